namespace Game.Battle.Bosses;

/// <summary>One entry of a boss's weighted set of attack patterns: a pattern index and its weight.</summary>
public sealed class IndexRandom
{
    /// <summary>Index of the pattern in the boss's first pattern list.</summary>
    public int index;

    /// <summary>The entry's weight as authored; once the set is made cumulative, the running sum up to this entry.</summary>
    public float random = 1f;

    public IndexRandom()
    {
    }

    public IndexRandom(int index, float random)
    {
        this.index = index;
        this.random = random;
    }

    /// <summary>Makes the weights of one set cumulative, in place: the last entry then holds the total.</summary>
    public static void Init(IndexRandom[] set)
    {
        ArgumentNullException.ThrowIfNull(set);
        for (var i = 0; i + 1 < set.Length; i++)
        {
            set[i + 1].random += set[i].random;
        }
    }

    /// <summary>The total weight of a cumulative set.</summary>
    public static float Total(IndexRandom[] set) => set is { Length: > 0 } ? set[^1].random : 0f;

    /// <summary>The index of the first entry whose running sum reaches <paramref name="r"/>; past them all, <paramref name="fallback"/>.</summary>
    public static int Pick(IndexRandom[] set, float r, int fallback)
    {
        ArgumentNullException.ThrowIfNull(set);
        for (var i = 0; i < set.Length; i++)
        {
            if (set[i].random >= r)
            {
                return set[i].index;
            }
        }
        return fallback;
    }
}
