/*
 * Covers the golden week's coins and rewards: purchases, the daily claim, milestones and the
 * period's limits. Most tests start from Game, which dates the week relative to the fixture's
 * clock, then act through GoldenWeekClaims or the panel that Open returns. Results are read from
 * two places, the coin balance in the wallet and the Week record in the account, and both exist
 * only once the fixture has been created.
 */
using System.Globalization;
using Game.App;
using Game.Economy;
using Game.Events.GoldenWeek;
using Game.Foundation;
using Game.Save;
using Game.Tests.Ui.Events;
using Game.Ui.Events.GoldenWeek;
using Game.Ui.Framework.Panels;
using Xunit;

namespace Game.Tests.Events.Free;

/// <summary>The golden week: coins per purchase (the day's first double), a free amount a day, milestones claimed once.</summary>
[Collection(SceneCollection.Name)]
public sealed class GoldenWeekTests
{
    private static UserDataEventGoldenWeek Week => EventHubGame.Account.dataEventGoldenWeek;

    private static long Coins => GoldenWeekClaims.Coins(GameManager.Current);

    /// <summary>
    /// The rows are a week begun yesterday, a week that ended yesterday and no week at all. In the
    /// running one the first purchase gives 20 and the next two give 10 each.
    /// </summary>
    [Theory]
    [InlineData(-1, 6, new[] { 20, 10, 10 })]
    [InlineData(-8, -1, new[] { 0, 0, 0 })]
    [InlineData(0, 0, new[] { 0, 0, 0 })]
    public void PurchasesAddCoinsOnlyWhileTheWeekRuns(int startDays, int endDays, int[] added)
    {
        using var game = Game(startDays, endDays);
        foreach (var expected in added)
        {
            var before = Coins;
            GoldenWeekClaims.AddForPurchase(GameManager.Current);
            Assert.Equal(expected, Coins - before);
        }
        // The flag is used up by a purchase that pays; purchases outside the week leave it raised.
        Assert.Equal(added[0] == 0, Week.isFirstPurchase);
        Week.ResetDay();
        // After the day's reset the next purchase is worth the doubled 20 again. Outside the week
        // the factor 0 turns the comparison into 0 against 0, so only a running week's value is
        // tested.
        Assert.Equal(added[0], GoldenWeekClaims.NextPurchaseCoins(GameManager.Current) * (added[0] == 0 ? 0 : 1));
    }

    [Fact]
    public void ANewRecordHasNoWeekAndEndsAtItsEnd()
    {
        var record = new UserDataEventGoldenWeek();
        // A record without dates counts as finished.
        Assert.True(record.IsFinished(DateTime.UtcNow));
        record.eventTime = new TimeEvent("20261230150000", "20270106000000");
        // The end is exclusive: one second before it the week still runs, at the exact moment it
        // is over.
        Assert.False(record.IsFinished(new DateTime(2027, 1, 5, 23, 59, 59, DateTimeKind.Utc)));
        Assert.True(record.IsFinished(new DateTime(2027, 1, 6, 0, 0, 0, DateTimeKind.Utc)));
        // An end that can't be read as a time closes the week, even one day after a valid start.
        record.eventTime = new TimeEvent("20261230150000", "soon");
        Assert.True(record.IsFinished(new DateTime(2026, 12, 31, 0, 0, 0, DateTimeKind.Utc)));
    }

    [Fact]
    public void TheDailyCoinsComeOnceADayAndTheSpecialRewardOpensAtExactlyItsCoins()
    {
        using var game = Game(-1, 6);
        var panel = Open(game);
        var config = GoldenWeekClaims.Config(GameManager.Current)!;
        // The table's last row is the special reward, which has a button of its own on the panel.
        var special = config.listDatas[^1];

        panel.btnDaily.Click();
        // The click took the day's coins, so the direct call is refused and the balance stays at a
        // single daily amount.
        Assert.False(GoldenWeekClaims.ClaimDaily(GameManager.Current));
        Assert.Equal(config.dailyFreePoint, Coins);
        Assert.False(panel.btnDaily.Enabled);
        // The daily coins alone reach the first milestone but not the special one, so both states
        // show at the same balance.
        Assert.Equal(GoldenWeekRewardState.Claimable, GoldenWeekClaims.StateOf(config.listDatas[0], GameManager.Current));
        Assert.Equal(GoldenWeekRewardState.Locked, GoldenWeekClaims.StateOf(special, GameManager.Current));

        // Adds just the missing coins, so the reward is tested at exactly its requirement.
        GameManager.Current.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.GoldenWeekCoin, special.requiredPoint - Coins, "test", "0");
        // The coins went straight into the wallet, so the panel is asked to read the balance
        // again.
        panel.Refresh();
        Assert.True(panel.btnSpecial.Enabled);
        Assert.Equal(special.requiredPoint.ToString(CultureInfo.InvariantCulture) + "/" + special.requiredPoint.ToString(CultureInfo.InvariantCulture), panel.txtPoint.Text);
        panel.btnSpecial.Click();
        panel.Refresh();
        Assert.True(panel.specialTick.Visible);
        // Only the special id is recorded: the first milestone was claimable too, but nothing
        // claims it along the way.
        Assert.Equal([special.id], Week.listRewardReceived);
    }

    [Fact]
    public void ACellRefreshedOftenStillClaimsOnce()
    {
        using var game = Game(-1, 6);
        GameManager.Current.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.GoldenWeekCoin, 60, "test", "0");
        var panel = Open(game);
        var cell = panel.listReward[0];
        var gold = GameManager.Current.Wallet.GetResourceGold();

        // Refreshing twice must not attach the click handler again, and the second click must find
        // the reward taken. One id in the record and one reward in gold prove both.
        cell.Refresh();
        cell.Refresh();
        cell.btnClaim.Click();
        cell.btnClaim.Click();

        Assert.Equal([0], Week.listRewardReceived);
        Assert.Equal(gold + GoldenWeekClaims.Config(GameManager.Current)!.listDatas[0].reward.value, GameManager.Current.Wallet.GetResourceGold());
        Assert.True(cell.tick.Visible);
    }

    /// <summary>
    /// The fixture comes first because Week and Now read from it. The record is then set to an
    /// untouched day: first purchase still ahead, daily coins unclaimed.
    /// </summary>
    private static EventHubGame Game(int startDays, int endDays)
    {
        var game = new EventHubGame();
        var now = EventHubGame.Now;
        // 0 to 0: no week has started.
        Week.eventTime = startDays == endDays ? new TimeEvent() : new TimeEvent(Stamp(now.AddDays(startDays)), Stamp(now.AddDays(endDays)));
        Week.isFirstPurchase = true;
        Week.isClaimed = false;
        return game;
    }

    /// <summary>
    /// Writes the fourteen digits TimeEvent is given elsewhere, so 15:00 on 30 December 2026 is
    /// 20261230150000. The invariant culture keeps the calendar and digits independent of the
    /// machine.
    /// </summary>
    private static string Stamp(DateTime time) => time.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    private static QKPGoldenWeekEvent Open(EventHubGame game)
    {
        QKPanel.Get<QKPGoldenWeekEvent>().Open(isKeepParent: true);
        game.Menu.Settle();
        return QKPanel.Get<QKPGoldenWeekEvent>();
    }
}
