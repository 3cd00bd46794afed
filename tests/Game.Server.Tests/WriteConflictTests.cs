/*
 * Drives the probe's hot route, which updates one shared row and can be told how many collisions
 * to provoke during a write. Each provoked collision adds 1000 to the row and the write itself
 * adds 1, so the row's value tells how often the write collided and whether it was stored. The
 * Postgres tests use this for retries and for the deadline; the crowd test provokes nothing and
 * lets a hundred simultaneous writes compete by themselves.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// A write that collides with others runs again, with a pause, until its deadline, however many times it collides;
/// past the deadline it is answered 503 with Retry-After and nothing of it is stored. Never 500.
/// </summary>
public sealed class WriteConflictTests
{
    // Each collision is a real serialization failure: another connection commits the row between the write's read and its update.
    [PostgresTheory, InlineData(41), InlineData(60)]
    public async Task AWriteThatCollidesPastFortyTimesStillCommits(int conflicts)
    {
        using var server = ServerCalls.StartWithProbe(StoreKind.Postgres);
        var (_, token) = await ServerCalls.FirstContactAsync(server);

        using var reply = await HotAsync(server, token, conflicts);

        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        using var json = JsonDocument.Parse(await reply.Content.ReadAsStringAsync());
        // Every collision costs one run and the last run commits: 41 collisions make 42 runs and
        // leave the row at 41,001.
        Assert.Equal(conflicts + 1, json.RootElement.GetProperty("runs").GetInt32());
        Assert.Equal(conflicts * 1000L + 1, await HotRowAsync(server));
    }

    [PostgresFact]
    public async Task AWriteThatCollidesPastItsDeadlineIsAnswered503WithRetryAfterStoresNothingAndMaySimplyBeSentAgain()
    {
        // With int.MaxValue collisions asked for below, the write cannot win, so the one-second
        // deadline is what ends it.
        using var server = TestServer.Start(StoreKind.Postgres, new ServerSettings { writeDeadlineSeconds = 1 }, Probe.Map);
        var (_, token) = await ServerCalls.FirstContactAsync(server);
        // Kept in a variable because the same id is sent again later, to show that the failed
        // attempt did not use it up.
        var requestId = ServerCalls.NewRequestId();

        using (var busy = await HotAsync(server, token, int.MaxValue, requestId))
        {
            Assert.Equal(HttpStatusCode.ServiceUnavailable, busy.StatusCode);
            Assert.Equal(["1"], busy.Headers.GetValues("Retry-After"));
            Assert.Equal("store: busy, send it again", (await ServerCalls.RefusalAsync(busy)).Error);
        }
        var after = await HotRowAsync(server);
        // A remainder of 0 means the write's own 1 is absent; a value above 0 proves that at least
        // one collision took place.
        Assert.True(after > 0 && after % 1000 == 0, $"the row is {after}: the write's own step was stored, or it met no collision");

        // Nothing of it was applied, its Request-Id neither: sent again as it was, it is taken.
        using var again = await HotAsync(server, token, 0, requestId);
        Assert.Equal(HttpStatusCode.OK, again.StatusCode);
        // No collision is asked for this time, so exactly 1 is added, for example 7000 to 7001.
        Assert.Equal(after + 1, await HotRowAsync(server));
    }

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task AHundredWritesOfOneRowAtOnceAreEachStoredOrAnswered503(StoreKind kind) => CrowdAsync(kind);

    [PostgresFact]
    public Task AHundredWritesOfOneRowAtOnceAreEachStoredOrAnswered503OnPostgres() => CrowdAsync(StoreKind.Postgres);

    private static async Task CrowdAsync(StoreKind kind)
    {
        using var server = ServerCalls.StartWithProbe(kind);
        var tokens = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => ServerCalls.FirstContactAsync(server)));

        var answers = await Task.WhenAll(Enumerable.Range(0, 100).Select(async i =>
        {
            // A hundred writes are spread over ten players, ten each, by the remainder of i.
            using var reply = await HotAsync(server, tokens[i % tokens.Length].Token, 0);
            return ((int)reply.StatusCode, reply.Headers.Contains("Retry-After"));
        }));

        Assert.All(answers, answer => Assert.True(answer is (200, false) or (503, true), $"answered {answer}"));
        // Each stored write adds 1, so the row must equal the number of 200 answers. A lost update
        // would leave it lower, and a write stored despite its 503 would push it higher.
        Assert.Equal(answers.Count(answer => answer.Item1 == 200), await HotRowAsync(server));
    }

    private static Task<HttpResponseMessage> HotAsync(TestServer server, string token, int conflicts, string requestId = "") =>
        ServerCalls.PostAsync(server, Probe.Hot, "conflicts=" + conflicts.ToString(CultureInfo.InvariantCulture), token, requestId);

    /// <summary>
    /// Fails when the row does not exist, so it can be read only after some write has reached it.
    /// </summary>
    private static async Task<long> HotRowAsync(TestServer server) =>
        long.Parse(Assert.Single(await ProgressCalls.ColumnAsync(server, "SELECT n FROM probe_hot WHERE id = 1")), CultureInfo.InvariantCulture);
}
