namespace Game.Battle.Projectiles;

/// <summary>The magic damage a skill runner keeps for every shot, hit box or skill object of one skill.</summary>
public class SkillDamageMagic
{
    public float magicDamage;

    public SkillDamageMagic(float magicDamage = 0f) => this.magicDamage = magicDamage;

    public float MagicDamage
    {
        get => magicDamage;
        set => magicDamage = value;
    }
}
