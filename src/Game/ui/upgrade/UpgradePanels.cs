namespace Game.Ui.Upgrade;

/// <summary>The equipment and rebirth panels, registered where the panel stack and the router look them up.</summary>
public static class UpgradePanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPUpgradeBuilder.Register(registry);
        QKPFastUpgradeBuilder.Register(registry);
        Rebirth.RebirthPanelsBuilder.RegisterAll(registry);
        Older.Upgrade.ControlUIUpdateCharBuilder.Register(registry);
        Older.Rebirth.ControlUIRebirthBuilder.Register(registry);
    }
}
