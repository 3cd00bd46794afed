/*
 * Assembles the older shop window in one pass and registers it as the main menu's shop window.
 * Register hands the registry a factory that calls Create; Create adds the ControlUIShop
 * component, then a popup frame of Size, and hangs the tab bar, close button and content node on
 * the frame's window. Tab buttons follow the order of the tab table, each paired with its kind in
 * a TabShopData. Bind comes last because it needs the frame, content, tabs and close button to
 * exist already.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Shop;

/// <summary>Lays out the older shop: the tab buttons across the top, the content area under them, the close button.</summary>
public static class ControlUIShopBuilder
{
    public static readonly Vector2 Size = new(1180f, 660f);
    public static readonly Vector2 ContentSize = new(1140f, 540f);
    public static readonly Vector2 TabSize = new(140f, 56f);

    // The buttons left to right with their label keys; the costume tab comes last.
    private static readonly (TypeTabShop Kind, string Key)[] _tabs =
    [
        (TypeTabShop.Soul, "older_shop_tab_gem"), (TypeTabShop.Skip, "older_shop_tab_skip"), (TypeTabShop.Stamina, "older_shop_tab_stamina"),
        (TypeTabShop.Package, "older_shop_tab_package"), (TypeTabShop.Invesment, "older_shop_tab_invesment"), (TypeTabShop.Accessories, "older_shop_tab_accessories"),
        (TypeTabShop.Skin, "older_shop_tab_skin"),
    ];

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.Shop, (layer, parent) => Create(layer, parent));

    public static ControlUIShop Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.Shop), parent).AddComponent<ControlUIShop>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.Shop), Size);
        var body = frame.Window;
        // The bar is 120 narrower than the window and shifted 30 to the left, which keeps the top
        // right corner free for the 52-wide close button. Its 1060 hold the seven tabs: 7 × 140
        // plus six gaps of 8 make 1028.
        var bar = body.AddNode("Tabs", Anchor.Top, new Vector2(Size.X - 120f, TabSize.Y), new Vector2(-30f, 18f));
        bar.Layout = new LinearLayout(horizontal: true, 8f) { ChildAlignment = Alignment.Left };
        var tabs = new List<TabShopData>();
        foreach (var (kind, key) in _tabs)
        {
            tabs.Add(new TabShopData(kind, Tab(bar, kind.ToString(), key)));
        }
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 20f));
        var content = body.AddNode("Content", Anchor.Bottom, ContentSize, new Vector2(0f, -20f));
        window.Bind(frame, content, tabs, close);
        return window;
    }

    private static Button Tab(UiNode bar, string name, string key)
    {
        var button = InventoryLook.Action(bar, "Tab" + name, Localize.GetLocalizedString(key), Anchor.Left, TabSize, Vector2.Zero, new Color(0.3f, 0.36f, 0.62f));
        button.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        return button;
    }
}
