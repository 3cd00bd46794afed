using System.Numerics;
using Engine.Hosting;

namespace Engine.Physics;

/// <summary>
/// Queries against the running game's physics world, as of its last fixed step. Every query takes
/// a layer mask (bit n for layer n, see <see cref="PhysicsLayers.GetMask"/>); triggers are found
/// like any other collider. A ray that starts inside a shape does not report that shape.
/// </summary>
public static class Physics2D
{
    public const int AllLayers = PhysicsLayers.AllLayers;

    private static readonly List<RaycastHit2D> _rayResults = [];
    private static readonly List<Collider2D> _overlapResults = [];

    public static PhysicsWorld World => GameHost.Require().GetSystem<PhysicsWorld>();

    public static PhysicsLayers Layers => World.Layers;

    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>The nearest collider on the ray; a default (false) hit when there is none.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        World.Queries.Raycast(origin, direction, distance, layerMask);

    /// <summary>Every collider on the ray, nearest first.</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        World.Queries.RaycastAll(origin, direction, distance, layerMask, _rayResults);
        var hits = _rayResults.ToArray();
        _rayResults.Clear();
        return hits;
    }

    /// <summary>The nearest hits on the ray, as many as <paramref name="results"/> holds; returns how many were written.</summary>
    public static int RaycastNonAlloc(Vector2 origin, Vector2 direction, Span<RaycastHit2D> results, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        World.Queries.RaycastNonAlloc(origin, direction, results, distance, layerMask);

    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = AllLayers) =>
        World.Queries.OverlapCircle(point, radius, layerMask, null);

    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = AllLayers)
    {
        World.Queries.OverlapCircle(point, radius, layerMask, _overlapResults);
        return TakeOverlaps();
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) without allocating; returns the count.</summary>
    public static int OverlapCircle(Vector2 point, float radius, List<Collider2D> results, int layerMask = AllLayers)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        World.Queries.OverlapCircle(point, radius, layerMask, results);
        return results.Count;
    }

    /// <summary>A box centred on <paramref name="point"/>, turned by <paramref name="angle"/> degrees.</summary>
    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle = 0f, int layerMask = AllLayers) =>
        World.Queries.OverlapBox(point, size, angle, layerMask, null);

    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle = 0f, int layerMask = AllLayers)
    {
        World.Queries.OverlapBox(point, size, angle, layerMask, _overlapResults);
        return TakeOverlaps();
    }

    public static int OverlapBox(Vector2 point, Vector2 size, float angle, List<Collider2D> results, int layerMask = AllLayers)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        World.Queries.OverlapBox(point, size, angle, layerMask, results);
        return results.Count;
    }

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) =>
        World.Queries.OverlapPoint(point, layerMask, null);

    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers)
    {
        World.Queries.OverlapPoint(point, layerMask, _overlapResults);
        return TakeOverlaps();
    }

    public static int OverlapPoint(Vector2 point, List<Collider2D> results, int layerMask = AllLayers)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        World.Queries.OverlapPoint(point, layerMask, results);
        return results.Count;
    }

    private static Collider2D[] TakeOverlaps()
    {
        var found = _overlapResults.ToArray();
        _overlapResults.Clear();
        return found;
    }
}
