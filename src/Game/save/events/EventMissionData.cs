namespace Game.Save;

/// <summary>A mission with its progress.</summary>
public sealed class EventMissionData
{
    public EventMission? mission;
    public int currentValue;

    public EventMissionData()
    {
    }
}
