using Game.Battle.Modes.Training;

namespace Game.Ui.Hud.Training;

/// <summary>
/// The training scenes: the arena itself, and to look at, "TrainingRival" (a test build's arena with a fighting rival
/// hero of the first slot and two ordinary enemies).
/// </summary>
public static class TrainingScenes
{
    public const string RivalName = "TrainingRival";

    public static void RegisterAll()
    {
        SceneLoader.Register(GameplayTrainingScene.Name, BuildArena);
        SceneLoader.Register(RivalName, scene =>
        {
            UtilityGame.IS_TEST = true;
            BuildArena(scene);
            new GameObject("Showcase").AddComponent<RivalShowcase>();
        });
    }

    public static void BuildArena(Scene scene) => GameplayTrainingScene.Build(scene, () => TrainingHudBuilder.Build());

    // Once the arena has begun, the developer tools bring in a rival and two enemies.
    private sealed class RivalShowcase : Behaviour
    {
        protected override void Update()
        {
            if (ManagerTrainingMode.Instance is not { mController: not null })
            {
                return;
            }
            CheatManager.SetSpawnHeroEnemy(0, "{\"level\":\"9\"}", 0);
            CheatManager.SetSpawnEnemy(0, 2, 1);
            Enabled = false;
        }
    }
}
