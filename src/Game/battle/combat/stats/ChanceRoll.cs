namespace Game.Battle.Combat.Stats;

/// <summary>Chance rolls of the hit effects: a chance succeeds when it is above a uniform draw in [0, 1).</summary>
internal static class ChanceRoll
{
    public static bool Succeeds(float rate) => rate > RandNumber.Random01();

    /// <summary>max(flat + value x percent, 0).</summary>
    public static float Share(float flat, float percent, float value) => Math.Max(flat + value * percent, 0f);
}
