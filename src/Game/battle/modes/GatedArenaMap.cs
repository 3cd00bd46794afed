using Game.Battle.Maps;
using Game.Battle.Spawners;

namespace Game.Battle.Modes;

/// <summary>The map of a one-field battle: one field between two gates and its one spawner, whose gates the camera keeps.</summary>
public abstract class GatedArenaMap<TSpawner> : ManagerMapBase where TSpawner : ManagerSpawnEnemyBase
{
    public TSpawner? SpawnPoint;

    public override void SetPosCamera()
    {
        if (SpawnPoint is not null && ManagerStateCamera.Instance is { } camera)
        {
            camera.UpdatePosGate(SpawnPoint.posGateLeft.X, SpawnPoint.posGateRight.X);
        }
    }
}
