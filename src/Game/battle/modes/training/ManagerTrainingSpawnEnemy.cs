using Game.Battle.Combat;
using Game.Battle.Enemies;
using Game.Battle.Spawners;

namespace Game.Battle.Modes.Training;

/// <summary>The training map's spawner: nothing comes by itself; each enemy is asked for by the developer tools.</summary>
public sealed class ManagerTrainingSpawnEnemy : ManagerSpawnEnemyBase
{
    protected override void Awake()
    {
        base.Awake();
        isFinish = false;
    }

    /// <summary>One enemy of that id and level, carrying no gold and no experience.</summary>
    public EnemyController CheatSpawnEnemy(int id, int level) => SpawnEnemy(new DataEnemyInfo(id, level, false, 0, 0, 1f));
}
