using Game.Economy;

namespace Game.Data;

/// <summary>A slot of the special roll, its weight a running total down the pack.</summary>
public sealed class EventSpecialData
{
    public int id;
    public float rate;
    public int lockTurn;
    public List<Item> bundleRoll = [];
}
