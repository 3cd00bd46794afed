/*
 * Follows a bought fund from purchase to its first paid day in the older main menu, with a clock
 * the tests control. Both tests add the fund to the profile, press the Invest button and work on
 * the single row of the claim list that opens. The first closes the game and starts another on the
 * same folder, so the fund has to come back from the save. The second keeps the list open across
 * midnight and expects the row to become claimable by itself.
 */
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Ui.Older.Investment;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Shop;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Investment;

/// <summary>
/// A running fund's days through the older menu's Invest button: its claim list after a restart and after the
/// server day turns with the menu open, each day paid once.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class OlderFundClaimDaysTests
{
    /// <summary>
    /// This and the three below are looked up again on each read, so they follow the current game
    /// after a restart instead of holding objects of the closed one.
    /// </summary>
    private static InvestmentData Row => ObjectDataManager.Instance!.listInvestmentData[0];

    private static List<InvestmentPlayerPrefData> Funds => GameManager.Current.dataPlayerCreated!.listInvestmentPlayerPrefData;

    private static long Soul => GameManager.Current.Wallet.GetResourceSoul();

    private static ControlUIMainMenu Ui => OlderMainMenuGame.Menu.controlsUI;

    /// <summary>
    /// No day is claimed yet, and claimedDate is the purchase time, so the first claim opens on the
    /// following server day.
    /// </summary>
    private static InvestmentPlayerPrefData Bought(DateTime on) =>
        new() { id = Row.id, claimedDay = 0, claimedDate = new TimeInGame(on), totalDay = Row.package1TotalDay };

    /// <summary>
    /// The button must already be on the right-hand panel, which takes a running fund. The window
    /// is fetched only after the click has settled.
    /// </summary>
    private static ControlUIInvestmentDailyMultiPackage PressInvest(OlderMainMenuGame menu)
    {
        Ui.controlPanelRight.ButtonOf(ControlUIPanelRight.InvestmentProfit)!.Click();
        menu.Settle();
        return Ui.Window<ControlUIInvestmentDailyMultiPackage>(TypeWindowInMainMenu.InvestmentDailyMultiPackage)!;
    }

    [Fact]
    public void AfterARestartTheInvestButtonOpensTheRunningFundsClaimListWhichPaysTheDayOnce()
    {
        using var folder = TempFolder.Create();
        using (var first = new OlderMainMenuGame(folder.Path, clock: ManualClock.FollowingTheDevicesNoon()))
        {
            // The purchase date is counted back from the server's time, so that time must have
            // arrived first.
            first.RunUntil(() => UtilityGame.haveTimeServer, "the server time");
            // Bought the day before: today's claim is open.
            GameManager.Current.Funds.AddInvestment(Bought(ServerClock.ServerTime.AddDays(-1)));
            first.Settle();
        }
        using var menu = new OlderMainMenuGame(folder.Path, clock: ManualClock.FollowingTheDevicesNoon());
        menu.RunUntil(() => UtilityGame.haveTimeServer, "the server time");
        // Read in the second game before the list opens, so only the claim itself can change the
        // difference.
        var soul = Soul;

        var list = PressInvest(menu);

        Assert.True(list.IsOpened);
        // With a fund running, the button must lead to the claim list and not to the shop.
        Assert.False(Ui.Window<ControlUIShop>(TypeWindowInMainMenu.Shop)!.IsOpened);
        var row = Assert.Single(list.listItem);
        Assert.Equal(Row.package1NextDayValue, row.instant);
        Assert.True(row.claimButton.Enabled);
        row.claimButton.Click();
        // A second click on the same row: the soul may rise by one day's value only, and
        // claimedDay must stop at 1.
        row.claimButton.Click();
        menu.Settle();
        Assert.Equal(soul + Row.package1NextDayValue, Soul);
        Assert.Equal(1, Assert.Single(Funds).claimedDay);
    }

    [Fact]
    public void TheClaimListOpenedOnThePurchaseDayOpensItsClaimWhenTheServerDayTurns()
    {
        using var folder = TempFolder.Create();
        using var menu = new OlderMainMenuGame(folder.Path, clock: ManualClock.FollowingTheDevicesNoon());
        menu.RunUntil(() => UtilityGame.haveTimeServer, "the server time");
        // Three seconds before midnight as last fetched, the fund bought that day.
        var beforeMidnight = ServerClock.Now.Date.AddDays(1).AddSeconds(-3);
        ServerClockWriter.Store(beforeMidnight, hasServerTime: true);
        // The last login is put at noon of the same day, so CheckNewDay finds no new day yet and
        // the turn at midnight is the first one.
        GameManager.Current.dataPlayerCreated!.lastTimeLogin = new TimeInGame(beforeMidnight.Date.AddHours(12));
        GameManager.Current.Funds.AddInvestment(Bought(beforeMidnight.AddHours(-1)));
        GameManager.Current.managerFeatureMain.CheckNewDay();
        GameManager.Current.Funds.TryShowInvetmentProfitButton();
        var soul = Soul;
        var list = PressInvest(menu);
        var waiting = Assert.Single(list.listItem);
        Assert.False(waiting.claimButton.Enabled);
        // The countdown starts at 3 seconds, and opening the list may already have used up part of
        // it.
        Assert.Matches("^Next claim in 0:0[1-3]$", waiting.nextClaim.Text);

        // Four seconds carry the clock past midnight, with no press or reopening in between.
        menu.RunSeconds(4f);

        // The row is fetched anew from the list, so the test also holds if the list builds new
        // rows when the day turns.
        var row = Assert.Single(list.listItem);
        Assert.True(row.claimButton.Enabled);
        Assert.Equal("", row.nextClaim.Text);
        Assert.True(Ui.controlPanelRight.IsBadgeShown(ControlUIPanelRight.InvestmentProfit));
        row.claimButton.Click();
        menu.Settle();
        // Claimed: grey again until the next day, and it says when that is.
        Assert.False(row.claimButton.Enabled);
        // The clock is only just past midnight, so nearly 24 hours are left and the hours must
        // read 20 to 23.
        Assert.Matches(@"^Next claim in 2[0-3]:\d\d:\d\d$", row.nextClaim.Text);
        // The button is grey by now; this click must leave both the soul and claimedDay as they
        // are.
        row.claimButton.Click();
        menu.Settle();
        Assert.Equal(soul + Row.package1NextDayValue, Soul);
        Assert.Equal(1, Assert.Single(Funds).claimedDay);
    }
}
