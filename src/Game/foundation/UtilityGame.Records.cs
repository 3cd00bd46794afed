using System.Globalization;
using Game.Save;

namespace Game.Foundation;

/// <summary>The player's three saved records under their keys.</summary>
public static partial class UtilityGame
{
    private static SavedRecordStore? _records;

    /// <summary>The saved records of the running game, with the list of those that did not read.</summary>
    public static SavedRecordStore Records => _records ??= new SavedRecordStore(GamePrefs.Store);

    private static string DataPlayerKey(int slotId) => DataPlayerObscured + slotId.ToString(CultureInfo.InvariantCulture);

    public static void SaveSlotData(int slotId, string value) => Records.SaveText(DataPlayerKey(slotId), value);

    public static void SaveSlotData(string key, string value) => Records.SaveText(key, value);

    /// <summary>
    /// The hero record of a slot; one found only under the older key is moved to the new key first. When
    /// both keys hold a record the new one wins and the old key stays as it is.
    /// </summary>
    public static DataPlayer LoadDataPlayer(int slotId) =>
        Records.LoadMoving<DataPlayer>(DataPlayerKey(slotId), DataPlayer + slotId.ToString(CultureInfo.InvariantCulture));

    public static DataCreatePlayer LoadDataCreatePlayer() => Records.Load<DataCreatePlayer>(DataCreatePlayerObscured);

    public static DataAccount LoadDataAccount() => Records.Load<DataAccount>(DataAccountObscured);

    /// <summary>Stores a hero record under its slot's key.</summary>
    public static void SaveSlotData(int slotid, DataPlayer record) => Records.Save(DataPlayerKey(slotid), record);

    public static void SaveUserData(DataCreatePlayer userData) => Records.Save(DataCreatePlayerObscured, userData);

    public static void SaveDataAccount(DataAccount userData) => Records.Save(DataAccountObscured, userData);

    public static void RemoveDataPlayer(int slotId) => Records.Remove(DataPlayerKey(slotId));

    private static void ResetRecords() => _records = null;
}
