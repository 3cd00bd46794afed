using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Gacha;

/// <summary>The special roll's coin cell: the coins held, with a buy button when they are sold in the coin shop.</summary>
public sealed class ItemCoinEventSpecial : Behaviour
{
    public ItemGiftCode itemGiftCode { get; private set; } = null!;
    public Button buyObj { get; private set; } = null!;

    public void Bind(ItemGiftCode cell, Button buy)
    {
        itemGiftCode = cell;
        buyObj = buy;
    }

    public void Init(Item item, bool isShowBuy)
    {
        ArgumentNullException.ThrowIfNull(item);
        itemGiftCode.SetItemGrayGacha(item);
        buyObj.Visible = isShowBuy;
    }
}
