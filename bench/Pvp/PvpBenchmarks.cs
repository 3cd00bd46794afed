using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Battle.Maps;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Data;
using Game.Save;
using Game.Ui.MainMenu;
using TestSupport;

namespace Bench.Pvp;

/// <summary>
/// The arena fight headless on the fruit map: a frame with the two heroes, a potion and a trap on the field, and
/// the settlement of a result with its compressed battle report.
/// </summary>
[MemoryDiagnoser]
public class PvpBenchmarks
{
    private HeadlessGame _game = null!;
    private ManagerPVPMode _mode = null!;
    private ManagerPVPData _design = null!;
    private DataPlayer _record = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(frameDelta: 0.02f, contentRoot: HostOptions.FindContentRoot());
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        MenuProfile.Ensure();
        DataSceneManager.Instance.SaveDataPVP(1, new DataPlayerInGamePlay { h = 0, l = 4, n = "Rival" }, "Rival", isBuffed: false);
        ModeManager.currentModePlay = TypeMode.PVPMode;
        SceneLoader.LoadScene(GameplayPVPScene.Name);
        _game.RunFrames(1);
        _mode = (ManagerPVPMode)ManagerModeBase.Instance!;
        _game.RunUntil(() => _mode.isBattleStarted, 400, "the fight's start");
        // The heroes stand apart while frames are timed: the field stays as it is.
        _mode.eController!.playerAI!.StartAi(false);
        ManagerMapPVP.Instance!.DropBonusItem();
        ObjectLifetime.FindObjectOfType<ManagerPVPSpawnEnemy>()!.AutoTrap();
        _game.RunFrames(120);
        _design = ObjectDataManager.Instance!.managerPvpData!;
        _record = new DataPlayer();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    /// <summary>One frame of the fight; the clock is held back so timing never reaches the 180 s result.</summary>
    [Benchmark]
    public void FrameWithTwoHeroesAPotionAndATrap()
    {
        _mode.TotalTimePlay = 0;
        _game.RunFrames(1);
    }

    /// <summary>A loss with stakes on a fresh record, and the report with the hero's compressed fight record.</summary>
    [Benchmark]
    public int SettlementWithTheCompressedReport()
    {
        _record.battleWin = 0;
        _record.battleLose = 0;
        var outcome = PvpSettlement.Settle(_record, _design, isWin: false, 0.5f, 1000, 20, 50000, 500);
        return outcome.CurrentElo + (PvpReport.Build(GameManager.Current)?.dt.Length ?? 0);
    }
}
