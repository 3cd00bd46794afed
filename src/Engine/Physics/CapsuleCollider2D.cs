using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>
/// A box with round ends. It stands upright when <see cref="Size"/> is taller than wide and lies
/// along X otherwise; the ends have the radius of half the shorter side.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    private Vector2 _size = new(0.5f, 1f);

    public Vector2 Size
    {
        get => _size;
        set => SetShape(ref _size, Vector2.Abs(value));
    }

    internal override void BuildShapes(Matrix3x2 toBody, List<Shape> shapes)
    {
        var upright = _size.Y >= _size.X;
        var radius = (upright ? _size.X : _size.Y) * 0.5f;
        var straight = (upright ? _size.Y : _size.X) - 2f * radius;
        if (straight <= MinimumExtent)
        {
            shapes.Add(Circle(Offset, radius, toBody));
            return;
        }
        var axis = upright ? new Vector2(0f, straight * 0.5f) : new Vector2(straight * 0.5f, 0f);
        var middle = upright ? new Vector2(radius * 2f, straight) : new Vector2(straight, radius * 2f);
        shapes.Add(Box(Offset, middle, toBody));
        shapes.Add(Circle(Offset + axis, radius, toBody));
        shapes.Add(Circle(Offset - axis, radius, toBody));
    }
}
