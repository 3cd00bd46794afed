/*
 * Sums base and flat bonuses before the percents: (1.5 + 0.5) x (1 + 0.2) = 2.4.
 */
namespace Game.Battle.Combat.Stats;

/// <summary>The critical damage factor.</summary>
public sealed class Critical : DependantAttribute
{
    public Critical(float baseValue, float multiplier)
        : base(baseValue, multiplier)
    {
    }
}
