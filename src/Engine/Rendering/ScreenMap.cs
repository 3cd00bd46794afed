using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// A camera's world-to-screen mapping taken once, for a renderer that maps many points in one draw: the
/// camera's place is read through its transform, which costs more than the mapping itself.
/// </summary>
internal readonly struct ScreenMap(float pixelsPerUnit, Vector2 center)
{
    public float PixelsPerUnit { get; } = pixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 world) => new(
        Camera2D.DesignWidth * 0.5f + (world.X - center.X) * PixelsPerUnit,
        Camera2D.DesignHeight * 0.5f - (world.Y - center.Y) * PixelsPerUnit);
}
