using BenchmarkDotNet.Attributes;
using Game.App;
using Game.Data;
using Game.Quests;
using Game.Ui.Events;
using TestSupport;

namespace Bench;

/// <summary>
/// The mission events over the shipped rows with the jigsaw, the seven days, the bingo and the dynamic missions
/// running: one kill reported to every open event, the jigsaw's and the dynamic tab's showing in the hub, and the
/// newer panel's jigsaw page shown again.
/// </summary>
[MemoryDiagnoser]
public class MissionEventTabBenchmarks
{
    private HeadlessGame _game = null!;
    private ControlUILimitedEvent _hub = null!;
    private IQuestProgress _quests = null!;
    private Game.Events.Hub.IBaseContent _jigsawPage = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = EventTabBench.Start(_ => { }, LimitedEventType.EventJigsaw, LimitedEventType.Event7ChallengeDays, LimitedEventType.EventBingo,
            LimitedEventType.EventDynamic);
        var account = GameManager.Current.dataAccount!;
        if (Game.Events.Missions.JigsawEvent.Pack(account.dataEventPuzzle!) is { } pack)
        {
            account.dataEventPuzzle!.SetCurrentPuzzle(0, pack);
        }
        _hub = EventTabBench.OpenHub(_game);
        EventTabBench.Tab<Game.Events.Hub.ILimitedEventTab>(_game, _hub, LimitedEventType.EventJigsaw);
        EventTabBench.Tab<Game.Events.Hub.ILimitedEventTab>(_game, _hub, LimitedEventType.EventDynamic);
        _quests = QuestProgress.Current;
        var panel = Game.Ui.Framework.Panels.QKPanel.Get<QKPLimitedEvent>();
        panel.OpenTab(LimitedEventType.EventJigsaw, isKeepParent: true);
        _game.RunFrames(30);
        _jigsawPage = panel.panelEvent[LimitedEventType.EventJigsaw].Content;
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void KillReportedToEveryOpenEvent() => _quests.AddvalueToMissionEvent(EventMissionType.KillEnemy, 3, 1);

    [Benchmark]
    public void JigsawTabShown() => _hub.Tabs[LimitedEventType.EventJigsaw].ShowItem();

    [Benchmark]
    public void DynamicTabShown() => _hub.Tabs[LimitedEventType.EventDynamic].ShowItem();

    [Benchmark]
    public void JigsawPanelShown() => _jigsawPage.LoadItem();
}
