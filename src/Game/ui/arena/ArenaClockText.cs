namespace Game.Ui.Arena;

/// <summary>The lobby's countdown texts: the season's time left in days, hours and minutes, and the break's in hours, minutes and seconds.</summary>
public static class ArenaClockText
{
    /// <summary>"0d 01h 01m" in the language's units: one minute more, so the last minute still shows one.</summary>
    public static string SeasonLeft(int seconds) => TimeFormats.Duration(seconds, DurationForm.DaysToMinutes);

    public static string BreakLeft(int seconds)
    {
        if (seconds < 1)
        {
            return "00:00:00";
        }
        return Two(seconds / 3600) + ":" + Two(seconds % 3600 / 60) + ":" + Two(seconds % 60);
    }

    private static string Two(int value) => value.ToString("00", CultureInfo.InvariantCulture);
}
