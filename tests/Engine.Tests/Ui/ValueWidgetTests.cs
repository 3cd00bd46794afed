/*
 * Checks the widgets that hold a value or state: sliders, toggles in a group, buttons and icons.
 * Most tests collect events in a list or counter, act by pointer or by code, and compare what was
 * reported. The line they draw is that a player's input raises Changed, while a value set by code
 * updates the state silently. Pointer tests run a frame first, so the widgets have their places on
 * screen.
 */
using System.Numerics;
using Engine.Ui;
using Engine.Ui.Widgets;
using Xunit;

namespace Engine.Tests.Ui;

[Collection(SceneCollection.Name)]
public sealed class ValueWidgetTests
{
    [Fact]
    public void SliderReportsThePlayersDragButNotAValueSetByCode()
    {
        using var screen = UiTestScreen.Start();
        var slider = screen.Root.AddSlider("Music", 0f, 10f, size: new Vector2(332, 32));
        slider.WholeNumbers = true;
        var changes = new List<float>();
        slider.Changed += changes.Add;
        slider.Value = 3f;
        screen.Frame();
        Assert.Empty(changes);

        // The handle travels between the two end radii: 16 .. 316 of the 332-wide slider.
        var left = slider.WorldRect.X + 16f;
        // The handle has 300 units for values 0 to 10, so 30 units make one whole step. The press
        // lands on 1 and the drag ends at 150 / 30 = 5.
        screen.Drag(new Vector2(left + 30f, 360), new Vector2(left + 150f, 360), steps: 4);
        Assert.Equal(5f, slider.Value);
        Assert.Equal(5f, changes[^1]);
        Assert.Equal(1f, changes[0]); // the press itself moved the handle
    }

    [Fact]
    public void ToggleGroupMovesTheSelectionAndKeepsOneOnUnlessSwitchOffIsAllowed()
    {
        using var screen = UiTestScreen.Start();
        var group = new ToggleGroup();
        // Placed 60 units apart, so a tap on one doesn't hit another. They join the group in
        // order, which makes their index in it the same as in this list.
        var tabs = Enumerable.Range(0, 3)
            .Select(i => screen.Root.AddToggle("Tab" + i, "Tab " + i, group, Anchor.TopLeft, position: new Vector2(0, i * 60)))
            .ToList();
        var changes = new List<int>();
        group.Changed += changes.Add;
        // A selection by code: it turns the first tab on but leaves the list of changes empty.
        group.Select(0);
        screen.Frame();

        screen.Tap(tabs[2]);
        // The second tap hits the tab that is already on. Switching off isn't allowed yet, so it
        // stays on and nothing is reported.
        screen.Tap(tabs[2]);
        Assert.Equal([2], changes);
        Assert.Equal([false, false, true], tabs.Select(t => t.IsOn));

        group.AllowSwitchOff = true;
        screen.Tap(tabs[2]);
        // With switching off allowed the same tap clears the group, which is reported as -1.
        Assert.Equal([2, -1], changes);
        Assert.Equal(-1, group.SelectedIndex);

        tabs[1].IsOn = true; // code: no event, but the group follows
        Assert.Equal(1, group.SelectedIndex);
        tabs[0].IsOn = true;
        // Turning one tab on by code turns off the one that was on before.
        Assert.Equal([true, false, false], tabs.Select(t => t.IsOn));
        tabs[0].IsOn = false;
        Assert.Equal(-1, group.SelectedIndex);
        Assert.Equal([2, -1], changes);
    }

    [Fact]
    public void HeldButtonRepeatsAndThenGivesNoClick()
    {
        using var screen = UiTestScreen.Start();
        var plus = screen.Root.AddButton("Plus", "+", size: new Vector2(80, 80));
        plus.HoldSeconds = 0.5f;
        plus.HoldRepeatSeconds = 0.1f;
        var holds = 0;
        var clicks = 0;
        plus.Held += () => holds++;
        plus.Clicked += () => clicks++;
        screen.Frame();
        var input = screen.Game.Host.InputState;
        input.SetPointer(new Vector2(640, 360), true);
        // At 60 frames a second this is 0.483 s, just short of the 0.5 s a hold needs.
        screen.Frame(29);
        Assert.Equal(0, holds);
        screen.Frame(13); // 0.7 s held: the hold at 0.5 s and repeats at 0.6 and 0.7
        Assert.Equal(3, holds);
        // The release ends a press that has already counted as a hold, so it must not click as
        // well.
        input.SetPointer(new Vector2(640, 360), false);
        screen.Frame();
        Assert.Equal(0, clicks);
        // A short press afterwards clicks again: the hold silenced only its own release.
        screen.Tap(new Vector2(640, 360));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DisabledButtonShowsItsStateAndIgnoresCodeClicks()
    {
        using var screen = UiTestScreen.Start();
        var buy = screen.Root.AddButton("Buy", "Buy");
        var states = new List<ButtonState>();
        var clicks = 0;
        buy.StateChanged += states.Add;
        buy.Clicked += () => clicks++;
        buy.Enabled = false;
        buy.Click();
        buy.Enabled = true;
        buy.Click();
        // Both states are reported right away, with no frame run. The click made while disabled is
        // dropped, not kept for later, so only the second one counts.
        Assert.Equal([ButtonState.Disabled, ButtonState.Normal], states);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void IconsOfAKindShareAShapeAndTellIdsApartByColourAndGlyph()
    {
        using var screen = UiTestScreen.Start();
        var icons = Engine.Ui.UiSystem.Require().Icons;
        // This kind picks its glyph from the id. The one below has no glyph function, so it falls
        // back to the id's digits, as with 12.
        icons.Define("coin", new IconStyle(IconShape.Circle, Glyph: id => id == 0 ? "G" : "D"));
        icons.Define("gear", new IconStyle(IconShape.Shield));
        Assert.Equal("G", icons.GlyphOf("coin", 0));
        Assert.Equal("12", icons.GlyphOf("gear", 12));
        // The colour depends on the id, and asking twice for the same id must give the same
        // colour.
        Assert.NotEqual(icons.ColorOf("gear", 1), icons.ColorOf("gear", 2));
        Assert.Equal(icons.ColorOf("gear", 7), icons.ColorOf("gear", 7));
        // A kind that was never defined still gets a usable style.
        Assert.Equal(IconShape.RoundedSquare, icons.StyleOf("unknown").Shape);

        screen.Root.AddIcon("Gold", "coin", 0);
        screen.Frame();
        var texts = screen.Game.Host.LastDrawList.Commands.ToArray().Where(c => c.Kind == Engine.Rendering.DrawKind.Text).ToList();
        Assert.Equal(["G", "G"], texts.Select(t => t.Text)); // shadow, then the glyph
    }
}
