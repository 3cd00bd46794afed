using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Icons;

namespace Game.Ui.Framework.Cells;

/// <summary>
/// Shows a reward sprite on an image: its art when there is a texture, else the icon its name draws from
/// shapes (on an icon child of the image), else the stand-in's colour and glyph.
/// </summary>
public static class ItemIconLooks
{
    public const string ArtName = "IconArt";

    public static void Show(Image image, Label glyph, RewardSprite sprite)
    {
        ArgumentNullException.ThrowIfNull(image);
        ArgumentNullException.ThrowIfNull(glyph);
        ArgumentNullException.ThrowIfNull(sprite);
        var art = image.Find<Icon>(ArtName);
        if (sprite.Texture is { } texture)
        {
            image.Texture = texture;
            image.Color = Color.White;
            glyph.Visible = false;
            art?.Visible = false;
            return;
        }
        image.Texture = null;
        if (SpriteIcons.TryOf(NameOf(sprite.Path), out var kind, out var id))
        {
            image.Color = Color.Clear;
            glyph.Visible = false;
            art ??= Art(image);
            art.Show(kind, id);
            art.Visible = true;
            return;
        }
        art?.Visible = false;
        image.Color = sprite.Color;
        image.Shape = SpriteShape.RoundedRect;
        image.Roundness = 0.3f;
        glyph.Text = sprite.Glyph;
        glyph.Visible = true;
    }

    private static Icon Art(Image image)
    {
        var art = image.AddIcon(ArtName, "", 0, Anchor.Stretch, System.Numerics.Vector2.Zero);
        art.BlocksPointer = false;
        return art;
    }

    private static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
