using System.Numerics;
using Engine.Rendering;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Engine.Tests.Rendering;

/// <summary>Thai drawn in the real window: its marks are drawn where shaping puts them, read back from the screenshot.</summary>
[Collection(SceneCollection.Name)]
public sealed class ShapedGlyphsWindowTests(ITestOutputHelper output)
{
    private const float Size = 96f;
    private static readonly Vector2 _at = new(40f, 40f);

    [WindowFact]
    public void AToneMarkIsDrawnLowOverABareLetterAndHighOverAVowel()
    {
        var letter = TopInk(Shoot("thai-letter", "ก"));
        var bare = TopInk(Shoot("thai-tone", "ก่"));
        var stacked = TopInk(Shoot("thai-vowel-tone", "กี่"));
        output.WriteLine($"ink starts at row {letter} for the letter, {bare} with a tone mark, {stacked} with a vowel and the mark");

        Assert.True(bare < letter - Size * 0.1f, "the tone mark should be drawn above the letter");
        // Drawn by its plain advance the lone mark would stand as high as over a vowel.
        Assert.True(bare - stacked > Size * 0.1f, $"the lone tone mark (from row {bare}) should sit lower than over a vowel (row {stacked})");
    }

    private static int TopInk(ScreenshotPixels shot)
    {
        var left = (int)_at.X;
        var right = (int)(_at.X + Size);
        for (var y = (int)_at.Y; y < (int)(_at.Y + Size * TextMetrics.LineHeightFactor); y++)
        {
            for (var x = left; x < right; x++)
            {
                if (shot.Brightness(x, y) > 128)
                {
                    return y;
                }
            }
        }
        return int.MaxValue;
    }

    private ScreenshotPixels Shoot(string name, string text) => GlyphLineShots.Shoot(output, "Shaped glyphs", name, text, Size, _at);
}
