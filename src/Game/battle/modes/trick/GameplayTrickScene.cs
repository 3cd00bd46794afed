using Game.Foundation.Scenes;

namespace Game.Battle.Modes.Trick;

/// <summary>
/// The trick-mode scene, built as every one-field battle's. Opened by itself, it runs the profile's first hero without
/// power-ups, fighting by itself, and spends nothing.
/// </summary>
public static class GameplayTrickScene
{
    public const string Name = nameof(NameScene.gameplayTrickGameMode);

    public static void Build(Engine.Scenes.Scene scene, Action? buildHud) =>
        WaveArenaScene.Build<ManagerTrickMode>(scene, buildHud, TrickMapTemplate.Register, TrickMapTemplate.CameraStart,
            static handOff => handOff.SaveDataTrickMode(new bool[4], 1f, 1f, 0f), fightsByItself: true);
}
