using System.Text.Json.Serialization;
using Game.Economy;
using Game.Services.Store;

namespace Game.Data;

/// <summary>The prices of buying one hero, and the stage that unlocks it.</summary>
public sealed class PurchaseHeroData
{
    public int heroId;

    /// <summary>Price in US dollars; 0 when not sold for money.</summary>
    public float dola;

    public int tryPrice;

    /// <summary>Price in souls; below 1 when not sold for souls.</summary>
    public int gem;

    /// <summary>The crossed-out dollar price shown beside a sale; 0 for none.</summary>
    public float beforeSalePrice;

    public string keyAndroid = "";
    public string keyIos = "";
    public string keyAndroidSalePrice = "";
    public string keyIosSalePrice = "";

    /// <summary>Map (from 0) whose stage unlocks the hero.</summary>
    public int idMapUnlock;

    /// <summary>Stage (from 0) of that map.</summary>
    public int idStageUnlock;

    /// <summary>VIP points granted with the purchase, or none.</summary>
    public Item? vipPoint;

    [JsonIgnore]
    public int HeroId => heroId;

    [JsonIgnore]
    public int TryPrice => tryPrice;

    [JsonIgnore]
    public int Gem => gem;

    [JsonIgnore]
    public int IdMapUnlock => idMapUnlock;

    [JsonIgnore]
    public int IdStageUnlock => idStageUnlock;

    [JsonIgnore]
    public float PriceCsv => dola;

    [JsonIgnore]
    public Item? VipPoint => vipPoint;

    /// <summary>True when no stage has to be passed first.</summary>
    [JsonIgnore]
    public bool isUnlock => idMapUnlock == 0 && idStageUnlock == 0;

    /// <summary>"Pass stage {map}-{stage}" with both counted from 1.</summary>
    [JsonIgnore]
    public string TextUnlock => UtilityGame.Format(DesignTexts.Get("pass_stage_unlock_feature"), idMapUnlock + 1, idStageUnlock + 1);

    /// <summary>The store product; the desktop build sells through the Android catalogue.</summary>
    [JsonIgnore]
    public string keyIap => keyAndroid;

    [JsonIgnore]
    public string keyIapSalePrice => keyAndroidSalePrice;

    /// <summary>Empty when not sold for money, else the dollar price.</summary>
    [JsonIgnore]
    public string PriceDola => DollarText(dola);

    [JsonIgnore]
    public string PriceBeforeSalePrice => DollarText(beforeSalePrice);

    /// <summary>Empty when not sold for souls, else the soul symbol and the short amount.</summary>
    [JsonIgnore]
    public string PriceGem => gem < 1 ? "" : DesignTexts.Get("soul_symbol") + UtilityGame.ConvertKMT(gem);

    private static string DollarText(float dollars) =>
        dollars == 0f ? "" : MoneyText.Dollars(dollars);
}
