namespace Game.Battle.Combat.Stats;

/// <summary>Ice walks like plain ground.</summary>
public sealed class MoveIce : IMoveEnvironment
{
    public float CalculateRatio(float moveSpeed, float mapSpeed) => 1f;
}
