namespace Game.Ui.Older.Shop;

/// <summary>Which shop rows the buy-items popup's cells show for an amount missing.</summary>
public static class BuyItemsLayout
{
    /// <summary>The first row giving more than the amount missing; the first row when none does.</summary>
    public static int GetBestItem(IReadOnlyList<long> rewards, long required)
    {
        ArgumentNullException.ThrowIfNull(rewards);
        for (var i = 0; i < rewards.Count; i++)
        {
            if (rewards[i] > required)
            {
                return i;
            }
        }
        return 0;
    }

    /// <summary>Where the cells start: the best row, pulled back so the cells stay on rows; never before the first.</summary>
    public static int Start(int best, int rows, int cells) => Math.Max(0, Math.Min(best, rows - cells - 1));

    /// <summary>
    /// The stamina cells: rows on sale from the start on, passing those bought today; the cells left over show
    /// the rows not on sale, marked bought, from the last cell back. A row of -1 leaves its cell empty.
    /// </summary>
    public static (int Row, bool Bought)[] Stamina(int rows, int cells, int start, IReadOnlyCollection<int> boughtToday)
    {
        ArgumentNullException.ThrowIfNull(boughtToday);
        var layout = new (int Row, bool Bought)[cells];
        var placed = new bool[Math.Max(rows, 0)];
        var filled = 0;
        for (; filled < cells; filled++)
        {
            var index = start + filled;
            while (index < rows && (boughtToday.Contains(index) || placed[index]))
            {
                index++;
            }
            if (index >= rows)
            {
                break;
            }
            placed[index] = true;
            layout[filled] = (index, false);
        }
        var next = 0;
        for (var cell = cells - 1; cell >= filled; cell--)
        {
            while (next < rows && placed[next])
            {
                next++;
            }
            layout[cell] = next < rows ? (next++, true) : (-1, false);
        }
        return layout;
    }
}
