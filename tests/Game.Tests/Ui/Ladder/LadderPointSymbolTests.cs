/*
 * Checks that ShownText.Of replaces a ":name:" symbol with the icon text of that currency,
 * whatever the letter case, and returns other text unchanged.
 */
using Game.Economy;
using Game.Foundation;
using Game.Ui.Heroes;
using Xunit;

namespace Game.Tests.Ui.Ladder;

/// <summary>A currency written as ":name:" in a shown text draws as its icon; other words between colons are left as written.</summary>
public sealed class LadderPointSymbolTests
{
    [Theory]
    [InlineData("+5:ladderpoint:", "+5", TypeResourcesValue.LadderPoint, "")]
    [InlineData("Costs :GOLD: now", "Costs ", TypeResourcesValue.Gold, " now")]
    [InlineData("Open at 12:30:45", "Open at 12:30:45", TypeResourcesValue.None, "")]
    [InlineData("Player :id: and :video:", "Player :id: and :video:", TypeResourcesValue.None, "")]
    [InlineData(":none:", ":none:", TypeResourcesValue.None, "")]
    public void ACurrencySymbolBecomesItsIcon(string text, string before, TypeResourcesValue icon, string after)
    {
        // In the rows with None, "before" holds the whole text and nothing is appended. That
        // covers ":none:" too, which is a name of the enum and must still not become an icon, and
        // the ":30:" inside a clock time.
        var expected = icon == TypeResourcesValue.None ? before : before + ShownText.Icon(icon) + after;

        Assert.Equal(expected, ShownText.Of(text));
    }

    [Fact]
    public void TheLadderPointSymbolOfTheRewardTextsDrawsAsItsIcon() =>
        Assert.Equal("20" + ShownText.Icon(TypeResourcesValue.LadderPoint), ShownText.Of("20" + UtilityGame.LadderPointSymbol));
}
