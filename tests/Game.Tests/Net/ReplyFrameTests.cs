/*
 * Pins down how many frames the test driver counts around a web request, which other tests rely on
 * when they wait for replies. Each test sends a request to a loopback server with one answering
 * and one silent route, then compares the count returned by RunUntilAnswered. It covers a plain
 * reply, a time-out, a reply held back and released, replies awaited without running a frame, and
 * a wait that fails at its limit.
 */
using System.Collections;
using Engine.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>
/// The frames a test counts around a server's reply: the driver waits on the request itself, so a reply is handed on
/// in the frame after it came, however long the exchange took on its own threads.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class ReplyFrameTests : IDisposable
{
    private readonly LoopbackServer _server = LoopbackServer.Start();
    private readonly HeadlessGame _game = HeadlessGame.StartScene("Replies", _ => { });

    public ReplyFrameTests()
    {
        _server.Reply("/answer", 200, "yes");
        _server.NeverReply("/silent");
    }

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void AReplyIsHandedOnInTheFirstFrameAndARoutineGoesOnInTheNext()
    {
        var request = WebRequest.Get(_server.Url("/answer")).Send();
        var resumed = false;
        // Started before any frame runs, so the routine is already waiting when the reply comes.
        // It goes on one frame after the request is done, hence the second count of 1.
        _game.Host.StartRoutine(WaitFor(request, () => resumed = true));

        Assert.Equal(1, _game.RunUntilAnswered(() => request.IsDone, "the reply"));
        Assert.Equal("yes", request.Response!.Text);
        Assert.Equal(1, _game.RunUntilAnswered(() => resumed, "the routine"));
    }

    [Fact]
    public void ARequestTheServerNeverAnswersEndsInItsTimeOutInTheFirstFrame()
    {
        // The 0.2 seconds pass within a single frame, because the driver waits for the request
        // instead of running empty frames.
        var request = WebRequest.Get(_server.Url("/silent")).WithTimeout(0.2f).Send();

        Assert.Equal(1, _game.RunUntilAnswered(() => request.IsDone, "the time-out"));
        Assert.True(request.Response!.TimedOut);
    }

    [Fact]
    public void FramesGoOnWhileAReplyIsHeldAndItComesInTheFrameAfterItsRelease()
    {
        // The hold has to be set before sending, or the reply could get through.
        _server.Hold("/answer");
        var request = WebRequest.Get(_server.Url("/answer")).Send();
        var frames = 0;

        // The condition counts its own checks and is true on the 31st, when the counter reads 30.
        // One check comes before the first frame, so thirty frames have run.
        Assert.Equal(30, _game.RunUntilAnswered(() => frames++ == 30, "thirty frames"));
        Assert.False(request.IsDone);

        _server.Release("/answer");
        Assert.Equal(1, _game.RunUntilAnswered(() => request.IsDone, "the released reply"));
        Assert.Equal(200, request.Response!.StatusCode);
    }

    [Fact]
    public void AwaitingTheRepliesRunsNoFrameSoTheGameHearsThemOnlyInTheNext()
    {
        var request = WebRequest.Get(_server.Url("/answer")).Send();

        _game.AwaitReplies("the reply");
        Assert.Single(_server.Requests);
        // The server has the request and the exchange is over, yet IsDone turns true only when a
        // frame runs.
        Assert.False(request.IsDone);
        _game.RunFrames(1);
        Assert.True(request.IsDone);
    }

    [Fact]
    public void AConditionThatNeverHoldsFailsAtItsFrameLimitSayingWhatItWaitedFor()
    {
        var failure = Assert.Throws<Xunit.Sdk.XunitException>(() => _game.RunUntilAnswered(() => false, "a door that never opens", maxFrames: 5));
        Assert.Contains("5 frames for a door that never opens", failure.Message, StringComparison.Ordinal);
    }

    private static IEnumerator WaitFor(WebRequest request, Action then)
    {
        yield return request;
        then();
    }
}
