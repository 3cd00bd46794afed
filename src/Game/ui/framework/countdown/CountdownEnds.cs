using Game.App;
using Game.Save;

namespace Game.Ui.Framework.Countdown;

/// <summary>Where the countdowns of the records end, on the server clock; null when a record gives no end.</summary>
public static class CountdownEnds
{
    /// <summary>The end of an event's stored window; the event schedule has no windows of its own in this build.</summary>
    public static DateTime? LimitedEvent(TimeEvent? stored) => ServerTime(stored?.timeEnd);

    public static DateTime? GoldenWeek(GameManager game) => ServerTime(game.dataAccount?.dataEventGoldenWeek.eventTime.timeEnd);

    /// <summary>The rent-shop boost's end; null while no boost is stacked.</summary>
    public static DateTime? Boost(GameManager game)
    {
        if (game.dataAccount?.dataRentShop is not { } rent || rent.TimeStack.Length == 0)
        {
            return null;
        }
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        return now.AddSeconds(rent.GetSecondsRemain(now));
    }

    /// <summary>The auto-play subscription's end; null while none is stacked or its text does not read.</summary>
    public static DateTime? AutoPlay(GameManager game) =>
        EndTimes.TryParse(game.dataAccount?.dataAutoSystemShop.timeStack, out var end) ? end : null;

    /// <summary>00:00:01 of the next server day, when the black market refreshes.</summary>
    public static DateTime BlackMarket() => UtilityGame.CurrentTimeServerNowTimeZoneZero.Date.AddDays(1).AddSeconds(1);

    /// <summary>
    /// The next server midnight on the first package row's reset weekday, when the package shop's limits clear; null
    /// while that row does not reset or the rows are not loaded.
    /// </summary>
    public static DateTime? PackageShop() =>
        Data.ObjectDataManager.Instance?.listPackageData is [{ isReset: true } first, ..] ? UtilityGame.Next(first.dayReset) : null;

    private static DateTime? ServerTime(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return null;
        }
        try
        {
            return UtilityGame.ConvertStringTime(text);
        }
        catch (Exception e) when (e is FormatException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
