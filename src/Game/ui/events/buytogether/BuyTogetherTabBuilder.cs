/*
 * Builds the widget tree of the buy-together tab in code and hands it to the behaviour that runs
 * it. Register ties Create to the EventBuyTogether event type, and Create makes the scroll, the
 * accumulate box, the info button and the test input, then wraps them in a BuyTogetherView and
 * binds it to a new ControlUITabLimitedEventBuyTogether. Tier rows are not made here up front: the
 * view carries a factory, and the tab calls it when it has more tiers than rows. Texts that depend
 * on the player's record, and what is visible, are left to the tab.
 */
using Engine.Ui;
using Game.Data;
using Game.Events.Hub;
using Game.Ui.Events.Shared;
using Game.Ui.Icons;
using Game.Ui.Inventory;

namespace Game.Ui.Events.BuyTogether;

/// <summary>Lays out the buy-together tab: the tier rows in a scroll on the left, the accumulate box and the rules on the right.</summary>
public static class BuyTogetherTabBuilder
{
    /// <summary>
    /// The scroll in Create takes its width from this, 590 + 10 = 600, so a wider row widens the
    /// scroll towards the accumulate box on the right.
    /// </summary>
    private static readonly Vector2 _rowSize = new(590f, 166f);

    public static void Register(ResourceRegistry registry) =>
        LimitedEventTabResource.Register(registry, LimitedEventType.EventBuyTogether, Create);

    public static ControlUITabLimitedEventBuyTogether Create(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode("EventBuyTogether");
        var scroll = root.AddScrollView("Scroll", anchor: Anchor.TopLeft, size: new Vector2(_rowSize.X + 10f, 566f), position: new Vector2(12f, 12f));
        scroll.Content.Layout = new LinearLayout(horizontal: false, 8f);
        var count = 0;
        // The local function captures count, so the number lives on after Create returns and goes
        // up with each call: the first row is named Row0, the next Row1.
        EventBuyTogetherElement NewRow() => Row(scroll.Content, owner, count++);
        var side = InventoryLook.Panel(root, "Accumulate", Anchor.TopRight, new Vector2(250f, 420f), new Vector2(-12f, 12f));
        var title = InventoryLook.Text(side, "Title", 24f, Anchor.Top, new Vector2(230f, 60f), new Vector2(0f, 10f), Alignment.Center);
        title.Text = Localize.GetLocalizedString("event_special_bundle_title");
        title.FontId = 1;
        // The glow is 150 across and starts at 70, the gift 130 across at 80, so the glow stands
        // out by 10 on every side of the gift.
        var glow = side.AddPanel("Glow", Anchor.Top, new Vector2(150f, 150f), new Vector2(0f, 70f), InventoryLook.Accent);
        glow.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        glow.BlocksPointer = false;
        var gift = InventoryLook.Action(side, "GiftBox", "", Anchor.Top, new Vector2(130f, 130f), new Vector2(0f, 80f), new Engine.Mathematics.Color(0.75f, 0.3f, 0.45f));
        // The picture lies on top of the gift button, so it must let the pointer through or it
        // would take the clicks meant for the button.
        gift.AddIcon("Picture", IconKinds.Item, GameIcons.ItemId(TypeResources.ChestItem, 1), Anchor.Center, new Vector2(96f), Vector2.Zero).BlocksPointer = false;
        // The tick has the gift's size and place; the tab's UpdateAccumulate shows one or the
        // other, by whether the box was taken.
        var tick = side.AddLabel("Tick", "✔", 90f, Anchor.Top, new Vector2(130f, 130f), new Vector2(0f, 80f), Alignment.Center);
        tick.Color = InventoryLook.Green;
        var countText = InventoryLook.Text(side, "CountText", 30f, Anchor.Top, new Vector2(230f, 40f), new Vector2(0f, 222f), Alignment.Center);
        countText.FontId = 1;
        var items = new EventItemRow(side.AddNode("Items", Anchor.Top, new Vector2(230f, 90f), new Vector2(0f, 300f)), owner, 0.5f);
        var info = InventoryLook.Action(root, "Info", "?", Anchor.BottomRight, new Vector2(64f, 64f), new Vector2(-105f, -90f), ContinuousSpend.ContinuousSpendTabBuilder.Arrow);
        var cheat = root.AddInputField("Cheat", "0", Anchor.BottomRight, new Vector2(140f, 44f), new Vector2(-100f, -24f));
        var send = InventoryLook.Action(root, "CheatSend", "+", Anchor.BottomRight, new Vector2(60f, 44f), new Vector2(-24f, -24f), InventoryLook.Accent);
        cheat.Confirms = send;
        var tab = new GameObject("ControlUITabLimitedEventBuyTogether", owner).AddComponent<ControlUITabLimitedEventBuyTogether>();
        // Bind gives the tab its view and hooks up the buttons, so it has to run before the tab is
        // returned: the tab's Root reads the view.
        tab.Bind(new BuyTogetherView(root, scroll, NewRow, new EventBuyTogetherCount(side, gift, glow, tick, countText, items), info, cheat, send));
        return tab;
    }

    private static EventBuyTogetherElement Row(UiNode content, Transform owner, int index)
    {
        var row = InventoryLook.Panel(content, "Row" + index.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, _rowSize, Vector2.Zero);
        var des = InventoryLook.Text(row, "Des", 22f, Anchor.TopLeft, new Vector2(400f, 30f), new Vector2(14f, 6f));
        // The cells sit under the line of text with room below them for names on two lines.
        var items = new EventItemRow(row.AddNode("Items", Anchor.Left, new Vector2(400f, 90f), new Vector2(14f, -4f)), owner, 0.6f);
        var claim = InventoryLook.Action(row, "Claim", Localize.GetLocalizedString("claim"), Anchor.Right, new Vector2(150f, 56f), new Vector2(-14f, 0f),
            InventoryLook.Green);
        // Claim button and tick share the row's right edge, and EventBuyTogetherElement.Init shows
        // just one of them, so the row must go through Init before it is seen.
        var tick = row.AddLabel("Tick", "✔", 52f, Anchor.Right, new Vector2(150f, 60f), new Vector2(-14f, 0f), Alignment.Center);
        tick.Color = InventoryLook.Green;
        return new EventBuyTogetherElement(row, des, items, claim, tick);
    }
}
