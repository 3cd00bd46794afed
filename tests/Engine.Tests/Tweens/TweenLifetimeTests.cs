/*
 * Checks how tweens end and what can still reach them afterwards. Tweens are made in a headless
 * game, run partway, and then killed, completed, orphaned by a destroyed object or left to finish;
 * callback counters and transform values show what happened. Other tests cover the reuse of
 * finished tween objects, callbacks that throw, and hosts that follow one another, each with a
 * TweenSystem of its own.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweens;
using TestSupport;
using Xunit;

namespace Engine.Tests.Tweens;

[Collection(SceneCollection.Name)]
public sealed class TweenLifetimeTests
{
    [Fact]
    public void KillByTargetStopsEveryTweenOfItAndNoOther()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var a = new GameObject("a");
        var sprite = a.AddComponent<SpriteRenderer>();
        var b = new GameObject("b");
        var kills = 0;
        var completes = 0;
        a.Transform.MoveTo(new Vector3(10f, 0f, 0f), 1f).OnKill(() => kills++).OnComplete(() => completes++);
        a.Transform.ScaleTo(3f, 1f).OnKill(() => kills++).OnComplete(() => completes++);
        a.Transform.RotateTo(180f, 1f).OnKill(() => kills++).OnComplete(() => completes++);
        sprite.FadeTo(0f, 1f);
        b.Transform.MoveTo(new Vector3(10f, 0f, 0f), 1f);
        // 0.2 of the 1 second has run, so the tweens are all midway when the kill comes.
        game.RunFrames(10);

        // Kill returns how many tweens it stopped. The fade is not among the three, because its
        // target is the sprite and not the transform.
        Assert.Equal(3, Tweening.Kill(a.Transform));
        var frozen = (a.Transform.Position, a.Transform.LocalScale, a.Transform.EulerAngles);
        var bBefore = b.Transform.Position.X;
        game.RunFrames(10);

        Assert.Equal(frozen, (a.Transform.Position, a.Transform.LocalScale, a.Transform.EulerAngles));
        // A kill fires OnKill once for each tween and leaves OnComplete unfired.
        Assert.Equal((3, 0), (kills, completes));
        Assert.True(b.Transform.Position.X > bBefore);
        Assert.True(Tweening.IsTweening(sprite));
        // Killing by the object reaches the tweens of its components too.
        Assert.Equal(1, Tweening.Kill(a));
        Assert.False(Tweening.IsTweening(sprite));
    }

    [Fact]
    public void KillByTargetFollowsRetargetingAndTweensThatEndedAndWereMadeAgain()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var a = new GameObject("a");
        var sprite = a.AddComponent<SpriteRenderer>();
        var label = new object();
        var other = new object();

        // Retargeted after it was made: only the new target and its object's components reach it.
        var retargeted = Tweening.To(_ => { }, 0f, 1f, 1f).SetTarget(other);
        // The last SetTarget wins: the kill by the old target finds nothing, while the one by the
        // new target finds the tween.
        retargeted.SetTarget(label);
        Assert.Equal(0, Tweening.Kill(other));
        Assert.True(Tweening.IsTweening(label));
        Assert.Equal(1, Tweening.Kill(label));

        // A tween on a component that ran out and was dropped, then one made again on the same component.
        sprite.FadeTo(0f, 0.05f);
        // 0.2 seconds are well past the fade's 0.05, so it has ended and been dropped before the
        // next one is made on the same sprite.
        game.RunFrames(10);
        Assert.False(Tweening.IsTweening(sprite));
        Assert.Equal(0, Tweening.Kill(a));
        sprite.FadeTo(1f, 1f);
        game.RunFrames(2);
        Assert.True(Tweening.IsTweening(a));
        // The count of 1 shows that the new fade is found through its object, and that the ended
        // one is not counted again.
        Assert.Equal(1, Tweening.Kill(a));
        game.RunFrames(1);
        Assert.False(Tweening.IsTweening(sprite));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(4)]
    public void AnUnknownCallbackKindIsRefusedAndTheKillCallbackStays(int kind)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var go = new GameObject("a");
        var (kills, wrong) = (0, 0);
        var tween = go.Transform.MoveXTo(5f, 1f).OnKill(() => kills++);

        // The bad kind is refused without touching the callbacks already set, so the kill below
        // still runs the OnKill given above.
        Assert.Throws<ArgumentOutOfRangeException>(() => tween.SetCallback((TweenCallback)kind, () => wrong++));
        Tweening.Kill(go.Transform);

        Assert.Equal((1, 0), (kills, wrong));
    }

    [Fact]
    public void CompleteByIdJumpsToTheEndAndFiresCompletion()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var go = new GameObject("pulse");
        var other = new GameObject("other");
        var completed = 0;
        go.Transform.ScaleTo(1.5f, 1f).SetId("pulse").OnComplete(() => completed++);
        // An endless tween has no end of its own to reach. CompleteById puts it at its far value,
        // 4, and fires its OnComplete like that of any other.
        other.Transform.MoveXTo(4f, 1f).SetId("pulse").SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed++);
        other.Transform.ScaleTo(9f, 1f).SetId("stays");
        game.RunFrames(5);

        Assert.Equal(2, Tweening.CompleteById("pulse"));

        Assert.Equal(new Vector3(1.5f), go.Transform.LocalScale);
        Assert.Equal(4f, other.Transform.Position.X);
        Assert.Equal(2, completed);
        // Completed tweens are gone from the id's reach, so nothing is left to kill under it,
        // while the tween with the other id was left running.
        Assert.Equal(0, Tweening.KillById("pulse"));
        Assert.Equal(1, Tweening.KillById("stays"));
    }

    [Fact]
    public void ATweenOfADestroyedObjectDiesWithIt()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var go = new GameObject("doomed");
        var owner = go.AddComponent<SpriteRenderer>();
        var killed = 0;
        var completed = 0;
        var writesAfterDestroy = 0;
        var destroyed = false;
        // Three ties to the object are tried: a transform as the natural target, a component set
        // as target, and a string target on a tween that still moves the transform. Each must be
        // killed exactly once.
        go.Transform.MoveTo(new Vector3(5f, 5f, 0f), 1f).OnKill(() => killed++).OnComplete(() => completed++);
        Tweening.To(_ => writesAfterDestroy += destroyed ? 1 : 0, 0f, 1f, 1f).SetTarget(owner).OnKill(() => killed++);
        go.Transform.ScaleTo(2f, 1f).SetTarget("label").OnKill(() => killed++); // retargeted, still tied to its transform
        game.RunFrames(5);

        ObjectLifetime.Destroy(go);
        // This frame lets the destruction take effect before the flag is set, so only writes made
        // after it are counted.
        game.RunFrames(1);
        destroyed = true;
        // 60 frames are 1.2 seconds, longer than the tweens last, so a survivor would have written
        // values or completed by now.
        game.RunFrames(60);

        // The variable still holds a reference; a destroyed object compares equal to null.
        Assert.True(go == null);
        Assert.Equal((3, 0, 0), (killed, completed, writesAfterDestroy));
        Assert.Equal(0, game.Host.GetSystem<TweenSystem>().ActiveCount);
    }

    [Fact]
    public void ASequenceOutlivesANestedTweenWhoseObjectIsDestroyed()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var doomed = new GameObject("doomed");
        var survivor = new GameObject("survivor");
        var ended = false;
        Tweening.Sequence()
            .Append(doomed.Transform.MoveXTo(1f, 0.2f))
            .Join(survivor.Transform.MoveXTo(2f, 0.4f))
            .OnComplete(() => ended = true);
        // The object goes at 0.06 seconds, in the middle of its own move. In all 28 frames run,
        // 0.56 seconds, enough for the 0.4 second sequence to end without it.
        game.RunFrames(3);
        ObjectLifetime.Destroy(doomed);
        game.RunFrames(25);

        Assert.True(ended);
        Assert.Equal(2f, survivor.Transform.Position.X);
    }

    [Fact]
    public void AStaleHandleCannotReachTheTweenThatReusesItsObject()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var go = new GameObject("mover");
        var first = go.Transform.MoveXTo(1f, 0.1f);
        // Taken while the first tween is alive, the handle stands for that one life of the tween
        // object and not for the object itself.
        var stale = first.Handle;
        game.RunFrames(6);
        Assert.False(stale.IsActive);
        // A finished tween refuses changes even before it is back in the pool.
        Assert.Throws<InvalidOperationException>(() => first.SetEase(Ease.Linear));
        game.RunFrames(1); // the finished tween goes back to the pool in the frame's pass

        var second = go.Transform.MoveXTo(5f, 0.2f);
        Assert.Same(first, second);
        // Both variables now hold the same object, yet the old handle must not stop the new tween,
        // which goes on to reach 5.
        stale.Kill();
        Assert.True(second.Handle.IsActive);
        game.RunFrames(11);
        Assert.Equal(5f, go.Transform.Position.X);
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedAndTheTweenGoesOn()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var go = new GameObject("mover");
        go.Transform.MoveXTo(1f, 0.1f).OnStart(() => throw new InvalidOperationException("boom"));
        // The throw in OnStart ends up in game.Errors as a single entry and does not stop the
        // move, which ends at 0.1 seconds.
        game.RunFrames(6);
        Assert.Equal(1f, go.Transform.Position.X);
        Assert.Single(game.Errors);
        game.Errors.Clear();
    }

    [Fact]
    public void EachHostRunsOnlyItsOwnTweens()
    {
        // Disposed by hand and not by using, because this host must be gone before the second one
        // starts, with its move only 0.2 seconds into 1.
        var first = HeadlessGame.Start(frameDelta: 0.1f);
        var old = new GameObject("old");
        old.Transform.MoveTo(new Vector3(10f, 0f, 0f), 1f);
        first.RunFrames(2);
        first.Dispose();

        using var second = HeadlessGame.Start(frameDelta: 0.1f);
        // Asking before this host made a tween makes no system and finds none of the last host's tweens.
        Assert.False(Tweening.IsTweening(old.Transform));
        Assert.Equal(0, Tweening.Kill(old.Transform));
        // FindSystem only looks and gives null when there is no system. The tweens made below
        // bring it into being, and GetSystem then returns that same one.
        Assert.Null(second.Host.FindSystem<TweenSystem>());
        var go = new GameObject("new");
        go.Transform.MoveTo(new Vector3(10f, 0f, 0f), 0.5f);
        var moved = 0f;
        Tweening.To(v => moved = v, 0f, 1f, 0.5f).SetTarget(go);
        Assert.Same(second.Host.FindSystem<TweenSystem>(), second.Host.GetSystem<TweenSystem>());
        second.RunFrames(6);
        Assert.Equal((10f, 1f), (go.Transform.Position.X, moved));
        // Zero active tweens after 0.6 seconds shows that both new ones ended and that the
        // unfinished move of the first host was not carried over.
        Assert.Equal(0, second.Host.GetSystem<TweenSystem>().ActiveCount);
    }
}
