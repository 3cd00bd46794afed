using Game.Economy;

namespace Game.Data;

/// <summary>The new gacha: its slots, its chests and its spin prices.</summary>
public sealed class EventGachaNewData
{
    public List<EventGachaNewRewardData> listDataReward = [];
    public List<EventGachaNewSpecialRewardData> listDataSpecialReward = [];
    public Item firstPrice = new();
    public Item secondPrice = new();
    public int firstSpinOption;
    public int secondSpinOption;
    public int tokenType;
}
