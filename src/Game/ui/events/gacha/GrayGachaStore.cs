using Game.Data;

namespace Game.Ui.Events.Gacha;

/// <summary>
/// Where the gray gacha's money-priced rows (a roll, a reset, a coin pack) go to the store. The store's grant makes
/// the roll, applies the reset or gives the coins, so the pages only show what came.
/// </summary>
public static class GrayGachaStore
{
    public static void Buy(EventGrayGachaDataRoll row)
    {
        ArgumentNullException.ThrowIfNull(row);
        Services.IAPManager.Instance.BuyIAP(row);
    }

    public static void Buy(EventGrayGachaDataShop row)
    {
        ArgumentNullException.ThrowIfNull(row);
        Services.IAPManager.Instance.BuyIAP(row);
    }

    /// <summary>The store's price text of a product, else the dollar price in the player's currency.</summary>
    public static string PriceText(string idStore, float dollars) => Services.Store.ProductPrice.Of(idStore, dollars);
}
