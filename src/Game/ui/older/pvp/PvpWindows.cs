namespace Game.Ui.Older.Pvp;

/// <summary>The older menu's PvP windows: the hub, the name window, the older PvP window with its season rewards and its older result, the duel window, the team tool and the duel's own windows.</summary>
public static class PvpWindows
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ControlUIPVPModeBuilder.Register(registry);
        ControlUINamePVPBuilder.Register(registry);
        ControlUIPVPMainMenuBuilder.Register(registry);
        ControlUIRewardPVPBuilder.Register(registry);
        ControlUIWinLosePVPBuilder.Register(registry);
        Duel.ControlUIDuelModeBuilder.Register(registry);
        Duel.ControlUIDuelModeAdminBuilder.Register(registry);
    }
}
