using Engine.Physics;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats.Buffs;
using Game.Battle.Enemies;
using Game.Battle.Modes;

namespace Game.Battle.Bosses.Tentacle;

/// <summary>
/// What the item of a fallen tentacle gives, by the tentacles still alive: move speed, attack speed, attack, then
/// each bonus picked up so far again, multiplied. The bonuses last until the boss is gone.
/// </summary>
public static class TentacleItems
{
    /// <summary>The pick-up for the item dropped with this many tentacles alive; none when it gives nothing.</summary>
    public static Action<Collider2D>? PickUpFor(Boss4Controller boss, int alive)
    {
        ArgumentNullException.ThrowIfNull(boss);
        return alive switch
        {
            4 => _ => Grant(boss, hero => MoveSpeed(boss, hero, boss.boss4DropConfig.moveSpeed)),
            3 => _ => Grant(boss, hero => AttackSpeed(boss, hero, boss.boss4DropConfig.atkSpeed)),
            2 => _ => Grant(boss, hero => Attack(boss, hero, boss.boss4DropConfig.damage)),
            1 => _ => Grant(boss, hero => Multiplied(boss, hero)),
            _ => null,
        };
    }

    /// <summary>Takes back every bonus the boss's items gave the hero.</summary>
    public static void Remove(Boss4Controller boss, PlayerController hero)
    {
        ArgumentNullException.ThrowIfNull(boss);
        ArgumentNullException.ThrowIfNull(hero);
        if (boss.dropAtk)
        {
            hero.BuffController.buffAttack?.Remove();
        }
        if (boss.dropMoveSpeed)
        {
            hero.BuffController.buffSpeed?.Remove();
        }
        if (boss.dropAtkSpeed)
        {
            hero.BuffController.buffAttackSpeed?.Remove();
        }
    }

    private static void Grant(Boss4Controller boss, Action<PlayerController> grant)
    {
        if (ManagerModeBase.Instance?.mController is { } hero && !boss.IsDestroyed)
        {
            grant(hero);
        }
    }

    private static void MoveSpeed(Boss4Controller boss, PlayerController hero, float share)
    {
        Afflictions.GetOrAdd<PlayerBuffSpeed>(hero).AddBonusItemFromBoss4(share);
        boss.dropMoveSpeed = true;
    }

    private static void AttackSpeed(Boss4Controller boss, PlayerController hero, float share)
    {
        Afflictions.GetOrAdd<PlayerBuffAttackSpeed>(hero).AddBonusItemFromBoss4(share);
        boss.dropAtkSpeed = true;
    }

    private static void Attack(Boss4Controller boss, PlayerController hero, float share)
    {
        Afflictions.GetOrAdd<PlayerBuffAttack>(hero).AddBonusItemFromBoss4(share);
        boss.dropAtk = true;
    }

    // Only what the hero picked up before is raised: an ignored item stays left out.
    private static void Multiplied(Boss4Controller boss, PlayerController hero)
    {
        var drop = boss.boss4DropConfig;
        if (boss.dropAtk)
        {
            Attack(boss, hero, drop.damage * drop.multiRate);
        }
        if (boss.dropMoveSpeed)
        {
            MoveSpeed(boss, hero, drop.moveSpeed * drop.multiRate);
        }
        if (boss.dropAtkSpeed)
        {
            AttackSpeed(boss, hero, drop.atkSpeed * drop.multiRate);
        }
    }
}
