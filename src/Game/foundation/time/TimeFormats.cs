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

    /// <summary>
    /// Reads exactly 14 digits "yyyyMMddHHmmss" (UTC) into a valid moment; false for any other text. Allocates
    /// nothing, for the event checks that read both window texts on every refresh.
    /// </summary>
    public static bool TryConvertStringTime(string? text, out DateTime time)
    {
        time = default;
        if (text is not { Length: 14 })
        {
            return false;
        }
        var year = Digits(text, 0, 4);
        var month = Digits(text, 4, 2);
        var day = Digits(text, 6, 2);
        var hour = Digits(text, 8, 2);
        var minute = Digits(text, 10, 2);
        var second = Digits(text, 12, 2);
        if (year < 1 || month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month)
            || hour is < 0 or > 23 || minute is < 0 or > 59 || second is < 0 or > 59)
        {
            return false;
        }
        time = new DateTime(year, month, day, hour, minute, second, DateTimeKind.Utc);
        return true;
    }

    public static string ConvertTimeToString(DateTime time) => string.Create(CultureInfo.InvariantCulture,
        $"{time.Year}{time.Month:D2}{time.Day:D2}{time.Hour:D2}{time.Minute:D2}{time.Second:D2}");

    /// <summary>Seconds as hh:mm:ss (hours may pass 99), or "3d 04:05:06" in the day form once a day is reached.</summary>
    public static string ConvertIntTimeToString(int time, TimeCountFormat format)
    {
        var hours = time / 3600;
        var minutes = time % 3600 / 60;
        var seconds = time % 60;
        if (format == TimeCountFormat.DDHHMMSS)
        {
            if (time >= 86400)
            {
                return DaysAndClock(time);
            }
        }
        return TextFormats.Format("{0:D2}:{1:D2}:{2:D2}", hours, minutes, seconds);
    }

    /// <summary>Whole days and the clock of the day left, "3d 04:05:06" with the day in the language's unit; never negative.</summary>
    public static string DaysAndClock(long seconds)
    {
        seconds = Math.Max(0L, seconds);
        var rest = seconds % 86400;
        return Days(seconds / 86400) + TextFormats.Format(" {0:D2}:{1:D2}:{2:D2}", rest / 3600, rest % 3600 / 60, rest % 60);
    }

    /// <summary>A count of days in the language's unit, "3d".</summary>
    public static string Days(long days) => Localize.GetFormatedLocalizedString("time_unit_day", days);

    /// <summary>A count of hours in the language's unit, "04h".</summary>
    public static string Hours(long hours) => Localize.GetFormatedLocalizedString("time_unit_hour", hours);

    /// <summary>A count of minutes in the language's unit, "05m".</summary>
    public static string Minutes(long minutes) => Localize.GetFormatedLocalizedString("time_unit_minute", minutes);

    /// <summary>Minutes in the language's unit as the number stands, without the unit's two digits: a scale's "5m".</summary>
    public static string BareMinutes(long minutes) =>
        Localize.GetFormatedLocalizedString("time_unit_minute", minutes.ToString(CultureInfo.InvariantCulture));

    /// <summary>A count of seconds in the language's unit, "06s".</summary>
    public static string Seconds(long seconds) => Localize.GetFormatedLocalizedString("time_unit_second", seconds);

    public static string TimeSpanToString(TimeSpan span) =>
        TextFormats.Format("{0:D2}:{1:D2}:{2:D2}", (int)span.TotalHours, span.Minutes, span.Seconds);

    /// <summary>A time of day as the player's language writes it: "7:05 PM" in English, "19:05" in the others.</summary>
    public static string TimeOfDay(DateTime time) =>
        time.ToString(Localize.CurrentLanguage == LanguageType.English ? "h:mm tt" : "HH:mm", CultureInfo.InvariantCulture);

    /// <summary>
    /// The clock every countdown and record time is written in: "7:56:16" from an hour up, "4:05" below it; a
    /// negative time reads as nothing left.
    /// </summary>
    public static string Clock(long seconds)
    {
        seconds = Math.Max(0L, seconds);
        return seconds >= 3600
            ? TextFormats.Format("{0}:{1:D2}:{2:D2}", seconds / 3600, seconds % 3600 / 60, seconds % 60)
            : TextFormats.Format("{0}:{1:D2}", seconds / 60, seconds % 60);
    }

    /// <summary>
    /// A countdown in the language's units, "3d 04h 05m 06s": days only in the day form (else the hours run on past a
    /// day), the rest two digits; the minute form drops the seconds and shows one minute more. A negative
    /// time reads as nothing left.
    /// </summary>
    public static string Duration(long seconds, DurationForm form)
    {
        seconds = Math.Max(0L, seconds);
        var withDays = form is DurationForm.DaysToSeconds or DurationForm.DaysToMinutes;
        var toMinutes = form == DurationForm.DaysToMinutes;
        if (toMinutes && seconds > 0)
        {
            // One minute more, so the last minute still shows one rather than zero.
            seconds += 60;
        }
        var hours = withDays ? seconds % 86400 / 3600 : seconds / 3600;
        var parts = new List<string>(4);
        if (withDays)
        {
            parts.Add(Days(seconds / 86400));
        }
        if (form != DurationForm.MinutesToSeconds)
        {
            parts.Add(Hours(hours));
        }
        parts.Add(Minutes(form == DurationForm.MinutesToSeconds ? seconds / 60 : seconds % 3600 / 60));
        if (!toMinutes)
        {
            parts.Add(Seconds(seconds % 60));
        }
        return string.Join(' ', parts);
    }

    /// <summary>Seconds as (minutes, seconds).</summary>
    public static Vector2 ConvertTime(int countTime) => new(countTime / 60, countTime % 60);

    public static int ConvertSecond(Vector2 time) => (int)(time.Y + time.X * 60f);

    // -1 when a character is not an ASCII digit.
    private static int Digits(string text, int start, int length)
    {
        var value = 0;
        for (var i = start; i < start + length; i++)
        {
            var digit = text[i] - '0';
            if ((uint)digit > 9)
            {
                return -1;
            }
            value = value * 10 + digit;
        }
        return value;
    }
}

/// <summary>The units a countdown in words is written in.</summary>
public enum DurationForm
{
    DaysToSeconds,
    DaysToMinutes,
    HoursToSeconds,

    /// <summary>Minutes running on past an hour, then seconds: "125m 05s".</summary>
    MinutesToSeconds,
}
