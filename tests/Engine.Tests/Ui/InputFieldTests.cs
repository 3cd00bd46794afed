/*
 * Drives a text field through simulated typing, keys and taps, and checks its text, caret, focus
 * and events. FocusedField builds the field and taps it, because typing reaches it only while it
 * has the focus; Type and Press then feed the host's InputState and run the frames that consume
 * it. The tests read the field only after those frames. Two of them look past the field itself, at
 * its Submitted event and at the button that it confirms.
 */
using System.Numerics;
using Engine.Input;
using Engine.Ui;
using Engine.Ui.Widgets;
using Xunit;

namespace Engine.Tests.Ui;

[Collection(SceneCollection.Name)]
public sealed class InputFieldTests
{
    /// <summary>
    /// The setup runs before the tap, so limits and links are in place when the focus arrives.
    /// Checking the focus here keeps a missed tap from looking like a typing fault later.
    /// </summary>
    private static InputField FocusedField(UiTestScreen screen, Action<InputField>? setup = null)
    {
        var field = screen.Root.AddInputField("Name", "Your name", size: new Vector2(400, 60));
        setup?.Invoke(field);
        screen.Frame();
        screen.Tap(field);
        Assert.True(field.IsFocused);
        return field;
    }

    private static void Type(UiTestScreen screen, string text)
    {
        screen.Game.Host.InputState.AddText(text);
        screen.Frame();
    }

    /// <summary>
    /// One frame with the key down and one with it up, so that pressing the same key twice counts
    /// as two presses.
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

    /// <summary>
    /// Integer keeps a minus only at the front, so "-12a-3.5" loses the letter, the second minus
    /// and the dot. Decimal keeps the first dot only. The limit counts kept characters, not typed
    /// ones: the Alphanumeric row reaches its 8 at "z", after three characters were dropped.
    /// </summary>
    public static TheoryData<CharacterFilter, int, string, string> Typing => new()
    {   // filter, max length (0 none), typed, text kept
        { CharacterFilter.Any, 0, "Hero 1!", "Hero 1!" },
        { CharacterFilter.Any, 5, "Abcdefgh", "Abcde" },
        { CharacterFilter.Integer, 0, "-12a-3.5", "-1235" },
        { CharacterFilter.Decimal, 0, "1.2.3-", "1.23" },
        { CharacterFilter.Alphanumeric, 8, "ab_c d9?xyz12", "abcd9xyz" },
        { CharacterFilter.Any, 0, "a\tb\u0001c", "abc" },
    };

    [Theory, MemberData(nameof(Typing))]
    public void TypedTextObeysTheFilterAndTheMaximumLength(CharacterFilter filter, int maxLength, string typed, string expected)
    {
        using var screen = UiTestScreen.Start();
        var field = FocusedField(screen, f =>
        {
            f.Filter = filter;
            f.MaxLength = maxLength;
        });
        Type(screen, typed);
        Assert.Equal(expected, field.Text);
        Assert.Equal(expected.Length, field.CaretPosition);
    }

    [Fact]
    public void MaximumLengthStillLetsASelectionBeReplaced()
    {
        using var screen = UiTestScreen.Start();
        var field = FocusedField(screen, f => f.MaxLength = 4);
        Type(screen, "abcd");
        // Two steps left with shift select "cd". Typing replaces them, which frees two of the four
        // places: X and Y go in and Z is dropped.
        Press(screen, Key.Left, shift: true);
        Press(screen, Key.Left, shift: true);
        Type(screen, "XYZ");
        Assert.Equal("abXY", field.Text);
    }

    [Fact]
    public void EditingKeysMoveTheCaretAndDelete()
    {
        using var screen = UiTestScreen.Start();
        var field = FocusedField(screen);
        Type(screen, "hello");
        // From "hello", Delete at the front leaves "ello", Right steps past the "e", and Backspace
        // removes it, so "J" goes in front of "llo".
        Press(screen, Key.Home);
        Press(screen, Key.Delete);
        Press(screen, Key.Right);
        Press(screen, Key.Backspace);
        Type(screen, "J");
        Assert.Equal("Jllo", field.Text);
        Press(screen, Key.End);
        // From the end, shift with Home selects everything, so one Backspace empties the field.
        Press(screen, Key.Home, shift: true);
        Press(screen, Key.Backspace);
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void ChangedIsRaisedForThePlayerOnlyAndEnterSubmits()
    {
        using var screen = UiTestScreen.Start();
        var changes = new List<string>();
        string? submitted = null;
        var field = FocusedField(screen);
        field.Changed += changes.Add;
        field.Submitted += text => submitted = text;
        // Setting Text from code raises no Changed, so the list later holds a single entry, from
        // the typed "!". End puts the caret behind the text first.
        field.Text = "set by code";
        Press(screen, Key.End);
        Type(screen, "!");
        Press(screen, Key.Enter);
        Assert.Equal(["set by code!"], changes);
        Assert.Equal("set by code!", submitted);
    }

    public static TheoryData<string, bool, bool, int, int> Confirming => new()
    {   // case, the confirm switched on, something holds the confirm, clicks, refusals
        { "a confirm that can be pressed", true, false, 1, 0 },
        { "a switched-off confirm says why", false, false, 0, 1 },
        { "held by a guide waiting on the field", true, true, 0, 0 },
    };

    [Theory, MemberData(nameof(Confirming))]
    public void EnterInTheFieldPressesItsConfirmAsAClickWould(string what, bool enabled, bool held, int clicks, int refusals)
    {
        using var screen = UiTestScreen.Start();
        var confirm = screen.Root.AddButton("Confirm", "OK", size: new Vector2(200, 60), position: new Vector2(0, 200));
        confirm.Enabled = enabled;
        var (clicked, refused, submitted) = (0, 0, 0);
        confirm.Clicked += () => clicked++;
        confirm.Refused += () => refused++;
        var field = FocusedField(screen, f =>
        {
            f.Confirms = confirm;
            // The hold is a function, so the field can ask for its state at the moment of the
            // Enter.
            f.ConfirmHeld = () => held;
        });
        // The guide lets go of the field as it hears the Enter: the confirm is still held for this one.
        field.Submitted += _ =>
        {
            submitted++;
            field.ConfirmHeld = null;
        };
        Type(screen, "Aria");
        Press(screen, Key.Enter);
        Assert.True(field.AnswersEnter);
        // Submitted is expected once in all three cases: the field hands in its text whether the
        // confirm is clicked, refuses or is held. Comparing tuples lets one assert name the
        // failing case.
        Assert.True((1, clicks, refusals) == (submitted, clicked, refused), what);
    }

    [Fact]
    public void TappingElsewhereTakesTheFocusAwaySoTypingGoesNowhere()
    {
        using var screen = UiTestScreen.Start();
        var field = FocusedField(screen);
        screen.Tap(new Vector2(50, 50));
        Assert.False(field.IsFocused);
        Type(screen, "lost");
        Assert.Equal("", field.Text);
    }

    [Fact]
    public void TapInTheTextPutsTheCaretAtTheNearestGap()
    {
        using var screen = UiTestScreen.Start();
        var field = FocusedField(screen);
        field.Text = "WWWW";
        // Advance is per unit of font size, so it is multiplied by the size. With four equal
        // letters the gaps are evenly spaced.
        var advance = Engine.Rendering.TextMetrics.Advance('W', 0) * field.FontSize;
        // 2.2 letters in lies nearest to the gap after the second letter; from 2.5 on, the third
        // would be nearer.
        screen.Tap(new Vector2(field.WorldRect.X + field.TextInset + advance * 2.2f, field.WorldRect.Center.Y));
        Assert.Equal(2, field.CaretPosition);
    }
}
