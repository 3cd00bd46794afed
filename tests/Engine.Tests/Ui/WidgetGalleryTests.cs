/*
 * Loads the widget gallery in a headless game and checks it twice: once for layout, at two window
 * sizes, and once for its response to input. Both tests register the scene, load it and run a few
 * frames before they look at any node. The layout test flattens the node tree to look for widget
 * types, then compares rectangles through the two assert helpers. Nodes are found by path, so the
 * tests depend on the names the scene gives them.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using TestSupport;
using Xunit;

namespace Engine.Tests.Ui;

/// <summary>
/// The engine's scene loader and UI system are reached through statics, so these classes share a
/// collection, which xUnit does not run in parallel within itself.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class WidgetGalleryTests
{
    /// <summary>
    /// Both sizes are 16:9, and the same 1280x720 limits are applied to each, so the canvas is
    /// expected to scale with the window.
    /// </summary>
    public static TheoryData<float, float> Windows => new() { { 1280, 720 }, { 1920, 1080 } };

    [Theory, MemberData(nameof(Windows))]
    public void GalleryShowsEveryWidgetWithoutOverlapsOrErrors(float width, float height)
    {
        using var game = HeadlessGame.Start();
        game.Platform.WindowSize = new Vector2(width, height);
        WidgetGalleryScene.Register();
        SceneLoader.LoadScene(WidgetGalleryScene.Name);
        game.RunFrames(3);

        var canvas = Assert.Single(UiSystem.Require().Canvases);
        var all = Flatten(canvas.Root).ToList();
        foreach (var type in new[] { typeof(Button), typeof(Toggle), typeof(Slider), typeof(ProgressBar), typeof(InputField), typeof(Label),
            typeof(ScrollView), typeof(RecycledList), typeof(WrapContentList), typeof(ModalBlocker), typeof(Icon), typeof(Image) })
        {
            // Compares the exact type, so a derived widget does not count as its base.
            Assert.Contains(all, n => n.GetType() == type);
        }
        foreach (var column in new[] { "Controls", "Texts", "Lists" })
        {
            var panel = canvas.Find(column)!;
            AssertInsideScreen(panel.WorldRect);
            // Looks at direct children only, which is why the rows inside Controls are checked
            // separately below.
            AssertSiblingsApart(panel);
        }
        AssertSiblingsApart(canvas.Root);
        AssertSiblingsApart(canvas.Find("Controls/Buttons")!);
        AssertSiblingsApart(canvas.Find("Controls/Cooldowns")!);
        // The top bar has no layout of its own, so the sibling check would pass over most of its
        // children; its three parts are compared by their edges instead.
        var wallet = canvas.Find("TopBar/Wallet")!.WorldRect;
        Assert.True(wallet.XMax <= canvas.Find("TopBar/Settings")!.WorldRect.X, "the wallet runs into the settings button");
        Assert.True(canvas.Find("TopBar/Title")!.WorldRect.XMax <= wallet.X, "the title runs into the wallet");
        // The lower bound shows that the gallery was drawn. The upper one would be passed if the
        // list of 10,000 rows drew them all.
        Assert.InRange(game.Host.LastDrawList.Count, 100, 2000);
    }

    [Fact]
    public void GalleryWidgetsAnswerTapsAndDragsByPath()
    {
        using var game = HeadlessGame.Start();
        WidgetGalleryScene.Register();
        SceneLoader.LoadScene(WidgetGalleryScene.Name);
        game.RunFrames(2);

        game.DragSlider("Controls/Volume/Slider", 0.25f);
        // A quarter of the range 0 to 100, carried to the label by the slider's Changed handler.
        Assert.Equal("25", ((Label)game.Node("Controls/Volume/Value")).Text);
        game.Click("Controls/Tabs/TabShop");
        Assert.True(((Toggle)game.Node("Controls/Tabs/TabShop")).IsOn);
        Assert.False(((Toggle)game.Node("Controls/Tabs/TabHeroes")).IsOn);
        // The click helper throws when the target cannot take the tap: this button is disabled,
        // and the label in the next line lies under the modal blocker.
        Assert.Throws<Xunit.Sdk.XunitException>(() => game.Click("Controls/Buttons/Locked"));
        Assert.Throws<Xunit.Sdk.XunitException>(() => game.Click("Lists/ModalArea/Behind"));
        Assert.True(game.IsShown("Lists/ModalArea/Popup"));
    }

    /// <summary>
    /// Yields a node before its children, hidden nodes included.
    /// </summary>
    private static IEnumerable<UiNode> Flatten(UiNode node)
    {
        yield return node;
        foreach (var child in node.Children)
        {
            foreach (var n in Flatten(child))
            {
                yield return n;
            }
        }
    }

    private static void AssertInsideScreen(Rect rect) =>
        Assert.True(rect.X >= 0 && rect.Y >= 0 && rect.XMax <= 1280.01f && rect.YMax <= 720.01f, $"{rect} leaves the screen");

    private static void AssertSiblingsApart(UiNode parent)
    {
        // With a layout on the parent, all visible children count; without one, only visible
        // children that have a layout themselves. For the canvas root that picks the three columns
        // and leaves out the background, which overlaps everything by design.
        var placed = parent.Children.Where(c => c.Visible && c.Layout is not null || parent.Layout is not null && c.Visible).ToList();
        for (var i = 0; i < placed.Count; i++)
        {
            for (var j = i + 1; j < placed.Count; j++)
            {
                var a = placed[i].LayoutRect;
                var b = placed[j].LayoutRect;
                var overlap = a.Intersect(b);
                // Two rectangles overlap only if they share at least half a unit in both
                // directions, so touching edges and rounding pass.
                Assert.True(overlap.Width < 0.5f || overlap.Height < 0.5f, $"{placed[i].Path} overlaps {placed[j].Path}");
            }
        }
        foreach (var child in placed)
        {
            var inner = parent.LayoutRect;
            var r = child.LayoutRect;
            Assert.True(r.X >= inner.X - 0.5f && r.XMax <= inner.XMax + 0.5f && r.Y >= inner.Y - 0.5f && r.YMax <= inner.YMax + 0.5f, $"{child.Path} sticks out of {parent.Path}: {r} in {inner}");
        }
    }
}
