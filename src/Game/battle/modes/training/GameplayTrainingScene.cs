using Game.Foundation.Scenes;

namespace Game.Battle.Modes.Training;

/// <summary>
/// The training scene, built as every one-field battle's, with the developer tools' template and the duel's hit
/// layers. Opened by itself, it trains the profile's first hero.
/// </summary>
public static class GameplayTrainingScene
{
    public const string Name = nameof(NameScene.gameplayTrainingMode);

    public static void Build(Engine.Scenes.Scene scene, Action? buildHud) =>
        WaveArenaScene.Build<ManagerTrainingMode>(scene, buildHud, RegisterTemplates, TrainingMapTemplate.CameraStart,
            static handOff => handOff.SaveDataTrainingMode(1f, 1f, 0f), fightsByItself: false);

    private static void RegisterTemplates(ResourceRegistry registry)
    {
        // A rival hero's blows meet the hero, and the hero's the rival, as in a duel.
        Pvp.PvpLayers.Setup();
        TrainingMapTemplate.Register(registry);
        CheatManager.RegisterTemplate(registry);
    }
}
