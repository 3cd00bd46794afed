using Game.App;
using Game.Battle.Combat.Stats;
using Game.Quests;
using Game.Save;

namespace Game.Events.Rookie;

/// <summary>
/// What the hero missions of the new-player event read from the hero slots: the highest stored level, the highest
/// slot weapon level, the highest weapon item level, the highest attack, and the account's best survival minutes.
/// </summary>
public readonly record struct RookieHeroState(int MaxLevel, int MaxWeaponLevel, int MaxWeaponItemLevel, int MaxAttack, int BestSurvival)
{
    /// <summary>Whether a mission's goal is met already, so the event starts it full.</summary>
    public bool Meets(EventMission mission)
    {
        ArgumentNullException.ThrowIfNull(mission);
        var goal = mission.goalValue;
        return mission.missionType switch
        {
            EventMissionType.AnyHeroReachLevel => MaxLevel >= goal,
            EventMissionType.AnyHeroReachAtkLevel => MaxWeaponLevel >= goal,
            EventMissionType.PlaySurvivalReachMins => BestSurvival >= goal,
            EventMissionType.AnyHeroReachAtk => MaxAttack >= goal,
            _ => false,
        };
    }

    /// <summary>Read over the profile's hero slots; empty slots are skipped, and no game reads as all zero.</summary>
    public static RookieHeroState Of(GameManager? game)
    {
        if (game?.dataPlayerCreated is not { } profile)
        {
            return default;
        }
        int level = 0, weapon = 0, weaponItem = 0, attack = 0;
        foreach (var slot in profile.listPlayerCreated)
        {
            if (slot?.dataPlayer is not { } hero)
            {
                continue;
            }
            level = Math.Max(level, hero.Level);
            weapon = Math.Max(weapon, slot.LvWeapon);
            weaponItem = Math.Max(weaponItem, hero.itemWeapon.level);
            var stats = game.GetHeroStat(slot.idPlayer, hero, game.Ownership.GetAccessoryIdAndLevelEquipped(slot));
            attack = Math.Max(attack, stats?.GetValueOrDefault((int)StatType.PhysicalDamage) ?? 0);
        }
        // The best run is kept in seconds; the mission's goal is in minutes.
        return new RookieHeroState(level, weapon, weaponItem, attack, (game.dataAccount?.dataQKSurvival.timeBest ?? 0) / 60);
    }
}
