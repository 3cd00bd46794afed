/*
 * Builds the popup shown when materials run short, and sends the player on to one of three places
 * to get more. Create makes the component, lays out the frame and widgets, then hands the finished
 * buttons to Bind, which registers root and panel with the base panel and wires the clicks. The
 * three destination handlers pass their opening step to Leave, while the close button goes
 * straight to the inherited Close. No state is kept here beyond what the base panel holds.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Accessories.Craft;

/// <summary>Not enough materials (53): three ways to get them, each leaving this popup and the window under it.</summary>
public sealed class PopupEnoughMaterialController : AnimatorPanel
{
    public static readonly Vector2 Size = new(640f, 420f);

    /// <summary>
    /// Adds handlers without removing earlier ones, so a second call on the same buttons would make
    /// each click act twice; Create calls it once, after the layout is complete.
    /// </summary>
    public void Bind(OlderPopupFrame frame, Button blackMarket, Button shop, Button map, Button close)
    {
        windowType = TypeWindowInMainMenu.PopupEnoughMaterial;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        blackMarket.Clicked += OnClickGoBlackMarket;
        shop.Clicked += OnClickGoShopMaterial;
        map.Clicked += OnClickGoMap;
        close.Clicked += Close;
    }

    public void OnClickGoBlackMarket() => Leave(() => OlderMenuClicks.Replace(TypeWindowInMainMenu.BlackMarket));

    public void OnClickGoShopMaterial() => Leave(() => OlderMenuClicks.OpenShop(TabShop.Item));

    public void OnClickGoMap() => Leave(() => OlderMenuClicks.Replace(TypeWindowInMainMenu.MapSelect));

    /// <summary>
    /// Takes the opening step as a delegate so that it runs after the current popup is closed;
    /// opening first would make the new window a candidate for that close. Without a
    /// controllerPanel the close is skipped and the destination still opens.
    /// </summary>
    private void Leave(Action open)
    {
        controllerPanel?.CloseCurrentPopupAndOpenOrigin();
        open();
    }

    public static PopupEnoughMaterialController Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.PopupEnoughMaterial), parent).AddComponent<PopupEnoughMaterialController>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.PopupEnoughMaterial), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("notification"), 30f, Anchor.Top, new Vector2(500f, 44f), new Vector2(0f, 14f), Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-16f, 12f));
        close.Shape = SpriteShape.Ellipse;
        InventoryLook.Text(body, "Text", 24f, Anchor.Top, new Vector2(560f, 70f), new Vector2(0f, 70f), Alignment.Center).Text = Localize.GetLocalizedString("dont_enough_material");
        var market = InventoryLook.Action(body, "BtnGoBlackMarket", Localize.GetLocalizedString("black_market"), Anchor.Top, new Vector2(400f, 64f), new Vector2(0f, 160f),
            new Engine.Mathematics.Color(0.55f, 0.35f, 0.75f));
        var shop = InventoryLook.Action(body, "BtnGoShopMaterial", Localize.GetLocalizedString("shop"), Anchor.Top, new Vector2(400f, 64f), new Vector2(0f, 240f), InventoryLook.Green);
        var map = InventoryLook.Action(body, "BtnGoMap", Localize.GetLocalizedString("obtain_drops"), Anchor.Top, new Vector2(400f, 64f), new Vector2(0f, 320f), InventoryLook.Accent);
        window.Bind(frame, market, shop, map, close);
        return window;
    }
}
