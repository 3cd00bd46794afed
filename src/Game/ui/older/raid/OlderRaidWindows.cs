namespace Game.Ui.Older.Raid;

/// <summary>The older raid windows, registered where the window registry looks them up.</summary>
public static class OlderRaidWindows
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ControlUIRaidInfoBuilder.RegisterAll(registry);
        ControlUIBuyTurnRaidBuilder.Register(registry);
    }
}
