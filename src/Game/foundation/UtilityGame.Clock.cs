using System.Globalization;
using Engine.Diagnostics;
using Engine.Hosting;

namespace Game.Foundation;

public static partial class UtilityGame
{
    private static readonly string[] _webDateFormats = ["d MMM yyyy HH:mm:ss 'GMT'", "d MMM yyyy H:mm:ss 'GMT'", "d MMM yyyy HH:mm:ss"];

    private static DateTime _currentTimeServerTimeZoneZero = DateTime.UtcNow;
    private static int _cheatTimeGap;

    /// <summary>Real seconds since start-up at the moment the server time was stored.</summary>
    public static float timeGetServerTimeSinceLevelLoad { get; set; }

    /// <summary>True once a server or network time has been stored; time-bound features wait for it.</summary>
    public static bool haveTimeServer { get; set; }

    /// <summary>Raised after the developer clock shift changes, so that a jump across midnight runs the daily resets.</summary>
    public static event Action? CheatTimeGapChanged;

    /// <summary>The last server time in UTC, plus the developer shift while the test flag is on.</summary>
    public static DateTime CurrentTimeServerTimeZoneZero
    {
        get
        {
            var gap = CheatTimeGap;
            return gap == 0 ? _currentTimeServerTimeZoneZero : _currentTimeServerTimeZoneZero.AddSeconds(gap);
        }
        set => _currentTimeServerTimeZoneZero = value;
    }

    /// <summary>"Now" for every day rule: the server time plus the real seconds since it was stored.</summary>
    public static DateTime CurrentTimeServerNowTimeZoneZero
    {
        get
        {
            var elapsed = RealtimeSinceStartup - timeGetServerTimeSinceLevelLoad;
            return CurrentTimeServerTimeZoneZero.AddSeconds(elapsed);
        }
    }

    /// <summary>The developer shift in seconds; always 0 in a player's build.</summary>
    public static int CheatTimeGap => IS_TEST ? _cheatTimeGap : 0;

    public static void InitCheatTime() => _cheatTimeGap = IS_TEST ? GamePrefs.Store.GetInt("CheatTimeGap", 0) : 0;

    /// <summary>Moves the developer clock shift by <paramref name="seconds"/> and keeps it for the next run.</summary>
    public static void UpdateCheatTimeGap(int seconds)
    {
        if (!IS_TEST)
        {
            Log.Warning("time", "The clock shift is a test tool and is ignored outside test mode.");
            return;
        }
        _cheatTimeGap += seconds;
        GamePrefs.Store.SetInt("CheatTimeGap", _cheatTimeGap);
        CheatTimeGapChanged?.Invoke();
    }

    /// <summary>Midnight (UTC) after the current server date.</summary>
    public static DateTime NextDay() => ServerMidnight().AddDays(1);

    /// <summary>Midnight of the next date that falls on <paramref name="dayOfWeek"/>; a week ahead when today is that day.</summary>
    public static DateTime Next(DayOfWeek dayOfWeek)
    {
        var today = ServerMidnight();
        var t = (int)today.DayOfWeek;
        var target = (int)dayOfWeek;
        return today.AddDays(t < target ? target - t : target + 7 - t);
    }

    /// <summary><see cref="Next"/> of the weekday of <paramref name="currentDay"/>, counted from today.</summary>
    public static DateTime NextWeek(DateTime currentDay) => Next(currentDay.DayOfWeek);

    /// <summary>
    /// The UTC moment of a web date header, given the part after its first comma ("18 Dec 2026 10:59:23 GMT").
    /// Date and time of day are both kept; an unreadable text gives the device's UTC time.
    /// </summary>
    public static DateTime GetTimeFromString(string? timeString)
    {
        if (!string.IsNullOrWhiteSpace(timeString)
            && DateTime.TryParseExact(timeString.Trim(), _webDateFormats, CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var parsed))
        {
            return DateTime.SpecifyKind(parsed, DateTimeKind.Utc);
        }
        return DateTime.UtcNow;
    }

    private static DateTime ServerMidnight()
    {
        var now = CurrentTimeServerNowTimeZoneZero;
        return new DateTime(now.Year, now.Month, now.Day, 0, 0, 0, DateTimeKind.Utc);
    }

    private static float RealtimeSinceStartup => (float)(GameHost.Current?.Time.Realtime ?? 0d);

    private static void ResetClock()
    {
        _currentTimeServerTimeZoneZero = DateTime.UtcNow;
        timeGetServerTimeSinceLevelLoad = 0f;
        haveTimeServer = false;
        _cheatTimeGap = 0;
        CheatTimeGapChanged = null;
    }
}
