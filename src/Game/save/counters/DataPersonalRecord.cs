namespace Game.Save;

/// <summary>
/// A hero's lifetime statistics as the personal record shows them, read from the records that keep them: the
/// account's lifetime counters, the campaign progress and the hero's own arena rating.
/// </summary>
public sealed record DataPersonalRecord(
    TimeInGame? CreateTime,
    int TotalPlayedTimeMinutes,
    string HighestMapPassed,
    int TotalStagePassed,
    int StarGot,
    int MonsterKilled,
    int HighestCombo,
    int HighestElo,
    int JoinedBattesArena,
    int WinBattlesArena,
    int WinBetTimes,
    int HighestWinStreak)
{
    /// <summary>The statistics of <paramref name="hero"/>; a record that is not there counts as nothing done.</summary>
    public static DataPersonalRecord Of(DataCreatePlayer? profile, DataAccount? account, DataPlayer? hero)
    {
        var counters = account?.achievementData.allTimeCounterData ?? new AllTimeCounterData();
        var (highest, passed, stars) = Campaign(profile?.listDataMap ?? []);
        var killed = 0L;
        foreach (var enemy in counters.killedEnemies)
        {
            killed += Math.Max(0, enemy.number);
        }
        return new DataPersonalRecord(
            counters.createTime,
            counters.totalPlayedTimeMinutes,
            highest,
            passed,
            stars,
            (int)Math.Min(killed, int.MaxValue),
            counters.highestCombo,
            Math.Max(counters.highestElo, hero?.eloLifeTime ?? 0),
            counters.joinedBattesArena,
            counters.winPVPBattleCount,
            counters.winBetTimes,
            counters.highestWinstreak);
    }

    // The normal difficulty's cleared stages (maps by their place, stages by their id): the furthest as
    // "map-stage" (empty when none), how many, their stars.
    private static (string Highest, int Passed, int Stars) Campaign(List<MapDataLevel> maps)
    {
        var highest = "";
        var passed = 0;
        var stars = 0;
        for (var map = 0; map < maps.Count; map++)
        {
            var furthest = -1;
            foreach (var stage in maps[map].listDataState ?? [])
            {
                if (stage.star <= 0)
                {
                    continue;
                }
                passed++;
                stars += stage.star;
                furthest = Math.Max(furthest, stage.mapLevel);
            }
            if (furthest >= 0)
            {
                highest = string.Create(CultureInfo.InvariantCulture, $"{map + 1}-{furthest + 1}");
            }
        }
        return (highest, passed, stars);
    }
}
