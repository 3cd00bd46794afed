namespace Game.Ui.Lobby.Raid;

/// <summary>The raid lobby's panels, registered where the panel stack and the router look them up.</summary>
public static class RaidPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPRaidModeBuilder.Register(registry);
        QKPMiniShopRaidChanceBuilder.Register(registry);
        QKPAdsOfferRaidModeBuilder.Register(registry);
        Result.Trial.TrialPanels.RegisterAll(registry);
    }
}
