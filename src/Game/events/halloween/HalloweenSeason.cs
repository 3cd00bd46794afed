using Game.App;
using Game.Data;

namespace Game.Events.Halloween;

/// <summary>
/// When the Halloween season ends: the end of the server's window for the kind, none without one (the season is
/// then over). Its countdown reads the time span itself, so 14 hours read 14 and 3 days read 3.
/// </summary>
public static class HalloweenSeason
{
    public static DateTime? End(GameManager game)
    {
        var window = game.LimitedEvents.GetTimeStartEvent(LimitedEventType.Halloween, null);
        return window is not null && TimeFormats.TryConvertStringTime(window.timeEnd, out var end) ? end : null;
    }

    /// <summary>" 1d 02:03:04" with the day in the language's unit; a span of zero or less reads "-".</summary>
    public static string CountdownText(TimeSpan left) =>
        left <= TimeSpan.Zero ? "-" : " " + TimeFormats.DaysAndClock((long)left.TotalSeconds);
}
