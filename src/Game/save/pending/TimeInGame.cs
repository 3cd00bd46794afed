namespace Game.Foundation;

/// <summary>
/// A stored calendar moment read as UTC. Stands in until the foundation's clock record lands; only the
/// members the save records need are here.
/// </summary>
public sealed class TimeInGame
{
    public int Day;
    public int Month;
    public int Year;
    public int Minutes;
    public int Hours;
    public int Second;

    /// <summary>"Never": 31/12/9999 23:59:59.</summary>
    public TimeInGame()
        : this(9999, 12, 31, 23, 59, 59)
    {
    }

    public TimeInGame(DateTime dateTime)
        : this(dateTime.Year, dateTime.Month, dateTime.Day, dateTime.Hour, dateTime.Minute, dateTime.Second)
    {
    }

    public TimeInGame(int year, int month, int day, int hours, int minutes, int second)
    {
        Year = year;
        Month = month;
        Day = day;
        Hours = hours;
        Minutes = minutes;
        Second = second;
    }

    public bool IsSameDay(DateTime dateTime) => Day == dateTime.Day && Month == dateTime.Month && Year == dateTime.Year;

    /// <summary>The moment as a UTC date-time, or null when the fields do not form one.</summary>
    public DateTime? TryGetDateTime()
    {
        if (Year is < 1 or > 9999 || Month is < 1 or > 12 || Day < 1 || Day > DateTime.DaysInMonth(Year, Month)
            || Hours is < 0 or > 23 || Minutes is < 0 or > 59 || Second is < 0 or > 59)
        {
            return null;
        }
        return new DateTime(Year, Month, Day, Hours, Minutes, Second, DateTimeKind.Utc);
    }
}
