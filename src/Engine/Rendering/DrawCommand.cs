using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// One thing to draw, in design pixels (1280x720, y down). The backend maps design pixels to the window.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Vector2 Position;
    public Vector2 Size;
    /// <summary>Point of the shape that sits at <c>Position</c>, as a fraction of <c>Size</c>; also the turning point.</summary>
    public Vector2 Pivot;
    /// <summary>Clockwise on screen, degrees.</summary>
    public float Rotation;
    public Color Color;
    public float Roundness;
    public float Thickness;
    public Vector2 P1;
    public Vector2 P2;
    public int TextureId;
    public Rect Source;
    public bool FlipX;
    public bool FlipY;
    public string? Text;
    public float FontSize;
    public int FontId;
}
