using Game.App;
using Game.Data;

namespace Game.Battle.Modes.Quests;

/// <summary>The dynamic mission event as a battle sees it: the missions of the running period, or none while it is closed.</summary>
public interface IDynamicEventMissions
{
    IReadOnlyList<EventDynamicMission>? OpenMissions { get; }
}

/// <summary>Where battles find the dynamic event. Until the event's schedule sets one, the event is closed.</summary>
public static class DynamicEventMissions
{
    public static IDynamicEventMissions Current
    {
        get => GameManager.Current.Part<Holder>().missions ??= new ClosedDynamicEvent();
        set => GameManager.Current.Part<Holder>().missions = value;
    }

    public sealed class Holder
    {
        public IDynamicEventMissions? missions;
    }

    private sealed class ClosedDynamicEvent : IDynamicEventMissions
    {
        public IReadOnlyList<EventDynamicMission>? OpenMissions => null;
    }
}
