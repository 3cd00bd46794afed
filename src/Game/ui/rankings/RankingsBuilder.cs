/*
 * Builds the widgets of three ranking views and wires each to its own component. Each Add method
 * puts the component on a new object under the owner, lays the nodes out under the given parent,
 * and adds rows to the view's list in place order, so a list index is a place counted from 0. It
 * then returns the view without asking for any ranks itself; the caller starts that. Positions
 * come from the shared row sizes plus a fixed gap, so changing a size moves the rows and their
 * container together, but not the fixed title offsets.
 */
using Game.App;
using Engine.Rendering;
using Engine.Ui;

namespace Game.Ui.Rankings;

/// <summary>Lays out the three ranking views: a strip of three on the stage request, a side board of ten by the trick-mode window, three lines in the survival run.</summary>
public static class RankingsBuilder
{
    public static readonly Vector2 StageRowSize = new(300f, 48f);
    /// <summary>
    /// The height has to hold the heads and ten rows: the grid starts at 78 and takes 10 * (46 + 4)
    /// = 500, ending at 578 of 600. A taller row or one more place needs a taller board.
    /// </summary>
    public static readonly Vector2 TrickSize = new(300f, 600f);
    public static readonly Vector2 TrickRowSize = new(284f, 46f);
    public static readonly Vector2 SurvivalRowSize = new(330f, 50f);

    private static readonly Color _board = new(0.07f, 0.08f, 0.12f, 0.92f);

    /// <summary>Three rows side by side across <paramref name="parent"/>, their tops at <paramref name="top"/>.</summary>
    public static RankingPVEOut AddStageRanking(UiNode parent, Transform owner, float top)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var view = new GameObject(nameof(RankingPVEOut), owner).AddComponent<RankingPVEOut>();
        // Each row takes its width plus a gap of 10, so three rows need 3 * 310 = 930. The extra
        // 30 in height is room for the title above the rows.
        var strip = parent.AddNode(nameof(RankingPVEOut), Anchor.Top, size: new Vector2(RankingPVEOut.Rows * (StageRowSize.X + 10f), StageRowSize.Y + 30f), position: new Vector2(0f, top));
        var title = strip.AddLabel("Title", Localize.GetLocalizedString("ranking_stage_title"), 18f, Anchor.TopLeft, size: new Vector2(400f, 26f), position: new Vector2(4f, 0f));
        title.Color = new Color(1f, 0.85f, 0.45f);
        for (var i = 0; i < RankingPVEOut.Rows; i++)
        {
            var row = RankingLook.Row(strip, Name("Top", i), StageRowSize, withLevel: false, withPoint2: false, fontSize: 19f);
            // Rows run left to right at x = 0, 310, 620, and start at 28 to clear the title, which
            // is 26 high.
            row.Root.AnchoredPosition = new Vector2(i * (StageRowSize.X + 10f), 28f);
            view.viewTopPVE.Add(row);
        }
        return view;
    }

    /// <summary>A board of ten beside the window: rounds and seconds per row, or the mode's story while the server is out of reach.</summary>
    public static RankingTrickOut AddTrickRanking(UiNode parent, Transform owner, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var view = new GameObject(nameof(RankingTrickOut), owner).AddComponent<RankingTrickOut>();
        var board = parent.AddImage(nameof(RankingTrickOut), Anchor.Center, size: TrickSize, position: position, color: _board);
        board.Shape = SpriteShape.RoundedRect;
        board.AddLabel("Title", Localize.GetLocalizedString("ranking_trick_title"), 24f, Anchor.Top, size: new Vector2(TrickSize.X - 20f, 36f), position: new Vector2(0f, 12f),
            alignment: Alignment.Center).FontId = 1;
        var heads = board.AddNode("Heads", Anchor.Top, size: new Vector2(TrickRowSize.X, 24f), position: new Vector2(0f, 50f));
        // The heading names rounds before time because RankingTrickOut writes rounds to point1 and
        // seconds to point2; keep the two orders alike.
        var rounds = heads.AddLabel("Figures", Localize.GetLocalizedString("ranking_rounds") + " / " + Localize.GetLocalizedString("ranking_time"), 15f, Anchor.Right, size: new Vector2(160f, 24f), position: new Vector2(-10f, 0f), alignment: Alignment.Right);
        rounds.Color = RankingLook.PointColor;
        var grid = board.AddNode("Grid", Anchor.Top, size: new Vector2(TrickRowSize.X, RankingTrickOut.Rows * (TrickRowSize.Y + 4f)), position: new Vector2(0f, 78f));
        for (var i = 0; i < RankingTrickOut.Rows; i++)
        {
            // The second figure is needed here: TopRankView skips a widget it was built without,
            // so the seconds would silently not appear.
            var row = RankingLook.Row(grid, Name("Top", i), TrickRowSize, withLevel: false, withPoint2: true, fontSize: 18f);
            row.Root.AnchoredPosition = new Vector2(0f, i * (TrickRowSize.Y + 4f));
            // Places are drawn at build time because FillTopUserData leaves the rows untouched
            // until a list with users comes.
            row.ShowPlace(i);
            // FillTopUserData pairs viewTopTrick[place] with the user at that place, so the rows
            // must be added from first to last.
            view.viewTopTrick.Add(row);
        }
        // The story and the empty text below occupy the same area as the grid. RankingTrickOut
        // shows one of the three at a time, hiding the others as it switches.
        var story = board.AddLabel("Story", Localize.GetLocalizedString("ranking_trick_story"), 20f, Anchor.Top, size: new Vector2(TrickSize.X - 40f, 400f), position: new Vector2(0f, 90f),
            alignment: Alignment.Center);
        story.Wrap = true;
        // Must start hidden: FillTopUserData shows the empty text only while the story is hidden,
        // so a story visible from the start would stay up, together with the grid, when the first
        // list is empty.
        story.Visible = false;
        var empty = board.AddLabel("Empty", Localize.GetLocalizedString("ranking_trick_empty"), 20f, Anchor.Top, size: new Vector2(TrickSize.X - 40f, 400f), position: new Vector2(0f, 90f),
            alignment: Alignment.Center);
        empty.Wrap = true;
        empty.Visible = false;
        // These three have no usable default, and GetRank and FillTopUserData use them without a
        // null check, so they must be set before the view is asked for ranks.
        view.gridParent = grid;
        view.textStory = story;
        view.textEmpty = empty;
        return view;
    }

    /// <summary>The run's top three under the HUD's top bar at the right, with the player's own line among them.</summary>
    public static RankingSurvivalIn AddSurvivalPanel(UiNode parent, Transform owner, GameManager game, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var view = new GameObject(nameof(RankingSurvivalIn), owner).AddComponent<RankingSurvivalIn>();
        view.Bind(game);
        var panel = parent.AddNode(nameof(RankingSurvivalIn), Anchor.TopRight, size: new Vector2(SurvivalRowSize.X, RankingSurvivalIn.LimitRank * (SurvivalRowSize.Y + 4f) + 30f), position: position);
        var title = panel.AddLabel("Title", Localize.GetLocalizedString("ranking_survival_title"), 18f, Anchor.TopLeft, size: new Vector2(SurvivalRowSize.X, 26f));
        title.Color = new Color(1f, 0.85f, 0.45f);
        var rows = panel.AddNode("Rows", Anchor.TopLeft, size: new Vector2(SurvivalRowSize.X, RankingSurvivalIn.LimitRank * (SurvivalRowSize.Y + 4f)), position: new Vector2(0f, 28f));
        for (var i = 0; i < RankingSurvivalIn.LimitRank; i++)
        {
            // The slot fixes the place's position, and the row sits inside it, so hiding a row
            // leaves the other places where they are.
            var slot = rows.AddNode(Name("Place", i), Anchor.TopLeft, size: SurvivalRowSize, position: new Vector2(0f, i * (SurvivalRowSize.Y + 4f)));
            var row = RankingLook.Row(slot, "Row", SurvivalRowSize, withLevel: true, withPoint2: false, fontSize: 18f);
            row.Root.Visible = false;
            view.viewTopSurvival.Add(row);
        }
        // Both the panel and its rows start hidden; the view gets the panel through panelRank and
        // the rows through viewTopSurvival to show them.
        panel.Visible = false;
        view.panelRank = panel;
        return view;
    }

    /// <summary>
    /// Gives node names such as Top0 or Place2, written the same way under every system language.
    /// </summary>
    private static string Name(string prefix, int i) => prefix + i.ToString(CultureInfo.InvariantCulture);
}
