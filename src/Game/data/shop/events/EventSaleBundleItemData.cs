/*
 * Holds one row of a sale bundle table, read by LoadDataEventSaleBundle; a bundle taken by
 * watching a video has both store keys empty.
 */
using Game.Economy;

namespace Game.Data;

public sealed class EventSaleBundleItemData
{
    public int id;
    public float originalPrice;
    public float price;
    public int maxBuy;
    public Item vipPoint = new();
    public List<Item> rewardOverride = [];
    public List<Item> rewards = [];
    public string keyAndroid = "";
    public string keyIos = "";
}
