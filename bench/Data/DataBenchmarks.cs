using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Engine.Serialization;
using Game.Data;
using TestSupport;

namespace Bench.Data;

/// <summary>
/// The design tables of heroes, skills, prices, skins, start values, power-ups, potions and revives:
/// their first read (files read and parsed, as on the first use in a run) and a read once cached. Run
/// with --strategy ColdStart --warmupCount 0 --iterationCount 1 to see the very first read of a process.
/// </summary>
[MemoryDiagnoser]
public class DataBenchmarks
{
    private HeadlessGame _game = null!;
    private ObjectDataManager _cached = null!;
    private ObjectDataManager _fresh = null!;
    private int _scene;

    [GlobalSetup(Target = nameof(FirstReadOfEveryTable))]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        SceneManager.Register("A", _ => { });
        SceneManager.Register("B", _ => { });
        SceneManager.LoadScene("A");
        _game.RunFrames(1);
        // The game has read its preferences and saved records (JSON) before the registry's first table,
        // so the JSON library's own start is not counted here.
        Json.Deserialize<Dictionary<string, string>>(Json.Serialize(new Dictionary<string, string> { ["KeyIdUser"] = "1" }));
    }

    [GlobalSetup(Target = nameof(CachedRead))]
    public void SetupCached()
    {
        Setup();
        _cached = new GameObject("Cached").AddComponent<ObjectDataManager>();
        ReadEveryTable(_cached);
    }

    [IterationSetup(Target = nameof(FirstReadOfEveryTable))]
    public void ForgetEverything()
    {
        // A new scene brings a new loader with an empty cache; the host forgets the files it read.
        SceneManager.LoadScene(_scene++ % 2 == 0 ? "B" : "A");
        _game.RunFrames(1);
        _game.Host.Resources.ClearFileCache();
        _fresh = new GameObject("Fresh").AddComponent<ObjectDataManager>();
    }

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
    public void Cleanup() => _game.Dispose();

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
