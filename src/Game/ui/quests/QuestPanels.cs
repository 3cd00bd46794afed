using Engine.Resources;

namespace Game.Ui.Quests;

/// <summary>The quest panel, registered where the panel stack and the router look it up.</summary>
public static class QuestPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPQuestBuilder.Register(registry);
    }
}
