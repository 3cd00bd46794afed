using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Projectiles;

namespace Game.Battle.Bosses;

/// <summary>
/// A boss that answers a run of plain hits by tossing a pot: where the pot lands a minion hatches, at the boss's
/// level. Skill hits are not counted (the hit road leaves them out), so a hero's skills do not flood the arena.
/// </summary>
public static class BossHurtDrop
{
    public static void Arm(EnemyController boss, HurtDrop drop)
    {
        ArgumentNullException.ThrowIfNull(boss);
        ArgumentNullException.ThrowIfNull(drop);
        boss.useChildSpawn = true;
        boss.Minions.childSpawn = new SpawnChildEnemy(drop.MinionId, 0);
        boss.useVatRoiRa = true;
        boss.maxHurtToSpawn = drop.EveryHurts;
        boss.onHurtDrop = Toss;
    }

    /// <summary>Tosses the pot from the boss's middle: from its feet the pot would touch the floor at once and hatch under it.</summary>
    public static void Toss(EnemyController boss)
    {
        ArgumentNullException.ThrowIfNull(boss);
        boss.droppedItem ??= Resources.LoadPrefab(TossedObjectTemplate.Path);
        if (boss.droppedItem is not { } item || boss.Minions.childSpawn is not { } minions)
        {
            return;
        }
        minions.levelChild = boss.Level.Lv;
        var from = boss.particleExplode?.Position ?? boss.Transform.Position;
        var pot = SmartPool.Instance.Spawn(item, new Vector3(from.X, from.Y, 0f), Vector3.Zero);
        if (pot.GetComponent<VatRoiRaTuEnemy>() is { } tossed)
        {
            tossed.enemyControler = boss;
        }
    }
}
