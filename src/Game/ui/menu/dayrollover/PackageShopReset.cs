using Game.Data;

namespace Game.Ui.Menu.DayRollover;

/// <summary>The package shop's weekly clear; the first package row decides for the whole shop.</summary>
internal static class PackageShopReset
{
    /// <summary>Due when the last clear was on another date and today is the first row's reset weekday.</summary>
    public static bool IsDue(DateTime lastReset, PackageData? firstRow, DateTime today) =>
        lastReset.Date != today.Date && firstRow is { isReset: true } row && row.dayReset == today.DayOfWeek;
}
