/*
 * Builds the limited-offer window and supplies the factories its carousel grows with. Create lays
 * out the scroll view, arrows, dot row and close button, then binds them to the component together
 * with three callbacks that make a single page, a multi page or a dot when the window's pools run
 * short. Single and Multi both start from Page for the common header, and in turn pass their tab
 * object callbacks for cells or bundle rows. Offsets count downwards, so a negative y lifts a
 * widget off a bottom edge.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.Offers;

/// <summary>Lays out the limited-offer window: a carousel of pages, the arrows, the page dots; and the two kinds of page.</summary>
public static class ControlUILimitedOfferBuilder
{
    public static readonly Vector2 Size = new(1100f, 620f);
    /// <summary>
    /// Also the size of the scroll view, so one page fills the visible area, and with no spacing
    /// between pages they follow at steps of 900.
    /// </summary>
    public static readonly Vector2 PageSize = new(900f, 520f);
    public static readonly Vector2 RowSize = new(330f, 380f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.LimitedOffer, (layer, parent) => Create(layer, parent));

    public static ControlUILimitedOffer Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.LimitedOffer), parent).AddComponent<ControlUILimitedOffer>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.LimitedOffer), Size);
        var body = frame.Window;
        var scroll = body.AddScrollView("Pages", vertical: false, horizontal: true, Anchor.Top, PageSize, new Vector2(0f, 20f));
        scroll.Content.SetAnchor(Anchor.Left);
        scroll.Content.Layout = new LinearLayout(horizontal: true, 0f) { ChildAlignment = Alignment.Left };
        var centre = window.GameObject.AddComponent<CenterOnChild>();
        // Must come before window.Bind, which reads the scroll view's content through this
        // component.
        centre.Bind(scroll);
        var arrows = body.AddNode("BtnNextBack", Anchor.Stretch);
        var back = arrows.AddButton("Back", "◀", Anchor.Left, new Vector2(56f, 100f), new Vector2(30f, -10f));
        var next = arrows.AddButton("Next", "▶", Anchor.Right, new Vector2(56f, 100f), new Vector2(-30f, -10f));
        var dots = body.AddNode("GridPoint", Anchor.Bottom, new Vector2(600f, 30f), new Vector2(0f, -20f));
        dots.Layout = new LinearLayout(horizontal: true, 14f) { ChildAlignment = Alignment.Center };
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-16f, 16f));
        // Counts the pages made, of both kinds. The two page callbacks share it, so the numbers in
        // the names run on across kinds: Single1, Multi2, Single3.
        var pages = 0;
        // Called before the page is added, so the content is already wide enough for it: the third
        // page makes it 3 * 900 = 2700.
        void Grow() => scroll.Content.SizeDelta = new Vector2(++pages * PageSize.X, PageSize.Y);
        window.Bind(frame, centre, dots, arrows, next, back, close,
            () => { Grow(); return Single(scroll.Content, window.Transform, pages); },
            () => { Grow(); return Multi(scroll.Content, window.Transform, pages); },
            () =>
            {
                var dot = dots.AddImage("Point" + dots.Children.Count.ToString(CultureInfo.InvariantCulture), Anchor.Center, new Vector2(20f), color: ControlUILimitedOffer.NotFocusColor);
                dot.Shape = SpriteShape.Ellipse;
                return dot;
            });
        return window;
    }

    /// <summary>
    /// The header both kinds of page share. The time label ends at 56 + 34 = 90, and the callers
    /// place their grids below it, at 110 and 100. The title is set once here, while the time label
    /// goes on to the tab object without text.
    /// </summary>
    private static (UiNode Page, Label Time) Page(UiNode content, string name)
    {
        var page = content.AddNode(name, Anchor.Left, PageSize, Vector2.Zero);
        var title = InventoryLook.Text(page, "Title", 34f, Anchor.Top, new Vector2(600f, 48f), new Vector2(0f, 6f), Alignment.Center);
        title.FontId = 1;
        title.Text = Localize.GetLocalizedString("older_limited_offer_title");
        var time = InventoryLook.Text(page, "Time", 24f, Anchor.Top, new Vector2(400f, 34f), new Vector2(0f, 56f), Alignment.Center);
        time.Color = InventoryLook.Green;
        return (page, time);
    }

    private static LimitedOfferTabSingle Single(UiNode content, Transform owner, int index)
    {
        var (page, time) = Page(content, "Single" + index.ToString(CultureInfo.InvariantCulture));
        var grid = page.AddNode("GridViews", Anchor.Top, new Vector2(PageSize.X - 60f, 190f), new Vector2(0f, 110f));
        grid.Layout = new LinearLayout(horizontal: true, 16f) { ChildAlignment = Alignment.Center };
        var real = InventoryLook.Text(page, "RealPrice", 26f, Anchor.Bottom, new Vector2(240f, 36f), new Vector2(-150f, -118f), Alignment.Center);
        real.Color = new Engine.Mathematics.Color(0.75f, 0.75f, 0.75f);
        // A bar of fixed width over the old price, not measured against its text; presses go
        // through it.
        var strike = real.AddImage("Strike", Anchor.Center, new Vector2(140f, 3f), color: InventoryLook.Red);
        strike.BlocksPointer = false;
        var sale = InventoryLook.Text(page, "SalePrice", 34f, Anchor.Bottom, new Vector2(240f, 44f), new Vector2(150f, -114f), Alignment.Center);
        sale.FontId = 1;
        // Inside the page, beside the bundle: the pager clips anything past its edge.
        var off = OffBadge(page, new Vector2(-70f, 120f));
        var buy = InventoryLook.Action(page, "Buy", Localize.GetLocalizedString("buy"), Anchor.Bottom, new Vector2(260f, 64f), new Vector2(0f, -36f), InventoryLook.Green);
        // Belongs to this one page and numbers its cells from 0. A plus sign is named after the
        // cells made so far, so one added after Element0 is Plus1.
        var cells = 0;
        return new LimitedOfferTabSingle(page, time, grid, real, sale, off, buy,
            () => Element(grid, owner, cells++),
            () =>
            {
                var plus = grid.AddLabel("Plus" + cells.ToString(CultureInfo.InvariantCulture), "+", 48f, Anchor.Center, new Vector2(40f, 60f), alignment: Alignment.Center);
                plus.FontId = 1;
                return plus;
            });
    }

    /// <summary>
    /// The try button is a child of the cell's root, so it moves with the cell, and it sits 50
    /// above the cell's bottom edge.
    /// </summary>
    private static LimitedElementWithTry Element(UiNode grid, Transform owner, int index)
    {
        var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(grid, owner, "Element" + index.ToString(CultureInfo.InvariantCulture));
        var tryButton = InventoryLook.Action(cell.View.Root, "Try", Localize.GetLocalizedString("older_offer_try"), Anchor.Bottom, new Vector2(110f, 40f), new Vector2(0f, -50f),
            InventoryLook.Accent);
        return new LimitedElementWithTry(cell, tryButton);
    }

    private static LimitedOfferTabMulti Multi(UiNode content, Transform owner, int index)
    {
        var (page, time) = Page(content, "Multi" + index.ToString(CultureInfo.InvariantCulture));
        // The grid is 860 wide: two bundles take 330 + 20 + 330 = 680, while a third would bring
        // the row to 1030. Its height equals that of a bundle, and it ends at 480 of the page's
        // 520.
        var grid = page.AddNode("GridViews", Anchor.Top, new Vector2(PageSize.X - 40f, RowSize.Y), new Vector2(0f, 100f));
        grid.Layout = new LinearLayout(horizontal: true, 20f) { ChildAlignment = Alignment.Center };
        var rows = 0;
        return new LimitedOfferTabMulti(page, time, grid, () => Row(grid, owner, rows++));
    }

    /// <summary>
    /// One bundle of a multi page. From the top, the rewards take 20 to 160, the old price 180 to
    /// 210 and the new price 214 to 250; the buy button fills 304 to 360 of the 380. Moving one of
    /// them means checking its neighbours.
    /// </summary>
    private static ItemUILimitedOffer Row(UiNode grid, Transform owner, int index)
    {
        var root = InventoryLook.Panel(grid, "Bundle" + index.ToString(CultureInfo.InvariantCulture), Anchor.Center, RowSize, Vector2.Zero);
        var strip = new RewardStrip(root, owner, "Items", new Vector2(RowSize.X - 20f, 140f), new Vector2(0f, 20f), Anchor.Top);
        // Lies in the same band as the strip, so the two overlap if both are shown;
        // ItemUILimitedOffer receives both.
        var one = ItemGiftCodeBuilder.Create<ItemGiftCode>(root, owner, "ItemOne");
        one.View.Root.SetAnchor(Anchor.Top);
        one.View.Root.AnchoredPosition = new Vector2(0f, 24f);
        var real = InventoryLook.Text(root, "RealPrice", 22f, Anchor.Top, new Vector2(RowSize.X - 20f, 30f), new Vector2(0f, 180f), Alignment.Center);
        real.Color = new Engine.Mathematics.Color(0.75f, 0.75f, 0.75f);
        real.AddImage("Strike", Anchor.Center, new Vector2(100f, 3f), color: InventoryLook.Red).BlocksPointer = false;
        var sale = InventoryLook.Text(root, "SalePrice", 28f, Anchor.Top, new Vector2(RowSize.X - 20f, 36f), new Vector2(0f, 214f), Alignment.Center);
        sale.FontId = 1;
        // Sticks out 24 past the bundle's top right corner. There is room for that here, as the
        // bundle lies inside the page, whereas a badge on the page's own corner would be clipped.
        var off = OffBadge(root, new Vector2(24f, -24f));
        var buy = InventoryLook.Action(root, "Buy", Localize.GetLocalizedString("buy"), Anchor.Bottom, new Vector2(200f, 56f), new Vector2(0f, -20f), InventoryLook.Green);
        // Same size and place as the buy button, so it can stand where the button was; it starts
        // hidden to leave the button in view.
        var tick = root.AddLabel("Tick", "✔", 44f, Anchor.Bottom, new Vector2(200f, 56f), new Vector2(0f, -20f), Alignment.Center);
        tick.Color = InventoryLook.Green;
        tick.Visible = false;
        return new ItemUILimitedOffer(root, strip, one, real, sale, off, buy, tick);
    }

    /// <summary>
    /// Hands back the text label for the caller to fill. The red disc is its parent, so hiding the
    /// label alone would leave the disc in view. The disc lets presses through to whatever it
    /// covers.
    /// </summary>
    private static Label OffBadge(UiNode parent, Vector2 position)
    {
        var badge = parent.AddImage("Off", Anchor.TopRight, new Vector2(90f), position, InventoryLook.Red);
        badge.Shape = SpriteShape.Ellipse;
        badge.BlocksPointer = false;
        var off = badge.AddLabel("OffPercentage", "", 22f, Anchor.Stretch, alignment: Alignment.Center);
        off.FontId = 1;
        off.Wrap = true;
        return off;
    }
}
