/*
 * Builds the special roll page's node tree, creates a component for each working part and binds
 * them all to the page's controller at the end. Create lays out the content and the rules panel
 * over it, with Coin, Bar, Reward and Caption making the repeated or separate pieces. Order
 * matters among siblings, as a node added later lies over the earlier ones and takes their taps.
 * Labels that depend on the record start empty, and the controller fills them and chooses which
 * panels show.
 */
using Engine.Rendering;
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Gacha;

/// <summary>Lays out the special roll page: the mark bar on top, eight bundles in two rows, the strike-out or the draw below.</summary>
public static class SpecialTabBuilder
{
    public const int Columns = 4;
    /// <summary>
    /// Eight cells in four columns make two rows. The controller warns when the event data brings
    /// fewer bundles than this.
    /// </summary>
    public const int Cells = 8;
    public const int Marks = 5;
    // Tall enough for a cell's name to clear the row below.
    public static readonly Vector2 Step = new(160f, 160f);
    /// <summary>
    /// Leaves 24 units between neighbouring cells at a step of 160.
    /// </summary>
    public static readonly Vector2 CellSize = new(136f, 136f);

    private static readonly Color _cell = new(0.17f, 0.19f, 0.27f);
    private static readonly Color _frame = new(0.95f, 0.78f, 0.3f);
    private static readonly Color _barBack = new(0.12f, 0.13f, 0.18f);
    private static readonly Color _barFill = new(0.95f, 0.62f, 0.2f);
    private static readonly Color _gift = new(0.85f, 0.3f, 0.35f);
    private static readonly Color _roll = new(0.25f, 0.62f, 0.3f);
    private static readonly Color _reset = new(0.3f, 0.45f, 0.8f);

    public static ControlUITabLimitedEventSpecial Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var tabObject = new GameObject(nameof(LimitedEventType.EventSpecial), owner);
        var t = tabObject.Transform;
        var root = parent.AddNode(nameof(LimitedEventType.EventSpecial));
        var board = root.AddNode("Board", Anchor.Center, new Vector2(900f, 600f));
        // Holds everything but the rules, so the controller can hide the whole play area through
        // one node.
        var content = board.AddNode("Content");
        var title = content.AddLabel("Title", Localize.GetLocalizedString("special_event_title").ToUpperInvariant(), 30f, Anchor.Center, new Vector2(500f, 40f), new Vector2(0f, -272f), Alignment.Center);
        title.FontId = 1;
        var ruleButton = content.AddButton("BtnRule", "?", Anchor.Center, new Vector2(52f), new Vector2(-410f, -268f));
        ruleButton.Shape = SpriteShape.Ellipse;
        var coin = Coin(content, t);

        var accumulate = Bar(content, t, game);
        var rewards = new RewardsItemSpecial[Cells];
        for (var i = 0; i < Cells; i++)
        {
            // Centres the columns on the board: column 0 gives (0 − 1.5) × 160 = -240 and column 3
            // gives 240.
            var x = ((i % Columns) - ((Columns - 1) / 2f)) * Step.X;
            // The integer division picks the row. Cell 5 is in row 1, so y is 0.5 × 160 = 80, and
            // the offset of 8 below makes it 88; the upper row lands at -72.
            var y = ((i / Columns) - 0.5f) * Step.Y;
            rewards[i] = Reward(content, t, game, i, new Vector2(x, y + 8f));
        }

        // Takes the same place and size as RollReset below. CheckUIRemove shows one of the two, so
        // they must not be visible together.
        var removed = content.AddNode("Removed", Anchor.Center, new Vector2(860f, 120f), new Vector2(0f, 232f));
        removed.AddLabel("Choose", Localize.GetLocalizedString("special_event_choose"), 22f, Anchor.Center, new Vector2(560f, 70f), new Vector2(-130f, 0f), Alignment.Center).Wrap = true;
        var confirm = removed.AddButton("BtnConfirm", Localize.GetLocalizedString("confirm"), Anchor.Center, new Vector2(200f, 64f), new Vector2(300f, 0f));
        confirm.Color = _roll;
        confirm.Shape = SpriteShape.RoundedRect;

        var rollReset = content.AddNode("RollReset", Anchor.Center, new Vector2(860f, 120f), new Vector2(0f, 232f));
        var countRotate = Caption(rollReset, "CountRotate", "roll", -170f);
        var countReset = Caption(rollReset, "CountReset", "gray_gacha_reset", 170f);
        var rotate = GrayGachaTabBuilder.PriceButton(rollReset, t, "BtnRotate", new Vector2(-170f, 24f), _roll);
        var reset = GrayGachaTabBuilder.PriceButton(rollReset, t, "BtnReset", new Vector2(170f, 24f), _reset);

        // Added after the content so that it covers the board, and nearly opaque so that its text
        // stays readable.
        var rule = board.AddPanel("Rule", Anchor.Stretch, color: new Color(0.1f, 0.11f, 0.16f, 0.97f));
        rule.Shape = SpriteShape.RoundedRect;
        rule.Roundness = 0.05f;
        rule.AddLabel("RuleTitle", Localize.GetLocalizedString("special_event_title").ToUpperInvariant(), 32f, Anchor.Top, new Vector2(600f, 48f), new Vector2(0f, 30f), Alignment.Center).FontId = 1;
        var text = rule.AddLabel("RuleText", Localize.GetLocalizedString("rule_event_special"), 24f, Anchor.Center, new Vector2(760f, 360f), new Vector2(0f, -10f), Alignment.TopLeft);
        text.Wrap = true;
        var start = rule.AddButton("BtnStart", Localize.GetLocalizedString("special_event_start"), Anchor.Bottom, new Vector2(240f, 66f), new Vector2(0f, -30f));
        start.Color = _roll;
        start.Shape = SpriteShape.RoundedRect;

        var tab = tabObject.AddComponent<ControlUITabLimitedEventSpecial>();
        // The arguments go by position, and neighbours such as rotate and reset, or the two count
        // labels, share a type. Swapping them would compile and put one action behind the other's
        // button.
        tab.Bind(new SpecialTabView(root, rule, content, start, ruleButton, coin, rewards, accumulate, removed, confirm, rollReset, rotate, reset, countRotate, countReset));
        return tab;
    }

    /// <summary>
    /// Makes a fixed caption with its count beside it and returns only the count, the part that
    /// changes. For x = -170 the caption is centred at -230 and the count at -100, so with widths
    /// of 150 and 100 they stay 5 units apart.
    /// </summary>
    private static Engine.Ui.Widgets.Label Caption(UiNode parent, string name, string key, float x)
    {
        var caption = parent.AddLabel(name + "Caption", Localize.GetLocalizedString(key), 22f, Anchor.Center, new Vector2(150f, 30f), new Vector2(x - 60f, -38f), Alignment.Center);
        caption.FontId = 1;
        return parent.AddLabel(name, "", 22f, Anchor.Center, new Vector2(100f, 30f), new Vector2(x + 70f, -38f), Alignment.Center);
    }

    private static ItemCoinEventSpecial Coin(UiNode parent, Transform owner)
    {
        var holder = parent.AddNode("ItemCoin", Anchor.Center, new Vector2(80f), new Vector2(340f, -268f));
        var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(holder, owner, "Coin", scale: 0.55f);
        cell.View.Name.Visible = false;
        // Placed beside the cell rather than inside it, so ItemCoinEventSpecial can hide the
        // button and leave the coins on show.
        var buy = parent.AddButton("BtnBuy", "+", Anchor.Center, new Vector2(44f), new Vector2(405f, -268f));
        buy.Shape = SpriteShape.Ellipse;
        buy.Color = _roll;
        var coin = new GameObject("ItemCoin", owner).AddComponent<ItemCoinEventSpecial>();
        coin.Bind(cell, buy);
        return coin;
    }

    private static UIAccumulateEventSpecial Bar(UiNode parent, Transform owner, GameManager game)
    {
        var holder = parent.AddNode("Accumulate", Anchor.Center, new Vector2(UIAccumulateEventSpecial.FullWidth, 90f), new Vector2(0f, -190f));
        var back = holder.AddPanel("Back", Anchor.Left, new Vector2(UIAccumulateEventSpecial.FullWidth, 16f), new Vector2(0f, 22f), _barBack);
        back.Shape = SpriteShape.RoundedRect;
        // Starts with no width, so the bar looks empty until progress is set.
        var fill = holder.AddPanel("Progress", Anchor.Left, new Vector2(0f, 16f), new Vector2(0f, 22f), _barFill);
        fill.Shape = SpriteShape.RoundedRect;
        // With the pivot on its left edge the fill grows to the right; a central pivot would
        // spread it both ways.
        fill.Pivot = new Vector2(0f, 0.5f);
        var marks = new UIAccumulateEventSpecialItem[Marks];
        for (var i = 0; i < Marks; i++)
        {
            // Mark i stands i + 1 steps from the bar's left end, so the first is one step in. Half
            // the width is taken off because the anchor is the centre.
            var x = ((i + 1) * UIAccumulateEventSpecial.StepWidth) - (UIAccumulateEventSpecial.FullWidth / 2f);
            var node = holder.AddNode("Mark" + i, Anchor.Center, new Vector2(60f, 90f), new Vector2(x, 0f));
            var gift = node.AddPanel("GiftBox", Anchor.Center, new Vector2(40f), new Vector2(0f, -16f), _gift);
            gift.Shape = SpriteShape.RoundedRect;
            gift.AddPanel("Ribbon", Anchor.Center, new Vector2(8f, 40f), Vector2.Zero, _frame).BlocksPointer = false;
            var tick = node.AddLabel("Tick", RewardsItemSpecial.DrawnMark, 34f, Anchor.Center, new Vector2(44f), new Vector2(0f, -16f), Alignment.Center);
            tick.Color = new Color(0.45f, 0.85f, 0.4f);
            tick.FontId = 1;
            var number = node.AddLabel("Number", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), 20f, Anchor.Center, new Vector2(44f, 24f), new Vector2(0f, 34f), Alignment.Center);
            // A clear button over the whole mark, added last so that the tick and the gift box do
            // not take its taps.
            var claim = node.AddButton("BtnClaim", "", Anchor.Stretch);
            claim.Color = Color.Clear;
            var mark = new GameObject("Mark" + i, owner).AddComponent<UIAccumulateEventSpecialItem>();
            // The mark gets the index from zero, while its label shows one more: index 0 reads
            // "1".
            mark.Bind(i, tick, gift, number, claim);
            marks[i] = mark;
        }
        var bar = new GameObject("Accumulate", owner).AddComponent<UIAccumulateEventSpecial>();
        // The marks are bound one by one before the bar receives the full array in board order.
        bar.Bind(fill, marks, game);
        return bar;
    }

    private static RewardsItemSpecial Reward(UiNode parent, Transform owner, GameManager game, int index, Vector2 position)
    {
        var slot = parent.AddPanel("Reward" + index, Anchor.Center, CellSize, position, _cell);
        slot.Shape = SpriteShape.RoundedRect;
        slot.Roundness = 0.2f;
        // Six units larger than the cell, so its outline shows round the edge; the fill is clear
        // and only the outline is drawn.
        var frame = slot.AddImage("Frame", Anchor.Center, CellSize + new Vector2(6f), Vector2.Zero, Color.Clear);
        frame.Shape = SpriteShape.RoundedRect;
        frame.Roundness = 0.2f;
        frame.OutlineThickness = 3f;
        frame.OutlineColor = _frame;
        frame.BlocksPointer = false;
        var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(slot, owner, "Item");
        var mark = slot.AddLabel("Mark", "", 84f, Anchor.Stretch, alignment: Alignment.Center);
        mark.FontId = 1;
        // Hidden until UpdateUI finds the bundle struck out or drawn.
        mark.Visible = false;
        // Added after the cell and the mark, so a tap anywhere on the slot reaches
        // RewardsItemSpecial's OnClick and not the item cell beneath.
        var button = slot.AddButton("BtnReward", "", Anchor.Stretch);
        button.Color = Color.Clear;
        var reward = new GameObject("Reward" + index, owner).AddComponent<RewardsItemSpecial>();
        reward.Bind(cell, mark, frame, button, game);
        return reward;
    }
}
