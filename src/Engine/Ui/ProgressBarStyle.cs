using System.Numerics;
using Engine.Mathematics;

namespace Engine.Ui;

public sealed record ProgressBarStyle
{
    public Color TrackColor { get; init; } = new(0.12f, 0.13f, 0.16f);

    public Color FillColor { get; init; } = new(0.35f, 0.78f, 0.42f);

    /// <summary>Corner rounding, 0 to 1 of the short side.</summary>
    public float Roundness { get; init; } = 1f;

    /// <summary>Design pixels of a bar built without a size.</summary>
    public Vector2 Size { get; init; } = new(300f, 24f);
}
