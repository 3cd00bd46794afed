/*
 * Creates the contact window in one pass: Register hands Create to the registry, and Create makes
 * the component, lays out the frame, text and buttons, and binds them. The behaviour behind the
 * buttons belongs to ControlUIContactUs, which gets them through Bind.
 */
using Engine.Ui;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Settings;

/// <summary>Lays out the contact window: a line of text and the two ways to reach the team.</summary>
public static class ControlUIContactUsBuilder
{
    public static readonly Vector2 Size = new(760f, 360f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.ContactUs, (layer, parent) => Create(layer, parent));

    public static ControlUIContactUs Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.ContactUs), parent).AddComponent<ControlUIContactUs>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.ContactUs), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("contact_us"), 34f, Anchor.Top, size: new Vector2(500f, 50f), position: new Vector2(0f, 20f),
            alignment: Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-20f, 18f));
        // The height of 10 is only a start, since the label grows with its wrapped text. It begins
        // at 100 and the buttons at 360 - 40 - 80 = 240, so about 140 is free for it.
        var text = body.AddLabel("Text", Localize.GetLocalizedString("contact_us_text"), 24f, Anchor.Top, size: new Vector2(Size.X - 80f, 10f),
            position: new Vector2(0f, 100f), alignment: Alignment.Center);
        text.Wrap = true;
        text.Fit = ContentFit.Height;
        // Offsets of 170 either side of the middle leave 40 between the two 300-wide buttons.
        var fanpage = body.AddButton("BtnFanpage", Localize.GetLocalizedString("fanpage"), Anchor.Bottom, size: new Vector2(300f, 80f), position: new Vector2(-170f, -40f));
        fanpage.Color = new Color(0.25f, 0.42f, 0.75f);
        var group = body.AddButton("BtnGroup", Localize.GetLocalizedString("contact_group"), Anchor.Bottom, size: new Vector2(300f, 80f), position: new Vector2(170f, -40f));
        group.Color = new Color(0.3f, 0.6f, 0.5f);
        // Both link buttons have the same type, so swapping them here would compile and swap the
        // links they open.
        window.Bind(frame, close, fanpage, group);
        return window;
    }
}
