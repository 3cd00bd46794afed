using Game.Data;
using Game.Economy;
using Game.Quests;
using Game.Save;

namespace Game.Ui.Quests;

/// <summary>The text keys of the quest kinds, and a quest's plain description.</summary>
public static class QuestTexts
{
    public const string KillMonsterDescription = "quest_kill_monster_description";
    public const string KillBossDescription = "quest_kill_boss_description";
    public const string UseSkillDescription = "quest_use_skill_description";
    public const string UseResourceDescription = "quest_use_resource_description";
    public const string UpgardeItemDescription = "quest_upgarde_item_description";
    public const string WatchAdsDescription = "quest_watch_ads_description";
    public const string SurvivalDescription = "quest_survival_description";
    public const string WinPVPDescription = "quest_win_pvp_description";
    public const string CompleteAll = "clear_all_quest";
    public const string CraftAccessory = "quest_craft";
    public const string PlayRaid = "quest_play_raid";
    public const string OpenChest = "quest_open_chest";
    public const string PlayPVPOrLadder = "quest_play_pvp_or_ladder";
    public const string UseSkips = "quest_use_skips";
    public const string CombineAccessory = "quest_combine";
    public const string UseStamina = "quest_use_stamina";
    public const string BuyBlackMarket = "quest_black_market";
    public const string KillEnemy = "bingo_task_kill_enemy";

    /// <summary>The key of a kind whose text takes only the count; null for the kinds written otherwise.</summary>
    public static string? CountKey(QuestType type) => type switch
    {
        QuestType.KillMonster => KillEnemy,
        QuestType.Craft => CraftAccessory,
        QuestType.WatchAds => WatchAdsDescription,
        QuestType.WinPVP => WinPVPDescription,
        QuestType.PlayRaid => PlayRaid,
        QuestType.UseSkip => UseSkips,
        QuestType.Combine => CombineAccessory,
        QuestType.UseStamina => UseStamina,
        QuestType.BuyBlackMarket => BuyBlackMarket,
        QuestType.PlaySurvival => SurvivalDescription,
        QuestType.OpenChest => OpenChest,
        QuestType.PlayPVPOrLadder => PlayPVPOrLadder,
        _ => null,
    };

    /// <summary>What the quest asks, with its count; an unknown kind gives an empty text.</summary>
    public static string GetQuestName(QuestElement row, UserQuestState state, int required)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(state);
        var count = ShownCount.Grouped(required);
        return row.type switch
        {
            QuestType.UpgardeItem => UtilityGame.Format(Localize.GetLocalizedString(UpgardeItemDescription), "", count),
            QuestType.KillMonsterById => UtilityGame.Format(Localize.GetLocalizedString(KillMonsterDescription), EnemyName(state.target), count),
            QuestType.CompleteAll => Localize.GetLocalizedString(CompleteAll),
            // Stamina is counted by its icon: its name after a number would need each language's case.
            QuestType.UseStamina => UtilityGame.Format(Localize.GetLocalizedString(UseStamina), Icons.CurrencyAmount.Of(TypeResourcesValue.Stamina, count.ToString())),
            _ when CountKey(row.type) is { } key => UtilityGame.Format(Localize.GetLocalizedString(key), count),
            _ => "",
        };
    }

    /// <summary>An enemy kind's design name, or its id when the list has none.</summary>
    public static string EnemyName(int id)
    {
        var names = ObjectDataManager.Instance?.enemiesnameData;
        return names is not null && id >= 0 && id < names.listEnemiesName.Count ? names.ShownName(id) : id.ToString(CultureInfo.InvariantCulture);
    }
}
