/*
 * Measures four event tabs in one running game, together with the logic behind two of them. Setup
 * starts the game with the four kinds running, resets the bingo board, opens the hub and keeps
 * each tab, then fills the inventory that the exchange check searches. The redraw benchmarks call
 * the kept tabs directly, without opening the hub again. The benchmarks share the profile, the
 * wallet and one random generator.
 */
using BenchmarkDotNet.Attributes;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Bingo;
using Game.Events.Exchange;
using Game.Foundation;
using Game.Quests;
using Game.Save;
using Game.Ui.Events;
using Game.Ui.Events.Bingo;
using Game.Ui.Events.BuyTogether;
using Game.Ui.Events.ContinuousSpend;
using Game.Ui.Events.Exchange;
using Game.Ui.Framework.Panels;
using TestSupport;

namespace Bench;

/// <summary>
/// Bingo, buy together, continuous spend and the exchange over the shipped rows: a board drawn from a 200-row pool,
/// each tab's redraw, and the exchange's check of 50 picks against a 500-item inventory.
/// </summary>
[MemoryDiagnoser]
public class EventBoardTabBenchmarks
{
    private const int Pool = 200;
    private const int Items = 500;
    private const int Picks = 50;

    /// <summary>
    /// The fixed seed makes the sequence repeatable from run to run. The board reset in Setup and
    /// each DrawBoard call take from the same generator, so successive draws differ.
    /// </summary>
    private readonly Random _random = new(7);
    private readonly List<EventMission> _pool = [];
    private HeadlessGame _game = null!;
    private PanelEventBingo _bingo = null!;
    private ControlUITabLimitedEventBuyTogether _buyTogether = null!;
    private ControlTabLimitedEventContinuousSpend _continuousSpend = null!;
    private ControlTabLimitedEventExchange _exchange = null!;
    private ResourcesUtil _wallet = null!;
    private DataCreatePlayer _profile = null!;
    private List<ItemAccessories> _picks = [];

    [GlobalSetup]
    public void Setup()
    {
        for (var i = 0; i < Pool; i++)
        {
            // Difficulty cycles through 0 to 2 and rate through 1 to 7: i = 8 gives id 9,
            // difficulty 2 and rate 2.
            _pool.Add(new EventMission { id = i + 1, difficult = i % 3, rate = 1 + (i % 7), missionType = EventMissionType.KillEnemy, missionParams = [10] });
        }
        _game = EventTabBench.Start(_ => { }, LimitedEventType.EventBingo, LimitedEventType.EventBuyTogether, LimitedEventType.EventContinuousSpend,
            LimitedEventType.EventExchange);
        var manager = GameManager.Current;
        // Needs the event rows that Start has loaded, and comes before the hub and the bingo tab
        // are opened.
        BingoBoard.ResetEvent(GameManager.Current, manager.dataAccount!, Game.Services.DynamicDataLoader.EventData!.eventBingoData, _random);
        manager.dataAccount!.dataEventContinuousSpend.indexPackReward = 0;
        var hub = EventTabBench.OpenHub(_game);
        _buyTogether = EventTabBench.Tab<ControlUITabLimitedEventBuyTogether>(_game, hub, LimitedEventType.EventBuyTogether);
        _continuousSpend = EventTabBench.Tab<ControlTabLimitedEventContinuousSpend>(_game, hub, LimitedEventType.EventContinuousSpend);
        _exchange = EventTabBench.Tab<ControlTabLimitedEventExchange>(_game, hub, LimitedEventType.EventExchange);
        var panel = QKPanel.Get<QKPLimitedEvent>();
        // The bingo tab is opened through the QKPLimitedEvent panel, unlike the other three, and
        // gets 30 frames before its content is fetched.
        panel.OpenTab(LimitedEventType.EventBingo, isKeepParent: true);
        _game.RunFrames(30);
        _bingo = (PanelEventBingo)panel.panelEvent[LimitedEventType.EventBingo].Content;
        _wallet = manager.Wallet;
        _profile = manager.dataPlayerCreated!;
        _profile.slotInventoryUnlockFree = Items * 2;
        for (var i = 0; i < Items; i++)
        {
            // As 5 divides 20, the number pairs repeat every 20 pieces: i = 3 and i = 23 both give
            // (3, 3). The 500 pieces thus share 20 pairs, 25 pieces to each.
            var piece = _wallet.Inventory.AddDistinct(TypeResources.Accessory, i % 20, i % 5);
            // Items / Picks is 10, so pieces 0, 10, 20 up to 490 are kept, which makes 50.
            if (i % (Items / Picks) == 0)
            {
                _picks.Add(piece);
            }
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public List<EventMission> DrawBoard() => BingoBoard.GetListRandomMission(_pool, _random);

    [Benchmark]
    public void BingoRedraw() => _bingo.LoadItem();

    [Benchmark]
    public void BuyTogetherRedraw() => _buyTogether.ShowItem();

    [Benchmark]
    public void ContinuousSpendRedraw() => _continuousSpend.ShowItem();

    [Benchmark]
    public void ExchangeRedraw() => _exchange.ShowItem();

    /// <summary>Fifty picks over ten exchanges' slots, every one still held, checked against 500 items.</summary>
    [Benchmark]
    public void CheckNotHaveItem()
    {
        // The picks are static state that outlives a call, so they are cleared and set again each
        // time; that work is part of the measured time.
        ExchangePicks.Clear();
        for (var i = 0; i < _picks.Count; i += 5)
        {
            // Steps of five give the first argument 0 to 9: i = 45 sets index 9 with picks 45 to
            // 49. GetRange makes a new list each time, which shows in the memory figures.
            ExchangePicks.SetCurrentChoose(i / 5, 0, _picks.GetRange(i, 5));
        }
        ExchangePicks.CheckNotHaveItem(_wallet, _profile);
    }
}
