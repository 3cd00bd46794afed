namespace Game.Economy;

/// <summary>One offer on a black-market shelf.</summary>
public sealed class ItemBlackMarket
{
    public BlackMarketData? dataItem;
    public bool isBought;
    public int indexOnShop = -1;

    public ItemBlackMarket()
    {
    }
}
