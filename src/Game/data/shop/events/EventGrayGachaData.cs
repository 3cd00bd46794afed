using Game.Economy;

namespace Game.Data;

/// <summary>A slot of the gray gacha grid, its weight a running total down the pack.</summary>
public sealed class EventGrayGachaData
{
    public int id;
    public float rate;
    public int colorId;
    public int lockTurn;
    public List<Item> bundleRoll = [];
}
