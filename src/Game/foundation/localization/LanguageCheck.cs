using System.Text;

namespace Game.Foundation;

/// <summary>
/// The edit-time comparison of every language table with the English one: keys English has that a
/// language lacks, and texts where a marker (a placeholder, an icon tag, a line break) is present in
/// one language and absent in the other. Each problem is one message; none means the tables agree.
/// </summary>
public static class LanguageCheck
{
    /// <summary>The markers the game's texts are compared on.</summary>
    public static IReadOnlyList<string> DefaultMarkers { get; } = ["{0}", "{1}", "{2}", "<sprite=", "<color", "\\n"];

    public static List<string> Compare(LanguageData reference, IEnumerable<LanguageData> languages, IReadOnlyList<string> markers)
    {
        ArgumentNullException.ThrowIfNull(reference);
        ArgumentNullException.ThrowIfNull(languages);
        ArgumentNullException.ThrowIfNull(markers);
        var problems = new List<string>();
        var mismatches = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        var mismatchOrder = new List<string>();
        foreach (var language in languages)
        {
            var name = language.language.ToString();
            var table = language.GetData();
            foreach (var (key, referenceText) in reference.GetData())
            {
                // Any missing key counts, also in a table that makes up its length with keys English lacks.
                if (!table.TryGetValue(key, out var text))
                {
                    problems.Add($"Missing key ({key}) in language ({name})");
                    continue;
                }
                if (DiffersOnAMarker(referenceText, text, markers))
                {
                    if (!mismatches.TryGetValue(key, out var names))
                    {
                        mismatches[key] = names = [];
                        mismatchOrder.Add(key);
                    }
                    names.Add(name);
                }
            }
        }
        if (mismatchOrder.Count > 0)
        {
            problems.Add(MismatchReport(mismatchOrder, mismatches));
        }
        return problems;
    }

    private static bool DiffersOnAMarker(string referenceText, string text, IReadOnlyList<string> markers)
    {
        foreach (var marker in markers)
        {
            if (referenceText.Contains(marker, StringComparison.Ordinal) != text.Contains(marker, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }

    private static string MismatchReport(List<string> keys, Dictionary<string, List<string>> languagesByKey)
    {
        var report = new StringBuilder();
        foreach (var key in keys)
        {
            report.Append("Key: (").Append(key).Append(") ").Append('\n');
            foreach (var name in languagesByKey[key])
            {
                report.Append("  (").Append(name).Append(") ").Append('\n');
            }
        }
        return report.ToString();
    }
}
