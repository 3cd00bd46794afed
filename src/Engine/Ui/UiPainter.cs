using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>
/// What a node draws with: takes rects in the node's layout space, maps them to design pixels and
/// multiplies colours by the alpha inherited down the tree.
/// </summary>
public sealed class UiPainter
{
    private DrawList _list = null!;

    /// <summary>The alpha of the node being drawn (its own times its parents').</summary>
    public float Alpha { get; internal set; } = 1f;

    public UiTransform Transform { get; internal set; } = UiTransform.Identity;

    /// <summary>How big one canvas unit is in design pixels (for font sizes and line widths).</summary>
    public float UnitScale => Transform.Scale.Y;

    internal void Begin(DrawList list) => _list = list;

    public Color Tint(Color color) => color.WithAlpha(color.A * Alpha);

    public void Rect(Rect rect, Color color)
    {
        var r = Transform.Apply(rect);
        _list.Add(new DrawCommand { Kind = DrawKind.Rect, Position = r.Min, Size = r.Size, Color = Tint(color) });
    }

    public void RoundedRect(Rect rect, float roundness, Color color)
    {
        var r = Transform.Apply(rect);
        _list.Add(new DrawCommand { Kind = DrawKind.RoundedRect, Position = r.Min, Size = r.Size, Roundness = roundness, Color = Tint(color) });
    }

    public void Outline(Rect rect, float thickness, Color color)
    {
        var r = Transform.Apply(rect);
        _list.Add(new DrawCommand { Kind = DrawKind.RectOutline, Position = r.Min, Size = r.Size, Thickness = thickness * UnitScale, Color = Tint(color) });
    }

    public void Ellipse(Rect rect, Color color)
    {
        var r = Transform.Apply(rect);
        _list.Add(new DrawCommand { Kind = DrawKind.Ellipse, Position = r.Center, Size = r.Size, Pivot = new Vector2(0.5f), Color = Tint(color) });
    }

    /// <summary>
    /// A box, ellipse or rounded box centred on <paramref name="center"/> and turned by <paramref name="rotationDegrees"/>
    /// (clockwise on screen); <paramref name="size"/> is in layout units.
    /// </summary>
    public void TurnedShape(DrawKind kind, Vector2 center, Vector2 size, float rotationDegrees, float roundness, Color color) =>
        _list.Add(new DrawCommand
        {
            Kind = kind,
            Position = Transform.Apply(center),
            Size = size * Transform.Scale,
            Pivot = new Vector2(0.5f),
            Rotation = rotationDegrees,
            Roundness = roundness,
            Color = Tint(color),
        });

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
        _list.Add(new DrawCommand { Kind = DrawKind.Triangle, Position = Transform.Apply(a), P1 = Transform.Apply(b), P2 = Transform.Apply(c), Color = Tint(color) });

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) =>
        _list.Add(new DrawCommand { Kind = DrawKind.Line, Position = Transform.Apply(from), P1 = Transform.Apply(to), Thickness = thickness * UnitScale, Color = Tint(color) });

    /// <summary>A ring sector; angles in degrees, 0 pointing right and growing clockwise on screen.</summary>
    public void RingSector(Vector2 center, float innerRadius, float outerRadius, float startDegrees, float endDegrees, Color color) =>
        _list.Add(new DrawCommand
        {
            Kind = DrawKind.RingSector,
            Position = Transform.Apply(center),
            Size = new Vector2(innerRadius, outerRadius) * UnitScale,
            P1 = new Vector2(startDegrees, endDegrees),
            Color = Tint(color),
        });

    public void Texture(Texture texture, Rect source, Rect rect, Color color)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var r = Transform.Apply(rect);
        _list.Add(new DrawCommand { Kind = DrawKind.Texture, TextureId = texture.Id, Source = source, Position = r.Min, Size = r.Size, Color = Tint(color) });
    }

    /// <summary>One line of text with its top-left at <paramref name="position"/>.</summary>
    public void Text(string text, Vector2 position, float fontSize, Color color, int fontId = 0) =>
        _list.Add(new DrawCommand { Kind = DrawKind.Text, Text = text, Position = Transform.Apply(position), FontSize = fontSize * UnitScale, Color = Tint(color), FontId = fontId });

    internal void PushClip(Rect worldRect) => _list.PushClip(worldRect);

    internal void PopClip() => _list.PopClip();
}
