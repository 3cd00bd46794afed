/*
 * Holds the first-purchase offer read from one table row: prices, store ids, VIP points and
 * rewards. idStore is worked out from the two store ids on each read and stays out of the JSON.
 */
using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>The first-purchase pack: its rewards end with the VIP points it gives.</summary>
public sealed class FirstPurchaseData
{
    public int stageShow;
    public float price = 0.99f;
    public float price_old = 0.99f;
    public string androidID = "";
    public string iosID = "";
    public Item vipPoint = new();
    public List<Item> rewards = [];

    public FirstPurchaseData()
    {
    }

    public FirstPurchaseData(DesignRow row)
    {
        stageShow = row.Int("stage_show");
        price = row.Float("price");
        price_old = row.Float("price_old");
        // Fails the row unless 0 < price <= price_old: 0.99 against 1.99 passes, and so do equal
        // prices.
        OfferCells.CheckPrices(row, price_old, price, "price_old", "price");
        androidID = row.Text("androidID").Trim();
        iosID = row.Text("iosID").Trim();
        vipPoint = new Item(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, row.Int("point"));
        rewards = ModeCells.Rewards(row);
        // The list now holds the points, so granting both rewards and vipPoint would pay them
        // twice.
        rewards.Add(vipPoint);
    }

    [JsonIgnore]
    public string idStore => StoreIds.Pick(androidID, iosID);
}
