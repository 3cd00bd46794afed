using Game.Save;

namespace Game.Events.Rookie;

/// <summary>A mission of an event day: the mission row, the event coins it pays and the reward row it points to.</summary>
public sealed class DataRookieDayMission
{
    public EventMission mission = new();
    public int questPoint;
    public int questRewardId;
}
