namespace Game.Battle.Combat.Stats;

/// <summary>How a map's ground scales a walking step.</summary>
public interface IMoveEnvironment
{
    /// <summary>The factor on a step: <paramref name="moveSpeed"/> carries the walking direction, <paramref name="mapSpeed"/> the wind's.</summary>
    float CalculateRatio(float moveSpeed, float mapSpeed);
}
