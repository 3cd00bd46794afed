/*
 * Checks the static lookups of AccessoriesHelper against one small item table. Each test opens a
 * scene through ItemScene, which writes the table and asks for the registry, and then calls the
 * helper, which is handed neither of them. The tests must therefore keep the scene alive until
 * their last assertion. The expected values all come from the rows in Items.
 */
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Data;

[Collection(SceneCollection.Name)]
public sealed class ItemLookupTests
{
    /// <summary>
    /// Recipes stand in the reverse order of their ids, so table order and id order give different
    /// answers. The sprite digits also disagree with accessory rarity: recipe 0 makes a rarity 4
    /// accessory but its sprite ends in 3.
    /// </summary>
    private const string Items = """
        {"slotInventoryData":[{"level":1,"slotUnlock":20},{"level":5,"slotUnlock":25},{"level":10,"slotUnlock":30}],
         "listAccessoriesData":[{"id":0,"rarity":4},{"id":1,"rarity":2},{"id":2,"rarity":4}],
         "listRecipesData":[{"id":2,"idAccessory":2,"spriteName":"recipe_4"},{"id":1,"idAccessory":1,"spriteName":"recipe_2"},{"id":0,"idAccessory":0,"spriteName":"recipe_3"}],
         "listMaterialsData":[{"id":3,"_name":"Frost Shard"}],
         "dropRateRecipesHard":[{"monsterID":7,"dropRate":[{"idItem":2,"rate":0.2,"minNumber":1,"maxNumber":1}]}]}
        """;

    [Theory]
    [InlineData(0, 0)] // below the first row
    [InlineData(1, 20)]
    [InlineData(7, 25)]
    [InlineData(10, 30)]
    [InlineData(99, 30)]
    public void SlotsOfALevelAreThoseOfTheLastRowReached(int level, int slots)
    {
        using var scene = ItemScene();

        Assert.Equal(slots, AccessoriesHelper.GetSlotInventoryUnlock(level));
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(21, 5)]
    [InlineData(30, 10)]
    [InlineData(31, 0)] // more slots than any row gives
    public void LevelOfASlotCountIsTheFirstRowWithThatMany(int slots, int level)
    {
        // For 21 slots the row with 20 is too small, so the row with 25 answers with level 5.
        using var scene = ItemScene();

        Assert.Equal(level, AccessoriesHelper.GetLevelUnlock(slots));
    }

    [Fact]
    public void UnknownIdsGiveFreshEmptyRecordsAndNonItemsGiveNone()
    {
        using var scene = ItemScene();

        var first = AccessoriesHelper.GetMaterialsData(42);
        Assert.Equal((0, ""), (first.id, first.Name));
        Assert.NotSame(first, AccessoriesHelper.GetMaterialsData(42));
        Assert.Equal("Frost Shard", AccessoriesHelper.GetItemData(TypeResources.Materials, 3)?.Name);
        Assert.Null(AccessoriesHelper.GetItemData(TypeResources.Resources, 0));
        Assert.Empty(AccessoriesHelper.GetAccessoryData(9).heroIDRequired);
        Assert.Empty(AccessoriesHelper.GetUpgradeAccessoryData(9).goldPrices);
        Assert.Equal(new Item().ToKey(), AccessoriesHelper.GetMaterialsData(42).priceSell.ToKey());
    }

    [Fact]
    public void DropRatesAreFoundByDifficultyAndMonster()
    {
        using var scene = ItemScene();

        Assert.Equal(2, Assert.Single(AccessoriesHelper.GetDropRateRecipeData(TypeLevelMap.Hard, 7).dropRate).idItem);
        // The table has drop rows for Hard alone, so the same monster id finds an empty record
        // under other difficulties.
        Assert.Empty(AccessoriesHelper.GetDropRateRecipeData(TypeLevelMap.Normal, 7).dropRate);
        Assert.Empty(AccessoriesHelper.GetDropRateRecipeData(TypeLevelMap.None, 7).dropRate);
    }

    [Fact]
    public void RandomRecipeOfARarityMatchesTheSpriteDigit()
    {
        using var scene = ItemScene();

        // The pick is random, hence twenty draws; recipe_4 is the one sprite ending in 4, so each
        // draw must give id 2.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(2, AccessoriesHelper.GetRandomRecipesId(4)));
        Assert.Equal(0, AccessoriesHelper.GetRandomRecipesId(5));
    }

    [Fact]
    public void ItemsOfARarityFollowTableOrder()
    {
        using var scene = ItemScene();

        Assert.Equal([0, 2], AccessoriesHelper.GetItemsWithRarity(TypeResources.Accessory, 4));
        // A recipe takes its rarity here from the accessory it makes, so recipe 0 counts although
        // its sprite ends in 3.
        Assert.Equal([2, 0], AccessoriesHelper.GetItemsWithRarity(TypeResources.Recipes, 4));
        Assert.Empty(AccessoriesHelper.GetItemsWithRarity(TypeResources.Cards, 4));
    }

    private static DataScene ItemScene()
    {
        // The caller owns the returned scene and disposes it.
        var scene = new DataScene();
        scene.Write("Accessories/AccessoriesData.json", Items);
        scene.Registry();
        return scene;
    }
}
