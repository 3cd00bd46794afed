using Game.Foundation.Scenes;

namespace Game.Battle.Modes.Survival;

/// <summary>
/// The survival scene, built as every one-field battle's. Opened by itself, it runs the profile's first hero without
/// power-ups, fighting by itself.
/// </summary>
public static class GameplayServivalScene
{
    public const string Name = nameof(NameScene.gameplayServivalMode);

    public static void Build(Engine.Scenes.Scene scene, Action? buildHud) =>
        WaveArenaScene.Build<ManagerSurvivalMode>(scene, buildHud, SurvivalMapTemplate.Register, SurvivalMapTemplate.CameraStart,
            static handOff => handOff.SaveDataSurvival(new bool[4], 1f, 1f, 0f), fightsByItself: true);
}
