using Engine.Resources;

namespace Game.Tutorial;

/// <summary>The guided tutorial's overlay, registered where the panel stack looks it up.</summary>
public static class TutorialPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPTutorialBuilder.Register(registry);
    }
}
