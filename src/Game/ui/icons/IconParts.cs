using Engine.Ui;

namespace Game.Ui.Icons;

/// <summary>Builds the parts the motifs share: stars, convex outlines, arrows, and a recipe fitted into part of the square.</summary>
public static class IconParts
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Ink = new(0.12f, 0.10f, 0.10f);

    /// <summary>A star of <paramref name="points"/> tips; 4 gives a sparkle.</summary>
    public static IEnumerable<IconPart> Star(float x, float y, float outer, float inner, int points, Color color)
    {
        var step = MathF.PI / points;
        for (var i = 0; i < points; i++)
        {
            var tip = -MathF.PI / 2f + 2f * i * step;
            var (tx, ty) = (x + outer * MathF.Cos(tip), y + outer * MathF.Sin(tip));
            var (lx, ly) = (x + inner * MathF.Cos(tip - step), y + inner * MathF.Sin(tip - step));
            var (rx, ry) = (x + inner * MathF.Cos(tip + step), y + inner * MathF.Sin(tip + step));
            yield return IconPart.Triangle(x, y, lx, ly, tx, ty, color);
            yield return IconPart.Triangle(x, y, tx, ty, rx, ry, color);
        }
    }

    /// <summary>A convex outline, as a fan of triangles from its first corner.</summary>
    public static IEnumerable<IconPart> Convex(Color color, params float[] xy)
    {
        for (var i = 2; i + 3 < xy.Length; i += 2)
        {
            yield return IconPart.Triangle(xy[0], xy[1], xy[i], xy[i + 1], xy[i + 2], xy[i + 3], color);
        }
    }

    /// <summary>A shaft from one point to another with a head at the second.</summary>
    public static IEnumerable<IconPart> Arrow(float fx, float fy, float tx, float ty, float thickness, float head, Color color)
    {
        var along = Vector2.Normalize(new Vector2(tx - fx, ty - fy));
        var side = new Vector2(-along.Y, along.X) * head * 0.6f;
        var tip = new Vector2(tx, ty);
        var back = tip - along * head;
        yield return IconPart.Line(fx, fy, back.X, back.Y, thickness, color);
        yield return IconPart.Triangle(tip.X, tip.Y, back.X + side.X, back.Y + side.Y, back.X - side.X, back.Y - side.Y, color);
    }

    /// <summary>The parts moved into the square of side <paramref name="scale"/> centred on (x, y).</summary>
    public static IEnumerable<IconPart> Fit(IEnumerable<IconPart> parts, float x, float y, float scale)
    {
        var center = new Vector2(x, y);
        Vector2 At(Vector2 p) => center + (p - new Vector2(0.5f)) * scale;
        foreach (var p in parts)
        {
            yield return p.Shape switch
            {
                IconPartShape.Triangle => p with { A = At(p.A), B = At(p.B), C = At(p.C) },
                IconPartShape.Line => p with { A = At(p.A), B = At(p.B), Value = p.Value * scale },
                _ => p with { A = At(p.A), B = p.B * scale },
            };
        }
    }

    public static Color Dark(Color c, float by = 0.55f) => new(c.R * by, c.G * by, c.B * by, c.A);

    public static Color Light(Color c, float by = 0.45f) => Color.Lerp(c, White, by);
}
