using System.Numerics;
using Engine.Resources;
using Engine.Scenes;
using Engine.Ui;
using Game.Foundation;
using Game.Ui.Inventory;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Offers;

/// <summary>Lays out the event-sale notice: a line about the sale and the button that goes there.</summary>
public static class OfferNoticeBuilder
{
    public static readonly Vector2 Size = new(640f, 380f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.EventSale, (layer, parent) => Create(layer, parent));

    public static ControlUIEventNotice Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.EventSale), parent).AddComponent<ControlUIEventNotice>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.EventSale), Size);
        var body = frame.Window;
        var title = InventoryLook.Text(body, "Title", 34f, Anchor.Top, new Vector2(Size.X - 140f, 50f), new Vector2(0f, 20f), Alignment.Center);
        title.FontId = 1;
        title.Text = Localize.GetLocalizedString("older_event_sale_title");
        InventoryLook.Text(body, "Text", 26f, Anchor.Center, new Vector2(Size.X - 80f, 120f), new Vector2(0f, -20f), Alignment.Center).Text =
            Localize.GetLocalizedString("older_event_sale_text");
        var go = InventoryLook.Action(body, "Go", Localize.GetLocalizedString("older_event_sale_go"), Anchor.Bottom, new Vector2(240f, 64f), new Vector2(0f, -30f), InventoryLook.Green);
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 18f));
        window.Bind(frame, go, close);
        return window;
    }
}
