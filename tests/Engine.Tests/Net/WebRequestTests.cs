/*
 * Exercises web requests against a loopback server, from building them to their completion,
 * failure or abandonment. An exchange runs off the main thread, but its result is handed over by
 * the frame loop, so a typical test sends, waits with AwaitExchange and then runs a few frames
 * before checking the response. Waiting first matters, because the frame limits are small and
 * would otherwise race the network. xUnit builds a new instance for each test case, so the server
 * and the list of warnings start fresh, and Dispose detaches the log handler and stops the server.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using Engine.Diagnostics;
using Engine.Net;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Net;

[Collection(SceneCollection.Name)]
public sealed class WebRequestTests : IDisposable
{
    private const string Refused = "(nothing listening)";
    private readonly LoopbackServer _server = LoopbackServer.Start();
    private readonly List<LogEntry> _warnings = [];

    public WebRequestTests()
    {
        Log.Written += OnLog;
    }

    public void Dispose()
    {
        Log.Written -= OnLog;
        _server.Dispose();
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
        {
            _warnings.Add(entry);
        }
    }

    // The exchange runs off the main thread; this waits for it to end. The guard trips only on a hang.
    private static void AwaitExchange(WebRequest request) =>
        Assert.True(request.Transport!.Wait(TimeSpan.FromSeconds(30)), "the exchange never ended");

    /// <summary>
    /// The marker becomes a URL on a port nobody listens on, still with the path /ok, which is why
    /// the warning for a refused request is expected to name /ok.
    /// </summary>
    private string UrlFor(string target) =>
        target == Refused ? $"http://127.0.0.1:{LoopbackServer.FindUnusedPort()}/ok" : _server.Url(target);

    public static TheoryData<string, string, int, string> Outcomes => new()
    {   // method, path, status, body
        { "POST", "/ok", 200, "{\"er\":200}" },
        { "POST", "/missing", 404, "not here" },
        { "POST", Refused, 0, "" },
        { "GET", "/ok", 200, "{\"er\":200}" },
        { "GET", "/missing", 404, "not here" },
        { "GET", Refused, 0, "" },
    };

    [Theory, MemberData(nameof(Outcomes))]
    public void EachRequestReachesItsCallbackOnceOnTheMainThread(string method, string path, int status, string body)
    {
        _server.Reply("/ok", 200, "{\"er\":200}");
        _server.Reply("/missing", 404, "not here");
        using var game = HeadlessGame.Start();
        var mainThread = Environment.CurrentManagedThreadId;
        var calls = new List<(WebResponse Response, int Thread)>();
        var url = UrlFor(path);
        var request = method == "POST" ? WebRequest.PostForm(url, new WebForm().Add("pa", "secret")) : WebRequest.Get(url);
        request.OnComplete(r => calls.Add((r, Environment.CurrentManagedThreadId))).Send();

        AwaitExchange(request);
        Assert.Empty(calls); // the reply is in, but only the frame loop hands it on
        // Once the exchange has ended, the callback has two frames to arrive.
        game.RunUntil(() => calls.Count > 0, maxFrames: 2, "the completion callback");
        // Further frames give a repeated callback the chance to show up before the count is
        // checked.
        game.RunFrames(5);

        var (response, thread) = Assert.Single(calls);
        Assert.Equal(mainThread, thread);
        Assert.Same(response, request.Response);
        Assert.True(request.IsDone);
        Assert.Equal(status, response.StatusCode);
        Assert.Equal(body, response.Text);
        // Exactly one of the three flags is true per case: success for 200, HTTP error for 404,
        // network error for status 0. A 404 is still a reply, so it keeps its body and logs no
        // network warning.
        Assert.Equal(status == 200, response.Succeeded);
        Assert.Equal(status == 0, response.IsNetworkError);
        Assert.Equal(status == 404, response.IsHttpError);
        if (status == 0)
        {
            Assert.False(string.IsNullOrEmpty(response.Error));
            var warning = Assert.Single(_warnings, w => w.Channel == "net");
            // The warning names the method and path, while neither it nor the response's error may
            // reveal the host address.
            Assert.Contains(method + " /ok", warning.Message, StringComparison.Ordinal);
            Assert.DoesNotContain("127.0.0.1", warning.Message, StringComparison.Ordinal);
            Assert.DoesNotContain("127.0.0.1", response.Error, StringComparison.Ordinal);
        }
        else
        {
            Assert.DoesNotContain(_warnings, w => w.Channel == "net");
        }
    }

    [Fact]
    public void APostSendsItsFieldsInOrderAsAFormWithItsHeaders()
    {
        _server.Reply("/ladder/update_win_lose", 200, "{}");
        using var game = HeadlessGame.Start();
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("sv-SE"); // writes -3 with a Unicode minus sign
        WebForm form;
        try
        {
            // The values hold &, =, +, / and a space, which would split a field or change on
            // decoding if sent unescaped. The numbers are added under the Swedish culture, so -3
            // arrives with a plain minus only if formatting ignores the culture. The repeated name
            // tr must stay as two fields.
            form = new WebForm().Add("dt", "{\"a\":1,\"b\":\"x y&z=\u00e9\"}").Add("pa", "p+w/d").Add("tr", 12).Add("tr", -3);
        }
        finally
        {
            // Put back before the request is sent, so only building the form runs under the other
            // culture.
            CultureInfo.CurrentCulture = culture;
        }
        var request = WebRequest.PostForm(_server.Url("/ladder/update_win_lose"), form)
            .WithHeader("X-Signature", "abc123")
            .WithHeader("Authorization", "Bearer t0k3n")
            .Send();

        AwaitExchange(request);
        game.RunUntil(() => request.IsDone, maxFrames: 2, "the post to end");

        var received = Assert.Single(_server.Requests);
        Assert.Equal("POST", received.Method);
        Assert.Equal("/ladder/update_win_lose", received.Path);
        Assert.StartsWith("application/x-www-form-urlencoded", received.Headers["Content-Type"], StringComparison.Ordinal);
        Assert.Equal("abc123", received.Headers["X-Signature"]);
        Assert.Equal("Bearer t0k3n", received.Headers["Authorization"]);
        Assert.Equal(
            [new("dt", "{\"a\":1,\"b\":\"x y&z=\u00e9\"}"), new("pa", "p+w/d"), new("tr", "12"), new("tr", "-3")],
            received.Form);
        Assert.Equal(200, request.Response!.StatusCode);
    }

    [Fact]
    public void ATextPostSendsItsBodyAsUtf8UnderItsMediaTypeWithItsHeaders()
    {
        _server.Reply("/log/exception", 200, "");
        using var game = HeadlessGame.Start();
        var request = WebRequest.PostText(_server.Url("/log/exception"), "boom \n at caf\u00e9()", "text/plain")
            .WithHeader("game_version", "1.2.3")
            .Send();

        AwaitExchange(request);
        game.RunUntil(() => request.IsDone, maxFrames: 2, "the post to end");

        var received = Assert.Single(_server.Requests);
        Assert.Equal("POST", received.Method);
        // The caller passes only the media type; the charset is added by the request.
        Assert.Equal("text/plain; charset=utf-8", received.Headers["Content-Type"]);
        Assert.Equal("1.2.3", received.Headers["game_version"]);
        Assert.Equal("boom \n at caf\u00e9()", received.Body);
        Assert.Empty(received.Form);
    }

    /// <summary>
    /// The last case is refused because it brings its own charset, which would clash with the UTF-8
    /// the body is sent in.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("text plain")]
    [InlineData("text/plain; charset=latin1")]
    public void ATextPostRefusesAContentTypeThatIsNotABareMediaType(string contentType) =>
        Assert.ThrowsAny<ArgumentException>(() => WebRequest.PostText(_server.Url("/ok"), "x", contentType));

    [Fact]
    public void ADownloadHandsBackTheExactBytesAndTheReplyHeaders()
    {
        // These bytes are not valid UTF-8, so a detour through text would damage them.
        byte[] bytes = [0x1f, 0x8b, 0x00, 0xff, 0x10, 0x80];
        _server.Reply("/dynamic.dat", 200, bytes, headers: new Dictionary<string, string> { ["X-Version"] = "7" });
        // In Latin-1 the é is the single byte 0xE9, which is not valid UTF-8 here, so the text
        // comes out right only if the charset in the reply header is used.
        _server.Reply("/text", 200, Encoding.Latin1.GetBytes("caf\u00e9"), headers: new Dictionary<string, string> { ["Content-Type"] = "text/plain; charset=iso-8859-1" });
        using var game = HeadlessGame.Start();
        var download = WebRequest.Get(_server.Url("/dynamic.dat")).WithHeader("X-Client", "game").Send();
        var text = WebRequest.Get(_server.Url("/text")).Send();

        AwaitExchange(download);
        AwaitExchange(text);
        game.RunUntil(() => download.IsDone && text.IsDone, maxFrames: 2, "both downloads to end");

        Assert.Equal(bytes, download.Response!.Bytes);
        // The server sent X-Version; the lower-case lookup shows that header names ignore case.
        Assert.Equal("7", download.Response.GetHeader("x-version"));
        // Two requests are under way at once and may arrive in either order, so this one is picked
        // by its path.
        Assert.Equal("game", _server.Requests.Single(r => r.Path == "/dynamic.dat").Headers["X-Client"]);
        Assert.Equal("caf\u00e9", text.Response!.Text);
    }

    /// <summary>
    /// In turn: a content header on a GET, which has no body to carry it; a line break in a value,
    /// which would start a header of its own; and a space inside a name.
    /// </summary>
    [Theory]
    [InlineData("GET", "Content-Type", "text/plain")]
    [InlineData("POST", "X-Sig", "a\r\nX-Injected: 1")]
    [InlineData("POST", "Bad Name", "x")]
    public void AHeaderTheRequestCannotCarryIsRefusedWhenAdded(string method, string name, string value)
    {
        var request = method == "GET" ? WebRequest.Get(_server.Url("/ok")) : WebRequest.PostForm(_server.Url("/ok"), new WebForm());
        // Refusal comes from WithHeader itself, before anything is sent. Assert.Throws wants
        // exactly ArgumentException, not a derived type.
        Assert.Throws<ArgumentException>(() => request.WithHeader(name, value));
    }

    private sealed class Fetcher : Behaviour
    {
        public string Url = "";
        public WebRequest? Request;
        public List<string> Steps { get; } = [];

        public IEnumerator Fetch()
        {
            Request = WebRequest.Get(Url).Send(this);
            Steps.Add("sent");
            // Yielding the request suspends the routine until it is done, so Response can be read
            // without a null check on the next step.
            yield return Request;
            Steps.Add("resumed " + Request.Response!.StatusCode.ToString(CultureInfo.InvariantCulture) + " " + Request.Response.Text);
        }
    }

    [Fact]
    public void ARoutineThatYieldsARequestResumesWithItsResponse()
    {
        _server.Reply("/remote_config/get_data_configs", 200, "{\"er\":200,\"dt\":\"x\"}");
        using var game = HeadlessGame.Start();
        var fetcher = new GameObject("Server").AddComponent<Fetcher>();
        fetcher.Url = _server.Url("/remote_config/get_data_configs");
        fetcher.StartRoutine(fetcher.Fetch());
        // StartRoutine runs the routine up to its first yield at once, so the request is already
        // set and sent before any frame.
        Assert.Equal(["sent"], fetcher.Steps);

        AwaitExchange(fetcher.Request!);
        game.RunUntil(() => fetcher.Steps.Count == 2, maxFrames: 3, "the routine to resume");
        Assert.Equal(["sent", "resumed 200 {\"er\":200,\"dt\":\"x\"}"], fetcher.Steps);
    }

    private sealed class Holder : Behaviour
    {
    }

    public enum Ending
    {
        OwnerDestroyed,
        OwnerDeactivated,
        HostShutDown,
    }

    /// <summary>
    /// Each ending must cancel the exchange as well as silence the callback. The request is tied to
    /// its owner by Send(owner), and one frame runs first so that it is abandoned in mid-flight.
    /// </summary>
    [Theory]
    [InlineData(Ending.OwnerDestroyed)]
    [InlineData(Ending.OwnerDeactivated)]
    [InlineData(Ending.HostShutDown)]
    public void AnAbandonedRequestNeverCallsBackAndStopsItsExchange(Ending ending)
    {
        _server.NeverReply("/hang");
        using var game = HeadlessGame.Start();
        var owner = new GameObject("Popup").AddComponent<Holder>();
        var calls = 0;
        var request = WebRequest.Get(_server.Url("/hang")).OnComplete(_ => calls++).Send(owner);
        game.RunFrames(1);

        switch (ending)
        {
            case Ending.OwnerDestroyed:
                ObjectLifetime.Destroy(owner.GameObject);
                break;
            case Ending.OwnerDeactivated:
                owner.GameObject.SetActive(false);
                break;
            case Ending.HostShutDown:
                // The using declaration disposes the game again at the end of the test, so this
                // relies on a second Dispose being harmless. No frames are run after it.
                game.Dispose();
                break;
        }
        if (ending != Ending.HostShutDown)
        {
            game.RunFrames(2);
        }

        AwaitExchange(request); // the server never answers: only a cancelled exchange ends
        if (ending != Ending.HostShutDown)
        {
            // Gives a late callback the chance to arrive after the exchange has ended.
            game.RunFrames(5);
        }
        Assert.Equal(0, calls);
        Assert.True(request.IsAbandoned);
        Assert.Null(request.Response);
    }

    [Fact]
    public void ARequestWithATimeoutEndsWithATimeoutErrorWhenNoReplyComes()
    {
        _server.NeverReply("/hang");
        using var game = HeadlessGame.Start();
        WebResponse? response = null;
        // The limit is 0.2 seconds, far below the 30 seconds AwaitExchange allows, so the
        // request's own time-out is what ends the wait.
        var request = WebRequest.Get(_server.Url("/hang")).WithTimeout(0.2f).OnComplete(r => response = r).Send();

        AwaitExchange(request);
        game.RunUntil(() => response is not null, maxFrames: 2, "the time-out");

        Assert.True(response!.TimedOut);
        // A time-out counts as no reply: status 0, with one warning on the net channel.
        Assert.Equal(0, response.StatusCode);
        Assert.Contains("timed out", response.Error, StringComparison.Ordinal);
        Assert.Single(_warnings, w => w.Channel == "net");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]   // no length announced: found out while reading
    public void AReplyOverTheLimitEndsAsNoReplyWithoutBufferingItAndOneAtTheLimitArrives(bool chunked)
    {
        var headers = chunked ? new Dictionary<string, string> { ["Transfer-Encoding"] = "chunked" } : null;
        // The limit is inclusive: one byte more fails, exactly MaxReplyBytes arrives whole. The
        // oversized reply reports status 0 and no bytes, although the server answered 200.
        _server.Reply("/big", 200, new byte[WebRequest.MaxReplyBytes + 1], headers: headers);
        _server.Reply("/full", 200, new byte[WebRequest.MaxReplyBytes], headers: headers);
        using var game = HeadlessGame.Start();
        var big = WebRequest.Get(_server.Url("/big")).Send();
        var full = WebRequest.Get(_server.Url("/full")).Send();

        AwaitExchange(big);
        AwaitExchange(full);
        game.RunUntil(() => big.IsDone && full.IsDone, maxFrames: 2, "both replies");

        Assert.Equal(0, big.Response!.StatusCode);
        Assert.Empty(big.Response.Bytes);
        Assert.Contains("larger than the limit", big.Response.Error, StringComparison.Ordinal);
        Assert.True(full.Response!.Succeeded);
        Assert.Equal(WebRequest.MaxReplyBytes, full.Response.Bytes.Length);
    }

    /// <summary>
    /// Only reads the setting on a request that is never sent, so the test does not wait for the
    /// time-out to pass.
    /// </summary>
    [Fact]
    public void ARequestGivenNoTimeOutGivesUpAfterTheDefaultOne() =>
        Assert.Equal(WebRequest.DefaultTimeoutSeconds, WebRequest.Get(_server.Url("/any")).TimeoutSeconds);
}
