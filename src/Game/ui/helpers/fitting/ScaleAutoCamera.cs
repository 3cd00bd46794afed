/*
 * Fits the sprite on the same object to the camera's view on each enable. SetSize finds the camera
 * and applies the result, while Scale does the arithmetic alone, without touching the scene.
 */
using Engine.Rendering;

namespace Game.Ui.Helpers;

/// <summary>Scales a background sprite to the camera's view when enabled.</summary>
public sealed class ScaleAutoCamera : Behaviour
{
    /// <summary>
    /// Added to the scale factor, not to a length, so the sprite overshoots the view by 1% of its
    /// own size and leaves no gap at the edges.
    /// </summary>
    public const float DeltaEdge = 0.01f;

    public TypeSetSpriteSize type = TypeSetSpriteSize.LimitSize;
    public Camera2D? cam;

    protected override void OnEnable()
    {
        if (GetComponent<SpriteRenderer>() is { } sprite)
        {
            SetSize(sprite, type, DeltaEdge, cam);
        }
    }

    public static void SetSize(SpriteRenderer spriteRender, TypeSetSpriteSize sizeType, float deltaEdg, Camera2D? cam)
    {
        ArgumentNullException.ThrowIfNull(spriteRender);
        var camera = cam ?? Camera2D.Main;
        if (camera is null)
        {
            return;
        }
        var transform = spriteRender.Transform;
        // OrthographicSize is half the view's height, hence the doubling.
        if (Scale(sizeType, 2f * camera.OrthographicSize, spriteRender.Size, ScreenShape.Size, deltaEdg) is { } scale)
        {
            transform.LocalScale = new Vector3(scale, transform.LocalScale.Z);
        }
    }

    /// <summary>The x and y scale for a view <paramref name="viewHeight"/> units high; null leaves the scale alone.</summary>
    public static Vector2? Scale(TypeSetSpriteSize sizeType, float viewHeight, Vector2 sprite, Vector2 screen, float deltaEdg)
    {
        // For a view 10 high, a 1920x1080 screen and an 8x5 sprite, fw = 17.78 / 8 + 0.01 = 2.23
        // and fh = 2.01. LimitSize takes fw, as 1.6 is below 1.78. A sprite side or screen height
        // of zero would break the divisions.
        var fw = viewHeight * screen.X / screen.Y / sprite.X + deltaEdg;
        var fh = viewHeight / sprite.Y + deltaEdg;
        return sizeType switch
        {
            TypeSetSpriteSize.Height => new Vector2(fh),
            TypeSetSpriteSize.Width => new Vector2(fw),
            // Whichever covers the whole view.
            TypeSetSpriteSize.LimitSize => sprite.X / sprite.Y > screen.X / screen.Y ? new Vector2(fh) : new Vector2(fw),
            TypeSetSpriteSize.FullSize => new Vector2(fw, fh),
            _ => null,
        };
    }
}
