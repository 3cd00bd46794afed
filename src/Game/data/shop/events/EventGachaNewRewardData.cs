using Game.Economy;

namespace Game.Data;

/// <summary>A slot of the new gacha: its weight, its reward and the stand-in for one owned.</summary>
public sealed class EventGachaNewRewardData
{
    public int id;
    public int rate;
    public Item reward = new();
    public Item? overridedReward;
}
