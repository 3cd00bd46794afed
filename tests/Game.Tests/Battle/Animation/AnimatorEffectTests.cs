/*
 * Checks how an AnimatorEffect slot shows its template. Played under a parent, the slot makes one
 * instance, keeps it in animInstance and reuses it; played at a bare point, it shows a separate
 * pooled copy and keeps nothing. Each test starts its own empty scene, drives the slot through
 * Play and Disable, then reads the slot and the scene objects.
 */
using System.Numerics;
using Engine.Scenes;
using Game.Battle.Combat;
using Game.Tests.Foundation;
using Xunit;

namespace Game.Tests.Battle.Animation;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters here because lookups
/// such as GameObject.Find search shared scene state.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class AnimatorEffectTests
{
    /// <summary>
    /// The prefab adds no components, and its name decides the "Glow_pool" object that the pooled
    /// test looks up.
    /// </summary>
    private static readonly Prefab _glow = new("Glow", _ => { });

    [Fact]
    public void ASecondShowMovesAndShowsTheSameInstanceUnderItsFirstParent()
    {
        using var game = EmptyScenes.Start();
        var first = new GameObject("BuffParent");
        var other = new GameObject("Other");
        var slot = new AnimatorEffect { animPre = _glow };

        slot.Play(first.Transform, new Vector3(0f, 1f, 0f));
        var made = slot.animInstance!;
        // Hiding the instance first gives the later ActiveSelf check its meaning: the second Play
        // has to switch it on again.
        slot.Disable();
        Assert.False(made.ActiveSelf);
        slot.Play(other.Transform, new Vector3(0f, 2f, 0f));

        Assert.Same(made, slot.animInstance);
        Assert.True(made.ActiveSelf);
        // The second call passed another parent, yet only its position is taken over; the instance
        // stays under the first one.
        Assert.Same(first.Transform, made.Transform.Parent);
        Assert.Equal(new Vector3(0f, 2f, 0f), made.Transform.LocalPosition);
    }

    [Fact]
    public void AfterTheInstanceIsDestroyedTheNextShowMakesANewOne()
    {
        using var game = EmptyScenes.Start();
        var parent = new GameObject("BuffParent");
        var slot = new AnimatorEffect { animPre = _glow };
        slot.Play(parent.Transform, Vector3.Zero);
        var gone = slot.animInstance!;

        ObjectLifetime.Destroy(gone);
        // A frame passes after the destroy, so the next Play meets a kept reference whose object
        // is already gone.
        game.RunFrames(1);
        slot.Play(parent.Transform, Vector3.One);

        Assert.NotSame(gone, slot.animInstance);
        Assert.True(slot.animInstance!.ActiveSelf);
        Assert.Equal(Vector3.One, slot.animInstance.Transform.LocalPosition);
    }

    [Fact]
    public void EachShowAtAPointIsItsOwnPooledCopyAndIsNotKept()
    {
        using var game = EmptyScenes.Start();
        var slot = new AnimatorEffect { animPre = _glow };

        slot.Play(new Vector3(1f, 0f, 0f));
        slot.Play(new Vector3(5f, 0f, 0f));

        // Inactive pool members are filtered out and the X values sorted, so neither spare copies
        // nor child order can affect the result.
        var shown = GameObject.Find("Glow_pool")!.Transform.Children
            .Where(t => t.GameObject.ActiveSelf).Select(t => t.Position.X).Order().ToArray();
        Assert.Equal([1f, 5f], shown);
        Assert.Null(slot.animInstance);
    }

    [Fact]
    public void ASlotWithoutATemplateOrInstanceDoesNothing()
    {
        using var game = EmptyScenes.Start();
        var parent = new GameObject("BuffParent");
        var slot = new AnimatorEffect();

        slot.Play(parent.Transform, Vector3.Zero);
        slot.Play(Vector3.Zero);
        slot.Disable();

        Assert.Null(slot.animInstance);
        Assert.Empty(parent.Transform.Children);
        game.AssertNoErrors();
    }
}
