using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Services;

namespace Game.Events.Free;

/// <summary>
/// The level challenges: one hero of a class raised from a low level, a reward per level goal. One challenge runs at
/// a time, each class once; a new event window ends them all.
/// </summary>
public static class LevelChallengeClaims
{
    public const string TitleKey = "event_level_up_challenge_title";
    public const string SourcePrefix = "event_level_";

    public static int Classes => DynamicDataLoader.EventData?.allDataEventLevelChallenges?.Count ?? 0;

    public static List<EventLevelChallengesRewardData> Goals(int heroId) =>
        DynamicDataLoader.EventData?.allDataEventLevelChallenges is { } rows && heroId >= 0 && heroId < rows.Count ? rows[heroId].dataEvent : [];

    public static bool SlotExists(GameManager game, ChallengesEventSelected entry)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(entry);
        return game.Slots.GetDataCreatePlayerInfo(entry.createIndexSlot) is { dataPlayer: not null };
    }

    /// <summary>Only with no challenge running and the class never tried; or the running class once its hero is gone.</summary>
    public static bool CanChallenge(GameManager game, int heroId)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount?.dataEventLevelChallenges is not { } record)
        {
            return false;
        }
        var running = record.GetCurrentData();
        if (running is not null && running.heroId == heroId)
        {
            return !SlotExists(game, running);
        }
        return running is null && record.GetEventData(heroId) is null;
    }

    /// <summary>The level a challenge stands at: 0 without one or once ended; else its best, or its hero's shown level when higher.</summary>
    public static int GetLevelCurrentChalenge(GameManager game, ChallengesEventSelected? entry)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (entry is null || entry.isEnd)
        {
            return 0;
        }
        var slot = game.Slots.GetDataCreatePlayerInfo(entry.createIndexSlot);
        return slot?.dataPlayer is { } hero ? Math.Max(entry.levelMaxReach, hero.Level + 1) : Math.Max(entry.levelMaxReach, 0);
    }

    public static bool IsWon(ChallengesEventSelected entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        return entry.isEnd && entry.levelMaxReach == UtilityGame.MAX_HERO_LEVEL + 1;
    }

    /// <summary>The running challenge's best level follows its hero at every level-up, whether the tab is open or not.</summary>
    public static bool FollowLevelUp(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return Raise(game, game.dataAccount?.dataEventLevelChallenges.GetCurrentData());
    }

    /// <summary>A challenge still open keeps the best level its hero reached; saved when it rises.</summary>
    public static bool Raise(GameManager game, ChallengesEventSelected? entry)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (entry is not { isEnd: false })
        {
            return false;
        }
        var level = GetLevelCurrentChalenge(game, entry);
        if (entry.levelMaxReach >= level)
        {
            return false;
        }
        entry.levelMaxReach = level;
        game.SaveDataAccount();
        return true;
    }

    /// <summary>The goal's rewards, an owned skin or support pet replaced by the stand-in until this goal's skin was granted once.</summary>
    public static ItemGroup Rewards(EventLevelChallengesRewardData goal, ChallengesEventSelected? entry)
    {
        ArgumentNullException.ThrowIfNull(goal);
        if (goal.overrideSkin is not { } stand || (entry?.rewardedSkinIds?.Contains(goal.id) ?? false))
        {
            return new ItemGroup(goal.rewards);
        }
        return new ItemGroup(goal.rewards.Select(i => i.type is TypeResources.Skin or TypeResources.PetSupport && UtilityGame.CheckOverrideUniqueItem(i) ? stand : i));
    }

    /// <summary>Records the challenge for the selected hero: its class's entry takes the slot, or a new entry is added.</summary>
    public static void Accept(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount?.dataEventLevelChallenges is not { } record || game.Slots.GetDataCreatePlayerInfo(game.selectedSlotIndex) is not { } slot)
        {
            return;
        }
        record.ChallengesLevel(game.selectedHeroId, slot.indexCreate);
        game.SaveDataAccount();
    }

    /// <summary>A goal of the running challenge's class once its level is reached, once.</summary>
    public static bool Claim(GameManager game, int heroId, EventLevelChallengesRewardData goal)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(goal);
        if (game.dataAccount?.dataEventLevelChallenges?.GetCurrentData() is not { } running || running.heroId != heroId || (running.rewarded ??= []).Contains(goal.id)
            || GetLevelCurrentChalenge(game, running) < goal.levelRequired)
        {
            return false;
        }
        var group = Rewards(goal, running);
        running.rewarded.Add(goal.id);
        var skins = group.allItem.Any(i => i.type == TypeResources.Skin);
        if (skins)
        {
            (running.rewardedSkinIds ??= []).Add(goal.id);
        }
        if (FreeEventGrant.Grant(game, group, SourcePrefix + heroId.ToString(CultureInfo.InvariantCulture), goal.id.ToString(CultureInfo.InvariantCulture), TitleKey,
            showSkinOfAllHero: true))
        {
            return true;
        }
        running.rewarded.Remove(goal.id);
        if (skins)
        {
            running.rewardedSkinIds.Remove(goal.id);
        }
        return false;
    }
}
