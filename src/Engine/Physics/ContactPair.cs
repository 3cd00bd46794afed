using System.Numerics;

namespace Engine.Physics;

/// <summary>Two colliders touching; A has the lower id. Pooled by the tracker.</summary>
internal sealed class ContactPair
{
    public Collider2D A = null!;
    public Collider2D B = null!;
    /// <summary>The bodies the colliders belonged to when last seen; kept so that an exit still reaches a body's object after its collider left.</summary>
    public Rigidbody2D? BodyA;
    public Rigidbody2D? BodyB;
    public bool IsTrigger;
    /// <summary>Still touching as far as the world knows.</summary>
    public bool Live;
    /// <summary>Its enter was delivered, so an exit is owed.</summary>
    public bool Entered;
    public int SeenStep;
    public Vector2 Point;
    /// <summary>From A towards B.</summary>
    public Vector2 Normal;
    public int PointCount;

    public static long KeyOf(Collider2D a, Collider2D b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    public long Key => KeyOf(A, B);
}
