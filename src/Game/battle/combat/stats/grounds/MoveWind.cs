namespace Game.Battle.Combat.Stats;

/// <summary>With the wind a step doubles, against it it halves; standing still counts as walking left.</summary>
public sealed class MoveWind : IMoveEnvironment
{
    public float CalculateRatio(float moveSpeed, float mapSpeed)
    {
        if (mapSpeed == 0f)
        {
            return 1f;
        }
        var withWind = moveSpeed > 0f ? mapSpeed > 0f : mapSpeed < 0f;
        return withWind ? 2f : 0.5f;
    }
}
