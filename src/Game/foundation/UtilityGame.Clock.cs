/*
 * Gives callers of UtilityGame the members of ServerClock, partly under other names. Time, gap and
 * subscribers live in ServerClock, so a write through either class is seen by both.
 */
namespace Game.Foundation;

public static partial class UtilityGame
{
    public static float timeGetServerTimeSinceLevelLoad { get => ServerClock.StoredAtRealtime; set => ServerClock.StoredAtRealtime = value; }
    public static bool haveTimeServer { get => ServerClock.HasServerTime; set => ServerClock.HasServerTime = value; }
    /// <summary>
    /// Subscribers are handed on to ServerClock, so this class has no delegate to raise, and a
    /// handler added here can be removed there.
    /// </summary>
    public static event Action? CheatTimeGapChanged { add => ServerClock.CheatTimeGapChanged += value; remove => ServerClock.CheatTimeGapChanged -= value; }
    public static DateTime CurrentTimeServerTimeZoneZero { get => ServerClock.ServerTime; set => ServerClock.ServerTime = value; }
    public static DateTime CurrentTimeServerNowTimeZoneZero => ServerClock.Now;
    public static int CheatTimeGap => ServerClock.CheatTimeGap;
    public static void InitCheatTime() => ServerClock.LoadCheatTimeGap();
    public static void UpdateCheatTimeGap(int seconds) => ServerClock.ShiftCheatTimeGap(seconds);
    public static DateTime NextDay() => ServerClock.NextMidnight();
    public static DateTime Next(DayOfWeek dayOfWeek) => ServerClock.NextOn(dayOfWeek);
    /// <summary>
    /// Just the weekday of currentDay is passed on: any two Mondays give the same call as
    /// Next(DayOfWeek.Monday).
    /// </summary>
    public static DateTime NextWeek(DateTime currentDay) => ServerClock.NextOn(currentDay.DayOfWeek);
    public static DateTime GetTimeFromString(string? timeString) => ServerClock.ParseWebDate(timeString);
}
