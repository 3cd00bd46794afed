using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Game.Data;

namespace Bench.Data;

/// <summary>
/// The first read of every survival, trick, raid, ladder, video, shop, pack, offer, fund, rate, gift,
/// Christmas and social asset into an empty cache: in a new process, as a player's first look at the
/// shop and the modes (cold), and in a process that has read them before, which leaves the files and
/// the JSON without the one-off loading and compiling (warm).
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, launchCount: 10, warmupCount: 0, iterationCount: 1, id: "Cold")]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 5, iterationCount: 30, invocationCount: 1, id: "Warm")]
public class ModeShopReadBenchmarks
{
    private DataBenchHost _host = null!;
    private ObjectDataManager _fresh = null!;

    [GlobalSetup]
    public void Setup() => _host = new DataBenchHost();

    [IterationSetup]
    public void ForgetEverything() => _fresh = _host.Fresh();

    [Benchmark]
    public int FirstReadOfEveryModeAndShopAsset()
    {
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
            read += asset is null ? throw new InvalidOperationException("An asset is missing.") : 1;
        }
        return read;
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Game.Dispose();
}
