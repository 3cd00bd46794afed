/*
 * Builds a round medal image with the rank label stretched over it, and returns both in a
 * PlayerRank with the texts still empty. The season label is made only on request; otherwise
 * PlayerRank gets null in its place.
 */
using Engine.Rendering;
using Engine.Ui;

namespace Game.Ui.Arena;

/// <summary>Lays out a rank badge: a medal with the place written on it.</summary>
public static class ArenaBadgeBuilder
{
    public static PlayerRank Build(UiNode parent, string name, Anchor anchor, Vector2 position, float size, bool withSeason = false)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var icon = parent.AddImage(name, anchor, size: new Vector2(size), position: position);
        icon.Shape = SpriteShape.Ellipse;
        var text = icon.AddLabel("Rank", "", size * 0.36f, Anchor.Stretch, alignment: Alignment.Center);
        text.BestFit = true;
        // Positive y runs downwards, so the season line hangs below the medal.
        var season = withSeason
            ? icon.AddLabel("Season", "", 18f, Anchor.Bottom, size: new Vector2(size * 2f, 26f), position: new Vector2(0f, 28f), alignment: Alignment.Center)
            : null;
        return new PlayerRank(icon, text, season);
    }
}
