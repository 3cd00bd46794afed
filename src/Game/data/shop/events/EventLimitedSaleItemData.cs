using Game.Economy;

namespace Game.Data;

/// <summary>A limited-sale offer: for money (prices) or for game currency (costs), with the quantity all players share.</summary>
public sealed class EventLimitedSaleItemData
{
    public int id;
    public int maxBuy;
    public int totalQuantity;
    public float originalPrice;
    public float price;
    public Item? cost;
    public Item? originalCost;
    public List<Item> rewards = [];
    public string keyAndroid = "";
    public string keyIos = "";
}
