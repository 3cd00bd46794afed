namespace Game.Ui.Lobby;

/// <summary>The campaign lobby's panels, registered where the panel stack and the router look them up.</summary>
public static class LobbyPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPSelectMapBuilder.Register(registry);
        QKPStageInfoBuilder.Register(registry);
        QKPSkipCampaignBuilder.Register(registry);
    }
}
