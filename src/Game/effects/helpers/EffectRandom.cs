using Game.App;

namespace Game.Effects;

/// <summary>Uniform draws for the look of effects, inclusive of both ends, from the run's seeded numbers.</summary>
public static class EffectRandom
{
    public static float Range(float min, float max) => min + (max - min) * (float)GameManager.Current.Random.NextDouble();

    public static float Range(System.Numerics.Vector2 range) => Range(range.X, range.Y);
}
