using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using World = nkast.Aether.Physics2D.Dynamics.World;

namespace Engine.Physics;

/// <summary>
/// Keeps a collider's shapes in the library's world matching the scene: which body they hang on,
/// where that body is, the shape's size under the transform's scale and mirroring, and its layer.
/// Solid shapes of a rigid body become parts of that body; triggers and shapes without a body get a
/// static body of their own that follows their transform.
/// </summary>
internal sealed class ColliderSync(World world, PhysicsLayers layers)
{
    private const float Friction = 0.4f;

    private readonly List<Shape> _shapes = [];

    /// <summary>Brings the collider up to date; false when it must leave the world (its body is not simulated).</summary>
    public bool Sync(Collider2D collider)
    {
        var transform = collider.Transform;
        var body = FindRigidbody(transform);
        collider.AttachTo(body);
        if (body is not null && !body.InWorld)
        {
            return false;
        }
        var useOwnBody = collider.IsTrigger || body is null;
        var host = useOwnBody ? collider.OwnBody : body!.Body;
        Matrix3x2 toBody;
        if (host is not null && ReferenceEquals(host, collider.PlacedHost) && transform.WorldVersion == collider.PlacedVersion
            && SamePose(host, collider))
        {
            // Neither the object nor its host moved since the last look: the same sums would give the same answers,
            // and an own body already stands where its transform is.
            toBody = collider.PlacedToBody;
        }
        else
        {
            host = Place(collider, transform, useOwnBody ? null : body!.Body, out toBody);
        }
        if (collider.ShapeDirty || !ReferenceEquals(host, collider.ShapeBody) || collider.AppliedTrigger != collider.IsTrigger
            || !Collider2D.SameMatrix(toBody, collider.ShapeMatrix))
        {
            Rebuild(collider, host, toBody);
        }
        else if (collider.Host is null)
        {
            Reattach(collider, host);
        }
        else if (collider.AppliedLayer != collider.GameObject.Layer)
        {
            Refilter(collider);
        }
        return true;
    }

    // Equal and of the same bits: a signed zero or a NaN works the placement out again, as before.
    private static bool SamePose(Body host, Collider2D collider) =>
        Same(host.Position.X, collider.PlacedHostPosition.X)
        && Same(host.Position.Y, collider.PlacedHostPosition.Y)
        && Same(host.Rotation, collider.PlacedHostRotation);

    private static bool Same(float a, float b) => a == b && BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    /// <summary>Moves the collider's own body to its transform (when it has no rigid body's) and works out where the shapes sit on the host.</summary>
    private Body Place(Collider2D collider, Transform transform, Body? rigidHost, out Matrix3x2 toBody)
    {
        Body host;
        Matrix3x2 pose;
        if (rigidHost is null)
        {
            var position = transform.Position;
            var angle = transform.EulerAngles.Z * MathUtil.Deg2Rad;
            host = collider.OwnBody ??= CreateOwnBody(collider, position, angle);
            var p = new Vector2(position.X, position.Y).ToAether();
            if (host.Position != p || host.Rotation != angle)
            {
                // A trigger's shapes make no contacts in the library (see Refilter), so the library's search for new
                // contacts that a move sets off would find nothing for it: a trigger moves without one.
                if (collider.IsTrigger)
                {
                    host.SetTransformIgnoreContacts(ref p, angle);
                }
                else
                {
                    host.SetTransform(ref p, angle);
                }
            }
            pose = Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(position.X, position.Y);
        }
        else
        {
            host = rigidHost;
            pose = Matrix3x2.CreateRotation(host.Rotation) * Matrix3x2.CreateTranslation(host.Position.X, host.Position.Y);
        }
        Matrix3x2.Invert(pose, out var inversePose);
        toBody = transform.WorldMatrix * inversePose;
        // Read after the world matrix: the transform is up to date now, so any later move changes its version.
        collider.PlacedVersion = transform.WorldVersion;
        collider.PlacedHost = host;
        collider.PlacedHostPosition = host.Position;
        collider.PlacedHostRotation = host.Rotation;
        collider.PlacedToBody = toBody;
        return host;
    }

    /// <summary>
    /// Takes the collider's shapes out of the world (their contacts end). The shapes and its own body
    /// stay, so a collider switched back on where it was built (a pooled object) hangs them on again.
    /// </summary>
    public static void Detach(Collider2D collider)
    {
        if (collider.Host is null)
        {
            return;
        }
        var host = collider.Host;
        foreach (var fixture in collider.Fixtures)
        {
            host.Remove(fixture);
        }
        collider.Host = null;
        if (host.Tag is Rigidbody2D body)
        {
            body.MassDirty = true;
        }
    }

    public void Refilter(Collider2D collider)
    {
        var layer = collider.GameObject.Layer;
        collider.AppliedLayer = layer;
        var category = (Category)(1 << layer);
        // Triggers make no contacts in the library: overlaps with them are found by the world's own scan.
        var collidesWith = collider.IsTrigger ? Category.None : (Category)layers.GetCollisionMask(layer);
        foreach (var fixture in collider.Fixtures)
        {
            fixture.CollisionCategories = category;
            fixture.CollidesWith = collidesWith;
        }
    }

    public void DestroyOwnBody(Body body) => world.Remove(body);

    private void Rebuild(Collider2D collider, Body host, Matrix3x2 toBody)
    {
        Detach(collider);
        if (collider.ShapeDirty || collider.AppliedTrigger != collider.IsTrigger)
        {
            // A new size or kind: neither set of shapes fits any more.
            collider.SpareFixtures.Clear();
            collider.SpareBody = null;
        }
        else if (collider.ShapeBody is not null)
        {
            // Kept for a turn back: a body that faces the other way and back again would build new shapes at every turn.
            (collider.Fixtures, collider.SpareFixtures) = (collider.SpareFixtures, collider.Fixtures);
            (collider.ShapeMatrix, collider.SpareMatrix) = (collider.SpareMatrix, collider.ShapeMatrix);
            (collider.ShapeBody, collider.SpareBody) = (collider.SpareBody, collider.ShapeBody);
            if (ReferenceEquals(collider.ShapeBody, host) && collider.Fixtures.Count > 0 && Collider2D.SameMatrix(toBody, collider.ShapeMatrix))
            {
                Reattach(collider, host);
                return;
            }
        }
        collider.Fixtures.Clear();
        _shapes.Clear();
        collider.BuildShapes(toBody, _shapes);
        foreach (var shape in _shapes)
        {
            var fixture = host.CreateFixture(shape);
            fixture.Tag = collider;
            fixture.IsSensor = collider.IsTrigger;
            fixture.Friction = Friction;
            collider.Fixtures.Add(fixture);
        }
        _shapes.Clear();
        collider.Host = host;
        collider.ShapeBody = host;
        collider.ShapeMatrix = toBody;
        collider.ShapeDirty = false;
        collider.AppliedTrigger = collider.IsTrigger;
        Refilter(collider);
        if (host.Tag is Rigidbody2D body)
        {
            body.MassDirty = true;
        }
    }

    private void Reattach(Collider2D collider, Body host)
    {
        foreach (var fixture in collider.Fixtures)
        {
            host.Add(fixture);
        }
        collider.Host = host;
        // The layer or the collision matrix may have changed while the shapes were away.
        Refilter(collider);
        if (host.Tag is Rigidbody2D body)
        {
            body.MassDirty = true;
        }
    }

    private Body CreateOwnBody(Collider2D collider, Vector3 position, float angle)
    {
        var body = world.CreateBody(new Vector2(position.X, position.Y).ToAether(), angle, BodyType.Static);
        body.Tag = collider;
        return body;
    }

    /// <summary>
    /// The nearest running rigid body on the object or up its parents. A body of an object coming on
    /// whose own turn has not come yet counts too: the collider waits for it rather than building a
    /// static body of its own that the body would take over a moment later.
    /// </summary>
    private static Rigidbody2D? FindRigidbody(Transform start)
    {
        for (var t = start; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody2D body && (body.IsActiveAndEnabled || StartingUp(body)))
                {
                    return body;
                }
            }
        }
        return null;
    }

    private static bool StartingUp(Rigidbody2D body) => body.Enabled && !body.IsDestroyed && body.GameObject.ActiveInHierarchy;
}
