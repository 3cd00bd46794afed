using Engine.Scenes;
using Game.Battle.Modes.Survival;
using Game.Ui.Hud.Survival;

namespace Game.Ui.Lobby.Survival;

/// <summary>The survival scenes: the run itself, and its lobby and popups on their own to look at.</summary>
public static class SurvivalScenes
{
    public static void RegisterAll()
    {
        SceneLoader.Register(GameplayServivalScene.Name, scene => GameplayServivalScene.Build(scene, () => SurvivalHudBuilder.Build()));
    }
}
