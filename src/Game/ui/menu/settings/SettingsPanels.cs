using Game.Ui.Menu.Settings.News;
using Game.Ui.Menu.Settings.Panel;
using Game.Ui.Menu.Settings.SaveLoad;

namespace Game.Ui.Menu.Settings;

/// <summary>The settings, news and cloud save panels, registered where the panel stack and the router look them up.</summary>
public static class SettingsPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPWhatsNewsBuilder.Register(registry);
        QKPSettingBuilder.Register(registry);
        QKPCommunityBuilder.Register(registry);
        QKPSaveLoadBuilder.Register(registry);
    }
}
