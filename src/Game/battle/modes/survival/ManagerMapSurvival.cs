using Game.Battle.Combat;
using Game.Battle.Maps;

namespace Game.Battle.Modes.Survival;

/// <summary>The survival map: one field between two gates and its one spawner; every death counts, flagged or not.</summary>
public sealed class ManagerMapSurvival : ManagerMapBase
{
    public ManagerSurvivalSpawnEnemy? SpawnPoint;

    public override void SetPosCamera()
    {
        if (SpawnPoint is not null && ManagerStateCamera.Instance is { } camera)
        {
            camera.UpdatePosGate(SpawnPoint.posGateLeft.X, SpawnPoint.posGateRight.X);
        }
    }

    public override void EnemyDie(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        numEnemy--;
        ManagerModeBase.Instance?.CheckTotalEnemy();
    }
}
