using Game.App;
using Game.Economy;
using Game.Foundation;

namespace Game.Developer.Accessories;

/// <summary>Two inventory probes: grant a random accessory, and spend a random owned entry of a random kind.</summary>
public static class TestResourceAccessories
{
    public const string Source = "test";

    /// <summary>Accessory 0, 1 or 2, one to four of it, saved.</summary>
    public static Item AddTest()
    {
        var item = new Item(TypeResources.Accessory, RandNumber.Random(0, 3), RandNumber.Random(1, 5));
        GameManager.Instance!.Wallet.AddResource(item, Source, "", isSave: true);
        return item;
    }

    /// <summary>One or two of a random entry of a random kind, by its inventory id; nothing when that kind's list is empty.</summary>
    public static WalletResult SubTest()
    {
        var wallet = GameManager.Instance!.Wallet;
        var (kind, entries) = RandNumber.Random(0, 5) switch
        {
            0 => (TypeResources.Materials, Ids(wallet.GetResourceMaterials())),
            1 => (TypeResources.Accessory, Ids(wallet.GetResourceAccessory())),
            2 => (TypeResources.Cards, Ids(wallet.GetResourceCards())),
            3 => (TypeResources.Crystals, Ids(wallet.GetResourceCrystals())),
            _ => (TypeResources.Recipes, Ids(wallet.GetResourceRecipes())),
        };
        var amount = RandNumber.Random(1, 3);
        if (entries.Count == 0)
        {
            return WalletResult.Ok;
        }
        return wallet.SubResource(kind, entries[RandNumber.Random(0, entries.Count)], amount, Source, "", isSave: true);
    }

    private static List<int> Ids<T>(List<T> entries) where T : ItemAccessories => entries.ConvertAll(static e => e.idOnInventory);
}
