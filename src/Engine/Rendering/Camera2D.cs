using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Rendering;

/// <summary>
/// An orthographic side-view camera. It sees <see cref="OrthographicSize"/> world units above and below
/// its position; world Y points up, screen Y down. The last enabled camera marked main draws the world.
/// </summary>
public sealed class Camera2D : Behaviour
{
    public const float DesignWidth = 1280f;
    public const float DesignHeight = 720f;
    private static Camera2D? _main;

    public float OrthographicSize { get; set; } = 5f;

    public Color Background { get; set; } = new(0.08f, 0.09f, 0.12f);

    /// <summary>An offset added to the position when drawing (camera shake).</summary>
    public Vector2 Offset { get; set; }

    public static Camera2D? Main => _main is { IsActiveAndEnabled: true } ? _main : null;

    public float PixelsPerUnit => DesignHeight * 0.5f / OrthographicSize;

    public Vector2 Center => new Vector2(Transform.Position.X, Transform.Position.Y) + Offset;

    public Vector2 HalfExtents => new(DesignWidth * 0.5f / PixelsPerUnit, OrthographicSize);

    public Rect ViewBounds => Rect.FromCenter(Center, HalfExtents * 2f);

    public Vector2 WorldToScreen(Vector2 world) => ScreenMap.WorldToScreen(world);

    /// <summary>The mapping as the camera stands now; it does not follow the camera afterwards.</summary>
    internal ScreenMap ScreenMap => new(PixelsPerUnit, Center);

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var ppu = PixelsPerUnit;
        var center = Center;
        return new Vector2(center.X + (screen.X - DesignWidth * 0.5f) / ppu, center.Y - (screen.Y - DesignHeight * 0.5f) / ppu);
    }

    protected override void OnEnable() => _main = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(_main, this))
        {
            _main = null;
        }
    }
}
