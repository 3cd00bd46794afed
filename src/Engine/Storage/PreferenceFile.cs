using System.Text.Json.Serialization;

namespace Engine.Storage;

/// <summary>The stored shape of the preferences: one map per kind of value. Keys are the file's keys.</summary>
internal sealed class PreferenceFile
{
    [JsonRequired]
    public Dictionary<string, int> ints = null!;

    [JsonRequired]
    public Dictionary<string, float> floats = null!;

    [JsonRequired]
    public Dictionary<string, string?> strings = null!;
}
