/*
 * Prepares the game for benchmarks of limited-event tabs. Start must come first: it brings up the
 * older menu, fixes the clock, loads the event rows and schedules the requested kinds. OpenHub
 * then opens the window, and Tab clicks a kind's button and returns the tab that results. Each
 * step runs frames so that the game can catch up before the next one.
 */
using System.Globalization;
using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Foundation;
using Game.Net;
using Game.Services;
using Game.Ui.Events;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;

namespace Bench;

/// <summary>The event-tab benchmarks' ground: the older menu over the shipped event rows, the kinds given running, and the hub open.</summary>
internal static class EventTabBench
{
    public static HeadlessGame Start(Action<LimitedEventData> dress, params LimitedEventType[] kinds)
    {
        var game = MenuBench.StartOlderMenu();
        // Set before Run reads the server time, because the event periods are built around it.
        UtilityGame.CurrentTimeServerTimeZoneZero = new DateTime(2026, 12, 29, 12, 0, 0, DateTimeKind.Utc);
        UtilityGame.haveTimeServer = true;
        var loader = DynamicDataLoader.Instance;
        loader.Sources = new DynamicDataSources();
        loader.LoadServerData();
        // Loading finishes over later frames, and EventData is used right after this wait.
        game.RunUntil(() => loader.IsReady, 600, "the shipped event rows");
        // The caller can adjust the loaded rows here, before the kinds are scheduled and the hub
        // is opened.
        dress(DynamicDataLoader.EventData!);
        Run(kinds);
        return game;
    }

    /// <summary>The older hub opened from the menu's button, its animation over.</summary>
    public static ControlUILimitedEvent OpenHub(HeadlessGame game)
    {
        OlderMenuClicks.Replace(TypeWindowInMainMenu.LimitedEvent);
        game.RunFrames(30);
        return SceneMainMenu.controls!.controlsUI.Window<ControlUILimitedEvent>(TypeWindowInMainMenu.LimitedEvent)!;
    }

    /// <summary>The tab of a kind, made and shown by its button.</summary>
    public static T Tab<T>(HeadlessGame game, ControlUILimitedEvent hub, LimitedEventType kind) where T : ILimitedEventTab
    {
        hub.OnClickTab(kind);
        game.RunFrames(2);
        // The cast throws if the kind's tab is not a T, so the type argument and the kind must
        // match.
        return (T)hub.Tabs[kind];
    }

    private static void Run(LimitedEventType[] kinds)
    {
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        // Periods run from a day ago to three days ahead, as sortable digits: noon on 29 December
        // 2026 gives 20261228120000 and 20270101120000.
        var start = now.AddDays(-1).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var end = now.AddDays(3).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var account = GameManager.Current.dataAccount!;
        var module = ServerModuleEvent.Instance;
        module.listEventData = [];
        foreach (var kind in kinds)
        {
            module.listEventData.Add(new EventData { eid = (int)kind, dt = [new EventTimeData { ts = start, te = end }] });
            // Where the account stores a period for the kind, it gets the same start and end, so
            // that the profile and the schedule agree.
            if (LimitedEventPeriods.Stored(account, kind) is { } period)
            {
                period.timeStart = start;
                period.timeEnd = end;
            }
        }
    }
}
