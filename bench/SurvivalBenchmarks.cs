using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Battle.Modes.Survival;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Game.Services.Ranking;
using Game.Ui.Framework.Panels;
using Game.Ui.Lobby.Survival;
using TestSupport;

namespace Bench;

/// <summary>
/// Survival's paths: one frame of a run with 40 live enemies, the 5-s snapshot of that run, and the lobby opened
/// with a cached top list after warm-up.
/// </summary>
[MemoryDiagnoser]
public class SurvivalBenchmarks
{
    private const int Enemies = 40;
    private const string LobbyScene = "SurvivalLobbyBench";

    private HeadlessGame _game = null!;
    private ManagerSurvivalMode _run = null!;
    private QKPSurvival? _lobby;

    [GlobalSetup(Targets = [nameof(FrameOfFortyEnemies), nameof(Snapshot)])]
    public void SetupRun()
    {
        Start();
        var table = ObjectDataManager.Instance!.QKSurvialData!;
        // The field stays as it is: no stage spawns, no cap is reached, the enemies neither fall nor hurt.
        foreach (var stage in table.dataTimeStages)
        {
            stage.enemies.Clear();
        }
        table.listGroupEnemies.Clear();
        table.maxEnemy = 1000;
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataSurvival(new bool[4], 1f, 1f, 0f);
        handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
        SceneLoader.LoadScene(GameplayServivalScene.Name);
        _game.RunFrames(2);
        _run = ManagerSurvivalMode.Instance!;
        for (var i = 0; i < Enemies; i++)
        {
            ManagerSurvivalMode.spawnManager.SpawnEnemy(new DataQKSurvial.DataEnemy { id = i % 4, number = 1, frequency = 5, atk = 0f, def = 1f, hp = 1e9f, gold = 1, exp = 1 });
        }
        // The hero outlasts the measurement, so every frame is one of a running fight.
        var hero = _run.mController!;
        hero.stat!.health!.BaseValue = 1e9f;
        hero.RecoveryFullHP();
        // Warm-up: the enemies walked in and every path of a frame ran.
        _game.RunFrames(300);
        if (_run.IsOfferOpen || _run.listEnemies.Count != Enemies)
        {
            throw new InvalidOperationException("The measured run is not a running fight of 40 enemies.");
        }
    }

    [GlobalSetup(Target = nameof(OpenLobbyWithRanks))]
    public void SetupLobby()
    {
        Start();
        var manager = GameManager.Current;
        manager.Slots.CreateHero(0, "Tester");
        manager.Slots.SelectPlayerStartGame(0);
        SceneLoader.Register(LobbyScene, _ =>
        {
            LanguageManager.Instance!.InitLanguage();
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        });
        SceneLoader.LoadScene(LobbyScene);
        _game.RunFrames(2);
        manager.dataAccount!.dataQKSurvival.timeBest = 800;
        SurvivalRanking.Current.listRankData = new RankResultData
        {
            minPoint = 300,
            users = [.. Enumerable.Range(0, QKPSurvival.RankRows).Select(i => new RankMapData { Name = "Player" + i, Rank = i, Point = 900 - (i * 100), LevelRebirth = i % 2 })],
        };
        _lobby = QKPanel.Get<QKPSurvival>();
        OpenLobbyWithRanks();
    }

    private void Start()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        GameManager.Current.LoadPlayerCreated();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void FrameOfFortyEnemies() => _game.Host.RunFrame();

    [Benchmark]
    public void Snapshot() => _run.SaveBonus();

    [Benchmark]
    public void OpenLobbyWithRanks()
    {
        _lobby!.Open();
        _lobby.ExecuteClose();
    }
}
