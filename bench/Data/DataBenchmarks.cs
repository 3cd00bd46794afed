using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.Data;

namespace Bench.Data;

/// <summary>
/// The design tables of heroes, skills, prices, skins, start values, power-ups, potions and revives:
/// their first read (files read and parsed, as on the first use in a run) and a read once cached. Run
/// with --strategy ColdStart --warmupCount 0 --iterationCount 1 to see the very first read of a process.
/// </summary>
[MemoryDiagnoser]
public class DataBenchmarks
{
    private DataBenchHost _host = null!;
    private ObjectDataManager _cached = null!;
    private ObjectDataManager _fresh = null!;

    [GlobalSetup(Target = nameof(FirstReadOfEveryTable))]
    public void Setup() => _host = new DataBenchHost();

    [GlobalSetup(Target = nameof(CachedRead))]
    public void SetupCached()
    {
        Setup();
        _cached = new GameObject("Cached").AddComponent<ObjectDataManager>();
        ReadEveryTable(_cached);
    }

    [IterationSetup(Target = nameof(FirstReadOfEveryTable))]
    public void ForgetEverything() => _fresh = _host.Fresh();

    [Benchmark]
    public int FirstReadOfEveryTable() => ReadEveryTable(_fresh);

    [Benchmark]
    public float CachedRead() =>
        _cached.GetHeroDataLevel(3, 250).Power
        + _cached.GetPricePowerUp(40, 2)
        + _cached.GetDataRevive(70).gameOverRevive
        + _cached.GetSkillData(5, 4).skillIndex
        + _cached.dataCreatePlayer.soul
        + _cached.listSkinsData.Count
        + _cached.skillCollection!.ListSkill.Count
        + _cached.inAppPurchaseHero!.purchaseHeroDatas.Count
        + _cached.listDataPotionInGame.Count
        + _cached.dataReviveValue.gameOverTimeRevive;

    [GlobalCleanup]
    public void Cleanup() => _host.Game.Dispose();

    private static int ReadEveryTable(ObjectDataManager data)
    {
        var tables = new object?[]
        {
            data.createplayerData, data.pointingameData, data.powerupData, data.revivepriceData, data.revivevalueData,
            data.heroCollection, data.inAppPurchaseHero, data.skinsData, data.skillCollection,
        };
        var found = 0;
        foreach (var table in tables)
        {
            found += table is null ? throw new InvalidOperationException("A design table is missing.") : 1;
        }
        return found;
    }
}
