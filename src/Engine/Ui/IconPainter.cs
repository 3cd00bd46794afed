using System.Globalization;
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>
/// Draws an icon from a kind and an id: the id's recipe of shapes when the game gave one, else a shape,
/// a colour and a short glyph. The game defines its kinds (any strings); an unknown kind is drawn as a
/// grey rounded square, so nothing is invisible.
/// </summary>
public sealed class IconPainter
{
    private static readonly IconStyle _fallback = new(IconShape.RoundedSquare, new Color(0.45f, 0.47f, 0.52f));
    private readonly Dictionary<string, IconStyle> _styles = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Kind, int Id), IReadOnlyList<IconPart>?> _recipes = [];
    private readonly Dictionary<string, Func<int, IReadOnlyList<IconPart>?>> _makers = new(StringComparer.Ordinal);

    public void Define(string kind, IconStyle style)
    {
        ArgumentNullException.ThrowIfNull(kind);
        ArgumentNullException.ThrowIfNull(style);
        _styles[kind] = style;
    }

    /// <summary>Draws the icon of one id from shapes; its kind's glyph is then never shown.</summary>
    public void Define(string kind, int id, IReadOnlyList<IconPart> recipe)
    {
        ArgumentNullException.ThrowIfNull(kind);
        ArgumentNullException.ThrowIfNull(recipe);
        if (recipe.Count == 0)
        {
            throw new ArgumentException("An icon recipe needs at least one part.", nameof(recipe));
        }
        _recipes[(kind, id)] = recipe;
    }

    /// <summary>
    /// Makes the recipes of a kind's ids when first drawn (null: the id keeps its kind's shape and glyph);
    /// a recipe defined for one id comes first.
    /// </summary>
    public void Define(string kind, Func<int, IReadOnlyList<IconPart>?> recipes)
    {
        ArgumentNullException.ThrowIfNull(kind);
        ArgumentNullException.ThrowIfNull(recipes);
        _makers[kind] = recipes;
        foreach (var key in _recipes.Where(r => r.Key.Kind == kind && r.Value is null).Select(r => r.Key).ToList())
        {
            _recipes.Remove(key);
        }
    }

    public IconStyle StyleOf(string kind) => _styles.GetValueOrDefault(kind, _fallback);

    /// <summary>The id's recipe, or null when it is drawn as its kind's shape and glyph.</summary>
    public IReadOnlyList<IconPart>? RecipeOf(string kind, int id)
    {
        ArgumentNullException.ThrowIfNull(kind);
        if (_recipes.TryGetValue((kind, id), out var known))
        {
            return known;
        }
        var made = _makers.TryGetValue(kind, out var maker) ? maker(id) : null;
        if (made is { Count: 0 })
        {
            throw new InvalidOperationException($"The icon maker of kind '{kind}' made an empty recipe for id {id}.");
        }
        _recipes[(kind, id)] = made;
        return made;
    }

    public bool HasRecipe(string kind, int id) => RecipeOf(kind, id) is not null;

    /// <summary>The glyph shown for an id (empty for one drawn from its recipe); made once per icon, not per frame.</summary>
    public string GlyphOf(string kind, int id) => HasRecipe(kind, id)
        ? ""
        : StyleOf(kind).Glyph?.Invoke(id) ?? id.ToString(CultureInfo.InvariantCulture);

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

    /// <summary>
    /// Draws the icon filling the square centred in <paramref name="rect"/> (node layout space); every colour
    /// is multiplied by <paramref name="tint"/> (white when none).
    /// </summary>
    public void Draw(UiPainter painter, Rect rect, string kind, int id, string glyph, Color? tint = null)
    {
        ArgumentNullException.ThrowIfNull(painter);
        ArgumentNullException.ThrowIfNull(glyph);
        var side = MathF.Min(rect.Width, rect.Height);
        var box = Rect.FromCenter(rect.Center, new Vector2(side));
        if (RecipeOf(kind, id) is { } recipe)
        {
            DrawRecipe(painter, recipe, box, tint ?? Color.White);
            return;
        }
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

    private static void DrawRecipe(UiPainter painter, IReadOnlyList<IconPart> recipe, Rect box, Color tint)
    {
        var side = box.Width;
        for (var i = 0; i < recipe.Count; i++)
        {
            var part = recipe[i];
            var color = part.Color * tint;
            var a = box.Min + part.A * side;
            switch (part.Shape)
            {
                case IconPartShape.Ellipse:
                    painter.TurnedShape(Rendering.DrawKind.Ellipse, a, part.B * side, part.Turn, 0f, color);
                    break;
                case IconPartShape.Box:
                    var kind = part.Value > 0f ? Rendering.DrawKind.RoundedRect : Rendering.DrawKind.Rect;
                    painter.TurnedShape(kind, a, part.B * side, part.Turn, part.Value, color);
                    break;
                case IconPartShape.Triangle:
                    painter.Triangle(a, box.Min + part.B * side, box.Min + part.C * side, color);
                    break;
                case IconPartShape.Line:
                    painter.Line(a, box.Min + part.B * side, part.Value * side, color);
                    break;
                case IconPartShape.Arc:
                    painter.RingSector(a, part.B.X * side, part.B.Y * side, part.C.X, part.C.Y, color);
                    break;
            }
        }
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
