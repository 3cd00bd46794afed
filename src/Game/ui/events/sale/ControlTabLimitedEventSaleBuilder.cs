/*
 * Lays out the sale tab and gives it a factory for its offer cards. Create builds the title and
 * the sideways scroll view, then binds the tab to a callback that widens the scroll content,
 * builds a card with Row and places it by index. Cards are thus made only when the tab's pool runs
 * short, and each card gets its own callback for reward cells in turn. Register ties Create to the
 * sale event's type.
 */
using Engine.Ui;
using Game.Data;
using Game.Events.Hub;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Sale;

/// <summary>Lays out the sale-shop tab: a title over a sideways list of offer cards, made as the offers need them.</summary>
public static class ControlTabLimitedEventSaleBuilder
{
    public static readonly Vector2 RowSize = new(206f, 470f);
    /// <summary>
    /// The card width of 206 plus a gap of 10.
    /// </summary>
    public const float RowStep = 216f;

    public static ControlTabLimitedEventSale Create(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode(nameof(LimitedEventType.EventSale), Anchor.Stretch);
        var title = root.AddLabel("Title", Localize.GetLocalizedString("shop_event_title").ToUpperInvariant(), 32f, Anchor.Top, size: new Vector2(700f, 46f),
            position: new Vector2(0f, 6f), alignment: Alignment.Center);
        title.FontId = 1;
        // Four cards fit without scrolling: 4 * 216 - 10 = 854 of the 860 width.
        var scroll = root.AddScrollView("ScrollItem", vertical: false, horizontal: true, Anchor.Bottom, new Vector2(860f, RowSize.Y + 10f), new Vector2(0f, -10f));
        // Anchored left, so the cards' x offsets count from the start of the list.
        scroll.Content.SetAnchor(Anchor.Left);
        var tab = new GameObject(nameof(ControlTabLimitedEventSale), owner).AddComponent<ControlTabLimitedEventSale>();
        tab.Bind(root, index =>
        {
            // The content grows to end at the newest card: index 4 makes it 5 * 216 = 1080 wide
            // and puts the card at 864. This needs indexes in ascending order, as the tab's pool
            // gives them; a lower one built later would narrow the content again.
            scroll.Content.SizeDelta = new Vector2((index + 1) * RowStep, RowSize.Y);
            var row = Row(scroll.Content, tab.Transform, index);
            row.Root.AnchoredPosition = new Vector2(index * RowStep, 0f);
            return row;
        });
        return tab;
    }

    private static ItemUIEventSale Row(UiNode parent, Transform owner, int index)
    {
        var name = "Row" + index.ToString(CultureInfo.InvariantCulture);
        var root = InventoryLook.Panel(parent, name, Anchor.Left, RowSize, Vector2.Zero);
        var percent = InventoryLook.Text(root, "SalePercent", 24f, Anchor.Top, new Vector2(190f, 34f), new Vector2(0f, 8f), Alignment.Center);
        percent.Color = InventoryLook.Accent;
        percent.FontId = 1;
        var grid = root.AddNode("ItemsGrid", Anchor.Top, size: new Vector2(190f, 260f), position: new Vector2(0f, 48f));
        var row = new GameObject(name, owner).AddComponent<ItemUIEventSale>();
        // Called by the row with a cell index, so a card builds only the reward cells asked for.
        ItemGiftCode NewCell(int i)
        {
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(grid, owner, "Item" + i.ToString(CultureInfo.InvariantCulture), twoLineName: true, scale: 0.62f);
            cell.View.Root.SetAnchor(Anchor.Top);
            // Two columns, at -46 and 46, with i / 2 as a whole-number row: cell 3 lands at x 46,
            // y 88.
            cell.View.Root.AnchoredPosition = new Vector2((i % 2 * 92f) - 46f, i / 2 * 88f);
            return cell;
        }
        // The lower part stacks upward from the card's bottom edge: the buy button from 16 to 76,
        // the count from 88 to 116, and this price from 118 to 146.
        var origin = InventoryLook.Text(root, "OriginPrice", 20f, Anchor.Bottom, new Vector2(190f, 28f), new Vector2(0f, -118f), Alignment.Center);
        origin.Color = new Engine.Mathematics.Color(0.7f, 0.72f, 0.78f);
        var number = InventoryLook.Text(root, "NumberBuy", 20f, Anchor.Bottom, new Vector2(190f, 28f), new Vector2(0f, -88f), Alignment.Center);
        var buy = InventoryLook.Action(root, "BtnBuy", "", Anchor.Bottom, new Vector2(170f, 60f), new Vector2(0f, -16f), InventoryLook.Green);
        var sale = buy.AddLabel("SalePrice", "", 24f, Anchor.Stretch, alignment: Alignment.Center);
        // The price lies across the whole button, so it must let presses through to it.
        sale.BlocksPointer = false;
        // Takes the same place and size as the buy button, so only one of the two should be
        // visible at a time.
        var tick = root.AddLabel("Tick", Localize.GetLocalizedString("sold_out"), 30f, Anchor.Bottom, size: new Vector2(170f, 60f), position: new Vector2(0f, -16f),
            alignment: Alignment.Center);
        tick.Color = InventoryLook.Red;
        tick.FontId = 1;
        // Number, origin, sale and percent are all text labels, so check their order here when
        // changing this call.
        row.Bind(root, NewCell, number, buy, tick, origin, sale, percent);
        return row;
    }

    public static void Register(Engine.Resources.ResourceRegistry registry) =>
        LimitedEventTabResource.Register(registry, LimitedEventType.EventSale, static (parent, owner) => Create(parent, owner));
}
