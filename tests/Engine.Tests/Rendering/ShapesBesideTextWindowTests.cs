using System.Numerics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Raylib;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Ui;
using TestSupport;
using Xunit;
using Rlgl = Raylib_cs.Rlgl;
using Xunit.Abstractions;

namespace Engine.Tests.Rendering;

/// <summary>
/// Shapes drawn in the real window between lines of text, in the regular and the bold font, look exactly as the same
/// shapes drawn with no text at all: small shapes share the glyph atlas the text drew from last, large ones do not.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class ShapesBesideTextWindowTests(ITestOutputHelper output)
{
    // The shapes stay above this row; the text goes below it.
    private const int ShapesBottom = 380;

    [WindowTheory]
    [InlineData("text between the shapes", "Hog", "Hog")]
    // The second frame adds letters to both atlases while the shapes read one of them.
    [InlineData("atlases growing", "Hog", "Hög ñ")]
    public void ShapesLookTheSameAsWithNoText(string name, string firstText, string laterText)
    {
        var plain = Shoot("shapes-plain", null, null);
        var beside = Shoot("shapes-beside-" + name.Replace(' ', '-'), firstText, laterText);

        int lit = 0, differing = 0;
        for (var y = 0; y < ShapesBottom; y++)
        {
            for (var x = 0; x < 1280; x++)
            {
                lit += plain.Brightness(x, y) > 200 ? 1 : 0;
                differing += plain.Brightness(x, y) != beside.Brightness(x, y) ? 1 : 0;
            }
        }
        var ink = 0;
        for (var y = ShapesBottom; y < 720; y++)
        {
            for (var x = 0; x < 1280; x++)
            {
                ink += beside.Brightness(x, y) > 200 ? 1 : 0;
            }
        }
        output.WriteLine($"{name}: {lit} pixels of shapes, {differing} differ; {ink} pixels of ink");

        Assert.True(lit > 20_000, "the shapes should be drawn");
        Assert.True(ink > 500, "the text should be drawn");
        Assert.Equal(0, differing);
    }

    [WindowFact]
    public void AnAtlasKeepsTheShapesOnItsSolidTexelsAsItGrowsAndGivesThemBackWhenFreed()
    {
        using var window = RaylibPlatform.Open("Shapes beside text", HostOptions.FindContentRoot(), 320, 180) ?? throw new Xunit.Sdk.XunitException("The window could not be opened.");
        var path = Path.Combine(HostOptions.FindContentRoot(), "fonts", "DejaVuSans.ttf");
        var atlas = FontAtlas.Load(path, "Hog".Select(c => TextShaper.GlyphOf(c, -1, 0)), TextShaper.GlyphOf('?', -1, 0));
        try
        {
            Assert.True(atlas.LendToShapes());
            AssertShapesReadSolidTexels("lent");

            atlas.Grow([.. "Hög ñ and more letters".Distinct().Select(c => TextShaper.GlyphOf(c, -1, 0))]);

            AssertShapesReadSolidTexels("grown");
        }
        finally
        {
            atlas.Dispose();
        }
        Assert.Equal(Rlgl.GetTextureIdDefault(), Raylib_cs.Raylib.GetShapesTexture().Id);
    }

    // The four texels raylib's shapes blend around the corner their texture coordinate sits on.
    private static void AssertShapesReadSolidTexels(string when)
    {
        var texture = Raylib_cs.Raylib.GetShapesTexture();
        var corner = Raylib_cs.Raylib.GetShapesTextureRectangle();
        var image = Raylib_cs.Raylib.LoadImageFromTexture(texture);
        try
        {
            Assert.True(image.Width == texture.Width && image.Height == texture.Height, $"{when}: the shapes' texture {texture.Id} cannot be read back");
            for (var y = (int)corner.Y - 1; y <= (int)corner.Y; y++)
            {
                for (var x = (int)corner.X - 1; x <= (int)corner.X; x++)
                {
                    var texel = Raylib_cs.Raylib.GetImageColor(image, x, y);
                    // One channel of coverage reads back as grey; two as grey and alpha.
                    Assert.True(Math.Min(texel.R, texel.A) == 255, $"{when}: texel ({x}, {y}) is {texel}, not solid");
                }
            }
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    private ScreenshotPixels Shoot(string name, string? firstText, string? laterText)
    {
        var path = WindowGame.Shoot((width, height) => RaylibPlatform.Open("Shapes beside text", HostOptions.FindContentRoot(), width, height), 1280, 720, name, 3, _ =>
        {
            SceneLoader.Register(name, _ =>
            {
                var canvas = UiCanvas.Create("Shapes");
                canvas.Root.Add(new Painting(firstText, laterText)).Place(Anchor.Stretch);
            });
            SceneLoader.LoadScene(name);
        });
        output.WriteLine(path);
        return ScreenshotPixels.Read(path);
    }

    /// <summary>Every kind of shape, large and small, turned and not, between lines of text when there are any.</summary>
    private sealed class Painting(string? firstText, string? laterText) : UiNode("Painting")
    {
        private static readonly Color _fill = new(0.9f, 0.6f, 0.2f);
        private int _frames;

        protected internal override void Draw(UiPainter painter)
        {
            var text = ++_frames == 1 ? firstText : laterText;
            // Shapes first: they read the atlas the last frame's text left them, grown or not.
            painter.Rect(new Rect(20f, 20f, 200f, 120f), _fill);
            painter.Rect(new Rect(240f, 20f, 1f, 120f), _fill);
            Text(painter, text, 0, 420f);
            painter.RoundedRect(new Rect(260f, 20f, 200f, 120f), 0.5f, _fill);
            painter.Outline(new Rect(480f, 20f, 160f, 120f), 3f, _fill);
            Text(painter, text, 1, 500f);
            painter.Ellipse(new Rect(660f, 20f, 200f, 120f), _fill);
            painter.Ellipse(new Rect(880f, 20f, 300f, 3f), _fill);
            // A panel too large to be drawn from the atlas, between shapes that are.
            painter.RoundedRect(new Rect(880f, 30f, 380f, 140f), 0.2f, _fill);
            painter.Rect(new Rect(900f, 50f, 20f, 20f), new Color(0.2f, 0.7f, 0.9f));
            painter.TurnedShape(DrawKind.Rect, new Vector2(120f, 260f), new Vector2(150f, 60f), 30f, 0f, _fill);
            painter.TurnedShape(DrawKind.RoundedRect, new Vector2(340f, 260f), new Vector2(150f, 60f), -20f, 0.6f, _fill);
            Text(painter, text, 0, 580f);
            painter.Triangle(new Vector2(460f, 200f), new Vector2(620f, 340f), new Vector2(440f, 330f), _fill);
            for (var i = 0; i < 8; i++)
            {
                var from = new Vector2(660f + i * 40f, 200f);
                painter.Line(from, from + new Vector2(MathF.Cos(i * 0.4f), MathF.Sin(i * 0.4f)) * 120f, 1f + i * 0.7f, _fill);
            }
            Text(painter, text, 1, 660f);
            painter.RingSector(new Vector2(1100f, 270f), 40f, 90f, 20f, 300f, _fill);
        }

        private static void Text(UiPainter painter, string? text, int fontId, float y)
        {
            if (text is not null)
            {
                painter.Text(text, new Vector2(40f, y), 48f, new Color(1f, 1f, 1f), fontId);
            }
        }
    }
}
