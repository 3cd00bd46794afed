/*
 * Drives the client's event module against a test server whose clock each test can read, set and
 * move. Start signs a player in, loads the dynamic data, connects the client and waits for the
 * first schedule, then copies the server's time into the client's static clock; a test that needs
 * another date sets the server's clock before calling it. Answers arrive through callbacks while
 * RunUntilAnswered runs the game, so tests collect them in a list and wait for it to fill. Fetch
 * asks for the schedule again, which lets a test compare the client's own state with what the
 * server holds.
 */
using System.Globalization;
using System.Net.Http.Json;
using Engine.Hosting;
using Game.App;
using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Services;
using Game.Tests.App;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>The event service's requests against the real server, on its clock: the schedule, a counter, a rank list.</summary>
[Collection(SceneCollection.Name)]
public sealed class EventTimeServerTests : IDisposable
{
    /// <summary>
    /// RegisterDirectly posts the event id as the literal "10", so this kind and that literal have
    /// to name the same event, or the seven earlier finishes would not count in the player's list.
    /// </summary>
    private const LimitedEventType Sale = LimitedEventType.EventSale;
    private const string SocialId = "local-5e1f";

    private readonly TestServer _server = TestServer.Start();
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public void Dispose()
    {
        // The game goes first because it is the server's client; the finally block stops the
        // server even when the game's disposal throws.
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
    public void TheScheduleComesFromTheServerWithEveryWindowHoldingItsClock()
    {
        var module = Start();

        var now = WireTime(_server.Clock.GetUtcNow());
        Assert.NotEmpty(module.listEventData);
        Assert.All(module.listEventData, entry =>
        {
            var window = Assert.Single(entry.dt);
            // WireTime gives fixed-width digits with the year first, so ordinal order is time
            // order. The start belongs to the window and the end does not: at 20241220000000 a
            // window ending at that very second is already over.
            Assert.True(string.CompareOrdinal(window.ts, now) <= 0 && string.CompareOrdinal(now, window.te) < 0, $"{entry.eid}: {window.ts} to {window.te}");
        });
        Assert.True(module.IsEnable(Sale));
    }

    [Fact]
    public void EveryKindTheServerSchedulesRunsWithTheShippedRows()
    {
        // Set before Start, because Start fetches the schedule and copies this clock into the
        // client.
        _server.Clock.Set(new DateTimeOffset(2024, 12, 20, 0, 0, 0, TimeSpan.Zero)); // in the winter season
        var module = Start();

        var scheduled = module.listEventData.Select(static entry => (LimitedEventType)entry.eid).ToList();
        Assert.Contains(LimitedEventType.Noel, scheduled);
        Assert.DoesNotContain(LimitedEventType.Halloween, scheduled);
        Assert.All(scheduled, kind => Assert.True(module.IsEnable(kind), $"{kind} is not open"));
    }

    [Fact]
    public void AWeekOnTheServersClockBringsTheNextPackAndOneReset()
    {
        var module = Start();
        var day = GameManager.Current.managerFeatureMain;
        var spend = GameManager.Current.dataAccount!.dataEventSpend;
        // The first check settles which pack is running, so the money set below belongs to a pack
        // already in place. The second check, with no time passed, must leave the 5 alone.
        day.CheckNewEventData();
        var pack = spend.packCurrent;
        spend.currentMoney = 5f;

        day.CheckNewEventData();
        Assert.Equal(5f, spend.currentMoney);

        // Advancing moves the server's clock and not the client's static one. The new schedule is
        // fetched and the client's time set by hand before the check, which needs both to see the
        // new week.
        _server.Clock.Advance(TimeSpan.FromDays(7));
        Fetch(module);
        UtilityGame.CurrentTimeServerTimeZoneZero = _server.Clock.GetUtcNow().UtcDateTime;
        day.CheckNewEventData();

        // The pack number alternates between 0 and 1, so 1 - pack is the other one: 0 becomes 1
        // and 1 becomes 0. The 3 spent afterwards must survive another check, which shows that the
        // reset happens once per change.
        Assert.Equal((1 - pack, 0f), (spend.packCurrent, spend.currentMoney));
        spend.currentMoney = 3f;
        day.CheckNewEventData();
        Assert.Equal(3f, spend.currentMoney);
    }

    [Fact]
    public void ACounterRaiseIsTakenCountedLocallyAndCountedByTheServer()
    {
        var module = Start();
        var heard = new List<int>();

        module.AddEventCount(Sale, 4, 1, heard.Add);
        _game.RunUntilAnswered(() => heard.Count > 0, "the counter's answer");

        Assert.Equal([200], heard);
        // Read before any new fetch, so this is the client's own count. The same 1 after Fetch
        // shows that the raise was neither lost nor counted twice.
        Assert.Equal(1, module.GetEventCount(Sale, 4));
        Fetch(module);
        Assert.Equal(1, module.GetEventCount(Sale, 4));
    }

    [Fact]
    public void ARankAfterSevenEarlierFinishesIs7AndThePlayerIsLastInTheList()
    {
        var module = Start();
        // A minute before the server's present time, so these finishes sort ahead of the player's
        // own.
        var earlier = WireTime(_server.Clock.GetUtcNow().AddMinutes(-1));
        for (var i = 0; i < 7; i++)
        {
            RegisterDirectly("local-other" + i.ToString(CultureInfo.InvariantCulture), earlier);
        }
        var heard = new List<int>();

        module.RegisterEventRank(Sale, heard.Add);
        _game.RunUntilAnswered(() => heard.Count > 0, "the rank");

        // Ranks count from zero: seven finishes stand ahead, so the player hears 7 and is found at
        // index 7 of a list of eight. The client puts the player last before the refetch, and the
        // server's list must then agree.
        Assert.Equal([7], heard);
        Assert.Equal(SocialId, module.GetEventRanks(Sale).list[^1].uid);
        Fetch(module);
        var list = module.GetEventRanks(Sale).list;
        Assert.Equal(8, list.Count);
        Assert.Equal((SocialId, "Hero"), (list[7].uid, list[7].na));
    }

    [Fact]
    public void ARankRegistrationWithoutALinkedAccountHearsMinusOne()
    {
        var module = Start(signedIn: false);
        var heard = new List<int>();

        // The answer is checked without running the game, so the refusal has to come inside the
        // call itself.
        module.RegisterEventRank(Sale, heard.Add);

        Assert.Equal([-1], heard);
    }

    /// <summary>
    /// Brings the game to the point where the event module can be tested. The player records go in
    /// before the client starts, the dynamic data is ready before the connection, and the method
    /// returns after a non-empty schedule has arrived. With signedIn false the profile has an empty
    /// social id.
    /// </summary>
    private ServerModuleEvent Start(bool signedIn = true)
    {
        var profile = new DataCreatePlayer { isLoggedGoogle = signedIn, idGoogle = signedIn ? SocialId : "" };
        _ = new PlayerRecordsFixture(_game.Host, profile, new DataAccount(), new DataPlayer { namePlayer = "Hero" });
        // The built file read in place of the server's copy: these tests are about the schedule, not the data's road.
        DynamicDataLoader.Instance.Sources = new DynamicDataSources();
        DynamicDataLoader.Instance.LoadServerData();
        _game.RunUntilAnswered(() => DynamicDataLoader.Instance.IsReady, "the dynamic data");
        var module = ServerClient.Start(_game, _server.BaseAddress, "pw").ModuleEvent;
        _game.RunUntilAnswered(() => module.listEventData.Count > 0, "the schedule taken over");
        // The client's clock is the server's from here on, as the server-time fetch would leave it.
        UtilityGame.CurrentTimeServerTimeZoneZero = _server.Clock.GetUtcNow().UtcDateTime;
        // Stores the realtime moment that goes with the server time set just above, so the two are
        // a matching pair.
        ServerClock.StoredAtRealtime = (float)GameHost.Require().Time.Realtime;
        return module;
    }

    /// <summary>
    /// A fresh list for each call keeps an earlier answer from ending the wait too soon, and the
    /// comparison with [200] also rejects a second callback.
    /// </summary>
    private void Fetch(ServerModuleEvent module)
    {
        var heard = new List<int>();
        module.GetCurrentEvent((code, _) => heard.Add(code));
        _game.RunUntilAnswered(() => heard.Count > 0, "the schedule again");
        Assert.Equal([200], heard);
    }

    // Another player: first contact for a token of their own, then their finish.
    private void RegisterDirectly(string socialId, string finished)
    {
        var contact = Post(Config.RouterFirstContact, null, ("id", socialId));
        var token = contact.Content.ReadFromJsonAsync(NetJsonContext.Default.FirstContactData).GetAwaiter().GetResult()!.tk;
        using var registered = Post(Config.RouterRegisterEventRank, token, ("pwd", ""), ("eid", "10"), ("na", socialId), ("id", socialId), ("ti", finished));
        Assert.Equal(System.Net.HttpStatusCode.OK, registered.StatusCode);
    }

    /// <summary>
    /// Sends synchronously and outside the client under test. Each request gets a new request id;
    /// the bearer header is left out when the token is null, as on first contact, where the token
    /// is still to be issued.
    /// </summary>
    private HttpResponseMessage Post(string route, string? token, params (string Name, string Value)[] fields)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, _server.Url(route))
        {
            Content = new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value))),
        };
        request.Headers.Add(RequestRecipe.RequestIdHeader, RequestRecipe.NewRequestId());
        if (token is not null)
        {
            request.Headers.Add(RequestRecipe.AuthorizationHeader, "Bearer " + token);
        }
        return TestServer.Client.Send(request);
    }

    /// <summary>
    /// Fourteen digits in UTC, so midnight on 20 December 2024 becomes 20241220000000.
    /// </summary>
    private static string WireTime(DateTimeOffset time) => time.UtcDateTime.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
}
