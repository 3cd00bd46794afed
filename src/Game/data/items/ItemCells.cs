using System.Globalization;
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
        return Item.TryParse(cell, out var item, out var error) ? item : throw row.Fail(column, error);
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
