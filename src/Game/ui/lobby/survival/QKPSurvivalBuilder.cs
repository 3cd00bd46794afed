/*
 * Builds the node tree of the survival lobby and pairs it with the panel that drives it. Create
 * makes the panel component first, because Build hangs the chest's animator under the panel's
 * transform, and then hands the finished view to Bind. Build leaves each region to a helper and
 * gathers the returned nodes into one QKPSurvivalView. Texts, fill widths, bought ticks and row
 * visibility only get starting values here; QKPSurvival and its power-up and rank items set them
 * later. Track widths, child order and cell counts are therefore a contract with that code.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Lobby.Survival;

/// <summary>
/// Lays out the survival lobby at 1280x720: the best time and the scale of time stages across the top, the idle
/// chest, the four power-ups and the fight below, the top list on the right.
/// </summary>
public static class QKPSurvivalBuilder
{
    public const string RootName = nameof(QKPSurvival);
    public const string ChestSkeleton = "skeletons/survival_chest";
    /// <summary>
    /// The distance from the first tick's centre to the last one's. It is also the fill's width
    /// when the scale is full, as showTimeStage multiplies the fraction by the track's width less
    /// 8.
    /// </summary>
    public const float ScaleWidth = 470f;
    /// <summary>
    /// Half of this is kept free at both ends of the scale: the strip is 470 + 64 = 534 wide and
    /// the outer ticks are centred at 32 and 502, so the outer labels stay inside it.
    /// </summary>
    public const float LabelWidth = 64f;

    // A minute label as wide as the gap between two ticks allows, centred on its tick: "12 мин" outgrows the box's width.
    private const float MinuteWidth = (ScaleWidth / (SurvivalStageScale.Labels - 1)) - 4f;

    private static readonly Color _back = new(0.09f, 0.1f, 0.15f, 0.97f);
    private static readonly Color _box = new(0.16f, 0.19f, 0.28f, 0.95f);
    private static readonly Color _track = new(0.06f, 0.07f, 0.1f);
    private static readonly Color _green = new(0.52f, 0.96f, 0.0f);
    private static readonly Color _gold = new(1f, 0.78f, 0.25f);

    /// <summary>
    /// Indexed like ItemPowerUpSurvival.listNamePowerUp, since Bind passes a cell's position on as
    /// its idItem. The length also sets how many cells are built; a fifth entry would index past
    /// the four names and the four bought flags.
    /// </summary>
    private static readonly (string Glyph, Color Color)[] _powerLooks =
    [
        ("⚔", new Color(0.95f, 0.35f, 0.3f)),
        ("♥", new Color(0.9f, 0.3f, 0.5f)),
        ("»", new Color(0.95f, 0.6f, 0.2f)),
        ("◈", new Color(0.4f, 0.6f, 0.95f)),
    ];

    /// <summary>
    /// Create is passed as the factory, so its parameters and return type must stay what
    /// QKPanelResource.Register accepts.
    /// </summary>
    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    /// <summary>
    /// The component has to exist before Build runs, and Bind has to run before the panel opens,
    /// because OnOpen reads the game and the view that Bind stores.
    /// </summary>
    public static QKPSurvival Create(UiNode layer, Transform parent, GameManager game)
    {
        var panel = new GameObject(RootName, parent).AddComponent<QKPSurvival>();
        panel.Bind(Build(layer, panel.Transform), game);
        return panel;
    }

    /// <summary>
    /// Lays out the nodes without wiring a click or reading the player's data; Bind does the first
    /// and the panel's show methods the second. The owner is needed only for the chest's animator,
    /// which is a game object and not a UI node.
    /// </summary>
    public static QKPSurvivalView Build(UiNode layer, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(layer);
        ArgumentNullException.ThrowIfNull(owner);
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        // The blocker and the backdrop are added before the controls, so that sibling order leaves
        // them underneath.
        content.AddModalBlocker("Cover");
        content.AddImage("Back", Anchor.Stretch, color: _back);
        var title = content.AddLabel("Title", Localize.GetLocalizedString("home_survival"), 44f, Anchor.TopLeft, size: new Vector2(360f, 56f),
            position: new Vector2(40f, 16f));
        title.FontId = 1;
        var help = content.AddButton("Help", "?", Anchor.TopLeft, size: new Vector2(48f), position: new Vector2(300f, 20f));
        help.Shape = SpriteShape.Ellipse;
        var close = content.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-24f, 16f));

        var best = content.AddImage("BestTime", Anchor.TopLeft, size: new Vector2(200f, 96f), position: new Vector2(40f, 86f), color: _box);
        best.Shape = SpriteShape.RoundedRect;
        var timeBest = best.AddLabel("Text", "", 26f, Anchor.Stretch, alignment: Alignment.Center);
        timeBest.Wrap = true;

        var (track, fill, labels, nextBox) = BuildScale(content);
        var (chest, animator, idleTrack, idleFill, idleTime, expRate, goldRate) = BuildIdle(content, owner);
        var powers = BuildPowerUps(content);
        var (fight, fightLabel, tickets, buyTicket) = BuildFight(content);
        var (ranks, noRanking) = BuildRanks(content);
        // The arguments are positional and several neighbours share a type, such as idleTime,
        // expRate and goldRate. Swapping two of those still compiles and shows values in the wrong
        // place, so keep this order in step with the view and with the helpers' tuples.
        return new QKPSurvivalView(root, close, timeBest, track, fill, labels, nextBox, chest, animator, idleTrack, idleFill, idleTime, expRate, goldRate,
            powers, fight, fightLabel, tickets, buyTicket, help, ranks, noRanking);
    }

    // The labels and the next stage's box share one parent, so the box can stand over a label.
    private static (UiNode, UiNode, List<Label>, Button) BuildScale(UiNode content)
    {
        var scale = content.AddNode("StageScale", Anchor.TopLeft, size: new Vector2(ScaleWidth + LabelWidth, 110f), position: new Vector2(262f, 78f));
        // The track is 4 wider than the scale on either side. It starts at 32 - 4 = 28, and the
        // fill's inset of 4 brings the fill's left edge to 32, exactly the first tick's centre.
        var track = scale.AddImage("Track", Anchor.TopLeft, size: new Vector2(ScaleWidth + 8f, 20f), position: new Vector2((LabelWidth / 2f) - 4f, 56f), color: _track);
        track.Shape = SpriteShape.RoundedRect;
        var fill = track.AddImage("Fill", Anchor.Left, size: new Vector2(0f, 12f), position: new Vector2(4f, 0f), color: _green);
        // With the pivot on the left edge, a change of SizeDelta.X in showTimeStage grows the fill
        // to the right only.
        fill.Pivot = new Vector2(0f, 0.5f);
        var labels = new List<Label>();
        for (var k = 0; k < SurvivalStageScale.Labels; k++)
        {
            // Spreads the ticks evenly: k = 0 gives 0 and the last k gives 470. Half of LabelWidth
            // is added to reach the tick's centre, and half the tick's own width of 4 is taken off
            // for its left edge.
            var x = k * ScaleWidth / (SurvivalStageScale.Labels - 1);
            var tick = scale.AddImage("Tick" + Digit(k), Anchor.TopLeft, size: new Vector2(4f, 28f), position: new Vector2(x + (LabelWidth / 2f) - 2f, 52f),
                color: new Color(0.75f, 0.8f, 0.9f));
            tick.BlocksPointer = false;
            // Left empty until showTimeStage writes the minutes by index, so the list must run
            // from left to right. Starting at x + (LabelWidth - MinuteWidth) / 2 puts the label's
            // middle at x + 32, under its tick.
            labels.Add(scale.AddLabel("Minute" + Digit(k), "", 22f, Anchor.TopLeft, size: new Vector2(MinuteWidth, 28f), position: new Vector2(x + ((LabelWidth - MinuteWidth) / 2f), 82f),
                alignment: Alignment.Center));
        }
        // The X of 0 is only a start: showTimeStage copies the X of the next stage's label into it
        // and keeps the Y. That works because both are anchored top left.
        var box = scale.AddButton("NextStage", "", Anchor.TopLeft, size: new Vector2(LabelWidth, 48f), position: new Vector2(0f, 0f));
        box.Color = new Color(0.55f, 0.3f, 0.75f);
        // The lid runs across the top, so the "?" sits on the box and not on gold.
        var lid = box.AddImage("Ribbon", Anchor.Top, size: new Vector2(LabelWidth, 10f), color: _gold);
        lid.BlocksPointer = false;
        box.AddLabel("Glyph", "?", 22f, Anchor.Stretch, alignment: Alignment.Center).Color = Color.White;
        return (track, fill, labels, box);
    }

    /// <summary>
    /// Returns the chest button, its animator, the idle track and fill, then the labels for time,
    /// experience and gold, in the order Build unpacks them.
    /// </summary>
    private static (Button, SkeletonAnimator, UiNode, UiNode, Label, Label, Label) BuildIdle(UiNode content, Transform owner)
    {
        var window = content.AddImage("Idle", Anchor.TopLeft, size: new Vector2(740f, 210f), position: new Vector2(40f, 206f), color: _box);
        window.Shape = SpriteShape.RoundedRect;
        window.AddLabel("Header", Localize.GetLocalizedString("survival_idle_title"), 26f, Anchor.TopLeft, size: new Vector2(400f, 34f), position: new Vector2(230f, 14f));
        var chest = window.AddButton("Chest", "", Anchor.Left, size: new Vector2(190f), position: new Vector2(16f, 0f));
        chest.Color = new Color(0.22f, 0.26f, 0.36f);
        // The animator lives in the panel's transform tree, while the SkeletonGraphic inside the
        // button draws it.
        var go = new GameObject("Chest", owner);
        var animator = go.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = ChestSkeleton;
        animator.Loop = true;
        // OnIdleClick plays "open" once on a claim and then queues this same looping animation, so
        // the chest returns to the state it starts in.
        animator.AnimationName = "idle";
        // OnIdleClick delays the reward popup by OpenSeconds of real time, so the opening
        // animation must run on the same clock to end with it.
        animator.UseRealTime = true;
        var graphic = chest.Add(new SkeletonGraphic("Figure") { Animator = animator, UnitSize = 110f });
        graphic.SetAnchor(Anchor.Center);
        graphic.SizeDelta = new Vector2(150f, 120f);
        // The figure covers much of the button, so it must let presses through to the chest.
        graphic.BlocksPointer = false;
        var idleTrack = window.AddImage("IdleTrack", Anchor.TopLeft, size: new Vector2(480f, 26f), position: new Vector2(230f, 62f), color: _track);
        idleTrack.Shape = SpriteShape.RoundedRect;
        // Starts empty, and RefreshIdle widens it each second. The inset of 4 on either side
        // matches the 8 taken off there, so a full chest fills 480 - 8 = 472.
        var idleFill = idleTrack.AddImage("Fill", Anchor.Left, size: new Vector2(0f, 18f), position: new Vector2(4f, 0f), color: _gold);
        idleFill.Pivot = new Vector2(0f, 0.5f);
        // Shine must be added before Pulse: RefreshIdle animates the fill's child at index 1.
        // Another child placed ahead of Pulse would make the wrong node throb.
        idleFill.AddImage("Shine", Anchor.Right, size: new Vector2(8f, 18f), color: new Color(1f, 0.95f, 0.7f, 0.8f)).BlocksPointer = false;
        var pulse = idleFill.AddImage("Pulse", Anchor.Right, size: new Vector2(22f), position: new Vector2(11f, 0f), color: new Color(1f, 0.9f, 0.45f));
        pulse.Shape = SpriteShape.Ellipse;
        pulse.BlocksPointer = false;
        var idleTime = idleTrack.AddLabel("Time", "", 18f, Anchor.Stretch, alignment: Alignment.Center);
        // RefreshIdle writes both the amount held and the rate per second into each of these
        // labels.
        var exp = Rate(window, "Exp", Economy.TypeResourcesValue.EXP, 106f);
        var gold = Rate(window, "Gold", Economy.TypeResourcesValue.Gold, 150f);
        return (chest, animator, idleTrack, idleFill, idleTime, exp, gold);
    }

    // The currency's own drawn icon beside its rate.
    private static Label Rate(UiNode window, string name, Economy.TypeResourcesValue currency, float y)
    {
        window.AddIcon(name + "Icon", Icons.IconKinds.Currency, (int)currency, Anchor.TopLeft, new Vector2(34f), new Vector2(230f, y));
        return window.AddLabel(name + "Rate", "", 24f, Anchor.TopLeft, size: new Vector2(440f, 34f), position: new Vector2(276f, y));
    }

    /// <summary>
    /// Makes one button per entry of _powerLooks; the cell's index becomes the power-up's id in
    /// Bind.
    /// </summary>
    private static List<PowerUpCellView> BuildPowerUps(UiNode content)
    {
        content.AddLabel("PowerUpsTitle", Localize.GetLocalizedString("survival_power_ups"), 24f, Anchor.TopLeft, size: new Vector2(400f, 30f),
            position: new Vector2(40f, 428f));
        var cells = new List<PowerUpCellView>();
        for (var i = 0; i < _powerLooks.Length; i++)
        {
            var (glyph, color) = _powerLooks[i];
            // A step of 188 leaves 12 between cells of 176. The fourth starts at 40 + 3 * 188 =
            // 604 and ends at 780, level with the right edge of the idle window.
            var button = content.AddButton("PowerUp" + Digit(i), "", Anchor.TopLeft, size: new Vector2(176f, 150f), position: new Vector2(40f + (i * 188f), 462f));
            button.Color = _box;
            var icon = button.AddImage("Icon", Anchor.Top, size: new Vector2(52f), position: new Vector2(0f, 10f), color: color);
            icon.Shape = SpriteShape.RoundedRect;
            icon.BlocksPointer = false;
            icon.AddLabel("Glyph", glyph, 28f, Anchor.Stretch, alignment: Alignment.Center).Color = new Color(0.1f, 0.1f, 0.15f);
            var description = button.AddLabel("Description", "", 18f, Anchor.Top, size: new Vector2(166f, 44f), position: new Vector2(0f, 64f), alignment: Alignment.Center);
            description.Wrap = true;
            // The text is localized, so its length varies; wrapping and a font that may shrink
            // from 18 to 12 help it fit the 166 by 44 area.
            description.BestFit = true;
            description.MinFontSize = 12f;
            var price = button.AddLabel("Price", "", 20f, Anchor.Bottom, size: new Vector2(166f, 30f), position: new Vector2(0f, -6f), alignment: Alignment.Center);
            price.Color = new Color(0.85f, 0.6f, 1f);
            var tick = button.AddImage("Tick", Anchor.TopRight, size: new Vector2(40f), position: new Vector2(-6f, 6f), color: _green);
            tick.Shape = SpriteShape.Ellipse;
            tick.BlocksPointer = false;
            tick.AddLabel("Check", "✓", 26f, Anchor.Stretch, alignment: Alignment.Center).Color = new Color(0.1f, 0.2f, 0.05f);
            // Hidden until Refresh finds the power-up already bought for the next run, or a
            // purchase succeeds.
            tick.Visible = false;
            cells.Add(new PowerUpCellView(button, price, description, tick));
        }
        return cells;
    }

    /// <summary>
    /// Anchored bottom right, so negative offsets move inwards. At a height of 720 the ticket box
    /// spans 552 to 604, between the ranking's end at 530 and the fight button's top at 610.
    /// </summary>
    private static (Button, Label, Label, Button) BuildFight(UiNode content)
    {
        var tickets = content.AddImage("Tickets", Anchor.BottomRight, size: new Vector2(200f, 52f), position: new Vector2(-250f, -116f), color: _box);
        tickets.Shape = SpriteShape.RoundedRect;
        tickets.AddIcon("Icon", Icons.IconKinds.Currency, (int)Economy.TypeResourcesValue.SurvivalTicket, Anchor.Left, new Vector2(36f), new Vector2(8f, 0f));
        var count = tickets.AddLabel("Count", "0", 24f, Anchor.Stretch, position: new Vector2(20f, 0f), alignment: Alignment.Center);
        var buy = tickets.AddButton("Buy", "+", Anchor.Right, size: new Vector2(40f), position: new Vector2(-6f, 0f));
        buy.Shape = SpriteShape.Ellipse;
        var fight = content.AddButton("Fight", "", Anchor.BottomRight, size: new Vector2(420f, 90f), position: new Vector2(-40f, -20f));
        fight.Color = new Color(0.88f, 0.36f, 0.18f);
        // Stays empty until showTimeStage writes either the word for free or the paid plays left
        // out of the day's paid total.
        var label = fight.AddLabel("Label", "", 36f, Anchor.Stretch, alignment: Alignment.Center);
        label.FontId = 1;
        // Derived from the button's colour, so it must come after that colour is set.
        label.Color = GameTheme.InkOn(fight.Color);
        return (fight, label, count, buy);
    }

    /// <summary>
    /// Builds all rows in advance; ShowRows later shows as many as there are ranked players and
    /// swaps in the empty notice when there are none.
    /// </summary>
    private static (List<RankRowView> Rows, Label Empty) BuildRanks(UiNode content)
    {
        var panel = content.AddImage("Ranking", Anchor.TopRight, size: new Vector2(420f, 452f), position: new Vector2(-40f, 78f), color: _box);
        panel.Shape = SpriteShape.RoundedRect;
        var header = panel.AddLabel("Header", Localize.GetLocalizedString("survival_rank_title"), 28f, Anchor.Top, size: new Vector2(380f, 40f),
            position: new Vector2(0f, 12f), alignment: Alignment.Center);
        header.FontId = 1;
        var rows = new List<RankRowView>();
        // This count is also the limit QKPSurvival sends when it asks for the top list, because it
        // passes the number of bound rows.
        for (var i = 0; i < QKPSurvival.RankRows; i++)
        {
            // Rows of 72 at a step of 78 leave gaps of 6. The fifth starts at 56 + 4 * 78 = 368
            // and ends at 440, inside the panel's 452, so a sixth would not fit.
            var row = panel.AddImage("Row" + Digit(i), Anchor.Top, size: new Vector2(396f, 72f), position: new Vector2(0f, 56f + (i * 78f)), color: _track);
            row.Shape = SpriteShape.RoundedRect;
            var rank = row.AddLabel("Rank", "-", 28f, Anchor.Left, size: new Vector2(44f, 40f), position: new Vector2(6f, 0f), alignment: Alignment.Center);
            rank.FontId = 1;
            var frame = row.AddImage("Frame", Anchor.Left, size: new Vector2(62f), position: new Vector2(54f, 0f), color: _gold);
            frame.Shape = SpriteShape.Ellipse;
            var face = frame.AddImage("Face", Anchor.Center, size: new Vector2(54f));
            face.Shape = SpriteShape.Ellipse;
            face.AddLabel("Initial", "", 28f, Anchor.Stretch, alignment: Alignment.Center).Color = new Color(0.1f, 0.12f, 0.2f);
            var rebirth = frame.AddImage("Rebirth", Anchor.TopRight, size: new Vector2(26f), position: new Vector2(6f, -6f), color: new Color(0.85f, 0.25f, 0.9f));
            rebirth.Shape = SpriteShape.Ellipse;
            var rebirthLevel = rebirth.AddLabel("Level", "", 14f, Anchor.Stretch, alignment: Alignment.Center);
            // SetIconRebirth shows the badge from rebirth level 1 on.
            rebirth.Visible = false;
            var name = row.AddLabel("Name", "-", 24f, Anchor.TopLeft, size: new Vector2(180f, 32f), position: new Vector2(128f, 8f));
            name.BestFit = true;
            var level = row.AddLabel("Level", "-", 20f, Anchor.BottomLeft, size: new Vector2(120f, 28f), position: new Vector2(128f, -8f));
            level.Color = new Color(0.7f, 0.8f, 1f);
            var time = row.AddLabel("Time", "--:--", 26f, Anchor.Right, size: new Vector2(110f, 40f), position: new Vector2(-10f, 0f), alignment: Alignment.Right);
            time.Color = _green;
            // Rank, level, name and time are all labels, so a swapped pair here would compile and
            // fill the wrong column.
            rows.Add(new RankRowView(row, rank, level, face, name, time, rebirth, rebirthLevel));
        }
        var empty = panel.AddLabel("Empty", Localize.GetLocalizedString("survival_rank_empty"), 24f, Anchor.Center, size: new Vector2(360f, 120f),
            position: new Vector2(0f, 20f), alignment: Alignment.Center);
        empty.Wrap = true;
        empty.Color = new Color(0.75f, 0.78f, 0.85f);
        // ShowRows decides the visibility, and NoRankingShown reads it back from this label.
        empty.Visible = false;
        return (rows, empty);
    }

    /// <summary>
    /// The invariant culture keeps node names such as "Row0" the same under every language setting.
    /// </summary>
    private static string Digit(int i) => i.ToString(CultureInfo.InvariantCulture);
}
