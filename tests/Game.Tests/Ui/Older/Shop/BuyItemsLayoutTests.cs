/*
 * Checks the pure layout rules of BuyItemsLayout on plain arrays, without starting a game.
 * GetBestItem picks a row for the missing amount, and Start turns that index into the first row
 * shown. Stamina instead returns one entry per cell, each with a row and a bought mark.
 */
using Game.Ui.Older.Shop;
using Xunit;

namespace Game.Tests.Ui.Older.Shop;

/// <summary>The rows the buy-items popup proposes for an amount missing, and the stamina cells around today's purchases.</summary>
public sealed class BuyItemsLayoutTests
{
    private static readonly long[] _soulRows = [100, 300, 600, 1200, 2500, 6000];

    /// <summary>
    /// A best row is the first that covers the amount, or row 0 if none does. For 5000 that is
    /// index 5, pulled back to 6 - 3 = 3.
    /// </summary>
    [Theory]
    [InlineData(250, 1, new long[] { 300, 600, 1200 })]
    [InlineData(5000, 5, new long[] { 600, 1200, 2500 })]
    [InlineData(9000, 0, new long[] { 100, 300, 600 })]
    public void TheCellsStartAtTheBestRowPulledBackSoTheyStayOnRows(long missing, int best, long[] shown)
    {
        Assert.Equal(best, BuyItemsLayout.GetBestItem(_soulRows, missing));
        var start = BuyItemsLayout.Start(best, _soulRows.Length, 3);

        Assert.Equal(shown, Enumerable.Range(start, 3).Select(i => _soulRows[i]));
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(0, 3)]
    public void FewerRowsThanCellsNeverStartBeforeTheFirstRow(int rows, int cells) =>
        Assert.Equal(0, BuyItemsLayout.Start(BuyItemsLayout.GetBestItem(new long[rows], 10), rows, cells));

    /// <summary>
    /// With rows 1 and 2 bought, rows 0, 3, 4 and 5 remain, so start 1 gives "3 4 5".
    /// </summary>
    public static TheoryData<int, int[], int, string> Stamina => new()
    {
        { 6, [1, 2], 1, "3 4 5" },
        { 4, [1, 2, 3], 0, "0 2* 1*" },
        { 4, [0, 1, 2, 3], 0, "2* 1* 0*" },
        { 2, [], 0, "0 1 -" },
    };

    [Theory, MemberData(nameof(Stamina))]
    public void StaminaCellsSellWhatIsLeftAndShowTodaysPurchasesFromTheLastCellBack(int rows, int[] bought, int start, string expected)
    {
        var layout = BuyItemsLayout.Stamina(rows, 3, start, bought);

        Assert.Equal(expected, string.Join(' ', layout.Select(c => c.Row < 0 ? "-" : c.Row + (c.Bought ? "*" : ""))));
    }
}
