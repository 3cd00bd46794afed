/*
 * Tests the build that turns the design tables into the game's data assets. Tests of the committed
 * content go through ContentFolder.Find and only read it, while tests that damage a table work on
 * the _content copy. The first group compares the committed assets with a fresh build and
 * round-trips them through the game's record types; the second breaks one cell or file and expects
 * a DesignTableException that names the place.
 */
using System.Text.Json;
using DataBuild;
using Engine.Serialization;
using Game.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

public sealed class DataBuildTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one damages a fresh copy and
    /// Dispose removes it.
    /// </summary>
    private readonly TempFolder _content = DesignSources.Copy();

    [Fact]
    public void CommittedAssetsAreWhatTheBuildMakesFromTheCommittedTables()
    {
        var content = ContentFolder.Find();
        // Stale gives the assets whose committed text no longer matches the build, so an edited
        // table without a rebuild fails here.
        var stale = DataBuilder.Stale(content, DataBuilder.BuildDataAll(content));

        Assert.True(stale.Count == 0, "Run `dotnet run --project data/build`; out of date: " + string.Join(", ", stale));
    }

    [Fact]
    public void GameReadsEveryShippedAssetWhole()
    {
        var content = ContentFolder.Find();
        foreach (var asset in DataBuilder.BuildDataAll(content))
        {
            var text = File.ReadAllText(Path.Combine(content, asset.Path));
            // DynamicData has its own file format, so it is read and written back through
            // DynamicDataFile instead of the JSON serialiser.
            if (asset.RecordType == typeof(DynamicData))
            {
                Assert.Equal(text, DynamicDataFile.Write(DynamicDataFile.Read(text)));
                continue;
            }
            var record = JsonSerializer.Deserialize(text, asset.RecordType, Json.Options);

            // Written again with the build's own serialiser, nothing may be lost or changed.
            Assert.Equal(text, Json.Serialize(record) + "\n");
        }
    }

    [Fact]
    public void TheDropAndChestListsOfTheAccessoryAssetStayFilled()
    {
        var asset = DataBuilder.Build(ContentFolder.Find()).Single(a => a.RecordType == typeof(AccessoriesData));
        var accessories = Json.Deserialize<AccessoriesData>(asset.Text)!;

        Assert.NotEmpty(accessories.allMapDropData);
        Assert.NotEmpty(accessories.chestItemRateData);
    }

    public static TheoryData<string, string, string, int, string> BadCells => new()
    {
        // table, text replaced, replacement, line reported, column reported
        { "PowerUps", "\n3,", "\nthree,", 5, "levelMap" },
        { "PowerUps", "priceSpeed", "price", 2, "priceSpeed" },
        { "RevivePrices", "\n2,5,", "\n2,5.5,", 4, "gameOverRevive" },
        { "Potions", "HP,0,0.2,", "HP,0,0.2x,", 2, "percent" },
        { "CreatePlayer", "2000", "2e3e", 2, "gold" },
        { "shop/Packages", "Resources:Soul:150", "Resources:Soul:lots", 2, "rewards" },
        { "shop/Packages", "Resources:Gold:50000:1000", "Resources:Gold:many:1000", 3, "rewards" },
        { "shop/Packages", "ChestItem:0:1", "Chestt:0:1", 3, "rewards" },
    };

    [Theory, MemberData(nameof(BadCells))]
    public void BuildRefusesABadCellNamingTableLineAndColumn(string table, string find, string replace, int line, string column)
    {
        var path = Path.Combine(_content.Path, TableSource.TablesFolder, table + ".csv");
        var text = File.ReadAllText(path);
        // Makes sure the text to be damaged is still in the table, so a changed table is not
        // mistaken for a build that accepts bad cells.
        Assert.Contains(find, text, StringComparison.Ordinal);
        File.WriteAllText(path, ReplaceFirst(text, find, replace));

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        Assert.Equal($"tables/{table}.csv", error.Table);
        Assert.Equal(line, error.Line);
        Assert.Equal(column, error.Column);
        Assert.Contains($"line {line}", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void BlankLinesDoNotShiftTheReportedLine()
    {
        var path = Path.Combine(_content.Path, TableSource.TablesFolder, "RevivePrices.csv");
        var lines = File.ReadAllLines(path).ToList();
        // Both inserts go to index 2, so the empty line ends up before the ",,,," line and the
        // former lines[3] becomes lines[5].
        lines.Insert(2, ",,,,");
        lines.Insert(2, "");
        // Puts an x in front of the cell after Soul, which spoils its number.
        lines[5] = lines[5].Replace(",Soul,", ",Soul,x", StringComparison.Ordinal);
        File.WriteAllLines(path, lines);

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        Assert.Equal(6, error.Line);
        Assert.Equal("timeOverRevive", error.Column);
    }

    [Fact]
    public void TableWithoutRowsOrFileIsRefused()
    {
        var tables = Path.Combine(_content.Path, TableSource.TablesFolder);
        // The two cases run in this order on one file: first a header without rows, then no file
        // at all.
        File.WriteAllText(Path.Combine(tables, "ReviveValue.csv"), "gameOverPercentHpRevive,gameOverTimeRevive\n");
        Assert.Equal("tables/ReviveValue.csv", Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path)).Table);

        File.Delete(Path.Combine(tables, "ReviveValue.csv"));
        Assert.Contains("missing", Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path)).Message, StringComparison.Ordinal);
    }

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Changes only the first match, which keeps the damaged line predictable. The text must be
    /// present, since an index of -1 would make the slice throw.
    /// </summary>
    private static string ReplaceFirst(string text, string find, string replace)
    {
        var at = text.IndexOf(find, StringComparison.Ordinal);
        return text[..at] + replace + text[(at + find.Length)..];
    }
}
