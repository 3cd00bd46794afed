using Game.App;
using Game.Data;
using Game.Ui.Framework.Panels;
using Game.Services.Store;

namespace Game.Ui.Heroes;

/// <summary>
/// Hero purchases: for soul on the spot, or through the store, whose purchase road grants the hero and its VIP
/// points once the game server has checked the receipt. While the store is not ready a toast says so.
/// </summary>
public static class HeroStore
{
    public const string StoreRefusedKey = Services.IAPManager.StoreUnavailableKey;
    public const string SoulOnlyKey = "hero_soul_only";
    public const string NotForSaleKey = "hero_not_for_sale";

    /// <summary>The store's price text, or "$" and the dollar price while the store gives none.</summary>
    public static string PriceText(PurchaseHeroData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var price = Services.IAPManager.Instance.GetPriceStringById(row.keyIap);
        return ProductPrice.Or(price, row.dola);
    }

    public static bool CanBuyInStore(PurchaseHeroData? row) => row is { dola: > 0f, keyIap.Length: > 0 };

    /// <summary>Whether the hero is paid for and waits for the server's check: it is the player's to come, not sold again.</summary>
    public static bool IsPending(PurchaseHeroData? row) => row is not null && Services.IAPManager.Instance.IsPending(row);

    /// <summary>The store button's text: the price, or why the store does not sell this hero.</summary>
    public static string StoreText(PurchaseHeroData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (CanBuyInStore(row))
        {
            return PriceText(row);
        }
        return Localize.GetLocalizedString(row.gem >= 0 ? SoulOnlyKey : NotForSaleKey);
    }

    /// <summary>Starts a store purchase; true when the store was asked, false (told with a toast) while it is not ready.</summary>
    public static bool BuyIAP(PurchaseHeroData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (!CanBuyInStore(row))
        {
            return false;
        }
        var store = Services.IAPManager.Instance;
        if (!store.IsInitialized)
        {
            Log.Info("shop", $"The store is not ready to sell {row.keyIap}.");
            QKToast.Show(Localize.GetLocalizedString(StoreRefusedKey));
            return false;
        }
        store.BuyIAP(row);
        return true;
    }

    /// <summary>Buys the hero for its soul price and tells of it; false with nothing spent when the wallet refuses.</summary>
    public static bool BuyBySoul(GameManager game, PurchaseHeroData row)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(row);
        if (!new HeroAcquisition(game).BuyBySoul(row.heroId, row.gem).Success)
        {
            return false;
        }
        HeroPurchase.Current.Announce(row.heroId);
        return true;
    }
}
