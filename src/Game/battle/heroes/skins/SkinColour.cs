/*
 * Parses the first six hex digits of a colour into channels of 0 to 255, does the arithmetic in
 * floats and writes six lowercase digits back, so anything after the sixth digit is lost.
 */
namespace Game.Battle.Heroes.Skins;

/// <summary>Colours as the skeleton files write them ("rrggbb"), mixed and shaded for the looks.</summary>
public static class SkinColour
{
    public static string Mix(string from, string to, float t)
    {
        var (r1, g1, b1) = Parse(from);
        var (r2, g2, b2) = Parse(to);
        t = Math.Clamp(t, 0f, 1f);
        return Hex(r1 + ((r2 - r1) * t), g1 + ((g2 - g1) * t), b1 + ((b2 - b1) * t));
    }

    /// <summary>Lighter above 1, darker below.</summary>
    public static string Shade(string color, float factor)
    {
        var (r, g, b) = Parse(color);
        // Channels scale separately and stop at 255, so a strong factor can shift the hue: ff8000
        // at 1.5 gives ffc000.
        return Hex(r * factor, g * factor, b * factor);
    }

    /// <summary>Washed towards grey by <paramref name="amount"/> (0 keeps the colour).</summary>
    public static string Dull(string color, float amount)
    {
        var (r, g, b) = Parse(color);
        // Plain mean of the channels, not perceived brightness: ff0000 has the grey 555555.
        var grey = (r + g + b) / 3f;
        return Mix(color, Hex(grey, grey, grey), amount);
    }

    private static (float R, float G, float B) Parse(string color)
    {
        if (color.Length < 6 || !int.TryParse(color.AsSpan(0, 6), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            throw new FormatException($"'{color}' is not a colour of the form rrggbb.");
        }
        return ((value >> 16) & 0xff, (value >> 8) & 0xff, value & 0xff);
    }

    private static string Hex(float r, float g, float b) =>
        Byte(r).ToString("x2", CultureInfo.InvariantCulture) + Byte(g).ToString("x2", CultureInfo.InvariantCulture) + Byte(b).ToString("x2", CultureInfo.InvariantCulture);

    /// <summary>
    /// Clamped before the cast so that each channel fits exactly two hex digits.
    /// </summary>
    private static int Byte(float value) => (int)MathF.Round(Math.Clamp(value, 0f, 255f));
}
