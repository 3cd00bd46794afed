namespace Game.Data;

/// <summary>The god passives a rebirth level grants.</summary>
public enum GodPassiveId
{
    StatBonus = 1,
    SkillDamage = 2,
    DashCooldown = 3,
    GodDamage = 4,
}
