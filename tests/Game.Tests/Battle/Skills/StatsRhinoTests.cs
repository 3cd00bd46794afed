/*
 * Covers the rhino's lists of possible speeds and scales: how ReadValueRandom turns a table cell
 * into numbers, and how the Speed and Scale properties then pick one at each read. The parsing
 * tests need no game, while the drawing tests run inside an arena.
 */
using Game.Battle.Heroes.Hammer;
using Xunit;

namespace Game.Tests.Battle.Skills;

[Collection(SceneCollection.Name)]
public sealed class StatsRhinoTests
{
    public static TheoryData<string, float[]> Cells => new()
    {   // table cell, values read in order
        { "1~2~3", [1f, 2f, 3f] },
        { "2.5", [2.5f] },
        { "0.85~1~1.15", [0.85f, 1f, 1.15f] },
    };

    [Theory, MemberData(nameof(Cells))]
    public void ACellSplitsAtEveryTildeInOrder(string cell, float[] values)
    {
        Assert.True(StatsRhino.ReadValueRandom(cell, out var read, out _));
        Assert.Equal(values, read);
    }

    /// <summary>
    /// An empty cell still counts as one piece, an empty one, so it is refused. In \"1,5\" the
    /// comma is neither a separator nor a decimal sign, so the whole text is named as the bad
    /// piece.
    /// </summary>
    [Theory]
    [InlineData("1~fast~3", "fast")]
    [InlineData("1~~3", "")]
    [InlineData("", "")]
    [InlineData("1,5", "1,5")]
    public void ACellWithAPieceThatIsNotANumberIsRefusedNamingIt(string cell, string badPiece)
    {
        Assert.False(StatsRhino.ReadValueRandom(cell, out _, out var piece));
        Assert.Equal(badPiece, piece);
    }

    [Fact]
    public void EachReadOfSpeedAndScaleDrawsAnyOfTheirValues()
    {
        using var arena = new ArenaGame();
        var stats = new StatsRhino { speed = [1f, 2f, 3f], scale = [0.5f, 2f] };
        // Sets keep one of each value drawn. With even odds among three speeds, 200 reads would
        // miss one about once in 10^34 runs. Sets promise no order, so both are sorted before
        // comparing.
        var speeds = new HashSet<float>();
        var scales = new HashSet<float>();
        for (var i = 0; i < 200; i++)
        {
            speeds.Add(stats.Speed);
            scales.Add(stats.Scale);
        }
        Assert.Equal([1f, 2f, 3f], speeds.Order());
        Assert.Equal([0.5f, 2f], scales.Order());
    }

    [Fact]
    public void ASingleSpeedIsAlwaysTheOneRead()
    {
        using var arena = new ArenaGame();
        var stats = new StatsRhino { speed = [2.5f] };
        for (var i = 0; i < 20; i++)
        {
            Assert.Equal(2.5f, stats.Speed);
        }
    }
}
