namespace Game.Save;

/// <summary>
/// The one road to the player's saved records: the profile, the account and each hero slot's record under
/// their keys. An unreadable text is kept aside and reported by the record store; the original key is left
/// as it was.
/// </summary>
public sealed class PlayerRecordStorage
{
    public const string ProfileKey = UtilityGame.DataCreatePlayerObscured;
    public const string AccountKey = UtilityGame.DataAccountObscured;
    public const string PlayerKeyPrefix = UtilityGame.DataPlayerObscured;

    /// <summary>Where hero records were kept before; read once and moved to <see cref="PlayerKeyPrefix"/>.</summary>
    public const string OldPlayerKeyPrefix = UtilityGame.DataPlayer;
    public const string CorruptSuffix = SavedRecordStore.BackupSuffix;

    public PlayerRecordStorage(IPreferenceStore store)
        : this(new SavedRecordStore(store))
    {
    }

    public PlayerRecordStorage(SavedRecordStore records)
    {
        ArgumentNullException.ThrowIfNull(records);
        Store = records;
    }

    /// <summary>The texts beneath, with the list of those that did not read.</summary>
    public SavedRecordStore Store { get; }

    public static string PlayerKey(int slotId) => PlayerKeyPrefix + slotId.ToString(CultureInfo.InvariantCulture);

    private static string OldPlayerKey(int slotId) => OldPlayerKeyPrefix + slotId.ToString(CultureInfo.InvariantCulture);

    public void SaveProfile(DataCreatePlayer profile) => Store.Save(ProfileKey, profile);

    public void SaveAccount(DataAccount account) => Store.Save(AccountKey, account);

    public void SavePlayer(int slotId, DataPlayer hero) => Store.Save(PlayerKey(slotId), hero);

    public void SavePlayerText(int slotId, string json) => Store.SaveText(PlayerKey(slotId), json);

    public void SaveText(string key, string text) => Store.SaveText(key, text);

    public void RemovePlayer(int slotId) => Store.Remove(PlayerKey(slotId));

    /// <summary>Writes the records given (a null profile or account is left as stored) with one write of the store; false when the store could not write them.</summary>
    public bool SaveAll(DataCreatePlayer? profile, DataAccount? account, ReadOnlySpan<(int SlotId, DataPlayer Hero)> heroes)
    {
        var entries = new (string Key, string Text)[2 + heroes.Length];
        var count = 0;
        if (profile is not null)
        {
            entries[count++] = (ProfileKey, RecordJson.Serialize(profile));
        }
        if (account is not null)
        {
            entries[count++] = (AccountKey, RecordJson.Serialize(account));
        }
        foreach (var (slotId, hero) in heroes)
        {
            entries[count++] = (PlayerKey(slotId), RecordJson.Serialize(hero));
        }
        return count == 0 || Store.SaveTexts(entries.AsSpan(0, count));
    }

    /// <summary>
    /// A hero text, readable or not, is stored for the slot id under either key: a new slot must not take the id,
    /// whether or not the profile lists it (a profile that did not read lists none).
    /// </summary>
    public bool HoldsPlayer(int slotId) => Store.Holds(PlayerKey(slotId)) || Store.Holds(OldPlayerKey(slotId));

    public RecordLoadResult<DataCreatePlayer> LoadProfile() => Store.Read<DataCreatePlayer>(ProfileKey);

    public RecordLoadResult<DataAccount> LoadAccount() => Store.Read<DataAccount>(AccountKey);

    public RecordLoadResult<DataPlayer> LoadPlayer(int slotId) => Store.Read<DataPlayer>(PlayerKey(slotId));

    /// <summary>The stored profile, or a fresh one when there is none or it does not read.</summary>
    public DataCreatePlayer ProfileOrNew() => Store.Load<DataCreatePlayer>(ProfileKey);

    public DataAccount AccountOrNew() => Store.Load<DataAccount>(AccountKey);

    /// <summary>
    /// The hero record of a slot, or a fresh one; one found only under the older key is moved to the new key
    /// first. When both keys hold a record the new one wins and the old key stays as it is.
    /// </summary>
    public DataPlayer PlayerOrNew(int slotId) => Store.LoadMoving<DataPlayer>(PlayerKey(slotId), OldPlayerKey(slotId));
}
