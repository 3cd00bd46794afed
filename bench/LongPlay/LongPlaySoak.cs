using System.Diagnostics;
using System.Globalization;
using CsCheck;
using Game.Tests.LongPlay;

namespace Bench.LongPlay;

/// <summary>
/// `--long-play N [--from K]`: plays histories K to K + N − 1 of the long-play test, each on a fresh device against
/// one game server, printing every failure with its seed and the shortest failing history found from it, a line
/// every hundred histories, and at the end the count, the time and how often each kind of step did something.
/// `--from` also takes a seed printed by a failure, which is then played alone.
/// </summary>
public static class LongPlaySoak
{
    private const int ShrinkSeconds = 30;

    public static int Run(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var (count, from, seed) = Parse(args);
        var clock = Stopwatch.StartNew();
        using var server = LongPlayServer.StartNew();
        var failures = 0;
        if (seed is not null)
        {
            failures += Play("seed " + seed, () => LongPlaySample.RunSeed(server, seed, shrinkSeconds: ShrinkSeconds));
        }
        else
        {
            for (var i = from; i < from + count; i++)
            {
                var index = i;
                failures += Play(string.Create(CultureInfo.InvariantCulture, $"history {index} (seed {LongPlaySample.SeedOf(index)})"),
                    () => LongPlaySample.Run(server, index, 1, shrinkSeconds: ShrinkSeconds));
                if ((index - from + 1) % 100 == 0)
                {
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{index - from + 1} histories in {clock.Elapsed:hh\\:mm\\:ss}, {failures} failed"));
                }
            }
        }
        var played = seed is null ? count : 1;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Played {played} histories{(seed is null ? $" ({from} to {from + count - 1})" : "")} in {clock.Elapsed:hh\\:mm\\:ss}: {failures} failed."));
        Console.WriteLine("What the steps did:");
        Console.WriteLine(LongPlayTally.Report());
        return failures == 0 ? 0 : 1;
    }

    private static int Play(string name, Action play)
    {
        try
        {
            play();
            return 0;
        }
        catch (CsCheckException failure)
        {
            Console.WriteLine($"FAILED {name}:{Environment.NewLine}{failure.Message}{Environment.NewLine}");
            return 1;
        }
    }

    private static (long Count, long From, string? Seed) Parse(string[] args)
    {
        if (args is not ["--long-play", var countText, .. var rest]
            || !long.TryParse(countText, NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count < 1)
        {
            throw new ArgumentException("--long-play takes a number of histories above 0: --long-play N [--from K|SEED].");
        }
        switch (rest)
        {
            case []:
                return (count, 0, null);
            case ["--from", var start] when long.TryParse(start, NumberStyles.None, CultureInfo.InvariantCulture, out var from):
                return (count, from, null);
            case ["--from", var seed]:
                return (1, 0, seed);
            default:
                throw new ArgumentException("--long-play N takes only --from K (a history's number) or --from SEED (a failure's seed).");
        }
    }
}
