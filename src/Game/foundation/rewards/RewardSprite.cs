using Engine.Rendering;

namespace Game.Foundation;

/// <summary>
/// A sprite found by its resource path. Without art at that path it is a stand-in that a screen draws
/// as a coloured shape with a glyph: <see cref="Kind"/> and <see cref="Id"/> pick the shape's style.
/// </summary>
public sealed record RewardSprite(string Path, Texture? Texture, string Kind, int Id, Color Color, string Glyph)
{
    public bool IsStandIn => Texture is null;
}
