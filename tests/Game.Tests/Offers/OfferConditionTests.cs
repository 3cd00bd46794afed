/*
 * Checks when an offer row may open by asking CanOpen against a fixed server clock. Each test
 * starts an OfferGame first, then puts its own rows in the tables with UseRows. CanOpen is more
 * than a question: its first true answer stores the row's start time, so the order of calls
 * matters and later answers are measured from that moment. PopupPackageManager.CheckByDay undoes
 * such a start once the row has run out. The game is reached through static instances, so the
 * class joins the shared test collection and does not run beside that collection's other classes.
 */
using Game.App;
using Game.Economy.Offers;
using Xunit;

namespace Game.Tests.Offers;

/// <summary>Whether a timed offer may open: the server clock, its timer, its required pack, its triggers and its reset.</summary>
[Collection(SceneCollection.Name)]
public sealed class OfferConditionTests
{
    [Fact]
    public void WithoutTheServerTimeNothingOpensNorStarts()
    {
        // The game must exist before UseRows and SetClock, because both work through its static
        // data.
        using var game = new OfferGame();
        var row = OfferGame.Row(1, PackageType.FlashSale);
        OfferGame.UseRows([row], (1, "a"));
        OfferGame.SetClock(OfferGame.Now, known: false);

        Assert.False(row.CanOpen(GameManager.Current));
        // A refused answer must store no start, otherwise the offer would lose time before the
        // player could see it.
        Assert.True(row.IsTheFirstTimeOpen(GameManager.Current));
    }

    /// <summary>
    /// At 3600 seconds, a clock 3599.3 s after the start is still inside and 3600.3 s is outside. A
    /// duration of 0 gives one true answer and is closed 0.3 s later. A duration of -1 never runs
    /// out by the clock.
    /// </summary>
    [Theory]
    [InlineData(3600, 0, true, true)]
    [InlineData(0, 0, true, false)]
    [InlineData(3600, 3600, true, false)]
    [InlineData(3600, 3599, true, true)]
    [InlineData(-1, 1_000_000, true, true)]
    public void TheFirstAnswerStartsTheTimerAtTheServerSecondAndTheDurationCloses(int duration, int later, bool first, bool second)
    {
        using var game = new OfferGame();
        var row = OfferGame.Row(1, PackageType.FlashSale, duration);
        OfferGame.UseRows([row], (1, "a"));

        Assert.Equal(first, row.CanOpen(GameManager.Current));
        Assert.Equal(OfferGame.Now, row.StartTime(GameManager.Current).DateTime);
        // The first true answer also enters the row's full id in the account's listNotiChecked.
        Assert.Contains(row.PackageIdFull, OfferGame.Account.listNotiChecked);
        OfferGame.SetClock(OfferGame.Now.AddSeconds(later).AddMilliseconds(300));
        Assert.Equal(second, row.CanOpen(GameManager.Current));
    }

    [Fact]
    public void AnEndlessOfferClosesOnceEveryPackRowIsBought()
    {
        using var game = new OfferGame();
        var row = OfferGame.Row(1, PackageType.FlashSale, -1);
        // Both pack rows carry offer id 1, so the offer stays open after "a" is bought and closes
        // with "b". The duration of -1 rules the clock out as the cause.
        OfferGame.UseRows([row], (1, "a"), (1, "b"));
        Assert.True(row.CanOpen(GameManager.Current));

        OfferGame.Buy("a");
        Assert.True(row.CanOpen(GameManager.Current));
        OfferGame.Buy("b");
        Assert.False(row.CanOpen(GameManager.Current));
    }

    [Fact]
    public void ARequiredPackMustBeBoughtAndItsOtherRowsCloseWhenTheOfferStarts()
    {
        using var game = new OfferGame();
        var row = OfferGame.Row(7, PackageType.SpecialDeal, idRequired: 5);
        OfferGame.UseRows([row], (5, "p5a"), (5, "p5b"), (7, "p7"));

        Assert.False(row.CanOpen(GameManager.Current));
        OfferGame.Buy("p5a");
        Assert.True(row.CanOpen(GameManager.Current));
        // The count of p5a stays at the one purchase made above, while p5b reaches 1 without being
        // bought: opening offer 7 marks the unbought rows of pack 5 as used up.
        Assert.Equal(1, OfferGame.Account.dataExchange.GetCount("p5a"));
        Assert.Equal(1, OfferGame.Account.dataExchange.GetCount("p5b"));
    }

    [Fact]
    public void ANegativeRequiredPackNeedsNothingAndClosesThatPack()
    {
        using var game = new OfferGame();
        // The minus sign drops the need for a purchase but still names pack 5, so both of its rows
        // are counted as bought at the start. The offer's own row p7 must stay at 0, or it would
        // close itself.
        var row = OfferGame.Row(7, PackageType.SpecialDeal, idRequired: -5);
        OfferGame.UseRows([row], (5, "p5a"), (5, "p5b"), (7, "p7"));

        Assert.True(row.CanOpen(GameManager.Current));
        Assert.Equal(1, OfferGame.Account.dataExchange.GetCount("p5a"));
        Assert.Equal(1, OfferGame.Account.dataExchange.GetCount("p5b"));
        Assert.Equal(0, OfferGame.Account.dataExchange.GetCount("p7"));
    }

    /// <summary>
    /// The stored level runs one behind the level in reachLv: 9 meets the entry of 10 and 8 does
    /// not. One rebirth arms the row even at stored level 0.
    /// </summary>
    [Theory]
    [InlineData(8, 0, false)]
    [InlineData(9, 0, true)]
    [InlineData(0, 1, true)]
    public void AHeroLevelArmsFromItsFirstEntryOrAfterARebirth(int storedLevel, int rebirth, bool armed)
    {
        using var game = new OfferGame();
        var row = OfferGame.Row(1, PackageType.SpecialDeal, daily: false);
        row.reachLv = [10, 20];
        OfferGame.UseRows([row], (1, "a"));
        var hero = OfferGame.Manager.Slots.GetDataPlayer(0)!;
        hero.Level = storedLevel;
        hero.rebirthLevel = rebirth;

        Assert.Equal(armed, row.CheckCondition(GameManager.Current));
    }

    [Fact]
    public void TheSoonestEndingRowWinsAndTiesKeepTheEarlierOne()
    {
        using var game = new OfferGame();
        var a = OfferGame.Row(1, PackageType.FlashSale, 100);
        var b = OfferGame.Row(2, PackageType.FlashSale, 50);
        var c = OfferGame.Row(3, PackageType.FlashSale, 50);
        OfferGame.UseRows([a, b, c], (1, "a"), (2, "b"), (3, "c"));

        // Asked before any start is stored, durations 100, 50 and 50 leave b and c tied and b wins
        // by its place in the table. After a and b start at the same second, b must still win.
        Assert.Same(b, OfferGame.Conditions.GetMostExpireValidPackExchange(GameManager.Current, PackageType.FlashSale));
        Assert.True(a.CanOpen(GameManager.Current));
        Assert.True(b.CanOpen(GameManager.Current));
        Assert.Same(b, OfferGame.Conditions.GetMostExpireValidPackExchange(GameManager.Current, PackageType.FlashSale));
    }

    [Fact]
    public void ARunOutTimerResetsAndTheNextAnswerStartsAnew()
    {
        using var game = new OfferGame();
        var row = OfferGame.Row(1, PackageType.FlashSale, 60, daily: false);
        row.day = [5];
        OfferGame.UseRows([row], (1, "a"));
        OfferGame.Manager.dataPlayerCreated!.playDay = 5;
        Assert.True(row.CanOpen(GameManager.Current));
        // The row names day 5 and today is day 5, yet its 60 seconds are still running, so this
        // first check must leave the start in place.
        PopupPackageManager.CheckByDay(GameManager.Current);
        Assert.False(row.IsTheFirstTimeOpen(GameManager.Current));

        var later = OfferGame.Now.AddHours(2);
        OfferGame.SetClock(later);
        // Two hours is past the 60 seconds, so the row stays shut until the day check clears its
        // start. The next true answer then stores the later moment, not the old one.
        Assert.False(row.CanOpen(GameManager.Current));
        PopupPackageManager.CheckByDay(GameManager.Current);

        Assert.True(row.IsTheFirstTimeOpen(GameManager.Current));
        Assert.True(row.CanOpen(GameManager.Current));
        Assert.Equal(later, row.StartTime(GameManager.Current).DateTime);
    }
}
