using System.Numerics;
using Engine.Diagnostics;
using Engine.Hosting;

namespace Engine.Rendering;

/// <summary>
/// Text sizes in design pixels. By default the advances come from the shipped TrueType fonts (font 0
/// regular, font 1 bold), so layout is the same headless and in the window; a platform may install
/// another measurer through <see cref="Advance"/>.
/// </summary>
public static class TextMetrics
{
    public const float LineHeightFactor = 1.2f;
    private const float EstimatedAdvance = 0.55f;
    private static readonly string[] _fontFiles = ["DejaVuSans.ttf", "DejaVuSans-Bold.ttf"];
    private static readonly TrueTypeMetrics?[] _fonts = new TrueTypeMetrics?[_fontFiles.Length];
    private static readonly bool[] _tried = new bool[_fontFiles.Length];

    /// <summary>Advance width of one character at font size 1.</summary>
    public static Func<char, int, float> Advance { get; set; } = FontAdvance;

    /// <summary>The metrics of a shipped font, or null when it is missing or unreadable.</summary>
    public static TrueTypeMetrics? Font(int fontId)
    {
        if ((uint)fontId >= (uint)_fontFiles.Length)
        {
            return null;
        }
        if (!_tried[fontId])
        {
            _tried[fontId] = true;
            _fonts[fontId] = LoadFont(_fontFiles[fontId]);
        }
        return _fonts[fontId];
    }

    public static float FontAdvance(char c, int fontId) => Font(fontId)?.Advance(c) ?? EstimatedAdvance;

    public static Vector2 Measure(string text, float fontSize, int fontId = 0)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Measure(text.AsSpan(), fontSize, fontId);
    }

    public static Vector2 Measure(ReadOnlySpan<char> text, float fontSize, int fontId = 0)
    {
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
    public static float LineWidth(ReadOnlySpan<char> text, float fontSize, int fontId = 0)
    {
        var width = 0f;
        foreach (var c in text)
        {
            width += Advance(c, fontId);
        }
        return width * fontSize;
    }

    private static TrueTypeMetrics? LoadFont(string file)
    {
        var root = GameHost.Current?.Options.ContentRoot ?? HostOptions.FindContentRoot();
        var path = Path.Combine(root, "fonts", file);
        try
        {
            return TrueTypeMetrics.Load(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException)
        {
            Log.Warning("render", $"Font {file} not readable ({e.Message}); text widths are estimated.");
            return null;
        }
    }
}
