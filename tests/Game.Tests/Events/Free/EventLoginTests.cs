/*
 * Checks the older login event, which runs one of two packs depending on the did value of its
 * schedule entry. Pack 0 opens a row by its position in the table, pack 1 by the day written in
 * the row, and each pack counts days and claims in its own account record. Game fills both tables
 * and then selects the pack, Open shows the hub tab, and LoginClaims grants the rewards. Days
 * count from one here.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Free;
using Game.Foundation;
using Game.Net;
using Game.Services;
using Game.Tests.Ui.Events;
using Game.Ui.Events.Free;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Free;

/// <summary>The older hub's login event: day rows of pack 0, day-gated rows of pack 1 and the box's chosen item.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventLoginTests
{
    private static long Held => GameManager.Current.Wallet.GetResourceGold();

    /// <summary>
    /// One login day opens the first row alone, which pays 100. A second claim of it and a claim of
    /// the next day's row are both refused, so gold moves once.
    /// </summary>
    [Fact]
    public void OnTheFirstDayOfPackZeroOnlyTheFirstRowIsClaimableAndFramed()
    {
        using var game = Game(pack: 0);
        EventHubGame.Account.dataEventLogin.numberDayLogin = 1;

        var tab = Open(game);

        Assert.True(tab.Rows[0].buttonClaim.Visible);
        Assert.Equal(3f, tab.Rows[0].Root.OutlineThickness);
        Assert.Equal("Day 1", tab.Rows[0].nameEvent.Text);
        Assert.False(tab.Rows[1].buttonClaim.Visible);
        var before = Held;
        tab.Rows[0].buttonClaim.Click();
        Assert.False(LoginClaims.ClaimPlain(GameManager.Current, DynamicDataLoader.EventData!.allDataEventLogin![0], 0));
        Assert.False(LoginClaims.ClaimPlain(GameManager.Current, DynamicDataLoader.EventData.allDataEventLogin[1], 1));
        Assert.Equal(before + 100, Held);
        Assert.True(tab.Rows[0].tick.Visible);
    }

    /// <summary>
    /// The second row carries day 3, so it stays shut on days 1 and 2 even though it is second in
    /// the table.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void APackOneRowOpensOnItsDay(int day, bool claimable)
    {
        using var game = Game(pack: 1);
        EventHubGame.Account.dataEventLoginLogic2.numberDayLogin = day;

        var tab = Open(game);

        Assert.Equal("Day " + day.ToString(System.Globalization.CultureInfo.InvariantCulture), tab.dayText.Text);
        Assert.Equal(claimable, tab.Rows[1].buttonClaim.Visible);
    }

    [Fact]
    public void TheBoxGrantsTheChosenItemAndNeverThePlaceholder()
    {
        using var game = Game(pack: 1);
        EventHubGame.Account.dataEventLoginLogic2.numberDayLogin = 1;
        var row = DynamicDataLoader.EventData!.allDataEventLoginLogic2![0];
        var chosen = row.rewardsItemsRandomBox[1];
        var before = Held;

        // A row that holds a Random item cannot be claimed directly, because the player has to
        // choose first.
        Assert.False(LoginClaims.ClaimLogic2(GameManager.Current, row));
        // The choice must be one of the box's own items. This one is not, so it is refused and the
        // row stays open for the valid choice that follows.
        Assert.False(LoginClaims.ConfirmBox(GameManager.Current, row, new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 999_999)));
        Assert.True(LoginClaims.ConfirmBox(GameManager.Current, row, chosen));
        Assert.False(LoginClaims.ConfirmBox(GameManager.Current, row, chosen));

        // The fixed 10 gold and the chosen 70 are both paid, once.
        Assert.Equal(before + 10 + 70, Held);
        Assert.Equal([5], EventHubGame.Account.dataEventLoginLogic2.allRewardLoginReceived);
        // The table row must still hold its Random item after the grant: WithChoice puts the
        // choice into a separate group and leaves the shared event data unchanged.
        Assert.Contains(row.rewardItems, i => i.type == TypeResources.Random);
        Assert.DoesNotContain(LoginClaims.WithChoice(row, chosen).allItem, i => i.type == TypeResources.Random);
    }

    /// <summary>
    /// Starting from day 1, three more days would give 4, but pack 0 has three rows, so the count
    /// stops at 3.
    /// </summary>
    [Fact]
    public void EachNewServerDayRaisesTheRunningPacksCountUpToItsLastRow()
    {
        using var game = Game(pack: 0);
        var record = EventHubGame.Account.dataEventLogin;
        record.numberDayLogin = 1;

        LoginClaims.AddDay(GameManager.Current, EventHubGame.Account);
        LoginClaims.AddDay(GameManager.Current, EventHubGame.Account);
        LoginClaims.AddDay(GameManager.Current, EventHubGame.Account);

        Assert.Equal(3, record.numberDayLogin);
    }

    private static EventHubGame Game(int pack)
    {
        var game = new EventHubGame();
        var rows = DynamicDataLoader.EventData!;
        rows.allDataEventLogin = [.. Enumerable.Range(0, 3).Select(i => new EventLoginData { id = i, rewardItems = [Gold((i + 1) * 100)] })];
        rows.allDataEventLoginLogic2 =
        [
            new() { id = 5, day = 1, rewardItems = [Gold(10), new Item(TypeResources.Random, 0, 1)], rewardsItemsRandomBox = [Gold(50), Gold(70)] },
            new() { id = 6, day = 3, rewardItems = [Gold(30)] },
        ];
        EventHubGame.Schedule(K.EventLogin);
        // Schedule has to come first: the entry looked up here must already exist, since the
        // result of Find is used without a null check.
        ServerModuleEvent.Instance.listEventData.Find(e => e.eid == (int)K.EventLogin)!.dt[0].did = pack;
        return game;
    }

    private static Item Gold(long amount) => new(TypeResources.Resources, (int)TypeResourcesValue.Gold, amount);

    private static ControlTabLimitedEventLogin Open(EventHubGame game)
    {
        var hub = game.Open();
        hub.OnClickTab(K.EventLogin);
        return (ControlTabLimitedEventLogin)hub.Tabs[K.EventLogin];
    }
}
