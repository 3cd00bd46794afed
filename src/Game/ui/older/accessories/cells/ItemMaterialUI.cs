/*
 * Shows a stack of materials in an older inventory cell, with a selection outline that the cell's
 * owner must switch on and off, since Init leaves it as the last use set it.
 */
using Game.Data;
using Game.Economy;

namespace Game.Ui.Older.Accessories.Cells;

/// <summary>A stack of a material: its icon and count.</summary>
public sealed class ItemMaterialUI(LegacyCellView view) : ItemInventoryUI(view)
{
    public MaterialData? data { get; private set; }

    public override TypeResources typeResources => TypeResources.Materials;

    public void Init(ItemAccessories stack)
    {
        ArgumentNullException.ThrowIfNull(stack);
        item = stack;
        data = AccessoriesHelper.GetMaterialsData(stack.idItem);
        ShowIcon(TypeResources.Materials, stack.idItem, stack.count, showCount: true);
    }

    public void SelectItem() => View.Outline.Visible = true;

    public void UnSelectItem() => View.Outline.Visible = false;
}
