/*
 * Checks when a playing animation raises its events and completions, and that it raises each one
 * once. The tests share the "swing" animation, which lasts 0.5 s and has one "hit" at 0.3 s, so
 * expected times follow from 0.3 plus whole multiples of 0.5. The first test plays it through an
 * animator in a headless game, where the time scales and the real-time switch take part. The
 * others step a bare AnimationState by hand, which needs no scene.
 */
using Engine.Animation;
using Engine.Scenes;
using Engine.Timing;
using TestSupport;
using Xunit;

namespace Engine.Tests.Animation;

/// <summary>
/// xunit runs the classes of one collection one after another, which matters because Time.TimeScale
/// and Time.FrameCount are static.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class AnimationEventTests
{
    private static readonly SkeletonData _arm = TestSkeletons.Parse(TestSkeletons.Arm);

    /// <summary>
    /// At normal speed the hit falls on frame 0.3 * 60 = 18 and repeats every 0.5 * 60 = 30 frames.
    /// Doubling any one scale halves both numbers, giving 9 and then every 15.
    /// </summary>
    public static TheoryData<float, float, float, float, bool, int[]> Speeds => new()
    {
        // state, entry, animator and game time scale, real time: frames (at 60 per second) where "hit" fires
        { 1f, 1f, 1f, 1f, false, [18, 48, 78] },
        { 2f, 1f, 1f, 1f, false, [9, 24, 39, 54, 69] },
        { 1f, 2f, 1f, 1f, false, [9, 24, 39, 54, 69] },
        { 1f, 1f, 2f, 1f, false, [9, 24, 39, 54, 69] },
        { 1f, 1f, 1f, 2f, false, [9, 24, 39, 54, 69] },
        { 1f, 1f, 1f, 0f, false, [] },
        { 1f, 1f, 1f, 0f, true, [18, 48, 78] }, // a paused game does not stop a real-time skeleton
    };

    [Theory, MemberData(nameof(Speeds))]
    public void EventAtPointThreeFiresOncePerLoopOnItsFrame(float stateScale, float entryScale, float animatorScale,
        float gameScale, bool realTime, int[] expectedFrames)
    {
        using var game = HeadlessGame.Start();
        var animator = new GameObject("hero").AddComponent<SkeletonAnimator>();
        animator.Initialize(_arm);
        animator.TimeScale = animatorScale;
        animator.UseRealTime = realTime;
        animator.State!.TimeScale = stateScale;
        animator.State.SetAnimation(0, "swing", loop: true).TimeScale = entryScale;
        Time.TimeScale = gameScale;
        var frames = new List<int>();
        var start = Time.FrameCount;
        animator.State.Event += (_, e) => frames.Add(Time.FrameCount - start);

        game.RunFrames(80);

        Assert.Equal(expectedFrames, frames);
    }

    [Fact]
    public void EventCarriesItsPayloadToTheEntryAndTheState()
    {
        var state = new AnimationState(new AnimationStateData(_arm));
        var entry = state.SetAnimation(0, "swing", loop: false);
        AnimationEvent? fromEntry = null;
        TrackEntry? fromState = null;
        entry.Event += (_, e) => fromEntry = e;
        state.Event += (e, _) => fromState = e;

        // Just past the hit at 0.3 s and short of the end at 0.5 s.
        state.Update(0.31f);

        Assert.NotNull(fromEntry);
        Assert.Equal(("hit", 7, 1.5f, "heavy"), (fromEntry.Name, fromEntry.Int, fromEntry.Float, fromEntry.String));
        Assert.Same(entry, fromState);
    }

    [Fact]
    public void BigStepFiresEveryPassItCrossesOnceInTimeOrder()
    {
        var state = new AnimationState(new AnimationStateData(_arm));
        var calls = new EventRecorder(state).Calls;
        state.SetAnimation(0, "swing", loop: true);

        state.Update(1.3f); // hits at 0.3, 0.8 and 1.3; passes end at 0.5 and 1.0
        state.Update(0.2f); // a pass ends at 1.5
        state.Update(0.25f); // nothing until 1.8

        Assert.Equal(
            ["start:swing", "event:hit", "complete:swing", "event:hit", "complete:swing", "event:hit", "complete:swing"],
            calls);
        // 1.3 + 0.2 + 0.25 = 1.75 s have been played, which is three whole passes of 0.5 s and
        // half of a fourth.
        Assert.Equal(3, state.GetCurrent(0)!.CompletedLoops);
    }

    [Fact]
    public void OneShotCompletesOnceAndHoldsItsLastFrame()
    {
        var state = new AnimationState(new AnimationStateData(_arm));
        var calls = new EventRecorder(state).Calls;
        var entry = state.SetAnimation(0, "swing", loop: false);

        // Ten steps add up to 2.5 s, five times the length of the swing, so a one-shot that
        // wrapped round would record more hits and completions.
        for (var i = 0; i < 10; i++)
        {
            state.Update(0.25f);
        }

        Assert.Equal(["start:swing", "event:hit", "complete:swing"], calls);
        Assert.True(entry.IsComplete);
        Assert.Equal(0.5f, entry.AnimationTime);
        Assert.Same(entry, state.GetCurrent(0));
    }
}
