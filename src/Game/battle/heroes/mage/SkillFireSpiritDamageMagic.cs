using Game.Battle.Projectiles;

namespace Game.Battle.Heroes.Mage;

/// <summary>The fire spirit's damage and the most foes it keeps in its sights.</summary>
public sealed class SkillFireSpiritDamageMagic : SkillDamageMagic
{
    public int targetAttack;
}
