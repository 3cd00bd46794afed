/*
 * Exercises moving through the UI by keyboard: which control has the focus, where Tab, the arrows
 * and Enter take it, and how popups, locks and claimed arrows change that. Tests lay out controls,
 * run a frame, send keys through Press and then compare the navigator's Focus and a log of clicks.
 * The focus is null while it is hidden, and that matters, because the first key then decides where
 * it appears. Grid gives many of the tests the same four buttons, whose reading order is A, B, C,
 * D.
 */
using System.Numerics;
using Engine.Input;
using Engine.Ui;
using Engine.Ui.Widgets;
using Xunit;

namespace Engine.Tests.Ui;

[Collection(SceneCollection.Name)]
public sealed class KeyNavigatorTests
{
    /// <summary>
    /// Looked up at each use instead of being stored, so it belongs to the UI system of the test
    /// that is running.
    /// </summary>
    private static KeyNavigator Keys => UiSystem.Require().Navigator;

    /// <summary>
    /// Runs two frames, key down and key up, so a repeated key counts again and the effects of the
    /// press can be read on return.
    /// </summary>
    private static void Press(UiTestScreen screen, Key key, bool shift = false)
    {
        var input = screen.Game.Host.InputState;
        input.SetKey(Key.LeftShift, shift);
        input.SetKey(key, true);
        screen.Frame();
        input.SetKey(key, false);
        input.SetKey(Key.LeftShift, false);
        screen.Frame();
    }

    // Two rows of two, made out of reading order: "B" and "A" on the top row, "D" and "C" below.
    private static Dictionary<string, Button> Grid(UiTestScreen screen, List<string> clicks)
    {
        var buttons = new Dictionary<string, Button>();
        foreach (var (name, x, y) in (ReadOnlySpan<(string, float, float)>)[("D", 300f, 200f), ("B", 300f, 0f), ("C", -300f, 200f), ("A", -300f, 0f)])
        {
            var button = screen.Root.AddButton(name, name, Anchor.Center, new Vector2(200f, 80f), new Vector2(x, y));
            button.Clicked += () => clicks.Add(name);
            buttons[name] = button;
        }
        // Runs a frame so that the buttons have been through layout before a key asks where they
        // are.
        screen.Frame();
        return buttons;
    }

    /// <summary>
    /// The first arrow only shows the focus on A and does not move it. So Down, Down ends on C, and
    /// Down, Down, Right, Up goes A, C, D, B.
    /// </summary>
    public static TheoryData<Key[], string> Walks => new()
    {   // keys pressed from nothing focused, the control the focus ends on
        { [Key.Tab], "A" },
        { [Key.Tab, Key.Tab, Key.Tab], "C" },
        { [Key.Tab, Key.Tab, Key.Tab, Key.Tab, Key.Tab], "A" },   // round past the last
        { [Key.Down], "A" },                                       // the first arrow shows the focus where Tab would
        { [Key.Down, Key.Right], "B" },
        { [Key.Down, Key.Down], "C" },
        { [Key.Down, Key.Down, Key.Right, Key.Up], "B" },
        { [Key.Down, Key.Left], "A" },                             // nothing further that way: it stays
    };

    [Theory, MemberData(nameof(Walks))]
    public void TabAndTheArrowsWalkTheControlsInReadingOrderAndByPlace(Key[] keys, string expected)
    {
        using var screen = UiTestScreen.Start();
        var clicks = new List<string>();
        var buttons = Grid(screen, clicks);
        foreach (var key in keys)
        {
            Press(screen, key);
        }
        Assert.Same(buttons[expected], Keys.Focus);
        // Moving the focus must not press anything on the way.
        Assert.Empty(clicks);
    }

    [Fact]
    public void ShiftTabGoesBackAndEnterPressesTheFocusedControlWhileATapHidesTheFocus()
    {
        using var screen = UiTestScreen.Start();
        var clicks = new List<string>();
        var buttons = Grid(screen, clicks);
        // With nothing focused, going backwards starts at the last control in reading order, D.
        Press(screen, Key.Tab, shift: true);
        Assert.Same(buttons["D"], Keys.Focus);
        Press(screen, Key.Enter);
        Assert.Equal(["D"], clicks);

        // The leftmost buttons begin at x = 240, so this tap hits none of them and its only effect
        // here is to hide the focus.
        screen.Tap(new Vector2(20f, 20f));
        Assert.Null(Keys.Focus);
        // With the ring hidden, Enter is the window's default action, not the control the ring was on before.
        Press(screen, Key.Enter);
        Assert.Equal(["D", "A"], clicks);
        // The default action also brings the focus back, onto the control it pressed.
        Assert.Same(buttons["A"], Keys.Focus);
    }

    [Fact]
    public void WhileTheArrowsSteerSomethingElseTheFirstEnterPressesNothing()
    {
        using var screen = UiTestScreen.Start();
        var clicks = new List<string>();
        Grid(screen, clicks);
        // A bare object serves as the owner; the same one must be passed to ReleaseArrows.
        var hero = new object();
        Keys.ClaimArrows(hero);
        // While the arrows are claimed, an Enter with no focus shown has no default action. After
        // the release the same key presses A.
        Press(screen, Key.Enter);
        Assert.Null(Keys.Focus);
        Assert.Empty(clicks);

        Keys.ReleaseArrows(hero);
        Press(screen, Key.Enter);
        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void APopupKeepsTheFocusInsideItAndGivesItBackWhenItCloses()
    {
        using var screen = UiTestScreen.Start();
        var clicks = new List<string>();
        var buttons = Grid(screen, clicks);
        // Two Tabs, so the focus to be restored is B. Had it merely been reset, it would come back
        // on A.
        Press(screen, Key.Tab);
        Press(screen, Key.Tab);
        Assert.Same(buttons["B"], Keys.Focus);

        var popup = screen.Root.AddNode("Popup");
        popup.SetAnchor(Anchor.Stretch);
        // Added before the popup's buttons, so it lies under them but over the grid and shuts the
        // grid off from the keys.
        popup.Add(new ModalBlocker());
        var ok = popup.AddButton("Ok", "Ok", Anchor.Center, new Vector2(160f, 60f), new Vector2(0f, 100f));
        var off = popup.AddButton("Off", "Off", Anchor.Center, new Vector2(160f, 60f), new Vector2(0f, 200f));
        // Switched off with nobody listening to Refused, so it is no target at all. That leaves Ok
        // alone, and Tab comes round to Ok again.
        off.Enabled = false;
        ok.Clicked += () => popup.RemoveFromParent();
        screen.Frame();
        Assert.Same(ok, Keys.Focus);
        Assert.Equal([ok], Keys.Targets());
        Press(screen, Key.Tab);
        Assert.Same(ok, Keys.Focus);

        // The click removes the popup while its own button is being pressed. The focus must then
        // find its way back to B, not stay on a node that has left the tree.
        Press(screen, Key.Enter);
        screen.Frame();
        Assert.Same(buttons["B"], Keys.Focus);
    }

    // How the keys come to the dialog: the ring shown behind it before it opens, Tab pressed once it is open, or
    // Enter alone with no ring shown at all (the default action at once).
    public enum Approach
    {
        ShownBefore,
        TabAfter,
        EnterAlone,
    }

    // A dialog's controls as "name:caption:width:flags", flags "d" marked default, "o" switched off (it says why),
    // "l" a row of a list; all in one column down the window, a close corner above them.
    public static TheoryData<string[], string, Approach> Dialogs()
    {
        var data = new TheoryData<string[], string, Approach>();
        // Every dialog is tried with each approach, so the choice of primary button must not
        // depend on how the keys arrive.
        foreach (var approach in Enum.GetValues<Approach>())
        {
            data.Add(["Ok:OK:220:d", "Later:Later:300:"], "Ok", approach);             // the marked one, though a larger one follows
            data.Add(["Cover:Go on:600:d", "Framed:Fight:200:d"], "Framed", approach);  // of two marked, the one drawn over
            data.Add(["Buy:Buy now:300:", "Info:Info:120:"], "Buy", approach);          // the largest worded one
            data.Add(["No:No:220:", "Yes:Yes:220:"], "Yes", approach);                 // of equals the last, where a row puts its confirm
            data.Add(["Buy:Buy:300:o", "Later:Later:200:"], "Later", approach);         // not one that is switched off
            data.Add(["Row:Take:400:l", "Done:Done:160:"], "Done", approach);           // nor a list's row
            data.Add(["Plus:+:200:"], "Close", approach);                               // signs only: the first control
        }
        return data;
    }

    [Theory, MemberData(nameof(Dialogs))]
    public void ADialogsFocusStartsOnItsPrimaryButtonAndEnterPressesIt(string[] controls, string expected, Approach approach)
    {
        using var screen = UiTestScreen.Start();
        var clicks = new List<string>();
        var behind = Grid(screen, clicks);
        // The focus is put on a button behind, so opening the dialog has to pull it inside without
        // another key.
        if (approach == Approach.ShownBefore)
        {
            Press(screen, Key.Tab);
            Assert.Same(behind["A"], Keys.Focus);
        }

        var popup = screen.Root.AddNode("Popup");
        popup.SetAnchor(Anchor.Stretch);
        popup.Add(new ModalBlocker());
        var window = popup.AddPanel("Window", Anchor.Center, size: new Vector2(700f, 600f));
        // Its caption is a sign, not a word, and it sits above the rest. It is therefore first in
        // reading order but is chosen only when no other button qualifies, as in the "+" row.
        var made = new Dictionary<string, UiNode> { ["Close"] = window.AddButton("Close", "✕", Anchor.TopRight, new Vector2(56f), new Vector2(-16f, 16f)) };
        // The list is there in every case, even when no control goes into it.
        var rows = window.AddScrollView("List", size: new Vector2(440f, 100f), position: new Vector2(0f, -160f));
        rows.Content.SizeDelta = new Vector2(0f, 100f);
        var y = -40f;
        foreach (var control in controls)
        {
            // The last colon is needed even without flags: "Buy:Buy now:300:" splits into four
            // parts, the fourth of them empty.
            var parts = control.Split(':');
            var flags = parts[3];
            var inList = flags.Contains('l', StringComparison.Ordinal);
            var size = new Vector2(float.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture), 72f);
            // A list row may be far wider than the real button, 400 against 160, so size alone
            // would choose it.
            var button = inList
                ? rows.Content.AddButton(parts[0], parts[1], Anchor.TopLeft, size, new Vector2(20f, 14f))
                : window.AddButton(parts[0], parts[1], Anchor.Center, size, new Vector2(0f, y));
            button.IsDefault = flags.Contains('d', StringComparison.Ordinal);
            button.Enabled = !flags.Contains('o', StringComparison.Ordinal);
            // A listener on Refused keeps a switched-off button reachable, so the "o" case shows
            // that the primary choice skips it, not that it cannot be focused. A wrong Enter would
            // be logged as refused.
            button.Refused += () => clicks.Add(button.Name + " refused");
            made[button.Name] = button;
            // Buttons are 72 high and 100 apart, so they do not overlap. A list row takes no place
            // in the column.
            y += inList ? 0f : 100f;
        }
        // Clicks are wired once all controls exist, which includes the close button made before
        // the loop.
        foreach (var (name, node) in made)
        {
            ((Button)node).Clicked += () => clicks.Add(name);
        }
        screen.Frame();
        // The first Tab has to land on the primary button, not on Close, which comes first in
        // reading order.
        if (approach == Approach.TabAfter)
        {
            Press(screen, Key.Tab);
        }
        // With Enter alone no focus is shown yet, so there is nothing to compare before the press.
        if (approach != Approach.EnterAlone)
        {
            Assert.Same(made[expected], Keys.Focus);
        }
        Press(screen, Key.Enter);
        // One entry only: the expected button was pressed once, and neither the dialog's others
        // nor the grid behind heard the Enter.
        Assert.Equal([expected], clicks);
    }

    [Fact]
    public void AFocusALockLeavesNowhereComesBackAfterItAndAChangedWindowMovesOnlyAShownFocus()
    {
        using var screen = UiTestScreen.Start();
        var buttons = Grid(screen, []);
        Press(screen, Key.Tab);
        // A full-screen image that blocks the pointer leaves the focus no control to stand on. The
        // navigator reports null, but remembers A and returns to it when the image is hidden.
        var lockImage = screen.Root.AddImage("Lock", Anchor.Stretch);
        lockImage.BlocksPointer = true;
        screen.Frame();
        Assert.Null(Keys.Focus);
        lockImage.Visible = false;
        screen.Frame();
        Assert.Same(buttons["A"], Keys.Focus);

        // Refocus moves a focus that is showing. After the tap has hidden it, the same call must
        // not make it appear, so the focus stays null.
        Keys.Refocus(buttons["C"]);
        screen.Frame();
        Assert.Same(buttons["C"], Keys.Focus);
        screen.Tap(new Vector2(20f, 20f));
        Keys.Refocus(buttons["B"]);
        screen.Frame();
        Assert.Null(Keys.Focus);
    }

    [Fact]
    public void ASwitchedOffButtonThatSaysWhyIsReachedAndRefusesTheEnter()
    {
        using var screen = UiTestScreen.Start();
        var heard = new List<string>();
        var locked = screen.Root.AddButton("Locked", "Locked", Anchor.Center, new Vector2(200f, 80f));
        locked.Clicked += () => heard.Add("clicked");
        // Without this listener the switched-off button would be skipped, as Off is in the popup
        // test.
        locked.Refused += () => heard.Add("refused");
        locked.Enabled = false;
        screen.Frame();
        Press(screen, Key.Tab);
        Press(screen, Key.Enter);
        Assert.Equal(["refused"], heard);
    }

    [Fact]
    public void ClaimedArrowsSteerTheGameWhileTabStillMovesTheFocus()
    {
        using var screen = UiTestScreen.Start();
        var buttons = Grid(screen, []);
        var owner = new object();
        // The claim takes only the arrows away from the focus: Down shows nothing, and Right
        // leaves the focus on A. Tab still works, and after the release Right moves on to B.
        Keys.ClaimArrows(owner);
        Press(screen, Key.Down);
        Press(screen, Key.Enter);
        Assert.Null(Keys.Focus);
        Press(screen, Key.Tab);
        Press(screen, Key.Right);
        Assert.Same(buttons["A"], Keys.Focus);
        Keys.ReleaseArrows(owner);
        Press(screen, Key.Right);
        Assert.Same(buttons["B"], Keys.Focus);
    }

    [Fact]
    public void TheFocusScrollsAListToRowsOutOfViewAndAListOfTextScrollsUnderTheArrows()
    {
        using var screen = UiTestScreen.Start();
        var rows = screen.Root.AddScrollView("Rows", size: new Vector2(400f, 300f), position: new Vector2(-300f, 0f));
        // The content is 1000 high in a view of 300, so Last, at y 900, starts out of sight. It is
        // made before First, so the order found by Tab must come from place, not creation.
        rows.Movement = ScrollMovement.Clamped;
        rows.Content.SizeDelta = new Vector2(0f, 1000f);
        var last = rows.Content.AddButton("Last", "Last", Anchor.TopLeft, new Vector2(300f, 80f), new Vector2(0f, 900f));
        rows.Content.AddButton("First", "First", Anchor.TopLeft, new Vector2(300f, 80f), new Vector2(0f, 0f));
        // This list holds no controls, so the scroll view itself becomes the target of the focus.
        var text = screen.Root.AddScrollView("Text", size: new Vector2(400f, 300f), position: new Vector2(300f, 0f));
        text.Movement = ScrollMovement.Clamped;
        text.Content.SizeDelta = new Vector2(0f, 1000f);
        screen.Frame();

        Press(screen, Key.Tab);
        Press(screen, Key.Down);
        Assert.Same(last, Keys.Focus);
        Assert.True(rows.WorldRect.Contains(last.WorldRect.Center), "the row the focus went to is scrolled into view");

        Press(screen, Key.Tab);
        Assert.Same(text, Keys.Focus);
        // With the focus on the list, an arrow scrolls it by one wheel step instead of moving on.
        Press(screen, Key.Down);
        Assert.Equal(text.WheelStep, text.Offset.Y, 1);
    }

    [Fact]
    public void AFieldTakesTheTypingWhenTheFocusReachesItAndItsEnterPressesNothingElse()
    {
        using var screen = UiTestScreen.Start();
        var clicks = new List<string>();
        // Placed above Send so that the first Tab reaches the field.
        var field = screen.Root.AddInputField("Name", anchor: Anchor.Center, position: new Vector2(0f, -200f));
        var send = screen.Root.AddButton("Send", "Send", Anchor.Center, new Vector2(200f, 80f));
        send.Clicked += () => clicks.Add("Send");
        screen.Frame();
        Press(screen, Key.Tab);
        Assert.Same(field, Keys.Focus);
        // The navigator's focus and the UI system's typing focus are separate, and reaching a
        // field with Tab has to set both.
        Assert.Same(field, UiSystem.Require().Focused);
        screen.Game.Host.InputState.AddText("Aria");
        screen.Frame();
        // No button is linked to the field as its confirm, so Enter stays with the field and Send
        // is not pressed as a default action.
        Press(screen, Key.Enter);
        Assert.Empty(clicks);
        Assert.Equal("Aria", field.Text);

        Press(screen, Key.Tab);
        Assert.Same(send, Keys.Focus);
        // Leaving the field with Tab also ends its hold on the typing.
        Assert.Null(UiSystem.Require().Focused);
    }
}
