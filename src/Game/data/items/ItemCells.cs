using Game.Economy;

namespace Game.Data;

/// <summary>Reward cells of the item tables read with the row's table, line and column on failure.</summary>
internal static class ItemCells
{
    /// <summary>One reward item "Kind:id:value"; an empty cell is no item.</summary>
    public static Item? ReadItem(DesignRow row, string column)
    {
        var cell = row.Text(column).Trim();
        if (cell.Length == 0)
        {
            return null;
        }
        return ParseItem(row, column, cell);
    }

    /// <summary>One "Kind:id:value" entry of a cell; an amount that is no whole number is refused, never read as 0.</summary>
    public static Item ParseItem(DesignRow row, string column, string entry)
    {
        if (!Item.TryParse(entry, out var item, out var error))
        {
            throw row.Fail(column, error);
        }
        var parts = entry.Split(':');
        if (parts.Length > 2 && !long.TryParse(parts[2].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
        {
            throw row.Fail(column, $"the amount '{parts[2].Trim()}' of '{entry.Trim()}' is not a whole number");
        }
        return item;
    }

    /// <summary>"Kind:id:value" entries joined by "~"; an empty cell is an empty list.</summary>
    public static List<Item> ReadItems(DesignRow row, string column)
    {
        var list = new List<Item>();
        foreach (var entry in row.Text(column).Split('~', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            list.Add(ParseItem(row, column, entry));
        }
        return list;
    }

    /// <summary>Integers joined by ":"; an empty cell is an empty list.</summary>
    public static List<int> ReadInts(DesignRow row, string column)
    {
        var list = new List<int>();
        foreach (var piece in row.Text(column).Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            list.Add(int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw row.Fail(column, $"'{piece}' is not a whole number"));
        }
        return list;
    }

    /// <summary>Reals joined by ":"; an empty cell is an empty list.</summary>
    public static List<float> ReadFloats(DesignRow row, string column)
    {
        var list = new List<float>();
        foreach (var piece in row.Text(column).Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            list.Add(float.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
                ? value
                : throw row.Fail(column, $"'{piece}' is not a number"));
        }
        return list;
    }
}
