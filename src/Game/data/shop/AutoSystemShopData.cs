using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>One auto-play time offer; its id is also how it is paid for.</summary>
public sealed class AutoSystemShopData
{
    public int id;
    public TypeBuyBoost type;
    public int activeTime;
    public int limitBuy;
    public string price = "";
    public string androidIdStore = "";
    public string iosIdStore = "";
    public Item vipPoint = new();

    public AutoSystemShopData()
    {
    }

    public AutoSystemShopData(DesignRow row)
    {
        id = row.Int("id");
        type = Enum.IsDefined((TypeBuyBoost)id) ? (TypeBuyBoost)id : throw row.Fail("id", "the offers are ids 0 (advertisement), 1 (resources) and 2 (purchase)");
        activeTime = row.Int("active_time");
        limitBuy = row.Int("limit_buy");
        price = OfferPrice.Read(row, type);
        androidIdStore = row.Text("androidIdStore").Trim();
        iosIdStore = row.Text("iosIdStore").Trim();
        vipPoint = ModeCells.VipPoint(row, "point");
    }

    /// <summary>The dollar price of the money offer; 0 for the others.</summary>
    [JsonIgnore]
    public float PriceDola => OfferPrice.Dollars(type, price);

    /// <summary>The currency price of the premium-currency offer; the empty item for the others.</summary>
    [JsonIgnore]
    public Item PriceItem => OfferPrice.Currency(type, price);

    [JsonIgnore]
    public string IdStore => StoreIds.Pick(androidIdStore, iosIdStore);
}
