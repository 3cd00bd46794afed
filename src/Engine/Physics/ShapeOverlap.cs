/*
 * Decides overlap by pairing the two shapes' kinds: circles compare centre distance with summed
 * radii, and pairs with a polygon look for a face normal that separates them. Shapes are stored in
 * their body's own space, so points go through the poses before they are compared. Nothing is kept
 * between calls, and the shapes are only read.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Pose = nkast.Aether.Physics2D.Common.Transform;

namespace Engine.Physics;

/// <summary>
/// Whether two shapes (circles and convex polygons) overlap, touching included. Written here
/// because the library's own test allocates on every call, and the trigger scan runs it each step.
/// </summary>
internal static class ShapeOverlap
{
    public static bool Test(Shape a, in Pose poseA, Shape b, in Pose poseB)
    {
        switch (a, b)
        {
            case (CircleShape ca, CircleShape cb):
                var d = ToWorld(ca.Position, poseA) - ToWorld(cb.Position, poseB);
                var reach = ca.Radius + cb.Radius;
                return d.LengthSquared() <= reach * reach;
            case (PolygonShape pa, CircleShape cb):
                return PolygonCircle(pa, poseA, ToWorld(cb.Position, poseB), cb.Radius);
            case (CircleShape ca, PolygonShape pb):
                return PolygonCircle(pb, poseB, ToWorld(ca.Position, poseA), ca.Radius);
            case (PolygonShape pa, PolygonShape pb):
                // Both directions are needed: disjoint convex polygons may be separated only by a
                // face normal of the second one.
                return !Separates(pa, poseA, pb, poseB) && !Separates(pb, poseB, pa, poseA);
            // Any other kind of shape, such as an edge or a chain, counts as not overlapping.
            default:
                return false;
        }
    }

    private static bool PolygonCircle(PolygonShape polygon, in Pose pose, AVector2 centreInWorld, float radius)
    {
        // Moving the one centre into polygon space spares transforming every vertex and normal.
        var centre = ToLocal(centreInWorld, pose);
        var vertices = polygon.Vertices;
        var normals = polygon.Normals;
        var deepest = float.MinValue;
        var face = 0;
        for (var i = 0; i < vertices.Count; i++)
        {
            var separation = Dot(normals[i], centre - vertices[i]);
            if (separation > radius)
            {
                return false;
            }
            if (separation > deepest)
            {
                deepest = separation;
                face = i;
            }
        }
        // The centre is inside or on the border, so the radius no longer matters.
        if (deepest <= 0f)
        {
            return true;
        }
        // Outside one face: the nearest point is on that face's segment.
        var v1 = vertices[face];
        var v2 = vertices[(face + 1) % vertices.Count];
        var edge = v2 - v1;
        // Clamping makes corners round. For a box reaching 1 each way and radius 1, a centre at
        // (1.8, 1.8) passes both faces at 0.8, but the corner (1, 1) is 1.28 away squared, so
        // there is no overlap.
        var t = Math.Clamp(Dot(centre - v1, edge) / edge.LengthSquared(), 0f, 1f);
        var nearest = v1 + edge * t;
        return (centre - nearest).LengthSquared() <= radius * radius;
    }

    /// <summary>True when one of <paramref name="a"/>'s face normals separates the two polygons.</summary>
    private static bool Separates(PolygonShape a, in Pose poseA, PolygonShape b, in Pose poseB)
    {
        var vertices = a.Vertices;
        var normals = a.Normals;
        var other = b.Vertices;
        for (var i = 0; i < vertices.Count; i++)
        {
            var normal = normals[i];
            var face = Dot(normal, vertices[i]);
            var nearest = float.MaxValue;
            for (var j = 0; j < other.Count; j++)
            {
                var inA = ToLocal(ToWorld(other[j], poseB), poseA);
                nearest = MathF.Min(nearest, Dot(normal, inA));
            }
            // Strictly greater, so polygons that just touch are not separated.
            if (nearest > face)
            {
                return true;
            }
        }
        return false;
    }

    private static float Dot(AVector2 a, AVector2 b) => a.X * b.X + a.Y * b.Y;

    private static AVector2 ToWorld(AVector2 v, in Pose pose) =>
        new(pose.p.X + pose.q.R * v.X - pose.q.i * v.Y, pose.p.Y + pose.q.i * v.X + pose.q.R * v.Y);

    private static AVector2 ToLocal(AVector2 v, in Pose pose)
    {
        var dx = v.X - pose.p.X;
        var dy = v.Y - pose.p.Y;
        // Applies the transposed rotation, which undoes ToWorld because q has unit length.
        return new AVector2(pose.q.R * dx + pose.q.i * dy, -pose.q.i * dx + pose.q.R * dy);
    }
}
