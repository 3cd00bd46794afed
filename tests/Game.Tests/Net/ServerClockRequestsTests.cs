/*
 * Exercises the `ServerManager` requests that write shared clock, arena and country state, against
 * a loopback server scripted by the tests. Replies are scripted before Client is called, because
 * the client's set-up sends requests of its own. Client waits until that set-up is quiet and then
 * overwrites the clock with a known baseline, so a later difference comes from the call under
 * test. The tests then run frames until a callback, a routine or the request log shows the answer,
 * and read the static state.
 */
using Game.Foundation;
using Game.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>
/// What the replies write: the server clock and its stamp, the arena state, the web-page clock and the region;
/// a reply that does not read leaves each as it was.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class ServerClockRequestsTests : IDisposable
{
    private static readonly DateTime _before = new(2020, 1, 2, 3, 4, 5, DateTimeKind.Utc);
    private readonly LoopbackServer _server = LoopbackServer.Start();
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose()
    {
        // The flag is static and would carry over into later tests; resetting it here covers a
        // test that failed halfway too.
        UtilityGame.IS_TEST = false;
        _game.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// Starts through the address overload, which does not clear the request log: the set-up's
    /// requests stay in it, so a test that counts takes its count after this call.
    /// </summary>
    private ServerManager Client(Action<NetSettings>? settings = null)
    {
        var client = ServerClient.Start(_game, _server.BaseUrl, settings: settings);
        // The set-up asks the time and the region itself: those answers are in before the test begins.
        _game.RunUntilAnswered(() => _server.Requests.Any(r => r.Path == Config.RouterTime), "the set-up's time request");
        // The region's answer sends the rate's request a frame later: settle until nothing is left to send.
        ServerClient.Settle(_game, "the set-up's requests");
        // Written after the settling, or the set-up's own time answer could overwrite it. A stored
        // time leaves a stamp of zero or more, so -1 shows an untouched one.
        ServerClockWriter.Store(_before, hasServerTime: false);
        ServerClock.StoredAtRealtime = -1f;
        return client;
    }

    private bool? SetClock(ServerManager client)
    {
        bool? heard = null;
        client.GetTimeFromServer(ok => heard = ok);
        _game.RunUntilAnswered(() => heard is not null, "the clock");
        return heard;
    }

    [Fact]
    public void AServerTimeSetsTheClockItsStampAndTheFlag()
    {
        _server.Reply(Config.RouterTime, 200, """{"er":200,"ti":"20261218094305"}""");
        var client = Client();

        Assert.True(SetClock(client));

        // The digits read as year, month, day, hour, minute and second: 20261218094305 is
        // 2026-12-18 09:43:05. The kind has its own check because DateTime equality ignores it.
        Assert.Equal(new DateTime(2026, 12, 18, 9, 43, 5, DateTimeKind.Utc), ServerClock.ServerTime);
        Assert.Equal(DateTimeKind.Utc, ServerClock.ServerTime.Kind);
        Assert.True(ServerClock.HasServerTime);
        Assert.True(ServerClock.StoredAtRealtime >= 0f);
    }

    /// <summary>
    /// The last row carries a time that would read, so status 500 alone must refuse it; the first
    /// has fourteen digits but names month 13.
    /// </summary>
    public static TheoryData<string, int, string> UnreadableTimes => new()
    {
        { "no such month", 200, """{"er":200,"ti":"20261318094305"}""" },
        { "thirteen digits", 200, """{"er":200,"ti":"2026121809430"}""" },
        { "empty text", 200, """{"er":200,"ti":""}""" },
        { "not JSON", 200, "<html>" },
        { "server error", 500, """{"er":200,"ti":"20261218094305"}""" },
    };

    [Theory, MemberData(nameof(UnreadableTimes))]
    public void ATimeThatDoesNotReadLeavesTheClockAndItsStampAsTheyWere(string what, int status, string body)
    {
        _server.Reply(Config.RouterTime, status, body);
        var client = Client();

        Assert.False(SetClock(client), what);

        Assert.Equal(_before, ServerClock.ServerTime);
        Assert.Equal(-1f, ServerClock.StoredAtRealtime);
        Assert.False(ServerClock.HasServerTime);
    }

    [Fact]
    public void ATestBuildTakesTheDeviceClockAtOnceWithoutAsking()
    {
        var client = Client();
        var asked = _server.Requests.Count;
        // Raised only after the set-up, because Client waits for a time request and a test build
        // sends none.
        UtilityGame.IS_TEST = true;
        bool? heard = null;

        client.GetTimeFromServer(ok => heard = ok);

        // No frame has run since the call, so the callback must have been heard inside
        // GetTimeFromServer itself.
        Assert.True(heard);
        Assert.True(ServerClock.HasServerTime);
        Assert.True((ServerClock.ServerTime - DateTime.UtcNow).Duration() < TimeSpan.FromMinutes(1));
        _game.RunFrames(5);
        Assert.Equal(asked, _server.Requests.Count);
    }

    /// <summary>
    /// The cooldown is the seconds from ti to te: 09:43:05 to 10:00:00 is 16 minutes 55 seconds,
    /// 1015. The 401 and 404 rows carry the same window, so their -1 shows that the code decides.
    /// </summary>
    public static TheoryData<string, string, bool, int> ArenaReplies => new()
    {
        // reply | closed, cooldownTime
        { "an open window", """{"er":200,"ts":"20261218000000","te":"20261218100000","ti":"20261218094305"}""", false, 1015 },
        { "maintenance", """{"er":401,"ts":"20261218000000","te":"20261218100000","ti":"20261218094305"}""", true, -1 },
        { "another code", """{"er":404,"ts":"20261218000000","te":"20261218100000","ti":"20261218094305"}""", false, -1 },
        { "not JSON", "<html>", false, -1 },
    };

    [Theory, MemberData(nameof(ArenaReplies))]
    public void TheArenaWindowReplySetsTheArenaStateOnlyWithItsCode(string what, string body, bool closed, int cooldown)
    {
        _server.Reply(Config.RouterGetTimeArena, 200, body);
        var client = Client();
        var before = _server.Requests.Count;

        client.GetTimeArena();
        // Nothing is in flight before the request goes out either, so the count must have grown as
        // well. GetTimeArena takes no callback here that could be waited for.
        _game.RunUntilAnswered(() => _server.Requests.Count > before && _game.RequestsInFlight == 0, what);
        _game.RunFrames(3);

        Assert.Equal(closed, ArenaWindow.Current.isMaintain);
        Assert.Equal(cooldown, ArenaWindow.Current.cooldownTime);
    }

    private const string OverTheCap = "(over the cap)";

    /// <summary>
    /// Starting closed with 7 left, "3" replaces the time and keeps the arena closed, "-5" opens it
    /// and leaves the 7, and a body that is no integer changes neither.
    /// </summary>
    [Theory]
    [InlineData("3", true, 3)]
    [InlineData("-5", false, 7)]
    [InlineData("3 seconds", true, 7)]
    [InlineData("", true, 7)]
    [InlineData(OverTheCap, true, 7)]
    public void TheMaintenanceBodyIsTakenOnlyAsADecimalInteger(string body, bool closed, int left)
    {
        // Past the largest reply the client takes: read and trimmed, it would be 3 seconds.
        _server.Reply(Config.RouterGetTimeMaintain, 200, body == OverTheCap ? "3" + new string(' ', (int)Engine.Net.WebRequest.MaxReplyBytes) : body);
        var client = Client();
        ArenaWindow.Current.isMaintain = true;
        ArenaWindow.Current.maintainTime = 7;
        int? heard = null;

        client.GetMaintainTime(code => heard = code);
        _game.RunUntilAnswered(() => heard is not null, "the maintenance time");

        // Worked out from the row's text, not the body sent: the marker does not parse, so the
        // oversized row expects Disconnect like the other unreadable ones.
        Assert.Equal(int.TryParse(body, out _) ? ErrorCode.Success : ErrorCode.Disconnect, heard);
        Assert.Equal(closed, ArenaWindow.Current.isMaintain);
        Assert.Equal(left, ArenaWindow.Current.maintainTime);
    }

    [Fact]
    public void TheWebPageClockIsIdleWhileNoPageIsSet()
    {
        var client = Client();
        var asked = _server.Requests.Count;

        var routine = client.SetNistTime();
        _game.RunFrames(3);

        Assert.True(routine.IsDone);
        Assert.Equal(asked, _server.Requests.Count);
        Assert.Equal(_before, ServerClock.ServerTime);
    }

    /// <summary>
    /// The two pages carry different dates, so the stored time tells which was used. The 503 row's
    /// first date would read: its status alone must rule that page out.
    /// </summary>
    public static TheoryData<string, int, string?, int, string?, bool, DateTime?> Pages => new()
    {
        // first page: status, Date header | second page | a server time known, the time (null: the device's)
        { "the first answers", 200, "Fri, 18 Dec 2026 10:59:23 GMT", 200, "Sat, 19 Dec 2026 00:00:00 GMT", true, new DateTime(2026, 12, 18, 10, 59, 23, DateTimeKind.Utc) },
        { "the first fails", 503, "Fri, 18 Dec 2026 10:59:23 GMT", 200, "Sat, 19 Dec 2026 01:02:03 GMT", true, new DateTime(2026, 12, 19, 1, 2, 3, DateTimeKind.Utc) },
        { "the first's date does not read", 200, "yesterday", 200, "Sat, 19 Dec 2026 01:02:03 GMT", true, new DateTime(2026, 12, 19, 1, 2, 3, DateTimeKind.Utc) },
        { "both fail", 404, null, 500, null, false, null },
    };

    [Theory, MemberData(nameof(Pages))]
    public void TheWebPageClockReadsTheFirstPageThatGivesADate(string what, int firstStatus, string? firstDate, int secondStatus, string? secondDate, bool known, DateTime? time)
    {
        _server.Reply("/first", firstStatus, "", headers: Date(firstDate));
        _server.Reply("/second", secondStatus, "", headers: Date(secondDate));
        var client = Client(s =>
        {
            s.clockPage = _server.Url("/first");
            s.clockPageBackup = _server.Url("/second");
        });

        var routine = client.SetNistTime();
        _game.RunUntilAnswered(() => routine.IsDone, what);

        Assert.Equal(known, ServerClock.HasServerTime);
        if (time is { } expected)
        {
            Assert.Equal(expected, ServerClock.ServerTime);
        }
        else
        {
            Assert.True((ServerClock.ServerTime - DateTime.UtcNow).Duration() < TimeSpan.FromMinutes(1));
        }
    }

    private static Dictionary<string, string> Date(string? date) => date is null ? [] : new() { ["Date"] = date };

    /// <summary>
    /// A stored "vn" stays lower case and spares the region request, while a fetched "vn" is kept
    /// as "VN". A reply without a country leaves it empty, and the region was still asked.
    /// </summary>
    [Theory]
    [InlineData("vn", """{"country_code":"US"}""", "vn", false)]
    [InlineData("", """{"ip":"1.2.3.4","country_code":"vn","country_name":"Viet Nam"}""", "VN", true)]
    [InlineData("", "<html>", "", true)]
    [InlineData("", """{"country_code":""}""", "", true)]
    public void TheSetUpUsesAStoredCountryAsStoredUpperCasesAFetchedOneAndAsksItsRate(string stored, string reply, string country, bool asked)
    {
        _server.Reply(Config.RouterRegion, 200, reply);
        GamePrefs.Store.SetString(RecordKeys.country_code_key, stored);

        Client();

        Assert.Equal(country, UtilityGame.country_code);
        Assert.Equal(country, GamePrefs.Store.GetString(RecordKeys.country_code_key, ""));
        Assert.Equal(asked, _server.Requests.Any(r => r.Path == Config.RouterRegion));
        // Then the country's exchange rate, once a country is known.
        var rate = _server.Requests.Where(r => r.Path == Config.RouterGetExchangeRate).Select(r => r.Form.Single(f => f.Key == "cd").Value);
        // Compared as a whole list: a known country gives exactly one rate request with that
        // country in cd, an empty one gives none.
        Assert.Equal(country.Length > 0 ? [country] : [], rate);
    }
}
