using System.Collections;
using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Foundation;
using Game.Net;
using Game.Services;
using Game.Ui.Events;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;

namespace Bench;

/// <summary>
/// Both limited-event hubs with all 22 older kinds and every newer kind running: the older window's first opening
/// (buttons, countdowns, the first tab, every dot), one second of the countdowns, every dot again, and the newer
/// panel opening on a kind.
/// </summary>
[MemoryDiagnoser]
public class LimitedEventHubBenchmarks
{
    private HeadlessGame _game = null!;
    private ControlUILimitedEvent _hub = null!;
    private QKPLimitedEvent _panel = null!;
    private SceneMainMenu _menu = null!;
    private Engine.Ui.Widgets.Label[] _labels = [];
    private DateTime _start;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartOlderMenu();
        UtilityGame.CurrentTimeServerTimeZoneZero = new DateTime(2026, 12, 29, 12, 0, 0, DateTimeKind.Utc);
        UtilityGame.haveTimeServer = true;
        DynamicDataLoader.Instance.Events = Filled(new LimitedEventData(), deep: true);
        RunAll();
        _hub = Open();
        _menu = SceneMainMenu.controls!;
        // Walked as an array: a loop over the dictionary's values through its interface would box an enumerator every second.
        _labels = [.. _hub.Buttons.Values.Select(b => b.nameText)];
        _panel = QKPanel.Get<QKPLimitedEvent>();
        _panel.OpenTab(LimitedEventType.EventBingo, isKeepParent: true);
        _game.RunFrames(30);
        _start = ServerClock.ServerTime;
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>A new hub window, opened for the first time.</summary>
    [Benchmark]
    public ControlUILimitedEvent FirstOpening()
    {
        var menu = _menu;
        // A first opening registers the countdowns: the ones the set-up's window filed go first.
        foreach (var row in LimitedEventHubKinds.All)
        {
            menu.controlsTimes.ClearCount(row.Key);
        }
        var registry = menu.controlsUI.controllerPanel;
        var window = ControlUILimitedEventBuilder.Create(registry.Layer!, registry.Transform, GameManager.Current);
        window.controllerPanel = registry;
        window.OpenPanelOnly();
        window.InitButton();
        window.ClosePanelOnly();
        ObjectLifetime.Destroy(window.GameObject);
        return window;
    }

    /// <summary>One tick of the menu's one-second countdowns, the 22 hub countdowns among them.</summary>
    [Benchmark]
    public void CountdownSecond() => _menu.controlsTimes.CheckAction();

    /// <summary>A second passing with the hub open: every countdown label gets its new time and is laid out.</summary>
    [Benchmark]
    public void CountdownSecondShown()
    {
        NextSecond();
        _menu.controlsTimes.CheckAction();
        foreach (var label in _labels)
        {
            _ = label.Segments;
        }
    }

    /// <summary>The same second without the layout: the ticks and the labels' new texts alone.</summary>
    [Benchmark]
    public void CountdownSecondWritten()
    {
        NextSecond();
        _menu.controlsTimes.CheckAction();
    }

    [Benchmark]
    public void CheckNotiTab() => _hub.CheckNotiTab();

    /// <summary>The newer panel switching to another kind's content and back.</summary>
    [Benchmark]
    public void PanelOpeningAContent()
    {
        _panel.ClickTab(LimitedEventType.EventGachaNew);
        _panel.ClickTab(LimitedEventType.EventBingo);
    }

    // Back to the start after a day: the events end three days on, and a run of seconds past that would time ended
    // kinds, whose labels no longer change.
    private void NextSecond() =>
        ServerClock.ServerTime = ServerClock.ServerTime >= _start.AddDays(1) ? _start : ServerClock.ServerTime.AddSeconds(1);

    private ControlUILimitedEvent Open()
    {
        OlderMenuClicks.Replace(TypeWindowInMainMenu.LimitedEvent);
        _game.RunFrames(30);
        return SceneMainMenu.controls!.controlsUI.Window<ControlUILimitedEvent>(TypeWindowInMainMenu.LimitedEvent)!;
    }

    private static void RunAll()
    {
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        var start = now.AddDays(-1).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var end = now.AddDays(3).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var account = GameManager.Current.dataAccount!;
        account.dataEventContinuousSpend.indexPackReward = 0;
        account.dataEventRaidBot.eventPackage = 0;
        var module = ServerModuleEvent.Instance;
        module.listEventData = [];
        foreach (var kind in Enum.GetValues<LimitedEventType>())
        {
            module.listEventData.Add(new EventData { eid = (int)kind, dt = [new EventTimeData { ts = start, te = end }] });
            if (LimitedEventPeriods.Stored(account, kind) is { } period)
            {
                period.timeStart = start;
                period.timeEnd = end;
            }
        }
    }

    private static T Filled<T>(T target, bool deep) where T : notnull
    {
        foreach (var field in target.GetType().GetFields())
        {
            var type = field.FieldType;
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            {
                var list = (IList)Activator.CreateInstance(type)!;
                if (Activator.CreateInstance(type.GetGenericArguments()[0]) is { } row)
                {
                    list.Add(row);
                }
                field.SetValue(target, list);
            }
            else if (deep && type.IsClass && type != typeof(string) && field.GetValue(target) is null && type.GetConstructor(Type.EmptyTypes) is not null)
            {
                field.SetValue(target, Filled(Activator.CreateInstance(type)!, deep: false));
            }
        }
        return target;
    }
}
