/*
 * Puts a box through being switched off and on by way of its object, its rigidbody or its
 * collider, and checks the contacts heard and where the box ends up. Each test starts a headless
 * game, builds ground, zones and crates with the fixture's helpers, runs a few frames so that
 * contacts form, makes the switch, and runs on. ContactRecorder components gather the contact
 * calls in order as strings such as "enter:Crate", and the asserts compare the whole list, so a
 * missing or doubled call fails as surely as a wrong one. Frames must run before the first switch,
 * or there would be no contact to lose.
 */
using System.Numerics;
using Engine.Physics;
using TestSupport;
using Xunit;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

/// <summary>
/// Objects switched off and on again, as a pool does with its copies: their shapes come back without
/// being built anew, so these check that what a player sees of contacts stays the same.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SwitchOffAndOnTests
{
    /// <summary>
    /// Tests pair this layer with layer 0 in the collision matrix, so that a crate on it passes
    /// through the ground until the pair is allowed again.
    /// </summary>
    private const int GhostLayer = 9;

    public enum Switch
    {
        Object,
        Rigidbody,
        Collider,
    }

    /// <summary>
    /// Turns the crate on or off at one of three levels. The last arm serves Switch.Collider and
    /// needs a BoxCollider2D on the body's own object.
    /// </summary>
    private static void SetOn(Rigidbody2D body, Switch how, bool on)
    {
        switch (how)
        {
            case Switch.Object: body.GameObject.SetActive(on); break;
            case Switch.Rigidbody: body.Enabled = on; break;
            default: body.GetComponent<BoxCollider2D>()!.Enabled = on; break;
        }
    }

    /// <summary>
    /// Each switch is tried on a kinematic and a dynamic body. The body never moves, so the exits
    /// and enters can come only from the switching.
    /// </summary>
    [Theory]
    [InlineData(Switch.Object, RigidbodyType2D.Kinematic)]
    [InlineData(Switch.Object, RigidbodyType2D.Dynamic)]
    [InlineData(Switch.Rigidbody, RigidbodyType2D.Kinematic)]
    [InlineData(Switch.Rigidbody, RigidbodyType2D.Dynamic)]
    [InlineData(Switch.Collider, RigidbodyType2D.Kinematic)]
    [InlineData(Switch.Collider, RigidbodyType2D.Dynamic)]
    public void SwitchedOffInPlaceItLeavesATriggerAndOnAgainEntersAfresh(Switch how, RigidbodyType2D type)
    {
        using var game = HeadlessGame.Start(Step);
        var zone = Zone("Zone", Vector2.Zero, new Vector2(2f, 2f));
        var zoneCalls = zone.GameObject.AddComponent<ContactRecorder>();
        var body = Box("Crate", Vector2.Zero, type);
        // Without this a dynamic crate would fall out of the zone and add an exit of its own.
        body.GravityScale = 0f;
        var crateCalls = body.GameObject.AddComponent<ContactRecorder>();
        game.RunFrames(3);
        // Two rounds show that a second return works like the first: one enter from the start,
        // then an exit and an enter for each round, five calls in all.
        for (var round = 0; round < 2; round++)
        {
            SetOn(body, how, false);
            game.RunFrames(2);
            SetOn(body, how, true);
            game.RunFrames(2);
        }
        string[] expected = ["enter:Crate", "exit:Crate", "enter:Crate", "exit:Crate", "enter:Crate"];
        Assert.Equal(expected, zoneCalls.Changes);
        // An object switched off hears nothing, so its own exits go unheard.
        var crateHears = expected.Select(c => c.Replace("Crate", "Zone", StringComparison.Ordinal))
            .Where(c => how != Switch.Object || c.StartsWith("enter:", StringComparison.Ordinal));
        Assert.Equal(crateHears, crateCalls.Changes);
        // One pair touches at the end, so a count of 2 or more would mean that a contact from
        // before a switch was left behind.
        Assert.Equal(1, Physics2D.World.ContactCount);
    }

    /// <summary>
    /// A solid contact must part when the crate goes off and hit anew when it lands. The ground
    /// hears both in each case; the crate misses its own part only when its whole object is off.
    /// </summary>
    [Theory]
    [InlineData(Switch.Object)]
    [InlineData(Switch.Rigidbody)]
    [InlineData(Switch.Collider)]
    public void BodyRestingOnGroundPartsAndLandsAgainAfterASwitch(Switch how)
    {
        using var game = HeadlessGame.Start(Step);
        var groundCalls = Ground().AddComponent<ContactRecorder>();
        var body = Box("Crate", new Vector2(0f, 0.5f));
        var calls = body.GameObject.AddComponent<ContactRecorder>();
        game.RunFrames(5);
        SetOn(body, how, false);
        game.RunFrames(2);
        // Moved while off, the crate must fall from the new height, so the second hit comes from a
        // real landing and not from a contact kept over the switch.
        body.Transform.Position = new Vector3(0f, 3f, 0f);
        SetOn(body, how, true);
        game.RunFrames(60);
        Assert.Equal(["hit:Crate", "part:Crate", "hit:Crate"], groundCalls.Changes);
        Assert.Equal(how == Switch.Object ? ["hit:Ground", "hit:Ground"] : ["hit:Ground", "part:Ground", "hit:Ground"], calls.Changes);
        Assert.InRange(Position(body).Y, 0.45f, 0.55f);
    }

    /// <summary>
    /// A pool's reuse in one go: off, moved and on again with no frame between. The old zone must
    /// still hear the exit, though no step ever saw the coin switched off.
    /// </summary>
    [Fact]
    public void PooledBodyComesBackWhereItWasPutAndMeetsWhatIsThere()
    {
        using var game = HeadlessGame.Start(Step);
        Ground();
        var oldZone = Zone("OldZone", new Vector2(0f, 0.5f), new Vector2(2f, 1f));
        var oldCalls = oldZone.GameObject.AddComponent<ContactRecorder>();
        var newZone = Zone("NewZone", new Vector2(10f, 0.5f), new Vector2(2f, 1f));
        var newCalls = newZone.GameObject.AddComponent<ContactRecorder>();
        var coin = Box("Coin", new Vector2(0f, 0.5f));
        game.RunFrames(10);
        coin.GameObject.SetActive(false);
        // The new zone spans heights 0 to 1, so the coin starts above it and enters by falling,
        // once.
        coin.Transform.Position = new Vector3(10f, 2f, 0f);
        coin.GameObject.SetActive(true);
        game.RunFrames(60);
        Assert.Equal(["enter:Coin", "exit:Coin"], oldCalls.Changes);
        Assert.Equal(["enter:Coin"], newCalls.Changes);
        Assert.InRange(Position(coin).X, 9.9f, 10.1f);
        Assert.InRange(Position(coin).Y, 0.45f, 0.55f);
        // Point queries must agree with the contacts: the coin is found at its new place and
        // leaves nothing at the old one.
        Assert.DoesNotContain(Physics2D.OverlapPointAll(new Vector2(0f, 0.5f)), c => c.Name == "Coin");
        Assert.Contains(Physics2D.OverlapPointAll(new Vector2(10f, 0.5f)), c => c.Name == "Coin");
    }

    /// <summary>
    /// Each value names one thing altered while the crate is off. The first three make its shape
    /// reach the sensor; the others stop it standing on the ground.
    /// </summary>
    public enum Change
    {
        Size,
        Offset,
        Scale,
        Trigger,
        Layer,
        CollisionMatrix,
    }

    /// <summary>A shape changed while switched off is the one that comes back on.</summary>
    [Theory]
    [InlineData(Change.Size, true)]
    [InlineData(Change.Offset, true)]
    [InlineData(Change.Scale, true)]
    [InlineData(Change.Trigger, false)]
    [InlineData(Change.Layer, false)]
    [InlineData(Change.CollisionMatrix, false)]
    public void ChangesMadeWhileOffHoldWhenItComesBack(Change change, bool reaches)
    {
        using var game = HeadlessGame.Start(Step);
        Ground();
        // The crate stands beside a sensor at first; each change either stretches it into the sensor
        // or stops it meeting the ground.
        var sensor = Zone("Sensor", new Vector2(2f, 0.5f), new Vector2(1f, 1f));
        var sensorCalls = sensor.GameObject.AddComponent<ContactRecorder>();
        // Set before the crate is built, this touches only the Layer case, where the crate moves
        // to the ghost layer and so loses the ground.
        Physics2D.Layers.IgnoreLayerCollision(0, GhostLayer);
        var crate = Box("Crate", new Vector2(0f, 0.5f));
        var shape = crate.GetComponent<BoxCollider2D>()!;
        game.RunFrames(10);
        crate.GameObject.SetActive(false);
        switch (change)
        {
            // The sensor spans x from 1.5 to 2.5. A width of 4 about x = 0 reaches to 2 and so
            // overlaps it, while the offset below puts the shape right over it.
            case Change.Size: shape.Size = new Vector2(4f, 1f); break;
            case Change.Offset: shape.Offset = new Vector2(2f, 0f); break;
            case Change.Scale: crate.Transform.LocalScale = new Vector3(4f, 1f, 1f); break;
            case Change.Trigger: shape.IsTrigger = true; break;
            case Change.Layer: crate.GameObject.Layer = GhostLayer; break;
            // The crate and the ground share layer 0, so forbidding the layer to meet itself lets
            // the crate fall through.
            default: Physics2D.Layers.IgnoreLayerCollision(0, 0); break;
        }
        crate.GameObject.SetActive(true);
        game.RunFrames(30);
        if (reaches)
        {
            Assert.Equal(["enter:Crate"], sensorCalls.Changes);
            Assert.True(shape.Bounds.Min.Y > -0.05f, $"crate sank to {shape.Bounds}");
        }
        else
        {
            // The crate drops straight down at x = 0, clear of the sensor, and ends more than a
            // unit below its resting height of 0.5.
            Assert.Empty(sensorCalls.Changes);
            Assert.True(Position(crate).Y < -0.5f, $"crate stands at {Position(crate)}");
        }
    }

    /// <summary>
    /// The reverse of the collision matrix case: a pair ignored when the crate was made is allowed
    /// while it is off. A shape that came back with its old filter would fall through the ground.
    /// </summary>
    [Fact]
    public void LayersAllowedToMeetWhileOffMeetOnReturn()
    {
        using var game = HeadlessGame.Start(Step);
        Ground();
        Physics2D.Layers.IgnoreLayerCollision(0, GhostLayer);
        var crate = Box("Crate", new Vector2(0f, 2f), layer: GhostLayer);
        game.RunFrames(1);
        crate.GameObject.SetActive(false);
        Physics2D.Layers.IgnoreLayerCollision(0, GhostLayer, false);
        crate.GameObject.SetActive(true);
        game.RunFrames(60);
        Assert.InRange(Position(crate).Y, 0.45f, 0.55f);
    }

    /// <summary>
    /// A sleeping body must wake when its support vanishes, or it would hang in the air. The ground
    /// is switched directly here, as SetOn works on a rigidbody's object.
    /// </summary>
    [Theory]
    [InlineData(Switch.Object)]
    [InlineData(Switch.Collider)]
    public void SleepingBodyFallsWhenItsGroundIsSwitchedOffAndLandsWhenItIsBack(Switch how)
    {
        using var game = HeadlessGame.Start(Step);
        var ground = Ground();
        // A second floor three units down catches the crate, whose centre then rests at -3 + 0.5 =
        // -2.5. Its own name keeps its hits apart from the first ground's in the log.
        var low = Ground(y: -3f);
        low.Name = "Low";
        var body = Box("Crate", new Vector2(0f, 0.5f));
        var calls = body.GameObject.AddComponent<ContactRecorder>();
        game.RunFrames(100); // long enough to fall asleep
        if (how == Switch.Object)
        {
            ground.SetActive(false);
        }
        else
        {
            ground.GetComponent<BoxCollider2D>()!.Enabled = false;
        }
        game.RunFrames(60);
        Assert.InRange(Position(body).Y, -2.55f, -2.45f);
        // Back on, the ground is where it was: it meets the crate no more, and stops a new one.
        if (how == Switch.Object)
        {
            ground.SetActive(true);
        }
        else
        {
            ground.GetComponent<BoxCollider2D>()!.Enabled = true;
        }
        var second = Box("Second", new Vector2(0f, 2f));
        game.RunFrames(60);
        // No second "hit:Ground" may appear, since the crate now lies on the lower floor, out of
        // the returned ground's reach.
        Assert.Equal(["hit:Ground", "part:Ground", "hit:Low"], calls.Changes);
        Assert.InRange(Position(second).Y, 0.45f, 0.55f);
    }

    [Fact]
    public void ColliderListedBeforeItsBodyStillMovesWithItAfterASwitch()
    {
        using var game = HeadlessGame.Start(Step);
        Ground();
        // The fixture adds the collider first, so on the way back on the collider hears of it before the body.
        var body = Box("Crate", new Vector2(0f, 3f));
        game.RunFrames(5);
        body.GameObject.SetActive(false);
        body.GameObject.SetActive(true);
        game.RunFrames(60);
        // A collider that came back without its body would stay behind while the body fell, so the
        // link is checked as well as the resting height.
        Assert.Same(body, body.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        Assert.InRange(Position(body).Y, 0.45f, 0.55f);
        Assert.Equal(1, Physics2D.World.ContactCount);
    }
}
