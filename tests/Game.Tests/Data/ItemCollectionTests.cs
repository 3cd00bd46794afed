/*
 * Checks how CollectionTables turns drop, recipe, chest, black market and shop data into lists of
 * places where an accessory or material can be found. A small hand-made AccessoriesData serves two
 * loaders: LoadCollections, which reads the drops listed per stage, and LoadCollectionsOther,
 * which joins monster drop rates with the monsters of each stage. The final test uses the shipped
 * data to show which of the two results the registry hands out, before and after the remote
 * switches are in place.
 */
using DataBuild;
using Engine.Scenes;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Data;

/// <summary>Where items are found: stage drops, the monsters of each stage, the black market and the shop.</summary>
[Collection(SceneCollection.Name)]
public sealed class ItemCollectionTests
{
    // Accessory 1's recipe is not recipe 1 (which makes accessory 2) but the last recipe that makes it.
    private static AccessoriesData Fixture()
    {
        var data = new AccessoriesData
        {
            listAccessoriesData = [new AccessoryData { id = 1 }, new AccessoryData { id = 2 }, new AccessoryData { id = 3 }],
            listRecipesData = [new RecipeData { id = 1, idAccessory = 2 }, new RecipeData { id = 5, idAccessory = 1 }, new RecipeData { id = 6, idAccessory = 1 }, new RecipeData { id = 3, idAccessory = 3 }],
            listMaterialsData = [new MaterialData { id = 3 }, new MaterialData { id = 4 }],
            listBlackMarketData =
            [
                new BlackMarketData { id = 0, type = 1, reward = new BlackMarketReward { type = TypeResources.Recipes, id = 6, value = 1 } },
                new BlackMarketData { id = 10, type = 2, reward = new BlackMarketReward { type = TypeResources.Materials, id = 4, value = 5 } },
            ],
            allMapDropData =
            [
                Stage(0, 1, (TypeLevelMap.Normal, 0, "Materials:3:1"), (TypeLevelMap.Normal, 1, "Materials:3:2"), (TypeLevelMap.Hard, 0, "Materials:3:1")),
                Stage(0, 2, (TypeLevelMap.Normal, 0, "Recipes:3:1")),
            ],
        };
        // All three drop tables name item 3, but under different monsters, so reading the table of
        // the wrong kind or difficulty would change the places found.
        data.dropRateMaterialsNormal = [new DropRateData { monsterID = 4, dropRate = [new DropItemRange { idItem = 3 }] }];
        data.dropRateRecipesNormal = [new DropRateData { monsterID = 5, dropRate = [new DropItemRange { idItem = 3 }] }];
        data.dropRateRecipesHard = [new DropRateData { monsterID = 4, dropRate = [new DropItemRange { idItem = 3 }] }];
        return data;
    }

    // Map 0: stage 0 has monster 4 twice, stage 1 monster 5; map 1 stage 0 has both.
    private static List<List<List<int>>> Stages() => [[[4, 4], [5]], [[4, 5]]];

    [Fact]
    public void AnAccessoryIsKnownByTheRecipeThatMakesIt()
    {
        var data = Fixture();

        // Accessory 1 gets 6, the later of recipes 5 and 6. Accessory 3 gets the recipe sharing
        // its id. Accessory 2 gets its own id: no recipe is numbered 2, and the one that makes it
        // in the fixture is numbered 1.
        Assert.Equal([6, 2, 3], data.listAccessoriesData.Select(a => CollectionTables.RecipeIdOf(data, a.id)));
        var byMap = CollectionTables.LoadCollections(data, []);
        Assert.Equal([true, false, false], byMap.accessoryCollection.Select(c => c.onBlackMarket)); // recipe 6 is on the shelf
    }

    [Fact]
    public void ChestsListTheItemsTheirRewardTablesCanGive()
    {
        var data = Fixture();
        // Amounts and rates are fixed at 1, as only the kind and id of a reward decide whether a
        // chest is listed.
        static CrateData Crate(int id, params (TypeResources Kind, int Id)[] rewards) => new()
        {
            id = id,
            listItemRangeRate = [.. rewards.Select(static r => new ItemRangeAndRate { itemRange = new ItemRange(r.Kind, r.Id, 1, 1), rate = 1f })],
        };
        // Chest 0 gives accessory 1 itself, chest 2 recipe 6 (which makes accessory 1) and material 4; chest 1 gives neither.
        data.listCrateData = [Crate(0, (TypeResources.Accessory, 1)), Crate(1, (TypeResources.Accessory, 3)), Crate(2, (TypeResources.Recipes, 6), (TypeResources.Materials, 4))];

        var byMap = CollectionTables.LoadCollections(data, []);

        // The outer list follows accessories 1, 2 and 3, the inner ones hold chest ids. Chest 2
        // counts for accessory 1 although it gives only the recipe.
        Assert.Equal([[0, 2], [], [1]], byMap.accessoryCollection.Select(static c => c.cratesSingle));
        Assert.Equal(byMap.accessoryCollection.Select(static c => c.cratesSingle), byMap.accessoryCollection.Select(static c => c.cratesMulti));
        // Materials 3 and 4 in that order: nothing gives 3, and only chest 2 gives 4.
        Assert.Equal([[], [2]], byMap.materialCollection.Select(static c => c.cratesSingle));
    }

    [Fact]
    public void DropPlacesByStageDropsAreListedOncePerStageAndDifficulty()
    {
        // Material 3 is in two normal groups and one hard group of map 0, stage 1. The normal
        // groups merge into one place and hard adds another. Stage 2 drops a recipe with the same
        // id 3, which must not be taken for the material.
        var places = CollectionTables.GetCollectionItemDropMap(Fixture(), TypeResources.Materials, 3);

        Assert.Equal([(TypeLevelMap.Normal, 0, 1), (TypeLevelMap.Hard, 0, 1)], places.Select(p => (p.typeMap, p.mapId, p.stageId)));
    }

    [Fact]
    public void DropPlacesByMonsterReadTheDropTableOfTheItemsKindAndAreSorted()
    {
        var data = Fixture();

        // With this loader, mapId and stageId are positions in the nested lists of Stages, counted
        // from 0.
        var byMonster = CollectionTables.LoadCollectionsOther(data, [], Stages());

        var material = byMonster.materialCollection.Single(c => c.id == 3);
        // Monster 4 carries the material and stands twice in map 0, stage 0, which is still listed
        // once; its other place is map 1, stage 0.
        Assert.Equal([(TypeLevelMap.Normal, 0, 0), (TypeLevelMap.Normal, 1, 0)], material.dropAccessoryCollectionMap.Select(p => (p.typeMap, p.mapId, p.stageId)));
        var accessory = byMonster.accessoryCollection.Single(c => c.id == 3);
        // Accessory 3 is found through recipe 3: monster 5 drops it on normal and monster 4 on
        // hard. The order is by map, then stage, then normal before hard, which is why a hard
        // place comes first here and last for map 1.
        Assert.Equal([(TypeLevelMap.Hard, 0, 0), (TypeLevelMap.Normal, 0, 1), (TypeLevelMap.Normal, 1, 0), (TypeLevelMap.Hard, 1, 0)],
            accessory.dropAccessoryCollectionMap.Select(p => (p.typeMap, p.mapId, p.stageId)));
    }

    [Fact]
    public void AMaterialOnTheBlackMarketIsMarkedByStageDropsButNotByMonsterAndTheShopMarksBoth()
    {
        var data = Fixture();
        // The shop sells material 3, while the black market has material 4, so the two marks
        // cannot be mistaken for each other.
        Item[] shop = [new Item(TypeResources.Materials, 3, 10), new Item(TypeResources.Accessory, 2, 1)];

        var byMap = CollectionTables.LoadCollections(data, shop);
        var byMonster = CollectionTables.LoadCollectionsOther(data, shop, Stages());

        Assert.Equal([false, true], byMap.materialCollection.Select(c => c.onBlackMarket));
        // The same data leaves material 4 unmarked here, so the two loaders are not
        // interchangeable for this flag.
        Assert.Equal([false, false], byMonster.materialCollection.Select(c => c.onBlackMarket));
        Assert.Equal([true, false], byMap.materialCollection.Select(c => c.onShop));
        Assert.Equal([false, true, false], byMonster.accessoryCollection.Select(c => c.onShop));
    }

    [Fact]
    public void TheGameReadsTheCollectionOfTheDropRulesInForce()
    {
        using var shipped = new ShippedData();
        var registry = shipped.Registry;
        // Must be checked before the switches below exist: without them the registry answers with
        // the stage-drop result.
        Assert.Same(registry.collectionAccessoryDataByMap, registry.CollectionAccessoryData);
        Assert.Same(registry.collectionAccessoryDataByMonster, LoadResourceController.Instance.LoadCollectionAccessoryByMonster());
        Assert.Equal(registry.accessoriesData!.listAccessoriesData.Count, registry.CollectionAccessoryData!.accessoryCollection.Count);
        Assert.Equal(10, registry.CollectionAccessoryData.materialCollection.Count);

        // The order counts: the template is registered first, the instance is then initialised,
        // and the component that carries the switches is added last.
        RemoteConfigServices.RegisterTemplate(shipped.Game.Host.Resources);
        RemoteConfig.Instance!.Init(); // the offline service turns every switch on, the old drop rates too
        new GameObject("GameManager").AddComponent<RemoteConfigValue>();

        // The same registry now answers with the other result and nothing was reloaded, so the
        // choice is made when the property is read.
        Assert.Same(registry.collectionAccessoryDataByMonster, registry.CollectionAccessoryData);
        // Without this, the identity checks would also pass if both fields held one and the same
        // object.
        Assert.NotSame(registry.collectionAccessoryDataByMap, registry.collectionAccessoryDataByMonster);
    }

    private static MapItemDropData Stage(int map, int stage, params (TypeLevelMap Type, int Group, string Reward)[] drops)
    {
        var data = new MapItemDropData { mapId = map, stageId = stage };
        foreach (var (type, group, reward) in drops)
        {
            // Drops of one difficulty share one entry, made when it is first met: two normal drops
            // and a hard one give two entries, the normal one with two groups.
            var byType = data.dataDrop.Find(d => d.typeMap == type);
            if (byType is null)
            {
                byType = new MapItemDropTypeMapData { typeMap = type };
                data.dataDrop.Add(byType);
            }
            // Each drop becomes a group of its own with a single reward at rate 1.
            byType.dropGroup.Add(new MapItemDropGroupData { group = group, reward = [new ItemRate(new Item(reward), 1f)] });
        }
        return data;
    }
}
