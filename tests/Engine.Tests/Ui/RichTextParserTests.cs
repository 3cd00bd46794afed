/*
 * Checks how RichTextParser.Parse splits marked-up text into runs with optional colour, bold and
 * size, and how TextLayout draws such runs. The Markups table feeds one theory, which flattens the
 * runs to a single string for comparison. That flat form leaves out alpha, so a separate test
 * reads it from the run itself.
 */
using Engine.Mathematics;
using Engine.Ui;
using Xunit;

namespace Engine.Tests.Ui;

public sealed class RichTextParserTests
{
    private static readonly Color _red = Color.FromBytes(255, 0, 0);
    private static readonly Color _green = Color.FromBytes(0, 255, 0);

    /// <summary>
    /// A dash means the run leaves that property unset. An opening tag the parser can't read, such
    /// as a five-digit colour or size 0, stays in the text, while a closing tag with nothing open
    /// is dropped.
    /// </summary>
    public static TheoryData<string, string> Markups => new()
    {   // marked-up text, the runs as text|colour|bold|size
        { "plain", "plain|-|-|-" },
        { "<color=#ff0000>red</color> rest", "red|FF0000|-|- ;  rest|-|-|-" },
        { "[ff0000]red[-] rest", "red|FF0000|-|- ;  rest|-|-|-" },
        { "[48FF42FF]1 day[-] left", "1 day|48FF42|-|- ;  left|-|-|-" },
        { "a<b>bold</b>c", "a|-|-|- ; bold|-|b|- ; c|-|-|-" },
        { "<size=40>big</size>", "big|-|-|40" },
        { "<color=#ff0000>r<color=#00ff00>g</color>r</color>", "r|FF0000|-|- ; g|00FF00|-|- ; r|FF0000|-|-" },
        { "[ff0000]r<color=#00ff00>g[-]r[-]x", "r|FF0000|-|- ; g|00FF00|-|- ; r|FF0000|-|- ; x|-|-|-" },
        { "<b><color=#00ff00><size=12>all</size></color></b>", "all|00FF00|b|12" },
        { "<color=#ff000080>half</color>", "half|FF0000|-|-" },
        { "unclosed <b>bold", "unclosed |-|-|- ; bold|-|b|-" },
        { "stray</b>[-]</color> end", "stray end|-|-|-" },
        { "1 < 2 and [x] <i>it</i>", "1 < 2 and [x] <i>it</i>|-|-|-" },
        { "<color=red>named</color>", "<color=red>named|-|-|-" },
        { "[12345]short[-]", "[12345]short|-|-|-" },
        { "<size=0>zero</size>", "<size=0>zero|-|-|-" },
        { "", "" },
    };

    [Theory]
    [InlineData(1000f, true)]   // fits on one line: the label's own string is drawn, no copy
    [InlineData(40f, false)]    // cut with dots: a piece of its own
    public void APlainLineIsDrawnFromTheTextItself(float width, bool same)
    {
        // Joined at run time, so this is not an interned literal and reference equality holds only
        // if this very instance is passed on.
        var text = string.Concat("Rival ", "07");
        var layout = new TextLayout();

        layout.Build(RichTextParser.Parse(text), 20f, 0, 1f, width, 100f, false, TextOverflow.Ellipsis, Alignment.TopLeft, new System.Numerics.Vector2(width, 100f));

        var segment = Assert.Single(layout.Segments);
        Assert.Equal(same, !segment.Text.EndsWith('\u2026'));
        Assert.Equal(same, ReferenceEquals(text, segment.Text));
    }

    [Theory, MemberData(nameof(Markups))]
    public void SplitsBothMarkupsIntoStyledRuns(string text, string expected)
    {
        var runs = RichTextParser.Parse(text);
        // The invariant culture keeps a size from changing its decimal sign with the machine.
        var described = string.Join(" ; ", runs.Select(r =>
            $"{r.Text}|{(r.Color is { } c ? c.ToHex() : "-")}|{(r.Bold ? "b" : "-")}|{(r.Size is { } s ? s.ToString(System.Globalization.CultureInfo.InvariantCulture) : "-")}"));
        Assert.Equal(expected, described);
    }

    [Fact]
    public void EightDigitColourKeepsItsAlpha()
    {
        var run = Assert.Single(RichTextParser.Parse("<color=#ff000080>half</color>"));
        // Hex 80 is 128, so the alpha is 128 / 255, about 0.502.
        Assert.Equal(128 / 255f, run.Color!.Value.A, 3);
        Assert.Equal(_red with { A = run.Color.Value.A }, run.Color);
        Assert.NotEqual(_green, run.Color);
    }
}
