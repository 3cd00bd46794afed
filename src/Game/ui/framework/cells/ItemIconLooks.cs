using Engine.Mathematics;
using Engine.Rendering;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Foundation;

namespace Game.Ui.Framework.Cells;

/// <summary>
/// Shows a reward sprite on an image: its art when there is a texture, else a shape with a short glyph.
/// The main currencies have shapes of their own (a gold coin, a violet soul gem); other sprites keep the
/// colour and glyph their stand-in was given.
/// </summary>
public static class ItemIconLooks
{
    private static readonly Dictionary<string, (Color Color, SpriteShape Shape, string Glyph)> _currencies = new(StringComparer.Ordinal)
    {
        [Path(TypeResourcesValue.Gold)] = (new Color(1f, 0.78f, 0.22f), SpriteShape.Ellipse, "G"),
        [Path(TypeResourcesValue.Soul)] = (new Color(0.66f, 0.42f, 0.95f), SpriteShape.Triangle, "S"),
        [Path(TypeResourcesValue.Skip)] = (new Color(0.35f, 0.80f, 0.95f), SpriteShape.RoundedRect, "»"),
        [Path(TypeResourcesValue.Stamina)] = (new Color(0.98f, 0.55f, 0.20f), SpriteShape.Ellipse, "ϟ"),
        [Path(TypeResourcesValue.EXP)] = (new Color(0.45f, 0.85f, 0.40f), SpriteShape.Capsule, "XP"),
        [Path(TypeResourcesValue.VipPoint)] = (new Color(0.95f, 0.30f, 0.45f), SpriteShape.RoundedRect, "V"),
        [Path(TypeResourcesValue.ArenaTicket)] = (new Color(0.85f, 0.30f, 0.25f), SpriteShape.RoundedRect, "A"),
        [Path(TypeResourcesValue.SurvivalTicket)] = (new Color(0.55f, 0.65f, 0.30f), SpriteShape.RoundedRect, "T"),
        [Path(TypeResourcesValue.CoinNormal)] = (new Color(0.80f, 0.80f, 0.85f), SpriteShape.Ellipse, "L"),
        [Path(TypeResourcesValue.CoinVip)] = (new Color(0.95f, 0.65f, 0.85f), SpriteShape.Ellipse, "F"),
    };

    public static void Show(Image image, Label glyph, RewardSprite sprite)
    {
        ArgumentNullException.ThrowIfNull(image);
        ArgumentNullException.ThrowIfNull(glyph);
        ArgumentNullException.ThrowIfNull(sprite);
        if (sprite.Texture is { } texture)
        {
            image.Texture = texture;
            image.Color = Color.White;
            glyph.Visible = false;
            return;
        }
        image.Texture = null;
        var (color, shape, text) = _currencies.TryGetValue(sprite.Path, out var currency)
            ? currency
            : (sprite.Color, SpriteShape.RoundedRect, sprite.Glyph);
        image.Color = color;
        image.Shape = shape;
        image.Roundness = 0.3f;
        glyph.Text = text;
        glyph.Visible = true;
    }

    private static string Path(TypeResourcesValue currency) => UtilityGame.SpriteItemPath + currency;
}
