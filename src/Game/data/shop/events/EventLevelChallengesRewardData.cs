using Game.Economy;

namespace Game.Data;

/// <summary>A hero's level challenge: the level it needs, its rewards and the skin that stands in for one owned.</summary>
public sealed class EventLevelChallengesRewardData
{
    public int id;
    public int levelRequired;
    public List<Item> rewards = [];
    public Item? overrideSkin;
}
