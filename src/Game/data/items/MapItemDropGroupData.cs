using Game.Economy;

namespace Game.Data;

/// <summary>One drop roll of a stage: one reward of the group is picked by its running-total rate.</summary>
public sealed class MapItemDropGroupData
{
    public List<ItemRate> reward = [];
    public int group;

    /// <summary>The last running total: a roll above it drops nothing from the group.</summary>
    public float totalRate;

    /// <summary>
    /// The reward a roll in [0, 1) lands on: the first whose running total is above it. A roll at or
    /// above the group's total drops nothing, and a reward of rate 0 is never picked.
    /// </summary>
    public ItemRate? PickReward(float roll)
    {
        foreach (var item in reward)
        {
            if (item.rate > roll)
            {
                return item;
            }
        }
        return null;
    }
}
