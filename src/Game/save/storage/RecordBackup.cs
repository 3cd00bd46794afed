namespace Game.Save;

/// <summary>Where an unreadable record text is kept: beside its key, under a key of its own for each different text.</summary>
internal static class RecordBackup
{
    public const string Suffix = "_corrupt";

    /// <summary>
    /// Copies <paramref name="text"/> to the first backup key of <paramref name="key"/> that is free or already
    /// holds it, so a different bad text kept earlier is never overwritten. True when the copy is new.
    /// </summary>
    public static bool Keep(IPreferenceStore store, string key, string text, out string backupKey)
    {
        backupKey = key + Suffix;
        for (var n = 2; store.HasKey(backupKey) && store.GetString(backupKey) != text; n++)
        {
            backupKey = key + Suffix + n.ToString(CultureInfo.InvariantCulture);
        }
        if (store.HasKey(backupKey))
        {
            return false;
        }
        store.SetString(backupKey, text);
        return true;
    }
}
