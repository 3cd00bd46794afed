namespace Game.Ui.Vip;

/// <summary>The VIP panel, where the panel stack and the home VIP button find it.</summary>
public static class VipPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPVipBuilder.Register(registry);
    }
}
