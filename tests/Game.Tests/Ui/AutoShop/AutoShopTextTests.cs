/*
 * Pins the exact strings BoughtTimeTexts returns for lengths given in seconds: the toast's amount,
 * the days-and-clock span and the two kinds of card title. The tests open an AdsGame with start:
 * false before they ask for a text and dispose it when they end. The expected values sit on the
 * edges where the unit changes, so moving a threshold or a rounding rule fails here.
 */
using Game.Tests.Ads;
using Game.Ui.AutoShop;
using Xunit;

namespace Game.Tests.Ui.AutoShop;

/// <summary>How the shops write lengths of time on the cards, in the toast after a purchase and in the time left.</summary>
[Collection(SceneCollection.Name)]
public sealed class AutoShopTextTests
{
    /// <summary>
    /// A week is 7 × 86400 = 604800 seconds, and exactly that already reads in weeks, while a full
    /// day still reads as 24 h.
    /// </summary>
    [Theory]
    [InlineData(604800f, "1 wk")]
    [InlineData(86400f, "24 h")]
    [InlineData(5400f, "1.5 h")]
    public void TheToastWritesHoursBelowAWeekAndWeeksFromOne(float seconds, string expected)
    {
        using var ads = new AdsGame(start: false);

        Assert.Equal(expected, BoughtTimeTexts.Amount(seconds));
    }

    // Under a day no count of zero days stands before the clock.
    [Theory]
    [InlineData(93784.7, "1d 02:03:04")]
    [InlineData(86400, "1d 00:00:00")]
    [InlineData(3598.2, "00:59:58")]
    [InlineData(0, "00:00:00")]
    public void TheTimeLeftReadsDaysThenTheClock(double seconds, string expected)
    {
        // 93784.7 is 86400 + 2 × 3600 + 3 × 60 + 4.7, and the clock ends in 04: fractions of a
        // second are cut, not rounded.
        using var ads = new AdsGame(start: false);

        Assert.Equal(expected, BoughtTimeTexts.Span(seconds));
    }

    [Fact]
    public void CardTitlesRoundToOneDecimalInTheAutoShopAndDropTheRestInTheRentShop()
    {
        using var ads = new AdsGame(start: false);

        Assert.Equal("<color=#00ff00>1.5</color> minutes", BoughtTimeTexts.AutoTitle(90));
        Assert.Equal("<color=#00ff00>1</color> day", BoughtTimeTexts.AutoTitle(86400));
        Assert.Equal("<color=#00ff00>1</color> hour", BoughtTimeTexts.AutoTitle(3600));
        Assert.Equal("<color=#00ff00>1</color> week", BoughtTimeTexts.AutoTitle(604800));
        Assert.Equal("<color=#00ff00>2</color> weeks", BoughtTimeTexts.AutoTitle(1209600));
        Assert.Equal("<color=#00ff00>1.5</color> hours", BoughtTimeTexts.AutoTitle(5400));
        // The same 5400 seconds that read 1.5 above read 1 here.
        Assert.Equal("<color=#00ff00>1</color> h", BoughtTimeTexts.RentTitle(5400));
        Assert.Equal("<color=#00ff00>2</color> wk", BoughtTimeTexts.RentTitle(1209600));
    }
}
