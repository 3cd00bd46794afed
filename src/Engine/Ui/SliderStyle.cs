using System.Numerics;
using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>The look of a slider: the track, the part up to the handle, and the handle.</summary>
public sealed record SliderStyle
{
    public Color TrackColor { get; init; } = new(0.16f, 0.18f, 0.22f);

    public Color FillColor { get; init; } = new(0.3f, 0.6f, 0.95f);

    public Color HandleColor { get; init; } = new(0.95f, 0.96f, 0.98f);

    /// <summary>Tints the fill of a disabled slider.</summary>
    public Color DisabledTint { get; init; } = new(0.6f, 0.6f, 0.6f);

    /// <summary>Design pixels of a slider built without a size.</summary>
    public Vector2 Size { get; init; } = new(300f, 32f);
}
