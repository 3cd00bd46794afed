using Game.Economy;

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
    public string StoreID => GetIdStore(0);

    /// <summary>The localized name: its key is the name in lower case with blanks as "_".</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public string Name => Localize.GetLocalizedString(name.ToLowerInvariant().Replace(' ', '_'));

    /// <summary>The store's price text, or the dollar price in the player's currency while the store has none.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public string PriceString => Services.Store.ProductPrice.Of(package1androidStore, price);

    /// <summary>All the fund pays: the first day and every later day.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public int TotalValueP1 => package1FirstDayValue + (package1TotalDay * package1NextDayValue);

    /// <summary>What a day pays: the first value on day 0, the next value after; -1 outside the fund's days.</summary>
    public static int InstantDayValue(int day, int total, int first, int next) =>
        day < 0 || day > total ? -1 : day == 0 ? first : next;

    /// <summary>What the days after <paramref name="day"/> still pay; -1 outside the fund's days.</summary>
    public static int OtherDay(int day, int total, int next) => day < 0 || day > total ? -1 : (total - day) * next;

    [System.Text.Json.Serialization.JsonIgnore]
    public Item VipPoint => new(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, vip_point);
}
