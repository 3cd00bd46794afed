/*
 * Checks that widgets take colours, sizes and fonts from the theme that is set when they are made,
 * and that captions stay readable on their fill. The look tests use a theme of distinct colours
 * and compare the colours in the draw list, in order, with those each case expects. The caption
 * tests use a dark and a light text colour on bright and deep fills. The theme hangs on the
 * running UiSystem, so each test starts a screen first, then sets the theme, then builds.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Xunit;

namespace Engine.Tests.Ui;

/// <summary>
/// Each test starts its own game and reaches the UI system through a static call, so the tests of
/// this collection must not overlap. xunit runs them one after another.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class UiThemeTests
{
    // Every colour different, so a drawn colour tells which setting it came from.
    private static readonly UiTheme _odd = new()
    {
        TextColor = Shade(1),
        FontSize = 17f,
        Panel = new PanelStyle { Color = Shade(2), Roundness = 0.5f },
        Button = new ButtonStyle { Color = Shade(3), TextColor = Shade(4), DisabledTint = Shade(5), FontSize = 19f, Size = new Vector2(111f, 33f) },
        Toggle = new ToggleStyle { Color = Shade(6), OnColor = Shade(7), CheckboxColor = Shade(8), TextColor = Shade(9), Size = new Vector2(122f, 44f) },
        Slider = new SliderStyle { TrackColor = Shade(10), FillColor = Shade(11), HandleColor = Shade(12), DisabledTint = Shade(13), Size = new Vector2(133f, 22f) },
        ProgressBar = new ProgressBarStyle { TrackColor = Shade(14), FillColor = Shade(15), Size = new Vector2(144f, 11f) },
        InputField = new InputFieldStyle { Color = Shade(16), OutlineColor = Shade(17), PlaceholderColor = Shade(18), Size = new Vector2(155f, 40f) },
        BlockerColor = Shade(19),
        ListSize = new Vector2(166f, 77f),
    };

    /// <summary>
    /// Drawn lists the colours in draw order, back to front. An empty list means the widget draws
    /// nothing itself, and a null Size skips the size check.
    /// </summary>
    private sealed record Case(Func<UiNode, UiNode> Build, Color[] Drawn, Vector2? Size = null);

    /// <summary>
    /// Looked up by name, since attribute arguments can't hold delegates. A disabled button
    /// multiplies its colour by the tint, while a disabled slider tints only its fill and leaves
    /// track and handle as they were. The disabled button has an empty caption, so its fill is the
    /// only colour expected.
    /// </summary>
    private static readonly Dictionary<string, Case> _cases = new()
    {
        ["label"] = new(r => r.AddLabel("L", "text"), [Shade(1)]),
        ["panel"] = new(r => r.AddPanel("P", size: new Vector2(50f)), [Shade(2)]),
        ["button"] = new(r => r.AddButton("B", "Go"), [Shade(3), Shade(4)], new Vector2(111f, 33f)),
        ["disabled button"] = new(r => Disabled(r.AddButton("B", "")), [Shade(3) * Shade(5)]),
        ["toggle on"] = new(r => On(r.AddToggle("T", "Music")), [Shade(6), Shade(8), Shade(7), Shade(9)], new Vector2(122f, 44f)),
        ["slider"] = new(r => Half(r.AddSlider("S")), [Shade(10), Shade(11), Shade(12)], new Vector2(133f, 22f)),
        ["disabled slider"] = new(r => Disabled(Half(r.AddSlider("S"))), [Shade(10), Shade(11) * Shade(13), Shade(12)]),
        ["progress bar"] = new(r => Half(r.AddProgressBar("P")), [Shade(14), Shade(15)], new Vector2(144f, 11f)),
        ["input field"] = new(r => r.AddInputField("I", "name"), [Shade(16), Shade(17), Shade(18)], new Vector2(155f, 40f)),
        ["blocker"] = new(r => r.AddModalBlocker(), [Shade(19)]),
        ["scroll view"] = new(r => r.AddScrollView("V"), [], new Vector2(166f, 77f)),
    };

    [Theory]
    [InlineData("label")]
    [InlineData("panel")]
    [InlineData("button")]
    [InlineData("disabled button")]
    [InlineData("toggle on")]
    [InlineData("slider")]
    [InlineData("disabled slider")]
    [InlineData("progress bar")]
    [InlineData("input field")]
    [InlineData("blocker")]
    [InlineData("scroll view")]
    public void WidgetsTakeTheLookOfTheThemeSetBeforeTheyWereMade(string widget)
    {
        using var screen = UiTestScreen.Start();
        // Has to come before the build, because a widget reads the theme when it is made.
        UiSystem.Require().Theme = _odd;
        var c = _cases[widget];
        var node = c.Build(screen.Root);
        screen.Frame();

        // Overlay and clip commands don't come from the theme's colours. Without this filter a
        // scroll view couldn't be expected to draw nothing.
        var drawn = screen.Game.Host.LastDrawList.Commands.ToArray()
            .Where(d => d.Kind is not (DrawKind.Overlay or DrawKind.PushClip or DrawKind.PopClip))
            .Select(d => d.Color);
        Assert.Equal(c.Drawn, drawn);
        if (c.Size is { } size)
        {
            Assert.Equal(size, node.SizeDelta);
        }
    }

    /// <summary>
    /// The two text colours, then the two fills they are read on: dark goes with the bright fill,
    /// light with the deep one. The last is a colour in neither pair, to tell a text's own colour
    /// from a themed one.
    /// </summary>
    private static readonly Color _dark = new(0.1f, 0.08f, 0.05f);
    private static readonly Color _light = new(0.95f, 0.9f, 0.8f);
    private static readonly Color _brightFill = new(0.95f, 0.75f, 0.3f);
    private static readonly Color _deepFill = new(0.15f, 0.2f, 0.35f);
    private static readonly Color _own = new(0.2f, 0.9f, 0.3f);

    // How a text on a button or a tab-like toggle is coloured: the one of the theme's two that reads on its fill.
    public static TheoryData<string, Func<UiNode, Label>, Color> Captions => new()
    {
        { "the theme's caption on the theme's fill", r => r.AddButton("B", "Go").Label!, _dark },
        { "the caption once the fill turns deep", r => Filled(r.AddButton("B", "Go"), _deepFill).Label!, _light },
        { "a text laid on a deep button", r => Filled(r.AddButton("B", ""), _deepFill).AddLabel("Price", "10"), _light },
        { "a text laid on a bright button", r => Filled(r.AddButton("B", ""), _brightFill).AddLabel("Price", "10"), _dark },
        { "a text laid on a clear button", r => Filled(r.AddButton("B", ""), Color.Clear).AddLabel("Price", "10"), _light },
        { "a text of its own colour, refilled", r => OwnThenRefilled(r.AddButton("B", "Go")), _own },
        { "a tab-like toggle when on", r => Tab(r, on: true), _dark },
        { "a tab-like toggle when off", r => Tab(r, on: false), _light },
    };

    [Theory, MemberData(nameof(Captions))]
    public void ATextOnAButtonReadsOnItsFill(string what, Func<UiNode, Label> build, Color expected)
    {
        using var screen = UiTestScreen.Start();
        UiSystem.Require().Theme = new UiTheme
        {
            TextColor = _light,
            Button = new ButtonStyle { Color = _brightFill, TextColor = _dark },
            Toggle = new ToggleStyle { Color = _deepFill, OnColor = _brightFill, TextColor = _light, OnTextColor = _dark },
        };

        // No frame runs before the check, so a caption must change colour as soon as its button's
        // fill or its toggle's state does.
        var label = build(screen.Root);

        // A plain equality assert would print only the colours. This way a failure names the case.
        Assert.True(expected == label.Color, what);
    }

    /// <summary>
    /// Sets the fill after the button was made, so a caption it already has must react to the
    /// change, and a label added later must look at the current fill.
    /// </summary>
    private static Button Filled(Button button, Color fill)
    {
        button.Color = fill;
        return button;
    }

    /// <summary>
    /// The order matters: the text gets its own colour first, and the new fill must then leave it
    /// alone. A themed caption would turn light on this deep fill.
    /// </summary>
    private static Label OwnThenRefilled(Button button)
    {
        button.Label!.Color = _own;
        button.Color = _deepFill;
        return button.Label;
    }

    /// <summary>
    /// Without a checkmark the state shows in the fill, bright when on and deep when off, so the
    /// caption has to switch between dark and light with it.
    /// </summary>
    private static Label Tab(UiNode root, bool on)
    {
        var toggle = root.AddToggle("T", "Tab");
        toggle.ShowCheckmark = false;
        toggle.IsOn = on;
        return toggle.Label!;
    }

    [Fact]
    public void ThemedTextUsesTheThemesSizes()
    {
        using var screen = UiTestScreen.Start();
        UiSystem.Require().Theme = _odd;
        var label = screen.Root.AddLabel("L", "text");
        var button = screen.Root.AddButton("B", "Go");

        // A free label takes the theme's general size, a button's caption the size in the button
        // style.
        Assert.Equal(17f, label.FontSize);
        Assert.Equal(19f, button.Label!.FontSize);
    }

    [Fact]
    public void WidgetsMadeEarlierAndANewHostKeepTheEngineLook()
    {
        // Declared outside the block, so its colour can still be read after its screen is gone.
        Button early;
        using (var screen = UiTestScreen.Start())
        {
            early = screen.Root.AddButton("Early", "");
            // Set after the early button was made, and just before the host ends. It must neither
            // recolour that button nor carry over to the next host.
            UiSystem.Require().Theme = _odd;
        }
        using var again = UiTestScreen.Start();
        var late = again.Root.AddButton("Late", "");

        Assert.Same(UiTheme.Default, UiSystem.Require().Theme);
        Assert.Equal(UiTheme.Default.Button.Color, early.Color);
        Assert.Equal(UiTheme.Default.Button.Color, late.Color);
    }

    /// <summary>
    /// Red rises and green falls by 0.05 with each number, so Shade(1) is (0.05, 0.95, 0.5).
    /// Numbers from 0 to 20 keep both channels between 0 and 1.
    /// </summary>
    private static Color Shade(int i) => new(i / 20f, 1f - i / 20f, 0.5f);

    /// <summary>
    /// Returns the node it was given in its own type, so a case can build and change a widget in
    /// one expression.
    /// </summary>
    private static T Disabled<T>(T node) where T : UiNode
    {
        node.Enabled = false;
        return node;
    }

    private static Toggle On(Toggle toggle)
    {
        toggle.IsOn = true;
        return toggle;
    }

    /// <summary>
    /// Set before the frame, since the expected colours include that of the fill.
    /// </summary>
    private static Slider Half(Slider slider)
    {
        slider.Value = 0.5f;
        return slider;
    }

    private static ProgressBar Half(ProgressBar bar)
    {
        bar.Value = 0.5f;
        return bar;
    }
}
