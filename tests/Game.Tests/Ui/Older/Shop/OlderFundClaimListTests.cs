/*
 * Tests the claim list by writing fund records straight into the player's data and reading the
 * rows the window makes of them. Fund builds a record from the first fund in the design data, and
 * Open shows the window and returns it. The window is reused between openings, so a test can close
 * it, change the records and open it again to see what changed. The server may be left out, which
 * is how the refused claim is reached.
 */
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Game.Ui.Older.Investment;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Shop;

/// <summary>The older claim list of bought funds: a row per fund, a tick for a finished one, no claim without the server's time.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderFundClaimListTests
{
    /// <summary>
    /// A claimedDate one day back makes a running fund claimable now, while zero days back means
    /// today's share is already taken. A claimed count equal to totalDay makes the fund finished.
    /// </summary>
    private static InvestmentPlayerPrefData Fund(int claimed, int daysAgo)
    {
        var fund = ObjectDataManager.Instance!.listInvestmentData[0];
        return new InvestmentPlayerPrefData
        {
            id = fund.id,
            claimedDay = claimed,
            claimedDate = new TimeInGame(ServerClock.ServerTime.AddDays(-daysAgo)),
            totalDay = fund.package1TotalDay,
        };
    }

    private static ControlUIInvestmentDailyMultiPackage Open(OlderMainMenuGame game)
    {
        OlderShopGame.Registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.InvestmentDailyMultiPackage);
        game.Settle();
        return OlderMainMenuGame.Menu.controlsUI.Window<ControlUIInvestmentDailyMultiPackage>(TypeWindowInMainMenu.InvestmentDailyMultiPackage)!;
    }

    [Fact]
    public void AFinishedFundShowsItsTickAndARunningOneItsDaysAndAFundBoughtLaterAddsARow()
    {
        using var folder = TempFolder.Create();
        // From noon: the funds' day cannot end while their rows are counted.
        using var game = new OlderMainMenuGame(folder.Path, clock: ManualClock.FollowingTheDevicesNoon());
        game.RunUntil(() => UtilityGame.haveTimeServer, "the server time");
        var funds = GameManager.Current.dataPlayerCreated!.listInvestmentPlayerPrefData;
        var total = ObjectDataManager.Instance!.listInvestmentData[0].package1TotalDay;
        funds.Add(Fund(total, 1));
        funds.Add(Fund(3, 1));
        var window = Open(game);

        Assert.Equal(2, window.listItem.Count);
        Assert.True(window.listItem[0].tick.Visible);
        Assert.False(window.listItem[0].claimButton.Visible);
        // Three days are claimed and today's waits on the button, so the days after it are total -
        // 3 - 1.
        Assert.Equal((total - 4).ToString(System.Globalization.CultureInfo.InvariantCulture), window.listItem[1].contentTitle.Text);
        Assert.True(window.listItem[1].claimButton.Enabled);
        // A copy is taken because comparing the live list with itself after reopening would prove
        // nothing. Reopening with unchanged funds must neither add nor repeat rows.
        var rows = window.listItem.ToList();

        window.Close();
        game.Settle();
        Open(game);
        Assert.Equal(rows, window.listItem);
        window.Close();
        game.Settle();
        // This fund counts as claimed today, so its row appears with the claim button disabled.
        funds.Add(Fund(0, 0));
        Open(game);
        Assert.Equal(3, window.listItem.Count);
        Assert.False(window.listItem[2].claimButton.Enabled);
    }

    [Fact]
    public void AClaimWithoutTheServersTimeChangesNothingAndSaysSo()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, serverRunning: false);
        var funds = GameManager.Current.dataPlayerCreated!.listInvestmentPlayerPrefData;
        // The record is otherwise due for a claim, with its last one a day ago, so the missing
        // server time is what stops it.
        funds.Add(Fund(3, 1));
        var window = Open(game);
        var soul = GameManager.Current.Wallet.GetResourceSoul();

        window.listItem[0].OnClickClaimButton();
        game.Settle();

        Assert.Equal(soul, GameManager.Current.Wallet.GetResourceSoul());
        Assert.Equal(3, funds[0].claimedDay);
        Assert.Equal(UtilityGame.DisconnectServer, Game.Ui.Framework.PopupManager.Instance.controlNotification!.txtDes.Text);
    }
}
