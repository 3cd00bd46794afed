using Engine.Hosting;

namespace Game.Foundation;

/// <summary>The one random generator of the game. A host started with a seed replays its draws.</summary>
public static class RandNumber
{
    private static System.Random? _rand;

    static RandNumber()
    {
        GameHost.Started += _ => _rand = null;
    }

    public static System.Random rand => _rand ?? ResetRandom();

    /// <summary>Starts a new sequence from the host's seed, or from the clock when it has none.</summary>
    public static System.Random ResetRandom()
    {
        var seed = GameHost.Current?.Options.Seed ?? Environment.TickCount;
        _rand = new System.Random(seed);
        return _rand;
    }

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
