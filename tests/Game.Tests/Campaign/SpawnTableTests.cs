/*
 * Checks how a stage's spawn table is read from CSV into spawn points, turns and enemy rows, and
 * how the enemy counts, the special mark and the power rating are derived from it. Tests build
 * small files with Row and File and load them into a stage, with or without the Design stub that
 * answers questions about enemies. Power is worked out in a second step, LoadDataPower, which
 * needs the loaded rows. Bad cells must raise an error that names the place.
 */
using System.Numerics;
using System.Text;
using Engine.Resources;
using Game.Campaign;
using Game.Data;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Campaign;

public sealed class SpawnTableTests
{
    private const string Header = "spawnPointId,turnId,enemyId,isMiniBoss,level,enemyNum,numEnemyToNext,intervalSpawn";

    // Enemy 7 is a map boss; enemies 0..9 exist; every level row is worth 1 power a unit of level + 1.
    private sealed class Design : IStageEnemyDesign
    {
        public bool IsBoss(int enemyId) => enemyId == 7;

        public bool HasEnemy(int enemyId) => enemyId is >= 0 and < 10;

        /// <summary>
        /// A level 2 mini-boss on Normal is worth 3 x 10 = 30. Any other difficulty multiplies by
        /// 100, so a rating made at the wrong one stands out.
        /// </summary>
        public float GetPower(int enemyId, int level, bool isSpecial, TypeLevelMap typeMap) =>
            (level + 1) * (isSpecial ? 10 : 1) * (typeMap == TypeLevelMap.Normal ? 1 : 100);
    }

    private static TextAsset File(params string[] rows) =>
        new("tables/campaign/Map0/Stage01.csv", Encoding.UTF8.GetBytes(Header + "\n" + string.Join("\n", rows) + "\n"));

    /// <summary>
    /// The flag is written as TRUE or false on purpose, so the loads also cover cells whose case
    /// differs from True and False.
    /// </summary>
    private static string Row(int spawn, int turn, int enemy = 0, string level = "1", string num = "1", bool mini = false) =>
        $"{spawn},{turn},{enemy},{(mini ? "TRUE" : "false")},{level},{num},1,1.5";

    [Fact]
    public void SpawnPointsFollowConsecutiveRowsSoAnIdThatComesBackStartsAnother()
    {
        var stage = new MapLevel();

        // Ids 1, 1, 2, 1 give three spawn points. Grouping by id over the whole file would merge
        // the last row into the first point.
        stage.LoadDataSpawnPoint(File(Row(1, 1), Row(1, 1), Row(2, 1), Row(1, 1)), null);

        Assert.Equal([1, 2, 1], stage.listDataSpawnEnemy.Select(s => s.spawnPointid));
        Assert.Equal(2, stage.listDataSpawnEnemy[0].dataSpawnPoint[0].dataEnemyOfTurn.Count);
    }

    [Fact]
    public void TurnsGroupInsideASpawnPointAndStartAfreshInTheNext()
    {
        var stage = new MapLevel();

        // The first point has one enemy row in turn 1 and two in turn 2. The last row repeats turn
        // 2 but belongs to a new point, so it must open a turn of its own.
        stage.LoadDataSpawnPoint(File(Row(1, 1), Row(1, 2), Row(1, 2), Row(2, 2)), null);

        var first = stage.listDataSpawnEnemy[0].dataSpawnPoint;
        Assert.Equal([1, 2], first.Select(t => t.dataEnemyOfTurn.Count));
        Assert.Single(stage.listDataSpawnEnemy[1].dataSpawnPoint);
    }

    /// <summary>
    /// A single number is used for both ends and blanks around the parts are ignored. Three parts
    /// are not a range, so the first number serves for both ends.
    /// </summary>
    public static TheoryData<string, float, float> Ranges => new()
    {
        { "3~5", 3, 5 },
        { "4", 4, 4 },
        { "1~2~3", 1, 1 },
        { " 2.5 ~ 6 ", 2.5f, 6 },
    };

    [Theory, MemberData(nameof(Ranges))]
    public void ALevelCellReadsAsARange(string cell, float low, float high)
    {
        var stage = new MapLevel();

        stage.LoadDataSpawnPoint(File(Row(1, 1, level: cell)), null);

        Assert.Equal(new Vector2(low, high), stage.listDataSpawnEnemy[0].dataSpawnPoint[0].dataEnemyOfTurn[0].randomLevel);
    }

    [Fact]
    public void EnemyCountsAddTheLowEndOfEachRangeRoundedToEven()
    {
        var stage = new MapLevel();

        // Enemy 7 gets 2 from the low end of 2~4 and 2 from 2.5, since a half rounds to the even
        // neighbour, making 4. By the same rule 3.5 becomes 4.
        stage.LoadDataSpawnPoint(File(Row(1, 1, enemy: 7, num: "2~4"), Row(1, 2, enemy: 7, num: "2.5"), Row(2, 1, enemy: 3, num: "3.5")), null);

        Assert.Equal(4, stage.listEnemyId[7]);
        Assert.Equal(4, stage.listEnemyId[3]);
    }

    /// <summary>
    /// Enemy 7 belongs to the boss collection and does not mark the stage. Without design tables
    /// that cannot be looked up, and the stage stays unmarked.
    /// </summary>
    public static TheoryData<int, bool, bool> MiniBosses => new()
    {   // enemy of the mini-boss row, design tables present, stage marked special
        { 7, true, false },
        { 2, true, true },
        { 2, false, false },
    };

    [Theory, MemberData(nameof(MiniBosses))]
    public void AMiniBossOutsideTheBossCollectionMarksTheStageSpecial(int enemy, bool withDesign, bool special)
    {
        var stage = new MapLevel();

        stage.LoadDataSpawnPoint(File(Row(1, 1), Row(1, 2, enemy: enemy, mini: true)), withDesign ? new Design() : null);

        Assert.Equal(special, stage.isSpecial);
        // The row keeps its own mini-boss flag in all three cases, whatever the stage's mark says.
        Assert.True(stage.listDataSpawnEnemy[0].dataSpawnPoint[1].dataEnemyOfTurn[0].isSpecial);
    }

    [Fact]
    public void PowerTakesTheHighEndOfLevelAndCountAndSkipsUnknownEnemies()
    {
        var stage = new MapLevel();
        // Enemy 42 lies outside the ids the stub knows. If it were counted, its level 9 and count
        // 9 would add 90 to the expected 42.
        stage.LoadDataSpawnPoint(File(Row(1, 1, level: "1~3", num: "2~3"), Row(1, 1, enemy: 42, level: "9", num: "9"), Row(2, 1, enemy: 5, level: "2", num: "1", mini: true)), new Design());

        stage.LoadDataPower(new Design());

        // 3 enemies at level 3 (4 each) and one mini-boss at level 2 (3 x 10); enemy 42 has no record.
        Assert.Equal(3 * 4 + 30, stage.power);
    }

    [Fact]
    public void ARaidStageIsRatedAtItsOwnDifficulty()
    {
        // The level 1 enemy is worth 2 on Normal and 200 on Hard, so the result shows which
        // difficulty was used. The difficulty must be set before the power is worked out.
        var stage = new RaidLevel { typeMap = TypeLevelMap.Hard };
        stage.LoadDataSpawnPoint(File(Row(1, 1)), null);

        stage.LoadDataPower(new Design());

        Assert.Equal(200, stage.power);
    }

    /// <summary>
    /// The second row of data in the third case is the bad one, which proves that the line number
    /// follows the row and is not fixed at 2.
    /// </summary>
    public static TheoryData<string, int, string> BadFiles => new()
    {   // rows after the header, line reported, column reported
        { "1,1,0,maybe,1,1,1,1.5", 2, "isMiniBoss" },
        { "1,1,0,False,one~3,1,1,1.5", 2, "level" },
        { "1,1,0,False,1,1,1,1.5\nx,1,0,False,1,1,1,1.5", 3, "spawnPointId" },
        { "1,1,0,False,1,1~z,1,1.5", 2, "enemyNum" },
        { "1,1,0,False,1,1,1,slow", 2, "intervalSpawn" },
    };

    [Theory, MemberData(nameof(BadFiles))]
    public void ABadCellStopsTheLoadNamingFileLineAndColumn(string rows, int line, string column)
    {
        var error = Assert.Throws<DesignTableException>(() => new MapLevel().LoadDataSpawnPoint(File(rows), null));

        Assert.Equal(("tables/campaign/Map0/Stage01.csv", line, column), (error.Table, error.Line, error.Column));
    }

    [Fact]
    public void AMissingColumnOrAnEmptyFileStopsTheLoad()
    {
        var noLevel = new TextAsset("tables/campaign/Map0/Stage02.csv", Encoding.UTF8.GetBytes("spawnPointId,turnId,enemyId,isMiniBoss,enemyNum,numEnemyToNext,intervalSpawn\n1,1,0,False,1,1,1\n"));
        // A header without rows is refused as well. For this file the test checks the table name
        // alone.
        var empty = new TextAsset("tables/campaign/Map0/Stage03.csv", Encoding.UTF8.GetBytes(Header + "\n"));

        var missing = Assert.Throws<DesignTableException>(() => new MapLevel().LoadDataSpawnPoint(noLevel, null));
        var none = Assert.Throws<DesignTableException>(() => new MapLevel().LoadDataSpawnPoint(empty, null));

        Assert.Equal(("tables/campaign/Map0/Stage02.csv", 2, "level"), (missing.Table, missing.Line, missing.Column));
        Assert.Equal("tables/campaign/Map0/Stage03.csv", none.Table);
    }
}
