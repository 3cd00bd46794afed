using Game.Economy;

namespace Game.Data;

// Reward cells of table rows: entries joined by "~", parts of an entry by ":".
public static partial class AccessoriesHelper
{
    public const int RewardColumnCount = 50;

    /// <summary>"id:amount~id:amount" of one kind; no column gives an empty list; a bad entry throws.</summary>
    public static List<Item> GetListItemFromDictionary(TypeResources type, Dictionary<string, string> data, string keyData)
    {
        ArgumentNullException.ThrowIfNull(data);
        return data.TryGetValue(keyData, out var cell) ? ParseTypedList(type, cell) : [];
    }

    /// <summary>The same read from a design row, failing with its table, line and column.</summary>
    public static List<Item> GetListItemFromDictionary(TypeResources type, DesignRow row, string keyData)
    {
        if (!row.Has(keyData))
        {
            return [];
        }
        try
        {
            return ParseTypedList(type, row.Text(keyData));
        }
        catch (FormatException e)
        {
            throw row.Fail(keyData, e.Message);
        }
    }

    /// <summary>"Kind:id:value~..." from one column that must be there; an empty cell gives an empty list.</summary>
    public static List<Item> GetListItemFromDictionary(Dictionary<string, string> data, string keyData)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (!data.TryGetValue(keyData, out var cell))
        {
            throw new KeyNotFoundException($"The row has no column '{keyData}'.");
        }
        var items = new List<Item>();
        AppendItems(items, cell);
        return items;
    }

    /// <summary>
    /// "Kind:id:value~..." from the columns keyDict0 to keyDict49, in column then entry order; missing or
    /// empty columns are passed over. <paramref name="csvname"/> is not used.
    /// </summary>
    public static List<Item> GetListItemFromDictionary(string csvname, Dictionary<string, string> data, string keyDict)
    {
        ArgumentNullException.ThrowIfNull(data);
        var items = new List<Item>();
        for (var i = 0; i < RewardColumnCount; i++)
        {
            if (data.TryGetValue(keyDict + i.ToString(CultureInfo.InvariantCulture), out var cell) && cell.Length > 0)
            {
                AppendItems(items, cell);
            }
        }
        return items;
    }

    /// <summary>"Kind:id:lowest:highest~..." from the columns rewardRange_0 to rewardRange_49.</summary>
    public static List<ItemRange> GetListItemRangeFromDictionary(string csvname, Dictionary<string, string> data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var ranges = new List<ItemRange>();
        for (var i = 0; i < RewardColumnCount; i++)
        {
            if (!data.TryGetValue("rewardRange_" + i.ToString(CultureInfo.InvariantCulture), out var cell) || cell.Length == 0)
            {
                continue;
            }
            foreach (var entry in cell.Split('~'))
            {
                ranges.Add(ItemRange.TryParse(entry, out var range, out var error) ? range : throw new FormatException(error));
            }
        }
        return ranges;
    }

    private static List<Item> ParseTypedList(TypeResources type, string cell)
    {
        var items = new List<Item>();
        foreach (var entry in cell.Split('~'))
        {
            if (entry.Length == 0)
            {
                continue;
            }
            var parts = entry.Split(':');
            if (parts.Length < 2
                || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
                || !long.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
            {
                throw new FormatException($"'{entry}' is not an id and an amount joined by ':'");
            }
            items.Add(new Item(type, id, value));
        }
        return items;
    }

    private static void AppendItems(List<Item> items, string cell)
    {
        if (cell.Length == 0)
        {
            return;
        }
        foreach (var entry in cell.Split('~'))
        {
            items.Add(Item.TryParse(entry, out var item, out var error) ? item : throw new FormatException(error));
        }
    }
}
