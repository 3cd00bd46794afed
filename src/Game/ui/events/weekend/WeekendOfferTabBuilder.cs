/*
 * Builds the node tree and the components of the weekend offer page and wires them together.
 * Register ties Create to the event type; Create lays out the wheel page, then the offer row
 * through Row, then the blocker, and binds the wheel and the tab to each other. The wheel page and
 * the row are siblings under one root, and the tab shows one or the other. The returned tab still
 * needs Init with its hub before ShowItem.
 */
using Engine.Ui;
using Game.Data;
using Game.Events.Hub;
using Game.Ui.Events.Shared;
using Game.Ui.Events.Spin;
using Game.Ui.Framework;
using Game.Ui.Inventory;

namespace Game.Ui.Events.Weekend;

/// <summary>Lays out the weekend offer page: a wheel of the pack's bundles round a free-spin button, and the offer row the spin reveals.</summary>
public static class WeekendOfferTabBuilder
{
    /// <summary>
    /// Sets how many places the ring is laid out with; the wheel page logs a warning when the
    /// pack's bundle count differs from its cells.
    /// </summary>
    public const int Slots = 6;
    public const float Radius = 190f;
    public const float SpinSide = 150f;

    private static readonly Color _spin = new(0.85f, 0.45f, 0.2f);
    private static readonly Color _wheel = new(0.14f, 0.16f, 0.26f, 0.96f);

    public static void Register(ResourceRegistry registry) =>
        LimitedEventTabResource.Register(registry, LimitedEventType.EventWeekendOffer, static (parent, owner) => Create(parent, owner));

    public static ControlUITabLimitedEventWeekendOffer Create(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var tabObject = new GameObject(nameof(LimitedEventType.EventWeekendOffer), owner);
        var root = parent.AddNode(nameof(LimitedEventType.EventWeekendOffer));

        var page = root.AddNode("Spin");
        // The disc is 190 * 2 + 180 = 560 across, so it reaches 90 beyond the circle of radius 190
        // that the slots are placed on.
        var disc = page.AddImage("Wheel", Anchor.Center, new Vector2((Radius * 2f) + 180f), Vector2.Zero, _wheel);
        disc.Shape = Engine.Rendering.SpriteShape.Ellipse;
        // The disc is only a backdrop and must not take taps.
        disc.BlocksPointer = false;
        var ring = SpinWheel2Builder.Build(page, tabObject.Transform, SpinWheel2Builder.Circle(Slots, Radius));
        // Small enough that the top slot's lit frame stays clear of it.
        var rotate = page.AddTextButton("BtnRotate", Localize.GetLocalizedString("weekend_offer_spin"), Anchor.Center, new Vector2(SpinSide), Vector2.Zero);
        rotate.Shape = Engine.Rendering.SpriteShape.Ellipse;
        rotate.Color = _spin;
        rotate.Label!.FontSize = 30f;
        rotate.Label.FontId = 1;
        var hint = InventoryLook.Text(page, "Hint", 20f, Anchor.TopLeft, new Vector2(200f, 120f), new Vector2(16f, 16f));
        hint.Text = Localize.GetLocalizedString("weekend_offer_hint");
        var coin = InventoryLook.Text(page, "TxtCoin", 24f, Anchor.TopRight, new Vector2(160f, 36f), new Vector2(-16f, 20f), Alignment.Right);

        var row = Row(root, tabObject.Transform);
        // Added after the wheel page and the row, and takes the pointer so that taps do not reach
        // them while it is up; the spin's landing gets it through Bind.
        var block = root.AddNode("Block");
        block.BlocksPointer = true;

        // Both components are added before either is bound, because each Bind takes the other one;
        // the wheel's Bind also makes a delegate from the tab's method, which needs the tab to
        // exist.
        var spin = tabObject.AddComponent<SpinWeekendOffer>();
        var tab = tabObject.AddComponent<ControlUITabLimitedEventWeekendOffer>();
        spin.Bind(tab, page, ring, rotate, coin, block);
        // Bind hides the offer row, so the page starts without an offer until ShowItem chooses
        // between the wheel and the row.
        tab.Bind(root, spin, row);
        return tab;
    }

    private static ItemUIWeekendOffer Row(UiNode root, Transform owner)
    {
        var panel = InventoryLook.Panel(root, "ItemRow", Anchor.Center, new Vector2(640f, 420f), Vector2.Zero);
        var title = InventoryLook.Text(panel, "Title", 30f, Anchor.Top, new Vector2(600f, 44f), new Vector2(0f, 14f), Alignment.Center);
        title.Text = Localize.GetLocalizedString("weekend_offer_event_title");
        title.FontId = 1;
        var percent = InventoryLook.Text(panel, "SalePercent", 26f, Anchor.TopRight, new Vector2(150f, 40f), new Vector2(-14f, 14f), Alignment.Right);
        percent.Color = InventoryLook.Accent;
        percent.FontId = 1;
        var cells = new EventItemRow(panel.AddNode("UiGrid", Anchor.Top, new Vector2(600f, 150f), new Vector2(0f, 80f)), owner, 1f);
        // Sits above the buy button: the button takes 26 to 96 from the panel's bottom, and this
        // starts at 110.
        var origin = InventoryLook.Text(panel, "OriginPrice", 24f, Anchor.Bottom, new Vector2(300f, 32f), new Vector2(0f, -110f), Alignment.Center);
        origin.Color = new Color(0.7f, 0.72f, 0.78f);
        // A child of the old price, so it goes when that label is hidden; its width stays 120
        // whatever the text.
        var strike = origin.AddPanel("Strike", Anchor.Center, new Vector2(120f, 3f), color: origin.Color);
        strike.BlocksPointer = false;
        // The button's own text is empty because the price is a separate label, which the row
        // fills later; that label lets taps through to the button.
        var buy = InventoryLook.Action(panel, "ObjPrice", "", Anchor.Bottom, new Vector2(240f, 70f), new Vector2(0f, -26f), InventoryLook.Green);
        var sale = buy.AddLabel("SalePrice", "", 30f, Anchor.Stretch, alignment: Alignment.Center);
        sale.FontId = 1;
        sale.BlocksPointer = false;
        // Has the button's size and place on purpose: UpdateButtonBuy shows just one of the two.
        var tick = panel.AddLabel("Tick", "✔ " + Localize.GetLocalizedString("bought"), 32f, Anchor.Bottom, new Vector2(240f, 70f), new Vector2(0f, -26f), Alignment.Center);
        tick.Color = InventoryLook.Green;
        tick.FontId = 1;
        var item = new GameObject("ItemUIWeekendOffer", owner).AddComponent<ItemUIWeekendOffer>();
        item.Bind(panel, cells, buy, tick, origin, sale, percent);
        return item;
    }
}
