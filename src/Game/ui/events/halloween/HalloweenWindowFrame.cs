using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;

namespace Game.Ui.Events.Halloween;

/// <summary>The night frame the windows opened from the Halloween popup share: a 1240x690 body, its orange title and the close button.</summary>
public readonly record struct HalloweenWindowFrame(OlderPopupFrame Frame, Button Close)
{
    public static readonly Vector2 Size = new(1240f, 690f);

    public Image Window => Frame.Window;

    public static HalloweenWindowFrame Add(UiNode layer, string rootName, string titleKey)
    {
        var frame = OlderPopupFrame.Add(layer, rootName, Size);
        var w = frame.Window;
        w.Color = HalloweenLook.Night;
        var title = w.AddLabel("Title", Localize.GetLocalizedString(titleKey).ToUpperInvariant(), 36f, Anchor.Top, new Vector2(600f, 50f), new Vector2(0f, 14f),
            Alignment.Center);
        title.FontId = 1;
        title.Color = HalloweenLook.Orange;
        var close = w.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-16f, 12f));
        return new HalloweenWindowFrame(frame, close);
    }
}
