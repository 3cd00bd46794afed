using Game.Battle.Combat;

namespace Game.Battle.Modes.Survival;

/// <summary>The survival map: every death counts, flagged or not.</summary>
public sealed class ManagerMapSurvival : GatedArenaMap<ManagerSurvivalSpawnEnemy>
{
    public override void EnemyDie(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        numEnemy--;
        ManagerModeBase.Instance?.CheckTotalEnemy();
    }
}
