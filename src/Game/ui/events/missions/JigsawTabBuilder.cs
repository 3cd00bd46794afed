/*
 * Creates the jigsaw tab's widgets in one pass and passes them as a JigsawTabView to a new
 * ControlUITabLimitedEventPuzzle. Creation order matters, because later siblings lie over earlier
 * ones: scene, covers and frame inside the picture, then the two full-size panels over the whole
 * page. Ranking rows are all built up front, while mission rows are made on demand through the
 * MissionRow callback given to the tab. Texts and pictures that depend on the player's data are
 * left empty here.
 */
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Save;
using Game.Ui.Inventory;

namespace Game.Ui.Events.Missions;

/// <summary>
/// Lays out the older jigsaw tab in the hub's content area: the picture of six covered pieces on the left, the
/// finishing reward and the ranking and rule buttons on the right, the mission and ranking panels over both.
/// </summary>
public static class JigsawTabBuilder
{
    /// <summary>
    /// Width of a mission row's track, and so the width of a full bar. The bar itself starts at
    /// width 0.
    /// </summary>
    public const float BarWidth = 520f;
    public const int RankRows = 10;
    public const int FinalCells = 4;
    public const int PieceCells = 4;
    public static readonly Vector2 PieceSize = new(150f, 150f);
    public static readonly Vector2 Area = new(880f, 590f);
    public static readonly Color Yellow = new(1f, 235f / 255f, 4f / 255f, 1f);
    public static readonly Color GreenBar = new(0f, 1f, 0f, 1f);
    private static readonly Color _cover = new(0.12f, 0.14f, 0.22f, 0.96f);
    private static readonly Color _overlay = new(0.07f, 0.08f, 0.13f, 0.98f);

    public static ControlUITabLimitedEventPuzzle Create(UiNode parent, Transform owner)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = parent.AddNode(nameof(LimitedEventType.EventJigsaw));
        MissionTabLook.Title(root, "puzzle_event_title");
        // Three columns by two rows of pieces: 450 by 300.
        var picture = root.AddImage("Picture", Anchor.TopLeft, new Vector2(PieceSize.X * 3f, PieceSize.Y * 2f), new Vector2(30f, 80f));
        // The scene is added before the covers so that it stays beneath them. It is a node of its
        // own because JigsawArt.Paint clears the scene's children on each repaint; covers placed
        // inside it would be lost.
        var scene = picture.AddNode("Scene");
        scene.BlocksPointer = false;
        var covers = new List<Image>();
        var buttons = new List<Button>();
        for (var i = 0; i < UserDataEventPuzzle.Pieces; i++)
        {
            // The remainder by 3 gives the column and the quotient the row. Piece 4 is column 1,
            // row 1, at (152, 152). Taking 4 off the size and shifting by 2 leaves a gap of 4
            // between neighbouring covers.
            var cover = picture.AddImage("Piece" + MissionTabLook.Number(i), Anchor.TopLeft, PieceSize - new Vector2(4f),
                new Vector2((i % 3 * PieceSize.X) + 2f, (i / 3 * PieceSize.Y) + 2f), _cover);
            cover.Shape = SpriteShape.RoundedRect;
            cover.Roundness = 0.12f;
            // Players see pieces numbered from 1, while node names and list indexes count from 0.
            cover.AddLabel("Number", MissionTabLook.Number(i + 1), 44f, Anchor.Center, new Vector2(100f, 60f), new Vector2(0f, -18f), Alignment.Center).FontId = 1;
            var button = InventoryLook.Action(cover, "BtnPuzzle", Localize.GetLocalizedString("button_go"), Anchor.Bottom, new Vector2(120f, 40f),
                new Vector2(0f, -12f), InventoryLook.Accent);
            // Both lists grow together, so the same index in covers and buttons means the same
            // piece.
            covers.Add(cover);
            buttons.Add(button);
        }
        // Added after the covers to draw its outline over their edges. The fill is clear, and the
        // pointer passes through, or the frame would swallow taps meant for the piece buttons.
        var frame = picture.AddImage("Frame", Anchor.Stretch, color: Color.Clear);
        frame.OutlineColor = new Color(0.95f, 0.78f, 0.35f);
        frame.OutlineThickness = 4f;
        frame.BlocksPointer = false;

        var side = InventoryLook.Panel(root, "Final", Anchor.TopRight, new Vector2(330f, 300f), new Vector2(-24f, 80f));
        InventoryLook.Text(side, "FinalTitle", 24f, Anchor.Top, new Vector2(310f, 34f), new Vector2(0f, 10f), Alignment.Center).Text =
            Localize.GetLocalizedString(ControlUITabLimitedEventPuzzle.FinalKey);
        var finalGrid = side.AddNode("GridRewardDoneAllPuzzle", Anchor.Top, new Vector2(320f, 110f), new Vector2(0f, 54f));
        var finals = MissionTabLook.RewardCells(finalGrid, owner, FinalCells, 78f);
        var claimAll = InventoryLook.Action(side, "BtnClaimRewardDoneAll", Localize.GetLocalizedString("claim"), Anchor.Bottom, new Vector2(220f, 56f),
            new Vector2(0f, -20f), InventoryLook.Green);
        // The rank and rule buttons together match the width of the reward panel above: 158 + 14 +
        // 158 = 330. The offset of -196 is the margin 24, the rule button's 158 and the gap of 14.
        var rank = InventoryLook.Action(root, "BtnRank", Localize.GetLocalizedString("rank"), Anchor.TopRight, new Vector2(158f, 52f),
            new Vector2(-196f, 400f), InventoryLook.Accent);
        var rule = InventoryLook.Action(root, "BtnRule", Localize.GetLocalizedString("rule"), Anchor.TopRight, new Vector2(158f, 52f),
            new Vector2(-24f, 400f), new Color(0.35f, 0.5f, 0.85f));

        // Stretched over the page and blocking the pointer, so that taps on the panel don't reach
        // the piece, rank and rule buttons beneath it.
        var missionPanel = root.AddImage("MissionDetailPanel", Anchor.Stretch, color: _overlay);
        missionPanel.BlocksPointer = true;
        InventoryLook.Text(missionPanel, "MissionTitle", 28f, Anchor.Top, new Vector2(700f, 40f), new Vector2(0f, 14f), Alignment.Center).Text =
            Localize.GetLocalizedString(ControlUITabLimitedEventPuzzle.MissionsKey).ToUpperInvariant();
        var missions = missionPanel.AddScrollView("GridMission", anchor: Anchor.Top, size: new Vector2(840f, 330f), position: new Vector2(0f, 64f));
        // The vertical layout places the rows 8 apart, which is why MissionRow gives each a zero
        // position.
        missions.Content.Layout = new LinearLayout(horizontal: false, 8f);
        var rewardGrid = missionPanel.AddNode("GridRewardMission", Anchor.BottomLeft, new Vector2(560f, 110f), new Vector2(30f, -70f));
        var pieceCells = MissionTabLook.RewardCells(rewardGrid, owner, PieceCells, 104f);
        var claimPiece = InventoryLook.Action(missionPanel, "BtnClaimRewardMission", Localize.GetLocalizedString("claim"), Anchor.BottomRight,
            new Vector2(220f, 60f), new Vector2(-30f, -96f), InventoryLook.Green);
        var backMission = InventoryLook.Action(missionPanel, "BtnBackMission", Localize.GetLocalizedString("back"), Anchor.BottomRight,
            new Vector2(220f, 52f), new Vector2(-30f, -24f), new Color(0.4f, 0.42f, 0.5f));

        // Covers the page and stops the pointer like the mission panel, and lies above that one
        // too because it is added later.
        var rankPanel = root.AddImage("RankPanel", Anchor.Stretch, color: _overlay);
        rankPanel.BlocksPointer = true;
        InventoryLook.Text(rankPanel, "RankTitle", 28f, Anchor.Top, new Vector2(700f, 40f), new Vector2(0f, 14f), Alignment.Center).Text =
            Localize.GetLocalizedString("rank").ToUpperInvariant();
        var rows = new List<JigsawRankRow>();
        for (var i = 0; i < RankRows; i++)
        {
            // Rows are 40 high at a pitch of 44. The tenth starts at 64 + 9 * 44 = 460 and ends at
            // 500, so more rows or a larger pitch would run towards the back button at the foot.
            var row = InventoryLook.Panel(rankPanel, "Rank" + MissionTabLook.Number(i), Anchor.Top, new Vector2(760f, 40f), new Vector2(0f, 64f + (i * 44f)));
            var place = InventoryLook.Text(row, "Place", 22f, Anchor.Left, new Vector2(80f, 36f), new Vector2(12f, 0f), Alignment.Center);
            place.FontId = 1;
            var name = InventoryLook.Text(row, "Name", 22f, Anchor.Left, new Vector2(420f, 36f), new Vector2(110f, 0f));
            var time = InventoryLook.Text(row, "Time", 22f, Anchor.Right, new Vector2(200f, 36f), new Vector2(-16f, 0f), Alignment.Right);
            rows.Add(new JigsawRankRow(row, place, name, time));
        }
        var backRank = InventoryLook.Action(rankPanel, "BtnBackRank", Localize.GetLocalizedString("back"), Anchor.Bottom, new Vector2(220f, 52f),
            new Vector2(0f, -20f), new Color(0.4f, 0.42f, 0.5f));

        // The record takes its widgets by position, and many share a type. Swapping two buttons,
        // such as rank and rule, would still compile and wire the wrong one, so keep this order in
        // step with JigsawTabView.
        var view = new JigsawTabView(root, picture, scene, covers, buttons, frame, finals, claimAll, rank, rule, missionPanel, missions, pieceCells,
            claimPiece, backMission, rankPanel, rows, backRank);
        // The child count is read before the new row is added, so it serves as the next index: the
        // first row is named Mission0, the second Mission1.
        return new ControlUITabLimitedEventPuzzle(view, content => MissionRow(content, missions.Content.ChildCount));
    }

    /// <summary>A mission row, made the first time the list needs it.</summary>
    public static JigsawMissionRow MissionRow(UiNode content, int index)
    {
        ArgumentNullException.ThrowIfNull(content);
        var row = InventoryLook.Panel(content, "Mission" + MissionTabLook.Number(index), Anchor.TopLeft, new Vector2(820f, 66f), Vector2.Zero);
        var text = InventoryLook.Text(row, "Text", 20f, Anchor.TopLeft, new Vector2(700f, 28f), new Vector2(14f, 6f));
        // A mission text too long for its 700 units ends in an ellipsis instead of running past
        // the row.
        text.Overflow = TextOverflow.Ellipsis;
        var track = MissionTabLook.Track(row, "Track", Anchor.BottomLeft, new Vector2(BarWidth, 16f), new Vector2(14f, -10f));
        // Anchored to the track's left edge with no width, so that widening it fills the track
        // from left to right.
        var bar = track.AddImage("Bar", Anchor.Left, new Vector2(0f, 16f), Vector2.Zero, Yellow);
        var count = InventoryLook.Text(row, "Count", 20f, Anchor.BottomRight, new Vector2(220f, 28f), new Vector2(-14f, -4f), Alignment.Right);
        return new JigsawMissionRow(row, text, bar, count);
    }

}
