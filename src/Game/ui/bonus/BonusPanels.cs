namespace Game.Ui.Bonus;

/// <summary>The bonus panel and its tab contents, registered where the panel stack and the panel look them up.</summary>
public static class BonusPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPBonusBuilder.Register(registry);
        BonusTabsBuilder.RegisterAll(registry);
        Older.Daily.DailyWindows.RegisterAll(registry);
    }
}
