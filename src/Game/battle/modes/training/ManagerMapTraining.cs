using Game.Battle.Combat;
using Game.Battle.Maps;

namespace Game.Battle.Modes.Training;

/// <summary>The training map: one field between two gates, its one spawner, and the hero's start that rivals stand beside.</summary>
public sealed class ManagerMapTraining : ManagerMapBase
{
    public ManagerTrainingSpawnEnemy? SpawnPoint;

    public override void SetPosCamera()
    {
        if (SpawnPoint is not null && ManagerStateCamera.Instance is { } camera)
        {
            camera.UpdatePosGate(SpawnPoint.posGateLeft.X, SpawnPoint.posGateRight.X);
        }
    }

    // Nothing ends when the field is cleared: the arena waits for the next spawn.
    public override void EnemyDie(EnemyController enemy) => ArgumentNullException.ThrowIfNull(enemy);
}
