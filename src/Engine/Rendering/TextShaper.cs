using System.Collections.Concurrent;
using System.Globalization;
using Engine.Diagnostics;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;
using HbFont = HarfBuzzSharp.Font;

namespace Engine.Rendering;

/// <summary>One glyph of a shaped text: which font draws it, which glyph, and where, at font size 1.</summary>
/// <param name="Source">-1 the text's own font, else the index of the fallback font (as <see cref="TextMetrics.GlyphSource"/>).</param>
/// <param name="Glyph">The glyph's index in that font (not a character: a shaped mark may have no character of its own).</param>
/// <param name="Cluster">Index in the text of the first character this glyph belongs to.</param>
/// <param name="X">The pen position for the glyph (its advance origin plus any shaped offset) from the start of its line, in font sizes.</param>
/// <param name="Y">How far the glyph is moved down from its line (negative: raised), in font sizes.</param>
/// <param name="Line">Which line of the text (lines end at '\n').</param>
public readonly record struct ShapedGlyph(int Source, int Glyph, int Cluster, float X, float Y, int Line);

/// <summary>
/// Places the glyphs of scripts whose letters change form or position with their neighbours (Thai's vowel
/// and tone marks, combining accents) with the fonts' own substitution and positioning rules. Other text keeps
/// one glyph per character at its plain advance, so its layout is what it always was. Layout and drawing both
/// read their positions here, so a line measures what it shows.
/// </summary>
public static class TextShaper
{
    // A text laid out with ever new words (a chat) starts the cache over rather than growing without end.
    private const int CacheLimit = 4096;
    private static readonly ConcurrentDictionary<(string Text, int FontId), ShapedGlyph[]> _cache = new();
    private static readonly bool[] _needs = NeedsTable();
    private static readonly Lock _shaping = new();
    // Per glyph source (own fonts by id, then the fallbacks): the shaping font, made on first use.
    private static readonly Dictionary<string, HbFont?> _fonts = [];
    private static bool _unavailable;

    /// <summary>Whether <paramref name="c"/> is shaped rather than set by its plain advance.</summary>
    public static bool NeedsShaping(char c) => _needs[c];

    /// <summary>Whether any character of <paramref name="text"/> is shaped.</summary>
    public static bool AnyNeedsShaping(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            if (_needs[c])
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The glyphs of <paramref name="text"/> in font <paramref name="fontId"/>, remembered per text.</summary>
    public static ShapedGlyph[] Shape(string text, int fontId)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (_cache.TryGetValue((text, fontId), out var known))
        {
            return known;
        }
        var glyphs = new List<ShapedGlyph>(text.Length);
        Shape(text, fontId, glyphs, null);
        var made = glyphs.ToArray();
        if (_cache.Count >= CacheLimit)
        {
            _cache.Clear();
        }
        _cache[(text, fontId)] = made;
        return made;
    }

    /// <summary>
    /// Each character's share of the line's width at font size 1: a cluster's whole advance goes to its first
    /// character, the marks and vowels shaped into it get none. Line breaks get none.
    /// </summary>
    public static void Advances(ReadOnlySpan<char> text, int fontId, Span<float> advances)
    {
        if (advances.Length < text.Length)
        {
            throw new ArgumentException("One advance a character is needed.", nameof(advances));
        }
        if (!AnyNeedsShaping(text))
        {
            for (var i = 0; i < text.Length; i++)
            {
                advances[i] = text[i] == '\n' ? 0f : TextMetrics.Advance(text[i], fontId);
            }
            return;
        }
        advances[..text.Length].Clear();
        Shape(text, fontId, null, advances);
    }

    /// <summary>Width of one line of <paramref name="text"/> at font size 1, shaped where it needs to be.</summary>
    public static float LineWidth(ReadOnlySpan<char> text, int fontId)
    {
        if (!AnyNeedsShaping(text))
        {
            var width = 0f;
            foreach (var c in text)
            {
                width += TextMetrics.Advance(c, fontId);
            }
            return width;
        }
        var advances = text.Length <= 256 ? stackalloc float[text.Length] : new float[text.Length];
        Advances(text, fontId, advances);
        var sum = 0f;
        foreach (var a in advances)
        {
            sum += a;
        }
        return sum;
    }

    // Cuts the text into runs of one glyph source; runs with a shaped character go through the shaping
    // library, the others take their plain advances. Glyphs and advances are written to whichever is given.
    private static void Shape(ReadOnlySpan<char> text, int fontId, List<ShapedGlyph>? glyphs, Span<float> advances)
    {
        var line = 0;
        var x = 0f;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '\n')
            {
                line++;
                x = 0f;
                i++;
                continue;
            }
            var source = SourceOf(text, i, fontId);
            var end = i + 1;
            var shaped = _needs[text[i]];
            while (end < text.Length && text[end] != '\n' && SourceOf(text, end, fontId) == source)
            {
                shaped |= _needs[text[end]];
                end++;
            }
            if (shaped && ShapeRun(text, i, end, source, fontId, line, ref x, glyphs, advances))
            {
                i = end;
                continue;
            }
            for (; i < end; i++)
            {
                var advance = TextMetrics.Advance(text[i], fontId);
                glyphs?.Add(new ShapedGlyph(source, GlyphOf(text[i], source, fontId), i, x, 0f, line));
                if (!advances.IsEmpty)
                {
                    advances[i] = advance;
                }
                x += advance;
            }
        }
    }

    // A combining mark stays with the letter before it when that letter's font has it, so the two are shaped together.
    private static int SourceOf(ReadOnlySpan<char> text, int i, int fontId)
    {
        var source = TextMetrics.GlyphSource(text[i], fontId);
        if (i > 0 && _needs[text[i]] && text[i - 1] != '\n' && IsMark(text[i]))
        {
            var before = SourceOf(text, i - 1, fontId);
            if (before != source && MetricsOf(before, fontId)?.HasGlyph(text[i]) == true)
            {
                return before;
            }
        }
        return source;
    }

    private static bool ShapeRun(ReadOnlySpan<char> text, int start, int end, int source, int fontId, int line, ref float x,
        List<ShapedGlyph>? glyphs, Span<float> advances)
    {
        var metrics = MetricsOf(source, fontId);
        var path = source >= 0 ? TextMetrics.FallbackPaths[source] : TextMetrics.FontPath(fontId);
        if (metrics is null || path is null)
        {
            return false;
        }
        lock (_shaping)
        {
            var font = FontFor(path);
            if (font is null)
            {
                return false;
            }
            // Font units to font sizes; a borrowed glyph is scaled to the text's own em square.
            var scale = (source >= 0 ? TextMetrics.FallbackScale(source, fontId) : 1f) / metrics.UnitsPerPixel;
            using var buffer = new Buffer();
            // The letters either side are context for the rules, not part of the run.
            buffer.AddUtf16(text, start, end - start);
            buffer.GuessSegmentProperties();
            font.Shape(buffer);
            var infos = buffer.GetGlyphInfoSpan();
            var positions = buffer.GetGlyphPositionSpan();
            for (var g = 0; g < infos.Length; g++)
            {
                var cluster = (int)infos[g].Cluster;
                var position = positions[g];
                glyphs?.Add(new ShapedGlyph(source, (int)infos[g].Codepoint, cluster, x + position.XOffset * scale, -position.YOffset * scale, line));
                var advance = position.XAdvance * scale;
                if (!advances.IsEmpty && (uint)cluster < (uint)advances.Length)
                {
                    advances[cluster] += advance;
                }
                x += advance;
            }
        }
        return true;
    }

    /// <summary>The glyph index of <paramref name="c"/> in the font of <paramref name="source"/> (the character itself where no font file could be read).</summary>
    public static int GlyphOf(char c, int source, int fontId) => MetricsOf(source, fontId)?.GlyphIndex(c) ?? c;

    private static TrueTypeMetrics? MetricsOf(int source, int fontId) => source >= 0 ? TextMetrics.Fallback(source) : TextMetrics.Font(fontId);

    private static HbFont? FontFor(string path)
    {
        if (_fonts.TryGetValue(path, out var font))
        {
            return font;
        }
        if (_unavailable)
        {
            return null;
        }
        try
        {
            using var blob = Blob.FromFile(path);
            using var face = new Face(blob, 0);
            font = new HbFont(face);
        }
        catch (Exception e) when (e is DllNotFoundException or TypeInitializationException or EntryPointNotFoundException or BadImageFormatException)
        {
            // Without the native library text still shows, one glyph a character.
            _unavailable = true;
            Log.Warning("render", $"Text shaping is not available ({e.Message}); marks are placed by their plain advances.");
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Log.Warning("render", $"Font {Path.GetFileName(path)} cannot be shaped ({e.Message}).");
            font = null;
        }
        _fonts[path] = font;
        return font;
    }

    private static bool IsMark(char c) => CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark
        or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    private static bool[] NeedsTable()
    {
        var table = new bool[char.MaxValue + 1];
        for (var c = 0; c <= char.MaxValue; c++)
        {
            // Thai and Lao, and any combining mark from the accents on (a letter and its mark are shaped together).
            table[c] = c is >= 0x0E00 and <= 0x0EFF || c >= 0x0300 && IsMark((char)c);
        }
        return table;
    }
}
