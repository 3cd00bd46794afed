/*
 * Drives the log service on a simulated clock of 60 frames a second, so its three-second limits
 * can be tested by running frames. The gate tests call OnLogExeption and read error1, the newest
 * report, and error2 and error3, the ones before it; an empty text means that no such report was
 * started. The remaining tests look at the requests that reached a loopback server, whose replies
 * are scripted in the constructor and in Start. Start chooses the profile's state and has to run
 * before anything is logged or timed.
 */
using System.Text.Json;
using Engine.Diagnostics;
using Game.Net;
using Game.Save;
using Game.Tests.App;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>
/// The log service's reports: the gate on exceptions (asserted on the reports it started, which it keeps as its
/// history), and what reaches the service.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class ServerModuleLogTests : IDisposable
{
    private const int FramesPerSecond = 60;
    private const string Receipt = "receipt-7c1e-secret-proof";

    private readonly HeadlessGame _game = HeadlessGame.Start(frameDelta: 1f / FramesPerSecond);
    private readonly LoopbackServer _server = LoopbackServer.Start();

    public ServerModuleLogTests()
    {
        // Both routes accept reports from the outset, so a report missing from a test was held
        // back by the client, not refused.
        _server.Reply(Config.RouterLogException, 200, """{"er":200}""");
        _server.Reply(Config.RouterLogIAP, 200, """{"er":200}""");
    }

    public void Dispose()
    {
        // The game is disposed while the server still answers; the finally block frees the server
        // even if that throws.
        try
        {
            _game.Dispose();
        }
        finally
        {
            _server.Dispose();
        }
    }

    public static TheoryData<LogType, bool> OtherKinds => new()
    {
        { LogType.Error, false }, { LogType.Error, true },
        { LogType.Assert, false }, { LogType.Assert, true },
        { LogType.Warning, false }, { LogType.Warning, true },
        { LogType.Log, false }, { LogType.Log, true },
    };

    [Theory]
    [MemberData(nameof(OtherKinds))]
    public void OnlyExceptionsAreReportedForcedOrNot(LogType kind, bool forced)
    {
        var log = Start();
        // Four seconds is past the quiet start, so only the kind of entry can be what stops the
        // report.
        Seconds(4);

        log.OnLogExeption("A", "B", kind, forced);

        Assert.Equal("", log.error1);
    }

    [Fact]
    public void NoExceptionIsReportedInTheFirstThreeSecondsUnlessForced()
    {
        var log = Start();
        // Just inside the three-second limit. The forced call below comes in the same frame, which
        // shows that the flag alone lets it through.
        Seconds(2.9f);

        log.OnLogExeption("early", "at x", LogType.Exception);
        Assert.Equal("", log.error1);

        log.OnLogExeption("forced", "at x", LogType.Exception, true);
        Assert.Equal("forced \n at x", log.error1);
    }

    [Fact]
    public void TwoExceptionsASecondApartMakeOneReportAndOneThreeSecondsLaterASecond()
    {
        var log = Start();
        // The calls fall at about 3.1, 4.1 and 6.2 seconds. The second is 1 second after the first
        // and is dropped; the third is 3.1 seconds after the first and passes. A dropped call must
        // not restart the wait, or the third, only 2.1 seconds after the second, would be dropped
        // too.
        Seconds(3.1f);

        log.OnLogExeption("first", "at x", LogType.Exception);
        Seconds(1);
        log.OnLogExeption("second", "at x", LogType.Exception);
        Assert.Equal(("first \n at x", ""), (log.error1, log.error2));

        Seconds(2.1f);
        log.OnLogExeption("third", "at x", LogType.Exception);
        Assert.Equal(("third \n at x", "first \n at x"), (log.error1, log.error2));
    }

    [Fact]
    public void ABurstOfOneExceptionAFrameIsReportedAtMostOnceEveryThreeSeconds()
    {
        var log = Start();
        var reported = new List<int>();

        // Seven seconds make 420 frames with one exception each. Reports are due at about three
        // and six seconds, and a third would need nine. The frame number makes each text
        // different, so the rule against repeated texts plays no part.
        for (var frame = 0; frame < 7 * FramesPerSecond; frame++)
        {
            var before = log.error1;
            log.OnLogExeption("burst " + frame, "at x", LogType.Exception);
            if (log.error1 != before)
            {
                reported.Add(frame);
            }
            _game.RunFrames(1);
        }

        Assert.Equal(2, reported.Count);
        // Only the gap is checked, since the frame of the first report depends on how long the
        // set-up ran. At 60 frames a second it must be 180 to 182 frames; the two spare ones allow
        // for rounding in the summed frame times.
        Assert.InRange(reported[1] - reported[0], 3 * FramesPerSecond, 3 * FramesPerSecond + 2);
        Assert.Equal("", log.error3);
    }

    [Fact]
    public void ARepeatedTextIsHeldBackUnlessForced()
    {
        var log = Start();
        Seconds(3.1f);
        log.OnLogExeption("same", "at x", LogType.Exception);
        // Waits out the three seconds again, so the repeated text is the only reason left to hold
        // the next call back.
        Seconds(3.1f);

        log.OnLogExeption("same", "at x", LogType.Exception);
        Assert.True(log.isOldError("same \n at x"));
        Assert.Equal("", log.error2);

        log.OnLogExeption("same", "at x", LogType.Exception, true);
        Assert.Equal(("same \n at x", "same \n at x"), (log.error1, log.error2));
    }

    [Fact]
    public void AnExceptionLoggedOnAnotherThreadIsReportedFromTheMainThreadWithItsTextAndHeaders()
    {
        var log = Start(signedIn: true);
        Seconds(3.1f);
        Exception thrown;
        try
        {
            // Really thrown and caught, because an exception that was only constructed has no
            // stack trace to report.
            throw new InvalidOperationException("the wheel broke");
        }
        catch (InvalidOperationException e)
        {
            thrown = e;
        }

        // The worker logs an error and then an exception. Only the second may become a report, and
        // neither may be handled on the worker's own thread.
        var worker = new Thread(() =>
        {
            Log.Error("test", "an error, which is no exception");
            Log.Exception("test", thrown, "spin");
        });
        worker.Start();
        worker.Join();
        // The worker has finished, yet nothing is reported: the entry waits for the main thread,
        // which takes it up in the next frame.
        Assert.Equal("", log.error1);
        _game.RunFrames(1);

        var expected = "spin: System.InvalidOperationException: the wheel broke \n " + thrown.StackTrace;
        Assert.Equal(expected, log.error1);
        var report = Reports(Config.RouterLogException, 1)[0];
        Assert.Equal(expected, report.Body);
        // Only the start is compared, as a character set may follow the media type.
        Assert.StartsWith("text/plain", report.Headers["Content-Type"], StringComparison.Ordinal);
        Assert.Equal(Game.Foundation.UtilityGame.GetVersion(), report.Headers["game_version"]);
        Assert.Equal(DeviceModel.Text, report.Headers["device_model"]);
        Assert.Equal(("Exception", "1", "g1"), (report.Headers["type"], report.Headers["auth_provider"], report.Headers["auth_token"]));
        // An exception report goes out without the bearer token and, as the last check on the
        // requests shows, without any first contact. It can therefore be sent before the client
        // has a session.
        Assert.False(report.Headers.ContainsKey("Authorization"));
        Assert.Matches("^[0-9a-f]{32}$", report.Headers["Request-Id"]);
        Assert.DoesNotContain(_server.Requests, r => r.Path == Config.RouterFirstContact);
        // The errors were logged on purpose, so they are taken off the game's list before the test
        // ends.
        _game.Errors.Clear();
    }

    [Fact]
    public void AnExceptionBeforeTheProfileIsLoadedIsReportedWithAnEmptyToken()
    {
        var log = Start(signedIn: null);

        log.OnLogExeption("A", "B", LogType.Exception, true);

        var report = Reports(Config.RouterLogException, 1)[0];
        Assert.Equal("A \n B", report.Body);
        Assert.Equal("", report.Headers["auth_token"]);
    }

    [Fact]
    public void APurchaseReportCarriesTheReceiptAsItsBodyAndTheProductsAsJsonHeadersWithTheToken()
    {
        var log = Start(signedIn: true);
        var written = new List<string>();
        // Gathers every message logged while the purchase is reported, for the check after the
        // finally block that neither the receipt nor the bearer token was written to the log.
        void Collect(LogEntry e) => written.Add(e.Message);
        Log.Written += Collect;
        var metadata = new IAPProductMetadata { localizedPriceString = "$4.99", localizedTitle = "Gold", isoCurrencyCode = "USD", localizedPrice = 4.99m };
        var definition = new IAPProductDefinition { id = "gold_1", storeSpecificId = "com.game.gold_1", type = "Consumable", enabled = true };
        try
        {
            log.LogIAP(1, "g1", "tx-1", Receipt, JsonSerializer.Serialize(metadata, NetJsonContext.Default.IAPProductMetadata),
                JsonSerializer.Serialize(definition, NetJsonContext.Default.IAPProductDefinition));
            var report = Reports(Config.RouterLogIAP, 1)[0];

            Assert.Equal(Receipt, report.Body);
            Assert.Equal("tx-1", report.Headers["transaction_id"]);
            // The description was never set and is still sent, as an empty text, and the price is
            // a JSON number. The comparison is exact, so the order of the fields counts as well.
            Assert.Equal(
                """{"localizedPriceString":"$4.99","localizedTitle":"Gold","localizedDescription":"","isoCurrencyCode":"USD","localizedPrice":4.99}""",
                report.Headers["product_metadata"]);
            Assert.Equal("""{"id":"gold_1","storeSpecificId":"com.game.gold_1","type":"Consumable","enabled":true}""", report.Headers["product_definition"]);
            Assert.Equal(("g1", "1", DeviceModel.Text), (report.Headers["auth_token"], report.Headers["auth_provider"], report.Headers["device_model"]));
            // Unlike an exception report, a purchase report needs the session's token, which the
            // client gets from the first contact scripted in Start.
            Assert.Equal("Bearer " + ServerClient.Token, report.Headers["Authorization"]);
            Assert.Matches("^[0-9a-f]{32}$", report.Headers["Request-Id"]);
        }
        finally
        {
            Log.Written -= Collect;
        }
        Assert.DoesNotContain(written, m => m.Contains(Receipt, StringComparison.Ordinal) || m.Contains(ServerClient.Token, StringComparison.Ordinal));
    }

    [Fact]
    public void APurchaseReportWithoutASignedInPlayerIsNotSent()
    {
        var log = Start(signedIn: false);

        log.LogIAP(1, "", "tx-1", Receipt, "{}", "{}");
        // There is no event to wait for when nothing should be sent, so half a second, 30 frames,
        // gives a wrong request time to show up.
        Seconds(0.5f);

        Assert.DoesNotContain(_server.Requests, r => r.Path == Config.RouterLogIAP || r.Path == Config.RouterFirstContact);
    }

    /// <summary>The client over the loopback server; with a profile signed in (true), loaded but not signed in (false), or none (null).</summary>
    private ServerModuleLog Start(bool? signedIn = false)
    {
        // A null skips this block, so no profile exists at all; false still loads one, only not
        // signed in.
        if (signedIn is { } linked)
        {
            var profile = new DataCreatePlayer { isLoggedGoogle = linked, idGoogle = "g1" };
            _ = new PlayerRecordsFixture(_game.Host, profile, new DataAccount(), new DataPlayer());
        }
        ServerClient.AnswerFirstContact(_server);
        return ServerClient.Start(_game, _server.BaseUrl).ModuleLog;
    }

    /// <summary>
    /// Rounds up, so at least the time asked for passes: 0.5 seconds is 30 frames and 4 seconds is
    /// 240.
    /// </summary>
    private void Seconds(float seconds) => _game.RunFrames((int)MathF.Ceiling(seconds * FramesPerSecond));

    private List<LoopbackRequest> Reports(string route, int count)
    {
        // Waits for at least this many requests to the route and then returns all there are, so
        // the list can be longer than count.
        _game.RunUntilAnswered(() => _server.Requests.Count(r => r.Path == route) >= count, count + " reports to " + route);
        return [.. _server.Requests.Where(r => r.Path == route)];
    }
}
