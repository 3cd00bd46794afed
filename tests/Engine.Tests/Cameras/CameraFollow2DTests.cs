/*
 * Runs a following camera in a headless game and checks where its centre ends up. Rig puts a
 * Camera2D and a CameraFollow2D on one object; a test then gives the follower targets or bounds,
 * steps frames of 0.02 s and reads the camera's transform through Center. Between them the tests
 * cover smoothing, the weighting of several targets, the clamping of the view and the jump made by
 * SnapToTargets. The game has to be started before Rig is called, since the objects are made in
 * its scene.
 */
using System.Numerics;
using Engine.Cameras;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweens;
using TestSupport;
using Xunit;

namespace Engine.Tests.Cameras;

[Collection(SceneCollection.Name)]
public sealed class CameraFollow2DTests
{
    private static (Camera2D Camera, CameraFollow2D Follow) Rig()
    {
        var go = new GameObject("camera");
        // The z of -10 lets a test see that following moves the camera in x and y only.
        go.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = go.AddComponent<Camera2D>();
        var follow = go.AddComponent<CameraFollow2D>();
        follow.SmoothTime = 0.1f;
        return (camera, follow);
    }

    private static Vector2 Center(Camera2D camera) => new(camera.Transform.Position.X, camera.Transform.Position.Y);

    [Fact]
    public void TheCameraClosesInOnItsTargetAndItsOffset()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var (camera, follow) = Rig();
        var hero = new GameObject("hero");
        hero.Transform.Position = new Vector3(10f, 3f, 0f);
        follow.Follow(hero.Transform, new Vector2(0f, 1.39f));
        game.RunFrames(5);
        var early = Vector2.Distance(Center(camera), new Vector2(10f, 4.39f));
        Assert.InRange(early, 1f, 10f); // smoothing: not there at once

        game.RunFrames(100);

        Assert.True(Vector2.Distance(Center(camera), new Vector2(10f, 4.39f)) < 0.01f);
        Assert.Equal(-10f, camera.Transform.Position.Z, 5);
    }

    [Fact]
    public void TargetsPullByTheirInfluenceAndAGoneTargetLetsGo()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var (camera, follow) = Rig();
        // Without smoothing the camera stands on the weighted point after a single frame, so the
        // positions can be compared exactly.
        follow.SmoothTime = 0f;
        var hero = new GameObject("hero");
        var rival = new GameObject("rival");
        rival.Transform.Position = new Vector3(10f, 4f, 0f);
        follow.AddTarget(hero.Transform, influenceX: 1f, influenceY: 0f);
        follow.AddTarget(rival.Transform, influenceX: 3f, influenceY: 1f);
        game.RunFrames(1);
        // Each axis is a mean weighted by influence: x = (1 * 0 + 3 * 10) / 4 = 7.5, and y = (0 *
        // 0 + 1 * 4) / 1 = 4.
        Assert.Equal(new Vector2(7.5f, 4f), Center(camera));

        ObjectLifetime.Destroy(rival);
        game.RunFrames(2);
        Assert.Equal(new Vector2(0f, 4f), Center(camera)); // nobody pulls on y any more: it stays
        Assert.Single(follow.Targets);
    }

    public static TheoryData<Vector3, bool> Escapes => new()
    {   // where the target runs off to, and whether the right bound is switched off
        { new Vector3(100f, 100f, 0f), false },
        { new Vector3(-100f, -100f, 0f), false },
        { new Vector3(100f, 0f, 0f), true },
    };

    [Theory, MemberData(nameof(Escapes))]
    public void TheViewStaysInsideTheBoundsThatAreOn(Vector3 runTo, bool rightOff)
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var (camera, follow) = Rig();
        var world = new Rect(-20f, -10f, 40f, 20f);
        follow.SetBounds(world);
        follow.UseRightBound = !rightOff;
        var hero = new GameObject("hero");
        follow.Follow(hero.Transform);
        // The run takes 1 s, or 50 of the 150 frames; the rest let the smoothed camera settle
        // before its final x is checked. The bounds are tested on every frame, so an overshoot on
        // the way fails too.
        hero.Transform.MoveTo(runTo, 1f);
        for (var frame = 0; frame < 150; frame++)
        {
            game.RunFrames(1);
            var view = camera.ViewBounds;
            Assert.True(view.X >= world.X - 1e-4f && view.Y >= world.Y - 1e-4f && view.YMax <= world.YMax + 1e-4f, $"view {view} left {world}");
            Assert.True(rightOff || view.XMax <= world.XMax + 1e-4f, $"view {view} left {world} on the right");
        }
        // A bound holds the edge of the view, not its centre, so the camera stops half a view
        // width short of it. With the right bound off it reaches the target's x of 100.
        Assert.Equal(rightOff ? 100f : runTo.X > 0 ? world.XMax - camera.HalfExtents.X : world.X + camera.HalfExtents.X, camera.Transform.Position.X, 2);
    }

    [Fact]
    public void AViewWiderThanItsBoundsIsCentredBetweenThem()
    {
        using var game = HeadlessGame.Start(frameDelta: 0.02f);
        var (camera, follow) = Rig();
        follow.SetBounds(new Rect(0f, 0f, 6f, 40f));
        var hero = new GameObject("hero");
        hero.Transform.Position = new Vector3(-50f, 7f, 0f);
        follow.Follow(hero.Transform);
        follow.SnapToTargets();
        // The bounds are 6 wide and the view is wider, so x is their middle, 3, although the
        // target is at -50. The height has room, so y follows the target to 7. No frame is run:
        // the snap alone moves the camera.
        Assert.Equal(new Vector2(3f, 7f), Center(camera));
    }
}
