using System.Collections;
using Engine.Timing;

namespace Game.Foundation;

/// <summary>Enumeration parsing, list splitting, colour markup and unique random picks.</summary>
public static class XMathf
{
    /// <summary>The member named by the text, ignoring case (a number names its value); the zero value otherwise.</summary>
    public static T ParseEnum<T>(string? value) where T : struct, Enum =>
        !string.IsNullOrWhiteSpace(value) && Enum.TryParse<T>(value, ignoreCase: true, out var parsed) ? parsed : default;

    /// <summary>
    /// Splits at every "~" (the separator argument is kept for callers but not consulted) and converts each
    /// piece in the invariant culture; a piece that does not convert throws.
    /// </summary>
    public static List<T> SplitStringToList<T>(string value, char separator = '~') where T : IParsable<T>
    {
        ArgumentNullException.ThrowIfNull(value);
        _ = separator;
        var result = new List<T>();
        foreach (var piece in value.Split('~'))
        {
            result.Add(T.Parse(piece, CultureInfo.InvariantCulture));
        }
        return result;
    }

    /// <summary>
    /// <paramref name="count"/> draws in [min, max), without repeats unless the range is too small to
    /// give that many distinct numbers.
    /// </summary>
    public static List<int> GetRandomListUnique(int count, int minNumber, int maxNumber)
    {
        var result = new List<int>(Math.Max(0, count));
        var mayRepeat = Math.Abs(maxNumber - minNumber) < count;
        while (result.Count < count)
        {
            var a = RandNumber.Random(minNumber, maxNumber);
            if (mayRepeat || !result.Contains(a))
            {
                result.Add(a);
            }
        }
        return result;
    }

    public static byte ToByte(float f) => f < 0f ? (byte)0 : (byte)(Math.Min(f, 1f) * 255f);

    /// <summary>Six upper-case hex digits of red, green and blue; alpha is left out.</summary>
    public static string ToRGBHex(Color color) =>
        string.Format(CultureInfo.InvariantCulture, "{0:X2}{1:X2}{2:X2}", ToByte(color.R), ToByte(color.G), ToByte(color.B));

    public static string ToNGUITextFormat(string text, Color color) => "[" + ToRGBHex(color) + "]" + text + "[-]";

    public static string ToNGUITextFormat(string text, string hexColor) => "[" + hexColor + "]" + text + "[-]";

    /// <summary>A step of a routine that ends once <paramref name="delay"/> real seconds have passed.</summary>
    public static IEnumerator WaitForRealSeconds(float delay)
    {
        var start = Time.RealtimePrecise;
        while (Time.RealtimePrecise + Extensions.ClockEpsilon < start + delay)
        {
            yield return null;
        }
    }
}
