/*
 * Registers a scene that opens straight on the leaderboards. The builder first prepares what the
 * screen relies on, a camera, a language, the panel host and a profile, and only then signs in,
 * because the leaderboards open from the login callback.
 */
using Game.Services;
using Game.Services.GamesService;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;

namespace Game.Ui.GamesService;

/// <summary>"GamesServiceLeaderboard": the stand-in games service signs the player in, takes the all-time score and shows its leaderboards.</summary>
public static class GamesServiceScenes
{
    public const string LeaderboardName = "GamesServiceLeaderboard";

    public static void RegisterAll() => SceneLoader.Register(LeaderboardName, BuildLeaderboard);

    private static void BuildLeaderboard(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Engine.Rendering.Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            (LanguageManager.Instance ?? throw new InvalidOperationException($"No {nameof(LanguageManager)}: its template is not registered.")).InitLanguage();
        }
        // Reuses a QKPanel that already exists, so there are not two.
        if (ObjectLifetime.FindObjectOfType<QKPanel>() is null)
        {
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        }
        MenuProfile.Ensure();
        SocialManager.Instance.Login(ok =>
        {
            // After a failed sign-in the scene stays up without leaderboards.
            if (ok)
            {
                LeaderboardManager.TryShowLeaderboardUI();
            }
        });
    }
}
