using Engine.Reactive;
using Game.App;
using Game.Services.Analytics;
using Game.Services.Backup;
using Game.Services.Platform;
using Game.Ui.Framework;

namespace Game.Services.GamesService;

/// <summary>
/// The home screen's games-service sign-in: tried once when the screen starts (not again after a refusal, while the
/// saves are this account's), again on the player's request; a yes binds the games-service user to the profile.
/// Also the manual backup, once a server day (UTC), and the restore.
/// </summary>
public sealed class LoginGameService : Behaviour
{
    public const string KEY_LOGIN_FALL = "KEY_LOGIN_FALL";
    public const string LoginFailKey = "noti_login_fail";
    public const string WaitingKey = "waiting";
    public const string DisconnectKey = "disconnect_server";
    public const string DifferentAccountKey = "backup_diffirent_account";
    public const string OncePerDayKey = "you_just_can_backup_one_time_per_day";
    public const string RestoreRuleKey = "restore_rule";

    /// <summary>Game seconds after a sign-in before the login window is told to go on.</summary>
    public const float ContinueSeconds = 0.3f;

    /// <summary>Raised when a games-service user is bound to the profile.</summary>
    public static event Action? loginSucceededEvent;

    public bool isStart { get; private set; }

    /// <summary>Whether the last sign-in was refused.</summary>
    public static bool isLoginFall
    {
        get => GamePrefs.Store.HasKey(KEY_LOGIN_FALL) && GamePrefs.Store.GetInt(KEY_LOGIN_FALL, 0) == 1;
        set => GamePrefs.Store.SetInt(KEY_LOGIN_FALL, value ? 1 : 0);
    }

    /// <summary>Runs after a sign-in went through, for the login window that was waiting on it; none is built yet.</summary>
    public Action? LoggedIn { get; set; }

    /// <summary>Runs when the login window should show the profile's sign-in again.</summary>
    public Action? UpdateLocalInfo { get; set; }

    public static LoginGameService? Instance => ObjectLifetime.FindObjectOfType<LoginGameService>();

    protected override void Start()
    {
        // While the home screen lives, every sign-in the service lets through posts the player's score.
        SocialManager.Instance.LoginSucces += LeaderboardManager.Post;
        Login();
        isStart = true;
    }

    protected override void OnDestroy()
    {
        if (App.GameManager.Instance is { } game)
        {
            game.Part<SocialService>().LoginSucces -= LeaderboardManager.Post;
        }
    }

    public void Login()
    {
        var social = SocialManager.Instance;
        if (social.IsLogin)
        {
            SignIn();
            return;
        }
        if (isStart)
        {
            PopupManager.Instance?.OpenWaiting(Localize.GetLocalizedString(WaitingKey));
        }
        if (isLoginFall && !isStart && GameManager.Current.dataPlayerCreated is { } profile && LocalSignIn.IsCorrectAccount(profile))
        {
            return;
        }
        var asked = isStart;
        social.Login(ok => Answered(ok, asked));
    }

    public void ReLogin()
    {
        SocialManager.Instance.Logout();
        Login();
    }

    /// <summary>Binds the signed-in user to a profile that has none yet.</summary>
    public static void SignIn()
    {
        var game = GameManager.Current;
        if (game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        var social = SocialManager.Instance;
        // Saves of another account stay that account's: binding them to whoever signed in would let them be uploaded over it.
        if (!profile.isLoggedGoogle)
        {
            profile.nameGoogle = social.UserName;
            profile.idGoogle = social.AccountId.Length > 0 ? social.AccountId : LocalSignIn.AccountId;
            BaseTracking.Instance?.firebase?.UserLogin(OperatingSystem.IsIOS() ? "GameCenter" : "GooglePlay", profile.idGoogle);
            profile.isLoggedGoogle = true;
            loginSucceededEvent?.Invoke();
            game.SaveDataPlayerCreated();
        }
        if (profile.isLoggedGoogle && LocalSignIn.IsCorrectAccount(profile))
        {
            BaseTracking.Instance?.firebase?.SetUserId(profile.GetSocialId(false));
        }
    }

    /// <summary>The player's backup, once a server day (UTC) but in a test build; asks first.</summary>
    public void BackUp()
    {
        if (!UtilityGame.haveTimeServer)
        {
            Notify(DisconnectKey);
            return;
        }
        if (GameManager.Current.dataPlayerCreated is not { } profile)
        {
            return;
        }
        if (!LocalSignIn.IsCorrectAccount(profile))
        {
            Notify(DifferentAccountKey);
            return;
        }
        if (!SaveCloudManager.MayBackUpByHand())
        {
            Notify(OncePerDayKey);
            return;
        }
        PopupManager.Instance?.OpenNotification(Localize.GetLocalizedString(RestoreRuleKey), () => SaveCloudManager.Instance.BackupAllData(() =>
        {
            GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 1);
            GameManager.Current.SaveDataPlayerCreated();
            UpdateLocalInfo?.Invoke();
        }, () => UpdateLocalInfo?.Invoke()), isYesNo: true);
    }

    public static void Restore() => SaveCloudManager.Instance.RestoreAllData();

    private void Answered(bool ok, bool asked)
    {
        PopupManager.Instance?.CloseWaiting();
        isLoginFall = !ok;
        if (ok)
        {
            SignIn();
            FrameStreams.Timer(ContinueSeconds).Subscribe(_ => LoggedIn?.Invoke());
            return;
        }
        // A refusal of a sign-in the player asked for is told whenever it comes; the one at start stays quiet.
        if (asked)
        {
            Notify(LoginFailKey);
        }
    }

    private static void Notify(string key) => PopupManager.Instance?.OpenNotification(Localize.GetLocalizedString(key), null, isYesNo: false);
}
