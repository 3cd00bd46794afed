using Game.App;
using Game.Data;
using Game.Economy;

namespace Game.Services.Store;

/// <summary>
/// Every product kind the game sells for money, each registered once: its slot, its step in the store
/// registration (0: not registered), its step in the look-up by id, and its grant. A kind joins here with its grant.
/// A kind sold once takes no second payment while its first waits; a fund is not, as a second purchase extends it.
/// </summary>
public static class IAPKinds
{
    public static readonly IAPKindOf<LimitedOfferData> LimitedOffer = new("itemLimitedOffer", 1, 12,
        t => t.limitedOffer?.listLimitedOfferData.SelectMany(static p => p.listBundle), r => r.idStore, r => r.price, IAPGrants.LimitedOffer)
    { SoldOnce = true, TitleKey = "limited_offer_title" };

    public static readonly IAPKindOf<ShopItemValue> ShopSoul = new("itemValue", 2, 5,
        t => t.shop?.listItemShopTabSoul, r => r.idStore, r => r.price, IAPGrants.ShopRow)
    { TitleKey = "shop_tab_package", RowTitle = static r => StoreTitles.Reward(r.reward) };

    public static readonly IAPKindOf<FlashCreditOfferItem> CreditOffer = new("creditOfferItem", 3, 6,
        t => t.shop?.listItemShopTabCredit, r => r.idStore, r => r.price, IAPGrants.CreditOffer)
    { TitleKey = "offer_title_flash_sale" };

    public static readonly IAPKindOf<SkinData> Skin = new("itemSkin", 4, 11,
        t => t.skins?.listSkinsData.SelectMany(static s => s.listSkinsData), r => r.IdStore, r => r.price, IAPGrants.Skin)
    { SoldOnce = true, TitleKey = "skin", RowTitle = static r => r.SkinName };

    public static readonly IAPKindOf<PackageData> Package = new("itemPackage", 7, 10,
        t => t.packages?.listPackageData, r => r.idStore, r => r.price, IAPGrants.Package)
    { TitleKey = "shop_tab_package", RowTitle = static r => r.Name };

    public static readonly IAPKindOf<InvestmentData> Investment = new("itemInvesment", 11, 13,
        t => t.investments?.listInvestmentData, r => r.GetIdStore(0), r => r.price, IAPGrants.Investment)
    { TitleKey = "investment", RowTitle = static r => r.Name };

    public static readonly IAPKindOf<RentShopData> Rent = new("itemRentShop", 8, 3,
        t => t.rentShop?.rentShopDatas, r => r.IdStore, r => r.PriceDola, IAPGrants.Rent)
    { TitleKey = "rent_shop_icon" };

    public static readonly IAPKindOf<AutoSystemShopData> AutoPlay = new("itemAutoSystemShop", 9, 2,
        t => t.autoSystemShop?.shopData, r => r.IdStore, r => r.PriceDola, IAPGrants.AutoPlay)
    { TitleKey = "auto_shop_title" };

    // All three black-market tables sell for money, not only the accessory one.
    public static readonly IAPKindOf<BlackMarketData> BlackMarket = new("itemBlackMarket", 12, 16,
        t => t.accessories is { } a ? a.BlackMarketDataDict.Values.Concat(a.MaterialBlackMarketDataDict.Values).Concat(a.SpecialBlackMarketDataDict.Values) : null,
        r => r.idStoreAndroid, r => r.money_price, IAPGrants.BlackMarket)
    { TitleKey = "black_market", RowTitle = static r => StoreTitles.Reward(Economy.BlackMarket.BlackMarketPurchase.Reward(GameManager.Current, r)) };

    public static readonly IAPKindOf<StarterPackageData> Starter = new("itemStartPackage", 13, 15,
        t => t.starterPackage is { } s ? [s.starterPackageData] : null, r => r.androidID, r => r.price, IAPGrants.Starter)
    { SoldOnce = true, TitleKey = "offer_title_starter" };

    public static readonly IAPKindOf<AdvancePackData> AdvancePack = new("itemAdvancePackage", 15, 20,
        t => t.advancePack?.advancePackageData, r => r.androidID, r => r.price, IAPGrants.AdvancePack)
    { SoldOnce = true, TitleKey = "advance_pack_title" };

    public static readonly IAPKindOf<FirstPurchaseData> FirstPurchase = new("firstPurchaseData", 16, 19,
        t => t.firstPurchase is { } f ? [f.firstPurchaseData] : null, r => r.androidID, r => r.price, IAPGrants.FirstPurchase)
    { SoldOnce = true, TitleKey = "offer_title_first_purchase" };

    public static readonly IAPKindOf<PurchaseHeroData> Hero = new("itemHero", 17, 18,
        t => t.heroes?.purchaseHeroDatas, r => r.keyIap, r => r.dola, IAPGrants.Hero, r => r.keyIapSalePrice)
    { SoldOnce = true, TitleKey = "character", RowTitle = static r => RewardNames.GetLocalizeFromType(TypeResources.Hero, r.heroId) };

    public static readonly IAPKindOf<PetSupportData> Pet = new("itemPetSupport", 18, 9,
        t => t.pets?.listPetSupportData, r => r.IdStore, r => r.price, IAPGrants.Pet)
    { SoldOnce = true, TitleKey = "pet_support", RowTitle = static r => RewardNames.GetLocalizeFromType(TypeResources.PetSupport, r.id) };

    // A level's pack is formed afresh from its row, as the chest that sells it forms it.
    public static readonly IAPKindOf<PremiumPackageData> Premium = new("itemPremium", 6, 21,
        t => t.premium?.premiumUserDatas.Select(PremiumPackageData.From), r => r.StoreID, r => r.price, IAPGrants.Premium)
    { SoldOnce = true, TitleKey = "premium_user_title" };

    public static readonly IAPKindOf<GrowUpData> GrowUp = new("itemGrowUp", 14, 14,
        t => t.growUp?.growUpDatas, r => r.androidId, r => r.price, IAPGrants.GrowUp)
    { SoldOnce = true, TitleKey = "bonus_tab_fund", RowTitle = static r => Localize.GetLocalizedString(r.id == App.GrowUpFund.Skip ? "growup_skip_title" : "growup_title") };
    // A timed pack's exchange is bought with nothing pending and found first: its own completion grants it.
    public static readonly IAPKindOf<Economy.Offers.Exchange> Exchange = new("exchange", 22, 1,
        t => t.remote?.QKPacks.SelectMany(static p => p.listExchange), r => r.IDStore, r => r.usd, static (r, _) => r.BuyCompleted(GameManager.Current))
    { TitleKey = "limited_offer_title" };

    // The free row is earned by ads, never sold.
    public static readonly IAPKindOf<Economy.Offers.MightyPackData> MightySquad = new("itemMightySquad", 5, 4,
        t => t.mightySquad?.listData.Skip(1), r => r.GetIdStore(), r => r.price, static (r, t) => Economy.Offers.MightySquadGrant.Grant(GameManager.Current, r, t))
    { TitleKey = "mighty_squad_title" };

    public static readonly IAPKindOf<Economy.Offers.PackData> PackSale = new("itemPackageSale", 10, 7,
        t => t.packSales?.packageDatas, r => r.GetIdStore(), r => r.price, static (r, t) => Economy.Offers.PackSaleGrant.Grant(GameManager.Current, r, t))
    { TitleKey = "limited_offer_title" };

    // The sale events' rows come with the dynamic data; the running pack's rows are found first.
    public static readonly IAPKindOf<EventSaleItemData> EventSale = new("itemEventSale", 19, 22,
        static t => t.events?.listEventSalePack is { } p
            ? Events.Sale.SaleRows.RunningFirst([.. p.Select(static x => x.packList)], Events.Sale.SaleRows.SalePack(t.events, t.account?.dataEventSale.idpack ?? -1)) : null,
        Events.Sale.SaleRows.StoreId, static r => r.price, IAPGrants.EventSale)
    { TitleKey = "older_event_sale_title" };

    public static readonly IAPKindOf<EventSaleBundleItemData> EventSaleBundle = new("itemEventSaleBundle", 20, 23,
        static t => t.events?.listEventSaleBundlePack is { } p
            ? Events.Sale.SaleRows.RunningFirst([.. p.Select(static x => x.packList)], Events.Sale.SaleRows.BundlePack(t.events, t.account?.dataEventSaleBundle.idpack ?? -1)) : null,
        Events.Sale.SaleRows.StoreId, static r => r.price, IAPGrants.EventSaleBundle)
    { TitleKey = "event_sale_bundle_title" };

    public static readonly IAPKindOf<EventLimitedSaleItemData> EventLimitedSale = new("itemEventLimitedSale", 21, 24,
        static t => t.events?.listEventLimitedSalePackData is { } p
            ? Events.Sale.SaleRows.RunningFirst([.. p.Select(static x => x.packList)], t.account is null ? [] : Events.Sale.LimitedSales.Pack(GameManager.Current)) : null,
        Events.Sale.SaleRows.StoreId, static r => r.price, IAPGrants.EventLimitedSale)
    { TitleKey = "older_event_sale_title" };

    // The gray gacha's money rows are granted here by row, so a purchase finished with the tab closed counts once.
    public static readonly IAPKindOf<EventGrayGachaDataRoll> GrayGachaRoll = new("itemGrayGachaRoll", 23, 25,
        static t => Events.Gacha.GrayGachaRules.RunningFirst(t.account is not null ? GameManager.Current : null, t.events?.listEventGrayGachaRoll?.ConvertAll(static p => p.packList)), static r => r.idStoreAndroid, static r => r.money_price, IAPGrants.GrayGachaRoll)
    { TitleKey = "gray_gacha_event_title" };

    public static readonly IAPKindOf<EventGrayGachaDataReset> GrayGachaReset = new("itemGrayGachaReset", 24, 26,
        static t => Events.Gacha.GrayGachaRules.RunningFirst(t.account is not null ? GameManager.Current : null, t.events?.listEventGrayGachaReset?.ConvertAll(static p => p.packList)), static r => r.idStoreAndroid, static r => r.money_price, IAPGrants.GrayGachaReset)
    { TitleKey = "gray_gacha_event_title" };

    public static readonly IAPKindOf<EventGrayGachaDataShop> GrayGachaShop = new("itemGrayGachaShop", 25, 27,
        static t => t.events?.listeventGrayGachaShop, static r => r.idStoreAndroid, static r => r.money_price, IAPGrants.GrayGachaShop)
    { TitleKey = "gray_gacha_shop_title" };

    // Every pack's rows and the override rows: the spun bundle is granted and recorded here by row, tab open or not.
    public static readonly IAPKindOf<EventWeekendOfferData> WeekendOffer = new("itemEventWeekendOffer", 26, 28,
        static t => t.events is { } e ? (e.listEventWeekendPackOffer ?? []).SelectMany(static p => p.packList).Concat(e.eventWeenkendPackOfferOverride?.packList ?? []) : null,
        static r => StoreIds.Pick(r.keyAndroid, r.keyIos), static r => r.price, IAPGrants.WeekendOffer)
    { TitleKey = "weekend_offer_event_title" };

    // The older shop's money rows of its sweep, energy and item tabs: the store must know them to take the payment.
    // Registered after the others, so earlier ids keep their places.
    public static readonly IAPKindOf<ShopItemValue> ShopSkip = new("itemValue", 27, 8,
        t => t.shop?.listItemShopTabSkip, r => r.idStore, r => r.price, IAPGrants.ShopRow)
    { TitleKey = "shop_tab_package", RowTitle = static r => StoreTitles.Reward(r.reward) };

    public static readonly IAPKindOf<ShopItemValue> ShopStamina = new("itemValue", 28, 29,
        t => t.shop?.listItemShopTabStamina, r => r.idStore, r => r.price, IAPGrants.ShopRow)
    { TitleKey = "shop_tab_package", RowTitle = static r => StoreTitles.Reward(r.reward) };

    public static readonly IAPKindOf<ItemShopAccessoriesData> ShopAccessory = new("itemShopAccessoriesData", 29, 17,
        t => t.itemShopAccessories?.listItemShopAccessories, r => r.idStoreAndroid, r => r.money_price, IAPGrants.ShopAccessory)
    { TitleKey = "shop_tab_item", RowTitle = static r => StoreTitles.Reward(r.reward) };

    public static IReadOnlyList<IAPKind> All { get; } =
        [LimitedOffer, ShopSoul, CreditOffer, Skin, Package, Investment, Rent, AutoPlay, BlackMarket, Starter, AdvancePack, FirstPurchase, Hero, Pet, ShopSkip, ShopStamina, ShopAccessory, Premium, GrowUp, PackSale,
            EventSale, EventSaleBundle, EventLimitedSale, Exchange, MightySquad, GrayGachaRoll, GrayGachaReset, GrayGachaShop, WeekendOffer];

    /// <summary>The registered kinds in registration order.</summary>
    public static IReadOnlyList<IAPKind> InRegistrationOrder { get; } = [.. All.Where(static k => k.RegisterStep > 0).OrderBy(static k => k.RegisterStep)];

    /// <summary>Every kind in look-up order.</summary>
    public static IReadOnlyList<IAPKind> InLookUpOrder { get; } = [.. All.OrderBy(static k => k.LookUpStep)];
}
