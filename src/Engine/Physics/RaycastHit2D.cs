using System.Numerics;
using Engine.Scenes;

namespace Engine.Physics;

/// <summary>What a ray met; the default value means nothing was hit (tests false).</summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance, float fraction)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
        Fraction = fraction;
    }

    public Collider2D? Collider { get; }

    public Vector2 Point { get; }

    /// <summary>Surface normal at the hit point, facing the ray's origin side.</summary>
    public Vector2 Normal { get; }

    /// <summary>World units from the ray's origin to the hit point.</summary>
    public float Distance { get; }

    /// <summary>Where along the cast the hit lies, 0 at the origin and 1 at the full distance.</summary>
    public float Fraction { get; }

    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;

    public Transform? Transform => Collider?.Transform;

    public bool IsHit => Collider is not null;

    public static implicit operator bool(RaycastHit2D hit) => hit.IsHit;
}
