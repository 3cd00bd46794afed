/*
 * Posts exception and purchase reports to a running test server and checks three things: the
 * answer, the rows stored and that the log holds none of the sensitive text. `Report` builds the
 * requests from the header sets below, and a test then spoils one part of a request or adds a
 * bearer token before sending it. The store-dependent checks are written once, taking a
 * `StoreKind`, and run on SQLite and PostgreSQL by thin test methods. Log messages are collected
 * from the static `Log.Written` event between the constructor and `Dispose`, and `AssertNotLogged`
 * searches them after the reply.
 */
using System.Net;
using System.Net.Http.Headers;
using Engine.Diagnostics;
using Game.Net;
using Game.Server.Hosting;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// The game's reports: an exception needs no token, a purchase does; each is stored with its headers as sent, and
/// neither the body, the receipt nor the token ever reaches the server's log, refused or not.
/// </summary>
public sealed class LogRoutesTests : IDisposable
{
    /// <summary>
    /// Shared between the test and the threads that log, so it is touched only under its own lock.
    /// </summary>
    private readonly List<string> _logged = [];

    public LogRoutesTests() => Log.Written += OnLog;

    public void Dispose() => Log.Written -= OnLog;

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task AnExceptionIsStoredAsSentAndNotLogged(StoreKind kind) => StoresException(kind);

    [PostgresFact]
    public Task AnExceptionIsStoredAsSentAndNotLoggedOnPostgres() => StoresException(StoreKind.Postgres);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task APurchaseIsStoredUnderTheTokensPlayerAndNotLogged(StoreKind kind) => StoresTransaction(kind);

    [PostgresFact]
    public Task APurchaseIsStoredUnderTheTokensPlayerAndNotLoggedOnPostgres() => StoresTransaction(StoreKind.Postgres);

    // What is wrong with an exception report; the status and the error named.
    public static TheoryData<string, int, string> BadExceptions => new()
    {
        { "no game_version", 400, "game_version: missing" },
        { "an auth_provider of 2", 400, "auth_provider: not a whole number from 0 to 1" },
        { "a device model too long", 400, "device_model: over 128 characters long" },
        { "a body that is not UTF-8", 400, "body: not UTF-8" },
        { "a body with a NUL", 400, "body: holds a control character" },
        { "a body with a next-line character", 400, "body: holds a control character" },
        { "a body with a line separator", 400, "body: holds a control character" },
        { "a device model with a tab", 400, "device_model: holds a control character" },
        { "a body over 64 KiB", 413, "body: over 65536 bytes" },
        { "no Request-Id", 400, "Request-Id: missing" },
    };

    [Theory, MemberData(nameof(BadExceptions))]
    public Task ABadExceptionReportIsRefusedStoringNothingAndLoggingNoneOfIt(string what, int status, string error) =>
        RefusesException(StoreKind.Sqlite, what, status, error);

    [PostgresTheory, MemberData(nameof(BadExceptions))]
    public Task ABadExceptionReportIsRefusedStoringNothingAndLoggingNoneOfItOnPostgres(string what, int status, string error) =>
        RefusesException(StoreKind.Postgres, what, status, error);

    /// <summary>
    /// Starts from a valid report and spoils just the part that `what` names, so the expected error
    /// can come from nothing else. The names must match those in `BadExceptions` exactly: an
    /// unknown one falls through both switches and sends a valid report.
    /// </summary>
    private async Task RefusesException(StoreKind kind, string what, int status, string error)
    {
        using var server = TestServer.Start(kind);
        // Random, so a match in the log can only come from this request, even while other tests
        // log to the same event.
        var marker = "secret-body-" + Guid.NewGuid().ToString("N");
        // 0xC3 opens a two-byte UTF-8 sequence that 0x28 cannot continue, so that body fails to
        // decode. The NUL, next-line and line-separator bodies are valid UTF-8 and must be refused
        // for the character itself. The marker's 44 bytes put the large body at 65580, over the
        // 65536 allowed. The marker leads each body.
        var body = what switch
        {
            "a body that is not UTF-8" => [.. System.Text.Encoding.UTF8.GetBytes(marker), 0xC3, 0x28],
            "a body over 64 KiB" => System.Text.Encoding.UTF8.GetBytes(marker + new string('x', 64 * 1024)),
            "a body with a NUL" => System.Text.Encoding.UTF8.GetBytes(marker + "\0 at Battle.Update()"),
            "a body with a next-line character" => System.Text.Encoding.UTF8.GetBytes(marker + "\u0085 at Battle.Update()"),
            "a body with a line separator" => System.Text.Encoding.UTF8.GetBytes(marker + "\u2028 at Battle.Update()"),
            _ => System.Text.Encoding.UTF8.GetBytes(marker),
        };
        using var request = Report(server, Config.RouterLogException, body, ExceptionHeaders(), what != "no Request-Id");
        // The headers are already set, so each is removed before it is replaced; adding alone
        // would give the header a second value. Cases missing here were spoiled in the body or by
        // leaving out the Request-Id.
        switch (what)
        {
            case "no game_version":
                request.Headers.Remove("game_version");
                break;
            case "an auth_provider of 2":
                request.Headers.Remove("auth_provider");
                request.Headers.TryAddWithoutValidation("auth_provider", "2");
                break;
            case "a device model too long":
                request.Headers.Remove("device_model");
                // One character past the 128 allowed.
                request.Headers.TryAddWithoutValidation("device_model", new string('d', 129));
                break;
            case "a device model with a tab":
                request.Headers.Remove("device_model");
                request.Headers.TryAddWithoutValidation("device_model", "pc\tx");
                break;
        }
        using var reply = await TestServer.Client.SendAsync(request);
        Assert.Equal(status, (int)reply.StatusCode);
        // Only the start is compared, so the answer may say more after the named error.
        Assert.StartsWith(error, (await ServerCalls.RefusalAsync(reply)).Error, StringComparison.Ordinal);
        Assert.Equal("0", Assert.Single(await ProgressCalls.ColumnAsync(server, "SELECT COUNT(*) FROM exception_reports")));
        AssertNotLogged(marker);
    }

    /// <summary>
    /// The accepted side of the size limit: 65536 bytes pass, where the refusal test above goes
    /// over. The same request is then sent again to show that a retry is answered like the first
    /// but adds no row.
    /// </summary>
    [Fact]
    public async Task AnExceptionReportOfExactly64KiBIsTakenAndARepeatOfItsRequestIdHearsTheFirstAnswerAndIsNotStored()
    {
        using var server = TestServer.Start();
        var body = new byte[64 * 1024];
        // An ASCII letter takes one byte, so the length in characters that SQL reports equals the
        // number of bytes sent.
        Array.Fill(body, (byte)'e');
        var requestId = ServerCalls.NewRequestId();
        using (var request = Report(server, Config.RouterLogException, body, ExceptionHeaders(), requestId: requestId))
        using (var reply = await TestServer.Client.SendAsync(request))
        {
            Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        }
        // A sent message cannot be sent again, so the repeat is a new one with the same body and
        // Request-Id.
        using (var again = Report(server, Config.RouterLogException, body, ExceptionHeaders(), requestId: requestId))
        using (var reply = await TestServer.Client.SendAsync(again))
        {
            Assert.Equal((HttpStatusCode.OK, "{\"er\":200}"), (reply.StatusCode, await reply.Content.ReadAsStringAsync()));
        }
        // Expecting exactly one value checks two things at once: the report was stored whole, and
        // the repeat made no second row.
        Assert.Equal([(64 * 1024).ToString(System.Globalization.CultureInfo.InvariantCulture)],
            await ProgressCalls.ColumnAsync(server, "SELECT LENGTH(report) FROM exception_reports"));
    }

    // Who sends a purchase report; the status.
    public static TheoryData<string, int> PurchaseSenders => new()
    {
        { "no token", 401 },
        { "a token the server never issued", 401 },
        { "the token, naming another player", 403 },
        { "the token, naming no one", 200 },
    };

    [Theory, MemberData(nameof(PurchaseSenders))]
    public async Task APurchaseReportIsTheTokensPlayersOwn(string sender, int status)
    {
        using var receipts = new StoreReceipts();
        using var server = TestServer.Start(settings: receipts.Settings());
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        // A second real player, so the 403 case names someone the server knows and is not refused
        // merely for an unknown id.
        var (other, _) = await ServerCalls.FirstContactAsync(server);
        var receipt = receipts.Sign(StoreReceipts.SoldProduct, "tx-42");
        // The player is named in the `auth_token` header. Both cases answered 401 name the right
        // player, so only the bearer token can be at fault there.
        var headers = TransactionHeaders(sender switch { "the token, naming another player" => other, "the token, naming no one" => "", _ => id });
        using var request = Report(server, Config.RouterLogIAP, System.Text.Encoding.UTF8.GetBytes(receipt), headers);
        // Null means no Authorization header at all. The token never issued is 32 random bytes,
        // written as 64 hex digits.
        var sent = sender switch
        {
            "no token" => null,
            "a token the server never issued" => Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(32)),
            _ => token,
        };
        if (sent is not null)
        {
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", sent);
        }
        using var reply = await TestServer.Client.SendAsync(request);
        Assert.Equal(status, (int)reply.StatusCode);
        var stored = await ProgressCalls.ColumnAsync(server, "SELECT social_id FROM transaction_reports");
        // In the case that names no one the header is empty, so the stored id can only have come
        // from the token. Refused reports must leave the table empty.
        Assert.Equal(status == 200 ? [id] : [], stored);
        AssertNotLogged(receipt, token);
    }

    /// <summary>
    /// The clock is set to a fixed moment so that `received_at` can be compared exactly, as
    /// 1709622489 seconds.
    /// </summary>
    private async Task StoresException(StoreKind kind)
    {
        using var server = TestServer.Start(kind, clock: new ManualClock(new DateTimeOffset(2024, 3, 5, 7, 8, 9, TimeSpan.Zero)));
        // The accented letter shows that the text is kept as UTF-8, and the line break that it is
        // allowed, unlike the control characters refused above. The random end makes the text
        // unique in the log.
        var text = "NullReferenceException: héros \n at Battle.Update() " + Guid.NewGuid().ToString("N");
        using var request = Report(server, Config.RouterLogException, System.Text.Encoding.UTF8.GetBytes(text), ExceptionHeaders());
        using var reply = await TestServer.Client.SendAsync(request);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        Assert.Equal("{\"er\":200}", await reply.Content.ReadAsStringAsync());
        // Joins the columns into one string so that a single comparison covers the row. In SQL a
        // NULL in any of them would make the whole string NULL, so a column left unfilled fails
        // the test too.
        var row = await ProgressCalls.ColumnAsync(server,
            "SELECT received_at || '|' || game_version || '|' || device_model || '|' || kind || '|' || auth_provider || '|' || auth_token || '|' || report FROM exception_reports");
        Assert.Equal($"{new DateTimeOffset(2024, 3, 5, 7, 8, 9, TimeSpan.Zero).ToUnixTimeSeconds()}|1.2.3|Desktop PC|Exception|1|player-7|{text}", Assert.Single(row));
        AssertNotLogged(text);
    }

    /// <summary>
    /// The receipt is signed for the same product and transaction id that `TransactionHeaders`
    /// sends, and the report names the token's own player, so the server has reason to answer
    /// `grant`.
    /// </summary>
    private async Task StoresTransaction(StoreKind kind)
    {
        using var receipts = new StoreReceipts();
        using var server = TestServer.Start(kind, settings: receipts.Settings());
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var receipt = receipts.Sign(StoreReceipts.SoldProduct, "tx-42");
        using var request = Report(server, Config.RouterLogIAP, System.Text.Encoding.UTF8.GetBytes(receipt), TransactionHeaders(id));
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var reply = await TestServer.Client.SendAsync(request);
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        Assert.Equal("{\"er\":200,\"verdict\":\"grant\"}", await reply.Content.ReadAsStringAsync());
        var row = await ProgressCalls.ColumnAsync(server,
            "SELECT social_id || '|' || transaction_id || '|' || product_metadata || '|' || product_definition || '|' || game_version || '|' || device_model || '|' || auth_provider || '|' || auth_token || '|' || receipt FROM transaction_reports");
        // The id appears twice: first as the player the report is stored under, then as the
        // `auth_token` header the game sent. The bearer token itself is in none of the columns
        // read.
        Assert.Equal($"{id}|tx-42|{{\"isoCurrencyCode\":\"USD\"}}|{{\"id\":\"{StoreReceipts.SoldProduct}\"}}|1.2.3|Desktop PC|1|{id}|{receipt}", Assert.Single(row));
        AssertNotLogged(receipt, token);
    }

    /// <summary>
    /// A valid set, made anew at each call. The `type` header is stored in the column `kind`.
    /// </summary>
    private static Dictionary<string, string> ExceptionHeaders() => new()
    {
        ["game_version"] = "1.2.3",
        ["device_model"] = "Desktop PC",
        ["type"] = "Exception",
        ["auth_provider"] = "1",
        ["auth_token"] = "player-7",
    };

    /// <summary>
    /// `socialId` goes into `auth_token`, and may be empty to name no one. The secret token travels
    /// separately, in the Authorization header.
    /// </summary>
    private static Dictionary<string, string> TransactionHeaders(string socialId) => new()
    {
        ["transaction_id"] = "tx-42",
        ["product_metadata"] = "{\"isoCurrencyCode\":\"USD\"}",
        ["product_definition"] = "{\"id\":\"" + StoreReceipts.SoldProduct + "\"}",
        ["game_version"] = "1.2.3",
        ["device_model"] = "Desktop PC",
        ["auth_token"] = socialId,
        ["auth_provider"] = "1",
    };

    /// <summary>
    /// Passing `requestId` lets a test repeat an earlier request; left null, a new one is made.
    /// With `withRequestId` false the header is left out, whatever `requestId` holds.
    /// </summary>
    private static HttpRequestMessage Report(TestServer server, string route, byte[] body, Dictionary<string, string> headers, bool withRequestId = true, string? requestId = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, server.Url(route)) { Content = new ByteArrayContent(body) };
        // Content-Type belongs to the content's headers; .NET does not accept it among the
        // request's own.
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("text/plain") { CharSet = "utf-8" };
        foreach (var (name, value) in headers)
        {
            // Skips the client's own checks on values, so that odd ones reach the server and are
            // judged there.
            request.Headers.TryAddWithoutValidation(name, value);
        }
        if (withRequestId)
        {
            request.Headers.TryAddWithoutValidation("Request-Id", requestId ?? ServerCalls.NewRequestId());
        }
        return request;
    }

    /// <summary>
    /// Call it after the reply has been read, so that the request has been handled. The comparison
    /// is exact, including case.
    /// </summary>
    private void AssertNotLogged(params string[] secrets)
    {
        lock (_logged)
        {
            foreach (var secret in secrets)
            {
                Assert.DoesNotContain(_logged, message => message.Contains(secret, StringComparison.Ordinal));
            }
        }
    }

    private void OnLog(LogEntry entry)
    {
        lock (_logged)
        {
            _logged.Add(entry.Message);
        }
    }
}
