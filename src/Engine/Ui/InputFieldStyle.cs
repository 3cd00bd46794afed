using System.Numerics;
using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>The look of a one-line text box.</summary>
public sealed record InputFieldStyle
{
    public Color Color { get; init; } = new(0.1f, 0.11f, 0.14f);

    public Color OutlineColor { get; init; } = new(0.35f, 0.38f, 0.45f);

    public float OutlineThickness { get; init; } = 2f;

    /// <summary>Corner rounding, 0 to 1 of the short side.</summary>
    public float Roundness { get; init; } = 0.3f;

    public float FontSize { get; init; } = 24f;

    public Color TextColor { get; init; } = Color.White;

    public Color PlaceholderColor { get; init; } = new(0.55f, 0.57f, 0.62f);

    public Color SelectionColor { get; init; } = new(0.3f, 0.5f, 0.9f, 0.5f);

    /// <summary>Design pixels between the box's sides and the text.</summary>
    public float TextInset { get; init; } = 12f;

    /// <summary>Design pixels of a box built without a size.</summary>
    public Vector2 Size { get; init; } = new(320f, 52f);
}
