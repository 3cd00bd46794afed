namespace Game.Ui.Bonus;

/// <summary>How one day cell of the daily reward shows, by its index against today's.</summary>
public readonly record struct DailyDayLook(bool Received, bool Claimable, bool Countdown);

/// <summary>
/// The daily reward's day rules over the profile's collected count: which row today's is, how each day shows, and
/// the seconds to the next server midnight, when the next row comes.
/// </summary>
public static class DailyRewardDays
{
    public const int DaySeconds = 86400;

    /// <summary>Today's row: the next to claim, or the one claimed today.</summary>
    public static int TodayIndex(int dayCollected, bool collectedToday) => collectedToday ? dayCollected - 1 : dayCollected;

    /// <summary>
    /// Day <paramref name="i"/> against today's row <paramref name="today"/>; on a refresh the day after a claimed today
    /// keeps its highlight off but still counts down.
    /// </summary>
    public static DailyDayLook Look(int i, int today, bool collectedToday, bool refresh = false)
    {
        if (i < today)
        {
            return new DailyDayLook(true, false, false);
        }
        if (i == today)
        {
            return new DailyDayLook(collectedToday, !collectedToday, false);
        }
        if (i == today + 1 && collectedToday)
        {
            return new DailyDayLook(false, !refresh, true);
        }
        return default;
    }

    /// <summary>Seconds from the server's time of day to its next midnight (GMT+0); a whole day without server time.</summary>
    public static int SecondsToNextDay(bool haveServerTime, DateTime now) =>
        haveServerTime ? DaySeconds - (now.Hour * 3600 + now.Minute * 60 + now.Second) : DaySeconds;

    public static int SecondsToNextDay() => SecondsToNextDay(UtilityGame.haveTimeServer, UtilityGame.CurrentTimeServerNowTimeZoneZero);
}
