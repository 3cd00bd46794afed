using Game.Economy;
using Game.Foundation;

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
