using Game.Economy;

namespace Game.Data;

/// <summary>A dynamic-event mission: its kind, its parameters (the goal last), its reward and the progress shown to others.</summary>
public sealed class EventDynamicMission
{
    public int id;
    public EventDynamicMissionType missionType;
    public List<long> missionParams = [];
    public List<Item> missionRewards = [];
    public float fakeData;
}
