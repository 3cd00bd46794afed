/*
 * Connects the rank band table to a recycled list, like the milestone list, but also carries the
 * player's position. SetData stores both and sets the count; GetCellView passes them to the row's
 * handler.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;

namespace Game.Ui.Events.Almighty;

/// <summary>The rank band list: one recycled row per band, in table order, each knowing the player's place.</summary>
public sealed class ScrollRewardRankAlmighty : Behaviour
{
    private readonly Dictionary<UiNode, RewardRankAlmightyChest> _cells = [];

    public float sizeCell { get; private set; }
    public RecycledList scroller { get; private set; } = null!;
    public IReadOnlyList<PrizeRankWeekData> prizeRankWeekDatas { get; private set; } = [];

    /// <summary>The player's 0-based place; -1 unranked.</summary>
    public int rank { get; private set; } = -1;

    public void Bind(RecycledList list, float cellHeight)
    {
        scroller = list;
        sizeCell = cellHeight;
    }

    public void AddCell(UiNode cell, RewardRankAlmightyChest handler) => _cells[cell] = handler;

    public void SetData(IReadOnlyList<PrizeRankWeekData> bands, int position)
    {
        prizeRankWeekDatas = bands;
        // Both values must be in place before the count is set, because rows filled from then on
        // read them.
        rank = position;
        scroller.SetItemCount(GetNumberOfCells());
    }

    public int GetNumberOfCells() => prizeRankWeekDatas.Count;

    public float GetCellViewSize() => sizeCell;

    public void GetCellView(UiNode cell, int dataIndex)
    {
        if (_cells.TryGetValue(cell, out var handler) && dataIndex < prizeRankWeekDatas.Count)
        {
            // The handler gets the whole table as well as its own band, because it needs the table
            // to build the label.
            handler.SetData(prizeRankWeekDatas[dataIndex], rank, prizeRankWeekDatas);
        }
    }

    /// <summary>
    /// Null when the list has no row for the index, or when that row was not registered.
    /// </summary>
    public RewardRankAlmightyChest? CellAt(int index) => scroller.CellFor(index) is { } cell && _cells.TryGetValue(cell, out var handler) ? handler : null;
}
