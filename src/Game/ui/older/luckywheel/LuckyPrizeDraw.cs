using Game.Economy;

namespace Game.Ui.Older.LuckyWheel;

/// <summary>
/// The draws of a lucky wheel, on the device: a weighted pick over the shown slots, lucky points raising the rows
/// with a lucky bonus, owned skins and pets turned into the last row, and ten draws that never repeat a special,
/// skin or pet row.
/// </summary>
public static class LuckyPrizeDraw
{
    public const int LUCKY_COUNT = 5;
    public const int LuckyPerMiss = 5;
    public const int TenDraws = 10;

    /// <summary>Whether a row's prize in a set is a skin or pet the player has.</summary>
    public delegate bool Owns(ItemValueGrowup prize);

    /// <summary>The row a slot stands for: its own, or the last when the slot's skin or pet is owned.</summary>
    public static int GrantedRow(IReadOnlyList<LuckyPrizeItem> rows, int slot, int set, Owns owns)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(owns);
        return owns(rows[slot].listResouces[set]) ? rows.Count - 1 : slot;
    }

    /// <summary>A slot index, drawn by weight over the first <paramref name="slots"/> rows; the fallback when no running sum reaches the draw.</summary>
    public static int GetRandomReward(IReadOnlyList<LuckyPrizeItem> rows, int slots, int set, int luckyPoint, Owns owns, Random random)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(random);
        var fallback = random.Next(0, slots);
        var steps = (float)(luckyPoint / LUCKY_COUNT);
        Span<float> sums = stackalloc float[slots];
        var total = 0f;
        for (var i = 0; i < slots; i++)
        {
            var row = rows[GrantedRow(rows, i, set, owns)];
            total += row.rate + (steps * row.lucky);
            sums[i] = total;
        }
        var r = (float)(random.NextDouble() * total);
        for (var i = 0; i < slots; i++)
        {
            if (r <= sums[i])
            {
                return i;
            }
        }
        return fallback;
    }

    /// <summary>The lucky points after a granted row: back to 0 on the special prize, else 5 more.</summary>
    public static int LuckyAfter(LuckyPrizeItem granted, int luckyPoint)
    {
        ArgumentNullException.ThrowIfNull(granted);
        return granted.isSpecial ? 0 : luckyPoint + LuckyPerMiss;
    }

    /// <summary>
    /// Ten collected rows: a special row already collected is drawn again, a skin or pet row owned or already
    /// collected becomes the last row; the lucky points move after each collected row. Returns the new points.
    /// </summary>
    public static int DrawTen(IReadOnlyList<LuckyPrizeItem> rows, int slots, int set, int luckyPoint, Owns owns, Random random, List<int> collected)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(collected);
        collected.Clear();
        while (collected.Count < TenDraws)
        {
            var i = GetRandomReward(rows, slots, set, luckyPoint, owns, random);
            var row = rows[i];
            if (row.isSpecial && collected.Contains(i))
            {
                continue;
            }
            var kind = row.listResouces[set].type;
            var skinOrPet = kind is TypeResources.Skin or TypeResources.PetSupport;
            var take = skinOrPet && (owns(row.listResouces[set]) || collected.Contains(i)) ? rows.Count - 1 : i;
            collected.Add(take);
            luckyPoint = LuckyAfter(rows[take], luckyPoint);
        }
        return luckyPoint;
    }
}
