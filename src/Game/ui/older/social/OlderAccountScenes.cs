using Engine.Scenes;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Social;

/// <summary>The older menu's account windows to look at: "OlderLogin" (the login window) and "NewsFeed" (the news window).</summary>
public static class OlderAccountScenes
{
    public const string Login = "OlderLogin";
    public const string NewsFeed = "NewsFeed";

    public static void RegisterAll()
    {
        SceneLoader.Register(Login, scene => Build(scene, TypeWindowInMainMenu.Login));
        SceneLoader.Register(NewsFeed, scene => Build(scene, TypeWindowInMainMenu.NewFeed));
    }

    private static void Build(Scene scene, TypeWindowInMainMenu kind)
    {
        OlderMainMenuScene.Build(scene);
        new GameObject(nameof(OlderAccountScenes)).AddComponent<Opener>().kind = kind;
    }

    private sealed class Opener : Behaviour
    {
        public TypeWindowInMainMenu kind;

        protected override void Start() => OlderMenuClicks.Keep(kind);
    }
}
