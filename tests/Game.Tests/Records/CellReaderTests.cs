/*
 * Pins how the static cell readers of UtilityGame split a text cell and turn its pieces into
 * numbers, pairs or lists. ReadValRandom and ReadValVector2 throw on a piece that is no number,
 * while ReadVector2Int falls back to zeros. The tests are independent of each other; one swaps the
 * current culture and has to put it back.
 */
using System.Globalization;
using System.Numerics;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Records;

public sealed class CellReaderTests
{
    public static TheoryData<string, float, float> Ranges => new()
    {
        { "5", 5f, 5f },
        { " 2~8 ", 2f, 8f },
        { "1~2~3", 1f, 1f }, // anything but two pieces is a single number
        { "0.5~1.25", 0.5f, 1.25f },
    };

    [Theory, MemberData(nameof(Ranges))]
    public void ARangeCellReadsAsTwoNumbers(string cell, float x, float y)
    {
        Assert.Equal(new Vector2(x, y), UtilityGame.ReadValRandom(cell));
    }

    [Fact]
    public void DecimalPointsReadTheSameOnAMachineThatWritesCommas()
    {
        var before = CultureInfo.CurrentCulture;
        // German writes a decimal comma and groups digits with a point, so a parse that followed
        // this culture would not read "0.5" as one half.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Assert.Equal(new Vector2(0.5f, 1.5f), UtilityGame.ReadValRandom("0.5~1.5"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// A count of pieces other than two leaves y at 0, where ReadValRandom repeats the number:
    /// "1;2;3" gives (1, 0) here and (1, 1) there.
    /// </summary>
    [Theory]
    [InlineData("3;4", ';', 3f, 4f)]
    [InlineData("3", ';', 3f, 0f)]
    [InlineData("1;2;3", ';', 1f, 0f)]
    public void AVectorCellReadsItsPieces(string cell, char key, float x, float y)
    {
        Assert.Equal(new Vector2(x, y), UtilityGame.ReadValVector2(cell, key));
    }

    [Theory]
    [InlineData("x~2")]
    [InlineData("")]
    public void ANumberCellThatIsNotANumberThrows(string cell)
    {
        Assert.Throws<FormatException>(() => UtilityGame.ReadValRandom(cell));
        Assert.Throws<FormatException>(() => UtilityGame.ReadValVector2(cell, '~'));
    }

    /// <summary>
    /// One bad piece zeroes the whole pair: "7,a" gives (0, 0), not (7, 0). Pieces after the second
    /// are ignored.
    /// </summary>
    [Theory]
    [InlineData("7,9", 7, 9)]
    [InlineData("7", 0, 0)]
    [InlineData("7,a", 0, 0)]
    [InlineData("-1,2,5", -1, 2)]
    public void AnIntegerPairReadsOrFallsBackToZero(string cell, int x, int y)
    {
        var pair = UtilityGame.ReadVector2Int(cell, ',');
        Assert.Equal((x, y), (pair.x, pair.y));
    }

    [Fact]
    public void ListsKeepTheirEmptyPieces()
    {
        Assert.Equal(["a", "", "b"], UtilityGame.ReadLineContent("a\n\nb"));
        Assert.Equal(["1", "", "3"], UtilityGame.ReadValInContent("  1,,3 "));
    }
}
