/*
 * Follows the tutorial stages from table text to the row that a stage start reads. A test works on
 * its own copy of the design tables, builds the data from it, fills the map registry and asks
 * RegistryCampaignData for a stage by its index. The second test skips the build and uses the
 * registry template shipped with the game, to show that the real data arrives by the same reader.
 */
using System.Numerics;
using DataBuild;
using Engine.Scenes;
using Engine.Serialization;
using Game.Battle.Modes;
using Game.Campaign;
using Game.Data;
using Game.Tests.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Modes;

/// <summary>The hero-trial tutorial stages go from their design tables, through the build and the registry, to the row a stage start reads.</summary>
[Collection(SceneCollection.Name)]
public sealed class TutorialStageReaderTests : IDisposable
{
    /// <summary>
    /// The rows written below must keep this column order. Level and enemyNum may hold a range
    /// written with "~".
    /// </summary>
    private const string Header = "spawnPointId,turnId,enemyId,isMiniBoss,level,enemyNum,numEnemyToNext,intervalSpawn\n";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one overwrites tables in a
    /// copy of its own, released in Dispose.
    /// </summary>
    private readonly TempFolder _content = DesignSources.Copy();

    /// <summary>
    /// Builds all the data and picks the map file by its full path. Single throws if the build
    /// yields no such file or two of them, so a wrong path fails here and not later as an empty
    /// stage.
    /// </summary>
    private MapLevelData BuiltStages() =>
        Json.Deserialize<MapLevelData>(DataBuilder.Build(_content.Path).Single(a => a.Path == ResourcesFolderPath.FORDER_DATA + MapLevelData.Name + ".json").Text)!;

    [Fact]
    public void EachTutorialFileBecomesTheRowOfItsPlaceWithItsSpawnPointsTurnsAndRanges()
    {
        // Two areas, the first with two turns; the second file is a stage of one enemy.
        File.WriteAllText(DesignSources.TablePath(_content, "campaign/Tutorial/Stage01"),
            Header + "1,1,0,False,1,2,1,1.5\n1,2,1,False,2~3,1~2,0,1\n2,1,2,True,3,4,2,0.5\n");
        File.WriteAllText(DesignSources.TablePath(_content, "campaign/Tutorial/Stage02"), Header + "1,1,4,False,1,1,0,1\n");
        using var game = HeadlessGame.StartScene("Menu", _ => { });
        var registry = new GameObject("Registry").AddComponent<MapLevelManager>();
        registry.Fill(BuiltStages());
        // Receives no registry, so it has to find the one just filled by itself; fill the registry
        // before reading through this.
        var data = new RegistryCampaignData();

        var first = data.GetTutorialStage(0)!;
        Assert.Equal(2, first.listDataSpawnEnemy.Count);
        var opening = first.listDataSpawnEnemy[0].dataSpawnPoint;
        Assert.Equal(2, opening.Count);
        var walker = Assert.Single(opening[0].dataEnemyOfTurn);
        // The row "1,1,0,False,1,2,1,1.5" read across: enemy 0, level 1, two enemies, threshold 1,
        // interval 1.5. A single number becomes a range with equal ends.
        Assert.Equal((0, new Vector2(1f, 1f), new Vector2(2f, 2f), 1, 1.5f), (walker.idE, walker.randomLevel, walker.randNumEnemy, walker.numEnemyToNext, walker.intervalSpawn));
        // Here the ranges have two different ends: "2~3" becomes levels 2 to 3 and "1~2" becomes
        // one to two enemies.
        var second = Assert.Single(opening[1].dataEnemyOfTurn);
        Assert.Equal((1, new Vector2(2f, 3f), new Vector2(1f, 2f)), (second.idE, second.randomLevel, second.randNumEnemy));
        // A tutorial stage is read without the enemy records, so a marked row stays an ordinary one, and it has no clock.
        Assert.Equal(2, Assert.Single(Assert.Single(first.listDataSpawnEnemy[1].dataSpawnPoint).dataEnemyOfTurn).idE);
        Assert.Equal(0, first.timeInMap);

        Assert.Equal(4, Assert.Single(Assert.Single(Assert.Single(data.GetTutorialStage(1)!.listDataSpawnEnemy).dataSpawnPoint).dataEnemyOfTurn).idE);
        // An index past the last stage, or below zero, gives null and does not throw.
        Assert.Null(data.GetTutorialStage(2));
        Assert.Null(data.GetTutorialStage(-1));
    }

    [Fact]
    public void TheShippedTutorialStageReachesTheStageStartFromTheRegistrysTemplate()
    {
        using var game = HeadlessGame.StartScene("Menu", _ => { });
        // Only the template is registered and no registry is filled by hand, so Instance has to
        // supply one from it.
        MapLevelManager.RegisterTemplate(game.Host.Resources);
        Assert.NotNull(MapLevelManager.Instance);

        var row = new RegistryCampaignData().GetTutorialStage(0)!;

        var turns = Assert.Single(row.listDataSpawnEnemy).dataSpawnPoint;
        // One area with two turns of a single entry each, enemy 0 and then enemy 1. A change to
        // the shipped tutorial table has to be matched here.
        Assert.Equal([0, 1], turns.Select(t => Assert.Single(t.dataEnemyOfTurn).idE));
    }

    public void Dispose() => _content.Dispose();
}
