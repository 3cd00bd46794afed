namespace Game.Save;

/// <summary>
/// The cloud backup before it is compressed: its entries in order, each key once. Written as
/// {"listDataSaving":[{"key":..,"value":..},..]}.
/// </summary>
public sealed class AllDataSaving
{
    public List<DataSaving>? listDataSaving;

    /// <summary>Empties the list and fills it in the package's order: profile, account, each hero slot in the profile's order, "SESSION".</summary>
    public void InitData(ShortDataCreatePlayer profile, ShortDataAccount account, IEnumerable<(int SlotId, ShortDataPlayer Hero)> heroes,
        ShortDataOthers others)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(account);
        ArgumentNullException.ThrowIfNull(heroes);
        ArgumentNullException.ThrowIfNull(others);
        if (listDataSaving is null)
        {
            listDataSaving = [];
        }
        else
        {
            listDataSaving.Clear();
        }
        AddData(PlayerRecordStorage.ProfileKey, RecordJson.Serialize(profile));
        AddData(PlayerRecordStorage.AccountKey, RecordJson.Serialize(account));
        foreach (var (slot, hero) in heroes)
        {
            AddData(PlayerRecordStorage.PlayerKey(slot), RecordJson.Serialize(hero));
        }
        AddData(BackupPackage.SessionKey, RecordJson.Serialize(others));
    }

    /// <summary>Appends the entry unless its key is already there: the first value stays. False when it was left out.</summary>
    public bool AddData(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        listDataSaving ??= [];
        foreach (var entry in listDataSaving)
        {
            if (entry is not null && entry.key == key)
            {
                return false;
            }
        }
        listDataSaving.Add(new DataSaving(key, value));
        return true;
    }
}
