/*
 * Builds the shop window in two trees: widgets go under the UI layer, while the behaviours driving
 * the window, money cells and tab buttons take their place under a Transform. Register hands
 * Create to the panel registry. Create makes the panel first, has Build lay out the widgets with
 * the panel as owner, then binds the resulting view and the game to it. Build fills no tab
 * content; it only returns the empty content node in the view.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>
/// Lays out the shop at 1280x720: the title, the gold and platinum cells and the close button across the top, the
/// tab column on the left (the chest tab fifth) and the content area on the right.
/// </summary>
public static class QKPShopBuilder
{
    public const string RootName = nameof(QKPShop);

    /// <summary>The tab buttons in column order, with their title keys.</summary>
    public static readonly (TabShop Tab, string Key)[] TabOrder =
    [
        (TabShop.Package, "shop_tab_package"),
        (TabShop.Platium, "shop_tab_platium"),
        (TabShop.Skip, "shop_tab_skip"),
        (TabShop.Stamina, "shop_tab_stamina"),
        (TabShop.Chest, "shop_tab_chest"),
        (TabShop.Investment, "shop_tab_investment"),
        (TabShop.Item, "shop_tab_item"),
        (TabShop.Skin, "shop_tab_skin"),
        (TabShop.BlackMarket, "shop_tab_black_market"),
    ];

    private static readonly Color _back = new(0.08f, 0.09f, 0.14f, 0.98f);
    private static readonly Color _column = new(0.12f, 0.1f, 0.09f, 0.95f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPShop Create(UiNode layer, Transform parent, GameManager game)
    {
        // The component must exist before Build runs, because its Transform is the owner passed to
        // the money cells and tab buttons. Bind comes last, since it needs the finished view.
        var panel = new GameObject(RootName, parent).AddComponent<QKPShop>();
        panel.Bind(Build(layer, panel.Transform), game);
        return panel;
    }

    public static QKPShopView Build(UiNode layer, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(RootName);
        root.AddModalBlocker("Cover");
        root.AddImage("Back", Anchor.Stretch, color: _back);
        var transparent = root.AddImage("Transparent", Anchor.Stretch, color: new Color(0.2f, 0.1f, 0.3f, 0.35f));
        // This tint stretches over the whole window, so it must let the pointer through.
        transparent.BlocksPointer = false;
        var title = root.AddLabel("Title", Localize.GetLocalizedString("shop"), 40f, Anchor.TopLeft, size: new Vector2(300f, 56f), position: new Vector2(24f, 10f));
        title.FontId = 1;
        var gold = QKItemMoneyBuilder.Create(root, owner, "Gold", new Vector2(-360f, 14f), Anchor.TopRight);
        var platium = QKItemMoneyBuilder.Create(root, owner, "Platium", new Vector2(-100f, 14f), Anchor.TopRight);
        var close = root.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 12f));
        close.Shape = SpriteShape.Ellipse;
        var column = root.AddPanel("Tabs", Anchor.TopLeft, size: new Vector2(216f, 640f), position: new Vector2(8f, 74f), color: _column);
        column.Shape = SpriteShape.RoundedRect;
        column.Roundness = 0.05f;
        var group = column.AddNode("GroupTab", Anchor.Stretch);
        group.Layout = new LinearLayout(false, 6f) { ChildAlignment = Alignment.Center };
        var tabs = new List<QKTabButton>();
        // Buttons are added in TabOrder's order, so a position in the view's Tabs matches the same
        // position there: index 4 is the chest tab.
        foreach (var (tab, key) in TabOrder)
        {
            var button = QKTabButtonBuilder.Create(group, owner, tab, Localize.GetLocalizedString(key));
            tabs.Add(button);
        }
        // The column ends at x = 8 + 216 = 224, so starting at 232 leaves a gap of 8. Widening the
        // column means moving this too.
        var content = root.AddNode("RootContent", Anchor.TopLeft, size: ShopContentsBuilder.Area, position: new Vector2(232f, 80f));
        return new QKPShopView(root, content, group, tabs, close, transparent, gold, platium);
    }
}
