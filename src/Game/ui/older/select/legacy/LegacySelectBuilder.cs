/*
 * Builds the node trees of the select and create windows and returns them as view records; it
 * attaches no click handlers. Build makes both windows under one root, while AddItem is handed to
 * the slots view as a delegate so that slot items can be added later. Some child names are a
 * contract: CharSelectUI finds "SelectChar", and CreateCharacterUI finds "Highlight" and "Icon",
 * by name. Parts that appear only in some states start hidden and are shown by the controllers.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework;
using Game.Ui.Heroes;
using Game.Ui.Heroes.Art;

namespace Game.Ui.Older.Select.Legacy;

/// <summary>Lays out the legacy select window (a grid of slots, the chosen slot's info) and its create window (heroes, bars, tabs, skills, name).</summary>
public static class LegacySelectBuilder
{
    public const string RootName = "ControlUISelectPlayer";
    public const int SkillCells = 5;
    /// <summary>
    /// Caption keys in bar order. The length also sets how many bars are built, so a new stat needs
    /// a matching entry in BarMaxima and in the values of CreateCharacterUI.SelectItem.
    /// </summary>
    public static readonly string[] BarKeys = ["stat_damage", "stat_defense", "stat_health", "stat_crit_damage", "stat_crit_rate", "stat_attack_speed",
        "stat_move_speed"];

    /// <summary>
    /// Half transparent, because it is laid over the hero picture or skill icon, which must stay
    /// visible; the ring colour is opaque since it is used only as an outline.
    /// </summary>
    private static readonly Color _selected = new(1f, 0.85f, 0.35f, 0.5f);
    private static readonly Color _ring = new(1f, 0.85f, 0.35f);

    public static LegacySelectView Build(UiNode parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var keyed = new List<LocalizedText>();
        var root = parent.AddNode(RootName);
        // Arguments are evaluated left to right, so the select window is added to the root before
        // the create window. BuildCreate fills the keyed list, and the view receives that same
        // list.
        return new LegacySelectView(root, BuildSelect(root), BuildCreate(root, keyed), keyed);
    }

    private static LegacySlotsView BuildSelect(UiNode root)
    {
        var window = root.AddNode("WindowSelectChar");
        var layer = window.AddImage("BgLayer", Anchor.Stretch, color: new Color(0.08f, 0.1f, 0.12f));
        var list = window.AddNode("RootList", Anchor.Left, new Vector2(460f, 640f), new Vector2(30f, 0f));
        // Two columns take 2 * 220 + 12 = 452 of the list's 460 width; wider cells or spacing need
        // a wider list.
        list.Layout = new GridLayout { CellSize = new Vector2(220f, 130f), CellSpacing = new Vector2(12f), Columns = 2 };
        var model = window.AddImage("Model", Anchor.Center, new Vector2(320f), new Vector2(40f, -40f));
        var info = window.AddPanel("Info", Anchor.Right, new Vector2(340f, 420f), new Vector2(-30f, 0f));
        var name = info.AddLabel("TxtNameChar2", "", 30f, Anchor.Top, new Vector2(300f, 44f), new Vector2(0f, 14f), Alignment.Center);
        name.FontId = 1;
        var level = info.AddLabel("TxtlevelInfoSlot", "", 24f, Anchor.Top, new Vector2(300f, 32f), new Vector2(0f, 60f), Alignment.Center);
        var atk = info.AddLabel("TxtAtack", "", 22f, Anchor.TopLeft, new Vector2(300f, 30f), new Vector2(20f, 100f));
        var def = info.AddLabel("TxtDef", "", 22f, Anchor.TopLeft, new Vector2(300f, 30f), new Vector2(20f, 134f));
        var hp = info.AddLabel("TxtHP", "", 22f, Anchor.TopLeft, new Vector2(300f, 30f), new Vector2(20f, 168f));
        var exp = info.AddSlider("SlideExpChar", 0f, 1f, Anchor.TopLeft, new Vector2(300f, 20f), new Vector2(20f, 210f));
        var pieces = new List<Icon>();
        for (var i = 0; i < 4; i++)
        {
            // Steps of 76 leave 12 between the 64 wide icons: they start at 20, 96, 172 and 248,
            // and the last ends at 312 inside the 340 wide panel.
            pieces.Add(info.Add(new Icon("Piece" + i.ToString(CultureInfo.InvariantCulture))).Place(Anchor.TopLeft, new Vector2(64f),
                new Vector2(20f + 76f * i, 250f)));
        }
        // AddItem is passed as a method, not called: the grid is still empty when the view is
        // returned.
        return new LegacySlotsView(window, layer, list, AddItem, model, name, level, atk, def, hp, exp, pieces);
    }

    /// <summary>One slot item in the grid.</summary>
    public static LegacySlotItemView AddItem(UiNode list, int index)
    {
        ArgumentNullException.ThrowIfNull(list);
        var item = list.AddButton("Slot" + index.ToString(CultureInfo.InvariantCulture), "", Anchor.TopLeft, new Vector2(220f, 130f));
        // The chosen slot is ringed in gold: a fill over it would wash out the slot's light texts.
        var selected = item.AddImage("BgSelected", Anchor.Stretch, color: Color.Clear);
        selected.OutlineColor = _ring;
        selected.OutlineThickness = 4f;
        // The overlay covers the whole item, so it must let the pointer through or it would take
        // the clicks meant for the slot button.
        selected.BlocksPointer = false;
        selected.Visible = false;
        var picture = item.AddImage("HeroPicture", Anchor.Left, new Vector2(90f), new Vector2(6f, 0f));
        picture.BlocksPointer = false;
        // Stays hidden until ControlSlotPlayerCreate.LoadSelectChar gives it a texture, so create
        // and unlock items show no picture frame.
        picture.Visible = false;
        // The texts start at 98, just past the picture, which covers 6 to 96.
        var name = item.AddLabel("TxtNameChar", "", 22f, Anchor.TopLeft, new Vector2(120f, 30f), new Vector2(98f, 16f));
        var hero = item.AddLabel("TxtNameNhanVat", "", 18f, Anchor.TopLeft, new Vector2(120f, 26f), new Vector2(98f, 50f));
        var level = item.AddLabel("TxtLevel", "", 18f, Anchor.TopLeft, new Vector2(120f, 26f), new Vector2(98f, 80f));
        foreach (var label in new[] { name, hero, level })
        {
            label.BlocksPointer = false;
        }
        var create = item.AddButton("BtnCreate", "+", Anchor.Center, new Vector2(90f));
        // Both buttons start hidden; InfolInitDataListSlot shows the one that fits the item, and a
        // filled slot shows neither.
        create.Visible = false;
        var unlock = item.AddButton("BtnUnlock", "🔒", Anchor.Center, new Vector2(90f));
        unlock.Visible = false;
        return new LegacySlotItemView(item, name, level, hero, picture, create, unlock, selected);
    }

    private static LegacyCreateView BuildCreate(UiNode root, List<LocalizedText> keyed)
    {
        var window = root.AddNode("WindowCreateChar");
        var layer = window.AddImage("BgLayer", Anchor.Stretch, color: new Color(0.1f, 0.08f, 0.12f));
        var heroes = window.AddNode("ListIdChar", Anchor.Left, new Vector2(140f, 660f), new Vector2(20f, 0f));
        heroes.Layout = new LinearLayout(horizontal: false, 8f);
        var entries = new List<Button>();
        // One button per hero, in index order; CreateCharacterUI.Bind relies on that order when it
        // maps each position to a hero id.
        for (var i = 0; i < HeroStates.HeroCount; i++)
        {
            var entry = heroes.AddButton("Char" + i.ToString(CultureInfo.InvariantCulture), "", size: new Vector2(130f, 100f));
            var picture = entry.AddImage("ImgChar", Anchor.Center, new Vector2(96f));
            picture.Texture = HeroArt.Avatar(i);
            picture.BlocksPointer = false;
            var mark = entry.AddImage("SelectChar", Anchor.Stretch, color: _selected);
            mark.BlocksPointer = false;
            // CharSelectUI.Mark finds this image by its name and switches its visibility, so
            // renaming it would lose the highlight.
            mark.Visible = false;
            entries.Add(entry);
        }
        var model = window.AddImage("Model", Anchor.Center, new Vector2(300f), new Vector2(-120f, -60f));
        var name = window.AddLabel("TxtNameChar", "", 30f, Anchor.Top, new Vector2(400f, 44f), new Vector2(-120f, 20f), Alignment.Center);
        name.FontId = 1;
        var status = window.AddLabel("TxtStatus", "", 20f, Anchor.Top, new Vector2(400f, 30f), new Vector2(-120f, 64f), Alignment.Center);
        var panel = window.AddPanel("Tabs", Anchor.TopRight, new Vector2(400f, 470f), new Vector2(-20f, 20f));
        var tabInfo = panel.AddButton("TabInfo", " ", Anchor.TopLeft, new Vector2(180f, 50f), new Vector2(14f, 10f));
        LocalizedLabels.Keyed(tabInfo.Label!, "hero_info", keyed);
        var tabStats = panel.AddButton("TabStats", " ", Anchor.TopRight, new Vector2(180f, 50f), new Vector2(-14f, 10f));
        LocalizedLabels.Keyed(tabStats.Label!, "hero_stats", keyed);
        var infoContent = panel.AddNode("InfoContent", Anchor.Stretch);
        // The 70 inset keeps the content below the tab buttons, which start at 10 and are 50 high,
        // so end at 60.
        infoContent.SetInsets(16f, 70f, 16f, 10f);
        var des = infoContent.AddLabel("TxtDes", "", 20f, Anchor.Stretch);
        des.Wrap = true;
        // A long description wraps and then shrinks to fit the panel, down to size 12.
        des.BestFit = true;
        des.MinFontSize = 12f;
        var statsContent = panel.AddNode("StatsContent", Anchor.Stretch);
        statsContent.SetInsets(16f, 70f, 16f, 10f);
        var bars = new List<ProgressBar>();
        // Each row is 52 high with the bar 24 below the top of its caption. The seventh row (i =
        // 6) has its caption at 312 and its bar at 336, ending at 354.
        for (var i = 0; i < BarKeys.Length; i++)
        {
            var caption = statsContent.AddLabel("Caption" + i.ToString(CultureInfo.InvariantCulture), "", 18f, Anchor.TopLeft, new Vector2(360f, 22f),
                new Vector2(0f, 52f * i));
            LocalizedLabels.Keyed(caption, BarKeys[i], keyed);
            bars.Add(statsContent.AddProgressBar("Bar" + i.ToString(CultureInfo.InvariantCulture), Anchor.TopLeft, new Vector2(360f, 18f),
                new Vector2(0f, 52f * i + 24f)));
        }
        // The 420 width holds the five cells: 5 * 72 + 4 * 10 = 400. Raising SkillCells needs a
        // wider row.
        var skillRow = window.AddNode("Skills", Anchor.Bottom, new Vector2(420f, 80f), new Vector2(-120f, -110f));
        skillRow.Layout = new LinearLayout(horizontal: true, 10f) { ChildAlignment = Alignment.Center };
        var skills = new List<Button>();
        for (var i = 0; i < SkillCells; i++)
        {
            var cell = skillRow.AddButton("Skill" + i.ToString(CultureInfo.InvariantCulture), "", size: new Vector2(72f));
            // CreateCharacterUI.ReloadSkill looks for this child by the name "Icon" and by its
            // type, and passes it the skill to show.
            cell.Add(new Icon("Icon")).Place(Anchor.Center, new Vector2(60f)).BlocksPointer = false;
            var mark = cell.AddImage("Highlight", Anchor.Stretch, color: _selected);
            mark.BlocksPointer = false;
            mark.Visible = false;
            skills.Add(cell);
        }
        var input = window.AddInputField("IpNamePlayer", "", Anchor.Bottom, new Vector2(300f, 60f), new Vector2(-170f, -24f));
        input.MaxLength = 16;
        var random = window.AddButton("BtnRandom", "?", Anchor.Bottom, new Vector2(60f, 60f), new Vector2(20f, -24f));
        var start = window.AddButton("BtnStart", " ", Anchor.BottomRight, new Vector2(180f, 64f), new Vector2(-24f, -24f));
        LocalizedLabels.Keyed(start.Label!, "create", keyed);
        // Links the name field to the create button, which is why the button is built before this
        // line.
        input.Confirms = start;
        // Placed 190 to the left of the create button: its 180 width plus a gap of 10.
        var tryButton = window.AddButton("BtnTry", " ", Anchor.BottomRight, new Vector2(180f, 64f), new Vector2(-214f, -24f));
        LocalizedLabels.Keyed(tryButton.Label!, "try_hero", keyed);
        var back = window.AddButton("BtnBack", "<", Anchor.TopLeft, new Vector2(64f), new Vector2(170f, 16f));
        return new LegacyCreateView(window, layer, entries, model, bars, name, des, status, tabInfo, tabStats, infoContent, statsContent, skills, input,
            random, start, tryButton, back);
    }
}
