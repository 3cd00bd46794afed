using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Net;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.Missions;

/// <summary>
/// A ranking window over a recycled list of rows and the player's own row below it; each opening fetches the ranks
/// again. The kind says which ranks and which rows.
/// </summary>
public abstract class RankListPanel : QKBasePanel
{
    private GameManager _game = null!;

    private readonly Dictionary<UiNode, RankElementPuzzle> _rows = [];

    /// <summary>The game the ranks and the own row are read from.</summary>
    protected GameManager Game => _game;

    public float sizeCell { get; private set; }
    public RecycledList scroller { get; private set; } = null!;
    public RankElementPuzzle myRankElement { get; private set; } = null!;
    public EventRank eventRank { get; private set; } = new();

    public void Bind(UiNode root, RecycledList list, float cellHeight, RankElementPuzzle mine, Button close, Button background, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(close);
        ArgumentNullException.ThrowIfNull(background);
        BindRoot(root);
        scroller = list;
        sizeCell = cellHeight;
        myRankElement = mine;
        close.Clicked += Close;
        background.Clicked += Close;
    }

    public void AddRow(UiNode node, RankElementPuzzle row) => _rows[node] = row;

    public override void Open(bool isKeepParent = false)
    {
        base.Open(isKeepParent);
        Init();
    }

    public void Init()
    {
        eventRank = FetchRanks();
        scroller.SetItemCount(CellCount, keepPosition: false);
        if (OwnPosition(eventRank) is var position and >= 0)
        {
            var rank = position + 1;
            myRankElement.SetData(eventRank.list[position], rank, rank, Kind, 0, checkShow: false);
        }
    }

    public float GetCellViewSize() => sizeCell;

    public void GetCellView(UiNode node, int dataIndex)
    {
        if (_rows.TryGetValue(node, out var row) && dataIndex < CellCount)
        {
            FillRow(row, dataIndex);
        }
    }

    /// <summary>The row shown for a list index; null when it is off screen.</summary>
    public RankElementPuzzle? RowAt(int index) => scroller.CellFor(index) is { } node && _rows.TryGetValue(node, out var row) ? row : null;

    protected abstract int Kind { get; }

    protected abstract int CellCount { get; }

    protected abstract EventRank FetchRanks();

    // The player's index in the ranks, or -1 when the own row stays empty.
    protected abstract int OwnPosition(EventRank ranks);

    protected abstract void FillRow(RankElementPuzzle row, int dataIndex);
}
