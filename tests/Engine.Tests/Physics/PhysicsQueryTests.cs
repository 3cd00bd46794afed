/*
 * Checks raycasts and overlap queries: which colliders they find, in what order, under which layer
 * mask, and how closely they follow the real shapes. Many tests use the row of boxes built by Row,
 * whose edges lie half a unit either side of the centres, so the expected answers follow from
 * simple sums. The others place one or two shapes of their own. A frame is run after building,
 * before the queries that should find something.
 */
using System.Numerics;
using Engine.Physics;
using Engine.Scenes;
using TestSupport;
using Xunit;
using static Engine.Tests.Physics.PhysicsFixture;

namespace Engine.Tests.Physics;

[Collection(SceneCollection.Name)]
public sealed class PhysicsQueryTests
{
    private const int Red = 8;
    private const int Blue = 9;

    /// <summary>Unit boxes on the x axis: Near (red) at 2, Middle (blue) at 4, Far (red) at 6, a red trigger at 8.</summary>
    private static HeadlessGame Row()
    {
        // Ownership passes to the caller, which disposes the game with a using declaration.
        var game = HeadlessGame.Start(Step);
        Static("Near", 2f, Red);
        Static("Middle", 4f, Blue);
        Static("Far", 6f, Red);
        Zone("Zone", new Vector2(8f, 0f), Vector2.One, Red);
        // Lets the new colliders enter the world before anything is asked of it.
        game.RunFrames(1);
        return game;
    }

    private static void Static(string name, float x, int layer)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(x, 0f, 0f);
        go.AddComponent<BoxCollider2D>();
    }

    /// <summary>
    /// Near begins at 1.5 and Middle at 3.5, so a red ray of length 1 and a blue one of length 3
    /// both stop short. A mask of 0 selects no layer at all.
    /// </summary>
    public static TheoryData<int, float, string?> Rays => new()
    {   // layer mask, ray length, nearest hit
        { Physics2D.AllLayers, float.PositiveInfinity, "Near" },
        { 1 << Blue, float.PositiveInfinity, "Middle" },
        { 1 << Red, float.PositiveInfinity, "Near" },
        { 1 << Blue, 3f, null },
        { 1 << Red, 1f, null },
        { 0, float.PositiveInfinity, null },
    };

    [Theory, MemberData(nameof(Rays))]
    public void RaycastReturnsTheNearestHitOnTheAskedLayers(int mask, float length, string? expected)
    {
        using var game = Row();
        // The direction is three units long on purpose: distance and length must still be measured
        // in world units, not in multiples of it.
        var hit = Physics2D.Raycast(Vector2.Zero, new Vector2(3f, 0f), length, mask);
        Assert.Equal(expected, hit.Collider?.Name);
        if (expected is null)
        {
            Assert.False(hit);
            return;
        }
        // The side facing the ray, for example 2 - 0.5 = 1.5 for Near. As the ray starts at the
        // origin, this is both the distance and the x of the hit point.
        var front = hit.Collider!.Transform.Position.X - 0.5f;
        Assert.Equal(front, hit.Distance, 0.001f);
        Assert.Equal(new Vector2(front, 0f), hit.Point);
        Assert.Equal(-1f, hit.Normal.X, 0.001f);
    }

    [Fact]
    public void RaycastAllListsEveryColliderNearestFirstTriggersIncluded()
    {
        using var game = Row();
        var all = Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, 100f, 1 << Red);
        Assert.Equal(["Near", "Far", "Zone"], all.Select(h => h.Collider!.Name));
        // Room for two of the four colliders on the ray: the call fills the array with the nearest
        // ones and returns how many it wrote.
        var two = new RaycastHit2D[2];
        Assert.Equal(2, Physics2D.RaycastNonAlloc(Vector2.Zero, Vector2.UnitX, two));
        Assert.Equal("Middle", two[1].Collider!.Name);
    }

    [Fact]
    public void RayFromInsideAShapeSeesOnlyWhatLiesAhead()
    {
        using var game = Row();
        // Starts at the centre of Near, which must not be reported.
        var hit = Physics2D.Raycast(new Vector2(2f, 0f), Vector2.UnitX);
        Assert.Equal("Middle", hit.Collider!.Name);
    }

    [Fact]
    public void OverlapsFindCollidersOnTheMaskOnlyOnce()
    {
        using var game = Row();
        // The circle reaches back to 4.4 and Middle ends at 4.5.
        Assert.Equal("Middle", Physics2D.OverlapCircle(new Vector2(4.6f, 0f), 0.2f)?.Name);
        Assert.Null(Physics2D.OverlapCircle(new Vector2(4.6f, 0f), 0.2f, 1 << Red));
        // Spans 2.55 to 3.45, inside the gap between Near and Middle, which runs from 2.5 to 3.5.
        Assert.Null(Physics2D.OverlapCircle(new Vector2(3f, 0f), 0.45f));
        // Covers 2.9 to 7.1: Middle is in it but blue, Near ends at 2.5 and Zone begins at 7.5,
        // which leaves Far.
        var wide = Physics2D.OverlapBoxAll(new Vector2(5f, 0f), new Vector2(4.2f, 0.2f), 0f, 1 << Red);
        Assert.Equal(["Far"], wide.Select(c => c.Name));
        var results = new List<Collider2D>();
        // Covers 1.5 to 6.5 and so finds the three solid boxes, but not the zone.
        Assert.Equal(3, Physics2D.OverlapBox(new Vector2(4f, 0f), new Vector2(5f, 1f), 0f, results));
        // Turned 90 degrees, a long thin box covers only the middle one.
        Assert.Equal(["Middle"], Physics2D.OverlapBoxAll(new Vector2(4f, 0f), new Vector2(5f, 0.2f), 90f).Select(c => c.Name));
        Assert.Equal("Zone", Physics2D.OverlapPoint(new Vector2(8.2f, 0.2f))?.Name);
        Assert.Empty(Physics2D.OverlapPointAll(new Vector2(7f, 0f)));
    }

    /// <summary>
    /// The box's corner is at (0.5, 0.5). A circle at (0.75, 0.75) is 0.354 from it, more than its
    /// radius of 0.3; at (0.7, 0.7) it is 0.283 away and touches. The diamond's points reach 0.354
    /// from its centre but its faces only 0.25, so at (0.7, 0.7) it misses the corner and at (0.65,
    /// 0.65), 0.212 away, it overlaps.
    /// </summary>
    public static TheoryData<string, string, float, float, bool> Probes => new()
    {   // target at the origin (unit "box", or "ball" of radius 0.5), probe ("circle" of radius 0.3,
        // "diamond": a 0.5 box turned 45 degrees), probe centre, overlap
        { "box", "circle", 0.75f, 0.75f, false }, // inside the corner's bounding box, beyond its reach
        { "box", "circle", 0.7f, 0.7f, true },
        { "box", "circle", 0.79f, 0f, true },
        { "box", "diamond", 0.84f, 0f, true },
        { "box", "diamond", 0.9f, 0f, false },
        { "box", "diamond", 0.9f, 0.9f, false },
        { "box", "diamond", 0.7f, 0.7f, false }, // a face of the diamond, not its point, turns to the corner
        { "box", "diamond", 0.65f, 0.65f, true },
        { "ball", "circle", 0.79f, 0f, true },
        { "ball", "circle", 0.6f, 0.6f, false },
        { "ball", "diamond", 0.8f, 0f, true },
        { "ball", "diamond", 0.9f, 0f, false },
    };

    [Theory, MemberData(nameof(Probes))]
    public void OverlapTestsFollowTheShapesNotTheirBoxes(string target, string probe, float x, float y, bool expected)
    {
        using var game = HeadlessGame.Start(Step);
        var go = new GameObject("Target");
        if (target == "box")
        {
            go.AddComponent<BoxCollider2D>();
        }
        else
        {
            go.AddComponent<CircleCollider2D>();
        }
        game.RunFrames(1);
        var point = new Vector2(x, y);
        var found = probe == "circle"
            ? Physics2D.OverlapCircle(point, 0.3f)
            : Physics2D.OverlapBox(point, new Vector2(0.5f, 0.5f), 45f);
        Assert.Equal(expected, found is not null);
    }

    [Fact]
    public void GroundCheckSeesGroundUnderARestingBody()
    {
        using var game = HeadlessGame.Start(Step);
        Ground(layer: Red);
        var body = Box("Hero", new Vector2(0f, 1.5f));
        var feet = new GameObject("Feet", body.Transform);
        // Half a unit below the body's centre, at the bottom edge of its unit box: y = 1 at the
        // start, and 0 once the body rests.
        feet.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
        Assert.Null(Physics2D.OverlapCircle(Position(feet.Transform), 0.1f, 1 << Red));
        // A fall of one unit takes under half a second, so 60 steps leave time to settle.
        game.RunFrames(60);
        Assert.Equal("Ground", Physics2D.OverlapCircle(Position(feet.Transform), 0.1f, 1 << Red)?.Name);
    }

    [Fact]
    public void CapsuleAndCircleShapesAreRound()
    {
        using var game = HeadlessGame.Start(Step);
        var capsule = new GameObject("Capsule").AddComponent<CapsuleCollider2D>();
        capsule.Size = new Vector2(1f, 3f);
        var circle = new GameObject("Circle").AddComponent<CircleCollider2D>();
        circle.Radius = 1f;
        circle.Transform.Position = new Vector3(5f, 0f, 0f);
        circle.Offset = new Vector2(0f, 1f);
        game.RunFrames(1);
        // The capsule's upper end is a half circle of radius 0.5 around (0, 1). This point is 0.45
        // from that centre, while the next one is 0.64 away, inside the bounding box but outside
        // the shape.
        Assert.Equal("Capsule", Physics2D.OverlapPoint(new Vector2(0f, 1.45f))?.Name);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.45f, 1.45f)));
        Assert.Equal(3f, capsule.Bounds.Height, 0.01f);
        // Offset and radius put the circle's top at 1 + 1 = 2, where a ray from above must stop.
        Assert.Equal(2f, Physics2D.Raycast(new Vector2(5f, 5f), -Vector2.UnitY).Point.Y, 0.001f);
    }
}
