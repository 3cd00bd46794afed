/*
 * Turns the new-player event's three design tables into checked objects. ReadTables reads the
 * reward rows and the chests first through ReadRewards, then walks the mission rows, opening a day
 * when its number first appears and adding each mission to it. The reward ids already read are
 * what each mission's questRewardId is checked against. Nothing is returned unless every check
 * passes, since each failure throws.
 */
using Game.Data;
using Game.Save;

namespace Game.Events.Rookie;

/// <summary>The new-player event's days in order, each with its missions.</summary>
public sealed class DataRookieProcess
{
    public const string DayColumn = "day";
    public const string MissionColumn = "missionType";
    public const string RewardIdColumn = "rewardId";
    public const string RewardsColumn = "rewards";
    /// <summary>
    /// Fewest items the last chest may hold, because the player picks one of them.
    /// </summary>
    public const int ChoiceAtLeast = 2;

    public List<DataRookieDayProcess> rookieProcessData = [];

    /// <summary>
    /// Reads the days (days 1 to 7, each row one mission), the mission reward rows and the chests. A bad cell, a
    /// day missing or out of order, a reward id no row has, or chests that do not rise stop the build there.
    /// </summary>
    public static (DataRookieProcess Days, DataRookieReward Rewards) ReadTables(TextAsset missions, TextAsset rewards, TextAsset chests)
    {
        var data = new DataRookieReward
        {
            rookieRewardData = ReadRewards(rewards, rising: false),
            rookieZCoinRewardData = ReadRewards(chests, rising: true),
        };
        if (data.rookieZCoinRewardData.Count == 0)
        {
            throw new DesignTableException(chests.Path, 0, RewardIdColumn, "the event needs its chests");
        }
        if (data.rookieZCoinRewardData[^1].rewards.Count < ChoiceAtLeast)
        {
            // The row count plus one stands for the last chest's line, counting one header line
            // above the rows.
            throw new DesignTableException(chests.Path, data.rookieZCoinRewardData.Count + 1, RewardsColumn,
                $"the last chest is a pick of one and needs at least {ChoiceAtLeast} items");
        }
        var ids = data.rookieRewardData.Select(r => r.rewardId).ToHashSet();
        var days = new DataRookieProcess();
        // Kept outside the loop so that a table ending too early can be reported at its last row.
        var lastLine = 0;
        foreach (var row in DesignTable.Read(missions).RequireRows())
        {
            lastLine = row.Line;
            var day = row.Int(DayColumn);
            // A row may stay on the newest day or open the next one. With 2 days read, day 2 or 3
            // passes, while day 1 or 4 throws.
            if (day < 1 || day > UserDataRookieProcess.DaysOfEvent || day < days.rookieProcessData.Count || day > days.rookieProcessData.Count + 1)
            {
                throw row.Fail(DayColumn, $"days run 1 to {UserDataRookieProcess.DaysOfEvent} in order; {day} does not follow day {days.rookieProcessData.Count}");
            }
            if (day > days.rookieProcessData.Count)
            {
                days.rookieProcessData.Add(new DataRookieDayProcess());
            }
            EventMission mission;
            try
            {
                mission = new EventMission(row.Text(MissionColumn))
                {
                    id = row.OptionalInt("id", 0),
                };
            }
            catch (FormatException e)
            {
                // A bad mission text is rethrown with its row and column, so the error points into
                // the table.
                throw row.Fail(MissionColumn, e.Message);
            }
            var points = row.Int("questPoint");
            if (points < 0)
            {
                throw row.Fail("questPoint", "a mission cannot pay fewer than 0 coins");
            }
            var rewardId = row.Int("questRewardId");
            if (!ids.Contains(rewardId))
            {
                throw row.Fail("questRewardId", $"no reward row has the id {rewardId}");
            }
            // Days count from 1 in the table but from 0 in idDay and in the list, so day 1 is
            // stored as 0.
            days.rookieProcessData[day - 1].Load(day - 1, new DataRookieDayMission { mission = mission, questPoint = points, questRewardId = rewardId });
        }
        // The order check in the loop already stops gaps and days past the end, so only missing
        // final days are caught here.
        if (days.rookieProcessData.Count != UserDataRookieProcess.DaysOfEvent)
        {
            throw new DesignTableException(missions.Path, lastLine, DayColumn, $"the event has {UserDataRookieProcess.DaysOfEvent} days, not {days.rookieProcessData.Count}");
        }
        return (days, data);
    }

    private static List<Rewards> ReadRewards(TextAsset table, bool rising)
    {
        var list = new List<Rewards>();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var id = row.Int(RewardIdColumn);
            // Ids must be unique in both tables. Chests must also strictly rise, so 100 followed
            // by 100 fails there as not rising; the first row has nothing to be compared with.
            if (list.Exists(r => r.rewardId == id) || (rising && list.Count > 0 && id <= list[^1].rewardId))
            {
                throw row.Fail(RewardIdColumn, rising ? $"chest thresholds must rise; {id} does not" : $"the reward id {id} is given twice");
            }
            try
            {
                list.Add(new Rewards(id, row.Text(RewardsColumn)));
            }
            catch (FormatException e)
            {
                throw row.Fail(RewardsColumn, e.Message);
            }
        }
        return list;
    }
}
