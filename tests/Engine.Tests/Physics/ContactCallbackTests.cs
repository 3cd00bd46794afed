/*
 * Checks which contact callbacks an object hears, how often, and on which step, for triggers and
 * for solid colliders. Each test starts a headless game, builds a scene with the fixture's
 * helpers, puts a ContactRecorder on the objects of interest, runs a set number of frames and
 * compares the recorded strings. Names are part of those strings, so renaming an object in a scene
 * means changing the expected lists too. Walker drives a body by MovePosition from inside the game
 * loop, and Thrower stands in for a handler that fails.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using TestSupport;
using Xunit;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

/// <summary>
/// Classes of one xUnit collection do not run side by side, which matters here because Physics2D
/// and Time are reached through static members.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class ContactCallbackTests
{
    public enum Mover
    {
        DynamicVelocity,
        KinematicVelocity,
        KinematicMovePosition,
    }

    /// <summary>Moves its body to the right by MovePosition, one fixed step at a time.</summary>
    private sealed class Walker : Behaviour
    {
        /// <summary>
        /// Units per second, equal to the velocity given to the other movers, so the three cases
        /// cover the same distance.
        /// </summary>
        public float Speed = 5f;
        protected override void FixedUpdate()
        {
            var body = GetComponent<Rigidbody2D>()!;
            // Adds one step's share to the body's present position: 5 * 0.02 = 0.1 units a step.
            body.MovePosition(body.Position + new Vector2(Speed * Engine.Timing.Time.DeltaTime, 0f));
        }
    }

    /// <summary>
    /// The runner is one unit wide and starts at -3, the zone spans -1 to 1. They overlap while the
    /// runner's centre is between -1.5 and 1.5, so at 0.1 units a step it enters after about 15
    /// steps and leaves after about 45.
    /// </summary>
    [Theory]
    [InlineData(Mover.DynamicVelocity)]
    [InlineData(Mover.KinematicVelocity)]
    [InlineData(Mover.KinematicMovePosition)]
    public void TriggerEnterAndExitFireOnceEachOnBothSides(Mover mover)
    {
        using var game = HeadlessGame.Start(Step);
        var zone = Zone("Zone", new Vector2(0f, 0f), new Vector2(2f, 2f));
        var zoneCalls = zone.GameObject.AddComponent<ContactRecorder>();
        var body = Box("Runner", new Vector2(-3f, 0f), mover == Mover.DynamicVelocity ? RigidbodyType2D.Dynamic : RigidbodyType2D.Kinematic);
        // Without this the dynamic runner would drop below the line on which it is meant to cross
        // the zone.
        body.GravityScale = 0f;
        var runnerCalls = body.GameObject.AddComponent<ContactRecorder>();
        if (mover == Mover.KinematicMovePosition)
        {
            body.GameObject.AddComponent<Walker>();
        }
        else
        {
            body.Velocity = new Vector2(5f, 0f);
        }
        // 60 steps of 0.1 carry the runner from -3 to about 3, well past the exit at 1.5.
        game.RunFrames(60);
        // Also shows that a trigger does not hold the body back.
        Assert.True(Position(body).X > 2.9f, $"runner stopped at {Position(body)}");
        Assert.Equal(["enter:Runner", "exit:Runner"], zoneCalls.Changes);
        Assert.Equal(["enter:Zone", "exit:Zone"], runnerCalls.Changes);
        // 3 units of overlap (zone 2 + runner 1) at 5 units a second, 50 steps a second: about 30 steps inside.
        Assert.InRange(zoneCalls.Count("stay:Runner"), 25, 32);
    }

    [Fact]
    public void StaticTriggerMeetsNoStaticCollider()
    {
        using var game = HeadlessGame.Start(Step);
        // The ground's top is at y = 0 and the zone reaches down to -1, so the two do overlap;
        // silence comes from neither having a body.
        Ground();
        var zone = Zone("Zone", new Vector2(0f, 0f), new Vector2(2f, 2f));
        var calls = zone.GameObject.AddComponent<ContactRecorder>();
        game.RunFrames(5);
        Assert.Empty(calls.Calls);
    }

    [Fact]
    public void StaticColliderMovedByCodeFollowsItsTransform()
    {
        using var game = HeadlessGame.Start(Step);
        Ground();
        var crate = Box("Crate", new Vector2(5f, 0.5f));
        // Ten units from the crate, so nothing may be recorded until the zone is moved.
        var zone = Zone("Zone", new Vector2(-5f, 0.5f), Vector2.One);
        var calls = zone.GameObject.AddComponent<ContactRecorder>();
        game.RunFrames(30);
        Assert.Empty(calls.Calls);
        // Only the transform is set; the physics side has to notice by itself within the next
        // frame.
        zone.Transform.Position = new Vector3(5f, 0.5f, 0f);
        game.RunFrames(1);
        Assert.Equal(["enter:Crate"], calls.Changes);
        // The point lies inside both the crate and the moved zone, hence Contains and not an exact
        // list.
        Assert.Contains(zone, Physics2D.OverlapPointAll(new Vector2(5f, 0.9f)));
        // The old place must be empty. The point is half a unit above the ground, so the ground is
        // not found either.
        Assert.Empty(Physics2D.OverlapPointAll(new Vector2(-5f, 0.5f)));
        Assert.True(crate);
    }

    [Fact]
    public void DestroyedColliderSendsExitOnce()
    {
        using var game = HeadlessGame.Start(Step);
        var zone = Zone("Zone", Vector2.Zero, new Vector2(2f, 2f));
        // Kinematic, so it stays in the zone and the exit can come only from the zone's
        // destruction.
        var body = Box("Crate", Vector2.Zero, RigidbodyType2D.Kinematic);
        var crateCalls = body.GameObject.AddComponent<ContactRecorder>();
        game.RunFrames(3);
        ObjectLifetime.Destroy(zone.GameObject);
        game.RunFrames(5);
        // The recorder reads the other collider's name in the exit as well, so that name must
        // still be readable after the destruction.
        Assert.Equal(["enter:Zone", "exit:Zone"], crateCalls.Changes);
        Assert.Equal(0, Physics2D.World.ContactCount);
    }

    [Fact]
    public void BodyAsleepOnGroundThatIsDestroyedHearsTheExitAndFalls()
    {
        using var game = HeadlessGame.Start(Step);
        var ground = Ground();
        var body = Box("Crate", new Vector2(0f, 0.5f));
        var calls = body.GameObject.AddComponent<ContactRecorder>();
        game.RunFrames(100); // long enough to fall asleep
        ObjectLifetime.Destroy(ground);
        // Half a second of free fall is about 1.2 units, from 0.5 to roughly -0.7, which clears
        // the limit of -0.5 below.
        game.RunFrames(25);
        Assert.Equal(["hit:Ground", "part:Ground"], calls.Changes);
        Assert.True(Position(body).Y < -0.5f, $"crate hangs at {Position(body)}");
    }

    [Fact]
    public void SwitchingATriggerOffAndOnReportsAFreshEntry()
    {
        using var game = HeadlessGame.Start(Step);
        var zone = Zone("Sensor", Vector2.Zero, new Vector2(2f, 2f));
        var sensorCalls = zone.GameObject.AddComponent<ContactRecorder>();
        var enemy = Box("Enemy", Vector2.Zero, RigidbodyType2D.Kinematic);
        game.RunFrames(3);
        zone.Enabled = false;
        // One frame with the collider off gives the exit its own step before the collider comes
        // back.
        game.RunFrames(1);
        zone.Enabled = true;
        game.RunFrames(1);
        // The recorder sits on the object whose own collider was switched off, and still hears the
        // exit.
        Assert.Equal(["enter:Enemy", "exit:Enemy", "enter:Enemy"], sensorCalls.Changes);
        Assert.True(enemy);
    }

    [Fact]
    public void ExitOfAColliderSwitchedOffWhilePausedArrivesTheSameFrame()
    {
        using var game = HeadlessGame.Start(Step);
        var zone = Zone("Zone", Vector2.Zero, new Vector2(2f, 2f));
        var calls = zone.GameObject.AddComponent<ContactRecorder>();
        var body = Box("Crate", Vector2.Zero, RigidbodyType2D.Kinematic);
        game.RunFrames(2);
        // Time stops before the collider goes off, so the exit has to arrive in the single paused
        // frame that follows.
        Engine.Timing.Time.TimeScale = 0f;
        body.GetComponent<BoxCollider2D>()!.Enabled = false;
        game.RunFrames(1);
        Assert.Equal(["enter:Crate", "exit:Crate"], calls.Changes);
    }

    [Fact]
    public void ChildColliderMovesWithItsBodyAndTellsTheBodysObject()
    {
        using var game = HeadlessGame.Start(Step);
        var root = new GameObject("Hero");
        var body = root.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        // On the root, not on the hit box: a child's contacts are told to the object that holds
        // the body.
        var heroCalls = root.AddComponent<ContactRecorder>();
        var hitBox = new GameObject("HitBox", root.Transform);
        hitBox.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        var box = hitBox.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(0.5f, 0.5f);
        var target = Box("Target", new Vector2(4f, 0f), RigidbodyType2D.Kinematic);
        game.RunFrames(1);
        Assert.Same(body, box.AttachedRigidbody);
        body.Velocity = new Vector2(5f, 0f);
        // The gap from 1.25 to 3.5 is 2.25 units, about 23 steps at 0.1 each, so 40 frames leave
        // room.
        game.RunUntil(() => heroCalls.Calls.Count > 0, 40, "the hit box to reach the target");
        Assert.Equal("enter:Target", heroCalls.Calls[0]);
        // Hit box front edge (x + 1.25) meets the target's back edge (3.5).
        Assert.InRange(Position(body).X, 2.2f, 2.4f);
        // Only the child's collider goes off; the body stays in the world and its object must hear
        // the exit.
        box.Enabled = false;
        game.RunFrames(1);
        Assert.Equal(["enter:Target", "exit:Target"], heroCalls.Changes);
        Assert.True(target);
    }

    [Fact]
    public void AHitBoxHandedToAnotherBodyTellsThatBodysObjectFromThenOn()
    {
        using var game = HeadlessGame.Start(Step);
        var (first, firstCalls) = KinematicHolder("First");
        var (second, secondCalls) = KinematicHolder("Second");
        var hitBox = new GameObject("HitBox", first.Transform);
        var box = hitBox.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        Box("Target", Vector2.Zero, RigidbodyType2D.Kinematic);
        game.RunFrames(3);
        Assert.Contains("stay:Target", firstCalls.Calls);

        // Both holders stand at the origin, so the hit box keeps overlapping the target and only
        // its owner changes.
        hitBox.Transform.SetParent(second.Transform);
        game.RunFrames(1);
        // Counted after the frame of the handover, since that frame may still bring the first
        // holder a call; from here on its count must not grow.
        var firstHeard = firstCalls.Calls.Count;
        game.RunFrames(3);

        Assert.Same(second.GetComponent<Rigidbody2D>(), box.AttachedRigidbody);
        Assert.Equal(firstHeard, firstCalls.Calls.Count);
        Assert.Contains("stay:Target", secondCalls.Calls);

        // Builds an object with a kinematic body and a recorder beside it, and returns both so
        // that each holder's calls can be read apart.
        static (GameObject Holder, ContactRecorder Calls) KinematicHolder(string name)
        {
            var holder = new GameObject(name);
            holder.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
            return (holder, holder.AddComponent<ContactRecorder>());
        }
    }

    [Fact]
    public void HandlerThatThrowsIsLoggedAndOthersStillHear()
    {
        using var game = HeadlessGame.Start(Step);
        var zone = Zone("Zone", Vector2.Zero, new Vector2(2f, 2f));
        // Added ahead of the recorder on the same object, so an exception that broke off the round
        // of handlers would leave the recorder empty.
        zone.GameObject.AddComponent<Thrower>();
        var calls = zone.GameObject.AddComponent<ContactRecorder>();
        Box("Crate", Vector2.Zero, RigidbodyType2D.Kinematic);
        game.RunFrames(1);
        Assert.Equal(["enter:Crate"], calls.Changes);
        Assert.Contains(game.Errors, e => e.Message.Contains("Thrower.OnTriggerEnter2D", StringComparison.Ordinal));
        // The error was expected, so it is not left in the list when the game is disposed.
        game.Errors.Clear();
    }

    /// <summary>
    /// Throws on entry, which comes with the first step of an overlap, so one frame is enough to
    /// set it off.
    /// </summary>
    private sealed class Thrower : Behaviour, ITriggerHandler2D
    {
        public void OnTriggerEnter2D(Collider2D other) => throw new InvalidOperationException("boom");
    }

    // Handlers are looked up once per change of an object's components, not every step.
    [Fact]
    public void AHandlerAddedOrRemovedDuringAContactHearsExactlyTheStepsItWasThere()
    {
        using var game = HeadlessGame.Start(Step);
        Ground();
        var crate = Box("Crate", new Vector2(0f, 0.5f));
        var first = crate.GameObject.AddComponent<ContactRecorder>();
        game.RunFrames(10);
        Assert.Contains("hit:Ground", first.Calls);

        // Joins while the crate already rests on the ground, so it should get a touch in each step
        // from now on.
        var late = crate.GameObject.AddComponent<ContactRecorder>();
        game.RunFrames(10);
        var lateTouches = late.Count("touch:Ground");
        ObjectLifetime.Destroy(first);
        // The count is taken after the frame in which the first recorder is destroyed, so the
        // check does not depend on whether that frame still reached it.
        game.RunFrames(1);
        var firstTouches = first.Count("touch:Ground");
        game.RunFrames(10);

        Assert.Equal(10, lateTouches);
        Assert.Equal(firstTouches, first.Count("touch:Ground"));
        // One frame around the destruction plus the ten after it make 11 further touches.
        Assert.Equal(lateTouches + 11, late.Count("touch:Ground"));
    }
}
