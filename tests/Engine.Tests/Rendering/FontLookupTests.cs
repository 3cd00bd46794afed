using Engine.Hosting;
using Engine.Rendering;
using Xunit;

namespace Engine.Tests.Rendering;

/// <summary>A font's answer for a character does not hang on which characters were asked before it, in what order or on which thread.</summary>
public sealed class FontLookupTests
{
    public static TheoryData<string> Fonts => new()
    {
        "DejaVuSans.ttf",
        "fallback/Japanese-IPAPGothic.ttf",
    };

    [Theory, MemberData(nameof(Fonts))]
    public void EveryCharacterGetsItsOwnAnswerAskedInAnyOrderFromSeveralThreads(string file)
    {
        var path = Path.Combine(HostOptions.FindContentRoot(), "fonts", file);
        var inOrder = TrueTypeMetrics.Load(path);
        var glyphs = new int[char.MaxValue + 1];
        var advances = new float[char.MaxValue + 1];
        for (var c = 0; c <= char.MaxValue; c++)
        {
            glyphs[c] = inOrder.GlyphIndex((char)c);
            advances[c] = inOrder.Advance((char)c);
        }

        // Each thread walks every character backwards from its own start, advance first, so a block is first made
        // by whichever thread gets there first and characters of a block are first asked in a different order.
        var scattered = TrueTypeMetrics.Load(path);
        const int Threads = 6;
        var wrong = new string?[Threads];
        Parallel.For(0, Threads, t =>
        {
            for (var i = 0; i <= char.MaxValue; i++)
            {
                var c = (char)((t * 10_007 - i) & char.MaxValue);
                var advance = scattered.Advance(c);
                var glyph = scattered.GlyphIndex(c);
                if (wrong[t] is null && (glyph != glyphs[c] || advance != advances[c] || scattered.HasGlyph(c) != (glyphs[c] != 0)))
                {
                    wrong[t] = $"U+{(int)c:X4}: glyph {glyph} advance {advance}, asked in order {glyphs[c]} and {advances[c]}";
                }
            }
        });

        Assert.All(wrong, Assert.Null);
        for (var c = 0; c <= char.MaxValue; c++)
        {
            Assert.True(glyphs[c] == inOrder.GlyphIndex((char)c) && advances[c] == inOrder.Advance((char)c), $"U+{c:X4} changed on its second look-up");
        }
    }

    [Theory]
    [InlineData("DejaVuSans.ttf", 'A', true)]
    [InlineData("DejaVuSans.ttf", '\u0416', true)]
    [InlineData("DejaVuSans.ttf", '\u3042', false)]
    [InlineData("DejaVuSans.ttf", '\uFFFF', false)]
    [InlineData("fallback/Japanese-IPAPGothic.ttf", '\u3042', true)]
    [InlineData("fallback/Japanese-IPAPGothic.ttf", '\u0E01', false)]
    public void AGlyphTheFontLacksIsTheMissingGlyphWithItsAdvance(string file, char c, bool has)
    {
        var font = TrueTypeMetrics.Load(Path.Combine(HostOptions.FindContentRoot(), "fonts", file));

        Assert.Equal(has, font.HasGlyph(c));
        Assert.Equal(has, font.GlyphIndex(c) != 0);
        if (!has)
        {
            Assert.Equal(font.Advance('\uFFFF'), font.Advance(c));
        }
        Assert.True(font.Advance(c) > 0, $"U+{(int)c:X4} advance {font.Advance(c)}");
    }
}
