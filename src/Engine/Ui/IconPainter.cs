using System.Globalization;
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>
/// Draws an icon from a kind and an id: a shape, a colour and a short glyph. The game defines its
/// kinds (any strings); an unknown kind is drawn as a grey rounded square, so nothing is invisible.
/// </summary>
public sealed class IconPainter
{
    private static readonly IconStyle _fallback = new(IconShape.RoundedSquare, new Color(0.45f, 0.47f, 0.52f));
    private readonly Dictionary<string, IconStyle> _styles = new(StringComparer.Ordinal);

    public void Define(string kind, IconStyle style)
    {
        ArgumentNullException.ThrowIfNull(kind);
        ArgumentNullException.ThrowIfNull(style);
        _styles[kind] = style;
    }

    public IconStyle StyleOf(string kind) => _styles.GetValueOrDefault(kind, _fallback);

    /// <summary>The glyph shown for an id; made once per icon, not per frame.</summary>
    public string GlyphOf(string kind, int id) =>
        StyleOf(kind).Glyph?.Invoke(id) ?? id.ToString(CultureInfo.InvariantCulture);

    /// <summary>The fill colour of an id: the kind's colour, or a hue spread by the golden ratio.</summary>
    public Color ColorOf(string kind, int id)
    {
        if (StyleOf(kind).Color is { } fixedColor)
        {
            return fixedColor;
        }
        var hue = (id * 0.618034f % 1f + 1f) % 1f;
        return FromHsv(hue, 0.55f, 0.85f);
    }

    /// <summary>Draws the icon filling the square centred in <paramref name="rect"/> (node layout space).</summary>
    public void Draw(UiPainter painter, Rect rect, string kind, int id, string glyph)
    {
        ArgumentNullException.ThrowIfNull(painter);
        ArgumentNullException.ThrowIfNull(glyph);
        var side = MathF.Min(rect.Width, rect.Height);
        var box = Rect.FromCenter(rect.Center, new Vector2(side));
        var color = ColorOf(kind, id);
        var dark = new Color(color.R * 0.45f, color.G * 0.45f, color.B * 0.45f, color.A);
        var inner = Rect.FromCenter(box.Center, box.Size * 0.86f);
        DrawShape(painter, StyleOf(kind).Shape, box, dark);
        DrawShape(painter, StyleOf(kind).Shape, inner, color);
        if (glyph.Length == 0)
        {
            return;
        }
        var fontSize = side * (glyph.Length <= 2 ? 0.42f : 0.3f);
        var width = Rendering.TextMetrics.LineWidth(glyph, fontSize, 1);
        var position = new Vector2(box.Center.X - width * 0.5f, box.Center.Y - fontSize * Rendering.TextMetrics.LineHeightFactor * 0.5f);
        painter.Text(glyph, position + new Vector2(side * 0.02f), fontSize, new Color(0f, 0f, 0f, 0.5f), 1);
        painter.Text(glyph, position, fontSize, Color.White, 1);
    }

    private static void DrawShape(UiPainter painter, IconShape shape, Rect r, Color color)
    {
        var c = r.Center;
        switch (shape)
        {
            case IconShape.Circle:
                painter.Ellipse(r, color);
                break;
            case IconShape.Diamond:
                painter.Triangle(new Vector2(c.X, r.Y), new Vector2(r.X, c.Y), new Vector2(r.XMax, c.Y), color);
                painter.Triangle(new Vector2(r.X, c.Y), new Vector2(c.X, r.YMax), new Vector2(r.XMax, c.Y), color);
                break;
            case IconShape.Hexagon:
                var q = r.Width * 0.25f;
                painter.Rect(new Rect(r.X + q, r.Y, r.Width - 2f * q, r.Height), color);
                painter.Triangle(new Vector2(r.X + q, r.Y), new Vector2(r.X, c.Y), new Vector2(r.X + q, r.YMax), color);
                painter.Triangle(new Vector2(r.XMax - q, r.Y), new Vector2(r.XMax - q, r.YMax), new Vector2(r.XMax, c.Y), color);
                break;
            case IconShape.Shield:
                var top = new Rect(r.X, r.Y, r.Width, r.Height * 0.55f);
                painter.RoundedRect(top, 0.2f, color);
                painter.Triangle(new Vector2(r.X, top.YMax - 1f), new Vector2(c.X, r.YMax), new Vector2(r.XMax, top.YMax - 1f), color);
                break;
            default:
                painter.RoundedRect(r, 0.3f, color);
                break;
        }
    }

    private static Color FromHsv(float h, float s, float v)
    {
        var i = (int)(h * 6f) % 6;
        var f = h * 6f - MathF.Floor(h * 6f);
        var p = v * (1f - s);
        var q = v * (1f - f * s);
        var t = v * (1f - (1f - f) * s);
        return i switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }
}
