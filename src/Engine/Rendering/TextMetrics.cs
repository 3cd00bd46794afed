using System.Numerics;
using Engine.Diagnostics;
using Engine.Hosting;

namespace Engine.Rendering;

/// <summary>
/// Text sizes in design pixels. By default the advances come from the shipped TrueType fonts (font 0
/// regular, font 1 bold), so layout is the same headless and in the window; a platform may install
/// another measurer through <see cref="Advance"/>. A character a font lacks is taken from the first
/// fallback font (fonts/fallback/*.ttf, in file-name order) that has it, for every font id alike,
/// scaled to the font's em size and set on its baseline. Font ids from <see cref="LedFonts"/> on are the
/// regular font led by one fallback (<see cref="LedBy"/>): a text in a language with a typeface of its own
/// takes even its digits and punctuation from that typeface.
/// </summary>
public static class TextMetrics
{
    public const float LineHeightFactor = 1.2f;

    /// <summary>Font id <c>LedFonts + i</c> is the regular font with fallback font i asked first.</summary>
    public const int LedFonts = 2;
    private const float EstimatedAdvance = 0.55f;
    private static readonly string[] _fontFiles = ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf"];
    private static readonly LoadedFonts _fonts = new(_fontFiles.Length, id => LoadFont(_fontFiles[id]));
    // Per font id and character: 0 not resolved yet, 1 the font's own glyph, 2 + i fallback font i.
    private static readonly byte[]?[] _sources = new byte[]?[_fontFiles.Length];
    private static readonly Lock _fallbackLoad = new();
    private static string[]? _fallbackPaths;
    private static TrueTypeMetrics[] _fallbacks = [];

    /// <summary>Advance width of one character at font size 1.</summary>
    public static Func<char, int, float> Advance { get; set; } = FontAdvance;

    /// <summary>The metrics of a shipped font, or null when it is missing or unreadable.</summary>
    public static TrueTypeMetrics? Font(int fontId) => _fonts.Get(OwnId(fontId));

    /// <summary>The font id of the regular font led by fallback <paramref name="fallbackIndex"/> (an index into <see cref="FallbackPaths"/>).</summary>
    public static int LedBy(int fallbackIndex) => LedFonts + fallbackIndex;

    /// <summary>The index of the fallback font file named <paramref name="fileName"/>, or -1 when none is.</summary>
    public static int FallbackIndex(string fileName)
    {
        var paths = FallbackPaths;
        for (var i = 0; i < paths.Count; i++)
        {
            if (string.Equals(Path.GetFileName(paths[i]), fileName, StringComparison.Ordinal))
            {
                return i;
            }
        }
        return -1;
    }

    // A led id measures and draws as the regular font wherever its leading font has no glyph.
    private static int OwnId(int fontId) => fontId >= LedFonts && IsLed(fontId) ? 0 : fontId;

    private static bool IsLed(int fontId)
    {
        EnsureFallbacks();
        return fontId >= LedFonts && fontId - LedFonts < _fallbacks.Length;
    }

    /// <summary>The fallback font files in the order they are asked, as full paths.</summary>
    public static IReadOnlyList<string> FallbackPaths
    {
        get
        {
            EnsureFallbacks();
            return _fallbackPaths!;
        }
    }

    /// <summary>The metrics of fallback font <paramref name="index"/> (an index into <see cref="FallbackPaths"/>).</summary>
    public static TrueTypeMetrics Fallback(int index)
    {
        EnsureFallbacks();
        return _fallbacks[index];
    }

    /// <summary>
    /// Where the glyph of <paramref name="c"/> in font <paramref name="fontId"/> comes from: -1 for the
    /// font itself (also when no font has it, so it draws as the font's missing glyph), otherwise the
    /// index of the fallback font.
    /// </summary>
    public static int GlyphSource(char c, int fontId)
    {
        if (fontId >= LedFonts && IsLed(fontId))
        {
            var lead = fontId - LedFonts;
            return _fallbacks[lead].HasGlyph(c) ? lead : GlyphSource(c, 0);
        }
        if ((uint)fontId >= (uint)_fontFiles.Length)
        {
            return -1;
        }
        var sources = _sources[fontId] ??= new byte[char.MaxValue + 1];
        var known = sources[c];
        if (known == 0)
        {
            known = Resolve(c, Font(fontId));
            sources[c] = known;
        }
        return known - 2;
    }

    public static float FontAdvance(char c, int fontId)
    {
        var source = GlyphSource(c, fontId);
        return source >= 0 ? Fallback(source).Advance(c) * FallbackScale(source, fontId) : Font(fontId)?.Advance(c) ?? EstimatedAdvance;
    }

    /// <summary>
    /// Size factor for glyphs of fallback <paramref name="index"/> in font <paramref name="fontId"/>, so
    /// that both share one em square (font sizes here span ascender to descender, which differ by script).
    /// </summary>
    public static float FallbackScale(int index, int fontId)
    {
        EnsureFallbacks();
        return Font(fontId) is { } own ? own.EmSize / _fallbacks[index].EmSize : 1f;
    }

    /// <summary>How far down (in font sizes) a scaled fallback glyph box starts, so its baseline meets the font's.</summary>
    public static float FallbackDrop(int index, int fontId)
    {
        EnsureFallbacks();
        return Font(fontId) is { } own ? own.Baseline - FallbackScale(index, fontId) * _fallbacks[index].Baseline : 0f;
    }

    public static Vector2 Measure(string text, float fontSize, int fontId = 0)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Measure(text.AsSpan(), fontSize, fontId);
    }

    public static Vector2 Measure(ReadOnlySpan<char> text, float fontSize, int fontId = 0)
    {
        if (TextShaper.AnyNeedsShaping(text))
        {
            return MeasureShaped(text, fontSize, fontId);
        }
        var widest = 0f;
        var width = 0f;
        var lines = 1;
        foreach (var c in text)
        {
            if (c == '\n')
            {
                widest = MathF.Max(widest, width);
                width = 0f;
                lines++;
                continue;
            }
            width += Advance(c, fontId) * fontSize;
        }
        return new Vector2(MathF.Max(widest, width), lines * fontSize * LineHeightFactor);
    }

    /// <summary>Width of one line (no line breaks looked at).</summary>
    public static float LineWidth(ReadOnlySpan<char> text, float fontSize, int fontId = 0) => TextShaper.LineWidth(text, fontId) * fontSize;

    /// <summary>The file of font <paramref name="fontId"/>, or null for an unknown id.</summary>
    public static string? FontPath(int fontId) => (uint)OwnId(fontId) < (uint)_fontFiles.Length ? Path.Combine(FontsFolder(), _fontFiles[OwnId(fontId)]) : null;

    private static Vector2 MeasureShaped(ReadOnlySpan<char> text, float fontSize, int fontId)
    {
        var widest = 0f;
        var lines = 1;
        var rest = text;
        while (true)
        {
            var end = rest.IndexOf('\n');
            widest = MathF.Max(widest, TextShaper.LineWidth(end < 0 ? rest : rest[..end], fontId) * fontSize);
            if (end < 0)
            {
                break;
            }
            lines++;
            rest = rest[(end + 1)..];
        }
        return new Vector2(widest, lines * fontSize * LineHeightFactor);
    }

    private static byte Resolve(char c, TrueTypeMetrics? own)
    {
        if (own is not null && own.HasGlyph(c))
        {
            return 1;
        }
        EnsureFallbacks();
        for (var i = 0; i < _fallbacks.Length; i++)
        {
            if (_fallbacks[i].HasGlyph(c))
            {
                return (byte)(i + 2);
            }
        }
        return 1;
    }

    private static void EnsureFallbacks()
    {
        if (Volatile.Read(ref _fallbackPaths) is not null)
        {
            return;
        }
        lock (_fallbackLoad)
        {
            if (_fallbackPaths is not null)
            {
                return;
            }
            var folder = Path.Combine(FontsFolder(), "fallback");
            var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.ttf") : [];
            Array.Sort(files, StringComparer.Ordinal);
            var paths = new List<string>();
            var fonts = new List<TrueTypeMetrics>();
            foreach (var file in files)
            {
                // A byte per font in the source table leaves room for 253 fallbacks.
                if (fonts.Count < byte.MaxValue - 2 && LoadFont(file) is { } font)
                {
                    paths.Add(file);
                    fonts.Add(font);
                }
            }
            _fallbacks = [.. fonts];
            Volatile.Write(ref _fallbackPaths, [.. paths]);
        }
    }

    private static string FontsFolder() => Path.Combine(GameHost.Current?.Options.ContentRoot ?? HostOptions.FindContentRoot(), "fonts");

    private static TrueTypeMetrics? LoadFont(string file)
    {
        var path = Path.Combine(FontsFolder(), file);
        try
        {
            return TrueTypeMetrics.Load(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException)
        {
            Log.Warning("render", $"Font {Path.GetFileName(file)} not readable ({e.Message}); text widths are estimated.");
            return null;
        }
    }
}
