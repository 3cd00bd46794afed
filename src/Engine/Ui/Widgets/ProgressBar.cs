using Engine.Mathematics;

namespace Engine.Ui.Widgets;

/// <summary>A bar filled to <see cref="Value"/> (0 to 1), left to right or bottom to top.</summary>
public sealed class ProgressBar : UiNode
{
    private float _value;

    public ProgressBar(string name = "ProgressBar")
        : base(name)
    {
    }

    public float Value { get => _value; set { _value = Math.Clamp(value, 0f, 1f); } }

    public bool Vertical { get; set; }

    public Color TrackColor { get; set; } = new(0.12f, 0.13f, 0.16f);
    public Color FillColor { get; set; } = new(0.35f, 0.78f, 0.42f);
    public float Roundness { get; set; } = 1f;

    protected internal override void Draw(UiPainter painter)
    {
        ArgumentNullException.ThrowIfNull(painter);
        var r = LayoutRect;
        painter.RoundedRect(r, Roundness, TrackColor);
        if (_value <= 0f)
        {
            return;
        }
        var inset = MathF.Min(r.Width, r.Height) * 0.12f;
        var inner = new Rect(r.X + inset, r.Y + inset, r.Width - 2f * inset, r.Height - 2f * inset);
        var fill = Vertical
            ? new Rect(inner.X, inner.YMax - inner.Height * _value, inner.Width, inner.Height * _value)
            : new Rect(inner.X, inner.Y, inner.Width * _value, inner.Height);
        painter.RoundedRect(fill, Roundness, FillColor);
    }
}
