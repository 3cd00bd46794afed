using Game.App;

namespace Game.Services;

/// <summary>
/// The games-service facade. Alone it signs in at once and does nothing else; <see cref="GamesService.SocialService"/> drives the
/// games-service client. A scene started on its own, or a test, may give it a local account instead.
/// </summary>
public class SocialManager
{
    private bool _isLogin;
    private string _givenId = "";
    private string _givenEmail = "";

    public static SocialManager Instance => GameManager.Current.Part<GamesService.SocialService>();

    /// <summary>Run after a sign-in the client answered yes to.</summary>
    public Action? LoginSucces { get; set; }

    /// <summary>Run after a sign-in the client answered no to.</summary>
    public Action? LoginFail { get; set; }

    public virtual bool IsLogin
    {
        get => _isLogin || _givenId.Length > 0;
        set => _isLogin = value;
    }

    /// <summary>The signed-in user's games-service id; empty while nobody is.</summary>
    public virtual string AccountId => _givenId;

    public virtual string UserName => "";

    public virtual void Init()
    {
    }

    public virtual void Login(Action<bool>? callback)
    {
        IsLogin = true;
        callback?.Invoke(true);
    }

    /// <summary>Signs out, the given local account too.</summary>
    public virtual void Logout()
    {
        _isLogin = false;
        _givenId = "";
        _givenEmail = "";
    }

    public virtual string GetEmail() => _givenEmail;

    public virtual void PostScore(string leaderboardId, long score, Action<bool>? callback)
    {
    }

    public virtual void ShowLeaderboard()
    {
    }

    public virtual void ShowLeaderboard(string leaderboardId)
    {
    }

    public virtual void ShowAchievement()
    {
    }

    public virtual void ReportProgress(string achievementId, double progress, Action<bool>? callback)
    {
    }

    /// <summary>Signs in as a given local account without asking the client: for a scene started on its own and for tests.</summary>
    public void SignInLocal(string accountId, string email)
    {
        ArgumentException.ThrowIfNullOrEmpty(accountId);
        _givenId = accountId;
        _givenEmail = email ?? "";
    }
}
