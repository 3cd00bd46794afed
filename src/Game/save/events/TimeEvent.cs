namespace Game.Save;

/// <summary>A time window of two "yyyyMMddHHmmss" texts at GMT+0; an event runs while start &lt; now &lt; end.</summary>
public sealed class TimeEvent
{
    private const string Format = "yyyyMMddHHmmss";

    public string timeStart = "";
    public string timeEnd = "";

    public TimeEvent()
    {
    }

    public TimeEvent(string timeStart, string timeEnd)
    {
        this.timeStart = timeStart ?? "";
        this.timeEnd = timeEnd ?? "";
    }

    /// <summary>False when either text is empty or unreadable; otherwise start &lt; time &lt; end, both strict.</summary>
    public bool isInTime(DateTime time)
    {
        if (!TryParse(timeStart, out var start) || !TryParse(timeEnd, out var end))
        {
            return false;
        }
        return start < time && time < end;
    }

    /// <summary>Whole days from the date of <paramref name="time"/> to the date of the window's end.</summary>
    public int GetRemainingDay(DateTime time) =>
        TryParse(timeEnd, out var end) ? (end.Date - time.Date).Days : 0;

    /// <summary>The window's start and end, when both texts read.</summary>
    public bool TryGetWindow(out DateTime start, out DateTime end)
    {
        end = default;
        return TryParse(timeStart, out start) && TryParse(timeEnd, out end);
    }

    /// <summary>Orders windows by their start read as a 64-bit number; an unreadable start counts as 0.</summary>
    public static bool operator >(TimeEvent a, TimeEvent b) => StartNumber(a) > StartNumber(b);

    public static bool operator <(TimeEvent a, TimeEvent b) => StartNumber(a) < StartNumber(b);

    private static long StartNumber(TimeEvent window)
    {
        ArgumentNullException.ThrowIfNull(window);
        return long.TryParse(window.timeStart, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    private static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out time);
}
