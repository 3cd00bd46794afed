using Game.Save;

namespace Game.Pvp;

/// <summary>A PvP fight's mark in the all-time counters (fights joined, best elo, best streak), saved once.</summary>
public static class PvpFightCount
{
    /// <summary>
    /// One more fight joined; <paramref name="elo"/> and <paramref name="winStreak"/> raise the bests they beat (0 for a
    /// fight that has none, as the ladder's).
    /// </summary>
    public static void Count(GameCounter counters, int elo = 0, int winStreak = 0)
    {
        ArgumentNullException.ThrowIfNull(counters);
        var record = counters.allTimeCounterData;
        record.joinedBattesArena++;
        record.highestElo = Math.Max(record.highestElo, elo);
        record.highestWinstreak = Math.Max(record.highestWinstreak, winStreak);
        counters.SaveAllTimeCounterData();
    }
}
