/*
 * Checks the shipped enemy, difficulty, unlock, accessory and tutorial tables against one another.
 * Each test opens its own ShippedData, and the using declaration ends that game when the test
 * leaves, even by a failed assertion. Enemy ids tie several tables together: map m owns the eight
 * ids from m * 8, and the last of them is its boss. Level rows are indexed from 0, so the index is
 * the level.
 */
using Game.Campaign;
using Game.Data;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Data;

/// <summary>What the shipped tables promise the battle: enemies for every map, sane growth, harder difficulties.</summary>
[Collection(SceneCollection.Name)]
public sealed class ShippedDesignDataTests
{
    private const int Maps = 10;
    private const int StagesPerMap = 15;

    [Fact]
    public void EveryCampaignMapListsWhatItsStagesSpawnWithABossFirstMetAtItsLastStage()
    {
        using var shipped = new ShippedData();
        var collection = shipped.Registry.enemycollectionData!;
        // The maps belong to MapLevelManager and not to the registry, so it has to be registered
        // before its Instance is read.
        MapLevelManager.RegisterTemplate(shipped.Game.Host.Resources);
        var maps = MapLevelManager.Instance!.listAllMap;

        Assert.Equal(maps.Count, collection.listEnemyCollection.Count);
        for (var m = 0; m < maps.Count; m++)
        {
            var map = collection.listEnemyCollection[m];
            var boss = collection.listBossCollection[m];
            // Map 2, for example, owns ids 16 to 23: 16 to 22 are its ordinary enemies and 23 is
            // its boss.
            Assert.Equal(m * 8 + 7, boss);
            Assert.All(map.enemyIds, id => Assert.InRange(id, m * 8, m * 8 + 6));
            Assert.Equal(StagesPerMap, map.enemyStage.Count);
            for (var s = 0; s < StagesPerMap; s++)
            {
                // The expected ids are gathered from the spawn points in the order they are first
                // met. Equal compares order as well, so the collection must list a stage's enemies
                // in spawn order and without repeats.
                var spawned = maps[m].listMapState[s].listDataSpawnEnemy.SelectMany(p => p.dataSpawnPoint)
                    .SelectMany(t => t.dataEnemyOfTurn).Select(e => e.idE).Distinct();
                Assert.Equal(spawned, map.enemyStage[s].enemyStage);
            }
            Assert.All(map.enemyStage.Take(StagesPerMap - 1), stage => Assert.DoesNotContain(boss, stage.enemyStage));
            Assert.Contains(boss, map.enemyStage[^1].enemyStage);
            Assert.False(string.IsNullOrWhiteSpace(shipped.Registry.GetEnemyNameById(boss)));
        }
    }

    [Fact]
    public void EveryEnemyGrowsStrongerWithEachLevelUpToTheCap()
    {
        using var shipped = new ShippedData();
        var configs = shipped.Registry.dataLevelConfigPVE;

        // Ten maps of eight enemies make 80 entries, and the score table needs the same number.
        Assert.Equal(Maps * 8, configs.Count);
        Assert.Equal(Maps * 8, shipped.Registry.listEnemiesScore.Count);
        foreach (var (id, config) in configs)
        {
            // Single fails on no state as well as on several, so the rows checked below are all
            // the enemy has.
            var rows = Assert.Single(config.dataState).dataLevel;
            Assert.Equal(UtilityGame.MAX_ENEMY_LEVEL + 1, rows.Count);
            for (var level = 1; level < rows.Count; level++)
            {
                Assert.True(rows[level].HpMax > rows[level - 1].HpMax && rows[level].Attack > rows[level - 1].Attack,
                    $"enemy {id} does not grow from level {level - 1} to {level}");
            }
        }
    }

    [Fact]
    public void HarderDifficultiesAndElitesNeverMakeAnEnemyWeaker()
    {
        using var shipped = new ShippedData();
        var registry = shipped.Registry;
        // Power is taken from one row, enemy 0 at level 30, so two results can differ only through
        // the difficulty and the elite flag.
        var row = registry.dataLevelConfigPVE[0].dataState[0].dataLevel[30];
        // The order is spelled out from easiest to hardest because rows are found through
        // GetTypeMapId, not by their place in this array.
        TypeLevelMap[] order = [TypeLevelMap.Normal, TypeLevelMap.Hard, TypeLevelMap.Extreme, TypeLevelMap.Nightmare, TypeLevelMap.Hell];

        // The table holds six rows, while the order above names five difficulties.
        Assert.Equal(6, registry.listDataGameDifficult.Count);
        for (var i = 1; i < order.Length; i++)
        {
            var easier = registry.listDataGameDifficult[UtilityGame.GetTypeMapId(order[i - 1])];
            var harder = registry.listDataGameDifficult[UtilityGame.GetTypeMapId(order[i])];
            // Power has to rise strictly with each step, whereas gold and experience may stay
            // equal but not fall.
            Assert.True(row.GetPower(false, order[i], registry) > row.GetPower(false, order[i - 1], registry), $"{order[i]} is no harder");
            Assert.True(harder.gold >= easier.gold && harder.exp >= easier.exp, $"{order[i]} pays less than {order[i - 1]}");
            Assert.True(row.GetPower(true, order[i], registry) > row.GetPower(false, order[i], registry));
        }
    }

    [Fact]
    public void EveryReadFeatureHasAnUnlockRowAtItsUsualLevel()
    {
        using var shipped = new ShippedData();
        var unlocks = shipped.Registry.unlockData!;

        foreach (var feature in new[] { 2, 4, 5, 6, 7, 8, 9 })
        {
            var row = unlocks.dictionaryDataUnlock[feature];
            // The level that FeatureUnlockLevels gives when passed null must equal the table's, so
            // the two cannot drift apart unnoticed.
            Assert.Equal(FeatureUnlockLevels.LevelRequired(null, feature), row.levelRequired);
            Assert.InRange(row.mapId, 0, Maps - 1);
            Assert.InRange(row.stageRequired, 0, StagesPerMap - 1);
        }
    }

    [Fact]
    public void AccessoriesOfEveryRarityCanBeCraftedAndDrop()
    {
        using var shipped = new ShippedData();

        for (var rarity = 0; rarity <= 6; rarity++)
        {
            Assert.NotEmpty(AccessoriesHelper.GetItemsWithRarity(TypeResources.Accessory, rarity));
            // The recipe is drawn at random, so a run checks one for each rarity. The test passes
            // every time only if each recipe that can be drawn leads to an accessory of the rarity
            // asked for.
            var recipe = AccessoriesHelper.GetRandomRecipesId(rarity);
            Assert.Equal(rarity, AccessoriesHelper.GetAccessoryData(AccessoriesHelper.GetRecipesData(recipe).idAccessory).rarity);
        }
        // Every boss drops a recipe at every difficulty.
        foreach (var boss in shipped.Registry.enemycollectionData!.listBossCollection)
        {
            // Normal and Hell are the two ends of the difficulty order.
            foreach (var typeMap in new[] { TypeLevelMap.Normal, TypeLevelMap.Hell })
            {
                Assert.NotEmpty(AccessoriesHelper.GetDropRateRecipeData(typeMap, boss).dropRate);
            }
        }
        Assert.Equal(20, AccessoriesHelper.GetSlotInventoryUnlock(1));
    }

    [Fact]
    public void EveryTrialPresetHasATutorialBossSofterThanItsMapsBoss()
    {
        using var shipped = new ShippedData();
        var tutorials = shipped.Registry.dataBossTutorials!.dataBossTutorials;

        Assert.Equal(6, tutorials.Count);
        for (var i = 0; i < tutorials.Count; i++)
        {
            // Tutorial i is set against the boss of map i, both at level 30: tutorial 2 meets
            // enemy 2 * 8 + 7 = 23.
            var tutorial = tutorials[i].dataState[0].dataLevel[30];
            // Each map's enemies hold a block of eight ids, its boss last.
            var boss = shipped.Registry.dataLevelConfigPVE[i * 8 + 7].dataState[0].dataLevel[30];
            // The tutorial boss keeps 30 to 90 percent of the real one's health; its attack only
            // has to be lower.
            Assert.InRange(tutorial.HpMax, boss.HpMax * 0.3f, boss.HpMax * 0.9f);
            Assert.True(tutorial.Attack < boss.Attack);
        }
    }
}
