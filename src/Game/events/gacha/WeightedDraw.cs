namespace Game.Events.Gacha;

/// <summary>Which slots of a board a draw may take, and what each weighs.</summary>
public interface ISlotFilter
{
    int Count { get; }

    bool IsEligible(int index);

    float Rate(int index);
}

/// <summary>The weighted walk shared by the boards that draw without repeats.</summary>
public static class WeightedDraw
{
    /// <summary>
    /// The slot a uniform draw in [0, 1) lands on, each eligible slot weighing its rate; -1 when none is eligible, so
    /// a board with nothing left is never paid for again.
    /// </summary>
    public static int Pick<T>(in T filter, float uniform) where T : struct, ISlotFilter
    {
        var total = 0f;
        var last = -1;
        for (var i = 0; i < filter.Count; i++)
        {
            if (filter.IsEligible(i))
            {
                total += filter.Rate(i);
                last = i;
            }
        }
        if (last < 0)
        {
            return -1;
        }
        var r = total * uniform;
        for (var i = 0; i < filter.Count; i++)
        {
            if (!filter.IsEligible(i))
            {
                continue;
            }
            var rate = filter.Rate(i);
            if (r < rate)
            {
                return i;
            }
            r -= rate;
        }
        // Rounding can carry the walk past the end: the last eligible slot takes it.
        return last;
    }
}
