/*
 * Builds the normal and the big info popup from one layout, with every width derived from the
 * requested size. Register supplies the type and size for each, Create names the object after the
 * type, and Build returns the widgets as a view that the popup binds.
 */
using Engine.Ui;
using Game.Ui.Framework;

namespace Game.Ui.Older.Popups;

/// <summary>Lays out the info popup and its larger form for long texts: a title, the text scrolling under it, a close button.</summary>
public static class ControlUIInfoBuilder
{
    public static readonly Vector2 InfoSize = new(720f, 440f);
    public static readonly Vector2 BigInfoSize = new(1000f, 620f);

    public static void Register(ResourceRegistry registry)
    {
        OlderPopupResource.Register(registry, PopupType.Info, (layer, parent) => Create(layer, parent, PopupType.Info, InfoSize));
        OlderPopupResource.Register(registry, PopupType.BigInfo, (layer, parent) => Create(layer, parent, PopupType.BigInfo, BigInfoSize));
    }

    public static ControlUIInfo Create(UiNode layer, Transform parent, PopupType type, Vector2 size)
    {
        var popup = new GameObject(type.ToString(), parent).AddComponent<ControlUIInfo>();
        popup.Bind(Build(layer, type.ToString(), size), type);
        return popup;
    }

    public static ControlUIInfoView Build(UiNode layer, string rootName, Vector2 size)
    {
        var frame = OlderPopupFrame.Add(layer, rootName, size);
        var window = frame.Window;
        // Taking 160 off the width leaves 80 on each side, enough to clear the close button, which
        // reaches 76 in from the edge (20 + 56).
        var title = window.AddLabel("Title", "", 34f, Anchor.Top, size: new Vector2(size.X - 160f, 52f), position: new Vector2(0f, 22f), alignment: Alignment.Center);
        title.FontId = 1;
        title.BestFit = true;
        var scroll = window.AddScrollView("Scroll", vertical: true, horizontal: false, Anchor.Stretch);
        // The 90 at the top keeps the text below the title, which ends at 22 + 52 = 74.
        scroll.SetInsets(36f, 90f, 36f, 36f);
        scroll.Content.Layout = new LinearLayout(horizontal: false, 0f);
        scroll.Content.Fit = ContentFit.Height;
        // The width is the window's less the two side insets of 36, so 648 for the normal popup
        // and 928 for the big one. The height of 10 is only a start: the wrapped label grows with
        // its text, and the content with the label, which gives the view something to scroll.
        var text = scroll.Content.AddLabel("Text", "", 24f, Anchor.Top, size: new Vector2(size.X - 72f, 10f), alignment: Alignment.TopLeft);
        text.Wrap = true;
        text.Fit = ContentFit.Height;
        var close = window.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 20f));
        return new ControlUIInfoView(frame, title, text, close);
    }
}
