/*
 * Only hands its two values on; how they combine is inherited.
 */
namespace Game.Battle.Combat.Stats;

/// <summary>The attack animation speed.</summary>
public sealed class AttackSpeed : DependantAttribute
{
    public AttackSpeed(float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
    }
}
