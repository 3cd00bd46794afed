using Engine.Rendering;
using HarfBuzzSharp;
using Xunit;
using HbFont = HarfBuzzSharp.Font;

namespace Engine.Tests.Text;

/// <summary>
/// Where Thai's marks land: the glyphs the shaper gives, with the ink boxes the Thai font itself reports for
/// them, in font sizes above the baseline. Set by plain advances every tone mark would stand at one height.
/// </summary>
public sealed class ThaiShapingTests : IDisposable
{
    private readonly Blob _blob;
    private readonly Face _face;
    private readonly HbFont _font;
    private readonly int _thai;
    private readonly float _scale;

    public ThaiShapingTests()
    {
        _thai = TextMetrics.FallbackPaths.ToList().FindIndex(p => p.EndsWith("Thai-Loma.ttf", StringComparison.Ordinal));
        Assert.True(_thai >= 0, "the Thai fallback font should be shipped");
        _blob = Blob.FromFile(TextMetrics.FallbackPaths[_thai]);
        _face = new Face(_blob, 0);
        _font = new HbFont(_face);
        _scale = TextMetrics.FallbackScale(_thai, 0) / TextMetrics.Fallback(_thai).UnitsPerPixel;
    }

    public void Dispose()
    {
        _font.Dispose();
        _face.Dispose();
        _blob.Dispose();
    }

    private readonly record struct Ink(float Left, float Right, float Top, float Bottom);

    private Ink InkOf(ShapedGlyph glyph)
    {
        Assert.Equal(_thai, glyph.Source);
        Assert.True(_font.TryGetGlyphExtents((uint)glyph.Glyph, out var e));
        var left = glyph.X + e.XBearing * _scale;
        var top = -glyph.Y + e.YBearing * _scale;
        return new Ink(left, left + e.Width * _scale, top, top + e.Height * _scale);
    }

    public static TheoryData<char, char, char> ToneMarks => new()
    {   // consonant, upper vowel, tone mark
        { 'ก', 'ี', '่' }, // mai ek over a plain consonant
        { 'น', 'ิ', '้' }, // mai tho
        { 'ป', 'ี', '่' }, // a consonant with a tall stem: the marks move left of it
        { 'ฟ', 'ั', '๊' }, // mai tri over the vowel sign mai han-akat
        { 'ส', 'ื', '๋' }, // mai chattawa
    };

    [Theory, MemberData(nameof(ToneMarks))]
    public void AToneMarkSitsOnItsConsonantAndRisesOverAnUpperVowel(char consonant, char vowel, char tone)
    {
        var bare = TextShaper.Shape($"{consonant}{tone}", 0);
        var stacked = TextShaper.Shape($"{consonant}{vowel}{tone}", 0);
        Assert.Equal(2, bare.Length);
        Assert.Equal(3, stacked.Length);
        var letter = InkOf(bare[0]);
        var low = InkOf(bare[1]);
        var overVowel = InkOf(stacked[1]);
        var high = InkOf(stacked[2]);

        var body = InkOf(TextShaper.Shape("ก", 0)[0]).Top; // the height of a letter without a stem

        // Alone, the mark takes the place a vowel would have, clear of the letter's body: not floating at the
        // height it keeps for standing on a vowel.
        Assert.True(low.Bottom > body - 0.01f, $"the mark's foot {low.Bottom:F3} should clear the letters' body {body:F3}");
        Assert.True(low.Bottom < overVowel.Top - 0.05f, $"the lone mark's foot {low.Bottom:F3} should sit below a vowel's top {overVowel.Top:F3}");
        // Over a vowel it is lifted clear of the vowel.
        Assert.True(high.Bottom > overVowel.Top - 0.01f, $"the mark {high.Bottom:F3} should stand on the vowel {overVowel.Top:F3}");
        Assert.True(high.Bottom - low.Bottom > 0.1f, $"over a vowel the mark should rise: {low.Bottom:F3} -> {high.Bottom:F3}");
        // Marks are centred over their letter's stem (left of a tall stem), never past the letter.
        foreach (var mark in new[] { low, overVowel, high })
        {
            Assert.InRange((mark.Left + mark.Right) * 0.5f, letter.Left - 0.02f, letter.Right + 0.02f);
        }
        // Marks take no width: the cluster is as wide as its letter.
        Assert.Equal(TextMetrics.Advance(consonant, 0), TextShaper.LineWidth($"{consonant}{vowel}{tone}", 0), 3);
    }

    [Fact]
    public void SaraAmPutsItsRingOverTheLetterBeforeIt()
    {
        var glyphs = TextShaper.Shape("คำ", 0);
        var letter = InkOf(glyphs[0]);
        var ring = glyphs.Select(InkOf).Where(i => i.Bottom > letter.Top - 0.01f).ToList();
        Assert.Single(ring);
        Assert.InRange((ring[0].Left + ring[0].Right) * 0.5f, letter.Left, letter.Right + 0.05f);
        Assert.All(glyphs, g => Assert.Equal(0, g.Cluster)); // one cluster: a line never ends between them
    }

    [Fact]
    public void ALetterWithALowerVowelLosesItsTail()
    {
        // ญ and ฐ drop the tail that would run into a vowel written below them.
        foreach (var (letter, vowel) in new[] { ('ญ', 'ู'), ('ฐ', 'ุ') })
        {
            var alone = TextShaper.Shape(letter.ToString(), 0)[0];
            var withVowel = TextShaper.Shape($"{letter}{vowel}", 0);
            Assert.NotEqual(alone.Glyph, withVowel[0].Glyph);
            Assert.True(InkOf(withVowel[0]).Bottom > InkOf(alone).Bottom, $"{letter} should lose its tail above {vowel}");
        }
    }

    [Fact]
    public void MeasuringAgreesWithTheShapedGlyphs()
    {
        const string text = "สัปดาห์ทองคำ\nน้ำ 100 ชิ้น";
        var glyphs = TextShaper.Shape(text, 0);
        var lines = text.Split('\n');
        Assert.Equal(2, glyphs.Max(g => g.Line) + 1);
        Assert.Equal(lines.Max(l => TextShaper.LineWidth(l, 0)) * 20f, TextMetrics.Measure(text, 20f).X, 3);
        var advances = new float[text.Length];
        TextShaper.Advances(text, 0, advances);
        Assert.Equal(TextShaper.LineWidth(lines[0], 0), advances.Take(lines[0].Length).Sum(), 3);
        // The digits and spaces between Thai words keep the shipped font.
        var digit = glyphs.First(g => text[g.Cluster] == '1');
        Assert.Equal(-1, digit.Source);
    }
}
