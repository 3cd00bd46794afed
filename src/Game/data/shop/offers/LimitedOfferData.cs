/*
 * Reads one bundle of a limited offer from a table row: its rewards, its two prices and a store id
 * per platform. LimitedOfferPackData builds one from each row of its group, including the first,
 * which also carries the pack's settings.
 */
using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>One bundle of a limited offer.</summary>
public sealed class LimitedOfferData
{
    public int id;
    public ItemGroup bundleBuy = new();
    public float originalPrice;
    public float price;
    public string keyAndroid = "";
    public string keyIos = "";

    public LimitedOfferData()
    {
    }

    public LimitedOfferData(DesignRow row)
    {
        id = row.Int("id");
        bundleBuy = new ItemGroup(ModeCells.Rewards(row));
        originalPrice = row.Float("originalPrice");
        price = row.Float("price");
        // The row fails unless 0 < price <= originalPrice.
        OfferCells.CheckPrices(row, originalPrice, price, "originalPrice", "price");
        keyAndroid = row.Text("idStoreAndroid").Trim();
        keyIos = row.Text("idStoreIos").Trim();
    }

    [JsonIgnore]
    public string idStore => StoreIds.Pick(keyAndroid, keyIos);
}
