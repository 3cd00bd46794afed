/*
 * Checks how enemy level rows get from a table into their states, how an enemy's power is worked
 * out, and how a campaign's stage lists give each map its enemies and its boss. Table tests pass
 * lines of text straight to DataEnemyPVE.LoadEnemyDataLevel. The tests that need difficulty
 * factors, names or ids write JSON into a DataScene and then read it through that scene's
 * registry.
 */
using Game.Data;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Data;

/// <summary>
/// xUnit does not run classes of one collection beside each other, which keeps tests that set up a
/// scene apart.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class EnemyTableTests
{
    /// <summary>
    /// The cells of each row in these tests follow this order; a table with states puts "state," in
    /// front of it.
    /// </summary>
    private const string Columns = "dame,def,hp,critDame,critChance,attackSpeed,moveSpeed,magicResistance";

    /// <summary>
    /// The highest state number sets how many states there are, and gaps stay as empty states: rows
    /// in states 1 and 3 give counts 1, 0, 1. Without a state column, all three rows go to the
    /// first state.
    /// </summary>
    public static TheoryData<string, string> StateLayouts => new()
    {
        // the state of each row ("-" without a state column), row count of each state
        { "- - -", "3" },
        { "1 3", "1 0 1" }, // state 2 exists, empty
        { "2 1 2", "1 2" },
    };

    [Theory, MemberData(nameof(StateLayouts))]
    public void LevelRowsLandInTheirStatesInRowOrder(string states, string rowsPerState)
    {
        var rows = states.Split(' ');
        // The state is put in front of both the header and the rows, or left out of both, so the
        // cells stay under their names.
        var lines = rows[0] == "-"
            ? rows.Select((_, i) => $"{i + 1},1,1,1,0,1,1,0").Prepend(Columns)
            : rows.Select((state, i) => $"{state},{i + 1},1,1,1,0,1,1,0").Prepend("state," + Columns);
        var config = new DataLevelConfig();
        DataEnemyPVE.LoadEnemyDataLevel(config, TableText.Of("Enemy0", [.. lines]));

        Assert.Equal(rowsPerState, string.Join(' ', config.dataState.Select(s => s.dataLevel.Count)));
    }

    [Fact]
    public void LevelRowKeepsItsStatsAndWeighsItsPower()
    {
        var config = new DataLevelConfig();
        DataEnemyPVE.LoadEnemyDataLevel(config, TableText.Of("Enemy0", Columns, "10,2,100,1.5,0.05,0.9,1.6,0.1"));

        var row = config.dataState[0].dataLevel[0];
        Assert.Equal((10f, 2f, 100f, 1.5f, 0.05f, 0.9f, 1.6f, 0.1f), (row.Attack, row.Def, row.HpMax, row.Crit, row.CritRate, row.SpeedAttack, row.Speed, row.reduceMagic));
        // The table has no columns for experience or coins, so these stay zero.
        Assert.Equal((0f, 0f, 0f), (row.NextExp, row.coinDrop.X, row.coinDrop.Y));
        // Defence counts 20 a point, attack 40 and health 1: 40 + 400 + 100 = 540.
        Assert.Equal(2 * 20 + 10 * 40 + 100, row.power);
    }

    [Fact]
    public void StateBelowOneIsRefusedWithItsLine()
    {
        var table = TableText.Of("Enemy3", "state," + Columns, "1,1,1,1,1,0,1,1,0", "0,1,1,1,1,0,1,1,0");

        var error = Assert.Throws<DesignTableException>(() => DataEnemyPVE.LoadEnemyDataLevel(new DataLevelConfig(), table));

        Assert.Equal((3, "state"), (error.Line, error.Column));
    }

    [Fact]
    public void LastEnemyToFirstAppearIsTheMapsBoss()
    {
        var collection = new DataEnemyCollection();
        int[][][] maps =
        [
            [[3, 1], [1, 5, 3], [5, 12, 3]],
            [[20, 21], [30, 21, 20]],
        ];

        // On the first map the stages bring in 3 and 1, then 5, then 12; the later 5 and 3 are
        // repeats, so 12 is the last newcomer and the boss. The map's enemy ids leave the boss out
        // and are in rising order, while a stage's own list keeps its order and the boss.
        collection.EnemyCollection(maps);

        Assert.Equal([12, 30], collection.listBossCollection);
        Assert.Equal([1, 3, 5], collection.listEnemyCollection[0].enemyIds);
        Assert.Equal([20, 21], collection.listEnemyCollection[1].enemyIds);
        Assert.Equal([5, 12, 3], collection.listEnemyCollection[0].enemyStage[2].enemyStage);
    }

    /// <summary>
    /// Each stat is multiplied by its difficulty factor and, for an elite, by its elite factor as
    /// well, before the sum. Hard and elite gives 40 * 1.5 * 4 + 400 * 2 * 5 + 100 * 3 * 6 = 240 +
    /// 4000 + 1800 = 6040.
    /// </summary>
    public static TheoryData<TypeLevelMap, bool, float> Powers => new()
    {
        // difficulty, elite, power of a row with attack 10, defence 2 and health 100
        { TypeLevelMap.Normal, false, 2 * 20 + 10 * 40 + 100 },
        { TypeLevelMap.Hard, false, 2 * 20 * 1.5f + 10 * 40 * 2f + 100 * 3f },
        { TypeLevelMap.Hard, true, 2 * 20 * 1.5f * 4f + 10 * 40 * 2f * 5f + 100 * 3f * 6f },
        { TypeLevelMap.Normal, true, 2 * 20 * 4f + 10 * 40 * 5f + 100 * 6f },
        { TypeLevelMap.None, false, 2 * 20 + 10 * 40 + 100 }, // no difficulty reads as Normal's row
    };

    [Theory, MemberData(nameof(Powers))]
    public void PowerTakesTheDifficultyAndEliteFactors(TypeLevelMap typeMap, bool elite, float expected)
    {
        using var scene = new DataScene();
        WriteDifficulties(scene);
        var registry = scene.Registry();
        var row = new DataLevel(0, 10, 2, 100, 1.5f, 0.05f, 1, 1, 0, 0, 0);

        Assert.Equal(expected, row.GetPower(elite, typeMap, registry), precision: 2);
    }

    [Fact]
    public void EnemyPowerSumsItsStatesAndIsZeroPastItsLastLevel()
    {
        using var scene = new DataScene();
        WriteDifficulties(scene);
        var registry = scene.Registry();
        var config = new DataLevelConfig();
        DataEnemyPVE.LoadEnemyDataLevel(config, TableText.Of("Boss", "state," + Columns, "1,1,0,100,1,0,1,1,0", "1,2,0,200,1,0,1,1,0", "2,0,0,50,1,0,1,1,0", "2,0,0,70,1,0,1,1,0"));

        // Levels count from 0 within each state, so level 1 is the second row of both: attack 2
        // and health 200 give 280, health 70 adds 70, and the sum is 350.
        Assert.Equal(2 * 40 + 200 + 70, config.GetPower(1, false, TypeLevelMap.Normal, registry));
        Assert.Empty(scene.Game.Errors);

        // Each state has two rows, so level 2 is past the end; the result is zero with one logged
        // error, not an exception.
        Assert.Equal(0f, config.GetPower(2, false, TypeLevelMap.Normal, registry));
        Assert.Contains("null Level 2", Assert.Single(scene.Game.Errors).Message, StringComparison.Ordinal);
        scene.Game.Errors.Clear();
    }

    [Fact]
    public void LevelRowsByEnemyIdRefuseARepeatedIdAndFollowTheTable()
    {
        using var scene = new DataScene();
        scene.Write("Data/EnemyPVEData.json", """{"dataEnemyPVE":[{"id":0},{"id":1},{"id":1}]}""");
        var registry = scene.Registry();

        // The repeated id 1 comes to light when the map is first read, since making the registry
        // did not throw.
        Assert.Throws<InvalidOperationException>(() => registry.dataLevelConfigPVE);

        // A map set by hand with the table's size is kept; one of another size is rebuilt.
        var byHand = new Dictionary<int, DataLevelConfig> { [0] = new(), [1] = new(), [2] = new() };
        registry.dataLevelConfigPVE = byHand;
        Assert.Same(byHand, registry.dataLevelConfigPVE);
    }

    [Fact]
    public void EnemyNameOfAnUnknownIdIsEmpty()
    {
        using var scene = new DataScene();
        scene.Write("Data/EnemiesNameData.json", """{"listEnemiesName":["Goblin","Wolf"],"listEnemiesScore":[10,12]}""");
        var registry = scene.Registry();

        // The id is the position in the list of names, so 2 is just past the end and -1 before the
        // start; both give an empty name.
        Assert.Equal(("Wolf", "", ""), (registry.GetEnemyNameById(1), registry.GetEnemyNameById(2), registry.GetEnemyNameById(-1)));
    }

    /// <summary>
    /// The hard factors differ from one another, and so do the elite ones, so mixing up two stats
    /// would change the expected power. Easy stands first in the list, so a missing difficulty that
    /// took the first row instead of Normal's would halve the result.
    /// </summary>
    private static void WriteDifficulties(DataScene scene)
    {
        scene.Write("Data/GameDiffData.json", """
            {"listDataGameDifficult":[
              {"difficult":"easy","damage":0.5,"def":0.5,"hp":0.5},
              {"difficult":"normal","damage":1,"def":1,"hp":1},
              {"difficult":"hard","damage":2,"def":1.5,"hp":3}]}
            """);
        scene.Write("Data/CSVSpecialEnemy.json", """{"specialAttack":5,"specialDef":4,"specialHp":6}""");
    }
}
