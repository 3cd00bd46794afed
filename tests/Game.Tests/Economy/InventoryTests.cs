/*
 * Checks the player's inventory without a running game: the order each list is sorted into, the
 * ids handed to new entries, and which kinds of item compete for the same slots.
 */
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Economy;

public sealed class InventoryTests
{
    [Fact]
    public void EachBagOrdersItsItemsTheWayTheScreensShowThem()
    {
        var inventory = new Inventory();
        // Rarity by item id. The materials 4 and 9 are not in it, so the lookup gives them 0 and
        // only their ids decide.
        var rarity = new Dictionary<int, int> { [1] = 2, [2] = 5, [3] = 2, [50] = 1, [51] = 4 };
        inventory.AddDistinct(TypeResources.Accessory, 1, 0);
        inventory.AddDistinct(TypeResources.Accessory, 2, 0);
        inventory.AddDistinct(TypeResources.Accessory, 3, 1);
        inventory.AddDistinct(TypeResources.Accessory, 3, 4);
        inventory.AddDistinct(TypeResources.Recipes, 50, 0);
        inventory.AddDistinct(TypeResources.Recipes, 51, 0);
        inventory.AddStack(TypeResources.Materials, 9, 1);
        inventory.AddStack(TypeResources.Materials, 4, 1);
        inventory.AddStack(TypeResources.FragmentRarityAccessory, 1, 1);
        inventory.AddStack(TypeResources.FragmentRarityAccessory, 3, 1);

        foreach (var kind in new[] { TypeResources.Accessory, TypeResources.Recipes, TypeResources.Materials, TypeResources.FragmentRarityAccessory })
        {
            inventory.Sort(kind, id => rarity.GetValueOrDefault(id));
        }

        // Higher rarity comes first, so item 2 with rarity 5 leads; items 3 and 1 tie at 2, and
        // there the higher id and level go ahead.
        Assert.Equal([(2, 0), (3, 4), (3, 1), (1, 0)], inventory.accessories.Select(a => (a.idItem, a.level)));
        Assert.Equal([51, 50], inventory.recipes.Select(r => r.idItem));
        // Materials run by rising id, while the rarity fragments below run by falling id.
        Assert.Equal([4, 9], inventory.materials.Select(m => m.idItem));
        Assert.Equal([3, 1], inventory.fragmentRarity.Select(m => m.idItem));
    }

    [Fact]
    public void InventoryIdsStayUniqueAfterAnOlderBackupWithoutTheCounter()
    {
        var inventory = new Inventory();
        inventory.AddDistinct(TypeResources.Accessory, 1, 0);
        inventory.AddStack(TypeResources.Cards, 2, 5);
        var compact = new ShortInventory(inventory) { lid = 0 };   // written before the counter was kept

        var restored = compact.ToInventory();
        var added = restored.AddDistinct(TypeResources.Accessory, 1, 0);

        // The two entries took ids 1 and 2. With the counter at 0, restoring has to continue from
        // the highest id in use, or the new accessory would share an id with an old entry.
        Assert.Equal(3, added.idOnInventory);
        Assert.Equal(TypeResources.Cards, restored.cards[0].type);
        Assert.Equal(5, restored.cards[0].count);
    }

    [Fact]
    public void OtherItemsShareOneBagAndMaterialsShareTheirsWithRecipes()
    {
        // The setting gives 3 slots to each bag, not 3 for both together.
        var profile = new DataCreatePlayer { slotInventoryUnlockFree = 3 };
        var bag = profile.inventoryNew;
        bag.AddStack(TypeResources.Cards, 1, 1);
        bag.AddStack(TypeResources.Crystals, 1, 1);
        Assert.False(profile.IsFullSlot(TypeResources.KeyItem));
        bag.AddStack(TypeResources.FragmentAccessory, 1, 1);
        // Cards, crystals and a fragment now fill the three slots, so a key item finds no room
        // although none is held yet.
        Assert.True(profile.IsFullSlot(TypeResources.KeyItem));
        Assert.True(profile.IsFullSlot(TypeResources.FragmentRarityAccessory));
        Assert.False(profile.IsFullSlot(TypeResources.Recipes));
        Assert.Equal(0, bag.FreeSlots(InventoryBag.Other, profile));
        Assert.Equal(3, bag.FreeSlots(InventoryBag.Material, profile));
    }
}
