/*
 * Builds the raid lobby's widgets and the look of its tabs. Create adds the panel component, Build
 * lays out the screen around it, and Bind then receives the finished view. The stage list calls
 * Row whenever it needs a new cell and the panel's BindCell to fill one, so rows are made here but
 * get their content from the panel. Tabs, keys, glyphs and backdrops are matched by index, which
 * is also the raid mode's number: 0 gold, 1 experience, 2 materials. PaintTab is called again by
 * the panel at each refresh to mark the chosen tab.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Ui.Framework;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Icons;

namespace Game.Ui.Lobby.Raid;

/// <summary>
/// Lays out the raid lobby at 1280x720: the three mode tabs down the left with their chances, the currency bar
/// across the top, the chances of the selected mode with the chance shop's button, and the list of stage rows.
/// </summary>
public static class QKPRaidModeBuilder
{
    public const string RootName = nameof(QKPRaidMode);
    /// <summary>
    /// Reward cells in each of a row's two boxes. The boxes and the cell offsets in Row are sized
    /// for three, so a larger number needs a new layout too.
    /// </summary>
    public const int RewardCells = 3;
    /// <summary>
    /// Used for the list's cell size and for the width of the holder around it. The contents of Row
    /// are placed by fixed offsets within this size, so change them together.
    /// </summary>
    public static readonly Vector2 RowSize = new(900f, 150f);

    public static readonly Color TabOn = new(0.95f, 0.7f, 0.2f);
    public static readonly Color TabOff = new(0.25f, 0.3f, 0.42f);

    // Dark ink on the chosen tab's gold, light text on the others' slate: light text on the gold cannot be read.
    private static readonly Color _tabOnText = new(0.17f, 0.10f, 0.05f);
    private static readonly Color _tabOffText = new(0.95f, 0.90f, 0.80f);

    /// <summary>The backdrop of each mode: gold, experience, materials.</summary>
    public static readonly Color[] ModeBackgrounds = [new(0.3f, 0.24f, 0.1f), new(0.3f, 0.1f, 0.16f), new(0.08f, 0.26f, 0.26f)];

    /// <summary>
    /// Fills both the stage rows and the box with the chances.
    /// </summary>
    private static readonly Color _row = new(0.15f, 0.18f, 0.27f, 0.96f);
    private static readonly Color _rewardBox = new(0.1f, 0.12f, 0.18f);
    /// <summary>
    /// Localisation keys in mode order. Their count sets the number of tabs, and the panel's Bind
    /// subscribes to tabs 0, 1 and 2, so at least three must stay.
    /// </summary>
    private static readonly string[] _tabKeys = ["gold", "exp", "materials"];
    // Each map's tab by the icon of what it pays: gold, experience, and a material.
    private static readonly string[] _tabGlyphs =
    [
        ShownText.Icon(TypeResourcesValue.Gold), ShownText.Icon(TypeResourcesValue.EXP), "<icon=" + IconKinds.Material + ":0>",
    ];

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    /// <summary>A raid tab drawn chosen or not: its fill, and its name and chances in the ink that reads on that fill.</summary>
    public static void PaintTab(Button tab, bool chosen)
    {
        ArgumentNullException.ThrowIfNull(tab);
        tab.Color = chosen ? TabOn : TabOff;
        // Skips the icon by its node name so that it keeps its own colour; the name must match the
        // one given to the label in Build.
        foreach (var text in tab.Children.OfType<Label>().Where(static l => l.Name != "Glyph"))
        {
            text.Color = chosen ? _tabOnText : _tabOffText;
        }
    }

    public static QKPRaidMode Create(UiNode layer, Transform parent, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var panel = new GameObject(RootName, parent).AddComponent<QKPRaidMode>();
        // Build gets the panel before Bind has run, so during the build only members that do not
        // need the view or the game may be used, such as the transform and AddRow.
        panel.Bind(Build(layer, panel), game);
        return panel;
    }

    private static QKPRaidModeView Build(UiNode layer, QKPRaidMode panel)
    {
        var owner = panel.Transform;
        var root = layer.AddNode(RootName);
        var content = root.AddNode("Content");
        content.AddModalBlocker("Cover");
        // Starts in the colour of mode 0; the panel recolours it when another mode is selected.
        var background = content.AddImage("Background", Anchor.Stretch, color: ModeBackgrounds[0]);
        // Darkens the backdrop only, as everything added after it is drawn above it.
        content.AddImage("Shade", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.35f)).BlocksPointer = false;
        var title = content.AddLabel("Title", Localize.GetLocalizedString("mode_raid"), 42f, Anchor.TopLeft, size: new Vector2(300f, 56f), position: new Vector2(36f, 14f));
        title.FontId = 1;
        var info = content.AddButton("Info", "?", Anchor.TopLeft, size: new Vector2(48f), position: new Vector2(250f, 18f));
        info.Shape = SpriteShape.Ellipse;
        var close = content.AddButton("Close", "✕", Anchor.TopRight, size: new Vector2(56f), position: new Vector2(-20f, 14f));

        var bar = content.AddNode("Money", Anchor.Top, size: new Vector2(1000f, 56f), position: new Vector2(60f, 16f));
        // Four counters 250 apart split the 1000-wide bar into equal slots, each centred in its
        // own: the first slot runs from -500 to -250, so its centre is -375.
        var gold = QKItemMoneyBuilder.Create(bar, owner, "Gold", new Vector2(-375f, 0f));
        var gem = QKItemMoneyBuilder.Create(bar, owner, "Gem", new Vector2(-125f, 0f));
        var stamina = QKItemMoneyBuilder.Create(bar, owner, "Stamina", new Vector2(125f, 0f));
        var skip = QKItemMoneyBuilder.Create(bar, owner, "Skip", new Vector2(375f, 0f));

        var tabs = new List<Button>();
        var tabChances = new List<Label>();
        var badges = new List<UiNode>();
        for (var m = 0; m < _tabKeys.Length; m++)
        {
            // Each step of 136 is a tab of 120 and a gap of 16, so the tabs start at 110, 246 and
            // 382 and end at 502. The chance box starts at 720 - 30 - 150 = 540, so a fourth tab,
            // from 518 to 638, would run into it.
            var tab = content.AddButton("Tab" + m.ToString(CultureInfo.InvariantCulture), "", Anchor.TopLeft, size: new Vector2(250f, 120f),
                position: new Vector2(30f, 110f + (m * 136f)));
            tab.Shape = SpriteShape.RoundedRect;
            tab.Color = TabOff;
            var glyph = tab.AddLabel("Glyph", _tabGlyphs[m], 40f, Anchor.Left, size: new Vector2(60f), position: new Vector2(10f, 0f), alignment: Alignment.Center);
            // Lets a tap on the icon reach the tab button; the name, the chances and the badge do
            // the same.
            glyph.BlocksPointer = false;
            // Clear of the badge in the corner; a long name ("Nguyên liệu", "Материалы") fits rather than runs under it.
            var name = tab.AddLabel("Name", Localize.GetLocalizedString(_tabKeys[m]), 30f, Anchor.TopLeft, size: new Vector2(146f, 44f), position: new Vector2(72f, 16f));
            name.FontId = 1;
            name.BestFit = true;
            name.BlocksPointer = false;
            // Starts below the badge, which ends at 28, so it can be wider than the name: 72 + 170
            // = 242 of the tab's 250. The panel's RefreshContent writes the text.
            var chances = tab.AddLabel("Chances", "", 20f, Anchor.TopLeft, size: new Vector2(170f, 40f), position: new Vector2(72f, 64f));
            chances.BestFit = true;
            chances.MinFontSize = GameTheme.ReadableFontSize;
            chances.BlocksPointer = false;
            // RefreshContent shows the badge until the mode's key is marked, which happens at the
            // first successful play.
            var badge = tab.AddImage("Badge", Anchor.TopRight, size: new Vector2(22f), position: new Vector2(-6f, 6f), color: new Color(0.95f, 0.2f, 0.2f));
            badge.Shape = SpriteShape.Ellipse;
            badge.BlocksPointer = false;
            tabs.Add(tab);
            tabChances.Add(chances);
            badges.Add(badge);
        }

        var chanceBox = content.AddImage("ChanceBox", Anchor.BottomLeft, size: new Vector2(250f, 150f), position: new Vector2(30f, -30f), color: _row);
        chanceBox.Shape = SpriteShape.RoundedRect;
        var chance = chanceBox.AddLabel("Chance", "", 24f, Anchor.Top, size: new Vector2(230f, 60f), position: new Vector2(0f, 12f), alignment: Alignment.Center);
        // The line for the selected mode may break in two here, while the tab's copy of it shrinks
        // instead.
        chance.Wrap = true;
        var buy = chanceBox.AddTextButton("BuyChance", Localize.GetLocalizedString("mode_raid_buy_chance"), Anchor.Bottom, size: new Vector2(210f, 56f),
            position: new Vector2(0f, -14f));
        buy.Label!.FontSize = 22f;

        // The container slides in from its place inside this holder when a tab is switched.
        var holder = content.AddNode("Stages", Anchor.TopLeft, size: new Vector2(RowSize.X + 20f, 600f), position: new Vector2(320f, 100f));
        // The tab switch animation moves this node from X 60 to X 0, so it must rest at 0; the
        // holder carries the real offset on the screen.
        var scroll = holder.AddNode("ScrollContainer");
        // The first callback makes a cell, the second fills it with a stage. Cells are reused for
        // other stages, so a row must not keep anything that belongs to one stage.
        var list = scroll.AddRecycledList("Stages", () => Row(panel, owner), panel.BindCell, Anchor.Stretch);
        // With the spacing, each row takes 160, so the 600-high holder shows three full rows and
        // part of a fourth, a hint that the list scrolls.
        list.CellSize = RowSize;
        list.Spacing = new Vector2(0f, 10f);
        // Tabs, chances and badges are parallel lists which the panel walks with one index, so
        // they must stay equal in length and order.
        return new QKPRaidModeView(root, close, info, buy, tabs, tabChances, badges, chance, background, scroll, list, gold, gem, stamina, skip);
    }

    /// <summary>
    /// Makes one empty stage row and registers it with the panel. The cell is created without a
    /// parent, because the list that asked for it takes it over.
    /// </summary>
    private static Image Row(QKPRaidMode panel, Transform owner)
    {
        var cell = new Image("Row") { Color = _row, Shape = SpriteShape.RoundedRect };
        var stage = cell.AddLabel("Stage", "", 30f, Anchor.TopLeft, size: new Vector2(170f, 44f), position: new Vector2(20f, 14f));
        stage.FontId = 1;
        var level = cell.AddLabel("LevelRequired", "", 20f, Anchor.TopLeft, size: new Vector2(170f, 70f), position: new Vector2(20f, 64f));
        level.Wrap = true;
        level.Color = new Color(1f, 0.55f, 0.45f);
        var staminaLine = cell.AddNode("StaminaLine", Anchor.TopLeft, size: new Vector2(170f, 40f), position: new Vector2(20f, 70f));
        var staminaText = staminaLine.AddLabel("Stamina", "", 24f, Anchor.Stretch);
        staminaText.RichText = true;

        // Across the 900 of a row, the texts end at 190, this box runs from 196 to 496, the bonus
        // box from 506 to 806, and the buttons from 810 to 890. Widening one part means moving
        // those after it.
        var fixedBox = cell.AddImage("Fixed", Anchor.Left, size: new Vector2(300f, 126f), position: new Vector2(196f, 0f), color: _rewardBox);
        fixedBox.Shape = SpriteShape.RoundedRect;
        fixedBox.AddLabel("Header", Localize.GetLocalizedString("mode_raid_reward"), 16f, Anchor.Top, size: new Vector2(290f, 22f), position: new Vector2(0f, 2f),
            alignment: Alignment.Center);
        var bonusBox = cell.AddImage("Bonus", Anchor.Left, size: new Vector2(300f, 126f), position: new Vector2(506f, 0f), color: _rewardBox);
        bonusBox.Shape = SpriteShape.RoundedRect;
        bonusBox.AddLabel("Header", Localize.GetLocalizedString("mode_raid_bonus"), 16f, Anchor.Top, size: new Vector2(290f, 22f), position: new Vector2(0f, 2f),
            alignment: Alignment.Center);
        var fixedCells = new List<QKItemView>();
        var bonusCells = new List<QKItemView>();
        var chances = new List<Label>();
        for (var i = 0; i < RewardCells; i++)
        {
            // Gives -96, 0 and 96, which centres three cells in the box. At 84 wide they leave 12
            // between them and take 276 of the 300.
            var x = -96f + (i * 96f);
            var a = QKItemViewBuilder.Create(fixedBox, owner, "Fixed" + i.ToString(CultureInfo.InvariantCulture), 84f);
            a.View.Root.AnchoredPosition = new Vector2(x, 10f);
            fixedCells.Add(a);
            var b = QKItemViewBuilder.Create(bonusBox, owner, "Bonus" + i.ToString(CultureInfo.InvariantCulture), 84f);
            b.View.Root.AnchoredPosition = new Vector2(x, 10f);
            bonusCells.Add(b);
            // A child of the bonus cell, so it moves and hides with it. One label is added per
            // cell, so the same index fits both lists.
            var p = b.View.Root.AddLabel("Chance", "", 16f, Anchor.TopLeft, size: new Vector2(50f, 20f), position: new Vector2(2f, 2f));
            p.Color = new Color(0.6f, 1f, 0.6f);
            chances.Add(p);
        }
        // Two buttons of 58 at the top and bottom of 130 leave 14 between them.
        var buttons = cell.AddNode("Buttons", Anchor.Right, size: new Vector2(80f, 130f), position: new Vector2(-10f, 0f));
        var play = buttons.AddTextButton("Play", Localize.GetLocalizedString("play"), Anchor.Top, size: new Vector2(80f, 58f));
        play.Color = new Color(0.3f, 0.7f, 0.3f);
        var skip = buttons.AddTextButton("Skip", Localize.GetLocalizedString("skip"), Anchor.Bottom, size: new Vector2(80f, 58f));
        foreach (var label in new[] { play.Label!, skip.Label! })
        {
            // Longer translations shrink to the readable floor, then wrap, rather than lose their end.
            label.FontSize = 20f;
            label.BestFit = true;
            label.MinFontSize = GameTheme.ReadableFontSize;
        }
        var row = new QKRaidMissionUI(new RaidMissionView(cell, stage, level, staminaLine, staminaText, buttons, play, skip, fixedCells, bonusCells, chances), panel);
        // BindCell looks the row up by its cell and returns without filling anything if it is
        // missing, so a cell left out here would stay blank.
        panel.AddRow(cell, row);
        return cell;
    }
}
