using Game.Net;
using Game.Net.QeltoGiftCode;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// Several servers on one PostgreSQL database behave as one: every rule two of them could race on is decided by the
/// database. (A second server on one SQLite file is refused: SqliteOwnershipTests.)
/// </summary>
public sealed class ScaleOutTests
{
    // Few connections each: four servers and the rest of the tests fit in a cluster's default 100.
    private static readonly ServerSettings _settings = new() { postgresConnections = 4 };

    [PostgresTheory, InlineData(2), InlineData(4)]
    public Task AOneUseCodeClaimedThroughEveryServerAtOnceGoesToOnePlayer(int processes) => OnOneDatabaseAsync(processes, async servers =>
    {
        var players = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => GiftCalls.JoinAsync(servers[0])));
        var answers = await Task.WhenAll(players.Select((p, i) => new GiftCalls(servers[i % processes], p.SocialId, p.Token).ClaimAsync("FIRSTLUCK")));
        Assert.Equal(1, answers.Count(a => a.Code == LogicCode.SUCCESS));
        Assert.All(answers.Where(a => a.Code != LogicCode.SUCCESS), a => Assert.Equal(LogicCode.GIFT_CODE_IS_ALREADY_USED, a.Code));
    });

    [PostgresTheory, InlineData(2), InlineData(4)]
    public Task OfBackupsAtOneVersionFromEveryServerOneIsTaken(int processes) => OnOneDatabaseAsync(processes, async servers =>
    {
        var (id, token) = await ServerCalls.FirstContactAsync(servers[0]);
        Assert.Equal((ErrorCode.Success, 1), await BackupAsync(servers[0], id, token, 0, "first"));
        var answers = await Task.WhenAll(Enumerable.Range(0, processes * 3).Select(i => BackupAsync(servers[i % processes], id, token, 1, "from " + i)));
        Assert.Equal([(ErrorCode.Success, 2)], answers.Where(a => a.Er == ErrorCode.Success));
        // The others are told of the one taken.
        Assert.All(answers.Where(a => a.Er != ErrorCode.Success), a => Assert.Equal((ErrorCode.Normal_Error, 2), a));
    });

    [PostgresTheory, InlineData(2), InlineData(4)]
    public Task ARequestIdSentToEveryServerIsAppliedOnce(int processes) => OnOneDatabaseAsync(processes, Probe.Map, async servers =>
    {
        var (id, token) = await ServerCalls.FirstContactAsync(servers[0]);
        for (var round = 0; round < 5; round++)
        {
            var requestId = ServerCalls.NewRequestId();
            var replies = await Task.WhenAll(servers.Select(async server =>
            {
                using var reply = await ServerCalls.PostAsync(server, Probe.Write, $"id={id}&n={round}&t=x", token, requestId);
                return (int)reply.StatusCode;
            }));
            // One applies it; the others hear its answer, or (while it is being kept) that it was applied.
            Assert.All(replies, c => Assert.True(c is 200 or 409, $"answered {c}"));
        }
        Assert.Equal(5, await ServerCalls.ProbeCountAsync(servers[^1], id));
    });

    [PostgresTheory, InlineData(2), InlineData(4)]
    public Task OfPlayersTakingOneNameThroughEveryServerAtOnceOneHoldsIt(int processes) => OnOneDatabaseAsync(processes, async servers =>
    {
        var players = await Task.WhenAll(Enumerable.Range(0, processes * 2).Select(_ => PvpCalls.JoinAsync(servers[0])));
        var codes = await Task.WhenAll(players.Select((p, i) =>
        {
            var through = new PvpCalls(servers[i % processes], p.SocialId, p.Token);
            return through.PushAsync(through.Copy(i % 2 == 0 ? "Shared" : "SHARED"));
        }));
        Assert.Equal(1, codes.Count(c => c == ErrorCode.Success));
        Assert.All(codes.Where(c => c != ErrorCode.Success), c => Assert.Equal(ErrorCode.Change_Name, c));
    });

    // Several servers on one fresh PostgreSQL database, stopped after the test.
    private static async Task OnOneDatabaseAsync(int processes, Func<TestServer[], Task> test) => await OnOneDatabaseAsync(processes, null, test);

    private static async Task OnOneDatabaseAsync(int processes, Action<Microsoft.AspNetCore.Routing.IEndpointRouteBuilder>? extraRoutes, Func<TestServer[], Task> test)
    {
        using var store = TestStore.Create(StoreKind.Postgres);
        var servers = StartAll(store, processes, extraRoutes);
        try
        {
            await test(servers);
        }
        finally
        {
            DisposeAll(servers);
        }
    }

    private static TestServer[] StartAll(TestStore store, int processes, Action<Microsoft.AspNetCore.Routing.IEndpointRouteBuilder>? extraRoutes)
    {
        var servers = new List<TestServer>(processes);
        try
        {
            for (var i = 0; i < processes; i++)
            {
                servers.Add(TestServer.Start(store: store, settings: _settings, extraRoutes: extraRoutes));
            }
        }
        catch
        {
            DisposeAll(servers);
            throw;
        }
        return [.. servers];
    }

    private static void DisposeAll(IEnumerable<TestServer> servers)
    {
        foreach (var server in servers)
        {
            server.Dispose();
        }
    }

    private static async Task<(int Er, int Version)> BackupAsync(TestServer server, string id, string token, int version, string marker)
    {
        var body = $"id={id}&dt={ProgressCalls.Escape(ProgressCalls.Package(marker))}&bv=0&vd={version}&dv=pc";
        var (status, reply) = await ProgressCalls.PostAsync(server, Config.RouterBackupData, body, token, NetJsonContext.Default.BackupResult);
        Assert.Equal(200, status);
        return (reply!.er, reply.vd);
    }
}
