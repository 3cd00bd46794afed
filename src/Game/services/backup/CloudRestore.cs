using System.Diagnostics.CodeAnalysis;
using Engine.Storage;
using Game.App;
using Game.Net;
using Game.Save;
using Game.Services.Platform;

namespace Game.Services.Backup;

/// <summary>
/// Puts a fetched backup in place of the local saves. The package is read whole first: one that does not read
/// changes nothing. Then every preference goes (but this device's sign-in, which is not the player's data), the
/// records are written in one write, and the game reloads them; the old preference file is kept aside until they
/// have loaded. A write that fails puts the game back as it was before, so another try starts from there. Only the
/// backup's size and version are logged.
/// </summary>
public static class CloudRestore
{
    public const string AsideSuffix = ".before-restore";

    // The device's own account, kept across a restore so the restored saves still belong to the one signed in.
    private static readonly string[] _deviceKeys = [LocalSignIn.KeyAccountId, UtilityGame.KeyIdUser];

    /// <summary>Reads and writes a fetched backup in one go; see <see cref="TryRead"/> and <see cref="TryWrite"/>.</summary>
    public static bool TryWriteDataToLocal(BackupData stored, out string error) =>
        TryRead(stored, out var content, out error) && TryWrite(content, stored.vd, out error);

    /// <summary>Unpacks and checks the whole backup; nothing local changes. Only its size and version are logged.</summary>
    public static bool TryRead(BackupData stored, [NotNullWhen(true)] out BackupContent? content, out string error)
    {
        ArgumentNullException.ThrowIfNull(stored);
        var size = (stored.dt ?? "").Length.ToString(CultureInfo.InvariantCulture);
        var version = stored.vd.ToString(CultureInfo.InvariantCulture);
        if (!BackupPackage.TryUnpack(stored.dt, out content, out error))
        {
            // The reader's reason may quote the text, which stays out of the log.
            Log.Warning("backup", $"Data Restore refused: {size} characters, version {version}: the package does not read");
            return false;
        }
        Log.Info("backup", $"Data Restore: {size} characters, version {version}");
        return true;
    }

    /// <summary>
    /// Puts a read backup in place of the local saves: every record and preference set, the records loaded again, and
    /// all of it written with one write of the preference file. Records too large to store refuse it before anything changes.
    /// The same three steps as <see cref="TryPrepare"/>, <see cref="Apply"/> and <see cref="TryCommit"/>, in one go.
    /// </summary>
    public static bool TryWrite(BackupContent content, int version, out string error)
    {
        if (!TryPrepare(content, version, out var records, out error))
        {
            return false;
        }
        Apply(records);
        return TryCommit(records, out error);
    }

    /// <summary>
    /// The restore's first step: the records' stored texts made and checked against the storage's limits, then the old
    /// preference file copied aside. Nothing local changes, so a refusal here leaves the saves as they were.
    /// </summary>
    public static bool TryPrepare(BackupContent content, int version, [NotNullWhen(true)] out RestoreRecords? records, out string error)
    {
        ArgumentNullException.ThrowIfNull(content);
        var texts = BackupPackage.RecordTexts(content);
        foreach (var (key, text) in texts)
        {
            if (!RecordJson.FitsLimits(text, out var why))
            {
                error = $"the restored record {key} could not be stored: {why}";
                Log.Error("backup", "Data Restore: " + error);
                records = null;
                return false;
            }
        }
        records = new RestoreRecords(content, version, texts) { Aside = KeepAside() };
        error = "";
        return true;
    }

    /// <summary>
    /// The second step: every preference but the device's sign-in replaced by the backup's, and the records loaded
    /// again. Only memory changes: the records' writes the load asks for are held, so the disk still holds the old
    /// saves until <see cref="TryCommit"/>. What memory held before is kept to be put back should that write fail.
    /// </summary>
    public static void Apply(RestoreRecords records)
    {
        ArgumentNullException.ThrowIfNull(records);
        var game = GameManager.Current;
        var prefs = GamePrefs.Store;
        records.Before = new RestoreRecords.Previous(Prefs.Store.Snapshot(), game.dataPlayerCreated, game.dataAccount);
        var kept = _deviceKeys.Where(prefs.HasKey).Select(k => (Key: k, Value: prefs.GetString(k, ""))).ToArray();
        Prefs.DeleteAll();
        foreach (var (key, value) in kept)
        {
            prefs.SetString(key, value);
        }
        records.Content.Others.GetData(prefs);
        prefs.SetInt(UtilityGame.KeyEnableRestore, 1);
        prefs.SetInt(UtilityGame.KeyVersionDataBackup, records.Version);
        // The records live in the preference file: set beside the preferences, loaded, and written with them in one write.
        foreach (var (key, text) in records.Texts)
        {
            prefs.SetString(key, text);
        }
        // The load's own saves would write the whole file in this frame; they go with the restored records in the next.
        game.HoldSaves();
        game.Wallet.Reset();
        game.LoadPlayerCreated();
    }

    /// <summary>
    /// The last step: the one write of the preference file, carrying the records as the load left them; the copy kept
    /// aside goes once it is written. A write that fails puts back the preferences and the records memory held before
    /// <see cref="Apply"/>: nothing restored stays to be written by a later save.
    /// </summary>
    public static bool TryCommit(RestoreRecords records, out string error)
    {
        ArgumentNullException.ThrowIfNull(records);
        if (!GameManager.Current.WriteHeldSaves() || !GamePrefs.Store.Save())
        {
            error = "the restored records could not be written";
            Log.Error("backup", "Data Restore: " + error + "; the saves are as they were");
            PutBack(records);
            return false;
        }
        if (records.Aside is not null)
        {
            TryDelete(records.Aside);
        }
        error = "";
        return true;
    }

    // The preferences as they were before Apply, with the records as memory held them, saved or not, and the records
    // loaded again from them. The held writes go: the heroes among them may be the restored ones.
    private static void PutBack(RestoreRecords records)
    {
        if (records.Before is not { } before)
        {
            return;
        }
        records.Before = null;
        var game = GameManager.Current;
        Prefs.Store.Revert(before.Values);
        if (before.Profile is { } profile && before.Account is { } account)
        {
            var heroes = profile.listPlayerCreated.Where(s => s.dataPlayer is not null)
                .Select(s => (PlayerRecordStorage.PlayerKey(s.indexCreate), s.dataPlayer!));
            // One the saver would refuse keeps the text last saved, as that refusal does.
            foreach (var (key, text) in BackupPackage.RecordTexts(profile, account, heroes).Where(t => RecordJson.FitsLimits(t.Text, out _)))
            {
                GamePrefs.Store.SetString(key, text);
            }
        }
        game.DropHeldSaves();
        game.Wallet.Reset();
        game.LoadPlayerCreated();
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

/// <summary>A read backup's records as they will be stored, between the restore's steps.</summary>
public sealed class RestoreRecords
{
    internal RestoreRecords(BackupContent content, int version, (string Key, string Text)[] texts)
    {
        Content = content;
        Version = version;
        Texts = texts;
    }

    internal BackupContent Content { get; }

    internal int Version { get; }

    internal (string Key, string Text)[] Texts { get; }

    // The old preference file's copy, once the records are applied.
    internal string? Aside { get; set; }

    // What memory held before the records were applied; gone once put back.
    internal Previous? Before { get; set; }

    internal sealed record Previous(PreferenceSnapshot Values, DataCreatePlayer? Profile, DataAccount? Account);
}
