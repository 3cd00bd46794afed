using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// Draws a skeleton's attachments as shapes, back to front in the skeleton's draw order, through the object's
/// transform (a negative scale or a half turn about Y mirrors it). <see cref="Renderer.Color"/> tints every part.
/// Per-renderer colour parameters shade every part on top: a light and a dark tint (<see cref="ColorParameter"/>,
/// <see cref="BlackParameter"/>) and a fill colour blended in by an amount (<see cref="FillColorParameter"/>,
/// <see cref="FillAlphaParameter"/>).
/// </summary>
public sealed class SkeletonRenderer : Renderer
{
    /// <summary>Multiplies the light parts of every attachment; white leaves them as they are.</summary>
    public const string ColorParameter = "_Color";

    /// <summary>Colours the dark parts of every attachment; black leaves them as they are.</summary>
    public const string BlackParameter = "_Black";

    /// <summary>The colour every attachment is blended towards by <see cref="FillAlphaParameter"/>.</summary>
    public const string FillColorParameter = "_FillColor";

    /// <summary>How far (0 to 1) every attachment is blended towards the fill colour.</summary>
    public const string FillAlphaParameter = "_FillAlpha";

    private SkeletonAnimator? _animator;
    private Skeleton? _skeleton;
    private Color _light = Color.White;
    private Color _dark = Color.Clear;
    private Color _fill = Color.Clear;
    private float _fillAlpha;
    private bool _plainShade = true;

    // Each slot's attachment-to-world matrix as the bounds found it; the draw that follows in the same pass
    // reuses it while the skeleton, its pose, the attachment and the object's place are the same.
    private SlotPlace[] _places = [];
    private Skeleton? _placedSkeleton;
    private int _placedPoseVersion;
    private Matrix3x2 _placedObjectMatrix;

    /// <summary>The skeleton drawn: the one set here, else the one of the object's <see cref="SkeletonAnimator"/>.</summary>
    public Skeleton? Skeleton
    {
        get => _skeleton ?? FindAnimator()?.Skeleton;
        set => _skeleton = value;
    }

    /// <summary>Sets a colour parameter by name; an unknown name is a programming error.</summary>
    public void SetColor(string name, Color color)
    {
        switch (name)
        {
            case ColorParameter:
                _light = color;
                break;
            case BlackParameter:
                _dark = color;
                break;
            case FillColorParameter:
                _fill = color;
                break;
            default:
                throw new ArgumentException($"The skeleton renderer has no colour parameter '{name}'.", nameof(name));
        }
        UpdatePlainShade();
    }

    // With the parameters at rest a part keeps its own colour; most renderers never change them.
    private void UpdatePlainShade() =>
        _plainShade = _light == Color.White && _dark == Color.Clear && (_fillAlpha == 0f || _fill.A == 0f);

    public Color GetColor(string name) => name switch
    {
        ColorParameter => _light,
        BlackParameter => _dark,
        FillColorParameter => _fill,
        _ => throw new ArgumentException($"The skeleton renderer has no colour parameter '{name}'.", nameof(name)),
    };

    /// <summary>Sets a number parameter by name; an unknown name is a programming error.</summary>
    public void SetFloat(string name, float value)
    {
        if (name != FillAlphaParameter)
        {
            throw new ArgumentException($"The skeleton renderer has no number parameter '{name}'.", nameof(name));
        }
        _fillAlpha = Math.Clamp(value, 0f, 1f);
        UpdatePlainShade();
    }

    public float GetFloat(string name) => name == FillAlphaParameter
        ? _fillAlpha
        : throw new ArgumentException($"The skeleton renderer has no number parameter '{name}'.", nameof(name));

    /// <summary>The colour a part of colour <paramref name="color"/> is drawn with, after the parameters.</summary>
    public Color Shade(Color color)
    {
        if (_plainShade)
        {
            return color;
        }
        var r = color.R * _light.R + (1f - color.R) * _dark.R;
        var g = color.G * _light.G + (1f - color.G) * _dark.G;
        var b = color.B * _light.B + (1f - color.B) * _dark.B;
        var t = _fillAlpha * _fill.A;
        return new Color(r + (_fill.R - r) * t, g + (_fill.G - g) * t, b + (_fill.B - b) * t, color.A * _light.A);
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
            skeleton.EnsurePosed();
            var objectMatrix = Transform.WorldMatrix;
            var slots = skeleton.SlotSpan;
            if (_places.Length < slots.Length)
            {
                _places = new SlotPlace[slots.Length];
            }
            for (var i = 0; i < slots.Length; i++)
            {
                var slot = slots[i];
                var attachment = slot.Attachment;
                ref var place = ref _places[i];
                // Storing a reference costs the collector's bookkeeping; most parts keep theirs.
                if (!ReferenceEquals(place.Attachment, attachment))
                {
                    place.Attachment = attachment;
                }
                if (attachment is null)
                {
                    continue;
                }
                var m = attachment.LocalMatrix * slot.Bone.WorldMatrix * objectMatrix;
                place.Matrix = m;
                var scale = MathF.Sqrt(MathF.Max(
                    (m.M11 * m.M11) + (m.M12 * m.M12),
                    (m.M21 * m.M21) + (m.M22 * m.M22)));
                var reach = new Vector2(attachment.Radius * scale);
                min = Vector2.Min(min, m.Translation - reach);
                max = Vector2.Max(max, m.Translation + reach);
            }
            _placedSkeleton = skeleton;
            _placedPoseVersion = skeleton.PoseVersion;
            _placedObjectMatrix = objectMatrix;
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
        skeleton.EnsurePosed();
        var objectMatrix = Transform.WorldMatrix;
        var screen = camera.ScreenMap;
        var placed = ReferenceEquals(_placedSkeleton, skeleton)
            && _placedPoseVersion == skeleton.PoseVersion
            && _placedObjectMatrix == objectMatrix;
        var drawOrder = skeleton.DrawOrderSpan;
        if (_places.Length < drawOrder.Length)
        {
            _places = new SlotPlace[drawOrder.Length];
            placed = false;
        }
        for (var i = 0; i < drawOrder.Length; i++)
        {
            var slot = drawOrder[i];
            if (slot.Attachment is not { } attachment)
            {
                continue;
            }
            var color = Shade(Color * slot.Color * attachment.Color);
            if (color.A <= 0f)
            {
                continue;
            }
            ref var place = ref _places[slot.Data.Index];
            var m = placed && ReferenceEquals(place.Attachment, attachment)
                ? place.Matrix
                : attachment.LocalMatrix * slot.Bone.WorldMatrix * objectMatrix;
            if (attachment.Shape == AttachmentShape.Polygon)
            {
                DrawPolygon(drawList, screen, attachment, m, color);
            }
            else
            {
                DrawShape(drawList, screen, attachment, m, color, ref place);
            }
        }
    }

    private static void DrawShape(DrawList drawList, in ScreenMap screen, Attachment attachment, in Matrix3x2 m, Color color, ref SlotPlace place)
    {
        var xAxis = new Vector2(m.M11, m.M12);
        // Many parts keep their direction from frame to frame; the arc tangent is the dear part.
        if (xAxis != place.Axis)
        {
            place.Axis = xAxis;
            place.Rotation = -MathUtil.FastAtan2(xAxis.Y, xAxis.X) * MathUtil.Rad2Deg;
        }
        var yAxis = new Vector2(m.M21, m.M22);
        // A mirrored box is still a box: its sides follow the two axes whatever their handedness.
        var size = new Vector2(attachment.Size.X * xAxis.Length(), attachment.Size.Y * yAxis.Length()) * screen.PixelsPerUnit;
        var position = screen.WorldToScreen(m.Translation);
        ref var command = ref drawList.Next();
        command.Kind = attachment.Shape switch
        {
            AttachmentShape.Circle => DrawKind.Ellipse,
            AttachmentShape.Capsule => DrawKind.RoundedRect,
            _ => DrawKind.Rect,
        };
        command.Position = position;
        command.Size = size;
        command.Pivot = new Vector2(0.5f);
        command.Rotation = place.Rotation;
        command.Roundness = attachment.Shape == AttachmentShape.Capsule ? 1f : 0f;
        command.Color = color;
    }

    /// <summary>A fan of triangles from the first point: the reader only accepts convex polygons.</summary>
    private static void DrawPolygon(DrawList drawList, in ScreenMap screen, Attachment attachment, in Matrix3x2 m, Color color)
    {
        var points = attachment.Points;
        var first = screen.WorldToScreen(Vector2.Transform(points[0], m));
        var previous = screen.WorldToScreen(Vector2.Transform(points[1], m));
        for (var i = 2; i < points.Count; i++)
        {
            var current = screen.WorldToScreen(Vector2.Transform(points[i], m));
            drawList.Triangle(first, previous, current, color);
            previous = current;
        }
    }

    private struct SlotPlace
    {
        public Attachment? Attachment;
        public Matrix3x2 Matrix;
        public Vector2 Axis;
        public float Rotation;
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
