namespace Game.Ui.Lobby.Survival;

/// <summary>The survival lobby's panel, registered where the panel stack and the router look it up.</summary>
public static class SurvivalPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPSurvivalBuilder.Register(registry);
    }
}
