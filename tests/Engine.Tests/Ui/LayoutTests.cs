/*
 * Checks where anchored, stacked and scaled nodes end up, both in design pixels (1280x720) and in
 * pixels of the real window. Each test builds nodes under a screen's root, runs a frame so that
 * their rectangles are worked out, and then reads LayoutRect or WorldRect. A change to a node or
 * the window shows in those rectangles after the next frame. ToWindow converts between the two
 * kinds of pixels, and LayoutProbe counts how often a node is laid out.
 */
using System.Numerics;
using Engine.Ui;
using Xunit;

namespace Engine.Tests.Ui;

[Collection(SceneCollection.Name)]
public sealed class LayoutTests
{
    public static TheoryData<float, float, float?> Windows => new()
    {   // window width, height, match (0 width .. 1 height; none: expand)
        { 1280, 720, null },
        { 1920, 1080, null },
        { 2560, 1080, null },  // wider than 16:9: bars left and right
        { 1024, 768, null },   // narrower: bars above and below
        { 1920, 1080, 1f },
        { 2560, 1080, 1f },
        { 1024, 768, 1f },
        { 1024, 768, 0f },
        { 2400, 1080, 0.5f },
    };

    /// <summary>Design pixels to window pixels, as the backend's letterboxing maps them.</summary>
    private static Vector2 ToWindow(Vector2 design, Vector2 window)
    {
        // The smaller ratio makes the whole design area fit and the rest is split into two equal
        // bars. For 2560x1080 the scale is min(2, 1.5) = 1.5 and the bars are (2560 - 1920) / 2 =
        // 320 wide, so design x 0 lands on 320 and 1280 on 2240. Points in the bars have design
        // coordinates below 0 or above 1280.
        var scale = MathF.Min(window.X / 1280f, window.Y / 720f);
        var bars = (window - new Vector2(1280f, 720f) * scale) * 0.5f;
        return design * scale + bars;
    }

    [Theory, MemberData(nameof(Windows))]
    public void AnchoredWidgetsKeepTheirMarginsToTheRealWindowEdges(float width, float height, float? match)
    {
        var window = new Vector2(width, height);
        using var screen = UiTestScreen.Start(window, match);
        // Y grows downwards, so a margin from the top or left is positive and one from the bottom
        // or right is negative.
        var topRight = screen.Root.AddButton("Settings", "", Anchor.TopRight, new Vector2(80, 80), new Vector2(-20, 20));
        var bottomLeft = screen.Root.AddButton("Chat", "", Anchor.BottomLeft, new Vector2(100, 60), new Vector2(30, -10));
        var center = screen.Root.AddPanel("Dialog", Anchor.Center, new Vector2(400, 300));
        var bar = screen.Root.AddPanel("TopBar", Anchor.StretchTop, new Vector2(0, 70));
        screen.Frame();

        var mode = match is null ? CanvasScaleMode.Expand : CanvasScaleMode.MatchWidthOrHeight;
        // Window pixels per canvas unit. At 1920x1080 it is 1.5 in either mode, so a margin of 20
        // becomes 30 window pixels and the button's corner is expected at x = 1890.
        var unit = CanvasScaler.WindowScale(window, new Vector2(1280, 720), mode, match ?? 0f);
        // Max is the lower right corner; taking Y from the top edge gives the upper right one, the
        // corner whose margins were set.
        var corner = ToWindow(topRight.WorldRect.Max with { Y = topRight.WorldRect.Y }, window);
        Assert.Equal(width - 20f * unit, corner.X, 2);
        Assert.Equal(20f * unit, corner.Y, 2);
        var low = ToWindow(bottomLeft.WorldRect.Min with { Y = bottomLeft.WorldRect.YMax }, window);
        Assert.Equal(30f * unit, low.X, 2);
        Assert.Equal(height - 10f * unit, low.Y, 2);
        var middle = ToWindow(center.WorldRect.Center, window);
        Assert.Equal(width / 2f, middle.X, 2);
        Assert.Equal(height / 2f, middle.Y, 2);
        // WorldRect is in design pixels, so its width is multiplied by the letterbox scale before
        // it is compared with 400 canvas units in window pixels.
        Assert.Equal(400f * unit, center.WorldRect.Width * MathF.Min(width / 1280f, height / 720f), 2);
        // A stretched bar with a width of 0 spans its parent, so its ends must reach the window's
        // edges, bars included.
        var barLeft = ToWindow(bar.WorldRect.Min, window);
        var barRight = ToWindow(bar.WorldRect.Max, window);
        Assert.Equal(0f, barLeft.X, 2);
        Assert.Equal(width, barRight.X, 2);
    }

    [Fact]
    public void WindowResizeMovesAnchoredWidgetsOnTheNextFrame()
    {
        using var screen = UiTestScreen.Start();
        var close = screen.Root.AddButton("Close", "", Anchor.TopRight, new Vector2(50, 50));
        screen.Frame();
        Assert.Equal(1280f, close.WorldRect.XMax, 2);
        // Only the platform's window size changes; no node is touched, so the frame itself has to
        // notice it and place the button again.
        screen.Game.Platform.WindowSize = new Vector2(2560, 1080);
        screen.Frame();
        // 2560x1080 shows 1280x720 design pixels scaled by 1.5 with 320-pixel bars: the right edge is at 1280 + 320 / 1.5.
        Assert.Equal(1280f + 320f / 1.5f, close.WorldRect.XMax, 2);
    }

    [Fact]
    public void CanvasKeptToTheDesignAreaIsLetterBoxedLikeTheWorld()
    {
        using var screen = UiTestScreen.Start(new Vector2(2560, 1080));
        screen.Canvas.FillWindow = false;
        screen.Frame();
        var close = screen.Root.AddButton("Close", "", Anchor.TopRight, new Vector2(50, 50));
        screen.Frame();
        // The canvas stays at the design size in the wide window, so the button ends at 1280 and
        // not at the window's edge, which would be about 1493.
        Assert.Equal(new Vector2(1280, 720), screen.Canvas.CanvasSize);
        Assert.Equal(1280f, close.WorldRect.XMax, 2);
    }

    [Fact]
    public void ColumnPlacesChildrenWithSpacingPaddingAndAlignment()
    {
        using var screen = UiTestScreen.Start();
        var column = screen.Root.AddPanel("List", Anchor.TopLeft, new Vector2(300, 400));
        // False stacks the children downwards. A starts at the top padding of 15 and B at 15 + 50
        // + 10 = 75. Centred in the 300-pixel column, A (100 wide) starts at x = 100 and B (200
        // wide) at 50.
        column.Layout = new LinearLayout(false, spacing: 10f) { Padding = new Padding(20, 15, 20, 15), ChildAlignment = Alignment.Top };
        var a = column.AddImage("A", size: new Vector2(100, 50));
        var hidden = column.AddImage("Hidden", size: new Vector2(100, 999));
        // A hidden child takes neither height nor spacing; if it did, B would start more than 999
        // pixels lower.
        hidden.Visible = false;
        var b = column.AddImage("B", size: new Vector2(200, 30));
        screen.Frame();

        Assert.Equal(new Engine.Mathematics.Rect(100, 15, 100, 50), a.LayoutRect);
        Assert.Equal(new Engine.Mathematics.Rect(50, 75, 200, 30), b.LayoutRect);
    }

    [Fact]
    public void PanelFittingARowGrowsWhenALabelGetsLonger()
    {
        using var screen = UiTestScreen.Start();
        var row = screen.Root.AddPanel("Row", Anchor.TopLeft);
        row.Layout = new LinearLayout(true, spacing: 8f) { Padding = new Padding(10) };
        row.Fit = ContentFit.Both;
        var icon = row.AddImage("Icon", size: new Vector2(40, 40));
        var label = row.AddLabel("Gold", "12");
        screen.Frame();
        var before = row.LayoutRect.Width;
        // Left padding, icon, spacing, label and right padding add up to the row's width, as the
        // row fits its content.
        Assert.Equal(10 + 40 + 8 + label.LayoutRect.Width + 10, before, 2);

        label.Text = "1,234,567";
        screen.Frame();
        Assert.True(row.LayoutRect.Width > before + 50, $"{row.LayoutRect.Width} after {before}");
        // The label still ends 10 pixels before the row's edge, so the row grew by what the label
        // needed and kept its padding.
        Assert.Equal(row.LayoutRect.XMax - 10, label.LayoutRect.XMax, 2);
        Assert.Equal(new Vector2(10, 10), icon.LayoutRect.Min);
    }

    [Fact]
    public void GridFillsRowsAndFitsAsManyColumnsAsTheWidthHolds()
    {
        using var screen = UiTestScreen.Start();
        var grid = screen.Root.AddNode("Grid", Anchor.TopLeft, new Vector2(350, 10));
        // Three columns need 3 * 100 + 2 * 10 = 320 of the 350 pixels, four would need 430. Cell 2
        // therefore starts at x = 220 and cell 3 begins the second row at y = 80 + 5 = 85.
        grid.Layout = new GridLayout { CellSize = new Vector2(100, 80), CellSpacing = new Vector2(10, 5) };
        grid.Fit = ContentFit.Height;
        var cells = Enumerable.Range(0, 7).Select(i => grid.AddImage("Cell" + i)).ToList();
        screen.Frame();

        Assert.Equal(new Vector2(0, 0), cells[0].LayoutRect.Min);
        Assert.Equal(new Vector2(220, 0), cells[2].LayoutRect.Min);
        Assert.Equal(new Vector2(0, 85), cells[3].LayoutRect.Min);
        Assert.Equal(new Vector2(0, 170), cells[6].LayoutRect.Min);
        // Seven cells fill three rows, so fitting the height replaces the 10 given above with 250.
        Assert.Equal(80 * 3 + 5 * 2, grid.LayoutRect.Height);
    }

    [Fact]
    public void ScaledParentScalesItsChildrenAboutItsPivotForDrawingAndHitting()
    {
        using var screen = UiTestScreen.Start();
        var panel = screen.Root.AddPanel("Popup", Anchor.Center, new Vector2(400, 200));
        var button = panel.AddButton("Ok", "", Anchor.Right, new Vector2(100, 50));
        // Halved about its centre (640, 360), the panel spans x from 540 to 740. The button keeps
        // to its right edge at half size, so it covers 690 to 740, and 25 pixels in height.
        panel.Scale = new Vector2(0.5f);
        var clicks = 0;
        button.Clicked += () => clicks++;
        screen.Frame();

        Assert.Equal(new Engine.Mathematics.Rect(640 + 50, 360 - 12.5f, 50, 25), button.WorldRect);
        // At full size the button would cover x from 740 to 840, so a click counted here would
        // mean that hit testing ignores the scale.
        screen.Tap(new Vector2(835, 360)); // where the button would be at full size
        Assert.Equal(0, clicks);
        screen.Tap(button.WorldRect.Center);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void StillScreenIsNotLaidOutAgain()
    {
        using var screen = UiTestScreen.Start();
        var probe = screen.Root.Add(new LayoutProbe());
        // Lets the first layouts settle; after that only the change in the count matters, not its
        // value.
        screen.Frame(3);
        var placed = probe.Placed;
        screen.Frame(10);
        Assert.Equal(placed, probe.Placed);
        probe.AnchoredPosition = new Vector2(5, 0);
        screen.Frame();
        // Exactly one more: the move has to cause a layout, but a single one.
        Assert.Equal(placed + 1, probe.Placed);
    }

    /// <summary>
    /// Counts the calls of OnLayout and does nothing else, so a test can see whether a frame laid
    /// the node out.
    /// </summary>
    private sealed class LayoutProbe : UiNode
    {
        public int Placed;

        protected internal override void OnLayout() => Placed++;
    }
}
