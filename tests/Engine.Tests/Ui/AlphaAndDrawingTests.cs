/*
 * Draws small UI trees for one frame and checks the commands that reach the host's draw list:
 * their kinds, order, colours and geometry. A test builds nodes under the screen's root, calls
 * Frame, then reads LastDrawList, so changes to a node must come before the frame that is checked.
 * The commands stand in draw order, which lets the tests read layering and the pairing of clips
 * straight from the sequence of kinds.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Xunit;

namespace Engine.Tests.Ui;

[Collection(SceneCollection.Name)]
public sealed class AlphaAndDrawingTests
{
    /// <summary>
    /// Filtering keeps the draw order, so the first item is the one drawn first and [^1] is the one
    /// drawn last.
    /// </summary>
    private static List<DrawCommand> Drawn(UiTestScreen screen, DrawKind kind) =>
        screen.Game.Host.LastDrawList.Commands.ToArray().Where(c => c.Kind == kind).ToList();

    [Fact]
    public void AlphaMultipliesDownTheTree()
    {
        using var screen = UiTestScreen.Start();
        // A panel draws a RoundedRect and an image a Rect, so the two can be told apart by kind.
        // The group between them draws nothing but still passes its alpha down.
        var panel = screen.Root.AddPanel("Panel", color: new Color(1, 1, 1, 1));
        var group = panel.AddNode("Group");
        var image = group.AddImage("Image", color: new Color(1, 0, 0, 0.8f));
        panel.Alpha = 0.5f;
        group.Alpha = 0.5f;
        screen.Frame();

        // EffectiveAlpha is the product of the tree, 0.5 * 0.5 = 0.25, without the image's own
        // colour. The drawn colour adds that: 0.8 * 0.25 = 0.2.
        Assert.Equal(0.25f, image.EffectiveAlpha, 4);
        var colors = Drawn(screen, DrawKind.Rect).Select(c => c.Color.A).ToList();
        Assert.Equal(0.8f * 0.25f, Assert.Single(colors), 4);
        Assert.Equal(0.5f, Assert.Single(Drawn(screen, DrawKind.RoundedRect)).Color.A, 4);
    }

    [Fact]
    public void FadedOutBranchDrawsNothingAndTheRestStillDraws()
    {
        using var screen = UiTestScreen.Start();
        var gone = screen.Root.AddPanel("Gone");
        gone.AddLabel("Text", "hidden");
        screen.Root.AddLabel("Shown", "shown");
        // Only the parent is faded. The label inside keeps its own alpha, so its text goes missing
        // through the branch.
        gone.Alpha = 0f;
        screen.Frame();
        Assert.Equal("shown", Assert.Single(Drawn(screen, DrawKind.Text)).Text);
    }

    [Fact]
    public void UiDrawsAfterTheWorldInCanvasOrderAndClipsPair()
    {
        using var screen = UiTestScreen.Start();
        // Made before the scroll view but with sort order 5, so its red image has to come last in
        // the list.
        var top = UiCanvas.Create("Top", sortOrder: 5);
        top.Root.AddImage("TopImage", color: Color.Red);
        screen.Root.AddScrollView("Scroll").Content.AddImage("Inside", color: Color.Blue);
        screen.Frame();

        var kinds = screen.Game.Host.LastDrawList.Commands.ToArray().Select(c => c.Kind).ToList();
        // The blue image sits between the push and the pop and the red one after the pop, so the
        // scroll view's clip does not reach the next canvas.
        Assert.Equal([DrawKind.PushClip, DrawKind.Rect, DrawKind.PopClip, DrawKind.Rect], kinds);
        Assert.Equal(Color.Red, Drawn(screen, DrawKind.Rect)[^1].Color);
    }

    /// <summary>
    /// A vertical fill grows from the bottom: 0.3 of 100 is 30 high and starts at y = 70. Reversed,
    /// it hangs from the top. A reversed horizontal fill starts at 200 - 50 = 150.
    /// </summary>
    public static TheoryData<FillMethod, bool, float, Rect> Fills => new()
    {   // method, reversed, amount, the rect drawn for a 200x100 image at (0, 0)
        { FillMethod.Horizontal, false, 0.25f, new Rect(0, 0, 50, 100) },
        { FillMethod.Horizontal, true, 0.25f, new Rect(150, 0, 50, 100) },
        { FillMethod.Vertical, false, 0.3f, new Rect(0, 70, 200, 30) },
        { FillMethod.Vertical, true, 0.3f, new Rect(0, 0, 200, 30) },
    };

    [Theory, MemberData(nameof(Fills))]
    public void FilledImageDrawsOnlyItsShare(FillMethod method, bool reversed, float amount, Rect expected)
    {
        using var screen = UiTestScreen.Start();
        var bar = screen.Root.AddImage("Bar", Anchor.TopLeft, new Vector2(200, 100));
        bar.Fill = method;
        bar.FillReversed = reversed;
        bar.FillAmount = amount;
        screen.Frame();
        var drawn = Assert.Single(Drawn(screen, DrawKind.Rect));
        // Rounding to hundredths removes float noise, as the vectors are compared without a
        // tolerance.
        Assert.Equal(expected.Min, Vector2.Round(drawn.Position * 100f) / 100f);
        Assert.Equal(expected.Size, Vector2.Round(drawn.Size * 100f) / 100f);
    }

    [Fact]
    public void RadialFillIsASectorClockwiseFromTheTop()
    {
        using var screen = UiTestScreen.Start();
        var cooldown = screen.Root.AddImage("Cooldown", Anchor.TopLeft, new Vector2(80, 80));
        cooldown.Fill = FillMethod.Radial;
        cooldown.FillAmount = 0.25f;
        screen.Frame();
        var sector = Assert.Single(Drawn(screen, DrawKind.RingSector));
        // Position is the centre of the 80x80 image, Size holds the radii 0 and 40, and P1 the
        // angles in degrees: a quarter turn from -90, the top, to 0, the right.
        Assert.Equal(new Vector2(40, 40), sector.Position);
        Assert.Equal(new Vector2(0, 40), sector.Size);
        Assert.Equal(new Vector2(-90, 0), sector.P1);
    }

    [Fact]
    public void SlicedTextureKeepsItsCornersAndStretchesTheMiddle()
    {
        using var screen = UiTestScreen.Start();
        // The pixels stay blank because only the 30x30 size matters: a border of 10 cuts it into
        // three columns and three rows of 10.
        var texture = Texture.FromPixels(30, 30, new byte[30 * 30 * 4]);
        var frame = screen.Root.AddImage("Frame", Anchor.TopLeft, new Vector2(300, 100));
        frame.Texture = texture;
        frame.SliceBorder = new Padding(10);
        screen.Frame();
        var parts = Drawn(screen, DrawKind.Texture);
        // The parts come row by row: 0 is the top left corner, 4 the middle, 8 the bottom right
        // corner. The middle is 300 - 20 by 100 - 20, and the last corner starts at (300 - 10, 100
        // - 10).
        Assert.Equal(9, parts.Count);
        Assert.Equal(new Vector2(10, 10), parts[0].Size);
        Assert.Equal(new Rect(0, 0, 10, 10), parts[0].Source);
        Assert.Equal(new Vector2(280, 80), parts[4].Size);
        Assert.Equal(new Rect(10, 10, 10, 10), parts[4].Source);
        Assert.Equal(new Vector2(290, 90), parts[8].Position);
    }

    /// <summary>
    /// Throws whenever it is drawn, to show what one failing widget does to the frame around it.
    /// </summary>
    private sealed class Broken() : UiNode("Broken")
    {
        protected internal override void Draw(UiPainter painter) => throw new InvalidOperationException("broken widget");
    }

    [Fact]
    public void BrokenWidgetIsLoggedWithItsPathAndTheRestOfTheScreenStillDraws()
    {
        using var screen = UiTestScreen.Start();
        var scroll = screen.Root.AddScrollView("Scroll");
        // Inside the scroll view the throw comes between its PushClip and PopClip, the place where
        // an abandoned draw could leave the clip open.
        scroll.Content.Add(new Broken());
        screen.Root.AddImage("After", color: Color.Green);
        screen.Frame();
        var error = Assert.Single(screen.Game.Errors);
        // Message and channel are joined, so the path may stand in either of them.
        Assert.Contains("Scroll/Content/Broken", error.Message + error.Channel, StringComparison.Ordinal);
        screen.Game.Errors.Clear();
        var kinds = screen.Game.Host.LastDrawList.Commands.ToArray().Select(c => c.Kind).ToList();
        // The pop still follows the push, and the image after the scroll view is drawn outside the
        // clip.
        Assert.Equal([DrawKind.PushClip, DrawKind.PopClip, DrawKind.Rect], kinds);
    }
}
