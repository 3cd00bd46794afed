using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Turns a frame's draw commands (design pixels) into raylib calls in window pixels.</summary>
internal sealed class DrawListPainter : IDisposable
{
    private readonly ClipStack _clips = new();
    private readonly TextureCache _textures = new();
    private readonly TextAtlases _text;

    public DrawListPainter(TextAtlases text)
    {
        _text = text;
    }

    /// <summary>Paints the frame into a window of <paramref name="window"/> pixels.</summary>
    public void Paint(DrawList drawList, in Letterbox box, Vector2 window)
    {
        _text.Prepare(drawList);
        // Clearing is cheap and filling is not (software GL draws every pixel): clear to the scene's
        // colour and cover only the bars afterwards.
        Rl.ClearBackground(drawList.ClearColor.ToRaylib());
        var viewport = box.Viewport;
        var fillsWindow = viewport.X <= 0f && viewport.Y <= 0f && viewport.XMax >= window.X && viewport.YMax >= window.Y;
        _clips.Begin(viewport, fillsWindow);
        var barsDrawn = false;
        foreach (ref readonly var command in drawList.Commands)
        {
            if (command.Kind == DrawKind.Overlay && !barsDrawn)
            {
                // The world stops at the design area; overlays may use the whole window.
                _clips.End();
                if (!fillsWindow)
                {
                    DrawBars(viewport, window);
                }
                barsDrawn = true;
                _clips.Begin(new Mathematics.Rect(0f, 0f, window.X, window.Y), fillsWindow: true);
                continue;
            }
            Draw(command, box);
        }
        _clips.End();
        if (!fillsWindow && !barsDrawn)
        {
            DrawBars(viewport, window);
        }
    }

    private void DrawBars(Mathematics.Rect viewport, Vector2 window)
    {
        // The bars can be large: drawn from raylib's own texture, as every large shape is.
        _text.ReturnShapes();
        var black = Raylib_cs.Color.Black;
        Rl.DrawRectangleRec(new Rectangle(0f, 0f, window.X, viewport.Y), black);
        Rl.DrawRectangleRec(new Rectangle(0f, viewport.YMax, window.X, window.Y - viewport.YMax), black);
        Rl.DrawRectangleRec(new Rectangle(0f, viewport.Y, viewport.X, viewport.Height), black);
        Rl.DrawRectangleRec(new Rectangle(viewport.XMax, viewport.Y, window.X - viewport.XMax, viewport.Height), black);
    }

    private void Draw(in DrawCommand c, in Letterbox box)
    {
        var color = c.Color.ToRaylib();
        if (ShapeArea(c, box.Scale) > LargeShape)
        {
            _text.ReturnShapes();
        }
        switch (c.Kind)
        {
            case DrawKind.Rect:
                if (c.Rotation == 0f)
                {
                    // Unturned: place the corner here and let raylib skip its turning.
                    var size = c.Size * box.Scale;
                    var at = box.ToWindow(c.Position) - c.Pivot * size;
                    Rl.DrawRectangleRec(new Rectangle(at.X, at.Y, size.X, size.Y), color);
                }
                else
                {
                    Rl.DrawRectanglePro(Placed(c, box), c.Pivot * c.Size * box.Scale, c.Rotation, color);
                }
                break;
            case DrawKind.RoundedRect:
                Turned(c, box, static (in DrawCommand c, Rectangle local, float scale, Raylib_cs.Color color) =>
                    Rl.DrawRectangleRounded(local, Math.Clamp(c.Roundness, 0f, 1f), 0, color), color);
                break;
            case DrawKind.RectOutline:
                Turned(c, box, static (in DrawCommand c, Rectangle local, float scale, Raylib_cs.Color color) =>
                    Rl.DrawRectangleLinesEx(local, MathF.Max(1f, c.Thickness * scale), color), color);
                break;
            case DrawKind.Ellipse:
                Turned(c, box, static (in DrawCommand c, Rectangle local, float scale, Raylib_cs.Color color) => DrawEllipse(local, color), color);
                break;
            case DrawKind.Line:
                DrawLine(box.ToWindow(c.Position), box.ToWindow(c.P1), MathF.Max(1f, c.Thickness * box.Scale), color);
                break;
            case DrawKind.Triangle:
                DrawTriangle(box.ToWindow(c.Position), box.ToWindow(c.P1), box.ToWindow(c.P2), color);
                break;
            case DrawKind.RingSector:
                Rl.DrawRing(box.ToWindow(c.Position), c.Size.X * box.Scale, c.Size.Y * box.Scale, c.P1.X, c.P1.Y, 0, color);
                break;
            case DrawKind.Texture:
                DrawTexture(c, box, color);
                break;
            case DrawKind.Text:
                if (!string.IsNullOrEmpty(c.Text))
                {
                    _text.Draw(c.Text, c.FontId, c.Position, c.FontSize, box, color);
                }
                break;
            case DrawKind.PushClip:
                _clips.Push(box.ToWindow(new Mathematics.Rect(c.Position.X, c.Position.Y, c.Size.X, c.Size.Y)));
                break;
            case DrawKind.PopClip:
                _clips.Pop();
                break;
            default:
                throw new InvalidOperationException($"No drawing for {c.Kind}.");
        }
    }

    private void DrawTexture(in DrawCommand c, in Letterbox box, Raylib_cs.Color tint)
    {
        if (!_textures.TryGet(c.TextureId, out var gpu))
        {
            return;
        }
        var source = new Rectangle(c.Source.X, c.Source.Y, c.FlipX ? -c.Source.Width : c.Source.Width, c.FlipY ? -c.Source.Height : c.Source.Height);
        Rl.DrawTexturePro(gpu, source, Placed(c, box), c.Pivot * c.Size * box.Scale, c.Rotation, tint);
    }

    // Window pixels above which a shape is drawn from raylib's own shapes texture rather than the glyph atlas: the
    // software renderer samples a mipmapped atlas several times slower than a plain texture, which costs little on
    // small shapes but too much on panels that fill much of the window.
    private const float LargeShape = 160f * 160f;

    /// <summary>About how many window pixels a shape covers; 0 for what is not a shape.</summary>
    private static float ShapeArea(in DrawCommand c, float scale) => c.Kind switch
    {
        DrawKind.Rect or DrawKind.RoundedRect => c.Size.X * c.Size.Y * scale * scale,
        DrawKind.Ellipse => MathF.PI / 4f * c.Size.X * c.Size.Y * scale * scale,
        DrawKind.RectOutline => 2f * (c.Size.X + c.Size.Y) * MathF.Max(1f, c.Thickness) * scale * scale,
        DrawKind.Line => Vector2.Distance(c.Position, c.P1) * MathF.Max(1f, c.Thickness) * scale * scale,
        DrawKind.Triangle => MathF.Abs((c.P1.X - c.Position.X) * (c.P2.Y - c.Position.Y) - (c.P1.Y - c.Position.Y) * (c.P2.X - c.Position.X)) * 0.5f * scale * scale,
        DrawKind.RingSector => MathF.PI * (c.Size.Y * c.Size.Y - c.Size.X * c.Size.X) * MathF.Abs(c.P1.Y - c.P1.X) / 360f * scale * scale,
        _ => 0f,
    };

    private delegate void LocalShape(in DrawCommand command, Rectangle local, float scale, Raylib_cs.Color color);

    /// <summary>Draws a shape that raylib cannot turn itself, in a frame placed at the pivot and turned about it.</summary>
    private static void Turned(in DrawCommand c, in Letterbox box, LocalShape draw, Raylib_cs.Color color)
    {
        var size = c.Size * box.Scale;
        var origin = c.Pivot * size;
        if (c.Rotation == 0f)
        {
            var at = box.ToWindow(c.Position) - origin;
            draw(c, new Rectangle(at.X, at.Y, size.X, size.Y), box.Scale, color);
            return;
        }
        var pivot = box.ToWindow(c.Position);
        Rlgl.PushMatrix();
        Rlgl.Translatef(pivot.X, pivot.Y, 0f);
        Rlgl.Rotatef(c.Rotation, 0f, 0f, 1f);
        draw(c, new Rectangle(-origin.X, -origin.Y, size.X, size.Y), box.Scale, color);
        Rlgl.PopMatrix();
    }

    private static void DrawEllipse(Rectangle bounds, Raylib_cs.Color color)
    {
        var radius = new Vector2(bounds.Width * 0.5f, bounds.Height * 0.5f);
        var center = new Vector2(bounds.X + radius.X, bounds.Y + radius.Y);
        Rlgl.PushMatrix();
        Rlgl.Translatef(center.X, center.Y, 0f);
        Rlgl.Scalef(radius.X, radius.Y, 1f);
        Rl.DrawCircleSector(Vector2.Zero, 1f, 0f, 360f, SegmentsFor(MathF.Max(radius.X, radius.Y)), color);
        Rlgl.PopMatrix();
    }

    /// <summary>Enough segments that the edge strays less than half a pixel from the true curve.</summary>
    private static int SegmentsFor(float radius)
    {
        if (radius <= 1f)
        {
            return 8;
        }
        var step = MathF.Acos(2f * MathF.Pow(1f - 0.5f / radius, 2f) - 1f);
        return Math.Clamp((int)MathF.Ceiling(2f * MathF.PI / step), 8, 180);
    }

    /// <summary>
    /// The quad raylib's DrawLineEx covers, read from the shapes' texture as every other shape is: raylib's own
    /// line takes its default texture, and each change of texture between the shapes and the text costs the
    /// software renderer a copy of its texture state for the rest of the frame.
    /// </summary>
    private static void DrawLine(Vector2 from, Vector2 to, float thickness, Raylib_cs.Color color)
    {
        var delta = to - from;
        var length = delta.Length();
        if (length <= 0f || thickness <= 0f)
        {
            return;
        }
        var half = new Vector2(-delta.Y, delta.X) * (thickness / (2f * length));
        Span<Vector2> corners = [from - half, from + half, to + half, to - half];
        // Wound as raylib's front faces (see DrawTriangle), or the quad is culled.
        var cross = (corners[1].X - corners[0].X) * (corners[2].Y - corners[0].Y) - (corners[1].Y - corners[0].Y) * (corners[2].X - corners[0].X);
        if (cross > 0f)
        {
            (corners[1], corners[3]) = (corners[3], corners[1]);
        }
        var texture = Rl.GetShapesTexture();
        var source = Rl.GetShapesTextureRectangle();
        var u = source.X / texture.Width;
        var v = source.Y / texture.Height;
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        foreach (var corner in corners)
        {
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex2f(corner.X, corner.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void DrawTriangle(Vector2 a, Vector2 b, Vector2 c, Raylib_cs.Color color)
    {
        // raylib culls triangles wound the other way; on a y-down screen its front faces have a negative cross product.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0f)
        {
            (b, c) = (c, b);
        }
        Rl.DrawTriangle(a, b, c, color);
    }

    /// <summary>The command's rectangle in window pixels with its corner at the pivot, as raylib's *Pro calls take it.</summary>
    private static Rectangle Placed(in DrawCommand c, in Letterbox box)
    {
        var at = box.ToWindow(c.Position);
        return new Rectangle(at.X, at.Y, c.Size.X * box.Scale, c.Size.Y * box.Scale);
    }

    public void Dispose() => _textures.Dispose();
}
