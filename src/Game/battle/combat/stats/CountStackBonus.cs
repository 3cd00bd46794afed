namespace Game.Battle.Combat.Stats;

/// <summary>A stack that grows by one per counted event, up to its maximum.</summary>
public sealed class CountStackBonus : StackBonus
{
    public CountStackBonus(float baseValue, float multiplier, int maxStack)
        : base(baseValue, multiplier, maxStack)
    {
    }

    /// <summary>Keeps that share of the count, truncated, and recounts the holders.</summary>
    public void ReduceTheStack(float percent)
    {
        ScaleStack(percent);
        Recalculate();
    }
}
