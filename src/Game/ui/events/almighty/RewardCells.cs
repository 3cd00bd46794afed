using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Events.Almighty;

/// <summary>The item cells of a row: item k in cell k, as many as both hold; the rest hidden.</summary>
public static class RewardCells
{
    public static void HideAll(IReadOnlyList<QKItemView> cells)
    {
        ArgumentNullException.ThrowIfNull(cells);
        foreach (var cell in cells)
        {
            cell.View.Root.Visible = false;
        }
    }

    public static void Fill(IReadOnlyList<QKItemView> cells, IReadOnlyList<Item> items)
    {
        ArgumentNullException.ThrowIfNull(cells);
        ArgumentNullException.ThrowIfNull(items);
        for (var k = 0; k < items.Count && k < cells.Count; k++)
        {
            cells[k].View.Root.Visible = true;
            cells[k].SetItem(items[k]);
        }
    }
}
