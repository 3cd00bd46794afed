/*
 * Builds one four-cornered polygon from the size and inherited offset; a changed size only marks
 * the shape dirty, for the next sync to rebuild.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    /// <summary>Width and height in the object's local units.</summary>
    public Vector2 Size
    {
        get => _size;
        set => SetShape(ref _size, Vector2.Abs(value));
    }

    internal override void BuildShapes(Matrix3x2 toBody, List<Shape> shapes) => shapes.Add(Box(Offset, _size, toBody));
}
