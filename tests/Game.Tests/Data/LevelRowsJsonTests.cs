/*
 * Checks that level rows survive their stored JSON form, and that the shipped JSON holds the same
 * rows as the design tables. The round-trip tests build rows from short texts with Rows and Row,
 * write them with Json and read them back with DesignJson. The shipped tests read each table again
 * through TableSource and compare it with the loaded registry. DataLevel rows go through
 * AssertSameRows, which compares floats by their bits, while skill rows are compared by their JSON
 * text.
 */
using System.Globalization;
using DataBuild;
using Engine.Serialization;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Xunit;

namespace Game.Tests.Data;

[Collection(SceneCollection.Name)]
public sealed class LevelRowsJsonTests
{
    /// <summary>
    /// Names for the failure messages, in the same order as the array from Values. The length of
    /// this list also bounds the comparison loop, so a new field has to be added in both places.
    /// </summary>
    private static readonly string[] _fields =
        ["NextExp", "HpMax", "Attack", "Def", "Speed", "SpeedAttack", "Crit", "CritRate", "coinDropX", "coinDropY", "reduceMagic", "power"];

    /// <summary>
    /// The cases cover columns that vary, columns that hold one value throughout, an empty table,
    /// and a power that was set by hand. The awkward floats include negative zero, which only a
    /// comparison by bits can tell from zero.
    /// </summary>
    public static TheoryData<string, string> Tables => new()
    {
        // name, rows as "nextExp atk def hp crit critRate atkSpeed speed dropX dropY reduceMagic [power]"
        { "varied", "0 9.55 2.27 54.6 1.5 0.05 1 1.6 0 0 0|0 10.52 2.4 60 1.5 0.05 1 1.6 0 0 0.01|100 11.5 2.53 65.4 2 0.07 0.9 1.7 3 5 0.02" },
        { "every column the same", "5 1 1 1 1 1 1 1 1 1 1|5 1 1 1 1 1 1 1 1 1 1|5 1 1 1 1 1 1 1 1 1 1" },
        { "one row", "100 20 8 400 1.5 0.05 1 4 0 0 0" },
        { "no rows", "" },
        { "power set apart from the stats", "0 1 1 1 1 1 1 1 0 0 0 7|0 2 2 2 1 1 1 1 0 0 0" },
        { "awkward floats", "0 0.1 0.2 0.3 1E-07 3.4028235E+38 -0 -1.5 0 0 0.33333334" },
    };

    [Theory, MemberData(nameof(Tables))]
    public void LevelRowsComeBackBitForBitThroughTheGeneratedContext(string name, string rows)
    {
        var state = new DataStateConfig { dataLevel = Rows(rows) };

        var json = Json.Serialize(state);
        Assert.True(DesignJson.TryRead<DataStateConfig>(System.Text.Encoding.UTF8.GetBytes(json), out var read, out var error), $"{name}: {error}");

        // The expected rows are the objects that were serialized, so the test needs no second copy
        // of the numbers.
        AssertSameRows(state.dataLevel, read.dataLevel, name);
    }

    [Theory]
    [InlineData("0 9.55 2.27 54.6 1.5 0.05 1 1.6 0 0 0|0 10.52 2.4 60 1.5 0.05 1 1.6 0 0 0.01", true)]
    [InlineData("0 1 1 1 1 1 1 1 0 0 0|0 2 2 2 1 1 1 1 0 0 0 7", false)]
    public void PowerIsStoredOnlyWhenTheStatsDoNotGiveIt(string rows, bool leftOut)
    {
        // In the second case only the last row sets its own power, 7 after the eleven stats. That
        // one row is enough to bring the power column into the JSON.
        var json = Json.Serialize(new DataStateConfig { dataLevel = Rows(rows) });

        Assert.Equal(leftOut, !json.Contains("\"power\"", StringComparison.Ordinal));
    }

    [Fact]
    public void RowObjectsAsAHandWrittenFileHasThemReadAsWritten()
    {
        // This is the other accepted form, a list of row objects instead of an object of columns.
        // Fields left out read as 0, and power stays 0 even beside an HpMax of 300, so it is not
        // worked out from the stats.
        var json = """{"dataLevel":[{"HpMax":300,"Def":10,"Speed":0.2,"coinDrop":{"X":1,"Y":2},"power":0},{"HpMax":5}]}"""u8;

        Assert.True(DesignJson.TryRead<DataStateConfig>(json, out var read, out var error), error);

        Assert.Equal([(300f, 10f, 0.2f, 1f, 2f, 0f), (5f, 0f, 0f, 0f, 0f, 0f)],
            read.dataLevel.Select(r => (r.HpMax, r.Def, r.Speed, r.coinDrop.X, r.coinDrop.Y, r.power)));
    }

    /// <summary>
    /// Each entry pairs a broken table with a part of the message it must cause. In the column form
    /// "rows" has to come first, a single number stands for a whole column, and an array needs
    /// exactly as many entries as there are rows: two values for three rows are refused, and so are
    /// three for two.
    /// </summary>
    public static TheoryData<string, string> BadTables => new()
    {
        { "\"HpMax\"", "object of columns or a list of rows" },
        { "[null]", "Level 0 of a level table is null" },
        { """{"HpMax":[1]}""", "\"rows\" before its columns" },
        { """{"rows":-1}""", "whole number from 0" },
        { """{"rows":2,"NextExp":0,"HpMax":[1,2,3]}""", "\"HpMax\" column has more than its 2 rows" },
        { """{"rows":3,"NextExp":0,"HpMax":[1,2]}""", "\"HpMax\" column has 2 of its 3 rows" },
        { """{"rows":1,"NextExp":0,"HpMax":["1"]}""", "\"HpMax\" column holds something other than a number" },
        { """{"rows":1,"NextExp":0,"HpMax":{}}""", "\"HpMax\" column is a number or an array" },
        { """{"rows":1,"NextExp":0,"NextExp":0}""", "two \"NextExp\" columns" },
        { """{"rows":1,"Mana":0}""", "unknown column \"Mana\"" },
        { """{"rows":1,"NextExp":0,"HpMax":1,"Attack":1,"Def":1,"Speed":1,"SpeedAttack":1,"Crit":1,"CritRate":1,"coinDropX":0,"coinDropY":0}""", "lacks its \"reduceMagic\" column" },
        { """{"NextExp":0}""", "\"rows\" before its columns" },
        { """{}""", "lacks its \"rows\"" },
    };

    [Theory, MemberData(nameof(BadTables))]
    public void BrokenLevelTableIsRefusedSayingWhatIsWrong(string table, string problem)
    {
        // The table text is pasted in unquoted, so each entry must itself be valid JSON; the first
        // one reaches the reader as a JSON string.
        var json = "{\"dataLevel\":" + table + "}";

        Assert.False(DesignJson.TryRead<DataStateConfig>(System.Text.Encoding.UTF8.GetBytes(json), out _, out var error));

        Assert.Contains(problem, error, StringComparison.Ordinal);
    }

    [Fact]
    public void ShippedEnemyLevelsAreTheRowsOfTheirTables()
    {
        using var data = new ShippedData();
        var tables = new TableSource(ContentFolder.Find());
        var enemies = data.Registry.dataEnemyPVE!.dataEnemyPVE;
        Assert.NotEmpty(enemies);

        foreach (var enemy in enemies)
        {
            // LoadEnemyDataLevel fills the object it is given, so each enemy needs a new one.
            var fromTable = new DataLevelConfig();
            DataEnemyPVE.LoadEnemyDataLevel(fromTable, tables.Table(EnemyTables.EnemyLevelFolder + enemy.id.ToString(CultureInfo.InvariantCulture)));

            // The state counts must agree before the loop indexes both lists.
            Assert.Equal(fromTable.dataState.Count, enemy.dataLevel.dataState.Count);
            for (var s = 0; s < fromTable.dataState.Count; s++)
            {
                AssertSameRows(fromTable.dataState[s].dataLevel, enemy.dataLevel.dataState[s].dataLevel, $"enemy {enemy.id} state {s + 1}");
            }
        }
    }

    [Fact]
    public void ShippedHeroLevelsAreTheRowsOfTheirTables()
    {
        using var data = new ShippedData();
        var tables = new TableSource(ContentFolder.Find());
        var heroes = data.Registry.heroCollection!.ListHero;
        Assert.Equal(UtilityGame.MAX_HERO, heroes.Length);

        // The array index serves as the hero id and as the number in the table's name, so ListHero
        // has to be in id order.
        for (var id = 0; id < heroes.Length; id++)
        {
            var fromTable = new Hero();
            fromTable.LoadDataPlayer(tables.Table("heroes/Hero" + id.ToString(CultureInfo.InvariantCulture)));

            AssertSameRows(fromTable.ListDataLevel, heroes[id].ListDataLevel, $"hero {id}");
        }
    }

    [Fact]
    public void ShippedSkillLevelsAreTheRowsOfTheirTables()
    {
        using var data = new ShippedData();
        var tables = new TableSource(ContentFolder.Find());
        var skills = data.Registry.skillCollection!.ListSkill;
        Assert.NotEmpty(skills);

        foreach (var skill in skills)
        {
            // TypeName picks the table, so renaming a skill type without its table breaks this
            // lookup.
            var fromTable = DataSkillLevel.ReadTable(tables.Table("skills/levels/" + skill.TypeName));

            Assert.True(fromTable.Count == skill.DataLevel.Count, $"{skill.TypeName}: {skill.DataLevel.Count} levels, {fromTable.Count} expected");
            for (var i = 0; i < fromTable.Count; i++)
            {
                // Comparing the JSON text covers the members that are serialized and no others.
                Assert.Equal(Json.Serialize(fromTable[i]), Json.Serialize(skill.DataLevel[i]));
            }
        }
    }

    [Fact]
    public void SkillLevelRowsComeBackThroughTheGeneratedContext()
    {
        // The two rows share most values and differ in a few, among them 4.5 against 4 and 2
        // against -1, so constant and varying columns are both exercised.
        var skill = new SkillPassive
        {
            DataLevel =
            [
                new DataSkillLevel(10, 1.5f, 0.1f, 2, 0.2f, 30, 0.3f, 0.9f, 4.5f, 1, 0.05f, 0.4f, 3, 1, 2, 0.7f, 5, 0.25f, 0.5f),
                new DataSkillLevel(15, 1.5f, 0.1f, 2, 0.2f, 30, 0.3f, 0.9f, 4, 1, 0.06f, 0.4f, 3, 2, -1, 0.7f, 5, 0.25f, 0.5f),
            ],
        };

        // The object is a SkillPassive but is written and read under its base type Skill.
        var json = Json.Serialize<Skill>(skill);
        Assert.True(DesignJson.TryRead<Skill>(System.Text.Encoding.UTF8.GetBytes(json), out var read, out var error), error);

        Assert.Equal(skill.DataLevel.Select(r => Json.Serialize(r)), read.DataLevel.Select(r => Json.Serialize(r)));
    }

    /// <summary>
    /// Empty entries are dropped, so an empty text gives an empty list instead of a row that fails
    /// to parse.
    /// </summary>
    private static List<DataLevel> Rows(string rows) =>
        [.. rows.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(Row)];

    /// <summary>
    /// Needs at least eleven numbers separated by single spaces. A twelfth replaces the power that
    /// the constructor left, so it has to be set after the row is built.
    /// </summary>
    private static DataLevel Row(string text)
    {
        var v = text.Split(' ').Select(s => float.Parse(s, CultureInfo.InvariantCulture)).ToArray();
        var row = new DataLevel(v[0], v[1], v[2], v[3], v[4], v[5], v[6], v[7], v[8], v[9], v[10]);
        if (v.Length > 11)
        {
            row.power = v[11];
        }
        return row;
    }

    /// <summary>
    /// The order here follows _fields and not the constructor, which takes attack and defence
    /// before health.
    /// </summary>
    private static float[] Values(DataLevel r) =>
        [r.NextExp, r.HpMax, r.Attack, r.Def, r.Speed, r.SpeedAttack, r.Crit, r.CritRate, r.coinDrop.X, r.coinDrop.Y, r.reduceMagic, r.power];

    private static void AssertSameRows(List<DataLevel> expected, List<DataLevel> actual, string where)
    {
        Assert.True(expected.Count == actual.Count, $"{where}: {actual.Count} rows, {expected.Count} expected");
        for (var i = 0; i < expected.Count; i++)
        {
            var (want, got) = (Values(expected[i]), Values(actual[i]));
            for (var f = 0; f < _fields.Length; f++)
            {
                // With plain equality -0 would pass for 0, and NaN would differ from itself. The
                // bits settle both cases, and the "R" format prints enough digits to show a tiny
                // difference.
                Assert.True(BitConverter.SingleToInt32Bits(want[f]) == BitConverter.SingleToInt32Bits(got[f]),
                    $"{where}, level {i}, {_fields[f]}: {got[f].ToString("R", CultureInfo.InvariantCulture)}, {want[f].ToString("R", CultureInfo.InvariantCulture)} expected");
            }
        }
    }
}
