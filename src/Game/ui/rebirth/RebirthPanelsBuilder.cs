/*
 * Builds the widget trees of the three rebirth panels in code and hands each tree to its panel.
 * Every factory follows the same path: create the game object with its panel component, add the
 * nodes under the given layer, then call Bind with a view record and the game. The two smaller
 * windows share the Popup frame, while the main panel fills the screen with its own nodes. Texts
 * that depend on the hero are left empty here, and fixed ones are localized once, at build time.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Rebirth;

/// <summary>Lays out the rebirth panel (the two tier cards side by side, the price and button between), the announcement and the congratulation.</summary>
public static class RebirthPanelsBuilder
{
    private static readonly Color _dim = new(0f, 0f, 0f, 0.7f);

    /// <summary>
    /// Hands over the factory methods themselves and calls none of them here. A new rebirth panel
    /// needs its own line in this list.
    /// </summary>
    public static void RegisterAll(ResourceRegistry registry)
    {
        QKPanelResource.Register(registry, CreateRebirth);
        QKPanelResource.Register(registry, CreateAble);
        QKPanelResource.Register(registry, CreateCongrats);
    }

    /// <summary>
    /// The layer is checked before the game object is made, so a null layer leaves no half-built
    /// panel behind.
    /// </summary>
    public static QKPRebirth CreateRebirth(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(nameof(QKPRebirth), parent).AddComponent<QKPRebirth>();
        var root = layer.AddNode(nameof(QKPRebirth));
        // Added before the other nodes, so that the cover lies beneath the panel's own buttons
        // instead of over them.
        root.AddModalBlocker("Cover");
        root.AddImage("Back", Anchor.Stretch, color: new Color(0.06f, 0.05f, 0.11f, 0.97f));
        var title = root.AddLabel("Title", Localize.GetLocalizedString("rebirth"), 40f, Anchor.TopLeft, new Vector2(520f, 56f), new Vector2(24f, 10f));
        title.FontId = 1;
        // Positions are offsets from the anchor, with x to the right and y downwards. Items
        // anchored at the right therefore use negative x, and those at the bottom negative y, to
        // stay inside the screen.
        var gold = QKItemMoneyBuilder.Create(root, panel.Transform, "Gold", new Vector2(-360f, 14f), Anchor.TopRight);
        var platium = QKItemMoneyBuilder.Create(root, panel.Transform, "Platium", new Vector2(-100f, 14f), Anchor.TopRight);
        var close = root.AddButton("Close", "✕", Anchor.TopRight, new Vector2(56f), new Vector2(-20f, 12f));
        close.Shape = SpriteShape.Ellipse;
        // The cards mirror each other: both are 420 wide and stand 90 in from their side and 120
        // down, so changing one offset calls for the same change in the other.
        var current = new RebirthStateUI(root, "Current", Anchor.TopLeft, new Vector2(90f, 120f));
        var next = new RebirthStateUI(root, "Next", Anchor.TopRight, new Vector2(-90f, 120f));
        var arrowTop = root.AddLabel("ArrowTop", "▶", 60f, Anchor.Top, new Vector2(80f, 70f), new Vector2(0f, 230f), Alignment.Center);
        var arrowDown = root.AddLabel("ArrowDown", "▶", 60f, Anchor.Top, new Vector2(80f, 70f), new Vector2(0f, 420f), Alignment.Center);
        // As wide as the room between the two tier cards: "Нужен уровень 500" outgrows the button's width.
        var price = root.AddLabel("TextRebirth", "", 30f, Anchor.Top, new Vector2(420f, 44f), new Vector2(0f, 320f), Alignment.Center);
        var button = root.AddButton("ButtonRebirth", Localize.GetLocalizedString("rebirth"), Anchor.Bottom, new Vector2(240f, 70f), new Vector2(0f, -30f));
        // Shares the bottom centre with the rebirth button: the button is 70 high and lifted by
        // 30, this label 60 high and lifted by 40. Showing both at once would draw one over the
        // other.
        var require = root.AddLabel("TextRequireUpgradeLevel", Localize.GetLocalizedString("rebirth_upgrade_required"), 22f, Anchor.Bottom, new Vector2(420f, 60f), new Vector2(0f, -40f), Alignment.Center);
        require.Wrap = true;
        var final = root.AddLabel("TextFinalRebirth", "", 28f, Anchor.Top, new Vector2(420f, 60f), new Vector2(0f, 380f), Alignment.Center);
        final.Wrap = true;
        var condition = root.AddButton("ButtonCondition", "?", Anchor.TopRight, new Vector2(56f), new Vector2(-620f, 12f));
        condition.Shape = SpriteShape.Ellipse;
        var back = root.AddButton("ButtonBack", Localize.GetLocalizedString("home_upgrade"), Anchor.BottomLeft, new Vector2(200f, 60f), new Vector2(24f, -24f));
        // Binding comes last, when all widgets exist. The arguments go by position, and several
        // neighbours have the same type (price, final and require are labels; condition, back and
        // close are buttons), so a swapped pair would still compile.
        panel.Bind(new QKPRebirthView(root, arrowTop, arrowDown, current, next, button, price, final, require, condition, back, close, gold, platium), game);
        return panel;
    }

    /// <summary>
    /// The icon is built without a tier; the panel's Init picks it at each opening, since the
    /// hero's level can change between two openings.
    /// </summary>
    public static QKPRebirthAble CreateAble(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(nameof(QKPRebirthAble), parent).AddComponent<QKPRebirthAble>();
        var (root, window) = Popup(layer, nameof(QKPRebirthAble));
        window.AddLabel("Message", Localize.GetLocalizedString("rebirth_able"), 30f, Anchor.Top, new Vector2(480f, 80f), new Vector2(0f, 24f), Alignment.Center).Wrap = true;
        var icon = RebirthEmblem.Build(window, "Icon", 150f, Anchor.Center, new Vector2(0f, -10f));
        var now = window.AddButton("ButtonNow", Localize.GetLocalizedString("rebirth"), Anchor.Bottom, new Vector2(220f, 64f), new Vector2(0f, -24f));
        var close = window.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-12f, 12f));
        // Both buttons have the same type, so their order decides which one leads to the rebirth
        // and which one closes.
        panel.Bind(new QKPRebirthAbleView(root, icon, now, close), game);
        return panel;
    }

    public static QKPRebirthCongrats CreateCongrats(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(nameof(QKPRebirthCongrats), parent).AddComponent<QKPRebirthCongrats>();
        var (root, window) = Popup(layer, nameof(QKPRebirthCongrats));
        window.AddLabel("Message", Localize.GetLocalizedString("rebirth_success"), 32f, Anchor.Top, new Vector2(480f, 60f), new Vector2(0f, 24f), Alignment.Center).Wrap = true;
        var icon = RebirthEmblem.Build(window, "Icon", 150f, Anchor.Center, new Vector2(0f, -10f));
        // Stays empty until the panel's Init writes the title of the reached tier.
        var tier = window.AddLabel("TextTier", "", 34f, Anchor.Bottom, new Vector2(480f, 50f), new Vector2(0f, -40f), Alignment.Center);
        tier.FontId = 1;
        tier.Color = new Color(1f, 0.85f, 0.4f);
        var close = window.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-12f, 12f));
        panel.Bind(new QKPRebirthCongratsView(root, icon, tier, close), game);
        return panel;
    }

    /// <summary>
    /// Returns two nodes because they serve different ends: the root goes into the view and is
    /// bound to the panel, while the window is the parent for the caller's widgets.
    /// </summary>
    private static (UiNode Root, UiNode Window) Popup(UiNode layer, string name)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var root = layer.AddNode(name);
        var content = root.AddNode("Content");
        // Stretched over the whole content and set to take the pointer, so clicks beside the
        // window do not reach what lies below. It is added before the window and so stays behind
        // it.
        content.AddImage("Dim", Anchor.Stretch, color: _dim).BlocksPointer = true;
        var window = content.AddPanel("Window", Anchor.Center, new Vector2(560f, 420f));
        return (root, window);
    }
}
