namespace Game.Save;

/// <summary>The part of the key-value preference store that the saved records need.</summary>
public interface IRecordStore
{
    bool HasKey(string key);

    /// <summary>The stored text, or null when the key is absent.</summary>
    string? GetString(string key);

    void SetString(string key, string value);

    /// <summary>Writes pending changes to lasting storage.</summary>
    void Save();
}
