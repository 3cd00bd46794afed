/*
 * Shows one finished season's result in a popup. Bind takes over the widgets once and must run
 * before UpdateInfo, which writes every text and passes the items to the reward grid. The rank and
 * week texts come from static helpers that touch no widget.
 */
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Net;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Pvp;

/// <summary>The older season reward popup: the rank reached, the season's week, the season elo, the stakes and the rewards.</summary>
public sealed class ControlUIPVPReward : AnimatorPanel
{
    /// <summary>
    /// Highest rank written as its own number; RankText spells the text for ranks beyond it
    /// separately, so the two have to change together.
    /// </summary>
    public const int ShownRanks = 10000;

    public Engine.Ui.UiNode betProfit { get; private set; } = null!;

    public Label lbTitle { get; private set; } = null!;

    public Label lbDescription { get; private set; } = null!;

    public Label lbTime { get; private set; } = null!;

    public Label lbElo { get; private set; } = null!;

    public Label lbBetGold { get; private set; } = null!;

    public Label lbBetSoul { get; private set; } = null!;

    public ControlUIGridRewardPVP gridReward { get; private set; } = null!;

    public static ControlUIPVPReward? Window => SceneMainMenu.controls?.controlsUI.Window<ControlUIPVPReward>(TypeWindowInMainMenu.RewardPVP);

    public void Bind(PvpRewardView view, UIAniamtionOnOff panelRecord)
    {
        ArgumentNullException.ThrowIfNull(view);
        windowType = TypeWindowInMainMenu.RewardPVP;
        BindRoot(view.Root);
        BindPanel(panelRecord);
        (betProfit, lbTitle, lbDescription, lbTime, lbElo, lbBetGold, lbBetSoul, gridReward) =
            (view.BetProfit, view.Title, view.Description, view.Time, view.Elo, view.BetGold, view.BetSoul, view.Grid);
        view.Close.Clicked += Close;
    }

    public void UpdateInfo(int rank, ServerTime time, int eloWeek, int goldBet, int soulBet, IReadOnlyList<Item> items)
    {
        // Both checks come before the first widget is touched, so a bad call leaves the earlier
        // contents whole.
        ArgumentNullException.ThrowIfNull(time);
        ArgumentNullException.ThrowIfNull(items);
        // The stakes block is hidden on each update, though its two labels are still filled below.
        betProfit.Visible = false;
        var shown = RankText(rank);
        lbTitle.Text = UtilityGame.Format(Localize.GetLocalizedString("ranking_reward_1"), shown);
        lbDescription.Text = UtilityGame.Format(Localize.GetLocalizedString("congratulation_reached_pvp"), shown);
        lbTime.Text = WeekText(time.timeStart);
        lbElo.Text = eloWeek.ToString(CultureInfo.InvariantCulture);
        lbBetGold.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Gold, goldBet);
        lbBetSoul.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Soul, soulBet);
        gridReward.SetInfo(items);
    }

    /// <summary>
    /// Rank 10000 still reads "10000", while 10001 and beyond read "+10000". There is no lower
    /// bound, so 0 would print as "0".
    /// </summary>
    public static string RankText(int rank) => rank < ShownRanks + 1 ? rank.ToString(CultureInfo.InvariantCulture) : "+10000";

    /// <summary>"(d/M - d/M)": the week before the season's start up to the start; empty when the start does not read.</summary>
    public static string WeekText(string timeStart)
    {
        // A start that cannot be parsed gives an empty label instead of an exception, and the rest
        // of the popup is still filled.
        if (!TimeFormats.TryConvertStringTime(timeStart, out var start))
        {
            return "";
        }
        // Date arithmetic carries over month ends: a start on 3 May gives 26 April, shown as
        // "(26/4 - 3/5)".
        var from = start.AddDays(-7);
        return string.Format(CultureInfo.InvariantCulture, "({0}/{1} - {2}/{3})", from.Day, from.Month, start.Day, start.Month);
    }
}
