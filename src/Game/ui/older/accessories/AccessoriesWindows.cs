/*
 * Builds the accessories window and its how-to window in code and registers them, along with
 * related popups, so that a window or tab content is made only when its resource is asked for.
 * RegisterAll ties window types to factories that take a layer for the nodes and a parent for the
 * behaviour, and ties tab names to content factories. Create and Gui follow one pattern: make the
 * behaviour, lay out the frame and widgets, then hand these to the behaviour's Bind, which hooks
 * up the clicks.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;
using Game.Ui.Older.Accessories.Combine;
using Game.Ui.Older.Accessories.Craft;
using Game.Ui.Older.Accessories.Inventory;
using Game.Ui.Older.Accessories.Obtain;
using Game.Ui.Older.Accessories.Popups;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Tabs;

namespace Game.Ui.Older.Accessories;

/// <summary>The accessories window, its how-to window and its inventory tab's popups in the older window registry.</summary>
public static class AccessoriesWindows
{
    public static readonly Vector2 Size = new(1240f, 690f);
    /// <summary>
    /// Must fit inside Size below the tab row: placed 120 from the top, the 560 of height end at
    /// 680 of 690, and the 1190 of width leave 50 spare.
    /// </summary>
    public static readonly Vector2 ContentSize = new(1190f, 560f);

    /// <summary>The tabs in button order, with their title keys.</summary>
    public static readonly (AccessoriesTab Tab, string Key)[] TabOrder =
    [
        (AccessoriesTab.Inventory, "inventory"),
        (AccessoriesTab.Craft, "craft"),
        (AccessoriesTab.Combine, "combine"),
        (AccessoriesTab.Chest, "chest"),
        (AccessoriesTab.Cheat, "accessories_cheat"),
    ];

    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.Accessories, (layer, parent) => Create(layer, parent));
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.GuiAccessory, (layer, parent) => Gui(layer, parent));
        // Registration decides which tabs can be seen: ControlUIAccessories.Bind hides the button
        // of a tab whose path is not in the registry. Chest and Cheat get no content here, so they
        // stay hidden unless it is registered elsewhere before the window is made.
        AccessoriesContentResource.Register(registry, AccessoriesTab.Inventory, InventoryUIControllerBuilder.Create);
        AccessoriesContentResource.Register(registry, AccessoriesTab.Craft, CraftAccessoriesBuilder.Create);
        AccessoriesContentResource.Register(registry, AccessoriesTab.Combine, CombineAccessoryBuilder.Create);
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PopupEnoughMaterial, (layer, parent) => PopupEnoughMaterialController.Create(layer, parent));
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.Optain, (layer, parent) => ControlUIOptainBuilder.Create(layer, parent));
        AccessoriesPopupsBuilder.RegisterAll(registry);
        Chooser.ControlUIChooseItemBuilder.Register(registry);
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PopupInfoItem, (layer, parent) => PopupInfoItemBuilder.Create(layer, parent));
    }

    public static ControlUIAccessories Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.Accessories), parent).AddComponent<ControlUIAccessories>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.Accessories), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("accessories_title"), 32f, Anchor.Top, new Vector2(400f, 46f), new Vector2(0f, 10f), Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-16f, 12f));
        close.Shape = SpriteShape.Ellipse;
        var help = body.AddButton("Help", "?", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-80f, 12f));
        help.Shape = SpriteShape.Ellipse;
        // Sized for all five tabs: 5 × 150 plus 4 gaps of 10 is 790 of the 800, so a sixth tab
        // needs a wider row or narrower buttons.
        var row = body.AddNode("Tabs", Anchor.TopLeft, new Vector2(800f, 50f), new Vector2(24f, 64f));
        row.Layout = new LinearLayout(true, 10f) { ChildAlignment = Alignment.Left };
        var content = body.AddNode("ContentGroup", Anchor.Top, ContentSize, new Vector2(0f, 120f));
        var tabs = new List<TabUiAccessories>();
        foreach (var (tab, key) in TabOrder)
        {
            var button = row.AddButton(tab.ToString(), Localize.GetLocalizedString(key), size: new Vector2(150f, 48f));
            button.Shape = SpriteShape.RoundedRect;
            button.Color = TabPage.NormalColor;
            var page = new GameObject("Tab" + tab, window.Transform).AddComponent<TabUiAccessories>();
            // Every page shares the same content node and only Inventory starts selected. The
            // window is passed along because the page takes its game from it when it makes its
            // content.
            page.Bind(tab, content, button, tab == AccessoriesTab.Inventory, window);
            tabs.Add(page);
        }
        // Comes after the loop because Bind walks the finished list once, filing each page under
        // its typeTab and setting its button's visibility.
        window.Bind(frame, tabs, help, close);
        return window;
    }

    public static ControlUIGuiAccessory Gui(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.GuiAccessory), parent).AddComponent<ControlUIGuiAccessory>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.GuiAccessory), new Vector2(900f, 560f));
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("accessories_how_to"), 30f, Anchor.Top, new Vector2(600f, 46f), new Vector2(0f, 12f), Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-16f, 12f));
        close.Shape = SpriteShape.Ellipse;
        var topics = new List<Button>();
        // The order is a contract with the Bind call below, which takes the topics by index as
        // craft, inventory, combine and chest; reordering the keys alone would pair buttons with
        // the wrong help texts.
        var keys = (string[])["craft", "inventory", "combine", "chest"];
        for (var i = 0; i < keys.Length; i++)
        {
            // Steps of 68 under 56-high buttons leave gaps of 12, giving tops at 80, 148, 216 and
            // 284. The column ends at x 214, clear of the text panel that starts at 236.
            var button = InventoryLook.Action(body, "Topic" + keys[i], Localize.GetLocalizedString(keys[i]), Anchor.TopLeft, new Vector2(190f, 56f),
                new Vector2(24f, 80f + (i * 68f)), TabPage.NormalColor);
            button.Shape = SpriteShape.RoundedRect;
            topics.Add(button);
        }
        var panel = InventoryLook.Panel(body, "TextBox", Anchor.TopLeft, new Vector2(640f, 440f), new Vector2(236f, 80f));
        var text = InventoryLook.Text(panel, "Text", 24f, Anchor.Stretch, Vector2.Zero, Vector2.Zero, Alignment.TopLeft);
        text.SizeDelta = new Vector2(-32f, -32f);
        window.Bind(frame, topics[0], topics[1], topics[2], topics[3], text, close);
        return window;
    }
}
