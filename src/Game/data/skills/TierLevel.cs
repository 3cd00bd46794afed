namespace Game.Data;

/// <summary>One price tier: a <see cref="Tier"/> per skill level, row 0 for level 0.</summary>
public sealed class TierLevel
{
    public List<Tier> tiers = [];

    public TierLevel()
    {
    }

    /// <summary>The prices at <paramref name="level"/>; throws past the tier's rows.</summary>
    public Tier GetLevel(int level) => tiers[level];
}
