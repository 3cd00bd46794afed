/*
 * Builds the campaign HUD's widget tree in code and hands each piece to the HUD behaviour through
 * its fields; the behaviour then drives them. Build makes the root object inactive, adds the
 * canvas and the behaviour, runs the section helpers in turn and activates the object at the end.
 * Helpers that fill a section write straight into the HUD they are given, while those for a single
 * part return it for the caller to assign. Several take a plain root node and ControlUIModeBase,
 * so they do not depend on the campaign class. Parts tied to a passing state, such as warnings,
 * boosts and the combo, start hidden.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Icons;
using Game.Ui.Result;

namespace Game.Ui.Hud;

/// <summary>
/// Puts the campaign HUD into a battle scene at 1280x720: the hero's bars and portrait, the clock, icons,
/// the stage bar, boss bar, combo, reward texts and the auto buttons. The scene's panel stack is made
/// when it has none.
/// </summary>
public static class PveHudBuilder
{
    public const string RootName = "HUD";
    public const int CanvasSortOrder = 20;
    /// <summary>
    /// BuildHeroPanel makes exactly this many holders, and the array it gives the HUD has this
    /// length.
    /// </summary>
    public const int AccessorySlots = 4;

    private static readonly Color _dark = new(0.08f, 0.1f, 0.16f, 0.85f);

    // The passives whose pictures mark the potions picked up: attack, defence and speed.
    private const int FrenzySkillId = 9;
    private const int IronSkinSkillId = 5;
    private const int SwiftFeetSkillId = 8;
    private static readonly Color _hpColor = new(0.9f, 0.22f, 0.25f);
    private static readonly Color _expColor = new(0.35f, 0.85f, 1f);

    /// <summary>
    /// Needs a running game host, since Require is asked for its resources, and a stage that is not
    /// null. Without a result source the HUD gets the shared NoBattleResult; without an autopilot
    /// its field stays null, so code that uses heroAutoPilot has to allow for that.
    /// </summary>
    public static ControlUIPVE Build(PveStage stage, IBattleResultSource? result = null, IHeroAutoPilot? autoPilot = null)
    {
        ArgumentNullException.ThrowIfNull(stage);
        // Registration returns early when the HUD panel is already known, so building a HUD for a
        // second battle on the same host does not register the panels again. It comes before the
        // panel stack is looked up or made.
        HudResources.Register(Engine.Hosting.GameHost.Require().Resources);
        // The HUD stands on the scene's panel stack and plays on the game that stack was made with.
        var stack = QKPanel.Control ?? new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        var go = new GameObject(RootName);
        // The object stays inactive while its fields are filled and is switched on after the last
        // section, so the HUD never becomes active with half its widgets missing. A new section
        // belongs between these two calls.
        go.SetActive(false);
        var canvas = go.AddComponent<UiCanvas>();
        canvas.SortOrder = CanvasSortOrder;
        var hud = go.AddComponent<ControlUIPVE>();
        hud.BindGame(stack.Game);
        hud.stage = stage;
        hud.resultSource = result ?? NoBattleResult.Instance;
        hud.heroAutoPilot = autoPilot;
        var root = canvas.Root.AddNode("Touch");
        // Each widget section below hangs under this one node, and the HUD holds the same node as
        // lockMoveTouch, so whatever it does to that node reaches all of them.
        hud.lockMoveTouch = root;
        BuildHeroPanel(root, hud);
        BuildTopBar(root, hud);
        BuildIcons(root, hud);
        hud.warningBoss = BossWarning(root, go);
        hud.warningSpecial = SpecialWarning(root, go);
        hud.comboText = BuildCombo(root);
        hud.textRewards = BuildRewardTexts(root, go.Transform);
        hud.autoControl = BuildAuto(root, go.Transform, hud);
        hud.btnPause = BuildPause(root);
        Devtools.Cheats.DeveloperParts.Attach(go.Transform, Devtools.Cheats.DeveloperParts.CheatBarPath);
        go.SetActive(true);
        return hud;
    }

    /// <summary>
    /// Fills the hero fields of any mode's HUD: portrait, level, health, experience, rebirth name
    /// and accessories. Positions inside the panel count from its top-left corner, with y growing
    /// downwards.
    /// </summary>
    internal static void BuildHeroPanel(UiNode root, ControlUIModeBase hud)
    {
        var panel = root.AddNode("HeroPanel", Anchor.TopLeft, size: new Vector2(520f, 130f), position: new Vector2(16f, 12f));
        var frame = panel.AddImage("PortraitFrame", Anchor.TopLeft, size: new Vector2(110f), color: new Color(0.95f, 0.8f, 0.3f));
        frame.Shape = SpriteShape.Ellipse;
        var face = frame.AddImage("Portrait", Anchor.Center, size: new Vector2(96f), color: new Color(0.4f, 0.6f, 1f));
        face.Shape = SpriteShape.Ellipse;
        // The initial has to stay the first child of the face: HeroPortrait.Paint looks at child 0
        // and hides it if it is a label before it shows the hero's icon. Another child placed
        // ahead of it would leave the letter visible under the icon.
        face.AddLabel("Initial", "S", 52f, Anchor.Stretch, alignment: Alignment.Center).Color = new Color(0.1f, 0.12f, 0.2f);
        hud.iconFaceChar = face;
        var levelBadge = frame.AddImage("LevelBadge", Anchor.BottomRight, size: new Vector2(44f), position: new Vector2(6f, 6f), color: _dark);
        levelBadge.Shape = SpriteShape.Ellipse;
        hud.txtLevel = levelBadge.AddLabel("Level", "1", 24f, Anchor.Stretch, alignment: Alignment.Center);
        // The track is 8 pixels larger than the fill both ways and the fill starts 4 pixels in,
        // which leaves an even 4-pixel rim. Change the 8 and the 4 together.
        var hpTrack = panel.AddImage("HpTrack", Anchor.TopLeft, size: new Vector2(ControlUIModeBase.HpBarWidth + 8f, ControlUIModeBase.HpBarHeight + 8f),
            position: new Vector2(120f, 18f), color: _dark);
        hpTrack.Shape = SpriteShape.RoundedRect;
        var hp = hpTrack.AddImage("HpFill", Anchor.Left, size: new Vector2(ControlUIModeBase.HpBarWidth, ControlUIModeBase.HpBarHeight), position: new Vector2(4f, 0f),
            color: _hpColor);
        // With the pivot in the middle of the left edge, a change of width or scale leaves that
        // edge where it is, and the bar shortens from the right.
        hp.Pivot = new Vector2(0f, 0.5f);
        hp.Shape = SpriteShape.RoundedRect;
        // The first child pulses on each change.
        hp.AddImage("Shine", Anchor.Right, size: new Vector2(10f, ControlUIModeBase.HpBarHeight), color: new Color(1f, 0.8f, 0.8f, 0.8f)).Shape = SpriteShape.Capsule;
        hud.sliderHpPlayer = hp;
        hud.txtHpPercent = hpTrack.AddLabel("HpPercent", "100%", 24f, Anchor.Stretch, alignment: Alignment.Center);
        var expTrack = panel.AddImage("ExpTrack", Anchor.TopLeft, size: new Vector2(ControlUIModeBase.ExpBarWidth + 4f, ControlUIModeBase.ExpBarHeight + 4f),
            position: new Vector2(124f, 70f), color: _dark);
        // Starts with no width, so the bar reads as empty until the HUD sets it; the health fill
        // above starts full. The rim here is 2 pixels, half of the track's extra 4.
        var exp = expTrack.AddImage("ExpFill", Anchor.Left, size: new Vector2(0f, ControlUIModeBase.ExpBarHeight), position: new Vector2(2f, 0f), color: _expColor);
        exp.Pivot = new Vector2(0f, 0.5f);
        hud.sliderEXPPlayer = exp;
        var rebirth = panel.AddLabel("Rebirth", "", 20f, Anchor.TopLeft, size: new Vector2(300f, 26f), position: new Vector2(124f, 86f));
        rebirth.Visible = false;
        hud.nameRebirth = rebirth;
        var slots = new Image?[AccessorySlots];
        // Holders are 34 wide and stand 40 apart, so they start at x 124, 164, 204 and 244 with
        // gaps of 6, and the last ends at 278.
        for (var i = 0; i < AccessorySlots; i++)
        {
            var holder = panel.AddImage("Accessory" + Digit(i), Anchor.TopLeft, size: new Vector2(34f), position: new Vector2(124f + i * 40f, 92f), color: _dark);
            holder.Visible = false;
            var slot = holder.AddImage("Icon", Anchor.Center, size: new Vector2(28f));
            slot.AddLabel("Glyph", "", 14f, Anchor.Stretch, alignment: Alignment.Center);
            // The HUD receives the inner icon and not its holder. The holder is what is hidden, so
            // showing an accessory means making the icon's parent visible as well.
            slots[i] = slot;
        }
        hud.iconAccessories = slots;
    }

    /// <summary>
    /// Makes the clock, the stage bar, the boss bar, the coin counter and the go-next button. They
    /// are placed from the top or right edge of the root, and the HUD fills in their texts and
    /// values later.
    /// </summary>
    private static void BuildTopBar(UiNode root, ControlUIPVE hud)
    {
        var clock = root.AddImage("Clock", Anchor.Top, size: new Vector2(150f, 50f), position: new Vector2(0f, 12f), color: _dark);
        clock.Shape = SpriteShape.RoundedRect;
        hud.txtTime = clock.AddLabel("Time", "00:00", 32f, Anchor.Stretch, alignment: Alignment.Center);
        // Narrow enough to stay clear of the hero's bars on the left.
        var bar = root.AddProgressBar("CheckPoint", Anchor.Top, size: new Vector2(240f, 16f), position: new Vector2(0f, 72f));
        bar.FillColor = new Color(1f, 0.78f, 0.25f);
        // Marks the full end of the stage bar. It is 30 wide and pushed 10 past the bar's right
        // edge, so its centre lies 5 pixels inside that edge.
        var marker = bar.AddImage("BossMarker", Anchor.Right, size: new Vector2(30f), position: new Vector2(10f, 0f), color: new Color(0.85f, 0.15f, 0.2f));
        marker.Shape = SpriteShape.Ellipse;
        marker.AddLabel("Skull", "☠", 20f, Anchor.Stretch, alignment: Alignment.Center);
        hud.controlCheckPoint = bar;
        // Takes the same place as the stage bar: this node covers y 68 to 128 and the stage bar y
        // 72 to 88. It starts hidden, and the two would overlap if both were shown.
        var boss = root.AddNode("BossHp", Anchor.Top, size: new Vector2(520f, 60f), position: new Vector2(0f, 68f));
        var name = boss.AddLabel("BossName", "", 24f, Anchor.Top, size: new Vector2(520f, 28f), alignment: Alignment.Center);
        name.Color = new Color(1f, 0.85f, 0.5f);
        var hpBar = boss.AddProgressBar("BossBar", Anchor.Bottom, size: new Vector2(520f, 24f));
        hpBar.FillColor = new Color(0.7f, 0.1f, 0.2f);
        var percent = hpBar.AddLabel("BossPercent", "100%", 18f, Anchor.Stretch, alignment: Alignment.Center);
        boss.Visible = false;
        hud.processBossHp = new ControlUIBossHP(boss, hpBar, name, percent);
        hud.eventCoin = EventCoinUIBuilder.Add(root, hud.Transform, new Vector2(-20f, 14f));
        // Add has already bound the counter, so its label exists here; reading it before the line
        // above would give null.
        hud.eventCoinUI = hud.eventCoin.lbEventCoin;
        // Between the combo count and the controls, on the side of the next wave (the HUD moves it there); a tap walks the hero there.
        var goNext = root.AddButton("GoNext", "", Anchor.Right, size: new Vector2(ControlUIPVE.GoNextWidth, 60f), position: new Vector2(-ControlUIPVE.GoNextInset, ControlUIPVE.GoNextY));
        goNext.Color = _dark;
        goNext.Shape = SpriteShape.RoundedRect;
        var goText = goNext.AddLabel("Text", "", 30f, Anchor.Stretch, alignment: Alignment.Center);
        goText.Color = new Color(1f, 0.9f, 0.3f);
        goText.FontId = 1;
        // The words and the arrow outgrow the button in the longer languages.
        goText.BestFit = true;
        goNext.Visible = false;
        hud.goNext = goNext;
        hud.goNextText = goText;
    }

    /// <summary>
    /// Fills one row of small markers, each hidden until the HUD shows it. The order of the calls
    /// is the order of the children in the row, so a marker's place is decided by where its line
    /// stands here.
    /// </summary>
    internal static void BuildIcons(UiNode root, ControlUIModeBase hud)
    {
        var row = root.AddNode("Icons", Anchor.TopLeft, size: new Vector2(520f, 40f), position: new Vector2(140f, 140f));
        row.Layout = new LinearLayout(horizontal: true, 6f) { ChildAlignment = Alignment.Left };
        // The two boost fields belong to the campaign HUD, so for another mode's HUD they are
        // skipped and the row begins with the ratio markers.
        if (hud is ControlUIPVE pve)
        {
            pve.iconBoostGold = Boost(row, "BoostGold", new Color(1f, 0.78f, 0.22f), TypeResourcesValue.Gold);
            pve.iconBoostExp = Boost(row, "BoostExp", new Color(0.45f, 0.85f, 0.4f), TypeResourcesValue.EXP);
        }
        hud.iconXP = Marker(row, "RatioExp", new Color(0.45f, 0.85f, 0.4f), IconKinds.Currency, (int)TypeResourcesValue.EXP);
        hud.iconGold = Marker(row, "RatioGold", new Color(1f, 0.78f, 0.22f), IconKinds.Currency, (int)TypeResourcesValue.Gold);
        hud.iconPowerAtk = Icon(row, "PowerAtk", new Color(0.95f, 0.35f, 0.3f), "⚔");
        hud.iconPowerHp = Icon(row, "PowerHp", new Color(0.9f, 0.3f, 0.5f), "♥");
        hud.iconPowerAtkSpeed = Icon(row, "PowerAtkSpeed", new Color(0.95f, 0.6f, 0.2f), "»");
        hud.iconPowerDef = Icon(row, "PowerDef", new Color(0.4f, 0.6f, 0.95f), "◈");
        // The three video markers repeat the glyphs of the power markers for the same stats; the
        // shared purple plate is what tells them apart.
        hud.iconPowerAtkVideo = Icon(row, "VideoAtk", new Color(0.75f, 0.3f, 0.9f), "⚔");
        hud.iconPowerDefVideo = Icon(row, "VideoDef", new Color(0.75f, 0.3f, 0.9f), "◈");
        hud.iconPowerHpVideo = Icon(row, "VideoHp", new Color(0.75f, 0.3f, 0.9f), "♥");
        // The picked-up potions take the pictures of the passives that raise the same stat.
        hud.iconAtk = Marker(row, "BonusAtk", new Color(1f, 0.45f, 0.35f), IconKinds.Skill, FrenzySkillId);
        hud.iconDef = Marker(row, "BonusDef", new Color(0.45f, 0.65f, 1f), IconKinds.Skill, IronSkinSkillId);
        hud.iconSpeed = Marker(row, "BonusSpeed", new Color(0.5f, 1f, 0.6f), IconKinds.Skill, SwiftFeetSkillId);
        // The holder is hidden and the badges themselves are not, and all three sit at the same
        // left edge on top of each other. The array order is x1, x3, x5, so index 1 is the x3
        // badge; keep that order when adding one.
        var badges = root.AddNode("RatioBadges", Anchor.TopLeft, size: new Vector2(120f, 30f), position: new Vector2(0f, 0f));
        badges.Visible = false;
        hud.textureRatios =
        [
            Badge(badges, "Ratio1", new Color(0.7f, 0.7f, 0.75f), "x1"),
            Badge(badges, "Ratio3", new Color(0.3f, 0.8f, 0.4f), "x3"),
            Badge(badges, "Ratio5", new Color(0.95f, 0.5f, 0.2f), "x5"),
        ];
    }

    /// <summary>The banner over a special enemy's arrival; it plays once each time it is shown.</summary>
    internal static Image SpecialWarning(UiNode root, GameObject owner) =>
        Flashing(owner, Banner(root, "WarningSpecial", Localize.GetLocalizedString("warning_special"), new Color(0.85f, 0.5f, 0.1f, 0.85f), -60f));

    /// <summary>The banner over a boss's arrival; it plays once each time it is shown.</summary>
    internal static Image BossWarning(UiNode root, GameObject owner) =>
        Flashing(owner, Banner(root, "WarningBoss", Localize.GetLocalizedString("warning_boss"), new Color(0.8f, 0.1f, 0.15f, 0.85f), -120f));

    /// <summary>
    /// Keeps one flash component per owner. Build passes the same object for both warnings, so the
    /// first call adds the component and the second finds it and adds its banner to the watch. The
    /// banner is returned unchanged so that the call can wrap Banner.
    /// </summary>
    private static Image Flashing(GameObject owner, Image banner)
    {
        (owner.GetComponent<WarningBannerFlash>() ?? owner.AddComponent<WarningBannerFlash>()).Watch(banner);
        return banner;
    }

    /// <summary>
    /// Shared by both combo layouts; the height also goes into the burst's position in the top-left
    /// one.
    /// </summary>
    internal static readonly Vector2 ComboSize = new(220f, 120f);

    /// <summary>
    /// Where a mode with panels at the top right shows its combo: at the left, under the hero's bars and the mode's
    /// round buttons, clear of a top list or a round panel.
    /// </summary>
    internal static readonly Vector2 ComboUnderHeroPanel = new(24f, 220f);

    /// <summary>The combo count's ink: it reads on every band colour of the burst behind it.</summary>
    internal static readonly Color ComboCountColor = new(0.12f, 0.07f, 0.14f);

    private static readonly Color _comboPlate = new(0.08f, 0.09f, 0.14f, 0.85f);

    // The count stands in the box's left part; the burst plays behind it.
    private const float CountWidth = 120f;

    /// <summary>
    /// The campaign's combo box at the right edge. The burst has a fixed camera position that does
    /// not follow the box: at 72 pixels a unit, (6.1, 2.3) is about (1079, 194) on the screen,
    /// close to the count's centre at (1090, 190). Moving the box means changing this vector too.
    /// </summary>
    internal static ControlUIComboText BuildCombo(UiNode root)
    {
        var box = root.AddNode("Combo", Anchor.Right, size: ComboSize, position: new Vector2(-30f, -170f));
        return FillCombo(box, _ => new Vector3(6.1f, 2.3f, 0f));
    }

    /// <summary>The combo box with its top-left corner at a point of the 1280x720 screen, its burst behind its count.</summary>
    internal static ControlUIComboText BuildCombo(UiNode root, Vector2 topLeft)
    {
        var box = root.AddNode("Combo", Anchor.TopLeft, size: ComboSize, position: topLeft);
        // The centre of the count, half its width and half the box's height in from the corner.
        // For ComboUnderHeroPanel, (24, 220) gives (84, 280), so here the burst follows the box
        // wherever it is put.
        var count = topLeft + new Vector2(CountWidth * 0.5f, ComboSize.Y * 0.5f);
        return FillCombo(box, camera => ScreenToCamera(camera, count));
    }

    // A point of the design screen as the main camera's local position (y up, the centre at 0).
    private static Vector3 ScreenToCamera(Camera2D? camera, Vector2 point)
    {
        // Without a camera component a tenth of the design height is used, 72 pixels a unit on a
        // 720-pixel screen. The point (84, 280) then becomes about (-7.72, 1.11): left of the
        // centre and above it, because y is turned over.
        var unit = camera?.PixelsPerUnit ?? Camera2D.DesignHeight * 0.1f;
        return new Vector3((point.X - (Camera2D.DesignWidth * 0.5f)) / unit, ((Camera2D.DesignHeight * 0.5f) - point.Y) / unit, 0f);
    }

    /// <summary>
    /// Fills a box that the caller has already placed, so both layouts share one look. The function
    /// gives the burst's local position once the camera is known, and it is not called when the
    /// scene has no main camera.
    /// </summary>
    private static ControlUIComboText FillCombo(UiNode box, Func<Camera2D?, Vector3> burst)
    {
        // Dark on the bright burst it stands on; the word beside it on a plate of its own, whatever the field behind.
        var count = box.AddLabel("Count", "0", 64f, Anchor.Left, size: new Vector2(CountWidth, 90f), alignment: Alignment.Center);
        count.FontId = 1;
        count.Color = ComboCountColor;
        var plate = box.AddImage("WordPlate", Anchor.Right, size: new Vector2(100f, 44f), color: _comboPlate);
        plate.Shape = SpriteShape.RoundedRect;
        plate.BlocksPointer = false;
        var word = plate.AddLabel("Word", Localize.GetLocalizedString("combo"), 26f, Anchor.Stretch, alignment: Alignment.Center);
        word.BestFit = true;
        // Best fit shrinks a long translation to stay on the 100-pixel plate, and this is the
        // floor it may shrink to.
        word.MinFontSize = GameTheme.ReadableFontSize;
        box.Visible = false;
        // The box is hidden as a whole, count and word together. The animator passed on may be
        // null, so the combo text has to work without a burst.
        return new ControlUIComboText(box, count, ComboSkeleton(burst));
    }

    // The burst is a skeleton in the world, kept by the camera behind the count.
    private static SkeletonAnimator? ComboSkeleton(Func<Camera2D?, Vector3> at)
    {
        // The camera is found by its object name. A scene without that name, such as one built
        // with no camera, gets a combo count and no burst instead of an error.
        if (GameObject.Find("Main Camera") is not { } camera)
        {
            return null;
        }
        // As a child of the camera the burst keeps its place on the screen while the camera
        // follows the hero.
        var go = new GameObject("ComboBurst", camera.Transform);
        go.Transform.LocalPosition = at(camera.GetComponent<Camera2D>());
        go.Transform.LocalScale = new Vector3(0.9f, 0.9f, 1f);
        var anim = go.AddComponent<SkeletonAnimator>();
        anim.SkeletonPath = ControlUIComboText.SkeletonPath;
        anim.Loop = false;
        go.AddComponent<SkeletonRenderer>().SortingOrder = 90;
        // Switched off after it is set up, so no burst shows before there is a combo.
        go.SetActive(false);
        return anim;
    }

    /// <summary>
    /// Splits the feature in two: the column is a widget under the root, while the behaviour that
    /// runs it sits on its own object under the owner. Both root and rewardsText must be set before
    /// the first ReceivedGold, because Spawn calls the one with the other whenever its pool is
    /// empty.
    /// </summary>
    internal static ControlUITextRewards BuildRewardTexts(UiNode root, Transform owner)
    {
        var column = root.AddNode("RewardTexts", Anchor.Left, size: new Vector2(420f, 40f), position: new Vector2(24f, 60f));
        var texts = new GameObject("RewardTexts", owner).AddComponent<ControlUITextRewards>();
        texts.root = column;
        // Runs when the pool has no element to reuse, so a label's font and colour are set once
        // and kept through later uses. The size of 17 fits the step of 18 pixels (0.25 units of
        // 72) by which older texts are moved up.
        texts.rewardsText = parent =>
        {
            var label = parent.AddLabel("Text", "", 17f, Anchor.Stretch, alignment: Alignment.Left);
            label.Color = new Color(1f, 0.88f, 0.35f);
            return label;
        };
        return texts;
    }

    /// <summary>
    /// Makes the two auto buttons, the two switches and the run's clock, and hands them to a
    /// ControlUIAuto on its own object. The buttons are 72 wide and 80 apart, so the last ends at x
    /// 312 inside the 320-pixel panel.
    /// </summary>
    internal static ControlUIAuto BuildAuto(UiNode root, Transform owner, ControlUIModeBase hud)
    {
        // Top right, clear of the field where the hero fights.
        var panel = root.AddNode("Auto", Anchor.TopRight, size: new Vector2(320f, 130f), position: new Vector2(-16f, 12f));
        var auto = new GameObject("Auto", owner).AddComponent<ControlUIAuto>();
        auto.hud = hud;
        (auto.btnAutoAttack, auto.effectAutoAttack) = AutoButton(panel, "AutoAttack", "auto_attack", new Vector2(0f, 0f));
        (auto.btnAutoSkill, auto.effectAutoSkill) = AutoButton(panel, "AutoSkill", "auto_skill", new Vector2(80f, 0f));
        (auto.btnAutoNextMap, auto.autoNextMapActive, auto.autoNextMapInActive) = Switch(panel, "AutoNextMap", "auto_next_stage", new Vector2(160f, 0f));
        (auto.btnAutoRepeat, auto.autoRepeatActive, auto.autoRepeatInActive) = Switch(panel, "AutoRepeat", "auto_repeat", new Vector2(240f, 0f));
        // Starts at y 84, 12 pixels below the bottom of the buttons, and ends at 114 inside the
        // panel's 130.
        var time = panel.AddImage("TimeAuto", Anchor.TopLeft, size: new Vector2(150f, 30f), position: new Vector2(0f, 84f), color: _dark);
        time.Shape = SpriteShape.RoundedRect;
        auto.panelTimeAuto = time;
        auto.timeAuto = time.AddLabel("Time", "0m0s", 22f, Anchor.Stretch, alignment: Alignment.Center);
        auto.DeActiveAuto();
        // Comes last because the buttons it binds are assigned above.
        auto.BindClicks();
        return auto;
    }

    // Left of the auto buttons; two bars drawn as shapes, and the key that does the same.
    internal static Button BuildPause(UiNode root)
    {
        // The auto panel is 320 wide and 16 from the right edge, so it reaches 336 pixels in; 348
        // leaves a gap of 12. Widening that panel means moving this button. Only the look is made
        // here, and the caller gives the button to its HUD.
        var button = root.AddButton("Pause", "", Anchor.TopRight, size: new Vector2(72f), position: new Vector2(-348f, 12f));
        button.Shape = SpriteShape.Ellipse;
        button.Color = new Color(0.2f, 0.3f, 0.5f);
        // Each bar is 10 wide, so centres at -9 and 9 leave 8 pixels between them. The sign of x
        // also picks the bar's name.
        foreach (var x in (ReadOnlySpan<float>)[-9f, 9f])
        {
            var bar = button.AddImage(x < 0f ? "BarLeft" : "BarRight", Anchor.Center, size: new Vector2(10f, 30f), position: new Vector2(x, -5f), color: Color.White);
            bar.Shape = SpriteShape.RoundedRect;
            // The bars lie over the button, so they must let the pointer through or a tap on them
            // would not reach it.
            bar.BlocksPointer = false;
        }
        var key = button.AddLabel("Key", "Esc", 14f, Anchor.Bottom, size: new Vector2(60f, 20f), position: new Vector2(0f, -6f), alignment: Alignment.Center);
        key.Color = new Color(1f, 1f, 1f, 0.75f);
        return button;
    }

    /// <summary>
    /// Makes a round button and the glow that marks it as on. The key is looked up in the localized
    /// texts for the caption, while the name serves for the nodes.
    /// </summary>
    private static (Button, UiNode) AutoButton(UiNode panel, string name, string key, Vector2 at)
    {
        // Added before the button so that it is drawn behind it. It is 82 wide and set back by 5,
        // which leaves a 5-pixel ring around the 72-pixel button: a button at (80, 0) gets its
        // glow at (75, -5).
        var glow = panel.AddImage(name + "Glow", Anchor.TopLeft, size: new Vector2(82f), position: at - new Vector2(5f), color: new Color(1f, 0.85f, 0.3f, 0.6f));
        glow.Shape = SpriteShape.Ellipse;
        glow.Visible = false;
        var button = panel.AddButton(name, "", Anchor.TopLeft, size: new Vector2(72f), position: at);
        button.Shape = SpriteShape.Ellipse;
        button.Color = new Color(0.2f, 0.3f, 0.5f);
        // A two-word caption takes two lines instead of running along the rim; one long word ("Автоатака") still fits whole.
        button.AddLabel("Label", Localize.GetLocalizedString(key), GameTheme.ReadableFontSize, Anchor.Center, new Vector2(76f, 64f), alignment: Alignment.Center).Wrap = true;
        return (button, glow);
    }

    /// <summary>
    /// An auto button with an on and an off lamp. The button's glow is dropped from the result and
    /// stays hidden, since the lamps show the state instead.
    /// </summary>
    private static (Button, UiNode, UiNode) Switch(UiNode panel, string name, string key, Vector2 at)
    {
        var (button, _) = AutoButton(panel, name, key, at);
        var on = button.AddImage("On", Anchor.Bottom, size: new Vector2(44f, 14f), position: new Vector2(0f, 10f), color: new Color(0.35f, 0.95f, 0.4f));
        on.Shape = SpriteShape.Capsule;
        var off = button.AddImage("Off", Anchor.Bottom, size: new Vector2(44f, 14f), position: new Vector2(0f, 10f), color: new Color(0.5f, 0.5f, 0.55f));
        off.Shape = SpriteShape.Capsule;
        // Both lamps have the same place and size, so one of them has to be hidden at a time. The
        // switch starts as off, and whoever changes it must set both.
        on.Visible = false;
        return (button, on, off);
    }

    /// <summary>
    /// A currency marker with an x2 badge. The badge is a child of the marker, so the two are shown
    /// and hidden together by the marker alone.
    /// </summary>
    private static Image Boost(UiNode row, string name, Color color, TypeResourcesValue currency)
    {
        var marker = Marker(row, name, color, IconKinds.Currency, (int)currency);
        // Over the top-right corner, clear of the picture.
        var image = marker.AddImage("Image", Anchor.TopRight, size: new Vector2(30f, 20f), position: new Vector2(12f, -10f), color: new Color(0.9f, 0.15f, 0.2f));
        image.Shape = SpriteShape.RoundedRect;
        image.AddLabel("Badge", "x2", GameTheme.ReadableFontSize, Anchor.Stretch, alignment: Alignment.Center);
        return marker;
    }

    /// <summary>
    /// The plain kind of marker, with a text glyph on the full colour; Marker below puts a picture
    /// on a darkened plate instead.
    /// </summary>
    private static Image Icon(UiNode row, string name, Color color, string glyph)
    {
        var icon = row.AddImage(name, Anchor.Left, size: new Vector2(34f), color: color);
        icon.Shape = SpriteShape.RoundedRect;
        icon.AddLabel("Glyph", glyph, 18f, Anchor.Stretch, alignment: Alignment.Center).Color = new Color(0.1f, 0.1f, 0.15f);
        icon.Visible = false;
        return icon;
    }

    // A marker drawn from shapes: the kind's picture on a plate of the marker's colour.
    private static Image Marker(UiNode row, string name, Color color, string kind, int id)
    {
        // Moves the colour 55 percent of the way to the dark tone, so the picture stands out from
        // its plate: gold (1, 0.78, 0.22) becomes about (0.49, 0.41, 0.19).
        var marker = row.AddImage(name, Anchor.Left, size: new Vector2(34f), color: Color.Lerp(color, new Color(0.08f, 0.1f, 0.16f), 0.55f));
        marker.Shape = SpriteShape.RoundedRect;
        marker.AddIcon("Picture", kind, id, Anchor.Center, new Vector2(28f)).BlocksPointer = false;
        marker.Visible = false;
        return marker;
    }

    /// <summary>
    /// Left visible, unlike the row's markers, because the node that holds the badges is the hidden
    /// part.
    /// </summary>
    private static Image Badge(UiNode parent, string name, Color color, string text)
    {
        var badge = parent.AddImage(name, Anchor.Left, size: new Vector2(36f, 22f), color: color);
        badge.Shape = SpriteShape.RoundedRect;
        badge.AddLabel("Text", text, 14f, Anchor.Stretch, alignment: Alignment.Center);
        return badge;
    }

    /// <summary>
    /// A hidden strip across the middle of the screen, y pixels from the centre, with negative
    /// values above it. The warnings use -60 and -120, and at 52 high they keep 8 pixels between
    /// them when both are shown.
    /// </summary>
    internal static Image Banner(UiNode root, string name, string text, Color color, float y)
    {
        var banner = root.AddImage(name, Anchor.Center, size: new Vector2(520f, 52f), position: new Vector2(0f, y), color: color);
        banner.Shape = SpriteShape.RoundedRect;
        banner.AddLabel("Text", text, 30f, Anchor.Stretch, alignment: Alignment.Center).FontId = 1;
        banner.Visible = false;
        return banner;
    }

    /// <summary>
    /// The invariant culture keeps node names such as Accessory0 the same whatever the player's
    /// language.
    /// </summary>
    private static string Digit(int i) => i.ToString(CultureInfo.InvariantCulture);
}
