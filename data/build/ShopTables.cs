/*
 * Builds the shop assets, each by the same steps: create an empty data object, let it load its own
 * table, then add it to the asset set under a fixed name in the shared data folder. The flow is
 * flat and the objects do not depend on one another here. Only the accessory shop has its own
 * reader, because callers besides Build need its offers.
 */
using Game.Data;

namespace DataBuild;

/// <summary>The shop tabs, the money packages, the accessory, ladder, rent and auto-play shops.</summary>
public static class ShopTables
{
    public static void Build(TableSource tables, AssetSet assets)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(assets);
        const string data = ResourcesFolderPath.FORDER_DATA;

        // Two tables fill this one object, so both loads come before it is added.
        var shop = new DataShop();
        shop.LoadItemValue(tables.Table("shop/ShopTabs"));
        shop.LoadCreditOfferItem(tables.Table("shop/FlashCreditOffers"));
        assets.Add(data, "ShopData", shop);

        assets.Add(data, "ItemShopAccessories", ReadAccessoryShop(tables));

        var packages = new DataPackage();
        packages.LoadPackageData(tables.Table("shop/Packages"));
        // The package name is a pattern; its "{0}" is replaced by "0" to get the asset's final
        // name.
        assets.Add(data, LoadResourceController.PackageDataName.Replace("{0}", "0", StringComparison.Ordinal), packages);

        var ladder = new DataLadderShop();
        ladder.LoadDataShopLadder(tables.Table("shop/LadderShop"));
        assets.Add(data, "LadderShopData", ladder);

        var rent = new DataRentShop();
        rent.LoadDataRentShop(tables.Table("shop/RentShop"));
        assets.Add(data, "RentShopData", rent);

        var auto = new DataAutoSystemShop();
        auto.LoadDataAutoSystemShop(tables.Table("shop/AutoSystemShop"));
        assets.Add(data, "AutoSystemShopData", auto);

        var rename = new DataRenamePrice();
        rename.LoadDataRenamePrice(tables.Table("shop/RenamePrice"));
        assets.Add(data, "DataRenamePrice", rename);
    }

    /// <summary>The accessory shop's offers; the item collections read them too.</summary>
    public static DataItemShopAccessories ReadAccessoryShop(TableSource tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        // A new object is filled on each call and nothing is added to an asset set, so a caller
        // can read the offers without producing an asset.
        var accessories = new DataItemShopAccessories();
        accessories.LoadItemShopAccessoriesData(tables.Table("shop/ItemShopAccessories"));
        return accessories;
    }
}
