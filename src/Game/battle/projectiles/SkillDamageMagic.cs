namespace Game.Battle.Projectiles;

/// <summary>The magic damage a skill runner keeps for every shot or hit box of one skill.</summary>
public sealed class SkillDamageMagic
{
    public SkillDamageMagic(float magicDamage = 0f) => MagicDamage = magicDamage;

    public float MagicDamage { get; set; }
}
