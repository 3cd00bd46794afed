using Engine.Resources;

namespace Game.Ui.SkillTree;

/// <summary>The skill panel and the older skill window, registered where the panel stack and the window registry look them up.</summary>
public static class SkillTreePanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPSkillBuilder.Register(registry);
    }
}
