/*
 * Shows one list row by passing each of the row's records to the cell at the same index. The cells
 * are made elsewhere and reused, so a refill normally hides them before showing those that have a
 * record.
 */
using Engine.Ui;
using Game.Ui.Framework.Panels;
using Game.Ui.Helpers;

namespace Game.Ui.Shop;

/// <summary>One row of the accessory list: its cells, filled from a row's records, the rest hidden.</summary>
public sealed class QKGroupItemShop(UiNode view, IReadOnlyList<QKBaseItemShop> cells)
{
    public UiNode View { get; } = view ?? throw new ArgumentNullException(nameof(view));

    public IReadOnlyList<QKBaseItemShop> listItem { get; } = cells ?? throw new ArgumentNullException(nameof(cells));

    public bool isResetOnLoad { get; set; } = true;

    public void SetData(TabShop tab, CellData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        View.Visible = true;
        HideAllItem();
        // Stops at the shorter list: with three cells, a row of two leaves the third untouched,
        // and a fourth record is not shown.
        for (var i = 0; i < row.dictData.Count && i < listItem.Count; i++)
        {
            listItem[i].SetData(tab, row.dictData[i]);
            listItem[i].Show(true);
        }
    }

    public void HideAllItem()
    {
        // With the reset off, cells beyond the new row's records stay as they were.
        if (!isResetOnLoad)
        {
            return;
        }
        foreach (var cell in listItem)
        {
            cell.Show(false);
        }
    }
}
