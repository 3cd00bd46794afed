using Game.Net;
using Game.Save;
using Game.Services.Backup;

namespace Game.Ui.MainMenu;

/// <summary>
/// One check of the daily backup for a signed-in profile of this account. The stored backup is outside
/// input: one that does not unpack or read ends the check and nothing is written.
/// </summary>
public static class DailyBackup
{
    /// <summary>One check; <paramref name="outOfStep"/> runs when the server holds a backup this device is not in step with.</summary>
    public static void Run(DataCreatePlayer profile, DateTime now, Action? outOfStep = null)
    {
        ArgumentNullException.ThrowIfNull(profile);
        var prefs = GamePrefs.Store;
        int? mark = prefs.HasKey(UtilityGame.KeyTimeAutoBackup) ? prefs.GetInt(UtilityGame.KeyTimeAutoBackup, 0) : null;
        if (!DailyBackupRule.IsDue(now, profile.timeBackupData, mark))
        {
            return;
        }
        SaveCloudManager.RestoreOwn(isNotice: false, (ok, stored, _) =>
        {
            if (ok && stored is not null)
            {
                OnStored(profile, stored, now, outOfStep);
            }
            else if (stored is { er: ErrorCode.Server_User_Not_Exist })
            {
                OnStored(profile, null, now, outOfStep);
            }
        });
    }

    private static void OnStored(DataCreatePlayer profile, BackupData? stored, DateTime now, Action? outOfStep)
    {
        if (stored is null)
        {
            // The first copy on the server: the device is in step with it from now on.
            SaveCloudManager.Instance.BackupDataToServer(isAuto: true, () =>
            {
                GamePrefs.Store.SetInt(UtilityGame.KeyTimeAutoBackup, DailyBackupRule.Mark(now));
                GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 1);
            });
            return;
        }
        if (GamePrefs.Store.GetInt(UtilityGame.KeyEnableRestore, 0) == 0)
        {
            outOfStep?.Invoke();
            return;
        }
        if (!BackupPackage.TryUnpack(stored.dt, out var content, out var error))
        {
            Log.Warning("backup", "The stored backup is not read, so no automatic backup today: " + error);
            return;
        }
        var cloudTime = content.Profile.tbd is null ? null : new TimeInGame(content.Profile.tbd);
        if (DailyBackupRule.MayReplace(cloudTime, profile.timeBackupData, now))
        {
            SaveCloudManager.Instance.AutoBackupData(null);
        }
    }
}
