using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// Draws a skeleton's attachments as shapes, back to front in the skeleton's draw order, through the object's
/// transform (a negative scale or a half turn about Y mirrors it). <see cref="Renderer.Color"/> tints every part.
/// </summary>
public sealed class SkeletonRenderer : Renderer
{
    private SkeletonAnimator? _animator;
    private Skeleton? _skeleton;

    /// <summary>The skeleton drawn: the one set here, else the one of the object's <see cref="SkeletonAnimator"/>.</summary>
    public Skeleton? Skeleton
    {
        get => _skeleton ?? FindAnimator()?.Skeleton;
        set => _skeleton = value;
    }

    public override Rect WorldBounds
    {
        get
        {
            var p = Transform.Position;
            var min = new Vector2(p.X, p.Y);
            var max = min;
            if (Skeleton is not { } skeleton)
            {
                return Rect.FromMinMax(min, max);
            }
            var objectMatrix = Transform.WorldMatrix;
            var slots = skeleton.Slots;
            // Indexed: a foreach over the interface would box an enumerator every frame.
            for (var i = 0; i < slots.Count; i++)
            {
                var slot = slots[i];
                if (slot.Attachment is not { } attachment)
                {
                    continue;
                }
                var m = attachment.LocalMatrix * slot.Bone.WorldMatrix * objectMatrix;
                var scale = MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
                var reach = new Vector2(attachment.Radius * scale);
                min = Vector2.Min(min, m.Translation - reach);
                max = Vector2.Max(max, m.Translation + reach);
            }
            return Rect.FromMinMax(min, max);
        }
    }

    public override void Draw(DrawList drawList, Camera2D camera)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        ArgumentNullException.ThrowIfNull(camera);
        if (Skeleton is not { } skeleton)
        {
            return;
        }
        var objectMatrix = Transform.WorldMatrix;
        var drawOrder = skeleton.DrawOrder;
        for (var i = 0; i < drawOrder.Count; i++)
        {
            var slot = drawOrder[i];
            if (slot.Attachment is not { } attachment)
            {
                continue;
            }
            var color = Color * slot.Color * attachment.Color;
            if (color.A <= 0f)
            {
                continue;
            }
            var m = attachment.LocalMatrix * slot.Bone.WorldMatrix * objectMatrix;
            if (attachment.Shape == AttachmentShape.Polygon)
            {
                DrawPolygon(drawList, camera, attachment, m, color);
            }
            else
            {
                DrawShape(drawList, camera, attachment, m, color);
            }
        }
    }

    private static void DrawShape(DrawList drawList, Camera2D camera, Attachment attachment, in Matrix3x2 m, Color color)
    {
        var xAxis = new Vector2(m.M11, m.M12);
        var yAxis = new Vector2(m.M21, m.M22);
        // A mirrored box is still a box: its sides follow the two axes whatever their handedness.
        var size = new Vector2(attachment.Size.X * xAxis.Length(), attachment.Size.Y * yAxis.Length()) * camera.PixelsPerUnit;
        drawList.Add(new DrawCommand
        {
            Kind = attachment.Shape switch
            {
                AttachmentShape.Circle => DrawKind.Ellipse,
                AttachmentShape.Capsule => DrawKind.RoundedRect,
                _ => DrawKind.Rect,
            },
            Position = camera.WorldToScreen(m.Translation),
            Size = size,
            Pivot = new Vector2(0.5f),
            Rotation = -MathF.Atan2(xAxis.Y, xAxis.X) * MathUtil.Rad2Deg,
            Roundness = attachment.Shape == AttachmentShape.Capsule ? 1f : 0f,
            Color = color,
        });
    }

    /// <summary>A fan of triangles from the first point: the reader only accepts convex polygons.</summary>
    private static void DrawPolygon(DrawList drawList, Camera2D camera, Attachment attachment, in Matrix3x2 m, Color color)
    {
        var points = attachment.Points;
        var first = camera.WorldToScreen(Vector2.Transform(points[0], m));
        var previous = camera.WorldToScreen(Vector2.Transform(points[1], m));
        for (var i = 2; i < points.Count; i++)
        {
            var current = camera.WorldToScreen(Vector2.Transform(points[i], m));
            drawList.Triangle(first, previous, current, color);
            previous = current;
        }
    }

    private SkeletonAnimator? FindAnimator()
    {
        if (_animator is null || _animator.IsDestroyed)
        {
            _animator = GetComponent<SkeletonAnimator>();
        }
        return _animator;
    }
}
