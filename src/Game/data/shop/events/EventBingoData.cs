using Game.Save;

namespace Game.Data;

/// <summary>The bingo's missions and its boards.</summary>
public sealed class EventBingoData
{
    public List<EventMission> listEventBingoMission = [];
    public List<EventBingoRewardPack> listEventBingoRewardPack = [];
}
