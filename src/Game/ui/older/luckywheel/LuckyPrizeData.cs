using Game.Data;
using Game.Economy;

namespace Game.Ui.Older.LuckyWheel;

/// <summary>
/// The two lucky wheels: their rows in table order, and the prices, caps and clock they share. Built from the prize
/// table (a row per slot and wheel, a prize per set in the "group_" columns) and the stat table, whose last row wins.
/// </summary>
public sealed class LuckyPrizeData
{
    public const int Slots = 8;
    public const string GroupColumn = "group_";

    public int refreshPrice;
    public int normalCoinPrice;
    public int freeRefreshMax;
    public int coinMultiCost;
    public int timeRefreshFree;
    public List<LuckyPrizeItem> listPeasantPrize = [];
    public List<LuckyPrizeItem> listRoyalPrize = [];

    /// <summary>The Peasant rows for 0, the Royal ones for any other wheel.</summary>
    public List<LuckyPrizeItem> GetLuckyPrizeItem(int type) => type == 0 ? listPeasantPrize : listRoyalPrize;

    public static LuckyPrizeData LoadDataLuckyPrize(TextAsset? table, TextAsset? statTable) => LoadData(table, statTable);

    /// <summary>
    /// Reads both tables; a missing one leaves its part unset. A bad cell, a wheel short of slots or of a drawable
    /// row, sets that differ or are fewer than two, or a free refresh clock of 0 stop the build where they are.
    /// </summary>
    public static LuckyPrizeData LoadData(TextAsset? table, TextAsset? statTable)
    {
        var data = new LuckyPrizeData();
        if (table is not null)
        {
            ReadPrizes(data, table);
        }
        if (statTable is not null)
        {
            ReadStats(data, statTable);
        }
        return data;
    }

    private static void ReadPrizes(LuckyPrizeData data, TextAsset table)
    {
        var groups = -1;
        var lastLine = 0;
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            lastLine = row.Line;
            var wheel = row.Int("id");
            if (wheel is not (0 or 1))
            {
                continue;
            }
            var item = new LuckyPrizeItem { rate = row.Float("rate"), lucky = row.Float("lucky"), isSpecial = row.Bool("isSpecial") };
            if (item.rate < 0f || item.lucky < 0f)
            {
                throw row.Fail(item.rate < 0f ? "rate" : "lucky", "a weight cannot be below 0");
            }
            for (var g = 1; row.Has(GroupColumn + g.ToString(CultureInfo.InvariantCulture)); g++)
            {
                var column = GroupColumn + g.ToString(CultureInfo.InvariantCulture);
                if (!ItemValueGrowup.TryParse(row.Text(column).Trim(), out var prize, out var error))
                {
                    throw row.Fail(column, error);
                }
                item.listResouces.Add(prize);
            }
            if (item.listResouces.Count < 2 || (groups >= 0 && item.listResouces.Count != groups))
            {
                throw row.Fail(GroupColumn + "1", $"every row needs the same number of prize sets, at least 2; this one has {item.listResouces.Count}");
            }
            groups = item.listResouces.Count;
            data.GetLuckyPrizeItem(wheel).Add(item);
        }
        foreach (var (wheel, rows) in (ReadOnlySpan<(string, List<LuckyPrizeItem>)>)[("Peasant", data.listPeasantPrize), ("Royal", data.listRoyalPrize)])
        {
            if (rows.Count < Slots)
            {
                throw new DesignTableException(table.Path, lastLine, "id", $"the {wheel} wheel has {rows.Count} rows for its {Slots} slots");
            }
            if (!rows.Take(Slots).Any(r => !r.isSpecial && r.rate > 0f))
            {
                throw new DesignTableException(table.Path, lastLine, "rate", $"the {wheel} wheel needs a slot that is not special with a weight above 0");
            }
        }
    }

    private static void ReadStats(LuckyPrizeData data, TextAsset table)
    {
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            data.refreshPrice = row.Int("refreshPrice");
            data.normalCoinPrice = row.Int("normalCoinPrice");
            data.freeRefreshMax = row.Int("freeRefreshMax");
            data.coinMultiCost = row.Int("coinMultiCost");
            data.timeRefreshFree = row.Int("timeRefreshFree");
            if (data.timeRefreshFree <= 0)
            {
                throw row.Fail("timeRefreshFree", "a free refresh needs a clock above 0 seconds");
            }
            if (data.coinMultiCost < 1)
            {
                throw row.Fail("coinMultiCost", "ten draws cost at least 1 coin");
            }
        }
    }
}
