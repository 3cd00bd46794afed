/*
 * Supplies the skip-ticket rows to the shared consumable tab; missing shop data gives an empty
 * list, hiding the cells.
 */
using Game.Data;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>The Skip tab: the skip-ticket rows.</summary>
public sealed class QKPanelSkip : QKPanelConsumable
{
    public override TabShop Tab => TabShop.Skip;

    protected override IReadOnlyList<ShopItemValue> Rows(ObjectDataManager? design) => design?.shopData?.listItemShopTabSkip ?? [];
}
