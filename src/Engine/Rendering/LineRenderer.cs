using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// A polyline through its points, drawn as one segment per pair of neighbours. The width is in world
/// units and the colour runs from <see cref="StartColor"/> at the first point to <see cref="EndColor"/>
/// at the last; <see cref="StartWidth"/> and <see cref="EndWidth"/> likewise.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] _points = [];
    private int _count;

    /// <summary>Points in the object's local space (moved, turned and scaled with it) when false.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public int PositionCount
    {
        get => _count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            if (value > _points.Length)
            {
                Array.Resize(ref _points, value);
            }
            _count = value;
        }
    }

    /// <summary>Both ends' width at once.</summary>
    public float Width
    {
        set
        {
            StartWidth = value;
            EndWidth = value;
        }
    }

    public Vector3 GetPosition(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)_count, nameof(index));
        return _points[index];
    }

    public void SetPosition(int index, Vector3 point)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)_count, nameof(index));
        _points[index] = point;
    }

    /// <summary>Replaces every point; the count becomes the span's length.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        PositionCount = points.Length;
        points.CopyTo(_points);
    }

    public override Rect WorldBounds
    {
        get
        {
            if (_count == 0)
            {
                return default;
            }
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            for (var i = 0; i < _count; i++)
            {
                var p = WorldPoint(i);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
            var pad = new Vector2(MathF.Max(StartWidth, EndWidth));
            return Rect.FromMinMax(min - pad, max + pad);
        }
    }

    public override void Draw(DrawList drawList, Camera2D camera)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        ArgumentNullException.ThrowIfNull(camera);
        if (_count < 2)
        {
            return;
        }
        var ppu = camera.PixelsPerUnit;
        var last = _count - 1;
        var from = camera.WorldToScreen(WorldPoint(0));
        for (var i = 1; i < _count; i++)
        {
            var to = camera.WorldToScreen(WorldPoint(i));
            // Each segment takes the width and colour of its middle along the line.
            var t = (i - 0.5f) / last;
            var width = (StartWidth + (EndWidth - StartWidth) * t) * ppu;
            drawList.Line(from, to, width, Color.Lerp(StartColor, EndColor, t) * Color);
            from = to;
        }
    }

    private Vector2 WorldPoint(int index)
    {
        var p = new Vector2(_points[index].X, _points[index].Y);
        return UseWorldSpace ? p : Transform.TransformPoint(p);
    }
}
