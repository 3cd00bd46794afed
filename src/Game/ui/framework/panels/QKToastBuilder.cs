using Engine.Ui;

namespace Game.Ui.Framework.Panels;

/// <summary>Lays out the toast: a slim panel near the top of the screen, clear of popups' buttons with one line of text.</summary>
public static class QKToastBuilder
{
    public const string RootName = nameof(QKToast);

    public static QKToastView Build(UiNode parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode(RootName);
        root.BlocksPointer = false;
        var box = root.AddPanel("Box", Anchor.Top, size: new Vector2(720f, 76f), position: new Vector2(0f, 48f));
        box.BlocksPointer = false;
        var message = box.AddLabel("Message", "", 28f, Anchor.Stretch, alignment: Alignment.Center);
        message.BestFit = true;
        message.MinFontSize = 16f;
        return new QKToastView(box, message);
    }
}
