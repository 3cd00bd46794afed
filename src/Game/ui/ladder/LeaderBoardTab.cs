/*
 * Numbers the leaderboard tabs explicitly; BuildLeaderBoard shows them in the reverse order.
 */
namespace Game.Ui.Ladder;

public enum LeaderBoardTab
{
    BattlePointChange = 0,
    Win = 1,
    BattlePoint = 2,
}
