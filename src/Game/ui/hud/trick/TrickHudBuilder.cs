/*
 * Build creates the HUD object, fills its component with widgets and references, and switches it
 * on last. Battle widgets go under the "Touch" node and the four popups under a separate "Popups"
 * node. Each popup builder lays widgets into a frame, adds the popup's component on a child object
 * of the HUD, hands the widgets over through Bind and leaves the popup closed. The loss view must
 * be built before the lucky wheel, whose Back button is wired to it. Offsets are measured from the
 * anchor with y growing downwards, so bottom and right anchors take negative ones.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Modes.Trick;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Icons;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Result.Trick;

namespace Game.Ui.Hud.Trick;

/// <summary>
/// Puts the trick-mode HUD into its scene at 1280x720: the hero's bars, the round and the drawn difficulties with the
/// round's clock, the boss bar, the gift and surrender buttons, the auto buttons and pause; and its four popups (the
/// loss view with its advice, the lucky wheel, its outcome and the gift).
/// </summary>
public static class TrickHudBuilder
{
    public const string RootName = "HUD";

    private static readonly Color _dark = new(0.08f, 0.1f, 0.16f, 0.85f);
    private static readonly Color _gold = new(1f, 0.85f, 0.3f);

    /// <summary>The lucky wheel's disc: its slots turn at <see cref="ControlSpinTrickMode.Radius"/> inside it.</summary>
    public const float WheelSide = 460f;

    public static ControlUITrickMode Build()
    {
        var registry = Engine.Hosting.GameHost.Require().Resources;
        HudResources.Register(registry);
        // The HUD stands on the scene's panel stack and plays on the game that stack was made with.
        var stack = QKPanel.Control ?? new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        var go = new GameObject(RootName);
        // The object stays inactive while it is put together, so the HUD component isn't live in
        // the scene before its labels, buttons and popups are assigned.
        go.SetActive(false);
        var canvas = go.AddComponent<UiCanvas>();
        canvas.SortOrder = PveHudBuilder.CanvasSortOrder;
        var hud = go.AddComponent<ControlUITrickMode>();
        hud.BindGame(stack.Game);
        // The source looks the current run up on each read, so it can be assigned here whether or
        // not a run exists yet.
        hud.resultSource = TrickResultSource.Instance;
        hud.heroAutoPilot = PlayerBotAutoPilot.Instance;
        var root = canvas.Root.AddNode("Touch");
        // The same node that holds the battle widgets is given to the HUD as its touch lock. The
        // popups hang beside it and not under it, so they don't depend on its state.
        hud.lockMoveTouch = root;
        PveHudBuilder.BuildHeroPanel(root, hud);
        BuildTopBar(root, hud);
        PveHudBuilder.BuildIcons(root, hud);
        hud.warningSpecial = PveHudBuilder.SpecialWarning(root, go);
        hud.warningBoss = PveHudBuilder.BossWarning(root, go);
        hud.comboText = PveHudBuilder.BuildCombo(root, PveHudBuilder.ComboUnderHeroPanel);
        hud.textRewards = PveHudBuilder.BuildRewardTexts(root, go.Transform);
        hud.autoControl = PveHudBuilder.BuildAuto(root, go.Transform, hud);
        hud.btnPause = PveHudBuilder.BuildPause(root);
        // Gift starts at x 24 and is 64 wide, so it ends at 88; Surrender starts at 108, which
        // leaves a gap of 20.
        hud.btnGift = RoundButton(root, "Gift", "★", new Color(0.85f, 0.35f, 0.6f), new Vector2(24f, 136f));
        hud.btnSurrender = RoundButton(root, "Surrender", "⚑", new Color(0.45f, 0.45f, 0.5f), new Vector2(108f, 136f));
        var popups = canvas.Root.AddNode("Popups");
        // Keep this ahead of the wheel: BuildLuckyWheel takes a method of hud.controlUIStronger
        // for its Back button while it builds, and that fails if the field is still null.
        hud.controlUIStronger = BuildLoss(popups, go.Transform);
        hud.controlSpinTrickMode = BuildLuckyWheel(popups, go.Transform, hud);
        hud.spinRewardController = BuildSpinReward(popups, go.Transform, hud);
        hud.controlUIBonus = BuildBonus(popups, go.Transform);
        go.SetActive(true);
        return hud;
    }

    private static void BuildTopBar(UiNode root, ControlUITrickMode hud)
    {
        // The panel spans y 136 to 220. The boss bar begins at 228, and the two share a strip of
        // the 1280-wide screen (860 to 900), so a taller panel would run into the bar.
        var panel = root.AddImage("Round", Anchor.TopRight, size: new Vector2(400f, 84f), position: new Vector2(-20f, 136f), color: _dark);
        panel.Shape = SpriteShape.RoundedRect;
        hud.txtRound = panel.AddLabel("RoundText", "", 28f, Anchor.Top, size: new Vector2(200f, 34f), position: new Vector2(-90f, 6f), alignment: Alignment.Center);
        hud.txtRound.FontId = 1;
        hud.txtRound.Color = _gold;
        // The round label covers -190 to 10 around the panel's middle and the clock 40 to 190, so
        // both fit in the 400 width with 30 between them.
        var clock = panel.AddImage("Clock", Anchor.Top, size: new Vector2(150f, 36f), position: new Vector2(115f, 5f), color: new Color(0f, 0f, 0f, 0.35f));
        clock.Shape = SpriteShape.RoundedRect;
        hud.txtTime = clock.AddLabel("Time", "", 28f, Anchor.Stretch, alignment: Alignment.Center);
        // The two difficulty labels are 200 wide and centred at -100 and 100, so they fill the
        // panel's 400 width side by side without overlapping.
        hud.txtLevelMap = panel.AddLabel("LevelMap", "", 20f, Anchor.Bottom, size: new Vector2(200f, 26f), position: new Vector2(-100f, -10f), alignment: Alignment.Center);
        hud.txtLevelMap.Color = new Color(1f, 0.55f, 0.5f);
        hud.txtLevelReward = panel.AddLabel("LevelReward", "", 20f, Anchor.Bottom, size: new Vector2(200f, 26f), position: new Vector2(100f, -10f), alignment: Alignment.Center);
        hud.txtLevelReward.Color = _gold;
        var boss = root.AddNode("BossHp", Anchor.Top, size: new Vector2(520f, 60f), position: new Vector2(0f, 228f));
        var name = boss.AddLabel("BossName", "", 24f, Anchor.Top, size: new Vector2(520f, 28f), alignment: Alignment.Center);
        var bar = boss.AddProgressBar("BossBar", Anchor.Bottom, size: new Vector2(520f, 24f));
        bar.FillColor = new Color(0.7f, 0.1f, 0.2f);
        var percent = bar.AddLabel("BossPercent", "100%", 18f, Anchor.Stretch, alignment: Alignment.Center);
        // The boss bar starts hidden as a whole: name, bar and percentage are all under this node,
        // and ControlUIBossHP receives the node along with them.
        boss.Visible = false;
        hud.processBossHp = new ControlUIBossHP(boss, bar, name, percent);
        // Its 30 units of height end at y 130, just above the round panel at 136.
        hud.eventCoinUI = root.AddLabel("EventCoin", "", 24f, Anchor.TopRight, size: new Vector2(120f, 30f), position: new Vector2(-20f, 100f), alignment: Alignment.Right);
    }

    private static Button RoundButton(UiNode root, string name, string glyph, Color color, Vector2 at)
    {
        // Equal sides make the ellipse a circle. The button's own text stays empty, because the
        // glyph is a label of its own with its own size.
        var button = root.AddButton(name, "", Anchor.TopLeft, size: new Vector2(64f), position: at);
        button.Shape = SpriteShape.Ellipse;
        button.Color = color;
        var mark = button.AddLabel("Glyph", glyph, 30f, Anchor.Stretch, alignment: Alignment.Center);
        // The glyph covers the whole button, so it must let the pointer through for the press to
        // reach the button.
        mark.BlocksPointer = false;
        mark.Color = GameTheme.InkOn(color);
        return button;
    }

    private static Button TextButton(UiNode parent, string name, string key, Color color, Vector2 size, Vector2 at, Anchor anchor = Anchor.Bottom)
    {
        // The text is looked up once, when the button is built; nothing here refreshes it if the
        // language changes later.
        var button = parent.AddButton(name, Localize.GetLocalizedString(key), anchor, size: size, position: at);
        button.Shape = SpriteShape.RoundedRect;
        button.Color = color;
        // The text colour is worked out from the button's colour, so a new background needs no
        // second change. A button without a label skips this.
        button.Label?.Color = GameTheme.InkOn(color);
        return button;
    }

    // The frame's body is hidden until a battle event opens it.
    private static OlderPopupFrame Frame(UiNode layer, string name, Vector2 size)
    {
        var frame = OlderPopupFrame.Add(layer, name, size);
        frame.Window.Color = new Color(0.12f, 0.13f, 0.2f, 0.97f);
        return frame;
    }

    /// <summary>
    /// Widgets go under the layer, while the component's object goes under the owner; the two trees
    /// meet only through Bind.
    /// </summary>
    public static ControlUIStronger BuildLoss(UiNode layer, Transform owner)
    {
        var frame = Frame(layer, nameof(ControlUIStronger), new Vector2(640f, 500f));
        var window = frame.Window;
        var title = window.AddLabel("Title", "", 40f, Anchor.Top, size: new Vector2(600f, 52f), position: new Vector2(0f, 18f), alignment: Alignment.Center);
        title.FontId = 1;
        title.Color = new Color(1f, 0.45f, 0.4f);
        // Boxes 250 wide centred at -150 and 150 leave 50 between them and stay inside the 640
        // window.
        var (round, best) = (Stat(window, "Round", "trick_loss_round", -150f), Stat(window, "BestRound", "trick_loss_best", 150f));
        var result = new ControlUITrickModeWinLose(title, new RoundWinLose(round, best));
        window.AddLabel("Advice", Localize.GetLocalizedString("trick_loss_advice"), 22f, Anchor.Top, size: new Vector2(600f, 30f), position: new Vector2(0f, 200f), alignment: Alignment.Center);
        // The three tiles are 180 wide and stand 200 apart, so 20 is left between neighbours and
        // the row reaches from -290 to 290.
        var skill = Advice(window, "Skill", "trick_advice_skill", (IconKinds.Skill, ControlUIStronger.SkillIconId), -200f);
        var upgrade = Advice(window, "Upgrade", "trick_advice_upgrade", (IconKinds.Equipment, ControlUIStronger.WeaponIconId(0)), 0f);
        var accessory = Advice(window, "Accessory", "trick_advice_accessory", (IconKinds.Accessory, ControlUIStronger.AccessoryIconId), 200f);
        var size = new Vector2(170f, 58f);
        // Home and Replay share one place, and so do Next and Spin below. Two visible buttons of a
        // pair would cover each other, so whoever shows them has to pick one of each.
        var home = TextButton(window, "Home", "trick_button_home", new Color(0.3f, 0.35f, 0.5f), size, new Vector2(-190f, -24f));
        var replay = TextButton(window, "Replay", "trick_button_replay", new Color(0.3f, 0.35f, 0.5f), size, new Vector2(-190f, -24f));
        var next = TextButton(window, "Next", "trick_button_next", new Color(0.3f, 0.35f, 0.5f), size, new Vector2(0f, -24f));
        var spin = TextButton(window, "Spin", "trick_button_spin", new Color(0.85f, 0.6f, 0.15f), size, new Vector2(0f, -24f));
        var gift = TextButton(window, "Gift", "trick_button_gift", new Color(0.8f, 0.3f, 0.55f), size, new Vector2(190f, -24f));
        var panel = new GameObject(nameof(ControlUIStronger), owner).AddComponent<ControlUIStronger>();
        panel.Bind(frame.Root, frame.Panel, result, (skill, upgrade, accessory), (home, replay, next, spin, gift));
        // Closing comes after Bind, which supplies the panel to close. No animation is played, so
        // the popup isn't seen folding up when the scene starts.
        panel.CloseNotPlayAnimation();
        return panel;
    }

    /// <summary>
    /// Returns only the value label, the part that changes; the caption's text is set here for
    /// good. The box ends at y 194, just above the advice heading at 200.
    /// </summary>
    private static Label Stat(UiNode window, string name, string key, float x)
    {
        var box = window.AddImage(name, Anchor.Top, size: new Vector2(250f, 110f), position: new Vector2(x, 84f), color: new Color(0f, 0f, 0f, 0.3f));
        box.Shape = SpriteShape.RoundedRect;
        box.AddLabel("Caption", Localize.GetLocalizedString(key), 20f, Anchor.Top, size: new Vector2(240f, 26f), position: new Vector2(0f, 8f), alignment: Alignment.Center);
        var value = box.AddLabel("Value", "", 48f, Anchor.Bottom, size: new Vector2(240f, 60f), position: new Vector2(0f, -8f), alignment: Alignment.Center);
        value.FontId = 1;
        value.Color = _gold;
        return value;
    }

    private static Button Advice(UiNode window, string name, string key, (string Kind, int Id) picture, float x)
    {
        var button = window.AddButton(name, "", Anchor.Top, size: new Vector2(180f, 120f), position: new Vector2(x, 240f));
        button.Shape = SpriteShape.RoundedRect;
        button.Color = new Color(0.2f, 0.22f, 0.32f);
        // The icon is named by a constant of ControlUIStronger, the panel that receives this
        // button, so keep the constant here instead of a literal. It ends at y 68 and the text
        // begins at 70, which leaves little room to enlarge either.
        var icon = button.AddIcon(ControlUIStronger.IconName, picture.Kind, picture.Id, Anchor.Top, new Vector2(60f), new Vector2(0f, 8f));
        icon.BlocksPointer = false;
        button.AddLabel("Text", Localize.GetLocalizedString(key), 18f, Anchor.Bottom, size: new Vector2(170f, 44f), position: new Vector2(0f, -6f), alignment: Alignment.Center).Wrap = true;
        return button;
    }

    private static ControlSpinTrickMode BuildLuckyWheel(UiNode layer, Transform owner, ControlUITrickMode hud)
    {
        var frame = Frame(layer, nameof(ControlSpinTrickMode), new Vector2(560f, 620f));
        var window = frame.Window;
        window.AddLabel("Title", Localize.GetLocalizedString("trick_lucky_title"), 30f, Anchor.Top, size: new Vector2(520f, 40f), position: new Vector2(0f, 14f), alignment: Alignment.Center).FontId = 1;
        // The wheel sits between the title and the buttons; the pointer hangs under the title, over the top slot.
        var disc = window.AddImage("Disc", Anchor.Center, size: new Vector2(WheelSide), color: new Color(0.2f, 0.16f, 0.28f));
        disc.Shape = SpriteShape.Ellipse;
        // The offset is 230 + 6 = 236 above the centre. With a height of 36 the pointer spans 254
        // to 218 above it, so it starts 2 under the title and reaches 12 into the disc, whose edge
        // is at 230.
        var pointer = window.AddImage("Pointer", Anchor.Center, size: new Vector2(40f, 36f), position: new Vector2(0f, -(WheelSide * 0.5f) - 6f), color: _gold);
        pointer.Shape = SpriteShape.Triangle;
        // A negative y scale mirrors the triangle vertically without changing its size.
        pointer.Scale = new Vector2(1f, -1f);
        var rotor = new GameObject("LuckyRotor", owner);
        var spin = rotor.AddComponent<SpinWheel>();
        var slotRoot = new GameObject("LuckySlots", rotor.Transform);
        // The slots' game objects are gathered under one content object for SpinWheel, while their
        // visible tiles are nodes of the disc. Each cell's Bind joins the two.
        spin.slotContent = slotRoot;
        // Missing wheel data counts as an empty list, and the loop still makes one slot: 8 rows
        // give 8 slots, none gives 1. The wheel thus gets at least one cell.
        var rows = Data.ObjectDataManager.Instance?.spinTrickModeData?.data ?? [];
        var cells = new List<ItemUISpinHalloween>();
        for (var i = 0; i < Math.Max(1, rows.Count); i++)
        {
            // Tiles are created at the disc's centre and given no place on the rim here. Even and
            // odd slots take different colours to set neighbours apart.
            var tile = disc.AddImage("Slot" + i.ToString(CultureInfo.InvariantCulture), Anchor.Center, size: new Vector2(96f, 52f), color: i % 2 == 0 ? new Color(0.55f, 0.25f, 0.6f) : new Color(0.3f, 0.45f, 0.8f));
            tile.Shape = SpriteShape.RoundedRect;
            var value = tile.AddLabel("Value", "", 22f, Anchor.Stretch, alignment: Alignment.Center);
            value.FontId = 1;
            var picture = tile.AddImage("Icon", Anchor.Left, size: new Vector2(24f));
            var glyph = picture.AddLabel("Glyph", "", 16f, Anchor.Stretch, alignment: Alignment.Center);
            var cell = new GameObject("Slot", slotRoot.Transform).AddComponent<ItemUISpinHalloween>();
            cell.Bind(value, picture, glyph);
            cells.Add(cell);
        }
        // Two buttons 200 wide at -110 and 110 leave 20 between them. Their top edge is 2 below
        // the disc, so a larger WheelSide would need a taller window.
        var rotate = TextButton(window, "Rotate", "trick_lucky_rotate", new Color(0.85f, 0.6f, 0.15f), new Vector2(200f, 60f), new Vector2(-110f, -18f));
        var back = TextButton(window, "Back", "trick_lucky_back", new Color(0.3f, 0.35f, 0.5f), new Vector2(200f, 60f), new Vector2(110f, -18f));
        var panel = new GameObject(nameof(ControlSpinTrickMode), owner).AddComponent<ControlSpinTrickMode>();
        panel.controlUITrickMode = hud;
        panel.Bind(frame.Root, frame.Panel, spin, rotate, back, cells);
        // Without a spin, leaving the wheel shows the loss view again.
        back.Clicked += () => hud.controlUIStronger.Open();
        // Handlers run in the order they were added, so the view is opened first and then set up
        // as a loss. This line takes the loss view at once, while the handler before it looks the
        // view up at the click.
        back.Clicked += hud.controlUIStronger.InitLoseTrickMode;
        panel.CloseNotPlayAnimation();
        return panel;
    }

    private static SpinRewardController BuildSpinReward(UiNode layer, Transform owner, ControlUITrickMode hud)
    {
        var frame = Frame(layer, nameof(SpinRewardController), new Vector2(620f, 460f));
        var window = frame.Window;
        var title = window.AddLabel("Title", "", 30f, Anchor.Top, size: new Vector2(580f, 44f), position: new Vector2(0f, 16f), alignment: Alignment.Center);
        title.FontId = 1;
        title.Color = _gold;
        var row = window.AddNode("Main", Anchor.Top, size: new Vector2(300f, 140f), position: new Vector2(0f, 74f));
        // Both cells are created in the same row and then moved 75 to either side of its middle.
        // They are made once and refilled by each Init, unlike the grid's cells.
        var gold = ItemGiftCodeBuilder.Create<ItemSpinRewardEndGame>(row, owner, "Gold");
        gold.View.Root.AnchoredPosition = new Vector2(-75f, 0f);
        var soul = ItemGiftCodeBuilder.Create<ItemSpinRewardEndGame>(row, owner, "Soul");
        soul.View.Root.AnchoredPosition = new Vector2(75f, 0f);
        var grid = window.AddNode("Grid", Anchor.Top, size: new Vector2(580f, 150f), position: new Vector2(0f, 224f));
        // A sixth cell starts the second row. Five columns with four gaps of 8 leave at most 109.6
        // per cell in the 580 width, which limits the scale factor.
        grid.Layout = new GridLayout { CellSize = ItemGiftCodeBuilder.Size * 0.8f, CellSpacing = new Vector2(8f), Columns = 5 };
        var close = TextButton(window, "Close", "trick_button_home", new Color(0.3f, 0.35f, 0.5f), new Vector2(200f, 58f), new Vector2(0f, -18f));
        var panel = new GameObject(nameof(SpinRewardController), owner).AddComponent<SpinRewardController>();
        panel.Bind(frame.Root, frame.Panel, title, grid, gold, soul, close);
        // The click goes to the HUD and not to the panel's own Close, so the HUD controls what
        // leaving the outcome leads to.
        close.Clicked += hud.ClosePanelSpinReward;
        panel.CloseNotPlayAnimation();
        return panel;
    }

    private static ControlUIBonus BuildBonus(UiNode layer, Transform owner)
    {
        var frame = Frame(layer, nameof(ControlUIBonus), new Vector2(600f, 480f));
        var window = frame.Window;
        window.AddLabel("Title", Localize.GetLocalizedString("trick_gift_title"), 30f, Anchor.Top, size: new Vector2(560f, 40f), position: new Vector2(0f, 14f), alignment: Alignment.Center).FontId = 1;
        // The offer and the claim both stretch over the whole window, so only one should be
        // visible at a time. Bind takes them as a pair, and the claim is hidden below so that the
        // offer is the initial view.
        var show = window.AddNode("Offer", Anchor.Stretch);
        var rows = new List<GiftAdsRow>();
        for (var i = 0; i < 4; i++)
        {
            // Rows are 52 high and 60 apart, at y 70, 130, 190 and 250. The last ends at 302,
            // above the redraw count at 354; a fifth would end at 362 and overlap it.
            var line = show.AddImage("Row" + i.ToString(CultureInfo.InvariantCulture), Anchor.Top, size: new Vector2(520f, 52f), position: new Vector2(0f, 70f + (i * 60f)), color: new Color(0f, 0f, 0f, 0.3f));
            line.Shape = SpriteShape.RoundedRect;
            var name = line.AddLabel("Name", "", 22f, Anchor.Left, size: new Vector2(380f, 40f), position: new Vector2(16f, 0f), alignment: Alignment.Left);
            var chance = line.AddLabel("Chance", "", 22f, Anchor.Right, size: new Vector2(100f, 40f), position: new Vector2(-16f, 0f), alignment: Alignment.Right);
            chance.Color = _gold;
            // GiftAdsRow shows and hides a row through the name label's parent, so the name must
            // stay a direct child of the row's image.
            rows.Add(new GiftAdsRow(name, chance));
        }
        var redraws = show.AddLabel("Redraws", "", 20f, Anchor.Bottom, size: new Vector2(120f, 30f), position: new Vector2(-190f, -96f), alignment: Alignment.Center);
        var reset = TextButton(show, "Reset", "trick_gift_reset", new Color(0.3f, 0.45f, 0.7f), new Vector2(170f, 56f), new Vector2(-190f, -26f));
        var watch = TextButton(show, "Watch", "trick_gift_watch", new Color(0.85f, 0.35f, 0.55f), new Vector2(200f, 56f), new Vector2(0f, -26f));
        var claim = window.AddNode("Claim", Anchor.Stretch);
        claim.AddLabel("Won", Localize.GetLocalizedString("trick_gift_won"), 26f, Anchor.Top, size: new Vector2(560f, 34f), position: new Vector2(0f, 80f), alignment: Alignment.Center);
        var item = ItemGiftCodeBuilder.Create<ItemGiftCode>(claim, owner, "Claimed");
        // Close belongs to the window and not to the offer, so it remains when the offer gives way
        // to the claim. It stands level with Reset and Watch, 5 units from Watch.
        var close = TextButton(window, "Close", "trick_gift_close", new Color(0.3f, 0.35f, 0.5f), new Vector2(170f, 56f), new Vector2(190f, -26f));
        var panel = new GameObject(nameof(ControlUIBonus), owner).AddComponent<ControlUIBonus>();
        panel.Bind(frame.Root, frame.Panel, (show, claim), item, redraws, (reset, watch, close), rows);
        claim.Visible = false;
        panel.CloseNotPlayAnimation();
        return panel;
    }
}
