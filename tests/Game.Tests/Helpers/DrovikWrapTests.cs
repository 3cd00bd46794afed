/*
 * Tests a scrolling list that reuses five cells for any number of rows. The Rows fixture builds
 * the view and the cells, sets the index range, and records each binding through onInitializeItem.
 * Tests then move the list with GoToIndex or SetOffset and compare Placed, the rows where cells
 * stand, with Shown, the rows that are visible. Real indices run downwards from 0, so row 3 has
 * real index -3.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Helpers;
using TestSupport;
using Xunit;

namespace Game.Tests.Helpers;

[Collection(SceneCollection.Name)]
public sealed class DrovikWrapTests
{
    /// <summary>A vertical list of some rows (0: endless) with five cells of 100 in a view 350 high.</summary>
    private sealed class Rows : IDisposable
    {
        public Rows(int rows)
        {
            Game = HeadlessGame.StartScene("Wrap", _ => { });
            var canvas = UiCanvas.Create("Screen");
            Scroll = canvas.Root.AddScrollView("List", size: new Vector2(400f, 350f));
            // Without inertia the view moves only when a test, or the wrap itself, moves it.
            Scroll.Inertia = false;
            for (var i = 0; i < 5; i++)
            {
                var cell = Scroll.Content.AddButton("Cell" + i, "Row");
                cell.AnchorMin = Vector2.Zero;
                cell.AnchorMax = new Vector2(1f, 0f);
                cell.Pivot = Vector2.Zero;
                cell.SizeDelta = new Vector2(0f, 100f);
            }
            Info = new GameObject("Info").AddComponent<DrovikWrapContentInfo>();
            Info.grid = Scroll.Content;
            Info.itemSize = 100;
            if (rows > 0)
            {
                // Ten rows give the range -9 to 0. For an endless list both ends are left as they
                // are.
                Info.minIndex = 1 - rows;
                Info.maxIndex = 0;
            }
            // Set before Wrap.Start, since starting already binds each cell.
            Wrap.onInitializeItem = (cell, index, real) =>
            {
                cell.Label!.Text = "Row " + -real;
                Binds.Add((index, -real));
            };
            Game.RunFrames(1);
            Wrap.Start(Info);
            Game.RunFrames(1);
        }

        public HeadlessGame Game { get; }
        public ScrollView Scroll { get; }
        public DrovikWrapContentInfo Info { get; }
        public DrovikWrap<Button> Wrap { get; } = new();
        public List<(int Cell, int Row)> Binds { get; } = [];

        /// <summary>
        /// Takes the number after "Row ", which is four characters long, from each visible cell.
        /// Sorted, because reused cells leave the child order unrelated to the row order.
        /// </summary>
        public int[] Shown => [.. Wrap.Children.Where(c => c.Visible).Select(c => int.Parse(((Button)c).Label!.Text[4..], System.Globalization.CultureInfo.InvariantCulture)).Order()];

        /// <summary>
        /// Positions fall as rows go down, so a cell at -300 stands at row 3. Hidden cells are
        /// counted as well.
        /// </summary>
        public int[] Placed => [.. Wrap.Children.Select(c => (int)(-Wrap.Along(c) / 100f)).Order()];

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void StartingBindsEveryCellToItsRow()
    {
        using var list = new Rows(10);
        // Laid out and bound, then bound again by the first wrap as each stays in place.
        Assert.Equal([(0, 0), (1, 1), (2, 2), (3, 3), (4, 4), (0, 0), (1, 1), (2, 2), (3, 3), (4, 4)], list.Binds);
        Assert.Equal([0, 1, 2, 3, 4], list.Shown);
    }

    [Fact]
    public void GoingToRowThreeShiftsByThreeRowsAndBindsRowsThreeToSeven()
    {
        using var list = new Rows(10);
        // Drops the bindings made while starting, so only those caused by the jump are compared.
        list.Binds.Clear();
        list.Wrap.GoToIndex(3);
        Assert.Equal(300f, list.Scroll.Offset.Y);
        Assert.Equal([3, 4, 5, 6, 7], list.Placed);
        Assert.Equal([3, 4, 5, 6, 7], list.Binds.Select(b => b.Row).Distinct().Order());
    }

    [Fact]
    public void GoingPastTheLastWindowHoldsAtItAndShowsTheSpareCellAbove()
    {
        using var list = new Rows(10);
        list.Wrap.GoToIndex(20);
        // last = 0 + 9 - 5 + 2 = 6, plus 350 mod 100.
        Assert.Equal(650f, list.Scroll.Offset.Y);
        // From 650 the view reaches to 1000, which is half of row 6 and the whole of rows 7 to 9.
        // The fifth cell has no row 10 to take, so it waits above as row 5.
        Assert.Equal([5, 6, 7, 8, 9], list.Placed);
    }

    [Fact]
    public void ScrollingPastTheLastRowLeavesTheCellsAndHoldsTheView()
    {
        using var list = new Rows(10);
        list.Wrap.GoToIndex(5);
        list.Game.RunFrames(1);
        Assert.Equal(ScrollMovement.Unrestricted, list.Scroll.Movement);
        // The view would end at 760 + 350 = 1110, beyond the last row's end at 1000. The cells
        // stay, and elastic movement takes over so that the view is held at the end.
        list.Scroll.SetOffset(new Vector2(0f, 760f));
        list.Game.RunFrames(1);
        Assert.Equal([5, 6, 7, 8, 9], list.Placed);
        Assert.Equal(ScrollMovement.Elastic, list.Scroll.Movement);
    }

    [Fact]
    public void AnEndlessListMovesEveryCellRoundBothWays()
    {
        using var list = new Rows(0);
        for (var step = 1; step <= 12; step++)
        {
            // Steps of 60 are shorter than a cell, so the cells move round gradually. At 720 the
            // view's middle is 895, and 250 either way takes in positions 700 to 1100.
            list.Scroll.SetOffset(new Vector2(0f, step * 60f));
        }
        Assert.Equal([7, 8, 9, 10, 11], list.Placed); // within half the cells' span of the window's middle
        for (var step = 12; step >= -6; step--)
        {
            list.Scroll.SetOffset(new Vector2(0f, step * 60f));
        }
        // At offset -360 the middle is -185, and 250 either way takes in -400 to 0. Rows below
        // zero exist because the list has no ends.
        Assert.Equal([-4, -3, -2, -1, 0], list.Placed);
        Assert.Equal(ScrollMovement.Unrestricted, list.Scroll.Movement);
    }

    [Fact]
    public void ACellHeldUnderTheFingerIsNotCulled()
    {
        using var list = new Rows(10);
        var held = (Button)list.Wrap.Children[3];
        var input = list.Game.Host.InputState;
        // Pressed inside the cell, then given a frame so that the press reaches it before the list
        // moves.
        input.SetPointer(new Vector2(held.WorldRect.Center.X, held.WorldRect.Y + 20f), true);
        list.Game.RunFrames(1);

        // Pulled down past the top: the moves are refused, and row 3 falls out of the window.
        list.Scroll.SetOffset(new Vector2(0f, -300f));
        Assert.Equal([0, 1, 2, 3, 4], list.Placed);
        Assert.True(held.Visible);
        // Row 4 is the comparison: it is out of the window too, but no finger holds it, so it is
        // hidden.
        Assert.False(list.Wrap.Children[4].Visible);

        input.SetPointer(new Vector2(held.WorldRect.Center.X, held.WorldRect.Y + 20f), false);
        list.Game.RunFrames(1);
        list.Scroll.Movement = ScrollMovement.Unrestricted; // the refused moves held the view; place it past the top again
        list.Scroll.SetOffset(new Vector2(0f, -301f));
        Assert.False(held.Visible);
    }

    /// <summary>
    /// 250 / 100 = 2.5 goes to 2, -3.5 to -4 and -0.5 to 0. Rounding halves away from zero would
    /// give 3 and -1 for the first and last; 1.499 is no tie and goes to 1.
    /// </summary>
    [Theory]
    [InlineData(250f, 2)]
    [InlineData(-350f, -4)]
    [InlineData(149.9f, 1)]
    [InlineData(-50f, 0)]
    public void ARowHalfwayBetweenTwoRoundsToTheEvenOne(float position, int row) =>
        Assert.Equal(row, WrapContentStep.RealIndex(position, 100f));
}
