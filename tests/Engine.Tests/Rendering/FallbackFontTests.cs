/*
 * Checks how text is measured when the font of a font id lacks a character. Expected widths and
 * baselines are rebuilt from the fonts' own advances and units, then compared with what
 * TextMetrics returns, so no glyph width is written down here. A glyph source of -1 means the
 * text's own font; any other value is an index that FallbackPaths, Fallback, FallbackScale and
 * FallbackDrop share.
 */
using Engine.Hosting;
using Engine.Rendering;
using Xunit;

namespace Engine.Tests.Rendering;

public sealed class FallbackFontTests
{
    private const float Size = 20f;

    public static TheoryData<string, string, int> Scripts => new()
    {   // text the shipped fonts lack, the fallback file that should draw it, font id
        { "経験値ゴールド", "Japanese-IPAPGothic.ttf", 0 },
        { "วิญญาณ ทอง", "Thai-Loma.ttf", 0 },
        { "경험치 골드", "Korean-NanumGothic.ttf", 0 },
        { "経験値ゴールド", "Japanese-IPAPGothic.ttf", 1 }, // bold borrows the same regular fallbacks
        { "경험치 골드", "Korean-NanumGothic.ttf", 1 },
    };

    [Theory, MemberData(nameof(Scripts))]
    public void MeasuresMissingScriptsWithTheFallbackFontsAdvances(string text, string file, int fontId)
    {
        var own = TextMetrics.Font(fontId)!;
        var fallback = TrueTypeMetrics.Load(Path.Combine(HostOptions.FindContentRoot(), "fonts", "fallback", file));
        var expected = 0f;
        var missing = 0f;
        foreach (var c in text)
        {
            // Decided for each character, since one text can mix sources: a space may come from
            // the own font while the letters around it are borrowed.
            var borrowed = !own.HasGlyph(c);
            if (borrowed)
            {
                Assert.True(fallback.HasGlyph(c), $"{file} should have U+{(int)c:X4}");
                Assert.EndsWith(file, TextMetrics.FallbackPaths[TextMetrics.GlyphSource(c, fontId)], StringComparison.Ordinal);
            }
            // A borrowed glyph keeps its width in ems, at the em size of the text's own font.
            var advanceInEms = fallback.Advance(c) * fallback.UnitsPerPixel / fallback.UnitsPerEm;
            // With an own font of 2000 units per em and 2500 per pixel, a borrowed glyph one em
            // wide adds 2000 / 2500 * 20 = 16.
            expected += borrowed ? advanceInEms * own.UnitsPerEm / own.UnitsPerPixel * Size : own.Advance(c) * Size;
            missing += own.Advance(c) * Size;
        }

        var width = TextMetrics.Measure(text, Size, fontId).X;

        Assert.Equal(expected, width, 3);
        Assert.NotEqual(missing, width, 1); // not the missing glyph's advance
        Assert.NotEqual(text.Length * 0.55f * Size, width, 1); // not the estimate of an unreadable font
    }

    [Fact]
    public void BorrowedGlyphsShareTheBaselineOfTheOwnFont()
    {
        var own = TextMetrics.Font(0)!;
        for (var i = 0; i < TextMetrics.FallbackPaths.Count; i++)
        {
            var fallback = TextMetrics.Fallback(i);
            var scale = TextMetrics.FallbackScale(i, 0);
            Assert.Equal(own.UnitsPerEm / own.UnitsPerPixel, scale * fallback.UnitsPerEm / fallback.UnitsPerPixel, 4);
            // The drop makes up what scaling leaves: an own baseline of 0.8 and a scaled one of
            // 0.7 need a drop of 0.1.
            Assert.Equal(own.Baseline, TextMetrics.FallbackDrop(i, 0) + scale * fallback.Baseline, 4);
        }
    }

    [Theory]
    [InlineData("Gold: 1,234 – Ünïcode «ok»", 0)]
    [InlineData("Привет, Linh hồn", 0)]
    [InlineData("Bold Ärger", 1)]
    public void KeepsTheShippedFontForCharactersItHas(string text, int fontId)
    {
        var own = TextMetrics.Font(fontId)!;
        var expected = 0f;
        foreach (var c in text)
        {
            // Checked besides the sum, because a borrowed glyph of equal width would leave the
            // total unchanged.
            Assert.Equal(-1, TextMetrics.GlyphSource(c, fontId));
            expected += own.Advance(c) * Size;
        }

        Assert.Equal(expected, TextMetrics.Measure(text, Size, fontId).X, 3);
    }

    [Fact]
    public void ACharacterNoFontHasTakesTheMissingGlyphOfTheOwnFont()
    {
        const char Unassigned = '\u0378'; // unassigned in the Greek block
        // Here -1 does not mean that the own font has the character: it is also the answer when no
        // font does.
        Assert.Equal(-1, TextMetrics.GlyphSource(Unassigned, 0));
        Assert.Equal(TextMetrics.Font(0)!.Advance(Unassigned), TextMetrics.Advance(Unassigned, 0));
    }

    [Fact]
    public void FallbacksAreAskedInFileNameOrder()
    {
        var names = TextMetrics.FallbackPaths.Select(Path.GetFileName).ToList();
        Assert.Equal(["Japanese-IPAPGothic.ttf", "Korean-NanumGothic.ttf", "Thai-Loma.ttf"], names);
        // The Korean font has most kana and kanji too: order keeps Japanese text in one typeface.
        Assert.True(TextMetrics.Fallback(1).HasGlyph('ソ'));
        // Fonts 0 and 1 both have this character, and the lower index wins.
        Assert.Equal(0, TextMetrics.GlyphSource('ソ', 0));
    }
}
