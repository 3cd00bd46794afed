/*
 * Tests how a label turns its text into placed segments: font measuring, wrapping, ellipsis, best
 * fit, theme settings, alignment and tags. Many tests go through Boxed, which adds a 20-pixel
 * label, applies the test's settings and runs a frame before anything is read. Lines then joins
 * the segments into one string per line. Expected widths are mostly measured with TextMetrics, so
 * they follow the loaded fonts instead of fixed numbers.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Xunit;

namespace Engine.Tests.Ui;

/// <summary>
/// xUnit runs the tests of one collection one after another, which matters here because they reach
/// the UI system through the static UiSystem.Require().
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class LabelTests
{
    [Fact]
    public void ShippedFontsGiveRealAdvancesForBothWeights()
    {
        var regular = TextMetrics.Font(0);
        var bold = TextMetrics.Font(1);
        Assert.NotNull(regular);
        Assert.NotNull(bold);
        Assert.Equal(2048, regular.UnitsPerEm);
        // Compares letters with each other, which shows that widths are read per glyph: with one
        // fallback width for all, 'W' could not exceed twice 'i'.
        Assert.True(regular.Advance('W') > 2f * regular.Advance('i'));
        Assert.True(bold.Advance('a') > regular.Advance('a'));
        Assert.NotEqual(0, regular.GlyphIndex('\u00e9'));
        Assert.Equal(0, regular.GlyphIndex('\uE000')); // private use: the missing glyph
        // Advance is per pixel of font size, so three letters at 20 pixels measure 60 times the
        // advance of one.
        Assert.Equal(TextMetrics.Advance('i', 0) * 20f * 3f, TextMetrics.Measure("iii", 20f).X, 3);
    }

    [Fact]
    public void FontReaderRejectsAFileThatIsNoFont()
    {
        // 64 zero bytes are long enough for a font header but hold no valid one, and three bytes
        // end before a header does. Both must give InvalidDataException, not an index error from
        // reading past the end.
        Assert.Throws<InvalidDataException>(() => TrueTypeMetrics.Parse(new byte[64]));
        Assert.Throws<InvalidDataException>(() => TrueTypeMetrics.Parse([1, 2, 3]));
    }

    /// <summary>
    /// The setup runs after the label is added but before the frame, so the layout that the test
    /// reads already has its settings.
    /// </summary>
    private static Label Boxed(UiTestScreen screen, string text, Vector2 size, Action<Label> setup)
    {
        var label = screen.Root.AddLabel("Text", text, 20f, Anchor.TopLeft, size);
        setup(label);
        screen.Frame();
        return label;
    }

    /// <summary>
    /// Groups by exact Y; GroupBy keeps the order in which each Y first appears, so lines come out
    /// in segment order, as in "gold gold|gold".
    /// </summary>
    private static string Lines(Label label) =>
        string.Join("|", label.Segments.GroupBy(s => s.Y).Select(g => string.Concat(g.Select(s => s.Text))));

    [Fact]
    public void WrapsOnSpacesAndBreaksAWordLongerThanTheLine()
    {
        using var screen = UiTestScreen.Start();
        // Room for two words and one spare pixel, so the third "gold" must go to the next line.
        var width = TextMetrics.LineWidth("gold gold", 20f) + 1f;
        var label = Boxed(screen, "gold gold gold goldgoldgoldgold", new Vector2(width, 200), l => l.Wrap = true);
        var lines = Lines(label).Split('|');
        Assert.Equal("gold gold", lines[0]);
        Assert.Equal("gold", lines[1]);
        Assert.True(lines.Length >= 3);
        // The long word starts on a line of its own, the third, and joining the rest shows that
        // breaking it lost or doubled no letter.
        Assert.Equal("goldgoldgoldgold", string.Concat(lines.Skip(2)));
        Assert.All(label.Segments, s => Assert.True(s.X + s.Width <= width + 0.01f));
    }

    [Fact]
    public void EllipsisEndsTheLastLineThatFits()
    {
        using var screen = UiTestScreen.Start();
        var label = Boxed(screen, "one two three four five six seven", new Vector2(120, 50), l =>
        {
            l.Wrap = true;
            l.Overflow = TextOverflow.Ellipsis;
        });
        var lines = Lines(label).Split('|');
        Assert.Equal(2, lines.Length); // 20 px font: 24 px lines, two fit in 50
        Assert.EndsWith("\u2026", lines[1]);
        // The ellipsis counts towards the width: the line is cut early enough for it to fit in the
        // 120-pixel box too.
        Assert.True(label.TextSize.X <= 120.01f);
    }

    [Fact]
    public void BestFitShrinksTheFontUntilTheTextFits()
    {
        using var screen = UiTestScreen.Start();
        var label = Boxed(screen, "A rather long caption", new Vector2(150, 40), l =>
        {
            l.BestFit = true;
            l.MinFontSize = 8f;
            l.FontSize = 30f;
        });
        Assert.True(label.ShownFontSize < 30f);
        Assert.True(label.TextSize.X <= 150.01f, $"{label.TextSize.X}");
        // Segments must carry the shrunk size, since drawing at 30 would overflow the box that was
        // measured.
        Assert.Equal(label.ShownFontSize, label.Segments[0].Size);
    }

    // A theme's readable floor: (box, font size, label's own least size) -> the size shown and whether it wrapped.
    public static TheoryData<float, float, float, float, bool> ReadableFloors => new()
    {
        { 20f, 30f, 8f, 14f, false },   // one line tall: stops at the floor, no wrap
        { 120f, 30f, 8f, 14f, true },   // room for lines: stops at the floor and wraps
        { 20f, 12f, 8f, 12f, false },   // a label drawn below the floor by design keeps its size
        { 20f, 30f, 18f, 18f, false },  // the label's own least size above the floor holds
    };

    [Theory, MemberData(nameof(ReadableFloors))]
    public void BestFitStopsAtTheThemesReadableFloorAndWrapsWhenTheBoxHoldsMoreLines(float height, float size, float least, float shown, bool wrapped)
    {
        using var screen = UiTestScreen.Start();
        // The with expression changes a copy, so UiTheme.Default keeps its own floor for other
        // tests.
        UiSystem.Require().Theme = UiTheme.Default with { ReadableFontSize = 14f };
        var label = Boxed(screen, "A caption far too long for its narrow little box", new Vector2(150, height), l =>
        {
            l.BestFit = true;
            l.MinFontSize = least;
            l.FontSize = size;
        });

        // The caption is too long for any row, so the size shown is the larger of 14 and the
        // label's least size, but at most its font size: 30 with least 8 gives 14, 12 stays 12,
        // and 30 with least 18 gives 18.
        Assert.Equal(shown, label.ShownFontSize);
        Assert.Equal(wrapped, label.Segments.Select(s => s.Y).Distinct().Count() > 1);
    }

    [Fact]
    public void TheThemesMarkupTurnsEveryRichLabelsOwnTagsBeforeTheyAreParsed()
    {
        using var screen = UiTestScreen.Start();
        // The theme's function rewrites the raw text first, so the tag parser only meets a colour
        // tag that it knows.
        UiSystem.Require().Theme = UiTheme.Default with { Markup = static t => t.Replace("<red>", "<color=#ff0000>", StringComparison.Ordinal) };
        var rich = screen.Root.AddLabel("Rich", "Stopped: <red>time is up</color>", 20f, Anchor.TopLeft);
        var plain = screen.Root.AddLabel("Plain", "<red>as typed", 20f, Anchor.TopLeft);
        // With rich text off, neither the theme's function nor the parser may touch the text, so
        // it stays one run with the tag visible.
        plain.RichText = false;
        screen.Frame();

        Assert.Equal(["Stopped: ", "time is up"], rich.Runs.Select(r => r.Text));
        Assert.Equal(new Engine.Mathematics.Color(1f, 0f, 0f), rich.Runs[1].Color);
        Assert.Equal("<red>as typed", Assert.Single(plain.Runs).Text);
    }

    [Fact]
    public void AlignmentPlacesEachLineInTheBox()
    {
        using var screen = UiTestScreen.Start();
        var label = Boxed(screen, "ab\nabcd", new Vector2(200, 100), l => l.Alignment = Alignment.BottomRight);
        var segments = label.Segments;
        // Both lines end at the box's right edge although "ab" is shorter than "abcd": each line
        // is aligned by its own width.
        Assert.Equal(200f, segments[0].X + segments[0].Width, 2);
        Assert.Equal(200f, segments[1].X + segments[1].Width, 2);
        // Two 24-pixel lines make a block of 48, so the first line starts at 100 - 48 = 52.
        Assert.Equal(100f - 2 * 24f, segments[0].Y, 2);
    }

    [Fact]
    public void TaggedRunsDrawInTheirColourBoldFontAndSize()
    {
        using var screen = UiTestScreen.Start();
        screen.Root.AddLabel("Reward", "Get [ffd700]500[-] <b>gold</b> <size=30>now</size>", 20f, Anchor.TopLeft);
        screen.Frame();
        var texts = screen.Game.Host.LastDrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Text).ToList();
        // Each change of style starts a new command, so the plain spaces between tagged words come
        // out as commands of their own and "gold" is number 3.
        Assert.Equal(["Get ", "500", " ", "gold", " ", "now"], texts.Select(t => t.Text));
        Assert.Equal("FFD700", texts[1].Color.ToHex());
        Assert.Equal(1, texts[3].FontId);
        Assert.Equal(30f, texts[5].FontSize);
        // The trailing space of "Get " has to count in the width, or "500" would be drawn too far
        // left.
        Assert.Equal(texts[0].Position.X + TextMetrics.LineWidth("Get ", 20f), texts[1].Position.X, 2);
    }
}
