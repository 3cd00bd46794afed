namespace Game.Ui.Framework.Countdown;

/// <summary>
/// "hh:mm:ss" or "mm:ss" written into the caller's span, for a label shown through its span setter: a clock
/// ticking every second then makes no new text.
/// </summary>
public static class ClockText
{
    /// <summary>The longest text <see cref="Write"/> makes for three parts of up to five digits each.</summary>
    public const int MaxLength = 17;

    /// <summary>Writes the parts, each with at least two digits, joined by colons; returns the length written.</summary>
    public static int Write(Span<char> into, params ReadOnlySpan<int> parts)
    {
        var length = 0;
        for (var i = 0; i < parts.Length; i++)
        {
            if (i > 0)
            {
                into[length++] = ':';
            }
            // A negative part (a clock past its end) shows as 00.
            if (!Math.Max(0, parts[i]).TryFormat(into[length..], out var written, "00", System.Globalization.CultureInfo.InvariantCulture))
            {
                throw new ArgumentException("The span is too short for the clock's text.", nameof(into));
            }
            length += written;
        }
        return length;
    }
}
