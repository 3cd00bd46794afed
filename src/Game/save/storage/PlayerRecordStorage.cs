using System.Globalization;
using Game.Foundation;

namespace Game.Save;

/// <summary>
/// Saves and loads the profile, the account and each hero slot's record under their keys. An unreadable
/// text is kept aside and reported by the record store; the original key is left as it was.
/// </summary>
public sealed class PlayerRecordStorage
{
    public const string ProfileKey = UtilityGame.DataCreatePlayerObscured;
    public const string AccountKey = UtilityGame.DataAccountObscured;
    public const string PlayerKeyPrefix = UtilityGame.DataPlayerObscured;
    public const string CorruptSuffix = SavedRecordStore.BackupSuffix;

    private readonly SavedRecordStore _records;

    public PlayerRecordStorage(IPreferenceStore store)
        : this(new SavedRecordStore(store))
    {
    }

    public PlayerRecordStorage(SavedRecordStore records)
    {
        ArgumentNullException.ThrowIfNull(records);
        _records = records;
    }

    public static string PlayerKey(int slotId) => PlayerKeyPrefix + slotId.ToString(CultureInfo.InvariantCulture);

    public void SaveProfile(DataCreatePlayer profile) => _records.Save(ProfileKey, profile);

    public void SaveAccount(DataAccount account) => _records.Save(AccountKey, account);

    public void SavePlayer(int slotId, DataPlayer hero) => _records.Save(PlayerKey(slotId), hero);

    /// <summary>Writes the three records and flushes the store once.</summary>
    public void SaveAll(DataCreatePlayer profile, DataAccount account, int slotId, DataPlayer hero) =>
        _records.SaveTexts([
            (ProfileKey, RecordJson.Serialize(profile)),
            (AccountKey, RecordJson.Serialize(account)),
            (PlayerKey(slotId), RecordJson.Serialize(hero)),
        ]);

    public RecordLoadResult<DataCreatePlayer> LoadProfile() => _records.Read<DataCreatePlayer>(ProfileKey);

    public RecordLoadResult<DataAccount> LoadAccount() => _records.Read<DataAccount>(AccountKey);

    public RecordLoadResult<DataPlayer> LoadPlayer(int slotId) => _records.Read<DataPlayer>(PlayerKey(slotId));
}
