/*
 * Checks that the layer matrix decides which colliders meet, for solid bodies and triggers, and
 * that changes to it or to an object's layer take hold while the game runs. Each test starts its
 * own game before touching the matrix, then reads the outcome from positions or recorded calls.
 */
using System.Numerics;
using Engine.Physics;
using TestSupport;
using Xunit;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

[Collection(SceneCollection.Name)]
public sealed class PhysicsLayerTests
{
    private const int GroundLayer = 8;
    private const int GhostLayer = 9;

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void BodiesOfLayersThatDoNotCollidePassThrough(bool ignore, bool rests)
    {
        using var game = HeadlessGame.Start(Step);
        Physics2D.Layers.IgnoreLayerCollision(GroundLayer, GhostLayer, ignore);
        Ground(layer: GroundLayer);
        var body = Box("Ghost", new Vector2(0f, 2f), layer: GhostLayer);
        // Two seconds: enough to land and rest at 0.5, or to fall far below the ground.
        game.RunFrames(100);
        Assert.Equal(rests, Position(body).Y > 0.4f);
    }

    [Fact]
    public void TriggersOfIgnoredLayersStayQuiet()
    {
        using var game = HeadlessGame.Start(Step);
        Physics2D.Layers.IgnoreLayerCollision(GroundLayer, GhostLayer);
        var zone = Zone("Zone", Vector2.Zero, new Vector2(2f, 2f), GroundLayer);
        var calls = zone.GameObject.AddComponent<ContactRecorder>();
        var body = Box("Ghost", Vector2.Zero, RigidbodyType2D.Kinematic, GhostLayer);
        game.RunFrames(3);
        Assert.Empty(calls.Calls);
        // Layer 0 is not ignored by the ground layer, so the overlap that was there all along now
        // counts as an entry.
        body.GameObject.Layer = 0;
        game.RunFrames(1);
        Assert.Equal(["enter:Ghost"], calls.Changes);
    }

    [Fact]
    public void MatrixChangedAtRunTimeTakesEffectOnTheNextStep()
    {
        using var game = HeadlessGame.Start(Step);
        Ground(layer: GroundLayer);
        var body = Box("Ghost", new Vector2(0f, 0.5f), layer: GhostLayer);
        game.RunFrames(20);
        Assert.Equal(0.5f, Position(body).Y, 0.03f);
        Physics2D.Layers.IgnoreLayerCollision(GroundLayer, GhostLayer);
        // 0.4 s of fall is about 0.8 units, from 0.5 to roughly -0.3.
        game.RunFrames(20);
        Assert.True(Position(body).Y < 0f, $"body still at {Position(body)}");
    }

    [Fact]
    public void NamesGiveMasksAndUnknownNamesThrow()
    {
        using var game = HeadlessGame.Start(Step);
        var layers = Physics2D.Layers;
        layers.SetName(GroundLayer, "Ground");
        layers.SetName(GhostLayer, "Block");
        Assert.Equal((1 << GroundLayer) | (1 << GhostLayer), layers.GetMask("Ground", "Block"));
        Assert.Equal(0, layers.NameToLayer(PhysicsLayers.DefaultName));
        // An unknown name gives -1 here, while GetMask throws for one.
        Assert.Equal(-1, layers.NameToLayer("Water"));
        Assert.Throws<ArgumentException>(() => layers.GetMask("Grund"));
        // Layers run from 0 to 31, one for each bit of the int mask.
        Assert.Throws<ArgumentOutOfRangeException>(() => layers.IgnoreLayerCollision(0, 32));
    }
}
