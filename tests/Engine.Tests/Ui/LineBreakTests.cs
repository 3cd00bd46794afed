/*
 * Checks where TextLayout ends wrapped lines in Thai, which writes words without spaces, and in
 * Japanese with marked break points. No screen is needed: Lines builds a layout from a single run
 * and joins its segments into one string per line. Some tests compare fixed words with their
 * expected lines, others step through many widths and check rules that must hold at each of them.
 */
using System.Globalization;
using System.Numerics;
using Engine.Rendering;
using Engine.Ui;
using Xunit;

namespace Engine.Tests.Ui;

/// <summary>Where wrapped text ends its lines in scripts that write words without spaces.</summary>
public sealed class LineBreakTests
{
    private const float Size = 20f;

    /// <summary>
    /// The height is unlimited by default, so no line is dropped; only the ellipsis test passes a
    /// real one.
    /// </summary>
    private static List<string> Lines(string text, float width, TextOverflow overflow = TextOverflow.Overflow, float height = float.PositiveInfinity)
    {
        var layout = new TextLayout();
        layout.Build([new RichTextRun(text, null, false, null)], Size, 0, 1f, width, height, true, overflow, Alignment.TopLeft, new Vector2(width, 1000f));
        return [.. layout.Segments.GroupBy(s => s.Y).Select(g => string.Concat(g.Select(s => s.Text)))];
    }

    /// <summary>
    /// The extra half pixel keeps rounding from pushing out the last letter of a text that should
    /// just fit.
    /// </summary>
    private static float Width(string text) => TextMetrics.LineWidth(text, Size) + 0.5f;

    public static TheoryData<string, string, string> ThaiWords => new()
    {   // text, what just fits the line, the lines
        { "สัปดาห์ทองคำ", "สัปดาห์ทองค", "สัปดาห์|ทองคำ" }, // golden week: not "...ทองค" and a lone "ำ"
        { "ไปเที่ยวทะเล", "เที่ยวทะเ", "ไป|เที่ยวทะ|เล" },   // before a vowel written ahead of its letter
        { "น้ำแข็งใส", "น้ำแข็ง", "น้ำแข็ง|ใส" },
        { "จะได้รับรางวัล", "ได้รับรางวัล", "จะ|ได้รับรางวัล" },    // after sara a
        { "ระดับสูงสุดแล้ว", "ระดับสูงสุดแ", "ระดับสูงสุด|แล้ว" },
    };

    [Theory, MemberData(nameof(ThaiWords))]
    public void ThaiEndsALineWhereASyllableEnds(string text, string fits, string expected)
    {
        // The second column only sets a width. It may end inside a syllable, and then the line
        // must end earlier, at the syllable before.
        Assert.Equal(expected, string.Join("|", Lines(text, Width(fits))));
    }

    public static TheoryData<string> ThaiTexts => new()
    {
        "สัปดาห์ทองคำ",
        "รับรางวัลประจำวันได้ที่นี่ก่อนหมดเวลา",
        "อัปเกรดอุปกรณ์เพื่อเพิ่มพลังโจมตีและป้องกัน",
        "เลเวล 12 ฮีโร่ได้รับค่าประสบการณ์ 250 แต้ม",
        "กรุงเทพฯ ไปๆมาๆ ศาสตร์ น้ำ",
    };

    [Theory, MemberData(nameof(ThaiTexts))]
    public void NoWidthSplitsALetterFromItsMarksOrAVowelFromItsSyllable(string text)
    {
        // Holds the index at which each letter together with its marks begins; a line may start at
        // no other index.
        var clusterStarts = new HashSet<int>(StringInfo.ParseCombiningCharacters(text));
        var widest = TextMetrics.LineWidth(text, Size);
        // Stops below the full width, so each pass has to wrap, and quarter steps of the font size
        // move the break through the text.
        for (var width = Size; width < widest; width += Size * 0.25f)
        {
            var lines = Lines(text, width);
            // Wrapping may drop the space at a line's end, so spaces are left out on both sides
            // and only lost, doubled or moved letters fail.
            Assert.Equal(text.Replace(" ", "", StringComparison.Ordinal), string.Concat(lines).Replace(" ", "", StringComparison.Ordinal));
            var at = 0;
            foreach (var line in lines)
            {
                // Searching from the end of the line before skips dropped spaces and earlier
                // repeats. A line not found gives -1, which is no cluster start and fails below.
                at = text.IndexOf(line, at, StringComparison.Ordinal);
                Assert.True(clusterStarts.Contains(at), $"at {width}: a line starts inside a cluster: \"{line}\"");
                Assert.DoesNotContain(line[0], "ะาำๅๆฯ"); // these end the syllable before them
                Assert.DoesNotContain(line[^1], "เแโใไ"); // these start the syllable after them
                at += line.Length;
            }
        }
    }

    [Fact]
    public void JapaneseEndsLinesAtItsMarkedPointsAndNeverBeforeAFullStop()
    {
        // The Japanese texts carry a zero-width space before each character that may start a line.
        const string text = "\u200Bこ\u200Bれ\u200Bは\u200Bテ\u200Bス\u200Bト\u200Bで\u200Bす。\u200Bよ\u200Bろ\u200Bし\u200Bく\u200Bね。";
        var widest = TextMetrics.LineWidth(text, Size);
        // The marks must have no width, or they would change how much text fits on a line.
        Assert.Equal(0f, TextMetrics.Advance('\u200B', 0));
        for (var width = Size * 1.5f; width < widest; width += Size * 0.5f)
        {
            var lines = Lines(text, width);
            // Compared exactly, unlike the Thai lines: the marks stay in the text, at the end of
            // the line that they close.
            Assert.Equal(text, string.Concat(lines));
            Assert.All(lines.Skip(1), line => Assert.NotEqual('。', line[0]));
            Assert.All(lines.SkipLast(1), line => Assert.Equal('\u200B', line[^1]));
        }
    }

    [Fact]
    public void AnEllipsisNeverCutsALetterFromItsMarks()
    {
        const string text = "ฮีโร่ที่แข็งแกร่งที่สุด";
        // The end of the text is added because ParseCombiningCharacters lists starts only, and a
        // cut there splits nothing either.
        var clusterStarts = new HashSet<int>(StringInfo.ParseCombiningCharacters(text)) { text.Length };
        for (var width = Size * 2f; width < TextMetrics.LineWidth(text, Size); width += Size * 0.2f)
        {
            // 1.3 times the font size is 26 pixels, room for one line of 24 but not two, so the
            // ellipsis has to end the first line.
            var line = Assert.Single(Lines(text, width, TextOverflow.Ellipsis, Size * 1.3f));
            Assert.EndsWith("\u2026", line);
            // Without the ellipsis the line's length is the index of the first letter cut off,
            // which has to begin a cluster.
            Assert.Contains(line.Length - 1, clusterStarts);
        }
    }
}
