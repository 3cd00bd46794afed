/*
 * Builds a ranking window's widgets inside a modal frame and returns them for a panel to bind.
 * List rows are made on demand by a factory and filled through the bind callback, whereas the
 * player's own row is a single fixed one outside the list.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Events.Missions;
using Game.Ui.Framework.Panels;
using Game.Ui.Inventory;

namespace Game.Ui.Events.Missions;

/// <summary>The finisher rankings' window: title, close, the list of rows, the player's own row at the foot.</summary>
public sealed record RankWindowLayout(UiNode Root, Button Background, Button Close, RecycledList List, RankElementPuzzle Mine)
{
    /// <summary>
    /// Pitch of the list, not the height of a row: rows are 6 lower, 58, which leaves the gap
    /// between them.
    /// </summary>
    public const float RowHeight = 64f;

    private static readonly Vector2 _window = new(760f, 640f);
    private static readonly Vector2 _row = new(700f, RowHeight - 6f);

    /// <summary>
    /// Lays the window out under <paramref name="layer"/>; <paramref name="addRow"/> hears every row the list makes,
    /// <paramref name="bind"/> fills a row for a list index.
    /// </summary>
    public static RankWindowLayout Create(UiNode layer, string name, string titleKey, Transform owner, Action<UiNode, RankElementPuzzle> addRow,
        Action<UiNode, int> bind, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(layer);
        ArgumentNullException.ThrowIfNull(addRow);
        var (root, background, window) = ModalFrame.Add(layer, name, _window);
        var title = window.AddLabel("Title", Localize.GetLocalizedString(titleKey), 32f, Anchor.Top, size: new Vector2(500f, 50f), position: new Vector2(0f, 10f),
            alignment: Alignment.Center);
        title.FontId = 1;
        var close = InventoryLook.Action(window, "Close", "✕", Anchor.TopRight, new Vector2(52f, 52f), new Vector2(-12f, 10f), InventoryLook.Red);
        var list = window.AddRecycledList("ScrollRank", () =>
        {
            var (node, row) = RankElementPuzzleBuilder.Create(owner, "RankElement", _row, game);
            // The row is reported before its node goes to the list, so the owner can map node to
            // row by the time bind gets that node. RankListPanel.GetCellView skips nodes it can't
            // find in its map.
            addRow(node, row);
            return node;
        }, bind, Anchor.Top, size: new Vector2(_row.X + 8f, 470f), position: new Vector2(0f, 70f));
        list.CellSize = new Vector2(_row.X, RowHeight);
        var (mineNode, mine) = RankElementPuzzleBuilder.Create(owner, "MyRankElement", _row, game);
        // The builder returns a detached node, so it has to be added and anchored here.
        window.Add(mineNode);
        mineNode.SetAnchor(Anchor.Bottom);
        mineNode.AnchoredPosition = new Vector2(0f, -20f);
        // Defaults for a player without a rank. RankListPanel.Init leaves this row untouched when
        // the own position is negative, so these values stay on screen.
        mine.myRank.Visible = false;
        mine.textRank.Text = "-";
        mine.bestTime.Text = RankBands.NoTime;
        return new RankWindowLayout(root, background, close, list, mine);
    }
}
