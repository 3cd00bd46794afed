using System.Text;
using System.Text.RegularExpressions;
using Game.Data;
using Game.Foundation;

namespace DataBuild;

/// <summary>
/// One name for each thing in a language: texts/glossary/&lt;Language&gt;.txt gives each term its one
/// translation and the variants the language's texts must not use ("stamina=Energia|kestävyy*"). A variant
/// is matched as a whole word, case aside; a "*" at an end lets the word run on there, for inflected
/// endings and for scripts that write no spaces. A text using a refused variant stops the build naming
/// its key and the variant, and so does a glossary whose translation no text uses.
/// </summary>
public sealed class TextGlossary
{
    public const string Folder = "glossary";

    private const string WordCharacter = @"[\p{L}\p{M}\p{N}]";

    // What a reader never sees as words: placeholders (a plural's forms are kept), tags, colour codes, icon codes.
    private static readonly Regex _plural = new(@"\{\d+:plural:([^}]*)\}", RegexOptions.CultureInvariant);
    private static readonly Regex _hidden = new(@"\{[^}]*\}|<[^>]*>|\[(?:[0-9A-Fa-f]{6}|[0-9A-Fa-f]{8}|-)\]|:[a-z_]+:", RegexOptions.CultureInvariant);

    private readonly List<Term> _terms;

    private TextGlossary(string path, List<Term> terms)
    {
        Path = path;
        _terms = terms;
    }

    /// <summary>The glossary's file under the content folder, as the build names it.</summary>
    public string Path { get; }

    public IReadOnlyList<Term> Terms => _terms;

    public static string RelativePath(LanguageType language) => $"{LanguageTables.TextsFolder}/{Folder}/{language}.txt";

    /// <summary>The language's glossary, or null when it has none; a line that is no term stops the build.</summary>
    public static TextGlossary? Read(string contentRoot, LanguageType language)
    {
        var relative = RelativePath(language);
        var full = System.IO.Path.Combine(contentRoot, LanguageTables.TextsFolder, Folder, language + ".txt");
        if (!File.Exists(full))
        {
            return null;
        }
        var text = Encoding.UTF8.GetString(TableSource.ReadFile(relative, full, "glossary"));
        return Parse(relative, text);
    }

    /// <summary>The terms of a glossary's text: its first line describes it, lines starting "#" are notes.</summary>
    public static TextGlossary Parse(string path, string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var terms = new List<Term>();
        var lines = text.TrimStart('\uFEFF').Split('\n');
        for (var i = 1; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }
            terms.Add(ParseTerm(path, i + 1, line));
        }
        return new TextGlossary(path, terms);
    }

    private static Term ParseTerm(string path, int lineNumber, string line)
    {
        var equals = line.IndexOf('=', StringComparison.Ordinal);
        var parts = equals > 0 ? line[(equals + 1)..].Split('|').Select(static p => p.Trim()).ToArray() : [];
        if (parts.Length == 0 || parts.Any(static p => p.Length == 0 || p.Trim('*').Length == 0))
        {
            throw new DesignTableException(path, lineNumber, "", "a term is written as term=translation, then |refused variant for each one refused");
        }
        var id = line[..equals].Trim();
        var translation = parts[0].Normalize(NormalizationForm.FormC);
        var refused = parts[1..].Select(static p => new Variant(p.Normalize(NormalizationForm.FormC))).ToList();
        var clash = refused.FirstOrDefault(v => v.Matches(translation));
        if (clash is not null)
        {
            throw new DesignTableException(path, lineNumber, "", $"the term ({id}) refuses its own translation ({translation}) by ({clash.Written})");
        }
        return new Term(id, translation, refused);
    }

    /// <summary>Every text of <paramref name="texts"/> that uses a refused variant, and every translation no text uses.</summary>
    public List<string> Check(LanguageData texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        var problems = new List<string>();
        var read = texts.GetData().Select(static e => (e.Key, Text: Readable(e.Value))).ToList();
        foreach (var term in _terms)
        {
            foreach (var (key, text) in read)
            {
                foreach (var variant in term.Refused)
                {
                    if (variant.Find(text) is { } found)
                    {
                        problems.Add($"Glossary term ({term.Id}) in language ({texts.language}), key ({key}): ({found}) is refused, the term is ({term.Translation})");
                    }
                }
            }
            if (!read.Any(t => t.Text.Contains(term.Translation, StringComparison.OrdinalIgnoreCase)))
            {
                problems.Add($"Glossary term ({term.Id}) in language ({texts.language}): no text uses its translation ({term.Translation})");
            }
        }
        return problems;
    }

    /// <summary>A text as its reader sees the words: markers, tags and icon codes out, a plural's forms in, line breaks as spaces.</summary>
    public static string Readable(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        // Japanese texts carry a zero-width break mark between their wide characters.
        var plain = text.Replace("\\n", "\n", StringComparison.Ordinal).Replace("\u200B", "", StringComparison.Ordinal);
        var words = _plural.Replace(plain, static m => " " + m.Groups[1].Value.Replace('|', ' ') + " ");
        return _hidden.Replace(words, " ").Normalize(NormalizationForm.FormC);
    }

    public sealed record Term(string Id, string Translation, IReadOnlyList<Variant> Refused);

    /// <summary>A refused spelling, matched as a whole word unless a "*" lets it run on at that end.</summary>
    public sealed class Variant
    {
        private readonly Regex _pattern;

        public Variant(string written)
        {
            ArgumentNullException.ThrowIfNull(written);
            Written = written;
            var runsOnBefore = written.StartsWith('*');
            var runsOnAfter = written.EndsWith('*');
            var core = written.Trim('*');
            var pattern = new StringBuilder();
            if (!runsOnBefore && IsWordCharacter(core, 0))
            {
                pattern.Append("(?<!").Append(WordCharacter).Append(')');
            }
            pattern.Append(Regex.Escape(core));
            if (!runsOnAfter && IsWordCharacter(core, core.Length - 1))
            {
                pattern.Append("(?!").Append(WordCharacter).Append(')');
            }
            _pattern = new Regex(pattern.ToString(), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
        }

        public string Written { get; }

        public bool Matches(string text) => _pattern.IsMatch(text);

        /// <summary>The first word of <paramref name="text"/> this variant refuses, or null.</summary>
        public string? Find(string text) => _pattern.Match(text) is { Success: true } match ? match.Value : null;

        private static bool IsWordCharacter(string text, int at) =>
            char.IsLetterOrDigit(text, at) || char.GetUnicodeCategory(text, at) is System.Globalization.UnicodeCategory.NonSpacingMark or System.Globalization.UnicodeCategory.SpacingCombiningMark;
    }
}
