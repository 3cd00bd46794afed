using System.Globalization;
using Engine.Diagnostics;
using TestSupport;
using Xunit;

namespace Engine.Tests.Hosting;

[Collection(SceneCollection.Name)]
public sealed class SeedTests
{
    [Fact]
    public void ARunWithoutASeedDrawsOneAndSaysHowToReplayIt()
    {
        var lines = SeedLines(() => HeadlessGame.Start(), out var seed);

        var line = Assert.Single(lines);
        Assert.Equal((LogLevel.Info, "engine"), (line.Level, line.Channel));
        var text = seed.ToString(CultureInfo.InvariantCulture);
        Assert.Equal($"seed {text} (replay with --seed {text})", line.Message);
    }

    [Fact]
    public void ARunWithASeedKeepsItAndHasNothingToSay()
    {
        var lines = SeedLines(() => HeadlessGame.Start(seed: 12345), out var seed);

        Assert.Equal(12345, seed);
        Assert.Empty(lines);
    }

    [Fact]
    public void TwoRunsWithoutASeedDrawDifferentOnes()
    {
        var seeds = Enumerable.Range(0, 3).Select(_ =>
        {
            SeedLines(() => HeadlessGame.Start(), out var seed);
            return seed;
        });

        Assert.True(seeds.Distinct().Count() > 1, "every run drew the same seed");
    }

    private static List<LogEntry> SeedLines(Func<HeadlessGame> start, out int seed)
    {
        var lines = new List<LogEntry>();
        void OnLog(LogEntry e)
        {
            if (e.Message.Contains("seed", StringComparison.Ordinal))
            {
                lines.Add(e);
            }
        }
        Log.Written += OnLog;
        try
        {
            using var game = start();
            game.RunFrames(3);
            seed = game.Host.Seed;
        }
        finally
        {
            Log.Written -= OnLog;
        }
        return lines;
    }
}
