using System.Globalization;
using Engine.Diagnostics;
using Engine.Storage;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Save;

namespace Game.Services.Platform;

/// <summary>
/// Puts a fetched backup in place of the local saves. The package is read whole first: one that does not read
/// changes nothing. Then every preference goes (but this device's sign-in, which is not the player's data), the
/// records are written in one write, and the game reloads them. Only the backup's size and version are logged.
/// </summary>
public static class CloudRestore
{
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
        prefs.SetInt(UtilityGame.KeyEnableRestore, 1);
        prefs.SetInt(UtilityGame.KeyVersionDataBackup, stored.vd);
        prefs.Save();
        game.Wallet.Reset();
        game.LoadPlayerCreated();
        return true;
    }
}
