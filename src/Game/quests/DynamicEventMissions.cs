using Game.App;
using Game.Data;

namespace Game.Quests;

/// <summary>The dynamic mission event as a battle sees it: the missions of the running period, or none while it is closed.</summary>
public interface IDynamicEventMissions
{
    IReadOnlyList<EventDynamicMission>? OpenMissions { get; }
}

/// <summary>Where battles find the dynamic event: by default the schedule's, open while its period runs.</summary>
public static class DynamicEventMissions
{
    public static IDynamicEventMissions Current
    {
        get => GameManager.Current.Part<Holder>().missions ??= new Events.Missions.DynamicEvent.Scheduled();
        set => GameManager.Current.Part<Holder>().missions = value;
    }

    public sealed class Holder
    {
        public IDynamicEventMissions? missions;
    }
}
