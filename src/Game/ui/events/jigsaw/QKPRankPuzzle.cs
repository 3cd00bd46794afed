using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.Missions;
using Game.Net;
using Game.Ui.Events.Missions;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.Jigsaw;

/// <summary>
/// The jigsaw's finisher ranking: one row per reward band, each with the best placed player within it, and the
/// player's own row once the rank reward was handled.
/// </summary>
public sealed class QKPRankPuzzle : QKBasePanel
{
    private readonly Dictionary<UiNode, RankElementPuzzle> _rows = [];

    public float sizeCell { get; private set; }
    public RecycledList scroller { get; private set; } = null!;
    public RankElementPuzzle myRankElement { get; private set; } = null!;
    public EventRank eventRank { get; private set; } = new();

    private static List<PrizeRankWeekData> Bands => PanelJigsaw.eventPuzzlePack?.rankRewards ?? [];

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
        eventRank = ServerModuleEvent.Instance.GetEventRanks(JigsawEvent.Kind);
        scroller.SetItemCount(GetNumberOfCells(), keepPosition: false);
        if (PanelJigsaw.dataEventPuzzle is not { isClaimRewardRank: true } record)
        {
            return;
        }
        var position = RankBands.OwnEntry(eventRank, PlayerToken.SocialIdOf(GameManager.Current.dataPlayerCreated), record.timeSuccessEvent);
        if (position >= 0)
        {
            var rank = position + 1;
            myRankElement.SetData(eventRank.list[position], rank, rank, (int)JigsawEvent.Kind, 0, checkShow: false);
        }
    }

    public static int GetNumberOfCells() => Bands.Count;

    public float GetCellViewSize() => sizeCell;

    public void GetCellView(UiNode node, int dataIndex)
    {
        var bands = Bands;
        if (!_rows.TryGetValue(node, out var row) || dataIndex >= bands.Count)
        {
            return;
        }
        var at = RankBands.IndexRank(dataIndex);
        var entry = at < eventRank.list.Count ? eventRank.list[at] : null;
        row.SetData(entry, bands[dataIndex].minRank, bands[dataIndex].maxRank, (int)JigsawEvent.Kind, dataIndex, checkShow: true);
    }

    /// <summary>The row shown for a band index; null when it is off screen.</summary>
    public RankElementPuzzle? RowAt(int index) => scroller.CellFor(index) is { } node && _rows.TryGetValue(node, out var row) ? row : null;
}
