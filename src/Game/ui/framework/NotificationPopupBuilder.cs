/*
 * Builds the popup's widgets and returns them in a view, through which NotificationPopup hooks up
 * the clicks, writes each question and shows or hides the root.
 */
using System.Numerics;
using Engine.Ui;

namespace Game.Ui.Framework;

/// <summary>Lays out the notification popup: a dimmed screen, a panel with the question and yes and no under it.</summary>
public static class NotificationPopupBuilder
{
    public const string RootName = "Notification";
    public const string YesKey = "yes";
    public const string NoKey = "no";

    public static NotificationPopupView Build(UiNode parent, Func<string, string> texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        var root = parent.AddNode(RootName);
        root.AddModalBlocker();
        var panel = root.AddPanel("Panel", Anchor.Center, size: new Vector2(640f, 320f));
        // Empty here, since NotificationPopup.Show writes the question on every opening.
        var text = panel.AddLabel("Text", "", 28f, Anchor.Top, size: new Vector2(560f, 170f), position: new Vector2(0f, 36f), alignment: Alignment.Center);
        text.Wrap = true;
        text.BestFit = true;
        text.MinFontSize = 16f;
        var yes = panel.AddButton("Yes", texts(YesKey), Anchor.Bottom, size: new Vector2(220f, 64f), position: new Vector2(-130f, -32f));
        // Offsets of -130 and 130 with widths of 220 leave a gap of 40 between the buttons.
        var no = panel.AddButton("No", texts(NoKey), Anchor.Bottom, size: new Vector2(220f, 64f), position: new Vector2(130f, -32f));
        // Pairs each caption with its key so NotificationPopup.Bind can refresh it on a language
        // switch; texts supplies only the first wording.
        return new NotificationPopupView(root, text, yes, no, [new(yes.Label!, YesKey), new(no.Label!, NoKey)]);
    }
}
