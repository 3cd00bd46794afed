namespace Game.Ui.Result.Trial;

/// <summary>The trial's panels, registered where the panel stack looks them up.</summary>
public static class TrialPanels
{
    public static void RegisterAll(ResourceRegistry registry) => QKPopupEndTryHeroBuilder.Register(registry);
}
