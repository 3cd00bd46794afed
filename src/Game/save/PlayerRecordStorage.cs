using System.Globalization;
using Engine.Diagnostics;
using Game.Foundation;

namespace Game.Save;

/// <summary>
/// Saves and loads the profile, the account and each hero slot's record as JSON texts under their keys.
/// An unreadable text is copied to a backup key and reported; the original key is left as it was.
/// </summary>
public sealed class PlayerRecordStorage
{
    public const string ProfileKey = "dataCreatePlayerObscured";
    public const string AccountKey = "dataAccountObscured";
    public const string PlayerKeyPrefix = "dataPlayerObscured";
    public const string CorruptSuffix = "_corrupt";

    private readonly IPreferenceStore _store;

    public PlayerRecordStorage(IPreferenceStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        _store = store;
    }

    public static string PlayerKey(int slotId) => PlayerKeyPrefix + slotId.ToString(CultureInfo.InvariantCulture);

    public void SaveProfile(DataCreatePlayer profile) => Write(ProfileKey, profile);

    public void SaveAccount(DataAccount account) => Write(AccountKey, account);

    public void SavePlayer(int slotId, DataPlayer hero) => Write(PlayerKey(slotId), hero);

    /// <summary>Writes the three records and flushes the store once.</summary>
    public void SaveAll(DataCreatePlayer profile, DataAccount account, int slotId, DataPlayer hero)
    {
        WriteText(ProfileKey, RecordJson.Serialize(profile));
        WriteText(AccountKey, RecordJson.Serialize(account));
        WriteText(PlayerKey(slotId), RecordJson.Serialize(hero));
        _store.Save();
    }

    public RecordLoadResult<DataCreatePlayer> LoadProfile() => Read<DataCreatePlayer>(ProfileKey);

    public RecordLoadResult<DataAccount> LoadAccount() => Read<DataAccount>(AccountKey);

    public RecordLoadResult<DataPlayer> LoadPlayer(int slotId) => Read<DataPlayer>(PlayerKey(slotId));

    private void Write<T>(string key, T record)
    {
        ArgumentNullException.ThrowIfNull(record);
        WriteText(key, RecordJson.Serialize(record));
        _store.Save();
    }

    private void WriteText(string key, string json) => _store.SetString(key, json);

    private RecordLoadResult<T> Read<T>(string key)
        where T : class
    {
        if (!_store.HasKey(key))
        {
            return new RecordLoadResult<T>(RecordLoadStatus.Missing, null, "", "");
        }
        var text = _store.GetString(key);
        if (RecordJson.TryDeserialize<T>(text, out var record, out var error))
        {
            return new RecordLoadResult<T>(RecordLoadStatus.Loaded, record, "", "");
        }
        var backupKey = KeepAside(key, text);
        Log.Warning("save", $"{key} does not read ({error}); its text is kept under {backupKey}");
        return new RecordLoadResult<T>(RecordLoadStatus.Corrupt, null, error, backupKey);
    }

    // Never overwrite an earlier, different bad text: each one gets its own key.
    private string KeepAside(string key, string text)
    {
        var backupKey = key + CorruptSuffix;
        for (var n = 2; _store.HasKey(backupKey) && _store.GetString(backupKey) != text; n++)
        {
            backupKey = key + CorruptSuffix + n.ToString(CultureInfo.InvariantCulture);
        }
        _store.SetString(backupKey, text);
        _store.Save();
        return backupKey;
    }
}
