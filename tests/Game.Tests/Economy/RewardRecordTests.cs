/*
 * Checks the reward records that carry more than a plain amount: ItemRange with two amounts,
 * ItemRangeAndRate with a rate cell, and ItemRate, an item with a drop rate. The two tables of
 * good texts are read through UnderCulture, which switches the current culture around the
 * constructor call, because design texts must give the same numbers on any machine. Bad texts go
 * straight to the constructors, which must throw a FormatException naming the text at fault.
 */
using System.Globalization;
using Game.Economy;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Economy;

public sealed class RewardRecordTests
{
    /// <summary>
    /// The two amounts are kept as written and not sorted: "0:-5" gives first 0 and second -5. The
    /// Swedish and German rows show that the culture's own signs and separators play no part.
    /// </summary>
    public static TheoryData<string, string, TypeResources, int, int, int> RangeTexts => new()
    {
        // culture, text, kind, id, first, second
        { "", "Resources:Gold:10:20", TypeResources.Resources, 0, 10, 20 },
        { "", "Resources:14:1:3", TypeResources.Resources, 14, 1, 3 },
        { "", "Accessories:7:1:1", TypeResources.Accessory, 7, 1, 1 },
        { "", "Materials:-2:0:-5", TypeResources.Materials, -2, 0, -5 },
        { "sv-SE", "Materials:-2:0:-5", TypeResources.Materials, -2, 0, -5 }, // writes minus as U+2212
        { "de-DE", "Resources:Soul:1000:2000", TypeResources.Resources, 1, 1000, 2000 },
    };

    [Theory, MemberData(nameof(RangeTexts))]
    public void RangeTextReadsKindIdAndBothAmounts(string culture, string text, TypeResources type, int id, int first, int second)
    {
        // The constructor runs inside the delegate, so parsing happens while the culture is
        // switched.
        var range = UnderCulture(culture, () => new ItemRange(text));
        Assert.Equal((type, id, first, second), (range.type, range.id, range.valueRange.firstValue, range.valueRange.secondValue));
    }

    /// <summary>
    /// This constructor needs both amounts, so "Resources:0:5" is refused rather than read with a
    /// second amount of 0.
    /// </summary>
    [Theory]
    [InlineData("Gems:1:1:2")]        // unknown kind
    [InlineData("Resources:Coins:1:2")] // unknown currency name
    [InlineData("Resources:0:5")]     // the second amount is missing
    [InlineData("Resources")]         // the id is missing
    [InlineData("")]
    public void RangeTextWithUnknownKindOrMissingFieldNamesTheText(string text)
    {
        var error = Assert.Throws<FormatException>(() => new ItemRange(text));
        // The text is expected in quotes, so that even an empty one is visible in the message.
        Assert.Contains($"'{text}'", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The first amount comes from the reward text and the second from the increment cell, so
    /// "Resources:Gold:100" with "50" gives 100 and 50. An empty or blank increment gives 0, but an
    /// empty rate is an error, as the bad cells below show.
    /// </summary>
    public static TheoryData<string, string, string, string, int, int, float> RateCells => new()
    {
        // culture, reward, rate, increment, first, second, rate
        { "", "Materials:3:2", "0.25", "", 2, 0, 0.25f },
        { "", "Resources:Gold:100", "12", "50", 100, 50, 12f },
        { "", "Cards:1:1", "1e-2", " ", 1, 0, 0.01f },
        { "de-DE", "Materials:3:2", "0.25", "", 2, 0, 0.25f }, // a comma culture still reads the point
        { "fr-FR", "Resources:Soul:7", "2.5", "3", 7, 3, 2.5f },
    };

    [Theory, MemberData(nameof(RateCells))]
    public void RateCellsReadInTheInvariantCulture(string culture, string reward, string rateCell, string increment, int first, int second, float rate)
    {
        var entry = UnderCulture(culture, () => new ItemRangeAndRate(reward, rateCell, increment));
        Assert.Equal((first, second, rate), (entry.itemRange.valueRange.firstValue, entry.itemRange.valueRange.secondValue, entry.rate));
    }

    [Theory]
    [InlineData("Materials:3:2", "0,25", "")]   // a comma is not the decimal point
    [InlineData("Materials:3:2", "NaN", "")]
    [InlineData("Materials:3:2", "Infinity", "")]
    [InlineData("Materials:3:2", "", "")]
    [InlineData("Materials:3:2", "1", "x")]     // a bad increment is a bad range
    [InlineData("Nope:3:2", "1", "")]
    public void BadCellIsAnErrorNamingTheReward(string reward, string rateCell, string increment)
    {
        var error = Assert.Throws<FormatException>(() => new ItemRangeAndRate(reward, rateCell, increment));
        // Whichever cell is wrong, the message must hold the reward text, which tells a designer
        // which row to look at.
        Assert.Contains(reward, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void DropWithRateGoesWhereverAnItemGoes()
    {
        var drop = new ItemRate(new Item(TypeResources.Materials, 4, 2), 35f);
        // ItemRate is accepted where an Item is expected, and it stacks with a plain item of the
        // same kind and id: 2 + 3 = 5.
        var group = new ItemGroup([drop, new Item(TypeResources.Materials, 4, 3)]);

        var stacked = Assert.Single(group.GetItemStackValue());
        Assert.Equal("Materials:4:5", stacked.ToKey());
        Assert.IsNotType<ItemRate>(stacked); // merging makes a plain copy; the rate is the drop table's
        // The drop keeps its own value of 2, so stacking must not add into the object it was
        // given.
        Assert.Equal("Materials:4:2", drop.ToKey());
        Assert.IsNotType<ItemRate>(drop.ToItem());
        Assert.Equal(35f, drop.rate);
    }

    /// <summary>
    /// Runs the reader under the named culture, or the invariant one for an empty name, and hands
    /// back its result. An unknown name throws before the culture is changed, so nothing needs
    /// undoing then.
    /// </summary>
    private static T UnderCulture<T>(string name, Func<T> read)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = name.Length == 0 ? CultureInfo.InvariantCulture : CultureInfo.GetCultureInfo(name);
        try
        {
            return read();
        }
        finally
        {
            // Restored even when the reader throws, so that a failing row cannot change how later
            // code on this thread reads numbers.
            CultureInfo.CurrentCulture = before;
        }
    }
}
