/*
 * Passes each preference call straight to the engine's static Prefs and keeps no state of its own,
 * so separate instances share the same values.
 */
using Engine.Storage;

namespace Game.Foundation;

/// <summary>The game's view of the engine's preference file of the running host.</summary>
internal sealed class HostPreferenceStore : IPreferenceStore
{
    /// <summary>
    /// C# takes omitted defaults from the variable's declared type, so keep these equal to the
    /// interface's.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);
    public void SetInt(string key, int value) => Prefs.SetInt(key, value);
    public float GetFloat(string key, float defaultValue = 0f) => Prefs.GetFloat(key, defaultValue);
    public void SetFloat(string key, float value) => Prefs.SetFloat(key, value);
    public string GetString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);
    public void SetString(string key, string value) => Prefs.SetString(key, value);
    public bool HasKey(string key) => Prefs.HasKey(key);
    public void DeleteKey(string key) => Prefs.DeleteKey(key);
    /// <summary>
    /// No setter here calls this; callers must, and should check for false.
    /// </summary>
    public bool Save() => Prefs.Save();
}
