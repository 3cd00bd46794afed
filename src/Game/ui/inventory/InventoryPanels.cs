namespace Game.Ui.Inventory;

/// <summary>The inventory's panels and pages, registered where the panel stack, the router and the pages' paths look them up.</summary>
public static class InventoryPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPanelInventoryBuilder.Register(registry);
        PanelEquipItemBuilder.Register(registry);
        PanelCraftBuilder.Register(registry);
        PanelCombineBuilder.Register(registry);
        PanelCostumeBuilder.Register(registry);
        QKPFilterBuilder.Register(registry);
        ItemInfoBuilders.Register(registry);
    }
}
