using Engine.Hosting;

namespace Engine.Storage;

/// <summary>
/// The running host's preferences, kept in <see cref="FileName"/> in the user data folder. The
/// store belongs to the host, so each new host starts from what is on disk. Values are written on
/// <see cref="Save"/> and when the host shuts down.
/// </summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    /// <summary>The store of the running host, opened on first use.</summary>
    public static PreferenceStore Store => HostPreferences.For(GameHost.Require()).Store;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes unsaved values now; false when the file could not be written (logged).</summary>
    public static bool Save() => Store.Save();
}
