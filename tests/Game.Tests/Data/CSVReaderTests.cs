/*
 * Fixes the reading rules of the game's CSV tables, which differ from common CSV in their handling
 * of quotes, bars and blank lines. Read wraps a text in a TextAsset and passes it to the plain
 * reader; other tests call the special split, the column reader ReadPro and the line splitter
 * directly.
 */
using System.Text;
using Engine.Resources;
using Game.Data;
using Xunit;

namespace Game.Tests.Data;

[Collection(SceneCollection.Name)]
public sealed class CSVReaderTests
{
    private static TextAsset Asset(string text) => new("table", Encoding.UTF8.GetBytes(text));

    private static List<Dictionary<string, string>> Read(string text) => CSVReader.Read(Asset(text));

    [Fact]
    public void HeaderThenRowsAndAFinalLineBreakAddsNothing()
    {
        var rows = Read("id,name\n1,Sword\n2,Bow\n");

        Assert.Equal(2, rows.Count);
        Assert.Equal("Sword", rows[0]["name"]);
        Assert.Equal("2", rows[1]["id"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("a,b")]
    [InlineData("a,b\n")]
    public void FewerThanTwoLinesOrOnlyBlanksGiveNoRows(string text) => Assert.Empty(Read(text));

    [Fact]
    public void ShortAndLongLinesFillOnlyTheirCommonColumns()
    {
        // The missing cell leaves no key at all, so looking up "b" in this row would throw rather
        // than give an empty text.
        var shortRow = Assert.Single(Read("a,b\n1"));
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1" }, shortRow);
        var longRow = Assert.Single(Read("a\n1,2"));
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1" }, longRow);
    }

    [Fact]
    public void LinesOfEmptyCellsAreSkippedButQuoteOnlyCellsAreNot()
    {
        // The line ",," holds only empty cells and is dropped, as is the blank line. The line of
        // quoted empties counts as a row, because its cells are not empty until the quotes are
        // removed.
        var rows = Read("a,b\n,,\n\"\",\"\"\n\n3,4");

        Assert.Equal(2, rows.Count);
        Assert.Equal(("", ""), (rows[0]["a"], rows[0]["b"]));
        Assert.Equal("3", rows[1]["a"]);
    }

    /// <summary>
    /// A bar is how a table writes a comma inside a cell, since quotes do not keep one there.
    /// </summary>
    [Theory]
    [InlineData("\"x|y\"", "x,y")]
    [InlineData("\"\"\"x\"\"", "x")]
    [InlineData("a|b|c", "a,b,c")]
    [InlineData("  spaced  ", "  spaced  ")]
    public void CellsLoseTheirQuotesAndReadBarsAsCommas(string cell, string expected) =>
        Assert.Equal(expected, Assert.Single(Read("v\n" + cell))["v"]);

    [Fact]
    public void QuotesNeverProtectACommaInsideACell()
    {
        // The line is split at the comma first and the quotes are stripped from each piece
        // afterwards, which leaves 1 and 2.
        var row = Assert.Single(Read("a,b\n\"1,2\""));
        Assert.Equal(("1", "2"), (row["a"], row["b"]));
    }

    public static TheoryData<string> Breaks => new() { "\r\n", "\n\r", "\n", "\r" };

    [Theory]
    [MemberData(nameof(Breaks))]
    public void EveryLineBreakSeparatesLines(string lineBreak)
    {
        var rows = Read("a" + lineBreak + "1" + lineBreak + "2");
        Assert.Equal(["1", "2"], rows.Select(r => r["a"]));
    }

    [Fact]
    public void LfCrLfLeavesAnEmptyLineBetween()
    {
        // The first two characters, LF CR, are taken as one break and the remaining LF as another,
        // which leaves an empty line between a and b. Read then skips that line.
        Assert.Equal(["a", "", "b"], CsvText.SplitLines("a\n\r\nb"));
        Assert.Equal(["x", "y"], Read("h\nx\n\r\ny").Select(r => r["h"]));
    }

    /// <summary>
    /// The second "a" overwrites the first, so the row keeps 2.
    /// </summary>
    [Fact]
    public void RepeatedHeaderKeepsTheLaterColumn() =>
        Assert.Equal("2", Assert.Single(Read("a,a\n1,2"))["a"]);

    [Fact]
    public void PlainReadKeepsHeaderQuotesAndBlanksWhileTheSpecialSplitCleansThem()
    {
        // Three treatments of the header: the asset reader keeps quotes and blanks in the key, the
        // text overload trims it, and lowerCaseKey also turns Name into name.
        Assert.True(Assert.Single(Read("\" Name \",b\nx,y")).ContainsKey("\" Name \""));
        Assert.Equal("x", Assert.Single(CSVReader.Read(" Name ,b\nx,y", lowerCaseKey: true))["name"]);
        Assert.Equal("x", Assert.Single(CSVReader.Read(" Name ,b\nx,y", lowerCaseKey: false))["Name"]);
        var semicolons = Assert.Single(CSVReader.ReadSpecialSplit("a;b\n1;2", lowerCaseKey: false, ";"));
        Assert.Equal("2", semicolons["b"]);
    }

    [Fact]
    public void ColumnTablesKeepEachNamedColumnsCellsInOrder()
    {
        // Cells are gathered row by row, left to right, so the two "name" columns merge into A, B,
        // C. Cells under the unnamed header are dropped, and the short last row adds nothing to
        // score, so columns can differ in length.
        var columns = CSVReader.ReadPro(Asset("name,,score,name\nA,skip,1,B\n\nC,skip\n"));

        Assert.Equal(["name", "score"], columns.Keys);
        Assert.Equal(["A", "B", "C"], columns["name"]);
        Assert.Equal(["1"], columns["score"]);
    }

    [Fact]
    public void MissingTableResourceIsAnError()
    {
        using var game = TestSupport.HeadlessGame.Start();
        Assert.Throws<FileNotFoundException>(() => CSVReader.ReadPro("Tables/NoSuchTable"));
    }
}
