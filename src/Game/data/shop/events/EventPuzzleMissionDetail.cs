using Game.Economy;
using Game.Save;

namespace Game.Data;

/// <summary>A jigsaw piece: its missions and its reward.</summary>
public sealed class EventPuzzleMissionDetail
{
    public List<EventMission> allMission = [];
    public List<Item> donePuzzleRewards = [];
}
