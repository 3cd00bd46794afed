/*
 * Picks the draw command SpriteRenderer emits when it has no texture.
 */
namespace Engine.Rendering;

public enum SpriteShape
{
    Rect,
    RoundedRect,
    Ellipse,
    Capsule,
    Triangle,
}
