/*
 * Verifies that the data build refuses broken campaign tables and says where the trouble is. Each
 * test damages one thing in its own copy of the design sources, runs DataBuilder.Build on that
 * copy and inspects the DesignTableException it throws.
 */
using DataBuild;
using Game.Data;
using Game.Tests.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Campaign;

public sealed class CampaignBuildTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so damage done by one case does not
    /// reach the next.
    /// </summary>
    private readonly TempFolder _content = DesignSources.Copy();

    public static TheoryData<string, string, string, string, int, string> BadStages => new()
    {   // table, text replaced, replacement, file reported, line reported, column reported
        { "campaign/Map1/Stage03", ",False,", ",Nope,", "tables/campaign/Map1/Stage03.csv", 2, "isMiniBoss" },
        { "campaign/Map0/Stage01", "1~3", "1~three", "tables/campaign/Map0/Stage01.csv", 2, "level" },
        { "campaign/Map2/Stage07", "numEnemyToNext,", "numToNext,", "tables/campaign/Map2/Stage07.csv", 2, "numEnemyToNext" },
        { "campaign/CampaignBonus", "\n150,75,37,200,", "\n150,75,37,2x0,", "tables/campaign/CampaignBonus.csv", 2, "goldBonus" },
        { "campaign/Map0/Stage01", "1,1,0,False,1~3,2~3,1,1.5", "1,1,0,False,999,2~3,1,1.5", "tables/campaign/Map0/Stage01.csv", 0, "" },
    };

    [Theory, MemberData(nameof(BadStages))]
    public void ABadStageCellStopsTheBuildNamingFileLineAndColumn(string table, string find, string replace, string file, int line, string column)
    {
        // The searched texts mostly carry their commas, and one the newline before its row, to pin
        // down the intended cell.
        DesignSources.Replace(_content, table, find, replace);

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        Assert.Equal((file, line, column), (error.Table, error.Line, error.Column));
    }

    [Fact]
    public void AnEmptyStageFileStopsTheBuild()
    {
        // The header is complete, so the missing rows are the only thing wrong.
        File.WriteAllText(DesignSources.TablePath(_content, "campaign/Map3/Stage08"), "spawnPointId,turnId,enemyId,isMiniBoss,level,enemyNum,numEnemyToNext,intervalSpawn\n");

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        Assert.Equal("tables/campaign/Map3/Stage08.csv", error.Table);
    }

    [Fact]
    public void AStageBeyondTheBonusTableStopsTheBuild()
    {
        // The copied stage is itself valid; what it lacks is a bonus row, so the error names the
        // bonus table and not the new file.
        File.Copy(DesignSources.TablePath(_content, "campaign/Map3/Stage15"), DesignSources.TablePath(_content, "campaign/Map3/Stage16"));

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        Assert.Equal("tables/campaign/CampaignBonus.csv", error.Table);
    }

    public void Dispose() => _content.Dispose();
}
