/*
 * Checks raid and tutorial stages from two sides: as the map registry holds them in a running
 * game, and as the data build reads them from the design tables. The build tests spoil one thing
 * in a temporary copy of the tables, run DataBuilder.Build over it, and read the blamed table, and
 * where it matters the column or message, from the DesignTableException. Dispose removes the copy
 * after each test.
 */
using DataBuild;
using Game.Battle.Maps;
using Game.Campaign;
using Game.Data;
using Game.Foundation;
using Game.Tests.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Modes;

/// <summary>
/// The first test starts a scene and uses the static registry, so the class joins the scene
/// collection; xunit does not run tests of one collection in parallel with each other.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class RaidTutorialStageTests : IDisposable
{
    /// <summary>
    /// xunit creates a new instance for each test case, so every case starts from a fresh copy and
    /// a table spoiled by one cannot reach the next.
    /// </summary>
    private readonly TempFolder _content = DesignSources.Copy();

    [Fact]
    public void ThreeRaidModesOfThreeStagesEachComeWithTheirRowsAndTheTutorialStageWithoutPower()
    {
        using var game = HeadlessGame.StartScene("Menu", _ => { });
        // The template is registered before Instance is read, as the assertions below need a
        // filled registry.
        MapLevelManager.RegisterTemplate(game.Host.Resources);
        var registry = MapLevelManager.Instance!;

        Assert.Equal(3, registry.NumberRaid);
        for (var mode = 0; mode < registry.NumberRaid; mode++)
        {
            var stages = registry.listRaidMap[mode].listMapState;
            Assert.Equal(3, stages.Count);
            // Each stage is harder than the one before it and pays more.
            Assert.Equal([TypeLevelMap.Normal, TypeLevelMap.Hard, TypeLevelMap.Extreme], stages.Select(s => s.typeMap));
            Assert.True(stages[0].power < stages[1].power && stages[1].power < stages[2].power, "power rises stage by stage");
            Assert.All(stages, s =>
            {
                // A stage's idMap must equal the index of the mode that holds it, so moving a mode
                // in the list means renumbering its stages.
                Assert.Equal(mode, s.idMap);
                Assert.True(s.timeInMap > 0);
                Assert.NotEmpty(s.reward);
                // Bonus rewards and drop chances are separate lists that belong together, so they
                // must be equally long: one chance for each bonus.
                Assert.Equal(s.bonusReward.Count, s.dropChance.Count);
                Assert.True(CampaignMusic.Has(s.bgAudio), s.bgAudio);
                Assert.NotEmpty(s.listDataSpawnEnemy);
            });
        }
        // Single fails on none as well as on several, so a second tutorial stage would need this
        // test changed.
        var tutorial = Assert.Single(registry.mapTryHeroTutorials);
        Assert.NotEmpty(tutorial.listDataSpawnEnemy);
        Assert.Equal(0f, tutorial.power);
    }

    /// <summary>
    /// Each row breaks one cell: an unknown map type, a bonus entry with its fourth part missing, a
    /// letter O in place of a zero, a word that is no boolean, and a word for a number. In the
    /// last, "two" is the sixth value of its line, and the sixth column is enemyNum. The leading
    /// line break ties the third search text to the start of a line.
    /// </summary>
    public static TheoryData<string, string, string, string, string> BadRaidTables => new()
    {   // table, text replaced, replacement, file reported, column reported
        { "campaign/RaidBonus", ",normal,0,0,", ",medium,0,0,", "tables/campaign/RaidBonus.csv", "typeMap" },
        { "campaign/RaidBonus", "Resources:Gold:500:30", "Resources:Gold:500", "tables/campaign/RaidBonus.csv", "bonusReward" },
        { "campaign/RaidBonus", "\n0,90,0,0,normal", "\n0,9O,0,0,normal", "tables/campaign/RaidBonus.csv", "timeOfLevel" },
        { "campaign/Raid/Map1/Stage02", ",False,", ",Maybe,", "tables/campaign/Raid/Map1/Stage02.csv", "isMiniBoss" },
        { "campaign/Tutorial/Stage01", "1,1,0,False,1,2", "1,1,0,False,1,two", "tables/campaign/Tutorial/Stage01.csv", "enemyNum" },
    };

    [Theory, MemberData(nameof(BadRaidTables))]
    public void ABadRaidOrTutorialCellStopsTheBuildNamingFileAndColumn(string table, string find, string replace, string file, string column)
    {
        DesignSources.Replace(_content, table, find, replace);

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        Assert.Equal((file, column), (error.Table, error.Column));
    }

    [Fact]
    public void ARaidStageWithoutItsBonusRowStopsTheBuild()
    {
        // The copied file has valid waves, so only the missing bonus row can stop the build. File
        // names count stages from 1 and the message counts from 0, which is why Stage04 is
        // reported as stage 3; the map number is 2 in both.
        File.Copy(DesignSources.TablePath(_content, "campaign/Raid/Map2/Stage03"), DesignSources.TablePath(_content, "campaign/Raid/Map2/Stage04"));

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        // The blame falls on the bonus table, where the row is missing, and not on the stage file
        // that was added.
        Assert.Equal("tables/campaign/RaidBonus.csv", error.Table);
        Assert.Contains("raid map 2 stage 3", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AnEmptyRaidStageFileStopsTheBuildNamingIt()
    {
        // The header is kept and only the rows are gone, so the build fails for want of waves and
        // not for a missing column.
        File.WriteAllText(DesignSources.TablePath(_content, "campaign/Raid/Map0/Stage02"), "spawnPointId,turnId,enemyId,isMiniBoss,level,enemyNum,numEnemyToNext,intervalSpawn\n");

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        Assert.Equal("tables/campaign/Raid/Map0/Stage02.csv", error.Table);
    }

    public void Dispose() => _content.Dispose();
}
