using Engine.Diagnostics;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Save;

namespace Game.Services.Platform;

/// <summary>
/// The cloud backup of the signed-in profile, kept by the game server under the profile's social id: the records
/// packed and uploaded, and the stored package fetched back. Only the profile's own id is ever sent, and only while
/// the saves belong to the signed-in account.
/// </summary>
public static class SaveCloudManager
{
    /// <summary>
    /// The stored backup, or null when the server holds none. Not signed in, a refusal or no reply is a failure:
    /// <paramref name="onSuccess"/> is not called.
    /// </summary>
    public static void RestoreData(Action<BackupData?> onSuccess)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        if (OwnSocialId() is not { } id || ServerManager.Instance is not { } client)
        {
            return;
        }
        client.RestoreData(id, isNotice: false, (ok, stored, _) =>
        {
            if (ok && stored is not null)
            {
                onSuccess(stored);
            }
            else if (stored is { er: ErrorCode.Server_User_Not_Exist })
            {
                onSuccess(null);
            }
        });
    }

    /// <summary>
    /// The signed-in profile's backup as the restore asks for it: the callback gets (the code is 200, the record,
    /// no reply came), and with <paramref name="isNotice"/> the client shows its notice for the code. Not signed in
    /// with this account's saves, nothing is sent and the callback is not called.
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

    /// <summary>
    /// Packs the records, stamped with the backup time, and uploads them; once the server kept them the device is in
    /// step with its backup. An upload that fails leaves the profile's backup time as it was.
    /// </summary>
    public static void BackupDataToServer(bool isAuto, Action? onSuccess, Action? onFailure = null)
    {
        var game = GameManager.Current;
        if (OwnSocialId() is not { } id || game.dataPlayerCreated is not { } profile || game.dataAccount is not { } account
            || ServerManager.Instance is not { } client)
        {
            onFailure?.Invoke();
            return;
        }
        // The package carries its own backup time, which is what the next day's check compares.
        var previous = profile.timeBackupData;
        var stamped = new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero);
        profile.timeBackupData = stamped;
        var text = BackupPackage.Pack(Content(profile, account));
        client.BackupData(isAuto, id, text, kept =>
        {
            if (!kept)
            {
                if (ReferenceEquals(profile.timeBackupData, stamped))
                {
                    profile.timeBackupData = previous;
                }
                Log.Info("backup", isAuto ? "The automatic backup was not kept." : "The backup was not kept.");
                onFailure?.Invoke();
                return;
            }
            game.SaveDataPlayerCreated();
            GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 1);
            Log.Info("backup", isAuto ? "Automatic backup stored." : "Backup stored.");
            onSuccess?.Invoke();
        });
    }

    /// <summary>The automatic upload; on success today's mark goes under "KeyTimeAutoBackup". A test build uploads nothing.</summary>
    public static void AutoBackupData(Action? onSuccess)
    {
        if (UtilityGame.IS_TEST)
        {
            return;
        }
        BackupDataToServer(isAuto: true, () =>
        {
            GamePrefs.Store.SetInt(UtilityGame.KeyTimeAutoBackup, DailyBackupRule.Mark(UtilityGame.CurrentTimeServerNowTimeZoneZero));
            onSuccess?.Invoke();
        });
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

    private static BackupContent Content(DataCreatePlayer profile, DataAccount account)
    {
        var heroes = new Dictionary<int, ShortDataPlayer>();
        foreach (var slot in profile.listPlayerCreated)
        {
            if (slot.dataPlayer is { } hero)
            {
                heroes[slot.indexCreate] = new ShortDataPlayer(hero);
            }
        }
        return new BackupContent(new ShortDataCreatePlayer(profile), new ShortDataAccount(account), heroes, new ShortDataOthers());
    }
}
