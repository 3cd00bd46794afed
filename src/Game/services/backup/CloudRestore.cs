using System.Globalization;
using Engine.Diagnostics;
using Engine.Storage;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services.Platform;

namespace Game.Services.Backup;

/// <summary>
/// Puts a fetched backup in place of the local saves. The package is read whole first: one that does not read
/// changes nothing. Then every preference goes (but this device's sign-in, which is not the player's data), the
/// records are written in one write, and the game reloads them; the old preference file is kept aside until they
/// have loaded. Only the backup's size and version are logged.
/// </summary>
public static class CloudRestore
{
    public const string AsideSuffix = ".before-restore";

    // The device's own account, kept across a restore so the restored saves still belong to the one signed in.
    private static readonly string[] _deviceKeys = [LocalSignIn.KeyAccountId, UtilityGame.KeyIdUser];

    public static bool TryWriteDataToLocal(BackupData stored, out string error)
    {
        ArgumentNullException.ThrowIfNull(stored);
        var size = (stored.dt ?? "").Length.ToString(CultureInfo.InvariantCulture);
        var version = stored.vd.ToString(CultureInfo.InvariantCulture);
        if (!BackupPackage.TryUnpack(stored.dt, out var content, out error))
        {
            // The reader's reason may quote the text, which stays out of the log.
            Log.Warning("backup", $"Data Restore refused: {size} characters, version {version}: the package does not read");
            return false;
        }
        Log.Info("backup", $"Data Restore: {size} characters, version {version}");
        var profile = new DataCreatePlayer(content.Profile);
        var account = new DataAccount(content.Account);
        var heroes = content.Heroes.Select(h => (h.Key, new DataPlayer(h.Value))).ToArray();
        var game = GameManager.Current;
        var prefs = GamePrefs.Store;
        var aside = KeepAside();
        var kept = _deviceKeys.Where(prefs.HasKey).Select(k => (Key: k, Value: prefs.GetString(k, ""))).ToArray();
        Prefs.DeleteAll();
        foreach (var (key, value) in kept)
        {
            prefs.SetString(key, value);
        }
        if (!game.Records.SaveAll(profile, account, heroes))
        {
            error = "the restored records could not be written";
            Log.Error("backup", "Data Restore: " + error);
            return false;
        }
        foreach (var (key, hero) in content.OtherHeroKeys)
        {
            game.Records.SaveText(key, RecordJson.Serialize(new DataPlayer(hero)));
        }
        content.Others.GetData(prefs);
        prefs.SetInt(UtilityGame.KeyEnableRestore, 1);
        prefs.SetInt(UtilityGame.KeyVersionDataBackup, stored.vd);
        prefs.Save();
        game.Wallet.Reset();
        game.LoadPlayerCreated();
        if (aside is not null)
        {
            TryDelete(aside);
        }
        return true;
    }

    // A copy of the preference file as it was, in case the game stops before the restored records are loaded.
    private static string? KeepAside()
    {
        var path = Prefs.Store.FilePath;
        if (!File.Exists(path))
        {
            return null;
        }
        try
        {
            File.Copy(path, path + AsideSuffix, overwrite: true);
            return path + AsideSuffix;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("backup", "The preference file could not be kept aside before the restore: " + e.Message);
            return null;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("backup", "The preference file kept aside before the restore stays: " + e.Message);
        }
    }
}
