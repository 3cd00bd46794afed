/*
 * Pins down the rules of the event records kept in a save: time windows, purchase counts, reward
 * claims, board resets, pack lists, duel results and the rent boost's end. Each test builds its
 * own record in memory, calls it a few times and compares what it returns or holds, so the tests
 * share no state and can run in any order. Times are passed in as fixed UTC values, which keeps
 * the results independent of the machine's clock. Several expectations depend on the order of the
 * calls before them, because the records change as they are used.
 */
using Game.Save;
using Xunit;

namespace Game.Tests.Save;

public sealed class EventRecordTests
{
    [Fact]
    public void WindowsRunStrictlyBetweenTheirEndsAndCountDaysByDate()
    {
        // Both ends are excluded: a second after the start is inside, while the start itself and
        // the end itself are outside.
        var window = new TimeEvent("20260105120000", "20260110000000");
        Assert.True(window.isInTime(new DateTime(2026, 1, 5, 12, 0, 1, DateTimeKind.Utc)));
        Assert.False(window.isInTime(new DateTime(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc)));
        Assert.False(window.isInTime(new DateTime(2026, 1, 10, 0, 0, 0, DateTimeKind.Utc)));
        // A window without a start text is never open here, even though the moment lies before its
        // end.
        Assert.False(new TimeEvent("", "20260110000000").isInTime(new DateTime(2026, 1, 6, 0, 0, 0, DateTimeKind.Utc)));
        // Days are the difference of the dates, 10 - 6 = 4, although just 25 hours are left at
        // 23:00.
        Assert.Equal(4, window.GetRemainingDay(new DateTime(2026, 1, 6, 23, 0, 0, DateTimeKind.Utc)));
        // Unreadable texts must not throw when compared; the readable window ranks above them.
        Assert.True(window > new TimeEvent("garbage", ""));
    }

    [Fact]
    public void ExchangesAndSalesCountEachIdFromOne()
    {
        var exchange = new UserDataEventExchange();
        exchange.ClaimExchange(4);
        exchange.ClaimExchange(4);
        var sale = new UserDataEventSale();
        sale.AddBuyComplete(2);
        Assert.Equal((2, 0, 1, 0), (exchange.NumberTimesClaim(4), exchange.NumberTimesClaim(5), sale.GetNumberBuy(2), sale.GetNumberBuy(3)));
    }

    [Fact]
    public void ASaleReadWithoutItsListStartsCountingAfresh()
    {
        // A stored record whose list is null reads as one without purchases.
        var bundle = new UserDataEventSaleBundle { boughtEvent = null! };
        Assert.Equal(0, bundle.GetNumberBuy(1));

        bundle.AddBuyComplete(1);

        Assert.Equal(1, bundle.GetNumberBuy(1));
    }

    /// <summary>
    /// Levels run from 0 up to and including the membership, so membership 2 needs 0, 1 and 2
    /// claimed. The checked method returns true while one of them is missing, the reverse of what
    /// its name suggests.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0 }, false)]
    [InlineData(2, new[] { 0, 1 }, true)]
    [InlineData(2, new[] { 0, 1, 2 }, false)]
    public void AFreeTurnIsLeftWhileALevelUpToTheMembershipIsUnclaimed(int membership, int[] claimed, bool left)
    {
        // The spread copies the array into a separate list for each record, so neither can change
        // the other's claims.
        var wheel = new UserDataEventSuperWheel { listIdFreeTurnReward = [.. claimed] };
        var key = new UserDataEventAlmightyKey { listIdFreeTurnReward = [.. claimed] };
        Assert.Equal(left, wheel.CheckClaimAllFreeTurn(membership));
        Assert.Equal(left, key.CheckClaimAllFreeTurn(membership));
    }

    [Fact]
    public void BoardsResetOnlyWhileResetsAreLeft()
    {
        var gacha = new UserDataEventGrayGacha { numberRoll = 4, idRollAlready = [1, 2] };
        gacha.ClearListByButton(firstResetRowCount: 1);
        // The first reset empties the rolls and uses up the one reset that a row count of 1
        // allows.
        Assert.Equal((0, 1, 0), (gacha.numberRoll, gacha.numberReset, gacha.GetCountRoll()));
        gacha.AddIdRollAlready(3);
        gacha.ClearListByButton(firstResetRowCount: 1);
        // With no reset left the call changes nothing: id 3 stays rolled and the reset count stays
        // at 1.
        Assert.Equal((1, 1), (gacha.numberReset, gacha.GetCountRoll()));
    }

    [Fact]
    public void ABuyTogetherPurchaseCountsOnlyWhenTheServerConfirmsIt()
    {
        var together = new UserDataEventBuyTogether();
        // The first argument is the server's status: 404 adds nothing, and of the three 200s the
        // last is stopped by the maximum of 2.
        together.AddNumberBuy(404, countMax: 2);
        together.AddNumberBuy(200, countMax: 2);
        together.AddNumberBuy(200, countMax: 2);
        together.AddNumberBuy(200, countMax: 2);
        Assert.Equal(2, together.numberBuy);
        Assert.False(together.IsCanBuy(2));
        Assert.True(together.IsCanClaimAccumulate(2));
    }

    [Fact]
    public void AdvancePacksStepBackAndForth()
    {
        var packs = new UserAdvancePackData { advanpackList = [new() { id = 7 }, new() { id = 8 }, new() { id = 9 }] };
        // An id of -1 means no current pack: stepping back then starts at the last pack, index 2,
        // and stepping forward at the first, index 0.
        Assert.Equal((9, 2), (packs.GetBack(-1, out var i1)!.id, i1));
        Assert.Equal((7, 0), (packs.GetBack(8, out var i2)!.id, i2));
        Assert.Null(packs.GetBack(7, out _));
        Assert.Equal((7, 0), (packs.GetNext(-1, out var i3)!.id, i3));
        Assert.Null(packs.GetNext(9, out _));
        // An id that is not in the list has no next pack, and does not fall back to the first.
        Assert.Null(packs.GetNext(42, out _));
        packs.RemoveBoughtPack(8);
        Assert.Equal([7, 9], packs.advanpackList.Select(p => p.id));
        Assert.Equal([8], packs.idSkipped);
    }

    [Fact]
    public void NoAdvancePackLeavesNothingToStepTo()
    {
        var packs = new UserAdvancePackData();
        Assert.Null(packs.GetBack(-1, out var back));
        Assert.Null(packs.GetNext(-1, out _));
        // The index handed out is -1 when there is no pack, so callers must check before indexing
        // with it.
        Assert.Equal(-1, back);
    }

    [Fact]
    public void ADuelResultIsNewUntilTheSameScoreIsStored()
    {
        var duel = new UserDuelMode();
        var score = new OpponentFightScore { id_f = "f1", win_1 = 1, win_2 = 0 };
        Assert.True(duel.IsNewToNoti("me0", score));
        duel.ReplaceResultNoti("me0", score);
        // A separate object with equal values is used to show that scores are compared by content,
        // not by reference.
        Assert.False(duel.IsNewToNoti("me0", new OpponentFightScore { id_f = "f1", win_1 = 1, win_2 = 0 }));
        Assert.True(duel.IsNewToNoti("me0", new OpponentFightScore { id_f = "f1", win_1 = 1, win_2 = 1 }));
    }

    [Fact]
    public void LimitedOffersAreViewedAndBoughtPerPack()
    {
        var offers = new UserLimitedOffer { dataPackList = [new UserDataPack { id = 3 }] };
        Assert.True(offers.Viewed(3));
        // Viewed answers true for the first look at a pack; a repeat or an unknown pack id gives
        // false.
        Assert.False(offers.Viewed(3));
        Assert.False(offers.Viewed(4));
        // The two ids go to different places: 3 finds the pack whose count rises, 31 is what the
        // bought list stores.
        offers.BuyComplete(3, 31);
        Assert.Equal((1, 31), (offers.dataPackList[0].numberBuy, offers.listBought.Single()));
    }

    [Fact]
    public void TheRentBoostEndReadsOlderLocaleTexts()
    {
        var rent = new UserDataRentShop { timeStack = "" };
        Assert.Equal(0, rent.GetSecondsRemain(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)));
        // Read month first, as 2 January, which leaves one hour or 3600 seconds. Read day first it
        // would be 1 February.
        rent.timeStack = "01/02/2026 10:00:00";
        Assert.Equal(3600, rent.GetSecondsRemain(new DateTime(2026, 1, 2, 9, 0, 0, DateTimeKind.Utc)));
        rent.timeStack = "25/12/2026 10:00:00 CH";   // day first and a local afternoon mark
        // 25 cannot be a month, so the text is taken day first, and the mark turns 10 into 22
        // hours. The property gives it back in month-first form.
        Assert.Equal("12/25/2026 10:00:00 PM", rent.TimeStack);
    }
}
