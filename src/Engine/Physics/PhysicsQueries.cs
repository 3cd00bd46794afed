/*
 * Answers ray and overlap queries by handing the library's world a callback and collecting what it
 * reports, fixture by fixture. A public method stores the mask and the ray length or probe in
 * fields, runs the world's scan, then copies the result out and empties the scratch fields. The
 * callbacks read those fields, so one query must finish before another starts on the same
 * instance. Rays go through BeginRay and end in OnNearest or OnEvery; overlaps go through Overlap
 * and OnOverlap.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherTransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using World = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine.Physics;

/// <summary>
/// Ray and overlap tests against the shapes as of the last step. Triggers are hit too; the layer
/// mask is the only filter. Results name each collider once.
/// </summary>
internal sealed class PhysicsQueries
{
    /// <summary>An endless ray stops here; no level is this wide.</summary>
    public const float LongestRay = 100_000f;

    private const int BoxShapeCacheLimit = 64;

    private readonly World _world;
    /// <summary>
    /// The delegates are made once in the constructor, because passing the method itself would
    /// allocate a new delegate for each query.
    /// </summary>
    private readonly RayCastReportFixtureDelegate _onNearest;
    private readonly RayCastReportFixtureDelegate _onEvery;
    private readonly QueryReportFixtureDelegate _onOverlap;
    private readonly List<RaycastHit2D> _hits = [];
    private readonly List<Collider2D> _found = [];
    private readonly CircleShape _circle = new(1f, 1f);
    private readonly Dictionary<(float, float), PolygonShape> _boxes = [];
    /// <summary>
    /// Within one ray the fractions share the same length, so ordering by fraction is ordering by
    /// distance.
    /// </summary>
    private static readonly Comparison<RaycastHit2D> _byDistance = static (a, b) => a.Fraction.CompareTo(b.Fraction);

    private int _mask;
    /// <summary>
    /// Ray length after the cap; it turns a reported fraction into a distance, so 0.25 of a ray of
    /// 8 is 2.
    /// </summary>
    private float _length;
    private RaycastHit2D _nearest;
    private Shape? _probe;
    private AetherTransform _probePose;
    private AVector2 _point;
    private bool _firstOnly;

    public PhysicsQueries(World world)
    {
        _world = world;
        _onNearest = OnNearest;
        _onEvery = OnEvery;
        _onOverlap = OnOverlap;
    }

    public RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        if (!BeginRay(origin, direction, distance, layerMask, out var end))
        {
            return default;
        }
        _nearest = default;
        _world.RayCast(_onNearest, origin.ToAether(), end);
        var hit = _nearest;
        // Reset so that this object does not hold on to the collider after the query.
        _nearest = default;
        return hit;
    }

    /// <summary>Every collider on the ray, nearest first, into <paramref name="results"/> (cleared first).</summary>
    public void RaycastAll(Vector2 origin, Vector2 direction, float distance, int layerMask, List<RaycastHit2D> results)
    {
        results.Clear();
        if (!BeginRay(origin, direction, distance, layerMask, out var end))
        {
            return;
        }
        _hits.Clear();
        _world.RayCast(_onEvery, origin.ToAether(), end);
        _hits.Sort(_byDistance);
        results.AddRange(_hits);
        _hits.Clear();
    }

    /// <summary>
    /// Gathers and sorts all hits before cutting to the span: with 5 hits and room for 3, the 3
    /// nearest are written. Slots past the returned count keep their old content.
    /// </summary>
    public int RaycastNonAlloc(Vector2 origin, Vector2 direction, Span<RaycastHit2D> results, float distance, int layerMask)
    {
        if (!BeginRay(origin, direction, distance, layerMask, out var end))
        {
            return 0;
        }
        _hits.Clear();
        _world.RayCast(_onEvery, origin.ToAether(), end);
        _hits.Sort(_byDistance);
        var count = Math.Min(results.Length, _hits.Count);
        for (var i = 0; i < count; i++)
        {
            results[i] = _hits[i];
        }
        _hits.Clear();
        return count;
    }

    /// <summary>The first collider found, and with <paramref name="results"/> every one (appended).</summary>
    public Collider2D? OverlapCircle(Vector2 centre, float radius, int layerMask, List<Collider2D>? results)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(radius);
        // The one circle is reused with a new radius; the floor keeps a radius of zero usable as a
        // tiny circle.
        _circle.Radius = MathF.Max(radius, 1e-4f);
        var box = new AABB(centre.ToAether(), 2f * radius, 2f * radius);
        return Overlap(_circle, new AetherTransform(centre.ToAether(), 0f), box, layerMask, results);
    }

    /// <summary>A box of <paramref name="size"/> centred on <paramref name="centre"/>, turned by <paramref name="angle"/> degrees.</summary>
    public Collider2D? OverlapBox(Vector2 centre, Vector2 size, float angle, int layerMask, List<Collider2D>? results)
    {
        // A negative or zero side still has to give a polygon with area: (-2, 0) becomes (2,
        // 0.001).
        size = Vector2.Max(Vector2.Abs(size), new Vector2(1e-3f));
        var shape = BoxShape(size);
        var pose = new AetherTransform(centre.ToAether(), angle * Mathematics.MathUtil.Deg2Rad);
        // The scan needs an upright box, so this takes the bounds of the box after turning.
        shape.ComputeAABB(out var box, ref pose, 0);
        return Overlap(shape, pose, box, layerMask, results);
    }

    public Collider2D? OverlapPoint(Vector2 point, int layerMask, List<Collider2D>? results)
    {
        var p = point.ToAether();
        var box = new AABB(p, p);
        // A null probe makes OnOverlap test the point itself instead of a shape.
        return Overlap(null, default, box, layerMask, results, p);
    }

    private Collider2D? Overlap(Shape? probe, AetherTransform pose, AABB box, int layerMask, List<Collider2D>? results, AVector2 point = default)
    {
        _probe = probe;
        _probePose = pose;
        _point = point;
        _mask = layerMask;
        // Without a list only the first match matters, so the scan may stop there.
        _firstOnly = results is null;
        _found.Clear();
        // The world selects by bounding box only; OnOverlap does the exact test.
        _world.QueryAABB(_onOverlap, ref box);
        var first = _found.Count > 0 ? _found[0] : null;
        results?.AddRange(_found);
        _found.Clear();
        _probe = null;
        return first;
    }

    private bool BeginRay(Vector2 origin, Vector2 direction, float distance, int layerMask, out AVector2 end)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(distance);
        end = default;
        var lengthSquared = direction.LengthSquared();
        // A direction shorter than about 1e-6 cannot be normalised reliably, so it counts as a
        // miss, as does a zero distance.
        if (lengthSquared < 1e-12f || distance == 0f)
        {
            return false;
        }
        // The cap also keeps the end finite: an infinite distance times a zero component of the
        // direction would give NaN.
        _length = MathF.Min(distance, LongestRay);
        _mask = layerMask;
        // From (1, 2) along (0, 5) with distance 3, the ray ends at (1, 5).
        end = (origin + direction / MathF.Sqrt(lengthSquared) * _length).ToAether();
        return true;
    }

    private bool Accepts(Fixture fixture, out Collider2D collider)
    {
        collider = (fixture.Tag as Collider2D)!;
        // Compared with zero rather than tested as positive, since the bit of layer 31 makes the
        // int negative.
        return collider is not null && (_mask & (1 << collider.GameObject.Layer)) != 0;
    }

    private float OnNearest(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (!Accepts(fixture, out var collider))
        {
            // To the library, -1 means ignore this fixture and carry on with the ray unchanged.
            return -1f;
        }
        _nearest = new RaycastHit2D(collider, point.ToNumerics(), normal.ToNumerics(), fraction * _length, fraction);
        // Returning the fraction clips the ray here, so later reports can only be nearer and the
        // last one stored is the nearest.
        return fraction;
    }

    private float OnEvery(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (!Accepts(fixture, out var collider))
        {
            return -1f;
        }
        var hit = new RaycastHit2D(collider, point.ToNumerics(), normal.ToNumerics(), fraction * _length, fraction);
        for (var i = 0; i < _hits.Count; i++)
        {
            if (ReferenceEquals(_hits[i].Collider, collider))
            {
                // A shape of several parts: keep its nearest part.
                if (fraction < _hits[i].Fraction)
                {
                    _hits[i] = hit;
                }
                // Returning 1 leaves the ray at full length, so farther colliders are still
                // reported.
                return 1f;
            }
        }
        _hits.Add(hit);
        return 1f;
    }

    private bool OnOverlap(Fixture fixture)
    {
        // A collider already found through another of its parts is skipped before the costlier
        // shape test.
        if (!Accepts(fixture, out var collider) || _found.Contains(collider))
        {
            return true;
        }
        bool touches;
        if (_probe is null)
        {
            touches = fixture.TestPoint(ref _point);
        }
        else
        {
            // The fixture's shape is in its body's own space, so the test needs the body's pose.
            fixture.Body.GetTransform(out var pose);
            touches = ShapeOverlap.Test(_probe, _probePose, fixture.Shape, pose);
        }
        if (touches)
        {
            _found.Add(collider);
        }
        // False ends the scan, which happens only after a match when one is enough.
        return !(touches && _firstOnly);
    }

    private PolygonShape BoxShape(Vector2 size)
    {
        // Keyed by the size after clamping, so (2, 1) and (-2, 1) share one shape; position and
        // angle stay in the pose.
        var key = (size.X, size.Y);
        if (_boxes.TryGetValue(key, out var shape))
        {
            return shape;
        }
        // Sizes that keep changing would grow the cache without end, so a new size arriving at 64
        // entries empties it first.
        if (_boxes.Count >= BoxShapeCacheLimit)
        {
            _boxes.Clear();
        }
        var half = size * 0.5f;
        var vertices = new nkast.Aether.Physics2D.Common.Vertices(4)
        {
            new AVector2(-half.X, -half.Y), new AVector2(half.X, -half.Y), new AVector2(half.X, half.Y), new AVector2(-half.X, half.Y),
        };
        shape = new PolygonShape(vertices, 1f);
        _boxes.Add(key, shape);
        return shape;
    }
}
