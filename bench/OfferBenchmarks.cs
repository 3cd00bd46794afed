/*
 * Measures offer rules and the offer popup against tables that setup builds itself. Setup loads
 * the scene, stores a fixed server time, replaces the condition and pack tables with generated
 * rows, and only then evaluates the rows and opens the popup once. The benchmarks share that
 * player and those rows, so whatever state one call leaves behind is seen by the next.
 */
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Offers;
using Game.Foundation;
using Game.Net;
using Game.Ui.Framework.Panels;
using Game.Ui.Offers;
using TestSupport;

namespace Bench;

/// <summary>
/// The timed offers over a table of 100 running rows: the open rule of one row, the home screen's chain, the day
/// roll-over's check, and a popup opened warm with its rewards.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class OfferBenchmarks
{
    private HeadlessGame _game = null!;
    private PackageConditionData _row = null!;
    private List<PackageConditionData> _rows = [];
    private int _opened;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartPanelScene("Offers");
        SceneLoader.LoadScene("Offers");
        _game.RunFrames(2);
        ServerClockWriter.Store(new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc), hasServerTime: true);
        var design = ObjectDataManager.Instance!;
        var packs = new List<PackData>();
        for (var i = 0; i < 100; i++)
        {
            // The kind cycles through the values 1 to 7: row 0 gets 1, row 6 gets 7 and row 7 gets
            // 1 again. A row that lands on AdvancePack is stored as FlashSale instead.
            var kind = (PackageType)(1 + (i % 7));
            _rows.Add(new PackageConditionData { idPack = 1000 + i, category = kind == PackageType.AdvancePack ? PackageType.FlashSale : kind, duration = 86400, dailyOffer = true, day = [5], showInMain = true, packName = "offer_title_flash_sale" });
            packs.Add(new PackData { id = 1000 + i, idExchange = "bench_" + i, price = 1.99f, originalPrice = 4.99f, rewards = [new Item(TypeResources.Resources, 0, 1000), new Item(TypeResources.Resources, 1, 50)] });
            // This second pack has the same id as the one before it, so each row's idPack matches
            // two packs with different idExchange, price and rewards.
            packs.Add(new PackData { id = 1000 + i, idExchange = "bench_b_" + i, price = 4.99f, originalPrice = 9.99f, rewards = [new Item(TypeResources.Resources, 1, 150)] });
        }
        design.PackageCondition!.packageConditionDatas = _rows;
        design.PackageDatas!.packageDatas = packs;
        foreach (var row in _rows)
        {
            row.CanOpen(GameManager.Current);
        }
        _row = _rows[^1];
        // Matches the rows' day list of 5. It is set after the loop above, so that first pass over
        // the rows ran with the earlier play day.
        GameManager.Current.dataPlayerCreated!.playDay = 5;
        OpenPopup();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public bool CanOpen() => _row.CanOpen(GameManager.Current);

    [Benchmark]
    public int TryOpenInMain()
    {
        PopupPackageManager.TryOpenInMain(GameManager.Current);
        // Closes what the chain opened, so panels do not pile up from one operation to the next.
        QKPanel.CloseAll();
        return PopupPackageManager.listPackage.Count + _rows.Count;
    }

    [Benchmark]
    public int CheckByDay()
    {
        PopupPackageManager.CheckByDay(GameManager.Current);
        return _rows.Count;
    }

    [Benchmark]
    public PackageConditionData? OpenPopup()
    {
        var popup = QKPanel.Get<QKPSpecialDeal>();
        popup.Open(true);
        var shown = popup.packData;
        popup.ExecuteClose();
        _opened++;
        return shown;
    }
}
