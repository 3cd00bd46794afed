using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Engine.Tests.Rendering;

/// <summary>Glyphs drawn in the real window over a grey ground: white ink where the glyph is, the ground everywhere else in its box.</summary>
[Collection(SceneCollection.Name)]
public sealed class GlyphAlphaWindowTests(ITestOutputHelper output)
{
    private const float Size = 64f;
    private static readonly Vector2 _at = new(40f, 40f);

    [WindowTheory]
    [InlineData("regular", "Hog")]
    [InlineData("bold", "<b>Hog</b>")]
    [InlineData("fallback", "กี่")] // a script the game's own fonts lack
    public void InkIsWhiteAndTheAtlasBetweenGlyphsIsClear(string name, string text)
    {
        var shot = GlyphLineShots.Shoot(output, "Glyph alpha", "glyph-alpha-" + name, text, Size, _at, new Color(0.5f, 0.5f, 0.5f));
        var ground = shot.Brightness(8, 8);
        int white = 0, darker = 0;
        for (var y = (int)_at.Y; y < (int)(_at.Y + Size * TextMetrics.LineHeightFactor); y++)
        {
            for (var x = (int)_at.X; x < (int)(_at.X + Size * 3f); x++)
            {
                var brightness = shot.Brightness(x, y);
                white += brightness > 240 ? 1 : 0;
                darker += brightness < ground - 8 ? 1 : 0;
            }
        }
        output.WriteLine($"ground {ground}: {white} white pixels, {darker} darker than the ground");

        Assert.InRange(ground, 120, 136);
        Assert.True(white > 50, "the glyphs' ink should be drawn white");
        // White over grey only lightens: a darker pixel is the atlas's clear part drawn opaque.
        Assert.Equal(0, darker);
    }
}
