using Engine.Ui.Widgets;
using Game.App;
using Game.Services;

namespace Game.Data;

/// <summary>
/// Look-ups over the shop, pack, offer, fund and hero-purchase tables and the downloaded event rows:
/// records by id or store product id, local prices, and the viral gifts by level range. Nothing here
/// throws: a miss gives none, or the fallback each look-up names.
/// </summary>
public static partial class ObjectDataHelper
{
    private static ObjectDataManager? Registry => ObjectDataManager.Instance;

    public static ShopItemValue? GetitemValueSkip(int id) => FindById(Registry?.shopData?.listItemShopTabSkip, id);

    public static ShopItemValue? GetitemValueSoul(int id) => FindById(Registry?.shopData?.listItemShopTabSoul, id);

    public static ShopItemValue? GetitemValueStamina(int id) => FindById(Registry?.shopData?.listItemShopTabStamina, id);

    public static ShopItemValue? FindShopItemValueIAPBuyProductID(string id)
    {
        var shop = Registry?.shopData;
        return FindByStore(shop?.listItemShopTabSkip, id, static s => s.idStore) ?? FindByStore(shop?.listItemShopTabSoul, id, static s => s.idStore);
    }

    public static SkinData? GetDataSkin(int id, int idHero)
    {
        foreach (var skin in SkinsOf(idHero))
        {
            if (skin.id == id)
            {
                return skin;
            }
        }
        return null;
    }

    /// <summary>A skin of the selected hero sold under the product id.</summary>
    public static SkinData? FindShopSkinDataIAPBuyProductID(string id) => FindByStore(SkinsOf(GameManager.Current.selectedHeroId), id, static s => s.IdStore);

    /// <summary>The package at a position, its id set to that position; none outside the list.</summary>
    public static PackageData? GetPackageData(int id)
    {
        var packages = Registry?.packageData?.listPackageData;
        if (packages is null || id < 0 || id >= packages.Count)
        {
            return null;
        }
        var package = packages[id];
        package.id = id;
        return package;
    }

    public static PackageData? FindPackageDataByProductID(string id) => FindByStore(Registry?.packageData?.listPackageData, id, static p => p.idStore);

    public static LimitedOfferPackData? GetLimitedOfferDataPack(int idPack)
    {
        foreach (var pack in Registry?.limitedofferData?.listLimitedOfferData ?? [])
        {
            if (pack.id == idPack)
            {
                return pack;
            }
        }
        return null;
    }

    /// <summary>The first pack holding an offer with the offer's id.</summary>
    public static LimitedOfferPackData? GetLimitedOfferDataPackByElement(LimitedOfferData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        foreach (var pack in Registry?.limitedofferData?.listLimitedOfferData ?? [])
        {
            if (pack.ContainElement(data.id))
            {
                return pack;
            }
        }
        return null;
    }

    public static LimitedOfferData? FindLimitefOfferDataByProductID(string id)
    {
        var packs = Registry?.limitedofferData?.listLimitedOfferData;
        if (packs is null)
        {
            return null;
        }
        foreach (var pack in packs)
        {
            if (FindByStore(pack.listBundle, id, static o => o.idStore) is { } offer)
            {
                return offer;
            }
        }
        return null;
    }

    /// <summary>The last event-sale pack with the id; an empty pack when there is none or the event rows have not arrived.</summary>
    public static EventSalePackData GetPackEventSale(int idPack)
    {
        EventSalePackData? found = null;
        foreach (var pack in DynamicDataLoader.EventData?.listEventSalePack ?? [])
        {
            if (pack.id == idPack)
            {
                found = pack;
            }
        }
        return found ?? new EventSalePackData();
    }

    /// <summary>The last sale bundle with the id; an empty bundle when there is none or the event rows have not arrived.</summary>
    public static EventSaleBundleData GetPackEventSaleBundle(int idPack)
    {
        EventSaleBundleData? found = null;
        foreach (var pack in DynamicDataLoader.EventData?.listEventSaleBundlePack ?? [])
        {
            if (pack.id == idPack)
            {
                found = pack;
            }
        }
        return found ?? new EventSaleBundleData();
    }

    public static InvestmentData? FindInvesmentDataByProductID(string id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return null;
        }
        var funds = Registry?.investmentData?.listInvestmentData;
        if (funds is null)
        {
            return null;
        }
        foreach (var fund in funds)
        {
            if (fund.GetIdStore(0) == id || fund.GetIdStore(1) == id)
            {
                return fund;
            }
        }
        return null;
    }

    public static InvestmentData? GetInvesmentData(int id)
    {
        foreach (var fund in Registry?.investmentData?.listInvestmentData ?? [])
        {
            if (fund.id == id)
            {
                return fund;
            }
        }
        return null;
    }

    public static PurchaseHeroData? FindHeroDataIAPByProductID(string id) =>
        FindByStore(Registry?.inAppPurchaseHero?.purchaseHeroDatas, id, static h => h.keyIap);

    public static PurchaseHeroData? GetHeroDataIAP(int idHero)
    {
        foreach (var hero in Registry?.inAppPurchaseHero?.purchaseHeroDatas ?? [])
        {
            if (hero.heroId == idHero)
            {
                return hero;
            }
        }
        return null;
    }

    /// <summary>The ladder rank at a position; none outside the table.</summary>
    public static LadderRank? GetLadderRankByRank(int rank)
    {
        var ranks = Registry?.rankladderData?.listRankLadder;
        return ranks is not null && rank >= 0 && rank < ranks.Count ? ranks[rank] : null;
    }

    /// <summary>Sets the label to the store's local price text of the product, in the engine font (a currency sign of the language's own).</summary>
    public static void ShowMoneyById(Label label, string keyStore)
    {
        ArgumentNullException.ThrowIfNull(label);
        label.Text = IAPManager.Instance.GetPriceStringById(keyStore);
        LanguageFonts.Apply(label, TypeFont.EngineFont);
    }

    /// <summary>Sets the label to a price text, in the engine font.</summary>
    public static void ShowMoneyByPrice(Label label, string localizePrice)
    {
        ArgumentNullException.ThrowIfNull(label);
        label.Text = localizePrice;
        LanguageFonts.Apply(label, TypeFont.EngineFont);
    }

    private static List<SkinData> SkinsOf(int idHero)
    {
        var skins = Registry?.skinsData?.listSkinsData;
        return skins is not null && idHero >= 0 && idHero < skins.Count ? skins[idHero].GetListSkins() : [];
    }

    private static ShopItemValue? FindById(List<ShopItemValue>? offers, int id)
    {
        foreach (var offer in offers ?? [])
        {
            if (offer.id == id)
            {
                return offer;
            }
        }
        return null;
    }

    // Product ids match as whole texts; an empty id is an offer not sold in the store, never a match.
    private static T? FindByStore<T>(IReadOnlyList<T>? records, string id, Func<T, string> storeId) where T : class
    {
        if (records is null || string.IsNullOrEmpty(id))
        {
            return null;
        }
        for (var i = 0; i < records.Count; i++)
        {
            if (string.Equals(storeId(records[i]), id, StringComparison.Ordinal))
            {
                return records[i];
            }
        }
        return null;
    }
}
