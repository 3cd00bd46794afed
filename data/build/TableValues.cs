using System.Globalization;
using Game.Data;

namespace DataBuild;

/// <summary>
/// Value checks every table's rows need, run after the readers (whose own checks speak first): no health
/// or price below zero in any table, a survival prize window that does not close before it opens, and
/// weight tables that can be drawn from: at least one weight above zero and none below.
/// </summary>
public static class TableValues
{
    // Drawn from by weight down the column: one row per prize.
    private static readonly (Func<string, bool> Table, string Column)[] _weights =
    [
        (static name => name.StartsWith(CrateTables.Rewards, StringComparison.Ordinal), "rate"),
        (static name => name == "trickmode/LuckySpin", "rate"),
        (static name => name == "HalloweenSpin", "rate"),
        (static name => name == "offers/NoelSpin", "rate"),
        (static name => name == "modes/SurvivalVideoReward", "rate"),
        (static name => name == "modes/TrickModeVideoReward", "rate"),
    ];

    // Drawn from by weight across the row: which potion drops.
    private static readonly (string Table, string[] Columns)[] _rowWeights =
    [
        ("trickmode/PotionDrops", ["rateAttack", "rateArmor", "rateHP", "rateSpeed", "ratePoison"]),
    ];

    private static readonly (string Table, string Low, string High)[] _ranges =
    [
        ("modes/SurvivalPrize", "minTime", "maxTime"),
    ];

    // Prices where -1 marks "not sold this way", as the skin rows of event costumes have.
    private static readonly (string Table, string Column)[] _notSoldMarks =
    [
        ("Skins", "price"),
    ];

    public static void Check(TableSource tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        foreach (var name in tables.Names())
        {
            if (name == EquipmentLevelTable.TableName)
            {
                continue;
            }
            var table = DesignTable.Read(tables.Table(name));
            foreach (var row in table.Rows)
            {
                NoNegativeHealthOrPrice(row, name);
            }
            foreach (var (isTable, column) in _weights)
            {
                if (isTable(name))
                {
                    Weights(table, [.. table.Rows.Select(row => (row, column))]);
                }
            }
            foreach (var (weighted, columns) in _rowWeights)
            {
                if (weighted == name)
                {
                    foreach (var row in table.Rows)
                    {
                        Weights(table, [.. columns.Select(column => (row, column))]);
                    }
                }
            }
            foreach (var (ranged, low, high) in _ranges)
            {
                if (ranged == name)
                {
                    Ranges(table, low, high);
                }
            }
        }
    }

    // A health or a price: the column "hp", or one whose name holds "price" or "cost", or ends in "Upgrade".
    private static bool IsHealthOrPrice(string column) => column == "hp" || column.Contains("price", StringComparison.OrdinalIgnoreCase)
            || column.Contains("cost", StringComparison.OrdinalIgnoreCase) || column.EndsWith("Upgrade", StringComparison.Ordinal);

    // Every number in the cell counts: a range "a~b", a loop's "base~step" and an item's "Kind:id:amount" alike.
    private static void NoNegativeHealthOrPrice(DesignRow row, string table)
    {
        foreach (var column in row.Columns)
        {
            if (!IsHealthOrPrice(column))
            {
                continue;
            }
            var cell = row.Text(column);
            if (cell.Trim() == "-1" && _notSoldMarks.Contains((table, column)))
            {
                continue;
            }
            foreach (var part in cell.Split('~', ':'))
            {
                if (float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value < 0f)
                {
                    throw row.Fail(column, $"'{cell.Trim()}' holds {part.Trim()}: a health or price is never below 0");
                }
            }
        }
    }

    private static void Weights(DesignTable table, List<(DesignRow Row, string Column)> cells)
    {
        if (cells.Count == 0)
        {
            return;
        }
        var any = false;
        foreach (var (row, column) in cells)
        {
            var weight = row.Float(column);
            if (weight < 0f)
            {
                throw row.Fail(column, $"the weight {weight.ToString(CultureInfo.InvariantCulture)} is below 0");
            }
            any |= weight > 0f;
        }
        if (!any)
        {
            var (first, column0) = cells[0];
            throw new DesignTableException(table.Name, first.Line, column0, "every weight is 0, so nothing could be drawn");
        }
    }

    private static void Ranges(DesignTable table, string low, string high)
    {
        foreach (var row in table.Rows)
        {
            var (from, to) = (row.Float(low), row.Float(high));
            if (from > to)
            {
                throw row.Fail(low, $"the low end {from.ToString(CultureInfo.InvariantCulture)} passes the high end {to.ToString(CultureInfo.InvariantCulture)} in {high}");
            }
        }
    }
}
