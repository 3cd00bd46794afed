/*
 * Checks how rows of design data turn into rewards: drops, chests, black market prizes and the
 * places an item comes from. The random tests use a fixed seed and many draws, then accept a band
 * around the expected share, so a change in how random numbers are used can shift the counts.
 */
using Game.Economy;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Economy;

public sealed class DesignRowTests
{
    [Fact]
    public void ADropGroupGivesNothingBelowItsChanceAndPicksByRunningRate()
    {
        var group = new MapItemDropGroupData
        {
            totalRate = 50f,
            reward = [new ItemRate(new Item(TypeResources.Materials, 1, 1), 10f), new ItemRate(new Item(TypeResources.Materials, 2, 1), 40f)],
        };
        // Of 4000 rolls about 2000 should drop something, and item 1 should make up about a fifth
        // of those.
        var random = new Random(3);
        var results = Enumerable.Range(0, 4000).Select(_ => group.GetItemRandom(random)).ToList();
        var dropped = results.Count(r => r is not null);
        Assert.InRange(dropped, 1800, 2200);   // half the rolls fall below 50
        var firsts = results.Count(r => r?.id == 1);
        Assert.InRange(firsts / (double)dropped, 0.15, 0.25);   // 10 of 50
    }

    [Fact]
    public void AStageGivesTheDropsOfTheFirstEntryOfItsDifficulty()
    {
        var first = new List<MapItemDropGroupData> { new() { group = 1 } };
        var stage = new MapItemDropData
        {
            dataDrop = [new() { typeMap = TypeLevelMap.Hard, dropGroup = first }, new() { typeMap = TypeLevelMap.Hard, dropGroup = [] }],
        };
        // Two entries share the Hard difficulty and the first one's own list comes back; a
        // difficulty without an entry gives null.
        Assert.Same(first, stage.GetDataDropByTypeMap(TypeLevelMap.Hard));
        Assert.Null(stage.GetDataDropByTypeMap(TypeLevelMap.Hell));
    }

    [Fact]
    public void AChestDrawsByRunningRateAndRollsTheAmount()
    {
        Assert.True(ItemRange.TryParse("Resources:Gold:10:20", out var gold, out _));
        Assert.True(ItemRange.TryParse("Accessory:5:0:0", out var ring, out _));
        // These rates are already running totals: gold covers draws up to 0.9 and the ring the
        // last 0.1, so about 200 of 2000 draws are rings.
        var crate = new CrateData { listItemRangeRate = [new(gold, 0.9f), new(ring, 1f)] };
        var random = new Random(11);
        var items = Enumerable.Range(0, 2000).Select(_ => crate.RandomItem(random)!).ToList();
        Assert.All(items.Where(i => i.type == TypeResources.Resources), i => Assert.InRange(i.value, 10, 20));
        Assert.InRange(items.Count(i => i.type == TypeResources.Accessory), 120, 280);
        // A crate without entries yields null, so callers must expect no item.
        Assert.Null(new CrateData().RandomItem(random));
    }

    [Fact]
    public void ChestItemRatesBecomeRunningFractions()
    {
        var rates = new ChestItemRate { itemAndRate = [new(new ItemRange(), 1f), new(new ItemRange(), 3f)] };
        // The weights 1 and 3 add up to 4 and are rewritten in place as 1/4 and 4/4.
        rates.MakeRatesCumulative();
        Assert.Equal([0.25f, 1f], rates.itemAndRate.Select(r => r.rate));
    }

    [Theory]
    [InlineData("Resources:Gold:100:20", 3, TypeResources.Resources, 0, 160)]
    [InlineData("Materials:7:2:1", 1, TypeResources.Materials, 7, 3)]
    public void ABlackMarketRewardGrowsWithTheShownLevel(string text, int level, TypeResources type, int id, long value)
    {
        Assert.True(BlackMarketReward.TryParse(text, out var reward, out var error), error);
        // The step is added once for every level, the first included: 100 + 3 × 20 = 160, and 2 +
        // 1 × 1 = 3.
        var item = reward.GetReward(level);
        Assert.Equal((type, id, value), (item.type, item.id, item.value));
    }

    [Fact]
    public void AnItemsSourcesKeepTheFirstPlaceOfEachStage()
    {
        var collection = new AccessoryCollection
        {
            dropAccessoryCollectionMap =
            [
                new() { mapId = 1, stageId = 2, typeMap = TypeLevelMap.Hell }, new() { mapId = 0, stageId = 4, typeMap = TypeLevelMap.Hard },
                new() { mapId = 1, stageId = 2, typeMap = TypeLevelMap.Normal },
            ],
        };
        // Stage 2 of map 1 is listed twice, first as Hell. After sorting, map 0 leads, and the one
        // place kept for that stage is the Normal one.
        collection.Sort();
        Assert.Equal([(0, 4, TypeLevelMap.Hard), (1, 2, TypeLevelMap.Normal)],
            collection.GetMapDropItem().Select(p => (p.mapId, p.stageId, p.typeMap)));
    }
}
