namespace Game.Ui.Framework.Panels;

/// <summary>The shared panels' resources: the button looks and the panels every scene may open.</summary>
public static class PanelResources
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        DataButtons.Register(registry);
        QKPPopupBuilder.Register(registry);
        QKToast.Register(registry);
    }
}
