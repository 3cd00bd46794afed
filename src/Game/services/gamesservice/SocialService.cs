/*
 * Passes sign-in, score and achievement calls to one client, made on first use unless one was set
 * before. Identity queries read that client each time and fall back to the account held by the
 * base class while it is not authenticated. Login goes through Init, so the client is activated
 * before it authenticates.
 */
using Engine.Hosting;
using Game.Net;

namespace Game.Services.GamesService;

/// <summary>The games-service facade over the games-services client (the stand-in <see cref="LocalGamesService"/> in this game).</summary>
public sealed class SocialService : SocialManager, IAccountProver
{
    private IGamesServicesClient? _client;
    private GamesServiceSettings? _settings;
    private bool _inited;

    public GamesServiceSettings Settings => _settings ??= GamesServiceSettings.Load(GameHost.Require().Resources);

    /// <summary>
    /// Set a replacement before Init: activation happens once, so a client swapped in later is not
    /// activated here.
    /// </summary>
    public IGamesServicesClient Client
    {
        get => _client ??= new LocalGamesService(Settings);
        set => _client = value;
    }

    public LocalGamesService? Local => Client as LocalGamesService;

    /// <summary>
    /// Empty when the client cannot prove accounts.
    /// </summary>
    public string KeyFor(string socialId) => (Client as IAccountProver)?.KeyFor(socialId) ?? "";

    public string Sign(string socialId, string text) => (Client as IAccountProver)?.Sign(socialId, text) ?? "";

    public override bool IsLogin
    {
        // An account given by SignInLocal counts even while the client is signed out.
        get => Client.IsAuthenticated || base.IsLogin;
        set => base.IsLogin = value;
    }

    public override string AccountId => Client.IsAuthenticated ? Client.UserId : base.AccountId;

    public override string UserName => Client.IsAuthenticated ? Client.UserName : base.UserName;

    public override void Init()
    {
        if (_inited)
        {
            return;
        }
        _inited = true;
        Client.Activate();
    }

    public override void Login(Action<bool>? callback)
    {
        Init();
        // LoginSucces or LoginFail runs before the caller's callback.
        Client.Authenticate(ok =>
        {
            (ok ? LoginSucces : LoginFail)?.Invoke();
            callback?.Invoke(ok);
        });
    }

    public override void Logout()
    {
        // Both sides must be cleared, or IsLogin could stay true through the other.
        base.Logout();
        Client.SignOut();
    }

    public override string GetEmail()
    {
        if (!Client.IsAuthenticated)
        {
            return base.GetEmail();
        }
        try
        {
            return Client.Email;
        }
        catch (InvalidOperationException)
        {
            return "";
        }
    }

    /// <summary>
    /// The wrapping lambda hands the client a non-null callback even when the caller passes null.
    /// </summary>
    public override void PostScore(string leaderboardId, long score, Action<bool>? callback) =>
        Client.ReportScore(leaderboardId, score, ok => callback?.Invoke(ok));

    public override void ShowLeaderboard() => Client.ShowLeaderboardUI();

    public override void ShowAchievement() => Client.ShowAchievementsUI();

    public override void ReportProgress(string achievementId, double progress, Action<bool>? callback) =>
        Client.ReportProgress(achievementId, progress, ok => callback?.Invoke(ok));
}
