/*
 * Checks the campaign data that ships with the game instead of a small test design. Each test
 * starts a headless game, registers the registry template with its resources and reads the maps
 * from the resulting instance. The tests cover the layout of maps and bosses, the value ranges of
 * the stages and the names on the template.
 */
using Game.Battle.Enemies;
using Game.Campaign;
using TestSupport;
using Xunit;

namespace Game.Tests.Campaign;

[Collection(SceneCollection.Name)]
public sealed class ShippedCampaignTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartScene("Menu", _ => { });

    /// <summary>
    /// The template has to be registered first, since the instance is obtained from it.
    /// </summary>
    private MapLevelManager Shipped()
    {
        MapLevelManager.RegisterTemplate(_game.Host.Resources);
        return MapLevelManager.Instance!;
    }

    [Fact]
    public void FourMapsOfFifteenStagesEndInABossWithMiniBossesAtFiveAndTen()
    {
        var registry = Shipped();

        Assert.Equal(4, registry.NumberMap);
        // The boss enemy ids stand in map order, so the position in this array is the map index.
        int[] bosses = [7, 15, 23, 31];
        foreach (var (map, index) in registry.listAllMap.Select((m, i) => (m, i)))
        {
            Assert.Equal(Enumerable.Range(0, 15), map.listMapState.Select(s => s.stageId));
            Assert.Equal([14], map.listMapState.Where(s => s.isBoss).Select(s => s.stageId));
            Assert.Equal([4, 9], map.listMapState.Where(s => s.isSpecial).Select(s => s.stageId));
            // Flattens spawn points, turns and rows into one enemy list. The boss must occur in it
            // exactly once, and no other map's boss may appear.
            var last = map.listMapState[14].listDataSpawnEnemy.SelectMany(p => p.dataSpawnPoint).SelectMany(t => t.dataEnemyOfTurn).ToList();
            // Each map's own boss, fought as a boss: an elite boss only passes through. The elites of stages 5
            // and 10 are the map's ordinary kinds.
            Assert.Equal([bosses[index]], last.Where(e => bosses.Contains(e.idE)).Select(e => e.idE));
            Assert.DoesNotContain(last, e => e.isSpecial);
        }
    }

    [Fact]
    public void EveryStageIsPlayableWithTheEnemiesThatCanBeDrawn()
    {
        // Collects the ids that have a template to draw them. The tentacle and horse bosses have
        // templates of their own and are added one by one, or stages using them would fail.
        var drawn = EnemyTemplates.Kinds.Select(k => k.Id).Concat(Game.Battle.Bosses.BossTemplates.Kinds.Select(k => k.Id))
            .Append(Game.Battle.Bosses.Tentacle.TentacleBossTemplate.Id).Append(Game.Battle.Bosses.Horse.HorseBossTemplate.Id).ToHashSet();
        var stages = Shipped().listAllMap.SelectMany(m => m.listMapState).ToList();

        Assert.Equal(60, stages.Count);
        Assert.All(stages, stage =>
        {
            Assert.InRange(stage.listDataSpawnEnemy.Count, 2, 4);
            Assert.All(stage.listDataSpawnEnemy, p => Assert.InRange(p.dataSpawnPoint.Count, 1, 3));
            Assert.All(stage.listEnemyId.Keys, id => Assert.Contains(id, drawn));
            Assert.InRange(stage.timeInMap, 150, 300);
            Assert.True(stage.time3Star > stage.time2Star && stage.time2Star > 0);
            Assert.InRange(stage.stamina, 5, 10);
            Assert.Equal(5, stage.skip);
            Assert.True(stage.power > 0 && stage.rwGold > 0 && stage.goldDrop > 0);
        });
        Assert.Equal((5, 10), (stages[0].stamina, stages[^1].stamina));
        // Comparing the sequence with its sorted self shows that stamina never falls from one
        // stage to the next, across map borders too. Equal neighbours are allowed.
        Assert.Equal(stages.Select(s => s.stamina).Order(), stages.Select(s => s.stamina));
    }

    [Fact]
    public void TheRegistryTemplateCarriesTheBuiltStages()
    {
        var registry = Shipped();

        Assert.Equal("map_name_2", registry.listAllMap[2].nameMap);
        // Names count from one, so stage index 14 is Stage15.
        Assert.Equal("Stage15", registry.GetDataStageRaw(3, 14).name);
        Assert.Equal(nameof(MapLevelManager), registry.GetClassName());
    }

    public void Dispose() => _game.Dispose();
}
