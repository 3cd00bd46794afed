/*
 * Builds the window's node tree in code and hands the finished parts to ControlUIPVPMainMenu.Bind,
 * which connects the buttons. Create makes the window component and the frame, then lets Board,
 * Versus and Gate each fill one layer of the same body. The versus and gate layers start hidden,
 * so a new window shows the board. Hero figures and the gate's animator hang on the window's
 * transform, while their pictures sit in the node tree, so both sides must be made together.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Arena;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Pvp;

/// <summary>
/// Lays out the older PvP window: the season's board (three figures over their rows, five rows under them, find),
/// the versus screen (two cards, the find-next price, the streak, fight and leave) and the gate over both.
/// </summary>
public static class ControlUIPVPMainMenuBuilder
{
    /// <summary>
    /// The width also sets the gate's scale in Gate, so changing it resizes the gate's drawing too;
    /// the fixed positions below do not follow it.
    /// </summary>
    public static readonly Vector2 Size = new(1200f, 680f);

    private static readonly Color _row = new(0.17f, 0.18f, 0.28f);
    private static readonly Color _gold = new(1f, 0.85f, 0.4f);

    public static void Register(ResourceRegistry registry) =>
        OlderWindowResource.Register(registry, TypeWindowInMainMenu.PVPMainMenu, (layer, parent) => Create(layer, parent));

    public static ControlUIPVPMainMenu Create(UiNode layer, Transform parent)
    {
        // The component comes before the layout because the layer methods need its transform as
        // the parent of figures and gate.
        var window = new GameObject(nameof(TypeWindowInMainMenu.PVPMainMenu), parent).AddComponent<ControlUIPVPMainMenu>();
        var frame = OlderPopupFrame.Add(layer, nameof(TypeWindowInMainMenu.PVPMainMenu), Size);
        var body = frame.Window;
        body.AddLabel("Title", Localize.GetLocalizedString("home_arena"), 34f, Anchor.TopLeft, new Vector2(300f, 48f), new Vector2(28f, 14f)).FontId = 1;
        var close = body.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-18f, 14f));
        var rules = body.AddButton("Rules", "?", Anchor.TopRight, new Vector2(52f), new Vector2(-82f, 14f));
        var reward = body.AddButton("Reward", Localize.GetLocalizedString("pvp_old_rewards"), Anchor.TopRight, new Vector2(170f, 52f), new Vector2(-146f, 14f));
        reward.Color = new Color(0.75f, 0.55f, 0.2f);
        var time = body.AddLabel("LbTime", "", 24f, Anchor.TopRight, new Vector2(300f, 52f), new Vector2(-330f, 14f), Alignment.Right);
        time.Color = _gold;

        var (boardNode, board, find) = Board(window, body);
        var (vsNode, vs, fight, findNext, leave) = Versus(window, body);
        // Added after the other two layers, so that it covers them both.
        var gate = Gate(window, body);
        var panel = new ControlUIPanelPVP(boardNode, vsNode, gate);
        // Bind comes last, as it needs every layer and button; the frame's panel record goes along
        // for the window's own panel handling.
        window.Bind(new PvpMainMenuView(frame.Root, panel, vs, board, time, close, find, fight, findNext, leave, rules, reward), frame.Panel);
        return window;
    }

    private static (UiNode, ControlUILeaderBoardPVP, Button) Board(ControlUIPVPMainMenu window, UiNode body)
    {
        var node = body.AddNode("LeaderBoard", Anchor.Stretch);
        var figures = new ArenaHeroCardView[ControlUILeaderBoardPVP.Top];
        var rows = new ControlUIItemLeaderboardPVP[ControlUILeaderBoardPVP.Rows];
        // Second place on the left, first in the middle and raised, third on the right.
        float[] xs = [0f, -330f, 330f];
        // Cards are 300 wide and 330 apart, which leaves 30 between them. The two lower ones end
        // at 100 + 290 = 390, just above the first plain row at 396.
        float[] ys = [70f, 100f, 100f];
        for (var i = 0; i < ControlUILeaderBoardPVP.Top; i++)
        {
            var place = RowBack(node, "Top" + i, new Vector2(300f, 290f), new Vector2(xs[i], ys[i]));
            figures[i] = ArenaHeroCard.Build(place, "Figure", Anchor.Top, new Vector2(0f, 6f), 140f, window.Transform);
            var rank = place.AddLabel("LbRank", "", 30f, Anchor.TopLeft, new Vector2(60f, 44f), new Vector2(10f, 6f));
            rank.Color = _gold;
            rank.FontId = 1;
            var name = place.AddLabel("LbName", "", 22f, Anchor.Bottom, new Vector2(280f, 30f), new Vector2(0f, -76f), Alignment.Center);
            name.Overflow = TextOverflow.Ellipsis;
            var level = place.AddLabel("LbLevel", "", 18f, Anchor.Bottom, new Vector2(280f, 24f), new Vector2(0f, -52f), Alignment.Center);
            var elo = place.AddLabel("LbElo", "", 18f, Anchor.BottomLeft, new Vector2(90f, 24f), new Vector2(10f, -14f), Alignment.Center);
            elo.Color = _gold;
            var battles = place.AddLabel("LbTotalBattle", "", 18f, Anchor.Bottom, new Vector2(90f, 24f), new Vector2(0f, -14f), Alignment.Center);
            var rate = place.AddLabel("LbWinRating", "", 18f, Anchor.BottomRight, new Vector2(90f, 24f), new Vector2(-10f, -14f), Alignment.Center);
            rows[i] = new ControlUIItemLeaderboardPVP(rank, name, level, elo, battles, rate);
            // The handler is bound to this row's object now, not to the index, so each card keeps
            // reporting its own player.
            place.Clicked += rows[i].OnClickSetIdTest;
        }
        for (var j = ControlUILeaderBoardPVP.Top; j < ControlUILeaderBoardPVP.Rows; j++)
        {
            // Rows are 38 high and 42 apart: the first (j = 3) starts at 396, the last (j = 7) at
            // 396 + 4 × 42 = 564 and ends at 602.
            var line = RowBack(node, "Row" + j, new Vector2(960f, 38f), new Vector2(0f, 396f + ((j - ControlUILeaderBoardPVP.Top) * 42f)));
            // The x values are left edges, with 10 between columns: the name runs from 100 to 420
            // and the level starts at 430. The win rate ends at 950, inside the row's 960. A wider
            // column means moving those after it.
            Label Cell(string name, float x, float width, Alignment alignment) =>
                line.AddLabel(name, "", 20f, Anchor.Left, new Vector2(width, 36f), new Vector2(x, 0f), alignment);
            var rank = Cell("LbRank", 10f, 80f, Alignment.Center);
            rank.Color = _gold;
            var name = Cell("LbName", 100f, 320f, Alignment.Left);
            name.Overflow = TextOverflow.Ellipsis;
            // The constructor takes six labels of one type: rank, name, level, elo, battles, win
            // rate. A swapped pair would still compile and show values in the wrong column.
            rows[j] = new ControlUIItemLeaderboardPVP(rank, name, Cell("LbLevel", 430f, 100f, Alignment.Center), Cell("LbElo", 540f, 130f, Alignment.Center),
                Cell("LbTotalBattle", 680f, 120f, Alignment.Center), Cell("LbWinRating", 810f, 140f, Alignment.Center));
            line.Clicked += rows[j].OnClickSetIdTest;
        }
        var find = node.AddButton("Find", Localize.GetLocalizedString("pvp_old_find"), Anchor.Bottom, new Vector2(260f, 56f), new Vector2(0f, -10f));
        find.Color = new Color(0.32f, 0.7f, 0.3f);
        return (node, new ControlUILeaderBoardPVP(figures, rows), find);
    }

    // A board row is its own tap target: it shows that player's fight record.
    private static Button RowBack(UiNode board, string name, Vector2 size, Vector2 position)
    {
        var back = board.AddButton(name, "", Anchor.Top, size, position);
        back.Color = _row;
        back.Shape = SpriteShape.RoundedRect;
        return back;
    }

    private static (UiNode, ControlUIVsPVP, Button, Button, Button) Versus(ControlUIPVPMainMenu window, UiNode body)
    {
        var node = body.AddNode("Vs", Anchor.Stretch);
        // Each card is 400 wide with its centre 300 from the middle, so a strip of 200 stays free
        // between them for the versus sign and the stakes panel.
        var mine = Card(window, node, "MyItem", -300f, new Color(0.18f, 0.26f, 0.42f));
        var theirs = Card(window, node, "EnemyItem", 300f, new Color(0.42f, 0.18f, 0.2f));
        var versus = node.AddLabel("Versus", "VS", 72f, Anchor.Top, new Vector2(160f, 100f), new Vector2(0f, 220f), Alignment.Center);
        versus.Color = _gold;
        versus.FontId = 1;
        var streak = node.AddLabel("LbStreak", "", 22f, Anchor.Top, new Vector2(260f, 30f), new Vector2(0f, 330f), Alignment.Center);
        var fight = node.AddButton("Fight", Localize.GetLocalizedString("fight"), Anchor.Bottom, new Vector2(240f, 64f), new Vector2(0f, -20f));
        fight.Color = new Color(0.32f, 0.7f, 0.3f);
        var findNext = node.AddButton("FindNext", Localize.GetLocalizedString("pvp_old_find_next"), Anchor.BottomLeft, new Vector2(240f, 64f), new Vector2(40f, -20f));
        findNext.Color = new Color(0.3f, 0.5f, 0.8f);
        var price = node.AddLabel("LbSoulFindNext", "", 20f, Anchor.BottomLeft, new Vector2(240f, 28f), new Vector2(40f, -88f), Alignment.Center);
        price.Color = _gold;
        var leave = node.AddButton("Leave", Localize.GetLocalizedString("pvp_old_leave"), Anchor.BottomRight, new Vector2(240f, 64f), new Vector2(-40f, -20f));
        leave.Color = new Color(0.6f, 0.3f, 0.28f);
        // Hidden until a search succeeds and OnSearchingSuccess turns the layer on.
        node.Visible = false;
        return (node, new ControlUIVsPVP(mine, theirs, price, streak, Bets(node)), fight, findNext, leave);
    }

    // The stakes between the two cards: hidden whenever an opponent shows, so every fight goes with zero stakes.
    private static PvpBetView Bets(UiNode versus)
    {
        // 192 wide, to fit the strip of 200 between the cards; it ends at 372 + 176 = 548, level
        // with the cards' lower edge at 550.
        var panel = versus.AddNode("BetFeatureObj", Anchor.Top, new Vector2(192f, 176f), new Vector2(0f, 372f));
        // Added before the texts and buttons so that it lies behind them; it fills the panel.
        var back = panel.AddButton("SprBet", "", Anchor.Stretch);
        back.Color = new Color(0.22f, 0.2f, 0.3f);
        back.Shape = SpriteShape.RoundedRect;
        panel.AddLabel("Title", Localize.GetLocalizedString("pvp_old_bet"), 20f, Anchor.Top, new Vector2(180f, 28f), new Vector2(0f, 4f), Alignment.Center).Color = _gold;
        var unlock = panel.AddLabel("Unlock", "✕", 28f, Anchor.Center, new Vector2(60f, 40f), alignment: Alignment.Center);
        var notice = panel.AddLabel("MaxWeekNotice", Localize.GetLocalizedString("pvp_old_bet_week_limit"), 18f, Anchor.Bottom, new Vector2(176f, 100f),
            new Vector2(0f, -18f), Alignment.Center);
        notice.Wrap = true;
        // Holds both currencies' controls in one node, so they can be shown or hidden together. At
        // 140 high from the panel's bottom it starts at 36, below the title that ends at 32.
        var stakes = panel.AddNode("BetObj", Anchor.Bottom, new Vector2(192f, 140f));
        (Label Value, UiNode Max, Button Add, Button Sub) Line(string currency, string symbol, float y)
        {
            // The currency name is joined to each node name, so that the gold and soul lines have
            // distinct names within the same parent.
            var sub = stakes.AddButton("SubBet" + currency, "−", Anchor.TopLeft, new Vector2(40f), new Vector2(8f, y));
            var value = stakes.AddLabel("LbBet" + currency, "0", 20f, Anchor.Top, new Vector2(96f, 40f), new Vector2(0f, y), Alignment.Center);
            // The number is fitted to its box, so a large stake does not run into the buttons on
            // either side.
            value.BestFit = true;
            stakes.AddLabel("Symbol" + currency, Localize.GetLocalizedString(symbol), 14f, Anchor.Top, new Vector2(96f, 18f), new Vector2(0f, y + 38f), Alignment.Center);
            var add = stakes.AddButton("AddBet" + currency, "+", Anchor.TopRight, new Vector2(40f), new Vector2(-8f, y));
            var max = stakes.AddLabel("LbBetMax" + currency, Localize.GetLocalizedString("pvp_old_bet_max"), 14f, Anchor.TopRight, new Vector2(44f, 18f), new Vector2(-6f, y + 40f),
                Alignment.Center);
            max.Color = new Color(1f, 0.45f, 0.4f);
            return (value, max, add, sub);
        }
        // A line reaches 58 below its y, to the end of the maximum mark. Gold at 14 ends at 72,
        // before soul starts at 76, and soul ends at 134 of the node's 140.
        var gold = Line("Gold", "gold_symbol", 14f);
        var soul = Line("Soul", "soul_symbol", 76f);
        panel.Visible = false;
        // Values, maximum marks and buttons go in by position, gold before soul and add before
        // subtract. Several share a type, so the compiler would not catch a swap.
        return new PvpBetView(panel, back, unlock, notice, stakes, gold.Value, soul.Value, gold.Max, soul.Max, gold.Add, gold.Sub, soul.Add, soul.Sub);
    }

    /// <summary>
    /// Used for both sides alike; only the name, the place and the colour differ. The labels start
    /// empty and are filled by ControlUIItemVsPVP.
    /// </summary>
    private static ControlUIItemVsPVP Card(ControlUIPVPMainMenu window, UiNode parent, string name, float x, Color color)
    {
        var card = parent.AddImage(name, Anchor.Top, new Vector2(400f, 470f), new Vector2(x, 80f), color);
        card.Shape = SpriteShape.RoundedRect;
        var figure = ArenaHeroCard.Build(card, "Figure", Anchor.Top, new Vector2(0f, 10f), 170f, window.Transform);
        var lbName = card.AddLabel("LbName", "", 24f, Anchor.Top, new Vector2(380f, 32f), new Vector2(0f, 226f), Alignment.Center);
        lbName.Overflow = TextOverflow.Ellipsis;
        lbName.FontId = 1;
        var lbLevel = card.AddLabel("LbLevel", "", 20f, Anchor.Top, new Vector2(380f, 26f), new Vector2(0f, 260f), Alignment.Center);
        // Places a caption and its value in a grid of two columns and returns only the value,
        // since the caption never changes. For row 1, column 1 the caption stands at x 20 + 190 =
        // 210 and y 296 + 30 = 326, and the value 90 further right.
        Label Stat(string label, string key, int row, int column)
        {
            var at = new Vector2(20f + (column * 190f), 296f + (row * 30f));
            card.AddLabel(label + "Key", Localize.GetLocalizedString(key), 18f, Anchor.TopLeft, new Vector2(90f, 26f), at);
            return card.AddLabel(label, "", 18f, Anchor.TopLeft, new Vector2(90f, 26f), at + new Vector2(90f, 0f));
        }
        var elo = Stat("LbElo", "pvp_old_elo", 0, 0);
        var rate = Stat("LbWinRating", "pvp_old_win_rate", 0, 1);
        var battles = Stat("LbTotalBattle", "pvp_old_battles", 1, 0);
        var atk = Stat("LbAtk", "pvp_old_atk", 1, 1);
        var def = Stat("LbDef", "pvp_old_def", 2, 0);
        var hp = Stat("LbHp", "pvp_old_hp", 2, 1);
        var items = new Label[3];
        for (var i = 0; i < items.Length; i++)
        {
            // The middle cell is centred and the others stand 116 to each side: x is -116, 0 and
            // 116, with 16 between cells 100 wide.
            var cell = card.AddImage("Item" + (i + 1), Anchor.Bottom, new Vector2(100f, 44f), new Vector2((i - 1) * 116f, -14f), new Color(0.1f, 0.1f, 0.16f));
            cell.Shape = SpriteShape.RoundedRect;
            // The card gets the label, not the image behind it, so hiding an accessory clears the
            // text and leaves the empty cell in view.
            items[i] = cell.AddLabel("Level", "", 18f, Anchor.Stretch, alignment: Alignment.Center);
            items[i].Color = _gold;
        }
        // Here the win rate comes before the battles, the reverse of the board row's constructor.
        return new ControlUIItemVsPVP(figure, lbName, lbLevel, elo, rate, battles, atk, def, hp, items);
    }

    private static ControlUIFindingPVP Gate(ControlUIPVPMainMenu window, UiNode body)
    {
        var node = body.AddNode("FindEnemy", Anchor.Stretch);
        // Keeps the moving gate from drawing outside the window's body.
        node.ClipChildren = true;
        var finding = new GameObject("Finding", window.Transform).AddComponent<ControlUIFindingPVP>();
        var go = new GameObject("Gate", finding.Transform);
        var animator = go.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = Older.Gate.QKGateSkeletonGraphicBuilder.Skeleton;
        // The gate animations must end by themselves: the window's next step waits for that end.
        animator.Loop = false;
        // Plays in real time, like the dots, so a changed time scale does not hold up a search.
        animator.UseRealTime = true;
        // The gate's usual unit size is scaled by the window's width against 1280: 1200 / 1280 =
        // 0.9375.
        var graphic = node.Add(new SkeletonGraphic("Gate") { Animator = animator, UnitSize = Older.Gate.QKGateSkeletonGraphicBuilder.UnitSize * (Size.X / 1280f), Origin = new Vector2(0.5f, 0.5f) });
        graphic.SetAnchor(Anchor.Stretch);
        var label = node.AddLabel("SearchingEnemy", "", 30f, Anchor.Bottom, new Vector2(600f, 50f), new Vector2(0f, -60f), Alignment.Center);
        label.Color = _gold;
        label.FontId = 1;
        finding.Bind(node, animator, label);
        // Only the gate layer is hidden here, as Bind has already hidden the label; CloseGate
        // turns the layer on before each closing.
        node.Visible = false;
        return finding;
    }
}
