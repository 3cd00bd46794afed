using System.Text;
using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Modes;
using Game.Battle.Modes.Trick;

namespace Game.Battle.Maps;

/// <summary>
/// The trick-mode field: it counts the round's enemies that must fall (special entries are never spawned, so they do
/// not count), hands the spawn points to its spawner and says when the last counted one died.
/// </summary>
public sealed class ManagerMapTrickMode : GatedArenaMap<ManagerTrickModeSpawnEnemy>
{
    /// <summary>Raised when the round's counted enemies are all dead.</summary>
    public event Action? finishRound;

    /// <summary>The round's deaths, for the surrender's log.</summary>
    public readonly StringBuilder log = new();

    /// <summary>Counts the entries that will be spawned and starts the spawner on them.</summary>
    public void SpawnEnemyMap(List<SpawnPointEnemy> points)
    {
        ArgumentNullException.ThrowIfNull(points);
        log.Clear();
        var count = 0;
        foreach (var point in points)
        {
            foreach (var turn in point.turnEnemy)
            {
                foreach (var entry in turn.dataEnemy)
                {
                    if (!entry.isSpec)
                    {
                        count++;
                    }
                }
            }
        }
        numEnemy = count;
        SpawnPoint?.StartSpawn(points);
        // A round with nothing to fight is won as soon as it starts.
        if (count == 0)
        {
            RaiseFinish();
        }
    }

    public override void EnemyDie(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        log.Append(CultureInfo.InvariantCulture, $"{enemy.GameObject.Name}_{enemy.dontCountDie}_{numEnemy}, ");
        if (enemy.dontCountDie)
        {
            return;
        }
        numEnemy--;
        ManagerModeBase.Instance?.CheckTotalEnemy();
        if (numEnemy <= 0)
        {
            RaiseFinish();
        }
    }

    private void RaiseFinish()
    {
        log.Append("finishRound");
        finishRound?.Invoke();
    }

    public void DebugTrickMode() => Log.Info(ManagerModeBase.Channel, log.ToString());
}
