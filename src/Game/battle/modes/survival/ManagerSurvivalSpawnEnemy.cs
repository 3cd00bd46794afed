using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Spawners;
using Game.Data;

namespace Game.Battle.Modes.Survival;

/// <summary>The survival map's one spawner: an enemy of a time stage's entry, at level 1, with the entry's rewards and strength.</summary>
public sealed class ManagerSurvivalSpawnEnemy : ManagerSpawnEnemyBase
{
    public EnemyController SpawnEnemy(DataQKSurvial.DataEnemy entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var enemy = SpawnEnemy(new DataEnemyInfo(entry.id, 1, false, entry.gold, entry.exp, 1f));
        UpdateSurvivalInfo(enemy, entry);
        return enemy;
    }

    /// <summary>The entry's attack, defence and health become the enemy's bases, and its health is full.</summary>
    public static void UpdateSurvivalInfo(EnemyController enemy, DataQKSurvial.DataEnemy entry)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        ArgumentNullException.ThrowIfNull(entry);
        if (enemy.statEnemy is { physicalDamage: { } atk, physicalDefense: { } def, health: { } hp } stat)
        {
            stat.UpdateSurvivalInfo(entry.atk - atk.BaseValue, entry.def - def.BaseValue, entry.hp - hp.BaseValue, 1f);
        }
    }
}
