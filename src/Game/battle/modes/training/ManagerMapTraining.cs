using Game.Battle.Combat;

namespace Game.Battle.Modes.Training;

/// <summary>The training map, and the hero's start that rivals stand beside.</summary>
public sealed class ManagerMapTraining : GatedArenaMap<ManagerTrainingSpawnEnemy>
{
    // Nothing ends when the field is cleared: the arena waits for the next spawn.
    public override void EnemyDie(EnemyController enemy) => ArgumentNullException.ThrowIfNull(enemy);
}
