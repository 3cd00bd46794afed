/*
 * Checks the day rules of the continuous-spend event, first through plain calls and then through
 * the opened event tab. The rule tests build a saved record by replaying spends through the game's
 * own counter and pass in the time to ask about. The tab test starts a game, fills the account's
 * record by hand and opens the hub, since the tab takes its data from there. Sharing the scene
 * collection stops these tests from running in parallel with others that use the same static game
 * state.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.ContinuousSpend;
using Game.Foundation;
using Game.Save;
using Game.Services;
using Game.Tests.Ui.Events;
using Game.Ui.Events.ContinuousSpend;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events;

/// <summary>The continuous-spend days: which is current, which can be claimed or reached, and the tab's claims.</summary>
[Collection(SceneCollection.Name)]
public sealed class ContinuousSpendTests
{
    private static readonly DateTime _start = new(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc);

    // Spends counted on the given event days (0 = the start date), the days given.
    private static UserDataEventContinuousSpend Record(params int[] spendDays)
    {
        // The period begins at the same instant as _start, so an offset in spendDays is also the
        // index of an event day.
        var record = new UserDataEventContinuousSpend
        {
            indexPackReward = 0,
            timeEvent = new TimeEvent("20260301000000", "20260308000000"),
        };
        foreach (var day in spendDays)
        {
            Game.Economy.Days.ContinuousSpendPeriod.CountSpendDay(record, _start.AddDays(day).AddHours(10));
        }
        return record;
    }

    /// <summary>
    /// A day already counted today stays current; otherwise the next card is. Spends on days 0 and
    /// 2 make a count of 2, so day 2 gives card 1 and day 3 gives card 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 2 }, 2, 1)]
    [InlineData(new[] { 0, 0 }, 0, 0)]
    [InlineData(new[] { 0, 2 }, 3, 2)]
    [InlineData(new int[0], 0, 0)]
    public void SpendingDaysCountOnceAndTheCurrentCardFollowsToday(int[] spendDays, int today, int current)
    {
        var record = Record(spendDays);

        Assert.Equal(spendDays.Distinct().Count(), record.numberDaycomplete);
        Assert.Equal(current, ContinuousSpendDays.CurrentDay(record, _start.AddDays(today).AddHours(12)));
    }

    [Fact]
    public void DaysOneAndThreeUnlockTheFirstTwoRewards()
    {
        var record = Record(0, 2);

        // Rewards unlock by how many days were counted, not by which ones: the skipped day 1
        // leaves no gap, and cards 0 and 1 open.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(d => ContinuousSpendDays.CanClaim(record, d)));
    }

    /// <summary>
    /// Two counted plus two left makes 4, so index 4 is still in reach and 5 is the first one
    /// beyond it.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, true)]
    public void WithTwoDaysLeftAndTwoCountedTheLastDaysAreOutOfReach(int day, bool marked) =>
        Assert.Equal(marked, ContinuousSpendDays.OutOfReach(day, 2, 2));

    /// <summary>
    /// The last valid index is days - 1, so 9 of 7 gives 6; an empty list gives 0, not -1.
    /// </summary>
    [Theory]
    [InlineData(5, 7, 5)]
    [InlineData(6, 7, 6)]
    [InlineData(9, 7, 6)]
    [InlineData(7, 8, 7)]
    [InlineData(-1, 7, 0)]
    [InlineData(3, 0, 0)]
    public void FocusStaysOnTheListsDays(int asked, int days, int focused) =>
        Assert.Equal(focused, ContinuousSpendDays.Clamp(asked, days));

    [Fact]
    public void TheTabClaimsACountedDayOnceAndMarksTheUnreachableDays()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(TimeSpan.FromDays(2), K.EventContinuousSpend);
        // Eight days, one more than the seven day markers of the view, so the card list and the
        // markers are checked at different lengths.
        DynamicDataLoader.EventData!.allDataEventContinuousSpend = [Pack(8)];
        var record = EventHubGame.Account.dataEventContinuousSpend;
        record.indexPackReward = 0;
        record.numberDaycomplete = 2;
        // Marking today as counted keeps card 1 current; without it the tab would move on to card
        // 2.
        record.indexLastDayComplete = ContinuousSpendDays.Today(record, EventHubGame.Now);
        var soul = GameManager.Current.Wallet.GetResourceSoul();

        var hub = game.Open();
        hub.OnClickTab(K.EventContinuousSpend);
        var tab = Assert.IsType<ControlTabLimitedEventContinuousSpend>(hub.Tabs[K.EventContinuousSpend]);

        Assert.Equal(1, tab.currentDayReward);
        Assert.Equal(1, tab.currentShow);
        // A card a day, in day order.
        Assert.Equal(Enumerable.Range(1, 8).Select(static d => "Day " + d.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            tab.Cards.Where(static c => c.Root.Visible).Select(static c => c.DayLabel.Text));
        // The two counted days wait to be claimed; the others wait for a spend.
        Assert.Equal([true, true, false, false, false, false, false, false], tab.Cards.Take(8).Select(static c => c.Claim.Visible));
        Assert.Equal([false, false, true, true, true, true, true, true], tab.Cards.Take(8).Select(static c => c.NotReady.Visible));
        Assert.Equal("2 days", tab.View.Days[1].DayReward.Text);
        Assert.Equal([false, false, false, false, true, true, true], tab.View.Days.Select(d => d.FailX.Visible));
        // Claim acts on the centred card, so day 0 has to be centred first.
        tab.CenterIndex(0);
        Assert.True(tab.Cards[0].Claim.Visible);
        tab.Claim();
        // The repeated claim must change nothing: day 0 is listed once and its 10 soul are paid
        // once.
        tab.Claim();

        Assert.Equal([0], record.allRewardHasReceived);
        Assert.Equal(soul + 10, GameManager.Current.Wallet.GetResourceSoul());
        Assert.True(tab.Cards[0].Tick.Visible);
        Assert.False(tab.Cards[0].Claim.Visible);
        Assert.True(tab.View.Days[0].Tick.Visible);
        // An index past the end lands on the last of the eight cards, 7.
        tab.CenterIndex(20);
        Assert.Equal(7, tab.currentShow);
        // The menu has to run on before the card's position is read, or the layout would still be
        // the one from before the move.
        game.Menu.Settle(2);
        // The last day's card is brought to the middle of the list.
        var view = tab.View.Cards;
        var last = tab.Cards[7].Root.LayoutRect;
        Assert.True(view.LayoutRect.Contains(last.Center), $"{last} is outside {view.LayoutRect}");
    }

    private static EventContinuousSpendData Pack(int days) => new()
    {
        daysSaleData = [.. Enumerable.Range(0, days).Select(d => new DayEventSaleData
        {
            id = d,
            dataItem = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, (d + 1) * 10)],
            priorityType = TypeResources.Resources,
        })],
    };
}
