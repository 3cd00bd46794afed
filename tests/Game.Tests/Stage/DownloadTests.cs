/*
 * Runs downloads against a loopback server and checks which callbacks they make. The server is
 * told its answer for each path, then a routine does the download while the game runs frames. A
 * reply, an HTTP error, a refused connection, a time-out and a malformed address all have to reach
 * a callback, whereas a routine disposed of early stays silent.
 */
using Engine.Scenes;
using Game.Stage;
using TestSupport;
using Xunit;

namespace Game.Tests.Stage;

[Collection(SceneCollection.Name)]
public sealed class DownloadTests : IDisposable
{
    /// <summary>
    /// A marker rather than a path: the test replaces it with an address on an unused port, so the
    /// connection fails.
    /// </summary>
    private const string Refused = "(nothing listening)";
    private const string Stall = "/stall";
    private const float ShortTimeout = 0.3f;
    private readonly LoopbackServer _server = LoopbackServer.Start();

    public void Dispose() => _server.Dispose();

    private sealed class Owner : Behaviour;

    /// <summary>
    /// Expected calls are joined in order and compared as prefixes, so a bare "error:" accepts
    /// whatever message follows. In the last row the success callback throws, and its exception is
    /// then passed to the error callback.
    /// </summary>
    public static TheoryData<string, bool, string> Outcomes => new()
    {   // path, throwing success, calls
        { "/data", false, "success:hello" },
        { "/missing", false, "error:HTTP 404" },
        { Refused, false, "error:" },
        { Stall, false, "error:" },
        { "/data", true, "success:hello|error:System.InvalidOperationException: the screen broke" },
    };

    [Theory, MemberData(nameof(Outcomes))]
    public void EveryDownloadEndsInOneCallback(string path, bool throwingSuccess, string calls)
    {
        _server.Reply("/data", 200, "hello");
        _server.Reply("/missing", 404, "not here");
        _server.NeverReply(Stall);
        var url = path == Refused ? $"http://127.0.0.1:{LoopbackServer.FindUnusedPort()}/data" : _server.Url(path);
        using var game = HeadlessGame.StartScene("Download", _ => { });
        var owner = new GameObject("Owner").AddComponent<Owner>();
        var seen = new List<string>();

        var routine = Downloads.DownloadScript(owner, url, text =>
        {
            seen.Add("success:" + text);
            if (throwingSuccess)
            {
                throw new InvalidOperationException("the screen broke");
            }
        }, error => seen.Add("error:" + error), TimeoutFor(path));
        game.RunUntilAnswered(() => routine.IsDone, "the download to end");
        // The extra frames give a late second callback the chance to arrive, which the count below
        // would catch.
        game.RunFrames(3);

        var expected = calls.Split('|');
        // Comparing the counts first also keeps the loop's index within the recorded calls.
        Assert.Equal(expected.Length, seen.Count);
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.StartsWith(expected[i], seen[i], StringComparison.Ordinal);
        }
    }

    // Only the reply that never comes waits out a short time-out; a loaded machine's answer may be slower than it.
    private static float TimeoutFor(string path) => path == Stall ? ShortTimeout : DownloadRoutine.DefaultTimeoutSeconds;

    [Fact]
    public void AMalformedAddressReachesTheErrorCallbackWithoutThrowing()
    {
        using var game = HeadlessGame.StartScene("Download", _ => { });
        var owner = new GameObject("Owner").AddComponent<Owner>();
        var errors = 0;
        Downloads.DownloadFile(owner, "not an address", _ => Assert.Fail("no success"), _ => errors++);
        game.RunFrames(2);
        Assert.Equal(1, errors);
    }

    [Fact]
    public void ARoutineDisposedOfBeforeTheReplyCallsNothingAndCannotRestart()
    {
        _server.NeverReply(Stall);
        using var game = HeadlessGame.StartScene("Download", _ => { });
        var calls = 0;
        // Both callbacks raise the same counter, so a call of either kind would break the final
        // zero.
        var routine = (DownloadRoutine)Downloads.IDownloadFile(_server.Url(Stall), _ => calls++, _ => calls++, ShortTimeout);
        // The first step returns true because the stalled reply is still awaited, so the disposal
        // that follows happens in the middle of a download.
        Assert.True(routine.MoveNext());
        routine.Dispose();
        // Returning false tells whoever still steps the routine that it has ended.
        Assert.False(routine.MoveNext());
        game.RunFrames(3);
        Assert.Equal(0, calls);
        // Reset throws NotSupportedException, as C# iterators do, so another attempt needs a new
        // routine.
        Assert.Throws<NotSupportedException>(routine.Reset);
    }
}
