using Engine.Ui.Widgets;
using Game.Net;
using Game.Save;
using Game.Ui.Duel;
using Game.Ui.FightData;
using Game.Ui.Framework;

namespace Game.Ui.Older.Pvp;

/// <summary>One row of the older PvP board: rank, name, level, elo, fights and win rate; a tap shows the player's fight record.</summary>
public sealed class ControlUIItemLeaderboardPVP(Label lbRank, Label lbName, Label lbLevel, Label lbElo, Label lbTotalBattle, Label lbWinRating)
{
    public const int ShownRanks = 10000;

    public Label lbRank { get; } = lbRank;

    public Label lbName { get; } = lbName;

    public Label lbLevel { get; } = lbLevel;

    public Label lbElo { get; } = lbElo;

    public Label lbTotalBattle { get; } = lbTotalBattle;

    public Label lbWinRating { get; } = lbWinRating;

    public DataPlayerInGamePlay? dataPlayerInGamePlay { get; set; }

    public string idUser { get; private set; } = "";

    /// <summary>A 0-based rank as the board shows it: none below 0, "10000+" past 10000.</summary>
    public static string RankText(int rank) =>
        rank < 0 ? "" : rank > ShownRanks ? "10000+" : (rank + 1).ToString(CultureInfo.InvariantCulture);

    public void UpdateUIInfo(string userId, int index, int rank, string name, int level, int elo, int battles, float winRating)
    {
        idUser = userId;
        lbName.Text = name;
        var shownLevel = level.ToString(CultureInfo.InvariantCulture);
        // The top three stand under their figures and say what the number is.
        lbLevel.Text = index <= 2 ? Localize.GetLocalizedString("level") + ": " + shownLevel : shownLevel;
        lbElo.Text = elo.ToString(CultureInfo.InvariantCulture);
        lbTotalBattle.Text = battles.ToString(CultureInfo.InvariantCulture);
        lbWinRating.Text = (winRating * 100f).ToString("0.0", CultureInfo.InvariantCulture) + "%";
        lbRank.Text = RankText(rank);
    }

    /// <summary>
    /// The row's tap: with the developer tools (a test build with the operator credential) it offers to load this
    /// player's backup; otherwise it shows the player's fight record, without a fight button.
    /// </summary>
    public void OnClickSetIdTest()
    {
        if (DuelTestTools.Available)
        {
            var id = idUser;
            PopupManager.Instance.OpenNotification(UtilityGame.Format("{0}: {1}", lbName.Text, id), () =>
            {
                if (ServerManager.Instance is { } server)
                {
                    server.idTest = id;
                }
                Ladder.ControlUILadder.RestoreAllData();
            });
            return;
        }
        if (dataPlayerInGamePlay is { } record)
        {
            EventDispatcher.Instance.PostEvent(EventID.ShowFightData, null, new ViewFightData(record, null) { isCanFight = false, isKeepParent = true });
        }
    }
}
