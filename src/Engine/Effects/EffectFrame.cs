using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Effects;

/// <summary>One picture of a frame sequence: a texture, or a generated shape when there is none. Size in world units.</summary>
public readonly record struct EffectFrame(Texture? Texture, SpriteShape Shape, Vector2 Size, Color Color)
{
    public static EffectFrame FromTexture(Texture texture, Vector2 size) => new(texture, SpriteShape.Rect, size, Color.White);

    public static EffectFrame FromShape(SpriteShape shape, Vector2 size, Color color) => new(null, shape, size, color);
}
