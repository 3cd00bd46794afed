using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>An advance pack: rewards at a saving for some hours, shown from the stages it names.</summary>
public sealed class AdvancePackData
{
    public int lifeHours = 8;
    public float originPrice = 1f;
    public float price = 1f;
    public int id;
    public ItemGroup rewardData = new();
    public int savePercent;
    public string androidID = "";
    public string iosID = "";
    public int priority;

    /// <summary>The pack's hero: the last hero among its rewards, or none.</summary>
    public Item? hero;
    public List<int> stageConditions = [];

    public AdvancePackData()
    {
    }

    public AdvancePackData(DesignRow row)
    {
        id = row.Int("id");
        rewardData = new ItemGroup(ModeCells.Rewards(row));
        originPrice = row.Float("origin_price");
        price = row.Float("price");
        OfferCells.CheckPrices(row, originPrice, price, "origin_price", "price");
        savePercent = row.Int("save_percent");
        androidID = row.Text("androidIdStore").Trim();
        iosID = row.Text("iosIdStore").Trim();
        lifeHours = row.Int("lifeHours");
        priority = row.Int("priority");
        hero = rewardData.allItem.LastOrDefault(static i => i.type == TypeResources.Hero);
        stageConditions = OfferCells.Ints(row, "stageShow");
    }

    [JsonIgnore]
    public string idStore => StoreIds.Pick(androidID, iosID);
}
