namespace Game.Data;

/// <summary>
/// Where design records get their shown texts by localisation key. The language manager plugs itself in
/// when it starts; until then every key has no text, so records show their own fallback names.
/// </summary>
public static class DesignTexts
{
    // Per flow of control: the game sets it on its main thread, and tests running side by side each see their own.
    private static readonly AsyncLocal<Func<string, string>?> _source = new();

    public static Func<string, string>? Source
    {
        get => _source.Value;
        set => _source.Value = value;
    }

    /// <summary>The text of <paramref name="key"/> in the chosen language; empty when there is none.</summary>
    public static string Get(string key) => Source?.Invoke(key) ?? "";
}
