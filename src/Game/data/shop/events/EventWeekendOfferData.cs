using Game.Economy;

namespace Game.Data;

/// <summary>A weekend bundle: its prices, its weight on the spin (a running total down the pack) and its store products.</summary>
public sealed class EventWeekendOfferData
{
    public int id;
    public int idOverride = -1;
    public float originalPrice;
    public float price;
    public float rate;
    public List<Item> bundleBuy = [];
    public string keyAndroid = "";
    public string keyIos = "";
}
