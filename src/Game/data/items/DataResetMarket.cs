using Game.Economy;

namespace Game.Data;

/// <summary>The black-market reset prices of one membership level.</summary>
public sealed class DataResetMarket
{
    public int levelMember;
    public List<Item> resetPrices = [];
}
