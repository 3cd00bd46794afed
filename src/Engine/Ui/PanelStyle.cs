using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>The look of a panel made by <c>AddPanel</c>.</summary>
public sealed record PanelStyle
{
    public Color Color { get; init; } = new(0.14f, 0.15f, 0.19f, 0.96f);

    public SpriteShape Shape { get; init; } = SpriteShape.RoundedRect;

    /// <summary>Corner rounding, 0 to 1 of the short side.</summary>
    public float Roundness { get; init; } = 0.08f;
}
