/*
 * Builds the node tree for the bundle content and ties it to its behaviours. Create makes the
 * frame and one PanelEventSaleBundle, giving it a factory instead of finished cards, because the
 * number of bundles is known only once data is loaded. Each factory call runs Element, which
 * builds the nodes of one card first and binds them to an EventSaleBundleElement last. Register
 * offers Create and the notification check to the hub under the event's type.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Ui.Framework.Cells;
using Game.Ui.Inventory;

namespace Game.Ui.Events.Sale;

/// <summary>Lays out the bundles' content: a title with the info and close buttons over a row of bundle cards drawn from shapes.</summary>
public static class PanelEventSaleBundleBuilder
{
    /// <summary>
    /// The step is the card's width plus a gap of 10, so a change to one usually needs a change to
    /// the other.
    /// </summary>
    public static readonly Vector2 ElementSize = new(224f, 500f);
    public const float ElementStep = 234f;

    public static LimitedEventContent Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode("Panel" + nameof(LimitedEventType.EventSaleBundle), Anchor.Stretch);
        var title = root.AddLabel("Title", Localize.GetLocalizedString(PanelEventSaleBundle.TitleKey).ToUpperInvariant(), 32f, Anchor.Top, size: new Vector2(600f, 46f),
            position: new Vector2(0f, 8f), alignment: Alignment.Center);
        title.FontId = 1;
        var info = root.AddButton("BtnInfo", "?", Anchor.TopLeft, size: new Vector2(50f), position: new Vector2(14f, 8f));
        info.Shape = SpriteShape.Ellipse;
        info.Clicked += PanelEventSaleBundle.OnClickInfo;
        var close = root.AddButton("BtnClose", "✕", Anchor.TopRight, size: new Vector2(50f), position: new Vector2(-14f, 8f));
        close.Shape = SpriteShape.Ellipse;
        // Four cards take 3 × 234 + 224 = 926 units, which fits the width of 940; a fifth would
        // run past it.
        var group = root.AddNode("SaleGroup", Anchor.Bottom, size: new Vector2(940f, ElementSize.Y), position: new Vector2(0f, -16f));
        // The behaviour lives on an object under owner while its nodes hang under parent, so the
        // two trees are separate.
        var panel = new GameObject(nameof(PanelEventSaleBundle), owner).AddComponent<PanelEventSaleBundle>();
        // The factory runs later, from the panel's first fill with bundles, and keeps hold of
        // group, panel and game until then.
        panel.Bind(root, index =>
        {
            var element = Element(group, panel.Transform, game, index);
            // Element leaves the card at zero, so its place in the row is set here: index 2 lands
            // at x = 468.
            element.Root.AnchoredPosition = new Vector2(index * ElementStep, 0f);
            return element;
        }, game);
        return new LimitedEventContent(root, panel, close);
    }

    private static EventSaleBundleElement Element(UiNode parent, Transform owner, GameManager game, int index)
    {
        var name = "SaleElement" + index.ToString(CultureInfo.InvariantCulture);
        var root = InventoryLook.Panel(parent, name, Anchor.Left, ElementSize, Vector2.Zero);
        var glow = root.AddImage("FxGlow", Anchor.Top, size: new Vector2(170f), position: new Vector2(0f, 4f), color: new Engine.Mathematics.Color(1f, 0.85f, 0.3f, 0.35f));
        glow.Shape = SpriteShape.Ellipse;
        // The glow is decoration and must not take presses meant for what lies around it.
        glow.BlocksPointer = false;
        var box = root.AddImage("Box", Anchor.Top, size: new Vector2(110f, 96f), position: new Vector2(0f, 30f), color: new Engine.Mathematics.Color(0.2f, 0.22f, 0.3f));
        box.Shape = SpriteShape.RoundedRect;
        box.Roundness = 0.3f;
        var icon = box.AddLabel("IconBox", "", 56f, Anchor.Stretch, alignment: Alignment.Center);
        var thunder = root.AddLabel("FxThunder", "⚡", 44f, Anchor.Top, size: new Vector2(60f), position: new Vector2(70f, 10f), alignment: Alignment.Center);
        thunder.Color = new Engine.Mathematics.Color(1f, 0.9f, 0.3f);
        var percent = InventoryLook.Text(root, "SalePercent", 24f, Anchor.TopLeft, new Vector2(90f, 30f), new Vector2(8f, 8f));
        percent.Color = InventoryLook.Red;
        percent.FontId = 1;
        var items = root.AddNode("GroupItem", Anchor.Top, size: new Vector2(ElementSize.X, 170f), position: new Vector2(0f, 136f));
        // Passed to the card as a factory, so reward views are made on demand, not here.
        QKItemView NewView(int i)
        {
            var view = QKItemViewBuilder.Create(items, owner, "QKItemView" + i.ToString(CultureInfo.InvariantCulture), 64f);
            view.View.Root.SetAnchor(Anchor.Top);
            // Three columns at x = -72, 0 and 72, with rows 76 apart. For i = 4 the column is 1
            // and the row is 1, giving (0, 76). The division is a whole-number one, which keeps i
            // = 3 to 5 on the same row.
            view.View.Root.AnchoredPosition = new Vector2((i % 3 * 72f) - 72f, i / 3 * 76f);
            return view;
        }
        var limit = InventoryLook.Text(root, "LimiteBuy", 20f, Anchor.Bottom, new Vector2(ElementSize.X - 10f, 28f), new Vector2(0f, -118f), Alignment.Center);
        var vip = InventoryLook.Text(root, "VipPoint", 20f, Anchor.Bottom, new Vector2(ElementSize.X - 10f, 28f), new Vector2(0f, -88f), Alignment.Center);
        vip.Color = new Engine.Mathematics.Color(1f, 0.8f, 0.3f);
        var buy = InventoryLook.Action(root, "BtnBuy", "", Anchor.Bottom, new Vector2(180f, 58f), new Vector2(0f, -16f), InventoryLook.Green);
        var price = buy.AddLabel("SalePrice", "", 24f, Anchor.Stretch, alignment: Alignment.Center);
        // The price label stretches over the whole button and would otherwise catch its presses.
        price.BlocksPointer = false;
        // The buy button doubles as the price tag, so Bind gets the same node twice and hiding one
        // hides the other.
        var tag = buy;
        // Buy, watch and sold-out share one spot of 180 by 58 at the bottom, so they overlap if
        // more than one is visible.
        var watch = InventoryLook.Action(root, "BtnWatch", "▶ " + Localize.GetLocalizedString("watch_ads"), Anchor.Bottom, new Vector2(180f, 58f),
            new Vector2(0f, -16f), InventoryLook.Accent);
        var sold = root.AddLabel("SoldOut", Localize.GetLocalizedString("sold_out"), 30f, Anchor.Bottom, size: new Vector2(180f, 58f), position: new Vector2(0f, -16f),
            alignment: Alignment.Center);
        sold.Color = InventoryLook.Red;
        sold.FontId = 1;
        // Made last, because Bind takes the finished nodes.
        var element = new GameObject(name, owner).AddComponent<EventSaleBundleElement>();
        element.Bind(root, NewView, watch, buy, tag, sold, glow, thunder, icon, limit, price, percent, vip, game);
        return element;
    }

    public static void Register(Engine.Resources.ResourceRegistry registry) =>
        LimitedEventContentResource.Register(registry, LimitedEventType.EventSaleBundle, Create, HasNotification);

    /// <summary>
    /// With no account there is no badge. Otherwise the check uses the pack id already stored in
    /// the account and does not work out the period's pack again.
    /// </summary>
    private static bool HasNotification(GameManager game) =>
        game.dataAccount is { } account
        && Game.Events.Sale.SaleBundles.CheckNoti(account.dataEventSaleBundle, Game.Events.Sale.SaleRows.BundlePack(Services.DynamicDataLoader.EventData, account.dataEventSaleBundle.idpack));
}
