using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A circle; under uneven scale it takes the larger axis, so it stays a circle.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => SetShape(ref _radius, MathF.Abs(value));
    }

    internal override void BuildShapes(Matrix3x2 toBody, List<Shape> shapes) => shapes.Add(Circle(Offset, _radius, toBody));
}
