using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Ui.Widgets;

/// <summary>
/// A panel or picture: a generated shape in a colour, or a texture region, optionally nine-sliced
/// (corners kept at their size, edges and centre stretched) and optionally filled only in part.
/// </summary>
public class Image : UiNode
{
    private Color _color = Color.White;
    private float _fillAmount = 1f;

    public Image(string name = "Image")
        : base(name)
    {
        BlocksPointer = true;
    }

    public Color Color
    {
        get => _color;
        set
        {
            if (value != _color)
            {
                _color = value;
                OnColorChanged();
            }
        }
    }

    protected virtual void OnColorChanged() { }

    public SpriteShape Shape { get; set; } = SpriteShape.Rect;

    /// <summary>Corner rounding of <see cref="SpriteShape.RoundedRect"/>, 0 to 1 of the short side.</summary>
    public float Roundness { get; set; } = 0.25f;

    public Texture? Texture { get; set; }

    /// <summary>The texture region in texture pixels; empty means the whole texture.</summary>
    public Rect Source { get; set; }

    /// <summary>Nine-slice borders in texture pixels (left, top, right, bottom); zero draws the texture stretched.</summary>
    public Padding SliceBorder { get; set; }

    public FillMethod Fill { get; set; }

    /// <summary>The part shown, 0 to 1.</summary>
    public float FillAmount { get => _fillAmount; set { _fillAmount = Math.Clamp(value, 0f, 1f); } }

    public bool FillReversed { get; set; }

    /// <summary>Radial fills leave this fraction of the radius empty in the middle (a ring).</summary>
    public float RingInner { get; set; }

    public Color OutlineColor { get; set; } = Color.Clear;

    public float OutlineThickness { get; set; }

    /// <summary>The colour drawn this frame; widgets tint it by state.</summary>
    protected virtual Color DrawColor => _color;

    /// <summary>The colour it is drawn in now, its state's tint and look applied.</summary>
    public Color ShownColor => DrawColor;

    protected internal override void Draw(UiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        var rect = LayoutRect;
        var color = DrawColor;
        if (color.A > 0f && (Fill == FillMethod.None || _fillAmount > 0f))
        {
            if (Fill == FillMethod.Radial)
            {
                DrawRadial(painter, rect, color);
            }
            else
            {
                DrawBody(painter, FilledPart(rect), color);
            }
        }
        if (OutlineThickness > 0f && OutlineColor.A > 0f)
        {
            painter.Outline(rect, OutlineThickness, OutlineColor);
        }
    }

    private Rect FilledPart(Rect rect)
    {
        switch (Fill)
        {
            case FillMethod.Horizontal:
                var width = rect.Width * _fillAmount;
                return new Rect(FillReversed ? rect.XMax - width : rect.X, rect.Y, width, rect.Height);
            case FillMethod.Vertical:
                var height = rect.Height * _fillAmount;
                return new Rect(rect.X, FillReversed ? rect.Y : rect.YMax - height, rect.Width, height);
            default:
                return rect;
        }
    }

    private void DrawBody(UiPainter painter, Rect rect, Color color)
    {
        if (Texture is { } texture)
        {
            var source = Source.Width > 0f ? Source : new Rect(0f, 0f, texture.Width, texture.Height);
            if (Fill is FillMethod.Horizontal or FillMethod.Vertical)
            {
                source = CropSource(source);
                painter.Texture(texture, source, rect, color);
            }
            else if (SliceBorder != default)
            {
                NineSlice.Draw(painter, texture, source, SliceBorder, rect, color);
            }
            else
            {
                painter.Texture(texture, source, rect, color);
            }
            return;
        }
        switch (Shape)
        {
            case SpriteShape.RoundedRect:
                painter.RoundedRect(rect, Roundness, color);
                break;
            case SpriteShape.Capsule:
                painter.RoundedRect(rect, 1f, color);
                break;
            case SpriteShape.Ellipse:
                painter.Ellipse(rect, color);
                break;
            case SpriteShape.Triangle:
                painter.Triangle(new Vector2(rect.Center.X, rect.Y), new Vector2(rect.X, rect.YMax), new Vector2(rect.XMax, rect.YMax), color);
                break;
            default:
                painter.Rect(rect, color);
                break;
        }
    }

    /// <summary>
    /// Appends the textured quads this image draws (nine for a sliced one) to <paramref name="into"/>;
    /// nothing when it draws no texture or a radial fill.
    /// </summary>
    public void CollectQuads(List<UiQuad> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        if (Texture is not { } texture || Fill == FillMethod.Radial)
        {
            return;
        }
        var rect = FilledPart(LayoutRect);
        var source = Source.Width > 0f ? Source : new Rect(0f, 0f, texture.Width, texture.Height);
        if (Fill is FillMethod.Horizontal or FillMethod.Vertical)
        {
            into.Add(UiQuad.Of(rect, CropSource(source), texture.Width, texture.Height));
        }
        else if (SliceBorder != default)
        {
            Span<(Rect Source, Rect Dest)> parts = stackalloc (Rect, Rect)[9];
            var count = NineSlice.Parts(source, SliceBorder, rect, parts);
            for (var i = 0; i < count; i++)
            {
                into.Add(UiQuad.Of(parts[i].Dest, parts[i].Source, texture.Width, texture.Height));
            }
        }
        else
        {
            into.Add(UiQuad.Of(rect, source, texture.Width, texture.Height));
        }
    }

    private Rect CropSource(Rect source) => Fill == FillMethod.Horizontal
        ? new Rect(FillReversed ? source.XMax - source.Width * _fillAmount : source.X, source.Y, source.Width * _fillAmount, source.Height)
        : new Rect(source.X, FillReversed ? source.Y : source.YMax - source.Height * _fillAmount, source.Width, source.Height * _fillAmount);

    private void DrawRadial(UiPainter painter, Rect rect, Color color)
    {
        var radius = MathF.Min(rect.Width, rect.Height) * 0.5f;
        var sweep = 360f * _fillAmount;
        var (start, end) = FillReversed ? (-90f - sweep, -90f) : (-90f, -90f + sweep);
        painter.RingSector(rect.Center, radius * Math.Clamp(RingInner, 0f, 1f), radius, start, end, color);
    }
}
