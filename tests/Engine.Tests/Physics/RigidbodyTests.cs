/*
 * Checks how bodies move and how they stay in step with their transforms: falling, resting,
 * spinning, being pushed, teleported, switched off and brought back. Each test starts a headless
 * game, builds bodies with the fixture's helpers, changes a property or transform, runs frames and
 * compares the result with plain mechanics. Times follow from the step: 50 frames are one second.
 * Tolerances leave room for the solver's own error, so a change of step length would mean working
 * out frame counts and limits again.
 */
using System.Numerics;
using Engine.Physics;
using TestSupport;
using Xunit;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

[Collection(SceneCollection.Name)]
public sealed class RigidbodyTests
{
    public static TheoryData<float, float> FreeFalls => new()
    {   // gravity scale, drop after 0.5 s (1/2 g t² scaled; the solver integrates semi-implicitly)
        { 1f, 0.5f * 9.81f * 0.25f },
        { 2f, 9.81f * 0.25f },
        { 0f, 0f },
    };

    [Theory, MemberData(nameof(FreeFalls))]
    public void FallsUnderScaledGravity(float gravityScale, float expectedDrop)
    {
        using var game = HeadlessGame.Start(Step);
        var body = Box("Crate", new Vector2(0f, 10f));
        body.GravityScale = gravityScale;
        // Half a second. Moving by the already raised velocity makes the drop 9.81 * 0.0004 * 325
        // = 1.275 instead of 1.226; at double gravity the gap is about 0.098, just inside the
        // tolerance of 0.1.
        game.RunFrames(25);
        Assert.Equal(10f - expectedDrop, Position(body).Y, 0.1f);
    }

    [Fact]
    public void FallingBodyComesToRestOnStaticGround()
    {
        using var game = HeadlessGame.Start(Step);
        Ground();
        var body = Box("Crate", new Vector2(0f, 5f));
        var recorder = body.GameObject.AddComponent<ContactRecorder>();
        // The fall of 4.5 units takes about one second of the three, which leaves some 100 steps
        // of contact for the touch count below.
        game.RunFrames(150);
        Assert.Equal(0.5f, Position(body).Y, 0.03f);
        Assert.True(body.Velocity.Length() < 0.05f, $"still moving at {body.Velocity}");
        // A single hit and no part means the crate did not bounce off again.
        Assert.Equal(["hit:Ground"], recorder.Changes);
        // Seen from the crate, the ground pushes up.
        Assert.Equal(1f, recorder.Collisions[0].Normal.Y, 0.01f);
        Assert.True(recorder.Count("touch:Ground") > 50);
    }

    [Fact]
    public void PooledCopyFromATemplateFallsAsOneBodyEveryTimeItIsSpawned()
    {
        using var game = HeadlessGame.Start(Step);
        Ground();
        // The collider is added before the body, as a template may list them.
        var template = new Engine.Scenes.Prefab("Coin", go =>
        {
            go.AddComponent<CircleCollider2D>().Radius = 0.25f;
            go.AddComponent<Rigidbody2D>();
        });
        var coin = template.Instantiate();
        coin.Transform.Position = new Vector3(0f, 3f, 0f);
        game.RunFrames(100);
        Assert.Equal(0.25f, coin.Transform.Position.Y, 0.03f);
        // The collider found its body although it was there first.
        Assert.NotNull(coin.GetComponent<CircleCollider2D>()!.AttachedRigidbody);
        // The copy is moved while inactive, so coming back must start it from the new place and
        // not from where it came to rest.
        coin.SetActive(false);
        coin.Transform.Position = new Vector3(4f, 3f, 0f);
        coin.SetActive(true);
        game.RunFrames(100);
        Assert.Equal(new Vector2(4f, 0.25f), Position(coin.Transform), new Vector2Comparer(0.03f));
    }

    /// <summary>
    /// Treats two vectors as equal when they are no further apart than the tolerance.
    /// </summary>
    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal and must then share a hash code; one
        /// constant for all of them keeps that rule.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }

    [Fact]
    public void TransformMovedByCodeTeleportsTheBody()
    {
        using var game = HeadlessGame.Start(Step);
        Ground();
        var body = Box("Crate", new Vector2(0f, 0.5f));
        game.RunFrames(10);
        // Sets z as well, which the body does not simulate and which must survive the step.
        body.Transform.Position = new Vector3(6f, 3f, 2f);
        game.RunFrames(1);
        Assert.Equal(6f, body.Position.X, 0.001f);
        // The one step after the move already applies gravity, about 0.004 units, so y ends just
        // below 3.
        Assert.True(body.Position.Y < 3f && body.Position.Y > 2.9f, $"body at {body.Position}");
        Assert.Equal(2f, body.Transform.Position.Z);
    }

    [Fact]
    public void FacingTurnIsKeptAndMirrorsTheColliderOffset()
    {
        using var game = HeadlessGame.Start(Step);
        Ground();
        var body = Box("Hero", new Vector2(0f, 1f));
        // Holds the z angle at 0, so that the angles can be compared exactly after landing.
        body.FreezeRotation = true;
        var box = body.GetComponent<BoxCollider2D>()!;
        box.Offset = new Vector2(1f, 0f);
        // Half a turn about y flips the x axis, which takes the offset from 1 to -1.
        body.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        game.RunFrames(60);
        Assert.Equal(new Vector3(0f, 180f, 0f), body.Transform.EulerAngles);
        // Facing left, the offset box sits left of the origin.
        Assert.Equal(-1f, box.Bounds.Center.X, 0.01f);
        Assert.Equal(0f, Position(body).X, 0.01f);
    }

    [Fact]
    public void SpinningBodyTurnsItsTransformAboutZOnlyKeepingItsFacing()
    {
        using var game = HeadlessGame.Start(Step);
        var body = Box("Wheel", Vector2.Zero);
        body.GravityScale = 0f;
        body.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        body.AngularVelocity = 90f;
        // One second at 90 degrees a second gives a quarter turn.
        game.RunFrames(50);
        var euler = body.Transform.EulerAngles;
        Assert.Equal(180f, euler.Y);
        Assert.Equal(90f, euler.Z, 0.5f);
        Assert.Equal(90f, body.Rotation, 0.5f);
    }

    /// <summary>
    /// The second case sits far from the origin, where floats are coarser and the rounding is
    /// larger.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(400f, -250f)]
    public void SpinningBodyKeepsItsShapesWhileItTurns(float x, float y)
    {
        // The shape's pose relative to its body is worked out from the transform each step; the
        // rounding of that round trip must not read as a moved shape and rebuild it.
        using var game = HeadlessGame.Start(Step);
        var body = Box("Wheel", new Vector2(x, y));
        body.GravityScale = 0f;
        body.AngularVelocity = 37f;
        var collider = body.GetComponent<BoxCollider2D>()!;
        // The shape is taken as the reference only after two frames, once the collider has been
        // set up.
        game.RunFrames(2);
        var shape = Assert.Single(collider.Fixtures);
        // Ten seconds at 37 degrees a second is 370 degrees, so the body passes through every
        // angle.
        game.RunFrames(500);
        Assert.Same(shape, Assert.Single(collider.Fixtures));
    }

    /// <summary>
    /// The pusher's front starts at 0.5 and the crate's back at 1. After 20 moves of 0.1 the front
    /// is at 2.5, so a crate that was pushed and not passed through has its centre near 3.
    /// </summary>
    [Fact]
    public void KinematicMovePositionArrivesAndPushesDynamicBodiesAside()
    {
        using var game = HeadlessGame.Start(Step);
        var pusher = Box("Pusher", new Vector2(0f, 0f), RigidbodyType2D.Kinematic);
        var crate = Box("Crate", new Vector2(1.5f, 0f));
        crate.GravityScale = 0f;
        for (var i = 1; i <= 20; i++)
        {
            pusher.MovePosition(new Vector2(0.1f * i, 0f));
            game.RunFrames(1);
            Assert.Equal(0.1f * i, Position(pusher).X, 0.0001f);
        }
        // MovePosition must not leave a velocity behind that would carry the body on.
        Assert.Equal(Vector2.Zero, pusher.Velocity);
        Assert.True(Position(crate).X > 2.9f, $"crate at {Position(crate)} was not pushed");
    }

    [Theory]
    [InlineData(RigidbodyType2D.Kinematic)]
    [InlineData(RigidbodyType2D.Static)]
    public void BodyMovedByCodeIntoASleepingCrateWakesItAndPutsItOut(RigidbodyType2D type)
    {
        using var game = HeadlessGame.Start(Step);
        Ground();
        var crate = Box("Crate", new Vector2(0f, 0.5f));
        var calls = crate.GameObject.AddComponent<ContactRecorder>();
        // Its lower edge is at 0.1, clear of the ground, so the crate is all it can meet.
        var wall = Box("Wall", new Vector2(-3f, 0.6f), type);
        game.RunFrames(100); // the crate falls asleep; the wall, moved by nothing, too
        var rested = Position(crate);
        for (var i = 1; i <= 20; i++)
        {
            // 20 moves of 0.125 bring the wall's centre to -0.5 and its right side to 0. The
            // crate's left side was at -0.5, so it has to give way by about half a unit.
            wall.Transform.Position = new Vector3(-3f + (0.125f * i), 0.6f, 0f);
            game.RunFrames(1);
        }
        game.RunFrames(30);
        // Only the first two changes are compared, as the pushing may add further ones.
        Assert.Equal(["hit:Ground", "hit:Wall"], calls.Changes.Take(2));
        Assert.True(Position(crate).X > rested.X + 0.4f, $"the crate stayed at {Position(crate)} inside the wall");
    }

    [Fact]
    public void DisabledObjectLeavesTheWorldAndReturnsWhereItWasPut()
    {
        using var game = HeadlessGame.Start(Step);
        var body = Box("Crate", new Vector2(0f, 2f));
        body.GravityScale = 0f;
        game.RunFrames(1);
        Assert.True(Physics2D.Raycast(new Vector2(-5f, 2f), Vector2.UnitX));
        body.GameObject.SetActive(false);
        game.RunFrames(1);
        Assert.False(Physics2D.Raycast(new Vector2(-5f, 2f), Vector2.UnitX));
        // Moved while out of the world: the ray at the old height must miss and the one at the new
        // height must hit.
        body.Transform.Position = new Vector3(0f, 7f, 0f);
        body.GameObject.SetActive(true);
        game.RunFrames(1);
        Assert.False(Physics2D.Raycast(new Vector2(-5f, 2f), Vector2.UnitX));
        Assert.True(Physics2D.Raycast(new Vector2(-5f, 7f), Vector2.UnitX));
    }

    [Fact]
    public void UnsimulatedBodyStopsAndIsNotFound()
    {
        using var game = HeadlessGame.Start(Step);
        var body = Box("Crate", new Vector2(0f, 2f));
        game.RunFrames(1);
        body.Simulated = false;
        // Taken after simulation is switched off, so ten frames without any movement leave it
        // exactly equal.
        var before = Position(body);
        game.RunFrames(10);
        Assert.Equal(before, Position(body));
        Assert.Null(Physics2D.OverlapPoint(before));
        body.Simulated = true;
        game.RunFrames(10);
        Assert.True(Position(body).Y < before.Y);
    }

    [Fact]
    public void ImpulseChangesVelocityByItsMassShare()
    {
        using var game = HeadlessGame.Start(Step);
        var body = Box("Crate", Vector2.Zero);
        body.GravityScale = 0f;
        body.Mass = 2f;
        game.RunFrames(1);
        // An impulse changes velocity at once by impulse over mass: 10 / 2 = 5.
        body.AddForce(new Vector2(10f, 0f), ForceMode2D.Impulse);
        game.RunFrames(1);
        Assert.Equal(5f, body.Velocity.X, 0.01f);
    }
}
