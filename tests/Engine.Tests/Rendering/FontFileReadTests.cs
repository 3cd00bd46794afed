/*
 * Holds TrueTypeMetrics.Load, which is given a path, against Parse, which is given all the bytes
 * of the same file. Parse serves as the reference, so no expected metrics are listed; a second
 * test checks that Load rejects truncated files.
 */
using Engine.Hosting;
using Engine.Rendering;
using TestSupport;
using Xunit;

namespace Engine.Tests.Rendering;

/// <summary>A font read from its file, table by table, measures as the same font read whole.</summary>
public sealed class FontFileReadTests
{
    public static TheoryData<string> Fonts => new()
    {
        "DejaVuSans.ttf",
        "DejaVuSans-Bold.ttf",
        "fallback/Japanese-IPAPGothic.ttf",
        "fallback/Korean-NanumGothic.ttf",
        "fallback/Thai-Loma.ttf",
    };

    [Theory, MemberData(nameof(Fonts))]
    public void AFontReadFromItsFileMeasuresAsTheWholeFileRead(string file)
    {
        var path = Path.Combine(HostOptions.FindContentRoot(), "fonts", file);
        var whole = TrueTypeMetrics.Parse(File.ReadAllBytes(path));

        var read = TrueTypeMetrics.Load(path);

        Assert.Equal((whole.UnitsPerEm, whole.Ascender, whole.Descender), (read.UnitsPerEm, read.Ascender, read.Descender));
        // The counter is an int because a char would wrap from 65535 to 0 and the loop would never
        // end.
        for (var c = 0; c <= char.MaxValue; c++)
        {
            // Advances are compared without a tolerance: both readers start from the same bytes
            // and should compute the same float.
            if (whole.GlyphIndex((char)c) != read.GlyphIndex((char)c) || whole.Advance((char)c) != read.Advance((char)c))
            {
                Assert.Fail($"U+{c:X4}: glyph {read.GlyphIndex((char)c)} advance {read.Advance((char)c)}, the whole file says {whole.GlyphIndex((char)c)} and {whole.Advance((char)c)}");
            }
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(200)]
    [InlineData(4000)]
    public void AFontFileCutShortIsRefusedAsNoFont(int keep)
    {
        using var folder = TempFolder.Create();
        var cut = folder.File("cut.ttf");
        File.WriteAllBytes(cut, File.ReadAllBytes(Path.Combine(HostOptions.FindContentRoot(), "fonts", "DejaVuSans.ttf"))[..keep]);

        // Assert.Throws accepts this exact type only, so an EndOfStreamException from reading past
        // the cut would fail the test.
        Assert.Throws<InvalidDataException>(() => TrueTypeMetrics.Load(cut));
    }
}
