namespace Game.Save;

/// <summary>Reads and writes a counter record as JSON under a preference key; a bad text is kept aside.</summary>
internal static class CounterPrefs
{
    public static T Load<T>(IPreferenceStore prefs, string key)
        where T : class, new()
    {
        if (!prefs.HasKey(key))
        {
            return new T();
        }
        var text = prefs.GetString(key);
        if (RecordJson.TryDeserialize<T>(text, out var record, out var error))
        {
            return record;
        }
        RecordBackup.Keep(prefs, key, text, out var backupKey);
        Log.Warning("save", $"{key} does not read ({error}); counting starts again, the old text is kept under {backupKey}");
        return new T();
    }

    public static void Save<T>(IPreferenceStore prefs, string key, T record)
    {
        prefs.SetString(key, RecordJson.Serialize(record));
        prefs.Save(); // a failure is logged by the store, and the text is written with the next save that works
    }
}
