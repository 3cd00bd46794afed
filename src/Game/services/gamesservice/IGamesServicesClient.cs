namespace Game.Services.GamesService;

/// <summary>The platform's games service: its local user, scores, achievement progress and its own screens.</summary>
public interface IGamesServicesClient
{
    /// <summary>Configures and starts the client; once is enough.</summary>
    void Activate();

    bool IsAuthenticated { get; }

    /// <summary>The local user's id and name; empty while nobody is signed in.</summary>
    string UserId { get; }

    string UserName { get; }

    /// <summary>The local user's e-mail; throws when the user's kind has none.</summary>
    string Email { get; }

    /// <summary>Signs the local user in; the answer comes later, on the main thread.</summary>
    void Authenticate(Action<bool> done);

    void SignOut();

    void ReportScore(string leaderboardId, long score, Action<bool> done);

    void ReportProgress(string achievementId, double progress, Action<bool> done);

    void ShowLeaderboardUI();

    void ShowAchievementsUI();
}
