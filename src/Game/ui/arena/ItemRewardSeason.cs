using Game.Data;

namespace Game.Ui.Arena;

/// <summary>One row of the season reward board: the rank range, its rewards, and a highlight on the player's own range.</summary>
public static class ItemRewardSeason
{
    /// <summary>"4-10", "1", or "100+" for the open-ended row after the last ranked one.</summary>
    public static string RangeText(PrizeRankWeekData data, IReadOnlyList<PrizeRankWeekData> rows)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(rows);
        if (data.minRank == -1 || data.maxRank == -1)
        {
            return UtilityGame.Format("{0}+", RankHistoryText.LastRanked(rows));
        }
        return data.minRank == data.maxRank
            ? UtilityGame.ConvertKMT(data.minRank)
            : UtilityGame.ConvertKMT(data.minRank) + "-" + UtilityGame.ConvertKMT(data.maxRank);
    }

    /// <summary>Whether 0-based <paramref name="rank"/> falls in the row.</summary>
    public static bool IsSelected(PrizeRankWeekData data, int rank)
    {
        ArgumentNullException.ThrowIfNull(data);
        return data.minRank <= rank + 1 && rank + 1 <= data.maxRank;
    }

    /// <summary>The icon of row or place <paramref name="top"/>: medals for the first three, the plain one after.</summary>
    public static int GetIconRank(int top) => top is >= 0 and <= 2 ? top : 3;
}
