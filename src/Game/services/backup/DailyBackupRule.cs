namespace Game.Services.Backup;

/// <summary>
/// When the once-a-day automatic backup is due. Days are whole UTC dates: a mark or a backup time from the
/// same day of another month does not count as today. "KeyTimeAutoBackup" holds the date as yyyyMMdd.
/// </summary>
public static class DailyBackupRule
{
    /// <summary>The mark stored under "KeyTimeAutoBackup" for the UTC date of <paramref name="now"/>.</summary>
    public static int Mark(DateTime now) => now.Year * 10000 + now.Month * 100 + now.Day;

    /// <summary>Due unless the profile's last backup or the stored mark is from today.</summary>
    public static bool IsDue(DateTime now, TimeInGame? lastBackup, int? storedMark) =>
        !IsSameDate(lastBackup, now) && storedMark != Mark(now);

    /// <summary>
    /// Whether the server's copy lets the device upload over it: it must be the backup this device made last
    /// (same date as the profile's backup time), and that must not be today.
    /// </summary>
    public static bool MayReplace(TimeInGame? cloudBackup, TimeInGame? lastBackup, DateTime now)
    {
        if (cloudBackup is null || lastBackup is null)
        {
            return false;
        }
        var sameBackup = cloudBackup.Year == lastBackup.Year && cloudBackup.Month == lastBackup.Month && cloudBackup.Day == lastBackup.Day;
        return sameBackup && !IsSameDate(lastBackup, now);
    }

    /// <summary>
    /// The player's own backup, once a UTC day (any number in a test build). Only the player's own backups count:
    /// the automatic copy the game sends for a new player must not use up the day the Save button's dot invites.
    /// </summary>
    public static bool MayBackUpByHand(DateTime now, int? manualMark, bool isTest) => isTest || manualMark != Mark(now);

    private static bool IsSameDate(TimeInGame? time, DateTime day) => time is not null && time.IsSameDay(day);
}
