using System.Globalization;
using CsCheck;

namespace Game.Tests.LongPlay;

/// <summary>
/// Histories by number, each from a seed of its own and played on a fresh device. A failing one is shrunk: more
/// histories are drawn from its seed for a while, and the error prints the shortest that still fails, with its seed.
/// </summary>
internal static class LongPlaySample
{
    public const string SeedVariable = "LONG_PLAY_SEED";
    public const string HistoriesVariable = "LONG_PLAY_HISTORIES";
    public const int ShrinkSeconds = 60;

    private static readonly Gen<(MenuGeneration First, PlayStep[] Steps)> _histories = PlayStep.Histories();

    /// <summary>
    /// Plays histories <paramref name="from"/> to <paramref name="from"/> + <paramref name="count"/> − 1, telling
    /// <paramref name="played"/> each one's number and seed once it passed.
    /// </summary>
    public static void Run(LongPlayServer server, long from, long count, LongPlayRules? rules = null, Action<long, string>? played = null,
        int shrinkSeconds = ShrinkSeconds)
    {
        for (var i = from; i < from + count; i++)
        {
            var seed = SeedOf(i);
            RunSeed(server, seed, rules, shrinkSeconds);
            played?.Invoke(i, seed);
        }
    }

    /// <summary>Plays the history of one seed, shrinking it when it fails.</summary>
    public static void RunSeed(LongPlayServer server, string seed, LongPlayRules? rules = null, int shrinkSeconds = ShrinkSeconds) =>
        RunSeed(server, seed, _histories, rules, shrinkSeconds);

    /// <summary>Plays the history <paramref name="histories"/> draws from one seed, shrinking it when it fails.</summary>
    public static void RunSeed(LongPlayServer server, string seed, Gen<(MenuGeneration First, PlayStep[] Steps)> histories, LongPlayRules? rules = null,
        int shrinkSeconds = ShrinkSeconds)
    {
        ArgumentNullException.ThrowIfNull(histories);
        void Play((MenuGeneration First, PlayStep[] Steps) h) => LongPlayHistory.Play(server, h.First, h.Steps, rules);
        try
        {
            histories.Sample(Play, seed: seed, iter: 1, threads: 1, print: Print);
        }
        catch (CsCheckException first)
        {
            try
            {
                histories.Sample(Play, seed: seed, time: shrinkSeconds, threads: 1, print: Print);
            }
            catch (CsCheckException shrunk)
            {
                throw new CsCheckException($"History {seed} failed: {first.InnerException?.Message ?? first.Message}{Environment.NewLine}"
                    + $"The shortest failing history found from it: {shrunk.Message}", shrunk.InnerException ?? shrunk);
            }
            // Not failing again from the seed: the first failure is all there is to show.
            throw new CsCheckException($"History {seed} failed once and not again when played anew: {first.InnerException?.Message ?? first.Message}", first);
        }
    }

    /// <summary>Plays the history <paramref name="histories"/> draws from one seed as it is, with no shrinking: its fault, or none.</summary>
    public static (LongPlayFault? Fault, string History) PlayOnce(LongPlayServer server, string seed, Gen<(MenuGeneration First, PlayStep[] Steps)> histories,
        LongPlayRules? rules)
    {
        ArgumentNullException.ThrowIfNull(histories);
        LongPlayFault? fault = null;
        var played = "";
        histories.Sample(h =>
        {
            played = Print(h);
            try
            {
                LongPlayHistory.Play(server, h.First, h.Steps, rules);
            }
            catch (LongPlayFault e)
            {
                fault = e;
            }
        }, seed: seed, iter: 1, threads: 1, print: Print);
        return (fault, played);
    }

    /// <summary>The seed of history number <paramref name="index"/>.</summary>
    public static string SeedOf(long index) => new PCG(1u, (ulong)index).ToString();

    /// <summary>The seed to play alone and the number of histories, from the environment when set there.</summary>
    public static (long Count, string? Seed) FromEnvironment(long count)
    {
        var histories = Environment.GetEnvironmentVariable(HistoriesVariable);
        var seed = Environment.GetEnvironmentVariable(SeedVariable);
        return (histories is { Length: > 0 } ? long.Parse(histories, CultureInfo.InvariantCulture) : count, seed is { Length: > 0 } ? seed : null);
    }

    private static string Print((MenuGeneration First, PlayStep[] Steps) history) =>
        $"start on {history.First}; " + string.Join("; ", history.Steps.Select(static s => s.ToString()));
}
