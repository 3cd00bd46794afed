/*
 * Checks sequences, which place tweens, callbacks and gaps on one timeline, by running a headless
 * game to chosen moments and reading the transform and the callbacks. The tests cover firing order
 * and times, restarting loops, yoyo loops, and what a sequence refuses to take in. With frames of
 * 0.02 seconds, a frame count times 0.02 gives the place on the timeline.
 */
using System.Numerics;
using Engine.Scenes;
using Engine.Timing;
using Engine.Tweens;
using TestSupport;
using Xunit;

namespace Engine.Tests.Tweens;

[Collection(SceneCollection.Name)]
public sealed class SequenceTests
{
    [Fact]
    public void CallbacksAndNestedTweensFireAtTheirTimes()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var go = new GameObject("mover");
        var log = new List<(string What, float At)>();
        void Mark(string what) => log.Add((what, Time.Elapsed));

        // The move fills 0 to 0.5, the joined scale runs beside it from 0 to 0.24, and the gap
        // ends at 0.7. The inserted turn, from 0.1 to 0.3, lies inside that span and adds no
        // length.
        var sequence = Tweening.Sequence()
            .AppendCallback(() => Mark("begin"))
            .Append(go.Transform.MoveTo(new Vector3(1f, 0f, 0f), 0.5f).SetEase(Ease.Linear)
                .OnStart(() => Mark("move start")).OnComplete(() => Mark("move end")))
            .Join(go.Transform.ScaleTo(2f, 0.24f).OnComplete(() => Mark("scale end")))
            .AppendInterval(0.2f)
            .AppendCallback(() => Mark("after gap"))
            .Insert(0.1f, go.Transform.RotateTo(90f, 0.2f).OnStart(() => Mark("turn start")))
            .OnStart(() => Mark("sequence start"))
            .OnComplete(() => Mark("sequence end"));
        Assert.Equal(0.7f, sequence.Duration, 5);

        // Thirteen frames reach 0.26, past the end of the scale at 0.24. Twelve more reach 0.5,
        // where the move ends, and the last ten reach 0.7.
        game.RunFrames(13);
        Assert.Equal(2f, go.Transform.LocalScale.X);
        game.RunFrames(12);
        Assert.Equal(1f, go.Transform.Position.X);
        Assert.Equal(90f, go.Transform.EulerAngles.Z);
        game.RunFrames(10);

        (string, float)[] expected =
        [
            ("sequence start", 0.02f), ("begin", 0.02f), ("move start", 0.02f), ("turn start", 0.1f),
            ("scale end", 0.24f), ("move end", 0.5f), ("after gap", 0.7f), ("sequence end", 0.7f),
        ];
        // Order is checked before times, so that the loop below compares matching entries. What
        // stands at time 0 fires in the first frame and is logged at 0.02.
        Assert.Equal(expected.Select(e => e.Item1), log.Select(e => e.What));
        for (var i = 0; i < expected.Length; i++)
        {
            Assert.True(MathF.Abs(expected[i].Item2 - log[i].At) < 1e-4f, $"{log[i].What} at {log[i].At}, expected {expected[i].Item2}");
        }
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void ARestartingSequenceReplaysItsCallbacksAndStartValues()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var go = new GameObject("mover");
        var begins = 0;
        var xAtBegin = new List<float>();
        Tweening.Sequence()
            .AppendCallback(() => { begins++; xAtBegin.Add(go.Transform.Position.X); })
            .Append(go.Transform.MoveXTo(1f, 0.1f).SetEase(Ease.Linear))
            .SetLoops(3);
        // 0.06 of the 0.1 seconds have run, so the linear move stands at 0.6.
        game.RunFrames(3);
        Assert.Equal(0.6f, go.Transform.Position.X, 4);
        game.RunFrames(21);
        Assert.Equal(3, begins);
        // Each pass ends with x at 1, so a 0 here shows that the move was rewound before the
        // callback ran again.
        Assert.All(xAtBegin.Skip(1), x => Assert.Equal(0f, x, 4));
        Assert.Equal(1f, go.Transform.Position.X);
    }

    [Fact]
    public void AYoyoSequenceComesBackAndLaterStepsUndoFirst()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var go = new GameObject("mover");
        Tweening.Sequence()
            .Append(go.Transform.MoveXTo(1f, 0.1f).SetEase(Ease.Linear))
            .Append(go.Transform.MoveXTo(3f, 0.1f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        // The forward pass takes 0.2 seconds and ends at 3. Five frames into the way back the
        // second move is undone and x is 1; the first is undone after that, down to 0.
        game.RunFrames(10);
        Assert.Equal(3f, go.Transform.Position.X);
        game.RunFrames(5);
        Assert.Equal(1f, go.Transform.Position.X, 4);
        game.RunFrames(6);
        Assert.Equal(0f, go.Transform.Position.X);
    }

    [Fact]
    public void ASequenceRefusesTweensThatCannotSitOnItsTimeline()
    {
        using var game = HeadlessGame.Start();
        var go = new GameObject("mover");
        var sequence = Tweening.Sequence();
        Assert.Throws<ArgumentException>(() => sequence.Append(go.Transform.MoveXTo(1f, 0.1f).SetLoops(-1)));
        Assert.Throws<ArgumentException>(() => sequence.Append(go.Transform.MoveXTo(1f, 2f).SetSpeedBased()));
        var nested = go.Transform.ScaleTo(2f, 0.1f);
        sequence.Append(nested);
        // Once appended, the tween is governed by its sequence, so delaying or killing it alone
        // throws. The scale still reaches 2 afterwards, so the refused calls did not disturb it.
        Assert.Throws<InvalidOperationException>(() => nested.SetDelay(1f));
        Assert.Throws<InvalidOperationException>(() => nested.Kill());
        game.RunFrames(10);
        Assert.Equal(2f, go.Transform.LocalScale.X);
    }
}
