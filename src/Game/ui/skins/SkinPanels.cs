namespace Game.Ui.Skins;

/// <summary>The costume screens, registered where the shop and the panel stack look them up.</summary>
public static class SkinPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPanelSkinBuilder.Register(registry);
    }
}
