using Game.Economy;

namespace Game.Data;

/// <summary>One bingo board's line rewards and its big reward.</summary>
public sealed class EventBingoRewardPack
{
    public int id;
    public List<EventBingoReward> listEventBingoReward = [];
    public List<Item> listBigReward = [];
}
