using System.Numerics;
using Engine.Rendering;

namespace Engine.Ui;

/// <summary>
/// Breaks styled runs into lines (on spaces and the word ends of <see cref="LineBreaks"/>, or between the
/// letters of a word longer than a line, never inside a letter and its marks), applies the overflow rule and
/// places every piece. Built again only when the text, style or box changes.
/// </summary>
public sealed class TextLayout
{
    /// <summary>The width of an inline icon in ems: its square and a little room either side.</summary>
    public const float IconAdvance = 1.2f;

    private const char EllipsisChar = '\u2026';
    private readonly List<char> _chars = [];
    private readonly List<int> _styles = [];
    // Each character's width, measured once per build: breaking, measuring and placing all read it.
    private readonly List<float> _advances = [];
    private readonly List<BreakKind> _breaks = [];
    private float[] _shaped = [];
    private readonly List<(float Size, int FontId, RichTextRun Run)> _styleTable = [];
    private readonly List<(int Start, int End, float Width, float Height)> _lines = [];
    private readonly List<TextSegment> _segments = [];

    public IReadOnlyList<TextSegment> Segments => _segments;

    /// <summary>Width of the widest kept line and height of the kept lines.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>True when lines were dropped or a line was shortened to fit.</summary>
    public bool Overflowed { get; private set; }

    public void Build(IReadOnlyList<RichTextRun> runs, float fontSize, int fontId, float lineSpacing,
        float maxWidth, float maxHeight, bool wrap, TextOverflow overflow, Alignment alignment, Vector2 box, float tagScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(runs);
        Flatten(runs, fontSize, fontId, tagScale);
        BreakLines(wrap ? maxWidth : float.PositiveInfinity, fontSize, lineSpacing);
        Overflowed = false;
        if (overflow != TextOverflow.Overflow)
        {
            Cut(maxWidth, maxHeight, overflow == TextOverflow.Ellipsis);
        }
        Place(alignment, box);
    }

    private void Flatten(IReadOnlyList<RichTextRun> runs, float fontSize, int fontId, float tagScale)
    {
        _chars.Clear();
        _styles.Clear();
        _advances.Clear();
        _styleTable.Clear();
        for (var r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            var style = _styleTable.Count;
            var size = run.Size is { } tagged ? tagged * tagScale : fontSize;
            var font = run.Bold ? 1 : fontId;
            _styleTable.Add((size, font, run));
            var shaped = !run.IsIcon && TextShaper.AnyNeedsShaping(run.Text);
            if (shaped)
            {
                if (_shaped.Length < run.Text.Length)
                {
                    _shaped = new float[Math.Max(run.Text.Length, _shaped.Length * 2)];
                }
                TextShaper.Advances(run.Text, font, _shaped);
            }
            for (var i = 0; i < run.Text.Length; i++)
            {
                var c = run.Text[i];
                _chars.Add(c);
                _styles.Add(style);
                _advances.Add(run.IsIcon ? IconAdvance * size : (shaped ? _shaped[i] : TextMetrics.Advance(c, font)) * size);
            }
        }
        FindBreaks();
    }

    private void FindBreaks()
    {
        _breaks.Clear();
        var chars = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_chars);
        var plain = true;
        foreach (var c in chars)
        {
            if (c >= 0x0300 || c == '\r')
            {
                plain = false;
                break;
            }
        }
        System.Runtime.InteropServices.CollectionsMarshal.SetCount(_breaks, chars.Length);
        var breaks = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_breaks);
        if (plain)
        {
            // Every character is a cluster of its own and spaces are the only word ends.
            breaks.Fill(BreakKind.Cluster);
            return;
        }
        LineBreaks.Find(chars, breaks);
    }

    private float Advance(int index) => _advances[index];

    private void BreakLines(float maxWidth, float fontSize, float lineSpacing)
    {
        _lines.Clear();
        var start = 0;
        var width = 0f;
        var lastSpace = -1;
        // The last word end that is no space: the line ends before it and the next starts with it.
        var lastWord = -1;
        for (var i = 0; i < _chars.Count; i++)
        {
            var c = _chars[i];
            if (c == '\n')
            {
                AddLine(start, i, fontSize, lineSpacing);
                start = i + 1;
                width = 0f;
                lastSpace = -1;
                lastWord = -1;
                continue;
            }
            var advance = Advance(i);
            if (i > start && c != ' ' && _breaks[i] == BreakKind.Word)
            {
                lastWord = i;
            }
            // Past the line's end: at the last word end, else (a word longer than the line) before this letter,
            // unless it belongs to the one before: then at the next letter that may start a line.
            if (width + advance > maxWidth && i > start && c != ' ' && (lastSpace > start || lastWord > start || _breaks[i] != BreakKind.Never))
            {
                if (lastSpace > start && lastSpace >= lastWord)
                {
                    AddLine(start, lastSpace, fontSize, lineSpacing);
                    start = lastSpace + 1;
                }
                else if (lastWord > start)
                {
                    AddLine(start, lastWord, fontSize, lineSpacing);
                    start = lastWord;
                }
                else
                {
                    AddLine(start, i, fontSize, lineSpacing);
                    start = i;
                }
                lastSpace = -1;
                lastWord = -1;
                width = 0f;
                for (var j = start; j < i; j++)
                {
                    width += Advance(j);
                }
            }
            if (c == ' ')
            {
                lastSpace = i;
            }
            width += advance;
        }
        AddLine(start, _chars.Count, fontSize, lineSpacing);
    }

    private void AddLine(int start, int end, float fontSize, float lineSpacing)
    {
        var trimmed = end;
        while (trimmed > start && _chars[trimmed - 1] == ' ')
        {
            trimmed--;
        }
        var width = 0f;
        var size = start < end ? 0f : fontSize;
        for (var i = start; i < end; i++)
        {
            size = MathF.Max(size, _styleTable[_styles[i]].Size);
            if (i < trimmed)
            {
                width += Advance(i);
            }
        }
        _lines.Add((start, trimmed, width, size * TextMetrics.LineHeightFactor * lineSpacing));
    }

    private void Cut(float maxWidth, float maxHeight, bool ellipsis)
    {
        var height = 0f;
        var keep = 0;
        while (keep < _lines.Count && (keep == 0 || height + _lines[keep].Height <= maxHeight + 0.01f))
        {
            height += _lines[keep].Height;
            keep++;
        }
        var dropped = keep < _lines.Count;
        if (dropped)
        {
            _lines.RemoveRange(keep, _lines.Count - keep);
        }
        var last = _lines[^1];
        var tooWide = last.Width > maxWidth + 0.01f;
        if (!dropped && !tooWide)
        {
            return;
        }
        Overflowed = true;
        if (!ellipsis || last.End == last.Start)
        {
            return;
        }
        var styleOfLast = _styles[last.End - 1];
        var style = _styleTable[styleOfLast];
        if (style.Run.IsIcon)
        {
            // The dots after an icon are text in the icon's size, not a second icon.
            style = (style.Size, style.FontId, style.Run with { Text = "", IconKind = null });
            styleOfLast = _styleTable.Count;
            _styleTable.Add(style);
        }
        var dots = TextMetrics.Advance(EllipsisChar, style.FontId) * style.Size;
        var end = last.End;
        var width = last.Width;
        while (end > last.Start && width + dots > maxWidth)
        {
            end--;
            width -= Advance(end);
        }
        // Never a letter without its marks (a shaped cluster's width sits on its first character).
        while (end > last.Start && end < _breaks.Count && _breaks[end] == BreakKind.Never)
        {
            end--;
            width -= Advance(end);
        }
        while (end > last.Start && _chars[end - 1] == ' ')
        {
            end--;
            width -= Advance(end);
        }
        _chars.Insert(end, EllipsisChar);
        _styles.Insert(end, styleOfLast);
        _advances.Insert(end, dots);
        _breaks.Insert(end, BreakKind.Cluster);
        _lines[^1] = (last.Start, end + 1, width + dots, last.Height);
    }

    private void Place(Alignment alignment, Vector2 box)
    {
        _segments.Clear();
        var align = alignment.ToFraction();
        var blockHeight = 0f;
        var widest = 0f;
        foreach (var line in _lines)
        {
            blockHeight += line.Height;
            widest = MathF.Max(widest, line.Width);
        }
        Size = new Vector2(widest, blockHeight);
        var y = (box.Y - blockHeight) * align.Y;
        foreach (var line in _lines)
        {
            var x = (box.X - line.Width) * align.X;
            var i = line.Start;
            while (i < line.End)
            {
                var style = _styles[i];
                var from = i;
                var width = 0f;
                while (i < line.End && _styles[i] == style)
                {
                    width += Advance(i);
                    i++;
                }
                var entry = _styleTable[style];
                // Smaller runs sit on the line's baseline area rather than floating at its top.
                var drop = line.Height - entry.Size * TextMetrics.LineHeightFactor;
                var piece = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_chars).Slice(from, i - from);
                // A piece that is its whole run (a one-line plain text) shows the run's own string.
                var text = piece.SequenceEqual(entry.Run.Text) ? entry.Run.Text : new string(piece);
                _segments.Add(new TextSegment(text, x, y + drop * 0.8f, entry.Size, entry.Run.Color, entry.FontId, width, entry.Run.IconKind, entry.Run.IconId));
                x += width;
            }
            y += line.Height;
        }
    }
}
