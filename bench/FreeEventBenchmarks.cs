using BenchmarkDotNet.Attributes;
using Game.App;
using Game.Data;
using Game.Events;
using Game.Events.Hub;
using Game.Save;
using Game.Ui.Events;
using Game.Ui.Events.Free;
using Game.Ui.Events.GoldenWeek;
using Game.Ui.Framework.Panels;
using TestSupport;

namespace Bench;

/// <summary>
/// The free and milestone events over the shipped rows: the online-time and level-challenge tabs of the older hub,
/// the rush-hour and second-login contents of the newer panel, the golden week's panel redrawn, the badge rules of
/// each, and the online clock's second with every event's count registered on it.
/// </summary>
[MemoryDiagnoser]
public class FreeEventBenchmarks
{
    private HeadlessGame _game = null!;
    private ControlTabLimitedEventViral _viral = null!;
    private ControlTabLimitedEventLevel _level = null!;
    private PanelViralEvent1 _rushHour = null!;
    private PanelEventLogin2 _login2 = null!;
    private QKPGoldenWeekEvent _goldenWeek = null!;
    private CountTimeOnlineGame _clock = null!;
    private GameManager _manager = null!;
    private DataAccount _account = null!;
    private DataDailyLocal _seen = null!;
    private DateTime _now;

    [GlobalSetup]
    public void Setup()
    {
        _game = EventTabBench.Start(_ => { }, LimitedEventType.EventViral, LimitedEventType.EventLevelChallenges, LimitedEventType.EventViral1,
            LimitedEventType.EventLogin2);
        _manager = GameManager.Current;
        _account = _manager.dataAccount!;
        _seen = _manager.managerFeatureMain.dataDaiLyResetOnDay;
        _now = Game.Foundation.UtilityGame.CurrentTimeServerNowTimeZoneZero;
        var hub = EventTabBench.OpenHub(_game);
        _viral = EventTabBench.Tab<ControlTabLimitedEventViral>(_game, hub, LimitedEventType.EventViral);
        _level = EventTabBench.Tab<ControlTabLimitedEventLevel>(_game, hub, LimitedEventType.EventLevelChallenges);
        var panel = QKPanel.Get<QKPLimitedEvent>();
        panel.OpenTab(LimitedEventType.EventViral1, isKeepParent: true);
        _game.RunFrames(30);
        panel.OpenTab(LimitedEventType.EventLogin2, isKeepParent: true);
        _game.RunFrames(30);
        _rushHour = (PanelViralEvent1)panel.panelEvent[LimitedEventType.EventViral1].Content;
        _login2 = (PanelEventLogin2)panel.panelEvent[LimitedEventType.EventLogin2].Content;
        _goldenWeek = QKPanel.Get<QKPGoldenWeekEvent>();
        _goldenWeek.Open(isKeepParent: true);
        _game.RunFrames(30);
        // As the home screen starts it: the mission minute, then the online gift, the viral count and the amazing minute.
        _clock = _manager.Counter.Init();
        _clock.CountOnlineGift(() => _account, () => true);
        _clock.CheckTimeEventViral(() => _account);
        _clock.AddAction(CountTimeOnlineGame.KeyAmazing, 60, () => { });
        if (_viral.Rows.Count == 0 || _level.GetRow(0) is null)
        {
            throw new InvalidOperationException("The tabs did not fill.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void OnlineTimeTabRedraw() => _viral.ShowItem();

    [Benchmark]
    public void LevelChallengeTabRedraw() => _level.ShowItem();

    [Benchmark]
    public void RushHourRedraw() => _rushHour.LoadItem();

    [Benchmark]
    public void SecondLoginRedraw() => _login2.LoadItem();

    [Benchmark]
    public void GoldenWeekRedraw() => _goldenWeek.Refresh();

    /// <summary>The older hub's badge rules of the two tabs and the newer panel's of the two contents, asked once each.</summary>
    [Benchmark]
    public int BadgeRules()
    {
        var lit = 0;
        lit += LimitedEventBadges.Holds(LimitedEventType.EventViral, _manager, _account, _seen, _now) ? 1 : 0;
        lit += LimitedEventBadges.Holds(LimitedEventType.EventLevelChallenges, _manager, _account, _seen, _now) ? 1 : 0;
        lit += LimitedEventContentBadges.Holds(LimitedEventType.EventViral1, _manager) ? 1 : 0;
        lit += LimitedEventContentBadges.Holds(LimitedEventType.EventLogin2, _manager) ? 1 : 0;
        return lit;
    }

    /// <summary>One second of the online clock with what the game registered on it: must not allocate.</summary>
    [Benchmark]
    public int OnlineSecond()
    {
        _clock.Step();
        return _clock.Steps;
    }
}
