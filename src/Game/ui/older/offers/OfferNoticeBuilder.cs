/*
 * Registers a factory for the event-sale window. Create puts the window component on a new object
 * under the parent, has MessageWindowLook lay out the frame and both buttons, and binds them
 * before returning, so the caller gets a wired window.
 */
using Engine.Ui;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Offers;

/// <summary>Lays out the event-sale notice: a line about the sale and the button that goes there.</summary>
public static class OfferNoticeBuilder
{
    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.EventSale, (layer, parent) => Create(layer, parent));

    public static ControlUIEventNotice Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.EventSale), parent).AddComponent<ControlUIEventNotice>();
        var (frame, action, close) = MessageWindowLook.Lay(layer, nameof(TypeWindowInMainMenu.EventSale), "older_event_sale_title", "older_event_sale_text", "Go", "older_event_sale_go");
        window.Bind(frame, action, close);
        return window;
    }
}
