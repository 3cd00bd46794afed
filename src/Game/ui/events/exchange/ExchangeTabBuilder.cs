/*
 * Builds the node tree of the exchange tab and joins it to its controller. Register stores Create
 * as the factory for this event type. Create makes the title, the currency cell and the scroll,
 * then binds them to a new ControlTabLimitedEventExchange together with a function that makes
 * rows. Row is reached only through that function, so the controller decides how many rows there
 * are.
 */
using Engine.Ui;
using Game.Data;
using Game.Events.Hub;
using Game.Ui.Events.Shared;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Exchange;

/// <summary>Lays out the exchange tab: rows of rewards for prices in a scroll, the currency cell, the piece picker over all.</summary>
public static class ExchangeTabBuilder
{
    /// <summary>
    /// The columns set in Row are fixed offsets that fit this width: prices span 10 to 310, the
    /// arrow 315 to 375, the rewards 380 to 660, and the right-hand column 686 to 836 of 850.
    /// Changing one width means shifting its neighbours.
    /// </summary>
    private static readonly Vector2 _rowSize = new(850f, 150f);

    // The cells sit above the row's middle so their names' second line stays inside the row.
    private const float CellsUp = -16f;

    public static void Register(ResourceRegistry registry) =>
        LimitedEventTabResource.Register(registry, LimitedEventType.EventExchange, Create);

    public static ControlTabLimitedEventExchange Create(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode("EventExchange");
        var title = root.AddLabel("Title", Localize.GetLocalizedString("event_exchange_title").ToUpperInvariant(), 32f, Anchor.Top, size: new Vector2(600f, 46f),
            position: new Vector2(0f, 14f), alignment: Alignment.Center);
        title.FontId = 1;
        var lantern = root.AddNode("LanternObj", Anchor.TopRight, new Vector2(120f, 60f), new Vector2(-12f, 8f));
        var currency = ItemGiftCodeBuilder.Create<ItemGiftCode>(lantern, owner, "ItemLatern", scale: 0.45f);
        var scroll = root.AddScrollView("Scroll", anchor: Anchor.Top, size: new Vector2(_rowSize.X + 10f, 510f), position: new Vector2(0f, 72f));
        scroll.Content.Layout = new LinearLayout(horizontal: false, 8f);
        var count = 0;
        // The captured counter outlives Create, so each call names its row with the next number:
        // Row0, Row1 and so on.
        EventExchangeElement NewRow() => Row(scroll.Content, owner, count++);
        var tab = new GameObject("ControlTabLimitedEventExchange", owner).AddComponent<ControlTabLimitedEventExchange>();
        tab.Bind(new ExchangeView(root, NewRow, lantern, currency));
        return tab;
    }

    private static EventExchangeElement Row(UiNode content, Transform owner, int index)
    {
        // The position is left at zero because the scroll content has a layout of its own.
        var row = InventoryLook.Panel(content, "Row" + index.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, _rowSize, Vector2.Zero);
        var prices = new ShowItemDataExchange(row.AddNode("Prices", Anchor.Left, new Vector2(300f, 100f), new Vector2(10f, CellsUp)), owner, 0.62f);
        var arrow = row.AddLabel("Arrow", "➜", 44f, Anchor.Left, new Vector2(60f, 60f), new Vector2(315f, 0f), Alignment.Center);
        arrow.Color = InventoryLook.Accent;
        var rewards = new EventItemRow(row.AddNode("Rewards", Anchor.Left, new Vector2(280f, 100f), new Vector2(380f, CellsUp)), owner, 0.62f);
        var times = InventoryLook.Text(row, "NumberRewarded", 22f, Anchor.TopRight, new Vector2(150f, 30f), new Vector2(-14f, 8f), Alignment.Center);
        var claim = InventoryLook.Action(row, "Claim", Localize.GetLocalizedString("claim"), Anchor.Right, new Vector2(150f, 54f), new Vector2(-14f, 14f),
            InventoryLook.Green);
        // Takes the same place as the claim button; EventExchangeElement never shows the two
        // together.
        var tick = row.AddLabel("Tick", "✔", 50f, Anchor.Right, new Vector2(150f, 60f), new Vector2(-14f, 14f), Alignment.Center);
        tick.Color = InventoryLook.Green;
        return new EventExchangeElement(row, rewards, prices, times, claim, tick);
    }
}
