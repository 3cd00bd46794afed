/*
 * Checks that ItemIconLooks.Show leaves exactly one look on a reused image and label. Each case
 * shows an earlier sprite first, then the one under test, and inspects the image's texture, its
 * child icon and the glyph label.
 */
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Ui.Widgets;
using Game.Foundation;
using Game.Ui.Framework.Cells;
using Game.Ui.Icons;
using Xunit;

namespace Game.Tests.Ui.Framework.Cells;

/// <summary>
/// One look at a time on a reward cell: art, else the shape-drawn icon, else the stand-in's colour and glyph. A
/// cell is reused from row to row, so whatever the last row showed must be gone.
/// </summary>
public sealed class ItemIconLooksTests
{
    private static readonly Texture Art = Texture.FromPixels(1, 1, [255, 255, 255, 255]);

    /// <summary>
    /// Without art the texture is null and the path alone decides between shape and glyph. The
    /// colour and the "G" are fixed so the glyph case can compare them.
    /// </summary>
    private static RewardSprite Sprite(string path, bool art = false) =>
        new(path, art ? Art : null, "Resources", 0, new Color(0.8f, 0.3f, 0.2f), "G");

    public static TheoryData<string, string, bool> Looks => new()
    {
        { "art", "Sprites/anything", true },
        { "shape", "Sprites/Gold", false },
        { "shape", "Sprites/fragment_piece", false },
        { "glyph", "Sprites/no_such_art", false },
    };

    [Theory, MemberData(nameof(Looks))]
    public void EachSpriteShowsOneLookAfterAnyOther(string look, string path, bool art)
    {
        // The earlier sprites are a shape, a glyph and an art look in turn. New widgets are made
        // for each, so leftovers can come only from that one.
        foreach (var before in new[] { Sprite("Sprites/Gold"), Sprite("Sprites/no_such_art"), Sprite("Sprites/x", art: true) })
        {
            var image = new Image("Cell");
            var glyph = new Label("Glyph");
            ItemIconLooks.Show(image, glyph, before);

            ItemIconLooks.Show(image, glyph, Sprite(path, art));

            var icon = image.Find<Icon>(ItemIconLooks.ArtName);
            Assert.Equal(look == "art", image.Texture is not null);
            // The icon may be absent or present but hidden, and the pattern treats both as not
            // shown.
            Assert.Equal(look == "shape", icon is { Visible: true });
            Assert.Equal(look == "glyph", glyph.Visible);
            if (look == "shape")
            {
                // The icon is looked up by the name after the last slash, "Gold" for
                // "Sprites/Gold".
                Assert.True(SpriteIcons.TryOf(path[(path.LastIndexOf('/') + 1)..], out var kind, out var id));
                Assert.Equal((kind, id), (icon!.Kind, icon.Id));
                // The image behind a shape must be clear, or the colour of an earlier glyph look
                // would show around it.
                Assert.Equal(Color.Clear, image.Color);
            }
            if (look == "glyph")
            {
                Assert.Equal("G", glyph.Text);
                Assert.Equal(new Color(0.8f, 0.3f, 0.2f), image.Color);
            }
        }
    }
}
