/*
 * Turns a hero's season counts into exactly five display lines. Of pairs history[i] with rows[i],
 * so both lists must be in the same order, and asks LastRanked for the bound of the open-ended
 * row.
 */
using Game.Data;

namespace Game.Ui.Arena;

/// <summary>The own panel's season history: one line per prize row reached, at most five, the rest "no data".</summary>
public static class RankHistoryText
{
    public const int Lines = 5;

    public static List<string> Of(IReadOnlyList<int> history, IReadOnlyList<PrizeRankWeekData> rows)
    {
        ArgumentNullException.ThrowIfNull(history);
        ArgumentNullException.ThrowIfNull(rows);
        var lines = new List<string>();
        for (var i = 0; i < history.Count && i < rows.Count && lines.Count < Lines; i++)
        {
            // A count of zero or less is skipped without using up a line.
            if (history[i] <= 0)
            {
                continue;
            }
            var row = rows[i];
            // A bound of -1 marks the open-ended row. With rows 1-1, 2-10, 11-100 and -1, history
            // 0, 2, 0, 1 gives places 2 to 10, then beyond 100, then three filler lines.
            lines.Add(row.minRank == -1 || row.maxRank == -1
                ? UtilityGame.Format(Localize.GetLocalizedString("arena_rank_history_beyond"), UtilityGame.ConvertKMT(LastRanked(rows)), history[i])
                : row.minRank == row.maxRank
                    ? UtilityGame.Format(Localize.GetLocalizedString("arena_rank_history_place"), UtilityGame.ConvertKMT(row.minRank), history[i])
                    : UtilityGame.Format(Localize.GetLocalizedString("arena_rank_history_places"), UtilityGame.ConvertKMT(row.minRank),
                        UtilityGame.ConvertKMT(row.maxRank), history[i]));
        }
        while (lines.Count < Lines)
        {
            lines.Add("<color=#808080ff>" + Localize.GetLocalizedString("pvp_no_data"));
        }
        return lines;
    }

    /// <summary>The last ranked place: the upper bound of the row before the open-ended one.</summary>
    public static int LastRanked(IReadOnlyList<PrizeRankWeekData> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        // Relies on the open-ended row being last; fewer than two rows give 0.
        return rows.Count >= 2 ? rows[^2].maxRank : 0;
    }
}
