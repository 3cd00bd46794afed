using Game.Economy;

namespace Game.Data;

/// <summary>A chest of the new gacha and the spins that open it.</summary>
public sealed class EventGachaNewSpecialRewardData
{
    public int id;
    public int point;
    public Item? overridedReward;
    public List<Item> reward = [];
}
