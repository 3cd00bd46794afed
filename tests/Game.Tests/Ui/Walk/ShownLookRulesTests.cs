/*
 * Builds small headless screens and checks what ShownLookRules reports about them. Each tab case
 * goes through AddTab, which builds three tabs with at most one flaw; frames are then run and the
 * returned messages are compared with the expected fragment. The progress bar test follows the
 * same path with a caption over a fill or track. Both tests share the scene collection, so xunit
 * does not run them in parallel with other tests of that collection.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Ui;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Walk;

/// <summary>The walk's rules for a strip of tabs and for captions, each on a small strip that has or lacks the fault.</summary>
[Collection(SceneCollection.Name)]
public sealed class ShownLookRulesTests
{
    /// <summary>
    /// Ink goes on bright for the chosen tab and light on slate for the rest; the pale-caption case
    /// breaks the pairing by putting light on bright.
    /// </summary>
    private static readonly Color _bright = new(0.95f, 0.72f, 0.25f);
    private static readonly Color _slate = new(0.3f, 0.33f, 0.42f);
    private static readonly Color _ink = new(0.17f, 0.1f, 0.05f);
    private static readonly Color _light = new(0.95f, 0.9f, 0.8f);

    /// <summary>
    /// Public because the public theory takes it as a parameter. A value that AddTab does not
    /// branch on builds the same strip as Sound.
    /// </summary>
    public enum Strip
    {
        Sound,
        ChosenGreyedOff,
        ChosenLikeTheOthers,
        PaleCaptionOnBrightFill,
        RibbonOverTheTabAbove,
        ToggleSound,
        ToggleChosenLooksLikeOff,
    }

    [Theory]
    [InlineData(Strip.Sound, null)]
    [InlineData(Strip.ChosenGreyedOff, "greyed as a switched-off one")]
    [InlineData(Strip.ChosenLikeTheOthers, "looks like the others")]
    [InlineData(Strip.PaleCaptionOnBrightFill, "on its fill")]
    [InlineData(Strip.RibbonOverTheTabAbove, "drawn over the tab Tab0")]
    [InlineData(Strip.ToggleSound, null)]
    [InlineData(Strip.ToggleChosenLooksLikeOff, "looks like the others")]
    public void AStripOfTabsFaultsOnlyWhatAPlayerCannotTellOrRead(Strip strip, string? fault)
    {
        using var game = HeadlessGame.Start();
        var column = UiCanvas.Create("Screen").Root.AddNode("Tabs", Anchor.TopLeft, size: new Vector2(200f, 200f));
        column.Layout = new LinearLayout(horizontal: false, 6f);
        // Index 1 is the chosen tab and must match the 1 passed to TabStrip. Being in the middle,
        // it has Tab0 above it for the ribbon to cover.
        for (var i = 0; i < 3; i++)
        {
            AddTab(column, "Tab" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), chosen: i == 1, strip);
        }
        game.RunFrames(2);

        var faults = ShownLookRules.TabStrip("strip", "Tabs", 1, []);

        if (fault is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            // Only a fragment has to match, so further faults in the list do not fail the case,
            // whereas a sound strip must yield none.
            Assert.Contains(faults, f => f.Contains(fault, StringComparison.Ordinal));
        }
    }

    private static void AddTab(UiNode column, string name, bool chosen, Strip strip)
    {
        if (strip is Strip.ToggleSound or Strip.ToggleChosenLooksLikeOff)
        {
            var toggle = column.AddToggle(name, name, size: new Vector2(200f, 50f));
            toggle.ShowCheckmark = false;
            var sound = strip == Strip.ToggleSound;
            (toggle.Color, toggle.OnColor, toggle.TextColor, toggle.OnTextColor) = (_slate, sound ? _bright : _slate, _light, sound ? _ink : _light);
            toggle.IsOn = chosen;
            return;
        }
        var button = column.AddButton(name, name, size: new Vector2(200f, 50f));
        var lit = chosen && strip != Strip.ChosenLikeTheOthers;
        button.Color = lit ? _bright : _slate;
        button.Label!.Color = lit && strip != Strip.PaleCaptionOnBrightFill ? _ink : _light;
        if (chosen)
        {
            // The chosen button is disabled in the sound strip too, so being disabled is no fault
            // by itself; only the grey, half-transparent tint makes it one.
            button.Enabled = false;
            button.DisabledTint = strip == Strip.ChosenGreyedOff ? new Color(0.5f, 0.5f, 0.5f, 0.6f) : Color.White;
        }
        if (chosen && strip == Strip.RibbonOverTheTabAbove)
        {
            // The lift of 12 exceeds the column's gap of 6, so the ribbon reaches Tab0. A lift
            // within the gap would no longer produce the fault.
            button.AddImage("Ribbon", Anchor.Top, size: new Vector2(200f, 24f), position: new Vector2(0f, -12f), color: new Color(0.7f, 0.14f, 0.12f));
        }
    }

    // A bar's count read over the fill and the track, and a caption over its button.
    [Theory]
    [InlineData(1f, 0.95f, 0.9f, 0.8f, 0.8f, 0.62f, 0.28f, true)]
    [InlineData(1f, 0.95f, 0.9f, 0.8f, 0.55f, 0.36f, 0.12f, false)]
    [InlineData(0f, 0.95f, 0.9f, 0.8f, 0.8f, 0.62f, 0.28f, false)]
    [InlineData(1f, 0.17f, 0.1f, 0.05f, 0.8f, 0.62f, 0.28f, false)]
    public void ABarsCountIsFaultedWhenFaintOnTheFillUnderIt(float value, float r, float g, float b, float fr, float fg, float fb, bool faint)
    {
        using var game = HeadlessGame.Start();
        var bar = UiCanvas.Create("Screen").Root.AddProgressBar("Bar", Anchor.Center, new Vector2(600f, 30f));
        (bar.Value, bar.FillColor, bar.TrackColor) = (value, new Color(fr, fg, fb), new Color(0.11f, 0.08f, 0.06f));
        // The caption is judged against what lies under it: the pale one is faint on the bright
        // fill at value 1, yet passes at value 0, where the dark track shows instead.
        bar.AddLabel("Count", "10 000/10 000", 20f, Anchor.Stretch, alignment: Alignment.Center).Color = new Color(r, g, b);
        game.RunFrames(2);

        Assert.Equal(faint, ShownLookRules.Captions("bar").Count > 0);
    }
}
