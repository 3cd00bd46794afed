using Game.Economy;
using Game.Save;

namespace Game.Data;

/// <summary>The cells the event tables share, each read with its table, line and column on failure.</summary>
internal static class EventCells
{
    /// <summary>A whole number, 0 when the cell holds none; the column itself must be there.</summary>
    public static int Lenient(DesignRow row, string column) =>
        int.TryParse(row.Text(column).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>A decimal, 0 when the cell holds none.</summary>
    public static float LenientFloat(DesignRow row, string column) =>
        ModeCells.TryReal(row.Text(column).Trim(), out var value) ? value : 0f;

    /// <summary>One item, or none for an empty cell or an absent column.</summary>
    public static Item? OptionalItem(DesignRow row, string column) => row.Has(column) ? ItemCells.ReadItem(row, column) : null;

    /// <summary>One item, the empty item (a free price) for an empty cell.</summary>
    public static Item ItemOrEmpty(DesignRow row, string column) => ItemCells.ReadItem(row, column) ?? new Item();

    /// <summary>A prize list whose every entry names its kind (any letter case), id and amount.</summary>
    public static List<Item> Prize(DesignRow row, string column)
    {
        var items = new List<Item>();
        foreach (var entry in row.Text(column).Split('~', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var parts = entry.Split(':', StringSplitOptions.TrimEntries);
            if (parts.Length != 3 || !Enum.TryParse<TypeResources>(parts[0], ignoreCase: true, out var kind) || !Enum.IsDefined(kind)
                || char.IsDigit(parts[0][0]))
            {
                throw row.Fail(column, $"'{entry}' is not a prize 'Kind:id:amount'");
            }
            items.Add(ItemCells.ParseItem(row, column, string.Join(':', kind.ToString(), parts[1], parts[2])));
        }
        return items;
    }

    /// <summary>A membership level by name, any letter case.</summary>
    public static TypePremiumUser Premium(DesignRow row, string column)
    {
        var cell = row.Text(column).Trim();
        return Enum.TryParse<TypePremiumUser>(cell, ignoreCase: true, out var level) && Enum.IsDefined(level) && cell.Length > 0 && !char.IsDigit(cell[0])
            ? level
            : throw row.Fail(column, $"'{cell}' is not a membership level");
    }

    /// <summary>An enumeration value by its name.</summary>
    public static T Named<T>(DesignRow row, string column)
        where T : struct, Enum
    {
        var cell = row.Text(column).Trim();
        return cell.Length > 0 && !char.IsDigit(cell[0]) && cell[0] != '-' && Enum.TryParse<T>(cell, out var value) && Enum.IsDefined(value)
            ? value
            : throw row.Fail(column, $"'{cell}' is not a {typeof(T).Name}");
    }

    /// <summary>A weight that must not be below 0.</summary>
    public static float Rate(DesignRow row, string column, bool whole = false)
    {
        var rate = whole ? row.Int(column) : row.Float(column);
        return rate >= 0f ? rate : throw row.Fail(column, $"the rate {rate} is below 0");
    }

    /// <summary>Rewrites a pack's weights as their running total down the pack, so its last holds the whole weight.</summary>
    public static void Cumulate<T>(List<T> rows, Func<T, float> get, Action<T, float> set)
    {
        var total = 0f;
        foreach (var row in rows)
        {
            total += get(row);
            set(row, total);
        }
    }

    /// <summary>A mission cell: a mission kind's name and its numbers joined by ":".</summary>
    public static EventMission Mission(DesignRow row, string column)
    {
        try
        {
            return new EventMission(row.Text(column).Trim());
        }
        catch (FormatException e)
        {
            throw row.Fail(column, e.Message);
        }
    }

    /// <summary>A mission row: its id, weight and difficulty (0 when they read as none) and its mission cell.</summary>
    public static EventMission MissionRow(DesignRow row)
    {
        var mission = Mission(row, "missionType");
        mission.id = Lenient(row, "id");
        mission.rate = Lenient(row, "rate");
        mission.difficult = Lenient(row, "difficult");
        return mission;
    }

    /// <summary>The rank bands of a rank table: rows without a rank are passed over; "-1" is the open-ended band.</summary>
    public static List<PrizeRankWeekData> RankBands(DesignTable table)
    {
        var bands = new List<PrizeRankWeekData>();
        foreach (var row in table.Rows)
        {
            if (!row.Has("rank") || row.Text("rank").Trim().Length == 0)
            {
                continue;
            }
            var cell = row.Text("rank").Trim();
            PrizeRankWeekData band;
            if (cell.Contains("-1", StringComparison.Ordinal))
            {
                band = new PrizeRankWeekData(-1, -1);
            }
            else
            {
                var range = ModeCells.Pair(row, "rank");
                band = new PrizeRankWeekData((int)range.X, (int)range.Y);
            }
            band.listPrizeResources = ModeCells.Rewards(row);
            bands.Add(band);
        }
        return bands;
    }
}
