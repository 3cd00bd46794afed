using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Battle.Enemies;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Save;
using TestSupport;

namespace Bench.Battle;

/// <summary>
/// A campaign stage headless: a kill's coins, and the camera gates' rays at a wave start.
/// </summary>
[MemoryDiagnoser]
public class CampaignStageBenchmarks
{
    private HeadlessGame _game = null!;
    private ManagerPVEMode _mode = null!;
    private ManagerStateCamera _camera = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = StartStage(out _mode);
        _camera = ManagerStateCamera.Instance!;
    }

    /// <summary>Stage 1-2 with its HUD, the hero in control, enemies out of its reach and 20 coins settled.</summary>
    internal static HeadlessGame StartStage(out ManagerPVEMode mode, int enemies = 30)
    {
        // A benchmark runs from a build folder of its own, where only the game server's part of the content is copied.
        var game = HeadlessGame.Start(frameDelta: 0.02f, contentRoot: HostOptions.FindContentRoot());
        var found = LoadStageOneTwo(game.Host);
        game.RunUntil(() => found.mController!.isControl, 200, "the hero's entrance to end");
        for (var i = 0; i < enemies; i++)
        {
            // Out of the hero's reach, so the field stays as it is while frames run.
            found.SpawnEnemy(new DataEnemyInfo(i % 7, 1, false, 1, 1, 0f), new Vector3(12f + (i * 0.2f), -2.9f, 0f));
        }
        found.DropGold(20, new Vector2(20f, 21f), new Vector3(2f, 0f, 0f));
        game.RunFrames(120);
        mode = found;
        return game;
    }

    /// <summary>Stage 1-2 loaded for the sword hero and its first frame run: the hero's entrance is under way.</summary>
    internal static ManagerPVEMode LoadStageOneTwo(GameHost host)
    {
        GameScenes.RegisterAll();
        GameResources.RegisterAll(host.Resources);
        GameManager.Current.LoadPlayerCreated();
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, 0, 1), false, 1f, 1f, 0f);
        handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
        SceneLoader.LoadScene(GameplayPVEScene.Name);
        host.RunFrame();
        return ObjectLifetime.FindObjectOfType<ManagerPVEMode>()!;
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void UpdatePosGate() => _camera.UpdatePosGate(1f, 19f);

    /// <summary>One pooled coin out and back: what a coin itself costs, beside the split.</summary>
    [Benchmark]
    public void OneCoinOutAndBack()
    {
        var template = Engine.Resources.Resources.LoadPrefab(Game.Battle.Pickups.CoinInGame.TemplatePath)!;
        var coin = SmartPool.Instance.Spawn(template, new Vector3(2f, 0f, 0f), Vector3.Zero);
        SmartPool.Instance.Despawn(coin);
        _ = _mode;
    }
}

/// <summary>
/// A kill's coins: the split, the pooled coins and their timed steps. A few kills per iteration, then a frame,
/// which stands for the game's own frames: stopped routines are swept only at a frame's end, and without
/// frames they would pile up and the benchmark would time its own leftovers.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(32)]
public class KillCoinsBenchmarks
{
    private HeadlessGame _game = null!;
    private ManagerPVEMode _mode = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = CampaignStageBenchmarks.StartStage(out _mode);
        // Kills as a running battle has them, so the timed ones run the runtime's optimised code.
        for (var i = 0; i < 400; i++)
        {
            AKillsCoins();
            if (i % 32 == 31)
            {
                SweepRoutines();
            }
        }
        Thread.Sleep(500);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [IterationCleanup]
    public void SweepRoutines() => _game.RunFrames(1);

    [Benchmark]
    public int AKillsCoins()
    {
        _mode.DropGold(12, new Vector2(3f, 5f), new Vector3(2f, 0f, 0f));
        var thrown = _mode.listCoinInGame.Count;
        // Back to the pool, so every call throws into the same field.
        foreach (var coin in _mode.listCoinInGame)
        {
            coin.StopAllRoutines();
            SmartPool.Instance.Despawn(coin.GameObject);
        }
        _mode.listCoinInGame.Clear();
        Game.Battle.Pickups.CoinInGame.count = 0;
        return thrown;
    }
}
