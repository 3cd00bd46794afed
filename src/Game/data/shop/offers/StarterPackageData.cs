/*
 * Describes the starter pack offer, filled from one table row or left at its default values. The
 * row constructor requires 0 < price <= originPrice. savePercent comes from its own column and is
 * not derived from the prices, so a price change in the table needs that cell edited too.
 */
using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>The starter pack, shown from a stage for some hours.</summary>
public sealed class StarterPackageData
{
    public int lifeHours = 8;
    public float originPrice = 1f;
    public float price = 1f;
    public ItemGroup rewardData = new();
    public int savePercent;
    public string androidID = "";
    public string iosID = "";
    public int stageShow;

    public StarterPackageData()
    {
    }

    public StarterPackageData(DesignRow row)
    {
        rewardData = new ItemGroup(ModeCells.Rewards(row));
        originPrice = row.Float("origin_price");
        price = row.Float("price");
        OfferCells.CheckPrices(row, originPrice, price, "origin_price", "price");
        savePercent = row.Int("save_percent");
        androidID = row.Text("androidIdStore").Trim();
        iosID = row.Text("iosIdStore").Trim();
        // An empty or unreadable stage becomes 0 rather than failing the row.
        stageShow = int.TryParse(row.Text("stageShow"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var stage) ? stage : 0;
        lifeHours = row.Int("lifeHours");
    }

    [JsonIgnore]
    public string idStore => StoreIds.Pick(androidID, iosID);
}
