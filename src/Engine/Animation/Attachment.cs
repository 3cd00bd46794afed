using System.Numerics;
using Engine.Mathematics;

namespace Engine.Animation;

/// <summary>
/// A shape shown in a slot, placed in its bone's space: offset, then rotation (degrees, counter-clockwise).
/// Sizes are in skeleton units (world units at scale 1).
/// </summary>
public sealed class Attachment
{
    public Attachment(string name, AttachmentShape shape, Vector2 size, Vector2 offset, float rotation, Color color, Vector2[]? points = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        Name = name;
        Shape = shape;
        Size = size;
        Offset = offset;
        Rotation = rotation;
        Color = color;
        Points = points ?? [];
        LocalMatrix = Matrix3x2.CreateRotation(rotation * MathUtil.Deg2Rad) * Matrix3x2.CreateTranslation(offset);
        Radius = ComputeRadius();
    }

    public string Name { get; }
    public AttachmentShape Shape { get; }

    /// <summary>Width and height of a box or capsule; a circle's diameter in both.</summary>
    public Vector2 Size { get; }

    public Vector2 Offset { get; }
    public float Rotation { get; }
    public Color Color { get; }

    /// <summary>A polygon's points in the attachment's own space (empty for other shapes).</summary>
    public IReadOnlyList<Vector2> Points { get; }

    /// <summary>Attachment space to bone space.</summary>
    public Matrix3x2 LocalMatrix { get; }

    /// <summary>Distance from the attachment's origin to its farthest point, for bounds.</summary>
    public float Radius { get; }

    private float ComputeRadius()
    {
        if (Shape != AttachmentShape.Polygon)
        {
            return (Size * 0.5f).Length();
        }
        var farthest = 0f;
        foreach (var point in Points)
        {
            farthest = MathF.Max(farthest, point.Length());
        }
        return farthest;
    }
}
