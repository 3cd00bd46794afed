/*
 * Feeds small in-memory tables to DataEnemyPVE.LoadEnemyDataLevel and checks how rows are grouped
 * by the state column and which headings are accepted.
 */
using Game.Data;
using Game.Tests.Data;
using Xunit;

namespace Game.Tests.Battle.Modes;

public sealed class EnemyLevelImportTests
{
    private const string Columns = "dame,def,hp,critDame,critChance,attackSpeed,moveSpeed,magicResistance";

    [Theory]
    [InlineData("State")]
    [InlineData("state")]
    public void OneImporterReadsTheStateColumnUnderEitherHeading(string heading)
    {
        var config = new DataLevelConfig();
        // States count from one and rows may interleave: the first and third rows go to state 2,
        // index 1, keeping their order, so its hp values read 10 then 30.
        DataEnemyPVE.LoadEnemyDataLevel(config, TableText.Of("Boss", heading + "," + Columns, "2,1,0,10,1,0,1,1,0", "1,2,0,20,1,0,1,1,0", "2,3,0,30,1,0,1,1,0"));

        Assert.Equal([1, 2], config.dataState.Select(s => s.dataLevel.Count));
        Assert.Equal([10f, 30f], config.dataState[1].dataLevel.Select(r => r.HpMax));
    }

    [Fact]
    public void ATableWithBothHeadingsIsRefused()
    {
        var table = TableText.Of("Boss", "State,state," + Columns, "1,2,1,0,10,1,0,1,1,0");

        var error = Assert.Throws<DesignTableException>(() => DataEnemyPVE.LoadEnemyDataLevel(new DataLevelConfig(), table));

        Assert.Equal("state", error.Column);
    }
}
