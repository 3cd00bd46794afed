using System.Globalization;
using Engine.Mathematics;

namespace Engine.Ui;

/// <summary>
/// Splits marked-up text into styled runs. Tags: &lt;color=#rrggbb&gt; (or #rrggbbaa) ... &lt;/color&gt;,
/// &lt;b&gt; ... &lt;/b&gt;, &lt;size=n&gt; ... &lt;/size&gt;, the older colour markup [rrggbb] (or [rrggbbaa]) ... [-], and
/// &lt;icon=kind:id&gt;, an inline icon in the size around it. Both colour markups share one stack. Anything that is not a well-formed tag stays as text, and
/// a closing tag with nothing open is dropped.
/// </summary>
public static class RichTextParser
{
    private static readonly string _iconText = RichTextRun.IconChar.ToString();

    // The tag stacks, kept between parses so that a label changing its text every second makes no garbage.
    [ThreadStatic]
    private static List<Color>? _colors;
    [ThreadStatic]
    private static List<float>? _sizes;

    public static List<RichTextRun> Parse(string text)
    {
        var runs = new List<RichTextRun>();
        Parse(text, runs);
        return runs;
    }

    public static void Parse(string text, List<RichTextRun> runs)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(runs);
        runs.Clear();
        // Text with no tag is one plain run of the text itself: a list row changing names parses nothing.
        if (text.AsSpan().IndexOfAny('<', '[') < 0)
        {
            if (text.Length > 0)
            {
                runs.Add(new RichTextRun(text, null, false, null));
            }
            return;
        }
        Parse(text, runs, null);
    }

    /// <summary>
    /// Parses text held in a buffer. Each run's text comes from <paramref name="pieces"/>, which hands back a
    /// string it already has for the same characters, so text changing in place makes no new strings.
    /// </summary>
    public static void Parse(ReadOnlySpan<char> text, List<RichTextRun> runs, TextPieces? pieces)
    {
        ArgumentNullException.ThrowIfNull(runs);
        runs.Clear();
        var colors = _colors ??= [];
        var sizes = _sizes ??= [];
        colors.Clear();
        sizes.Clear();
        var bold = 0;
        // The text between two applied tags is always one stretch of the source.
        var pending = 0;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if ((c == '<' || c == '[') && TryTag(text, i, out var tag, out var length))
            {
                var before = Style(colors, sizes, bold);
                if (TryIcon(tag, out var kind, out var id))
                {
                    Flush(text[pending..i], before, runs, pieces);
                    runs.Add(new RichTextRun(_iconText, before.Color, before.Bold, before.Size, kind, id));
                    i += length;
                    pending = i;
                    continue;
                }
                var applied = Apply(tag, colors, sizes, ref bold);
                if (applied)
                {
                    Flush(text[pending..i], before, runs, pieces);
                    i += length;
                    pending = i;
                    continue;
                }
            }
            i++;
        }
        Flush(text[pending..], Style(colors, sizes, bold), runs, pieces);
    }

    /// <summary>The text with every tag (inline icons too) taken out.</summary>
    public static string StripTags(string text)
    {
        var runs = Parse(text);
        return runs.Count == 1 && !runs[0].IsIcon ? runs[0].Text : string.Concat(runs.Where(r => !r.IsIcon).Select(r => r.Text));
    }

    private static (Color? Color, float? Size, bool Bold) Style(List<Color> colors, List<float> sizes, int bold) =>
        (colors.Count > 0 ? colors[^1] : null, sizes.Count > 0 ? sizes[^1] : null, bold > 0);

    private static void Flush(ReadOnlySpan<char> pending, (Color? Color, float? Size, bool Bold) style, List<RichTextRun> runs, TextPieces? pieces)
    {
        if (pending.Length == 0)
        {
            return;
        }
        if (pieces is not null)
        {
            // One run per piece: the layout then draws each piece's kept string as it is.
            while (pending.Length > 0)
            {
                var piece = pieces.Take(pending, out var length);
                runs.Add(new RichTextRun(piece, style.Color, style.Bold, style.Size));
                pending = pending[length..];
            }
            return;
        }
        // Tags that changed nothing (a stray closing tag) leave one run, not two.
        if (runs.Count > 0 && runs[^1] is { IsIcon: false } last && last.Color == style.Color && last.Bold == style.Bold && last.Size == style.Size)
        {
            runs[^1] = last with { Text = string.Concat(last.Text, pending) };
        }
        else
        {
            runs.Add(new RichTextRun(pending.ToString(), style.Color, style.Bold, style.Size));
        }
    }

    private static bool TryTag(ReadOnlySpan<char> text, int start, out ReadOnlySpan<char> tag, out int length)
    {
        var close = text[start] == '<' ? '>' : ']';
        var found = text[(start + 1)..].IndexOf(close);
        var end = found < 0 ? -1 : start + 1 + found;
        if (end < 0 || end - start > 24)
        {
            tag = default;
            length = 0;
            return false;
        }
        tag = text.Slice(start, end - start + 1);
        length = end - start + 1;
        return true;
    }

    // <icon=kind:id>: the kind is letters, digits and underscores, the id a whole number.
    private static bool TryIcon(ReadOnlySpan<char> tag, out string kind, out int id)
    {
        kind = "";
        id = 0;
        if (tag[0] != '<' || !tag[1..].StartsWith("icon=", StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }
        var body = tag[6..^1];
        var colon = body.IndexOf(':');
        if (colon <= 0 || !int.TryParse(body[(colon + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out id))
        {
            return false;
        }
        foreach (var c in body[..colon])
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '_')
            {
                return false;
            }
        }
        kind = body[..colon].ToString();
        return true;
    }

    private static bool Apply(ReadOnlySpan<char> tag, List<Color> colors, List<float> sizes, ref int bold)
    {
        if (tag[0] == '[')
        {
            var inner = tag[1..^1];
            if (inner is "-")
            {
                Pop(colors);
                return true;
            }
            if (inner.Length is 6 or 8 && Color.TryParseHex(inner, out var old))
            {
                colors.Add(old);
                return true;
            }
            return false;
        }
        var body = tag[1..^1];
        if (body.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            bold++;
            return true;
        }
        if (body.Equals("/b", StringComparison.OrdinalIgnoreCase))
        {
            bold = Math.Max(0, bold - 1);
            return true;
        }
        if (body.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            Pop(colors);
            return true;
        }
        if (body.Equals("/size", StringComparison.OrdinalIgnoreCase))
        {
            Pop(sizes);
            return true;
        }
        if (body.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            var value = body[6..].Trim('"');
            if (value.Length > 0 && value[0] == '#' && Color.TryParseHex(value, out var color))
            {
                colors.Add(color);
                return true;
            }
            return false;
        }
        if (body.StartsWith("size=", StringComparison.OrdinalIgnoreCase)
            && float.TryParse(body[5..], NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0f)
        {
            sizes.Add(size);
            return true;
        }
        return false;
    }

    private static void Pop<T>(List<T> stack)
    {
        if (stack.Count > 0)
        {
            stack.RemoveAt(stack.Count - 1);
        }
    }
}
