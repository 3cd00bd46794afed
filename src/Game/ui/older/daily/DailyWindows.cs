namespace Game.Ui.Older.Daily;

/// <summary>The older menu's gift and random-box windows and the daily-reward window's pages, where the registry finds them.</summary>
public static class DailyWindows
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ControlUIDailyRewardBuilder.Register(registry);
        GiftWindowsBuilder.Register(registry);
        RandomBox.RandomBoxWindowsBuilder.RegisterAll(registry);
    }
}
