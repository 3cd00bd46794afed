/*
 * Checks how routines start, wait, nest, stop and restart when driven by a headless game. Each
 * test starts an iterator on a Host behaviour, steps the game a known number of frames and
 * compares what the iterator recorded in captured variables. A routine runs to its first yield
 * inside StartRoutine, before any frame, so expected counts are often one more than the frames
 * run. Stopping is tested through the handle, the owning behaviour and the state of its object.
 */
using System.Collections;
using Engine.Routines;
using Engine.Scenes;
using Engine.Timing;
using TestSupport;
using Xunit;

namespace Engine.Tests.Routines;

/// <summary>
/// Tests of one xunit collection run one after another, which matters here because Time.TimeScale
/// is static.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class RoutineTests
{
    /// <summary>
    /// Empty, since it only has to own routines.
    /// </summary>
    private sealed class Host : Behaviour;

    /// <summary>
    /// A game-time wait takes 1 / (0.02 * scale) frames, so scale 0.5 gives 100. A real-time wait
    /// ignores the scale and takes 50.
    /// </summary>
    public static TheoryData<float, bool, int> Waits => new()
    {   // time scale, real-time wait, frames until a one-second wait ends at 0.02 s a frame
        { 1f, false, 50 },
        { 0.5f, false, 100 },
        { 2f, false, 25 },
        { 0f, true, 50 },   // a paused game still ends real-time waits
        { 0.5f, true, 50 },
    };

    [Theory, MemberData(nameof(Waits))]
    public void OneSecondWaitEndsOnItsFrame(float timeScale, bool realtime, int frames)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var host = new GameObject("h").AddComponent<Host>();
        Time.TimeScale = timeScale;
        var done = false;
        host.StartRoutine(Wait());
        // Returns the number of frames run; 400 leaves room above the longest wait of 100.
        var ran = game.RunUntil(() => done, maxFrames: 400, "the wait to end");
        Assert.Equal(frames, ran);

        IEnumerator Wait()
        {
            yield return realtime ? new WaitForSecondsRealtime(1f) : new WaitForSeconds(1f);
            done = true;
        }
    }

    [Fact]
    public void GameTimeWaitsNeverEndAtTimeScaleZero()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var host = new GameObject("h").AddComponent<Host>();
        Time.TimeScale = 0f;
        var handle = host.StartRoutine(Wait());
        // At normal scale the 0.1 s wait would take 5 frames; 500 show that no game time builds up
        // at scale 0.
        game.RunFrames(500);
        Assert.False(handle.IsDone);

        static IEnumerator Wait()
        {
            yield return new WaitForSeconds(0.1f);
        }
    }

    [Fact]
    public void RunsToTheFirstYieldAtOnceThenOneStepAFrame()
    {
        using var game = HeadlessGame.Start();
        var host = new GameObject("h").AddComponent<Host>();
        var steps = new List<int>();
        host.StartRoutine(Count());
        // The first step has run before any frame; three frames then add 1, 2 and 3.
        Assert.Equal([0], steps);
        game.RunFrames(3);
        Assert.Equal([0, 1, 2, 3], steps);

        IEnumerator Count()
        {
            for (var i = 0; i < 10; i++)
            {
                steps.Add(i);
                yield return null;
            }
        }
    }

    [Fact]
    public void ANestedRoutineRunsInsideItsParentWhichResumesWhenItEnds()
    {
        using var game = HeadlessGame.Start();
        var host = new GameObject("h").AddComponent<Host>();
        var log = new List<string>();
        host.StartRoutine(Outer());
        game.RunFrames(5);
        // Only the order is checked: the inner steps must all come before "outer end".
        Assert.Equal(["outer start", "inner 0", "inner 1", "outer end", "waited for other"], log);

        IEnumerator Outer()
        {
            log.Add("outer start");
            // Yielding an iterator runs it as part of this routine, while yielding a handle, as
            // below, waits for a routine that was started on its own.
            yield return Inner();
            log.Add("outer end");
            yield return host.StartRoutine(Inner2());
            log.Add("waited for other");
        }

        IEnumerator Inner()
        {
            log.Add("inner 0");
            yield return null;
            log.Add("inner 1");
        }

        static IEnumerator Inner2()
        {
            yield return null;
        }
    }

    [Fact]
    public void WaitUntilAndWaitWhileResumeOnTheFrameTheConditionChanges()
    {
        using var game = HeadlessGame.Start();
        var host = new GameObject("h").AddComponent<Host>();
        var flag = false;
        var phases = new List<string>();
        host.StartRoutine(Flow());
        game.RunFrames(3);
        Assert.Empty(phases);
        flag = true;
        // Flow resumes on this frame and goes straight on to WaitWhile, which holds because the
        // flag is still true. Clearing the flag lets it pass on the next frame.
        game.RunFrames(1);
        Assert.Equal(["until"], phases);
        flag = false;
        game.RunFrames(1);
        Assert.Equal(["until", "while"], phases);

        IEnumerator Flow()
        {
            yield return new WaitUntil(() => flag);
            phases.Add("until");
            yield return new WaitWhile(() => flag);
            phases.Add("while");
        }
    }

    [Fact]
    public void RoutinesStopByHandleByOwnerAndWhenTheObjectIsDisabledOrDestroyed()
    {
        using var game = HeadlessGame.Start();
        var a = new GameObject("a").AddComponent<Host>();
        var b = new GameObject("b").AddComponent<Host>();
        var c = new GameObject("c").AddComponent<Host>();
        var d = new GameObject("d").AddComponent<Host>();
        // One counter for each way of stopping: by handle, by owner, by disabling the object and
        // by destroying it.
        var ticks = new int[4];
        var byHandle = a.StartRoutine(Tick(0));
        b.StartRoutine(Tick(1));
        c.StartRoutine(Tick(2));
        d.StartRoutine(Tick(3));
        game.RunFrames(1);
        byHandle.Stop();
        b.StopAllRoutines();
        c.GameObject.SetActive(false);
        ObjectLifetime.Destroy(d.GameObject);
        // Each routine has ticked twice by now, once at its start and once in the frame. The
        // expected counts become 2, 2, 2 and 3, and five more frames must not change them.
        var before = ticks.ToArray();
        before[3]++; // a destroyed object lives to the end of the frame
        game.RunFrames(5);
        Assert.Equal(before, ticks);

        IEnumerator Tick(int index)
        {
            while (true)
            {
                ticks[index]++;
                yield return null;
            }
        }
    }

    [Theory]
    [InlineData(false, false)]  // restarted while the old routine still runs
    [InlineData(true, false)]   // stopped, restarted before the runner swept it
    [InlineData(true, true)]    // stopped and swept, then restarted
    public void ARestartedHandleRunsOnlyTheNewRoutineOnceAFrameAndStillStopsWithItsObject(bool stopFirst, bool sweptBetween)
    {
        using var game = HeadlessGame.Start();
        var host = new GameObject("h").AddComponent<Host>();
        var ticks = new int[2];
        var handle = host.StartRoutine(Tick(0));
        game.RunFrames(1);
        if (stopFirst)
        {
            handle.Stop();
        }
        if (sweptBetween)
        {
            // Gives the runner frames in which to drop the stopped routine before the handle is
            // used again.
            game.RunFrames(2);
        }
        var old = ticks[0];
        // The same handle object comes back, now running the new routine, so references held
        // elsewhere stay valid.
        Assert.Same(handle, host.RestartRoutine(handle, Tick(1)));
        Assert.False(handle.IsDone);
        game.RunFrames(4);
        Assert.Equal(old, ticks[0]);
        Assert.Equal(5, ticks[1]); // its first step at once, then one a frame
        // Shows that the restarted routine still belongs to its object: disabling it ends the
        // routine, and the count stays at 5.
        host.GameObject.SetActive(false);
        game.RunFrames(3);
        Assert.Equal(5, ticks[1]);
        Assert.True(handle.IsDone);

        IEnumerator Tick(int index)
        {
            while (true)
            {
                ticks[index]++;
                yield return null;
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARoutineStartedAfterEarlierOnesEndedStillStopsWithItsObject(bool sweptBetween)
    {
        using var game = HeadlessGame.Start();
        var host = new GameObject("h").AddComponent<Host>();
        var ticks = 0;
        // Ends without a single yield, so it is over when StartRoutine returns. The next one is
        // stopped after its first step, leaving two ended routines behind.
        host.StartRoutine(Once());
        host.StartRoutine(Tick()).Stop();
        if (sweptBetween)
        {
            game.RunFrames(2);
        }
        host.StartRoutine(Tick());
        game.RunFrames(1);
        // The count is 3 here: one step of the stopped routine, then the first step and one frame
        // of the new one. It must hold after the object is disabled, whether or not the ended
        // routines were swept first.
        var before = ticks;
        host.GameObject.SetActive(false);
        game.RunFrames(3);
        Assert.Equal(before, ticks);

        IEnumerator Once()
        {
            yield break;
        }

        IEnumerator Tick()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void EndOfFrameAndFixedUpdateWaitsResumeInTheirPasses()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var host = new GameObject("h").AddComponent<Host>();
        var seen = new List<(string, bool)>();
        host.StartRoutine(Flow());
        game.RunFrames(2);
        // The flag tells the passes apart: true when resumed inside a fixed step, false at the end
        // of the frame. Both waits must have ended within the two frames.
        Assert.Equal([("fixed", true), ("end", false)], seen);

        IEnumerator Flow()
        {
            yield return WaitForFixedUpdate.Instance;
            seen.Add(("fixed", game.Host.Time.InFixedStep));
            yield return WaitForEndOfFrame.Instance;
            seen.Add(("end", game.Host.Time.InFixedStep));
        }
    }

    [Fact]
    public void AnUnknownYieldIsAnErrorNotASilentNextFrame()
    {
        using var game = HeadlessGame.Start();
        var host = new GameObject("h").AddComponent<Host>();
        var handle = host.StartRoutine(Bad());
        // The bad value is met at the first yield, inside StartRoutine, so the routine is done
        // before any frame runs, with exactly one error logged.
        Assert.True(handle.IsDone);
        Assert.Single(game.Errors);
        game.Errors.Clear();

        static IEnumerator Bad()
        {
            yield return 42;
        }
    }

    [Fact]
    public void StartingARoutineOnAnInactiveObjectThrows()
    {
        using var game = HeadlessGame.Start();
        var host = new GameObject("h").AddComponent<Host>();
        host.GameObject.SetActive(false);
        // StartRoutine itself throws; an iterator's body does not run until it is first advanced.
        Assert.Throws<InvalidOperationException>(() => host.StartRoutine(Empty()));

        static IEnumerator Empty()
        {
            yield break;
        }
    }
}
