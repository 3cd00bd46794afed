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
    public static IDynamicEventMissions For(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Part<Holder>().missions ??= new Events.Missions.DynamicEvent.Scheduled(game);
    }

    /// <summary>Plays <paramref name="game"/> against <paramref name="missions"/> in place of the schedule's.</summary>
    public static void Set(GameManager game, IDynamicEventMissions missions)
    {
        ArgumentNullException.ThrowIfNull(game);
        game.Part<Holder>().missions = missions;
    }

    public sealed class Holder
    {
        public IDynamicEventMissions? missions;
    }
}
