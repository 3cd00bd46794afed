using System.Text.Json;
using Game.Net;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>The server's time is its injected clock, written as 14 digits at UTC whatever offset the clock reports in.</summary>
public sealed class TimeRoutesTests
{
    public static TheoryData<DateTimeOffset, string> Times => new()
    {
        { new DateTimeOffset(2024, 3, 5, 7, 8, 9, TimeSpan.Zero), "20240305070809" },
        { new DateTimeOffset(2024, 3, 5, 7, 8, 9, TimeSpan.FromHours(7)), "20240305000809" }, // a zone ahead: the UTC day before midnight
        { new DateTimeOffset(2023, 12, 31, 23, 59, 59, TimeSpan.FromHours(-5)), "20240101045959" }, // a zone behind: already next year at UTC
        { new DateTimeOffset(2024, 2, 29, 0, 0, 0, TimeSpan.Zero), "20240229000000" },
    };

    [Theory, MemberData(nameof(Times))]
    public async Task AnswersTheInjectedClockAtUtc(DateTimeOffset now, string expected)
    {
        using var server = TestServer.Start(clock: new ManualClock(now));
        Assert.Equal(expected, (await GetTimeAsync(server)).ti);
    }

    [Fact]
    public async Task FollowsTheClockAsItMoves()
    {
        using var server = TestServer.Start(clock: new ManualClock(new DateTimeOffset(2024, 3, 5, 23, 59, 59, TimeSpan.Zero)));
        var before = await GetTimeAsync(server);
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        var after = await GetTimeAsync(server);
        Assert.Equal((ErrorCode.Success, "20240305235959"), (before.er, before.ti));
        Assert.Equal((ErrorCode.Success, "20240306000000"), (after.er, after.ti));
    }

    private static async Task<TimeData> GetTimeAsync(TestServer server) =>
        JsonSerializer.Deserialize(await TestServer.Client.GetStringAsync(server.Url(Config.RouterTime)), NetJsonContext.Default.TimeData)!;
}
