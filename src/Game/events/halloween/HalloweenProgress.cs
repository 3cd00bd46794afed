using Game.Data;
using Game.Save;

namespace Game.Events.Halloween;

/// <summary>
/// What the Halloween record says of its rows: the order of the campaign and trick-mode lists, and what each row
/// may do now. Decided from the record only.
/// </summary>
public static class HalloweenProgress
{
    public static bool IsClaimed(UserDataEventHalloween record, EventStageReward row) => record.allRewardStageReceived.Contains(row.id);

    public static bool IsComplete(UserDataEventHalloween record, EventStageReward row) => record.allIdEventStageComplete.Contains(row.id);

    public static bool IsClaimed(UserDataEventHalloween record, HalloweenRewardData row) => record.listRewardTrickMode.Contains(row.index);

    /// <summary>Unclaimed first, among those the complete ones first; rows alike in being claimed by rising stage key.</summary>
    public static List<EventStageReward> GetDataHalloweenCampaign(IEnumerable<EventStageReward> rows, UserDataEventHalloween record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return Model.EventRowOrder.Order(rows, (x, y) =>
        {
            var xClaimed = IsClaimed(record, x);
            var yClaimed = IsClaimed(record, y);
            return (!xClaimed && yClaimed)
                || (!xClaimed && !yClaimed && IsComplete(record, x) && !IsComplete(record, y))
                || (xClaimed == yClaimed && x.GetIdStage() < y.GetIdStage());
        });
    }

    /// <summary>Unclaimed rows first, each group by rising round.</summary>
    public static List<HalloweenRewardData> GetDataEventHalloweenTrickModeSort(IEnumerable<HalloweenRewardData> rows, UserDataEventHalloween record)
    {
        ArgumentNullException.ThrowIfNull(record);
        return Model.EventRowOrder.Order(rows, (x, y) =>
        {
            var xClaimed = IsClaimed(record, x);
            var yClaimed = IsClaimed(record, y);
            return (!xClaimed && yClaimed) || (xClaimed == yClaimed && x.roundRequired < y.roundRequired);
        });
    }

    /// <summary>The campaign tab's dot: not looked at today, or a completed row not yet claimed.</summary>
    public static bool CampaignHolds(UserDataEventHalloween record, DataDailyLocal seen) =>
        !seen.wasNotiHalloweenCampaign || record.allRewardStageReceived.Count < record.allIdEventStageComplete.Count;

    /// <summary>The trick-mode tab's dot: not looked at today, or a reached round not yet claimed.</summary>
    public static bool TrickModeHolds(UserDataEventHalloween record, DataDailyLocal seen, IReadOnlyList<HalloweenRewardData>? rows)
    {
        if (!seen.wasNotiHalloweenTrickMode)
        {
            return true;
        }
        if (rows is null)
        {
            return false;
        }
        foreach (var row in rows)
        {
            if (row.roundRequired <= record.roundTrickModeHighest && !IsClaimed(record, row))
            {
                return true;
            }
        }
        return false;
    }

    public static bool SurvivalHolds(DataDailyLocal seen) => !seen.wasNotiHalloweenSurvival;
}
