using Engine.Resources;
using Game.Data;
using Game.Events.Hub;

namespace Game.Ui.Events.Missions;

/// <summary>The mission and ranking events' pages in the hubs, each with a scene of its kind's name.</summary>
public static class MissionEventScenes
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        LimitedEventTabResource.Register(registry, LimitedEventType.EventJigsaw, JigsawTabBuilder.Create);
        LimitedEventTabResource.Register(registry, LimitedEventType.Event7ChallengeDays, SevenDaysTabBuilder.Create);
        LimitedEventTabResource.Register(registry, LimitedEventType.EventDynamic, DynamicTabBuilder.Create);
        DynamicMissionDetailBuilder.Register(registry);
        Almighty.PanelEventAlmightyNewBuilder.Register(registry);
        Jigsaw.PanelJigsawBuilder.Register(registry);
        SevenDays.PanelEvent7ChallengeDaysBuilder.Register(registry);
    }

    public static void RegisterScenes()
    {
        Almighty.PanelEventAlmightyNewBuilder.RegisterScenes();
        Jigsaw.PanelJigsawBuilder.RegisterScenes();
        SevenDays.PanelEvent7ChallengeDaysBuilder.RegisterScenes();
        LimitedEventScenes.RegisterOlder(nameof(Older.Registry.TypeWindowInMainMenu.EventDynamicMissionDetail), LimitedEventType.EventDynamic,
            static tab => (tab as ControlUITabLimitedEventDynamic)?.View.listItemDynamicEvent[0].ItemClick());
    }
}
