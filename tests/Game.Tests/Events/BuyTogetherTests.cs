/*
 * Checks the tier rules of BuyTogetherTiers on plain data, then the same rules through the event
 * hub's tab. A tier depends on two counts: the shared count opens it, and the player's own
 * purchases must reach the rule's count_min before it pays. The accumulate box depends on the own
 * count alone and needs count_max. The tab tests set both counts before they open the hub, then
 * claim and compare the record, the wallet and what is shown.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.BuyTogether;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Tests.Ui.Events;
using Game.Ui.Events.BuyTogether;
using Xunit;
using K = Game.Data.LimitedEventType;
using S = Game.Events.BuyTogether.BuyTogetherTierState;

namespace Game.Tests.Events;

/// <summary>Buy together's tiers: their order, their states against the shared and own counts, and the tab's claims.</summary>
[Collection(SceneCollection.Name)]
public sealed class BuyTogetherTests
{
    /// <summary>
    /// Two purchases are enough to claim an open tier, and three is the most that count.
    /// </summary>
    private static readonly EventBuyTogetherRuleData _rule = new() { count_min = 2, count_max = 3 };
    private static readonly int[] _ids = [1, 2, 3, 4];

    [Fact]
    public void UnclaimedTiersComeFirstInThePlayersKnownOrder()
    {
        var tiers = _ids.Select(id => new EventBuyTogetherData { id = id }).ToList();

        var sorted = BuyTogetherTiers.Sort(tiers, [1, 3]);

        // Tiers 2 and 4 are unclaimed and keep their order; the claimed ones follow with the
        // highest id first, so 3 comes before 1.
        Assert.Equal([2, 4, 3, 1], sorted.Select(t => t.id));
        // Sort must return a new list, because the source list belongs to the caller and has to
        // keep its order.
        Assert.Equal([1, 2, 3, 4], tiers.Select(t => t.id));
    }

    // Shared count, tier count, own purchases, claimed; the state.
    [Theory]
    [InlineData(99, 100, 3, false, S.Locked)]
    [InlineData(100, 100, 2, false, S.Claimable)]
    [InlineData(100, 100, 1, false, S.Waiting)]
    [InlineData(500, 100, 3, true, S.Claimed)]
    [InlineData(0, 100, 3, true, S.Locked)]
    public void ATierOpensAtItsSharedCountAndPaysOnceTheRuleIsMet(int shared, int count, int bought, bool claimed, S state)
    {
        var record = new UserDataEventBuyTogether { numberBuy = bought, idClaimAlready = claimed ? [7] : [] };

        // The shared count is looked at first: 0 of 100 is Locked even for a claimed tier. Once
        // open, a claimed tier is Claimed; otherwise 2 purchases meet count_min and give
        // Claimable, while 1 gives Waiting.
        Assert.Equal(state, BuyTogetherTiers.State(record, _rule, new EventBuyTogetherData { id = 7, count = count }, shared));
    }

    [Fact]
    public void TheTabClaimsAReachedTierOnceAndGlowsAtThreeOfThree()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventBuyTogether);
        DynamicDataLoader.EventData!.listEventBuyTogether = [Pack()];
        // A shared count of 150 opens the tiers at 50 and 100 and leaves the one at 200 locked.
        // The 0 is the key under which this count is stored.
        ServerModuleEvent.Instance.eventCounts = [new EventCount { eid = (int)K.EventBuyTogether, dt = new() { [0] = 150 } }];
        var record = EventHubGame.Account.dataEventBuyTogether;
        record.numberBuy = 3;
        // Tier 0 is claimed in advance, so the three rows show three different states and tier 0
        // moves to the end.
        record.idClaimAlready = [0];
        var soul = GameManager.Current.Wallet.GetResourceSoul();

        var hub = game.Open();
        hub.OnClickTab(K.EventBuyTogether);
        var tab = Assert.IsType<ControlUITabLimitedEventBuyTogether>(hub.Tabs[K.EventBuyTogether]);

        Assert.Equal([1, 2, 0], tab.allRowBuyTogetherEvent.Select(r => r.dataBuyTogether!.id));
        Assert.Equal([S.Claimable, S.Locked, S.Claimed], tab.allRowBuyTogetherEvent.Select(r => r.State));
        Assert.Equal("3/3", tab.View.Count.CountText.Text);
        Assert.True(tab.View.Count.Glow.Visible);
        var reached = tab.allRowBuyTogetherEvent[0];
        // The row is kept in a variable because a claim may reorder the list; the second call has
        // to be refused although it uses the same row.
        tab.OnClaim(reached);
        tab.OnClaim(reached);
        tab.ClaimAccumulate();
        tab.ClaimAccumulate();

        Assert.Equal([0, 1], record.idClaimAlready);
        Assert.True(record.isRewardsAccumulate);
        // Tier 1 pays (1 + 1) * 10 = 20 and the accumulate box 300, each once in spite of the
        // double claims.
        Assert.Equal(soul + 20 + 300, GameManager.Current.Wallet.GetResourceSoul());
        Assert.True(reached.tick.Visible);
        Assert.True(tab.View.Count.Tick.Visible);
        Assert.False(tab.View.Count.Glow.Visible);
    }

    [Fact]
    public void TheAccumulateBoxBeforeItIsEarnedOnlyShowsItsRewards()
    {
        using var game = new EventHubGame();
        EventHubGame.Schedule(K.EventBuyTogether);
        DynamicDataLoader.EventData!.listEventBuyTogether = [Pack()];
        // Two purchases reach count_min but not count_max, so a tier could be claimed while the
        // box still cannot.
        EventHubGame.Account.dataEventBuyTogether.numberBuy = 2;
        var soul = GameManager.Current.Wallet.GetResourceSoul();
        var hub = game.Open();
        var tab = Assert.IsType<ControlUITabLimitedEventBuyTogether>(hub.Tabs[K.EventBuyTogether]);

        tab.ClaimAccumulate();

        Assert.False(EventHubGame.Account.dataEventBuyTogether.isRewardsAccumulate);
        Assert.Equal(soul, GameManager.Current.Wallet.GetResourceSoul());
        Assert.Equal("2/3", tab.View.Count.CountText.Text);
        Assert.False(tab.View.Count.Glow.Visible);
    }

    /// <summary>
    /// Three tiers with ids 0 to 2 open at 50, 100 and 200 and pay 10, 20 and 30 soul. The
    /// different amounts let a balance show which tier was paid.
    /// </summary>
    private static EventBuyTogetherPackData Pack() => new()
    {
        packList = [.. new[] { (0, 50), (1, 100), (2, 200) }.Select(t => new EventBuyTogetherData
        {
            id = t.Item1,
            count = t.Item2,
            bundle = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, (t.Item1 + 1) * 10)],
        })],
        rule = new EventBuyTogetherRuleData
        {
            count_min = 2,
            count_max = 3,
            bundle = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, 300)],
        },
    };
}
