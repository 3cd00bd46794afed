/*
 * Registers the mission events' tabs, popups and named scenes with the hubs. The older tabs are
 * listed by hand, while the newer pages describe themselves as NewerEventPage records that both
 * methods walk.
 */
using Game.Data;
using Game.Events.Hub;

namespace Game.Ui.Events.Missions;

/// <summary>The mission and ranking events' pages in the hubs, each with a scene of its kind's name.</summary>
public static class MissionEventScenes
{
    /// <summary>
    /// Adding a page here covers its content, popups and scenes together.
    /// </summary>
    private static IReadOnlyList<NewerEventPage> NewerPages =>
        [Almighty.PanelEventAlmightyNewBuilder.Page, Jigsaw.PanelJigsawBuilder.Page, SevenDays.PanelEvent7ChallengeDaysBuilder.Page];

    public static void RegisterAll(ResourceRegistry registry)
    {
        LimitedEventTabResource.Register(registry, LimitedEventType.EventJigsaw, JigsawTabBuilder.Create);
        LimitedEventTabResource.Register(registry, LimitedEventType.Event7ChallengeDays, SevenDaysTabBuilder.Create);
        LimitedEventTabResource.Register(registry, LimitedEventType.EventDynamic, DynamicTabBuilder.Create);
        DynamicMissionDetailBuilder.Register(registry);
        foreach (var page in NewerPages)
        {
            page.Register(registry);
        }
    }

    public static void RegisterScenes()
    {
        foreach (var page in NewerPages)
        {
            page.RegisterScenes();
        }
        // Shows the window by clicking the first card, so nothing opens if that card has no
        // mission yet or the tab is of another type.
        LimitedEventScenes.RegisterOlder(nameof(Older.Registry.TypeWindowInMainMenu.EventDynamicMissionDetail), LimitedEventType.EventDynamic,
            static tab => (tab as ControlUITabLimitedEventDynamic)?.View.listItemDynamicEvent[0].ItemClick());
    }
}
