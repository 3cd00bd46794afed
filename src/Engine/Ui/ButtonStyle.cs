using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>The look of a button; its states tint <see cref="Color"/>.</summary>
public sealed record ButtonStyle
{
    public Color Color { get; init; } = new(0.24f, 0.45f, 0.78f);

    public Color PressedTint { get; init; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledTint { get; init; } = new(0.55f, 0.55f, 0.55f, 0.6f);

    public SpriteShape Shape { get; init; } = SpriteShape.RoundedRect;

    /// <summary>Corner rounding, 0 to 1 of the short side.</summary>
    public float Roundness { get; init; } = 0.25f;

    /// <summary>Design pixels of a button built without a size.</summary>
    public Vector2 Size { get; init; } = new(200f, 60f);

    public float FontSize { get; init; } = 24f;

    public Color TextColor { get; init; } = Color.White;

    /// <summary>
    /// Whether a caption too long for its button shrinks (down to the theme's readable size) and then wraps, instead of
    /// being cut with an ellipsis at its own size.
    /// </summary>
    public bool FitsCaption { get; init; }
}
