using Game.Economy;

namespace Game.Data;

/// <summary>The price of one special-roll reset.</summary>
public sealed class EventSpecialResetData
{
    public int id;
    public Item price = new();
}
