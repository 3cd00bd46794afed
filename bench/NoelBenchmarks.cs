using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Resources;
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Ui.Events.Noel;
using Game.Ui.Events.Spin;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;

namespace Bench;

/// <summary>
/// The winter window over the older menu with the season running: its first opening on the summary page, a bank
/// and a spin page made for the first time, and one frame with the chasing ring running and standing still.
/// </summary>
[MemoryDiagnoser]
public class NoelBenchmarks
{
    private HeadlessGame _game = null!;
    private SceneMainMenu _menu = null!;
    private ControlUIEventNoel _window = null!;
    private SpinWheel2 _wheel = null!;

    [GlobalSetup(Target = nameof(FrameWithTheWheelStill))]
    public void SetupStill() => Start(spin: false);

    [GlobalSetup(Targets = [nameof(FirstOpening), nameof(BankPageFirstLoad), nameof(SpinPageFirstLoad), nameof(FrameWithTheWheelRunning)])]
    public void Setup() => Start(spin: true);

    private void Start(bool spin)
    {
        _game = MenuBench.StartOlderMenu();
        UtilityGame.CurrentTimeServerTimeZoneZero = new DateTime(2026, 12, 29, 12, 0, 0, DateTimeKind.Utc);
        UtilityGame.haveTimeServer = true;
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        var start = now.AddDays(-1).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        var end = now.AddDays(3).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        ServerModuleEvent.Instance.listEventData = [new EventData { eid = (int)LimitedEventType.Noel, dt = [new EventTimeData { ts = start, te = end }] }];
        GameManager.Current.dataAccount!.dataEventNoel.timeEvent = new Game.Save.TimeEvent(start, end);
        _menu = SceneMainMenu.controls!;
        OlderMenuClicks.Replace(TypeWindowInMainMenu.NoelEvent);
        _game.RunFrames(30);
        _window = _menu.controlsUI.Window<ControlUIEventNoel>(TypeWindowInMainMenu.NoelEvent)!;
        _window.controlUiTab.Focus(UiTabNoel.Spin);
        _wheel = ((TabSpin)_window.controlUiTab.Page(UiTabNoel.Spin)!).spin;
        // Laps long enough that the ring is still running when each measured frame steps it.
        _wheel.timeSpin = new System.Numerics.Vector2(1e6f, 1e6f);
        if (spin)
        {
            _wheel.RotateIndex(3);
        }
        _game.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>A new winter window: laid out, started (listeners, the summary page, the dots) and opened.</summary>
    [Benchmark]
    public ControlUIEventNoel FirstOpening()
    {
        _menu.controlsTimes.ClearCount(Game.Ui.Framework.Timers.KeyCountTime.Event_Noel);
        var registry = _menu.controlsUI.controllerPanel;
        var window = ControlUIEventNoelBuilder.Create(registry.Layer!, registry.Transform, _menu.Game);
        window.controllerPanel = registry;
        window.EnsureStarted();
        window.OpenPanelOnly();
        window.ClosePanelOnly();
        // The layout keeps a node until it is taken out, and a destroyed object goes at the frame's end: without
        // both every window made would stay.
        window.Root.RemoveFromParent();
        ObjectLifetime.Destroy(window.GameObject);
        _game.RunFrames(1);
        return window;
    }

    [Benchmark]
    public NoelPage BankPageFirstLoad() => Made(UiTabNoel.Bank);

    [Benchmark]
    public NoelPage SpinPageFirstLoad() => Made(UiTabNoel.Spin);

    /// <summary>A whole frame of the menu with the ring's chase running (its step, the light and the fading trail).</summary>
    [Benchmark]
    public bool FrameWithTheWheelRunning()
    {
        _game.RunFrames(1);
        return _wheel.spinning;
    }

    /// <summary>The same frame with the ring standing still: the running frame less this is the ring's step. The
    /// made windows and pages above each carry one such frame as well, which takes their destroyed objects away.</summary>
    [Benchmark]
    public bool FrameWithTheWheelStill()
    {
        _game.RunFrames(1);
        return _wheel.spinning;
    }

    private NoelPage Made(UiTabNoel kind)
    {
        var resource = Resources.Load<NoelPageResource>(NoelPageResource.PathOf(kind))!;
        var pages = _window.controlUiTab.fadeBG!.Parent!;
        var page = (NoelPage)resource.Create(pages, _window.Transform);
        page.Init();
        page.Root.RemoveFromParent();
        ObjectLifetime.Destroy(page.GameObject);
        _game.RunFrames(1);
        return page;
    }
}
