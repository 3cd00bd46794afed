using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.App;
using Game.Campaign;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Stage;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Lobby;
using Game.Ui.Lobby.Showcase;
using TestSupport;

namespace Bench;

/// <summary>
/// The campaign lobby's paths: opening the map panel with its fifteen buttons and the stage panel after
/// warm-up, the draws of ten sweeps, one frame of the skill wheel's turn, and the fight from the stage
/// panel to the battle scene.
/// </summary>
[MemoryDiagnoser]
public class LobbyBenchmarks
{
    private const string Scene = "LobbyBench";

    private HeadlessGame _game = null!;
    private QKPSelectMap _map = null!;
    private QKPStageInfo _stage = null!;
    private StageSweep _sweep = null!;
    private readonly SkillWheel _wheel = new(7, 95f);

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartPanelScene(Scene, manager =>
        {
            if (MapLevelManager.Instance is null)
            {
                var maps = new GameObject(nameof(MapLevelManager));
                maps.AddComponent<MapLevelManager>().Fill(ShowcaseCampaign.Data());
                ObjectLifetime.DontDestroyOnLoad(maps);
            }
            MapLevelManager.Instance!.BindProgress(manager.dataPlayerCreated!.listDataMap);
        });
        var manager = GameManager.Current;
        _sweep = new StageSweep(manager, Game.Data.ObjectDataManager.Instance);
        SceneLoader.Register(nameof(NameScene.gameplayPVEMode), _ => { });
        LoadLobby();
        for (var s = 0; s < 14; s++)
        {
            MapLevelManager.Instance!.DoneLevelStateGame(TypeLevelMap.Normal, 0, s, 3, 60, 60, 0, 0);
        }
        // Warm-up: each panel was made and opened once.
        OpenMapPanel();
        OpenStagePanel();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void OpenMapPanel()
    {
        _map.Open();
        _map.LoadCoreTypeMap(0);
        _map.ExecuteClose();
    }

    [Benchmark]
    public void OpenStagePanel()
    {
        _stage.Open(new StageKey(TypeLevelMap.Normal, 0, 5), false);
        _stage.ExecuteClose();
    }

    [Benchmark]
    public void TenSweepDraws() => _sweep.UpdateAccessory(10, TypeLevelMap.Normal, 0, 5);

    [Benchmark]
    public void WheelFrame()
    {
        if (!_wheel.IsTurning)
        {
            _wheel.Angle = 0f;
            _wheel.Begin(3);
        }
        _wheel.Step();
    }

    [IterationSetup(Target = nameof(MenuToBattle))]
    public void BackToLobby()
    {
        LoadLobby();
        GameManager.Current.Wallet.AddResource(TypeResources.Resources, (int)Game.Economy.TypeResourcesValue.Stamina, 5, "bench", "0");
        _stage.Open(new StageKey(TypeLevelMap.Normal, 0, 0), false);
        _game.RunFrames(1);
    }

    /// <summary>From the fight button to the battle scene standing, through the loading scene.</summary>
    [Benchmark, InvocationCount(1)]
    public void MenuToBattle()
    {
        _stage.OnFightClick();
        _game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayPVEMode), maxFrames: 600, "the battle scene");
    }

    private void LoadLobby()
    {
        SceneLoader.LoadScene(Scene);
        _game.RunFrames(2);
        StageStart.Current.Campaign = MapLevelManager.Instance;
        _map = QKPanel.Get<QKPSelectMap>();
        _stage = QKPanel.Get<QKPStageInfo>();
        _game.RunFrames(1);
    }
}
