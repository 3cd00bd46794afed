using System.Diagnostics.CodeAnalysis;

namespace Game.Economy;

/// <summary>An ordered list of items granted or shown together.</summary>
public sealed class ItemGroup
{
    public List<Item> allItem;

    public ItemGroup()
    {
        allItem = [];
    }

    public ItemGroup(IEnumerable<Item> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        allItem = [.. items];
    }

    /// <summary>Reads items joined by "~"; the whole text fails when one item fails.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out ItemGroup? group, out string error)
    {
        group = null;
        var result = new ItemGroup();
        if (string.IsNullOrWhiteSpace(text))
        {
            group = result;
            error = "";
            return true;
        }
        foreach (var part in text.Split(ItemText.ListSeparator))
        {
            if (!Item.TryParse(part, out var item, out error))
            {
                return false;
            }
            result.allItem.Add(item);
        }
        group = result;
        error = "";
        return true;
    }

    public string ToText() => string.Join(ItemText.ListSeparator, allItem.Select(i => i.ToKey()));

    /// <summary>
    /// A new list with items of equal kind and id merged by summing their values; kinds in the order first
    /// seen, ids in the order first seen within a kind. The group itself is left as it is.
    /// </summary>
    public List<Item> GetItemStackValue()
    {
        var kinds = new List<TypeResources>();
        var byKind = new Dictionary<TypeResources, List<Item>>();
        foreach (var item in allItem)
        {
            if (!byKind.TryGetValue(item.type, out var merged))
            {
                merged = [];
                byKind[item.type] = merged;
                kinds.Add(item.type);
            }
            var existing = merged.Find(m => m.id == item.id);
            if (existing is null)
            {
                merged.Add(new Item(item));
            }
            else
            {
                existing.value = SaturatingMath.Add(existing.value, item.value);
            }
        }
        var result = new List<Item>(allItem.Count);
        foreach (var kind in kinds)
        {
            result.AddRange(byKind[kind]);
        }
        return result;
    }
}
