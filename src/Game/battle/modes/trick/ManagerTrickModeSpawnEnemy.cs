using System.Collections;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Spawners;
using Game.Data;

namespace Game.Battle.Modes.Trick;

/// <summary>
/// The trick-mode spawner: one enemy a second through the round's spawn points, each strengthened by the round, a kind
/// whose place was traded fighting with the other kind's level values once that kind has been seen in the round.
/// </summary>
public sealed class ManagerTrickModeSpawnEnemy : ManagerSpawnEnemyBase
{
    public ManagerTrickMode? managerTrickMode;

    /// <summary>Each kind of the round and the kind whose strength it fights with.</summary>
    public Dictionary<int, int> randomIdEnemy = [];

    public List<SpawnPointEnemy> spawnPointEnemys = [];

    private RoutineHandle? _spawning;

    public ManagerTrickModeSpawnEnemy()
    {
        timeSpawnTrap = 20f;
        rangePadding = 10f;
        zTrap = -100f;
    }

    /// <summary>Whether the round's entries are still being released.</summary>
    public bool IsSpawning => _spawning is { IsDone: false };

    public void StartSpawn(List<SpawnPointEnemy> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        spawnPointEnemys = points;
        StopSpawn();
        _spawning = StartRoutine(SpawnEnemyInTurn());
    }

    public void StopSpawn()
    {
        StopRoutine(_spawning);
        _spawning = null;
    }

    /// <summary>Special entries are skipped a frame each; every other entry is spawned and followed by a second.</summary>
    public IEnumerator SpawnEnemyInTurn()
    {
        foreach (var point in spawnPointEnemys)
        {
            listTurnEnemy = point;
            foreach (var turn in point.turnEnemy)
            {
                foreach (var entry in turn.dataEnemy)
                {
                    if (entry.isSpec)
                    {
                        yield return null;
                        continue;
                    }
                    SpawnEnemy(entry);
                    yield return new WaitForSeconds(1f);
                }
            }
        }
    }

    public override EnemyController SpawnEnemy(DataEnemyInfo enemyInfo)
    {
        ArgumentNullException.ThrowIfNull(enemyInfo);
        var enemy = base.SpawnEnemy(enemyInfo);
        var round = managerTrickMode?.Round ?? 1;
        var rows = ObjectDataManager.Instance?.statEnemyRoundData;
        if (!randomIdEnemy.TryGetValue(enemyInfo.id, out var substitute))
        {
            if (RowOf(rows, enemyInfo.id) is { } own)
            {
                TrickRounds.RaiseByRound(enemy, own, round);
            }
            return enemy;
        }
        var mode = ManagerModeBase.Instance;
        // A substitute lends its values only once one of its kind has been made in this round.
        if (mode is null || !mode.listSpawnEnemy.ContainsKey(substitute))
        {
            return enemy;
        }
        if (RowOf(rows, substitute) is not { } row)
        {
            return enemy;
        }
        var level = enemyInfo.level;
        if (!ObjectDataManager.Instance!.dataLevelConfigPVE.TryGetValue(substitute, out var config) || config.dataState.Count == 0
            || config.dataState[0].dataLevel.Count == 0)
        {
            // The enemy goes on with its own values.
            Log.Warning(ManagerModeBase.Channel, $"error {enemy.GameObject.Name}_{level}");
            return enemy;
        }
        var table = config.dataState[0].dataLevel;
        level = Math.Clamp(level, 0, table.Count - 1);
        TrickRounds.FightAs(enemy, table[level], row, round);
        return enemy;
    }

    private static ItemStatEnemyRoundData? RowOf(StatEnemyRoundData? rows, int id) => rows?.data.Find(r => r.id == id);
}
