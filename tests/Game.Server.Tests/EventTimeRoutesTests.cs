/*
 * Drives the limited events with a clock the tests set by hand. Some tests build the schedule or
 * the stock rules directly, and the others go through a test server: they post counters or
 * finishing times, then read the schedule reply, whose three compressed lists hold windows, counts
 * and ranks. ScheduleAsync, IncrementAsync and RegisterAsync carry those round trips, and refusal
 * tests also query the tables to show that nothing was stored. Window ids count periods from the
 * epoch starting at 1, so most expected numbers follow from the clock alone.
 */
using System.Text.Json;
using Game.Foundation;
using Game.Net;
using Game.Server.Content;
using Game.Server.Hosting;
using Game.Server.Rules;
using Game.Server.Trust;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// The limited events: the shipped schedule's windows around the server's clock, each kind's shared counters raised
/// one at a time while it runs, and its rank list of finishing times stamped within 5 minutes of the clock and inside
/// the window, under the token's social id.
/// </summary>
public sealed class EventTimeRoutesTests
{
    /// <summary>The kinds the shipped schedule runs week after week: every kind but the stage event (a profile's own
    /// first week), the never-open puzzle and the two seasons.</summary>
    private static readonly int[] _shippedKinds = [.. Enumerable.Range(0, 31).Where(static kind => kind is not (7 or 21))];

    /// <summary>The kinds whose periods take turns on two packs.</summary>
    private static readonly int[] _twoPacks = [0, 5, 6, 8, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 22, 25, 27, 29];

    // The clock; the window id, start and end every shipped kind answers (weeks from Monday 1 January 2024).
    public static TheoryData<DateTimeOffset, int, string, string> Windows => new()
    {
        { new DateTimeOffset(2024, 3, 5, 7, 8, 9, TimeSpan.Zero), 10, "20240304000000", "20240311000000" },
        { new DateTimeOffset(2024, 3, 10, 23, 59, 59, TimeSpan.Zero), 10, "20240304000000", "20240311000000" },
        { new DateTimeOffset(2024, 3, 11, 0, 0, 0, TimeSpan.Zero), 11, "20240311000000", "20240318000000" }, // the next begins: not running for a second
        { new DateTimeOffset(2024, 1, 1, 0, 0, 1, TimeSpan.Zero), 1, "20240101000000", "20240108000000" },
        { new DateTimeOffset(2024, 3, 11, 7, 0, 0, TimeSpan.FromHours(8)), 10, "20240304000000", "20240311000000" }, // 23:00 UTC the day before
    };

    /// <summary>
    /// The id is whole weeks since the epoch plus one: 5 March is day 64, 64 / 7 gives 9, so the
    /// window is 10 and starts on day 63, 4 March. The end is the next window's start.
    /// </summary>
    [Theory, MemberData(nameof(Windows))]
    public async Task TheScheduleHoldsEachShippedKindsWindowAtTheClock(DateTimeOffset now, int tid, string start, string end)
    {
        using var server = TestServer.Start(clock: new ManualClock(now));
        var (events, counts, ranks) = await ScheduleAsync(server);
        // Compares order as well as content, so an extra kind, a missing one or a season open in
        // these weeks fails here.
        Assert.Equal(_shippedKinds, events.Select(entry => entry.eid));
        Assert.All(events, entry =>
        {
            var window = Assert.Single(entry.dt);
            // Kinds with two packs alternate from pack 0 in window 1: window 10 gives (10 - 1) % 2
            // = 1 and window 11 gives 0. The other kinds stay on pack 0.
            var pack = _twoPacks.Contains(entry.eid) ? (tid - 1) % 2 : 0;
            Assert.Equal((tid, start, end, pack), (window.tid, window.ts, window.te, window.did));
        });
        // Every running kind has its entry in the counts and the ranks even when nothing has been
        // posted, so a reader can look a kind up without checking for its absence.
        Assert.Equal(_shippedKinds, counts.Select(entry => entry.eid));
        Assert.All(counts, entry => Assert.Empty(entry.dt));
        Assert.Equal(_shippedKinds, ranks.Select(entry => entry.eid));
        Assert.All(ranks, entry => Assert.Empty(entry.list));
    }

    // A kind's first period starts after its offset; the clock; the window id and pack it answers, or none.
    public static TheoryData<int, DateTimeOffset, int, int> OffsetAndPacks => new()
    {
        { 3, new DateTimeOffset(2024, 1, 3, 23, 0, 0, TimeSpan.Zero), 0, 0 },
        { 3, new DateTimeOffset(2024, 1, 4, 0, 0, 1, TimeSpan.Zero), 1, 0 },
        { 3, new DateTimeOffset(2024, 1, 11, 0, 0, 1, TimeSpan.Zero), 2, 1 },
        { 3, new DateTimeOffset(2024, 1, 18, 0, 0, 1, TimeSpan.Zero), 3, 2 },
        { 0, new DateTimeOffset(2024, 1, 22, 0, 0, 1, TimeSpan.Zero), 4, 0 },
    };

    /// <summary>
    /// With offset 3 the first 7-day period starts on 4 January, so 3 January has none, 11 January
    /// is in period 2 and 18 January in period 3. With 3 packs the pack is (period - 1) % 3, which
    /// brings period 4 back to pack 0.
    /// </summary>
    [Theory, MemberData(nameof(OffsetAndPacks))]
    public void PeriodsStartAfterTheOffsetAndTakeTurnsOnThePacks(int offset, DateTimeOffset now, int tid, int pack)
    {
        // The schedule is built in memory from one row, so the offset and packs are tested apart
        // from the shipped file.
        var schedule = EventSchedule.From(new EventWindowsFile
        {
            epoch = "20240101000000",
            windows = [new EventWindowRow { eid = 17, days = 7, offset = offset, packs = 3 }],
        });
        var window = schedule.Find(17, now);
        // Both sides become text so that no window and a window with its pack fit one comparison;
        // a tid of 0 in the data stands for none.
        Assert.Equal(tid == 0 ? "none" : $"{tid} {pack}", window is { } w ? $"{w.Tid} {w.Did}" : "none");
    }

    // The clock; the seasons open then (Halloween 100, Christmas 101) with their window id, start and end.
    public static TheoryData<DateTimeOffset, string> Seasons => new()
    {
        { new DateTimeOffset(2024, 10, 20, 23, 59, 59, TimeSpan.Zero), "" },
        { new DateTimeOffset(2024, 10, 21, 0, 0, 0, TimeSpan.Zero), "100 1 20241021000000 20241104000000" },
        { new DateTimeOffset(2024, 11, 4, 0, 0, 0, TimeSpan.Zero), "" }, // its end: over
        { new DateTimeOffset(2024, 12, 31, 12, 0, 0, TimeSpan.Zero), "101 1 20241215000000 20250105000000" },
        { new DateTimeOffset(2025, 1, 4, 23, 0, 0, TimeSpan.Zero), "101 1 20241215000000 20250105000000" }, // across the new year
        { new DateTimeOffset(2025, 3, 5, 0, 0, 0, TimeSpan.Zero), "" },
        { new DateTimeOffset(2026, 10, 30, 0, 0, 0, TimeSpan.Zero), "100 3 20261021000000 20261104000000" }, // the same calendar days each year
        { new DateTimeOffset(2026, 12, 30, 0, 0, 0, TimeSpan.Zero), "101 3 20261215000000 20270105000000" },
    };

    /// <summary>
    /// A yearly window's id counts years, not weeks: 1 for the season that starts in 2024 and 3 for
    /// 2026. The season of December 2024 keeps id 1 on 4 January 2025, because the year it started
    /// in decides.
    /// </summary>
    [Theory, MemberData(nameof(Seasons))]
    public async Task TheSeasonsOpenOnlyInTheirWindowsOfTheYear(DateTimeOffset now, string open)
    {
        using var server = TestServer.Start(clock: new ManualClock(now));
        var (events, _, _) = await ScheduleAsync(server);
        // Kinds from 100 up are the seasons; each open one is written as kind, window id, start
        // and end.
        var seasons = events.Where(static entry => entry.eid >= 100).Select(static entry => $"{entry.eid} {entry.dt[0].tid} {entry.dt[0].ts} {entry.dt[0].te}");
        // With no season open the join gives an empty string, which is what the rows outside the
        // seasons expect.
        Assert.Equal(open, string.Join(", ", seasons));
        // The weekly kinds must run on unchanged beside the seasons.
        Assert.Equal(_shippedKinds, events.Where(static entry => entry.eid < 100).Select(static entry => entry.eid));
    }

    // The shift in hours; the clock; the window id the schedule and the time route answer there.
    public static TheoryData<int, DateTimeOffset, int> Shifts => new()
    {
        { 0, new DateTimeOffset(2024, 3, 5, 0, 0, 0, TimeSpan.Zero), 10 },
        { 7 * 24, new DateTimeOffset(2024, 3, 5, 0, 0, 0, TimeSpan.Zero), 11 },
        { -24, new DateTimeOffset(2024, 3, 11, 12, 0, 0, TimeSpan.Zero), 10 },
    };

    /// <summary>
    /// The shift is added to the clock before the window is looked up: 5 March plus 168 hours is 12
    /// March, in window 11, and 11 March at noon less 24 hours is 10 March, still in window 10.
    /// </summary>
    [Theory, MemberData(nameof(Shifts))]
    public async Task TheSettingsClockShiftMovesTheScheduleAndTheServerTimeTogether(int hours, DateTimeOffset now, int tid)
    {
        using var server = TestServer.Start(settings: new ServerSettings { eventClockShiftHours = hours }, clock: new ManualClock(now));
        var (events, _, _) = await ScheduleAsync(server);
        // Kind 11 alternates between two packs, so its pack shows the shift as well as its window
        // id.
        var spend = events.Single(entry => entry.eid == 11).dt[0];
        Assert.Equal((tid, (tid - 1) % 2), (spend.tid, spend.did));
        var time = JsonSerializer.Deserialize(await TestServer.Client.GetStringAsync(server.Url(Config.RouterTime)), NetJsonContext.Default.TimeData)!;
        // The time route must move by the same hours; otherwise a client would measure the shifted
        // windows against an unshifted time.
        Assert.Equal(WireTime.Write(now + TimeSpan.FromHours(hours)), time.ti);
    }

    /// <summary>
    /// One second before the epoch there is no period to number, so all three lists come back empty
    /// in a reply that still succeeds.
    /// </summary>
    [Fact]
    public async Task NothingRunsBeforeTheEpoch()
    {
        using var server = TestServer.Start(clock: new ManualClock(new DateTimeOffset(2023, 12, 31, 23, 59, 59, TimeSpan.Zero)));
        var (events, counts, ranks) = await ScheduleAsync(server);
        Assert.Empty(events);
        Assert.Empty(counts);
        Assert.Empty(ranks);
    }

    /// <summary>
    /// The scenario itself is in Counts, which takes the store as its argument; the pair of tests
    /// here only chooses Sqlite or Postgres.
    /// </summary>
    [Theory, InlineData(StoreKind.Sqlite)]
    public Task CountersRiseByOneWhileTheWindowRuns(StoreKind kind) => Counts(kind);

    [PostgresFact]
    public Task CountersRiseByOneWhileTheWindowRunsOnPostgres() => Counts(StoreKind.Postgres);

    // A counter post's form (with {id} the caller's id); the status, `er` and error named (empty: a 200).
    private sealed record CounterPost(string Form, int Status, int Er, string Error);

    /// <summary>
    /// Each form breaks one rule and is otherwise acceptable, so the expected error can come only
    /// from that rule. The kind the server does not run is the exception in its answer: a 200 whose
    /// payload carries the error code, where the others get an error status.
    /// </summary>
    private static readonly Dictionary<string, CounterPost> _counterPosts = new()
    {
        ["an amount of 2"] = new("pwd=&eid=10&cid=3&vl=2&id={id}", 422, ErrorCode.Normal_Error, "vl: not 1"),
        ["an amount of 0"] = new("pwd=&eid=10&cid=3&vl=0&id={id}", 422, ErrorCode.Normal_Error, "vl: not 1"),
        ["an amount below 0"] = new("pwd=&eid=10&cid=3&vl=-1&id={id}", 422, ErrorCode.Normal_Error, "vl: not 1"),
        ["a kind the server does not run"] = new("pwd=&eid=21&cid=3&vl=1&id={id}", 200, ErrorCode.Normal_Error, ""),
        ["a kind the game does not know"] = new("pwd=&eid=50&cid=3&vl=1&id={id}", 400, ErrorCode.Normal_Error, "eid: not an event kind"),
        ["a counter id past the packs"] = new("pwd=&eid=10&cid=1000&vl=1&id={id}", 400, ErrorCode.Normal_Error, "cid: outside 0 to 999"),
        ["another player's id"] = new("pwd=&eid=10&cid=3&vl=1&id={other}", 403, ErrorCode.Login_Required, "id: not the token's player"),
        ["no id"] = new("pwd=&eid=10&cid=3&vl=1&id=", 403, ErrorCode.Login_Required, "id: not the token's player"),
        ["a test clock that is not a time"] = new("pwd=&eid=10&cid=3&vl=1&id={id}&ct=2024", 400, ErrorCode.Normal_Error, "ct: not 14 characters long"),
        ["no password field"] = new("eid=10&cid=3&vl=1&id={id}", 400, ErrorCode.Normal_Error, "pwd: missing"),
    };

    /// <summary>
    /// The names alone are the theory data; the test reads the row back by name, so each name must
    /// be unique.
    /// </summary>
    public static TheoryData<string> CounterPostNames => [.. _counterPosts.Keys];

    /// <summary>
    /// The server starts with an empty table and each case makes a single post, so one stored row
    /// is enough to show a post that should not have counted.
    /// </summary>
    [Theory, MemberData(nameof(CounterPostNames))]
    public async Task ACounterPostOutsideTheRulesCountsNothing(string name)
    {
        var row = _counterPosts[name];
        using var server = TestServer.Start();
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        // A second real player is needed so that the id sent is known to the server yet is not the
        // token's.
        var (other, _) = await ServerCalls.FirstContactAsync(server);
        // The placeholders are filled in here because the ids exist only after first contact; the
        // token is the first player's in every case.
        using var reply = await ServerCalls.PostAsync(server, Config.RouterIncEventCount,
            row.Form.Replace("{id}", id, StringComparison.Ordinal).Replace("{other}", other, StringComparison.Ordinal), token);
        Assert.Equal(row.Status, (int)reply.StatusCode);
        var text = await reply.Content.ReadAsStringAsync();
        // A refusal at status 200 is read from the normal reply payload; any other status has the
        // error form that RefusalAsync reads.
        if (row.Status == 200)
        {
            Assert.Equal(row.Er, JsonSerializer.Deserialize(text, NetJsonContext.Default.ServerEventResult)!.er);
        }
        else
        {
            var (er, error) = await ServerCalls.RefusalAsync(reply);
            Assert.Equal(row.Er, er);
            Assert.StartsWith(row.Error, error, StringComparison.Ordinal);
        }
        // The count query gives a single row holding a number as text, so "0" means the table is
        // still empty.
        Assert.Equal("0", Assert.Single(await ProgressCalls.ColumnAsync(server, "SELECT COUNT(*) FROM event_counts")));
    }

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task RanksGoByFinishingTimeOneEntryPerPlayer(StoreKind kind) => Ranks(kind);

    [PostgresFact]
    public Task RanksGoByFinishingTimeOneEntryPerPlayerOnPostgres() => Ranks(StoreKind.Postgres);

    // The finishing time sent (around a clock 10 s into a window), or the text sent; the status and error named.
    public static TheoryData<string, int, string> BadFinishes => new()
    {
        { "6 minutes ahead", 422, "ti: not within 5 minutes of the server's clock" },
        { "6 minutes behind", 422, "ti: not within 5 minutes of the server's clock" },
        { "in a kind the server does not run", 422, "ti: not inside a window of the event" },
        { "at the window's first second", 422, "ti: not inside a window of the event" },
        { "20240313250000", 400, "ti: not a time" },
        { "2024031100000a", 400, "ti: not a time" },
        { "2024031100000", 400, "ti: not 14 characters long" },
    };

    /// <summary>
    /// The clock stands 10 seconds into window 11 so that the two rules can be told apart. A finish
    /// 6 minutes behind lies inside window 10 and fails only on the clock, while the window's first
    /// second is just 10 seconds old and fails only because the start itself is outside the window.
    /// </summary>
    [Theory, MemberData(nameof(BadFinishes))]
    public async Task AFinishOutsideTheClockOrTheWindowIsRefused(string finish, int status, string error)
    {
        var windowStart = new DateTimeOffset(2024, 3, 11, 0, 0, 0, TimeSpan.Zero);
        using var server = TestServer.Start(clock: new ManualClock(windowStart + TimeSpan.FromSeconds(10)));
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var now = server.Clock.GetUtcNow();
        // The named cases are worked out from the server's clock; other text is sent as it stands
        // to test the format, such as an hour of 25, a letter among the digits, or 13 characters.
        var ti = finish switch
        {
            "6 minutes ahead" => WireTime.Write(now + TimeSpan.FromMinutes(6)),
            "6 minutes behind" => WireTime.Write(now - TimeSpan.FromMinutes(6)),
            "in a kind the server does not run" => WireTime.Write(now),
            "at the window's first second" => WireTime.Write(windowStart),
            _ => finish,
        };
        // Kind 21 has no window in the shipped schedule. Its finish is stamped now, so the clock
        // rule passes and only the missing window can refuse it.
        var kind = finish == "in a kind the server does not run" ? 21 : 10;
        using var reply = await ServerCalls.PostAsync(server, Config.RouterRegisterEventRank, $"pwd=&eid={kind}&na=Hero&id={id}&ti={ti}", token);
        Assert.Equal(status, (int)reply.StatusCode);
        Assert.StartsWith(error, (await ServerCalls.RefusalAsync(reply)).Error, StringComparison.Ordinal);
        // Refused finishes must leave no row, or they would take a place in the list later.
        Assert.Equal("0", Assert.Single(await ProgressCalls.ColumnAsync(server, "SELECT COUNT(*) FROM event_ranks")));
    }

    /// <summary>
    /// The clock is 2 minutes past the end and the finish 1 minute before it, 3 minutes apart and
    /// so within the 5 allowed.
    /// </summary>
    [Fact]
    public async Task AFinishStampedJustBeforeTheWindowEndedStillCountsInIt()
    {
        var windowEnd = new DateTimeOffset(2024, 3, 11, 0, 0, 0, TimeSpan.Zero);
        using var server = TestServer.Start(clock: new ManualClock(windowEnd + TimeSpan.FromMinutes(2)));
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        Assert.Equal("0", await RegisterAsync(server, id, token, 10, WireTime.Write(windowEnd - TimeSpan.FromMinutes(1))));
        // The finishing time picks the window, not the time of the post: the row goes to window 10
        // although window 11 is already running.
        Assert.Equal(["10"], await ProgressCalls.ColumnAsync(server, "SELECT window_id FROM event_ranks"));
    }

    /// <summary>
    /// The caller sends an id without the prefix of the social id. The post must be accepted, and
    /// the list must still show the id the token belongs to, so that players can be matched by it.
    /// </summary>
    [Fact]
    public async Task TheRankListNamesTheTokensSocialIdNotTheIdSent()
    {
        using var server = TestServer.Start();
        // The edition's social id carries a prefix the games-service id the events send does not.
        var gamesId = "g" + Guid.NewGuid().ToString("N");
        // First contact is made with the prefixed id and returns the social id that the list is
        // checked against.
        var (socialId, token) = await ServerCalls.FirstContactAsync(server, "b" + gamesId);
        Assert.Equal("0", await RegisterAsync(server, gamesId, token, 10, WireTime.Write(server.Clock.GetUtcNow())));
        var (_, _, ranks) = await ScheduleAsync(server);
        var entry = Assert.Single(ranks.Single(rank => rank.eid == 10).list);
        // The entry carries its kind as text, so it is compared with "10" and not with a number.
        Assert.Equal((socialId, "Hero", "10"), (entry.uid, entry.na, entry.eid));
    }

    // The operator credential set and the one presented; the status of the test schedule.
    public static TheoryData<string, string?, int> TestScheduleCallers => new()
    {
        { "op", "op", 200 },
        { "op", "no", 403 },
        { "op", null, 403 },
        { "", "", 403 },
    };

    /// <summary>
    /// The credential configured and the one presented vary from row to row; only the row where
    /// they match as "op" gets the schedule.
    /// </summary>
    [Theory, MemberData(nameof(TestScheduleCallers))]
    public async Task OnlyTheOperatorSeesTheScheduleAtAnotherTime(string setting, string? presented, int status)
    {
        using var server = TestServer.Start(settings: new ServerSettings { operatorCredential = setting });
        // The form's ct names the moment the schedule is wanted for, here 12 March.
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Url(Config.RouterGetEventCurrentTest))
        {
            Content = new FormUrlEncodedContent([new("pwd", ""), new("ct", "20240312000000")]),
        };
        // A null means the header is left out altogether, which is a different case from sending a
        // wrong value.
        if (presented is not null)
        {
            // Added without validation, so the value goes out as given and is not parsed by the
            // client first.
            request.Headers.TryAddWithoutValidation(OperatorHeader.Name, presented);
        }
        using var reply = await TestServer.Client.SendAsync(request);
        Assert.Equal(status, (int)reply.StatusCode);
        if (status == 200)
        {
            var (events, _, _) = Read(await reply.Content.ReadAsStringAsync());
            // 12 March falls in the week from 11 March. The server's own clock starts on 5 March,
            // whose windows begin on 4 March, so this start proves that ct was used.
            Assert.All(events, entry => Assert.Equal("20240311000000", entry.dt[0].ts));
        }
    }

    /// <summary>
    /// Each call breaks one rule, and the text looked for in the message names that rule, so a
    /// failure for some other reason does not pass.
    /// </summary>
    [Fact]
    public void TheScheduleRefusesAWindowFileThatBreaksItsRules()
    {
        // Building the schedule must throw; the message is returned so that each line below checks
        // only its wording.
        static string Problem(string epoch, params EventWindowRow[] rows) =>
            Assert.Throws<InvalidOperationException>(() => EventSchedule.From(new EventWindowsFile { epoch = epoch, windows = [.. rows] })).Message;

        Assert.Contains("the epoch", Problem("2024", new EventWindowRow { eid = 5, days = 7 }), StringComparison.Ordinal);
        // The numbered kinds end at 30, so 31 is the first value past them.
        Assert.Contains("not an event kind", Problem("20240101000000", new EventWindowRow { eid = 31, days = 7 }), StringComparison.Ordinal);
        // The second row has different days, so it is the repeated kind that is refused and not
        // only an identical row.
        Assert.Contains("given twice", Problem("20240101000000", new EventWindowRow { eid = 5, days = 7 }, new EventWindowRow { eid = 5, days = 3 }), StringComparison.Ordinal);
        // An offset must be shorter than the period: with 7 days it may be 0 to 6, so 7 and -1 are
        // the nearest values outside.
        Assert.Contains("offset is not 0 to one day less", Problem("20240101000000", new EventWindowRow { eid = 5, days = 7, offset = 7 }), StringComparison.Ordinal);
        Assert.Contains("offset is not 0 to one day less", Problem("20240101000000", new EventWindowRow { eid = 5, days = 7, offset = -1 }), StringComparison.Ordinal);
        Assert.Contains("packs are not 1 to 100", Problem("20240101000000", new EventWindowRow { eid = 5, days = 7, packs = 0 }), StringComparison.Ordinal);
        Assert.Contains("days are not 1 to 366", Problem("20240101000000", new EventWindowRow { eid = 5, days = 0 }), StringComparison.Ordinal);
        // A yearly window has a lower limit than a repeating one: 366 days is allowed for the
        // latter and refused here.
        Assert.Contains("days are not 1 to 365 for a yearly", Problem("20240101000000", new EventWindowRow { eid = 100, days = 366, yearly = true }), StringComparison.Ordinal);
        // A yearly offset is held to 365 and not to the window's length, so 366 is the first value
        // refused although the window lasts only 14 days.
        Assert.Contains("offset is not 0 to 365 for a yearly", Problem("20240101000000", new EventWindowRow { eid = 100, days = 14, offset = 366, yearly = true }), StringComparison.Ordinal);
    }

    /// <summary>
    /// Follows counters through one window and into the next. The steps build on each other, so an
    /// added or moved increment changes the numbers expected further down.
    /// </summary>
    private static async Task Counts(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var (other, otherToken) = await ServerCalls.FirstContactAsync(server);
        // Two players raise the same counter, which is shared; the next two posts raise another
        // counter of the kind and the same counter number of another kind.
        Assert.Equal(ErrorCode.Success, await IncrementAsync(server, id, token, 10, 3));
        Assert.Equal(ErrorCode.Success, await IncrementAsync(server, other, otherToken, 10, 3));
        Assert.Equal(ErrorCode.Success, await IncrementAsync(server, id, token, 10, 0));
        Assert.Equal(ErrorCode.Success, await IncrementAsync(server, id, token, 27, 3));
        var (_, counts, _) = await ScheduleAsync(server);
        // Counter 3 holds both players' raises and counter 0 its one, while counter 3 of kind 27
        // is kept apart: counters are separate by kind and by number.
        Assert.Equal(new Dictionary<int, int> { [3] = 2, [0] = 1 }, counts.Single(count => count.eid == 10).dt);
        Assert.Equal(new Dictionary<int, int> { [3] = 1 }, counts.Single(count => count.eid == 27).dt);
        Assert.Empty(counts.Single(count => count.eid == 5).dt);
        // The schedule is answered afresh after each write, never from before it.
        Assert.Equal(ErrorCode.Success, await IncrementAsync(server, other, otherToken, 10, 3));
        (_, counts, _) = await ScheduleAsync(server);
        // The third raise must show although the schedule was read just before it, so a cached
        // answer has to be dropped on a write.
        Assert.Equal(3, counts.Single(count => count.eid == 10).dt[3]);
        // Asks that come together share one build, and none of them is answered from before the write.
        Assert.Equal(ErrorCode.Success, await IncrementAsync(server, id, token, 10, 3));
        // Sixteen reads start together right after a write; one answered from an older build would
        // show 3 where 4 is expected.
        var together = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => ScheduleAsync(server)));
        Assert.All(together, answer => Assert.Equal(4, answer.Counts.Single(count => count.eid == 10).dt[3]));

        // The next window counts afresh; at its very first second it is not running yet.
        server.Clock.Set(new DateTimeOffset(2024, 3, 11, 0, 0, 0, TimeSpan.Zero));
        // At the exact start the schedule already lists window 11, but a raise is refused: for
        // posts the window opens just after its first second.
        Assert.Equal(ErrorCode.Normal_Error, await IncrementAsync(server, id, token, 10, 3));
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        // One second later the same post counts, so only the boundary stood in its way.
        Assert.Equal(ErrorCode.Success, await IncrementAsync(server, id, token, 10, 3));
        (_, counts, _) = await ScheduleAsync(server);
        var next = counts.Single(count => count.eid == 10);
        Assert.Equal(11, next.tid);
        // The new window holds just this raise: the 4 from before are not carried over, and
        // counter 0 is absent rather than zero.
        Assert.Equal(new Dictionary<int, int> { [3] = 1 }, next.dt);
    }

    /// <summary>
    /// RaisesBounded holds the steps for both stores; the limit is kept per player, per counter and
    /// per day.
    /// </summary>
    [Theory, InlineData(StoreKind.Sqlite)]
    public Task OnePlayerRaisesASharedCounterAFewTimesADayAtMost(StoreKind kind) => RaisesBounded(kind);

    [PostgresFact]
    public Task OnePlayerRaisesASharedCounterAFewTimesADayAtMostOnPostgres() => RaisesBounded(StoreKind.Postgres);

    /// <summary>
    /// The limit is set to 3 here, so the expected numbers do not depend on the default setting.
    /// </summary>
    private static async Task RaisesBounded(StoreKind kind)
    {
        using var server = TestServer.Start(kind, settings: new ServerSettings { limits = new ServerLimits { eventRaisesPerDay = 3 } });
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var (other, otherToken) = await ServerCalls.FirstContactAsync(server);
        var answers = new List<int>();
        // Far more posts than the limit, all at one moment of the clock, so no new day can begin
        // between them.
        for (var i = 0; i < 30; i++)
        {
            answers.Add(await IncrementAsync(server, id, token, 10, 7));
        }
        // The order counts: the first 3 succeed and the other 27 are refused, with none accepted
        // later in the run.
        Assert.Equal([.. Enumerable.Repeat(ErrorCode.Success, 3), .. Enumerable.Repeat(ErrorCode.Normal_Error, 27)], answers);
        // Another player and another counter are theirs to raise; a limited sale's stock (an item sold for currency) is spent no faster.
        Assert.Equal(ErrorCode.Success, await IncrementAsync(server, other, otherToken, 10, 7));
        // The first player is spent on counter 7 but may still raise counter 6, so the limit is
        // not one sum over the kind.
        Assert.Equal(ErrorCode.Success, await IncrementAsync(server, id, token, 10, 6));
        // The answers are ignored here; the count below shows how many of the five were taken.
        for (var i = 0; i < 5; i++)
        {
            await IncrementAsync(server, id, token, 18, 2);
        }
        var (_, counts, _) = await ScheduleAsync(server);
        // Counter 7 is 3 from the first player and 1 from the other; the 27 refused posts added
        // nothing.
        Assert.Equal(new Dictionary<int, int> { [7] = 4, [6] = 1 }, counts.Single(count => count.eid == 10).dt);
        // Five posts gave 3, so the limit holds for the sale's stock too.
        Assert.Equal(3, counts.Single(count => count.eid == 18).dt[2]);
        // The next day, a few more.
        server.Clock.Advance(TimeSpan.FromDays(1));
        // The next day, 6 March, is in the same window, so success here comes from the new day and
        // not from a new window.
        Assert.Equal(ErrorCode.Success, await IncrementAsync(server, id, token, 10, 7));
    }

    /// <summary>
    /// A sale counter stands for an item's stock, so its number must be an item of the pack that is
    /// running, unlike the free counters of the other kinds.
    /// </summary>
    [Theory, InlineData(StoreKind.Sqlite)]
    public Task ALimitedSaleCounterRisesOnlyForAnItemOfTheRunningPack(StoreKind kind) => LimitedSaleCounts(kind);

    [PostgresFact]
    public Task ALimitedSaleCounterRisesOnlyForAnItemOfTheRunningPackOnPostgres() => LimitedSaleCounts(StoreKind.Postgres);

    /// <summary>
    /// Uses the shipped event data: item 2 must be on sale in the pack running at the start clock,
    /// and item 9 must not, or these expectations change.
    /// </summary>
    private static async Task LimitedSaleCounts(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        // Item 2 is sold for game currency.
        Assert.Equal(ErrorCode.Success, await IncrementAsync(server, id, token, 18, 2));
        // The same player may raise the item again; both raises count and make the 2 expected
        // below.
        Assert.Equal(ErrorCode.Success, await IncrementAsync(server, id, token, 18, 2));
        // No item 9 is sold: its stock is none, and the post is refused without a count.
        Assert.Equal(ErrorCode.Normal_Error, await IncrementAsync(server, id, token, 18, 9));
        var (_, counts, _) = await ScheduleAsync(server);
        // Item 9 has no entry at all, so the refused post did not leave a counter behind at zero.
        Assert.Equal(new Dictionary<int, int> { [2] = 2 }, counts.Single(count => count.eid == 18).dt);
    }

    // An event file the operator broke: the server runs with no events rather than not at all.
    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("{\"epoch\":\"soon\",\"windows\":[]}")]
    [InlineData("{\"epoch\":\"20240101000000\",\"windows\":[{\"eid\":10,\"days\":0}]}")]
    public void AnEmptyOrBadEventFileTurnsEventsOffNotTheServer(string text)
    {
        // The file lives in a folder of its own that is disposed with the test, so the cases do
        // not see each other's text.
        using var folder = TempFolder.Create();
        var path = folder.File("EventWindows.json");
        File.WriteAllText(path, text);
        // The load must return a schedule and not throw, whether the text is empty, cut short, a
        // JSON null, or well formed with a bad epoch or a window of 0 days.
        var schedule = Rules.EventSchedule.LoadOrNone(path);
        // Both ways of asking are checked, at a moment when the shipped schedule would have kind
        // 10 running, so the empty answers come from the bad file.
        Assert.Empty(schedule.At(new DateTimeOffset(2024, 3, 5, 0, 0, 0, TimeSpan.Zero)));
        Assert.Null(schedule.Find(10, new DateTimeOffset(2024, 3, 5, 0, 0, 0, TimeSpan.Zero)));
    }

    // The item's stock in its pack caps its counter; other kinds have no stock.
    [Theory]
    [InlineData(18, 0, 0, 2)]
    [InlineData(18, 0, 1, 100)]
    [InlineData(18, 1, 0, 5)]
    [InlineData(18, 7, 0, 2)] // a pack past the rows plays the first
    [InlineData(18, 0, 4, 0)]
    [InlineData(10, 0, 0, null)]
    public void TheStockOfTheWindowsPackCapsALimitedSaleCounter(int eid, int did, int counter, int? cap)
    {
        // Two small packs with different totals for item 0, 2 in the first and 5 in the second, so
        // the cap shows which pack was read. Item 1 is only in the first.
        var rows = new Game.Data.LimitedEventData
        {
            listEventLimitedSalePackData =
            [
                new() { packList = [new() { id = 0, totalQuantity = 2 }, new() { id = 1, totalQuantity = 100 }] },
                new() { packList = [new() { id = 0, totalQuantity = 5 }] },
            ],
        };
        // A cap of 0 and a null differ: an item missing from the pack has no stock and can't be
        // raised, while a kind other than the sale has no cap at all.
        Assert.Equal(cap, new EventStock(rows).Cap(eid, did, counter));
    }

    /// <summary>
    /// Calls the store directly with a cap of its own, so the stock limit is tested without the
    /// route's daily limit in the way.
    /// </summary>
    [Fact]
    public async Task APostPastTheStockIsRefusedAndTheCounterStaysAtIt()
    {
        using var server = TestServer.Start();
        // Opened on the running server's store, so the query at the end reads the table this
        // connection wrote.
        await using var database = await Game.Server.Storage.Database.OpenAsync(server.Store, CancellationToken.None);
        // A window made by hand for kind 18 with id 1; the store is given the window as it is, so
        // its dates need not match the clock.
        var window = new EventWindow(18, 1, DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddDays(7), 0);
        var answers = new List<bool>();
        // One post more than the cap of 3, and the last must answer false.
        for (var i = 0; i < 4; i++)
        {
            // A plain connection commits each statement on its own.
            answers.Add(await database.ReadAsync(session => Game.Server.Storage.EventStore.IncrementBelowAsync(session, window, 3, 3), CancellationToken.None));
        }
        Assert.Equal([true, true, true, false], answers);
        // The value stays at 3: the refused raise neither added to it nor cleared it.
        Assert.Equal("3", Assert.Single(await ProgressCalls.ColumnAsync(server, "SELECT value FROM event_counts WHERE event_id = 18")));
    }

    /// <summary>
    /// RaiseHeld runs the same steps on both stores, since the capped raise is done by the database
    /// of each.
    /// </summary>
    [Theory, InlineData(StoreKind.Sqlite)]
    public Task TheOperatorsRaiseOfAStockCounterIsHeldAtTheStock(StoreKind kind) => RaiseHeld(kind);

    [PostgresFact]
    public Task TheOperatorsRaiseOfAStockCounterIsHeldAtTheStockOnPostgres() => RaiseHeld(StoreKind.Postgres);

    /// <summary>
    /// With a cap of 7, the first 5 gives 5, the second would give 10 and is held at 7, and the
    /// last 1 finds the counter full. A raise that still adds something answers true even when part
    /// of it is cut off.
    /// </summary>
    private static async Task RaiseHeld(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        await using var database = await Game.Server.Storage.Database.OpenAsync(server.Store, CancellationToken.None);
        var window = new EventWindow(18, 1, DateTimeOffset.UnixEpoch, DateTimeOffset.UnixEpoch.AddDays(7), 0);
        var answers = new List<bool>();
        // The amounts pass the cap in the middle of a raise, which steps of 1 never do.
        foreach (var amount in new[] { 5, 5, 1 })
        {
            answers.Add(await database.ReadAsync(session => Game.Server.Storage.EventStore.IncrementBelowAsync(session, window, 3, 7, amount), CancellationToken.None));
        }
        Assert.Equal([true, true, false], answers);
        // Exactly 7: not 5, as if the second raise had been refused whole, and not 10.
        Assert.Equal("7", Assert.Single(await ProgressCalls.ColumnAsync(server, "SELECT value FROM event_counts WHERE event_id = 18")));
    }

    /// <summary>
    /// Places are counted from 0 and returned as text. Three players finish at different times
    /// around one clock reading, all within the 5 minutes allowed.
    /// </summary>
    private static async Task Ranks(StoreKind kind)
    {
        using var server = TestServer.Start(kind);
        var (a, aToken) = await ServerCalls.FirstContactAsync(server);
        var (b, bToken) = await ServerCalls.FirstContactAsync(server);
        var (c, cToken) = await ServerCalls.FirstContactAsync(server);
        var now = server.Clock.GetUtcNow();
        Assert.Equal("0", await RegisterAsync(server, a, aToken, 10, WireTime.Write(now)));
        // The list is read between two writes, so the final read also shows that the later
        // finishes are not hidden by an earlier answer.
        var (_, _, first) = await ScheduleAsync(server);
        Assert.Equal([a], first.Single(rank => rank.eid == 10).list.Select(entry => entry.uid));
        // B finished a minute before A and takes place 0 although posted later: the finishing time
        // decides, not the order of the posts.
        Assert.Equal("0", await RegisterAsync(server, b, bToken, 10, WireTime.Write(now - TimeSpan.FromMinutes(1))));
        Assert.Equal("2", await RegisterAsync(server, c, cToken, 10, WireTime.Write(now + TimeSpan.FromMinutes(1))));
        // A later finish keeps the earlier; a repeat answers the place held.
        Assert.Equal("1", await RegisterAsync(server, a, aToken, 10, WireTime.Write(now + TimeSpan.FromMinutes(2))));
        // C is last in kind 10 but first in kind 27, since each kind ranks on its own.
        Assert.Equal("0", await RegisterAsync(server, c, cToken, 27, WireTime.Write(now)));
        var (_, _, ranks) = await ScheduleAsync(server);
        var sale = ranks.Single(rank => rank.eid == 10).list;
        Assert.Equal([b, a, c], sale.Select(entry => entry.uid));
        // A's second post was 2 minutes later than the first; the stored time is still the first,
        // which is also why A stays ahead of C.
        Assert.Equal(WireTime.Write(now), sale[1].ti);
        Assert.Equal([c], ranks.Single(rank => rank.eid == 27).list.Select(entry => entry.uid));
    }

    /// <summary>
    /// Raises by 1, the only amount the route accepts. The status must be 200 but the code is
    /// handed back, because a refused raise in these tests is an expected answer and not a failure.
    /// </summary>
    private static async Task<int> IncrementAsync(TestServer server, string id, string token, int kind, int counter)
    {
        var (status, reply) = await ProgressCalls.PostAsync(server, Config.RouterIncEventCount, $"pwd=&eid={kind}&cid={counter}&vl=1&id={id}", token,
            NetJsonContext.Default.ServerEventResult);
        Assert.Equal(200, status);
        return reply!.er;
    }

    /// <summary>
    /// Takes only finishes that succeed and returns the place held; a refusal would fail the
    /// assertion, so the tests of bad finishes post by themselves.
    /// </summary>
    private static async Task<string> RegisterAsync(TestServer server, string id, string token, int kind, string finished)
    {
        var (status, reply) = await ProgressCalls.PostAsync(server, Config.RouterRegisterEventRank, $"pwd=&eid={kind}&na=Hero&id={id}&ti={finished}", token,
            NetJsonContext.Default.ServerEventResult);
        Assert.Equal((200, ErrorCode.Success), (status, reply!.er));
        return reply.rk;
    }

    /// <summary>
    /// The schedule is asked for without a token or an id, so it can be read at any step without
    /// touching a player.
    /// </summary>
    private static async Task<(List<EventData> Events, List<EventCount> Counts, List<EventRank> Ranks)> ScheduleAsync(TestServer server) =>
        Read(await TestServer.Client.GetStringAsync(server.Url(Config.RouterGetEventCurrent)));

    /// <summary>
    /// Unpacks the schedule reply, and also serves the operator's test schedule, which has the same
    /// form. The rk field holds a compressed list here, where the reply to a registered finish has
    /// the place in it.
    /// </summary>
    private static (List<EventData>, List<EventCount>, List<EventRank>) Read(string text)
    {
        var reply = JsonSerializer.Deserialize(text, NetJsonContext.Default.ServerEventResult)!;
        // Checked before unpacking, so a refused request fails on its code and not on an
        // unreadable payload.
        Assert.Equal(ErrorCode.Success, reply.er);
        return (
            JsonSerializer.Deserialize(StringCompressor.DecompressString(reply.dt), NetJsonContext.Default.ListEventData)!,
            JsonSerializer.Deserialize(StringCompressor.DecompressString(reply.count), NetJsonContext.Default.ListEventCount)!,
            JsonSerializer.Deserialize(StringCompressor.DecompressString(reply.rk), NetJsonContext.Default.ListEventRank)!);
    }
}
