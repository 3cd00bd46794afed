/*
 * Checks how the event module takes over a schedule reply and what it then answers about windows,
 * pack variants, counters and ranks. Most tests start a headless game, load a schedule through the
 * helpers of `EventSchedule`, and question the module directly; replies are handed to
 * TakeOverSchedule as records, with no server involved. The schedule, counters and ranks travel as
 * separate compressed texts in one reply, and several tests pin that a reply which fails to read
 * changes none of them. The server clock and the dynamic data are static state that decides
 * whether a window counts as running.
 */
using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services;
using TestSupport;
using Xunit;
using static Game.Tests.Net.EventSchedule;

namespace Game.Tests.Net;

/// <summary>The event schedule's questions and the take-over of the schedule fetch's reply.</summary>
[Collection(SceneCollection.Name)]
public sealed class ServerModuleEventTests
{
    /// <summary>
    /// Written as eid 10 in the schedules spelled out as JSON below.
    /// </summary>
    private const LimitedEventType Sale = LimitedEventType.EventSale;

    public static TheoryData<string, int, int, bool> Bounds => new()
    {
        // clock offset from the window's start in seconds, the window's length, running
        { "at the start", 0, 3600, false },
        { "a second after the start", 1, 3600, true },
        { "a second before the end", 3599, 3600, true },
        { "at the end", 3600, 3600, false },
        { "before the start", -1, 3600, false },
    };

    [Theory]
    [MemberData(nameof(Bounds))]
    public void BothBoundsOfAWindowAreStrict(string what, int offset, int length, bool running)
    {
        using var game = HeadlessGame.Start();
        var module = Load(List(Entry(Sale, Now, Now.AddSeconds(length))));

        // IsEnable reads this shared clock, while IsEnableEvent is given the moment; both must
        // agree at the same offset.
        UtilityGame.CurrentTimeServerTimeZoneZero = Now.AddSeconds(offset);

        Assert.True(running == module.IsEnable(Sale), what);
        Assert.True(running == module.IsEnableEvent(Sale, Now.AddSeconds(offset)), what);
    }

    /// <summary>
    /// In order: thirteen digits, fifteen, a letter as the last character, month 13, 30 February,
    /// hour 25 and no text. The length, the characters and the calendar must all hold.
    /// </summary>
    [Theory]
    [InlineData("2026031011000")]
    [InlineData("202603101100000")]
    [InlineData("2026031011000a")]
    [InlineData("20261310110000")]
    [InlineData("20260230110000")]
    [InlineData("20260310250000")]
    [InlineData("")]
    public void AWindowStartThatIsNotAMomentNeverRuns(string start)
    {
        using var game = HeadlessGame.Start();
        // The end is a readable moment a day ahead, so only the start can keep the event off. A
        // start that fell back to the earliest date would leave the window open and fail the test.
        var module = Load($$"""[{"eid":10,"dt":[{"ts":"{{start}}","te":"{{Stamp(Now.AddDays(1))}}"}]}]""");

        Assert.False(module.IsEnable(Sale));
    }

    [Fact]
    public void AKindClosesAtItsEndAsTheServerClockAdvancesWithoutAFetch()
    {
        using var game = HeadlessGame.Start();
        var module = Load(List(Entry(Sale, Now.AddSeconds(-10), Now.AddSeconds(1))));
        Assert.True(module.IsEnable(Sale));

        // No reply is taken over between the two checks: the answer changes only because the clock
        // passes the stored end.
        game.RunUntil(() => UtilityGame.CurrentTimeServerNowTimeZoneZero > Now.AddSeconds(1), 6000);

        Assert.False(module.IsEnable(Sale));
    }

    /// <summary>
    /// The window is open for every row, an hour to either side of Now, so a false can only come
    /// from the design data.
    /// </summary>
    public static TheoryData<string, LimitedEventType, bool> Rows => new()
    {
        { "the sale with its packs", Sale, true },
        { "Christmas, which needs no rows", LimitedEventType.Noel, true },
        { "the wheel, whose rows the data does not carry", LimitedEventType.EventWheel, false },
        { "the jigsaw of old, which never has rows", LimitedEventType.EventPuzzle, false },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void AKindRunsOnlyWithItsDesignRows(string what, LimitedEventType kind, bool running)
    {
        using var game = HeadlessGame.Start();
        var module = Load(List(Entry(kind, Now.AddHours(-1), Now.AddHours(1))));

        Assert.True(running == module.IsEnable(kind), what);
    }

    [Fact]
    public void NoKindRunsBeforeTheDynamicDataIsLoaded()
    {
        using var game = HeadlessGame.Start();
        var module = Load(List(Entry(Sale, Now.AddHours(-1), Now.AddHours(1)), Entry(LimitedEventType.Noel, Now.AddHours(-1), Now.AddHours(1))));

        // Cleared after the load, with both windows open. Noel needs no rows of its own, yet it
        // too must wait until the data is there.
        DynamicDataLoader.Instance.Events = null;

        Assert.False(module.IsEnable(Sale));
        Assert.False(module.IsEnable(LimitedEventType.Noel));
    }

    [Fact]
    public void AnEntryWithoutWindowsAnswersAsNoSchedule()
    {
        using var game = HeadlessGame.Start();
        // The first entry has an empty window list and the second has none at all; both must give
        // the fallbacks: 0 for the variant, the caller's -1 for the pack, and the caller's own
        // stored window.
        var module = Load("""[{"eid":10,"dt":[]},{"eid":101}]""");
        var stored = new TimeEvent("20260101000000", "20260201000000");

        foreach (var kind in new[] { Sale, LimitedEventType.Noel })
        {
            Assert.False(module.IsEnable(kind));
            Assert.Equal(0, module.GetIdEvent(kind, 3));
            Assert.Equal(-1, module.GetIdPackData(kind, -1));
            Assert.Same(stored, module.GetTimeStartEvent(kind, stored));
        }
        Assert.Null(module.GetTimeStartEvent(Sale, null));
    }

    /// <summary>
    /// GetIdEvent gives did only when it lies from 0 up to but not including max, and otherwise 0:
    /// 2 of 3 stays 2, 3 of 3 becomes 0.
    /// </summary>
    public static TheoryData<int, int, int> Variants => new()
    {
        // did, max, GetIdEvent
        { 2, 3, 2 },
        { 3, 3, 0 },
        { 0, 0, 0 },
        { 2, 0, 0 },
        { 0, 3, 0 },
        { -1, 3, 0 }, // a negative variant would index before the first pack
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void ThePackVariantIsBelowTheMaximumOrZero(int did, int max, int expected)
    {
        using var game = HeadlessGame.Start();
        // The window has ended: the variant does not look at the time.
        var module = Load(List(Entry(Sale, Now.AddDays(-9), Now.AddDays(-8), did)));

        Assert.Equal(expected, module.GetIdEvent(Sale, max));
        // The raw did comes back here even where GetIdEvent turned it into 0; the -1 passed in is
        // only for an entry without a window.
        Assert.Equal(did, module.GetIdPackData(Sale, -1));
    }

    [Fact]
    public void OnlyTheFirstEntryOfAKindIsRead()
    {
        using var game = HeadlessGame.Start();
        var running = Entry(Sale, Now.AddHours(-1), Now.AddHours(1), did: 2);
        // The first entry has no window and hides the running one behind it: the module does not
        // search on for an entry that would answer.
        var module = Load("[{\"eid\":10,\"dt\":[]}," + running + "]");

        Assert.False(module.IsEnable(Sale));
        Assert.Equal(0, module.GetIdEvent(Sale, 3));
        Assert.Equal(-1, module.GetIdPackData(Sale, -1));

        // Now the first entry has a window, but an ended one. Its variant 1 and its start three
        // days ago are still the answer, not the running entry's variant 2.
        module = Load(List(Entry(Sale, Now.AddDays(-3), Now.AddDays(-2), did: 1), running));

        Assert.False(module.IsEnable(Sale));
        Assert.Equal(1, module.GetIdEvent(Sale, 3));
        Assert.Equal(Stamp(Now.AddDays(-3)), module.GetTimeStartEvent(Sale, null)!.timeStart);
    }

    [Fact]
    public void TheWindowIsANewOneUnlessTheStoredOneHoldsItAlready()
    {
        using var game = HeadlessGame.Start();
        var module = Load(List(Entry(Sale, Now, Now.AddDays(2))));
        var older = new TimeEvent("20250101000000", "20250102000000");
        var same = new TimeEvent(Stamp(Now), Stamp(Now.AddDays(2)));

        // Neither bound matches the stored window, so a new object comes back and the stored one
        // keeps its text. A caller can therefore tell by reference whether the window changed;
        // with both bounds equal, its own instance is returned.
        var window = module.GetTimeStartEvent(Sale, older)!;

        Assert.NotSame(older, window);
        Assert.Equal((Stamp(Now), Stamp(Now.AddDays(2))), (window.timeStart, window.timeEnd));
        Assert.Equal("20250101000000", older.timeStart);
        Assert.NotSame(window, module.GetTimeStartEvent(Sale, null));
        Assert.Same(same, module.GetTimeStartEvent(Sale, same));
    }

    [Fact]
    public void CountersAreReadByKindAndCounterAndKeptWhenAReplyCarriesNone()
    {
        using var game = HeadlessGame.Start();
        var module = Load("[]");
        // Kind 18 appears twice and both entries hold counter 4: the first answers, giving 12 and
        // not 99. A missing counter or a missing kind reads as 0.
        module.TakeOverSchedule(Reply("[]", count: """[{"eid":18,"tid":1,"dt":{"4":12,"9":3}},{"eid":18,"dt":{"4":99}}]"""), null);

        Assert.Equal(12, module.GetEventCount(LimitedEventType.EventLimitedSale, 4));
        Assert.Equal(0, module.GetEventCount(LimitedEventType.EventLimitedSale, 5));
        Assert.Equal(0, module.GetEventCount(LimitedEventType.EventBuyTogether, 4));

        // This reply has a schedule but no counters: the list is replaced while the 12 from the
        // reply before stays.
        module.TakeOverSchedule(Reply(List(Entry(Sale, Now, Now.AddDays(1)))), null);

        Assert.Single(module.listEventData);
        Assert.Equal(12, module.GetEventCount(LimitedEventType.EventLimitedSale, 4));
    }

    [Fact]
    public void IncCountRaisesEveryEntryOfTheKindAndNothingWithoutOne()
    {
        using var game = HeadlessGame.Start();
        var module = Load("[]");
        // Two entries of kind 19, the second without the counter: raising by 2 makes 5 into 7 in
        // the first and starts the second at 2. The other kind has no entry, and none is added for
        // it.
        module.TakeOverSchedule(Reply("[]", count: """[{"eid":19,"dt":{"0":5}},{"eid":19,"dt":{}}]"""), null);

        module.IncCount(LimitedEventType.EventBuyTogether, 0, 2);
        module.IncCount(LimitedEventType.EventLimitedSale, 0, 2);

        Assert.Equal(7, module.GetEventCount(LimitedEventType.EventBuyTogether, 0));
        Assert.Equal(2, module.eventCounts[1].dt[0]);
        Assert.Equal(0, module.GetEventCount(LimitedEventType.EventLimitedSale, 0));
        Assert.Equal(2, module.eventCounts.Count);
    }

    [Fact]
    public void RanksOfAKindWithoutAListAreAddedOnce()
    {
        using var game = HeadlessGame.Start();
        var module = Load("[]");
        module.TakeOverSchedule(Reply("[]", rk: """[{"eid":30,"list":[{"uid":"a","na":"Ann","ti":"20260101000000"}]}]"""), null);

        // Asking for a kind without ranks adds an empty list to the module, so the one entry from
        // the reply becomes two. The second call must find that same list instead of adding a
        // third.
        var jigsaw = module.GetEventRanks(LimitedEventType.EventJigsaw);

        Assert.Same(jigsaw, module.GetEventRanks(LimitedEventType.EventJigsaw));
        Assert.Empty(jigsaw.list);
        Assert.Equal(2, module.eventRanks.Count);
        Assert.Equal("Ann", Assert.Single(module.GetEventRanks(LimitedEventType.EventAlmightyNew).list).na);
    }

    [Fact]
    public void TheCallbackHearsOnceWithTheScheduleCountersAndRanksAllTakenOver()
    {
        using var game = HeadlessGame.Start();
        var module = Load("[]");
        // Old values that differ from the next reply's: a callback run too early would see counter
        // 1 and one rank list instead of 8 and none.
        module.TakeOverSchedule(Reply("[]", count: """[{"eid":19,"dt":{"0":1}}]""", rk: """[{"eid":25,"list":[]}]"""), null);
        var heard = new List<(int Code, int Entries, int Count, int Ranks)>();

        module.TakeOverSchedule(
            Reply(List(Entry(Sale, Now, Now.AddDays(1))), count: """[{"eid":19,"dt":{"0":8}}]""", rk: "[]"),
            (code, list) => heard.Add((code, list!.Count, module.GetEventCount(LimitedEventType.EventBuyTogether, 0), module.eventRanks.Count)));

        Assert.Equal((200, 1, 8, 0), Assert.Single(heard));
    }

    [Fact]
    public void AnotherCodeKeepsEverythingAndIsPassedOnOnce()
    {
        using var game = HeadlessGame.Start();
        var module = Load(List(Entry(Sale, Now.AddHours(-1), Now.AddHours(1))));
        var heard = new List<(int, List<EventData>?)>();

        // The reply's parts would all read: taken over, its empty schedule would stop the sale and
        // its counter would appear. The code alone must keep both out, and the callback gets null
        // for the list.
        module.TakeOverSchedule(Reply("[]", count: """[{"eid":19,"dt":{"0":8}}]""", er: 404), (code, list) => heard.Add((code, list)));

        Assert.Equal((404, null), Assert.Single(heard));
        Assert.True(module.IsEnable(Sale));
        Assert.Empty(module.eventCounts);
    }

    [Fact]
    public void RanksThatDoNotReadAreHeardOnceAs999AndNothingIsTakenOver()
    {
        using var game = HeadlessGame.Start();
        var module = Load(List(Entry(LimitedEventType.Noel, Now.AddHours(-1), Now.AddHours(1))));
        var heard = new List<int>();
        var reply = Reply(List(Entry(Sale, Now.AddHours(-1), Now.AddHours(1))), count: """[{"eid":19,"dt":{"0":8}}]""");
        // Only the ranks are broken, while the schedule and counters still read. They must not be
        // applied on their own: Noel from the earlier load keeps running, and the sale and the
        // counter stay out.
        reply.rk = "not compressed at all";

        module.TakeOverSchedule(reply, (code, _) => heard.Add(code));

        Assert.Equal([999], heard);
        Assert.False(module.IsEnable(Sale));
        Assert.True(module.IsEnable(LimitedEventType.Noel));
        Assert.Equal(0, module.GetEventCount(LimitedEventType.EventBuyTogether, 0));
        Assert.Contains("event schedule", Assert.Single(game.Errors).Message, StringComparison.Ordinal);
        game.Errors.Clear();
    }

    /// <summary>
    /// The rows fail at successive stages: the Base64, the gzip, the JSON text, and then JSON whose
    /// shape or values do not fit a list of entries with windows.
    /// </summary>
    public static TheoryData<string, string?> BadSchedules => new()
    {
        { "not Base64", "%%%" },
        { "Base64 of no gzip", Convert.ToBase64String(new byte[12]) },
        { "not JSON", StringCompressor.CompressString("{oops") },
        { "an object, not a list", StringCompressor.CompressString("""{"eid":10}""") },
        { "a null entry", StringCompressor.CompressString("[null]") },
        { "a null window", StringCompressor.CompressString("""[{"eid":10,"dt":[null]}]""") },
        { "a text where a number goes", StringCompressor.CompressString("""[{"eid":"ten"}]""") },
    };

    [Theory]
    [MemberData(nameof(BadSchedules))]
    public void AScheduleThatDoesNotReadIsHeardAs999AndChangesNothing(string what, string? dt)
    {
        using var game = HeadlessGame.Start();
        var module = Load(List(Entry(Sale, Now.AddHours(-1), Now.AddHours(1))));
        var heard = new List<int>();

        // The counters in this reply are readable, so the empty eventCounts below shows that
        // nothing was applied in part. A list handed over with the error would be recorded as -999
        // and fail the comparison.
        module.TakeOverSchedule(new ServerEventResult { er = 200, dt = dt!, count = StringCompressor.CompressString("""[{"eid":19,"dt":{"0":8}}]""") },
            (code, list) => heard.Add(list is null ? code : -code));

        Assert.True(heard.SequenceEqual([999]), what);
        Assert.True(module.IsEnable(Sale));
        Assert.Empty(module.eventCounts);
        Assert.Single(game.Errors);
        game.Errors.Clear();
    }

    [Fact]
    public void NoRecordAtAllIsHeardAs999()
    {
        using var game = HeadlessGame.Start();
        var heard = new List<int>();

        Module().TakeOverSchedule(null, (code, _) => heard.Add(code));

        Assert.Equal([999], heard);
        Assert.Single(game.Errors);
        game.Errors.Clear();
    }

    [Fact]
    public void AScheduleThatHoldsNothingEmptiesTheListButTheTestRouteKeepsIt()
    {
        using var game = HeadlessGame.Start();
        var module = Load(List(Entry(Sale, Now.AddHours(-1), Now.AddHours(1))));
        var heard = new List<int>();

        // The reply has no schedule, so this route hands the callback the list already held, with
        // its one entry. The ranks it does carry are not taken over.
        module.TakeOverTestSchedule(new ServerEventResult { er = 200, rk = StringCompressor.CompressString("""[{"eid":25,"list":[]}]""") },
            (code, list) => heard.Add(list!.Count));

        Assert.Equal([1], heard);
        Assert.True(module.IsEnable(Sale));
        Assert.Empty(module.eventRanks);

        // The text decompresses and parses, but to a JSON null: the normal route takes that as an
        // empty list, not as a failure, and listEventData must not become null.
        module.TakeOverSchedule(new ServerEventResult { er = 200, dt = StringCompressor.CompressString("null") }, (_, list) => heard.Add(list!.Count));

        Assert.Equal([1, 0], heard);
        Assert.NotNull(module.listEventData);
        Assert.False(module.IsEnable(Sale));
    }

    [Fact]
    public void TheReplyReadsFromTheWireWithUnknownMembersSkipped()
    {
        using var game = HeadlessGame.Start();
        // The window is fixed text, from 11:00 to 13:00 on 10 March 2026, so the sale counts as
        // running only while the test's clock stands between those two. The members extra, x and
        // served have no place to go and must not make the reading fail.
        var schedule = StringCompressor.CompressString("""[{"eid":10,"extra":1,"dt":[{"ts":"20260310110000","te":"20260310130000","did":1,"x":"y"}]}]""");
        var body = $$"""{"er":200,"dt":"{{schedule}}","count":"","rk":"","served":"now"}""";

        var reply = System.Text.Json.JsonSerializer.Deserialize(body, NetJsonContext.Default.ServerEventResult);
        // Starts from an empty schedule, so the running sale and its variant 1 can only come from
        // the deserialized reply.
        var module = Load("[]");
        module.TakeOverSchedule(reply, null);

        Assert.True(module.IsEnable(Sale));
        Assert.Equal(1, module.GetIdEvent(Sale, 3));
    }
}
