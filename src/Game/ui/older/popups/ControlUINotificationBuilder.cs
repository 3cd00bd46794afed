/*
 * Builds the widget tree of the older screens' message and returns it as a view. Build adds the
 * frame, the title and an empty message, then three button rows through Row, which puts them on
 * the same spot. Nothing is wired or hidden here: ControlUINotification.Bind attaches the clicks,
 * and its Init has to run to leave one row visible.
 */
using Engine.Ui;
using Game.Ui.Framework;

namespace Game.Ui.Older.Popups;

/// <summary>Lays out the notification: a titled window with the message and, under it, one of three rows of buttons.</summary>
public static class ControlUINotificationBuilder
{
    public const string RootName = "Notification";
    public const string TitleKey = "notification";
    public const string OkKey = "ok";
    public const string YesKey = "yes";
    public const string NoKey = "no";
    public const string CancelKey = "cancel";

    private static readonly Vector2 _button = new(200f, 64f);

    public static ControlUINotificationView Build(UiNode layer, Func<string, string> texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        var frame = OlderPopupFrame.Add(layer, RootName, new Vector2(680f, 380f));
        var window = frame.Window;
        var title = window.AddLabel("Title", texts(TitleKey), 34f, Anchor.Top, size: new Vector2(560f, 52f), position: new Vector2(0f, 22f), alignment: Alignment.Center);
        title.FontId = 1;
        title.BestFit = true;
        var text = window.AddLabel("Text", "", 27f, Anchor.Center, size: new Vector2(600f, 170f), position: new Vector2(0f, -12f), alignment: Alignment.Center);
        text.Wrap = true;
        text.BestFit = true;
        // The message is written later through txtDes, so its length is unknown here; 16 is the
        // floor for the fitted size.
        text.MinFontSize = 16f;
        var normal = Row(window, "Normal");
        var ok = normal.AddTextButton("Ok", texts(OkKey), Anchor.Center, size: _button);
        var yesNo = Row(window, "YesNo");
        // The way out first, the confirm last, as in every dialog of the game.
        var no = yesNo.AddTextButton("No", texts(NoKey), Anchor.Center, size: _button);
        var yes = yesNo.AddTextButton("Yes", texts(YesKey), Anchor.Center, size: _button);
        var three = Row(window, "YesNoCancel");
        var cancel = three.AddTextButton("Cancel", texts(CancelKey), Anchor.Center, size: _button);
        var noOfThree = three.AddTextButton("No", texts(NoKey), Anchor.Center, size: _button);
        var yesOfThree = three.AddTextButton("Yes", texts(YesKey), Anchor.Center, size: _button);
        // Pairs each button label with its key for LocalizedLabels.Bind; the title and the message
        // stay out of the list.
        LocalizedText[] keyed =
        [
            new(ok.Label!, OkKey), new(yes.Label!, YesKey), new(no.Label!, NoKey),
            new(yesOfThree.Label!, YesKey), new(noOfThree.Label!, NoKey), new(cancel.Label!, CancelKey),
        ];
        // Yes goes before no here, the reverse of the layout order. All are Buttons, so a swapped
        // pair would still compile and answer with the wrong action.
        return new ControlUINotificationView(frame, title, text, normal, ok, yesNo, yes, no, three, yesOfThree, noOfThree, cancel, keyed);
    }

    private static UiNode Row(UiNode window, string name)
    {
        // Two buttons of 200 and one gap of 24 take 424 of the 640 width, centred.
        var row = window.AddNode(name, Anchor.Bottom, size: new Vector2(640f, _button.Y), position: new Vector2(0f, -30f));
        row.Layout = new LinearLayout(horizontal: true, 24f) { ChildAlignment = Alignment.Center };
        return row;
    }
}
