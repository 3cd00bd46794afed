namespace Engine.Storage;

/// <summary>The values of a <see cref="PreferenceStore"/> at one moment, kept to be put back; see <see cref="PreferenceStore.Revert"/>.</summary>
public sealed class PreferenceSnapshot
{
    internal PreferenceSnapshot(Dictionary<string, int> ints, Dictionary<string, float> floats, Dictionary<string, string> strings)
    {
        Ints = ints;
        Floats = floats;
        Strings = strings;
    }

    internal Dictionary<string, int> Ints { get; }

    internal Dictionary<string, float> Floats { get; }

    internal Dictionary<string, string> Strings { get; }
}
