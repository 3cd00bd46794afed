using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Battle.Enemies;
using Game.Battle.Modes.Trick;
using Game.Foundation;
using Game.Save;
using TestSupport;

namespace Bench;

/// <summary>
/// Trick mode's paths: one frame of a round with 20 live enemies and one frame of a turning difficulty wheel. The set-up
/// of a round is timed in <see cref="TrickRoundBenchmarks"/>.
/// </summary>
[MemoryDiagnoser]
public class TrickBenchmarks
{
    private const int Enemies = 20;

    private HeadlessGame _game = null!;
    private ManagerTrickMode _run = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_game, _run) = TrickBench.Start();
        var spawner = _run.Spawner!;
        for (var i = 0; i < Enemies; i++)
        {
            var enemy = spawner.SpawnEnemy(new DataEnemyInfo(i % 4, 1, false, 1, 1, 1f));
            enemy.statEnemy!.health!.BaseValue = 1e9f;
            enemy.statEnemy.physicalDamage!.BaseValue = 0f;
            enemy.statEnemy.SetFullHp();
        }
        var hero = _run.mController!;
        hero.stat!.health!.BaseValue = 1e9f;
        hero.RecoveryFullHP();
        // The wheel turns for the whole measurement.
        _run.spinMap!.spin!.timeSpinning = new System.Numerics.Vector2(100000f, 100001f);
        _run.spinMap.Rotate(null);
        _game.RunFrames(300);
        if (_run.listEnemies.Count < Enemies || _run.IsLost)
        {
            throw new InvalidOperationException("The measured run is not a running round of 20 enemies.");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void FrameOfTwentyEnemies() => _game.RunFrames(1);

    [Benchmark]
    public void WheelFrame() => _run.spinMap!.LayOutCells();
}

/// <summary>
/// The set-up of a round (map draw, stage, layout, traded kinds, fresh pool, release of its first enemy), each from a
/// field the last round left empty: a round starts once its predecessor's enemies are gone, and left standing they pile
/// up on the spawn point, where every new body meets all of them.
/// </summary>
[MemoryDiagnoser]
public class TrickRoundBenchmarks
{
    private HeadlessGame _game = null!;
    private ManagerTrickMode _run = null!;

    [GlobalSetup]
    public void Setup()
    {
        (_game, _run) = TrickBench.Start();
        _game.RunFrames(300);
        ClearField();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [IterationCleanup]
    public void ClearField()
    {
        _run.Spawner!.StopSpawn();
        foreach (var enemy in _run.listEnemies)
        {
            ObjectLifetime.Destroy(enemy.GameObject);
        }
        _run.listEnemies.Clear();
        _game.RunFrames(1);
    }

    [Benchmark, InvocationCount(1)]
    public void PlayRound() => _run.PlayRound();
}

/// <summary>A trick-mode run of the sword hero, started as the mode's request hands it over.</summary>
internal static class TrickBench
{
    public static (HeadlessGame Game, ManagerTrickMode Run) Start()
    {
        var game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        GameManager.Current.LoadPlayerCreated();
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataTrickMode(new bool[4], 1f, 1f, 0f);
        handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
        SceneLoader.LoadScene(GameplayTrickScene.Name);
        game.RunFrames(2);
        return (game, ManagerTrickMode.Instance!);
    }
}
