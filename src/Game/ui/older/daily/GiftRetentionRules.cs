using Game.Data;

namespace Game.Ui.Older.Daily;

/// <summary>
/// Which welcome-back gift an absence earns: the days from 09:00 of the last play day to now pick row 3 (30 days
/// or more), 2 (15), 1 (7) or 0 (3); a shorter absence earns none.
/// </summary>
public static class GiftRetentionRules
{
    public static double DaysAway(DateTime lastPlay, DateTime now) => (now - lastPlay.Date.AddHours(9)).TotalDays;

    public static int PickId(double daysAway) => daysAway switch
    {
        >= 30 => 3,
        >= 15 => 2,
        >= 7 => 1,
        >= 3 => 0,
        _ => -1,
    };

    /// <summary>
    /// The row on offer, or null. A gift taken at or after the last play is not offered again, so a restart
    /// that has not played since cannot take it twice.
    /// </summary>
    public static RetensionGiftData? Pick(IReadOnlyList<RetensionGiftData> rows, DateTime lastPlay, DateTime now, TimeInGame? lastClaim)
    {
        ArgumentNullException.ThrowIfNull(rows);
        if (lastClaim is not null && lastClaim.TryGetDateTime(out var claimed) && claimed >= lastPlay)
        {
            return null;
        }
        var id = PickId(DaysAway(lastPlay, now));
        foreach (var row in rows)
        {
            if (row.id == id && id >= 0)
            {
                return row.rewards.Count > 0 ? row : null;
            }
        }
        return null;
    }
}
