/*
 * Checks the starter-gift page at two levels. The rule that picks the special day to preview is
 * called directly with made-up rows, while the page itself is opened inside a running shop game.
 * Each page test first writes the server clock and the profile's collected days, then builds the
 * event window and reads the cards from it. One test then moves the clock on a day under the open
 * page, and another measures the highlight's rectangle against its card.
 */
using Game.Data;
using Game.Foundation;
using Game.Tests.Ui.Shop;
using Game.Ui.Older.Daily;
using Game.Ui.Older.Widgets;
using Xunit;

namespace Game.Tests.Ui.Older.Daily;

/// <summary>The starter-gift page: the days' states and the preview of the next special day.</summary>
[Collection(SceneCollection.Name)]
public sealed class StarterGiftTests
{
    // Special days 2 and 6 of 8: the first not yet collected, else the last; day 0 when none is special.
    [Theory]
    [InlineData(new[] { 2, 6 }, 8, 4, 6)]
    [InlineData(new[] { 2, 6 }, 8, 7, 6)]
    [InlineData(new[] { 2, 6 }, 8, 1, 2)]
    [InlineData(new int[0], 8, 3, 0)]
    [InlineData(new[] { 2, 6 }, 0, 3, 0)]
    public void TheSpecialDayPreviewedIsTheNextOneOrTheLast(int[] special, int slots, int collected, int day)
    {
        // Eight rows, days 0 to 7, are built whatever the slot count, so the case with 0 slots
        // returns 0 although days 2 and 6 are marked special. With 4 collected, day 2 is behind
        // and 6 comes next; with 7 collected both are behind, and the last one, 6, stays.
        var rows = Enumerable.Range(0, 8).Select(i => new ItemDaily { day = i, isSpecial = special.Contains(i) }).ToList();
        Assert.Equal(day, ControlTabStarterGift.SpecialDay(rows, slots, collected));
    }

    private static readonly DateTime _now = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    // The page with four days collected, the fourth today, on a server clock at noon.
    private static ControlTabStarterGift DayFourCollectedToday(ShopGame shop)
    {
        // Clock and profile are written before the window is built, so the page's first reading
        // already sees day four as collected.
        UtilityGame.CurrentTimeServerTimeZoneZero = _now;
        UtilityGame.haveTimeServer = true;
        var profile = ShopGame.Manager.dataPlayerCreated!;
        profile.dayCollectR = 4;
        // A collection stamped with the clock's own time counts as today's, which is what keeps
        // the fifth card from being claimable.
        profile.timeCollect = new TimeInGame(_now);
        profile.lastTimeLogin = new TimeInGame(_now);
        var window = EventTabTests.Window(shop);
        return (ControlTabStarterGift)window.View.TabOf(EventTab.StarterGift).content!.Content;
    }

    [Fact]
    public void WithTodayCollectedAtDayFourTheFirstFourAreCollectedAndNoneIsClaimable()
    {
        using var shop = new ShopGame();

        var page = DayFourCollectedToday(shop);

        // The count of 4 covers indexes 0 to 3 of seven cards.
        Assert.Equal([true, true, true, true, false, false, false], page.listItems.Select(c => c.IsCollected));
        Assert.DoesNotContain(page.listItems, c => c.objEffect is not null);
        Assert.Equal(6, page.specialDay);
        // Days are counted from zero in the data and from one in the text, so special day 6 is
        // shown as 7.
        Assert.Contains("7", page.View.DaySpecial.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void ANewServerDayWhileThePageIsShownMakesTheNextDayClaimableAtOnce()
    {
        using var shop = new ShopGame();
        var page = DayFourCollectedToday(shop);
        Assert.DoesNotContain(page.listItems, c => c.objEffect is not null);

        UtilityGame.CurrentTimeServerTimeZoneZero = _now.AddDays(1);
        // The window is not reopened between the clock's move and the check below, so the open
        // page has to take up the new day from this call.
        ShopGame.Manager.managerFeatureMain.CheckNewDay();

        // The count collected is also the index of the next card: with 4 collected, today's card
        // is index 4, and claiming it raises the count to 5.
        Assert.NotNull(page.listItems[4].objEffect);
        page.listItems[4].OnClickButton();
        Assert.True(page.listItems[4].IsCollected);
        Assert.Equal(5, ShopGame.Manager.dataPlayerCreated!.dayCollectR);
    }

    // Today's highlight rings its own card, as wide on each side as above and below, not spilling onto the next.
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void TodaysHighlightRingsItsCardEvenly(int collected)
    {
        using var shop = new ShopGame();
        UtilityGame.CurrentTimeServerTimeZoneZero = _now;
        UtilityGame.haveTimeServer = true;
        var profile = ShopGame.Manager.dataPlayerCreated!;
        profile.dayCollectR = collected;
        // Yesterday's stamp leaves today's gift open, so the card at index `collected` is the one
        // that carries the highlight.
        profile.timeCollect = new TimeInGame(_now.AddDays(-1));
        profile.lastTimeLogin = new TimeInGame(_now);
        var window = EventTabTests.Window(shop);
        var page = (ControlTabStarterGift)window.View.TabOf(EventTab.StarterGift).content!.Content;
        shop.Game.RunFrames(2);

        var cell = page.listItems[collected];
        var card = cell.View.Root.WorldRect;
        var ring = cell.objEffect!.WorldRect;
        // Each margin is positive where the ring reaches outside the card; a negative one would
        // mean the ring cuts into it.
        var (left, right, top, bottom) = (card.X - ring.X, ring.XMax - card.XMax, card.Y - ring.Y, ring.YMax - card.YMax);
        Assert.All([left, right, top, bottom], margin => Assert.InRange(margin, 1f, 8f));
        Assert.InRange(left - top, -1f, 1f);
        // The highest case is 4, so card 5 still exists among the seven. Both cases need a
        // right-hand neighbour for this comparison to mean anything.
        var next = page.listItems[collected + 1].View.Root.WorldRect;
        Assert.True(ring.XMax <= next.X, $"the ring reaches {ring.XMax}, the next card starts at {next.X}");
    }
}
