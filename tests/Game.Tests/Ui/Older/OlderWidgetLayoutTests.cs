/*
 * Runs the widgets in a headless game, stepping frames by hand, and compares exact alphas,
 * positions and page indexes with numbers worked out beforehand. The fade and paging tests get
 * their objects from Layer and PagedView, which build a canvas, add the component and bind it
 * before the test touches it; the grid tests build their own. Effects that need a frame, such as
 * the fade step, the switch-off and the grid's reposition, are asserted after RunFrames, while
 * page steps and GetPosition are read straight after the call. The collection attribute keeps
 * these tests from running in parallel with others of the same collection.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Widgets;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>The dim layer's fade, the corner grid and the paged view.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderWidgetLayoutTests
{
    [Fact]
    public void TheFadeMovesEightPercentAFrameAndStopsWithinATenthOfItsAlpha()
    {
        using var game = HeadlessGame.Start();
        var (fade, layer) = Layer();

        fade.EnableBg();
        // The first alpha is read before any frame runs, because EnableBg itself already takes the
        // first step; entry i of the list is therefore the alpha after i + 1 steps.
        var alphas = new List<float> { layer.Color.A };
        for (var i = 0; i < 40; i++)
        {
            game.RunFrames(1);
            alphas.Add(layer.Color.A);
        }

        // Each step covers 8% of the distance still left to the target alpha of 1, not 8% of the
        // whole: 0 + 0.08 * 1 = 0.08, then 0.08 + 0.08 * 0.92 = 0.1536.
        Assert.Equal(0.08f, alphas[0], precision: 4);
        Assert.Equal(0.1536f, alphas[1], precision: 4);
        // After n steps the alpha is 1 - 0.92^n, which first passes 0.9 at n = 28 with about
        // 0.903. That is well inside the 40 frames, and the upper bound of 0.91 would catch a fade
        // that overshoots or jumps to its target.
        var stop = alphas.FindIndex(a => a >= 0.9f);
        Assert.InRange(alphas[stop], 0.9f, 0.91f);
        Assert.All(alphas.Skip(stop), a => Assert.Equal(alphas[stop], a));
    }

    [Fact]
    public void ClosingSwitchesTheLayerOffAtTheEndOfItsFrameUnlessItIsOpenedAgainFirst()
    {
        using var game = HeadlessGame.Start();
        var (fade, layer) = Layer();
        fade.EnableBg();
        game.RunFrames(2);

        fade.DisableBg();
        // DisableBg leaves the layer visible until the frame has run, which gives a new EnableBg
        // in the same frame the chance to cancel the closing.
        Assert.True(layer.Visible);
        fade.EnableBg();
        game.RunFrames(1);
        Assert.True(fade.IsShown);
        // Reopening starts the fade over: one step in EnableBg and one in the frame give 0.1536.
        // Had it gone on from the three steps already taken, the alpha would be above 0.22, so 0.2
        // tells the two apart.
        Assert.True(layer.Color.A < 0.2f);

        fade.DisableBg();
        game.RunFrames(1);
        Assert.False(fade.IsShown);
        Assert.False(layer.Visible);

        // Closing a layer that is already closed has to leave it closed, without an error or a
        // flicker back to shown.
        fade.DisableBg();
        game.RunFrames(1);
        Assert.False(fade.IsShown);
    }

    [Fact]
    public void AWindowsDimLayerFadesInToTheColourItWasLaidOutWith()
    {
        using var game = HeadlessGame.Start();
        var canvas = new GameObject("ui").AddComponent<UiCanvas>();
        var layer = canvas.Root.AddImage("Layer", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.5f));
        layer.Visible = false;
        var panel = new Game.Ui.Older.Registry.UIAniamtionOnOff(new Game.Ui.Older.Registry.PanelAnimation(canvas.Root.AddNode("Body")), layer);
        var fade = FadeInOutBackground.Attach(panel, new GameObject("window").Transform)!;

        panel.EnableLayer();
        Assert.True(layer.Visible);
        // The step scales with the alpha the layer was created with: 8% of 0.5 is 0.04. The fade's
        // stopping distance of a tenth then puts the end near 0.4, which is what the wait below
        // looks for.
        Assert.Equal(0.04f, layer.Color.A, precision: 4);
        game.RunUntil(() => layer.Color.A >= 0.4f, 60, "the layer to fade in");
        panel.DisableLayer();
        game.RunFrames(1);

        Assert.False(layer.Visible);
        Assert.False(fade.IsShown);
    }

    /// <summary>
    /// Index 4 with 3 per line splits into 4 % 3 = 1 along the line and 4 / 3 = 1 line further.
    /// Arrangement 1 runs lines along X and 0 along Y, which the row with index 5 shows: 2 cells of
    /// 50 in Y, 1 cell of 100 in X. The corner picks the signs: 0 is (+, -), 1 is (-, -), 2 is (+,
    /// +) and 3 is (-, +). With 0 per line there is one endless line and the signs stay positive
    /// even for corner 1; arrangement 2 gives the origin.
    /// </summary>
    public static TheoryData<int, int, int, int, Vector2> Cells => new()
    {
        // corner, arrangement, per line, index: position (cells 100 x 50)
        { 1, 1, 3, 4, new(-100f, -50f) },
        { 0, 1, 3, 4, new(100f, -50f) },
        { 2, 1, 3, 4, new(100f, 50f) },
        { 3, 1, 3, 4, new(-100f, 50f) },
        { 0, 0, 3, 4, new(100f, -50f) },
        { 3, 0, 3, 5, new(-100f, 100f) },
        { 1, 1, 0, 4, new(400f, 0f) },
        { 1, 0, 0, 4, new(0f, 200f) },
        { 0, 2, 3, 4, Vector2.Zero },
    };

    [Theory, MemberData(nameof(Cells))]
    public void TheGridPlacesCellsFromItsCorner(int corner, int arrangement, int perLine, int index, Vector2 position)
    {
        using var game = HeadlessGame.Start();
        var grid = new GameObject("grid").AddComponent<DrovikGrid>();
        (grid.startCorner, grid.arrangement, grid.maxPerLine, grid.cellWidth, grid.cellHeight) = (corner, arrangement, perLine, 100f, 50f);

        // The second argument is a depth that comes back unchanged as Z, also for the arrangement
        // that places nothing.
        var at = grid.GetPosition(index, 3f);

        Assert.Equal(new Vector3(position, 3f), at);
    }

    [Fact]
    public void TheGridLaysItsCellsOutOnTheCanvasWithRowsGoingDown()
    {
        using var game = HeadlessGame.Start();
        var canvas = new GameObject("ui").AddComponent<UiCanvas>();
        var holder = canvas.Root.AddNode("Grid", Anchor.TopLeft, new Vector2(300f));
        var grid = new GameObject("grid").AddComponent<DrovikGrid>();
        grid.Bind(holder);
        (grid.maxPerLine, grid.cellWidth, grid.cellHeight) = (2, 100f, 50f);
        var cells = Enumerable.Range(0, 3).Select(i => holder.AddNode("Cell" + i, Anchor.TopLeft, new Vector2(10f))).ToArray();

        // The flag is a request: the next frame lays out the holder's children and clears it
        // again.
        grid.repositionNow = true;
        game.RunFrames(1);

        Assert.False(grid.repositionNow);
        // With 2 per line, cell 2 opens the second row: column 2 % 2 = 0, row 2 / 2 = 1. Its
        // canvas Y is +50, the opposite sign to the downward rows that GetPosition returns for
        // corner 0.
        Assert.Equal(new Vector2(0f, 50f), cells[2].AnchoredPosition);
        Assert.Equal(new Vector2(100f, 0f), cells[1].AnchoredPosition);
    }

    /// <summary>
    /// Requests outside the range stop at the nearest end, so -5 gives page 0 and 9 gives page 3 of
    /// 4. A single page is first and last at once, and its rows expect the first page's buttons:
    /// Next shown, Back hidden.
    /// </summary>
    public static TheoryData<int, string, int, int, bool, bool> Pages => new()
    {
        // pages, steps, centred index: page shown, next shown, back shown
        { 4, "index:-5", 0, 0, true, false },
        { 4, "index:9", 3, 3, false, true },
        { 4, "next,next", 2, 2, true, true },
        { 4, "back", 0, 0, true, false },
        { 1, "next", 0, 0, true, false },
        { 1, "back", 0, 0, true, false },
        { 3, "index:2,back", 1, 1, true, true },
    };

    [Theory, MemberData(nameof(Pages))]
    public void ThePagedViewClampsItsPageAndShowsTheButtonsThatLeadSomewhere(int count, string steps, int index, int centred, bool next, bool back)
    {
        using var game = HeadlessGame.Start();
        var (paged, pages, center) = PagedView(count);
        game.RunFrames(1);

        foreach (var step in steps.Split(','))
        {
            if (step == "next")
            {
                paged.Next();
            }
            else if (step == "back")
            {
                paged.Back();
            }
            else
            {
                paged.CenterIndex(int.Parse(step["index:".Length..], System.Globalization.CultureInfo.InvariantCulture));
            }
        }

        Assert.Equal(index, paged.indexCurrentChild);
        Assert.Same(pages[centred], center.centeredObject);
        Assert.Equal((next, back), (paged.nextBtn!.Visible, paged.backbtn!.Visible));
    }

    [Fact]
    public void ThePagedViewReopensOnThePageLastSeenAndFollowsTheListsOwnCentring()
    {
        using var game = HeadlessGame.Start();
        var (paged, pages, center) = PagedView(3);
        game.RunFrames(1);

        // Centring through the list rather than the paged view must still move the remembered
        // page, and a node that is none of the pages must not disturb it.
        center.CenterOn(pages[2]);
        center.CenterOn(new UiNode("stranger"));
        paged.OpenLast();
        game.RunFrames(1);

        Assert.Equal(2, paged.indexCurrentChild);
        // Three pages of 200 in a viewport of 200 leave 400 to scroll, so the last page sits
        // exactly at the maximum offset.
        Assert.Equal(center.Scroll!.MaxOffset.X, center.Scroll.Offset.X, precision: 2);
    }

    private static (FadeInOutBackground, Image) Layer()
    {
        var owner = new GameObject("layer");
        var canvas = owner.AddComponent<UiCanvas>();
        var layer = canvas.Root.AddImage("Dim", Anchor.Stretch, color: Color.Black);
        var fade = owner.AddComponent<FadeInOutBackground>();
        fade.Bind(layer);
        return (fade, layer);
    }

    /// <summary>
    /// Pages are as wide as the viewport and laid side by side without a gap, so one page fills the
    /// view. The centring component is bound to the scroll view before the paged view is bound to
    /// it.
    /// </summary>
    private static (ControlUIPage, UiNode[], CenterOnChild) PagedView(int count)
    {
        var owner = new GameObject("pages");
        var canvas = owner.AddComponent<UiCanvas>();
        var scroll = canvas.Root.AddScrollView("Scroll", vertical: false, horizontal: true, Anchor.Center, new Vector2(200f, 100f));
        scroll.Content.Layout = new LinearLayout(horizontal: true, 0f);
        scroll.Content.Fit = ContentFit.Width;
        var pages = Enumerable.Range(0, count).Select(i => scroll.Content.AddNode("Page" + i, Anchor.TopLeft, new Vector2(200f, 100f))).ToArray();
        var next = canvas.Root.AddButton("Next", ">");
        var back = canvas.Root.AddButton("Back", "<");
        var center = owner.AddComponent<CenterOnChild>();
        center.Bind(scroll);
        var paged = owner.AddComponent<ControlUIPage>();
        paged.Bind(center, next, back, pages);
        return (paged, pages, center);
    }
}
