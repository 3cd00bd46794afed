/*
 * Times random draws over the design tables and the stacking of bought time. Setup loads the
 * tables once and picks the chest, so the benchmarks measure the draws alone. Both draw benchmarks
 * take numbers from one generator, so each call goes on from where the last left it.
 */
using BenchmarkDotNet.Attributes;
using Game.Data;
using Game.Economy;
using Game.Economy.BlackMarket;
using Game.Economy.Chest;
using Game.Save;
using TestSupport;

namespace Bench;

/// <summary>The shop's draws on the shipped tables: the black market's three lists, ten chest rewards; and bought time stacked on a record.</summary>
[MemoryDiagnoser]
public class ShopDrawBenchmarks
{
    private static readonly DateTime _now = new(2026, 5, 1, 10, 0, 0, DateTimeKind.Utc);

    private HeadlessGame _game = null!;
    private AccessoriesData _tables = null!;
    private CrateData _chest = null!;
    private readonly Random _random = new(7);
    private readonly UserDataAutoSystemShop _record = new();

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartWithDesignTables();
        _tables = ObjectDataManager.Instance!.accessoriesData!;
        // Takes whichever chest the dictionary yields first, and throws if there is none.
        _chest = _tables.CratesDataDict.Values.First();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int BlackMarketThreeLists() =>
        BlackMarketDraw.Draw(_tables.BlackMarketDataDict, _random).Count
        + BlackMarketDraw.Draw(_tables.MaterialBlackMarketDataDict, _random).Count
        + BlackMarketDraw.Draw(_tables.SpecialBlackMarketDataDict, _random).Count;

    [Benchmark]
    public int TenChestDraw() => ChestOpening.GenerateRewards(_chest, 10, _random).Count;

    [Benchmark]
    public DateTime AddTimeStack()
    {
        // Reset before each call, so that no invocation starts from the stack the previous one
        // left.
        _record.TimeStack = "";
        return BoughtTime.AddTimeStack(_record, 3600, _now);
    }
}
