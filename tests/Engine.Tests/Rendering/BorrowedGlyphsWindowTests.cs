using System.Numerics;
using Engine.Rendering;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Engine.Tests.Rendering;

/// <summary>Glyphs taken from a fallback font, drawn in the real window and read back from the screenshot.</summary>
[Collection(SceneCollection.Name)]
public sealed class BorrowedGlyphsWindowTests(ITestOutputHelper output)
{
    private const float Size = 96f; // the atlas's own raster size, so the window shows its pixels one to one
    private static readonly Vector2 _at = new(40f, 40f);

    [WindowFact]
    public void ThreeBorrowedCharactersDrawAsTheyDoBesideAFourth()
    {
        // The first few characters of a fallback font make its smallest atlas; each must still be whole.
        const string text = "日本語";
        var alone = Shoot("borrowed-three", text);
        var among = Shoot("borrowed-four", text + "文");

        for (var i = 0; i < text.Length; i++)
        {
            var left = (int)(_at.X + TextMetrics.Measure(text[..i], Size).X);
            var right = (int)(_at.X + TextMetrics.Measure(text[..(i + 1)], Size).X);
            var top = (int)_at.Y;
            var bottom = (int)(_at.Y + Size * TextMetrics.LineHeightFactor);
            var ink = 0;
            var differing = 0;
            for (var y = top; y < bottom; y++)
            {
                for (var x = left; x < right; x++)
                {
                    ink += alone.Brightness(x, y) > 128 ? 1 : 0;
                    differing += Math.Abs(alone.Brightness(x, y) - among.Brightness(x, y)) > 48 ? 1 : 0;
                }
            }
            output.WriteLine($"{text[i]}: {ink} inked pixels, {differing} differ from the four-character line");
            Assert.True(ink > 500, $"{text[i]} should be drawn, but its cell has only {ink} inked pixels");
            Assert.True(differing < ink / 50, $"{text[i]} differs from itself beside a fourth character in {differing} of {ink} pixels");
        }
    }

    private ScreenshotPixels Shoot(string name, string text) => GlyphLineShots.Shoot(output, "Borrowed glyphs", name, text, Size, _at);
}
