using Game.Economy;

namespace Game.Battle.Modes;

/// <summary>
/// What the player picked up in one battle: currencies and items, held apart from the wallet until the
/// battle's end grants them in one go. Sums saturate instead of wrapping.
/// </summary>
public sealed class BattleLedger
{
    /// <summary>Currencies picked up; empty until the first pickup.</summary>
    public Dictionary<TypeResourcesValue, long> resourcesCommon { get; } = [];

    /// <summary>Items picked up by kind, then item id, then quantity.</summary>
    public Dictionary<TypeResources, Dictionary<int, int>> resourceAccessory { get; private set; } = [];

    /// <summary>Experience earned from kills; the end bonus is not counted.</summary>
    public float getEXP { get; private set; }

    public long GetValueResourcesCommon(TypeResourcesValue type) => resourcesCommon.TryGetValue(type, out var value) ? value : 0;

    /// <summary>Adds to a currency and returns the new amount; a negative stored amount counts as 0.</summary>
    public long AddValueResourcesCommon(TypeResourcesValue type, long value)
    {
        var sum = SaturatingAdd(Math.Max(0, GetValueResourcesCommon(type)), value);
        resourcesCommon[type] = sum;
        return sum;
    }

    public void AddAccessory(TypeResources typeResource, int itemId, int quantity)
    {
        if (!resourceAccessory.TryGetValue(typeResource, out var items))
        {
            items = [];
            resourceAccessory[typeResource] = items;
        }
        items.TryGetValue(itemId, out var held);
        items[itemId] = (int)Math.Clamp((long)held + quantity, int.MinValue, int.MaxValue);
    }

    public void InitResouceAccessory() => resourceAccessory = [];

    public void GrowEXPGet(float value) => getEXP = Math.Max(getEXP, 0f) + value;

    /// <summary>Every picked-up item as one group, kinds and ids in the order they were first taken.</summary>
    public ItemGroup ItemsPicked()
    {
        var group = new ItemGroup();
        foreach (var (kind, items) in resourceAccessory)
        {
            foreach (var (id, quantity) in items)
            {
                group.allItem.Add(new Item(kind, id, quantity));
            }
        }
        return group;
    }

    private readonly Dictionary<TypeResourcesValue, long> _granted = [];
    private readonly Dictionary<(TypeResources Kind, int Id), int> _itemsGranted = [];

    /// <summary>How much of a currency was picked up since the last grant; from now on that much counts as granted.</summary>
    public long TakeUngranted(TypeResourcesValue type)
    {
        var now = GetValueResourcesCommon(type);
        _granted.TryGetValue(type, out var granted);
        _granted[type] = now;
        return now - granted;
    }

    /// <summary>The items picked up since the last grant, in the order of <see cref="ItemsPicked"/>; from now on they count as granted.</summary>
    public ItemGroup TakeUngrantedItems()
    {
        var group = new ItemGroup();
        foreach (var (kind, items) in resourceAccessory)
        {
            foreach (var (id, quantity) in items)
            {
                _itemsGranted.TryGetValue((kind, id), out var granted);
                _itemsGranted[(kind, id)] = quantity;
                if (quantity != granted)
                {
                    group.allItem.Add(new Item(kind, id, quantity - granted));
                }
            }
        }
        return group;
    }

    public static long SaturatingAdd(long a, long b)
    {
        var sum = unchecked(a + b);
        // Overflow only when both signs agree and the result's differs.
        if (((a ^ sum) & (b ^ sum)) < 0)
        {
            return a > 0 ? long.MaxValue : long.MinValue;
        }
        return sum;
    }
}
