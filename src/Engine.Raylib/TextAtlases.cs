using System.Numerics;
using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>
/// The glyph atlases of the shipped fonts and of their fallbacks. Each character is drawn from the
/// font <see cref="TextMetrics.GlyphSource"/> names and advanced by the engine's own metrics, so
/// headless layout matches the picture. Atlases hold only the characters that were drawn so far.
/// </summary>
internal sealed class TextAtlases : IDisposable
{
    // The glyph box is one font size tall; centre it in the taller line the metrics report.
    private const float HalfLeading = (TextMetrics.LineHeightFactor - 1f) * 0.5f;
    private const string ExtraCharacters = "\u2013\u2014\u2018\u2019\u201A\u201C\u201D\u201E\u2022\u2026\u2039\u203A\u20AC\u2122\u2212\u2190\u2191\u2192\u2193";

    private readonly FontAtlas[] _fonts;
    private readonly FontAtlas?[] _fallbacks;
    private readonly IReadOnlyList<string> _fallbackPaths;
    // Per atlas slot (the fonts, then the fallbacks): characters the current draw list needs and the atlas lacks.
    private readonly List<int>[] _pending;
    private readonly HashSet<int> _queued = [];

    /// <summary>Atlases from fonts whose glyphs <see cref="PrepareFonts"/> started drawing.</summary>
    public TextAtlases(IReadOnlyList<FontAtlas.Prepared> fonts)
    {
        ArgumentNullException.ThrowIfNull(fonts);
        _fonts = new FontAtlas[fonts.Count];
        for (var i = 0; i < _fonts.Length; i++)
        {
            _fonts[i] = FontAtlas.Load(fonts[i]);
        }
        _fallbackPaths = TextMetrics.FallbackPaths;
        _fallbacks = new FontAtlas?[_fallbackPaths.Count];
        _pending = new List<int>[_fonts.Length + _fallbacks.Length];
        for (var i = 0; i < _pending.Length; i++)
        {
            _pending[i] = [];
        }
    }

    /// <summary>Starts drawing the first characters of each font, one worker a font, while the window opens.</summary>
    public static FontAtlas.Prepared[] PrepareFonts(IReadOnlyList<string> fontPaths)
    {
        ArgumentNullException.ThrowIfNull(fontPaths);
        var first = FirstCodepoints();
        return [.. fontPaths.Select(path => FontAtlas.Prepare(path, first))];
    }

    /// <summary>
    /// Adds every character of the list's texts that an atlas still lacks, one rasterisation per atlas
    /// at most. Call before drawing the list: an atlas must not change between its glyphs.
    /// </summary>
    public void Prepare(DrawList drawList)
    {
        ArgumentNullException.ThrowIfNull(drawList);
        var any = false;
        foreach (ref readonly var command in drawList.Commands)
        {
            if (command.Kind == DrawKind.Text && command.Text is { Length: > 0 } text)
            {
                any |= Queue(text, FontIdFor(command.FontId));
            }
        }
        if (!any)
        {
            return;
        }
        for (var slot = 0; slot < _pending.Length; slot++)
        {
            var pending = _pending[slot];
            if (pending.Count == 0)
            {
                continue;
            }
            if (slot < _fonts.Length)
            {
                _fonts[slot].Grow(pending);
            }
            else if (_fallbacks[slot - _fonts.Length] is { } fallback)
            {
                fallback.Grow(pending);
            }
            else
            {
                _fallbacks[slot - _fonts.Length] = FontAtlas.Load(_fallbackPaths[slot - _fonts.Length], pending);
            }
            pending.Clear();
        }
        _queued.Clear();
    }

    /// <summary>Draws text whose top-left is at <paramref name="position"/> in design pixels.</summary>
    public void Draw(string text, int fontId, Vector2 position, float fontSize, in Letterbox box, Raylib_cs.Color tint)
    {
        ArgumentNullException.ThrowIfNull(text);
        var own = FontIdFor(fontId);
        var lineHeight = fontSize * TextMetrics.LineHeightFactor;
        var x = position.X;
        var y = position.Y + fontSize * HalfLeading;
        var windowSize = fontSize * box.Scale;
        foreach (var c in text)
        {
            if (c == '\n')
            {
                x = position.X;
                y += lineHeight;
                continue;
            }
            if (c > ' ')
            {
                var source = TextMetrics.GlyphSource(c, own);
                var index = source >= 0 ? _fallbacks[source]?.IndexOf(c) ?? -1 : -1;
                if (index >= 0)
                {
                    var scale = TextMetrics.FallbackScale(source, own);
                    var at = new Vector2(x, y + fontSize * TextMetrics.FallbackDrop(source, own));
                    _fallbacks[source]!.DrawGlyph(index, box.ToWindow(at), windowSize * scale, tint);
                }
                else
                {
                    var atlas = _fonts[own];
                    index = atlas.IndexOf(c);
                    atlas.DrawGlyph(index >= 0 ? index : atlas.MissingGlyph, box.ToWindow(new Vector2(x, y)), windowSize, tint);
                }
            }
            x += TextMetrics.Advance(c, fontId) * fontSize;
        }
    }

    /// <summary>Unknown ids draw in the regular font.</summary>
    private int FontIdFor(int fontId) => (uint)fontId < (uint)_fonts.Length ? fontId : 0;

    private bool Queue(string text, int fontId)
    {
        var any = false;
        foreach (var c in text)
        {
            if (c <= ' ')
            {
                continue;
            }
            var source = TextMetrics.GlyphSource(c, fontId);
            int slot;
            if (source >= 0)
            {
                if (_fallbacks[source]?.IndexOf(c) >= 0)
                {
                    continue;
                }
                slot = _fonts.Length + source;
            }
            else
            {
                // A character no font has draws as the missing glyph; rasterising it would only add a box.
                if (_fonts[fontId].IndexOf(c) >= 0 || TextMetrics.Font(fontId)?.HasGlyph(c) != true)
                {
                    continue;
                }
                slot = fontId;
            }
            if (_queued.Add(slot << 16 | c))
            {
                _pending[slot].Add(c);
                any = true;
            }
        }
        return any;
    }

    private static int[] FirstCodepoints()
    {
        var codepoints = new List<int>();
        for (var c = 32; c < 127; c++)
        {
            codepoints.Add(c);
        }
        for (var c = 160; c < 256; c++)
        {
            codepoints.Add(c);
        }
        foreach (var c in ExtraCharacters)
        {
            codepoints.Add(c);
        }
        return [.. codepoints];
    }

    public void Dispose()
    {
        foreach (var font in _fonts)
        {
            font.Dispose();
        }
        foreach (var fallback in _fallbacks)
        {
            fallback?.Dispose();
        }
    }
}
