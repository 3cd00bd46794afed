/*
 * Converts the inventory to short lists and back. The constructor writes one list per item kind,
 * and ToInventory rebuilds the items by passing each list's kind to its entries. A new kind
 * therefore needs a field, a line in the constructor, a line in ToInventory and a place in the id
 * scan there.
 */
using Game.Economy;

namespace Game.Save;

/// <summary>The backup form of the <see cref="Inventory"/>: one short list per kind; the kind is the key.</summary>
public sealed class ShortInventory
{
    public List<ShortInventoryItem>? ac;
    public List<ShortInventoryItem>? re;
    public List<ShortInventoryItem>? ma;
    public List<ShortInventoryItem>? ca;
    public List<ShortInventoryItem>? cr;
    public List<ShortInventoryItem>? ki;
    public List<ShortInventoryItem>? fa;
    public List<ShortInventoryItem>? fr;
    public List<ShortInventoryItem>? ch;
    public List<ShortInventoryItem>? ri;
    /// <summary>
    /// The id counter; zero when a backup doesn't carry it.
    /// </summary>
    public int lid;

    public ShortInventory()
    {
    }

    public ShortInventory(Inventory full)
    {
        ArgumentNullException.ThrowIfNull(full);
        ac = Write(full.accessories);
        re = Write(full.recipes);
        ma = Write(full.materials);
        ca = Write(full.cards);
        cr = Write(full.crystals);
        ki = Write(full.keyItem);
        fa = Write(full.fragmentAccessory);
        fr = Write(full.fragmentRarity);
        ch = Write(full.chestItem);
        ri = Write(full.rarityItem);
        lid = full.lastIdOnInventory;
    }

    /// <summary>
    /// Builds a new Inventory from the short lists. A null list comes back empty, so the joins
    /// below never meet a null list.
    /// </summary>
    public Inventory ToInventory()
    {
        var inventory = new Inventory
        {
            accessories = Distinct(ac, TypeResources.Accessory),
            recipes = Distinct(re, TypeResources.Recipes),
            materials = Stacks(ma, TypeResources.Materials),
            cards = Stacks(ca, TypeResources.Cards),
            crystals = Stacks(cr, TypeResources.Crystals),
            keyItem = Stacks(ki, TypeResources.KeyItem),
            fragmentAccessory = Stacks(fa, TypeResources.FragmentAccessory),
            fragmentRarity = Stacks(fr, TypeResources.FragmentRarityAccessory),
            chestItem = Stacks(ch, TypeResources.ChestItem),
            rarityItem = Stacks(ri, TypeResources.RarityItem),
        };
        // An older backup without the counter must still hand out ids above every stored one.
        var highest = inventory.accessories.Concat<ItemAccessories>(inventory.recipes)
            .Concat(inventory.materials).Concat(inventory.cards).Concat(inventory.crystals).Concat(inventory.keyItem)
            .Concat(inventory.fragmentAccessory).Concat(inventory.fragmentRarity).Concat(inventory.chestItem)
            .Concat(inventory.rarityItem).Select(e => e.idOnInventory).DefaultIfEmpty(0).Max();
        // Takes the larger of the two: a counter of 0 with stored ids 3, 7 and 5 gives 7, while a
        // counter of 12 stays 12. With no items the scan yields 0 instead of throwing.
        inventory.lastIdOnInventory = Math.Max(lid, highest);
        return inventory;
    }

    /// <summary>
    /// A null list is written as an empty one, so null and empty can't be told apart after a
    /// backup.
    /// </summary>
    private static List<ShortInventoryItem> Write<T>(List<T>? list)
        where T : ItemAccessories => list?.Select(e => new ShortInventoryItem(e)).ToList() ?? [];

    /// <summary>
    /// Used for accessories and recipes only; the other kinds are restored as stacks.
    /// </summary>
    private static List<ItemDistinc> Distinct(List<ShortInventoryItem>? list, TypeResources kind) =>
        list?.Select(e => e.ToDistinct(kind)).ToList() ?? [];

    /// <summary>
    /// The kind must match the field the list came from, since the compiler can't catch a wrong
    /// pairing of two stack kinds.
    /// </summary>
    private static List<ItemStack> Stacks(List<ShortInventoryItem>? list, TypeResources kind) =>
        list?.Select(e => e.ToStack(kind)).ToList() ?? [];
}
