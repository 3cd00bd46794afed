using Game.Economy;

namespace Game.Data;

/// <summary>A mark reward of the special roll.</summary>
public sealed class EventSpecialAccumulateData
{
    public int id;
    public List<Item> bundleRoll = [];
}
