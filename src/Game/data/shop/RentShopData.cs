using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>One boost offer: a multiplier for a time, paid by an advertisement, resources or a purchase.</summary>
public sealed class RentShopData
{
    public int id;
    public TypeBuyBoost type;
    public int boostTime;
    public int limitBuy;
    public string price = "";
    public string androidIdStore = "";
    public string iosIdStore = "";
    public Item vipPoint = new();
    public float multipleBonus;

    public RentShopData()
    {
    }

    public RentShopData(DesignRow row)
    {
        id = row.Int("id");
        var kind = row.Int("type");
        type = Enum.IsDefined((TypeBuyBoost)kind) ? (TypeBuyBoost)kind : throw row.Fail("type", "an offer is paid by 0 (advertisement), 1 (resources) or 2 (purchase)");
        boostTime = row.Int("boost_time");
        limitBuy = row.Int("limit_buy");
        price = OfferPrice.Read(row, type);
        androidIdStore = row.Text("androidIdStore").Trim();
        iosIdStore = row.Text("iosIdStore").Trim();
        vipPoint = ModeCells.VipPoint(row, "point");
        multipleBonus = row.Float("x_bonus");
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
