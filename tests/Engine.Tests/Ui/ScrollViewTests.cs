/*
 * Drives scroll views and recycled lists through a headless game, using simulated drags, wheel
 * steps and code calls, and compares the offsets with ones worked out by hand. Layout happens in a
 * frame, so the tests run one after building or changing a view and before they read its offsets
 * or cells. TallList builds the plain view that most scroll tests share. Rows builds a list that
 * records which rows it binds, and AssertCellsShowTheirRows checks that its cells match the
 * current offset.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Widgets;
using Xunit;

namespace Engine.Tests.Ui;

/// <summary>
/// xunit runs the tests of one collection one after another, so these games don't overlap with each
/// other.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class ScrollViewTests
{
    /// <summary>
    /// The offset can run from 0 to 1000 - 300 = 700. The closing frame lays the view out, so
    /// callers can drag at once.
    /// </summary>
    private static ScrollView TallList(UiTestScreen screen, ScrollMovement movement)
    {
        // A 400x300 window at (440, 210)-(840, 510) onto 1000 units of content.
        var view = screen.Root.AddScrollView("Scroll", size: new Vector2(400, 300));
        view.Movement = movement;
        view.Content.SizeDelta = new Vector2(0, 1000);
        screen.Frame();
        return view;
    }

    [Theory]
    [InlineData(-400f, 700f)]  // drag up past the end
    [InlineData(400f, 0f)]     // drag down past the start
    public void ClampedViewStopsAtTheEndsOfItsContent(float dragBy, float expected)
    {
        using var screen = UiTestScreen.Start();
        var view = TallList(screen, ScrollMovement.Clamped);
        // The downward drag needs somewhere to go: from offset 0 it would pass without the view
        // ever moving. From 200 it has to stop at 0 on the way.
        if (expected == 0f)
        {
            view.SetOffset(new Vector2(0, 200));
        }
        // The pointer stays down, and the next drag starts where this one ends, so the two make
        // one pull of 800 units, more than the 700 there are to scroll.
        screen.Drag(new Vector2(640, 360), new Vector2(640, 360 + dragBy), steps: 20, release: false);
        screen.Drag(new Vector2(640, 360 + dragBy), new Vector2(640, 360 + dragBy * 2), steps: 20);
        // Two seconds' worth of frames at 60 a second let any leftover motion end before the
        // offset is read.
        screen.Frame(120);
        Assert.Equal(expected, view.Offset.Y, 2);
        Assert.Equal(700f, view.MaxOffset.Y, 2);
    }

    [Fact]
    public void ElasticViewFollowsPastTheEndLessThanTheFingerAndSpringsBack()
    {
        using var screen = UiTestScreen.Start();
        var view = TallList(screen, ScrollMovement.Elastic);
        screen.Drag(new Vector2(640, 300), new Vector2(640, 500), steps: 10, release: false);
        // The finger moved 200 units past the start. A negative offset shows the view followed,
        // and staying above -199 shows it lagged behind.
        Assert.InRange(view.Offset.Y, -199f, -1f);
        // Released by hand, because the pull had to be measured while the pointer was still down.
        screen.Game.Host.InputState.SetPointer(new Vector2(640, 500), false);
        screen.Game.RunUntil(() => view.Offset.Y == 0f, maxFrames: 120, "the list to spring back to its start");
    }

    [Fact]
    public void ReleasedFlingGlidesOnAndStops()
    {
        using var screen = UiTestScreen.Start();
        var view = TallList(screen, ScrollMovement.Elastic);
        // 150 units in 5 frames is 30 a frame, fast enough to leave the view with a velocity at
        // release.
        screen.Drag(new Vector2(640, 480), new Vector2(640, 330), steps: 5);
        var atRelease = view.Offset.Y;
        screen.Frame(5);
        Assert.True(view.Offset.Y > atRelease + 5f, $"no glide: {view.Offset.Y} after {atRelease}");
        screen.Game.RunUntil(() => view.Velocity == Vector2.Zero, maxFrames: 600, "the glide to stop");
        Assert.InRange(view.Offset.Y, 0f, 700f);
    }

    [Fact]
    public void DragOnAButtonInTheListScrollsInsteadOfClicking()
    {
        using var screen = UiTestScreen.Start();
        var view = TallList(screen, ScrollMovement.Clamped);
        var clicks = 0;
        // The row fills the top 100 units of the content, so at offset 0 it lies at 210 to 310 on
        // screen.
        view.Content.AddButton("Row", "Row", Anchor.TopLeft, new Vector2(400, 100)).Clicked += () => clicks++;
        screen.Frame();
        // Pressed on the row and pulled down at offset 0, where a clamped view can't move. The
        // drag must still not count as a click.
        screen.Drag(new Vector2(640, 250), new Vector2(640, 450), steps: 5);
        Assert.Equal(0, clicks);
        screen.Drag(new Vector2(640, 500), new Vector2(640, 280), steps: 5);
        Assert.Equal(0, clicks);
        Assert.True(view.Offset.Y > 200f);
        screen.Tap(new Vector2(640, 220));
        Assert.Equal(0, clicks); // the row scrolled up out of the window
        // Back at the start, the same tap hits the row. This shows the button works and that the
        // earlier tap missed only because of the scroll.
        view.SetOffset(Vector2.Zero);
        screen.Frame();
        screen.Tap(new Vector2(640, 220));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void WheelScrollsByStepsInsideTheEnds()
    {
        using var screen = UiTestScreen.Start();
        var view = TallList(screen, ScrollMovement.Elastic);
        // The pointer rests over the view without being pressed.
        screen.Game.Host.InputState.SetPointer(new Vector2(640, 360), false);
        screen.Game.Host.InputState.AddWheel(-2f);
        screen.Frame();
        // Two steps down give 120, so one step is 60 units, and a negative wheel value moves
        // towards the end.
        Assert.Equal(120f, view.Offset.Y, 2);
        screen.Game.Host.InputState.AddWheel(50f);
        screen.Frame();
        // 50 steps back would overshoot the start by far. Even an elastic view stops exactly at 0
        // for the wheel, with no spring to wait for.
        Assert.Equal(0f, view.Offset.Y);
    }

    [Fact]
    public void ScrollToItemShowsARowBelowTheWindow()
    {
        using var screen = UiTestScreen.Start();
        var view = screen.Root.AddScrollView("Scroll", size: new Vector2(400, 300));
        view.Content.Layout = new LinearLayout(false, 10f) { StretchCross = true };
        view.Content.Fit = ContentFit.Height;
        var rows = Enumerable.Range(0, 20).Select(i => view.Content.AddImage("Row" + i, size: new Vector2(0, 50))).ToList();
        screen.Frame();
        // Each row takes 50 plus a gap of 10, and the last has no gap after it: 1190.
        Assert.Equal(20 * 60 - 10, view.ContentSize.Y);
        view.ScrollToItem(rows[12]);
        screen.Frame();
        // Row 12 spans 720 to 770. The view scrolls only as far as needed to bring its lower edge
        // to the window's: 770 - 300 = 470.
        Assert.Equal(12 * 60 + 50 - 300, view.Offset.Y);
        Assert.Equal(view.WorldRect.YMax, rows[12].WorldRect.YMax, 2);
    }

    /// <summary>
    /// The bind callback logs each index in call order, so a test can tell which rows were bound
    /// again. Inertia is off so that a drag moves the offset by its own length and no more.
    /// </summary>
    private static RecycledList Rows(UiTestScreen screen, int count, List<int> binds)
    {
        var list = screen.Root.AddRecycledList("Rows", () => new Label("Cell"), (cell, index) =>
        {
            binds.Add(index);
            ((Label)cell).Text = "Row " + index;
        }, size: new Vector2(400, 300));
        list.CellSize = new Vector2(0, 50);
        list.Movement = ScrollMovement.Clamped;
        list.Inertia = false;
        list.SetItemCount(count);
        screen.Frame();
        return list;
    }

    /// <summary>
    /// Takes an inclusive range. The text proves the right row was bound, the position that the
    /// cell follows the offset, and the count that no other cell is still shown.
    /// </summary>
    private static void AssertCellsShowTheirRows(RecycledList list, int first, int last)
    {
        var shown = Enumerable.Range(first, last - first + 1).ToList();
        foreach (var index in shown)
        {
            var cell = Assert.IsType<Label>(list.CellFor(index));
            Assert.Equal("Row " + index, cell.Text);
            Assert.Equal(index * 50f - list.Offset.Y, cell.LayoutRect.Y - list.LayoutRect.Y, 2);
        }
        Assert.Equal(shown.Count, list.ShownCellCount);
    }

    [Fact]
    public void RecycledListBindsEachCellToItsRowAtBothEnds()
    {
        using var screen = UiTestScreen.Start();
        var binds = new List<int>();
        var list = Rows(screen, 10_000, binds);
        // Six rows of 50 fill the window exactly. Row 6 starts right on its lower edge at 300 and
        // counts as shown, which makes seven.
        AssertCellsShowTheirRows(list, 0, 6);

        list.ScrollToIndex(9_999);
        screen.Frame();
        Assert.Equal(10_000 * 50 - 300, list.Offset.Y);
        // At the very end no row follows the last, so only six are shown.
        AssertCellsShowTheirRows(list, 9_994, 9_999);

        list.ScrollToIndex(0);
        screen.Frame();
        AssertCellsShowTheirRows(list, 0, 6);
        Assert.True(list.CellCount <= 8, $"{list.CellCount} cells made for a window of 7 rows");
    }

    [Fact]
    public void RecycledListRebindsOnlyTheRowsThatScrollIn()
    {
        using var screen = UiTestScreen.Start();
        var binds = new List<int>();
        var list = Rows(screen, 100, binds);
        binds.Clear();
        screen.Drag(new Vector2(640, 450), new Vector2(640, 350), steps: 4);
        Assert.Equal(100f, list.Offset.Y, 2);
        // From offset 0 to 100 the shown rows go from 0-6 to 2-8. The five rows that stay must
        // keep their cells without a new bind.
        Assert.Equal([7, 8], binds);
        AssertCellsShowTheirRows(list, 2, 8);
    }

    [Fact]
    public void RecycledListShrinkingBelowTheWindowMovesBackInsideTheEnd()
    {
        using var screen = UiTestScreen.Start();
        var list = Rows(screen, 50, []);
        list.ScrollToIndex(49);
        screen.Frame();
        list.SetItemCount(8);
        screen.Frame();
        // The old offset was 50 * 50 - 300 = 2200. Eight rows are only 400 tall, so it must drop
        // to 100.
        Assert.Equal(8 * 50 - 300, list.Offset.Y, 2);
        AssertCellsShowTheirRows(list, 2, 7);
    }

    [Fact]
    public void RowsLaidOutPastAContentBoxThatNeverGrewStillScrollIntoViewByTheWheel()
    {
        using var screen = UiTestScreen.Start();
        var view = screen.Root.AddScrollView("Scroll", size: new Vector2(400, 300));
        view.Movement = ScrollMovement.Clamped;
        view.Content.Layout = new LinearLayout(horizontal: false, 10f);
        for (var i = 0; i < 8; i++)
        {
            view.Content.AddPanel("Row" + i, Anchor.TopLeft, new Vector2(400, 90));
        }
        screen.Frame();
        // Content.Fit is not set here, so the scroll range has to come from the rows: 790 units of
        // them less the window of 300 leaves 490.
        Assert.Equal(8 * 100 - 10 - 300, view.MaxOffset.Y, 2);
        screen.Game.Host.InputState.SetPointer(new Vector2(640, 360), false);
        screen.Game.Host.InputState.AddWheel(-50f);
        screen.Frame(2);
        var last = view.Content.Find("Row7")!;
        Assert.InRange(last.WorldRect.YMax, view.WorldRect.YMax - 1f, view.WorldRect.YMax + 1f);
    }

    [Fact]
    public void RecycledGridPlacesCellsInColumns()
    {
        using var screen = UiTestScreen.Start();
        var list = screen.Root.AddRecycledList("Grid", () => new Image("Cell"), (_, _) => { }, size: new Vector2(430, 300));
        list.CellsPerLine = 4;
        list.CellSize = new Vector2(100, 100);
        list.Spacing = new Vector2(10, 10);
        list.SetItemCount(30);
        screen.Frame();
        // Lines start every 110 units, at 0, 110 and 220. The fourth would start at 330, below the
        // window, so 3 lines of 4 are shown.
        Assert.Equal(12, list.ShownCellCount);
        Assert.Equal(new Vector2(330, 110), list.CellFor(7)!.LayoutRect.Min - list.LayoutRect.Min);
        // 30 cells in fours need 8 lines, the last one half full.
        Assert.Equal(8 * 110 - 10, list.ContentSize.Y);
    }
}
