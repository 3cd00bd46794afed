using Game.Economy;

namespace Game.Data;

/// <summary>The price of one gray gacha roll: an item, or money through a store product.</summary>
public class EventGrayGachaDataRoll
{
    public int id;
    public Item price = new();
    public float money_price;
    public string idStoreAndroid = "";
    public string idStoreIOS = "";
}
