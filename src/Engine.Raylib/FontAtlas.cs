using System.Numerics;
using Engine.Diagnostics;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// A TTF font rasterised once at a large size and drawn scaled, so text stays crisp at any window
/// size. Glyphs are placed with the engine's own font metrics, so headless layout matches the picture.
/// </summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    private const int RasterSize = 96;
    // The glyph box is one font size tall; centre it in the taller line the metrics report.
    private const float HalfLeading = (TextMetrics.LineHeightFactor - 1f) * 0.5f;
    private const string ExtraCharacters = "\u2013\u2014\u2018\u2019\u201A\u201C\u201D\u201E\u2022\u2026\u2039\u203A\u20AC\u2122\u2212\u2190\u2191\u2192\u2193";

    private readonly Font _font;
    private readonly bool _ownsFont;
    private readonly int[] _latin = new int[256];
    private readonly Dictionary<int, int> _others = [];
    private readonly int _fallback;

    private readonly int _fontId;

    private FontAtlas(Font font, bool ownsFont, int fontId)
    {
        _font = font;
        _ownsFont = ownsFont;
        _fontId = fontId;
        Array.Fill(_latin, -1);
        for (var i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            if (glyph.Value is >= 0 and < 256)
            {
                _latin[glyph.Value] = i;
            }
            else
            {
                _others[glyph.Value] = i;
            }
        }
        _fallback = _latin['?'] >= 0 ? _latin['?'] : 0;
    }

    /// <summary>Loads the font file; a missing or broken file logs an error and gives the built-in font.</summary>
    public static FontAtlas Load(string path, int fontId)
    {
        if (File.Exists(path))
        {
            var codepoints = Codepoints();
            var font = Rl.LoadFontEx(path, RasterSize, codepoints, codepoints.Length);
            if (Rl.IsFontValid(font) && font.GlyphCount > 0)
            {
                Rl.GenTextureMipmaps(ref font.Texture);
                Rl.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                return new FontAtlas(font, ownsFont: true, fontId);
            }
        }
        Log.Error("render", $"Font {path} could not be loaded; text is drawn in the built-in font.");
        return new FontAtlas(Rl.GetFontDefault(), ownsFont: false, fontId);
    }

    /// <summary>Draws text whose top-left is at <paramref name="position"/> in design pixels.</summary>
    public void Draw(string text, Vector2 position, float fontSize, in Letterbox box, Raylib_cs.Color tint)
    {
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
            var index = IndexOf(c);
            if (c > ' ')
            {
                DrawGlyph(index, box.ToWindow(new Vector2(x, y)), windowSize, tint);
            }
            x += TextMetrics.Advance(c, _fontId) * fontSize;
        }
    }

    private int IndexOf(char c)
    {
        if (c < 256)
        {
            var index = _latin[c];
            return index >= 0 ? index : _fallback;
        }
        return _others.TryGetValue(c, out var other) ? other : _fallback;
    }

    // As raylib's DrawTextCodepoint, without its linear search for the glyph.
    private void DrawGlyph(int index, Vector2 position, float size, Raylib_cs.Color tint)
    {
        var scale = size / _font.BaseSize;
        var glyph = _font.Glyphs[index];
        var rec = _font.Recs[index];
        float padding = _font.GlyphPadding;
        var source = new Rectangle(rec.X - padding, rec.Y - padding, rec.Width + 2f * padding, rec.Height + 2f * padding);
        var target = new Rectangle(
            position.X + (glyph.OffsetX - padding) * scale,
            position.Y + (glyph.OffsetY - padding) * scale,
            source.Width * scale,
            source.Height * scale);
        Rl.DrawTexturePro(_font.Texture, source, target, Vector2.Zero, 0f, tint);
    }

    private static int[] Codepoints()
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
        if (_ownsFont)
        {
            Rl.UnloadFont(_font);
        }
    }
}
