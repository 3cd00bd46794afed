using System.Security.Cryptography;
using System.Text;
using Engine.Diagnostics;
using Engine.Storage;
using Game.App;
using Game.Foundation;
using Game.Save;

namespace Game.Services.Platform;

/// <summary>
/// The cloud backup kept as a file in the user-data folder, one per account. The file is named by a hash
/// of the profile's own account id, so no id from outside can point the backup at another file.
/// </summary>
public static class SaveCloudManager
{
    public const string Folder = "cloud";
    public const string KeyVersionData = "KeyVersionData";

    /// <summary>
    /// The stored backup of the signed-in profile, or null when none is stored. A profile that is not signed
    /// in, or a file that cannot be read, is a failure: <paramref name="onSuccess"/> is not called.
    /// </summary>
    public static void RestoreData(Action<BackupData?> onSuccess)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        if (OwnPath() is not { } path)
        {
            return;
        }
        if (!File.Exists(path))
        {
            onSuccess(null);
            return;
        }
        string text;
        try
        {
            // The packed text is Base64 of at most the largest text a package may hold.
            if (new FileInfo(path).Length > TextCompressionLimits.MaxTextBytes / 3 * 4 + 8)
            {
                Log.Warning("backup", "The stored backup is larger than any backup can be; it is not read.");
                return;
            }
            text = File.ReadAllText(path, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("backup", "The stored backup cannot be read: " + e.Message);
            return;
        }
        onSuccess(new BackupData { vd = GamePrefs.Store.GetInt(KeyVersionData, 0), dt = text });
    }

    /// <summary>Packs the records and stores them as this account's backup; the device is then in step with it.</summary>
    public static void BackupDataToServer(bool isAuto, Action? onSuccess)
    {
        var game = GameManager.Current;
        if (OwnPath() is not { } path || game.dataPlayerCreated is not { } profile || game.dataAccount is not { } account)
        {
            return;
        }
        // The package carries its own backup time, which is what the next day's check compares.
        profile.timeBackupData = new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero);
        var text = BackupPackage.Pack(Content(profile, account));
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.WriteAllBytes(path, Encoding.UTF8.GetBytes(text));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("backup", "The backup was not stored: " + e.Message);
            return;
        }
        game.SaveDataPlayerCreated();
        GamePrefs.Store.SetInt(KeyVersionData, GamePrefs.Store.GetInt(KeyVersionData, 0) + 1);
        GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 1);
        Log.Info("backup", isAuto ? "Automatic backup stored." : "Backup stored.");
        onSuccess?.Invoke();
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

    /// <summary>Where the signed-in profile's backup lives; null while no account is signed in or the saves are another's.</summary>
    public static string? OwnPath()
    {
        if (GameManager.Current.dataPlayerCreated is not { isLoggedGoogle: true } profile || profile.idGoogle.Length == 0
            || !LocalSignIn.IsCorrectAccount(profile))
        {
            return null;
        }
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(profile.idGoogle)));
        return Path.Combine(Engine.Hosting.Application.UserDataFolder, Folder, hash + ".backup");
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
