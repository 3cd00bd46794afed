using Game.App;

namespace Game.Foundation;

/// <summary>The one random generator of the game: the run's, seeded with the host's seed, so a run replays its draws.</summary>
public static class RandNumber
{
    public static System.Random rand => GameManager.Current.Random;

    /// <summary>Starts the sequence again from the run's seed.</summary>
    public static System.Random ResetRandom() => GameManager.Current.ResetRandom();

    /// <summary>An integer in [min, max); min itself when the two are equal.</summary>
    public static int Random(int inclusiveMin, int exclusiveMax)
    {
        if (inclusiveMin > exclusiveMax)
        {
            throw new ArgumentException($"{nameof(inclusiveMin)} {inclusiveMin} is above {nameof(exclusiveMax)} {exclusiveMax}.", nameof(inclusiveMin));
        }
        return rand.Next(inclusiveMin, exclusiveMax);
    }

    /// <summary>min + u * (max - min) with u in [0, 1); reversed bounds count down from min.</summary>
    public static float Random(float inclusiveMin, float inclusiveMax) =>
        (float)(inclusiveMin + rand.NextDouble() * (inclusiveMax - inclusiveMin));

    public static float Random01() => Random(0f, 1f);
}
