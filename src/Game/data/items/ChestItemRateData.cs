using Game.Economy;

namespace Game.Data;

/// <summary>What a chest can give: rewards with running-total rates.</summary>
public sealed class ChestItemRateData
{
    public int idChest;
    public List<ItemRate> rewards = [];

    /// <summary>The reward a roll from 0 up to the last running total lands on: the first total above it; none past the end.</summary>
    public ItemRate? PickReward(float roll)
    {
        foreach (var item in rewards)
        {
            if (item.rate > roll)
            {
                return item;
            }
        }
        return null;
    }
}
