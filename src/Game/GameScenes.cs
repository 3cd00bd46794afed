using Engine.Scenes;
using Game.App;

namespace Game;

/// <summary>Every scene of the game by name.</summary>
public static class GameScenes
{
    public const string First = TitleScene.Name;

    public static void RegisterAll()
    {
        SceneManager.Register(TitleScene.Name, TitleScene.Build);
    }
}
