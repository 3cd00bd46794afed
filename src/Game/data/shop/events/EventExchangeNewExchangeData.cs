using Game.Economy;

namespace Game.Data;

/// <summary>One exchange of the new exchange shop: its cost, its reward and how often.</summary>
public sealed class EventExchangeNewExchangeData
{
    public int id;
    public int maxClaim;
    public Item? overridedReward;
    public Item reward = new();
    public Item cost = new();
}
