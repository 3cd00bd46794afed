using Game.Economy;

namespace Game.Data;

/// <summary>The price of one gray gacha reset and how many it allows.</summary>
public sealed class EventGrayGachaDataReset
{
    public int id;
    public Item price = new();
    public float money_price;
    public string idStoreAndroid = "";
    public string idStoreIOS = "";
    public int count;
}
