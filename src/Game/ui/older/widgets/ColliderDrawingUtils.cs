using Engine.Rendering;

namespace Game.Ui.Older.Widgets;

/// <summary>
/// Outlines of colliders for the hit-box debug view: each shape is written into the given line
/// renderer(s) in their local space, thin and green, over everything else.
/// </summary>
public static class ColliderDrawingUtils
{
    public const float LineWidth = 0.04f;
    public const string SortingLayer = "VFX";
    public const int SortingOrder = 9999;
    public static readonly Color LineColor = new(0f, 1f, 0f, 1f);

    /// <summary>361 points from the top, clockwise, the last on the first.</summary>
    public static void DrawCircle(LineRenderer line, Vector3 center, float radius)
    {
        Style(line);
        line.PositionCount = 361;
        for (var k = 0; k <= 360; k++)
        {
            var angle = k * MathF.PI / 180f;
            line.SetPosition(k, center + new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0f) * radius);
        }
    }

    public static void DrawBox(LineRenderer line, Vector3 center, Vector2 halfExtents)
    {
        Style(line);
        line.PositionCount = 5;
        var (x, y) = (halfExtents.X, halfExtents.Y);
        line.SetPosition(0, center + new Vector3(-x, y, 0f));
        line.SetPosition(1, center + new Vector3(x, y, 0f));
        line.SetPosition(2, center + new Vector3(x, -y, 0f));
        line.SetPosition(3, center + new Vector3(-x, -y, 0f));
        line.SetPosition(4, center + new Vector3(-x, y, 0f));
    }

    public static void DrawPolygon(LineRenderer line, ReadOnlySpan<Vector2> points)
    {
        Style(line);
        line.SetPositions(ConvertArrayVector2ToVector3(points));
    }

    /// <summary>The points at depth 0 with the first one appended again, closing the outline.</summary>
    public static Vector3[] ConvertArrayVector2ToVector3(ReadOnlySpan<Vector2> points)
    {
        if (points.Length == 0)
        {
            return [];
        }
        var result = new Vector3[points.Length + 1];
        for (var i = 0; i < points.Length; i++)
        {
            result[i] = new Vector3(points[i], 0f);
        }
        result[^1] = result[0];
        return result;
    }

    /// <summary>Two end circles and the box between them; the capsule sits at the offset, the centre is not used.</summary>
    public static void DrawCapsule(LineRenderer top, LineRenderer bottom, LineRenderer box, Vector3 center, Vector2 halfExtents, Vector3 offset)
    {
        var radius = halfExtents.X;
        var reach = halfExtents.Y - halfExtents.X;
        DrawCircle(top, offset + new Vector3(0f, reach, 0f), radius);
        DrawCircle(bottom, offset - new Vector3(0f, reach, 0f), radius);
        DrawBox(box, offset, new Vector2(halfExtents.X, reach));
    }

    private static void Style(LineRenderer line)
    {
        ArgumentNullException.ThrowIfNull(line);
        line.UseWorldSpace = false;
        line.Width = LineWidth;
        line.StartColor = LineColor;
        line.EndColor = LineColor;
        line.SortingLayerName = SortingLayer;
        line.SortingOrder = SortingOrder;
    }
}
