using System.Globalization;
using System.Numerics;

namespace Game.Foundation;

/// <summary>Server time texts and countdowns in seconds, written and read.</summary>
public static class TimeFormats
{
    /// <summary>Reads the server's "yyyyMMddHHmmss" (UTC); a malformed text throws.</summary>
    public static DateTime ConvertStringTime(string time)
    {
        ArgumentNullException.ThrowIfNull(time);
        if (time.Length < 14)
        {
            throw new FormatException($"Server time '{time}' is shorter than 14 digits.");
        }
        int Part(int start, int length) => int.Parse(time.AsSpan(start, length), NumberStyles.None, CultureInfo.InvariantCulture);
        return new DateTime(Part(0, 4), Part(4, 2), Part(6, 2), Part(8, 2), Part(10, 2), Part(12, 2), DateTimeKind.Utc);
    }

    /// <summary>Reads exactly fourteen digits "yyyyMMddHHmmss" (UTC) that name a real moment; false for anything else.</summary>
    public static bool TryConvertStringTime(string? time, out DateTime value)
    {
        if (time is not { Length: 14 }
            || !DateTime.TryParseExact(time, "yyyyMMddHHmmss", CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var parsed))
        {
            value = default;
            return false;
        }
        value = DateTime.SpecifyKind(parsed, DateTimeKind.Utc);
        return true;
    }

    public static string ConvertTimeToString(DateTime time) => string.Create(CultureInfo.InvariantCulture,
        $"{time.Year}{time.Month:D2}{time.Day:D2}{time.Hour:D2}{time.Minute:D2}{time.Second:D2}");

    /// <summary>Seconds as hh:mm:ss (hours may pass 99), or "dD hh:mm:ss" in the day form once a day is reached.</summary>
    public static string ConvertIntTimeToString(int time, TimeCountFormat format)
    {
        var hours = time / 3600;
        var minutes = time % 3600 / 60;
        var seconds = time % 60;
        if (format == TimeCountFormat.DDHHMMSS)
        {
            var days = time / 86400;
            if (days >= 1)
            {
                return TextFormats.Format("{0}D {1:D2}:{2:D2}:{3:D2}", days, hours % 24, minutes, seconds);
            }
        }
        return TextFormats.Format("{0:D2}:{1:D2}:{2:D2}", hours, minutes, seconds);
    }

    public static string TimeSpanToString(TimeSpan span) =>
        TextFormats.Format("{0:D2}:{1:D2}:{2:D2}", (int)span.TotalHours, span.Minutes, span.Seconds);

    /// <summary>Seconds as (minutes, seconds).</summary>
    public static Vector2 ConvertTime(int countTime) => new(countTime / 60, countTime % 60);

    public static int ConvertSecond(Vector2 time) => (int)(time.Y + time.X * 60f);
}
