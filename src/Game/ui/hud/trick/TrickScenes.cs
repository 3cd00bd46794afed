using Engine.Scenes;
using Game.Battle.Modes.Trick;

namespace Game.Ui.Hud.Trick;

/// <summary>The trick-mode scenes: the run itself.</summary>
public static class TrickScenes
{
    public static void RegisterAll()
    {
        SceneLoader.Register(GameplayTrickScene.Name, BuildRun);
    }

    public static void BuildRun(Scene scene) => GameplayTrickScene.Build(scene, () => TrickHudBuilder.Build());
}
