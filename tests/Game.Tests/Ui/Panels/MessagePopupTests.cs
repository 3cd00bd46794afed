/*
 * Checks the one reusable message popup: button order and looks, the queue of waiting messages,
 * text alignment, closing rules and reward cells. Tests fetch it with QKPanel.Get, fill it with
 * InitAndOpen and settle the animation before they click or press back. Since the same instance
 * serves one message after another, many tests open it twice to see that nothing of the first
 * message carries over. A message asked for while another shows waits until that one closes.
 */
using Engine.Mathematics;
using Engine.Ui;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Panels;

[Collection(SceneCollection.Name)]
public sealed class MessagePopupTests : IDisposable
{
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose() => _userData.Dispose();

    /// <summary>
    /// "Buy+:green" splits into "Buy+" and "green", giving the label Buy, an empty action and pure
    /// green. Without a colon the default colour is used, and an unknown colour name throws, so a
    /// typing error in a row cannot pass unnoticed.
    /// </summary>
    private static ButtonData Button(string spec)
    {
        // "Label", "Label+" for one with an action, and ":colour" to pick a look.
        var parts = spec.Split(':');
        var label = parts[0].TrimEnd('+');
        Action? action = parts[0].EndsWith('+') ? () => { } : null;
        var color = parts.Length == 1 ? ButtonData.DefaultColor : parts[1] switch
        {
            "green" => new Color(0f, 1f, 0f, 1f),
            "red" => new Color(1f, 0f, 0f, 1f),
            "grey" => new Color(0.5f, 0.5f, 0.5f, 1f),
            _ => throw new ArgumentException(spec),
        };
        return new ButtonData(label, color, action);
    }

    /// <summary>
    /// Buttons without an action move to the front and the rest keep their order: A+, B, C+ becomes
    /// B, A, C. In the default colour a button without an action looks Negative beside one other
    /// button, but Positive when alone or among three. Green gives Purchase, red Negative and grey
    /// Disabled.
    /// </summary>
    public static TheoryData<string[], string[]> Rows => new()
    {
        { ["Confirm+", "Cancel"], ["Cancel=Negative", "Confirm=Positive"] },
        { ["Yes+", "Later+"], ["Yes=Positive", "Later=Positive"] },
        { ["A+", "B", "C+"], ["B=Positive", "A=Positive", "C=Positive"] },
        { ["Buy+:green", "Cancel"], ["Cancel=Negative", "Buy=Purchase"] },
        { ["One", "Two+", "Buy+:green"], ["One=Positive", "Two=Positive", "Buy=Purchase"] },
        { ["Off:grey", "Stop+:red"], ["Off=Disabled", "Stop=Negative"] },
        { ["Ok"], ["Ok=Positive"] },
    };

    [Theory, MemberData(nameof(Rows))]
    public void ButtonsWithoutAnActionComeFirstAndTakeTheirLooks(string[] given, string[] shown)
    {
        using var stack = new PanelStackGame(_userData);
        var popup = QKPanel.Get<QKPPopup>();

        popup.InitAndOpen("Title", "Text", [.. given.Select(Button)]);

        // The look is read back from the sprite: its index in listButtonSprite is taken as the
        // QKButton.Type value, so the list must keep the order of that enum. Hidden buttons are
        // skipped, as the popup keeps them for later use.
        var looks = QKButton.DataButtons;
        var row = popup.buttons.Where(b => b.button.Visible)
            .Select(b => $"{b.button.Label!.Text}={(QKButton.Type)looks.listButtonSprite.ToList().IndexOf(b.Sprite!)}");
        Assert.Equal(shown, row);
    }

    [Fact]
    public void AClickClosesThePopupFirstSoItsActionCanOpenItAgainAtOnce()
    {
        using var stack = new PanelStackGame(_userData);
        var popup = QKPanel.Get<QKPPopup>();
        popup.InitAndOpen("yes", "first", new ButtonData("Next", () =>
        {
            // The popup has already left the stack when the action runs. The InitAndOpen inside it
            // therefore shows at once and does not queue, which the waiting count of zero confirms
            // at the end.
            Assert.DoesNotContain(typeof(QKPPopup), PanelStackGame.Stack);
            popup.InitAndOpen("", "second", new ButtonData("Ok", null));
        }));
        stack.Settle();
        Assert.Equal("Yes", popup.txtHeader.Text);

        stack.Game.Click(PanelStackGame.PopupButtons + "Button0");
        stack.Settle();

        Assert.Equal("second", popup.txtMessage.Text);
        // An empty header falls back to "Notice".
        Assert.Equal("Notice", popup.txtHeader.Text);
        Assert.True(PanelStackGame.IsOn(popup));
        Assert.Equal(0, popup.WaitingCount);
        stack.Game.AssertNoErrors();
    }

    [Fact]
    public void AMessageAskedForWhileAnotherShowsWaitsItsTurnWithItsOwnButtons()
    {
        using var stack = new PanelStackGame(_userData);
        var popup = QKPanel.Get<QKPPopup>();
        var ran = new List<string>();
        popup.InitAndOpen("", "first", new ButtonData("A", () => ran.Add("first")));
        stack.Settle();

        // The first message is still open, so this one is queued with its buttons and the visible
        // text stays "first". Closing the first brings it up without another call.
        popup.InitAndOpen("", "second", new ButtonData("B", () => ran.Add("second")), new ButtonData("C", () => ran.Add("third")));

        Assert.Equal("first", popup.txtMessage.Text);
        Assert.Equal(1, popup.WaitingCount);
        stack.Game.Click(PanelStackGame.PopupButtons + "Button0");
        stack.Settle();
        Assert.Equal("second", popup.txtMessage.Text);
        Assert.Equal(["first"], ran);
        // Button1 was not in use for the first message. That it adds "third" shows that the queued
        // message brought its own actions.
        stack.Game.Click(PanelStackGame.PopupButtons + "Button1");
        Assert.Equal(["first", "third"], ran);
    }

    // Each case: whether the second message is asked for while the first still shows (it then waits its turn).
    [Theory, InlineData(false), InlineData(true)]
    public void EachMessageKeepsItsOwnAlignmentAndTheNextStartsFromTheDefault(bool secondWaits)
    {
        using var stack = new PanelStackGame(_userData);
        var popup = QKPanel.Get<QKPPopup>();
        popup.InitAndOpen("", "rules", new ButtonData("Ok", null));
        // Called after InitAndOpen, because it applies to the message on show and each new message
        // begins with the default alignment.
        popup.SetTextAlignment(Alignment.TopLeft);
        stack.Settle();
        Assert.Equal(Alignment.TopLeft, popup.txtMessage.Alignment);
        if (!secondWaits)
        {
            stack.Game.Click(PanelStackGame.PopupButtons + "Button0");
            stack.Settle();
        }

        popup.InitAndOpen("", "plain", new ButtonData("Ok", null));
        stack.Settle();
        if (secondWaits)
        {
            // While the second message waits, the first must keep its own alignment. The default
            // comes back only once the second is shown.
            Assert.Equal(Alignment.TopLeft, popup.txtMessage.Alignment);
            stack.Game.Click(PanelStackGame.PopupButtons + "Button0");
            stack.Settle();
        }

        Assert.Equal("plain", popup.txtMessage.Text);
        Assert.Equal(QKPPopup.DefaultAlignment, popup.txtMessage.Alignment);
    }

    /// <summary>
    /// A tag counts only at the very start of the message, in upper or lower case, and with a known
    /// value. A tag further in or with an unknown value stays in the text, and the alignment stays
    /// at the default.
    /// </summary>
    public static TheoryData<string, string, Alignment> AlignTags => new()
    {
        // message asked for; shown text, its alignment
        { "<align=left>The rules", "The rules", Alignment.Left },
        { "<ALIGN=RIGHT>Credits", "Credits", Alignment.Right },
        { "<align=center>Centred", "Centred", Alignment.Center },
        { "Plain <align=left>inside", "Plain <align=left>inside", QKPPopup.DefaultAlignment },
        { "<align=justified>Unknown", "<align=justified>Unknown", QKPPopup.DefaultAlignment },
    };

    // A rules text asks for its layout with a leading tag; the tag is read, never drawn.
    [Theory, MemberData(nameof(AlignTags))]
    public void ALeadingAlignTagSetsTheMessagesAlignmentAndIsNotShown(string message, string shown, Alignment alignment)
    {
        using var stack = new PanelStackGame(_userData);
        var popup = QKPanel.Get<QKPPopup>();

        popup.InitAndOpen("", message, Button("Ok"));
        stack.Settle();

        Assert.Equal((shown, alignment), (popup.txtMessage.Text, popup.txtMessage.Alignment));
        // Closing and opening again without a tag shows that the alignment read from the tag lasts
        // for one message only.
        popup.ExecuteClose();
        stack.Settle();
        popup.InitAndOpen("", "next", Button("Ok"));
        Assert.Equal(QKPPopup.DefaultAlignment, popup.txtMessage.Alignment);
    }

    [Fact]
    public void AReusedPopupHidesButtonsItNoLongerNeedsAndForgetsAStaleBackKeyOverride()
    {
        using var stack = new PanelStackGame(_userData);
        var popup = QKPanel.Get<QKPPopup>();
        var overridden = 0;
        popup.InitAndOpen("", "three", Button("A"), Button("B"), Button("C"));
        // With overrideBackKey set, the back key runs this action and leaves the popup open, so
        // the test has to close it with ExecuteClose.
        popup.SetOnClose(() => overridden++, isBgInteractable: true, overrideBackKey: true);
        stack.Settle();
        stack.PressBack();
        Assert.Equal(1, overridden);
        popup.ExecuteClose();
        stack.Settle();

        popup.InitAndOpen("", "one", Button("Ok"));
        stack.Settle();
        stack.PressBack();

        // The count stays at 1 and the popup is gone: the second opening dropped the override, and
        // the back key closes again.
        Assert.Equal(1, overridden);
        Assert.DoesNotContain(typeof(QKPPopup), PanelStackGame.Stack);
        // The three buttons made for the first message are kept, and the two that are not needed
        // are hidden.
        Assert.Equal([true, false, false], popup.buttons.Select(b => b.button.Visible));
    }

    /// <summary>
    /// canClose governs three things together: the back key, clicks on the background and the close
    /// button. With false the popup stays on the stack after the key press.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APopupThatCannotCloseIgnoresTheBackKeyAndItsBackground(bool canClose)
    {
        using var stack = new PanelStackGame(_userData);
        var popup = QKPanel.Get<QKPPopup>();
        popup.InitAndOpen("", "#not a key", canClose, Button("Ok"));
        stack.Settle();

        stack.PressBack();

        Assert.Equal("#not a key", popup.txtMessage.Text);
        Assert.Equal(canClose, popup.btnBG.Enabled);
        Assert.Equal(canClose, popup.btnClose.Visible);
        Assert.Equal(!canClose, PanelStackGame.Stack.Contains(typeof(QKPPopup)));
    }

    [Fact]
    public void RewardCellsAreMadeAsNeededAndAReusedPopupHidesTheOnesItNoLongerNeeds()
    {
        using var stack = new PanelStackGame(_userData);
        var popup = QKPanel.Get<QKPPopup>();
        // The last field is the amount, and the cell shortens it for display: 12345 shows as
        // 12.3K.
        Game.Economy.Item[] five = [new("Resources:Gold:12345"), new("Accessory:9:3"), new("Materials:2:4"), new("Cards:1:2"), new("Resources:Soul:50")];
        popup.InitAndOpen("", "five", five, Button("Ok"));
        stack.Settle();
        Assert.True(popup.srListItem.Visible);
        Assert.Equal(5, popup.cells.Count(c => c.View.Root.Visible));
        Assert.Equal("12.3K", popup.cells[0].View.TextNumber.Text);
        // The popup has to be closed before the next message, which would otherwise wait in the
        // queue and leave the five cells showing.
        popup.ExecuteClose();
        stack.Settle();

        popup.InitAndOpen("", "one", [new Game.Economy.Item("Resources:Skip:3")], Button("Ok"));
        // The cell list does not shrink. The first cell is filled with the new item and the other
        // four are only hidden.
        Assert.Equal([true, false, false, false, false], popup.cells.Select(c => c.View.Root.Visible));
        Assert.True(popup.cells[0].item!.SameAs(new Game.Economy.Item("Resources:Skip:3")));
        popup.ExecuteClose();
        stack.Settle();

        popup.InitAndOpen("", "none", Button("Ok"));
        // Without items the whole list is hidden, not just its cells.
        Assert.False(popup.srListItem.Visible);
        stack.Game.AssertNoErrors();
    }
}
