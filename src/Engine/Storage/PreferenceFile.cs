namespace Engine.Storage;

/// <summary>The stored shape of the preferences: one map per kind of value. Keys are the file's keys.</summary>
internal sealed class PreferenceFile
{
    public Dictionary<string, int>? ints;
    public Dictionary<string, float>? floats;
    public Dictionary<string, string?>? strings;
}
