using Game.Data;

namespace Game.Economy.Days;

/// <summary>The package shop's weekly clear; the first package row decides for the whole shop.</summary>
internal static class PackageShopReset
{
    /// <summary>
    /// Due when the first row's reset weekday fell after the date of the last clear, up to today: a weekday the
    /// player missed still clears at the next visit, so a limit never lasts a second week.
    /// </summary>
    public static bool IsDue(DateTime lastReset, PackageData? firstRow, DateTime today)
    {
        if (firstRow is not { isReset: true } row)
        {
            return false;
        }
        var days = (today.Date - lastReset.Date).Days;
        if (days <= 0)
        {
            return false;
        }
        var untilWeekday = ((int)row.dayReset - (int)lastReset.DayOfWeek + 7) % 7;
        return (untilWeekday == 0 ? 7 : untilWeekday) <= days;
    }
}
