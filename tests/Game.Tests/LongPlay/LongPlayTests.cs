using CsCheck;
using Xunit;

namespace Game.Tests.LongPlay;

/// <summary>Random player histories across restarts, kills, days and both menus keep exactly what the player owns.</summary>
[Collection(SceneCollection.Name)]
public sealed class LongPlayTests
{
    // The same few histories each run; the soak in the benchmarks plays thousands.
    private const long Histories = 24;

    [Fact]
    public void RandomHistoriesKeepWhatThePlayerOwns()
    {
        var (count, seed) = LongPlaySample.FromEnvironment(Histories);
        using var server = LongPlayServer.StartNew();
        if (seed is not null)
        {
            LongPlaySample.RunSeed(server, seed);
            return;
        }
        LongPlaySample.Run(server, 0, count);
    }

    // Each kind of fault in a claim's rule fails some history of the fixed set, shrunk to a few steps.
    [Theory]
    [InlineData("PaysTwice")]
    [InlineData("MarksBeforeGrant")]
    [InlineData("RefusesAfterMidnight")]
    public void AFaultSeededInTheDailyGiftsRuleFailsAHistory(string fault)
    {
        using var server = LongPlayServer.StartNew();

        var failure = Assert.Throws<CsCheckException>(() => LongPlaySample.Run(server, 0, Histories, SeededFaults.Of(fault), shrinkSeconds: 2));

        Assert.Contains("History:", failure.InnerException!.Message, StringComparison.Ordinal);
    }

    public static TheoryData<string> Periods => [.. Enum.GetNames<Period>()];

    // Each period's claim, then a midnight the running game lives through, then the next one due: paid as the model
    // demands, and a rule that refuses the new day's claim fails the same history.
    [Theory]
    [MemberData(nameof(Periods))]
    public void APeriodsNextClaimIsPaidPastMidnight(string name)
    {
        var period = Enum.Parse<Period>(name);
        using var server = LongPlayServer.StartNew();
        var histories = PlayStep.AroundMidnight(period);
        var seed = LongPlaySample.SeedOf((long)period);

        LongPlaySample.RunSeed(server, seed, histories, shrinkSeconds: 10);

        if (SeededFaults.RefusingANewDay(period) is { } refusing)
        {
            var (fault, played) = LongPlaySample.PlayOnce(server, seed, histories, refusing);
            Assert.True(fault is not null, $"{period}'s claims refused on a new day passed: {played}");
            Assert.Contains("History:", fault.Message, StringComparison.Ordinal);
        }
    }
}
