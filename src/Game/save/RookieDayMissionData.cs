using Game.Events.Rookie;

namespace Game.Save;

/// <summary>A new-player mission's progress, with the coins and the reward row copied from its design row, and whether it was claimed.</summary>
public sealed class RookieDayMissionData : EventMissionData
{
    public int questPoint;
    public int questRewardId;
    public bool rewardClaimed;

    public RookieDayMissionData()
    {
    }

    public RookieDayMissionData(DataRookieDayMission design)
        : base(Copy(design))
    {
        questPoint = design.questPoint;
        questRewardId = design.questRewardId;
    }

    // The record keeps its own copy of the row, so a later design change never moves a saved mission.
    private static EventMission Copy(DataRookieDayMission design)
    {
        ArgumentNullException.ThrowIfNull(design);
        var row = design.mission;
        return new EventMission { id = row.id, difficult = row.difficult, rate = row.rate, missionType = row.missionType, missionParams = [.. row.missionParams] };
    }
}
