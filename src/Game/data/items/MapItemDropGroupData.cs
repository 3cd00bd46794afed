using Game.Economy;

namespace Game.Data;

/// <summary>One drop roll of a stage: one reward of the group is picked by its running-total rate.</summary>
public sealed class MapItemDropGroupData
{
    public List<ItemRate> reward = [];
    public int group;

    /// <summary>The last running total: a roll above it drops nothing from the group.</summary>
    public float totalRate;
}
