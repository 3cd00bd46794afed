using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Data;

namespace Game.Battle.Enemies;

/// <summary>The minions an enemy summons: which kind, at which level, readied from the pool for a target.</summary>
public sealed class SpawnChildEnemy
{
    public int idChild;
    public int levelChild;
    public Prefab? objChild;

    public SpawnChildEnemy(int idChild, int levelChild)
    {
        this.idChild = idChild;
        this.levelChild = levelChild;
    }

    /// <summary>Finds the minion's template; the battle manager's first, as an arena may set its own.</summary>
    public void Init() =>
        objChild = ManagerModeBase.Instance?.GetEnemyTemplate(idChild) ?? Resources.LoadPrefab(EnemyTemplates.PathOf(idChild));

    /// <summary>
    /// A pooled minion at its level, reset and aimed at the target. It is never a boss or an elite, its kill is not
    /// counted and it pays nothing: a summoner must not be farmed for coins.
    /// </summary>
    public GameObject? GetObjectWithTarget(Transform? target)
    {
        if (objChild is null)
        {
            Init();
        }
        if (objChild is null)
        {
            return null;
        }
        var go = SmartPool.Instance.Spawn(objChild, Vector3.Zero, Vector3.Zero);
        if (go.GetComponent<EnemyController>() is not { } minion)
        {
            return go;
        }
        if (ObjectDataManager.Instance is { dataEnemyPVE: not null } data && data.dataLevelConfigPVE.TryGetValue(idChild, out var config))
        {
            minion.dataLevelConfig = config;
        }
        minion.dontCountDie = true;
        minion.Level.SetLevel(Math.Clamp(levelChild, 0, UtilityGame.MAX_ENEMY_LEVEL));
        minion.isBoss = false;
        minion.isSpecial = false;
        minion.OnSpawn();
        minion.UpdateInfo();
        minion.RecoveryFullHP();
        minion.isDead = false;
        // A reused copy would otherwise pay what its last wave gave it.
        minion.coin_drop = 0;
        minion.Level.SetCurrentExp(0f);
        minion.targetTransform = target;
        return go;
    }
}
