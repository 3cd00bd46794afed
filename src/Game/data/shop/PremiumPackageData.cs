using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>The paid pack of one VIP level as the store sells and grants it; always formed from its level row.</summary>
public sealed class PremiumPackageData
{
    /// <summary>The level the pack belongs to.</summary>
    public int id;

    /// <summary>The price in dollars: the row's <c>sale</c>.</summary>
    public float price;

    public string keyAndroid = "";
    public string keyIos = "";
    public List<Item> allItem = [];

    public PremiumPackageData()
    {
    }

    public PremiumPackageData(float price, string keyAndroid, string keyIos)
    {
        this.price = price;
        this.keyAndroid = keyAndroid ?? "";
        this.keyIos = keyIos ?? "";
    }

    [JsonIgnore]
    public string StoreID => StoreIds.Pick(keyAndroid, keyIos);

    public static PremiumPackageData From(PremiumUserData row)
    {
        var pack = new PremiumPackageData();
        pack.Fill(row);
        return pack;
    }

    /// <summary>Takes the level's id, store ids, contents (the row's own list) and sale price.</summary>
    public void Fill(PremiumUserData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        id = row.id;
        keyAndroid = row.idAndroidStore;
        keyIos = row.idIosStore;
        allItem = row.packVipReward;
        price = row.sale;
    }
}
