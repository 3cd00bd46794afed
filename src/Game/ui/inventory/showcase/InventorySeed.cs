/*
 * Gathers the whole seed into one ItemGroup, hands it to the wallet in a single ReceiveItem call,
 * then puts an accessory on the current hero. The order matters, because the hero can wear only
 * what the wallet has already taken in.
 */
using Game.App;
using Game.Economy;

namespace Game.Ui.Inventory.Showcase;

/// <summary>
/// What the inventory scenes start with on an empty bag: accessories of several rarities (one worn), two of
/// one design to combine, materials and recipes, cards, crystals, rarity fragments and a key, and gold.
/// </summary>
public static class InventorySeed
{
    public const string Source = "test";

    public static void Fill(GameManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        var wallet = manager.Wallet;
        // Recipes, cards and gold are not looked at, so a bag holding just those still gets the
        // full seed.
        if (wallet.Inventory.accessories.Count > 0 || wallet.Inventory.materials.Count > 0)
        {
            return;
        }
        var group = new ItemGroup();
        // Each pair is an id and a level; id 3 comes twice, at levels 2 and 0, which gives the two
        // of one design.
        foreach (var (id, level) in new[] { (3, 2), (3, 0), (7, 1), (10, 0), (13, 3), (16, 0), (19, 0), (0, 0) })
        {
            group.allItem.Add(new Item(TypeResources.Accessory, id, level));
        }
        foreach (var (id, count) in new[] { (0, 6), (1, 8), (2, 9), (3, 4), (4, 5), (5, 2) })
        {
            group.allItem.Add(new Item(TypeResources.Materials, id, count));
        }
        foreach (var id in new[] { 4, 6, 12 })
        {
            group.allItem.Add(new Item(TypeResources.Recipes, id, 0));
        }
        group.allItem.Add(new Item(TypeResources.Cards, 0, 2));
        group.allItem.Add(new Item(TypeResources.Cards, 1, 1));
        group.allItem.Add(new Item(TypeResources.Crystals, 0, 3));
        group.allItem.Add(new Item(TypeResources.FragmentRarityAccessory, 2, 40));
        group.allItem.Add(new Item(TypeResources.KeyItem, 0, 2));
        group.allItem.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 60000));
        var granted = wallet.ReceiveItem(group, Source, "");
        // A refused grant ends here, before the step below that indexes the first accessory.
        if (!granted.Success)
        {
            Engine.Diagnostics.Log.Warning("inventory", "seed refused: " + granted.Error);
            return;
        }
        if (manager.Slots.GetCurrDataPlayerCreated() is { } hero)
        {
            // The slot takes the inventory id of the owned piece rather than its design id, which
            // two pieces can share.
            hero.IdAccessory[0] = wallet.Inventory.accessories[0].idOnInventory;
        }
    }
}
