/*
 * Checks how entries follow one another on a track: queued, replaced, cleared, or started from
 * inside a callback. Most tests step a bare AnimationState and compare the callback log of an
 * EventRecorder, where order matters as much as content. SetAnimation takes over the track at once
 * and drops what was queued, while AddAnimation waits for the current entry's completion or for a
 * positive delay. "swing" is the usual first entry because its hit at 0.3 s and end at 0.5 s show
 * exactly how far a step got.
 */
using Engine.Animation;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Animation;

[Collection(SceneCollection.Name)]
public sealed class AnimationQueueTests
{
    private static readonly SkeletonData _arm = TestSkeletons.Parse(TestSkeletons.Arm);

    [Fact]
    public void QueuedAnimationStartsOnTheFrameTheCurrentOneCompletes()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.05f);
        var animator = new GameObject("hero").AddComponent<SkeletonAnimator>();
        animator.Initialize(_arm);
        var state = animator.State!;
        var calls = new EventRecorder(state).Calls;
        state.SetAnimation(0, "swing", loop: false);
        state.AddAnimation(0, "wave", loop: true, delay: 0f);

        var frames = game.RunUntil(() => animator.AnimationName == "wave", maxFrames: 30, "the queued wave to start");

        Assert.Equal(10, frames); // 0.5 s of swing at 0.05 s a frame
        Assert.Equal(["start:swing", "event:hit", "complete:swing", "end:swing", "start:wave"], calls);
        // Ten frames of 0.05 s use up the swing exactly, so no time is left over to carry into the
        // wave.
        Assert.Equal(0.0, state.GetCurrent(0)!.TrackTime, precision: 4);
    }

    [Theory]
    [InlineData(false)] // replaced by another animation
    [InlineData(true)]  // its track cleared
    public void AnEndedEntryIsReusedWithNoneOfItsHandlersOrTimeWhileAPlayingOneNeverIs(bool clear)
    {
        var state = new AnimationState(new AnimationStateData(_arm));
        var first = state.SetAnimation(0, "swing", loop: false);
        var oldCompletes = 0;
        first.Complete += _ => oldCompletes++;
        state.Update(0.2f);
        if (clear)
        {
            state.ClearTrack(0);
        }
        var playing = state.SetAnimation(0, "wave", loop: true);
        state.Update(0.1f); // its end raised and no fade from it left: free for reuse
        // Even the cleared entry is not handed out yet, as it is freed only by the update that
        // follows its end.
        Assert.NotSame(first, playing);

        // Asking on another track still returns the old object, so its track index, time, fade
        // source and handlers must all have been reset.
        var again = state.SetAnimation(1, "swing", loop: false);
        Assert.Same(first, again);
        Assert.Equal(1, again.TrackIndex);
        Assert.Equal(0.0, again.TrackTime);
        Assert.Null(again.MixingFrom);
        state.Update(1f);
        Assert.True(again.IsComplete);
        // The entry has now completed under its second use, so a handler left from the first use
        // would have counted one.
        Assert.Equal(0, oldCompletes);
        Assert.Same(playing, state.GetCurrent(0));
    }

    /// <summary>
    /// In the last row, counting -0.3 back from the end of the swing would start the next entry at
    /// 0.5 - 0.3 = 0.2, so the expected 0.5 shows that the negative delay is ignored.
    /// </summary>
    public static TheoryData<bool, float, float, float> Queues => new()
    {
        // current loops, delay, seconds played before queueing: track time of the current one when the next starts
        { false, 0f, 0.1f, 0.5f },
        { false, 0f, 0.7f, 0.7f }, // already finished and holding its last frame: next starts at once
        { true, 0f, 0.6f, 1.0f }, // a loop finishes the pass it is in
        { true, 0.2f, 0f, 0.2f }, // a delay counts from the start of the previous entry
        { false, -0.3f, 0.1f, 0.5f }, // no delay below zero: still after completion
    };

    [Theory, MemberData(nameof(Queues))]
    public void QueuedAnimationWaitsForCompletionOrDelay(bool loop, float delay, float playedBefore, float expectedStart)
    {
        var state = new AnimationState(new AnimationStateData(_arm));
        state.SetAnimation(0, "swing", loop);
        state.Update(playedBefore);
        // A negative value means not started yet, and the loop below runs on it.
        double startedAt = -1;
        double elapsed = playedBefore;
        var queued = state.AddAnimation(0, "wave", loop: false, delay);
        // Raised at the end of the step that started it; what the queued entry played since is left over.
        queued.Start += entry => startedAt = elapsed - entry.TrackTime;

        // The limit of 200 steps is 2 s, well past the latest expected start of 1.0, so a queue
        // that never starts fails the assertion instead of hanging.
        for (var i = 0; i < 200 && startedAt < 0; i++)
        {
            // Must come before Update, because the Start handler reads it while Update runs.
            // Queued at 0.7 with the swing finished, the first step gives 0.71 - 0.01 = 0.7.
            elapsed += 0.01;
            state.Update(0.01f);
        }

        Assert.Equal(expectedStart, startedAt, precision: 4);
        Assert.Same(queued, state.GetCurrent(0));
    }

    [Fact]
    public void TimeLeftOverInABigStepCarriesIntoTheQueuedEntries()
    {
        var state = new AnimationState(new AnimationStateData(_arm));
        state.SetAnimation(0, "swing", loop: false);
        state.AddAnimation(0, "swing", loop: false, delay: 0f);
        var last = state.AddAnimation(0, "wave", loop: true, delay: 0f);
        var calls = new EventRecorder(state).Calls;

        // One step covers both swings and part of the wave: 1.2 - 0.5 - 0.5 = 0.2 s.
        state.Update(1.2f);

        Assert.Same(last, state.GetCurrent(0));
        Assert.Equal(0.2, last.TrackTime, precision: 4);
        Assert.Equal(2, calls.Count(c => c == "event:hit"));
        Assert.Equal(2, calls.Count(c => c == "end:swing"));
    }

    [Fact]
    public void AddingToAnEmptiedTrackStartsAtOnceAndHoldsTheLastFrame()
    {
        var state = new AnimationState(new AnimationStateData(_arm));
        state.SetAnimation(0, "wave", loop: true);
        state.Update(0.2f);
        var calls = new EventRecorder(state).Calls;

        state.ClearTracks();
        var last = state.AddAnimation(0, "swing", loop: false, delay: 0f);
        // Far beyond the 0.5 s of the swing, yet the finished entry stays on the track and
        // completes once.
        state.Update(2f);

        Assert.Same(last, state.GetCurrent(0));
        Assert.True(last.IsComplete);
        Assert.Equal(["end:wave", "start:swing", "event:hit", "complete:swing"], calls);
    }

    [Fact]
    public void SetAnimationReplacesAndDropsTheQueue()
    {
        var state = new AnimationState(new AnimationStateData(_arm));
        var calls = new EventRecorder(state).Calls;
        state.SetAnimation(0, "swing", loop: false);
        state.AddAnimation(0, "wave", loop: false, delay: 0f);
        state.Update(0.1f);

        // Replaces the swing at 0.1 s, before its hit, and discards the waiting wave. An entry
        // that never started raises no end either, so the wave is missing from the log.
        state.SetAnimation(0, "rest", loop: true);
        state.Update(1f);

        Assert.Equal("rest", state.GetCurrent(0)!.AnimationName);
        Assert.Equal(["start:swing", "end:swing", "start:rest", "complete:rest", "complete:rest"], calls);
    }

    [Fact]
    public void ClearingATrackStopsItsEvents()
    {
        using var game = HeadlessGame.Start();
        var animator = new GameObject("hero").AddComponent<SkeletonAnimator>();
        animator.Initialize(_arm);
        var state = animator.State!;
        state.SetAnimation(0, "swing", loop: true);
        // Attached after SetAnimation and still logs "start:swing", because the start is raised by
        // a later update and not inside the call.
        var calls = new EventRecorder(state).Calls;
        game.RunUntil(() => calls.Contains("event:hit"), maxFrames: 30, "the first hit");

        state.ClearTrack(0);
        // 120 frames at 60 a second are 2 s, time for four more hits if the cleared swing were
        // still running.
        game.RunFrames(120);

        Assert.Equal(["start:swing", "event:hit", "end:swing"], calls);
        Assert.Null(state.GetCurrent(0));
        Assert.Equal("", animator.AnimationName);
    }

    [Fact]
    public void ClearingFromAnEventHandlerDropsTheRestOfThatStep()
    {
        var state = new AnimationState(new AnimationStateData(_arm));
        var calls = new EventRecorder(state).Calls;
        state.SetAnimation(0, "swing", loop: true);
        // Handlers run in the order they were added, so the recorder logs the hit before this one
        // clears the track. The pass end at 0.5 s lies later in the same step and is dropped with
        // the remaining hits.
        state.Event += (_, _) => state.ClearTracks();

        state.Update(1.3f); // three hits lie in this step; the first one clears the track

        Assert.Equal(["start:swing", "event:hit", "end:swing"], calls);
    }

    [Theory]
    [InlineData(true, "wave")]
    [InlineData(false, null)]
    public void FinishedOneShotIsClearedOnlyWhenNothingIsQueuedBehindIt(bool queueFollower, string? expectedAfter)
    {
        var state = new AnimationState(new AnimationStateData(_arm));
        state.SetAnimation(1, "swing", loop: false);
        if (queueFollower)
        {
            state.AddAnimation(1, "wave", loop: true, delay: 0f);
        }
        // The usual rule for upper tracks: a finished one-shot with nothing behind it empties its track.
        state.Complete += entry =>
        {
            // Next still points to the waiting entry while Complete is raised. Without this test,
            // clearing the track would throw away the queued wave too.
            if (!entry.Loop && entry.Next is null)
            {
                state.ClearTrack(entry.TrackIndex);
            }
        };

        state.Update(0.6f);

        Assert.Equal(expectedAfter, state.GetCurrent(1)?.AnimationName);
    }

    [Fact]
    public void CompletionHandlerMayStartTheNextAnimation()
    {
        var state = new AnimationState(new AnimationStateData(_arm));
        var calls = new EventRecorder(state).Calls;
        var attack = state.SetAnimation(1, "swing", loop: false);
        // Clears the track whose step is still being processed and starts an entry on a lower one.
        // The log must show the swing's completion, then its end, then the new start.
        attack.Complete += entry =>
        {
            state.ClearTrack(entry.TrackIndex);
            state.SetAnimation(0, "rest", loop: true);
        };

        state.Update(0.6f);

        Assert.Null(state.GetCurrent(1));
        Assert.Equal("rest", state.GetCurrent(0)!.AnimationName);
        Assert.Equal(["start:swing", "event:hit", "complete:swing", "end:swing", "start:rest"], calls);
    }
}
