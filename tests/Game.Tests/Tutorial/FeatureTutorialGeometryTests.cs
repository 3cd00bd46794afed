/*
 * Checks the overlay's layout arithmetic with plain numbers, without a game or a scene. The tests
 * cover the hole and the panels around it, the text box with its arrow, and the conversion of
 * sizes to another screen shape. They share the default overlay settings, so a change to those
 * moves the expected positions.
 */
using System.Numerics;
using Game.Tutorial.Feature;
using Xunit;

namespace Game.Tests.Tutorial;

/// <summary>
/// The expected values are written out in full rather than computed, so that a wrong formula cannot
/// agree with itself.
/// </summary>
public sealed class FeatureTutorialGeometryTests
{
    private static readonly TutorialOverlaySettings _settings = TutorialOverlaySettings.Default;

    /// <summary>
    /// A round hole is as wide as its diameter, and the panels move out by half the hole: radius 56
    /// gives 112, 1000 + 56 = 1056 and 650 + 56 = 706. A closed hole counts as 0 wide and 150 high,
    /// hence 1000 and 650 + 75 = 725.
    /// </summary>
    [Theory]
    [InlineData("circle r 56", 0, 0, true, 56, 112f, 1056f, 706f, 112f)]
    [InlineData("rectangle 400 x 100", 400, 100, false, 75, 400f, 1200f, 700f, 100f)]
    [InlineData("radius 0", 0, 0, true, 0, 0f, 1000f, 725f, 150f)]
    [InlineData("a 0 x 0 box", 0, 0, false, 75, 0f, 1000f, 725f, 150f)]
    public void TheFourPanelsMeetTheHoleOrCloseTheWholeScreen(string what, int w, int h, bool circle, int r, float buttonWidth, float right, float top, float side)
    {
        var hole = TutorialGeometry.Hole((w, h), circle, r, _settings);
        Assert.True(hole.IsClosed == (buttonWidth == 0f), what);
        if (buttonWidth > 0f)
        {
            Assert.Equal(buttonWidth, hole.ButtonSize!.Value.X);
        }
        Assert.Equal(circle && r >= 1, hole.CircleShown);
        Assert.Equal((right, -right, top, -top, side), (hole.Right, hole.Left, hole.Top, hole.Bottom, hole.SideHeight));
    }

    /// <summary>
    /// The distance 105 is the radius 75 plus 30. The box then stands off by that distance, half
    /// its own size and 10 more: 105 + 75 + 10 = 190 above, 105 + 150 + 10 = 265 to the right. The
    /// arrow offsets are not mirror images (85 and -93, 92 and -86), so each side has its own row.
    /// </summary>
    [Theory]
    [InlineData(TextBoxPosType.Top, false, 0f, 190f, TextBoxArrow.Vertical, 0f, 85f)]
    [InlineData(TextBoxPosType.Bottom, false, 0f, -190f, TextBoxArrow.Vertical, 0f, -93f)]
    [InlineData(TextBoxPosType.Right, false, 265f, 0f, TextBoxArrow.Horizontal, 92f, 0f)]
    [InlineData(TextBoxPosType.Left, false, -265f, 0f, TextBoxArrow.Horizontal, -86f, 0f)]
    [InlineData(TextBoxPosType.Top, true, 0f, 190f, TextBoxArrow.None, 0f, 0f)]
    [InlineData(TextBoxPosType.Left, true, -265f, 0f, TextBoxArrow.None, 0f, 0f)]
    public void EachTextBoxSideStandsOffTheHoleWithItsArrowBetween(TextBoxPosType side, bool hideArrow, float boxX, float boxY, TextBoxArrow arrow, float arrowX, float arrowY)
    {
        // A 300 x 150 box beside a round hole of radius 75, with an arrow 40 wide.
        var distance = TutorialGeometry.BoxDistance(side, (0, 0), isCircle: true, radius: 75);
        Assert.Equal(105f, distance);
        var layout = TutorialGeometry.TextBox(side, (300, 150), distance, 0f, hideArrow, 40f, _settings);
        Assert.Equal(new Vector2(boxX, boxY), layout.BoxPosition);
        Assert.Equal(arrow, layout.Arrow);
        if (arrow != TextBoxArrow.None)
        {
            Assert.Equal(new Vector2(arrowX, arrowY), layout.ArrowPosition);
        }
    }

    [Fact]
    public void APositiveCenterArrowSlidesTheBoxSoTheArrowSitsRightOfItsCentreAndAnUnknownSideLeavesTheBoxWhereItIs()
    {
        var layout = TutorialGeometry.TextBox(TextBoxPosType.Top, (300, 150), 105f, 0.5f, false, 40f, _settings);
        // At 0.5 the box moves left by half of its half width, 0.5 x 150 = 75.
        Assert.Equal(-75f, layout.BoxPosition!.Value.X);
        Assert.Null(TutorialGeometry.TextBox((TextBoxPosType)7, (300, 150), 105f, 0f, false, 40f, _settings).BoxPosition);
    }

    /// <summary>
    /// A 4:3 screen is 0.75 times as wide as a 16:9 one, so radius 75 becomes 56.25, cut to 56. A
    /// fixed width of 200 scales the height to 75, and a fixed height of 100 scales the width to
    /// 150. With both fixed the height wins, and with neither the box stays as it is.
    /// </summary>
    [Theory]
    [InlineData(4f / 3f, false, false, 56, 200, 100)]
    [InlineData(16f / 9f, false, false, 75, 200, 100)]
    [InlineData(4f / 3f, true, false, 56, 200, 75)]
    [InlineData(4f / 3f, false, true, 56, 150, 100)]
    [InlineData(4f / 3f, true, true, 56, 150, 100)]
    public void OnAnotherScreenShapeTheRadiusScalesAndAFixedSideKeepsItsLength(float aspect, bool fixedWidth, bool fixedHeight, int radius, int w, int h)
    {
        var ratio = TutorialGeometry.Ratio(aspect);
        Assert.Equal(radius, TutorialGeometry.CircleRConvert(75, ratio));
        Assert.Equal((w, h), TutorialGeometry.BoxSizeConvert((200, 100), fixedWidth, fixedHeight, ratio));
    }
}
