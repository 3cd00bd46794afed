using Game.Data;
using Game.Economy;

namespace Game.Ui.Older.Accessories.Cells;

/// <summary>A stack of any other kind (cards, crystals, key items, rarity fragments, chest items), with the kind it was given.</summary>
public sealed class ItemOtherUI(LegacyCellView view) : ItemInventoryUI(view)
{
    private TypeResources _kind;

    public BaseItem? data { get; private set; }

    public TypeResources typeResource => _kind;

    public override TypeResources typeResources => _kind;

    public void Init(ItemAccessories stack, TypeResources kind)
    {
        ArgumentNullException.ThrowIfNull(stack);
        _kind = kind;
        item = stack;
        data = AccessoriesHelper.GetItemData(kind, stack.idItem);
        ShowIcon(kind, stack.idItem, stack.count, showCount: true);
    }
}
