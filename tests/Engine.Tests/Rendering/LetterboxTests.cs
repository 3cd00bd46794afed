/*
 * Checks the mapping between a window and the 1280 by 720 design area that Letterbox.Fit centres
 * in it. Scale, offset and viewport are compared with worked values, and points are sent through
 * ToWindow and ToDesign, which must undo each other.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Xunit;

namespace Engine.Tests.Rendering;

public sealed class LetterboxTests
{
    /// <summary>
    /// The smaller of the two side ratios is the scale. For 1600 by 1000 these are 1.25 and 1.389,
    /// so the area is 900 high and the 100 left over gives bars of 50. For 641 by 720 the area is
    /// 360.56 high, and half the rest, 179.72, becomes 179.
    /// </summary>
    public static TheoryData<float, float, float, float, float> Windows => new()
    {   // window width, height; expected scale, bar offset x, y
        { 1280, 720, 1f, 0, 0 },
        { 1920, 1080, 1.5f, 0, 0 },
        { 1600, 1000, 1.25f, 0, 50 },   // taller: bars above and below
        { 2000, 720, 1f, 360, 0 },      // wider: bars left and right
        { 641, 720, 641f / 1280f, 0, 179 }, // odd leftover: the offset is a whole pixel
    };

    [Theory, MemberData(nameof(Windows))]
    public void FitsTheDesignAreaCentredWithBars(float width, float height, float scale, float offsetX, float offsetY)
    {
        var box = Letterbox.Fit(new Vector2(width, height));

        Assert.Equal(scale, box.Scale, 5);
        Assert.Equal(new Vector2(offsetX, offsetY), box.Offset);
        Assert.True(box.Viewport.XMax <= width + 1e-3f && box.Viewport.YMax <= height + 1e-3f, "the design area must fit in the window");
        Assert.True(MathF.Abs(box.Viewport.Width - width) < 1e-3f || MathF.Abs(box.Viewport.Height - height) < 1e-3f, "one side must fill the window");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1600, 1000)]
    [InlineData(641, 720)]
    public void MapsDesignCornersToTheViewportAndBack(float width, float height)
    {
        var box = Letterbox.Fit(new Vector2(width, height));
        var viewport = box.Viewport;

        // Compared exactly, as the zero point leaves just the offset whatever the scale; the other
        // points may pick up rounding.
        Assert.Equal(viewport.Min, box.ToWindow(Vector2.Zero));
        AssertClose(viewport.Max, box.ToWindow(Letterbox.DesignSize));
        // The last point lies outside the design area and must come back unclamped.
        foreach (var point in new[] { new Vector2(0, 0), new Vector2(640, 360), new Vector2(1279.5f, 719.5f), new Vector2(-20, 800) })
        {
            AssertClose(point, box.ToDesign(box.ToWindow(point)));
        }
    }

    [Fact]
    public void PointerInTheBarsLiesOutsideTheDesignArea()
    {
        var box = Letterbox.Fit(new Vector2(1600, 1000));

        // The scale is 1.25 and the top bar 50, so y = 10 maps to (10 - 50) / 1.25 = -32, and y =
        // 990 to 752, past 720.
        var inTopBar = box.ToDesign(new Vector2(800, 10));
        var inBottomBar = box.ToDesign(new Vector2(800, 990));

        Assert.True(inTopBar.Y < 0);
        Assert.True(inBottomBar.Y > Letterbox.DesignSize.Y);
        AssertClose(new Vector2(640, 360), box.ToDesign(new Vector2(800, 500)));
    }

    [Fact]
    public void RectanglesMapLikeTheirCorners()
    {
        var box = Letterbox.Fit(new Vector2(2000, 900));
        var design = new Rect(100, 50, 300, 200);

        var window = box.ToWindow(design);

        AssertClose(box.ToWindow(design.Min), window.Min);
        AssertClose(box.ToWindow(design.Max), window.Max);
    }

    [Fact]
    public void MinimisedWindowKeepsTheMappingFinite()
    {
        // A scale of 0 from the empty window would make ToDesign divide by zero, giving infinity
        // or NaN.
        var box = Letterbox.Fit(Vector2.Zero);

        var back = box.ToDesign(new Vector2(10, 10));

        Assert.True(float.IsFinite(back.X) && float.IsFinite(back.Y));
    }

    private static void AssertClose(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
    }
}
