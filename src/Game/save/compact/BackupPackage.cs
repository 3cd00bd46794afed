using System.Diagnostics.CodeAnalysis;

namespace Game.Save;

/// <summary>
/// The cloud backup text: the compact records as key/value entries (the three record keys, one hero key per
/// slot, and "SESSION") in one <see cref="AllDataSaving"/>, as JSON, compressed with its length in front, in Base64.
/// </summary>
public static class BackupPackage
{
    public const string SessionKey = RecordKeys.Session;

    /// <summary>The most a package inflates to: as long as the longest record, since the package's JSON is read as one.</summary>
    public const int MaxPackageBytes = RecordJson.MaxTextLength;

    /// <summary>
    /// The highest slot id a package may hold. A new slot takes one more than the last slot's id, so this many would
    /// take ten thousand heroes made; past it (up to the id whose next one overflows) no game ever came.
    /// </summary>
    public const int MaxSlotId = 9_999;

    /// <summary>The most hero slots, and hero records, a package may hold: as many as the game lets a profile have.</summary>
    public static int MaxSlots => GameConstants.MAX_NUMBER_SLOT;

    public static string Pack(AllDataSaving package)
    {
        ArgumentNullException.ThrowIfNull(package);
        return StringCompressor.CompressString(RecordJson.Serialize(package));
    }

    /// <summary>The content packed with its heroes in slot order.</summary>
    public static string Pack(BackupContent content)
    {
        ArgumentNullException.ThrowIfNull(content);
        var package = new AllDataSaving();
        package.InitData(content.Profile, content.Account, content.Heroes.OrderBy(h => h.Key).Select(h => (h.Key, h.Value)), content.Others);
        return Pack(package);
    }

    /// <summary>The entries of a package text: the object with its "listDataSaving", or a bare list as older builds wrote.</summary>
    public static bool TryRead(string json, [NotNullWhen(true)] out List<DataSaving?>? entries, out string error)
    {
        ArgumentNullException.ThrowIfNull(json);
        entries = null;
        if (json.AsSpan().TrimStart().StartsWith("["))
        {
            if (!RecordJson.TryDeserialize<List<DataSaving>>(json, out var list, out error))
            {
                return false;
            }
            entries = [.. list];
            return true;
        }
        if (!RecordJson.TryDeserialize<AllDataSaving>(json, out var package, out error))
        {
            return false;
        }
        if (package.listDataSaving is null)
        {
            error = "the backup JSON has no listDataSaving";
            return false;
        }
        entries = [.. package.listDataSaving];
        return true;
    }

    /// <summary>Reads a whole backup; any unreadable part fails all of it, so a restore never applies half.</summary>
    public static bool TryUnpack(string? packed, [NotNullWhen(true)] out BackupContent? content, out string error) =>
        TryUnpack(packed, MaxPackageBytes, out content, out error);

    /// <summary>As above, refusing a package that inflates past <paramref name="maxBytes"/> (or past <see cref="MaxPackageBytes"/>).</summary>
    public static bool TryUnpack(string? packed, int maxBytes, [NotNullWhen(true)] out BackupContent? content, out string error)
    {
        content = null;
        return TryInflate(packed, maxBytes, out var json, out error) && TryReadContent(json, out content, out error);
    }

    /// <summary>The package's JSON, inflated no further than <paramref name="maxBytes"/> (nor <see cref="MaxPackageBytes"/>).</summary>
    public static bool TryInflate(string? packed, int maxBytes, [NotNullWhen(true)] out string? json, out string error)
    {
        try
        {
            json = StringCompressor.DecompressString(packed ?? "", Math.Min(maxBytes, MaxPackageBytes));
            error = "";
            return true;
        }
        catch (Exception e) when (e is FormatException or InvalidDataException)
        {
            json = null;
            error = "the backup text does not unpack: " + e.Message;
            return false;
        }
    }

    /// <summary>The content of a package's JSON, every entry read and every bound kept; any part that fails fails all of it.</summary>
    public static bool TryReadContent(string json, [NotNullWhen(true)] out BackupContent? content, out string error)
    {
        ArgumentNullException.ThrowIfNull(json);
        content = null;
        if (!TryRead(json, out var entries, out error))
        {
            return false;
        }
        var read = new Reading();
        foreach (var entry in entries)
        {
            if (!read.TryEntry(entry, out error))
            {
                return false;
            }
        }
        if (read.Profile is null || read.Account is null)
        {
            error = "the backup lacks the profile or the account";
            return false;
        }
        if (!SlotsFit(read.Profile, out error))
        {
            return false;
        }
        var unpacked = new BackupContent(read.Profile, read.Account, read.Heroes, read.Others ?? new ShortDataOthers(), read.OtherHeroKeys);
        // A restore stores each record whole; one it could not store would refuse the restore at its end.
        foreach (var (key, text) in RecordTexts(unpacked))
        {
            if (!RecordJson.FitsLimits(text, out var why))
            {
                error = $"{key}: the record could not be stored: {why}";
                return false;
            }
        }
        content = unpacked;
        return true;
    }

    /// <summary>The stored text of every record the backup carries: profile, account, then the heroes.</summary>
    internal static (string Key, string Text)[] RecordTexts(BackupContent content) =>
        RecordTexts(new DataCreatePlayer(content.Profile), new DataAccount(content.Account),
            content.Heroes.Select(h => (PlayerRecordStorage.PlayerKey(h.Key), new DataPlayer(h.Value)))
                .Concat(content.OtherHeroKeys.Select(h => (h.Key, new DataPlayer(h.Value)))));

    /// <summary>The stored texts of records as the game holds them.</summary>
    internal static (string Key, string Text)[] RecordTexts(DataCreatePlayer profile, DataAccount account, IEnumerable<(string Key, DataPlayer Hero)> heroes) =>
    [
        (PlayerRecordStorage.ProfileKey, RecordJson.Serialize(profile)),
        (PlayerRecordStorage.AccountKey, RecordJson.Serialize(account)),
        .. heroes.Select(h => (h.Key, RecordJson.Serialize(h.Hero))),
    ];

    // As many slots as a game has, each with an id a game can give.
    private static bool SlotsFit(ShortDataCreatePlayer profile, out string error)
    {
        var slots = profile.lpc ?? [];
        error = "";
        if (slots.Count > MaxSlots)
        {
            error = $"the profile lists {slots.Count} hero slots, more than {MaxSlots}";
        }
        else if (slots.Any(s => s is null))
        {
            error = "the profile lists an empty hero slot";
        }
        else if (slots.Find(s => s.ic is < 0 or > MaxSlotId) is { } slot)
        {
            error = $"the profile lists hero slot {slot.ic}, outside 0 to {MaxSlotId}";
        }
        return error.Length == 0;
    }

    // The entries in package order: a later one under the same key replaces the earlier, as writing them in turn would.
    private sealed class Reading
    {
        public ShortDataCreatePlayer? Profile;
        public ShortDataAccount? Account;
        public ShortDataOthers? Others;
        public readonly Dictionary<int, ShortDataPlayer> Heroes = [];
        public readonly Dictionary<string, ShortDataPlayer> OtherHeroKeys = [];

        public bool TryEntry(DataSaving? entry, out string error)
        {
            error = "";
            if (entry is null)
            {
                error = "empty backup entry";
                return false;
            }
            var key = entry.key ?? "";
            var ok = true;
            switch (key)
            {
                case PlayerRecordStorage.ProfileKey:
                    ok = RecordJson.TryDeserialize(entry.value, out Profile, out error);
                    break;
                case PlayerRecordStorage.AccountKey:
                    ok = RecordJson.TryDeserialize(entry.value, out Account, out error);
                    break;
                case SessionKey:
                    ok = RecordJson.TryDeserialize(entry.value, out Others, out error);
                    break;
                default:
                    if (key.Contains(PlayerRecordStorage.PlayerKeyPrefix, StringComparison.Ordinal))
                    {
                        // Counted and placed before the record is read, so a package of endless heroes stops at the first too many.
                        if (!HeroFits(key, out error))
                        {
                            return false;
                        }
                        ok = RecordJson.TryDeserialize<ShortDataPlayer>(entry.value, out var hero, out error);
                        if (ok && SlotOf(key) is { } slot)
                        {
                            Heroes[slot] = hero!;
                        }
                        else if (ok)
                        {
                            OtherHeroKeys[key] = hero!;
                        }
                    }
                    // Keys a later version adds are skipped, as unknown fields are.
                    break;
            }
            if (!ok)
            {
                error = $"{key}: {error}";
            }
            return ok;
        }

        private bool HeroFits(string key, out string error)
        {
            error = "";
            var slot = SlotOf(key);
            var known = slot is { } id ? Heroes.ContainsKey(id) : OtherHeroKeys.ContainsKey(key);
            if (slot > MaxSlotId)
            {
                error = $"the backup holds a hero record for slot {slot}, outside 0 to {MaxSlotId}";
            }
            else if (!known && Heroes.Count + OtherHeroKeys.Count >= MaxSlots)
            {
                error = $"the backup holds more than {MaxSlots} hero records";
            }
            return error.Length == 0;
        }

        private static int? SlotOf(string key) =>
            key.StartsWith(PlayerRecordStorage.PlayerKeyPrefix, StringComparison.Ordinal)
            && int.TryParse(key.AsSpan(PlayerRecordStorage.PlayerKeyPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var slot)
                ? slot
                : null;
    }
}
