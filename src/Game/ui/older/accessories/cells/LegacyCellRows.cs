using Engine.Ui;

namespace Game.Ui.Older.Accessories.Cells;

/// <summary>
/// The rows of the older windows' recycled cell lists: cell k of row r shows entry k + r × (cells per row), cells past
/// the list hide, and a row with nothing to show hides whole.
/// </summary>
public static class LegacyCellRows
{
    /// <summary>Rows to ask of the list: one spare below the entries, never fewer than two.</summary>
    public static int RowCount(int entries, int perRow) => Math.Max(entries / perRow, 1) + 1;

    /// <summary>Fills row <paramref name="index"/>; each shown cell gets its entry through <paramref name="init"/> and taps go to <paramref name="onSelect"/>.</summary>
    public static void Fill<TCell, TEntry>(UiNode row, int index, TCell[] cells, List<TEntry> entries, Action<TCell, TEntry> init, Action<ItemInventoryUI> onSelect)
        where TCell : ItemInventoryUI
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(cells);
        ArgumentNullException.ThrowIfNull(entries);
        ArgumentNullException.ThrowIfNull(init);
        var first = index * cells.Length;
        row.Visible = first < entries.Count;
        for (var k = 0; k < cells.Length; k++)
        {
            var entry = first + k;
            var cell = cells[k];
            cell.View.Root.Visible = entry < entries.Count;
            if (entry < entries.Count)
            {
                init(cell, entries[entry]);
                cell.onSelect = onSelect;
            }
        }
    }
}
