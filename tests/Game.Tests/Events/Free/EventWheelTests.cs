/*
 * Plays three free events, the wheel, the super wheel and the almighty key, through their pages
 * and through the claim rules behind them, and compares wallet balances and claim records around
 * each step. A test builds its world with Game, picks a membership with SetLevel when it matters,
 * reaches the page with Open and asks Holds about the badge. The wallet and the account hang on
 * static accessors, so the game has to exist before they are read, and balances are taken as
 * differences. The shared xUnit collection keeps these classes from running at the same time over
 * that static state.
 */
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events;
using Game.Events.Free;
using Game.Foundation;
using Game.Services;
using Game.Tests.Ui.Events;
using Game.Ui.Events.Free;
using Xunit;
using K = Game.Data.LimitedEventType;

namespace Game.Tests.Events.Free;

/// <summary>The wheel, super wheel and almighty key pages: free turns by membership level and roll prizes.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventWheelTests
{
    /// <summary>
    /// Free turns by membership level: the index serves as row id and as TypePremiumUser value, so
    /// level 3 is worth 20 and seven levels exist.
    /// </summary>
    private static readonly int[] _turns = [5, 10, 15, 20, 25, 30, 35];

    private static ResourcesUtil Wallet => GameManager.Current.Wallet;

    private static long Coins => Wallet.GetResource(TypeResourcesValue.CoinNormal);

    private static long VipCoins => Wallet.GetResource(TypeResourcesValue.CoinVip);

    private static long Gold => Wallet.GetResourceGold();

    [Fact]
    public void ALevelZeroPlayerTakesTheNoneRowOnceWithoutADotAndTheButtonCountsDownToMidnight()
    {
        using var game = Game(K.EventWheel);
        SetLevel(0);
        var tab = Open<ControlTabLimitedEventWheel>(game, K.EventWheel);
        // Level zero has a turn to take, as the click below proves, yet that turn alone raises no
        // badge.
        Assert.False(Holds(K.EventWheel));
        var before = Coins;

        tab.btnClaim.Click();
        // The button is already off after the click, so the rule is called directly to show that
        // it refuses a second claim by itself.
        Assert.False(WheelClaims.ClaimWheelCoins(GameManager.Current));

        // Exactly one grant of 5; a second one would leave the balance 10 higher.
        Assert.Equal(before + _turns[0], Coins);
        Assert.True(EventHubGame.Account.dataEventWheel.claimedFreeTurn);
        Assert.False(tab.btnClaim.Enabled);
        // Only the hh:mm:ss shape is checked, because the time left depends on when the test runs.
        Assert.Matches(@"^\d\d:\d\d:\d\d$", tab.lbClaim.Text);
        Assert.True(tab.itemFreeTurns[0].IsSelected);
    }

    [Fact]
    public void ClaimAllAtLevelThreeTakesLevelsZeroToThreeThenLevelFourAlone()
    {
        using var game = Game(K.EventSuperWheel);
        SetLevel(3);
        var tab = Open<ControlTabLimitedEventSuperWheel>(game, K.EventSuperWheel);
        var before = VipCoins;

        tab.btnClaim.Click();

        // One click sums the rows of levels 0 to 3, which makes 50.
        Assert.Equal(before + 5 + 10 + 15 + 20, VipCoins);
        Assert.Equal([0, 1, 2, 3], EventHubGame.Account.dataEventSuperWheel.listIdFreeTurnReward);
        Assert.False(tab.btnClaim.Enabled);
        Assert.All(tab.itemFreeTurns.Take(4), c => Assert.True(c.objTick!.Visible));

        // The reward window took the hub's place; back on the page after a membership rise.
        SetLevel(4);
        tab = Open<ControlTabLimitedEventSuperWheel>(game, K.EventSuperWheel);
        Assert.True(tab.btnClaim.Enabled);
        Assert.True(tab.itemFreeTurns[4].buttonClaim!.Enabled);
        // Level 5 lies above the membership of 4, so its own button stays off while level 4's is
        // on.
        Assert.False(tab.itemFreeTurns[5].buttonClaim!.Enabled);
        var mid = VipCoins;
        tab.itemFreeTurns[4].buttonClaim!.Click();
        Assert.Equal(mid + 25, VipCoins);
        // Levels 0 to 4 are now all taken and the higher ones are out of reach, so nothing is left
        // for the badge to point at.
        Assert.False(Holds(K.EventSuperWheel));
    }

    [Theory]
    [InlineData(TypeLuckyPrizeKind.Chest, 10, 10)]
    [InlineData(TypeLuckyPrizeKind.Chest, 1, 1)]
    [InlineData(TypeLuckyPrizeKind.OtherChest, 10, 0)]
    public void OpeningsOfTheCountedChestAreTheKeysRolls(TypeLuckyPrizeKind chest, int opened, int rolls)
    {
        using var game = Game(K.EventAlmightyKey);

        // OtherChest becomes id 3, one past the counted id 2, and its ten openings must add no
        // roll.
        WheelClaims.CountChestOpening(GameManager.Current, chest == TypeLuckyPrizeKind.Chest ? CountedChest : CountedChest + 1, opened);

        Assert.Equal(rolls, EventHubGame.Account.dataEventAlmightyKey.roll);
    }

    [Fact]
    public void APrizeAtExactlyTheCountIsClaimedOnceAndLaterOnesStayLocked()
    {
        using var game = Game(K.EventAlmightyKey);
        // Ten is exactly the first prize's requirement, which tests that reaching the count is
        // enough.
        EventHubGame.Account.dataEventAlmightyKey.roll = 10;
        var tab = Open<ControlTabLimitedEventAlmightyKey>(game, K.EventAlmightyKey);
        Assert.True(Holds(K.EventAlmightyKey));
        var before = Gold;

        var cell = tab.itemRollPrizes[0];
        Assert.True(cell.objClaim.Enabled);
        cell.objClaim.Click();
        // Repeats the claim past the hidden button; the gold check below would read 200 instead of
        // 100 if it paid again.
        Assert.False(WheelClaims.ClaimRollPrize(GameManager.Current, WheelEvent.AlmightyKey, 0));

        Assert.Equal(before + 100, Gold);
        Assert.True(cell.objTick.Visible);
        Assert.False(cell.objClaim.Visible);
        Assert.False(tab.itemRollPrizes[1].objClaim.Enabled);
        // The second prize shows the current count over its own requirement, 10 of 20.
        Assert.Equal("10/20", tab.itemRollPrizes[1].lbRoll.Text);
        Assert.False(WheelClaims.ClaimRollPrize(GameManager.Current, WheelEvent.AlmightyKey, 1));
    }

    [Fact]
    public void TenDrawsOnTheRoyalWheelCountTenAndUnlockBothPrizes()
    {
        using var game = Game(K.EventSuperWheel);

        // Two lots of ten bring the count to 20, exactly what the second prize asks.
        EventHubGame.Account.dataEventSuperWheel.IncreaseEventWheelRoll(10);
        EventHubGame.Account.dataEventSuperWheel.IncreaseEventWheelRoll(10);

        // The later prize is claimed first: neither waits for the other, and the record keeps the
        // order of claiming, not of the table.
        Assert.True(WheelClaims.ClaimRollPrize(GameManager.Current, WheelEvent.SuperWheel, 1));
        Assert.True(WheelClaims.ClaimRollPrize(GameManager.Current, WheelEvent.SuperWheel, 0));
        Assert.Equal([1, 0], EventHubGame.Account.dataEventSuperWheel.listIdReward);
    }

    [Fact]
    public void ALevelMissingFromTheTableGrantsNothingAndKeepsTheClaimOpen()
    {
        using var game = Game(K.EventWheel);
        // Takes one membership's row out after the tables are built, so the claim finds no amount
        // for level 1. It must fail as a whole, without marking the day's turn as used.
        DynamicDataLoader.EventData!.eventWheelData!.listFreeTurnData.RemoveAll(r => r.type == TypePremiumUser.Gold);
        SetLevel(1);
        var before = Coins;

        Assert.False(WheelClaims.ClaimWheelCoins(GameManager.Current));

        Assert.Equal(before, Coins);
        Assert.False(EventHubGame.Account.dataEventWheel.claimedFreeTurn);
    }

    public enum TypeLuckyPrizeKind
    {
        Chest,
        OtherChest,
    }

    /// <summary>
    /// Game also writes this id into the almighty key's prize rows, so the chest the tables name
    /// and the one the test opens agree.
    /// </summary>
    private const int CountedChest = 2;

    /// <summary>
    /// Creates the hub first, then replaces the tables of all three events, then schedules the one
    /// under test. The caller owns the result and must dispose it.
    /// </summary>
    private static EventHubGame Game(K kind)
    {
        var game = new EventHubGame();
        var rows = DynamicDataLoader.EventData!;
        rows.eventWheelData = new EventWheelData { listFreeTurnData = Turns<EventWheelFreeTurnData>(), listRollPrizeData = WheelPrizes() };
        rows.eventSuperWheelData = new EventWheelData { listFreeTurnData = Turns<EventWheelFreeTurnData>(), listRollPrizeData = WheelPrizes() };
        // The key event has row types of its own, so the wheel rows are copied field by field and
        // carry the same amounts and thresholds.
        rows.eventAlmightyKeyData = new EventAlmightyKeyData
        {
            listFreeTurnData = [.. Turns<EventWheelFreeTurnData>().Select(t => new EventAlmightyFreeTurnData { id = t.id, type = t.type, freeTurn = t.freeTurn })],
            listRollPrizeData = [.. WheelPrizes().Select(p => new EventAlmightyRollPrize { roll = p.roll, listItems = p.listItems, type = CountedChest })],
        };
        EventHubGame.Schedule(kind);
        return game;
    }

    private static List<EventWheelFreeTurnData> Turns<T>() =>
        [.. _turns.Select((t, i) => new EventWheelFreeTurnData { id = i, type = (TypePremiumUser)i, freeTurn = t })];

    /// <summary>
    /// Each call makes new rows, so a test that changes one event's table leaves the others alone.
    /// Ten rolls give 100 gold and twenty give 200.
    /// </summary>
    private static List<EventWheelRollPrize> WheelPrizes() =>
    [
        new() { roll = 10, listItems = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100)] },
        new() { roll = 20, listItems = [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 200)] },
    ];

    // The membership level is the test build's override; the game's fixture puts the build flag back.
    private static void SetLevel(int level)
    {
        UtilityGame.IS_TEST = true;
        GameManager.Current.Premium.premiumUserTest = level;
    }

    /// <summary>
    /// The tab is clicked before it is looked up, and a T that doesn't match the kind fails on the
    /// cast.
    /// </summary>
    private static T Open<T>(EventHubGame game, K kind) where T : WheelEventTab
    {
        var hub = game.Open();
        hub.OnClickTab(kind);
        return (T)hub.Tabs[kind];
    }

    /// <summary>
    /// Asks the badge rule itself with the account, seen marks and clock of the fixture, so it
    /// works without an open hub.
    /// </summary>
    private static bool Holds(K kind) =>
        LimitedEventBadges.Holds(kind, GameManager.Current, EventHubGame.Account, EventHubGame.Seen, EventHubGame.Now);
}
