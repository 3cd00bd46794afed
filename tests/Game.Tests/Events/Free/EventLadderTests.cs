/*
 * Checks the ladder-wins event from the stored win counts to the gold paid. Game builds a fresh
 * game with three milestones, a test seeds the account's win list, and Open shows the hub tab when
 * rows have to be read. Wins are kept as one count per season and summed for the window; the tab
 * sets that sum against each milestone, and a claim stores the milestone's id. The tests work on
 * static state such as GameManager.Current, so they sit in one xunit collection, whose tests do
 * not run in parallel.
 */
using Game.App;
using Game.Battle.Modes.Pvp;
using Game.Data;
using Game.Economy;
using Game.Events.Free;
using Game.Foundation;
using Game.Services;
using Game.Tests.Ui.Events;
using Game.Ui.Events.Free;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Free;

/// <summary>The ladder-wins page: milestones against the window's wins, in order, each claimed once.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventLadderTests
{
    private static long Gold => GameManager.Current.Wallet.GetResourceGold();

    [Theory]
    [InlineData(new int[0], 0, "0/10", false)]
    [InlineData(new[] { 12 }, 12, "12/10", true)]
    [InlineData(new[] { 50, 50 }, 100, "100/10", true)]
    public void TheRowsShowTheWindowsWinsAgainstEachMilestone(int[] counts, int total, string text, bool reached)
    {
        using var game = Game();
        EventHubGame.Account.dataEventLadder.winLadder = [.. counts];

        var tab = Open(game);

        Assert.Equal(total, EventHubGame.Account.dataEventLadder.CurrentWinLadderWeek);
        var first = tab.Rows[0];
        Assert.Equal(text, first.progressText!.Text);
        Assert.Equal(reached, first.buttonClaim.Visible);
        Assert.Equal(!reached, first.buttonNotClaim.Visible);
        // The bar is capped at full: 12 wins against 10 give 1, not 1.2.
        Assert.Equal(total == 0 ? 0f : 1f, first.progressImage!.Value);
    }

    [Fact]
    public void ASeasonsCountStopsAtFiftyAndTwoSeasonsAddUp()
    {
        using var game = Game();
        var ladder = EventHubGame.Account.dataEventLadder;
        // From 49 the first win reaches 50 and the second is dropped. Add(0) then opens another
        // season, whose single win makes the sum 50 + 1 = 51.
        ladder.winLadder = [49];
        LadderBook.AddWeeklyWin(ladder);
        LadderBook.AddWeeklyWin(ladder);
        ladder.winLadder.Add(0);
        LadderBook.AddWeeklyWin(ladder);

        Assert.Equal(51, ladder.CurrentWinLadderWeek);
    }

    [Fact]
    public void AClaimGrantsOnceAndTheClaimedRowSinksAtTheNextShowing()
    {
        using var game = Game();
        EventHubGame.Account.dataEventLadder.winLadder = [25];
        var tab = Open(game);
        var before = Gold;
        Assert.Equal("25/10", tab.Rows[0].progressText!.Text);

        tab.Rows[0].buttonClaim.Click();
        // The stale row's second press grants nothing.
        Assert.False(LadderClaims.Claim(GameManager.Current, DynamicDataLoader.EventData!.allDataEventLadder![0]));

        Assert.Equal(before + 100, Gold);
        Assert.Equal([1], EventHubGame.Account.dataEventLadder.allRewardLadderReceived);
        Assert.True(tab.Rows[0].tick.Visible);
        // The claimed row keeps its place until ShowItem sorts again. The order is then 20, 30,
        // 10: the next open milestone first, the unreached one second, the ticked one last.
        tab.ShowItem();
        Assert.Equal("25/20", tab.Rows[0].progressText!.Text);
        Assert.True(tab.Rows[2].tick.Visible);
        Assert.False(tab.Rows[1].buttonClaim.Visible);
    }

    private static EventHubGame Game()
    {
        var game = new EventHubGame();
        // The table lists 30, 10, 20, so a first row reading "/10" proves that the tab puts the
        // lowest milestone first instead of keeping the table's order.
        DynamicDataLoader.EventData!.allDataEventLadder =
        [
            Row(3, 30, 300),
            Row(1, 10, 100),
            Row(2, 20, 200),
        ];
        EventHubGame.Schedule(K.EventLadder);
        return game;
    }

    private static EventLadderData Row(int id, int wins, long gold) => new()
    {
        id = id,
        winRequired = wins,
        rewards = new ItemGroup([new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold)]),
    };

    private static ControlTabLimitedEventLadder Open(EventHubGame game)
    {
        var hub = game.Open();
        hub.OnClickTab(K.EventLadder);
        return (ControlTabLimitedEventLadder)hub.Tabs[K.EventLadder];
    }
}
