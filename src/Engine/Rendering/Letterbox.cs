using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// How the design resolution sits in a window: scaled uniformly to fit, centred, with bars on the
/// sides that are left over. The offset is whole pixels so that edges stay sharp.
/// </summary>
public readonly record struct Letterbox(Vector2 Design, float Scale, Vector2 Offset)
{
    public static readonly Vector2 DesignSize = new(Camera2D.DesignWidth, Camera2D.DesignHeight);

    /// <summary>Where the design area lies in window pixels.</summary>
    public Rect Viewport => new(Offset.X, Offset.Y, Design.X * Scale, Design.Y * Scale);

    public static Letterbox Fit(Vector2 window) => Fit(window, DesignSize);

    public static Letterbox Fit(Vector2 window, Vector2 design)
    {
        if (design.X <= 0f || design.Y <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(design), design, "The design size must be positive.");
        }
        if (window.X <= 0f || window.Y <= 0f)
        {
            // A minimised window has no area; keep the mapping invertible, nothing shows anyway.
            return new Letterbox(design, 1f, Vector2.Zero);
        }
        var scale = MathF.Min(window.X / design.X, window.Y / design.Y);
        var offset = new Vector2(MathF.Floor((window.X - design.X * scale) * 0.5f), MathF.Floor((window.Y - design.Y * scale) * 0.5f));
        return new Letterbox(design, scale, offset);
    }

    public Vector2 ToWindow(Vector2 design) => Offset + design * Scale;

    public Vector2 ToDesign(Vector2 window) => (window - Offset) / Scale;

    public Rect ToWindow(Rect design) => new(Offset.X + design.X * Scale, Offset.Y + design.Y * Scale, design.Width * Scale, design.Height * Scale);
}
