/*
 * Exercises the package carousel on plain pages, and once in its real scene. The nested Carousel
 * builds a view, a row of pages, dots and arrows, binds them to the controller and waits for the
 * first glide, so tests begin at rest. A step or a swipe changes the index at once and the row
 * then glides, with isLerp true until it stops. Tests therefore check the index first, run until
 * isLerp is false, and then expect Distance, measured to the mark, to be near zero.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Tests.Ui.Shop;
using Game.Ui.Older.Select;
using Game.Ui.Older.Shop.Carousel;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Shop;

/// <summary>The package carousel: arrows at the ends, stepping and swiping pages, the glide onto the mark and the dots.</summary>
[Collection(SceneCollection.Name)]
public sealed class PackageCarouselTests
{
    /// <summary>
    /// Step from one page to the next: page i stands at i * 300 in the row. The images are 20
    /// narrower, which leaves a gap between pages.
    /// </summary>
    private const float PageWidth = 300f;

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, true)]
    [InlineData(4, false, true)]
    public void AtTheFirstPageOnlyTheLeftArrowHides(int pages, bool left, bool right)
    {
        using var fixture = new Carousel(pages);
        Assert.Equal((left, right), (fixture.Left.Visible, fixture.Right.Visible));
        Assert.Equal(0f, fixture.Controller.Distance(), 0.5f);
        Assert.Equal(Lit(0, pages), fixture.Dots.Select(d => d.Color == fixture.Points.nameLight));
    }

    [Fact]
    public void ArrowsStepWithinThePagesAndTheRowGlidesOntoTheMark()
    {
        using var fixture = new Carousel(2);
        // Back on the first page does nothing: the index neither goes below 0 nor wraps to the
        // end.
        fixture.Controller.Back();
        Assert.Equal(0, fixture.Index.Index);

        fixture.Controller.Next();
        Assert.True(fixture.Controller.isLerp);
        fixture.Game.RunUntil(() => !fixture.Controller.isLerp, 200, "the glide to page 1");

        Assert.Equal(1, fixture.Index.Index);
        Assert.Equal(0f, fixture.Controller.Distance(), 0.05f);
        // Two pages: the last page shows the way back.
        Assert.Equal((true, false), (fixture.Left.Visible, fixture.Right.Visible));
        Assert.Equal(Lit(1, 2), fixture.Dots.Select(d => d.Color == fixture.Points.nameLight));
        // On the last page Next is likewise ignored, so the index stays 1.
        fixture.Controller.Next();
        Assert.Equal(1, fixture.Index.Index);
    }

    [Theory]
    [InlineData(-200f, 2)]
    [InlineData(200f, 0)]
    [InlineData(-40f, 1)]
    public void ASwipeFarEnoughTurnsOnePageAndAShortOneSnapsBack(float dx, int page)
    {
        using var fixture = new Carousel(3, start: 1);
        fixture.Drag(dx);
        Assert.Equal(page, fixture.Index.Index);
        fixture.Game.RunUntil(() => !fixture.Controller.isLerp, 200, "the glide");
        Assert.Equal(0f, fixture.Controller.Distance(), 0.05f);
    }

    [Fact]
    public void TheReleaseOfAnArrowTapIsNotASwipe()
    {
        using var fixture = new Carousel(3);
        // The arrow press is reported before the pointer moves, so the release of a drag that
        // would otherwise turn the page is ignored. The flag must clear by itself within the 30
        // frames, or later swipes would be lost as well.
        fixture.Controller.CheckClickButton();
        fixture.Drag(-200f);
        Assert.Equal(0, fixture.Index.Index);
        fixture.Game.RunFrames(30);
        Assert.False(fixture.Controller.isClickButton);
    }

    [Fact]
    public void DotsMissingAreCopiedFromTheFirstAndOnlyTheCountShows()
    {
        var dots = new UiNode("Dots");
        dots.Add(new Image("Point0"));
        var points = new PointSelectItemPackage(dots);

        // One dot exists and three are asked for, so two are copied, and the dot at index 2 gets
        // the lit colour.
        points.Init(3, 2);
        Assert.Equal(3, dots.ChildCount);
        Assert.Equal([false, false, true], points.Points!.Select(d => d.Color == points.nameLight));

        // Asking for fewer removes nothing: all three dots stay as children and the last two are
        // hidden, ready for a larger count.
        points.Init(1, 0);
        Assert.Equal([true, false, false], dots.Children.Select(d => d.Visible));
    }

    [Fact]
    public void TheCarouselSceneShowsEveryPackageAsAPageWithItsDot()
    {
        using var game = new ShopGame();
        SceneLoader.LoadScene(PackageCarouselScene.Name);
        // The loaded scene gets a few frames to build itself before its controller is looked up.
        game.Game.RunFrames(5);
        var carousel = Engine.Scenes.ObjectLifetime.FindObjectOfType<PackageUIController>()!;
        var packages = ObjectDataManager.Instance!.listPackageData;

        Assert.Equal(packages.Count, carousel.PageCount);
        Assert.Equal(packages.Count, carousel.pointSelect!.Points!.Count);
        carousel.Next();
        game.Game.RunUntil(() => !carousel.isLerp, 200, "the glide to the second package");
        Assert.Equal(0f, carousel.Distance(), 0.05f);
        game.Game.AssertNoErrors();
    }

    /// <summary>
    /// Expected dot states, with true at the index alone: Lit(1, 3) gives false, true, false.
    /// </summary>
    private static bool[] Lit(int index, int count) => [.. Enumerable.Range(0, count).Select(i => i == index)];

    /// <summary>A carousel of plain pages in a 600-wide view at the screen's middle, opened on a page.</summary>
    private sealed class Carousel : IDisposable
    {
        public Carousel(int pages, int start = 0)
        {
            // The build callback fills the properties declared with null!, so they can be used
            // once StartScene has run it.
            Game = HeadlessGame.StartScene("CarouselTest", _ =>
            {
                var root = UiCanvas.Create("Canvas").Root;
                var view = root.AddNode("View", Anchor.Center, size: new Vector2(600f, 200f));
                view.ClipChildren = true;
                // The view takes the pointer and the pages let it through, so a press on a page
                // still reaches the view as a drag.
                view.BlocksPointer = true;
                var mark = view.AddNode("Mark", Anchor.Center, size: new Vector2(2f));
                var row = view.AddNode("Row", Anchor.Left, size: new Vector2(pages * PageWidth, 200f));
                for (var i = 0; i < pages; i++)
                {
                    row.AddImage("Page" + i, Anchor.Left, new Vector2(PageWidth - 20f, 180f), new Vector2(i * PageWidth, 0f)).BlocksPointer = false;
                }
                var dots = root.AddNode("Dots", Anchor.Bottom, size: new Vector2(200f, 20f));
                dots.AddImage("Point0", Anchor.Center, new Vector2(12f));
                Points = new PointSelectItemPackage(dots);
                Points.Init(pages, start);
                Left = root.AddButton("Left", "<", Anchor.Left, size: new Vector2(40f));
                Right = root.AddButton("Right", ">", Anchor.Right, size: new Vector2(40f));
                var owner = new GameObject("Carousel");
                Index = owner.AddComponent<DataIndex>();
                // The start page is set before Bind, so that the controller opens on it.
                Index.Index = start;
                Controller = owner.AddComponent<PackageUIController>();
                Controller.Bind(Index, row, mark, Points, Left, Right);
            });
            // Waiting out the opening glide keeps it from being mistaken for the movement a test
            // causes.
            Game.RunUntil(() => !Controller.isLerp, 200, "the first glide");
        }

        public HeadlessGame Game { get; }

        public PackageUIController Controller { get; private set; } = null!;

        public DataIndex Index { get; private set; } = null!;

        public PointSelectItemPackage Points { get; private set; } = null!;

        public IReadOnlyList<Image> Dots => Points.Points!;

        public Button Left { get; private set; } = null!;

        public Button Right { get; private set; } = null!;

        /// <summary>Presses in the view's middle, moves the pointer by <paramref name="dx"/> in four steps and lets go.</summary>
        public void Drag(float dx)
        {
            var input = Game.Host.InputState;
            var at = new Vector2(640f, 360f);
            input.SetPointer(at, true);
            Game.RunFrames(1);
            // Each step gets a frame of its own, so the carousel sees a movement and not a jump:
            // -200 passes through -50, -100, -150 and -200. The release comes at the last point
            // and adds no distance.
            for (var step = 1; step <= 4; step++)
            {
                input.SetPointer(at + new Vector2(dx * step / 4f, 0f), true);
                Game.RunFrames(1);
            }
            input.SetPointer(at + new Vector2(dx, 0f), false);
            Game.RunFrames(1);
        }

        public void Dispose() => Game.Dispose();
    }
}
