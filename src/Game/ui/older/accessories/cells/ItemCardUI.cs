/*
 * Binds one stack of cards to an older inventory cell: Init keeps the stack and its card record,
 * then the base's ShowIcon disables the cell if the id is unknown.
 */
using Game.Data;
using Game.Economy;

namespace Game.Ui.Older.Accessories.Cells;

/// <summary>A stack of a card: its icon and count.</summary>
public sealed class ItemCardUI(LegacyCellView view) : ItemInventoryUI(view)
{
    public CardData? data { get; private set; }

    public override TypeResources typeResources => TypeResources.Cards;

    public void Init(ItemAccessories stack)
    {
        ArgumentNullException.ThrowIfNull(stack);
        item = stack;
        data = AccessoriesHelper.GetCardData(stack.idItem);
        ShowIcon(TypeResources.Cards, stack.idItem, stack.count, showCount: true);
    }
}
