using Engine.Hosting;
using Game.App;

namespace Game.Foundation;

/// <summary>
/// "Now" for every day rule: the last server time (UTC), the developer clock shift while the test flag
/// is on, and the real seconds since the server time was stored. The one reader of the device clock.
/// </summary>
public static class ServerClock
{
    private static readonly string[] _webDateFormats = ["d MMM yyyy HH:mm:ss 'GMT'", "d MMM yyyy H:mm:ss 'GMT'", "d MMM yyyy HH:mm:ss"];

    private static Stored Run => GameManager.Current.Part<Stored>();

    /// <summary>Real seconds since start-up at the moment the server time was stored.</summary>
    public static float StoredAtRealtime { get => Run.AtRealtime; set => Run.AtRealtime = value; }

    /// <summary>True once a server or network time has been stored; time-bound features wait for it.</summary>
    public static bool HasServerTime { get => Run.HasServerTime; set => Run.HasServerTime = value; }

    /// <summary>Raised after the developer clock shift changes, so that a jump across midnight runs the daily resets.</summary>
    public static event Action? CheatTimeGapChanged
    {
        add => Run.CheatTimeGapChanged += value;
        remove => Run.CheatTimeGapChanged -= value;
    }

    /// <summary>The last server time in UTC, plus the developer shift while the test flag is on.</summary>
    public static DateTime ServerTime
    {
        get
        {
            var gap = CheatTimeGap;
            var stored = Run.ServerTime;
            return gap == 0 ? stored : stored.AddSeconds(gap);
        }
        set => Run.ServerTime = value;
    }

    /// <summary>The server time plus the real seconds since it was stored.</summary>
    public static DateTime Now => ServerTime.AddSeconds(RealtimeSinceStartup - StoredAtRealtime);

    /// <summary>The developer shift in seconds; always 0 in a player's build.</summary>
    public static int CheatTimeGap => UtilityGame.IS_TEST ? Run.CheatTimeGap : 0;

    public static void LoadCheatTimeGap() => Run.CheatTimeGap = UtilityGame.IS_TEST ? GamePrefs.Store.GetInt("CheatTimeGap", 0) : 0;

    /// <summary>Moves the developer clock shift by <paramref name="seconds"/> and keeps it for the next run.</summary>
    public static void ShiftCheatTimeGap(int seconds)
    {
        if (!UtilityGame.IS_TEST)
        {
            Log.Warning("time", "The clock shift is a test tool and is ignored outside test mode.");
            return;
        }
        var run = Run;
        run.CheatTimeGap += seconds;
        GamePrefs.Store.SetInt("CheatTimeGap", run.CheatTimeGap);
        run.CheatTimeGapChanged?.Invoke();
    }

    /// <summary>Midnight (UTC) after the current server date.</summary>
    public static DateTime NextMidnight() => Midnight().AddDays(1);

    /// <summary>Midnight of the next date that falls on <paramref name="dayOfWeek"/>; a week ahead when today is that day.</summary>
    public static DateTime NextOn(DayOfWeek dayOfWeek)
    {
        var today = Midnight();
        var t = (int)today.DayOfWeek;
        var target = (int)dayOfWeek;
        return today.AddDays(t < target ? target - t : target + 7 - t);
    }

    /// <summary>
    /// The UTC moment of a web date header, given the part after its first comma ("18 Dec 2026 10:59:23 GMT").
    /// Date and time of day are both kept; an unreadable text gives the device's UTC time.
    /// </summary>
    public static DateTime ParseWebDate(string? timeString) => TryParseWebDate(timeString, out var parsed) ? parsed : DeviceUtcNow;

    /// <summary>As <see cref="ParseWebDate"/>, false for a text that does not read.</summary>
    public static bool TryParseWebDate(string? timeString, out DateTime utc)
    {
        if (!string.IsNullOrWhiteSpace(timeString)
            && DateTime.TryParseExact(timeString.Trim(), _webDateFormats, CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var parsed))
        {
            utc = DateTime.SpecifyKind(parsed, DateTimeKind.Utc);
            return true;
        }
        utc = default;
        return false;
    }

    private static DateTime Midnight()
    {
        var now = Now;
        return new DateTime(now.Year, now.Month, now.Day, 0, 0, 0, DateTimeKind.Utc);
    }

    private static float RealtimeSinceStartup => (float)(GameHost.Current?.Time.Realtime ?? 0d);

#pragma warning disable RS0030 // The stand-in until the server answers has to come from the device.
    private static DateTime DeviceUtcNow => DateTime.UtcNow;
#pragma warning restore RS0030

    // Each run starts from the device's time until the server's arrives.
    private sealed class Stored
    {
        public DateTime ServerTime = DeviceUtcNow;
        public float AtRealtime;
        public bool HasServerTime;
        public int CheatTimeGap;
        public Action? CheatTimeGapChanged;
    }
}
