/*
 * Builds the ladder window in code and joins it to its controller. Register hands Create to the
 * window registry; Create makes the ControlUILadder component, lets Build lay out the nodes, and
 * passes the resulting view to Bind, which attaches the clicks. Build sets only fixed texts,
 * colours and places, while changing values start empty and are filled by the controller. The row
 * counts of the prize and shop views are read from the loaded game data during Build, so that data
 * has to be there beforehand.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.Registry;

namespace Game.Ui.Ladder;

/// <summary>
/// Lays out the ladder window: the season's countdown and the view tabs at the top; the group's dashboard and the
/// chosen member on the right (or the board, prize or shop view in their place); the player's standing, win bar and
/// turns at the bottom.
/// </summary>
public static class ControlUILadderBuilder
{
    /// <summary>
    /// The number of row views made for the dashboard, and the least number for the prize view.
    /// </summary>
    public const int DashboardRows = 10;
    public static readonly Vector2 Size = new(1220f, 690f);

    /// <summary>
    /// Pairs with _rowWidths by position, and Row reads the finished cells by index, so a new
    /// column has to be added to both arrays and to Row. The widths add up to 640, inside the 670
    /// of a row.
    /// </summary>
    private static readonly string[] _rowCells = ["Rank", "NameUser", "Level", "BattlePoint", "Win", "PlayOff"];
    private static readonly float[] _rowWidths = [130f, 210f, 70f, 110f, 60f, 60f];

    public static void Register(ResourceRegistry registry) =>
        GameWindows.Register(registry, TypeWindowInMainMenu.Ladder, Create);

    public static ControlUILadder Create(UiNode layer, Transform parent, GameManager game)
    {
        // The component comes first because Build needs its transform as the owner for the shop
        // view; Bind comes last because it needs the finished view.
        var window = new GameObject(nameof(TypeWindowInMainMenu.Ladder), parent).AddComponent<ControlUILadder>();
        window.Bind(Build(layer, window.Transform), game);
        return window;
    }

    public static ControlUILadderView Build(UiNode layer, Transform owner)
    {
        var frame = ModalFrame.Add(layer, nameof(TypeWindowInMainMenu.Ladder), Size);
        var w = frame.Window;
        w.Color = LadderLayout.Panel;
        var title = w.AddLabel("Title", Localize.GetLocalizedString("mode_tab_ladder_name"), 36f, Anchor.TopLeft, new Vector2(300f, 50f), new Vector2(24f, 14f));
        title.FontId = 1;
        var endBox = w.AddNode("TimeEndBox", Anchor.Top, new Vector2(460f, 44f), new Vector2(0f, 18f));
        endBox.AddLabel("Caption", Localize.GetLocalizedString("ladder_season_ends_in"), 22f, Anchor.Left, new Vector2(200f, 44f), alignment: Alignment.Right);
        var timeToEnd = endBox.AddLabel("TimeToEnd", "", 24f, Anchor.Right, new Vector2(240f, 44f));
        timeToEnd.Color = LadderLayout.Gold;
        // Lies in the same place as TimeEndBox, so only one of the two may be visible. It starts
        // hidden, and GetTimeEnd in ControlUILadder picks the one that fits the season.
        var startBox = w.AddNode("TimeStartBox", Anchor.Top, new Vector2(460f, 44f), new Vector2(0f, 18f));
        startBox.AddLabel("Caption", Localize.GetLocalizedString("ladder_season_starts_in"), 22f, Anchor.Left, new Vector2(200f, 44f), alignment: Alignment.Right);
        var timeToStart = startBox.AddLabel("TimeToStart", "", 24f, Anchor.Right, new Vector2(240f, 44f));
        timeToStart.Color = LadderLayout.Gold;
        startBox.Visible = false;
        var rules = w.AddButton("Rules", "?", Anchor.TopRight, new Vector2(50f), new Vector2(-90f, 14f));
        rules.Shape = Engine.Rendering.SpriteShape.Ellipse;
        var close = w.AddButton("Close", "✕", Anchor.TopRight, new Vector2(50f), new Vector2(-24f, 14f));

        var tabMain = Tab(w, "TabMain", "ladder_group", 0);
        var tabBoard = Tab(w, "TabLeaderBoard", "ladder_leaderboard", 1);
        var tabPrize = Tab(w, "TabPrize", "ladder_prize", 2);
        var tabShop = Tab(w, "TabShop", "ladder_shop", 3);

        // The four views share this area and ControlUILadder shows one at a time. It is 1180 wide,
        // which holds the dashboard (680) and the right panel (480) with 20 between them. Its
        // lower edge is at 130 + 430 = 560, just above the bottom panel, which begins at 690 - 16
        // - 110 = 564.
        var area = w.AddNode("Views", Anchor.Top, new Vector2(Size.X - 40f, 430f), new Vector2(0f, 130f));
        var main = area.AddNode("OtherInfo", Anchor.Stretch);
        var dashboard = LadderLayout.List(main, "Dashboard", Anchor.TopLeft, new Vector2(680f, 430f), Vector2.Zero);
        var rows = new List<LadderInfoRowView>(DashboardRows);
        for (var i = 0; i < DashboardRows; i++)
        {
            rows.Add(Row(dashboard.Content, i));
        }
        var right = main.AddPanel("Right", Anchor.TopRight, new Vector2(480f, 430f), color: new Color(0.13f, 0.15f, 0.22f));
        // Shares its centre with the portrait: 15 + 190 / 2 and 30 + 160 / 2 both give 110.
        // Changing the size of one means moving it as well.
        var aura = right.AddImage("Aura", Anchor.TopLeft, new Vector2(190f), new Vector2(15f, 15f));
        aura.Shape = Engine.Rendering.SpriteShape.Ellipse;
        aura.BlocksPointer = false;
        var portrait = right.AddImage("Portrait", Anchor.TopLeft, new Vector2(160f), new Vector2(30f, 30f));
        portrait.BlocksPointer = false;
        var nameRebirth = right.AddLabel("NameRebirth", "", 20f, Anchor.TopLeft, new Vector2(200f, 28f), new Vector2(10f, 212f), Alignment.Center);
        nameRebirth.Color = new Color(0.8f, 0.6f, 1f);
        var nameOther = right.AddLabel("NameOther", "", 28f, Anchor.TopLeft, new Vector2(250f, 40f), new Vector2(220f, 30f));
        nameOther.Overflow = TextOverflow.Ellipsis;
        var battlePoint = right.AddLabel("BattlePoint", "", 24f, Anchor.TopLeft, new Vector2(250f, 34f), new Vector2(220f, 80f));
        battlePoint.Color = LadderLayout.Gold;
        var rank = right.AddLabel("Rank", "", 24f, Anchor.TopLeft, new Vector2(250f, 34f), new Vector2(220f, 124f));
        var accessories = new List<(Image, Label)>();
        for (var i = 0; i < 3; i++)
        {
            // Slots of 70 stand 82 apart, at 220, 302 and 384; the third ends at 454, inside the
            // panel's 480. A fourth would not fit.
            var slot = right.AddPanel("Accessory" + LadderLayout.Index(i), Anchor.TopLeft, new Vector2(70f), new Vector2(220f + 82f * i, 176f), LadderLayout.RowIdle);
            var sprite = slot.AddImage("Sprite", Anchor.Stretch);
            sprite.BlocksPointer = false;
            var level = slot.AddLabel("Level", "", 18f, Anchor.BottomRight, new Vector2(48f, 22f), new Vector2(-2f, -2f), Alignment.Right);
            accessories.Add((sprite, level));
        }
        var fight = right.AddButton("FightButton", Localize.GetLocalizedString("fight"), Anchor.Bottom, new Vector2(260f, 64f), new Vector2(0f, -24f));
        fight.Color = new Color(0.85f, 0.45f, 0.15f);
        // Stays null outside test builds, and ControlUILadder.Bind checks for that before
        // attaching a click.
        Button? restore = null;
        if (UtilityGame.IS_TEST)
        {
            restore = right.AddButton("RestoreTest", "restore", Anchor.BottomLeft, new Vector2(110f, 40f), new Vector2(10f, -10f));
        }

        var board = LadderViewsBuilder.BuildLeaderBoard(area);
        // At least 10 rows, more if there are more ranks: 7 ranks or missing data give 10, and 12
        // ranks give 12.
        var prize = LadderViewsBuilder.BuildPrize(area, Math.Max(DashboardRows, ObjectDataManager.Instance?.rankladderData?.listRankLadder.Count ?? 0));
        // One entry for each item in the shop data, none when the data is missing.
        // ControlUILadder.ResetShopCounts takes its size from the same list.
        var shop = LadderViewsBuilder.BuildShop(area, owner, ObjectDataManager.Instance?.laddershopData?.listDataLadderShop.Count ?? 0);

        var bottom = w.AddPanel("Mine", Anchor.Bottom, new Vector2(Size.X - 40f, 110f), new Vector2(0f, -16f), new Color(0.13f, 0.15f, 0.22f));
        // The indexes of mine follow the order of these names, both here and in the view's
        // constructor below. The widths add up to 820, the same as the progress bar under them.
        var mine = LadderLayout.Cells(bottom, 50f, 24f, ["MyRank", "MyName", "MyLevel", "MyBattlePoint", "MyWinBattle", "MyLosed"], [170f, 250f, 90f, 150f, 80f, 80f]);
        mine[5].Color = new Color(1f, 0.4f, 0.35f);
        var bar = bottom.AddPanel("ProgressBack", Anchor.BottomLeft, new Vector2(820f, 22f), new Vector2(20f, -16f), new Color(0.05f, 0.06f, 0.09f));
        var progress = bar.AddImage("ProgressRankup", Anchor.Stretch);
        // The pivot on the left edge makes a change of horizontal scale fill the bar from the
        // left: at 0.5 the left 410 of 820 are covered. With a centred pivot it would grow to both
        // sides.
        progress.Pivot = new Vector2(0f, 0.5f);
        progress.BlocksPointer = false;
        bottom.AddLabel("TurnCaption", Localize.GetLocalizedString("ladder_turns"), 22f, Anchor.Right, new Vector2(150f, 44f), new Vector2(-170f, 0f), Alignment.Right);
        var turnLeft = bottom.AddLabel("TurnLeft", "", 28f, Anchor.Right, new Vector2(80f, 44f), new Vector2(-80f, 0f), Alignment.Center);
        turnLeft.Color = LadderLayout.Gold;
        var buyTurn = bottom.AddButton("BuyTurn", "+", Anchor.Right, new Vector2(50f), new Vector2(-20f, 0f));
        buyTurn.Shape = Engine.Rendering.SpriteShape.Ellipse;

        // Arguments go by position and many neighbours are of the same type, such as the six cells
        // of mine, so two swapped ones would still compile and show values in the wrong labels.
        return new ControlUILadderView(frame.Root, frame.Background, w, close, rules, endBox, timeToEnd, startBox, timeToStart, turnLeft, buyTurn,
            mine[0], mine[1], mine[2], mine[3], mine[4], mine[5], progress, tabMain, tabBoard, tabPrize, tabShop, main, dashboard, rows, portrait, aura,
            nameRebirth, nameOther, battlePoint, rank, accessories, fight, restore, board, prize, shop);
    }

    private static Button Tab(UiNode window, string name, string key, int index)
    {
        // Tabs of 220 stand 232 apart, leaving 12 between them: they start at 24, 256, 488 and
        // 720, and the last ends at 940 of the window's 1220.
        var tab = window.AddButton(name, Localize.GetLocalizedString(key), Anchor.TopLeft, new Vector2(220f, 48f), new Vector2(24f + 232f * index, 72f));
        tab.Color = LadderLayout.RowIdle;
        if (tab.Label is { } label)
        {
            label.Color = LadderLayout.TextUnSelect;
        }
        return tab;
    }

    /// <summary>
    /// The whole row is one button. Its own colour is clear because the Selected and UnSelected
    /// panels supply the background, and those panels let the pointer through so that a click
    /// reaches the button.
    /// </summary>
    private static LadderInfoRowView Row(UiNode list, int index)
    {
        var row = list.AddButton("Row" + LadderLayout.Index(index), "", Anchor.Top, new Vector2(670f, 50f));
        row.Color = Color.Clear;
        var unSelected = row.AddPanel("UnSelected", Anchor.Stretch, color: LadderLayout.RowIdle);
        unSelected.BlocksPointer = false;
        var selected = row.AddPanel("Selected", Anchor.Stretch, color: LadderLayout.RowSelected);
        selected.BlocksPointer = false;
        var cells = LadderLayout.Cells(row, 50f, 20f, _rowCells, _rowWidths);
        cells[5].Color = new Color(1f, 0.4f, 0.35f);
        var defeat = row.AddLabel("IconDefeat", "⚔", 24f, Anchor.Right, new Vector2(40f, 50f), new Vector2(-4f, 0f), Alignment.Center);
        defeat.BlocksPointer = false;
        Button? win = null;
        if (UtilityGame.IS_TEST)
        {
            // Sits directly left of the defeat mark: it covers 592 to 626 of the row's 670, and
            // the mark covers 626 to 666. The field stays null outside test builds.
            win = row.AddButton("WinTest", "W", Anchor.Right, new Vector2(34f, 34f), new Vector2(-44f, 0f));
        }
        return new LadderInfoRowView(row, cells[0], cells[1], cells[2], cells[3], cells[4], cells[5], defeat, selected, unSelected, win);
    }
}
