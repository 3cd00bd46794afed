/*
 * Pins the text form of rewards: how a single item, a group joined with '~', a ranged amount and
 * an amount with a rate are read, and how they print, merge, sort and multiply. Two theories feed
 * tables of texts to Item.TryParse, while the facts build small groups by hand. Expected lists are
 * mostly compared through ToKey, whose kind:id:value text shows content and order in one
 * assertion. The tests share no state and can run in any order.
 */
using Game.Economy;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Economy;

public sealed class ItemTextTests
{
    /// <summary>
    /// Each row gives a text and the kind, id and value it must yield. A currency name stands for
    /// its number, so Gold reads as id 0 and VipPoint as 13. The last row lies past the 32-bit
    /// range, so the value has to be read as a long.
    /// </summary>
    public static TheoryData<string, TypeResources, int, long> GoodTexts => new()
    {
        { "Resources:0:100", TypeResources.Resources, 0, 100 },
        { "Resources:Gold:250", TypeResources.Resources, 0, 250 },
        { "Resources:VipPoint:5", TypeResources.Resources, 13, 5 },
        { "Accessories:12:3", TypeResources.Accessory, 12, 3 },       // older plural name
        { "Skin:2:7", TypeResources.Skin, 2, 7 },                     // hero 2, skin 7
        { "Materials:4", TypeResources.Materials, 4, 0 },             // a missing value reads 0
        { "Cards:9:lots", TypeResources.Cards, 9, 0 },                // so does a bad one
        { "Recipes:-3:1:ignored", TypeResources.Recipes, -3, 1 },     // further parts are ignored
        { "Resources:1:5000000000", TypeResources.Resources, 1, 5_000_000_000 },
    };

    [Theory, MemberData(nameof(GoodTexts))]
    public void ReadsDesignText(string text, TypeResources type, int id, long value)
    {
        // The parser's own error is passed as the assertion message, so a failing row reports why
        // it was refused.
        Assert.True(Item.TryParse(text, out var item, out var error), error);
        Assert.Equal((type, id, value), (item.type, item.id, item.value));
    }

    [Theory]
    [InlineData("Gems:1:10")]        // unknown kind
    [InlineData("resources:1:10")]   // letter case counts
    [InlineData("4:1:10")]           // a number is not a kind name
    [InlineData("Resources")]        // missing id
    [InlineData("Skin:Gold:1")]      // currency names only for currencies
    [InlineData("")]
    public void RefusesBadKindOrId(string text)
    {
        Assert.False(Item.TryParse(text, out _, out var error));
        Assert.NotEmpty(error);
        // The constructor has to refuse the same texts as TryParse, by throwing where TryParse
        // returns false.
        Assert.Throws<FormatException>(() => new Item(text));
    }

    [Fact]
    public void GroupOfSeveralKindsParsesAndPrintsBack()
    {
        const string text = "Resources:Gold:100~Accessory:12:2~Skin:3:1~PetSupport:2:1~Materials:5:40~Resources:13:9";
        Assert.True(ItemGroup.TryParse(text, out var group, out var error), error);
        Assert.Equal(6, group.allItem.Count);
        var printed = group.ToText();
        // The currency name is not kept: Gold comes back as 0. The printed text therefore differs
        // from the input, but parsing and printing it again must change nothing.
        Assert.Equal("Resources:0:100~Accessory:12:2~Skin:3:1~PetSupport:2:1~Materials:5:40~Resources:13:9", printed);
        Assert.True(ItemGroup.TryParse(printed, out var again, out _));
        Assert.Equal(printed, again.ToText());
    }

    [Fact]
    public void GroupFailsWholeWhenOneItemFails()
    {
        // The first item is valid, so a null group shows that nothing read before the failure is
        // handed out.
        Assert.False(ItemGroup.TryParse("Resources:0:1~Nope:1:1", out var group, out var error));
        Assert.Null(group);
        Assert.Contains("Nope", error, StringComparison.Ordinal);
    }

    [Fact]
    public void StackValueMergesByKindThenIdInFirstSeenOrder()
    {
        var group = new ItemGroup([
            new Item(TypeResources.Materials, 5, 2),
            new Item(TypeResources.Resources, 1, 10),
            new Item(TypeResources.Materials, 3, 1),
            new Item(TypeResources.Resources, 0, 7),
            new Item(TypeResources.Materials, 5, 4),
            new Item(TypeResources.Resources, 1, 5),
        ]);
        var merged = group.GetItemStackValue();
        // Materials was seen first, so both its ids lead: id 5 with 2 + 4 = 6, then id 3.
        // Resources follows with id 1 at 10 + 5 = 15, then id 0.
        Assert.Equal(["Materials:5:6", "Materials:3:1", "Resources:1:15", "Resources:0:7"], merged.Select(i => i.ToKey()));
        // Merging must add up copies: the source group keeps its six items, and its first one
        // still holds 2 rather than 6.
        Assert.Equal(6, group.allItem.Count);
        Assert.Equal(2, group.allItem[0].value);
    }

    [Fact]
    public void SortPutsCurrenciesFirst()
    {
        var items = new List<Item>
        {
            new(TypeResources.Accessory, 1, 1), new(TypeResources.Resources, 3, 1),
            new(TypeResources.PowerUp, 0, 2), new(TypeResources.Resources, 0, 9), new(TypeResources.PowerUp, 0, 1),
        };
        items.Sort(Item.Order);
        // Within a kind the id decides, and for equal ids the smaller value goes first, as the two
        // PowerUp items show.
        Assert.Equal(["Resources:0:9", "Resources:3:1", "PowerUp:0:1", "PowerUp:0:2", "Accessory:1:1"], items.Select(i => i.ToKey()));
    }

    [Fact]
    public void RangesReadBothFormsAndGrow()
    {
        Assert.True(ItemRange.TryParse("Resources:Soul:10:5", out var range, out _));
        // The same pair serves two readings. As growth it is a start and a step, 10 + 5 * 5 = 35;
        // as a range it is two bounds, accepted here with the larger one first.
        Assert.Equal(35, range.GetValueGrowUp(5).value);
        var random = new Random(7);
        for (var i = 0; i < 50; i++)
        {
            Assert.InRange(range.GetValueRange(random).value, 5, 10);
        }
        // The blank increment cell reads as 0, which becomes the second value.
        Assert.True(ItemRangeAndRate.TryParse("Materials:3:2", "0.25", "", out var withRate, out _));
        Assert.Equal((2, 0, 0.25f), (withRate.itemRange.valueRange.firstValue, withRate.itemRange.valueRange.secondValue, withRate.rate));
        Assert.True(ItemValueGrowup.TryParse("Resources:0:100", out var growup, out _));
        Assert.Equal(100, growup.GetValueGrowUp(3));
    }

    [Fact]
    public void MultiplyingSaturatesInsteadOfWrapping()
    {
        // The product is about one and a half times long.MaxValue, which plain long arithmetic
        // would wrap to a negative amount.
        var item = new Item(TypeResources.Resources, 0, long.MaxValue / 2) * 3;
        Assert.Equal(long.MaxValue, item.value);
    }
}
