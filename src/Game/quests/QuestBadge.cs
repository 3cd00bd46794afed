using Game.App;

namespace Game.Quests;

/// <summary>Whether the quest button's dot shows: a daily quest or an achievement waits to be claimed.</summary>
public static class QuestBadge
{
    public static bool AnyClaimable(GameManager game) => Claimable(game, -1);

    /// <summary>0: a normal daily quest to claim; 1: an achievement to claim; -1: either. Any other value has nothing to show.</summary>
    public static bool Claimable(GameManager game, int which)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (which is 0 or -1 && game.questManager.IsCanRewardDailyQuest(DailyQuestType.Normal))
        {
            return true;
        }
        if (which is not (1 or -1))
        {
            return false;
        }
        var achievements = game.Achievements;
        return achievements.GetListAchievementCurrent(isRefresh: false).Exists(achievements.IsCanReward);
    }
}
