namespace Game.Economy;

/// <summary>The refresh prices of a membership level.</summary>
public sealed class DataResetMarket
{
    /// <summary>The black-market panel reads the VIP level + 1, so its rows run past the premium tiers to the top VIP level + 1.</summary>
    public const int MaxLevelMember = 10;

    public int levelMember;
    public List<Item> resetPrices = [];

    public DataResetMarket()
    {
    }
}
