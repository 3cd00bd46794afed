/*
 * Checks that a label given its text as a span of characters shows the same as one given a string,
 * and that updates from a reused buffer allocate nothing once warmed up. The label tests start a
 * screen, set the text, usually run a frame, and then read the label's text, its segments or the
 * draw commands. Others go a level below, to TextPieces, which cuts text into strings that can be
 * handed out again. Placed brings the segments of two labels into one comparable form.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Xunit;

namespace Engine.Tests.Ui;

/// <summary>A label shown from a reused buffer, as countdowns do.</summary>
[Collection(SceneCollection.Name)]
public sealed class LabelSpanTextTests
{
    [Theory]
    [InlineData("Ends in 01:02:03", false, false)]
    [InlineData("SALE\n[48FF42FF]1 day 02:03:04", false, false)]
    [InlineData("Get [ffd700]500[-] <b>gold</b> <size=30>now</size>", false, false)]
    [InlineData("gold 12 gold 345 gold gold6789 gold", true, false)]
    [InlineData("[ffd700]7[-] plain 12", false, true)]
    public void ShowsWhatTheSameTextSetAsAStringShows(string text, bool wrap, bool plain)
    {
        using var screen = UiTestScreen.Start();
        // One pixel more than "gold 12 gold" needs, so the longer text of the wrapping row has to
        // break; the other rows get a 400-pixel box.
        var size = new Vector2(wrap ? TextMetrics.LineWidth("gold 12 gold", 20f) + 1f : 400f, 200f);
        var fromString = screen.Root.AddLabel("String", text, 20f, Anchor.TopLeft, size);
        var fromSpan = screen.Root.AddLabel("Span", "", 20f, Anchor.TopLeft, size);
        foreach (var label in new[] { fromString, fromSpan })
        {
            label.Wrap = wrap;
            label.RichText = !plain;
        }
        // The span starts inside another string, so the label sees characters only and the
        // original string object can't be taken from it.
        fromSpan.SetText(("x" + text).AsSpan(1));
        screen.Frame();

        Assert.Equal(text, fromSpan.Text);
        Assert.Equal(Placed(fromString), Placed(fromSpan));
        Assert.Equal(fromString.TextSize, fromSpan.TextSize);
    }

    [Fact]
    public void ATickingCountdownMakesNoNewStringsOnceItsNumbersWereShown()
    {
        using var screen = UiTestScreen.Start();
        var label = screen.Root.AddLabel("Time", "", 20f, Anchor.TopLeft, new Vector2(300f, 80f));
        var buffer = new char[32];
        void Show(int second)
        {
            "EVENT\n[48FF42FF]1 day 00:00:".CopyTo(buffer);
            // The prefix is 28 characters long (5 + line break + 10 for the tag + 12), so the
            // seconds go to 28 and 29 and the text is 30 long: 42 writes '4' and '2'.
            buffer[28] = (char)('0' + second / 10);
            buffer[29] = (char)('0' + second % 10);
            label.SetText(buffer.AsSpan(0, 30));
            _ = label.Segments;
        }
        // Warm-up: each number from 00 to 59 is shown once, so strings that are kept for reuse
        // exist before the measuring starts.
        for (var second = 0; second < 60; second++)
        {
            Show(second);
        }
        screen.Frame();

        // The counter covers this thread alone, so allocations of tests on other threads don't
        // disturb the zero expected below.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var second = 59; second >= 0; second--)
        {
            Show(second);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Show(42);
        screen.Frame();
        // Line break and colour tag aren't drawn, so the joined commands read "EVENT1 day" while
        // label.Text still holds both.
        var texts = screen.Game.Host.LastDrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Text).Select(c => c.Text);
        Assert.Equal("EVENT1 day 00:00:42", string.Concat(texts));
        Assert.Equal("EVENT\n[48FF42FF]1 day 00:00:42", label.Text);
    }

    [Fact]
    public void AStringSetAfterASpanReplacesIt()
    {
        using var screen = UiTestScreen.Start();
        var label = screen.Root.AddLabel("Time", "", 20f, Anchor.TopLeft, new Vector2(300f, 40f));
        label.SetText("00:59");
        screen.Frame();
        label.Text = "Ended";
        screen.Frame();
        Assert.Equal("Ended", string.Concat(label.Segments.Select(s => s.Text)));
        // Equal literals are one object, so Assert.Same demands the very string set above; an
        // equal copy built from characters would fail.
        label.SetText("Ended");
        Assert.Same("Ended", label.Text);
    }

    [Fact]
    public void PiecesAreCutAtDigitsAndLineBreaksAndKeptForTheNextText()
    {
        var pieces = new TextPieces();
        var seen = new List<string>();
        foreach (var text in new[] { "ab 12:05\nx", "ab 12:06\nx" })
        {
            var rest = text.AsSpan();
            while (!rest.IsEmpty)
            {
                // Take returns the piece at the front and reports how many characters it covers;
                // the slice below moves past them.
                seen.Add(pieces.Take(rest, out var length));
                rest = rest[length..];
            }
        }
        // Pieces that aren't numbers are "ab ", ":", the line break and "x", which makes the count
        // of 4 checked at the end.
        Assert.Equal(["ab ", "12", ":", "05", "\n", "x", "ab ", "12", ":", "06", "\n", "x"], seen);
        Assert.Same(seen[0], seen[6]);
        Assert.Same(seen[1], seen[7]);
        // Numbers are shared by all labels rather than kept in each one's pieces.
        Assert.Equal(4, pieces.Count);
    }

    [Theory]
    [InlineData("7", true)]
    [InlineData("07", true)]
    [InlineData("59", true)]
    [InlineData("120", true)]
    [InlineData("1234", false)]  // longer numbers are kept per label
    public void ShortNumbersAreOneStringForEveryLabel(string number, bool shared)
    {
        // Two separate TextPieces and two different source strings: the same reference can only
        // come from storage that both share.
        var first = new TextPieces().Take(("x" + number).AsSpan(1), out var length);
        var second = new TextPieces().Take(("y" + number).AsSpan(1), out _);

        Assert.Equal(number.Length, length);
        Assert.Equal(number, first);
        Assert.Equal(number, second);
        Assert.Equal(shared, ReferenceEquals(first, second));
    }

    private static List<(string Text, float X, float Y, float Size, Color? Color, int FontId)> Placed(Label label)
    {
        // Pieces may split a run: compare the laid-out text per line and style, and the lines' starts.
        var placed = new List<(string, float, float, float, Color?, int)>();
        foreach (var s in label.Segments)
        {
            // The pattern only names the parts of the last entry. A segment of the same line and
            // style is appended to it and the entry keeps its first X, so "1" + "2" at one Y
            // compares equal to "12".
            if (placed.Count > 0 && placed[^1] is var (text, x, y, size, color, font) && y == s.Y && size == s.Size && color == s.Color && font == s.FontId)
            {
                placed[^1] = (text + s.Text, x, y, size, color, font);
                continue;
            }
            placed.Add((s.Text, MathF.Round(s.X, 2), s.Y, s.Size, s.Color, s.FontId));
        }
        return placed;
    }
}
