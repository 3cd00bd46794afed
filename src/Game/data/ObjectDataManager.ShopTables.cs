/*
 * Shop and offer assets are looked up by name through Load, and the list and record getters unwrap
 * them for callers. How a missing table shows depends on the getter: the asset getters answer
 * null, the pack and premium lists answer an empty list, and the remaining unwrapping getters
 * throw MissingTable. Code that can do without a table should therefore go through its nullable
 * getter.
 */
namespace Game.Data;

// The shop tabs, the accessory, ladder, rent and auto-play shops, the packs, offers, funds, rates, gifts and social rewards.
public sealed partial class ObjectDataManager
{
    public DataShop? shopData => Load<DataShop>(Data, "ShopData");
    public DataItemShopAccessories? itemshopaccessoriesData => Load<DataItemShopAccessories>(Data, "ItemShopAccessories");
    public DataLadderShop? laddershopData => Load<DataLadderShop>(Data, "LadderShopData");
    /// <summary>
    /// The name is versioned on every read, so the asset served follows the version in force at
    /// that moment; versions read earlier stay cached under their own names.
    /// </summary>
    public DataPackage? packageData => Load<DataPackage>(Data, LoadResourceController.VersionedName(LoadResourceController.PackageDataName, LoadResourceController.ConfigurableResourceType.Package));
    public DataRentShop? rentShopData => Load<DataRentShop>(Data, "RentShopData");
    public DataAutoSystemShop? AutoSystemShopData => Load<DataAutoSystemShop>(Data, "AutoSystemShopData");
    /// <summary>
    /// The asset key starts with Data here, where the neighbouring keys end with it.
    /// </summary>
    public DataRenamePrice? RenamePrice => Load<DataRenamePrice>(Data, "DataRenamePrice");

    /// <summary>
    /// The four tab lists are slices of the one ShopData asset, so if it is missing they all throw,
    /// naming shopData.
    /// </summary>
    public IReadOnlyList<ShopItemValue> listItemShopTabSoul => (shopData ?? throw MissingTable(nameof(shopData))).listItemShopTabSoul;
    public IReadOnlyList<ShopItemValue> listItemShopTabStamina => (shopData ?? throw MissingTable(nameof(shopData))).listItemShopTabStamina;
    public IReadOnlyList<ShopItemValue> listItemShopTabSkip => (shopData ?? throw MissingTable(nameof(shopData))).listItemShopTabSkip;
    public IReadOnlyList<FlashCreditOfferItem> listItemShopTabCredit => (shopData ?? throw MissingTable(nameof(shopData))).listItemShopTabCredit;
    /// <summary>
    /// A missing package table reads as no packs on sale instead of an error, so an empty list does
    /// not tell a missing asset from an empty one.
    /// </summary>
    public IReadOnlyList<PackageData> listPackageData => packageData?.listPackageData ?? [];

    // No VIP table ships yet: without one the player has no VIP level.
    public DataPremiumUser? premiumuserData => Load<DataPremiumUser>(Data, LoadResourceController.VersionedName(LoadResourceController.PremiumUsersDataName, LoadResourceController.ConfigurableResourceType.PremiumUserData));
    /// <summary>
    /// Both premium lists fall back to empty, so code looping over the levels or their texts simply
    /// finds none when the table is absent.
    /// </summary>
    public IReadOnlyList<PremiumUserData> premiumUserDatas => premiumuserData?.premiumUserDatas ?? [];
    public IReadOnlyList<PremiumUserLocalize> premiumUserLocalizes => premiumuserData?.premiumLocalizeDatas ?? [];

    public DataAccumulateSpend? accumulateSpendData => Load<DataAccumulateSpend>(Data, "AccumulateSpendData");
    public DataAdvancePack? advancePackData => Load<DataAdvancePack>(Data, "AdvancePackData");
    public DataFirstPurchase? firstpurchaseData => Load<DataFirstPurchase>(Data, "FirstPurchaseData");
    public DataStarterPackage? starterPackData => Load<DataStarterPackage>(Data, "StarterPackagesData");
    public DataLimitedOffer? limitedofferData => Load<DataLimitedOffer>(Data, "LimitedOfferData");
    public DataGrowUp? growupData => Load<DataGrowUp>(Data, "GrowUpData");
    public DataInvestment? investmentData => Load<DataInvestment>(Data, "InvestmentsData");
    public DataExchangeRate? exchangerateData => Load<DataExchangeRate>(Data, "ExchangeRateData");
    public DataItemDaily? itemdailyData => Load<DataItemDaily>(Data, "ItemDailyData");
    public DataNewPlayGift? newplaygiftData => Load<DataNewPlayGift>(Data, "NewPlayGiftData");
    public DataOnlineGifts? onlinegiftData => Load<DataOnlineGifts>(Data, "OnlineGiftData");
    /// <summary>
    /// The Christmas daily quests are read from this asset too: GetQuestData takes its questEvent,
    /// and falls back to an empty quest set when this is null.
    /// </summary>
    public NoelEventData? dataNoelEvent => Load<NoelEventData>(Data, "NoelEventData");
    public HalloweenShopData? halloweenShopData => Load<HalloweenShopData>(Data, "HalloweenShopData");
    public DataFacebook? facebooksData => Load<DataFacebook>(Data, "FacebookData");
    public DataAllFbGroupId? allfbgroupidData => Load<DataAllFbGroupId>(Data, "AllFbGroupIdData");

    public IReadOnlyList<AccumulateSpendData> listAccumulateSpendData => (accumulateSpendData ?? throw MissingTable(nameof(accumulateSpendData))).listAccumulateSpendData;
    public StarterPackageData starterPackageData => (starterPackData ?? throw MissingTable(nameof(starterPackData))).starterPackageData;
    public IReadOnlyList<LimitedOfferPackData> listLimitedOfferData => (limitedofferData ?? throw MissingTable(nameof(limitedofferData))).listLimitedOfferData;
    /// <summary>
    /// The two grow-up offers are told apart by position alone: row 0 is read here and row 1 by
    /// growUpDataSkip. Reordering the table swaps them, and a table with a single row serves this
    /// getter but fails the other on its index.
    /// </summary>
    public GrowUpData growUpData => (growupData ?? throw MissingTable(nameof(growupData))).growUpDatas[0];
    public GrowUpData growUpDataSkip => (growupData ?? throw MissingTable(nameof(growupData))).growUpDatas[1];
    public IReadOnlyList<InvestmentData> listInvestmentData => (investmentData ?? throw MissingTable(nameof(investmentData))).listInvestmentData;
    public IReadOnlyList<ItemDaily> listItemDaily => (itemdailyData ?? throw MissingTable(nameof(itemdailyData))).listItemDaily;
    /// <summary>
    /// The record sits inside the asset that facebooksData answers; the names differ by one letter,
    /// and the error for a missing asset names the plural one.
    /// </summary>
    public FacebookData facebookData => (facebooksData ?? throw MissingTable(nameof(facebooksData))).facebookData;
}
