using BenchmarkDotNet.Attributes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Services.Analytics;
using TestSupport;

namespace Bench;

/// <summary>
/// The analytics road with the stand-in client: an event built and written as a JSON line (the frame's append
/// amortised over a thousand), a call with the gate closed, a grant group of 20 items, the end-of-frame append of
/// 100 lines, and a rotation of a full log (with the one move that makes the file full again).
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class AnalyticsBenchmarks
{
    private const int Events = 1000;

    private HeadlessGame _game = null!;
    private BaseTracking _tracking = null!;
    private TarvoFirebaseTracking _firebase = null!;
    private AnalyticsLog _log = null!;
    private ItemGroup _twenty = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        _tracking = BaseTracking.Of(GameManager.Current);
        _tracking.Init();
        _firebase = _tracking.firebase!;
        _log = _tracking.Log!;
        _twenty = new ItemGroup();
        for (var i = 0; i < 20; i++)
        {
            _twenty.allItem.Add(new Item(i % 2 == 0 ? TypeResources.Resources : TypeResources.Materials, i, 10 + i));
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark(OperationsPerInvoke = Events)]
    public void EventBuiltAndQueued()
    {
        UtilityGame.IS_TEST = false;
        for (var i = 0; i < Events; i++)
        {
            _firebase.ButtonClick("QKMainMenu", "Shop", 1);
        }
        _log.Flush();
    }

    [Benchmark]
    public void GatedOffCall()
    {
        UtilityGame.IS_TEST = true;
        _firebase.ButtonClick("QKMainMenu", "Shop", 1);
        _firebase.EarnItems(_twenty, ItemSources.Quest, "0");
        UtilityGame.IS_TEST = false;
    }

    [Benchmark(OperationsPerInvoke = 100)]
    public void EarnItemsOfTwenty()
    {
        UtilityGame.IS_TEST = false;
        for (var i = 0; i < 100; i++)
        {
            _firebase.EarnItems(_twenty, ItemSources.PlayPVE, "10101");
        }
        _log.Flush();
    }

    [Benchmark]
    public void AppendOfHundredLines()
    {
        for (var i = 0; i < 100; i++)
        {
            _log.Write(StandInAnalyticsClient.Client, "event", "button_click",
                [AnalyticsParameter.Of("category", "QKMainMenu"), AnalyticsParameter.Of("name", "Shop"), AnalyticsParameter.Of("id", 1L)]);
        }
        _log.Flush();
    }

    [IterationSetup(Target = nameof(Rotation))]
    public void FillLog()
    {
        if (!File.Exists(_log.Path) || new FileInfo(_log.Path).Length < AnalyticsLog.MaxBytes)
        {
            File.WriteAllBytes(_log.Path, new byte[AnalyticsLog.MaxBytes]);
        }
    }

    [Benchmark]
    public void Rotation()
    {
        _log.Write(StandInAnalyticsClient.Client, "event", "tab_to_play");
        _log.Flush();
        // Full again for the next one.
        File.Move(_log.OlderPath(1), _log.Path, overwrite: true);
    }
}
