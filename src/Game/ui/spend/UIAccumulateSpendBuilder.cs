/*
 * Builds the node tree of one spend bar and the behaviours that drive it, then hands back the
 * bound widget with no ladder data loaded yet. Visible nodes go under the parent node, while the
 * behaviours' game objects go under the owner transform. The widget is created before its steps
 * because each step keeps a reference to it, and it is bound last, once the lists its view carries
 * are full. Steps and prices are later matched to tiers purely by list index.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy.Spend;
using Game.Ui.Icons;
using Game.Ui.Inventory;

namespace Game.Ui.Spend;

/// <summary>
/// Lays out a spend bar for a number of tiers: the total over a 580-pixel bar whose steps sit 560 / (tiers - 1)
/// apart, each with its price under it, and the preview box that a held step fills.
/// </summary>
public static class UIAccumulateSpendBuilder
{
    public const float BarHeight = 18f;
    /// <summary>
    /// Limit on previewed rewards: ShowRewardBox stops at the last cell, so a tier's seventh reward
    /// is not displayed.
    /// </summary>
    public const int PreviewCells = 6;

    public static UIAccumulateSpend Create(UiNode parent, Transform owner, TypeSpend type, int tiers, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var full = SpendBar.Start + SpendBar.ProgressLength;
        // The extra 80 leaves 40 on each side of the track, the same 40 that offsets the track and
        // the steps below.
        var root = parent.AddNode("UIAccumulateSpend", Anchor.Top, size: new Vector2(full + 80f, 170f), position: position);
        var total = InventoryLook.Text(root, "CurrentMoneyText", 28f, Anchor.Top, new Vector2(full, 40f), Vector2.Zero, Alignment.Center);
        total.FontId = 1;
        total.Color = new Color(1f, 0.85f, 0.35f);
        var track = root.AddImage("Track", Anchor.TopLeft, size: new Vector2(full, BarHeight), position: new Vector2(40f, 76f), color: InventoryLook.Track);
        track.Shape = SpriteShape.RoundedRect;
        track.Roundness = 0.5f;
        // Starts at zero width; SetProgress later replaces only the width and keeps this height.
        var bar = track.AddImage("ProgressBar", Anchor.Left, size: new Vector2(0f, BarHeight), position: Vector2.Zero, color: InventoryLook.Accent);
        bar.Shape = SpriteShape.RoundedRect;
        bar.Roundness = 0.5f;
        var widget = new GameObject("UIAccumulateSpend", owner).AddComponent<UIAccumulateSpend>();
        var steps = new List<UIAccumulateSpendStep>();
        var prices = new List<Label>();
        // Five tiers over a length of 560 give 140 between steps. A single tier would divide by
        // zero, so it gets no spacing.
        var spacing = tiers > 1 ? SpendBar.ProgressLength / (tiers - 1) : 0;
        for (var i = 0; i < tiers; i++)
        {
            // The step's centre measured from the root's left edge. With five tiers, step 2 lands
            // at 40 + 20 + 280 = 340, so its 60-wide button starts at 310 and its 110-wide price
            // at 285.
            var x = 40f + SpendBar.Start + (i * spacing);
            var name = "Step" + i.ToString(CultureInfo.InvariantCulture);
            var button = root.AddButton(name, "", Anchor.TopLeft, size: new Vector2(60f), position: new Vector2(x - 30f, 55f));
            // The button only catches input; the glow, box and tick drawn over it let the pointer
            // through so that presses reach it.
            button.Color = Color.Clear;
            var glow = button.AddImage("EffectCanReward", Anchor.Center, size: new Vector2(70f), color: new Color(1f, 0.85f, 0.3f, 0.45f));
            glow.Shape = SpriteShape.Ellipse;
            glow.BlocksPointer = false;
            var box = button.AddIcon("Giftbox", IconKinds.Item, GameIcons.ItemId(TypeResources.ChestItem, 1), Anchor.Center, new Vector2(52f));
            box.BlocksPointer = false;
            var tick = button.AddLabel("Tick", "✔", 40f, Anchor.Center, size: new Vector2(60f), alignment: Alignment.Center);
            tick.Color = InventoryLook.Green;
            tick.BlocksPointer = false;
            var step = new GameObject(name, owner).AddComponent<UIAccumulateSpendStep>();
            // The step stays inert until the widget's Init gives it a tier, so a step beyond the
            // loaded tiers never reacts.
            step.Bind(new UIAccumulateSpendStepView(button, tick, box, glow), widget);
            steps.Add(step);
            var price = InventoryLook.Text(root, "StepText" + i.ToString(CultureInfo.InvariantCulture), 18f, Anchor.TopLeft, new Vector2(110f, 26f),
                new Vector2(x - 55f, 120f), Alignment.Center);
            prices.Add(price);
        }
        // Six cells of 74 plus 20 make the box 464 wide; the last cell spans 384 to 448.
        var preview = InventoryLook.Panel(root, "RewardBox", Anchor.Top, new Vector2((PreviewCells * 74f) + 20f, 96f), new Vector2(0f, 150f));
        var cells = new List<ItemReward>();
        for (var i = 0; i < PreviewCells; i++)
        {
            var image = preview.AddImage("ItemReward" + i.ToString(CultureInfo.InvariantCulture), Anchor.Left, size: new Vector2(64f), position: new Vector2(14f + (i * 74f), -8f));
            var glyph = image.AddLabel("Glyph", "", 24f, Anchor.Stretch, alignment: Alignment.Center);
            var amount = image.AddLabel("Number", "", 18f, Anchor.Bottom, size: new Vector2(70f, 24f), position: new Vector2(0f, 22f), alignment: Alignment.Center);
            var cell = new GameObject("ItemReward" + i.ToString(CultureInfo.InvariantCulture), owner).AddComponent<ItemReward>();
            cell.Bind(image, glyph, amount);
            cells.Add(cell);
        }
        preview.Visible = false;
        // Must come after everything above: binding subscribes to SpendMoney, and such an event,
        // like Start, leads to Init, which walks the view's steps.
        widget.Bind(new UIAccumulateSpendView(root, bar, prices, total, steps, preview, cells), type);
        return widget;
    }
}
