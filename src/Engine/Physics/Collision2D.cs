using System.Numerics;
using Engine.Scenes;

namespace Engine.Physics;

/// <summary>A solid contact as seen from one of its two colliders.</summary>
public readonly struct Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D otherCollider, Vector2 point, Vector2 normal, int contactCount)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        Point = point;
        Normal = normal;
        ContactCount = contactCount;
    }

    /// <summary>The collider that was touched (the other party).</summary>
    public Collider2D Collider { get; }

    /// <summary>The collider of the object receiving the callback.</summary>
    public Collider2D OtherCollider { get; }

    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>A world point of the contact (the middle of the contact points).</summary>
    public Vector2 Point { get; }

    /// <summary>Unit normal pointing from <see cref="Collider"/> towards <see cref="OtherCollider"/>.</summary>
    public Vector2 Normal { get; }

    /// <summary>Number of contact points, 1 or 2 while touching.</summary>
    public int ContactCount { get; }
}
