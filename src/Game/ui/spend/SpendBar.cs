namespace Game.Ui.Spend;

/// <summary>The spend bar's width from the total and the tier thresholds: 20 plus one step per tier reached.</summary>
public static class SpendBar
{
    public const int ProgressLength = 560;
    public const int Start = 20;

    /// <summary>The width, or null while no tier is reached (the bar hidden); a ladder needs at least two tiers.</summary>
    public static int? Width(float total, IReadOnlyList<float> thresholds)
    {
        ArgumentNullException.ThrowIfNull(thresholds);
        var n = thresholds.Count;
        if (n < 2)
        {
            throw new ArgumentException($"a spend ladder needs two tiers, it has {n}", nameof(thresholds));
        }
        if (total > thresholds[^1])
        {
            return Start + ProgressLength;
        }
        var reached = -1;
        for (var i = 0; i < n; i++)
        {
            if (total >= thresholds[i])
            {
                reached = i;
            }
        }
        return reached < 0 ? null : Start + (reached * (ProgressLength / (n - 1)));
    }
}
