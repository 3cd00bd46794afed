/*
 * Starts a headless game, loads the training scene and hands the started arena and its HUD to a
 * test. The constructor's order matters: resources and player first, then the build flag and the
 * caller's callback, then the hero's data, and the scene last. Disposing it ends the game.
 */
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes.Training;
using Game.Foundation;
using Game.Save;
using Game.Ui.Hud.Training;
using TestSupport;

namespace Game.Tests.Battle.Modes.Training;

/// <summary>The training arena headless at 50 frames a second with its own HUD, in a test build unless told otherwise.</summary>
public sealed class TrainingGame : IDisposable
{
    public const float FrameDelta = 0.02f;
    public const int FramesPerSecond = 50;

    public TrainingGame(bool testBuild = true, Action<GameManager>? before = null)
    {
        Game = HeadlessGame.Start(frameDelta: FrameDelta);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        UtilityGame.IS_TEST = testBuild;
        // Runs after the build flag is set, so the callback can override it, and before the scene
        // loads.
        before?.Invoke(manager);
        DataSceneManager.Instance.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
        SceneLoader.LoadScene(GameplayTrainingScene.Name);
        Game.RunFrames(1);
        Arena = ManagerTrainingMode.Instance!;
        Hud = ObjectLifetime.FindObjectOfType<ControlUITraining>()!;
        Game.RunUntil(() => Arena.IsStarted, 5, "the arena's start");
    }

    public HeadlessGame Game { get; }

    public ManagerTrainingMode Arena { get; }

    public ControlUITraining Hud { get; }

    /// <summary>
    /// Rounded, since a float division may land just below a whole number; 3 seconds give 150
    /// frames.
    /// </summary>
    public void RunSeconds(float seconds) => Game.RunFrames((int)MathF.Round(seconds / FrameDelta));

    public void RunUntil(Func<bool> condition, float seconds, string what) => Game.RunUntil(condition, (int)(seconds * FramesPerSecond), what);

    public void Dispose() => Game.Dispose();
}
