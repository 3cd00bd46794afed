using Engine.Scenes;
using Engine.Timing;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Modes.Survival;
using Game.Data;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.Hud.Survival;
using Game.Ui.Result;
using TestSupport;

namespace Game.Tests.Battle.Modes.Survival;

/// <summary>
/// A survival run from the lobby's hand-off, headless at 50 frames a second with its own HUD. The table can be shaped
/// before the run starts; <see cref="Quiet"/> leaves the field empty so the clock alone runs.
/// </summary>
public sealed class SurvivalGame : IDisposable
{
    public const float FrameDelta = 0.02f;
    public const int FramesPerSecond = 50;

    public SurvivalGame(Action<DataQKSurvial>? table = null, Action<GameManager>? before = null, int seed = HeadlessGame.DefaultSeed, float ratioGold = 1f)
    {
        Game = HeadlessGame.Start(frameDelta: FrameDelta, seed: seed);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        table?.Invoke(Table);
        before?.Invoke(manager);
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataSurvival(new bool[4], ratioGold, 1f, 0f);
        handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
        SceneLoader.LoadScene(GameplayServivalScene.Name);
        Game.RunFrames(1);
        Run = ManagerSurvivalMode.Instance!;
        Hud = ObjectLifetime.FindObjectOfType<ControlUISurvival>()!;
        // The clock's first tick comes with the run's first frame.
        Game.RunUntil(() => Run.currentStage is not null, 5, "the run's first frame");
    }

    public HeadlessGame Game { get; }

    public ManagerSurvivalMode Run { get; }

    public ControlUISurvival Hud { get; }

    public static DataQKSurvial Table => ObjectDataManager.Instance!.QKSurvialData!;

    public static UserDataQKSurvival Record => GameManager.Current.dataAccount!.dataQKSurvival;

    /// <summary>No stage spawns anything: the run is the clock.</summary>
    public static void Quiet(DataQKSurvial table)
    {
        foreach (var stage in table.dataTimeStages)
        {
            stage.enemies.Clear();
        }
        table.listGroupEnemies.Clear();
    }

    public static bool ResultOpen => QKPanel.stackPanel.Contains(typeof(QKControlUIPVEWinLose));

    public static int ResultsOnStack => QKPanel.stackPanel.Count(t => t == typeof(QKControlUIPVEWinLose));

    public static bool OfferOpen => QKPSurvivalReviveAd.IsOpen;

    /// <summary>Runs until the clock shows <paramref name="seconds"/>.</summary>
    public void RunUntilClock(int seconds) =>
        Game.RunUntil(() => Run.TotalTimePlay >= seconds, (seconds + 5) * FramesPerSecond, $"the clock at {seconds} s");

    /// <summary>One spawn of the first table enemy through the run's spawner.</summary>
    public static EnemyController Spawn() => ManagerSurvivalMode.spawnManager.SpawnEnemy(new DataQKSurvial.DataEnemy { id = 0, number = 1, frequency = 5, atk = 1, def = 1, hp = 50, gold = 3, exp = 2 });

    public void RunSeconds(float seconds) => Game.RunFrames((int)MathF.Round(seconds / FrameDelta));

    /// <summary>Runs until the run's result is on screen.</summary>
    public void RunUntilResult() => Game.RunUntil(() => ResultOpen, 20 * FramesPerSecond, "the run's result");

    public static float Scale => Time.TimeScale;

    public void Dispose() => Game.Dispose();
}
