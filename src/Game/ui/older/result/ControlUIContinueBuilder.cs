/*
 * Builds the whole continue offer in code and returns it ready for use. Create lays the title,
 * note and button row into a popup frame, puts a ControlUIContinue on a new object under the
 * parent, and binds the two together. The caller still has to give the price through Init and then
 * call Open.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Result;

/// <summary>Lays out the continue offer at 1280x720: the note, then a row of the Soul revive, the video revive and cancel.</summary>
public static class ControlUIContinueBuilder
{
    public static readonly Vector2 Size = new(560f, 360f);

    public static ControlUIContinue Create(UiNode layer, Transform parent)
    {
        var frame = OlderPopupFrame.Add(layer, nameof(ControlUIContinue), Size);
        var window = frame.Window;
        window.Color = new Color(0.12f, 0.13f, 0.2f, 0.97f);
        var title = window.AddLabel("Title", Localize.GetLocalizedString("continue"), 38f, Anchor.Top, size: new Vector2(520f, 50f), position: new Vector2(0f, 20f),
            alignment: Alignment.Center);
        title.FontId = 1;
        var note = window.AddLabel("Notification", Localize.GetLocalizedString("continue_offer_note"), 24f, Anchor.Top, size: new Vector2(500f, 80f),
            position: new Vector2(0f, 90f), alignment: Alignment.Center);
        note.Wrap = true;
        var row = window.AddNode("Grid", Anchor.Bottom, size: new Vector2(540f, 120f), position: new Vector2(0f, -30f));
        // Children are laid out in the order they are added, so the order of the Button calls
        // below is the order on screen.
        row.Layout = new LinearLayout(horizontal: true, 16f) { ChildAlignment = Alignment.Center };
        // The way out first, as in every dialog of the game.
        var cancel = Button(row, "Cancel", Localize.GetLocalizedString("cancel"), new Color(0.35f, 0.38f, 0.5f));
        var gem = Button(row, "Gem", "0", new Color(0.55f, 0.3f, 0.85f));
        // The price is the gem button's own label; Init writes over the "0" through txtGem.
        var price = gem.Label!;
        price.FontSize = 26f;
        var video = Button(row, "WatchVideo", Localize.GetLocalizedString("continue_by_video"), new Color(0.25f, 0.6f, 0.35f));
        var offer = new GameObject(nameof(ControlUIContinue), parent).AddComponent<ControlUIContinue>();
        offer.Bind(frame.Root, frame.Panel, note, price, gem, video, cancel, row);
        // Has to follow Bind, which gives the component its root and panel record.
        offer.CloseNotPlayAnimation();
        return offer;
    }

    private static Button Button(UiNode row, string name, string text, Color color)
    {
        // Three buttons of 164 with two gaps of 16 take 524, which fits the row's 540; a fourth
        // button or a wider one would not.
        var button = row.AddButton(name, text, Anchor.Center, size: new Vector2(164f, 76f));
        button.Shape = SpriteShape.RoundedRect;
        button.Color = color;
        if (button.Label is { } label)
        {
            label.FontSize = 22f;
        }
        return button;
    }
}
