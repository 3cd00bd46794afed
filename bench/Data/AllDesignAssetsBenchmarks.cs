using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Bench.Data;

/// <summary>
/// The first read, in a new process, of every design asset the data build made (its index lists
/// them, so a new table joins the figure by itself). The index is read in set-up; divide the mean by
/// the count printed there for the cost per asset type.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, launchCount: 10, warmupCount: 0, iterationCount: 1)]
public class AllDesignAssetsBenchmarks
{
    private DataBenchHost _host = null!;
    private Game.Data.ObjectDataManager _fresh = null!;
    private int _count;

    [GlobalSetup]
    public void Setup()
    {
        _host = new DataBenchHost();
        _count = _host.Fresh().designAssetIndex?.assets.Count ?? throw new InvalidOperationException("The design asset index is missing.");
        Console.WriteLine($"// {_count} design assets");
    }

    [IterationSetup]
    public void ForgetEverything() => _fresh = _host.Fresh();

    [Benchmark]
    public int FirstReadOfEveryDesignAsset()
    {
        var read = _fresh.ReadEveryAsset();
        return read == _count ? read : throw new InvalidOperationException($"Only {read} of {_count} design assets were read.");
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Game.Dispose();
}
