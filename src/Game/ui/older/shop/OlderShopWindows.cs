namespace Game.Ui.Older.Shop;

/// <summary>The older shop, its tab contents, its fund windows and the buy-items popup, in the older registry.</summary>
public static class OlderShopWindows
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ControlUIShopBuilder.Register(registry);
        ShopContentsBuilder.RegisterAll(registry);
        ControlUIBuyItemsBuilder.Register(registry);
        Investment.InvestmentWindowsBuilder.RegisterAll(registry);
        Offers.OlderOfferWindows.RegisterAll(registry);
    }
}
