using Engine.Hosting;
using Game.App;
using Game.Net;
using Game.Services;
using Game.Services.Analytics;
using Game.Services.Backup;
using Game.Services.Platform;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Menu.Settings.SaveLoad;

/// <summary>
/// The cloud save: sign in, back the saves up to the game server once a server day (UTC), and restore them. Both
/// go with the player's token and only for the account the saves belong to. A restore is read whole before
/// anything local changes; a good one replaces the saves and starts the game again at its loading menu.
/// </summary>
public sealed class QKPSaveLoad : QKBasePanel
{
    private GameManager _game = null!;

    public const string LoginFailKey = "noti_login_fail";
    public const string InternetKey = "internet_required";
    public const string LocalServerKey = "local_server_unreachable";
    public const string DifferentAccountKey = "backup_diffirent_account";
    public const string OncePerDayKey = "you_just_can_backup_one_time_per_day";
    public const string ConfirmRestoreKey = "notification_confirm_restore_data";
    public const string RestoreFailKey = "noti_restore_not_success";
    public const string HasDataKey = "id_has_data_ask";
    public const string NewCodeKey = "save_load_recovery_new";
    public const string UseCodeKey = "save_load_recovery_use";
    public const string RecoveredKey = "save_load_recovered";
    public const string NotRecoveredKey = "save_load_not_recovered";

    private QKPSaveLoadView _view = null!;

    public QKPSaveLoadView View => _view;

    /// <summary>The developer test mode of a test build: the id field is editable and selects whose backup is restored.</summary>
    public static bool IsTestMode => UtilityGame.IS_TEST && BuildSettings.IsTestBuild(GameHost.Require().Resources);

    public void Bind(QKPSaveLoadView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.Background.Clicked += Close;
        view.Close.Clicked += Close;
        view.SignIn.Clicked += OnLoginClick;
        view.Backup.Clicked += OnSaveClick;
        view.Restore.Clicked += OnLoadClick;
        view.RecoveryButton.Clicked += OnRecoveryClick;
    }

    protected override void Start()
    {
        LocalizedLabels.Bind(Transform, _view.Keyed);
        // The game ships one edition, the free one.
        _view.Version.Text = Data.GameEdition.ShownVersion;
    }

    protected override void OnOpen() => Refresh();

    public void Refresh()
    {
        var profile = _game.dataPlayerCreated;
        var test = IsTestMode;
        _view.AccountRow.Visible = profile is { isLoggedGoogle: true } || test;
        _view.AccountId.Enabled = test;
        _view.AccountId.Text = profile?.GetSocialId(false) ?? "";
        // A device that lost its token types the code it wrote down; any other is shown its last code, or asks for one.
        var account = ServerManager.Instance?.Account;
        var lockedOut = account?.IsLockedOut == true;
        _view.RecoveryRow.Visible = profile is { isLoggedGoogle: true } && account is not null;
        _view.RecoveryCode.Enabled = lockedOut;
        if (!lockedOut)
        {
            _view.RecoveryCode.Text = account?.KeptCode ?? "";
        }
        _view.RecoveryButton.Label!.Text = Localize.GetLocalizedString(lockedOut ? UseCodeKey : NewCodeKey);
    }

    /// <summary>Binds a new token with the typed code when this device lost its own; else asks the server for a new code to write down.</summary>
    public void OnRecoveryClick()
    {
        if (ServerManager.Instance?.Account is not { } account)
        {
            return;
        }
        CanClose = false;
        if (account.IsLockedOut)
        {
            account.Recover(_view.RecoveryCode.Text, ok =>
            {
                CanClose = true;
                Message(ok ? RecoveredKey : NotRecoveredKey);
                Refresh();
            });
            return;
        }
        account.NewCode(code =>
        {
            CanClose = true;
            if (code is null)
            {
                Message(InternetKey);
            }
            Refresh();
        });
    }

    public void OnLoginClick()
    {
        if (SocialManager.Instance.IsLogin)
        {
            SignIn();
            return;
        }
        CanClose = false;
        SocialManager.Instance.Login(ok =>
        {
            CanClose = true;
            if (!ok)
            {
                Message(LoginFailKey);
                return;
            }
            SignIn();
            Refresh();
        });
    }

    /// <summary>Marks today's reminder answered, signs the profile in to this device's account and offers a backup it finds.</summary>
    public void SignIn()
    {
        var game = _game;
        if (game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        var social = SocialManager.Instance;
        if (new BackupAccount(game).SignIn(profile, social.UserName, social.AccountId.Length > 0 ? social.AccountId : LocalSignIn.AccountId))
        {
            BaseTracking.Instance?.firebase?.UserLogin("GooglePlay", profile.idGoogle);
            BaseTracking.Instance?.firebase?.SetUserId(profile.idGoogle);
        }
        if (GamePrefs.Store.GetInt(UtilityGame.KeyEnableRestore, 0) != 0)
        {
            return;
        }
        SaveCloudManager.RestoreOwn(isNotice: true, (ok, stored, _) =>
        {
            if (!ok || stored is null)
            {
                return;
            }
            QKPanel.Get<QKPPopup>().InitAndOpen("", HasDataKey, canClose: false,
                new ButtonData(Localize.GetLocalizedString("cancel"), new Engine.Mathematics.Color(1f, 0f, 0f, 1f),
                    () => GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 1)),
                new ButtonData(Localize.GetLocalizedString("ok"), () =>
                {
                    ApplyRestore(stored);
                    if (game.dataPlayerCreated is { } restored)
                    {
                        MarkAnswered(restored);
                    }
                }));
        });
    }

    public void OnSaveClick()
    {
        var game = _game;
        if (game.dataPlayerCreated is not { } profile || ServerManager.Instance is not { } client)
        {
            return;
        }
        MarkAnswered(profile);
        CanClose = false;
        client.GetTimeFromServer(hasTime =>
        {
            CanClose = true;
            if (!hasTime)
            {
                Message(NoServerKey());
                return;
            }
            if (!LocalSignIn.IsCorrectAccount(profile))
            {
                Message(DifferentAccountKey);
                return;
            }
            if (IsTestMode || SaveCloudManager.MayBackUpByHand())
            {
                SaveCloudManager.Instance.BackupAllData(() =>
                {
                    new BackupAccount(game).BackedUp();
                    Refresh();
                }, Refresh);
                return;
            }
            Message(OncePerDayKey);
        });
    }

    public void OnLoadClick() =>
        QKPanel.Get<QKPPopup>().InitAndOpen(QKPPopup.HeaderKey, ConfirmRestoreKey,
            new ButtonData(Localize.GetLocalizedString("cancel"), null), new ButtonData(Localize.GetLocalizedString("confirm"), Restore));

    public void Restore()
    {
        if (ServerManager.Instance is not { } client)
        {
            return;
        }
        client.idTest = IsTestMode ? _view.AccountId.Text.Trim() : "";
        CanClose = false;
        client.GetTimeFromServer(hasTime =>
        {
            CanClose = true;
            var profile = _game.dataPlayerCreated;
            if (!hasTime || profile is null || !LocalSignIn.IsCorrectAccount(profile))
            {
                Message(hasTime ? DifferentAccountKey : NoServerKey());
                return;
            }
            CanClose = false;
            var sent = SaveCloudManager.RestoreOwn(isNotice: true, (ok, stored, isError) =>
            {
                CanClose = true;
                if (ok && stored is not null)
                {
                    ApplyRestore(stored);
                    return;
                }
                if (isError)
                {
                    RestoreFailed();
                }
            });
            if (!sent)
            {
                CanClose = true;
                Message(DifferentAccountKey);
            }
        });
    }

    // A package that does not read changes nothing and may be asked for again.
    private static void ApplyRestore(BackupData stored) => SaveCloudManager.Instance.ApplyRestore(stored, RestoreFailed);

    private static void RestoreFailed()
    {
        var panel = QKPanel.Get<QKPSaveLoad>();
        QKPanel.Get<QKPPopup>().InitAndOpen("", RestoreFailKey, new ButtonData(Localize.GetLocalizedString("ok"), panel.Restore));
    }

    private void MarkAnswered(Save.DataCreatePlayer profile) => new BackupAccount(_game).Answer(profile);

    // The game's own server on this computer is not the internet: a player told to check a connection would look in the wrong place.
    private static string NoServerKey() =>
        ServerManager.Instance?.Config?.IsServedInProcess(ServerService.Backup) == true ? LocalServerKey : InternetKey;

    private static void Message(string key) =>
        QKPanel.Get<QKPPopup>().InitAndOpen("", key, new ButtonData(Localize.GetLocalizedString("confirm"), null));
}
