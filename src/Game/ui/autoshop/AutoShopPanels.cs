namespace Game.Ui.AutoShop;

/// <summary>The rent and auto-play shops, the auto-run choice and result and the rename window, registered where the panel stack and the router look them up.</summary>
public static class AutoShopPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        TimeShopBuilder.Register(registry);
        AutoPanelsBuilder.Register(registry);
        Rename.QKPRenameBuilder.Register(registry);
    }
}
