/*
 * Registers one scene per account window, so that each can be viewed by loading a scene by name.
 * Build sets up the older main menu first, then adds an Opener carrying the window kind, whose
 * Start passes that kind to OlderMenuClicks.Keep.
 */
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Social;

/// <summary>The older menu's account windows to look at: "OlderLogin" (the login window) and "NewsFeed" (the news window), "SocialWindow", "FriendsLeaderboard" and "ShareScreen".</summary>
public static class OlderAccountScenes
{
    public const string Login = "OlderLogin";
    public const string NewsFeed = "NewsFeed";
    public const string SocialWindow = "SocialWindow";
    public const string FriendsLeaderboard = "FriendsLeaderboard";
    public const string ShareScreen = "ShareScreen";

    public static void RegisterAll()
    {
        SceneLoader.Register(Login, scene => Build(scene, TypeWindowInMainMenu.Login));
        // Scene names need not match the window kinds: NewsFeed maps to NewFeed here, and
        // SocialWindow to Facebook below.
        SceneLoader.Register(NewsFeed, scene => Build(scene, TypeWindowInMainMenu.NewFeed));
        SceneLoader.Register(SocialWindow, scene => Build(scene, TypeWindowInMainMenu.Facebook));
        SceneLoader.Register(FriendsLeaderboard, scene => Build(scene, TypeWindowInMainMenu.FriendsLeaderboard));
        SceneLoader.Register(ShareScreen, scene => Build(scene, TypeWindowInMainMenu.ShareScreenShot));
    }

    private static void Build(Scene scene, TypeWindowInMainMenu kind)
    {
        OlderMainMenuScene.Build(scene);
        new GameObject(nameof(OlderAccountScenes)).AddComponent<Opener>().kind = kind;
    }

    private sealed class Opener : Behaviour
    {
        /// <summary>
        /// Assigned only after AddComponent returns, so it is read in Start; code run during
        /// AddComponent would still see the enum's default.
        /// </summary>
        public TypeWindowInMainMenu kind;

        protected override void Start() => OlderMenuClicks.Keep(kind);
    }
}
