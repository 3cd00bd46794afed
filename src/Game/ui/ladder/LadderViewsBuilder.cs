/*
 * Builds the ladder window's leaderboard, prize and shop widgets, leaving the data-driven labels
 * empty. Each public method adds one stretched root to the given area, creates its rows up front
 * and returns a view record holding the widgets that later code fills. Row, list and cell geometry
 * comes from LadderLayout, so columns line up wherever the same widths are passed. BuildShop
 * delegates each offer card to Offer, which also creates an item cell under the owner transform.
 * No state is kept between calls, so calling a method twice adds a second tree.
 */
using Engine.Ui;
using Game.Ui.Framework;
using Game.Ui.Older.Cells;

namespace Game.Ui.Ladder;

/// <summary>Lays out the ladder window's board, prize and shop views in the window's content area.</summary>
public static class LadderViewsBuilder
{
    /// <summary>
    /// Upper limit of entries the board can show: BuildLeaderBoard creates this many rows at once
    /// and adds none later.
    /// </summary>
    public const int BoardRows = 50;
    public const float RowHeight = 52f;

    /// <summary>
    /// Column order is a contract: BuildLeaderBoard picks the cells by index, so a change here must
    /// be matched in both view constructors there.
    /// </summary>
    private static readonly string[] _boardCells = ["RankNumber", "Rank", "NameUser", "Level", "Point"];
    /// <summary>
    /// Parallel to _boardCells, one width per column (930 in all, inside the 980 wide row). The
    /// player's own row uses the same widths, so its columns follow the board's.
    /// </summary>
    private static readonly float[] _boardWidths = [90f, 200f, 330f, 110f, 200f];

    public static LadderLeaderBoardView BuildLeaderBoard(UiNode area)
    {
        // Waiting and Content are siblings under one root, so the view can swap the waiting text
        // for the whole board by toggling two nodes.
        var root = area.AddNode("LeaderBoard", Anchor.Stretch);
        var waiting = root.AddLabel("Waiting", Localize.GetLocalizedString("waiting"), 28f, Anchor.Center, new Vector2(400f, 60f), alignment: Alignment.Center);
        var content = root.AddNode("Content", Anchor.Stretch);
        var tabs = new List<ButtonLeaderBoard>();
        (LeaderBoardTab Tab, string Key)[] specs = [(LeaderBoardTab.BattlePoint, "battle_point"), (LeaderBoardTab.Win, "win"), (LeaderBoardTab.BattlePointChange, "battle_point_change")];
        // Tabs are 240 wide at a step of 250, so they start at x 20, 270 and 520 with a gap of 10.
        // Each button carries its LeaderBoardTab value, because its position in this list is not
        // the enum's number.
        for (var i = 0; i < specs.Length; i++)
        {
            var button = content.AddTextButton("Tab" + specs[i].Tab, Localize.GetLocalizedString(specs[i].Key), Anchor.TopLeft, new Vector2(240f, 46f),
                new Vector2(20f + 250f * i, 0f));
            button.Color = LadderLayout.RowIdle;
            var select = button.AddImage("Select", Anchor.StretchBottom, new Vector2(0f, 5f), color: LadderLayout.Gold);
            // The underlines lie on top of the button; letting the pointer through keeps the
            // button's bottom edge clickable.
            select.BlocksPointer = false;
            var unSelect = button.AddImage("UnSelect", Anchor.StretchBottom, new Vector2(0f, 2f), color: LadderLayout.TextUnSelect);
            unSelect.BlocksPointer = false;
            tabs.Add(new ButtonLeaderBoard(specs[i].Tab, button, select, unSelect, button.Label!));
        }
        var title = content.AddLabel("TitlePointLeader", "", 24f, Anchor.TopRight, new Vector2(330f, 46f), new Vector2(-20f, 0f), Alignment.Right);
        title.Color = LadderLayout.Gold;
        var list = LadderLayout.List(content, "List", Anchor.Top, new Vector2(1000f, 300f), new Vector2(0f, 56f));
        var rows = new List<LadderLeaderBoardRowView>(BoardRows);
        for (var i = 0; i < BoardRows; i++)
        {
            var row = list.Content.AddPanel("Row" + LadderLayout.Index(i), Anchor.Top, new Vector2(980f, RowHeight), color: LadderLayout.RowIdle);
            var cells = LadderLayout.Cells(row, RowHeight, 22f, _boardCells, _boardWidths);
            // Cells go in by position, in the order of _boardCells: rank number, rank, name,
            // level, point.
            rows.Add(new LadderLeaderBoardRowView(row, cells[0], cells[1], cells[2], cells[3], cells[4]));
        }
        var own = content.AddPanel("Own", Anchor.Bottom, new Vector2(1000f, 56f), color: LadderLayout.RowSelected);
        var mine = LadderLayout.Cells(own, 56f, 22f, ["MyRankNumber", "MyRank", "MyName", "MyLevel", "MyPoint"], _boardWidths);
        // The own-row arguments are not in cell order: this constructor takes the level (mine[3])
        // before the name (mine[2]). Swapping them back would compile, since both are labels, and
        // show each in the other's column.
        return new LadderLeaderBoardView(root, waiting, content, title, mine[0], mine[1], mine[3], mine[2], mine[4], tabs, list, rows);
    }

    public static LadderPrizeView BuildPrize(UiNode area, int ranks)
    {
        var root = area.AddNode("Prize", Anchor.Stretch);
        root.AddLabel("Title", Localize.GetLocalizedString("ladder_prize_title"), 26f, Anchor.Top, new Vector2(900f, 40f), alignment: Alignment.Center).Color = LadderLayout.Gold;
        var list = LadderLayout.List(root, "List", Anchor.Top, new Vector2(720f, 370f), new Vector2(0f, 46f));
        // The caller's count fixes the number of rows; zero gives an empty list, and a negative
        // count makes the List constructor throw.
        var rows = new List<LadderPrizeRowView>(ranks);
        for (var i = 0; i < ranks; i++)
        {
            var row = list.Content.AddNode("Row" + LadderLayout.Index(i), Anchor.Top, new Vector2(700f, RowHeight));
            // Focus and UnFocus both fill the row and are both present after the build; whoever
            // fills the view picks which one shows. They come before the cells so that the text
            // lies over them.
            var focus = row.AddPanel("Focus", Anchor.Stretch, color: LadderLayout.RowSelected);
            focus.BlocksPointer = false;
            var unFocus = row.AddPanel("UnFocus", Anchor.Stretch, color: LadderLayout.RowIdle);
            unFocus.BlocksPointer = false;
            var cells = LadderLayout.Cells(row, RowHeight, 24f, ["PrizeRank", "PrizeValue"], [340f, 340f]);
            rows.Add(new LadderPrizeRowView(row, focus, unFocus, cells[0], cells[1]));
        }
        return new LadderPrizeView(root, list, rows);
    }

    public static LadderShopView BuildShop(UiNode area, Transform owner, int offers)
    {
        var root = area.AddNode("Shop", Anchor.Stretch);
        var points = root.AddLabel("LadderPoint", "", 26f, Anchor.TopLeft, new Vector2(400f, 40f), new Vector2(30f, 0f));
        points.Color = LadderLayout.Gold;
        var rank = root.AddLabel("Rank", "", 26f, Anchor.TopRight, new Vector2(400f, 40f), new Vector2(-30f, 0f), Alignment.Right);
        var list = LadderLayout.List(root, "List", Anchor.Top, new Vector2(1040f, 380f), new Vector2(0f, 46f));
        var rows = new List<LadderShopRowView>();
        // Two offers share a row and the bound is inclusive, so there are offers / 2 + 1 rows: 5
        // offers give 3 rows with six places, and 0 offers still give one row. Places can
        // outnumber offers, so the filling code must cope with empty ones.
        for (var r = 0; r <= offers / 2; r++)
        {
            var row = list.Content.AddNode("Row" + LadderLayout.Index(r), Anchor.Top, new Vector2(1020f, 170f));
            // Cards are 505 wide, so the second starts at 515 after a gap of 10 and ends at 1020,
            // exactly the row's width.
            rows.Add(new LadderShopRowView(row, Offer(row, owner, "Item1", new Vector2(0f, 0f)), Offer(row, owner, "Item2", new Vector2(515f, 0f))));
        }
        return new LadderShopView(root, points, rank, list, rows);
    }

    private static LadderShopItemView Offer(UiNode row, Transform owner, string name, Vector2 position)
    {
        var root = row.AddPanel(name, Anchor.TopLeft, new Vector2(505f, 166f), position, LadderLayout.RowIdle);
        var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(root, owner);
        // Both anchors are set to the middle of the left edge, which pins the item cell there at a
        // fixed size; the offset then moves it 80 in from the edge.
        cell.View.Root.AnchorMin = cell.View.Root.AnchorMax = new Vector2(0f, 0.5f);
        cell.View.Root.AnchoredPosition = new Vector2(80f, -10f);
        // The card has its own wider name label beside the cell, so the cell's built-in name would
        // show the item twice.
        cell.View.Name.Visible = false;
        var itemName = root.AddLabel("NameItem", "", 22f, Anchor.TopLeft, new Vector2(330f, 32f), new Vector2(160f, 10f));
        itemName.Overflow = TextOverflow.Ellipsis;
        var value = root.AddLabel("Value", "", 20f, Anchor.TopLeft, new Vector2(330f, 28f), new Vector2(160f, 44f));
        var quantity = root.AddLabel("Quantity", "", 20f, Anchor.TopLeft, new Vector2(330f, 28f), new Vector2(160f, 74f));
        quantity.RichText = true;
        // Takes exactly the place of the quantity label, so only one of the two can be readable at
        // a time.
        var unlock = root.AddLabel("UnlockText", "", 20f, Anchor.TopLeft, new Vector2(330f, 28f), new Vector2(160f, 74f));
        unlock.Color = new Color(1f, 0.5f, 0.45f);
        // The caption is a single space rather than empty text, and the return below relies on the
        // button having a label to hand over.
        var buy = root.AddButton("BuyButton", " ", Anchor.BottomRight, new Vector2(200f, 50f), new Vector2(-14f, -10f));
        buy.Color = new Color(0.32f, 0.62f, 0.3f);
        return new LadderShopItemView(root, cell, buy, itemName, value, quantity, buy.Label!, unlock);
    }
}
