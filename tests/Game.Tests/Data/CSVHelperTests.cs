/*
 * Pins down how CSVHelper cuts table rows into groups by a tag column and how it parses ids and
 * bot cells. Rows builds a small table in which each row carries its own number, and Shape turns
 * the resulting groups back into those numbers, so an expectation such as "0,1" names the rows of
 * one group.
 */
using Game.Data;
using Xunit;

namespace Game.Tests.Data;

public sealed class CSVHelperTests
{
    /// <summary>
    /// A null tag leaves the column out of that row, while "" puts in an empty cell; the tests need
    /// both cases.
    /// </summary>
    private static List<Dictionary<string, string>> Rows(string tagName, params string?[] tags) =>
        [.. tags.Select((tag, i) =>
        {
            var row = new Dictionary<string, string> { ["n"] = i.ToString(System.Globalization.CultureInfo.InvariantCulture) };
            if (tag is not null)
            {
                row[tagName] = tag;
            }
            return row;
        })];

    private static List<string> Shape(List<List<Dictionary<string, string>>> groups) =>
        [.. groups.Select(g => string.Join(",", g.Select(r => r["n"])))];

    [Fact]
    public void IntegerTagsCutGroupsAndUntaggedRowsJoinTheGroupAbove()
    {
        // Tags are compared as numbers: " 2 " equals "2", so rows 2 and 3 share a group, and the
        // empty tag of row 1 stays with row 0.
        var groups = CSVHelper.getListGroupCSV(Rows("idPack", "1", "", "2", " 2 ", "3"), "idPack");
        Assert.Equal(["0,1", "2,3", "4"], Shape(groups));
    }

    [Fact]
    public void RowsAboveTheFirstTagJoinTheFirstGroup()
    {
        // Rows 0 and 1 have no tag yet and wait for the first one, 5. "01" reads as 1, which
        // differs from 5 and opens a second group.
        var groups = CSVHelper.getListGroupCSV(Rows("idPack", null, "", "5", "5", "01"), "idPack");
        Assert.Equal(["0,1,2,3", "4"], Shape(groups));
    }

    [Fact]
    public void IntegerGroupingFailsWithoutTagsAndOnANonNumber()
    {
        Assert.Equal("result must not null",
            Assert.Throws<InvalidDataException>(() => CSVHelper.getListGroupCSV(Rows("idPack", null, ""), "idPack")).Message);
        Assert.Throws<FormatException>(() => CSVHelper.getListGroupCSV(Rows("idPack", "x"), "idPack"));
    }

    [Fact]
    public void TextTagsCompareExactly()
    {
        // Text tags differ by case, so "a/1" starts a new group after "A/1".
        var groups = CSVHelper.GetListGroupCSV(Rows("action/condition", "A/1", "", "a/1", "a/1"), "action/condition");
        Assert.Equal(["0,1", "2,3"], Shape(groups));
    }

    [Fact]
    public void TextGroupingWithoutTheColumnGivesOneGroupAndAWarning()
    {
        var warnings = new List<string>();
        void OnLog(Engine.Diagnostics.LogEntry e) => warnings.Add(e.Message);
        // Written is a static event, so the handler is taken off in the finally block even when an
        // assertion fails; otherwise it would keep listening during later tests.
        Engine.Diagnostics.Log.Written += OnLog;
        try
        {
            var groups = CSVHelper.GetListGroupCSV(Rows("other", "1", "2"), "action/condition");
            Assert.Equal(["0,1"], Shape(groups));
        }
        finally
        {
            Engine.Diagnostics.Log.Written -= OnLog;
        }
        Assert.Contains("Load Group csv count = 0", warnings);
    }

    [Theory]
    [InlineData("hero_12", 12)]
    [InlineData("hero_12_ai", 12)]
    public void IdFromFileName(string name, int id) => Assert.Equal(id, CSVHelper.GetIdFromFileName(name));

    [Fact]
    public void BotCellsGiveTheirNameAndParameters()
    {
        var action = CSVHelper.ParseBotCell("MoveToTarget/1.5/-2");
        Assert.Equal("MoveToTarget", action.TypeName);
        Assert.Equal([1.5f, -2f], action.Params);
        Assert.Empty(CSVHelper.ParseBotCell("Idle").Params);

        // "&" parts the conditions, and "/" parts each name from its parameters.
        var conditions = CSVHelper.ParseBotCellList("A/1&B/0.5");
        Assert.Equal(["A", "B"], conditions.Select(c => c.TypeName));
        Assert.Equal([0.5f], conditions[1].Params);

        Assert.Throws<FormatException>(() => CSVHelper.ParseBotCell("A/x"));
    }
}
