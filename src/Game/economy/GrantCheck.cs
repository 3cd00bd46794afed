/*
 * Tests a bundle against the wallet, the hero's record and the bags without changing any of them,
 * so a refusal leaves nothing to undo. Items are checked in order and the first problem ends the
 * search. Bag space is compared last, once the needs of the whole bundle are summed.
 */
using Game.Save;

namespace Game.Economy;

/// <summary>Looks at a whole bundle before any of it is granted: one bad item stops all of it.</summary>
internal static class GrantCheck
{
    /// <summary>Null when the bundle can be granted whole; otherwise why not.</summary>
    public static string? FindProblem(IReadOnlyList<Item> items, ResourcesUtil wallet, DataCreatePlayer profile, DataPlayer? hero)
    {
        // These three collect what earlier items of the bundle already use, since the wallet and
        // inventory still show the state before the grant.
        var balances = new Dictionary<int, long>();
        var slots = new Dictionary<InventoryBag, int>();
        var newStacks = new HashSet<(TypeResources, int)>();
        foreach (var item in items)
        {
            var problem = item is null ? "an empty item" : FindItemProblem(item, wallet, profile, hero, balances);
            if (problem is not null)
            {
                return problem;
            }
            // A null item has already returned as a problem, so the item is present here.
            CountSlots(item!, profile.inventoryNew, slots, newStacks);
        }
        foreach (var (bag, needed) in slots)
        {
            var free = profile.inventoryNew.FreeSlots(bag, profile);
            if (needed > free)
            {
                return $"the {bag} bag has {free} free slots and the reward needs {needed}";
            }
        }
        return null;
    }

    private static string? FindItemProblem(Item item, ResourcesUtil wallet, DataCreatePlayer profile, DataPlayer? hero,
        Dictionary<int, long> balances)
    {
        if (!Enum.IsDefined(item.type))
        {
            return $"unknown reward kind {(int)item.type}";
        }
        switch (item.type)
        {
            // These kinds pass whatever their amount, negative ones included.
            case TypeResources.None or TypeResources.PetSupport or TypeResources.Hero:
                return null;
            case TypeResources.Level or TypeResources.EventCoin or TypeResources.Random:
                return $"{item.ToKey()} is not a wallet reward";
            case TypeResources.Resources:
                return FindCurrencyProblem(item, wallet, hero, balances);
            case TypeResources.PowerUp:
                return hero is null ? "power-ups need the current hero's record" : item.value < 0 ? $"negative amount in {item.ToKey()}" : null;
            case TypeResources.Skin:
                // A negative skin id passes only while a current hero is set.
                return item.value < 0 || (item.id < 0 && profile.curHeroPlay < 0) ? $"bad skin {item.ToKey()}" : null;
            case TypeResources.Recipes when item.id < 0:
                return $"{item.ToKey()} asks for a random recipe, which needs the recipe table";
            default:
                return item.value < 0 ? $"negative amount in {item.ToKey()}" : null;
        }
    }

    private static string? FindCurrencyProblem(Item item, ResourcesUtil wallet, DataPlayer? hero, Dictionary<int, long> balances)
    {
        var currency = (TypeResourcesValue)item.id;
        if (!Enum.IsDefined(currency) || currency == TypeResourcesValue.None)
        {
            return $"unknown currency in {item.ToKey()}";
        }
        if (currency == TypeResourcesValue.EXP && hero is null)
        {
            return "experience needs the current hero's record";
        }
        // A negative grant lowers the balance, but never below zero, counting earlier items of the bundle.
        var balance = balances.TryGetValue(item.id, out var seen) ? seen : wallet.GetResource(currency);
        // The saturating sum keeps a huge grant from wrapping round to a negative balance and
        // being refused.
        balance = SaturatingMath.Add(balance, item.value);
        if (balance < 0)
        {
            return $"{item.ToKey()} would take {currency} below zero";
        }
        // Order counts: with 50 in the wallet, +30 then -60 passes through 80 to 20, while -60
        // first reaches -10 and is refused.
        balances[item.id] = balance;
        return null;
    }

    private static void CountSlots(Item item, Inventory inventory, Dictionary<InventoryBag, int> slots,
        HashSet<(TypeResources, int)> newStacks)
    {
        var bag = Inventory.BagOf(item.type);
        if (bag == InventoryBag.None)
        {
            return;
        }
        // A distinct kind takes one slot per item, whatever its amount. Other kinds take one only
        // when the inventory needs a new slot and the bundle has not opened that stack yet: two
        // items of the same new kind and id count 1, then 0.
        var needed = Inventory.IsDistinctKind(item.type)
            ? 1
            : inventory.SlotsNeededFor(item.type, item.id, item.value) == 1 && newStacks.Add((item.type, item.id)) ? 1 : 0;
        slots[bag] = (slots.TryGetValue(bag, out var sum) ? sum : 0) + needed;
    }
}
