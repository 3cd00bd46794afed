using Game.Ui.Result;

namespace Game.Ui.Hud;

/// <summary>The battle panels: the HUD panel, pause, result and level-up; registered once per host.</summary>
public static class HudResources
{
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (registry.Exists(Framework.Panels.QKPanelResource.PathOf(typeof(QKPHUD))))
        {
            return;
        }
        QKPHUDBuilder.Register(registry);
        QKPPauseControllerBuilder.Register(registry);
        QKControlUIPVEWinLoseBuilder.Register(registry);
        QKControlUIBonusLevelUpBuilder.Register(registry);
    }
}
