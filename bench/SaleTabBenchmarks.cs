using BenchmarkDotNet.Attributes;
using Game.App;
using Game.Data;
using Game.Net;
using Game.Ui.Events.Sale;
using TestSupport;

namespace Bench;

/// <summary>
/// The sale family's tabs in the older hub over the shipped rows: the spend tab redrawn with ten tiers and its
/// bar, and the limited-sale tab refreshed from the server's counters.
/// </summary>
[MemoryDiagnoser]
public class SaleTabBenchmarks
{
    private const int Tiers = 10;

    private HeadlessGame _game = null!;
    private ControlTabLimitedEventSpend _spend = null!;
    private ControlUITabLimitedEventLimitedSale _limitedSale = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = EventTabBench.Start(Dress, LimitedEventType.EventSpend, LimitedEventType.EventLimitedSale);
        var record = GameManager.Current.dataAccount!.dataEventSpend;
        (record.packCurrent, record.currentMoney, record.rewardedIds) = (0, 30f, [0, 1]);
        var hub = EventTabBench.OpenHub(_game);
        _spend = EventTabBench.Tab<ControlTabLimitedEventSpend>(_game, hub, LimitedEventType.EventSpend);
        _limitedSale = EventTabBench.Tab<ControlUITabLimitedEventLimitedSale>(_game, hub, LimitedEventType.EventLimitedSale);
        ServerModuleEvent.Instance.eventCounts = [new EventCount { eid = (int)LimitedEventType.EventLimitedSale, dt = new() { [0] = 120, [1] = 40, [2] = 999 } }];
        if (_spend.allSpendStep.Count(c => c.Root.Visible) != Tiers || _limitedSale.listItemUI.Count == 0)
        {
            throw new InvalidOperationException("The tabs did not fill.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void SpendTabRedraw() => _spend.ShowItem();

    [Benchmark]
    public void LimitedSaleRefresh() => _limitedSale.ShowItem();

    // The shipped pack doubled to ten tiers, each a step above the last.
    private static void Dress(LimitedEventData rows)
    {
        var pack = rows.eventSpendData![0].data;
        var shipped = pack.Count;
        for (var i = shipped; i < Tiers; i++)
        {
            var like = pack[i % shipped];
            pack.Add(new AccumulateSpendData { id = i, require = pack[^1].require + 10f, allItem = like.allItem, overrideItem = like.overrideItem });
        }
    }
}
