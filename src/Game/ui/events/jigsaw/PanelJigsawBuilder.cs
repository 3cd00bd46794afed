/*
 * Builds the node tree of the newer jigsaw page and joins it to its behaviour. Page gives the
 * event hub the factory, the notification test, the popups to register and the scenes that open
 * them. Create lays out the picture, the side panel and the mission overlay, then gathers the
 * widgets in a PanelJigsawView and hands them to PanelJigsaw.Bind, which hooks up the clicks.
 * Visibility and texts that depend on the player's record are left to PanelJigsaw. The cover,
 * button and reward lists are matched by index, so their order matters.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Events.Hub;
using Game.Events.Missions;
using Game.Save;
using Game.Ui.Events.Missions;
using Game.Ui.Framework.Cells;
using Game.Ui.Inventory;

namespace Game.Ui.Events.Jigsaw;

/// <summary>
/// Lays out the newer jigsaw page: the picture of six covered pieces on the left, the finishing reward with its
/// choices, claim and ranking on the right, and the mission panel over both.
/// </summary>
public static class PanelJigsawBuilder
{
    /// <summary>
    /// Four cells of 80 with three gaps of 8 take 344, exactly the 4 * 86 given to the grid. That
    /// match holds for four only, so another count needs the width worked out again. PieceCells
    /// follows the same sum.
    /// </summary>
    public const int FinalCells = 4;
    public const int PieceCells = 4;
    /// <summary>
    /// The pitch of the mission list: a row is drawn 8 shorter (66), which leaves the gap between
    /// rows. MissionPuzzleDetail gets the same value, so list and detail agree on it.
    /// </summary>
    public const float MissionHeight = 74f;
    /// <summary>
    /// One grid square of the picture, which is three squares wide and two high (450 by 300). The
    /// covers are cut 4 smaller.
    /// </summary>
    public static readonly Vector2 PieceSize = new(150f, 150f);

    private static readonly Color _cover = new(0.12f, 0.14f, 0.22f, 0.96f);
    private static readonly Color _overlay = new(0.07f, 0.08f, 0.13f, 0.98f);
    private static readonly Vector2 _missionRow = new(880f, MissionHeight - 8f);

    /// <summary>
    /// The notification test compares with true, so a missing account or record counts as no
    /// notification. The scenes that need a built page go through Shown and do nothing when there
    /// is none.
    /// </summary>
    public static NewerEventPage Page { get; } = new(JigsawEvent.Kind, Create, static game => game.dataAccount?.dataEventPuzzle?.HasNotification() == true)
    {
        Popups = [QKPSelectRandomBoxBuilder.Register, QKPRankPuzzleBuilder.Register],
        Scenes =
        [
            (nameof(PanelJigsaw), static () => { }),
            (nameof(QKPRankPuzzle), PanelJigsaw.RankClick),
            (nameof(QKPSelectRandomBox), static () => Shown()?.ClickBoxFinalReward()),
            (nameof(MissionPuzzleDetail), static () => Shown()?.PuzzleClick()),
        ],
    };

    /// <summary>
    /// Finds the page's behaviour among the contents the event panel has already made. It gives
    /// null when the jigsaw has not been made there or its content is of another type, so callers
    /// use a null-conditional call.
    /// </summary>
    private static PanelJigsaw? Shown() =>
        Framework.Panels.QKPanel.Get<QKPLimitedEvent>().panelEvent.TryGetValue(JigsawEvent.Kind, out var made) ? made.Content as PanelJigsaw : null;

    /// <summary>
    /// The steps run from back to front: picture, side panel, rank button, mission overlay. The
    /// behaviour comes last because Bind needs every widget to exist.
    /// </summary>
    public static LimitedEventContent Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode(nameof(PanelJigsaw));
        var (_, close, rule) = EventPageHeader.AddLeft(root, "puzzle_event_title");

        var picture = root.AddImage("ArtPuzzle", Anchor.TopLeft, new Vector2(PieceSize.X * 3f, PieceSize.Y * 2f), new Vector2(24f, 90f));
        var scene = picture.AddNode("Scene");
        scene.BlocksPointer = false;
        var covers = new List<Image>();
        var buttons = new List<Button>();
        for (var i = 0; i < UserDataEventPuzzle.Pieces; i++)
        {
            // Column is i % 3 and row is i / 3, and the 2 added centres a 146 cover in its 150
            // square. Piece 4 gives column 1, row 1, so it sits at (152, 152). Node names count
            // from 0, while the printed label counts from 1.
            var cover = picture.AddImage("Puzzle" + MissionTabLook.Number(i), Anchor.TopLeft, PieceSize - new Vector2(4f),
                new Vector2((i % 3 * PieceSize.X) + 2f, (i / 3 * PieceSize.Y) + 2f), _cover);
            cover.Shape = SpriteShape.RoundedRect;
            cover.Roundness = 0.12f;
            cover.AddLabel("Number", MissionTabLook.Number(i + 1), 44f, Anchor.Center, new Vector2(100f, 60f), new Vector2(0f, -18f), Alignment.Center).FontId = 1;
            covers.Add(cover);
            // The button is a child of its cover, so it disappears with it. ShowActivePuzzle
            // indexes both lists with the same i, so each pass must add exactly one entry to each.
            buttons.Add(InventoryLook.Action(cover, "ButtonPuzzle", Localize.GetLocalizedString("button_go"), Anchor.Bottom, new Vector2(120f, 40f),
                new Vector2(0f, -12f), InventoryLook.Accent));
        }
        // Only the outline is drawn, since the fill is clear. It stretches over the covers, so it
        // must let the pointer through or the piece buttons beneath could not be clicked.
        var frame = picture.AddImage("FramePuzzle", Anchor.Stretch, color: Color.Clear);
        frame.OutlineColor = new Color(0.95f, 0.78f, 0.35f);
        frame.OutlineThickness = 4f;
        frame.BlocksPointer = false;
        // The picture ends at 90 + 300 = 390, so the hint starts 10 below it.
        var hint = InventoryLook.Text(root, "Hint", 18f, Anchor.TopLeft, new Vector2(450f, 60f), new Vector2(24f, 400f));
        hint.Text = Localize.GetLocalizedString("event_puzzle_hint");
        hint.Color = new Color(0.75f, 0.78f, 0.86f);

        var side = InventoryLook.Panel(root, "FinalReward", Anchor.TopRight, new Vector2(420f, 330f), new Vector2(-24f, 90f));
        InventoryLook.Text(side, "FinalTitle", 24f, Anchor.Top, new Vector2(400f, 34f), new Vector2(0f, 12f), Alignment.Center).Text =
            Localize.GetLocalizedString(ControlUITabLimitedEventPuzzle.FinalKey);
        var grid = side.AddNode("ItemViews", Anchor.Top, new Vector2(FinalCells * 86f, 86f), new Vector2(0f, 60f));
        grid.Layout = new LinearLayout(horizontal: true, 8f) { ChildAlignment = Alignment.Center };
        var finals = Cells(grid, owner, FinalCells, 80f);
        var box = InventoryLook.Action(side, "ButtonBox", Localize.GetLocalizedString("event_puzzle_choices"), Anchor.Top, new Vector2(220f, 44f),
            new Vector2(0f, 160f), new Color(0.35f, 0.5f, 0.85f));
        var claimAll = InventoryLook.Action(side, "ButtonClaimAll", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(240f, 60f),
            new Vector2(0f, -24f), InventoryLook.Green);
        // Kept apart from the button because SetStateClaim swaps its text between "claim" and
        // "received".
        var claimText = claimAll.Label!;
        var dot = Dot(claimAll);
        // A dark veil over the whole side panel, added after its other children so that it covers
        // them. PanelJigsaw shows it once the finishing reward is claimed.
        var claimed = side.AddImage("PanelClaimed", Anchor.Stretch, color: new Color(0f, 0f, 0f, 0.55f));
        claimed.Shape = SpriteShape.RoundedRect;
        claimed.Roundness = 0.06f;
        claimed.BlocksPointer = false;
        var tick = claimed.AddLabel("Tick", "✔ " + Localize.GetLocalizedString("received"), 34f, Anchor.Center, new Vector2(400f, 60f), new Vector2(0f, -30f),
            Alignment.Center);
        tick.Color = InventoryLook.Green;
        tick.FontId = 1;
        // Centred under the side panel: 24 of margin plus half the width difference, (420 - 200) /
        // 2 = 110, makes 134. The panel ends at 420, so the button starts 20 below.
        var rank = InventoryLook.Action(root, "ButtonRank", Localize.GetLocalizedString("rank"), Anchor.TopRight, new Vector2(200f, 56f), new Vector2(-134f, 440f),
            InventoryLook.Accent);

        // Added to the root after everything else so that the overlay lies above the page.
        var missions = MissionPanel(root, owner, game);
        var panelObject = new GameObject(nameof(PanelJigsaw), owner);
        var panel = panelObject.AddComponent<PanelJigsaw>();
        panel.Bind(new PanelJigsawView(root, picture, scene, covers, buttons, frame, finals, box, claimAll, claimText, dot, claimed, rank, rule, missions), game);
        return new LimitedEventContent(root, panel, close);
    }

    /// <summary>
    /// Builds the overlay and its MissionPuzzleDetail. The two need each other: the detail takes
    /// the list, and the list's callbacks call the detail.
    /// </summary>
    private static MissionPuzzleDetail MissionPanel(UiNode root, Transform owner, GameManager game)
    {
        var overlay = root.AddImage("MissionDetailPanel", Anchor.Stretch, color: _overlay);
        // Stops clicks from reaching the page underneath while the missions are shown.
        overlay.BlocksPointer = true;
        InventoryLook.Text(overlay, "MissionTitle", 28f, Anchor.Top, new Vector2(700f, 40f), new Vector2(0f, 14f), Alignment.Center).Text =
            Localize.GetLocalizedString(ControlUITabLimitedEventPuzzle.MissionsKey).ToUpperInvariant();
        // The list's callbacks capture this variable, not its present value, so they see the
        // detail assigned at the end. Nothing before that assignment may make the list create or
        // fill a row, as they would work on null.
        MissionPuzzleDetail? detail = null;
        var list = overlay.AddRecycledList("ScrollMission", () => Row(detail!), (node, index) => detail!.GetCellView(node, index), Anchor.Top,
            size: new Vector2(_missionRow.X + 8f, 360f), position: new Vector2(0f, 64f));
        list.CellSize = new Vector2(_missionRow.X, MissionHeight);
        var rewards = overlay.AddNode("ItemViews", Anchor.BottomLeft, new Vector2(PieceCells * 86f, 86f), new Vector2(40f, -60f));
        rewards.Layout = new LinearLayout(horizontal: true, 8f) { ChildAlignment = Alignment.Left };
        var cells = Cells(rewards, owner, PieceCells, 80f);
        var claim = InventoryLook.Action(overlay, "ButtonClaim", Localize.GetLocalizedString("claim"), Anchor.BottomRight, new Vector2(220f, 60f),
            new Vector2(-270f, -74f), InventoryLook.Green);
        var dot = Dot(claim);
        var back = InventoryLook.Action(overlay, "ButtonBack", Localize.GetLocalizedString("back"), Anchor.BottomRight, new Vector2(200f, 60f),
            new Vector2(-40f, -74f), new Color(0.4f, 0.42f, 0.5f));
        detail = new MissionPuzzleDetail(overlay, list, MissionHeight, cells, claim, claim.Label!, dot, back, game);
        return detail;
    }

    /// <summary>
    /// Makes one reusable row and registers it with the detail, pairing the node with the element
    /// that fills it. The mission itself is set later, when the list asks for a cell's view.
    /// </summary>
    private static Image Row(MissionPuzzleDetail detail)
    {
        var box = new Image("QuestElementPuzzle") { Color = InventoryLook.Box, Shape = SpriteShape.RoundedRect, Roundness = 0.12f };
        box.SizeDelta = _missionRow;
        var text = InventoryLook.Text(box, "TextDescription", 20f, Anchor.TopLeft, new Vector2(_missionRow.X - 28f, 30f), new Vector2(14f, 6f));
        text.Overflow = TextOverflow.Ellipsis;
        var track = MissionTabLook.Track(box, "Track", Anchor.BottomLeft, new Vector2(_missionRow.X - 28f, 18f), new Vector2(14f, -10f));
        // Starts at zero width, and SetData widens it. On a track of 852 the bar can reach 852 -
        // 20 = 832, so a half-done mission gives 416. The offset of Inset / 2 leaves 10 free at
        // the left.
        var bar = track.AddImage("Slider", Anchor.Left, new Vector2(0f, 12f), new Vector2(QuestElementPuzzle.Inset / 2f, 0f), JigsawTabBuilder.Yellow);
        bar.BlocksPointer = false;
        detail.AddRow(box, new QuestElementPuzzle(box, text, bar));
        return box;
    }

    private static List<QKItemView> Cells(UiNode grid, Transform owner, int count, float side)
    {
        var cells = new List<QKItemView>(count);
        for (var i = 0; i < count; i++)
        {
            cells.Add(QKItemViewBuilder.Create(grid, owner, "Item" + MissionTabLook.Number(i), side));
        }
        return cells;
    }

    /// <summary>
    /// Adds the round marker, pushed 4 past the button's top right corner. It ignores the pointer,
    /// so a click on it still reaches the button.
    /// </summary>
    private static Image Dot(UiNode button)
    {
        var dot = button.AddImage("Notification", Anchor.TopRight, new Vector2(20f), new Vector2(4f, -4f), InventoryLook.Red);
        dot.Shape = SpriteShape.Ellipse;
        dot.BlocksPointer = false;
        return dot;
    }
}
