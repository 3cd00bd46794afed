using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Scenes;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using Body = nkast.Aether.Physics2D.Dynamics.Body;
using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;

namespace Engine.Physics;

/// <summary>
/// A shape in the physics world. It belongs to the nearest <see cref="Rigidbody2D"/> on its object or
/// a parent; without one it is static and follows its transform. Sizes are in the object's local
/// units: the transform's scale and mirroring apply. A trigger reports overlaps and never blocks.
/// </summary>
public abstract class Collider2D : Behaviour
{
    private static int _lastId;

    private bool _isTrigger;
    private Vector2 _offset;

    internal readonly int Id = Interlocked.Increment(ref _lastId);
    /// <summary>The shapes as last built; they stay with the collider while it is out of the world, for a cheap return.</summary>
    internal List<Fixture> Fixtures = [];
    /// <summary>The shapes built before those, for <see cref="SpareMatrix"/> on <see cref="SpareBody"/>: a body that turns back takes them up again instead of new ones.</summary>
    internal List<Fixture> SpareFixtures = [];
    internal Body? SpareBody;
    internal Matrix3x2 SpareMatrix;
    internal PhysicsWorld? World;
    /// <summary>The body the fixtures hang on now: the rigid body's, or the collider's own static one; null out of the world.</summary>
    internal Body? Host;
    /// <summary>The body the fixtures were built for, kept while they are taken off it.</summary>
    internal Body? ShapeBody;
    internal Body? OwnBody;
    internal Matrix3x2 ShapeMatrix;
    // The body-relative placement as last worked out, with what it was worked out from (see ColliderSync.Sync).
    internal Matrix3x2 PlacedToBody;
    internal Body? PlacedHost;
    internal int PlacedVersion = -1;
    internal nkast.Aether.Physics2D.Common.Vector2 PlacedHostPosition;
    internal float PlacedHostRotation;
    internal int AppliedLayer = -1;
    internal bool AppliedTrigger;
    internal bool ShapeDirty = true;
    internal int ListIndex = -1;
    internal bool ListedAsTrigger;
    // Contact handlers of this collider's object and of its body's object, for the events it takes part in.
    internal HandlerCache<ITriggerHandler2D> OwnTriggerHandlers;
    internal HandlerCache<ITriggerHandler2D> BodyTriggerHandlers;
    internal HandlerCache<ICollisionHandler2D> OwnCollisionHandlers;
    internal HandlerCache<ICollisionHandler2D> BodyCollisionHandlers;

    private protected Collider2D() { }

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger != value)
            {
                _isTrigger = value;
                ShapeDirty = true;
            }
        }
    }

    /// <summary>Centre of the shape relative to the object, in its local units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set => SetShape(ref _offset, value);
    }

    /// <summary>The rigid body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody { get; private set; }

    /// <summary>Live contacts this collider is part of; a collider with none leaves without a search.</summary>
    internal int ContactCount;

    /// <summary>Moves the collider to another body's list, so a body finds its own colliders without a world search.</summary>
    internal void AttachTo(Rigidbody2D? body)
    {
        if (ReferenceEquals(AttachedRigidbody, body))
        {
            return;
        }
        AttachedRigidbody?.Colliders.Remove(this);
        body?.Colliders.Add(this);
        AttachedRigidbody = body;
    }

    /// <summary>True while the collider takes part in contacts and queries.</summary>
    internal bool InWorld => Host is not null;

    /// <summary>World-space bounding box as of the last step; empty when the collider is out of the world.</summary>
    public Rect Bounds
    {
        get
        {
            if (Host is null || Fixtures.Count == 0)
            {
                return default;
            }
            WorldBox(Fixtures[0], out var box);
            for (var i = 1; i < Fixtures.Count; i++)
            {
                WorldBox(Fixtures[i], out var more);
                box.Combine(ref more);
            }
            return Rect.FromMinMax(box.LowerBound.ToNumerics(), box.UpperBound.ToNumerics());
        }
    }

    /// <summary>Adds the shapes in body space: <paramref name="toBody"/> maps the object's local space to the body.</summary>
    internal abstract void BuildShapes(Matrix3x2 toBody, List<Shape> shapes);

    private protected void SetShape<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            ShapeDirty = true;
        }
    }

    protected sealed override void OnEnable()
    {
        World = GameHost.Require().GetSystem<PhysicsWorld>();
        World.AddCollider(this);
    }

    protected sealed override void OnDisable() => World?.RemoveCollider(this);

    protected sealed override void OnDestroy()
    {
        Fixtures.Clear();
        SpareFixtures.Clear();
        SpareBody = null;
        ShapeBody = null;
        if (OwnBody is not null)
        {
            World?.DestroyBody(OwnBody);
            OwnBody = null;
        }
    }

    private protected static float ScaleOf(Matrix3x2 m) =>
        MathF.Max(MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));

    private protected static CircleShape Circle(Vector2 localCentre, float radius, Matrix3x2 toBody) =>
        new(MathF.Max(radius * ScaleOf(toBody), MinimumExtent), 1f) { Position = Vector2.Transform(localCentre, toBody).ToAether() };

    private protected static PolygonShape Box(Vector2 localCentre, Vector2 size, Matrix3x2 toBody)
    {
        var half = Vector2.Max(size, new Vector2(MinimumExtent)) * 0.5f;
        var vertices = new nkast.Aether.Physics2D.Common.Vertices(4)
        {
            Vector2.Transform(localCentre + new Vector2(-half.X, -half.Y), toBody).ToAether(),
            Vector2.Transform(localCentre + new Vector2(half.X, -half.Y), toBody).ToAether(),
            Vector2.Transform(localCentre + new Vector2(half.X, half.Y), toBody).ToAether(),
            Vector2.Transform(localCentre + new Vector2(-half.X, half.Y), toBody).ToAether(),
        };
        // A mirrored object turns the winding around; the solver wants it counter-clockwise.
        if (!vertices.IsCounterClockWise())
        {
            vertices.Reverse();
        }
        return new PolygonShape(vertices, 1f);
    }

    /// <summary>Below this a shape degenerates in the solver.</summary>
    private protected const float MinimumExtent = 0.005f;

    internal static bool SameMatrix(in Matrix3x2 a, in Matrix3x2 b)
    {
        // The offset goes through the body's world pose and the transform's angle through degrees, so
        // both carry rounding that grows with distance and turns; 1e-4 (a tenth of a millimetre, a
        // hundredth of a degree) is still no visible change and spares a rebuild of the shapes.
        const float Tolerance = 1e-4f;
        return MathF.Abs(a.M11 - b.M11) < Tolerance && MathF.Abs(a.M12 - b.M12) < Tolerance
            && MathF.Abs(a.M21 - b.M21) < Tolerance && MathF.Abs(a.M22 - b.M22) < Tolerance
            && MathF.Abs(a.M31 - b.M31) < Tolerance && MathF.Abs(a.M32 - b.M32) < Tolerance;
    }

    /// <summary>The fixture's box where its body is now (the library's cached box can lag behind a moved static body).</summary>
    internal static void WorldBox(Fixture fixture, out AABB box)
    {
        fixture.Body.GetTransform(out var pose);
        fixture.Shape.ComputeAABB(out box, ref pose, 0);
    }
}
