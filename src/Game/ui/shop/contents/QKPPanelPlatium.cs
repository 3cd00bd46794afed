/*
 * Supplies the rows of listItemShopTabSoul to the shared consumable tab; missing shop data gives
 * an empty list, which hides the cells.
 */
using Game.Data;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>The Platium tab: the platinum rows.</summary>
public sealed class QKPPanelPlatium : QKPanelConsumable
{
    public override TabShop Tab => TabShop.Platium;

    /// <summary>
    /// The same list the base fills, under another name.
    /// </summary>
    public List<ShopItemValue> platiumData => skipData;

    protected override IReadOnlyList<ShopItemValue> Rows(ObjectDataManager? design) => design?.shopData?.listItemShopTabSoul ?? [];
}
