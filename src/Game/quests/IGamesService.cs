namespace Game.Quests;

/// <summary>The platform's games service as the achievements see it: who is signed in, and progress reports.</summary>
public interface IGamesService
{
    /// <summary>The platform whose achievement ids apply; none on a platform without the service.</summary>
    AchievementPlatform Platform { get; }

    /// <summary>The signed-in player's service id; empty when nobody is signed in.</summary>
    string LocalUserId { get; }

    /// <summary>Reports progress of one achievement; the answer says whether the service took it.</summary>
    void ReportProgress(string serviceId, double progress, Action<bool> done);

    /// <summary>Shows the platform's own achievements screen.</summary>
    void ShowAchievementsUI();

    /// <summary>Asks the player to sign in; the answer says whether it worked.</summary>
    void SignIn(Action<bool> done);
}

/// <summary>Which column of achievement ids the running platform reads.</summary>
public enum AchievementPlatform
{
    None = 0,
    Android = 1,
    Ios = 2,
}
