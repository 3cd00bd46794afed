/*
 * Paints a track over the whole layout rect, then a fill inside it, scaled by a value its setter
 * has already clamped.
 */
using Engine.Mathematics;

namespace Engine.Ui.Widgets;

/// <summary>A bar filled to <see cref="Value"/> (0 to 1), left to right or bottom to top.</summary>
public sealed class ProgressBar : UiNode
{
    private float _value;

    public ProgressBar(string name = "ProgressBar")
        : base(name)
    {
        // Read once here, so a bar keeps these settings if another theme becomes current later.
        var style = UiTheme.Current.ProgressBar;
        TrackColor = style.TrackColor;
        FillColor = style.FillColor;
        Roundness = style.Roundness;
    }

    public float Value { get => _value; set { _value = Math.Clamp(value, 0f, 1f); } }

    public bool Vertical { get; set; }

    public Color TrackColor { get; set; }
    public Color FillColor { get; set; }
    public float Roundness { get; set; }

    protected internal override void Draw(UiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        var r = LayoutRect;
        painter.RoundedRect(r, Roundness, TrackColor);
        if (_value <= 0f)
        {
            return;
        }
        // Taken from the shorter side so the margin is equal all round: a 200 by 20 bar gets 2.4,
        // leaving 195.2 by 15.2 at full value.
        var inset = MathF.Min(r.Width, r.Height) * 0.12f;
        var inner = new Rect(r.X + inset, r.Y + inset, r.Width - 2f * inset, r.Height - 2f * inset);
        // Y grows downward, so a vertical fill must start at the bottom edge less its own height
        // to rise from the bottom.
        var fill = Vertical
            ? new Rect(inner.X, inner.YMax - inner.Height * _value, inner.Width, inner.Height * _value)
            : new Rect(inner.X, inner.Y, inner.Width * _value, inner.Height);
        painter.RoundedRect(fill, Roundness, FillColor);
    }
}
