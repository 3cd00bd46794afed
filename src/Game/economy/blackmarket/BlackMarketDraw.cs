namespace Game.Economy.BlackMarket;

/// <summary>
/// The weighted draw of one shelf list: each pass weighs a row by the next entry of its rates (how many copies of
/// it the list already holds picks the entry), so a row appears at most as often as it has rates.
/// </summary>
public static class BlackMarketDraw
{
    public const int ITEM_COUNT = 4;

    public static float GetCurrentRate(List<int> drawn, int id, Dictionary<int, BlackMarketData> table)
    {
        ArgumentNullException.ThrowIfNull(drawn);
        ArgumentNullException.ThrowIfNull(table);
        if (!table.TryGetValue(id, out var row))
        {
            return 0f;
        }
        var copies = 0;
        foreach (var taken in drawn)
        {
            if (taken == id)
            {
                copies++;
            }
        }
        return copies < row.rate.Count ? row.rate[copies] : 0f;
    }

    public static float GetTotalCurrent(List<int> drawn, Dictionary<int, BlackMarketData> table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var total = 0f;
        foreach (var id in table.Keys)
        {
            total += GetCurrentRate(drawn, id, table);
        }
        return total;
    }

    /// <summary>Four passes; a pass that takes no row (no weight left, or rounding) adds nothing.</summary>
    public static List<int> Draw(Dictionary<int, BlackMarketData> table, Random random)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(random);
        var drawn = new List<int>(ITEM_COUNT);
        for (var pass = 0; pass < ITEM_COUNT; pass++)
        {
            var point = (float)(GetTotalCurrent(drawn, table) * random.NextDouble());
            foreach (var id in table.Keys)
            {
                var weight = GetCurrentRate(drawn, id, table);
                if (weight <= 0f)
                {
                    continue;
                }
                point -= weight;
                if (point <= 0f)
                {
                    drawn.Add(id);
                    break;
                }
            }
        }
        return drawn;
    }
}
