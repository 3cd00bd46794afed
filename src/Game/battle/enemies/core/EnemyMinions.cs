using Game.Battle.Enemies;

namespace Game.Battle.Combat;

/// <summary>An enemy's summoned minions.</summary>
public sealed class EnemyMinions
{
    private readonly EnemyController _enemy;

    public EnemyMinions(EnemyController enemy) => _enemy = enemy;

    public SpawnChildEnemy? childSpawn;

    /// <summary>
    /// Places a minion from the child source at the position, aimed at this enemy's target, and announces it. The
    /// minion's brain starts a new life and it plays its entrance, or a reused copy would fight on with its last
    /// life's orders and one with an entrance would never become hurtable.
    /// </summary>
    public void SpawnChildEnemy(Vector3 posSpawn)
    {
        if (!_enemy.useChildSpawn || childSpawn?.GetObjectWithTarget(_enemy.targetTransform) is not { } go)
        {
            return;
        }
        go.Transform.Position = posSpawn;
        if (go.GetComponent<EnemyController>() is not { } minion)
        {
            return;
        }
        minion.eventSpawned?.Invoke();
        minion.ShowTimeAnim();
        _enemy.PostEvent(EventID.SpawnEnemy, minion);
    }
}
