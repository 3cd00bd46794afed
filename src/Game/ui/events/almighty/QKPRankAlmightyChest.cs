using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Events.Missions;
using Game.Net;
using Game.Ui.Events.Missions;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.Almighty;

/// <summary>The almighty chest's ranking: fifty places with each finisher's time, and the player's own row below.</summary>
public sealed class QKPRankAlmightyChest : QKBasePanel
{
    public const int Rows = 50;

    private readonly Dictionary<UiNode, RankElementPuzzle> _rows = [];

    public float sizeCell { get; private set; }
    public RecycledList scroller { get; private set; } = null!;
    public RankElementPuzzle myRankElement { get; private set; } = null!;
    public EventRank eventRank { get; private set; } = new();

    public void Bind(UiNode root, RecycledList list, float cellHeight, RankElementPuzzle mine, Button close, Button background)
    {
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
        eventRank = AlmightyChestEvent.Ranks;
        scroller.SetItemCount(GetNumberOfCells(), keepPosition: false);
        var position = AlmightyChestEvent.MyPosition(eventRank, AlmightyChestEvent.Record, AlmightyChestEvent.SocialId);
        if (position >= 0)
        {
            var rank = position + 1;
            myRankElement.SetData(eventRank.list[position], rank, rank, (int)AlmightyChestEvent.Kind, 0, checkShow: false);
        }
    }

    public static int GetNumberOfCells() => Rows;

    public float GetCellViewSize() => sizeCell;

    public void GetCellView(UiNode node, int dataIndex)
    {
        if (!_rows.TryGetValue(node, out var row))
        {
            return;
        }
        var entry = dataIndex < eventRank.list.Count ? eventRank.list[dataIndex] : null;
        row.SetData(entry, dataIndex + 1, dataIndex + 1, (int)AlmightyChestEvent.Kind, dataIndex, checkShow: false);
    }

    /// <summary>The row shown for a place index; null when it is off screen.</summary>
    public RankElementPuzzle? RowAt(int index) => scroller.CellFor(index) is { } node && _rows.TryGetValue(node, out var row) ? row : null;
}
