using BenchmarkDotNet.Attributes;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui;
using Game.Foundation;
using Game.Save;
using Game.Ui.AutoShop;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using TestSupport;

namespace Bench;

/// <summary>
/// The bought-time shops: the auto-play shop opened again once warm (three cards, both clocks), pushing an end
/// further, one frame with the shop's two tickers and six cells' border lights running, and one tick of the
/// day-reset clock.
/// </summary>
[MemoryDiagnoser]
public class BoughtTimeBenchmarks
{
    private const int LitCells = 6;

    private readonly UserDataAutoSystemShop _record = new();
    private HeadlessGame _game = null!;
    private QKPAutoSystemShop _shop = null!;
    private string _end = "";
    private DateTime _now;

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.LoadScene(AutoShopScenes.AutoShop, frames: 60);
        _shop = QKPanel.Get<QKPAutoSystemShop>();
        if (!QKPanel.IsLast(_shop) || !_shop.IsCountingTimeStack)
        {
            throw new InvalidOperationException("The auto-play shop did not open with its time counting.");
        }
        var owner = new GameObject("Cells");
        var canvas = owner.AddComponent<UiCanvas>();
        for (var i = 0; i < LitCells; i++)
        {
            QKItemViewBuilder.Create(canvas.Root, owner.Transform, side: 130f + (20f * i)).SetBorderLightPatrol(true, Color.White, 1f);
        }
        _game.RunFrames(10);
        _now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        _end = EndTimes.Format(_now.AddMinutes(30));
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>Opened again (cards read, both clocks started), then closed.</summary>
    [Benchmark]
    public bool AutoShopOpenWarm()
    {
        _shop.ExecuteClose();
        _shop.Open(isKeepParent: true);
        return _shop.IsCountingTimeStack;
    }

    /// <summary>Half an hour bought on top of half an hour left.</summary>
    [Benchmark]
    public DateTime AddTimeStack()
    {
        _record.timeStack = _end;
        return BoughtTime.AddTimeStack(_record, 1800, _now);
    }

    [Benchmark]
    public float FrameWithTheTickersAndTheLights()
    {
        _game.RunFrames(1);
        return _shop.timeEnd;
    }

    /// <summary>The day-reset clock's step and its text.</summary>
    [Benchmark]
    public int TickOfTheResetClock()
    {
        _shop.TimeRemainNewDay();
        return _shop.timeNewDay;
    }
}
