/*
 * Connects the milestone table to a recycled list. Rows are registered through AddCell as they are
 * created, SetData stores the table and sets the count, and GetCellView fills a row for a given
 * index.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;

namespace Game.Ui.Events.Almighty;

/// <summary>The milestone list: one recycled row per milestone, in table order.</summary>
public sealed class ScrollMissionAlmighty : Behaviour
{
    /// <summary>
    /// Keyed by the row's root node, because that node is what the list passes back when it wants a
    /// row filled.
    /// </summary>
    private readonly Dictionary<UiNode, RewardAlmightyChest> _cells = [];

    public float sizeCell { get; private set; }
    public RecycledList scroller { get; private set; } = null!;
    public IReadOnlyList<EventAlmightyChest> eventAlmightyChests { get; private set; } = [];

    public void Bind(RecycledList list, float cellHeight)
    {
        scroller = list;
        sizeCell = cellHeight;
    }

    public void AddCell(UiNode cell, RewardAlmightyChest handler) => _cells[cell] = handler;

    public void SetData(IReadOnlyList<EventAlmightyChest> milestones)
    {
        // Stored before the count is set, since GetCellView reads this table when the list asks
        // for rows.
        eventAlmightyChests = milestones;
        scroller.SetItemCount(GetNumberOfCells());
    }

    public int GetNumberOfCells() => eventAlmightyChests.Count;

    public float GetCellViewSize() => sizeCell;

    public void GetCellView(UiNode cell, int dataIndex)
    {
        // An unregistered node or an index past the current table is ignored.
        if (_cells.TryGetValue(cell, out var handler) && dataIndex < eventAlmightyChests.Count)
        {
            handler.SetData(eventAlmightyChests[dataIndex]);
        }
    }

    /// <summary>The row shown for a milestone index; null when it is off screen.</summary>
    public RewardAlmightyChest? CellAt(int index) => scroller.CellFor(index) is { } cell && _cells.TryGetValue(cell, out var handler) ? handler : null;
}
