/*
 * Builds the winter shop page: a vertical scroll grid with one card for each row of the shop data.
 * Create makes the page component and its root, sizes the scroll content to the number of lines,
 * fills it through Cell and hands the cards to the page with Bind. Cell takes the line length and
 * colours as arguments and reads no shop data, so it can lay out a card in another grid too. Cards
 * start with empty texts.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Noel;

/// <summary>Lays out the winter shop: a scrolling grid of cards, one per shop row.</summary>
public static class NoelShopBuilder
{
    public static readonly Vector2 CellSize = new(320f, 270f);
    public const int PerLine = 4;

    public static TabShopEvent Create(UiNode parent, Transform owner)
    {
        var page = new GameObject(nameof(TabShopEvent), owner).AddComponent<TabShopEvent>();
        var root = NoelPages.Root(parent, nameof(TabShopEvent));
        var rows = ControlUIEventNoel.Data.shopData.Count;
        // Rounds up so a part-filled last line still gets its height: 9 rows at 4 a line give (9 +
        // 3) / 4 = 3 lines.
        var lines = (rows + PerLine - 1) / PerLine;
        var scroll = root.AddScrollView("Grid", vertical: true, horizontal: false, Anchor.Top, new Vector2((PerLine * (CellSize.X + 20f)) + 20f, 600f), new Vector2(0f, 20f));
        // Only the height is replaced; 3 lines need 3 * 290 = 870.
        scroll.Content.SizeDelta = new Vector2(scroll.Content.SizeDelta.X, lines * (CellSize.Y + 20f));
        var cells = new List<ItemUIShopEvent>();
        for (var i = 0; i < rows; i++)
        {
            cells.Add(Cell(scroll.Content, owner, i, PerLine, NoelLook.Row, NoelLook.Gold));
        }
        page.Bind(root, cells);
        return page;
    }

    /// <summary>One shop card at its place in a grid of <paramref name="perLine"/> cards a line.</summary>
    public static ItemUIShopEvent Cell(UiNode content, Transform owner, int index, int perLine, Engine.Mathematics.Color cardColor, Engine.Mathematics.Color countColor)
    {
        var box = content.AddPanel("Item" + index.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, size: CellSize,
            position: new Vector2(10f + (index % perLine * (CellSize.X + 20f)), 10f + (index / perLine * (CellSize.Y + 20f))), color: cardColor);
        box.Shape = SpriteShape.RoundedRect;
        var icon = ItemGiftCodeBuilder.Create<ItemGiftCode>(box, owner, "Icon");
        icon.View.Root.SetAnchor(Anchor.Top);
        icon.View.Root.AnchoredPosition = new Vector2(0f, 14f);
        var title = box.AddLabel("Title", "", 24f, Anchor.Top, size: new Vector2(CellSize.X - 20f, 30f), position: new Vector2(0f, 172f), alignment: Alignment.Center);
        title.BestFit = true;
        title.MinFontSize = 14f;
        var count = box.AddLabel("BuyCount", "", 20f, Anchor.TopRight, size: new Vector2(80f, 28f), position: new Vector2(-10f, 8f), alignment: Alignment.Right);
        count.Color = countColor;
        var buy = InventoryLook.Action(box, "Buy", "", Anchor.Bottom, new Vector2(220f, 54f), new Vector2(0f, -10f), InventoryLook.Green);
        var price = buy.AddLabel("Price", "", 24f, Anchor.Stretch, alignment: Alignment.Center);
        // The label covers the whole button, so it must let presses through to it.
        price.BlocksPointer = false;
        // The tick shares the buy button's place at the bottom of the card, so the two are not
        // meant to show together; it starts hidden.
        var tick = box.AddLabel("Tick", "✔", 48f, Anchor.Bottom, size: new Vector2(80f, 54f), position: new Vector2(0f, -10f), alignment: Alignment.Center);
        tick.Color = InventoryLook.Green;
        tick.Visible = false;
        return new ItemUIShopEvent(box, icon, title, price, count, buy, tick);
    }
}
