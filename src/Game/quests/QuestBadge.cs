using Game.App;

namespace Game.Quests;

/// <summary>Whether the quest button's dot shows: a daily quest or an achievement waits to be claimed.</summary>
public static class QuestBadge
{
    public static bool AnyClaimable()
    {
        if (GameManager.Current.questManager.IsCanRewardDailyQuest(DailyQuestType.Normal))
        {
            return true;
        }
        var achievements = AchievementManager.Instance;
        return achievements.GetListAchievementCurrent(isRefresh: false).Exists(achievements.IsCanReward);
    }
}
