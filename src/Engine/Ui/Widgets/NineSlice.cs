using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Ui.Widgets;

/// <summary>Draws a texture as nine parts: corners at their own size, edges and centre stretched.</summary>
internal static class NineSlice
{
    public static void Draw(UiPainter painter, Texture texture, Rect source, Padding border, Rect rect, Color color)
    {
        Span<(Rect Source, Rect Dest)> parts = stackalloc (Rect, Rect)[9];
        var count = Parts(source, border, rect, parts);
        for (var i = 0; i < count; i++)
        {
            painter.Texture(texture, parts[i].Source, parts[i].Dest, color);
        }
    }

    /// <summary>Fills <paramref name="into"/> (room for nine) with the parts drawn; returns how many.</summary>
    public static int Parts(Rect source, Padding border, Rect rect, Span<(Rect Source, Rect Dest)> into)
    {
        var count = 0;
        // Borders wider than the box shrink together so the corners never overlap.
        var fitX = MathF.Min(1f, rect.Width / MathF.Max(1f, border.Horizontal));
        var fitY = MathF.Min(1f, rect.Height / MathF.Max(1f, border.Vertical));
        Span<float> sx = [source.X, source.X + border.Left, source.XMax - border.Right, source.XMax];
        Span<float> sy = [source.Y, source.Y + border.Top, source.YMax - border.Bottom, source.YMax];
        Span<float> dx = [rect.X, rect.X + border.Left * fitX, rect.XMax - border.Right * fitX, rect.XMax];
        Span<float> dy = [rect.Y, rect.Y + border.Top * fitY, rect.YMax - border.Bottom * fitY, rect.YMax];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var w = dx[column + 1] - dx[column];
                var h = dy[row + 1] - dy[row];
                if (w <= 0f || h <= 0f)
                {
                    continue;
                }
                into[count++] = (new Rect(sx[column], sy[row], sx[column + 1] - sx[column], sy[row + 1] - sy[row]), new Rect(dx[column], dy[row], w, h));
            }
        }
        return count;
    }
}
