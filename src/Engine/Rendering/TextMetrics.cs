using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Text sizes in design pixels. A platform may install a measurer that reads the real font; until then
/// an even-width estimate is used.
/// </summary>
public static class TextMetrics
{
    public const float LineHeightFactor = 1.2f;

    /// <summary>Advance width of one character at font size 1.</summary>
    public static Func<char, int, float> Advance { get; set; } = static (_, _) => 0.55f;

    public static Vector2 Measure(string text, float fontSize, int fontId = 0)
    {
        ArgumentNullException.ThrowIfNull(text);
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
}
