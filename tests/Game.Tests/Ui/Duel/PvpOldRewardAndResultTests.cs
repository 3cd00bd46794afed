/*
 * Checks the texts and state of the older PvP window: reward row labels, the season reward popup,
 * the reward board, the fight record of a ranked player and the result screen. The rank and week
 * texts come from static helpers that need no game; the other tests start a DuelGame and read its
 * windows through static members, so each one disposes its game at the end. Where a test goes
 * through the menu, it opens the window, waits until it is open, lets it settle and only then
 * clicks or reads.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Net;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Pvp;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Duel;

/// <summary>The older PvP window's season reward board and popup, and its older result screen.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpOldRewardAndResultTests
{
    /// <summary>
    /// A range of one place prints a single number, 4 to 10 prints both ends, and a maximum of -1
    /// marks a row without an upper end, printed as "50+".
    /// </summary>
    [Theory]
    [InlineData(1, 1, " 1:")]
    [InlineData(4, 10, " 4-10:")]
    [InlineData(50, -1, " 50+:")]
    public void ARewardRowNamesItsRankRange(int min, int max, string range)
    {
        using var duel = new DuelGame();
        Assert.Equal(Localize.GetLocalizedString("top") + range, ItemUIRewardPVP.TopText(min, max));
    }

    /// <summary>
    /// The cap starts one above the limit: 10000 still prints as itself, while 10001 prints as
    /// "+10000".
    /// </summary>
    [Theory]
    [InlineData(10000, "10000")]
    [InlineData(10001, "+10000")]
    [InlineData(3, "3")]
    public void TheRewardPopupCapsTheRankAtTenThousand(int rank, string shown) => Assert.Equal(shown, ControlUIPVPReward.RankText(rank));

    /// <summary>
    /// The text runs from seven days before the given start up to that start, as day/month without
    /// padding: 3 January gives 27/12 to 3/1, across the year's end. A start that can't be parsed
    /// gives an empty text instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("20270103000000", "(27/12 - 3/1)")]
    [InlineData("20260615120000", "(8/6 - 15/6)")]
    [InlineData("not a time", "")]
    public void TheRewardPopupShowsTheWeekBeforeTheSeasonStart(string start, string shown) => Assert.Equal(shown, ControlUIPVPReward.WeekText(start));

    [Fact]
    public void TheRewardPopupShowsGoldByItsOwnPictureAndAKindWithoutCountAsZero()
    {
        using var duel = new DuelGame();
        Assert.True(OlderMenuClicks.Keep(TypeWindowInMainMenu.RewardPVP));
        var popup = ControlUIPVPReward.Window!;

        popup.UpdateInfo(10001, new ServerTime("20270103000000", "20270110000000"), 1234, 0, 0,
            [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 500), new Item(TypeResources.Accessory, 1, 1)]);

        // Gold shows its value of 500. The accessory also holds a value of 1, yet its cell must
        // show 0 under the same gold picture.
        Assert.Equal([("small_gold", "500"), ("small_gold", "0")], popup.gridReward.shown);
        Assert.Equal(UtilityGame.Format(Localize.GetLocalizedString("ranking_reward_1"), "+10000"), popup.lbTitle.Text);
        Assert.Equal("1234", popup.lbElo.Text);
        Assert.False(popup.betProfit.Visible);
    }

    [Fact]
    public void TheRewardBoardListsEverySeasonPrizeRowOnceAndClosingItFrontsTheBoard()
    {
        using var duel = new DuelGame(rivals: 1, level: Game.Battle.Modes.ModeManager.RequireLevelToUnlockPVP + 5);
        PvpArenaEntry.Open(GameManager.Current);
        duel.Menu.RunUntil(() => ControlUIPVPMainMenu.Window is { IsOpened: true }, "the older PvP window");
        duel.Menu.Settle();
        var prizes = ObjectDataManager.Instance!.managerPvpData!.listPrizeRankWeekData;

        ControlUIPVPMainMenu.RewardPVPOnClick();
        duel.Menu.Settle();
        var board = ControlUILeaderBoardRewardPVP.Window!;
        Assert.Equal(TypeWindowInMainMenu.LeaderboardPVP, SceneMainMenu.controls!.controlsUI.controllerPanel.currentWindow);
        // One row per prize entry, in the table's order; the last row must be open-ended, so its
        // label ends in "+:".
        Assert.Equal(prizes.Count, board.listItemRewadPVP!.Count);
        Assert.Equal(ItemUIRewardPVP.TopText(prizes[0].minRank, prizes[0].maxRank), board.listItemRewadPVP[0].lbTop.Text);
        Assert.Equal(prizes[0].listPrizeResources.Count, board.listItemRewadPVP[0].gridReward.shown.Count);
        Assert.EndsWith("+:", board.listItemRewadPVP[^1].lbTop.Text, StringComparison.Ordinal);

        // The popup kind is set to another value first, so the Leaderboard value checked below can
        // only come from closing the board.
        ControlUIPVPMainMenu.typePopup = TypePVPPopup.Shop;
        board.Close();
        duel.Menu.Settle();
        Assert.Equal(TypePVPPopup.Leaderboard, ControlUIPVPMainMenu.typePopup);
        Assert.True(ControlUIPVPMainMenu.Window!.IsOpened);

        // A second opening has to reuse or replace the rows; appending them would double the
        // count.
        ControlUIPVPMainMenu.RewardPVPOnClick();
        duel.Menu.Settle();
        Assert.Equal(prizes.Count, board.listItemRewadPVP.Count);
    }

    [Fact]
    public void TappingATopPlaceShowsThatPlayersFightRecordWithoutAFightButton()
    {
        using var duel = new DuelGame(rivals: 3, level: Game.Battle.Modes.ModeManager.RequireLevelToUnlockPVP + 5);
        PvpArenaEntry.Open(GameManager.Current);
        duel.Menu.RunUntil(() => ControlUIPVPMainMenu.Window is { IsOpened: true }, "the older PvP window");
        duel.Menu.Settle();
        var row = ControlUIPVPMainMenu.Window!.controlLeaderBoard.listItemLeaderboardPVP[0];
        // Without this check the comparison by reference further down could pass on two nulls.
        Assert.NotNull(row.dataPlayerInGamePlay);

        duel.Menu.Game.Click(ControlUIPVPMainMenu.Window.controlPanelPvp.leaderBoard.Find("Top0")!.Path);
        duel.Menu.Settle();

        var view = SceneMainMenu.controls!.controlsUI.Window<Game.Ui.FightData.ControlUIFightData>(TypeWindowInMainMenu.FightData)!;
        Assert.Same(row.dataPlayerInGamePlay, view.dataFight);
        Assert.False(view.View.ButtonFight.Visible);
        Assert.True(ControlUIPVPMainMenu.Window!.IsOpened);
    }

    // A win of 25 at 1025 was 1000 before; a defeat of 25 at 10 was 35; a loss below 1 shows 0.
    [Theory]
    [InlineData(true, 25, 1025, "1000", "[06FF26FF]+25[-]")]
    [InlineData(false, 25, 10, "35", "[FF0606FF]-25[-]")]
    [InlineData(true, 30, 20, "0", "[06FF26FF]+30[-]")]
    public void TheResultShowsTheEloBeforeAndItsChangeInColour(bool isWin, int change, int current, string before, string shownChange)
    {
        // The counters outlive the call, so the number of joined battles is read before the result
        // is shown and compared as a difference of one.
        using var duel = new DuelGame();
        var counters = GameManager.Current.Counter.allTimeCounterData;
        var joined = counters.joinedBattesArena;
        var result = QKPanel.Get<ControlUIWinLosePVP>();

        result.UpdateWinLose(isWin, "Tester", 54, change, 0, 0, 0, 0, current, 0.5f, 12, 4, 100, 3);

        var v = result.View;
        // Win and defeat write to separate labels, so the expected text is looked up on the side
        // that belongs to the result.
        Assert.Equal(before, isWin ? v.OldElo.Text : v.OldEloLose.Text);
        Assert.Equal(shownChange, isWin ? v.RewardElo.Text : v.RewardEloLose.Text);
        Assert.Equal((isWin, !isWin), (v.BannerWin.Visible, v.BannerDefeat.Visible));
        // The level passed in counts from zero: 54 is shown as 55. The rate of 0.5 is shown as a
        // percentage with one decimal.
        Assert.Equal("Level: 55", v.Level.Text);
        Assert.Equal(": 50.0%", v.WinRating.Text);
        Assert.Equal(joined + 1, counters.joinedBattesArena);
        Assert.True(counters.highestElo >= current);
        // A win must lift the best streak to at least 4, and a defeat must leave it at exactly 0;
        // the cap at 4 lets one comparison serve both.
        Assert.Equal(isWin ? 4 : 0, Math.Min(4, counters.highestWinstreak));
    }

    /// <summary>
    /// The notice needs both conditions: a reward of 0 and a weekly total that has reached 10000.
    /// At 9999, or with a reward of 50, the streak block shows instead, and the two are never
    /// visible together.
    /// </summary>
    [Theory]
    [InlineData(0, 10000, true)]
    [InlineData(0, 9999, false)]
    [InlineData(50, 10000, false)]
    public void TheWeeklyLimitNoticeReplacesAStreakRewardOfNothingOnceTheWeekIsFull(int reward, int soulStreak, bool limited)
    {
        using var duel = new DuelGame();
        GameManager.Current.currentDataPlayer!.SoulStreak = soulStreak;
        var result = QKPanel.Get<ControlUIWinLosePVP>();

        result.UpdateWinLose(true, "Tester", 10, 25, 0, 0, 0, 0, 1025, 0.5f, 12, 4, reward, 0);

        Assert.Equal((limited, !limited), (result.View.WinStreakMaxNotice.Visible, result.View.WinStreakObj.Visible));
    }
}
