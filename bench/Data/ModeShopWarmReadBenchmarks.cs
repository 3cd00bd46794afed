/*
 * Times one pass of property reads over the mode and shop assets of an ObjectDataManager that has
 * read none of them yet. One DataBenchHost lives for the whole run, and it hands out a new manager
 * before each measured pass, so what carries over between passes is the warm process and not the
 * loaded assets. The pass counts what it read and fails on a missing asset, so a broken load
 * cannot pass for a fast one.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Game.Data;

namespace Bench.Data;

/// <summary>
/// The same first read of every mode and shop asset into an empty cache, in a process that has read
/// them before: the files and the JSON, without the one-off loading and compiling of a cold start.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 5, iterationCount: 30, invocationCount: 1)]
public class ModeShopWarmReadBenchmarks
{
    private DataBenchHost _host = null!;
    private ObjectDataManager _fresh = null!;

    [GlobalSetup]
    public void Setup() => _host = new DataBenchHost();

    /// <summary>
    /// The job runs one invocation per iteration, so this hook precedes each measured call. With
    /// more invocations, the later ones would find the assets already read by the first.
    /// </summary>
    [IterationSetup]
    public void ForgetEverything() => _fresh = _host.Fresh();

    [Benchmark]
    public int FirstReadOfEveryModeAndShopAsset()
    {
        // The reads happen here, as the array is filled: each property getter runs once, in the
        // order written.
        object?[] assets =
        [
            _fresh.QKSurvialData, _fresh.diffsurvivallevelData, _fresh.surivalenemiesData, _fresh.survivalmechanicData,
            _fresh.survivalplayconditionData, _fresh.survivalprizeData, _fresh.survivalvideorewardData,
            _fresh.upgrademonsterbytimesurvivalData, _fresh.survivalhalloweenData, _fresh.trickmodeplayconditionData,
            _fresh.trickmodevideorewardData, _fresh.dataRaidMode, _fresh.rankladderData, _fresh.videorewardingameData,
            _fresh.videorewardmainData, _fresh.conditionInterstitialData, _fresh.shopData, _fresh.itemshopaccessoriesData,
            _fresh.laddershopData, _fresh.rentShopData, _fresh.AutoSystemShopData, _fresh.accumulateSpendData,
            _fresh.advancePackData, _fresh.firstpurchaseData, _fresh.starterPackData, _fresh.limitedofferData,
            _fresh.growupData, _fresh.investmentData, _fresh.exchangerateData, _fresh.itemdailyData, _fresh.newplaygiftData,
            _fresh.onlinegiftData, _fresh.dataNoelEvent, _fresh.facebooksData, _fresh.allfbgroupidData,
        ];
        var read = 0;
        foreach (var asset in assets)
        {
            // A null throws instead of being skipped, so a finished pass returns 35, the length of
            // the array.
            read += asset is null ? throw new InvalidOperationException("An asset is missing.") : 1;
        }
        return read;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Game.Dispose();
}
