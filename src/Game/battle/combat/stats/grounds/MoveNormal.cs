/*
 * Leaves a step unscaled whatever the wind; MoveFactory also falls back on it.
 */
namespace Game.Battle.Combat.Stats;

public sealed class MoveNormal : IMoveEnvironment
{
    public float CalculateRatio(float moveSpeed, float mapSpeed) => 1f;
}
