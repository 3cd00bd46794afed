using Game.Economy;

namespace Game.Data;

/// <summary>One exchange of the event-currency shop: what it costs, what it gives, how often.</summary>
public sealed class EventExchangeData
{
    public int id;
    public int maxClaim = 1;
    public List<Item> rewards = [];
    public List<Item> prices = [];
    public long numberItemRequired;
}
