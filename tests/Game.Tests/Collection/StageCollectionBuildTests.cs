/*
 * Checks the collection assets that DataBuilder makes from the stage tables. The tests work on a
 * private copy of the design sources: EditStage rewrites one stage file, Build runs the whole data
 * build over the copy, and Read picks one built asset by path and deserialises it. An edit shows
 * only in a build made after it, so each test edits first and then builds again.
 */
using DataBuild;
using Engine.Serialization;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Collection;

/// <summary>The collection screens list, under each stage, the enemies its stage file spawns.</summary>
public sealed class StageCollectionBuildTests : IDisposable
{
    private const string EnemiesPath = ResourcesFolderPath.FORDER_DATA + "EnemyCollectionData.json";
    private const string ByMonsterPath = ResourcesFolderPath.FORDER_ACCESSORIES + "CollectionAccessoryDataByMonster.json";
    // Material 4 drops from enemy 32 on normal, a monster no map 0 stage spawns.
    private const int Material = 4;
    private const int Newcomer = 32;

    private readonly TempFolder _content = DesignSources.Copy();

    [Fact]
    public void AnEnemyAddedToAStageFileAppearsUnderThatStageAndBringsItsDrops()
    {
        // The place must be absent before the edit; otherwise the last assertion would pass
        // without the new enemy having brought it.
        Assert.DoesNotContain(NormalPlaces(Build()), p => (p.mapId, p.stageId) == (0, 0));

        // Stage files are numbered from 1 but built stages from 0, so Stage01.csv becomes
        // enemyStage[0] and stageId 0.
        EditStage(0, 1, "\n2,2,0,", $"\n2,2,{Newcomer},");
        var built = Build();

        var map = Read<DataEnemyCollection>(built, EnemiesPath).listEnemyCollection[0];
        Assert.Equal([0, 1, Newcomer], map.enemyStage[0].enemyStage);
        Assert.Contains(Newcomer, map.enemyIds);
        Assert.Contains(NormalPlaces(built), p => (p.mapId, p.stageId) == (0, 0));
    }

    [Fact]
    public void StageListsKeepFirstAppearanceOrderAndTheBossLastMetInTheMap()
    {
        // Stage 2 of map 0 now spawns enemy 1 twice before enemy 0: each is listed once, in the order met.
        EditStage(0, 2, "\n1,1,0,", "\n1,1,1,");

        var collection = Read<DataEnemyCollection>(Build(), EnemiesPath);

        Assert.Equal([1, 0], collection.listEnemyCollection[0].enemyStage[1].enemyStage);
        Assert.Equal(7, collection.listBossCollection[0]);
        Assert.DoesNotContain(7, collection.listEnemyCollection[0].enemyIds);
    }

    public void Dispose() => _content.Dispose();

    private IReadOnlyList<BuiltAsset> Build() => DataBuilder.Build(_content.Path);

    /// <summary>
    /// Single makes a missing or doubly built path fail here rather than in a later assertion.
    /// </summary>
    private static T Read<T>(IReadOnlyList<BuiltAsset> built, string path) => Json.Deserialize<T>(built.Single(a => a.Path == path).Text)!;

    private static IEnumerable<InfoMapContainItem> NormalPlaces(IReadOnlyList<BuiltAsset> built) =>
        Read<CollectionAccessoryData>(built, ByMonsterPath).materialCollection.Single(c => c.id == Material)
            .dropAccessoryCollectionMap.Where(p => p.typeMap == TypeLevelMap.Normal);

    /// <summary>
    /// Replaces only the first match. Starting the searched text with a line break ties it to the
    /// start of a row, and text that is absent fails the test instead of leaving the file unedited.
    /// </summary>
    private void EditStage(int map, int stage, string find, string replace)
    {
        var path = Path.Combine(_content.Path, TableSource.TablesFolder, CampaignTables.Folder, $"Map{map}", $"Stage{stage:00}.csv");
        var text = File.ReadAllText(path);
        var at = text.IndexOf(find, StringComparison.Ordinal);
        Assert.True(at >= 0, $"'{find}' is not in {path}");
        File.WriteAllText(path, text[..at] + replace + text[(at + find.Length)..]);
    }
}
