using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>The source of one enemy id: pooled copies for waves, fresh copies for bosses.</summary>
public sealed class SpawnEnemy
{
    private static readonly Vector3 _hidden = new(1f, 1f, 1f);

    public SpawnEnemy(int idEnemy, Prefab enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        this.idEnemy = idEnemy;
        this.enemy = enemy;
        (isBoss, _dontCountDie) = ReadFlags(enemy);
        if (!isBoss)
        {
            SmartPool.Instance.Preload(enemy, 1);
        }
    }

    public int idEnemy { get; }

    public Prefab enemy { get; }

    public bool isBoss { get; }

    private readonly bool _dontCountDie;

    /// <summary>A pooled copy carrying the template's kill-count flag, whatever an earlier fight left on it.</summary>
    public GameObject GetObject()
    {
        var copy = SmartPool.Instance.Spawn(enemy, _hidden, Vector3.Zero);
        if (copy.GetComponent<EnemyController>() is { } controller)
        {
            controller.dontCountDie = _dontCountDie;
        }
        return copy;
    }

    /// <summary>A fresh copy that belongs to no pool.</summary>
    public GameObject GetNewObject()
    {
        var copy = enemy.Instantiate();
        copy.Transform.Position = _hidden;
        copy.SetActive(true);
        return copy;
    }

    // The template's authored flags, read once from a copy that never wakes.
    private static (bool isBoss, bool dontCountDie) ReadFlags(Prefab template)
    {
        var copy = template.Instantiate();
        copy.SetActive(false);
        var controller = copy.GetComponent<EnemyController>();
        var flags = (controller?.isBoss ?? false, controller?.dontCountDie ?? false);
        ObjectLifetime.Destroy(copy);
        return flags;
    }
}
