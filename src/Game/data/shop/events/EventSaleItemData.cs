/*
 * Holds one offer of an event sale table, filled and price-checked by LoadDataEventSaleShop.
 */
using Game.Economy;

namespace Game.Data;

public sealed class EventSaleItemData
{
    public int id;
    public int maxBuy;
    public List<Item> rewards = [];
    public float originalPrice;
    public float price;
    public string keyAndroid = "";
    public string keyIos = "";
}
