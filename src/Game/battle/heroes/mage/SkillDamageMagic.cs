namespace Game.Battle.Heroes.Mage;

/// <summary>The magic damage one skill dealt at its last start; its skill object reads it when placed.</summary>
public class SkillDamageMagic
{
    public float magicDamage;

    public float MagicDamage
    {
        get => magicDamage;
        set => magicDamage = value;
    }
}
