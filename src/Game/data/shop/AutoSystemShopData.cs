using System.Globalization;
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
        price = ModeCells.PriceText(row, "price");
        androidIdStore = row.Text("androidIdStore").Trim();
        iosIdStore = row.Text("iosIdStore").Trim();
        vipPoint = ModeCells.VipPoint(row, "point");
    }

    [JsonIgnore]
    public float PriceDola => float.Parse(price, NumberStyles.Float, CultureInfo.InvariantCulture);

    [JsonIgnore]
    public string IdStore => StoreIds.Pick(androidIdStore, iosIdStore);
}
