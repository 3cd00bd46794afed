/*
 * Covers icons written inside text as tags, from parsing through layout to drawing. RichTextParser
 * turns the markup into runs, a label lays those runs out as segments with a width and a line
 * position, and the registry in UiSystem's Icons decides whether an icon is drawn from shapes or
 * as a glyph. The tests need a started screen for the last two stages, and a frame must run before
 * segments or draw commands are read.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Ui;
using Xunit;

namespace Engine.Tests.Ui;

[Collection(SceneCollection.Name)]
public sealed class InlineIconTests
{
    /// <summary>
    /// Positions and sizes are fractions of the icon. The two parts are easy to pick out later: the
    /// circle by its low blue of 0.2, the box by its narrow width of 0.1.
    /// </summary>
    private static readonly IconPart[] _coin = [IconPart.Circle(0.5f, 0.5f, 0.5f, new Color(1f, 0.8f, 0.2f)), IconPart.Box(0.5f, 0.5f, 0.1f, 0.4f, Color.White)];

    public static TheoryData<string, string> Markups => new()
    {   // marked-up text, the runs as text or [kind:id]
        { "for 1 <icon=coin:3> and", "for 1 |[coin:3]| and" },
        { "<icon=coin:1><icon=coin:-2>", "[coin:1]|[coin:-2]" },
        { "<b>5<icon=gem_2:0></b>", "5|[gem_2:0]" },
        { "<icon=coin:x> <icon=:1> <icon=a b:1> <icon=coin>", "<icon=coin:x> <icon=:1> <icon=a b:1> <icon=coin>" },
    };

    /// <summary>
    /// The bar between runs makes their borders visible: two adjacent icons give no empty text run
    /// between them. A tag with a non-numeric id, no kind, a space in the kind or no id stays in
    /// the text as typed.
    /// </summary>
    [Theory, MemberData(nameof(Markups))]
    public void AnIconTagIsARunOfItsOwnAndAMalformedOneStaysText(string text, string expected)
    {
        var runs = RichTextParser.Parse(text);
        Assert.Equal(expected, string.Join("|", runs.Select(r => r.IsIcon ? $"[{r.IconKind}:{r.IconId}]" : r.Text)));
        Assert.DoesNotContain(RichTextRun.IconChar, RichTextParser.StripTags(text));
    }

    [Fact]
    public void AnInlineIconCountsItsWidthInLayoutAndWrapping()
    {
        using var screen = UiTestScreen.Start();
        // The words are the same in both labels, so the difference in width comes from the two
        // icons alone.
        var plain = screen.Root.AddLabel("Plain", "for 1 and 5", 20f, Anchor.TopLeft, size: new Vector2(600f, 40f));
        var marked = screen.Root.AddLabel("Marked", "for 1 <icon=coin:0> and 5 <icon=coin:1>", 20f, Anchor.TopLeft, size: new Vector2(600f, 40f), position: new Vector2(0f, 50f));
        screen.Frame();

        // Each icon adds its advance plus the space put before it.
        var space = TextMetrics.LineWidth(" ", 20f, 0);
        Assert.Equal(plain.TextSize.X + 2f * (TextLayout.IconAdvance * 20f + space), marked.TextSize.X, 0.01f);
        var icons = marked.Segments.Where(s => s.IconKind is not null).ToList();
        Assert.Equal([0, 1], icons.Select(s => s.IconId));
        Assert.All(icons, s => Assert.Equal(TextLayout.IconAdvance * 20f, s.Width, 0.01f));

        // A box one icon too narrow for the line breaks before the last icon.
        var narrow = screen.Root.AddLabel("Narrow", marked.Text, 20f, Anchor.TopLeft, size: new Vector2(marked.TextSize.X - 5f, 80f), position: new Vector2(0f, 100f));
        narrow.Wrap = true;
        screen.Frame();
        // Segments of one line share their Y, so the number of distinct values is the number of
        // lines.
        Assert.Equal(2, narrow.Segments.Select(s => s.Y).Distinct().Count());
        Assert.NotNull(narrow.Segments[^1].IconKind);
    }

    [Fact]
    public void TextCutAfterAnIconEndsInDotsNotASecondIcon()
    {
        using var screen = UiTestScreen.Start();
        // A box of 100 has room for the first icon but not for the whole text, so the second icon
        // falls in the part that is cut.
        var label = screen.Root.AddLabel("Cut", "price <icon=coin:0> and the rest of a long line <icon=coin:1>", 20f, Anchor.TopLeft, size: new Vector2(100f, 30f));
        label.Overflow = TextOverflow.Ellipsis;
        screen.Frame();

        Assert.Equal([0], label.Segments.Where(s => s.IconKind is not null).Select(s => s.IconId));
        Assert.EndsWith("\u2026", label.Segments[^1].Text, StringComparison.Ordinal);
        Assert.Null(label.Segments[^1].IconKind);
    }

    [Fact]
    public void AnIconWithARecipeIsDrawnFromItsShapesWithoutAGlyph()
    {
        using var screen = UiTestScreen.Start();
        var icons = UiSystem.Require().Icons;
        icons.Define("coin", 0, _coin);
        // This style covers the whole kind and comes after the recipe, yet id 0 keeps its recipe
        // and has an empty glyph. Id 1 has no recipe and falls back to "C".
        icons.Define("coin", new IconStyle(IconShape.Circle, Glyph: _ => "C"));
        // A recipe may also be a function of the id; null means that the id has none.
        icons.Define("gem", id => id == 2 ? _coin : null);
        Assert.Equal("", icons.GlyphOf("coin", 0));
        Assert.Equal("C", icons.GlyphOf("coin", 1));
        Assert.True(icons.HasRecipe("gem", 2));
        Assert.False(icons.HasRecipe("gem", 3));

        screen.Root.AddLabel("Price", "5<icon=coin:0>", 24f, Anchor.TopLeft, size: new Vector2(200f, 40f));
        screen.Frame();
        var commands = screen.Game.Host.LastDrawList.Commands.ToArray();
        Assert.Equal(["5"], commands.Where(c => c.Kind == DrawKind.Text).Select(c => c.Text));
        // Blue below 0.5 singles out the coin's circle, whose blue is 0.2.
        Assert.Contains(commands, c => c.Kind == DrawKind.Ellipse && c.Color.B < 0.5f);
    }

    [Fact]
    public void ATintDimsEveryPartOfARecipe()
    {
        using var screen = UiTestScreen.Start();
        UiSystem.Require().Icons.Define("coin", 0, _coin);
        var icon = screen.Root.AddIcon("Coin", "coin", 0, Anchor.Center, new Vector2(64f));
        icon.Tint = new Color(0.5f, 0.5f, 0.5f);
        screen.Frame();
        // The box is 0.1 * 64 = 6.4 wide, so the limit of 10 finds it. It is white, so after the
        // tint its colour equals the tint itself.
        var box = screen.Game.Host.LastDrawList.Commands.ToArray().Single(c => c.Kind == DrawKind.Rect && c.Size.X < 10f);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), box.Color);
    }
}
