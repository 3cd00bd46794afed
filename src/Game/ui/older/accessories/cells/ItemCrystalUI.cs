/*
 * Fills an older inventory cell from a stack of crystals: Init stores the stack and its record,
 * then ShowIcon draws icon and count, or neither when the id is unknown.
 */
using Game.Data;
using Game.Economy;

namespace Game.Ui.Older.Accessories.Cells;

/// <summary>A stack of a crystal: its icon and count.</summary>
public sealed class ItemCrystalUI(LegacyCellView view) : ItemInventoryUI(view)
{
    public CrystalData? data { get; private set; }

    public override TypeResources typeResources => TypeResources.Crystals;

    public void Init(ItemAccessories stack)
    {
        ArgumentNullException.ThrowIfNull(stack);
        item = stack;
        data = AccessoriesHelper.GetCrystalData(stack.idItem);
        ShowIcon(TypeResources.Crystals, stack.idItem, stack.count, showCount: true);
    }
}
