/*
 * Loads two level-up funds from tables that are read by column rather than by row.
 * LoadGrowUpPackage parses both and then numbers them by list position, since GetGrowupFrom leaves
 * a fund's id at 0. The level column sets the number of steps, and the item and id columns are
 * matched to it by index. Column, First, Int and Real turn a missing column or a bad cell into a
 * DesignTableException that names the table, line and column.
 */
using Game.Economy;

namespace Game.Data;

/// <summary>The two level-up funds: 0 the normal one, 1 the skip one.</summary>
public sealed class DataGrowUp
{
    public List<GrowUpData> growUpDatas = [];

    public void LoadGrowUpPackage(TextAsset normal, TextAsset skip)
    {
        // Both tables are parsed before the field is assigned, so a table that throws leaves the
        // earlier funds in place.
        growUpDatas = [GetGrowupFrom(normal), GetGrowupFrom(skip)];
        for (var i = 0; i < growUpDatas.Count; i++)
        {
            growUpDatas[i].id = i;
        }
    }

    /// <summary>A fund from a table read by columns: one reward step per "level" cell, the price and ids in the first cells.</summary>
    public static GrowUpData GetGrowupFrom(TextAsset table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var columns = CSVReader.ReadPro(table);
        var levels = Column(table, columns, "level");
        var items = Column(table, columns, "item");
        var ids = Column(table, columns, "id");
        var fund = new GrowUpData();
        var previous = 0;
        for (var i = 0; i < levels.Count; i++)
        {
            var line = i + 2;
            var level = Int(table, line, "level", levels[i]);
            if (level <= previous)
            {
                throw new DesignTableException(table.Path, line, "level", $"a step's level is above the one before ({previous})");
            }
            previous = level;
            // The count test comes first because the item column may be shorter than the level
            // column, and items[i] would then throw an index error that names no table.
            if (i >= items.Count || !ItemGroup.TryParse(items[i], out var rewards, out var error) || rewards.allItem.Count == 0)
            {
                throw new DesignTableException(table.Path, line, "item", i < items.Count ? $"'{items[i]}' is not a list of rewards" : "the step has no rewards");
            }
            fund.listRewardData.Add(new GrowUpRewardData
            {
                id = i < ids.Count ? Int(table, line, "id", ids[i]) : throw new DesignTableException(table.Path, line, "id", "the step has no id"),
                level = level,
                rewards = new ItemGroup(rewards.allItem.Select(static r => new Item(r))),
            });
        }
        fund.price = Real(table, "price", First(table, columns, "price"));
        fund.androidId = First(table, columns, "android_id").Trim();
        fund.iosId = First(table, columns, "ios_id").Trim();
        fund.vipPoint = new Item(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, Int(table, 2, "vipPoint", First(table, columns, "vipPoint")));
        return fund;
    }

    private static List<string> Column(TextAsset table, Dictionary<string, List<string>> columns, string name) =>
        columns.TryGetValue(name, out var cells) ? cells : throw new DesignTableException(table.Path, 1, name, "the column is missing");

    private static string First(TextAsset table, Dictionary<string, List<string>> columns, string name)
    {
        var cells = Column(table, columns, name);
        return cells.Count > 0 ? cells[0] : throw new DesignTableException(table.Path, 2, name, "the first cell is missing");
    }

    private static int Int(TextAsset table, int line, string column, string cell) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new DesignTableException(table.Path, line, column, $"'{cell}' is not a whole number");

    /// <summary>
    /// The test value &gt; 0f is false for 0, negatives and NaN, so each of them throws.
    /// </summary>
    private static float Real(TextAsset table, string column, string cell) =>
        ModeCells.TryReal(cell, out var value) && value > 0f
            ? value
            : throw new DesignTableException(table.Path, 2, column, $"'{cell}' is not a dollar price");
}
