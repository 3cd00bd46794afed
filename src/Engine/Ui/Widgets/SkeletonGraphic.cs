using System.Numerics;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Ui.Widgets;

/// <summary>
/// Draws a skeleton inside its rect, in the UI's drawing order, so a figure can stand on a panel above the
/// world. The skeleton is the one of <see cref="Animator"/>, which poses it each frame; give that object no
/// world renderer or it is drawn twice. The skeleton's origin sits at <see cref="Origin"/> of the rect.
/// Sprites under the animator's object on <see cref="UiLayers.Ui"/> (effects shown on the figure) are drawn
/// over it, placed in the object's space as if it were the skeleton's.
/// </summary>
public sealed class SkeletonGraphic : UiNode
{
    public SkeletonGraphic(string name = "SkeletonGraphic")
        : base(name)
    {
    }

    public SkeletonAnimator? Animator { get; set; }

    /// <summary>Where the skeleton's origin sits in the rect, 0 to 1 from the top-left ((0.5, 1): bottom centre).</summary>
    public Vector2 Origin { get; set; } = new(0.5f, 1f);

    /// <summary>Canvas units one skeleton unit spans.</summary>
    public float UnitSize { get; set; } = 72f;

    /// <summary>Mirrors the figure left to right.</summary>
    public bool FlipX { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>A skeleton point in the node's layout space (canvas units, y down).</summary>
    public Vector2 ToLayout(Vector2 skeletonPoint)
    {
        var rect = LayoutRect;
        var origin = rect.Min + rect.Size * Origin;
        var x = FlipX ? -skeletonPoint.X : skeletonPoint.X;
        return origin + new Vector2(x, -skeletonPoint.Y) * UnitSize;
    }

    protected internal override void Draw(UiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        if (Animator is not { IsDestroyed: false, Skeleton: { } skeleton })
        {
            return;
        }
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
            var m = attachment.LocalMatrix * slot.Bone.WorldMatrix;
            if (attachment.Shape == AttachmentShape.Polygon)
            {
                DrawPolygon(painter, attachment, m, color);
            }
            else
            {
                DrawShape(painter, attachment, m, color);
            }
        }
        if (Matrix3x2.Invert(Animator.Transform.WorldMatrix, out var toStage))
        {
            DrawSprites(painter, Animator.Transform, toStage);
        }
    }

    // Depth first in child order, the way the tree draws; a walk rather than a search, so a frame allocates nothing.
    private void DrawSprites(UiPainter painter, Transform parent, in Matrix3x2 toStage)
    {
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.GameObject.ActiveSelf)
            {
                continue;
            }
            if (child.GameObject.Layer == UiLayers.Ui && child.GameObject.GetComponent<SpriteRenderer>() is { Enabled: true } sprite)
            {
                DrawSprite(painter, sprite, child.WorldMatrix * toStage);
            }
            DrawSprites(painter, child, toStage);
        }
    }

    private void DrawSprite(UiPainter painter, SpriteRenderer sprite, in Matrix3x2 m)
    {
        var color = Color * sprite.Color;
        if (color.A <= 0f)
        {
            return;
        }
        var centre = Vector2.Transform((new Vector2(0.5f) - sprite.Pivot) * sprite.Size, m);
        if (sprite.Texture is null && sprite.Shape == SpriteShape.Triangle)
        {
            var min = -sprite.Pivot * sprite.Size;
            painter.Triangle(ToLayout(Vector2.Transform(min + new Vector2(sprite.Size.X * 0.5f, sprite.Size.Y), m)),
                ToLayout(Vector2.Transform(min, m)), ToLayout(Vector2.Transform(min + new Vector2(sprite.Size.X, 0f), m)), color);
            return;
        }
        var xAxis = new Vector2(FlipX ? -m.M11 : m.M11, m.M12);
        var yAxis = new Vector2(m.M21, m.M22);
        var size = new Vector2(sprite.Size.X * xAxis.Length(), sprite.Size.Y * yAxis.Length()) * UnitSize;
        if (sprite.Texture is { } texture)
        {
            painter.Texture(texture, new Rect(0, 0, texture.Width, texture.Height), Rect.FromCenter(ToLayout(centre), size), color);
            return;
        }
        var (kind, roundness) = sprite.Shape switch
        {
            SpriteShape.Ellipse => (DrawKind.Ellipse, 0f),
            SpriteShape.Capsule => (DrawKind.RoundedRect, 1f),
            SpriteShape.RoundedRect => (DrawKind.RoundedRect, sprite.Roundness),
            _ => (DrawKind.Rect, 0f),
        };
        painter.TurnedShape(kind, ToLayout(centre), size, -MathUtil.FastAtan2(xAxis.Y, xAxis.X) * MathUtil.Rad2Deg, roundness, color);
    }

    private void DrawShape(UiPainter painter, Attachment attachment, in Matrix3x2 m, Color color)
    {
        var xAxis = new Vector2(FlipX ? -m.M11 : m.M11, m.M12);
        var yAxis = new Vector2(m.M21, m.M22);
        var size = new Vector2(attachment.Size.X * xAxis.Length(), attachment.Size.Y * yAxis.Length()) * UnitSize;
        // Canvas y points down, so a counter-clockwise turn in the skeleton is clockwise-negative on screen.
        var rotation = -MathUtil.FastAtan2(xAxis.Y, xAxis.X) * MathUtil.Rad2Deg;
        var (kind, roundness) = attachment.Shape switch
        {
            AttachmentShape.Circle => (DrawKind.Ellipse, 0f),
            AttachmentShape.Capsule => (DrawKind.RoundedRect, 1f),
            _ => (DrawKind.Rect, 0f),
        };
        painter.TurnedShape(kind, ToLayout(m.Translation), size, rotation, roundness, color);
    }

    private void DrawPolygon(UiPainter painter, Attachment attachment, in Matrix3x2 m, Color color)
    {
        var points = attachment.Points;
        var first = ToLayout(Vector2.Transform(points[0], m));
        var previous = ToLayout(Vector2.Transform(points[1], m));
        for (var i = 2; i < points.Count; i++)
        {
            var current = ToLayout(Vector2.Transform(points[i], m));
            painter.Triangle(first, previous, current, color);
            previous = current;
        }
    }
}
