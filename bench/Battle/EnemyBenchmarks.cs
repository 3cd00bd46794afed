using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Save;
using TestSupport;

namespace Bench.Battle;

/// <summary>
/// The enemy's hot paths: a pooled enemy's reset and spawn record, and a frame of 40 walking enemies. A frame runs
/// between iterations of the spawns, as in a fight: the enemy's animation hands back the entries a spawn replaced
/// only when it runs, so spawns without frames between them would pile the entries up.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(64)]
public class EnemyBenchmarks
{
    private HeadlessGame _game = null!;
    private ManagerTestMode _mode = null!;
    private PlayerController _hero = null!;
    private EnemyController _spawned = null!;
    private readonly List<EnemyController> _walkers = [];
    private readonly DataEnemyInfo _info = new(0, 5, false, 10, 10, 0f);

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        SceneLoader.LoadScene(TestArenaScene.Name);
        _game.RunFrames(1);
        _mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        _hero = _mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-6f, TestArenaScene.GroundTop, 0f));
        _game.RunUntil(() => _hero.isControl, 60, "the hero's entrance to end");
        for (var i = 0; i < 40; i++)
        {
            var enemy = _mode.SpawnEnemy(_info, new Vector3(-4f + (i * 0.3f), TestArenaScene.GroundTop, 0f));
            enemy.MoveHorizontal(i % 2 == 0 ? -0.5f : -1.5f);
            _walkers.Add(enemy);
        }
        _spawned = _walkers[0];
        _game.RunUntil(() => _spawned.CanHurt, 200, "the entrance to end");
        TieredWarmUp.Run(25, () =>
        {
            for (var i = 0; i < 64; i++)
            {
                OnSpawnAndUpdateInfoSpawn();
                UpdateCharacterForty();
            }
            Frame();
        });
    }

    [IterationSetup(Target = nameof(OnSpawnAndUpdateInfoSpawn))]
    public void Frame() => _game.RunFrames(1);

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>A wave's release of a pooled enemy: the reset, then its spawn record.</summary>
    [Benchmark]
    public int OnSpawnAndUpdateInfoSpawn()
    {
        _spawned.OnSpawn();
        _spawned.UpdateInfoSpawn(_info);
        _spawned.StopCallFunctions();
        // The headless clock does not move between calls, so the appearance sound would never end and pile up.
        _spawned.soundController?.FinishAllSound();
        return _spawned.coin_drop;
    }

    /// <summary>One frame of 40 enemies walking and running.</summary>
    [Benchmark]
    public float UpdateCharacterForty()
    {
        var sum = 0f;
        for (var i = 0; i < _walkers.Count; i++)
        {
            var enemy = _walkers[i];
            enemy.UpdateCharacter(0.02f);
            sum += enemy.positionX;
        }
        return sum;
    }
}
