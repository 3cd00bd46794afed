namespace Game.Battle.Bosses;

/// <summary>
/// The weighted draw of a boss's next pattern: never the last one and never a gated one, redrawn until
/// accepted. The redraws are capped, so a set that leaves one usable pattern cannot hang the game.
/// </summary>
public static class BossAttackDraw
{
    public const int MaxDraws = 32;

    /// <summary>
    /// Draws from a cumulative set. <paramref name="roll"/> answers r for a total; <paramref name="gated"/> tells
    /// an index the boss may not use now. After <see cref="MaxDraws"/> refusals the first usable entry is taken,
    /// one other than the last if there is one.
    /// </summary>
    public static int Draw(IndexRandom[] set, int current, int last, Func<float, float> roll, Func<int, bool> gated)
    {
        ArgumentNullException.ThrowIfNull(set);
        ArgumentNullException.ThrowIfNull(roll);
        ArgumentNullException.ThrowIfNull(gated);
        var total = IndexRandom.Total(set);
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            current = IndexRandom.Pick(set, roll(total), current);
            if (current != last && !gated(current))
            {
                return current;
            }
        }
        return Fallback(set, current, last, gated);
    }

    private static int Fallback(IndexRandom[] set, int current, int last, Func<int, bool> gated)
    {
        var repeat = -1;
        var previous = 0f;
        for (var i = 0; i < set.Length; i++)
        {
            var entry = set[i];
            var weighted = entry.random > previous;
            previous = entry.random;
            if (!weighted || gated(entry.index))
            {
                continue;
            }
            if (entry.index != last)
            {
                return entry.index;
            }
            repeat = entry.index;
        }
        return repeat >= 0 ? repeat : current;
    }
}
