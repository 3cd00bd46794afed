/*
 * Checks calls scheduled by method name on a behaviour: once, repeated, cancelled, refused and
 * dropped with their owner. Most tests run a headless game at 0.1 s a frame, so delays turn into
 * frame counts, and Caller counts the calls that arrive.
 */
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Routines;

[Collection(SceneCollection.Name)]
public sealed class DelayedCallTests
{
    private sealed class Caller : Behaviour
    {
        public int Calls;
        public void Ping() => Calls++;
        /// <summary>
        /// Cancels its own repetition while the call is still running.
        /// </summary>
        public void PingAndStop()
        {
            Calls++;
            CancelInvoke(nameof(PingAndStop));
        }
    }

    [Fact]
    public void InvokeCallsOnceAfterTheDelay()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.1f);
        var caller = new GameObject("c").AddComponent<Caller>();
        caller.Invoke(nameof(Caller.Ping), 0.3f);
        Assert.True(caller.IsInvoking(nameof(Caller.Ping)));
        // Two frames make 0.2 s, short of the 0.3 s delay; the third reaches it.
        game.RunFrames(2);
        Assert.Equal(0, caller.Calls);
        game.RunFrames(1);
        Assert.Equal(1, caller.Calls);
        game.RunFrames(5);
        Assert.Equal(1, caller.Calls);
        Assert.False(caller.IsInvoking());
    }

    [Fact]
    public void InvokeRepeatingRepeatsUntilCancelledEvenFromInsideTheCall()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.1f);
        var caller = new GameObject("c").AddComponent<Caller>();
        caller.InvokeRepeating(nameof(Caller.Ping), 0.1f, 0.2f);
        game.RunFrames(5); // calls at 0.1, 0.3, 0.5
        Assert.Equal(3, caller.Calls);
        caller.CancelInvoke(nameof(Caller.Ping));
        game.RunFrames(5);
        Assert.Equal(3, caller.Calls);

        var stopper = new GameObject("s").AddComponent<Caller>();
        // With no delay and a 0.1 s interval, five frames would bring several calls; the count
        // stays at 1 because the first one cancels the rest.
        stopper.InvokeRepeating(nameof(Caller.PingAndStop), 0f, 0.1f);
        game.RunFrames(5);
        Assert.Equal(1, stopper.Calls);
    }

    [Fact]
    public void AnUnknownMethodNameIsRefusedAtOnce()
    {
        using var game = HeadlessGame.Start();
        var caller = new GameObject("c").AddComponent<Caller>();
        // The exception comes from Invoke itself; no frame runs, so the one-second delay never has
        // to pass.
        Assert.Throws<ArgumentException>(() => caller.Invoke("Missing", 1f));
    }

    [Fact]
    public void ADestroyedOwnerIsNeverCalled()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.1f);
        var caller = new GameObject("c").AddComponent<Caller>();
        caller.Invoke(nameof(Caller.Ping), 0.2f);
        // Destroyed before any frame runs, while the call is due only after 0.2 s; the 0.5 s that
        // follow would have been enough for it.
        ObjectLifetime.Destroy(caller.GameObject);
        game.RunFrames(5);
        Assert.Equal(0, caller.Calls);
    }
}
