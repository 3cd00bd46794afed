/*
 * Tests the path that game server requests share, from ServerRequest through ServerManager.Send to
 * the one callback with a ServerReply. A scripted loopback server records what arrives, so tests
 * can check headers, forms and the order of routes as well as the reply. The constructor signs a
 * profile in and scripts a good first contact, the exchange that yields the bearer token; tests of
 * failing contact script that route again before they send. Most tests go through SendAndWait,
 * which runs frames until the callback has come and then some more, to catch a second one.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Engine.Net;
using Engine.Serialization;
using Game.App;
using Game.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>The recipe every request of the game server follows, against a scripted server on 127.0.0.1.</summary>
[Collection(SceneCollection.Name)]
public sealed class RequestRecipeTests : IDisposable
{
    private readonly LoopbackServer _server = LoopbackServer.Start();
    private readonly HeadlessGame _game = HeadlessGame.Start();

    public RequestRecipeTests()
    {
        var profile = new Game.Save.DataCreatePlayer { isLoggedGoogle = true, idGoogle = "local-0a1b" };
        GameManager.Current.dataPlayerCreated = profile;
        ServerClient.AnswerFirstContact(_server);
    }

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    /// <summary>
    /// The last column is false in each row: a reply that arrived, however broken, is not a request
    /// error, only one without a record. The status 500 row has a readable record that is still
    /// dropped, and the last row fails because its code is a text where a number belongs.
    /// </summary>
    public static TheoryData<string, int, string, string?, bool> Replies => new()
    {
        // what, status, body, content encoding, a request error
        { "not JSON", 200, "<html>Bad gateway</html>", null, false },
        { "empty", 200, "", null, false },
        { "HTTP 500 with a record", 500, """{"er":200,"ti":"20250101000000"}""", null, false },
        { "a cut gzip", 200, "cut", "gzip", false },
        { "another record's shape", 200, """{"er":"200"}""", null, false },
    };

    [Theory, MemberData(nameof(Replies))]
    public void AnOddReplyIsTheNoRecordOutcomeCalledBackOnce(string what, int status, string body, string? encoding, bool requestError)
    {
        // With an encoding set, the row's body is not used; half of a packed valid record is sent
        // instead, so the failure comes from the cut and not from the content.
        var bytes = encoding is null ? Encoding.UTF8.GetBytes(body) : CutGzip("""{"er":200,"ti":"20250101000000"}""");
        var headers = encoding is null ? null : new Dictionary<string, string> { ["Content-Encoding"] = encoding };
        _server.Reply(Config.RouterTime, status, bytes, headers: headers);
        var client = ServerClient.Start(_game, _server);

        var replies = SendAndWait(client, ServerRequest.Get(ServerService.Pvp, Config.RouterTime));

        var reply = Assert.Single(replies);
        Assert.True(reply.Record is null, what);
        Assert.Equal(requestError, reply.IsRequestError);
        // The HTTP status is still passed on when the body gave no record.
        Assert.Equal(status, reply.StatusCode);
        Assert.NotNull(reply.Error);
    }

    [Fact]
    public void AReplyOverTheSizeCapIsARequestErrorCalledBackOnce()
    {
        // One byte over the limit, the smallest body that breaks it. Unlike a malformed reply,
        // this one counts as a request error.
        _server.Reply(Config.RouterTime, 200, new byte[WebRequest.MaxReplyBytes + 1]);
        var client = ServerClient.Start(_game, _server);

        var reply = Assert.Single(SendAndWait(client, ServerRequest.Get(ServerService.Pvp, Config.RouterTime)));

        Assert.Null(reply.Record);
        Assert.True(reply.IsRequestError);
    }

    [Fact]
    public void NoServerListeningIsARequestErrorAndNoServerSetAnswersUnsentOnALaterFrame()
    {
        var refused = ServerClient.Start(_game, $"http://127.0.0.1:{LoopbackServer.FindUnusedPort()}");
        var reply = Assert.Single(SendAndWait(refused, ServerRequest.Get(ServerService.Pvp, Config.RouterTime)));
        // No HTTP reply was received, so the status is 0.
        Assert.Equal((true, 0), (reply.IsRequestError, reply.StatusCode));

        var none = ServerClient.Start(_game, "");
        var replies = new List<ServerReply<TimeData>>();
        none.Send(ServerRequest.Get(ServerService.Pvp, Config.RouterTime), NetJsonContext.Default.TimeData, replies.Add);
        // With no server address the answer is known at once, yet the callback must not run inside
        // Send. The list is empty here and holds one request error after a few frames, so callers
        // can rely on a later callback in this case as well.
        Assert.Empty(replies);
        _game.RunFrames(3);
        Assert.True(Assert.Single(replies).IsRequestError);
    }

    [Fact]
    public void ARecordComesWithItsCodeAndARefusalOfTheServerIsARecordToo()
    {
        // The extra field "later" is not part of the record and must not spoil its reading.
        _server.Reply(Config.RouterTime, 200, """{"er":200,"ti":"20250102030405","later":[1]}""");
        // A 403 whose body holds a record is handed on as that record, in contrast to the 500 in
        // the rows above.
        _server.Reply(Config.RouterMatching, 403, """{"er":408,"error":"Authorization: not issued by this server"}""");
        var client = ServerClient.Start(_game, _server);
        var thread = Environment.CurrentManagedThreadId;
        var threads = new List<int>();

        var time = Assert.Single(SendAndWait(client, ServerRequest.Get(ServerService.Pvp, Config.RouterTime), () => threads.Add(Environment.CurrentManagedThreadId)));
        var refusal = Assert.Single(SendAndWait<FindMatchingData>(client, ServerRequest.Post(ServerService.Pvp, Config.RouterMatching, new WebForm().Add("pa", "p")), NetJsonContext.Default.FindMatchingData));

        Assert.Equal((200, "20250102030405"), (time.Record!.er, time.Record.ti));
        // The callback ran once, on the thread that runs the frames, so it may touch game state.
        Assert.Equal([thread], threads);
        // The text field missing from the refusal reads as an empty text, not as null.
        Assert.Equal((403, ErrorCode.Login_Required, ""), (refusal.StatusCode, refusal.Record!.er, refusal.Record.na));
    }

    [Fact]
    public void APostSendsItsFieldsInOrderWithAFreshRequestIdAndTheBearerTokenAndAGetCarriesNeither()
    {
        _server.Reply(Config.RouterPvp, 200, """{"er":200}""");
        _server.Reply(Config.RouterTime, 200, """{"er":200,"ti":"20250102030405"}""");
        var client = ServerClient.Start(_game, _server);
        var form = new WebForm().Add("id", "local-0a1b0").Add("na", "Ash & co").Add("lv", 12).Add("pa", "p");

        var replies = new List<ServerReply<Error>>();
        // Both posts are sent before any frame runs, so both need the token while there is none
        // yet. They have to share one first contact.
        client.Send(ServerRequest.Post(ServerService.Pvp, Config.RouterPvp, form), NetJsonContext.Default.Error, replies.Add);
        client.Send(ServerRequest.Post(ServerService.Pvp, Config.RouterPvp, new WebForm().Add("id", "x")), NetJsonContext.Default.Error, replies.Add);
        _game.RunUntilAnswered(() => replies.Count == 2, "both posts");
        Assert.Single(SendAndWait(client, ServerRequest.Get(ServerService.Pvp, Config.RouterTime)));

        var contacts = _server.Requests.Where(r => r.Path == Config.RouterFirstContact).ToList();
        var contact = Assert.Single(contacts); // two posts at once make first contact once
        // First contact names the profile's own id, without the 0 that ends the id in the form. It
        // carries no token, since it is the request that gets one.
        Assert.Equal([new("id", "local-0a1b")], contact.Form);
        Assert.False(contact.Headers.ContainsKey(RequestRecipe.AuthorizationHeader));
        var posts = _server.Requests.Where(r => r.Path == Config.RouterPvp).ToList();
        // The two posts may arrive in either order, so the full one is found by its four fields.
        // The number 12 travels as the text "12".
        Assert.Equal([new("id", "local-0a1b0"), new("na", "Ash & co"), new("lv", "12"), new("pa", "p")], posts.Single(p => p.Form.Count == 4).Form);
        Assert.All(posts, p => Assert.Equal("Bearer " + ServerClient.Token, p.Headers[RequestRecipe.AuthorizationHeader]));
        var ids = posts.Concat(contacts).Select(p => p.Headers[RequestRecipe.RequestIdHeader]).ToList();
        Assert.All(ids, id => Assert.Matches("^[0-9a-f]{32}$", id));
        // Two posts and one first contact make three ids, and no two may be equal.
        Assert.Equal(3, ids.Distinct().Count());
        var get = _server.Requests.Single(r => r.Path == Config.RouterTime);
        Assert.Equal("GET", get.Method);
        Assert.False(get.Headers.ContainsKey(RequestRecipe.AuthorizationHeader) || get.Headers.ContainsKey(RequestRecipe.RequestIdHeader));
        Assert.All(replies, r => Assert.Equal(200, r.Record!.er));
    }

    [Fact]
    public void APostWithoutTokenAndATextPostCarryWhatTheySayAndNoFirstContactIsMadeForThem()
    {
        _server.Reply(Config.RouterLogException, 200, "");
        var client = ServerClient.Start(_game, _server);
        var replies = new List<ServerReply<string>>();

        // The text goes out as the body itself, not as a form field. WithoutToken spares it the
        // first contact, so the server must have seen this one request and no other.
        client.SendText(ServerRequest.PostText(ServerService.Log, Config.RouterLogException, "boom \n at x()").WithHeader("type", "Exception").WithoutToken(), replies.Add);
        _game.RunUntilAnswered(() => replies.Count == 1, "the report");

        var report = Assert.Single(_server.Requests);
        Assert.Equal(("boom \n at x()", "Exception"), (report.Body, report.Headers["type"]));
        Assert.StartsWith("text/plain", report.Headers["Content-Type"], StringComparison.Ordinal);
        Assert.Matches("^[0-9a-f]{32}$", report.Headers[RequestRecipe.RequestIdHeader]);
        Assert.False(report.Headers.ContainsKey(RequestRecipe.AuthorizationHeader));
        Assert.Null(replies[0].Record); // an empty body is no reply
    }

    [Fact]
    public void ASignedRequestCarriesTheHeaderOverItsData()
    {
        _server.Reply(Config.RouterBackupData, 200, """{"er":200,"vd":3}""");
        // The last argument is the password expected again in the decrypted header.
        var client = ServerClient.Start(_game, _server, "pw");
        var data = "{\"package\":\"H4sI\"}";

        // The same text is given twice: as the form's field and to Signed, which builds the
        // headers from it. They must be identical, or the hash in the header would not fit the
        // data sent.
        var reply = Assert.Single(SendAndWait(client, ServerRequest.Post(ServerService.Backup, Config.RouterBackupData, new WebForm().Add("dt", data)).Signed(data), NetJsonContext.Default.BackupResult));

        Assert.Equal(3, reply.Record!.vd);
        var headers = _server.Requests.Single(r => r.Path == Config.RouterBackupData).Headers;
        // The dt header is an encrypted JSON record, not the form field of the same name. It has
        // to be decrypted first, because the hs header is the hash of the clear JSON.
        var json = Decrypt(headers["dt"]);
        Assert.Equal(ServerManager.MD5Hash(json), headers["hs"]);
        var header = Json.Deserialize<HeaderRequest>(json)!;
        // The record repeats the tr header and holds the password and the hash of the data, which
        // ties the headers to this one body.
        Assert.Equal((headers["tr"], "pw", ServerManager.MD5Hash(data)), (header.tr, header.pa, header.hdt));
        Assert.Matches("^20[0-9]{12}$", headers["tr"]);
    }

    [Fact]
    public void ARefusedFirstContactIsLoggedOnceAndEveryPostThatNeedsTheTokenAnswers408Unsent()
    {
        // Replaces the good first contact scripted by the constructor. The refusal has a record
        // with code 408, and that makes it final for this client; a contact without a record is
        // tried again, as the next test shows.
        _server.Reply(Config.RouterFirstContact, 403, """{"er":408,"error":"id: already bound to a token"}""");
        _server.Reply(Config.RouterPvp, 200, """{"er":200}""");
        var client = ServerClient.Start(_game, _server);
        var warnings = new List<string>();
        void OnLog(Engine.Diagnostics.LogEntry e)
        {
            if (e.Message.StartsWith("First contact", StringComparison.Ordinal))
            {
                warnings.Add(e.Message);
            }
        }
        // The log event is static and outlives the test, so the handler is taken off in the
        // finally block even when an assertion fails. Otherwise it would go on hearing later
        // tests.
        Engine.Diagnostics.Log.Written += OnLog;
        try
        {
            var first = Assert.Single(SendAndWait(client, ServerRequest.Post(ServerService.Pvp, Config.RouterPvp, new WebForm()), NetJsonContext.Default.Error));
            var second = Assert.Single(SendAndWait(client, ServerRequest.Post(ServerService.Pvp, Config.RouterPvp, new WebForm()), NetJsonContext.Default.Error));

            Assert.Equal([ErrorCode.Login_Required, ErrorCode.Login_Required], new[] { first.Record!.er, second.Record!.er });
            Assert.False(first.IsRequestError);
            // Two posts led to one first contact and nothing else: the second was answered from
            // the remembered refusal, and neither post reached its route.
            Assert.Equal([Config.RouterFirstContact], _server.Requests.Select(r => r.Path));
            Assert.Single(warnings);
        }
        finally
        {
            Engine.Diagnostics.Log.Written -= OnLog;
        }
    }

    [Fact]
    public void FirstContactThatGotNoReplyIsTriedAgainByTheNextPost()
    {
        // A 502 with plain text holds no record, so it settles nothing about the token. The
        // waiting post ends as a request error and is not sent later.
        _server.Reply(Config.RouterFirstContact, 502, "gateway");
        _server.Reply(Config.RouterPvp, 200, """{"er":200}""");
        var client = ServerClient.Start(_game, _server);

        var lost = Assert.Single(SendAndWait(client, ServerRequest.Post(ServerService.Pvp, Config.RouterPvp, new WebForm()), NetJsonContext.Default.Error));
        ServerClient.AnswerFirstContact(_server);
        var sent = Assert.Single(SendAndWait(client, ServerRequest.Post(ServerService.Pvp, Config.RouterPvp, new WebForm()), NetJsonContext.Default.Error));

        Assert.Equal((true, null), (lost.IsRequestError, lost.Record));
        Assert.Equal(200, sent.Record!.er);
        // The second contact belongs to the second post, and the game route appears once because
        // the first post never went out.
        Assert.Equal([Config.RouterFirstContact, Config.RouterFirstContact, Config.RouterPvp], _server.Requests.Select(r => r.Path));
    }

    [Fact]
    public void ATokenTheServerNoLongerKnowsIsForgottenAndTheNextPostMakesFirstContactAgain()
    {
        // The post itself is refused here, after a good first contact. Code 408 in the reply makes
        // the client drop its token.
        _server.Reply(Config.RouterPvp, 401, """{"er":408,"error":"Authorization: not issued by this server"}""");
        var client = ServerClient.Start(_game, _server);

        var refused = Assert.Single(SendAndWait(client, ServerRequest.Post(ServerService.Pvp, Config.RouterPvp, new WebForm()), NetJsonContext.Default.Error));
        _server.Reply(Config.RouterPvp, 200, """{"er":200}""");
        var sent = Assert.Single(SendAndWait(client, ServerRequest.Post(ServerService.Pvp, Config.RouterPvp, new WebForm()), NetJsonContext.Default.Error));

        Assert.Equal((ErrorCode.Login_Required, 200), (refused.Record!.er, sent.Record!.er));
        // The refused post is not repeated by the client: its caller gets the 408, and only the
        // next post fetches a new token and goes through.
        Assert.Equal([Config.RouterFirstContact, Config.RouterPvp, Config.RouterFirstContact, Config.RouterPvp], ServerClient.Asked(_server).Select(r => r.Path));
    }

    [Fact]
    public void WithNoSignedInProfileAPostThatNeedsTheTokenAnswers408Unsent()
    {
        // The id is still set, so the sign-in flag alone decides. Without it even first contact is
        // left out, which is why the server sees nothing.
        GameManager.Current.dataPlayerCreated!.isLoggedGoogle = false;
        var client = ServerClient.Start(_game, _server);

        var reply = Assert.Single(SendAndWait(client, ServerRequest.Post(ServerService.Ranking, Config.RouterUpdateRankingData, new WebForm()), NetJsonContext.Default.Error));

        Assert.Equal(ErrorCode.Login_Required, reply.Record!.er);
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void ARequestWithAnAddressOfItsOwnGoesThereAndOneThatCouldLeakTheTokenIsNotSent()
    {
        _server.Reply(Config.RouterMatching, 200, """{"er":402}""");
        // The client has no address of its own, so only the one given with At can take the post to
        // the server.
        var client = ServerClient.Start(_game, "");
        var form = new WebForm().Add("id", "g-1");

        var reply = Assert.Single(SendAndWait(client, ServerRequest.Post(ServerService.Pvp, Config.RouterMatching, form).At(_server.BaseUrl), NetJsonContext.Default.Error));
        // The same post to a plain http address on another host ends as a request error with no
        // record, while the loopback address above is accepted.
        var plain = Assert.Single(SendAndWait(client, ServerRequest.Post(ServerService.Pvp, Config.RouterMatching, form).At("http://gifts.example"), NetJsonContext.Default.Error));

        Assert.Equal(ErrorCode.None_Enemy, reply.Record!.er);
        Assert.Equal("Bearer " + ServerClient.Token, Assert.Single(_server.Requests, r => r.Path == Config.RouterMatching).Headers["Authorization"]);
        Assert.Equal((null, true), (plain.Record, plain.IsRequestError));
    }

    private List<ServerReply<TimeData>> SendAndWait(ServerManager client, ServerRequest request, Action? onCallback = null) =>
        SendAndWait(client, request, NetJsonContext.Default.TimeData, onCallback);

    /// <summary>
    /// Returns the list and not a single reply, so that the caller's Assert.Single can tell one
    /// callback from two. The extra action runs before the reply is added and has therefore
    /// finished when the wait ends. Waiting for more than zero, not exactly one, lets two callbacks
    /// in the same frame end the wait and fail in the caller.
    /// </summary>
    private List<ServerReply<T>> SendAndWait<T>(ServerManager client, ServerRequest request, System.Text.Json.Serialization.Metadata.JsonTypeInfo<T> info, Action? onCallback = null)
        where T : class
    {
        var replies = new List<ServerReply<T>>();
        client.Send(request, info, reply =>
        {
            onCallback?.Invoke();
            replies.Add(reply);
        });
        _game.RunUntilAnswered(() => replies.Count > 0, "the callback of " + request.Route);
        _game.RunFrames(10); // a second callback would come by now
        return replies;
    }

    private static byte[] CutGzip(string text)
    {
        using var packed = new MemoryStream();
        // The inner block closes the gzip stream before the bytes are read, since its last part is
        // written only on closing. Half of the finished stream is then kept: the start still reads
        // as gzip, but the data breaks off.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
        {
            gzip.Write(Encoding.UTF8.GetBytes(text));
        }
        var whole = packed.ToArray();
        return whole[..(whole.Length / 2)];
    }

    private static string Decrypt(string base64)
    {
        using var aes = Aes.Create();
        // The cipher text's bytes serve as key and as starting block. AES takes a starting block
        // of 16 bytes, so the text must be 16 bytes long in UTF-8. A header made with another key
        // normally throws on its padding here, before any comparison.
        var key = Encoding.UTF8.GetBytes(ServerClient.Cipher);
        aes.Key = key;
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), key, PaddingMode.PKCS7));
    }
}
