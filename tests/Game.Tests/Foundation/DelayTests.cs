/*
 * Checks the delay methods that a Behaviour can start, in game time and in real time, along with
 * the reusable DelayedCall and the stack of delays. Start gives a game that advances 0.02 s a
 * frame and a host component to own the delays, so waits can be checked by counting frames: 50
 * frames make one second. The tests that pause or slow the game change Time.TimeScale after Start.
 */
using Engine.Scenes;
using Engine.Timing;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Foundation;

/// <summary>
/// An empty component whose object owns the delays, so that deactivating the object can end them.
/// </summary>
public sealed class DelayHost : Behaviour
{
}

[Collection(SceneCollection.Name)]
public sealed class DelayTests
{
    /// <summary>
    /// The caller owns the returned game and must dispose it; the tests do so through a using
    /// variable.
    /// </summary>
    private static (HeadlessGame Game, DelayHost Host) Start()
    {
        var game = HeadlessGame.Start(frameDelta: 0.02f);
        return (game, new GameObject("Delays").AddComponent<DelayHost>());
    }

    [Fact]
    public void GameTimeDelayNeverCallsInsideTheStartingCallEvenForZero()
    {
        var (game, host) = Start();
        using var _ = game;
        var called = 0;

        host.StartDelayMethod(0f, () => called++);
        Assert.Equal(0, called);
        game.RunFrames(1);

        Assert.Equal(1, called);
    }

    [Fact]
    public void AReusedDelayedCallStartedAgainDropsTheRunningWaitAndCallsOncePerWait()
    {
        var (game, host) = Start();
        using var _ = game;
        var called = 0;
        var call = new DelayedCall(host, () => called++);

        call.Start(1f);
        game.RunFrames(25);
        call.Start(1f); // half way: the wait starts over
        // A full 50 frames are needed after the restart. Had the first wait gone on, the call
        // would have come after the remaining 25.
        Assert.Equal(50, game.RunUntil(() => called > 0, maxFrames: 200, "the restarted call"));
        Assert.Equal(1, called); // the first wait never called
        call.Start(0f);
        Assert.Equal(1, called); // never inside the start
        game.RunFrames(3);
        Assert.Equal(2, called);
    }

    [Fact]
    public void RealTimeDelayOfZeroCallsAtOnce()
    {
        var (game, host) = Start();
        using var _ = game;
        var called = 0;

        host.StartDelayMethodRealTime(0f, () => called++);

        Assert.Equal(1, called);
    }

    /// <summary>
    /// A game-time wait grows as the scale shrinks: 1 / (0.02 * 0.5) = 100 frames. A real-time wait
    /// ignores the scale and ends after 50 frames even at scale 0.
    /// </summary>
    public static TheoryData<float, bool, int> Waits => new()
    {   // time scale, real-time delay, frames of 0.02 s until a 1 s delay ends
        { 1f, false, 50 },
        { 0.5f, false, 100 },
        { 0f, true, 50 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void OneSecondDelayEndsOnItsFrame(float timeScale, bool realTime, int frames)
    {
        var (game, host) = Start();
        using var _ = game;
        Time.TimeScale = timeScale;
        var called = false;
        if (realTime)
        {
            host.StartDelayMethodRealTime(1f, () => called = true);
        }
        else
        {
            host.StartDelayMethod(1f, () => called = true);
        }

        // Checking one frame before the end and then the end itself catches a delay that is a
        // frame early as well as one that is late.
        game.RunFrames(frames - 1);
        Assert.False(called);
        game.RunFrames(1);
        Assert.True(called);
    }

    [Fact]
    public void GameTimeDelayWaitsWhileTheGameIsPaused()
    {
        var (game, host) = Start();
        using var _ = game;
        Time.TimeScale = 0f;
        var called = false;
        host.StartDelayMethod(0.1f, () => called = true);

        // At full speed 200 frames would be 4 s, far beyond the 0.1 s wait.
        game.RunFrames(200);

        Assert.False(called);
    }

    [Fact]
    public void DelayEndsWithItsObject()
    {
        var (game, host) = Start();
        using var _ = game;
        var called = false;
        host.StartDelayMethod(0.1f, () => called = true);

        // The object is deactivated and not destroyed, and that alone must end the wait.
        host.GameObject.SetActive(false);
        game.RunFrames(20);

        Assert.False(called);
    }

    [Fact]
    public void StoppingAStackDelayStopsTheLatestOneOnly()
    {
        var (game, host) = Start();
        using var _ = game;
        var calls = new List<string>();
        host.StartDelayMethodTrishulStack(0.1f, () => calls.Add("first"));
        host.StartDelayMethodTrishulStack(0.1f, () => calls.Add("second"));

        // Both delays are equally long, so the missing "second" shows that the one started last
        // was stopped.
        host.StopDelayStack();
        game.RunFrames(20);

        Assert.Equal(["first"], calls);
    }
}
