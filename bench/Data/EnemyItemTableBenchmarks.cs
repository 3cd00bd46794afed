/*
 * Measures the same registry type in two states, each with its own set-up. The first-read
 * benchmark gets a new registry from `DataBenchHost.Fresh` before each iteration, while the
 * look-ups share one registry that `ReadAll` has already filled.
 */
using BenchmarkDotNet.Attributes;
using Game.Data;
using Game.Foundation;

namespace Bench.Data;

/// <summary>
/// The first read of the enemy, item and menu tables (the enemy level rows are the largest asset the
/// game ships), and the look-ups a battle or a reward cell makes once they are cached.
/// </summary>
[MemoryDiagnoser]
public class EnemyItemTableBenchmarks
{
    private DataBenchHost _host = null!;
    private ObjectDataManager _cached = null!;
    private ObjectDataManager _fresh = null!;

    [GlobalSetup(Target = nameof(FirstReadOfEnemyItemAndMenuTables))]
    public void Setup() => _host = new DataBenchHost();

    [GlobalSetup(Target = nameof(CachedLookUps))]
    public void SetupCached()
    {
        Setup();
        // The template is registered before `Instance` is asked for. The look-ups use `Instance`
        // because the helper calls take no registry argument.
        ObjectDataManager.RegisterTemplate(_host.Game.Host.Resources);
        _cached = ObjectDataManager.Instance!;
        ReadAll(_cached);
    }

    /// <summary>
    /// BenchmarkDotNet by default makes one call per iteration when there is an iteration set-up,
    /// so each timed call starts from an empty cache.
    /// </summary>
    [IterationSetup(Target = nameof(FirstReadOfEnemyItemAndMenuTables))]
    public void ForgetEverything() => _fresh = _host.Fresh();

    [Benchmark]
    public int FirstReadOfEnemyItemAndMenuTables() => ReadAll(_fresh);

    /// <summary>
    /// The fixed indices need matching rows in the shipped tables, such as entry 37 of
    /// `dataLevelConfigPVE`; summing the results keeps every look-up in use.
    /// </summary>
    [Benchmark]
    public float CachedLookUps() =>
        _cached.dataLevelConfigPVE[37].dataState[0].dataLevel[60].HpMax
        + _cached.listDataGameDifficult[3].hp
        + AccessoriesHelper.GetDropRateRecipeData(TypeLevelMap.Hard, 39).dropRate.Count
        + AccessoriesHelper.GetAccessoryData(12).rarity
        + AccessoriesHelper.GetSlotInventoryUnlock(33)
        + UtilityGame.GetSpriteNameResources(0, 50_000).Length;

    [GlobalCleanup]
    public void Cleanup() => _host.Game.Dispose();

    /// <summary>
    /// Touching each property triggers its read, and a missing table throws, so an incomplete read
    /// can't pass as a fast one. The result is 12 for the tables plus the count of
    /// `dataLevelConfigPVE`.
    /// </summary>
    private static int ReadAll(ObjectDataManager data)
    {
        var tables = new object?[]
        {
            data.petSupportData, data.enemiesnameData, data.enemycollectionData, data.dataEnemyPVE, data.gamediffData,
            data.dataSpecialEnemy, data.accessoriesData, data.unlockData, data.allnameData, data.nameData,
            data.achievementData, data.notificationData,
        };
        var found = 0;
        foreach (var table in tables)
        {
            found += table is null ? throw new InvalidOperationException("A design table is missing.") : 1;
        }
        return found + data.dataLevelConfigPVE.Count;
    }
}
