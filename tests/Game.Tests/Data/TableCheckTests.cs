/*
 * Breaks one cell or line at a time in a copy of the design tables and checks that the build names
 * the table, line and column at fault. The cases cover repeated keys, lines of the wrong width,
 * and values out of range or in the wrong order. Further tests rewrite the line ends of the
 * tables, which must change neither the output nor the reported line numbers. The last one runs
 * the full build on the real content folder instead of the copy.
 */
using DataBuild;
using Game.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The build's checks across every table: keys given once, lines as wide as their header, and values the rows need.</summary>
public sealed class TableCheckTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so a table broken by one case is whole again in
    /// the next.
    /// </summary>
    private readonly TempFolder _content = DesignSources.Copy();

    /// <summary>
    /// A key may span several columns: the message then joins the values, as in '0/0' (idMap,
    /// idStage), and the error points at the last key column. For a short line the column is the
    /// first one missing: 19 cells under 20 names gives hp. For a long line it is the first cell
    /// past the header, such as #5. EquipmentLevels has no header, so its cells go by position, as
    /// in "cell 7". Many searched texts begin with a line feed to pin the match to the start of a
    /// line.
    /// </summary>
    public static TheoryData<string, string, string, int, string, string> Refusals => new()
    {
        // table, text replaced, replacement, line and column reported, part of the message
        { "modes/SurvivalEnemies", "\n1,10,8,", "\n0,10,8,", 3, "id", "'0' is already the key of line 2" },
        { "modes/UpgradeMonsterSurvival", "\n1,300,", "\n0,300,", 3, "id", "'0' is already the key of line 2" },
        { "trickmode/Rounds", "\n1,1,0,2", "\n0,1,0,2", 3, "id", "'0' is already the key of line 2" },
        { "campaign/RaidBonus", "hard,0,1,", "hard,0,0,", 3, "idStage", "'0/0' (idMap, idStage) is already the key of line 2" },
        { "shop/LadderShop", "\n1,Resources:Stamina", "\n0,Resources:Stamina", 3, "id", "'0' is already the key of line 2" },
        { "offers/NoelShop", "\n1,ChestItem", "\n0,ChestItem", 3, "id", "'0' is already the key of line 2" },
        { "events/SaleShop0", "\n1,2,9.99", "\n0,2,9.99", 3, "id", "'0' is already the key of line 2" },
        { "events/ViralByDay", "\n1,1,19:00:00", "\n1,0,19:00:00", 3, "idOnDay", "'1/0' (idDay, idOnDay) is already the key of line 2" },
        { "Skins", "\n0,Crimson,1,", "\n0,Crimson,0,", 3, "id", "'0/0' (playerId, id) is already the key of line 2" },
        { "offers/NewPlayGift", "Gold:3000~Accessory:0:1", "Gold:3000", 2, "idAccess", "the featured accessory 0 is not among the gift's rewards" },
        { "trickmode/Difficulties", "\nhard,2196F3,hard,", "\nnormal,4CAF50,normal,", 3, "bonus", "'normal/normal' (difficult, bonus) is already the key of line 2" },
        { "modes/Survival", "\n,,,,,,,,,,,,,,1,1,8,16,3,100", "\n,,,,,,,,,,,,,,0,2,6,14,3,90", 3, "id", "enemy '0' already spawns in the stage of minute 2" },

        // A short line in a table whose reader takes the missing cells as optional, and long lines.
        { "modes/Survival", "\n,,,,,,,,,,,,,,1,1,8,16,3,100", "\n,,,,,,,,,,,,,,1,1,8,16,3", 3, "hp", "the line has 19 cells but the header names 20 columns" },
        { "offers/OnlineGift", "\n1,900,Resources:Stamina:10", "\n1,900", 3, "reward_0", "the line has 2 cells but the header names 3" },
        { "campaign/Map0/Stage01", "\n2,1,1,False,1~3,2~3,1,1.5", "\n2,1,1,False,1~3,2~3,1", 3, "intervalSpawn", "has 7 cells" },
        { "trickmode/Rounds", "\n2,1,0,5", "\n2,1,0,5,9", 4, "#5", "the line has 5 cells but the header names 4" },
        { "events/ViralByLevel", "\n1,1,1~30,900,", "\n1,1,1,30,900,", 3, "#6", "has 6 cells" },
        { "EquipmentLevels", "0,6,1.2,50,0.001,140,0", "0,6,1.2,50,0.001,140", 2, "cell 7", "has 6 cells" },

        // Values: health and prices, weights, ranges and event times.
        { "tutorial/BossTutorial0", ",327.6,", ",-327.6,", 2, "hp", "a health or price is never below 0" },
        { "trickmode/Rounds", "\n0,1,0,3", "\n0,1,0,-3", 2, "hp", "never below 0" },
        { "shop/LadderShop", "Resources:LadderPoint:50", "Resources:LadderPoint:-50", 2, "price", "holds -50" },
        { "offers/NoelShop", "Resources:EventCoin:120", "Resources:EventCoin:-120", 3, "price", "holds -120" },
        { "EquipmentLevels", "0,6,1.2,50,0.001,140,0", "0,6,1.2,50,0.001,-140,0", 2, "cell 6", "never below 0" },
        { "trickmode/LuckySpin", "\n15,bonus", "\n-15,bonus", 3, "rate", "the weight -15 is below 0" },
        { "trickmode/PotionDrops", "0.1,0.25,0.2,0.3,0.15,0.1", "0.1,0,0,0,0,0", 2, "rateAttack", "every weight is 0" },
        { "modes/SurvivalPrize", "120,50~100,60,20~40,900", "1200,50~100,60,20~40,900", 2, "minTime", "the low end 1200 passes the high end 900" },
        { "campaign/Map0/Stage01", "1,1,0,False,1~3,", "1,1,0,False,3~1,", 2, "level", "'3~1': the low end passes the high end" },
    };

    /// <summary>
    /// The searched text has to match the design tables as they stand, so editing one of those rows
    /// can mean updating its case here, line number included.
    /// </summary>
    [Theory, MemberData(nameof(Refusals))]
    public void BuildRefusesATableThatLiesNamingTableLineAndColumn(string table, string find, string replace, int line, string column, string problem) =>
        DesignSources.AssertBuildRefuses(_content, table, find, replace, line, column, problem);

    [Theory]
    [InlineData("12:00:00,13:00:00", "12:00:00,11:30:00", 2, "ends at 11:30:00, not after it starts at 12:00:00")]
    [InlineData("19:00:00,20:00:00", "19:00:00,19:00:00", 3, "ends at 19:00:00, not after it starts at 19:00:00")]
    public void TheEventDataBuildRefusesAnEventThatEndsBeforeItStarts(string find, string replace, int line, string problem)
    {
        DesignSources.Replace(_content, "events/ViralByDay", find, replace);

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.BuildDataAll(_content.Path));

        // The table is named by its path below the content folder, with forward slashes and
        // extension, unlike the short name used to edit it.
        Assert.Equal(("tables/events/ViralByDay.csv", line, "timeEnd"), (error.Table, error.Line, error.Column));
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// A lone carriage return is the harder case, as a reader that splits at line feeds would see
    /// the whole table as one line.
    /// </summary>
    [Theory]
    [InlineData("\r\n")]
    [InlineData("\r")]
    public void EveryTableMayEndItsLinesInCrLfOrCr(string end)
    {
        // Built before any file is touched, this is the reference for the rewritten tables.
        var before = DataBuilder.BuildDataAll(_content.Path);
        // The search goes into subfolders, so grouped tables such as those under events are
        // rewritten too.
        foreach (var file in Directory.EnumerateFiles(Path.Combine(_content.Path, TableSource.TablesFolder), "*.csv", SearchOption.AllDirectories))
        {
            File.WriteAllText(file, File.ReadAllText(file).ReplaceLineEndings(end));
        }

        var after = DataBuilder.BuildDataAll(_content.Path);

        // Comparing paths along with texts also catches an output that is missing, added or moved.
        Assert.Equal(before.Select(a => (a.Path, a.Text)), after.Select(a => (a.Path, a.Text)));
    }

    [Theory]
    [InlineData("\r\n")]
    [InlineData("\r")]
    public void AShortLineIsFoundOnItsLineWhateverTheLineEnd(string end)
    {
        var path = DesignSources.TablePath(_content, "modes/RankLadder");
        // Line ends are converted first, so the searched text must start with the new one. The
        // replacement then drops the third cell of the row with id 2.
        File.WriteAllText(path, File.ReadAllText(path).ReplaceLineEndings(end).Replace(end + "2,Bronze I,200", end + "2,Bronze I", StringComparison.Ordinal));

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        Assert.Equal(("tables/modes/RankLadder.csv", 4, "rankReward"), (error.Table, error.Line, error.Column));
    }

    [Fact]
    public void EveryShippedTablePassesTheChecks()
    {
        // This is the content the game uses, so a bad edit to a table fails here without any case
        // written for it.
        var content = ContentFolder.Find();

        Assert.NotEmpty(DataBuilder.BuildDataAll(content));
        // Names are relative to the tables folder and carry no extension. Finding a nested one
        // shows that the listing reaches into subfolders.
        Assert.Contains("modes/Survival", new TableSource(content).Names());
    }

    public void Dispose() => _content.Dispose();
}
