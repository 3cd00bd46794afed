using Game.Ui.BlackMarket;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;

namespace Game.Ui.Chest;

/// <summary>The black market, the chest shop, the chest opening and the purchase confirmation, where the panel stack and the shop find them.</summary>
public static class ChestShopPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPBlackMarketBuilder.Register(registry);
        QKPopupOpenChestBuilder.Register(registry);
        QKBuyItemBuilder.Register(registry);
        ShopContentResource.Register(registry, TabShop.Chest, QKPanelChestBuilder.Create);
        ShopContentResource.Register(registry, TabShop.BlackMarket, QKBlackMarketBuilder.Create);
    }
}
