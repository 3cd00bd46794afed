using Game.Economy;

namespace Game.Data;

/// <summary>One jigsaw: its pieces, the reward for all of them, its box and its rank rewards.</summary>
public sealed class EventPuzzlePack
{
    public List<EventPuzzleMissionDetail> missionsInPuzzle = [];
    public List<PrizeRankWeekData> rankRewards = [];
    public List<Item> doneAllPuzzleRewards = [];
    public List<Item> randomDoneRewards = [];
    public int typeArt;
}
