namespace Game.Tutorial;

/// <summary>The guided tutorial's overlay, registered where the panel stack looks it up, and the placed tutorials' overlay.</summary>
public static class TutorialPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPTutorialBuilder.Register(registry);
        Feature.TutorialOverlayBuilder.Register(registry);
    }
}
