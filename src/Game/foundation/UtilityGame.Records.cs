using Game.App;
using Game.Save;

namespace Game.Foundation;

/// <summary>The player's three saved records under their keys, through the running game's record storage.</summary>
public static partial class UtilityGame
{
    private static PlayerRecordStorage Storage => GameManager.Current.Records;

    public static void SaveSlotData(int slotId, string value) => Storage.SavePlayerText(slotId, value);

    public static void SaveSlotData(string key, string value) => Storage.SaveText(key, value);

    /// <summary>Stores a hero record under its slot's key.</summary>
    public static void SaveSlotData(int slotid, DataPlayer record) => Storage.SavePlayer(slotid, record);

    public static DataPlayer LoadDataPlayer(int slotId) => Storage.PlayerOrNew(slotId);

    public static DataCreatePlayer LoadDataCreatePlayer() => Storage.ProfileOrNew();

    public static DataAccount LoadDataAccount() => Storage.AccountOrNew();

    public static void SaveUserData(DataCreatePlayer userData) => Storage.SaveProfile(userData);

    public static void SaveDataAccount(DataAccount userData) => Storage.SaveAccount(userData);

    public static void RemoveDataPlayer(int slotId) => Storage.RemovePlayer(slotId);
}
