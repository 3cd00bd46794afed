using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>The look of a toggle: its body, the check box at its left and the colour of "on".</summary>
public sealed record ToggleStyle
{
    public Color Color { get; init; } = new(0.2f, 0.22f, 0.27f);

    /// <summary>The check box's mark, or the whole body of a toggle without a check box, when on.</summary>
    public Color OnColor { get; init; } = new(0.3f, 0.7f, 0.4f);

    public Color CheckboxColor { get; init; } = new(0.92f, 0.93f, 0.95f);

    public Color DisabledTint { get; init; } = new(0.55f, 0.55f, 0.55f, 0.6f);

    public SpriteShape Shape { get; init; } = SpriteShape.RoundedRect;

    /// <summary>Corner rounding, 0 to 1 of the short side.</summary>
    public float Roundness { get; init; } = 0.25f;

    /// <summary>Design pixels of a toggle built without a size.</summary>
    public Vector2 Size { get; init; } = new(220f, 48f);

    public float FontSize { get; init; } = 22f;

    public Color TextColor { get; init; } = Color.White;

    /// <summary>The caption of a toggle without a check box while it is on, drawn on <see cref="OnColor"/>.</summary>
    public Color OnTextColor { get; init; } = Color.White;
}
