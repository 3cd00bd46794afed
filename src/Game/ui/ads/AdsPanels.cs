namespace Game.Ui.Ads;

/// <summary>The ads panels, registered where the panel stack and the router look them up.</summary>
public static class AdsPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPVideoRewardBuilder.Register(registry);
        Rating.QKPRatingBuilder.Register(registry);
    }
}
