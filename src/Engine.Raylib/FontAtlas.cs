using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// A TTF font rasterised at a large size for a set of codepoints and drawn scaled, so text stays crisp
/// at any window size. The set can grow: the atlas is then rasterised again with the larger set.
/// </summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    private const int RasterSize = 96;

    private readonly string _path;
    private readonly List<int> _codepoints;
    private readonly int[] _latin = new int[256];
    private readonly Dictionary<int, int> _others = [];
    private Font _font;
    private bool _ownsFont;

    private FontAtlas(string path, List<int> codepoints, FontRasteriser.Raster? ready = null, double readyMs = 0)
    {
        _path = path;
        _codepoints = codepoints;
        Rasterise(ready, readyMs);
    }

    /// <summary>Glyph index of '?' (or the first glyph), drawn for characters no font has.</summary>
    public int MissingGlyph { get; private set; }

    /// <summary>Whether the atlas was made from its file (false: the built-in font stands in).</summary>
    public bool IsLoaded => _ownsFont;

    /// <summary>Loads the font file for <paramref name="codepoints"/>; a missing or broken file logs an error and gives the built-in font.</summary>
    public static FontAtlas Load(string path, IEnumerable<int> codepoints)
    {
        ArgumentNullException.ThrowIfNull(codepoints);
        return new FontAtlas(path, [.. codepoints]);
    }

    /// <summary>Starts drawing the font's glyphs on a worker, before any window exists; <see cref="Load(Prepared)"/> finishes it.</summary>
    public static Prepared Prepare(string path, IEnumerable<int> codepoints)
    {
        ArgumentNullException.ThrowIfNull(codepoints);
        List<int> set = [.. codepoints];
        var raster = Task.Run(() =>
        {
            var started = Stopwatch.GetTimestamp();
            var made = FontRasteriser.Rasterise(path, RasterSize, [.. set]);
            return (made, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        });
        return new Prepared(path, set, raster);
    }

    /// <summary>Puts a prepared font on the GPU: on the window's thread, once the window is open.</summary>
    public static FontAtlas Load(Prepared prepared)
    {
        ArgumentNullException.ThrowIfNull(prepared);
        var (raster, ms) = prepared.Raster.GetAwaiter().GetResult();
        return new FontAtlas(prepared.Path, prepared.Codepoints, raster, ms);
    }

    /// <summary>A font whose glyphs are being drawn on a worker.</summary>
    public sealed class Prepared(string path, List<int> codepoints, Task<(FontRasteriser.Raster Raster, double Ms)> raster)
    {
        public string Path { get; } = path;
        internal List<int> Codepoints { get; } = codepoints;
        internal Task<(FontRasteriser.Raster Raster, double Ms)> Raster { get; } = raster;

        /// <summary>Frees the glyphs when no window came to show them.</summary>
        public void Discard() => Raster.GetAwaiter().GetResult().Raster.Discard();
    }

    /// <summary>The glyph index of <paramref name="c"/>, or -1 when the atlas does not hold it.</summary>
    public int IndexOf(char c)
    {
        if (c < 256)
        {
            return _latin[c];
        }
        return _others.TryGetValue(c, out var index) ? index : -1;
    }

    /// <summary>
    /// Rasterises the atlas again with <paramref name="added"/> in its set. Costly (the whole set is
    /// drawn anew), so callers gather every new character of a frame into one call.
    /// </summary>
    public void Grow(List<int> added)
    {
        ArgumentNullException.ThrowIfNull(added);
        if (added.Count == 0 || !_ownsFont)
        {
            return;
        }
        _codepoints.AddRange(added);
        // Draws still batched may use the old texture.
        Rlgl.DrawRenderBatchActive();
        Rl.UnloadFont(_font);
        Rasterise();
    }

    // As raylib's DrawTextCodepoint, without its linear search for the glyph.
    public void DrawGlyph(int index, Vector2 position, float size, Raylib_cs.Color tint)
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

    private void Rasterise(FontRasteriser.Raster? ready = null, double readyMs = 0)
    {
        var started = Stopwatch.GetTimestamp();
        _font = Open(ready);
        Array.Fill(_latin, -1);
        _others.Clear();
        for (var i = 0; i < _font.GlyphCount; i++)
        {
            var value = _font.Glyphs[i].Value;
            if (value is >= 0 and < 256)
            {
                _latin[value] = i;
            }
            else
            {
                _others[value] = i;
            }
        }
        MissingGlyph = _latin['?'] >= 0 ? _latin['?'] : 0;
        var ms = readyMs + Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        Log.Debug("render", string.Create(CultureInfo.InvariantCulture, $"Font {Path.GetFileName(_path)} rasterised with {_codepoints.Count} glyphs in {ms:F1} ms."));
    }

    private Font Open(FontRasteriser.Raster? ready)
    {
        if (ready is not null || File.Exists(_path))
        {
            var font = ready is { } raster ? FontRasteriser.Upload(raster) : FontRasteriser.Load(_path, RasterSize, [.. _codepoints]);
            if (Rl.IsFontValid(font) && font.GlyphCount > 0)
            {
                if (font.Texture.Mipmaps <= 1)
                {
                    Rl.GenTextureMipmaps(ref font.Texture);
                }
                Rl.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
                _ownsFont = true;
                return font;
            }
        }
        Log.Error("render", $"Font {_path} could not be loaded; text is drawn in the built-in font.");
        _ownsFont = false;
        return Rl.GetFontDefault();
    }

    public void Dispose()
    {
        if (_ownsFont)
        {
            Rl.UnloadFont(_font);
            _ownsFont = false;
        }
    }
}
