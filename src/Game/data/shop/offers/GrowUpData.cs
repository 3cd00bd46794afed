using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>A level-up fund: bought once, it unlocks rewards as the hero levels.</summary>
public sealed class GrowUpData
{
    public Item vipPoint = new();
    public int id;
    public List<GrowUpRewardData> listRewardData = [];
    public float price;
    public string androidId = "";
    public string iosId = "";

    [JsonIgnore]
    public string idStore => StoreIds.Pick(androidId, iosId);
}
