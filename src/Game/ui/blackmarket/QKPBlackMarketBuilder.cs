/*
 * Builds the whole black-market panel in code and returns it bound but without offers. Register
 * hands Create to the panel registry; Create lays out the title, clock, rows and drawer, calls
 * Cell for each offer slot, and passes everything to QKPBlackMarket.Bind in one view. Nodes hang
 * under the layer, while the panel, clock and cell components hang under the panel's own object
 * tree. Texts that depend on the account are left for the panel's Init.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Countdown;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;

namespace Game.Ui.BlackMarket;

/// <summary>
/// Lays out the black market at 1280x720: three rows of four offer cells, the title with its help and close
/// buttons, the clock to midnight, and the refresh drawer that slides in from the right edge.
/// </summary>
public static class QKPBlackMarketBuilder
{
    /// <summary>
    /// Names both the UI node and the game object, and follows the class name if that is renamed.
    /// </summary>
    public const string RootName = nameof(QKPBlackMarket);
    /// <summary>
    /// Caps what a row can show: the panel fills cells by index, so a fifth offer would have no
    /// cell.
    /// </summary>
    public const int CellsPerRow = 4;
    public static readonly Vector2 CellSize = new(230f, 196f);

    private static readonly Color _back = new(0.07f, 0.06f, 0.1f, 0.98f);
    private static readonly Color _cell = new(0.16f, 0.13f, 0.22f, 0.96f);
    private static readonly Color _mask = new(0f, 0f, 0f, 0.55f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    public static QKPBlackMarket Create(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPBlackMarket>();
        var root = layer.AddNode(RootName);
        root.AddModalBlocker("Cover");
        root.AddImage("Back", Anchor.Stretch, color: _back);
        var title = root.AddLabel("Title", Localize.GetLocalizedString("black_market"), 40f, Anchor.TopLeft, size: new Vector2(420f, 56f), position: new Vector2(28f, 12f));
        title.FontId = 1;
        var info = root.AddButton("MoreInfo", "?", Anchor.TopLeft, size: new Vector2(48f), position: new Vector2(440f, 16f));
        info.Shape = SpriteShape.Ellipse;
        var close = root.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 12f));
        close.Shape = SpriteShape.Ellipse;
        var clockLabel = InventoryLook.Text(root, "Clock", 24f, Anchor.Top, new Vector2(420f, 36f), new Vector2(60f, 24f), Alignment.Center);
        // The clock has its own object under the panel; the panel hears its end through
        // onCompleted, hooked up in Bind.
        var clock = new GameObject("Clock", panel.Transform).AddComponent<QKCountTime>();
        clock.Bind(clockLabel, game);
        clock.prefix = Localize.GetLocalizedString("bm_refresh_time") + " ";
        var rows = new List<IReadOnlyList<ItemBlackMarketUI>>();
        // Rows are 208 apart, a 196 cell and a gap of 12, so the last one ends at 696 of the 720
        // height. The array order matters, as rows are picked by index below.
        foreach (var (name, glyph, y) in new[] { ("Equipment", "⚔", 84f), ("Material", "⚒", 292f), ("Special", "★", 500f) })
        {
            var row = root.AddNode(name, Anchor.TopLeft, size: new Vector2(1000f, CellSize.Y), position: new Vector2(24f, y));
            row.AddLabel("Glyph", glyph, 40f, Anchor.Left, size: new Vector2(60f), position: new Vector2(0f, 0f), alignment: Alignment.Center);
            var cells = new List<ItemBlackMarketUI>();
            for (var k = 0; k < CellsPerRow; k++)
            {
                // The first 70 units are left for the glyph; a step of 244 (230 wide plus 14) then
                // starts the cells at 70, 314, 558 and 802.
                cells.Add(Cell(row, panel.Transform, game, "Cell" + k.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector2(70f + (k * (CellSize.X + 14f)), 0f)));
            }
            rows.Add(cells);
        }
        // Starts off screen at DrawerIn, in step with isHideRefreshPanel starting as true.
        var drawer = InventoryLook.Panel(root, "RefreshPanel", Anchor.TopRight, new Vector2(270f, 420f), new Vector2(QKPBlackMarket.DrawerIn, 150f));
        // Hangs outside the drawer's left edge: at -56 with a width of 52 it ends 4 units short of
        // it. That keeps it on screen, and clickable, while the drawer is slid away.
        var show = InventoryLook.Action(drawer, "Show", "◀", Anchor.TopLeft, new Vector2(52f, 120f), new Vector2(-56f, 20f), InventoryLook.Accent);
        var hide = InventoryLook.Action(drawer, "Hide", "▶", Anchor.TopRight, new Vector2(44f), new Vector2(-10f, 10f), InventoryLook.Box);
        var number = InventoryLook.Text(drawer, "NumberRefresh", 24f, Anchor.Top, new Vector2(240f, 36f), new Vector2(0f, 64f), Alignment.Center);
        var paid = InventoryLook.Action(drawer, "RefreshByPlatinum", Localize.GetLocalizedString("bm_refresh"), Anchor.Top, new Vector2(220f, 64f), new Vector2(0f, 120f),
            InventoryLook.Accent);
        var price = InventoryLook.Text(paid, "Price", 22f, Anchor.Bottom, new Vector2(200f, 28f), new Vector2(0f, -2f), Alignment.Center);
        // Lets a click on the price text reach the button beneath it; the cells' price labels need
        // the same.
        price.BlocksPointer = false;
        // Same size and place as the paid button, since ShowNumberTimesReset shows only one of the
        // two.
        var free = InventoryLook.Action(drawer, "FreeRefresh", Localize.GetLocalizedString("bm_refresh") + " (" + Localize.GetLocalizedString("free") + ")",
            Anchor.Top, new Vector2(220f, 64f), new Vector2(0f, 120f), InventoryLook.Green);
        var ad = InventoryLook.Action(drawer, "FreeRefreshByAd", "▶ " + Localize.GetLocalizedString("bm_refresh"), Anchor.Top, new Vector2(220f, 64f),
            new Vector2(0f, 210f), InventoryLook.Box);
        // Equipment, material and special must stay in this order: the first three lists share a
        // type, so the compiler would not notice a swap.
        panel.Bind(new QKPBlackMarketView(root, rows[0], rows[1], rows[2], number, price, paid, free, ad, info, show, hide, drawer, clock, close), game);
        return panel;
    }

    /// <summary>
    /// Builds one slot and binds its component. The price texts stay blank until
    /// ItemBlackMarketUI.OnInit gives the cell an offer.
    /// </summary>
    private static ItemBlackMarketUI Cell(UiNode row, Transform owner, GameManager game, string name, Vector2 position)
    {
        var box = row.AddPanel(name, Anchor.Left, size: CellSize, position: position, color: _cell);
        box.Shape = SpriteShape.RoundedRect;
        box.Roundness = 0.1f;
        var item = QKItemViewBuilder.Create(box, owner, "Item", 88f);
        item.View.Root.SetAnchor(Anchor.Top);
        item.View.Root.AnchoredPosition = new Vector2(0f, 8f);
        var value = InventoryLook.Text(box, "ItemValue", 18f, Anchor.Top, new Vector2(CellSize.X - 12f, 26f), new Vector2(0f, 100f), Alignment.Center);
        var vip = InventoryLook.Text(box, "VipPoint", 18f, Anchor.Top, new Vector2(CellSize.X - 12f, 22f), new Vector2(0f, 124f), Alignment.Center);
        var buy = InventoryLook.Action(box, "Buy", "", Anchor.Bottom, new Vector2(CellSize.X - 40f, 44f), new Vector2(0f, -8f), InventoryLook.Accent);
        var priceResource = InventoryLook.Text(buy, "Price", 22f, Anchor.Stretch, new Vector2(CellSize.X - 40f, 44f), Vector2.Zero, Alignment.Center);
        priceResource.BlocksPointer = false;
        // Lies exactly over the currency button; OnInit shows one of them at most.
        var iap = InventoryLook.Action(box, "Iap", "", Anchor.Bottom, new Vector2(CellSize.X - 40f, 44f), new Vector2(0f, -8f), InventoryLook.Green);
        var priceIap = InventoryLook.Text(iap, "Price", 22f, Anchor.Stretch, new Vector2(CellSize.X - 40f, 44f), Vector2.Zero, Alignment.Center);
        priceIap.BlocksPointer = false;
        // The mask and the sold text are switched together by ItemBlackMarketUI.Show, so they need
        // no setting here.
        var mask = box.AddImage("MaskSoldOut", Anchor.Stretch, color: _mask);
        var sold = InventoryLook.Text(box, "SoldOut", 30f, Anchor.Center, new Vector2(CellSize.X, 40f), Vector2.Zero, Alignment.Center);
        sold.Text = Localize.GetLocalizedString("sold_out");
        sold.Color = InventoryLook.Red;
        sold.FontId = 1;
        var cell = new GameObject(name, owner).AddComponent<ItemBlackMarketUI>();
        cell.Bind(new ItemBlackMarketUIView(box, item, value, buy, priceResource, iap, priceIap, vip, mask, sold), game);
        return cell;
    }
}
