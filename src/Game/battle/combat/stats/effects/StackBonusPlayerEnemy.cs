namespace Game.Battle.Combat.Stats;

/// <summary>A stack that counts the hero's hits on enemies up to its cap and keeps them for the battle.</summary>
public sealed class StackBonusPlayerEnemy : StackBonus
{
    public StackBonusPlayerEnemy(StatPlayerController stats, int maxStack, float baseValue, float multiplier)
        : base(baseValue, multiplier, maxStack)
    {
        ArgumentNullException.ThrowIfNull(stats);
        // The set counts its own stacks on each hit, so a replaced set leaves nothing listening behind.
        stats.AddHitStack(this);
    }

    // Never reset within a battle.
    public override void ResetStack()
    {
    }
}
