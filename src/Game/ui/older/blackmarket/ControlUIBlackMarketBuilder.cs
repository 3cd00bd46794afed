/*
 * Builds the older black-market window from code and registers it under its window type. Create
 * makes the window component and its frame, adds the title, close button, twelve cells and refresh
 * bar, then passes the finished widgets to the window's Bind. Cell builds one offer box and binds
 * it to a cell component that keeps a reference to the window. Nothing here fills in offers,
 * prices or counts; those labels start empty and the window and cells write them later.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Framework;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.BlackMarket;

/// <summary>Lays out the older black-market window: three rows of four offers (equipment, materials, specials) over the refresh bar.</summary>
public static class ControlUIBlackMarketBuilder
{
    /// <summary>
    /// FillShelf lays the offers end to end with no gaps, so each kind starts its own row only
    /// while the kinds before it bring exactly CellsPerRow offers.
    /// </summary>
    public const int Rows = 3;
    public const int CellsPerRow = 4;
    public static readonly Vector2 WindowSize = new(1060f, 660f);
    /// <summary>
    /// Four cells with gaps of 40 take 920 of the 1060 width. Three rows with gaps of 10, starting
    /// at 80, end at 550, above the refresh bar, whose top is at 660 - 14 - 70 = 576. Check these
    /// sums when changing a size.
    /// </summary>
    public static readonly Vector2 CellSize = new(200f, 150f);

    private static readonly Color _money = new(0.75f, 0.5f, 0.15f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.BlackMarket, (layer, parent) => Create(layer, parent));

    public static ControlUIBlackMarket Create(UiNode layer, Transform parent)
    {
        var window = new GameObject(nameof(TypeWindowInMainMenu.BlackMarket), parent).AddComponent<ControlUIBlackMarket>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.BlackMarket), WindowSize);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("black_market"), 34f, Anchor.Top, size: new Vector2(600f, 50f), position: new Vector2(0f, 14f),
            alignment: Alignment.Center).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-16f, 14f));
        close.Shape = SpriteShape.Ellipse;
        var cells = new List<ItemBlackMarketView>(Rows * CellsPerRow);
        for (var i = 0; i < Rows * CellsPerRow; i++)
        {
            // Centres the row: the offsets are -360, -120, 120 and 360, a step of 240 for the cell
            // and its gap.
            var x = -((CellsPerRow - 1) * (CellSize.X + 40f) / 2f) + (i % CellsPerRow * (CellSize.X + 40f));
            // Integer division gives the row and the remainder above gives the column: cell 5 is
            // column 1 of row 1, at x -120 and y 240.
            var y = 80f + (i / CellsPerRow * (CellSize.Y + 10f));
            cells.Add(Cell(body, window, "Cell" + i.ToString(CultureInfo.InvariantCulture), new Vector2(x, y)));
        }
        var bar = body.AddImage("RefreshBar", Anchor.Bottom, size: new Vector2(WindowSize.X - 40f, 70f), position: new Vector2(0f, -14f),
            color: new Color(0.1f, 0.1f, 0.16f, 0.9f));
        bar.Shape = SpriteShape.RoundedRect;
        bar.Roundness = 0.3f;
        var remaining = bar.AddLabel("TimeRemaining", "", 24f, Anchor.Left, size: new Vector2(420f, 40f), position: new Vector2(24f, 0f));
        // The button takes the bar's right edge from 20 to 270, so an offset of 290 leaves 20
        // between it and the count.
        var times = bar.AddLabel("TimesResetOnday", "", 24f, Anchor.Right, size: new Vector2(120f, 40f), position: new Vector2(-290f, 0f), alignment: Alignment.Right);
        var reset = bar.AddTextButton("ButtonRestShop", Localize.GetLocalizedString("bm_refresh"), Anchor.Right, size: new Vector2(250f, 56f), position: new Vector2(-20f, 0f));
        reset.Color = GameTheme.PurchaseFill;
        reset.Shape = SpriteShape.RoundedRect;
        // The caption moves up to make room for the price in the same button: 2 + 28 for the
        // caption and 24 + 2 for the price fill the height of 56.
        reset.Label!.SetAnchor(Anchor.Top);
        reset.Label.SizeDelta = new Vector2(240f, 28f);
        reset.Label.AnchoredPosition = new Vector2(0f, 2f);
        var price = reset.AddLabel("LabelPriceRefresh", "", 20f, Anchor.Bottom, size: new Vector2(240f, 24f), position: new Vector2(0f, -2f), alignment: Alignment.Center);
        // Lets a press on the price text reach the button beneath it.
        price.BlocksPointer = false;
        price.Color = new Color(1f, 0.93f, 0.6f);
        // Last, because Bind takes the finished widgets and attaches the refresh and close
        // handlers.
        window.Bind(frame, cells, price, remaining, reset, times, close);
        return window;
    }

    private static ItemBlackMarketView Cell(UiNode body, ControlUIBlackMarket window, string name, Vector2 position)
    {
        var box = body.AddImage(name, Anchor.Top, size: CellSize, position: position);
        box.Shape = SpriteShape.RoundedRect;
        box.Roundness = 0.15f;
        var special = box.AddImage("SkeletonSpecialItem", Anchor.Stretch, color: new Color(1f, 0.85f, 0.3f, 0.25f));
        special.Shape = SpriteShape.RoundedRect;
        // The highlight stretches over the whole box, so it must let presses through to what it
        // covers.
        special.BlocksPointer = false;
        var item = ItemGiftCodeBuilder.Create<ItemView>(box, window.Transform, "ItemView");
        item.View.Root.SetAnchor(Anchor.Left);
        item.View.Root.SizeDelta = new Vector2(100f);
        item.View.Root.AnchoredPosition = new Vector2(10f, -10f);
        var soul = box.AddButton("ButtonBuyBySoul", "", Anchor.Right, size: new Vector2(80f, 60f), position: new Vector2(-8f, 0f));
        soul.Color = GameTheme.PurchaseFill;
        soul.Shape = SpriteShape.RoundedRect;
        var soulValue = soul.AddLabel("LabelValueSoul", "", 18f, Anchor.Stretch, alignment: Alignment.Center);
        soulValue.Wrap = true;
        soulValue.BlocksPointer = false;
        // Has the same place and size as the soul button; the cell's Show calls make at most one
        // of the two visible.
        var money = box.AddButton("ButtonBuyByMoney", "", Anchor.Right, size: new Vector2(80f, 60f), position: new Vector2(-8f, 0f));
        money.Color = _money;
        money.Shape = SpriteShape.RoundedRect;
        var moneyValue = money.AddLabel("LabelValueMoney", "", 18f, Anchor.Stretch, alignment: Alignment.Center);
        moneyValue.BlocksPointer = false;
        // Covers the whole box and is shown only for a bought offer, when both buy buttons are
        // hidden.
        var sold = box.AddImage("SoldOutLabel", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.6f));
        sold.Shape = SpriteShape.RoundedRect;
        var soldText = sold.AddLabel("Text", Localize.GetLocalizedString("sold_out"), 34f, Anchor.Stretch, alignment: Alignment.Center);
        soldText.FontId = 1;
        soldText.Color = new Color(1f, 0.35f, 0.3f);
        // The cell component sits under the window's transform, not in the widget tree, so it is
        // inactive whenever the window is; FillDataView tests this before it animates.
        var cell = new GameObject(name, window.Transform).AddComponent<ItemBlackMarketView>();
        cell.Bind(new ItemBlackMarketViewWidgets(box, item, soul, soulValue, money, moneyValue, sold, special), window);
        return cell;
    }
}
