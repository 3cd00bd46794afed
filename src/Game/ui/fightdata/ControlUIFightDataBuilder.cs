/*
 * Builds the fight-data window and returns its bound component. Register hands Build to the older
 * menu's window registry, while BuildInGame makes a separate copy for the battle HUD and closes it
 * in place. Build creates the nodes from back to front, collects the parts that change with a
 * record into a ControlUIFightDataView, and binds that last. Texts that depend on a record are
 * left empty here and are filled when a record is shown.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Icons;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Widgets;

namespace Game.Ui.FightData;

/// <summary>
/// Lays out the fight-data view: the name on top; the hero standing in its gear in its rebirth aura on the left; attack, armour and health;
/// the three accessory slots; the equipped skills; the fight button at the bottom.
/// </summary>
public static class ControlUIFightDataBuilder
{
    /// <summary>
    /// Also the limit on skills shown: UpdateInfoSkill stops at the last button, so a ninth pair in
    /// a record is not displayed. The grid below places them in rows of four.
    /// </summary>
    public const int SkillButtons = 8;
    public static readonly Vector2 Size = new(860f, 560f);

    /// <summary>Pixels a skeleton unit: the hero with a raised weapon stands inside its aura.</summary>
    public const float FigureUnit = 78f;

    private static readonly Color _box = new(0.14f, 0.16f, 0.23f);

    // The feet near the aura's bottom, the figure in the middle across.
    private static readonly Vector2 _figureOrigin = new(0.5f, 0.78f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.FightData, (layer, parent) => Build(layer, parent));

    /// <summary>The battle HUD's own copy, hidden until a team icon is tapped.</summary>
    public static ControlUIFightData BuildInGame(UiNode parent, Transform owner)
    {
        // Build already ends closed through Bind; CloseInGamePlay also hides the root node, which
        // Show with inGamePlay turns on again.
        var view = Build(parent, owner);
        view.CloseInGamePlay();
        return view;
    }

    public static ControlUIFightData Build(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(owner);
        var go = new GameObject(nameof(ControlUIFightData), owner);
        var view = go.AddComponent<ControlUIFightData>();
        var frame = OlderPopupFrame.Add(parent, nameof(ControlUIFightData), Size);
        var w = frame.Window;
        var name = w.AddLabel("TxtName", "", 34f, Anchor.Top, new Vector2(640f, 48f), new Vector2(0f, 18f), Alignment.Center);
        name.FontId = 1;
        var close = w.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-20f, 18f));
        // Shares its place and size with the hero's stage and is added before it, so the hero
        // stands in front of the aura.
        var aura = w.AddImage("Aura", Anchor.TopLeft, new Vector2(210f), new Vector2(30f, 80f));
        aura.Shape = Engine.Rendering.SpriteShape.Ellipse;
        aura.BlocksPointer = false;
        var stage = w.AddNode("PlayerView", Anchor.TopLeft, new Vector2(210f, 210f), new Vector2(30f, 80f));
        stage.BlocksPointer = false;
        // The two lists run parallel by hero id: UpdateHero clamps the record's id to them and
        // uses the same index in both.
        var (heroes, figures) = HeroStageFigures.Add(stage, go.Transform);
        // Each figure gets the same scale and footing, since any of them may be the one a record
        // shows.
        foreach (var figure in figures)
        {
            figure.UnitSize = FigureUnit;
            figure.Origin = _figureOrigin;
        }
        var rebirth = w.AddLabel("NameRebirth", "", 22f, Anchor.TopLeft, new Vector2(240f, 30f), new Vector2(15f, 296f), Alignment.Center);
        rebirth.Color = new Color(0.8f, 0.6f, 1f);
        var stats = w.AddPanel("GridInfoText", Anchor.TopLeft, new Vector2(280f, 170f), new Vector2(280f, 80f), _box);
        var atk = Stat(stats, "Atk", "attack", 12f);
        var armor = Stat(stats, "Armor", "defense", 64f);
        var health = Stat(stats, "Health", "health", 116f);
        var slots = new List<FightDataAccessorySlot>();
        // The slots stand 142 apart and are 130 high, leaving gaps of 12: they start at 80, 222
        // and 364, and the last ends at 494 of the window's 560. UpdateAccessories relies on this
        // order and puts every pair after the second into the last slot.
        for (var i = 0; i < 3; i++)
        {
            var slot = w.AddPanel("Slot" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Anchor.TopRight, new Vector2(130f),
                new Vector2(-30f, 80f + 142f * i), _box);
            // Shares the slot with the item cell; UpdateAccessories shows one and hides the other,
            // and an id below 0 counts as empty.
            var empty = slot.AddLabel("SpriteNoItem", "◇", 48f, Anchor.Stretch, alignment: Alignment.Center);
            empty.Color = new Color(1f, 1f, 1f, 0.25f);
            empty.BlocksPointer = false;
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(slot, go.Transform, "Item" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
            // The slot has no use for the cell's name label, only for its picture and the level
            // badge.
            cell.View.Name.Visible = false;
            // Separate from the cell so that it can be hidden alone: an accessory at level 0 is
            // shown without a badge.
            var badge = slot.AddPanel("LevelBadge", Anchor.TopRight, new Vector2(50f, 28f), new Vector2(-4f, 4f), new Color(0.75f, 0.2f, 0.2f));
            badge.Shape = Engine.Rendering.SpriteShape.RoundedRect;
            badge.BlocksPointer = false;
            var level = badge.AddLabel("LevelItem", "", 18f, Anchor.Stretch, alignment: Alignment.Center);
            slots.Add(new FightDataAccessorySlot(cell, badge, level, empty));
        }
        var grid = w.AddNode("GridSkill", Anchor.TopLeft, new Vector2(540f, 190f), new Vector2(280f, 270f));
        var skills = new List<ButtonSkill>(SkillButtons);
        for (var i = 0; i < SkillButtons; i++)
        {
            // The remainder by 4 gives the column and the whole division the row: button 5 lands
            // at column 1, row 1, which is 134 across and 94 down.
            var button = grid.AddButton("Skill" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), "", Anchor.TopLeft, new Vector2(120f, 84f),
                new Vector2(134f * (i % 4), 94f * (i / 4)));
            button.Color = _box;
            // The icon starts at id -1, the same value SetSekill uses when there is no skill. It
            // and the level label let the pointer through, so a tap on them still reaches the
            // button.
            var icon = button.AddIcon("Icon", IconKinds.Skill, -1, Anchor.Top, new Vector2(56f), new Vector2(0f, 4f));
            icon.BlocksPointer = false;
            var level = button.AddLabel("LevelSkillText", "", 18f, Anchor.Bottom, new Vector2(110f, 22f), new Vector2(0f, -2f), Alignment.Center);
            level.BlocksPointer = false;
            skills.Add(new ButtonSkill(button, icon, level));
        }
        var fight = w.AddButton("ButtonFight", Localize.GetLocalizedString("fight"), Anchor.Bottom, new Vector2(260f, 60f), new Vector2(0f, -22f));
        fight.Color = new Color(0.85f, 0.45f, 0.15f);
        // Has to come last: Bind attaches the click handlers to the finished nodes and then closes
        // the panel without animation, so a new view starts closed.
        view.Bind(new ControlUIFightDataView(frame.Root, w, frame.Layer, close, fight, name, heroes, figures, aura, rebirth, slots, atk, armor, health, grid, skills), frame.Panel);
        return view;
    }

    /// <summary>
    /// Adds one row of the stats box and returns only the value label, as the caption is set here
    /// once and not touched by a record. Rows are 40 high at 12, 64 and 116, so the last ends at
    /// 156 inside the box's 170.
    /// </summary>
    private static Label Stat(UiNode box, string name, string key, float y)
    {
        box.AddLabel(name + "Caption", Localize.GetLocalizedString(key), 22f, Anchor.TopLeft, new Vector2(130f, 40f), new Vector2(14f, y));
        var value = box.AddLabel(name, "", 26f, Anchor.TopRight, new Vector2(130f, 40f), new Vector2(-14f, y), Alignment.Right);
        value.Color = new Color(1f, 0.85f, 0.4f);
        return value;
    }
}
