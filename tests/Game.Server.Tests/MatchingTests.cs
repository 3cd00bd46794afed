using Game.Server.Rules;
using Xunit;

namespace Game.Server.Tests;

/// <summary>The nearest weekly elo wins; equally near candidates are drawn among, so a new search can meet another.</summary>
public sealed class MatchingTests
{
    [Theory]
    [InlineData(new int[0], 1000, -1)]
    [InlineData(new[] { 1500 }, 1000, 0)]
    [InlineData(new[] { 900, 1130, 1080, 1300 }, 1100, 2)]
    [InlineData(new[] { 1200, 1010, 980 }, 1000, 1)]
    [InlineData(new[] { 0, int.MaxValue }, int.MaxValue - 1, 1)]
    public void PicksTheNearest(int[] elos, int elo, int expected) =>
        Assert.Equal(expected, Matching.Nearest(elos, elo, static (low, _) => low));

    // The draw answers its lowest value only when it draws among this many equals; the one kept then.
    [Theory]
    [InlineData(0, 1)]   // never: the first of the equals stays
    [InlineData(2, 2)]   // the second replaces it, the third does not
    [InlineData(3, 3)]
    public void DrawsAmongTheEquallyNear(int replaceAt, int expected)
    {
        int[] elos = [1100, 980, 1020, 1020, 900];
        Assert.Equal(expected, Matching.Nearest(elos, 1000, (low, high) => high == replaceAt ? low : high - 1));
    }
}
