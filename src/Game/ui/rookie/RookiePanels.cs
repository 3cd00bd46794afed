namespace Game.Ui.Rookie;

/// <summary>The new-player event's panel and its pick, registered where the panel stack looks them up.</summary>
public static class RookiePanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPRookieProcessBuilder.Register(registry);
        QKPRookieExchangeBuilder.Register(registry);
    }
}
