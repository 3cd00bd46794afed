using System.Text.Json.Serialization;
using Game.App;
using Game.Economy;

namespace Game.Data;

/// <summary>A gold offer of the credit tab, growing with the hero's level and with the gold the player lacks.</summary>
public sealed class FlashCreditOfferItem
{
    public int id;
    public int creditBase;
    public string packName = "";
    public Item vipPoint = new();
    public int levelFactor;
    public int creditFactor;
    public int levelRebirthFactor;
    public int creditRebirthFactor;
    public float price;
    public string androidIdStore = "";
    public string iosIdStore = "";
    public int popular;

    /// <summary>The gold the player lacks, set by the not-enough-gold popup before it shows the offer.</summary>
    [JsonIgnore]
    public int shortCredit;

    public FlashCreditOfferItem()
    {
    }

    public FlashCreditOfferItem(DesignRow row)
    {
        if (row.Text("vipPoint").Trim().Length > 0)
        {
            vipPoint = ModeCells.VipPoint(row, "vipPoint");
        }
        id = row.Int("id");
        creditBase = row.Int("creditBase");
        popular = row.Int("popular");
        levelFactor = row.Int("levelFactor");
        creditFactor = row.Int("creditFactor");
        levelRebirthFactor = row.Int("levelRebirthFactor");
        creditRebirthFactor = row.Int("creditRebirthFactor");
        price = row.Float("price");
        androidIdStore = row.Text("androidIdStore").Trim();
        iosIdStore = row.Text("iosIdStore").Trim();
        packName = row.Text("packName").Trim();
    }

    [JsonIgnore] public int CreditBase => creditBase;
    [JsonIgnore] public Item VipPoint => vipPoint;
    [JsonIgnore] public int LevelFactor => levelFactor;
    [JsonIgnore] public int CreditFactor => creditFactor;
    [JsonIgnore] public int LevelRebirthFactor => levelRebirthFactor;
    [JsonIgnore] public int CreditRebirthFactor => creditRebirthFactor;
    [JsonIgnore] public float Price => price;
    [JsonIgnore] public string PackName => Localize.GetLocalizedString(packName);
    [JsonIgnore] public int ShortCredit { get => shortCredit; set => shortCredit = value; }
    [JsonIgnore] public string idStore => StoreIds.Pick(androidIdStore, iosIdStore);
    [JsonIgnore] public bool IsIAP => idStore.Length > 0;

    /// <summary>A copy of the row for a shortfall of <paramref name="shortfall"/> gold.</summary>
    public FlashCreditOfferItem SizedFor(int shortfall)
    {
        var copy = (FlashCreditOfferItem)MemberwiseClone();
        copy.shortCredit = shortfall;
        return copy;
    }

    /// <summary>The gold of the offer for the current hero.</summary>
    public Item GetReward() => GetReward(GameManager.Current.currentDataPlayer?.Level ?? 0);

    /// <summary>Base gold, plus the level factor per displayed hero level, plus the credit factor per gold lacking.</summary>
    public Item GetReward(int heroLevel) => new(TypeResources.Resources, (int)TypeResourcesValue.Gold,
        creditBase + ((long)levelFactor * heroLevel) + ((long)creditFactor * shortCredit));
}
