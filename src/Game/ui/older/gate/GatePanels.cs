namespace Game.Ui.Older.Gate;

/// <summary>The gate curtain, registered where the panel stack looks it up.</summary>
public static class GatePanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKGateSkeletonGraphicBuilder.Register(registry);
    }
}
