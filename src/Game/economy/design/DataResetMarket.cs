namespace Game.Economy;

/// <summary>The refresh prices of a membership level.</summary>
public sealed class DataResetMarket
{
    public int levelMember;
    public List<Item> resetPrices = [];

    public DataResetMarket()
    {
    }
}
