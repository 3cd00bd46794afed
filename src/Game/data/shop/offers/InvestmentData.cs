using Game.Economy;
using Game.Foundation;

namespace Game.Data;

/// <summary>A daily investment fund: bought once, it pays a first-day amount and then a daily one.</summary>
public sealed class InvestmentData
{
    public int id;
    public string name = "";
    public float price;
    public int package1TotalDay;
    public int package1FirstDayValue;
    public int package1NextDayValue;
    public string package1androidStore = "";
    public string package1iosStore = "";
    public int vip_point;

    public InvestmentData()
    {
    }

    public InvestmentData(DesignRow row)
    {
        id = row.Int("id");
        name = row.Text("name").Trim();
        price = row.Float("price");
        if (price <= 0f)
        {
            throw row.Fail("price", "a fund costs more than 0 dollars");
        }
        package1TotalDay = row.Int("total_day");
        if (package1TotalDay < 1)
        {
            throw row.Fail("total_day", "a fund pays for at least one day");
        }
        package1FirstDayValue = row.Int("first_day_value");
        package1NextDayValue = row.Int("next_day_value");
        package1androidStore = row.Text("androidIdStore").Trim();
        package1iosStore = row.Text("iosIdStore").Trim();
        vip_point = row.Int("point");
    }

    /// <summary>The store product of the fund's package; a fund has one, so any other package has none.</summary>
    public string GetIdStore(int package) => package == 0 ? StoreIds.Pick(package1androidStore, package1iosStore) : "";

    [System.Text.Json.Serialization.JsonIgnore]
    public Item VipPoint => new(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, vip_point);
}
