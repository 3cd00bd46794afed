/*
 * Starts two or four servers on one fresh PostgreSQL database and sends them competing or related
 * requests, checking that one winner, one applied request or one shared view results. A test is a
 * lambda given the running servers; OnOneDatabaseAsync creates the store, starts them through
 * StartAll, runs the lambda and stops them whatever the outcome. Players join through the first
 * server and then act through others, so ids and tokens must hold across servers. Servers keep
 * separate clocks, which matters where a test waits for kept schedule data to age.
 */
using System.Text.Json;
using Game.Foundation;
using Game.Net;
using Game.Net.QeltoGiftCode;
using Game.Server.Hosting;
using Game.Server.Rules;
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

    // The limited sale, its item sold for game currency (which a player raises without a purchase), and an event ranked by finishing time.
    private const int LimitedSale = 18;
    private const int CurrencyItem = 3;
    private const int RankedEvent = 10;

    /// <summary>
    /// Twelve players claim a code that works once, spread by index: with four servers, players 0,
    /// 4 and 8 go through the first. Exactly one may succeed, and the other eleven must be told
    /// that the code is already used.
    /// </summary>
    [PostgresTheory, InlineData(2), InlineData(4)]
    public Task AOneUseCodeClaimedThroughEveryServerAtOnceGoesToOnePlayer(int processes) => OnOneDatabaseAsync(processes, async servers =>
    {
        var players = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => GiftCalls.JoinAsync(servers[0])));
        // Rebuilds each player's calls against another server with the id and token the first one
        // issued.
        var answers = await Task.WhenAll(players.Select((p, i) => new GiftCalls(servers[i % processes], p.SocialId, p.Token).ClaimAsync("FIRSTLUCK")));
        Assert.Equal(1, answers.Count(a => a.Code == LogicCode.SUCCESS));
        Assert.All(answers.Where(a => a.Code != LogicCode.SUCCESS), a => Assert.Equal(LogicCode.GIFT_CODE_IS_ALREADY_USED, a.Code));
    });

    [PostgresTheory, InlineData(2), InlineData(4)]
    public Task OfBackupsAtOneVersionFromEveryServerOneIsTaken(int processes) => OnOneDatabaseAsync(processes, async servers =>
    {
        var (id, token) = await ServerCalls.FirstContactAsync(servers[0]);
        // Brings the stored backup to version 1, the version from which the rivals below all
        // start.
        Assert.Equal((ErrorCode.Success, 1), await BackupAsync(servers[0], id, token, 0, "first"));
        // Three backups per server, six or twelve in all, each claim to follow version 1. The
        // first taken moves it to 2, after which version 1 is out of date for the rest. The
        // markers differ, so the rivals carry different contents.
        var answers = await Task.WhenAll(Enumerable.Range(0, processes * 3).Select(i => BackupAsync(servers[i % processes], id, token, 1, "from " + i)));
        // Comparing with a one-element list checks two things together: that only one succeeded,
        // and that it was given version 2.
        Assert.Equal([(ErrorCode.Success, 2)], answers.Where(a => a.Er == ErrorCode.Success));
        // The others are told of the one taken.
        Assert.All(answers.Where(a => a.Er != ErrorCode.Success), a => Assert.Equal((ErrorCode.Normal_Error, 2), a));
    });

    /// <summary>
    /// The probe route must be mapped on each server, as it supplies the write that is counted
    /// here.
    /// </summary>
    [PostgresTheory, InlineData(2), InlineData(4)]
    public Task ARequestIdSentToEveryServerIsAppliedOnce(int processes) => OnOneDatabaseAsync(processes, Probe.Map, async servers =>
    {
        var (id, token) = await ServerCalls.FirstContactAsync(servers[0]);
        for (var round = 0; round < 5; round++)
        {
            // One id per round, shared by the servers: within a round the posts are repeats, while
            // the next round is a new request.
            var requestId = ServerCalls.NewRequestId();
            var replies = await Task.WhenAll(servers.Select(async server =>
            {
                using var reply = await ServerCalls.PostAsync(server, Probe.Write, $"id={id}&n={round}&t=x", token, requestId);
                return (int)reply.StatusCode;
            }));
            // One applies it; the others hear its answer, or (while it is being kept) that it was applied.
            Assert.All(replies, c => Assert.True(c is 200 or 409, $"answered {c}"));
        }
        // Five rounds give five writes, however many servers were asked; 10 or 20 would mean that
        // each server applied its own. The count is read through the last server, though the
        // player joined through the first.
        Assert.Equal(5, await ServerCalls.ProbeCountAsync(servers[^1], id));
    });

    /// <summary>
    /// Two players per server push a copy under one name, and all but one must be asked to change
    /// it.
    /// </summary>
    [PostgresTheory, InlineData(2), InlineData(4)]
    public Task OfPlayersTakingOneNameThroughEveryServerAtOnceOneHoldsIt(int processes) => OnOneDatabaseAsync(processes, async servers =>
    {
        var players = await Task.WhenAll(Enumerable.Range(0, processes * 2).Select(_ => PvpCalls.JoinAsync(servers[0])));
        var codes = await Task.WhenAll(players.Select((p, i) =>
        {
            var through = new PvpCalls(servers[i % processes], p.SocialId, p.Token);
            // Even players send one spelling and odd players the other. With an even number of
            // servers, each server sees a single spelling, so the clash between the two is found
            // only across servers. One success overall means that names differing in case count as
            // the same.
            return through.PushAsync(through.Copy(i % 2 == 0 ? "Shared" : "SHARED"));
        }));
        Assert.Equal(1, codes.Count(c => c == ErrorCode.Success));
        Assert.All(codes.Where(c => c != ErrorCode.Success), c => Assert.Equal(ErrorCode.Change_Name, c));
    });

    // Each server keeps the schedule's counts and ranks it last built; the others' writes must still reach its players.
    [PostgresTheory, InlineData(2), InlineData(4)]
    public Task ACountAndARankWrittenThroughOneServerShowOnEveryOtherWithinASecond(int processes) => OnOneDatabaseAsync(processes, async servers =>
    {
        var (id, token) = await ServerCalls.FirstContactAsync(servers[0]);
        // Reading first makes each server build its schedule before anything is written. Without
        // this step a later read could be a first build, and would pass even if kept data were
        // never renewed.
        foreach (var server in servers)
        {
            Assert.Equal((0, false), await EventsShownAsync(server, id));
        }

        var (raised, raise) = await ProgressCalls.PostAsync(servers[0], Config.RouterIncEventCount, $"pwd=&eid={LimitedSale}&cid={CurrencyItem}&vl=1&id={id}",
            token, NetJsonContext.Default.ServerEventResult);
        Assert.Equal((200, ErrorCode.Success), (raised, raise!.er));
        // The finishing time comes from the server's own clock, so it agrees with the time by
        // which that server judges the event.
        var finished = WireTime.Write(servers[0].Clock.GetUtcNow());
        var (registered, register) = await ProgressCalls.PostAsync(servers[0], Config.RouterRegisterEventRank, $"pwd=&eid={RankedEvent}&na=Hero&id={id}&ti={finished}",
            token, NetJsonContext.Default.ServerEventResult);
        Assert.Equal((200, ErrorCode.Success), (registered, register!.er));

        // The server that took the writes shows them at once, with its clock unmoved; only the
        // others may lag.
        Assert.Equal((1, true), await EventsShownAsync(servers[0], id));
        foreach (var server in servers)
        {
            // Moves each server's clock by the age limit of its kept data, so the wait costs no
            // real time.
            server.Clock.Advance(Game.Server.Routes.EventReplies.SharedStoreAge);
            Assert.Equal((1, true), await EventsShownAsync(server, id));
        }
    });

    // Several servers on one fresh PostgreSQL database, stopped after the test.
    private static async Task OnOneDatabaseAsync(int processes, Func<TestServer[], Task> test) => await OnOneDatabaseAsync(processes, null, test);

    /// <summary>
    /// The store is declared before the servers start and so is disposed after them. StartAll can
    /// stay outside the try because it cleans up after its own failure.
    /// </summary>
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

    /// <summary>
    /// Returns all the servers or none: if the third of four fails to start, the two already
    /// running are disposed and the exception goes on to the test.
    /// </summary>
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

    // The limited sale's count of an item sold for game currency, and whether the player is among a ranked event's finishers.
    private static async Task<(int Count, bool Ranked)> EventsShownAsync(TestServer server, string socialId)
    {
        // The schedule carries counts and ranks as separately compressed JSON texts, so each is
        // decompressed and parsed by itself.
        var reply = JsonSerializer.Deserialize(await TestServer.Client.GetStringAsync(server.Url(Config.RouterGetEventCurrent)), NetJsonContext.Default.ServerEventResult)!;
        var counts = JsonSerializer.Deserialize(StringCompressor.DecompressString(reply.count), NetJsonContext.Default.ListEventCount)!;
        var ranks = JsonSerializer.Deserialize(StringCompressor.DecompressString(reply.rk), NetJsonContext.Default.ListEventRank)!;
        // An absent event and an absent counter both read as 0, so a server with no raises yet
        // gives (0, false) instead of throwing.
        return (counts.SingleOrDefault(count => count.eid == LimitedSale)?.dt.GetValueOrDefault(CurrencyItem) ?? 0,
            ranks.Any(rank => rank.eid == RankedEvent && rank.list.Any(entry => entry.uid == socialId)));
    }

    /// <summary>
    /// Sends a backup that claims to follow `version` and returns the reply's `er` and `vd`. A
    /// refused backup also answers 200, so the status is asserted here and callers compare only the
    /// pair.
    /// </summary>
    private static async Task<(int Er, int Version)> BackupAsync(TestServer server, string id, string token, int version, string marker)
    {
        var body = $"id={id}&dt={ProgressCalls.Escape(ProgressCalls.Package(marker))}&bv=0&vd={version}&dv=pc";
        var (status, reply) = await ProgressCalls.PostAsync(server, Config.RouterBackupData, body, token, NetJsonContext.Default.BackupResult);
        Assert.Equal(200, status);
        return (reply!.er, reply.vd);
    }
}
