using Engine.Hosting;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;

namespace Game.Tests.App;

/// <summary>
/// A game manager over a preference store (the host's file unless told otherwise) that counts the store's
/// writes, holding a profile with a selected hero slot, its account and hero, bound to the wallet as the
/// loading flow binds them.
/// </summary>
internal sealed class PlayerRecordsFixture : IPreferenceStore
{
    public const int SlotId = 7;

    private readonly IPreferenceStore _prefs;
    private bool _changed;

    public PlayerRecordsFixture(GameHost host, DataCreatePlayer profile, DataAccount account, DataPlayer hero, IPreferenceStore? prefs = null)
    {
        _prefs = prefs ?? GamePrefs.Store;
        Manager = GameManager.Start(host, this);
        profile.listPlayerCreated.Insert(0, new DataCreatePlayerInfo(SlotId, 0, "Ash") { dataPlayer = hero });
        Manager.dataPlayerCreated = profile;
        Manager.dataAccount = account;
        Manager.selectedSlotId = SlotId;
        Manager.selectedSlotIndex = 0;
        Manager.Wallet.InitPlayer(profile, account, new Dictionary<TypeResourcesValue, long> { [TypeResourcesValue.Gold] = 100 });
        Manager.Wallet.InitCharacter(hero);
    }

    public GameManager Manager { get; }

    /// <summary>How often the store was written: saves that had a change to write, as the engine's store counts them.</summary>
    public int Writes { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => _prefs.GetInt(key, defaultValue);

    public void SetInt(string key, int value)
    {
        _prefs.SetInt(key, value);
        _changed = true;
    }

    public float GetFloat(string key, float defaultValue = 0f) => _prefs.GetFloat(key, defaultValue);

    public void SetFloat(string key, float value)
    {
        _prefs.SetFloat(key, value);
        _changed = true;
    }

    public string GetString(string key, string defaultValue = "") => _prefs.GetString(key, defaultValue);

    public void SetString(string key, string value)
    {
        _prefs.SetString(key, value);
        _changed = true;
    }

    public bool HasKey(string key) => _prefs.HasKey(key);

    public void DeleteKey(string key)
    {
        _prefs.DeleteKey(key);
        _changed = true;
    }

    /// <summary>Makes every write fail, as on a full disk: the store answers that nothing was written.</summary>
    public bool FailSaves { get; set; }

    public bool Save()
    {
        if (FailSaves)
        {
            return false;
        }
        if (_changed)
        {
            Writes++;
            _changed = false;
        }
        return _prefs.Save();
    }
}
