using Game.Economy;

namespace Game.Data;

/// <summary>The price of one special roll.</summary>
public sealed class EventSpecialRollData
{
    public int id;
    public Item price = new();
}
