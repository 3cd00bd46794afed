using Game.Data;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.Gacha;

/// <summary>
/// Where the gray gacha's money-priced rows (a roll, a reset, a coin pack) go to the store. The store does not
/// sell event rows yet, so each answers "coming soon" and nothing is charged or granted.
/// </summary>
public static class GrayGachaStore
{
    public static void Buy(EventGrayGachaDataRoll row)
    {
        ArgumentNullException.ThrowIfNull(row);
        ComingSoon.Show("Store/" + row.idStoreAndroid);
    }

    public static void Buy(EventGrayGachaDataShop row)
    {
        ArgumentNullException.ThrowIfNull(row);
        ComingSoon.Show("Store/" + row.idStoreAndroid);
    }

    /// <summary>The store's price text of a product, else the dollar price in the player's currency.</summary>
    public static string PriceText(string idStore, float dollars)
    {
        var text = Services.IAPManager.Instance.GetPriceStringById(idStore);
        return text.Length > 0 ? text : ObjectDataHelper.GetLocalPrice(dollars, "");
    }
}
