/*
 * Turns an event mission into one localized line. Describe picks the sentence by the mission
 * kind's number, fills its gaps with the goal and any hero, enemy, mode, chest or resource name,
 * and for most kinds appends the progress text. It changes nothing, but its names come from the
 * loaded game data and its unlock count from the current player, so the same mission can read
 * differently over time.
 */
using Game.Battle.Modes;
using Game.Data;
using Game.Quests;

namespace Game.Save;

/// <summary>The player's text of an event mission: its kind's sentence, filled, and its progress when asked.</summary>
public static class EventMissionTexts
{
    /// <summary>The sentence of each kind, by its number.</summary>
    public static IReadOnlyList<string> Keys { get; } =
    [
        "event7d_earn_resources_des", "event7d_spend_resources_des", "event7d_use_character_des", "event7d_play_game_des",
        "bingo_task_kill_enemy_by_id", "event7d_open_chest_des", "limited_event_task_pass_stage", "bingo_task_kill_enemy",
        "event7d_watch_ads_des", "bingo_task_online", "bingo_task_login", "event7d_combine_des", "event7d_craft_des",
        "event7d_iap_des", "times_of_win_arena_quest", "arena_winstreak_quest", "combo_create_quest", "unlock_character_quest",
        "any_hero_reach_level", "any_hero_reach_attack_level", "complete_daily_quest", "quest_survival_description",
        "get_idle_reward_survival", "any_hero_reach_attack",
    ];

    /// <summary>The words the sentences put in: the modes and chests they name.</summary>
    public static IReadOnlyList<string> WordKeys { get; } = ["pass_stage", "survival", "arena", "raid_word", "legendary_chest", "diamond_chest"];

    public static string Describe(EventMission mission, int currentValue, bool wrap, bool includeProgress)
    {
        ArgumentNullException.ThrowIfNull(mission);
        var type = mission.missionType;
        // This range check guards the index into Keys, whose order must follow the enum's numbers;
        // a new kind past the upper bound stays blank until both are extended.
        if (type is < EventMissionType.EarnResources or > EventMissionType.AnyHeroReachAtk)
        {
            return "";
        }
        var goal = mission.goalValue;
        var separator = wrap ? "\n" : " ";
        // A value of -1 hides the progress even when it is asked for. The value is capped at the
        // goal, so 12 against a goal of 10 shows as 10 of 10.
        var progress = currentValue != -1 && includeProgress
            ? separator + UtilityGame.ConvertKMT(Math.Min(currentValue, goal)) + "/" + UtilityGame.ConvertKMT(goal)
            : "";
        // With two parameters this is the target, such as a hero or enemy id; with a single
        // parameter it is the goal itself.
        var first = mission.missionParams.Count > 0 ? mission.missionParams[0] : 0;
        // Short, and still the number the plural forms read ("Log in on 1 day", not "1 days").
        var kmt = ShownCount.Short(goal);
        var format = Text(Keys[(int)type]);
        switch (type)
        {
            case EventMissionType.EarnResources or EventMissionType.SpendResources:
                return UtilityGame.Format(format, kmt, RewardNames.CountedWord(TypeResources.Resources, first)) + progress;
            case EventMissionType.UseCharacter:
                return UtilityGame.Format(format, HeroName(first), kmt) + progress;
            case EventMissionType.PlayGame:
                return UtilityGame.Format(format, ModeWord((TypeMode)first), kmt) + progress;
            case EventMissionType.KillEnemyById:
                return UtilityGame.Format(format, EnemyName(first), kmt) + progress;
            case EventMissionType.OpenChest:
                // Chest ids other than 0 and 1 leave the name blank.
                return UtilityGame.Format(format, first switch { 1 => Text("legendary_chest"), 0 => Text("diamond_chest"), _ => "" }, kmt) + progress;
            case EventMissionType.PassStage:
                var stage = mission.missionParams.Count > 1 ? mission.missionParams[1] : 0;
                // Map and stage are stored from 0 and shown from 1: parameters 3, 14, 1 read as
                // map 4, stage 15. Progress is left out.
                return UtilityGame.Format(format, first + 1, stage + 1);
            case EventMissionType.UnlockCharacter:
                // Counts the player's unlocked heroes instead of currentValue, matching how
                // completion is judged, and shows them even when progress was not asked for.
                var unlocked = EventMissionData.UnlockedHeroes();
                return UtilityGame.Format(format, kmt) + separator + NumberFormats.Invariant(Math.Min(unlocked, goal)) + "/" + NumberFormats.Invariant(goal);
            case >= EventMissionType.AnyHeroReachLevel:
                // These kinds hold one parameter, so first is the goal, written unshortened and
                // without progress.
                return UtilityGame.Format(format, NumberFormats.Invariant(first));
            default:
                return UtilityGame.Format(format, kmt) + progress;
        }
    }

    private static string Text(string key) => Localize.GetLocalizedString(key);

    private static string ModeWord(TypeMode mode) => mode switch
    {
        TypeMode.PVEMode => Text("pass_stage"),
        TypeMode.SurvivalMode => Text("survival"),
        TypeMode.PVPMode => Text("arena"),
        TypeMode.RaidMode => Text("raid_word"),
        _ => mode.ToString(),
    };

    /// <summary>
    /// Missing hero data or a negative id gives an empty name, skipping the lookup.
    /// </summary>
    private static string HeroName(int heroId) =>
        ObjectDataManager.Instance is { heroCollection: not null } data && heroId >= 0 ? data.GetHero(heroId).Name : "";

    private static string EnemyName(int enemyId) => ObjectDataManager.Instance?.GetEnemyNameById(enemyId) ?? "";
}
