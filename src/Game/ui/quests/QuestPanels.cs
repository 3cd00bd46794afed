namespace Game.Ui.Quests;

/// <summary>The quest panel and the older menu's reward windows, registered where the panel stack and the window registry look them up.</summary>
public static class QuestPanels
{
    public static void RegisterAll(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        QKPQuestBuilder.Register(registry);
        Rewards.RewardItemsBuilder.Register(registry);
        Rewards.RewardItemsRaidBuilder.Register(registry);
        Older.PanelQuestAchievementBuilder.Register(registry);
    }
}
