/*
 * Turns a sprite name into a plain shape and colour, so callers pick a look by name alone. Setting
 * SpriteName looks the name up in a fixed table, then tries the boss icon pattern, and otherwise
 * falls back to a white rectangle. The result overwrites the Shape and Color of the image.
 */
using Engine.Rendering;
using Engine.Ui.Widgets;

namespace Game.Campaign.Buttons;

/// <summary>An image known by its sprite name, drawn as the shape and colour that name stands for.</summary>
public sealed class StageSprite : Image
{
    /// <summary>
    /// Keys match exactly, including case; "star2" is the look LevelMapSelect gives to stars not
    /// earned.
    /// </summary>
    private static readonly Dictionary<string, (SpriteShape Shape, Color Color)> _looks = new(StringComparer.Ordinal)
    {
        ["star0"] = (SpriteShape.Triangle, new Color(1f, 0.82f, 0.2f)),
        ["star1"] = (SpriteShape.Triangle, new Color(1f, 0.45f, 0.2f)),
        ["star2"] = (SpriteShape.Triangle, new Color(0.3f, 0.3f, 0.34f)),
        ["star3"] = (SpriteShape.Triangle, new Color(0.75f, 0.4f, 1f)),
        ["star4"] = (SpriteShape.Triangle, new Color(0.35f, 0.6f, 1f)),
        ["star5"] = (SpriteShape.Triangle, new Color(0.95f, 0.15f, 0.25f)),
        ["clear_map"] = (SpriteShape.Ellipse, new Color(0.3f, 0.7f, 0.4f)),
        ["map_quai_dac_biet"] = (SpriteShape.RoundedRect, new Color(0.95f, 0.55f, 0.15f)),
    };

    private string _spriteName = "";

    public StageSprite(string name)
        : base(name)
    {
    }

    public string SpriteName
    {
        get => _spriteName;
        set
        {
            // Null throws before anything is assigned, so the old name and look stay.
            _spriteName = value ?? throw new ArgumentNullException(nameof(value));
            // "icon_boss3_active" gives the red ellipse; "icon_boss3_deactive" gives the dull one,
            // since its ending lacks the underscore right before "active".
            var (shape, color) = LookOf(value);
            Shape = shape;
            Color = color;
        }
    }

    // Boss icons are numbered by map and end in "_active" or "_deactive".
    private static (SpriteShape, Color) LookOf(string name) =>
        _looks.TryGetValue(name, out var look) ? look
        : name.StartsWith("icon_boss", StringComparison.Ordinal)
            ? (SpriteShape.Ellipse, name.EndsWith("_active", StringComparison.Ordinal) ? new Color(0.85f, 0.1f, 0.15f) : new Color(0.35f, 0.25f, 0.25f))
            : (SpriteShape.Rect, Color.White);
}
