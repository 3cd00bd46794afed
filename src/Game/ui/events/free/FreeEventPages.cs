/*
 * Ties event kinds to the code that builds their pages. RegisterAll hands the registry factory
 * delegates and builds no page itself; a page comes into being when its delegate is called with a
 * parent node and an owner. Tab kinds go through LimitedEventTabResource, while panel contents go
 * through LimitedEventContentResource, which also takes a check for the kind's notification.
 */
using Engine.Ui;
using Game.Data;
using Game.Events.Free;
using Game.Events.Hub;
using Game.Services;

namespace Game.Ui.Events.Free;

/// <summary>The free and milestone events' pages in the hubs, each with a scene of its kind's name.</summary>
public static class FreeEventPages
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        LimitedEventTabResource.Register(registry, LimitedEventType.EventWheel, Wheel<ControlTabLimitedEventWheel>);
        LimitedEventTabResource.Register(registry, LimitedEventType.EventSuperWheel, Wheel<ControlTabLimitedEventSuperWheel>);
        LimitedEventTabResource.Register(registry, LimitedEventType.EventAlmightyKey, Wheel<ControlTabLimitedEventAlmightyKey>);
        LimitedEventTabResource.Register(registry, LimitedEventType.EventLadder, List<ControlTabLimitedEventLadder>);
        LimitedEventTabResource.Register(registry, LimitedEventType.EventStage, List<ControlTabLimitedEventStage>);
        LimitedEventTabResource.Register(registry, LimitedEventType.EventLogin, List<ControlTabLimitedEventLogin>);
        LimitedEventTabResource.Register(registry, LimitedEventType.EventViral, List<ControlTabLimitedEventViral>);
        // List and Wheel accept only types derived from their own base tab, so this kind carries
        // the same three steps in its own lambda: add the component, build it, return it.
        LimitedEventTabResource.Register(registry, LimitedEventType.EventLevelChallenges, static (parent, owner) =>
        {
            var tab = new GameObject(nameof(ControlTabLimitedEventLevel), owner).AddComponent<ControlTabLimitedEventLevel>();
            tab.Build(parent);
            return tab;
        });
        LimitedEventContentResource.Register(registry, LimitedEventType.EventViral1, PanelViralEvent1.Create, ViralClaims.RushHourDot);
        LimitedEventContentResource.Register(registry, LimitedEventType.EventLogin2, PanelEventLogin2.Create, Login2Claims.HasNotification);
        // With no account loaded the null-conditional call gives null, and the comparison with
        // true turns that into "no notification". Missing event data is passed on to CheckNoti as
        // null.
        LimitedEventContentResource.Register(registry, LimitedEventType.EventLoginVipContribution, PanelEventVipContribute.Create,
            static game => game.dataAccount?.dataEventVipContribute.CheckNoti(DynamicDataLoader.EventData?.eventVipContributeData, game.GetVipLevelUser()) == true);
    }

    private static T List<T>(UiNode parent, Transform owner) where T : MilestoneListTab, new()
    {
        // Build has to come before the tab is handed out, because it creates the container that
        // Init, through InitData and GetRow, puts rows into.
        var tab = new GameObject(typeof(T).Name, owner).AddComponent<T>();
        tab.Build(parent);
        return tab;
    }

    private static T Wheel<T>(UiNode parent, Transform owner) where T : WheelEventTab, new()
    {
        // Same steps as List, kept apart because a C# type constraint cannot say "either of these
        // two base classes".
        var tab = new GameObject(typeof(T).Name, owner).AddComponent<T>();
        tab.Build(parent);
        return tab;
    }
}
