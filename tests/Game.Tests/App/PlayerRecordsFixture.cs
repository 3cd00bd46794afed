using Engine.Hosting;
using Engine.Storage;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;

namespace Game.Tests.App;

/// <summary>
/// A game manager over the host's preference file that counts the file's writes, holding a profile with one
/// hero slot, its account and hero, bound to the wallet as the loading flow binds them.
/// </summary>
internal sealed class PlayerRecordsFixture : IPreferenceStore
{
    public const int SlotId = 7;

    private readonly IPreferenceStore _prefs = GamePrefs.Store;

    public PlayerRecordsFixture(GameHost host, DataCreatePlayer profile, DataAccount account, DataPlayer hero)
    {
        Manager = new GameManager(host, this);
        host.AddSystem(Manager);
        profile.listPlayerCreated = [new DataCreatePlayerInfo(SlotId, 0, "Ash") { dataPlayer = hero }];
        Manager.dataPlayerCreated = profile;
        Manager.dataAccount = account;
        Manager.selectedSlotId = SlotId;
        Manager.selectedSlotIndex = 0;
        Manager.Wallet.InitPlayer(profile, account, new Dictionary<TypeResourcesValue, long> { [TypeResourcesValue.Gold] = 100 });
        Manager.Wallet.InitCharacter(hero);
    }

    public GameManager Manager { get; }

    /// <summary>How often the preference file was written.</summary>
    public int Writes { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => _prefs.GetInt(key, defaultValue);
    public void SetInt(string key, int value) => _prefs.SetInt(key, value);
    public float GetFloat(string key, float defaultValue = 0f) => _prefs.GetFloat(key, defaultValue);
    public void SetFloat(string key, float value) => _prefs.SetFloat(key, value);
    public string GetString(string key, string defaultValue = "") => _prefs.GetString(key, defaultValue);
    public void SetString(string key, string value) => _prefs.SetString(key, value);
    public bool HasKey(string key) => _prefs.HasKey(key);
    public void DeleteKey(string key) => _prefs.DeleteKey(key);

    public void Save()
    {
        // The engine's store writes its file only when something changed since the last write.
        if (Prefs.Store.HasUnsavedChanges)
        {
            Writes++;
        }
        _prefs.Save();
    }
}
