using System.Globalization;

namespace Game.Ui.Arena;

/// <summary>The lobby's countdown texts: the season's time left in days, hours and minutes, and the break's in hours, minutes and seconds.</summary>
public static class ArenaClockText
{
    /// <summary>"0d 01h 01m ": minutes round up, so a whole minute still shows one more.</summary>
    public static string SeasonLeft(int seconds)
    {
        if (seconds < 1)
        {
            return "0d 00h 00m";
        }
        var d = seconds / 86400;
        var h = seconds % 86400 / 3600;
        var m = (seconds % 3600 / 60) + 1;
        return d.ToString(CultureInfo.InvariantCulture) + "d " + Two(h) + "h " + Two(m) + "m ";
    }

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
