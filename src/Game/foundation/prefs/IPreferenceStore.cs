namespace Game.Foundation;

/// <summary>The key-value preference store as the game uses it. Booleans are stored as 1 and 0.</summary>
public interface IPreferenceStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float defaultValue = 0f);
    void SetFloat(string key, float value);
    string GetString(string key, string defaultValue = "");
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    /// <summary>Writes what changed; false when it could not be written (the values stay and the next save tries again).</summary>
    bool Save();
}
