using Game.Economy;

namespace Game.Data;

/// <summary>The cell forms of the mode and shop tables, each failing with the row's table, line and column.</summary>
internal static class ModeCells
{
    /// <summary>A whole number that fits in 16 bits, stored widened.</summary>
    public static int Short(DesignRow row, string column)
    {
        var value = row.Int(column);
        return value is < short.MinValue or > short.MaxValue
            ? throw row.Fail(column, $"{value} is outside -32768 to 32767")
            : value;
    }

    /// <summary>"x~y", two numbers, both required.</summary>
    public static Vector2 Pair(DesignRow row, string column)
    {
        var parts = row.Text(column).Split('~', StringSplitOptions.TrimEntries);
        return parts.Length == 2 && TryReal(parts[0], out var x) && TryReal(parts[1], out var y)
            ? new Vector2(x, y)
            : throw row.Fail(column, $"'{row.Text(column)}' is not two numbers joined by '~'");
    }

    /// <summary>"x~y" or "x": a single number stands for both.</summary>
    public static Vector2 Range(DesignRow row, string column)
    {
        var parts = row.Text(column).Trim().Split('~', StringSplitOptions.TrimEntries);
        if (parts.Length == 1 && TryReal(parts[0], out var both))
        {
            return new Vector2(both, both);
        }
        return parts.Length == 2 && TryReal(parts[0], out var x) && TryReal(parts[1], out var y)
            ? new Vector2(x, y)
            : throw row.Fail(column, $"'{row.Text(column)}' is one number or two joined by '~'");
    }

    /// <summary>"x~y" or "x": a single number has no second part (0).</summary>
    public static Vector2 Vector(DesignRow row, string column)
    {
        var parts = row.Text(column).Trim().Split('~', StringSplitOptions.TrimEntries);
        if (parts.Length == 1 && TryReal(parts[0], out var only))
        {
            return new Vector2(only, 0f);
        }
        return parts.Length == 2 && TryReal(parts[0], out var x) && TryReal(parts[1], out var y)
            ? new Vector2(x, y)
            : throw row.Fail(column, $"'{row.Text(column)}' is one number or two joined by '~'");
    }

    /// <summary>A range whose low end must not pass its high end.</summary>
    public static Vector2 OrderedRange(DesignRow row, string column, Vector2 range) =>
        range.X > range.Y ? throw row.Fail(column, $"the low end {range.X} passes the high end {range.Y}") : range;

    /// <summary>"Kind:id": a reward kind named in any letter case and an id.</summary>
    public static (TypeResources Type, int Id) Prize(DesignRow row, string column)
    {
        var parts = row.Text(column).Split(':', StringSplitOptions.TrimEntries);
        if (parts.Length != 2 || !Enum.TryParse<TypeResources>(parts[0], ignoreCase: true, out var type)
            || !Enum.IsDefined(type) || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id))
        {
            throw row.Fail(column, $"'{row.Text(column)}' is not a reward kind and an id joined by ':'");
        }
        return (type, id);
    }

    /// <summary>One required reward item "Kind:id:value".</summary>
    public static Item Item(DesignRow row, string column) =>
        ItemCells.ReadItem(row, column) ?? throw row.Fail(column, "the cell needs a reward");

    /// <summary>VIP points of a purchase: the cell's whole number as (Resources, VipPoint, n).</summary>
    public static Item VipPoint(DesignRow row, string column) =>
        new(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, row.Int(column));

    /// <summary>The reward columns "reward_0" to "reward_49", in column then entry order.</summary>
    public static List<Item> Rewards(DesignRow row, string prefix = "reward_")
    {
        var items = new List<Item>();
        for (var i = 0; i < AccessoriesHelper.RewardColumnCount; i++)
        {
            var column = prefix + i.ToString(CultureInfo.InvariantCulture);
            if (row.Has(column))
            {
                items.AddRange(ItemCells.ReadItems(row, column));
            }
        }
        return items;
    }

    /// <summary>A text cell that must be a dollar price.</summary>
    public static string PriceText(DesignRow row, string column)
    {
        var cell = row.Text(column).Trim();
        return TryReal(cell, out var price) && price >= 0f ? cell : throw row.Fail(column, $"'{cell}' is not a dollar price");
    }

    public static bool TryReal(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
