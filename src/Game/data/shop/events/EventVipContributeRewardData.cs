using Game.Economy;

namespace Game.Data;

/// <summary>The reward of a VIP level, with its stand-ins for owned rewards.</summary>
public sealed class EventVipContributeRewardData
{
    public int id;
    public int vip;
    public List<Item> rewardOverride = [];
    public List<Item> rewardItems = [];
}
