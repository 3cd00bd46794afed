/*
 * Posts malformed, unauthenticated and replayed requests to a test server and checks both the
 * answer and what was written. Most cases live in one table: each row is turned into a real HTTP
 * request by a shared helper, which runs against SQLite and against Postgres. Three further
 * scenarios cover a replayed Request-Id, the same id across a restart and a day, and a body whose
 * declared length alone is too large. The fixture's servers are shared between tests, so each test
 * makes new players through first contact and counts only their probe writes. The test that
 * restarts its server and moves its clock starts one of its own.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Game.Net;
using Game.Server.Hosting;
using Game.Server.Trust;
using TestSupport;
using Xunit;

namespace Game.Server.Tests;

/// <summary>
/// What the server refuses, row by row: the status, the `er`, the field and rule the body names; and that nothing
/// of a refused request is stored, while the other player's data stays as it was.
/// </summary>
public sealed class BadInputTests(SharedServers servers) : IClassFixture<SharedServers>
{
    /// <summary>
    /// These four values choose the Authorization header in RefusesAndStoresNothing. Own sends the
    /// caller's bearer token and Forged a random one, Basic sends the caller's id and token under
    /// the Basic scheme, and None sends no header at all.
    /// </summary>
    private const string Own = "own";
    private const string None = "none";
    private const string Forged = "forged";
    private const string Basic = "basic";

    // Body with {id} (the caller's id) and {other} (another player's); the token; the Request-Id ("" fresh, null none).
    private sealed record Row(string Route, string Body, string Token, string? RequestId, string ContentType, HttpStatusCode Status, int Er, string Error)
    {
        /// <summary>
        /// Null in rows that don't set it, and then no version header is sent.
        /// </summary>
        public string? GiftApiVersion { get; init; }
    }

    /// <summary>
    /// The run of letters alone is 262144 bytes, exactly the cap, so the fields before it push the
    /// body over. This must stay above _rows: static initializers run in textual order, and below
    /// it the row would capture null.
    /// </summary>
    private static readonly string _overCap = "id={id}&n=1&t=" + new string('a', 256 * 1024);

    /// <summary>
    /// Each row is meant to break one rule and keep the others, so that the named error can come
    /// only from that rule. The values sit just past their limits: n=101 against 0 to 100, nine
    /// characters against 8, an id of 65 against 64. The escapes are UTF-8 bytes: %C2%85 is U+0085
    /// and %E2%80%A8 is U+2028, both well formed yet refused as control characters, while %ED%A0%80
    /// would be the surrogate U+D800, which UTF-8 does not allow. Error holds only the start of the
    /// expected message.
    /// </summary>
    private static readonly Dictionary<string, Row> _rows = new()
    {
        ["no token"] = ProbeRow("id={id}&n=1&t=a", None, HttpStatusCode.Unauthorized, ErrorCode.Login_Required, "Authorization: missing"),
        ["a forged token"] = ProbeRow("id={id}&n=1&t=a", Forged, HttpStatusCode.Unauthorized, ErrorCode.Login_Required, "Authorization: not issued by this server"),
        ["not a bearer token"] = ProbeRow("id={id}&n=1&t=a", Basic, HttpStatusCode.Unauthorized, ErrorCode.Login_Required, "Authorization: not one bearer token"),
        ["another player's id"] = ProbeRow("id={other}&n=1&t=a", Own, HttpStatusCode.Forbidden, ErrorCode.Login_Required, "id: not the token's player"),
        ["a field missing"] = ProbeRow("id={id}&t=a", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "n: missing"),
        ["a field twice"] = ProbeRow("id={id}&n=1&n=2&t=a", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "n: given twice"),
        ["an id twice, the second another's"] = ProbeRow("id={id}&id={other}&n=1&t=a", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "id: given twice"),
        ["not a number"] = ProbeRow("id={id}&n=abc&t=a", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "n: not a whole number"),
        ["a fraction for a whole number"] = ProbeRow("id={id}&n=1.5&t=a", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "n: not a whole number"),
        ["a number past int"] = ProbeRow("id={id}&n=99999999999&t=a", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "n: not a whole number"),
        ["a number out of range"] = ProbeRow("id={id}&n=101&t=a", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "n: outside 0 to 100"),
        ["a text too long"] = ProbeRow("id={id}&n=1&t=123456789", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "t: not 0 to 8 characters long"),
        ["bad UTF-8"] = ProbeRow("id={id}&n=1&t=%C3%28", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "t: not UTF-8 or a broken escape"),
        ["a lone surrogate's bytes"] = ProbeRow("id={id}&n=1&t=%ED%A0%80", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "t: not UTF-8 or a broken escape"),
        ["a broken escape"] = ProbeRow("id={id}&n=1&t=%G1", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "t: not UTF-8 or a broken escape"),
        ["a NUL in a text"] = ProbeRow("id={id}&n=1&t=a%00b", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "t: holds a control character"),
        ["an escape character in a text"] = ProbeRow("id={id}&n=1&t=a%1Bb", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "t: holds a control character"),
        ["a tab in a text"] = ProbeRow("id={id}&n=1&t=a%09b", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "t: holds a control character"),
        ["a line feed in a text"] = ProbeRow("id={id}&n=1&t=a%0Ab", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "t: holds a control character"),
        ["a carriage return in a text"] = ProbeRow("id={id}&n=1&t=a%0Db", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "t: holds a control character"),
        ["a DEL in a text"] = ProbeRow("id={id}&n=1&t=a%7Fb", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "t: holds a control character"),
        ["a next-line character in a text"] = ProbeRow("id={id}&n=1&t=a%C2%85b", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "t: holds a control character"),
        ["a line separator in a text"] = ProbeRow("id={id}&n=1&t=a%E2%80%A8b", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "t: holds a control character"),
        ["a NUL in a field name"] = ProbeRow("id={id}&n=1&t=a&x%00=1", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "body: a field name is not UTF-8"),
        ["a field name not UTF-8"] = ProbeRow("id={id}&n=1&t=a&%FF=1", Own, HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "body: a field name is not UTF-8"),
        ["not a form"] = new(Probe.Write, "{\"id\":\"{id}\",\"n\":1,\"t\":\"a\"}", Own, "", "application/json",
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "body: not application/x-www-form-urlencoded"),
        ["no Request-Id"] = new(Probe.Write, "id={id}&n=1&t=a", Own, null, "application/x-www-form-urlencoded",
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "Request-Id: missing"),
        ["a Request-Id not hex"] = new(Probe.Write, "id={id}&n=1&t=a", Own, "zz23456789abcdef0123456789abcdef", "application/x-www-form-urlencoded",
            HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "Request-Id: not 32 hex digits"),
        ["a body over the cap"] = ProbeRow(_overCap, Own, HttpStatusCode.RequestEntityTooLarge, ErrorCode.Normal_Error, "body: over 262144 bytes"),
        ["first contact without an id"] = Contact("t=1", HttpStatusCode.BadRequest, "id: missing"),
        ["first contact with an empty id"] = Contact("id=", HttpStatusCode.BadRequest, "id: not 1 to 64 characters long"),
        ["first contact with an id too long"] = Contact("id=" + new string('a', 65), HttpStatusCode.BadRequest, "id: not 1 to 64 characters long"),
        ["first contact with two ids"] = Contact("id={other}&id={other}", HttpStatusCode.BadRequest, "id: given twice"),
        ["first contact with a NUL in the id"] = Contact("id=nul%00x", HttpStatusCode.BadRequest, "id: holds a control character"),
        ["first contact with an id not UTF-8"] = Contact("id=%FF", HttpStatusCode.BadRequest, "id: not UTF-8 or a broken escape"),
        // Signed as the client signs, the claim would be granted but for its stamp.
        ["a signed gift claim stamped 1970"] = new("/" + Game.Net.QeltoGiftCode.Route.CLAIM_ROUTE, GiftCalls.Signed("1_anyone", "WELCOMEHERO", 0), Own, "",
            "application/x-www-form-urlencoded", HttpStatusCode.BadRequest, ErrorCode.Normal_Error, "create_time: not within 15 minutes of the server's time")
        { GiftApiVersion = GiftCalls.ApiVersion },
    };

    /// <summary>
    /// Only the keys go to xunit, since Row is private and can't appear in a public test signature.
    /// Each test looks its row up again by key, so an entry added to _rows runs on both stores
    /// without further wiring.
    /// </summary>
    public static TheoryData<string> Rows => [.. _rows.Keys];

    [Theory, MemberData(nameof(Rows))]
    public Task RefusesOnSqlite(string row) => RefusesAndStoresNothing(StoreKind.Sqlite, _rows[row]);

    [PostgresTheory, MemberData(nameof(Rows))]
    public Task RefusesOnPostgres(string row) => RefusesAndStoresNothing(StoreKind.Postgres, _rows[row]);

    [Theory, InlineData(StoreKind.Sqlite)]
    public Task AReplayedRequestIdIsAppliedOnce(StoreKind kind) => AppliesOnce(kind);

    [PostgresFact]
    public Task AReplayedRequestIdIsAppliedOnceOnPostgres() => AppliesOnce(StoreKind.Postgres);

    /// <summary>
    /// One Request-Id is posted three times with the same body: before a restart, after it, and
    /// once the window has passed. The probe count tells a remembered answer from a second write,
    /// because all three replies are 200.
    /// </summary>
    [Fact]
    public async Task ARequestIdIsRememberedAcrossARestartAndForgottenAfterADay()
    {
        // A server of its own, because a restart and a clock moved by a day would disturb other
        // tests on a shared one.
        using var server = ServerCalls.StartWithProbe(StoreKind.Sqlite);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var requestId = ServerCalls.NewRequestId();
        using (var first = await ServerCalls.PostAsync(server, Probe.Write, $"id={id}&n=1&t=a", token, requestId))
        {
            Assert.Equal(HttpStatusCode.OK, first.StatusCode);
        }
        // After this, an id remembered only in the server's memory would be gone, and the second
        // post would raise the count to 2.
        server.Restart();
        using (var again = await ServerCalls.PostAsync(server, Probe.Write, $"id={id}&n=1&t=a", token, requestId))
        {
            Assert.Equal((HttpStatusCode.OK, "{\"er\":200}"), (again.StatusCode, await again.Content.ReadAsStringAsync()));
        }
        Assert.Equal(1, await ServerCalls.ProbeCountAsync(server, id));
        // One second past the window, so the id has just expired. The server's own clock is moved,
        // so nothing waits in real time.
        server.Clock.Advance(RequestIdGuard.Window + TimeSpan.FromSeconds(1));
        using (var dayLater = await ServerCalls.PostAsync(server, Probe.Write, $"id={id}&n=1&t=a", token, requestId))
        {
            Assert.Equal(HttpStatusCode.OK, dayLater.StatusCode);
        }
        // The third post was applied as a new request: one write before the window ended, one
        // after.
        Assert.Equal(2, await ServerCalls.ProbeCountAsync(server, id));
    }

    /// <summary>
    /// Talks over a raw socket so that the head can be sent without its body. The refusal must then
    /// come from the declared Content-Length alone.
    /// </summary>
    [Fact]
    public async Task ABodyDeclaredOverTheCapIsRefusedBeforeItIsSent()
    {
        var server = servers.Get(StoreKind.Sqlite);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var port = new Uri(server.BaseAddress).Port;
        using var socket = new TcpClient();
        await socket.ConnectAsync(IPAddress.Loopback, port);
        // Not a timing: a safety net, so that a server waiting for the body fails the test instead of hanging it.
        socket.ReceiveTimeout = 60_000;
        var stream = socket.GetStream();
        // Token, Request-Id and content type are all in order, leaving the length as the only
        // fault: 300000 against a cap of 262144. The blank line at the end closes the head;
        // without it the server would go on waiting for headers.
        var head = $"POST {Probe.Write} HTTP/1.1\r\nHost: 127.0.0.1\r\nAuthorization: Bearer {token}\r\nRequest-Id: {ServerCalls.NewRequestId()}\r\n"
            + "Content-Type: application/x-www-form-urlencoded\r\nContent-Length: 300000\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        var reply = new byte[4096];
        // Read synchronously on purpose: ReceiveTimeout has no effect on ReadAsync, so an awaited
        // read could hang.
        var read = stream.Read(reply, 0, reply.Length);
        var text = Encoding.ASCII.GetString(reply, 0, read);
        Assert.StartsWith("HTTP/1.1 413", text, StringComparison.Ordinal);
        Assert.Contains("over 262144 bytes", text, StringComparison.Ordinal);
        Assert.Equal(0, await ServerCalls.ProbeCountAsync(server, id));
    }

    /// <summary>
    /// Runs one row. It makes two players, gives the second one stored write, sends the row's
    /// request as the first, then checks the reply and both players' counts. The caller starts with
    /// no writes, so 0 afterwards means the refused request left none.
    /// </summary>
    private async Task RefusesAndStoresNothing(StoreKind kind, Row row)
    {
        var server = servers.Get(kind);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var (other, otherToken) = await ServerCalls.FirstContactAsync(server);
        // This write gives the other player something to lose: a final count of 1 shows that the
        // refused request neither added to that player's data nor removed it.
        using (var written = await ServerCalls.PostAsync(server, Probe.Write, $"id={other}&n=7&t=b", otherToken))
        {
            Assert.Equal(HttpStatusCode.OK, written.StatusCode);
        }
        // Only the exact placeholders are replaced, so the JSON row keeps its own braces: its
        // opening brace is followed by a quote, not by id. Rows without placeholders pass through
        // unchanged.
        var body = row.Body.Replace("{id}", id, StringComparison.Ordinal).Replace("{other}", other, StringComparison.Ordinal);
        // A forged token is 32 random bytes written as 64 lowercase hex digits. None and Basic
        // both give null here; Basic gets its header further down.
        var sent = row.Token switch
        {
            Own => token,
            Forged => Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(32)),
            _ => null,
        };
        // The body goes out as raw bytes because the rows are already escaped.
        // FormUrlEncodedContent would escape the percent signs again, and %FF would arrive as
        // harmless text. ByteArrayContent also sets no content type, so the row's is the only one
        // sent.
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Url(row.Route))
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(body)),
        };
        request.Content.Headers.TryAddWithoutValidation("Content-Type", row.ContentType);
        if (sent is not null)
        {
            request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + sent);
        }
        // The id and token inside are valid, so only the scheme can be what the server refuses.
        if (row.Token == Basic)
        {
            request.Headers.TryAddWithoutValidation("Authorization", "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes(id + ":" + token)));
        }
        if (row.GiftApiVersion is not null)
        {
            request.Headers.TryAddWithoutValidation(Game.Net.QeltoGiftCode.BasicTag.API_VERSION, row.GiftApiVersion);
        }
        if (row.RequestId is not null)
        {
            // A fresh id for each run matters: one that had been applied before would be answered
            // as a retry, and the row's own rule would not be reached.
            request.Headers.TryAddWithoutValidation("Request-Id", row.RequestId.Length == 0 ? ServerCalls.NewRequestId() : row.RequestId);
        }
        using var reply = await TestServer.Client.SendAsync(request);

        Assert.Equal(row.Status, reply.StatusCode);
        var (er, error) = await ServerCalls.RefusalAsync(reply);
        Assert.Equal(row.Er, er);
        // A prefix match, so the server may add detail after the field and rule that the row
        // names.
        Assert.StartsWith(row.Error, error, StringComparison.Ordinal);
        Assert.Equal(0, await ServerCalls.ProbeCountAsync(server, id));
        Assert.Equal(1, await ServerCalls.ProbeCountAsync(server, other));
    }

    /// <summary>
    /// Covers two kinds of retry. A probe write repeats its first answer with 200, while a repeated
    /// first contact gets 409 and no token. Both reuse the Request-Id of a request that succeeded.
    /// </summary>
    private async Task AppliesOnce(StoreKind kind)
    {
        var server = servers.Get(kind);
        var (id, token) = await ServerCalls.FirstContactAsync(server);
        var requestId = ServerCalls.NewRequestId();
        using (var first = await ServerCalls.PostAsync(server, Probe.Write, $"id={id}&n=1&t=a", token, requestId))
        {
            Assert.Equal(HttpStatusCode.OK, first.StatusCode);
        }
        // Even with other values, a retry is the first request: its answer again, nothing applied.
        using var replayed = await ServerCalls.PostAsync(server, Probe.Write, $"id={id}&n=2&t=b", token, requestId);
        // MediaType leaves out any charset parameter, so only the type itself is compared.
        Assert.Equal((HttpStatusCode.OK, "application/json"), (replayed.StatusCode, replayed.Content.Headers.ContentType?.MediaType));
        Assert.Equal("{\"er\":200}", await replayed.Content.ReadAsStringAsync());
        // The first post and the retry together left one write, although the retry carried n=2 and
        // t=b.
        Assert.Equal(1, await ServerCalls.ProbeCountAsync(server, id));
        // A first contact's answer is its token, never kept: its retry is told only that it was applied.
        var contactId = ServerCalls.NewRequestId();
        // The same social id and Request-Id go into both contacts, making the second an exact
        // repeat of the first.
        var socialId = ServerCalls.NewSocialId();
        using (var contact = await ServerCalls.PostAsync(server, Config.RouterFirstContact, "id=" + socialId, requestId: contactId))
        {
            Assert.Equal(HttpStatusCode.OK, contact.StatusCode);
        }
        using var contactAgain = await ServerCalls.PostAsync(server, Config.RouterFirstContact, "id=" + socialId, requestId: contactId);
        Assert.Equal((ErrorCode.Normal_Error, "Request-Id: already applied"), await ServerCalls.RefusalAsync(contactAgain));
        Assert.Equal(HttpStatusCode.Conflict, contactAgain.StatusCode);
    }

    /// <summary>
    /// For rows where only body or token is at fault: the route, a fresh Request-Id and the form
    /// content type are fixed here. Rows that vary one of those build a Row directly.
    /// </summary>
    private static Row ProbeRow(string body, string token, HttpStatusCode status, int er, string error) =>
        new(Probe.Write, body, token, "", "application/x-www-form-urlencoded", status, er, error);

    /// <summary>
    /// First contact is how a player gets a token, so these rows send none, and a refusal carries
    /// Normal_Error rather than Login_Required.
    /// </summary>
    private static Row Contact(string body, HttpStatusCode status, string error) =>
        new(Config.RouterFirstContact, body, None, "", "application/x-www-form-urlencoded", status, ErrorCode.Normal_Error, error);
}
