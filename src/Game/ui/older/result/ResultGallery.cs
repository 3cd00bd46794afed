/*
 * Registers a scene that shows four older result views as a two by two grid of tiles, filled with
 * fixed sample results. Build prepares the camera, the language and the canvas, then calls Fill
 * and keeps its answer in Last. Fill works on its own too, with a given layer and battle: for each
 * tile a helper lays out the nodes and wraps them in their controller, and Fill then feeds that
 * controller its values. SampleBattle supplies the rewards for the registered scene, and its
 * navigation does nothing.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Modes;
using Game.Economy;
using Game.Ui.Result;

namespace Game.Ui.Older.Result;

/// <summary>
/// "ResultWidgets": the older result views side by side, filled with sample results: the campaign view after a win
/// counting down, the win/lose dialog after a game over, the survival view with a pulsing health bar, and the drops.
/// </summary>
public static class ResultGallery
{
    public const string Name = "ResultWidgets";
    public static readonly Vector2 Tile = new(620f, 340f);

    private static readonly Color _tile = new(0.1f, 0.11f, 0.17f, 0.96f);

    public static void RegisterAll() => SceneLoader.Register(Name, Build);

    /// <summary>The four views, built and filled; what a test reads back.</summary>
    public sealed record Gallery(ControlUIPVEWinLose Pve, WingWinLose Wings, ControlUIDialogWinLose Dialog, ControlUISurvivalWinLose Survival,
        EffectHealthBar Health, ControlUIAccessoryWinLose Drops);

    /// <summary>
    /// Set only when the registered scene is built; calling Fill directly leaves it as it was.
    /// </summary>
    public static Gallery? Last { get; private set; }

    private static void Build(Scene scene)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        // Captions are looked up once while the tiles are built, so the language has to be ready
        // before Fill. One already chosen is kept.
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            LanguageManager.Instance?.InitLanguage();
        }
        var root = new GameObject(Name);
        var canvas = root.AddComponent<UiCanvas>();
        canvas.Root.AddImage("Back", Anchor.Stretch, color: new Color(0.04f, 0.05f, 0.08f));
        Last = Fill(canvas.Root, root.Transform, new SampleBattle());
    }

    public static Gallery Fill(UiNode layer, Transform owner, IBattleResultSource battle)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var (pve, wings) = BuildPve(TileAt(layer, "Pve", 0, 0), battle);
        // The campaign view and its wings are separate controllers, so each must be told of the
        // win; updating one does not light the other.
        pve.UpdateUI(new DataWinLosePVE(isWin: true, numberStar: 2, playTime: 125, bestTime: 3600, mapId: 0, stageId: 4));
        wings.UpdateUI(isWin: true);
        pve.StartCountAutoNext("wait_time_auto");
        var dialog = BuildDialog(TileAt(layer, "Dialog", 1, 0), battle);
        // The 12,399 and 9,999 here are literals that match SampleBattle's gold and experience.
        // Changing the sample does not change them, so keep both in step.
        dialog.SetValueDialog(75, 3600, 12_399, 9_999, 5, 8, 340, 12, 0.6f, 35, 0, 0);
        dialog.SetValueIsWin(2);
        dialog.SetValueIsGameOver(20);
        dialog.SetCanRevive(byCurrency: false, byVideo: false);
        var (survival, health) = BuildSurvival(TileAt(layer, "Survival", 0, 1), owner);
        survival.UpdateUI(new DataWinLoseSurvival(75, 3600));
        var drops = BuildDrops(TileAt(layer, "Drops", 1, 1), owner);
        drops.InitAndUpdateItems(battle);
        return new Gallery(pve, wings, dialog, survival, health, drops);
    }

    private static Image TileAt(UiNode layer, string name, int column, int row)
    {
        // Each step is the tile size plus a gap of 14, after a margin of 13. Column 1, row 1 lands
        // at 13 + 634 = 647 and 13 + 354 = 367, and ends at 1267 by 707.
        var tile = layer.AddPanel(name, Anchor.TopLeft, Tile, new Vector2(13f + column * (Tile.X + 14f), 13f + row * (Tile.Y + 14f)), _tile);
        tile.Shape = SpriteShape.RoundedRect;
        return tile;
    }

    /// <summary>
    /// The box is 12 taller than the font size, so a 24 point text gets a height of 36; callers
    /// give only the width.
    /// </summary>
    private static Label Text(UiNode parent, string name, string text, float size, Vector2 position, float width = 260f, Alignment alignment = Alignment.Left) =>
        parent.AddLabel(name, text, size, Anchor.TopLeft, new Vector2(width, size + 12f), position, alignment);

    private static (ControlUIPVEWinLose View, WingWinLose Wings) BuildPve(Image tile, IBattleResultSource battle)
    {
        var left = tile.AddImage("LeftWing", Anchor.Top, new Vector2(110f, 30f), new Vector2(-210f, 24f));
        var right = tile.AddImage("RightWing", Anchor.Top, new Vector2(110f, 30f), new Vector2(210f, 24f));
        left.Shape = right.Shape = SpriteShape.Ellipse;
        UiNode[] sparkles = [Sparkle(tile, -250f), Sparkle(tile, 250f)];
        var title = tile.AddLabel("Title", "", 32f, Anchor.Top, new Vector2(300f, 44f), new Vector2(0f, 14f), Alignment.Center);
        title.FontId = 1;
        var stars = new List<Label>();
        for (var i = 0; i < 3; i++)
        {
            // The offsets from the middle are -60, 0 and 60, which centres the row of three under
            // the title.
            stars.Add(tile.AddLabel("Star" + i.ToString(CultureInfo.InvariantCulture), "★", 40f, Anchor.Top, new Vector2(50f, 50f), new Vector2(-60f + i * 60f, 62f), Alignment.Center));
        }
        var background = tile.AddImage("Background", Anchor.TopLeft, new Vector2(280f, 120f), new Vector2(20f, 130f), new Color(0.2f, 0.3f, 0.45f));
        var icon = background.AddImage("IconInfoStage", Anchor.Left, new Vector2(80f), new Vector2(16f, 0f), new Color(0.4f, 0.7f, 0.4f));
        icon.Shape = SpriteShape.Ellipse;
        var stage = Text(background, "LevelStage", "", 24f, new Vector2(110f, 40f), 160f);
        Caption(tile, "TimeCaption", "time", new Vector2(330f, 130f));
        var time = Text(tile, "Time", "", 24f, new Vector2(475f, 124f), 140f);
        Caption(tile, "BestCaption", "best_time", new Vector2(330f, 164f));
        var best = Text(tile, "BestTime", "", 24f, new Vector2(475f, 158f), 140f);
        var next = Text(tile, "NextBack", "", 24f, new Vector2(330f, 212f), 260f);
        // Between the stage box and the buttons, so the count never runs under them.
        var count = Text(tile, "CountAutoNext", "", 22f, new Vector2(20f, 252f), 580f, Alignment.Center);
        // Text would make this box 22 + 12 = 34 high. At 30 it ends at 252 + 30 = 282, just above
        // the buttons, whose top edge is 340 - 12 - 44 = 284; at 34 it would reach 286 and overlap
        // them.
        count.SizeDelta = new Vector2(580f, 30f);
        count.RichText = true;
        var upgrade = tile.AddButton("Upgrade", Localize.GetLocalizedString("upgrade"), Anchor.BottomLeft, new Vector2(180f, 44f), new Vector2(20f, -12f));
        var skill = tile.AddButton("Skill", Localize.GetLocalizedString("home_skill"), Anchor.BottomRight, new Vector2(180f, 44f), new Vector2(-20f, -12f));
        var view = new PveWinLoseView(title, null, null, new TimeWinLose(time, best), new StarWinLose(stars), stage, next, count, background, icon, upgrade, skill);
        return (new ControlUIPVEWinLose(view, battle), new WingWinLose(sparkles, left, right));
    }

    // A caption too long for its column ("Thời gian tốt nhất") wraps to a second line rather than running into its value.
    private static void Caption(UiNode tile, string name, string key, Vector2 position)
    {
        // A caption at x 330 ends at 470, five short of the values at 475, and the height of 52
        // leaves room for the second line.
        var caption = tile.AddLabel(name, Localize.GetLocalizedString(key), 20f, Anchor.TopLeft, new Vector2(140f, 52f), position, Alignment.TopLeft);
        caption.Wrap = true;
    }

    private static Label Sparkle(UiNode tile, float x)
    {
        var sparkle = tile.AddLabel("Sparkle", "✦", 26f, Anchor.Top, new Vector2(40f, 40f), new Vector2(x, 20f), Alignment.Center);
        sparkle.Color = new Color(1f, 1f, 0.7f);
        return sparkle;
    }

    private static ControlUIDialogWinLose BuildDialog(Image tile, IBattleResultSource battle)
    {
        var lable = tile.AddLabel("Lable", "", 30f, Anchor.Top, new Vector2(400f, 40f), new Vector2(0f, 12f), Alignment.Center);
        lable.FontId = 1;
        var message = tile.AddLabel("Message", "", 20f, Anchor.Top, new Vector2(560f, 30f), new Vector2(0f, 54f), Alignment.Center);
        // Lays out one row of the dialog: a caption, a value and a second value in pale blue,
        // handed back through the out parameter. The caption argument is both the localization key
        // and the base of the node names, so "gold" makes goldCaption, gold and goldB; renaming a
        // key renames the nodes too.
        Label Pair(string caption, float y, out Label b)
        {
            Text(tile, caption + "Caption", Localize.GetLocalizedString(caption), 20f, new Vector2(20f, y), 110f);
            var a = Text(tile, caption, "", 22f, new Vector2(140f, y), 120f);
            b = Text(tile, caption + "B", "", 22f, new Vector2(270f, y), 120f);
            b.Color = new Color(0.6f, 0.85f, 1f);
            return a;
        }
        var time = Pair("time", 96f, out var timeB);
        var gold = Pair("gold", 128f, out var goldB);
        var soul = Pair("soul", 160f, out var soulB);
        var exp = Pair("exp", 192f, out var expB);
        var level = Text(tile, "Level", "", 22f, new Vector2(420f, 96f), 60f);
        var bar = tile.AddProgressBar("Exp01", Anchor.TopLeft, new Vector2(160f, 14f), new Vector2(420f, 134f));
        var coin = Text(tile, "EventCoin", "", 22f, new Vector2(420f, 160f), 160f);
        var stars = new Label[3];
        // Node names count from Star1 to Star3 here, whereas the campaign tile counts from Star0.
        // The left edges fall at 420, 464 and 508.
        for (var i = 0; i < 3; i++)
        {
            // No star row until a win says how many were earned.
            var star = tile.AddLabel("Star" + (i + 1).ToString(CultureInfo.InvariantCulture), "★", 30f, Anchor.TopLeft, new Vector2(40f), new Vector2(420f + i * 44f, 190f), Alignment.Center);
            stars[i] = star;
            star.Visible = false;
        }
        // Groups both revive buttons and their caption under one node, so one visibility switch
        // covers all three. The refusal text below takes the same strip of the tile, so the two
        // are meant to be shown one at a time.
        var can = tile.AddNode("CanRevive", Anchor.TopLeft, new Vector2(580f, 50f), new Vector2(20f, 232f));
        var video = can.AddButton("VideoRevive", "▶", Anchor.Left, new Vector2(120f, 44f));
        var gem = can.AddButton("GemRevive", "◆", Anchor.Left, new Vector2(120f, 44f), new Vector2(130f, 0f));
        var caption = can.AddLabel("ReviveVideo", "", 20f, Anchor.Left, new Vector2(300f, 44f), new Vector2(260f, 0f));
        var cannot = tile.AddLabel("CanNotRevive", Localize.GetLocalizedString("revive_not_possible"), 22f, Anchor.TopLeft, new Vector2(300f, 40f), new Vector2(20f, 236f));
        cannot.Color = new Color(1f, 0.45f, 0.4f);
        // Buttons are 110 wide and callers step x by 116, leaving gaps of 6; the fifth, at 484,
        // ends at 594 inside the 620 wide tile.
        Button Small(string name, string text, float x) => tile.AddButton(name, text, Anchor.BottomLeft, new Vector2(110f, 40f), new Vector2(x, -10f));
        var replay = Small("Replay", "↻", 20f);
        var next = Small("Next", "▶", 136f);
        var stronger = Small("Stronger", "⚔", 252f);
        var accessories = Small("Accessories", "◇", 368f);
        var updateChar = Small("UpdateChar", "▲", 484f);
        var updateSkill = tile.AddButton("UpdateSkill", "✦", Anchor.TopRight, new Vector2(60f, 40f), new Vector2(-14f, 14f));
        // The arguments go by position and many neighbours are labels, so a swapped pair would
        // still compile. The order here is gold, soul, time, exp, not the top to bottom order of
        // the rows, and the second values repeat it.
        var view = new DialogWinLoseView(gold, soul, time, exp, goldB, soulB, timeB, expB, lable, message, level, coin, null, null,
            accessories, updateChar, updateSkill, bar, stars[0], stars[1], stars[2], null, replay, next, stronger, video, gem, can, cannot, caption);
        return new ControlUIDialogWinLose(view, battle);
    }

    private static (ControlUISurvivalWinLose View, EffectHealthBar Health) BuildSurvival(Image tile, Transform owner)
    {
        var title = tile.AddLabel("Title", "", 32f, Anchor.Top, new Vector2(400f, 44f), new Vector2(0f, 14f), Alignment.Center);
        title.FontId = 1;
        Text(tile, "TimeCaption", Localize.GetLocalizedString("time"), 22f, new Vector2(60f, 90f), 220f);
        var time = Text(tile, "Time", "", 28f, new Vector2(290f, 86f), 160f);
        Text(tile, "BestCaption", Localize.GetLocalizedString("best_time"), 22f, new Vector2(60f, 140f), 220f);
        var best = Text(tile, "BestTime", "", 28f, new Vector2(290f, 136f), 160f);
        var bar = tile.AddProgressBar("Health", Anchor.TopLeft, new Vector2(520f, 26f), new Vector2(50f, 220f));
        // Set before the watcher below exists, so 0.7 becomes its remembered starting value; the
        // bar flashes once the value moves away from it.
        bar.Value = 0.7f;
        // As a stretched child of the bar, the flash covers it fully and follows its size. It
        // ignores the pointer, so it does not take input meant for what lies under it.
        var flash = bar.AddImage("Flash", Anchor.Stretch, color: new Color(1f, 1f, 1f, 0.8f));
        flash.BlocksPointer = false;
        // The watcher gets a GameObject of its own under the owner, because it relies on per-frame
        // updates that a plain UI node does not give it.
        var health = new GameObject("HealthPulse", owner).AddComponent<EffectHealthBar>();
        health.Bind(bar, flash);
        return (new ControlUISurvivalWinLose(title, new TimeWinLose(time, best)), health);
    }

    private static ControlUIAccessoryWinLose BuildDrops(Image tile, Transform owner)
    {
        // Each currency row has children with the same names, Value and Caption, and the drops
        // controller is handed the row nodes rather than the labels, so keep the names alike. The
        // caption's 50 wide box ends before the value starts at 54.
        UiNode Row(string name, string caption, float x, Color color)
        {
            var row = tile.AddNode(name, Anchor.TopLeft, new Vector2(180f, 40f), new Vector2(x, 20f));
            row.AddLabel("Value", "", 26f, Anchor.Left, new Vector2(120f, 40f), new Vector2(54f, 0f)).Color = color;
            row.AddLabel("Caption", caption, 26f, Anchor.Left, new Vector2(50f, 40f)).Color = color;
            return row;
        }
        // Each drop's currency by its icon: a letter or sign would be left in English in every language.
        var gold = Row("ItemGold", Heroes.ShownText.Icon(TypeResourcesValue.Gold), 20f, new Color(1f, 0.82f, 0.3f));
        var exp = Row("ItemExp", Heroes.ShownText.Icon(TypeResourcesValue.EXP), 210f, new Color(0.45f, 0.85f, 1f));
        var gem = Row("ItemGem", Heroes.ShownText.Icon(TypeResourcesValue.Soul), 400f, new Color(0.75f, 0.55f, 1f));
        var grid = tile.AddNode("GridMaterial", Anchor.TopLeft, new Vector2(580f, 230f), new Vector2(20f, 80f));
        // Cells match the 100 by 100 panel of a drop cell. Five fit across, as 5 * 100 + 4 * 10 =
        // 540 of 580, and two rows take 210 of the 230 height.
        grid.Layout = new GridLayout { CellSize = new Vector2(100f), CellSpacing = new Vector2(10f) };
        return new ControlUIAccessoryWinLose(gold, exp, gem, grid, owner);
    }

    /// <summary>A won stage that paid 12,399 gold and 9,999 experience, no soul, three copies of a recipe and three of a chest item.</summary>
    private sealed class SampleBattle : IBattleResultSource
    {
        public long goldEndGame => 12_399;

        public long expEndGame => 9_999;

        public long bonusGold => 0;

        public long bonusEXP => 0;

        /// <summary>
        /// Each entry pairs a kind with its id and count pairs: new(1, 3) under Recipes is id 1,
        /// three times, and new(0, 4) under Materials is id 0, four times.
        /// </summary>
        public IReadOnlyList<KeyValuePair<TypeResources, IReadOnlyList<KeyValuePair<int, long>>>> resourceAccessory { get; } =
        [
            new(TypeResources.Recipes, [new(1, 3)]),
            new(TypeResources.ChestItem, [new(0, 3)]),
            new(TypeResources.Materials, [new(0, 4)]),
        ];

        /// <summary>
        /// Derived from the end gold, so the two cannot drift apart when the sample changes.
        /// </summary>
        public long GoldEarned => goldEndGame;

        public int FullIdStage => 5;

        public int HeroId => 0;

        /// <summary>
        /// This and the two methods below are empty, so a view that calls them leaves the gallery
        /// scene in place.
        /// </summary>
        public void BackMenu()
        {
        }

        public void Replay()
        {
        }

        public void NextStage()
        {
        }
    }
}
