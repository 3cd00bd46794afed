using Engine.Reactive;
using Game.App;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Save;
using Game.Services.Analytics;
using Game.Services.Platform;
using Game.Ui.Framework;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;

namespace Game.Services.Backup;

/// <summary>
/// The cloud backup of the signed-in profile, kept by the game server under the profile's social id: the records
/// packed and uploaded by hand or after a valuable change, and the stored package brought back whole. Only the
/// profile's own id is ever sent, and only while the saves belong to the signed-in account. Alone it reaches no
/// server; <see cref="SaveCloudService"/> does.
/// </summary>
public class SaveCloudManager
{
    public const string BackupSuccessKey = "noti_backup_success";
    public const string BackupFailKey = "noti_backup_not_success";
    public const string LoginRequiredKey = "require_login_to_backup_restore";
    public const string RestoreAskKey = "noti_get_data_success_to_restore";
    public const string RestoreFailKey = "noti_restore_not_success";
    public const string WaitingKey = "waiting";

    /// <summary>The stamp a failed manual backup leaves: another day than any, so the player may try again today.</summary>
    public static readonly DateTime FailedStamp = DateTime.MaxValue.AddTicks(-(DateTime.MaxValue.Ticks % TimeSpan.TicksPerSecond));

    /// <summary>Seconds the waiting overlay stays up after a restore has sent the game to its loading scene.</summary>
    public const float RestartWaitSeconds = 2f;

    public static SaveCloudManager Instance => GameManager.Current.Part<SaveCloudService>();

    /// <summary>Sends the compressed package; alone it sends nothing and answers nothing.</summary>
    public virtual void BackupData(bool isAuto, string data, Action? callbackSuccess, Action? callbackFail)
    {
    }

    /// <summary>Fetches the stored package; alone there is nothing to fetch, a plain failure at once.</summary>
    public virtual void RestoreData(bool isNotice, Action<BackupData>? callbackSuccess, Action? callbackFail, Action? callbackError) =>
        callbackFail?.Invoke();

    /// <summary>The package of the live records: profile, account, each hero slot in the profile's order, "SESSION".</summary>
    public static AllDataSaving Package(DataCreatePlayer profile, DataAccount account)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(account);
        var others = new ShortDataOthers();
        others.SetData(GamePrefs.Store, profile.listPlayerCreated.Count);
        var package = new AllDataSaving();
        package.InitData(new ShortDataCreatePlayer(profile), new ShortDataAccount(account),
            profile.listPlayerCreated.Where(s => s.dataPlayer is not null).Select(s => (s.indexCreate, new ShortDataPlayer(s.dataPlayer!))), others);
        return package;
    }

    /// <summary>
    /// Packs the live records and hands them to <see cref="BackupData"/>, without popups. Once the server kept them the
    /// device is in step with its backup. The package carries the backup time of this upload, which the next day's
    /// check compares; a failed upload leaves the time as it was. False when there were no records to pack.
    /// </summary>
    public bool BackupDataToServer(bool isAuto, Action? successCallBack, Action? failedCallBack = null)
    {
        var game = GameManager.Current;
        if (game.dataPlayerCreated is not { } profile || game.dataAccount is not { } account)
        {
            failedCallBack?.Invoke();
            return false;
        }
        var previous = profile.timeBackupData;
        var stamped = new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero);
        profile.timeBackupData = stamped;
        BackupData(isAuto, BackupPackage.Pack(Package(profile, account)), () =>
        {
            GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 1);
            game.SaveDataPlayerCreated();
            successCallBack?.Invoke();
        }, () =>
        {
            if (ReferenceEquals(profile.timeBackupData, stamped))
            {
                profile.timeBackupData = previous;
            }
            failedCallBack?.Invoke();
        });
        return true;
    }

    /// <summary>Whether the player may back up by hand now: see <see cref="DailyBackupRule.MayBackUpByHand"/>.</summary>
    public static bool MayBackUpByHand()
    {
        var prefs = GamePrefs.Store;
        int? mark = prefs.HasKey(RecordKeys.KeyTimeManualBackup) ? prefs.GetInt(RecordKeys.KeyTimeManualBackup, 0) : null;
        return DailyBackupRule.MayBackUpByHand(UtilityGame.CurrentTimeServerNowTimeZoneZero, mark, UtilityGame.IS_TEST);
    }

    /// <summary>
    /// The player's own backup: stamped with the server time so the package carries it, and a popup tells how it
    /// went; a failure leaves the stamp at the latest moment, so another try is allowed the same day, and offers one.
    /// </summary>
    public void BackupAllData(Action? successCallBack = null, Action? failedCallBack = null)
    {
        var game = GameManager.Current;
        if (game.dataPlayerCreated is not { } profile)
        {
            failedCallBack?.Invoke();
            return;
        }
        BackupDataToServer(isAuto: false, () =>
        {
            Popup(BackupSuccessKey, "ok", null);
            profile.timeBackupData = new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero);
            GamePrefs.Store.SetInt(RecordKeys.KeyTimeManualBackup, DailyBackupRule.Mark(UtilityGame.CurrentTimeServerNowTimeZoneZero));
            game.SaveDataPlayerCreated(aSync: true);
            Log.Info("backup", "Backup stored.");
            successCallBack?.Invoke();
        }, () =>
        {
            profile.timeBackupData = new TimeInGame(FailedStamp);
            game.SaveDataPlayerCreated(aSync: true);
            Log.Info("backup", "The backup was not kept.");
            Popup(BackupFailKey, "confirm", () => BackupAllData());
            failedCallBack?.Invoke();
        });
    }

    /// <summary>
    /// The backup after a valuable change. Without a sign-in on the account the saves belong to, nothing is sent:
    /// the player is asked to sign in (after a message already on screen), and the failure callback runs. A test
    /// build sends nothing either. On success today's mark goes under "KeyTimeAutoBackup"; the stamp is not touched.
    /// </summary>
    public void AutoBackupData(Action? successCallBack, Action? failedCallBack = null)
    {
        if (OwnSocialId() is null)
        {
            ShowLoginRequired();
            failedCallBack?.Invoke();
            return;
        }
        if (UtilityGame.IS_TEST)
        {
            failedCallBack?.Invoke();
            return;
        }
        BackupDataToServer(isAuto: true, () =>
        {
            GamePrefs.Store.SetInt(UtilityGame.KeyTimeAutoBackup, DailyBackupRule.Mark(UtilityGame.CurrentTimeServerNowTimeZoneZero));
            Log.Info("backup", "Automatic backup stored.");
            successCallBack?.Invoke();
        }, failedCallBack);
    }

    /// <summary>Fetches the backup, asks before anything is overwritten, and on yes puts it in place and starts the game again.</summary>
    public void RestoreAllData()
    {
        PopupManager.Instance?.OpenWaiting(Localize.GetLocalizedString(WaitingKey));
        RestoreData(isNotice: true, stored =>
        {
            PopupManager.Instance?.CloseWaiting();
            PopupManager.Instance?.OpenNotification(Localize.GetLocalizedString(RestoreAskKey), () => ApplyRestore(stored), isYesNo: true);
        }, null, RestoreFailed);
    }

    /// <summary>
    /// Puts a fetched backup in place of every local save and starts the game again from its loading scene on the first
    /// hero slot. Behind the waiting overlay it takes one step a frame, so no frame carries two: read and check whole
    /// (this frame), make the records' texts, apply and load them, write them with one write. One that does not read
    /// changes nothing; it, or a step that fails, offers another try (<paramref name="refused"/>, when given). False when
    /// it does not read.
    /// </summary>
    public bool ApplyRestore(BackupData? stored, Action? refused = null)
    {
        if (stored is null)
        {
            return false;
        }
        var failed = refused ?? RestoreFailed;
        if (!CloudRestore.TryRead(stored, out var content, out _))
        {
            failed();
            return false;
        }
        PopupManager.Instance?.OpenWaiting(Localize.GetLocalizedString(WaitingKey));
        var lastFrame = Engine.Hosting.GameHost.Require().Time.FrameCount;
        RestoreRecords? records = null;
        var step = 0;
        IDisposable? steps = null;
        steps = FrameStreams.EveryUpdate().Subscribe(frame =>
        {
            if (frame <= lastFrame)
            {
                return;
            }
            lastFrame = frame;
            var ok = step++ switch
            {
                0 => CloudRestore.TryPrepare(content, stored.vd, out records, out _),
                1 => Apply(records!),
                _ => CloudRestore.TryCommit(records!, out _),
            };
            if (!ok)
            {
                steps?.Dispose();
                PopupManager.Instance?.CloseWaiting();
                failed();
            }
            else if (step == 3)
            {
                steps?.Dispose();
                Restart();
            }
        });
        return true;
    }

    private static bool Apply(RestoreRecords records)
    {
        CloudRestore.Apply(records);
        return true;
    }

    // The restored saves are written: purchases asked back and the game started again on the first slot.
    private static void Restart()
    {
        var popups = PopupManager.Instance;
        var game = GameManager.Current;
        game.dataAccount?.userTrackingData.SetProperty();
        IAPManager.Instance.RestorePurchases();
        popups?.CloseNotificationPopUp();
        game.selectedHeroId = game.dataPlayerCreated?.listPlayerCreated.FirstOrDefault()?.idPlayer ?? 0;
        game.selectedSlotIndex = 0;
        SceneManager.Instance?.LoadScence(NameScene.loadingMenu, true);
        if (popups is not null)
        {
            FrameStreams.Timer(RestartWaitSeconds, realtime: true).Subscribe(_ => PopupManager.Instance?.CloseWaiting());
        }
    }

    /// <summary>Reads a package into local storage; see <see cref="CloudRestore"/>.</summary>
    public static bool WriteDataToLocal(BackupData stored, out string error) => CloudRestore.TryWriteDataToLocal(stored, out error);

    /// <summary>
    /// The signed-in profile's backup: the callback gets (the code is 200, the record, no reply came), and with
    /// <paramref name="isNotice"/> the client shows its notice for the code. Not signed in with this account's saves,
    /// nothing is sent, the callback is not called, and the answer is false.
    /// </summary>
    public static bool RestoreOwn(bool isNotice, Action<bool, BackupData?, bool> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (OwnSocialId() is not { } id || ServerManager.Instance is not { } client)
        {
            return false;
        }
        client.RestoreData(id, isNotice, done);
        return true;
    }

    /// <summary>The id the signed-in profile's backup is kept under; null while no account is signed in or the saves are another's.</summary>
    public static string? OwnSocialId()
    {
        if (GameManager.Current.dataPlayerCreated is not { isLoggedGoogle: true } profile || profile.idGoogle.Length == 0
            || !LocalSignIn.IsCorrectAccount(profile))
        {
            return null;
        }
        return PlayerToken.SocialIdOf(profile);
    }

    // A message already on screen keeps its place: this one waits behind it.
    private static void ShowLoginRequired()
    {
        if (QKPanel.Control is null)
        {
            return;
        }
        QKPanel.Get<QKPPopup>().InitAndOpen(QKPPopup.HeaderKey, LoginRequiredKey, canClose: false,
            new ButtonData(Localize.GetLocalizedString("confirm"), () =>
            {
                FeaturePanels.Open(SaveLoadFeature.Panel, isKeepParent: true, closeAll: false);
                BaseTracking.Instance?.firebase?.ButtonClick("QKMainMenu", "SaveLoad", 0);
            }));
    }

    private void RestoreFailed() =>
        PopupManager.Instance?.OpenNotification(Localize.GetLocalizedString(RestoreFailKey), RestoreAllData, isYesNo: true);

    private static void Popup(string key, string button, Action? action)
    {
        if (QKPanel.Control is null)
        {
            return;
        }
        QKPanel.Get<QKPPopup>().InitAndOpen("", key, new ButtonData(Localize.GetLocalizedString(button), action));
    }
}
