using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Foundation;
using Game.Save;
using TestSupport;

namespace Bench.Battle;

/// <summary>
/// One enemy's way out of its pool and back: the wave's spawn (level rows, reset, spawn record) and the put-away,
/// and a summoner's minion on the same road. Both reuse one warm pooled copy. A frame runs between iterations of
/// 64 spawns, as in a fight: without any frame the physics world and the routine list never sweep what the
/// put-aways leave, and the figure grows with the run instead of measuring a spawn. Before that frame each copy
/// lives one frame of its own, as every enemy does between two spawns in a fight: its animation hands back the
/// entries its spawns replaced only when it runs, so copies that never run would pile up entries and callbacks.
/// The headless sound back end's log of plays (a record for tests, which the window's back end does not keep) is
/// emptied there too.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(SpawnsPerRound)]
public class EnemySpawnBenchmarks
{
    private const int SpawnsPerRound = 64;

    private HeadlessGame _game = null!;
    private ManagerTestMode _mode = null!;
    private EnemyController _summoner = null!;
    private readonly DataEnemyInfo _info = new(1, 5, false, 10, 10, 0f);
    private readonly Vector3 _at = new(2f, TestArenaScene.GroundTop, 0f);
    private EnemyController? _minion;
    private IDisposable? _listener;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        SceneLoader.LoadScene(TestArenaScene.Name);
        _game.RunFrames(1);
        _mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        var hero = _mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-6f, TestArenaScene.GroundTop, 0f));
        _game.RunUntil(() => hero.isControl, 200, "the hero's entrance to end");
        _summoner = _mode.SpawnEnemy(new DataEnemyInfo(0, 5, false, 0, 0, 0f), new Vector3(8f, TestArenaScene.GroundTop, 0f));
        _summoner.useChildSpawn = true;
        _summoner.Minions.childSpawn = new SpawnChildEnemy(1, 5);
        _listener = _summoner.RegisterListener(EventID.SpawnEnemy, (_, e) => _minion = e as EnemyController);
        // Both roads many times, with the frames between batches, so the figures are of reuse by optimised code.
        TieredWarmUp.Run(25, () =>
        {
            for (var i = 0; i < SpawnsPerRound; i++)
            {
                SpawnAndPutAway();
                SummonAndPutAway();
            }
            Frame();
        });
    }

    [IterationSetup]
    public void Frame()
    {
        var enemy = _mode.SpawnEnemy(_info, _at);
        _summoner.Minions.SpawnChildEnemy(_at);
        _game.RunFrames(1);
        enemy.SetDeactive();
        _minion?.SetDeactive();
        _game.RunFrames(1);
        _game.Platform.Audio.Played.Clear();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _listener?.Dispose();
        _game.Dispose();
    }

    [Benchmark]
    public void SpawnAndPutAway() => _mode.SpawnEnemy(_info, _at).SetDeactive();

    [Benchmark]
    public void SummonAndPutAway()
    {
        _summoner.Minions.SpawnChildEnemy(_at);
        _minion?.SetDeactive();
    }
}
