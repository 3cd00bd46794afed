using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Ui.Events;
using Game.Ui.Events.Halloween;
using Game.Ui.Events.RaidBot;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;

namespace Bench;

/// <summary>
/// The Halloween window made and opened with its three pages drawn (seven campaign rows, eight rounds), and the
/// event hub's raid-bot tab made and drawn with ten bots.
/// </summary>
[MemoryDiagnoser]
public class HalloweenBenchmarks
{
    private static readonly List<Item> _reward = [new(TypeResources.Resources, (int)TypeResourcesValue.Pumpkin, 20), new(TypeResources.Resources, (int)TypeResourcesValue.Gold, 4000)];

    private HeadlessGame _game = null!;
    private SceneMainMenu _menu = null!;
    private ControlUILimitedEvent _hub = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartOlderMenu();
        UtilityGame.CurrentTimeServerTimeZoneZero = new DateTime(2026, 10, 29, 12, 0, 0, DateTimeKind.Utc);
        UtilityGame.haveTimeServer = true;
        DynamicDataLoader.Instance.Events = new LimitedEventData
        {
            halloweenCampignReward = [.. Enumerable.Range(0, 7).Select(i => new EventStageReward
            {
                id = i, typeMap = i < 6 ? TypeLevelMap.Normal : TypeLevelMap.None, map = 0, stage = i, rewardItems = _reward,
            })],
            halloweenTrickModeReward = [.. Enumerable.Range(0, 8).Select(i => new HalloweenRewardData { index = i, roundRequired = 2 * (i + 1), rewards = _reward })],
            allDataEventRaidBot = [new EventRaidBotData { listEventRow = [.. Enumerable.Range(0, 10).Select(i => new EventRaidBotRow
            {
                id = i, stamina = 5 + i, levelRequired = 5 * i, reward = _reward, dataPlayerInGame = new DataPlayerInGamePlay { n = "Bot", h = i % 4, l = 10 * i },
            })] }],
        };
        var account = GameManager.Current.dataAccount!;
        account.dataEventHalloween.timeEvent = new TimeEvent("20261025000000", "20261104000000");
        account.dataEventHalloween.allIdEventStageComplete = [0, 1, 2];
        account.dataEventHalloween.allRewardStageReceived = [0];
        account.dataEventHalloween.roundTrickModeHighest = 7;
        account.dataEventRaidBot.eventPackage = 0;
        account.dataEventRaidBot.passList = [0, 1];
        account.dataEventRaidBot.rewardedList = [0];
        ServerModuleEvent.Instance.listEventData = [new EventData { eid = (int)LimitedEventType.EventRaidBot, dt = [new EventTimeData { ts = "20261025000000", te = "20261104000000" }] }];
        OlderMenuClicks.Replace(TypeWindowInMainMenu.LimitedEvent);
        _game.RunFrames(30);
        _menu = SceneMainMenu.controls!;
        _hub = _menu.controlsUI.Window<ControlUILimitedEvent>(TypeWindowInMainMenu.LimitedEvent)!;
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>A new Halloween window opened, then its survival and trick-mode pages.</summary>
    [Benchmark]
    public ControlUIHalloween WindowWithItsThreePages()
    {
        _menu.controlsTimes.ClearCount(Game.Ui.Framework.Timers.KeyCountTime.Event_Halloween);
        var registry = _menu.controlsUI.controllerPanel;
        var window = ControlUIHalloweenBuilder.Create(registry.Layer!, registry.Transform, _menu.Game);
        window.controllerPanel = registry;
        window.OpenPanelOnly();
        window.InitButton();
        window.SurvivalOnClick();
        window.TrickModeOnClick();
        window.ClosePanelOnly();
        // The layout keeps a node until it is taken out, and a destroyed object goes at the frame's end: without
        // both every window made would stay.
        window.Root.RemoveFromParent();
        ObjectLifetime.Destroy(window.GameObject);
        _game.RunFrames(1);
        return window;
    }

    /// <summary>The raid-bot tab made and drawn with ten bots.</summary>
    [Benchmark]
    public ControlUITabLimitedEventRaidBot RaidBotTabWithTenBots()
    {
        var registry = _menu.controlsUI.controllerPanel;
        var tab = ControlUITabLimitedEventRaidBot.Create(registry.Layer!, registry.Transform);
        tab.Init(_hub);
        tab.Root.RemoveFromParent();
        ObjectLifetime.Destroy(tab.GameObject);
        _game.RunFrames(1);
        return tab;
    }

    /// <summary>One frame of the menu alone, which each made window or tab above also carries.</summary>
    [Benchmark]
    public SceneMainMenu MenuFrame()
    {
        _game.RunFrames(1);
        return _menu;
    }
}
