/*
 * Checks how the reward cells of a design row become items and amount ranges, and how a roll picks
 * a potion row. Rows are plain dictionaries from column name to cell text, so no table or game is
 * loaded. A cell holds either id and amount, with the kind named by the caller, or the kind as
 * well; the items are compared through their ToKey text.
 */
using Game.Data;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Data;

public sealed class RewardCellTests
{
    [Fact]
    public void KindedCellGivesIdsAndAmountsOfThatKind()
    {
        // The doubled tilde leaves an empty entry between two items, which is passed over; a lone
        // 3 without an amount throws instead.
        var row = new Dictionary<string, string> { ["materials"] = "3:5~~7:1" };

        var items = AccessoriesHelper.GetListItemFromDictionary(TypeResources.Materials, row, "materials");

        Assert.Equal(["Materials:3:5", "Materials:7:1"], items.Select(i => i.ToKey()));
        Assert.Empty(AccessoriesHelper.GetListItemFromDictionary(TypeResources.Materials, row, "none"));
        Assert.Throws<FormatException>(() => AccessoriesHelper.GetListItemFromDictionary(TypeResources.Materials, new Dictionary<string, string> { ["m"] = "3" }, "m"));
    }

    [Theory]
    [InlineData("Resources:Gold:100", 1)]
    [InlineData("Resources:Soul:5~Materials:2:3", 2)]
    [InlineData("", 0)]
    public void OneColumnCellGivesItsItems(string cell, int count)
    {
        var row = new Dictionary<string, string> { ["resetPrices"] = cell };

        Assert.Equal(count, AccessoriesHelper.GetListItemFromDictionary(row, "resetPrices").Count);
    }

    /// <summary>
    /// An empty cell is valid and gives no items, but here an absent column throws, unlike in the
    /// overload that is told the kind.
    /// </summary>
    [Fact]
    public void OneColumnCellMustHaveItsColumnAndKnownKinds()
    {
        Assert.Throws<KeyNotFoundException>(() => AccessoriesHelper.GetListItemFromDictionary([], "resetPrices"));
        Assert.Throws<FormatException>(() => AccessoriesHelper.GetListItemFromDictionary(new Dictionary<string, string> { ["c"] = "Coins:1:2" }, "c"));
    }

    [Fact]
    public void NumberedColumnsAreReadInOrderPassingOverEmptyOnes()
    {
        // The columns are added out of order and with a gap from 2 to 49, so the number in the
        // name decides the order and a gap does not end the reading.
        var row = new Dictionary<string, string>
        {
            ["reward_2"] = "Materials:7:1",
            ["reward_0"] = "Resources:Gold:100~Recipes:4:1",
            ["reward_1"] = "",
            ["reward_49"] = "Accessories:3:1",
        };

        var items = AccessoriesHelper.GetListItemFromDictionary("ignored", row, "reward_");

        // Gold comes back as its number 0, and the Accessories of the cell as the kind Accessory.
        Assert.Equal(["Resources:0:100", "Recipes:4:1", "Materials:7:1", "Accessory:3:1"], items.Select(i => i.ToKey()));
    }

    [Fact]
    public void RangeColumnsGiveLowestAndHighestAmounts()
    {
        // A range cell reads kind, id, lowest, highest; the absent columns 1 and 2 are passed
        // over.
        var row = new Dictionary<string, string> { ["rewardRange_0"] = "Resources:Gold:100:500", ["rewardRange_3"] = "Materials:2:1:3" };

        var ranges = AccessoriesHelper.GetListItemRangeFromDictionary("ignored", row);

        Assert.Equal([(TypeResources.Resources, 0, 100, 500), (TypeResources.Materials, 2, 1, 3)],
            ranges.Select(r => (r.type, r.id, r.valueRange.firstValue, r.valueRange.secondValue)));
        Assert.Throws<FormatException>(() => AccessoriesHelper.GetListItemRangeFromDictionary("", new Dictionary<string, string> { ["rewardRange_0"] = "Materials:2:x:3" }));
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.399f, 0)]
    [InlineData(0.4f, 0)] // at least the running sum: the edge belongs to the row it ends
    [InlineData(0.401f, 1)]
    [InlineData(1f, 3)]
    [InlineData(1.5f, 0)] // above every sum: the first row
    public void PotionDropPicksTheFirstRunningSumAtLeastTheRoll(float roll, int row)
    {
        // rateDrop is already the running sum, not the row's own share: row 1 has a share of 0.6 -
        // 0.4 = 0.2, and a roll of 0.401 lands there because 0.6 is the first sum not below it.
        var rows = new List<CSVDataPotionInGame>
        {
            new() { id = 0, rateDrop = 0.4f }, new() { id = 1, rateDrop = 0.6f }, new() { id = 2, rateDrop = 0.8f }, new() { id = 3, rateDrop = 1f },
        };

        Assert.Equal(row, PotionDrops.PickRow(rows, roll).id);
    }
}
