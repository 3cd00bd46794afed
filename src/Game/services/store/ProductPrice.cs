using Game.Data;

namespace Game.Services.Store;

/// <summary>
/// The price a screen shows for a product sold for money: the store's own text, else the dollar price in the player's
/// currency written the same way, so a screen never shows one product as "$4.99" and another as "0.99 USD".
/// </summary>
public static class ProductPrice
{
    /// <summary>The store's price text of <paramref name="storeId"/>, else <paramref name="dollars"/> in the player's currency.</summary>
    public static string Of(string storeId, float dollars) => Or(IAPManager.Instance.GetPriceStringById(storeId), dollars);

    /// <summary><paramref name="storeText"/> when the store gave one, else <paramref name="dollars"/> in the player's currency.</summary>
    public static string Or(string storeText, float dollars) =>
        string.IsNullOrEmpty(storeText) ? ObjectDataHelper.GetLocalPrice(dollars, "") : storeText;
}
