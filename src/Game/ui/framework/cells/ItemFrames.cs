/*
 * Turns an item into the sprite names and rarity index a reward cell paints its frame from;
 * nothing is drawn or stored here. Of switches on the item's type, gets a rarity or tier in the
 * way that type needs, and hands it to Accessory, Currency or Normal, which build the names
 * through QKItemView's naming methods. ItemFrameLooks keys its shapes with those same methods, so
 * a changed name prefix stays in step on both sides.
 */
using Game.Data;
using Game.Economy;

namespace Game.Ui.Framework.Cells;

/// <summary>
/// Picks a reward cell's frame by the item's kind and rarity. Rarities come from the design records;
/// a kind whose record is missing gets the plain frame and one error line.
/// </summary>
public static class ItemFrames
{
    public const string BorderNormal = "icon_border_normal";

    public static ItemFrame Of(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        switch (item.type)
        {
            case TypeResources.Accessory:
                return Rarity(item, Records.AccessoriesDataDict, static a => a.rarity) is { } accessory ? Accessory(accessory) : Missing(item);
            case TypeResources.FragmentRarityAccessory:
                // For this kind the id is itself the rarity: id 2 gives the frame of accessory
                // rarity 2, with no record lookup.
                return Accessory(item.id);
            case TypeResources.Resources:
                var tier = UtilityGame.GetRarityCurrency((TypeResourcesValue)item.id);
                return Currency((int)tier);
            case TypeResources.EventCoin:
                return Currency((int)RarityCurrencyType.TIER1) with { TierId = 0 };
            case TypeResources.KeyItem:
                return Rarity(item, Records.DataKeyItemDataDict, static k => k.rarity) is { } key ? Currency(key) : Missing(item);
            case TypeResources.Materials:
                return Rarity(item, Records.MaterialsDataDict, static m => m.rarity) is { } material
                    ? Normal(QKItemView.GetBackgroundMaterial(material), material) : Missing(item);
            case TypeResources.Crystals:
                return Rarity(item, Records.CrystalsDataDict, static c => c.rarity) is { } crystal
                    ? Normal(QKItemView.GetBackgroundCrytal(crystal), crystal) : Missing(item);
            case TypeResources.Cards:
                return Rarity(item, Records.CardsDataDict, static c => c.rarity) is { } card
                    ? Normal(QKItemView.GetBackgroundCard(card), card) : Missing(item);
            // Both lookups must succeed, first the recipe by the item's id and then the accessory
            // that recipe names; if either fails the cell gets the plain frame.
            case TypeResources.Recipes:
                // A recipe is as rare as the accessory it makes.
                return Records.RecipesDataDict.TryGetValue(item.id, out var recipe)
                    && Records.AccessoriesDataDict.TryGetValue(recipe.idAccessory, out var made)
                    ? Normal(QKItemView.GetBackgroundAccessory(made.rarity), made.rarity) : Missing(item);
            case TypeResources.FragmentAccessory:
                return Records.DataFragmentAccessoryDict.TryGetValue(item.id, out var fragment)
                    ? Normal(QKItemView.GetBackgroundAccessory(fragment.rarity), fragment.rarity) : Missing(item);
            default:
                return new ItemFrame(BorderNormal, "", null, null);
        }
    }

    /// <summary>
    /// Event coins, rarity fragments and the default case never read this, so they get a frame even
    /// without design data; a kind that needs a record throws here instead.
    /// </summary>
    private static AccessoriesData Records =>
        ObjectDataManager.Instance?.accessoriesData ?? throw new InvalidOperationException("The accessory design data is missing from the shipped data.");

    private static ItemFrame Accessory(int rarity) => new(
        QKItemView.GetBorderAccessory(rarity), QKItemView.GetBackgroundAccessory(rarity), QKItemView.GetTierAccessory(rarity), rarity);

    private static ItemFrame Currency(int tier) => new(QKItemView.GetBorderCurrency(tier), QKItemView.GetBackgroundCurrency(tier), null, tier);

    private static ItemFrame Normal(string cover, int rarity) => new(BorderNormal, cover, null, rarity);

    /// <summary>
    /// Null means only that no record has the item's id. Rarity 0 is still a value, so it passes
    /// the callers' pattern test and does not end in Missing.
    /// </summary>
    private static int? Rarity<T>(Item item, Dictionary<int, T> records, Func<T, int> rarity) =>
        records.TryGetValue(item.id, out var record) ? rarity(record) : null;

    private static ItemFrame Missing(Item item)
    {
        Log.Error("ui", $"No design record for the reward {item.type}:{item.id}; its cell keeps the plain frame.");
        return new ItemFrame(BorderNormal, "", null, null);
    }
}
