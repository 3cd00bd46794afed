/*
 * Supplies the stamina rows to the shared consumable tab; missing shop data gives an empty list,
 * hiding the cells.
 */
using Game.Data;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>The Stamina tab: the stamina rows.</summary>
public sealed class QKPanelStamina : QKPanelConsumable
{
    public override TabShop Tab => TabShop.Stamina;

    protected override IReadOnlyList<ShopItemValue> Rows(ObjectDataManager? design) => design?.shopData?.listItemShopTabStamina ?? [];
}
