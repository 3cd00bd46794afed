/*
 * Asks the time and version routes of a started server over HTTP, with the season epoch and
 * versions fixed in its settings and the time taken from a clock the test sets. xUnit builds a new
 * instance for each test case, so each case has its own server and clock, and Dispose ends them.
 * The arena window, the countdown and the season number are asked at one and the same instant, so
 * a row also shows that they agree with each other.
 */
using System.Net;
using System.Text.Json;
using Game.Net;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// The time family beside the clock: the arena window, the break's countdown (a bare number), the season number, and
/// the versions, rewarded text and lock flag the operator announces.
/// </summary>
public sealed class ArenaTimeRoutesTests : IDisposable
{
    /// <summary>
    /// The rewarded text and the lock flag are left unset, and AnnouncesWhatTheOperatorSet relies
    /// on their defaults. The epoch and version numbers are repeated in the rows and asserts below,
    /// so they change together.
    /// </summary>
    private readonly TestServer _server = TestServer.Start(settings: new ServerSettings
    {
        arenaEpoch = "20240101000000",
        versions = new ServerVersions { android = "1.2.3", forced = 10200, current = 10203 },
    });

    // Clock; get_time_arena's ts and te; get_time_maintain's body; get_session's ss.
    public static TheoryData<string, string, string, string, int> Clock => new()
    {
        { "20231231235959", "20240101000000", "20240107230000", "1", 0 },     // before the first season
        { "20240101000000", "20240101000000", "20240107230000", "0", 1 },
        { "20240107225959", "20240101000000", "20240107230000", "0", 1 },     // the last second of play
        { "20240107230000", "20240108000000", "20240114230000", "3600", 1 },  // the break: the next window
        { "20240107235959", "20240108000000", "20240114230000", "1", 1 },
        { "20240108000000", "20240108000000", "20240114230000", "0", 2 },
        { "20240305070809", "20240304000000", "20240310230000", "0", 10 },
    };

    /// <summary>
    /// The last row traced: 64 days after the epoch is 9 whole weeks and a day, so season 10, open
    /// from day 63 (20240304) until 7 days less an hour later.
    /// </summary>
    [Theory, MemberData(nameof(Clock))]
    public async Task AnswersTheArenaOnTheInjectedClock(string now, string start, string end, string maintain, int session)
    {
        Assert.True(Rules.WireTime.TryRead(now, out var time));
        _server.Clock.Set(time);

        var arena = await GetAsync(Config.RouterGetTimeArena, NetJsonContext.Default.TimeArenaData);
        // The answer's ti must be the time just set, which shows that the route reads the injected
        // clock and not the machine's.
        Assert.Equal((ErrorCode.Success, start, end, now), (arena.er, arena.ts, arena.te, arena.ti));
        using var reply = await TestServer.Client.GetAsync(_server.Url(Config.RouterGetTimeMaintain));
        Assert.Equal("text/plain", reply.Content.Headers.ContentType?.MediaType);
        // Compared as raw text, so quotes or a JSON object around the number would fail.
        Assert.Equal(maintain, await reply.Content.ReadAsStringAsync());
        var season = await GetAsync(Config.RouterGetSession, NetJsonContext.Default.SessionData);
        Assert.Equal((ErrorCode.Success, session), (season.er, season.ss));
    }

    [Fact]
    public async Task AnnouncesWhatTheOperatorSet()
    {
        var version = await GetAsync(Config.RouterGetVersionAndroid, NetJsonContext.Default.VersionData);
        Assert.Equal((ErrorCode.Success, "1.2.3"), (version.er, version.ve));
        var rewarded = await GetAsync(Config.RouterGetRewarded, NetJsonContext.Default.RewardedData);
        Assert.Equal((ErrorCode.Success, ""), (rewarded.er, rewarded.rw));
        var locked = await GetAsync(Config.RouterGetLockIos, NetJsonContext.Default.GetLockIosData);
        Assert.Equal((ErrorCode.Success, false), (locked.er, locked.lo));
        // The platform is required but does not change the answer: 0, 1 and 2 get the same pair.
        foreach (var platform in new[] { "0", "1", "2" })
        {
            using var reply = await ServerCalls.PostAsync(_server, Config.RouterGetVersion, "pf=" + platform);
            var required = JsonSerializer.Deserialize(await reply.Content.ReadAsStringAsync(), NetJsonContext.Default.VersionRequiredData)!;
            Assert.Equal((ErrorCode.Success, 10200, 10203), (required.er, required.fv, required.cv));
        }
    }

    [Theory]
    [InlineData("pf=3", "pf: outside 0 to 2")]
    [InlineData("pf=one", "pf: not a whole number")]
    [InlineData("", "pf: missing")]
    public async Task RefusesAVersionPostWithoutAPlatform(string body, string error)
    {
        // pf=3 is the first number past the range; each refusal names the field and the reason.
        using var reply = await ServerCalls.PostAsync(_server, Config.RouterGetVersion, body);
        Assert.Equal(HttpStatusCode.BadRequest, reply.StatusCode);
        Assert.Equal((ErrorCode.Normal_Error, error), await ServerCalls.RefusalAsync(reply));
    }

    public void Dispose() => _server.Dispose();

    private async Task<T> GetAsync<T>(string route, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> info) =>
        JsonSerializer.Deserialize(await TestServer.Client.GetStringAsync(_server.Url(route)), info)!;
}
