namespace Game.Ui.Shop;

/// <summary>The shop window, its tab contents and the quick offers, registered where the panel stack and the shop look them up.</summary>
public static class ShopPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPShopBuilder.Register(registry);
        ShopContentsBuilder.RegisterAll(registry);
        ShopOffersBuilder.RegisterAll(registry);
    }
}
