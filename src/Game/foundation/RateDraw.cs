namespace Game.Foundation;

/// <summary>Weighted picks over running-total rates from the shared random sequence.</summary>
public static class RateDraw
{
    /// <summary>
    /// A weighted pick over running-total rates: sorts the list by rate, draws r below the largest rate,
    /// and answers the first id whose rate is above r (0 when none is).
    /// </summary>
    public static int GetRateId(List<RateItem> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        if (items.Count == 0)
        {
            return 0;
        }
        items.Sort(static (a, b) => a.rate.CompareTo(b.rate));
        var r = RandNumber.Random(0f, items[^1].rate);
        foreach (var item in items)
        {
            if (item.rate > r)
            {
                return item.idItem;
            }
        }
        return 0;
    }
}
