using Game.Net;

namespace Game.Ui.Ladder;

/// <summary>
/// The player's 0-based place on each board tab: found in the tab's rows, or estimated from the tab's bottom row when
/// the player's rank is below it. A tab that gives neither has no entry.
/// </summary>
public static class LadderPlaces
{
    /// <summary>Added to every estimate: the listed rows come before any estimated place.</summary>
    public const int ListedRows = 50;

    public static void GetPlayerRank(DataLeaderBoardTabResult board, DataLadderOfPlayer my, int currentRank, string pvpId, Dictionary<LeaderBoardTab, int> places)
    {
        ArgumentNullException.ThrowIfNull(board);
        ArgumentNullException.ThrowIfNull(my);
        ArgumentNullException.ThrowIfNull(places);
        places.Clear();
        if (currentRank < board.bpl.dtl.rk)
        {
            places[LeaderBoardTab.BattlePoint] = Estimate(board.bpl.dtl.rk - currentRank, board.bpl.dtl.poh - my.poh);
        }
        else if (IndexOf(board.bpl, pvpId) is { } battlePoint)
        {
            places[LeaderBoardTab.BattlePoint] = battlePoint;
        }
        if (currentRank < board.wll.dtl.rk)
        {
            places[LeaderBoardTab.Win] = Estimate(board.wll.dtl.rk - currentRank, board.wll.dtl.wi - my.tw);
        }
        else if (IndexOf(board.wll, pvpId) is { } wins)
        {
            places[LeaderBoardTab.Win] = wins;
        }
        if (board.bpcl.dtl.poch > my.poch)
        {
            places[LeaderBoardTab.BattlePointChange] = board.bpcl.dtl.poch - my.poch + ListedRows;
        }
        else if (IndexOf(board.bpcl, pvpId) is { } change)
        {
            places[LeaderBoardTab.BattlePointChange] = change;
        }
    }

    /// <summary>Ten thousand places per rank between (at most 30), then one per ten thousand points behind.</summary>
    public static int Estimate(int ranksBelow, int behind)
    {
        var baseRank = Math.Clamp(ranksBelow, 0, 30) * 10000;
        var c = behind;
        var q = c / 10000;
        while (c < -9999 && q < -baseRank)
        {
            c = q;
            q = c / 10000;
        }
        return baseRank + q + ListedRows;
    }

    private static int? IndexOf(DataLeaderBoardTab tab, string pvpId)
    {
        for (var i = 0; i < tab.dt.Count; i++)
        {
            if (tab.dt[i].id == pvpId)
            {
                return i;
            }
        }
        return null;
    }
}
