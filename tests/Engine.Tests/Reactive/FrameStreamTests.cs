/*
 * Checks the streams that the frame loop drives: a tick each frame, one-shot timers and repeating
 * intervals, alone and under standard Rx operators. Each test starts a headless game, subscribes,
 * and advances the loop by hand, so times come out as exact frame counts without any waiting.
 * Frame numbers are compared relative to Time.FrameCount read before the run.
 */
using System.Reactive.Linq;
using Engine.Reactive;
using Engine.Scenes;
using Engine.Timing;
using TestSupport;
using Xunit;

namespace Engine.Tests.Reactive;

/// <summary>
/// The tests work on static state such as Time and the current game, and xUnit does not run tests
/// of one collection in parallel.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class FrameStreamTests
{
    /// <summary>
    /// An empty behaviour, there only to own a subscription that must end with its object.
    /// </summary>
    private sealed class Owner : Behaviour;

    [Fact]
    public void EveryUpdateTicksOncePerFrameUntilItsOwnerIsDestroyed()
    {
        using var game = HeadlessGame.Start();
        var owner = new GameObject("o").AddComponent<Owner>();
        var ticks = 0;
        owner.Own(FrameStreams.EveryUpdate().Subscribe(_ => ticks++));
        game.RunFrames(3);
        Assert.Equal(3, ticks);
        ObjectLifetime.Destroy(owner.GameObject);
        game.RunFrames(3);
        Assert.Equal(4, ticks); // the frame of the destroy still ticks
    }

    [Fact]
    public void EveryUpdateTakesStandardOperatorsThatLetGoOfItFromInsideAFrame()
    {
        using var game = HeadlessGame.Start();
        var frames = new List<int>();
        var completed = false;
        var start = Time.FrameCount;
        using var subscription = FrameStreams.EveryUpdate()
            .Where(f => (f - start) % 2 == 0)
            .Take(2)
            .Subscribe(frames.Add, () => completed = true);
        var later = 0;
        using var after = FrameStreams.EveryUpdate().Subscribe(_ => later++);
        game.RunFrames(6);
        Assert.Equal([start + 2, start + 4], frames);
        Assert.True(completed);
        Assert.Equal(6, later); // a subscriber after the one that let go is still called in that frame
    }

    /// <summary>
    /// The second row runs at half speed: each frame adds 0.05 s of game time, so 0.5 s takes 10
    /// frames. The third stops game time, which only a real-time timer can outlast.
    /// </summary>
    public static TheoryData<float, bool, int> Timers => new()
    {   // time scale, real time, frames at 0.1 s until a 0.5 s timer fires
        { 1f, false, 5 },
        { 0.5f, false, 10 },
        { 0f, true, 5 },
    };

    [Theory, MemberData(nameof(Timers))]
    public void TimersFireInGameOrRealTime(float timeScale, bool realtime, int frames)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.1f);
        Time.TimeScale = timeScale;
        var fired = false;
        using var subscription = FrameStreams.Timer(0.5f, realtime).Subscribe(_ => fired = true);
        Assert.Equal(frames, game.RunUntil(() => fired, 50, "the timer"));
    }

    [Fact]
    public void IntervalsRepeatAndStandardOperatorsRunOnTheFrameLoop()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.1f);
        var values = new List<long>();
        var thread = Environment.CurrentManagedThreadId;
        // A set holds each thread once, so a single entry equal to the test's own thread shows
        // that no tick came from a pool thread.
        var threads = new HashSet<int>();
        using var subscription = FrameStreams.Interval(0.2f).Take(3).Subscribe(v =>
        {
            values.Add(v);
            threads.Add(Environment.CurrentManagedThreadId);
        });
        game.RunFrames(20);
        Assert.Equal([0L, 1L, 2L], values);
        Assert.Equal([thread], threads);
    }

    /// <summary>
    /// Ten frames make 1.0 s, which holds ticks at 0.3, 0.6 and 0.9 s. The ten frames after the
    /// dispose would add more if the interval lived on.
    /// </summary>
    [Fact]
    public void AnIntervalTicksOnItsFramesInStepAndStopsWhenDisposed()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.1f);
        var frames = new List<int>();
        var subscription = FrameStreams.Interval(0.3f).Subscribe(_ => frames.Add(Time.FrameCount));
        var start = Time.FrameCount;
        game.RunFrames(10);
        subscription.Dispose();
        game.RunFrames(10);
        // Every third frame of 0.1 s, counted from the start, not from the frame each tick ran in.
        Assert.Equal([start + 3, start + 6, start + 9], frames);
    }
}
