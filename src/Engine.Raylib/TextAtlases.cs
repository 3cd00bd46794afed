using System.Numerics;
using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>
/// The glyph atlases of the shipped fonts and of their fallbacks. Each character is drawn from the
/// font <see cref="TextMetrics.GlyphSource"/> names and advanced by the engine's own metrics, and a text
/// with shaped characters (Thai) is drawn glyph by glyph where <see cref="TextShaper"/> puts them, so
/// headless layout matches the picture. Atlases hold only the glyphs that were drawn so far.
/// </summary>
internal sealed class TextAtlases : IDisposable
{
    // The glyph box is one font size tall; centre it in the taller line the metrics report.
    private const float HalfLeading = (TextMetrics.LineHeightFactor - 1f) * 0.5f;
    private const string ExtraCharacters = "\u2013\u2014\u2018\u2019\u201A\u201C\u201D\u201E\u2022\u2026\u2039\u203A\u20AC\u2122\u2212\u2190\u2191\u2192\u2193";

    private readonly FontAtlas[] _fonts;
    private readonly FontAtlas?[] _fallbacks;
    private readonly IReadOnlyList<string> _fallbackPaths;
    // Per atlas slot (the fonts, then the fallbacks): glyphs the current draw list needs and the atlas lacks.
    private readonly List<int>[] _pending;
    private readonly HashSet<int> _queued = [];
    // The atlas raylib's shapes read now (see FontAtlas.LendToShapes): small shapes follow the text drawn last.
    private FontAtlas? _lentToShapes;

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

    /// <summary>Starts drawing the first characters of each font (font id i at index i), one worker a font, while the window opens.</summary>
    public static FontAtlas.Prepared[] PrepareFonts(IReadOnlyList<string> fontPaths)
    {
        ArgumentNullException.ThrowIfNull(fontPaths);
        var first = FirstCodepoints();
        return [.. fontPaths.Select((path, id) => FontAtlas.Prepare(path, GlyphsOf(first, -1, id), TextShaper.GlyphOf('?', -1, id)))];
    }

    private static List<int> GlyphsOf(IEnumerable<int> codepoints, int source, int fontId)
    {
        var glyphs = new List<int>();
        foreach (var c in codepoints)
        {
            var glyph = TextShaper.GlyphOf((char)c, source, fontId);
            if (glyph != 0 && !glyphs.Contains(glyph))
            {
                glyphs.Add(glyph);
            }
        }
        return glyphs;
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
                any |= Queue(text, command.FontId);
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
                var source = slot - _fonts.Length;
                _fallbacks[source] = FontAtlas.Load(_fallbackPaths[source], pending, TextShaper.GlyphOf('?', source, 0));
            }
            pending.Clear();
        }
        _queued.Clear();
    }

    /// <summary>Draws text whose top-left is at <paramref name="position"/> in design pixels.</summary>
    public void Draw(string text, int fontId, Vector2 position, float fontSize, in Letterbox box, Raylib_cs.Color tint)
    {
        ArgumentNullException.ThrowIfNull(text);
        fontId = Known(fontId);
        var own = FontIdFor(fontId);
        if (TextShaper.AnyNeedsShaping(text))
        {
            DrawShaped(text, fontId, position, fontSize, box, tint);
            return;
        }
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
                var source = TextMetrics.GlyphSource(c, fontId);
                DrawGlyph(source, TextShaper.GlyphOf(c, source, fontId), own, new Vector2(x, y), fontSize, windowSize, box, tint);
            }
            x += TextMetrics.Advance(c, fontId) * fontSize;
        }
    }

    private void DrawShaped(string text, int fontId, Vector2 position, float fontSize, in Letterbox box, Raylib_cs.Color tint)
    {
        var own = FontIdFor(fontId);
        var lineHeight = fontSize * TextMetrics.LineHeightFactor;
        var top = position.Y + fontSize * HalfLeading;
        var windowSize = fontSize * box.Scale;
        foreach (var glyph in TextShaper.Shape(text, fontId))
        {
            if (text[glyph.Cluster] <= ' ')
            {
                continue;
            }
            var at = new Vector2(position.X + glyph.X * fontSize, top + glyph.Line * lineHeight + glyph.Y * fontSize);
            DrawGlyph(glyph.Source, glyph.Glyph, own, at, fontSize, windowSize, box, tint);
        }
    }

    private void DrawGlyph(int source, int glyph, int own, Vector2 at, float fontSize, float windowSize, in Letterbox box, Raylib_cs.Color tint)
    {
        var index = source >= 0 ? _fallbacks[source]?.IndexOf(glyph) ?? -1 : -1;
        if (index >= 0)
        {
            var scale = TextMetrics.FallbackScale(source, own);
            var drop = new Vector2(0f, fontSize * TextMetrics.FallbackDrop(source, own));
            var fallback = _fallbacks[source]!;
            LendToShapes(fallback);
            fallback.DrawGlyph(index, box.ToWindow(at + drop), windowSize * scale, tint);
            return;
        }
        var atlas = _fonts[own];
        index = source < 0 ? atlas.IndexOf(glyph) : -1;
        LendToShapes(atlas);
        atlas.DrawGlyph(index >= 0 ? index : atlas.MissingGlyph, box.ToWindow(at), windowSize, tint);
    }

    /// <summary>Gives raylib's shapes their own texture back, when an atlas has them.</summary>
    public void ReturnShapes()
    {
        if (_lentToShapes is not null)
        {
            FontAtlas.ReturnShapes();
            _lentToShapes = null;
        }
    }

    private void LendToShapes(FontAtlas atlas)
    {
        if (!ReferenceEquals(atlas, _lentToShapes) && atlas.LendToShapes())
        {
            _lentToShapes = atlas;
        }
    }

    /// <summary>Unknown ids, and those led by a fallback, draw in the regular font (the fallback's glyphs from its own atlas).</summary>
    private int FontIdFor(int fontId) => (uint)fontId < (uint)_fonts.Length ? fontId : 0;

    private static int Known(int fontId) => TextMetrics.FontPath(fontId) is null ? 0 : fontId;

    private bool Queue(string text, int fontId)
    {
        fontId = Known(fontId);
        var own = FontIdFor(fontId);
        var any = false;
        if (TextShaper.AnyNeedsShaping(text))
        {
            foreach (var glyph in TextShaper.Shape(text, fontId))
            {
                if (text[glyph.Cluster] > ' ')
                {
                    any |= Queue(glyph.Source, glyph.Glyph, own);
                }
            }
            return any;
        }
        foreach (var c in text)
        {
            if (c > ' ')
            {
                var source = TextMetrics.GlyphSource(c, fontId);
                any |= Queue(source, TextShaper.GlyphOf(c, source, fontId), own);
            }
        }
        return any;
    }

    private bool Queue(int source, int glyph, int fontId)
    {
        int slot;
        if (source >= 0)
        {
            if (_fallbacks[source]?.IndexOf(glyph) >= 0)
            {
                return false;
            }
            slot = _fonts.Length + source;
        }
        else
        {
            // A character no font has draws as the missing glyph; rasterising it would only add a box.
            if (glyph == 0 || _fonts[fontId].IndexOf(glyph) >= 0 || !_fonts[fontId].IsLoaded)
            {
                return false;
            }
            slot = fontId;
        }
        if (!_queued.Add(slot << 16 | glyph))
        {
            return false;
        }
        _pending[slot].Add(glyph);
        return true;
    }

    // ASCII and common punctuation only: a screen's first frame adds the accented letters its language uses,
    // and every atlas the driver keeps is as large as its glyph set.
    private static int[] FirstCodepoints()
    {
        var codepoints = new List<int>();
        for (var c = 32; c < 127; c++)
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
        _lentToShapes = null;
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
