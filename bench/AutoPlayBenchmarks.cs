/*
 * Times the win panel's auto step on a panel that is already open. Setup loads the panel scene
 * with campaign maps bound to the player's progress, adds stamina, turns auto play on and opens
 * the panel with a won result. Each call then repeats the step with that same result and the same
 * rewards.
 */
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Campaign;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud;
using Game.Ui.Lobby;
using Game.Ui.Lobby.Showcase;
using Game.Ui.Result;
using TestSupport;

namespace Bench;

/// <summary>The auto run's step after a won campaign stage: the totals merged, the next stage chosen and its count started.</summary>
[MemoryDiagnoser]
public class AutoPlayBenchmarks
{
    private const string Scene = "AutoPlayBench";

    private HeadlessGame _game = null!;
    private QKControlUIPVEWinLose _panel = null!;
    private readonly DataWinLosePVE _won = new(true, 3, 60, 60, 0, 3, TypeLevelMap.Normal);
    private readonly List<Item> _rewards =
        [new(TypeResources.Resources, (int)TypeResourcesValue.Gold, 120), new(TypeResources.Resources, (int)TypeResourcesValue.EXP, 40), new(TypeResources.Materials, 3, 2)];

    [GlobalSetup]
    public void Setup()
    {
        _game = MenuBench.StartPanelScene(Scene, manager =>
        {
            var maps = new GameObject(nameof(MapLevelManager));
            maps.AddComponent<MapLevelManager>().Fill(ShowcaseCampaign.Data());
            // The map data and the bound progress live on this object, so it has to outlast scene
            // loads such as the one below.
            ObjectLifetime.DontDestroyOnLoad(maps);
            MapLevelManager.Instance!.BindProgress(manager.dataPlayerCreated!.listDataMap);
        });
        var manager = GameManager.Current;
        SceneLoader.LoadScene(Scene);
        _game.RunFrames(2);
        HudResources.Register(_game.Host.Resources);
        manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, 1000, "bench", "0");
        manager.AutoPlay.SetAutoNextStage(true);
        manager.AutoPlay.SetAutoMode(true);
        AutoNextGoal.Current.goalTypeLevelMapAuto = TypeLevelMap.Normal;
        _panel = QKPanel.Get<QKControlUIPVEWinLose>();
        _panel.InitAndOpen(_won);
        // Runs the frames that follow the opening here, which keeps them out of the timed step.
        _game.RunFrames(30);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public void AutoStep()
    {
        // The step merges its rewards into these totals, so emptying them first gives each call
        // the same starting point instead of a sum left by earlier calls.
        GameManager.Current.AutoPlay.TotalItemsFoundAutoSystem.Clear();
        _panel.AutoStep(_won, _rewards);
    }
}
