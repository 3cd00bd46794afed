namespace Game.Save;

/// <summary>A mission row as drawn into an event record.</summary>
public sealed class EventMission
{
    public int id;
    public int difficult;
    public float rate;
    public int missionType;
    public List<int> missionParams = [];

    public EventMission()
    {
    }
}
