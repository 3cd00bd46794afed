/*
 * Checks how a game host settles its random seed and what it logs about it. The tests go through
 * SeedLines, which runs a short-lived host in a temporary folder and returns both the seed-related
 * log entries and the seed in use. Log.Written is shared, so the handler is removed even when the
 * host throws.
 */
using System.Globalization;
using Engine.Diagnostics;
using Engine.Hosting;
using TestSupport;
using Xunit;

namespace Engine.Tests.Hosting;

[Collection(SceneCollection.Name)]
public sealed class SeedTests
{
    [Fact]
    public void ARunWithoutASeedDrawsOneAndSaysHowToReplayIt()
    {
        var lines = SeedLines(seed: null, out var seed);

        var line = Assert.Single(lines);
        Assert.Equal((LogLevel.Info, "engine"), (line.Level, line.Channel));
        var text = seed.ToString(CultureInfo.InvariantCulture);
        Assert.Equal($"seed {text} (replay with --seed {text})", line.Message);
    }

    [Fact]
    public void ARunWithASeedKeepsItAndHasNothingToSay()
    {
        var lines = SeedLines(seed: 12345, out var seed);

        Assert.Equal(12345, seed);
        Assert.Empty(lines);
    }

    [Fact]
    public void TwoRunsWithoutASeedDrawDifferentOnes()
    {
        // The query is lazy: the three hosts run one after another when Distinct enumerates it.
        // The test fails only if all three seeds agree, so a chance match between two is
        // tolerated.
        var seeds = Enumerable.Range(0, 3).Select(_ =>
        {
            SeedLines(seed: null, out var seed);
            return seed;
        });

        Assert.True(seeds.Distinct().Count() > 1, "every run drew the same seed");
    }

    // A host of its own: the test driver always names a seed, and these cases need one that does not.
    private static List<LogEntry> SeedLines(int? seed, out int drawn)
    {
        var lines = new List<LogEntry>();
        void OnLog(LogEntry e)
        {
            if (e.Message.Contains("seed", StringComparison.Ordinal))
            {
                lines.Add(e);
            }
        }
        // Subscribes before the host is built, so a line logged during construction is caught as
        // well as one from the frames.
        Log.Written += OnLog;
        try
        {
            using var folder = TempFolder.Create();
            using var host = new GameHost(new HeadlessPlatform(1f / 60f), new HostOptions
            {
                UserDataFolder = folder.Path,
                ContentRoot = HostOptions.FindContentRoot(),
                Seed = seed,
            });
            for (var i = 0; i < 3; i++)
            {
                host.RunFrame();
            }
            drawn = host.Seed;
        }
        finally
        {
            Log.Written -= OnLog;
        }
        return lines;
    }
}
