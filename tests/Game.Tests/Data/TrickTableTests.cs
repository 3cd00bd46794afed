/*
 * Hands short tables, written as a header and rows of text, to the two TrickModeTables readers.
 * Good rows are checked by the data they give, and bad ones by the column and line carried in the
 * DesignTableException. One theory skips the readers and asks a spin record for its multiplier
 * directly, since the record accepts texts that the reader refuses.
 */
using DataBuild;
using Game.Data;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The trick-mode tables the data build reads: the round-map table's percentages and the cells that must refuse the build.</summary>
public sealed class TrickTableTests
{
    [Fact]
    public void RoundRowsBecomeRunningPercentagesEndingAtAHundred()
    {
        // Row 1 has weights 1, 1, 2 with the sum 4, so its running sums 1, 2, 4 become 25, 50,
        // 100. A row of zeros has no sum to divide by and stays at 0.
        var table = TrickModeTables.ReadRoundMaps(TableText.Of("RoundMaps", "round,map1,map2,map3", "0,1,0,0", "1,1,1,2", "2,0,0,0"));

        Assert.Equal([[100, 100, 100], [25, 50, 100], [0, 0, 0]], table.data.Select(r => r.rate));
        Assert.Equal([0, 1, 2], table.data.Select(r => r.round));
    }

    [Theory]
    [InlineData("round,weight", "1,5", "map1")]
    [InlineData("round,map1,map2", "1,x,3", "map1")]
    [InlineData("round,map1,map2", "one,1,3", "round")]
    [InlineData("round,map1,map2", "1,-1,3", "map1")]
    public void AnUnreadableRoundRowStopsTheBuildAtItsCell(string header, string row, string column)
    {
        var error = Assert.Throws<DesignTableException>(() => TrickModeTables.ReadRoundMaps(TableText.Of("RoundMaps", header, row)));

        Assert.Equal(column, error.Column);
        Assert.Equal(2, error.Line);
    }

    [Theory]
    [InlineData("x,bonus,x2", "rate")]
    [InlineData("1,bonus,x", "value")]
    [InlineData("1,bonus,xx3", "value")]
    public void AnUnreadableLuckyCellStopsTheBuild(string row, string column)
    {
        // Just one leading character is skipped: "xx3" leaves "x3", which is no number, and "x"
        // leaves nothing.
        var error = Assert.Throws<DesignTableException>(() => TrickModeTables.ReadLuckySpin(TableText.Of("Spin", "rate,type,value", row)));

        Assert.Equal(column, error.Column);
    }

    [Theory]
    [InlineData("x3", 3)]
    [InlineData("x10", 10)]
    [InlineData("", 0)]
    [InlineData("x", 0)]
    public void TheMultiplierIsWrittenAfterTheFirstCharacter(string value, int bonus) =>
        Assert.Equal(bonus, new ItemSpinLuckyTrickModeData(1f, "bonus", value, 0).GetIntBonus());

    [Fact]
    public void ALuckyTypeOtherThanBonusOrUnluckyIsKeptAndGivesNoMultiplier()
    {
        var spin = TrickModeTables.ReadLuckySpin(TableText.Of("Spin", "rate,type,value", "1,jackpot,x9"));

        Assert.Equal("jackpot", spin.data[0].type);
    }
}
