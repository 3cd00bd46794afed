using Game.Net;

namespace Game.Ui.Arena;

/// <summary>Puts the player's current numbers into a kept top ten, so a board younger than its cooldown still shows them.</summary>
public static class LeaderBoardPatch
{
    /// <summary>
    /// Rewrites the player's row of <paramref name="board"/> (or adds it), sorts by elo, keeps ten and renumbers
    /// the ranks; the board's own rank follows the player's row.
    /// </summary>
    public static void UpdateUserRankOnCacheList(LeaderBoardData board, BaseUserLeaderBoard own)
    {
        ArgumentNullException.ThrowIfNull(board);
        ArgumentNullException.ThrowIfNull(own);
        var rows = board.l10.GetListLeaderboardData();
        BaseUserLeaderBoard? mine = null;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].id.Length > 0 && rows[i].id == own.id && rows[i].na == own.na)
            {
                rows[i] = Copy(own);
                mine = rows[i];
            }
        }
        if (mine is null)
        {
            mine = Copy(own);
            rows.Add(mine);
        }
        // Stable, so equal elo keeps the server's order.
        var sorted = rows.OrderByDescending(r => r.el).ToList();
        if (sorted.Count == 11)
        {
            sorted.RemoveAt(10);
        }
        for (var i = 0; i < sorted.Count; i++)
        {
            sorted[i].rk = i;
            if (ReferenceEquals(sorted[i], mine))
            {
                board.rk = i;
            }
        }
        var l10 = board.l10;
        l10.l0 = At(sorted, 0);
        l10.l1 = At(sorted, 1);
        l10.l2 = At(sorted, 2);
        l10.l3 = At(sorted, 3);
        l10.l4 = At(sorted, 4);
        l10.l5 = At(sorted, 5);
        l10.l6 = At(sorted, 6);
        l10.l7 = At(sorted, 7);
        l10.l8 = At(sorted, 8);
        l10.l9 = At(sorted, 9);
    }

    private static BaseUserLeaderBoard At(List<BaseUserLeaderBoard> rows, int i) => i < rows.Count ? rows[i] : new BaseUserLeaderBoard();

    private static BaseUserLeaderBoard Copy(BaseUserLeaderBoard row) => new()
    {
        id = row.id,
        bc = row.bc,
        el = row.el,
        lv = row.lv,
        na = row.na,
        rk = row.rk,
        wr = row.wr,
        dig = row.dig,
    };
}
