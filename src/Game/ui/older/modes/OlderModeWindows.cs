namespace Game.Ui.Older.Modes;

/// <summary>The older menu's campaign and mode windows (the stage request's sweep among them), registered where the window registry looks them up.</summary>
public static class OlderModeWindows
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ControlMapLevelBuilder.Register(registry);
        ControlRequestMapBuilder.Register(registry);
        Sweep.ControlUISkipBattleBuilder.Register(registry);
        ControlUIModeBuilder.Register(registry);
        ControlUIModeUnlockBuilder.Register(registry);
    }
}
