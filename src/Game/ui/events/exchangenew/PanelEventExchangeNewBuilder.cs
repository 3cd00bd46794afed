/*
 * Builds the token exchange page and wires its controller to the widgets. Register stores Create
 * as the content factory, along with the check for the notification mark. Create lays out the
 * header, the token box and one card per exchange slot, then binds them all to a
 * PanelEventExchangeNew. Cell builds a single card and binds its own EventExchangeNewElementUI,
 * whose buy button calls back into that panel.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Events.Exchange;
using Game.Events.Hub;
using Game.Save;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.ExchangeNew;

/// <summary>Lays out the token exchange: the token count on top, eight offer cards in two rows, a button back to the lucky gacha.</summary>
public static class PanelEventExchangeNewBuilder
{
    public static readonly Vector2 CellSize = new(190f, 250f);

    public static void Register(ResourceRegistry registry) =>
        LimitedEventContentResource.Register(registry, LimitedEventType.EventExchangeNew, Create, ExchangeNewRules.HasNotiExchangeShop);

    public static LimitedEventContent Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode("PanelEventExchangeNew");
        var (_, close, rule) = EventPageHeader.AddCentred(root, "event_exchange_new_title");
        var tokenBox = InventoryLook.Panel(root, "Token", Anchor.TopLeft, new Vector2(200f, 52f), new Vector2(16f, 10f));
        var token = InventoryLook.Text(tokenBox, "TxtToken", 26f, Anchor.Stretch, Vector2.Zero, Vector2.Zero, Alignment.Center);
        token.FontId = 1;
        var panelObject = new GameObject("PanelEventExchangeNew", owner);
        // Created before the cards because each one keeps a reference to it, but bound only after
        // the loop, when the list of cards is complete.
        var panel = panelObject.AddComponent<PanelEventExchangeNew>();
        var cells = new List<EventExchangeNewElementUI>();
        for (var i = 0; i < UserDataEventExchangeNew.Exchanges; i++)
        {
            // Four cards to a line, centred on the page. Card 0 lands at (-307.5, 78) and card 5
            // at (-102.5, 340). The steps of 205 and 262 leave gaps of 15 and 12 around CellSize,
            // so a larger card needs larger steps.
            var at = new Vector2(((i % 4) - 1.5f) * 205f, 78f + ((i / 4) * 262f));
            cells.Add(Cell(root, owner, panel, game, i, at));
        }
        panel.Bind(root, cells, token, rule, game);
        return new LimitedEventContent(root, panel, close);
    }

    private static EventExchangeNewElementUI Cell(UiNode root, Transform owner, PanelEventExchangeNew panel, GameManager game, int i, Vector2 at)
    {
        var name = "Element" + i.ToString(CultureInfo.InvariantCulture);
        var box = InventoryLook.Panel(root, name, Anchor.Top, CellSize, at);
        var item = ItemGiftCodeBuilder.Create<ItemGiftCode>(box, owner, "ItemView" + i.ToString(CultureInfo.InvariantCulture));
        item.View.Root.SetAnchor(Anchor.Top);
        item.View.Root.AnchoredPosition = new Vector2(0f, 12f);
        item.View.Name.Visible = false;
        var limit = InventoryLook.Text(box, "TxtLimit", 18f, Anchor.Bottom, new Vector2(180f, 26f), new Vector2(0f, -74f), Alignment.Center);
        var buy = InventoryLook.Action(box, "ObjectBuy", "", Anchor.Bottom, new Vector2(160f, 56f), new Vector2(0f, -12f), InventoryLook.Green);
        var price = buy.AddLabel("TxtPrice", "", 24f, Anchor.Stretch, alignment: Alignment.Center);
        // The label stretches over the buy button and would otherwise take its taps.
        price.BlocksPointer = false;
        price.FontId = 1;
        // Shares the buy button's size and place, since Init shows exactly one of the two.
        var soldOut = box.AddLabel("ObjectSoldOut", Localize.GetLocalizedString("sold_out"), 26f, Anchor.Bottom, new Vector2(160f, 56f), new Vector2(0f, -12f), Alignment.Center);
        soldOut.Color = InventoryLook.Red;
        soldOut.FontId = 1;
        var cell = new GameObject(name, owner).AddComponent<EventExchangeNewElementUI>();
        // The button must already have its final colour: Bind saves it as the normal look, which
        // Init restores or tints.
        cell.Bind(panel, box, item, soldOut, buy, limit, price, game);
        return cell;
    }
}
