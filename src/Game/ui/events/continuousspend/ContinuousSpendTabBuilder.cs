/*
 * Builds the widgets of the continuous-spend tab and binds them to a new
 * ControlTabLimitedEventContinuousSpend. The day buttons are made at once, a fixed number of them,
 * while the day cards come from a factory in the view that the tab calls once it knows how many
 * days the pack has. The card measures are public because the tab computes the scroll offset from
 * them, so layout and scrolling must keep using the same values. Colours here are also read by the
 * day buttons when they refresh.
 */
using Engine.Ui;
using Game.Data;
using Game.Events.Hub;
using Game.Ui.Events.Shared;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.ContinuousSpend;

/// <summary>Lays out the continuous-spend tab in the hub's content area: seven day buttons, the bar, and a list of the day cards.</summary>
public static class ContinuousSpendTabBuilder
{
    /// <summary>
    /// Seven slots of 120 (a button of 112 and 8 more) fill the strip's width of 840 exactly; more
    /// buttons would need narrower ones or a wider strip.
    /// </summary>
    public const int DayButtons = 7;
    public static readonly Color Counted = new(0.27f, 0.4f, 0.3f);
    public static readonly Color Waiting = new(0.17f, 0.19f, 0.27f);
    /// <summary>
    /// The info button of the buy-together tab uses this colour too, so a change shows there as
    /// well.
    /// </summary>
    public static readonly Color Arrow = new(0.3f, 0.36f, 0.55f);
    /// <summary>
    /// The list's view is 680 wide and a card 560, which leaves 60 on each side, the value of
    /// CardPadding. With a gap of 24, the edge of the neighbouring card shows by 36. Change these
    /// together with the view's width, or the end cards can no longer be centred.
    /// </summary>
    public static readonly Vector2 CardSize = new(560f, 300f);
    public const float CardGap = 24f;

    // A card in focus sits in the middle of the list's view: the first and the last can be centred too.
    public const float CardPadding = 60f;

    private static readonly Vector2 _daySize = new(112f, 150f);

    public static void Register(ResourceRegistry registry) =>
        LimitedEventTabResource.Register(registry, LimitedEventType.EventContinuousSpend, Create);

    public static ControlTabLimitedEventContinuousSpend Create(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode("EventContinuousSpend");
        var description = InventoryLook.Text(root, "Description", 26f, Anchor.Top, new Vector2(840f, 40f), new Vector2(0f, 14f), Alignment.Center);
        var strip = root.AddNode("Days", Anchor.Top, new Vector2(840f, _daySize.Y), new Vector2(0f, 64f));
        var days = new List<ButtonDayLimitedEventContinuousSpend>();
        for (var i = 0; i < DayButtons; i++)
        {
            days.Add(Day(strip, owner, i));
        }
        // The bar is shifted left to make room for its text: it runs from -390 to 310 about the
        // middle, and the text from 330 to 410.
        var progress = root.AddProgressBar("ProgressBar", Anchor.Top, new Vector2(700f, 16f), new Vector2(-40f, 232f));
        progress.FillColor = InventoryLook.Green;
        var progressText = InventoryLook.Text(root, "ProgressText", 22f, Anchor.Top, new Vector2(80f, 30f), new Vector2(370f, 224f), Alignment.Center);
        // The day cards side by side, the one in focus centred; the arrows step the focus along them.
        var cards = root.AddScrollView("Cards", vertical: false, horizontal: true, Anchor.Bottom, new Vector2(680f, CardSize.Y + 8f), new Vector2(0f, -12f));
        // The padding of 4 above and below uses up the 8 that the view is taller than a card.
        cards.Content.Layout = new LinearLayout(horizontal: true, CardGap) { Padding = new Padding(CardPadding, 4f, CardPadding, 4f) };
        cards.Content.Fit = ContentFit.Width;
        // The list reaches 340 to each side of the middle and the arrows start at 355, so they
        // stand just clear of it.
        var back = InventoryLook.Action(root, "Back", "<", Anchor.Bottom, new Vector2(70f, 90f), new Vector2(-390f, -110f), Arrow);
        var next = InventoryLook.Action(root, "Next", ">", Anchor.Bottom, new Vector2(70f, 90f), new Vector2(390f, -110f), Arrow);
        var tab = new GameObject("ControlTabLimitedEventContinuousSpend", owner).AddComponent<ControlTabLimitedEventContinuousSpend>();
        // Captured by the factory below, so it goes on counting after Create returns and the cards
        // are named RewardCard0, RewardCard1 and so on, in the order they are made.
        var made = 0;
        tab.Bind(new ContinuousSpendView(root, description, days, progress, progressText, cards, () => Card(cards.Content, owner, made++), back, next));
        return tab;
    }

    private static ButtonDayLimitedEventContinuousSpend Day(UiNode strip, Transform owner, int index)
    {
        // Places the slots evenly about the strip's middle: index 0 gives (0 - 3) * 120 = -360,
        // index 3 gives 0 and index 6 gives 360.
        var x = (index - ((DayButtons - 1) / 2f)) * (_daySize.X + 8f);
        // The slot is 8 larger than its button both ways, so the focus panel that fills it shows
        // as a border 4 wide around the button.
        var slot = strip.AddNode("Day" + index.ToString(CultureInfo.InvariantCulture), Anchor.Center, _daySize + new Vector2(8f), new Vector2(x, 0f));
        var focus = slot.AddPanel("Focus", Anchor.Stretch, color: InventoryLook.Accent);
        focus.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        focus.BlocksPointer = false;
        var button = slot.AddButton("Button", "", Anchor.Center, _daySize);
        button.Color = Waiting;
        button.Shape = Engine.Rendering.SpriteShape.RoundedRect;
        button.Roundness = 0.15f;
        // The prize sits on the button, so its root lets the pointer through for the click to
        // reach the button.
        var prize = ItemGiftCodeBuilder.Create<ItemGiftCode>(button, owner, "Prize", scale: 0.7f);
        prize.View.Root.AnchoredPosition = new Vector2(0f, -16f);
        prize.View.Root.BlocksPointer = false;
        // The day's number takes the line under the prize; the day's card below names its rewards.
        prize.View.Name.Visible = false;
        var label = button.AddLabel("DayReward", "", 22f, Anchor.Bottom, new Vector2(_daySize.X, 28f), new Vector2(0f, -6f), Alignment.Center);
        label.FontId = 1;
        var tick = button.AddLabel("Tick", "✔", 44f, Anchor.TopRight, new Vector2(44f, 44f), new Vector2(-2f, 2f), Alignment.Center);
        tick.Color = InventoryLook.Green;
        var failX = button.AddLabel("FailX", "✖", 70f, Anchor.Center, new Vector2(90f, 90f), new Vector2(0f, -14f), Alignment.Center);
        failX.Color = InventoryLook.Red;
        return new ButtonDayLimitedEventContinuousSpend(slot, button, prize, label, tick, failX, focus);
    }

    /// <summary>
    /// The claim button, shop button, tick and waiting note all share the card's bottom edge; the
    /// tab's FillData decides which is seen, so a new card has to be filled before it is shown.
    /// </summary>
    private static ContinuousSpendCard Card(UiNode list, Transform owner, int index)
    {
        var card = InventoryLook.Panel(list, "RewardCard" + index.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, CardSize, Vector2.Zero);
        var label = InventoryLook.Text(card, "DayRewardLabel", 34f, Anchor.Top, new Vector2(CardSize.X - 40f, 48f), new Vector2(0f, 10f), Alignment.Center);
        label.FontId = 1;
        var items = new EventItemRow(card.AddNode("Items", Anchor.Center, new Vector2(CardSize.X - 40f, 110f), new Vector2(0f, -14f)), owner, 0.8f);
        var claim = InventoryLook.Action(card, "Claim", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(220f, 60f), new Vector2(0f, -16f),
            InventoryLook.Green);
        var shop = InventoryLook.Action(card, "Shop", Localize.GetLocalizedString("shop"), Anchor.Bottom, new Vector2(220f, 60f), new Vector2(0f, -16f),
            InventoryLook.Accent);
        var tick = card.AddLabel("Tick", "✔", 52f, Anchor.Bottom, new Vector2(80f, 64f), new Vector2(0f, -14f), Alignment.Center);
        tick.Color = InventoryLook.Green;
        var note = InventoryLook.Text(card, "NoteNotReady", 24f, Anchor.Bottom, new Vector2(CardSize.X - 40f, 56f), new Vector2(0f, -18f), Alignment.Center);
        note.Color = new Color(0.8f, 0.82f, 0.9f);
        return new ContinuousSpendCard(card, label, items, claim, shop, tick, note);
    }
}
