/*
 * Creates the sale tab's scroll list but no rows: the tab receives a factory and calls it once per
 * item when it is initialised. The factory widens the list, builds a card through Row and moves it
 * to its place. Row in turn gives the card's component a second factory, NewCell, which makes
 * reward cells on demand, as the number of rewards is known only when the item arrives. Size and
 * spacing come from another sale tab's builder, so a change there moves these cards too.
 */
using Engine.Ui;
using Game.Data;
using Game.Events.Hub;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Sale;

/// <summary>Lays out the limited-sale tab: a title over a sideways list of item cards with stock, count and price.</summary>
public static class ControlUITabLimitedEventLimitedSaleBuilder
{
    public static ControlUITabLimitedEventLimitedSale Create(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode(nameof(LimitedEventType.EventLimitedSale), Anchor.Stretch);
        var title = root.AddLabel("Title", Localize.GetLocalizedString("limited_sale_event_title").ToUpperInvariant(), 32f, Anchor.Top, size: new Vector2(700f, 46f),
            position: new Vector2(0f, 6f), alignment: Alignment.Center);
        title.FontId = 1;
        var size = ControlTabLimitedEventSaleBuilder.RowSize;
        var step = ControlTabLimitedEventSaleBuilder.RowStep;
        var scroll = root.AddScrollView("Container", vertical: false, horizontal: true, Anchor.Bottom, new Vector2(860f, size.Y + 10f), new Vector2(0f, -10f));
        // Anchored left so that the content starts at the first card and grows to the right as
        // cards are added.
        scroll.Content.SetAnchor(Anchor.Left);
        var tab = new GameObject(nameof(ControlUITabLimitedEventLimitedSale), owner).AddComponent<ControlUITabLimitedEventLimitedSale>();
        // The factory uses the tab variable it is being bound to; this works because the tab is
        // assigned before the factory can run.
        tab.Bind(root, index =>
        {
            // Expects indexes in rising order from 0, since each call sets the full width: index 2
            // makes the content three steps wide. A lower index later would shrink it.
            scroll.Content.SizeDelta = new Vector2((index + 1) * step, size.Y);
            var row = Row(scroll.Content, tab.Transform, index, size);
            row.Root.AnchoredPosition = new Vector2(index * step, 0f);
            return row;
        });
        return tab;
    }

    private static ItemUIEventLimitedSale Row(UiNode parent, Transform owner, int index, Vector2 size)
    {
        var name = "Item" + index.ToString(CultureInfo.InvariantCulture);
        // Placed at zero here; the factory that calls Row sets the real position from the index.
        var root = InventoryLook.Panel(parent, name, Anchor.Left, size, Vector2.Zero);
        var saleOff = InventoryLook.Text(root, "TxtSaleOff", 24f, Anchor.Top, new Vector2(190f, 34f), new Vector2(0f, 8f), Alignment.Center);
        saleOff.Color = InventoryLook.Accent;
        saleOff.FontId = 1;
        var quantity = InventoryLook.Text(root, "TxtQuantity", 19f, Anchor.Top, new Vector2(190f, 28f), new Vector2(0f, 42f), Alignment.Center);
        var grid = root.AddNode("ContainerGrid", Anchor.Top, size: new Vector2(190f, 240f), position: new Vector2(0f, 76f));
        ItemGiftCode NewCell(int i)
        {
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(grid, owner, "Reward" + i.ToString(CultureInfo.InvariantCulture), twoLineName: true, scale: 0.62f);
            cell.View.Root.SetAnchor(Anchor.Top);
            cell.View.Root.AnchoredPosition = new Vector2((i % 2 * 92f) - 46f, i / 2 * 88f);
            return cell;
        }
        var original = InventoryLook.Text(root, "TxtOriginalPrice", 20f, Anchor.Bottom, new Vector2(190f, 28f), new Vector2(0f, -118f), Alignment.Center);
        var bought = InventoryLook.Text(root, "TxtBuyQuantity", 20f, Anchor.Bottom, new Vector2(190f, 28f), new Vector2(0f, -88f), Alignment.Center);
        var buy = InventoryLook.Action(root, "BtnBuy", "", Anchor.Bottom, new Vector2(170f, 60f), new Vector2(0f, -16f), InventoryLook.Green);
        var price = buy.AddLabel("TxtPrice", "", 24f, Anchor.Stretch, alignment: Alignment.Center);
        // The price covers the whole button and must not take the presses meant for it.
        price.BlocksPointer = false;
        var row = new GameObject(name, owner).AddComponent<ItemUIEventLimitedSale>();
        row.Bind(root, NewCell, original, price, saleOff, quantity, bought, buy, Cheats(root));
        return row;
    }

    // Below the rewards, shown only in a test build: the player's count and the server's counter.
    private static LimitedSaleCheats Cheats(UiNode root)
    {
        var group = root.AddNode("BtnCheats", Anchor.Top, size: new Vector2(190f, 68f), position: new Vector2(0f, 250f));
        // Starts hidden; the row's UpdateUI sets it from the test flag on each redraw.
        group.Visible = false;
        var buy = group.AddInputField("TxtCheatBuy", "0", Anchor.TopLeft, new Vector2(130f, 32f), Vector2.Zero);
        var sendBuy = InventoryLook.Action(group, "CheatBuy", "+", Anchor.TopRight, new Vector2(54f, 32f), Vector2.Zero, InventoryLook.Accent);
        var server = group.AddInputField("TxtCheatServerCount", "0", Anchor.BottomLeft, new Vector2(130f, 32f), Vector2.Zero);
        var sendServer = InventoryLook.Action(group, "CheatServer", "+", Anchor.BottomRight, new Vector2(54f, 32f), Vector2.Zero, InventoryLook.Accent);
        // Ties each field to the button beside it, so the two pairs must not be crossed: one
        // changes the player's count, the other the server's.
        buy.Confirms = sendBuy;
        server.Confirms = sendServer;
        return new LimitedSaleCheats(group, buy, sendBuy, server, sendServer);
    }

    public static void Register(Engine.Resources.ResourceRegistry registry) =>
        LimitedEventTabResource.Register(registry, LimitedEventType.EventLimitedSale, static (parent, owner) => Create(parent, owner));
}
