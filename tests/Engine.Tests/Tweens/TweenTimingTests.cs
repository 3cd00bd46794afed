/*
 * Plays tweens in a headless game that steps 0.02 s a frame and checks when they end and what they
 * leave on the transform. The tests start a game, make a GameObject, chain the tween's settings
 * and then step frames by hand, so a duration becomes a countable number of frames. Time.TimeScale
 * is state shared through a static, and tests of one xUnit collection do not run in parallel with
 * each other, so one test's clock cannot move under another's.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweens;
using TestSupport;
using Xunit;

namespace Engine.Tests.Tweens;

[Collection(SceneCollection.Name)]
public sealed class TweenTimingTests
{
    public static TheoryData<float, bool, int> Clocks => new()
    {   // time scale, real time, frames of 0.02 s until a 0.5 s tween ends (-1: never)
        { 1f, false, 25 },
        { 0.5f, false, 50 },
        { 0f, false, -1 },
        { 0f, true, 25 }, // a paused game still runs real-time tweens
        { 2f, true, 25 },
    };

    [Theory, MemberData(nameof(Clocks))]
    public void ATweenEndsOnTheFrameItsClockSays(float timeScale, bool realTime, int frames)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        // At scale 0.5 a frame is worth 0.01 s of game time, so 0.5 s takes 50 frames. A real-time
        // tween ignores the scale, so 2 still gives 25.
        Time.TimeScale = timeScale;
        var go = new GameObject("mover");
        var done = false;
        go.Transform.MoveXTo(1f, 0.5f).SetRealTime(realTime).OnComplete(() => done = true);
        // The endless case has no end to wait for. It runs 200 frames, 4 s against a 0.5 s tween,
        // and x must still be exactly 0: not finished and not crept forward either.
        if (frames < 0)
        {
            game.RunFrames(200);
            Assert.False(done);
            Assert.Equal(0f, go.Transform.Position.X);
            return;
        }
        Assert.Equal(frames, game.RunUntil(() => done, 300, "the tween to complete"));
    }

    public static TheoryData<int, LoopType, float, float> LoopCases => new()
    {   // loops, type, x after 15 frames (mid third half-loop), x at the end; x runs 0 -> 2 in 10 frames
        { 2, LoopType.Yoyo, 1f, 0f },
        { 3, LoopType.Yoyo, 1f, 2f },
        { 3, LoopType.Restart, 1f, 2f },
        { 2, LoopType.Incremental, 3f, 4f },
    };

    [Theory, MemberData(nameof(LoopCases))]
    public void LoopsEndWhereTheirTypeSays(int loops, LoopType type, float midway, float end)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var go = new GameObject("mover");
        var tween = go.Transform.MoveXTo(2f, 0.2f).SetEase(Ease.Linear).SetLoops(loops, type);
        game.RunFrames(10);
        // Frame 10 is the loop boundary: Restart has already jumped back to 0, while the other
        // types stand at the end value.
        Assert.Equal(type == LoopType.Restart ? 0f : 2f, go.Transform.Position.X, 4);
        game.RunFrames(5);
        // Halfway through the second loop Yoyo is on its way back at 1, Restart is on its way up
        // again at 1, and Incremental has added to the first loop, 2 + 1 = 3.
        Assert.Equal(midway, go.Transform.Position.X, 4);
        // One frame more than the loops need: 3 loops run 16 here, 31 in all.
        game.RunFrames(loops * 10 - 15 + 1);
        Assert.Equal(end, go.Transform.Position.X);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void AnEndlessYoyoKeepsComingBack()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var go = new GameObject("mover");
        var tween = go.Transform.ScaleTo(2f, 0.2f).SetLoops(-1, LoopType.Yoyo);
        // 400 frames are 40 loops of 10, an even number, so the scale is back at its starting 1.
        // An odd count would end at 2.
        game.RunFrames(400);
        Assert.Equal(1f, go.Transform.LocalScale.X, 4);
        Assert.True(tween.IsActive);
    }

    [Fact]
    public void DelayedRelativeSpeedBasedMoveReadsItsStartAfterTheDelay()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var go = new GameObject("mover");
        var startedAt = -1f;
        var done = false;
        // SetRelative makes the vector an offset and SetSpeedBased makes 4 a speed, so the end is
        // 1 + 2 = 3 on x and depends on when the start is read.
        go.Transform.MoveTo(new Vector3(2f, 0f, 0f), 4f).SetRelative().SetSpeedBased().SetDelay(0.1f).SetEase(Ease.Linear)
            .OnStart(() => startedAt = Time.Elapsed).OnComplete(() => done = true);
        game.RunFrames(3);
        go.Transform.Position = new Vector3(1f, 0f, 0f); // moved during the delay: the tween starts from here

        var frames = game.RunUntil(() => done, 100, "the move to complete");

        Assert.Equal(0.1f, startedAt, 4);
        Assert.Equal(30, 3 + frames); // 0.1 s delay, then 2 units at 4 units a second
        Assert.Equal(new Vector3(3f, 0f, 0f), go.Transform.Position);
    }

    [Fact]
    public void APausedTweenHoldsAndResumes()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var go = new GameObject("mover");
        var tween = go.Transform.MoveXTo(1f, 0.2f).SetEase(Ease.Linear);
        game.RunFrames(5);
        tween.Pause();
        // Twice the tween's whole length: if the pause did not hold, x would be 1 by now instead
        // of 0.5.
        game.RunFrames(20);
        Assert.Equal(0.5f, go.Transform.Position.X, 4);
        tween.Play();
        game.RunFrames(5);
        Assert.Equal(1f, go.Transform.Position.X);
    }
}
