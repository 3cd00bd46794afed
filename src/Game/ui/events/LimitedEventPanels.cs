namespace Game.Ui.Events;

/// <summary>Both limited-event hubs and the reward popups, where the window registry and the panel stack find them.</summary>
public static class LimitedEventPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ControlUILimitedEventBuilder.Register(registry);
        QKPLimitedEventBuilder.Register(registry);
        QKPRewardPopupBuilder.RegisterAll(registry);
        GoldenWeek.QKPGoldenWeekEvent.Register(registry);
    }
}
