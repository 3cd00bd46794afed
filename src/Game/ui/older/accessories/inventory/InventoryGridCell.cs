using Engine.Ui;
using Game.Ui.Older.Accessories.Cells;

namespace Game.Ui.Older.Accessories.Inventory;

/// <summary>One place of a section grid: the item cell(s) over one cell layout, and the slot cell shown when the place holds no item.</summary>
public sealed record InventoryGridCell(UiNode Holder, LegacyCellView View, ItemSlotInventoryUI Slot, IReadOnlyList<ItemInventoryUI> Cells)
{
    /// <summary>Shows the item cell <paramref name="shown"/> (none for an empty place); the others stop answering taps.</summary>
    public void Show(ItemInventoryUI? shown)
    {
        foreach (var cell in Cells)
        {
            if (!ReferenceEquals(cell, shown))
            {
                cell.onSelect = null;
            }
        }
        View.Root.Visible = shown is not null;
        Slot.Root.Visible = shown is null;
    }
}
