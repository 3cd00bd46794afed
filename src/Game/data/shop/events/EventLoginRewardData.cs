using Game.Economy;

namespace Game.Data;

/// <summary>The reward of one login day of the second login event.</summary>
public sealed class EventLoginRewardData
{
    public int id;
    public int day;
    public int min;
    public int max;
    public List<Item> rewardItems = [];
}
