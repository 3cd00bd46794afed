using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Game.Foundation;

namespace Game.Save;

/// <summary>
/// The cloud backup text: the compact records as key/value entries (the three record keys, one hero key per
/// slot, and "SESSION"), as JSON, compressed with its length in front, in Base64.
/// </summary>
public static class BackupPackage
{
    public const string SessionKey = "SESSION";

    public static string Pack(BackupContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        var entries = new List<BackupEntry>(content.Heroes.Count + 3)
        {
            new(PlayerRecordStorage.ProfileKey, RecordJson.Serialize(content.Profile)),
            new(PlayerRecordStorage.AccountKey, RecordJson.Serialize(content.Account)),
        };
        foreach (var (slot, hero) in content.Heroes.OrderBy(h => h.Key))
        {
            entries.Add(new BackupEntry(PlayerRecordStorage.PlayerKey(slot), RecordJson.Serialize(hero)));
        }
        entries.Add(new BackupEntry(SessionKey, RecordJson.Serialize(content.Others)));
        return StringCompressor.CompressString(RecordJson.Serialize(entries));
    }

    /// <summary>Reads a whole backup; any unreadable part fails all of it, so a restore never applies half.</summary>
    public static bool TryUnpack(string? packed, [NotNullWhen(true)] out BackupContent? content, out string error)
    {
        content = null;
        string json;
        try
        {
            json = StringCompressor.DecompressString(packed ?? "");
        }
        catch (Exception e) when (e is FormatException or InvalidDataException)
        {
            error = "the backup text does not unpack: " + e.Message;
            return false;
        }
        if (!RecordJson.TryDeserialize<List<BackupEntry>>(json, out var entries, out error))
        {
            return false;
        }
        ShortDataCreatePlayer? profile = null;
        ShortDataAccount? account = null;
        ShortDataOthers? others = null;
        var heroes = new Dictionary<int, ShortDataPlayer>();
        foreach (var entry in entries)
        {
            if (!TryReadEntry(entry, ref profile, ref account, ref others, heroes, out error))
            {
                return false;
            }
        }
        if (profile is null || account is null)
        {
            error = "the backup lacks the profile or the account";
            return false;
        }
        content = new BackupContent(profile, account, heroes, others ?? new ShortDataOthers());
        return true;
    }

    private static bool TryReadEntry(BackupEntry? entry, ref ShortDataCreatePlayer? profile, ref ShortDataAccount? account,
        ref ShortDataOthers? others, Dictionary<int, ShortDataPlayer> heroes, out string error)
    {
        error = "";
        if (entry is null)
        {
            error = "empty backup entry";
            return false;
        }
        var ok = true;
        switch (entry.key)
        {
            case PlayerRecordStorage.ProfileKey:
                ok = RecordJson.TryDeserialize(entry.value, out profile, out error);
                break;
            case PlayerRecordStorage.AccountKey:
                ok = RecordJson.TryDeserialize(entry.value, out account, out error);
                break;
            case SessionKey:
                ok = RecordJson.TryDeserialize(entry.value, out others, out error);
                break;
            default:
                if (entry.key.StartsWith(PlayerRecordStorage.PlayerKeyPrefix, StringComparison.Ordinal)
                    && int.TryParse(entry.key.AsSpan(PlayerRecordStorage.PlayerKeyPrefix.Length), NumberStyles.None,
                        CultureInfo.InvariantCulture, out var slot))
                {
                    ok = RecordJson.TryDeserialize<ShortDataPlayer>(entry.value, out var hero, out error);
                    if (ok)
                    {
                        heroes[slot] = hero!;
                    }
                }
                // Keys a later version adds are skipped, as unknown fields are.
                break;
        }
        if (!ok)
        {
            error = $"{entry.key}: {error}";
        }
        return ok;
    }
}
