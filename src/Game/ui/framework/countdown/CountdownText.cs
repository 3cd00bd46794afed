using System.Globalization;
using Game.Foundation;

namespace Game.Ui.Framework.Countdown;

/// <summary>Writes a countdown's remaining seconds in one of the four formats, with a prefix or as a format.</summary>
public static class CountdownText
{
    private const int Day = 86_400;

    /// <summary>The text, or null for a format that leaves the text as it is.</summary>
    public static string? Write(long seconds, TimeCountFormat format, string prefix, bool isFormatString, string colorTag)
    {
        ArgumentNullException.ThrowIfNull(prefix);
        ArgumentNullException.ThrowIfNull(colorTag);
        var t = Math.Max(0L, seconds);
        var close = colorTag.Length > 0 ? "</color>" : "";
        string hours = Two(t / 3600), minutes = Two(t / 60 % 60), secs = Two(t % 60);
        switch (format)
        {
            case TimeCountFormat.HMS:
                return isFormatString
                    ? colorTag + UtilityGame.Format(prefix, hours, minutes, secs) + close
                    : $"{prefix}{colorTag}{hours}:{minutes}:{secs}{close}";
            case TimeCountFormat.S:
                return isFormatString ? colorTag + UtilityGame.Format(prefix, Two(t)) + close : $"{prefix}{colorTag}{Two(t)}s{close}";
            case TimeCountFormat.DDHHMMSS when t >= Day:
                var days = (t / Day).ToString(CultureInfo.InvariantCulture);
                var inDay = Two(t % Day / 3600);
                return isFormatString
                    ? colorTag + UtilityGame.Format(prefix, days, inDay, minutes, secs) + close
                    : $"{prefix}{colorTag}{days}d {inDay}:{minutes}:{secs}{close}";
            case TimeCountFormat.DDHHMMSS:
                // The day's place is dropped but the others keep their numbers, so one format serves both lengths.
                return isFormatString
                    ? colorTag + UtilityGame.Format(RemoveFirst(prefix, "{0}"), "", hours, minutes, secs) + close
                    : $"{prefix}{colorTag}{hours}:{minutes}:{secs}{close}";
            case TimeCountFormat.D:
                // Rounded up: a full day left is "1d", a day and a second "2d".
                var left = ((t + Day - 1) / Day).ToString(CultureInfo.InvariantCulture);
                return isFormatString ? colorTag + UtilityGame.Format(prefix, left) + close : $"{prefix}{left}d";
            default:
                return null;
        }
    }

    /// <summary>A plain clock, "05s" or "01:02:03"; <paramref name="previous"/> for the formats a plain clock does not write.</summary>
    public static string Clock(int seconds, TimeCountFormat format, string previous) =>
        format is TimeCountFormat.S or TimeCountFormat.HMS ? Write(seconds, format, "", isFormatString: false, "")! : previous;

    private static string Two(long value) => value.ToString("00", CultureInfo.InvariantCulture);

    private static string RemoveFirst(string text, string part)
    {
        var at = text.IndexOf(part, StringComparison.Ordinal);
        return at < 0 ? text : text.Remove(at, part.Length);
    }
}
