namespace Game.Foundation;

/// <summary>
/// The edit-time check of the placeholders in every language's texts: a broken marker in any language,
/// and a marker past those English fills (the game passes as many arguments as the English text has).
/// </summary>
public static class FormatMarkerCheck
{
    public static List<string> Check(LanguageData english, IEnumerable<LanguageData> languages)
    {
        ArgumentNullException.ThrowIfNull(english);
        ArgumentNullException.ThrowIfNull(languages);
        var problems = new List<string>();
        var filled = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (key, text) in english.GetData())
        {
            if (FormatMarkers.Read(text, out var highest, out var broken))
            {
                filled[key] = highest + 1;
            }
            else
            {
                problems.Add(Broken(english, key, broken));
            }
        }
        foreach (var language in languages)
        {
            foreach (var (key, text) in language.GetData())
            {
                if (!FormatMarkers.Read(text, out var highest, out var broken))
                {
                    problems.Add(Broken(language, key, broken));
                }
                else if (filled.TryGetValue(key, out var count) && highest >= count)
                {
                    problems.Add(string.Create(CultureInfo.InvariantCulture,
                        $"Format marker ({{{highest}}}) in language ({language.language}), key ({key}): English fills {count}"));
                }
            }
        }
        return problems;
    }

    private static string Broken(LanguageData language, string key, string? marker) =>
        $"Broken format marker ({marker}) in language ({language.language}), key ({key})";
}
