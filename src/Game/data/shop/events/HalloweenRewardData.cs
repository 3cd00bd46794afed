using Game.Economy;

namespace Game.Data;

/// <summary>A trick-mode round reward of the Halloween season.</summary>
public sealed class HalloweenRewardData
{
    public int index;
    public int roundRequired;
    public List<Item> rewards = [];
}
