namespace Engine.Storage;

/// <summary>The stored shape of the preferences: one map per kind of value. Keys are the file's keys.</summary>
internal sealed class PreferenceFile
{
    public required Dictionary<string, int> ints;

    public required Dictionary<string, float> floats;

    public required Dictionary<string, string?> strings;
}
