namespace Game.Ui.Lobby.ModeSelect;

/// <summary>The mode choice's panel, registered where the panel stack and the router look it up.</summary>
public static class ModeSelectPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPModeSelectingBuilder.Register(registry);
    }
}
