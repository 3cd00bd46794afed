using Game.Economy;

namespace Game.Data;

/// <summary>An offer of the red-coin shop beside the gray gacha.</summary>
public sealed class EventGrayGachaDataShop
{
    public int id;
    public Item? reward;
    public float money_price;
    public string idStoreAndroid = "";
    public string idStoreIOS = "";
}
