namespace Game.Data;

/// <summary>
/// Where design records get their shown texts by localisation key. The language manager plugs itself in
/// when it starts; until then every key has no text, so records show their own fallback names.
/// </summary>
public static class DesignTexts
{
    // Per flow of control: the game sets it on its main thread, and tests running side by side each see their own.
    private static readonly AsyncLocal<Func<string, string>?> _source = new();
    private static readonly HashSet<string> _reported = [];

    public static Func<string, string>? Source
    {
        get => _source.Value;
        set => _source.Value = value;
    }

    /// <summary>The text of <paramref name="key"/> in the chosen language; empty when there is none.</summary>
    public static string Get(string key) => Source?.Invoke(key) ?? "";

    /// <summary>
    /// A design row's shown name: the text of its key in the player's language, else the row's own English name.
    /// A key without text is logged once, so a row the texts forgot shows a readable name and can still be found.
    /// </summary>
    public static string Name(string? key, string englishName)
    {
        if (Source is not { } source)
        {
            return englishName;
        }
        var text = string.IsNullOrEmpty(key) ? "" : source(key);
        if (text.Length > 0)
        {
            return text;
        }
        ReportMissing(key, englishName);
        return englishName;
    }

    private static void ReportMissing(string? key, string englishName)
    {
        var shown = string.IsNullOrEmpty(key) ? "(no key)" : key;
        lock (_reported)
        {
            if (!_reported.Add(shown + "|" + englishName))
            {
                return;
            }
        }
        Log.Warning("language", $"The name '{englishName}' has no text for key '{shown}'; the English name is shown.");
    }
}
