using Game.Economy;

namespace Game.Data;

/// <summary>One black-market offer; <see cref="type"/> is the market tab (accessory 1, material 2, special 3).</summary>
public sealed class BlackMarketData
{
    public int id;
    public int type;
    public BlackMarketReward reward = new();
    public Item price = new();
}
