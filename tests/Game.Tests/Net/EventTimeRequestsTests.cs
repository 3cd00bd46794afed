/*
 * Tests the event module's requests over a loopback server whose replies are scripted per route.
 * Start signs a player in, scripts the first schedule, starts the client and waits until that
 * schedule is taken over; a test then scripts the route it is about, sends one request and
 * collects the codes its callback hears. Settle runs on for some frames after the answer, so a
 * callback called twice shows up. The checks cover both sides: the form fields and headers the
 * server received, and the schedule, counters, ranks and finish times the client holds afterwards.
 */
using System.Text.Json;
using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Tests.App;
using TestSupport;
using Xunit;
using static Game.Tests.Net.EventSchedule;

namespace Game.Tests.Net;

/// <summary>The event service's requests as they go out and as their replies come back, against scripted replies.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventTimeRequestsTests : IDisposable
{
    private const LimitedEventType Sale = LimitedEventType.EventSale;
    private const LimitedEventType Chest = LimitedEventType.EventAlmightyNew;
    private const string SocialId = "g1";

    /// <summary>
    /// The window opens an hour before Now and closes an hour after it, so the sale counts as
    /// running only while the clock is set to Now.
    /// </summary>
    private static readonly string _running = List(Entry(Sale, Now.AddHours(-1), Now.AddHours(1)));
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly LoopbackServer _server = LoopbackServer.Start();
    /// <summary>
    /// Shared with the records fixture in Start, so a test can read the finish time the module
    /// writes into it.
    /// </summary>
    private readonly DataAccount _account = new();

    public void Dispose()
    {
        try
        {
            _game.Dispose();
        }
        finally
        {
            _server.Dispose();
        }
    }

    [Fact]
    public void TheClientsSetUpFetchesTheScheduleWithItsCountersAndRanks()
    {
        // The counter belongs to event 18 and the rank to event 30, while the schedule holds only
        // the sale. Both are still readable, so they are taken over without an entry of their own
        // in the schedule.
        var module = Start(Body(Reply(_running, count: """[{"eid":18,"dt":{"4":12}}]""", rk: """[{"eid":30,"list":[{"uid":"x","na":"Ann","ti":"20260310110000"}]}]""")));

        Assert.True(module.IsEnable(Sale));
        Assert.Equal(12, module.GetEventCount(LimitedEventType.EventLimitedSale, 4));
        Assert.Equal("Ann", Assert.Single(module.GetEventRanks(Chest).list).na);
        var fetch = Assert.Single(_server.Requests, r => r.Path == Config.RouterGetEventCurrent);
        Assert.Equal(("GET", ""), (fetch.Method, fetch.Body));
    }

    /// <summary>
    /// A reply that parses as a record passes its own code on, even with HTTP status 400.
    /// Unreadable text, an empty body, a 500 and a schedule that cannot be decompressed are all
    /// heard as 999.
    /// </summary>
    public static TheoryData<string, int, string, int> ScheduleReplies => new()
    {
        // what, HTTP status, body, the one code heard
        { "another code", 200, """{"er":404}""", 404 },
        { "a refusal, which is a record too", 400, """{"er":404,"error":"pwd: too long"}""", 404 },
        { "not JSON", 200, "<html>", 999 },
        { "empty", 200, "", 999 },
        { "a server error, whatever its body", 500, Body(Reply("[]")), 999 },
        { "a schedule that does not decompress", 200, """{"er":200,"dt":"%%%"}""", 999 },
    };

    [Theory]
    [MemberData(nameof(ScheduleReplies))]
    public void AScheduleReplyWithoutANewScheduleIsHeardOnceAndKeepsTheOldOne(string what, int status, string body, int code)
    {
        // A good schedule is loaded first, because the test is about keeping it; the route's reply
        // is changed only afterwards.
        var module = Start(Body(Reply(_running)));
        _server.Reply(Config.RouterGetEventCurrent, status, body);
        var heard = new List<(int, List<EventData>?)>();

        module.GetCurrentEvent((c, list) => heard.Add((c, list)));
        Settle(() => heard.Count > 0, what);

        // SequenceEqual inside Assert.True checks the code, the null list and the single call at
        // once, and lets a failure name the case.
        Assert.True(heard.SequenceEqual([(code, (List<EventData>?)null)]), what);
        Assert.True(module.IsEnable(Sale), what);
        _game.Errors.Clear(); // the schedule that does not decompress is an error of the service's
    }

    [Fact]
    public void NoServerToReachIsHeardOnceAs999()
    {
        var module = Start(Body(Reply(_running)));
        // Starting a second client points the same module at a port nobody listens on. The
        // schedule from the first client stays loaded, which is what lets the sale still be
        // enabled at the end.
        var unreachable = StartClient("http://127.0.0.1:" + LoopbackServer.FindUnusedPort());
        Assert.Same(module, unreachable.ModuleEvent);
        // Set again because starting a client reads the clock for itself, and the sale's window is
        // measured against Now.
        UtilityGame.CurrentTimeServerTimeZoneZero = Now;
        var heard = new List<int>();

        module.GetCurrentEvent((code, _) => heard.Add(code));
        module.AddEventCount(Sale, 3, 1, heard.Add);
        module.RegisterEventRank(Chest, heard.Add);
        // The three requests run side by side and share one list. Their order of arrival does not
        // matter, since each must hear 999.
        Settle(() => heard.Count == 3, "three answers");

        Assert.Equal([999, 999, 999], heard);
        Assert.True(module.IsEnable(Sale));
        Assert.Empty(module.GetEventRanks(Chest).list);
        Assert.Equal("", _account.dataAlmightyChest.timeSuccessEvent);
    }

    /// <summary>
    /// The counter starts at 5 and one is added, so 6 is right only for the reply with code 200.
    /// Refusals pass on their 404, unlike the rank registration, which turns it into -1.
    /// </summary>
    public static TheoryData<string, int, string, int, int> CounterReplies => new()
    {
        // what, HTTP status, body, code heard, local counter after
        { "taken", 200, """{"er":200}""", 200, 6 },
        { "the event is over", 200, """{"er":404,"rk":""}""", 404, 5 },
        { "refused", 422, """{"er":404,"error":"vl: not 1"}""", 404, 5 },
        { "not JSON", 200, "ok", 999, 5 },
        { "a server error", 502, "", 999, 5 },
    };

    [Theory]
    [MemberData(nameof(CounterReplies))]
    public void ACounterRaiseSendsTheSocialIdAndRaisesTheLocalCopyOnlyWhenTaken(string what, int status, string body, int code, int after)
    {
        // Event 10 is the sale, and its counter 3 starts at 5.
        var module = Start(Body(Reply(_running, count: """[{"eid":10,"dt":{"3":5}}]""")));
        _server.Reply(Config.RouterIncEventCount, status, body);
        var heard = new List<int>();

        module.AddEventCount(Sale, 3, 1, heard.Add);
        Settle(() => heard.Count > 0, what);

        Assert.True(heard.SequenceEqual([code]), what);
        Assert.True(after == module.GetEventCount(Sale, 3), what);
        var post = Assert.Single(_server.Requests, r => r.Path == Config.RouterIncEventCount);
        // The list comparison fixes the order of the fields as well as their values: cid is the
        // counter's index and vl the amount added.
        Assert.Equal([("pwd", "pw"), ("eid", "10"), ("cid", "3"), ("vl", "1"), ("id", SocialId)], Fields(post));
        Assert.Equal("Bearer " + ServerClient.Token, post.Headers["Authorization"]);
        Assert.Matches("^[0-9a-f]{32}$", post.Headers["Request-Id"]);
    }

    [Fact]
    public void ATestBuildAddsItsClockToTheCounterRaise()
    {
        var module = Start(Body(Reply(_running)));
        // Switched on after Start, so the set-up runs as an ordinary build and only the counter
        // raise is affected.
        UtilityGame.IS_TEST = true;
        _server.Reply(Config.RouterIncEventCount, 200, """{"er":200}""");
        var heard = new List<int>();

        module.AddEventCount(Sale, 0, 1, heard.Add);
        Settle(() => heard.Count > 0, "the counter's answer");

        var post = Assert.Single(_server.Requests, r => r.Path == Config.RouterIncEventCount);
        // The clock comes last in the form, as 20260310120000 for Now.
        Assert.Equal(("ct", Stamp(Now)), Fields(post)[^1]);
    }

    [Fact]
    public void ARankRegistrationWithoutALinkedAccountHearsMinusOneAtOnceAndSendsNothing()
    {
        var module = Start(Body(Reply(_running)), signedIn: false);
        var heard = new List<int>();

        module.RegisterEventRank(Chest, heard.Add);

        // Checked before any frame runs, which proves that the answer comes within the call itself
        // and not from a reply.
        Assert.Equal([-1], heard);
        // Thirty frames give a request time to reach the server if one was sent after all; the
        // first contact must not happen either.
        _game.RunFrames(30);
        Assert.DoesNotContain(_server.Requests, r => r.Path == Config.RouterRegisterEventRank || r.Path == Config.RouterFirstContact);
    }

    /// <summary>
    /// Both kinds are needed because each writes its finish time into a different record of the
    /// account.
    /// </summary>
    public static TheoryData<LimitedEventType> FinishedKinds => [LimitedEventType.EventAlmightyNew, LimitedEventType.EventJigsaw];

    [Theory]
    [MemberData(nameof(FinishedKinds))]
    public void ARankOf7IsHeardAndThePlayerJoinsTheEndOfTheListWithTheFinishWritten(LimitedEventType kind)
    {
        var ranks = $$"""[{"eid":{{(int)kind}},"list":[{"uid":"a","na":"Ann","ti":"20260310110000"}]}]""";
        var module = Start(Body(Reply(_running, rk: ranks)));
        // The rank comes as plain text here, not compressed as in the schedule reply, and the
        // callback hears it as the number 7 in place of the status code.
        _server.Reply(Config.RouterRegisterEventRank, 200, """{"er":200,"rk":"7"}""");
        var heard = new List<int>();

        module.RegisterEventRank(kind, heard.Add);
        Settle(() => heard.Count > 0, "the rank");

        Assert.Equal([7], heard);
        var post = Assert.Single(_server.Requests, r => r.Path == Config.RouterRegisterEventRank);
        var sent = Fields(post);
        Assert.Equal(["pwd", "eid", "na", "id", "ti"], sent.Select(f => f.Item1));
        Assert.Equal(((int)kind).ToString(System.Globalization.CultureInfo.InvariantCulture), sent[1].Item2);
        Assert.Equal(("Hero", SocialId), (sent[2].Item2, sent[3].Item2));
        // The value is only checked for its shape of fourteen digits; what counts is that the
        // request, the new list entry and the account all hold the same one.
        var time = sent[4].Item2;
        Assert.Matches("^[0-9]{14}$", time);
        var list = module.GetEventRanks(kind).list;
        // The player is appended behind Ann as the second entry although the server said rank 7,
        // so the position in the local list is not the rank.
        Assert.Equal(["a", SocialId], list.Select(r => r.uid));
        Assert.Equal(("Hero", time), (list[^1].na, list[^1].ti));
        var finished = kind == Chest ? _account.dataAlmightyChest.timeSuccessEvent : _account.dataEventPuzzle!.timeSuccessEvent;
        Assert.Equal(time, finished);
    }

    /// <summary>
    /// A readable refusal is heard as -1 whatever its HTTP status, while a reply that cannot be
    /// read, including a rank that is no number, is heard as 999.
    /// </summary>
    public static TheoryData<string, int, string, int> RankRefusals => new()
    {
        // what, HTTP status, body, heard
        { "refused", 200, """{"er":404}""", -1 },
        { "out of the window", 422, """{"er":404,"error":"ti: not inside a window of the event"}""", -1 },
        { "a rank that is not a number", 200, """{"er":200,"rk":"first"}""", 999 },
        { "not JSON", 200, "[", 999 },
    };

    [Theory]
    [MemberData(nameof(RankRefusals))]
    public void ARankNotTakenChangesNeitherTheListNorTheFinish(string what, int status, string body, int code)
    {
        var module = Start(Body(Reply(_running)));
        _server.Reply(Config.RouterRegisterEventRank, status, body);
        var heard = new List<int>();

        module.RegisterEventRank(Chest, heard.Add);
        Settle(() => heard.Count > 0, what);

        Assert.True(heard.SequenceEqual([code]), what);
        // The schedule from Start carried no ranks and the account no finish time, so anything
        // found here would come from the refused registration.
        Assert.Empty(module.GetEventRanks(Chest).list);
        Assert.Equal("", _account.dataAlmightyChest.timeSuccessEvent);
    }

    [Fact]
    public void TheTestRouteSendsItsClockAndTakesTheScheduleButNotTheRanks()
    {
        // The first schedule runs a different event, so the sale being enabled later can only come
        // from the test route's reply.
        var module = Start(Body(Reply(List(Entry(LimitedEventType.Noel, Now.AddHours(-1), Now.AddHours(1))))));
        _server.Reply(Config.RouterGetEventCurrentTest, 200, Body(Reply(_running, rk: """[{"eid":30,"list":[{"uid":"a"}]}]""")));
        var heard = new List<int>();

        module.IEGetCurrentEventTest((code, _) => heard.Add(code));
        Settle(() => heard.Count > 0, "the test schedule");

        Assert.Equal([200], heard);
        Assert.True(module.IsEnable(Sale));
        // The reply did carry a rank for this event; an empty list shows that this route leaves
        // ranks alone.
        Assert.Empty(module.GetEventRanks(Chest).list);
        var post = Assert.Single(_server.Requests, r => r.Path == Config.RouterGetEventCurrentTest);
        Assert.Equal([("pwd", "pw"), ("ct", Stamp(Now))], Fields(post));
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "op-secret")]
    public void TheTestRoutePresentsTheDeveloperToolsCredentialInATestBuildOnly(bool testBuild, string? credential)
    {
        // Registered before the client starts, so the settings are there however early they are
        // read.
        _game.Host.Resources.Register(DeveloperSettings.Path,
            () => new Engine.Resources.TextAsset(DeveloperSettings.Path, System.Text.Encoding.UTF8.GetBytes("""{"operatorCredential":"op-secret"}""")));
        var module = Start(Body(Reply(_running)));
        UtilityGame.IS_TEST = testBuild;
        // The HTTP status is 403 but the record says 408, and the record's code is the one heard;
        // the loaded schedule survives.
        _server.Reply(Config.RouterGetEventCurrentTest, 403, """{"er":408,"error":"Operator-Credential: not the operator's"}""");
        var heard = new List<int>();

        module.IEGetCurrentEventTest((code, _) => heard.Add(code));
        Settle(() => heard.Count > 0, "the test schedule");

        var post = Assert.Single(_server.Requests, r => r.Path == Config.RouterGetEventCurrentTest);
        // GetValueOrDefault gives null for an absent header, which is the expected value outside a
        // test build.
        Assert.Equal(credential, post.Headers.GetValueOrDefault(DeveloperSettings.OperatorCredentialHeader));
        Assert.Equal([408], heard);
        Assert.True(module.IsEnable(Sale));
    }

    /// <summary>A signed-in player's client over the loopback server, once it took over <paramref name="schedule"/> (not empty).</summary>
    private ServerModuleEvent Start(string schedule, bool signedIn = true)
    {
        var profile = new DataCreatePlayer { isLoggedGoogle = signedIn, idGoogle = signedIn ? SocialId : "" };
        // The object is discarded because constructing it is what installs the profile, account
        // and hero in the game.
        _ = new PlayerRecordsFixture(_game.Host, profile, _account, new DataPlayer { namePlayer = "Hero" });
        DynamicDataLoader.Instance.Events = Rows();
        ServerClient.AnswerFirstContact(_server);
        // The schedule has to be scripted before the client starts, since its set-up fetches it
        // without being asked.
        _server.Reply(Config.RouterGetEventCurrent, 200, schedule);
        var module = StartClient(_server.BaseUrl).ModuleEvent;
        // Waits for a filled list, so an empty schedule would never satisfy it.
        Settle(() => module.listEventData.Count > 0, "the first schedule taken over");
        // After the set-up, which read the clock for itself.
        UtilityGame.CurrentTimeServerTimeZoneZero = Now;
        return module;
    }

    private ServerManager StartClient(string address) => ServerClient.Start(_game, address, "pw");

    // Until the condition holds, then long enough for a second callback to show.
    private void Settle(Func<bool> condition, string what)
    {
        _game.RunUntilAnswered(condition, what);
        _game.RunFrames(10);
    }

    private static string Body(ServerEventResult reply) => JsonSerializer.Serialize(reply, NetJsonContext.Default.ServerEventResult);

    /// <summary>
    /// Keeps the order in which the form was sent, so tests can compare whole lists or pick a field
    /// by position.
    /// </summary>
    private static List<(string, string)> Fields(LoopbackRequest request) => [.. request.Form.Select(f => (f.Key, f.Value))];
}
