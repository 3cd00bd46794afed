using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>One VIP level: the points it needs, its perks, its rewards and its paid pack.</summary>
public sealed class PremiumUserData
{
    public int id;
    public long vipPoint;
    public bool isRemoveAds;
    public int slotInventory;
    public bool isBuyGrowUp;
    public int turnRestock;
    public int turnTicketSurvival;

    /// <summary>Bonus experience as a fraction: 0.1 is 10 %.</summary>
    public float expPercent;

    /// <summary>Bonus gold as a fraction.</summary>
    public float goldPercent;

    /// <summary>How far the stamina cap is raised over the base cap.</summary>
    public int limitEnergy;

    public bool isInstantRewardVideo;
    public List<Item> dailyRewards = [];
    public List<Item> instantReward = [];
    public List<Item> packVipReward = [];

    /// <summary>The pack's price in dollars before the discount.</summary>
    public float priceOrigin;

    /// <summary>The pack's price in dollars, as the store sells it.</summary>
    public float sale;

    public string idAndroidStore = "";
    public string idIosStore = "";

    /// <summary>Extra raid chances a day that may be bought at this level.</summary>
    public int turnRaid;

    [JsonIgnore]
    public string IdStore => StoreIds.Pick(idAndroidStore, idIosStore);
}
