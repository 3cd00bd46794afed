using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Game.Foundation;

/// <summary>
/// A calendar moment in the records, read as UTC. The field order (minutes before hours) is the order
/// of the saved JSON. Made without arguments it is 31/12/9999 23:59:59, which stands for never.
/// </summary>
[SuppressMessage("Design", "CA1036", Justification = "A mutable saved record: ordered by its moment, equal only to itself.")]
public sealed class TimeInGame : IComparable<TimeInGame>
{
    public int Day;
    public int Month;
    public int Year;
    public int Minutes;
    public int Hours;
    public int Second;

    public TimeInGame()
        : this(9999, 12, 31, 23, 59, 59)
    {
    }

    public TimeInGame(DateTime dateTime) => SetTime(dateTime);

    public TimeInGame(int year, int month, int day, int hours, int minutes, int second) =>
        SetTime(day, month, year, minutes, hours, second);

    public TimeInGame(ShortTimeInGame? shortForm)
    {
        if (shortForm is not null)
        {
            SetTime(shortForm.d, shortForm.mo, shortForm.y, shortForm.mi, shortForm.h, shortForm.s);
        }
    }

    public void SetTime(int day, int month, int year, int minutes, int hours, int second)
    {
        Day = day;
        Month = month;
        Year = year;
        Minutes = minutes;
        Hours = hours;
        Second = second;
    }

    public void SetTime(DateTime dataTime) =>
        SetTime(dataTime.Day, dataTime.Month, dataTime.Year, dataTime.Minute, dataTime.Hour, dataTime.Second);

    public bool IsSameDay(DateTime dataTime) => Day == dataTime.Day && Month == dataTime.Month && Year == dataTime.Year;

    /// <summary>The moment as a UTC date-time; fields that make no valid date give the server's "now".</summary>
    [JsonIgnore]
    public DateTime DateTime => TryGetDateTime(out var value) ? value : UtilityGame.CurrentTimeServerNowTimeZoneZero;

    /// <summary>Seconds from this moment to now on the server clock: negative while it lies ahead.</summary>
    public float CountSeconds() => (float)(UtilityGame.CurrentTimeServerNowTimeZoneZero - DateTime).TotalSeconds;

    /// <summary>Days from midnight of the stored date to now on the server clock (UTC, never the device's zone).</summary>
    public float CountDays() => (float)SinceStoredMidnight().TotalDays;

    public float CountMinutes() => (float)SinceStoredMidnight().TotalMinutes;

    public int CompareTo(TimeInGame? other) => other is null ? 1 : DateTime.CompareTo(other.DateTime);

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Day}/{Month}/{Year}");

    // Rough differences c2 - c1 on a calendar of twelve 30-day months.
    public static int GetYear(TimeInGame c1, TimeInGame c2) => c2.Year - c1.Year;

    public static int GetMonth(TimeInGame c1, TimeInGame c2) => GetYear(c1, c2) * 12 + c2.Month - c1.Month;

    public static int GetDay(TimeInGame c1, TimeInGame c2) => GetMonth(c1, c2) * 30 + c2.Day - c1.Day;

    public static int GetHours(TimeInGame c1, TimeInGame c2) => GetDay(c1, c2) * 24 + c2.Hours - c1.Hours;

    public static int GetMinutes(TimeInGame c1, TimeInGame c2) => GetHours(c1, c2) * 60 + c2.Minutes - c1.Minutes;

    public static int GetSecond(TimeInGame c1, TimeInGame c2) => GetMinutes(c1, c2) * 60 + c2.Second - c1.Second;

    private TimeSpan SinceStoredMidnight()
    {
        var stored = DateTime;
        return UtilityGame.CurrentTimeServerNowTimeZoneZero - new DateTime(stored.Year, stored.Month, stored.Day, 0, 0, 0, DateTimeKind.Utc);
    }

    public bool TryGetDateTime(out DateTime value)
    {
        value = default;
        if (Year is < 1 or > 9999 || Month is < 1 or > 12 || Day < 1 || Day > DateTime.DaysInMonth(Year, Month)
            || Hours is < 0 or > 23 || Minutes is < 0 or > 59 || Second is < 0 or > 59)
        {
            return false;
        }
        value = new DateTime(Year, Month, Day, Hours, Minutes, Second, DateTimeKind.Utc);
        return true;
    }
}
