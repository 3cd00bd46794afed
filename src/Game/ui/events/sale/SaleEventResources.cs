namespace Game.Ui.Events.Sale;

/// <summary>The sales and spending events' tabs, content and rules window, where the hubs and the window registry find them.</summary>
public static class SaleEventResources
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ControlTabLimitedEventSaleBuilder.Register(registry);
        ControlTabLimitedEventSpendBuilder.Register(registry);
        ControlUITabLimitedEventLimitedSaleBuilder.Register(registry);
        ControlUITabLimitedEventAmazingBuilder.Register(registry);
        ControlUIEventAmazingRule.Register(registry);
        PanelEventSaleBundleBuilder.Register(registry);
    }
}
