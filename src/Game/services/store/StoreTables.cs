using Game.Data;

namespace Game.Services.Store;

/// <summary>
/// The design tables that sell products for money, each null when it is not there. The game fills it from its
/// design data; the game server reads the same assets, so both know the same products.
/// </summary>
public sealed class StoreTables
{
    public DataLimitedOffer? limitedOffer;
    public DataShop? shop;
    public DataSkin? skins;
    public DataRentShop? rentShop;
    public DataAutoSystemShop? autoSystemShop;
    public AccessoriesData? accessories;
    public DataStarterPackage? starterPackage;
    public DataAdvancePack? advancePack;
    public DataFirstPurchase? firstPurchase;
    public InAppPurchaseHero? heroes;
    public DataPetSupport? pets;
    public DataItemShopAccessories? itemShopAccessories;
    public DataPackage? packages;
    public DataInvestment? investments;
    public DataPremiumUser? premium;
    public DataGrowUp? growUp;
    public Economy.Offers.QKPackageData? packSales;
    public Economy.Offers.QKRemoteData? remote;
    public Economy.Offers.QKMightySquadPackageData? mightySquad;

    /// <summary>The limited events' rows, from the dynamic data: they arrive after the design tables.</summary>
    public LimitedEventData? events;

    /// <summary>The running record of the sale kinds; none on the server, which then finds rows in pack order.</summary>
    public Save.DataAccount? account;

    /// <summary>The game's own design data.</summary>
    public static StoreTables FromDesign(ObjectDataManager design)
    {
        ArgumentNullException.ThrowIfNull(design);
        return new StoreTables
        {
            limitedOffer = design.limitedofferData,
            shop = design.shopData,
            skins = design.skinsData,
            rentShop = design.rentShopData,
            autoSystemShop = design.AutoSystemShopData,
            accessories = design.accessoriesData,
            starterPackage = design.starterPackData,
            advancePack = design.advancePackData,
            firstPurchase = design.firstpurchaseData,
            heroes = design.inAppPurchaseHero,
            pets = design.petSupportData,
            itemShopAccessories = design.itemshopaccessoriesData,
            packages = design.packageData,
            investments = design.investmentData,
            premium = design.premiumuserData,
            growUp = design.growupData,
            packSales = design.PackageDatas,
            remote = design.remoteData,
            mightySquad = design.MightySquadData,
        };
    }

    /// <summary>
    /// Reads the tables from built assets through <paramref name="read"/> (folder, asset name, type), as the server
    /// does; an asset it cannot give is null.
    /// </summary>
    public static StoreTables Read(Func<string, string, Type, object?> read)
    {
        ArgumentNullException.ThrowIfNull(read);
        T? Get<T>(string folder, string name) where T : class => read(folder, name, typeof(T)) as T;
        const string data = ResourcesFolderPath.FORDER_DATA;
        return new StoreTables
        {
            limitedOffer = Get<DataLimitedOffer>(data, "LimitedOfferData"),
            shop = Get<DataShop>(data, "ShopData"),
            skins = Get<DataSkin>(data, "SkinsData"),
            rentShop = Get<DataRentShop>(data, "RentShopData"),
            autoSystemShop = Get<DataAutoSystemShop>(data, "AutoSystemShopData"),
            accessories = Get<AccessoriesData>(ResourcesFolderPath.FORDER_ACCESSORIES, "AccessoriesData"),
            starterPackage = Get<DataStarterPackage>(data, "StarterPackagesData"),
            advancePack = Get<DataAdvancePack>(data, "AdvancePackData"),
            firstPurchase = Get<DataFirstPurchase>(data, "FirstPurchaseData"),
            heroes = Get<InAppPurchaseHero>(ResourcesFolderPath.FORDER_PLAYER, "InAppPurchaseHero"),
            pets = Get<DataPetSupport>(data, "PetSupportData"),
            itemShopAccessories = Get<DataItemShopAccessories>(data, "ItemShopAccessories"),
            packages = Get<DataPackage>(data, LoadResourceController.PackageDataName.Replace("{0}", "0", StringComparison.Ordinal)),
            investments = Get<DataInvestment>(data, "InvestmentsData"),
            premium = Get<DataPremiumUser>(data, LoadResourceController.PremiumUsersDataName.Replace("{0}", "0", StringComparison.Ordinal)),
            growUp = Get<DataGrowUp>(data, "GrowUpData"),
            packSales = Get<Economy.Offers.QKPackageData>(ResourcesFolderPath.FORDER_PACK_DATA, LoadResourceController.PackageDatasName.Replace("{0}", "0", StringComparison.Ordinal)),
            remote = Get<Economy.Offers.QKRemoteData>(data, ObjectDataManager.RemoteDataName),
            mightySquad = Get<Economy.Offers.QKMightySquadPackageData>(data, ObjectDataManager.MightySquadDataName),
        };
    }
}
