using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Engine.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>
/// A TTF font rasterised at a large size for a set of glyphs (by the font's glyph index) and drawn scaled,
/// so text stays crisp at any window size. The set can grow: the atlas is then rasterised again with the
/// larger set. The built-in font that stands in for a missing file holds characters, not glyph indexes.
/// </summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    private const int RasterSize = 96;

    private readonly string _path;
    private readonly List<int> _glyphs;
    private readonly int _questionMark;
    // Glyph index to the atlas's own index, -1 where the atlas lacks the glyph.
    private int[] _index = [];
    private Font _font;
    private bool _ownsFont;
    // The atlas's solid texel, which raylib's shapes read while this atlas is lent to them.
    private Rectangle _solid;

    private FontAtlas(string path, List<int> glyphs, int questionMark, FontRasteriser.Raster? ready = null, double readyMs = 0)
    {
        _path = path;
        _glyphs = glyphs;
        _questionMark = questionMark;
        Rasterise(ready, readyMs);
    }

    /// <summary>Atlas index of '?' (or the first glyph), drawn for characters no font has.</summary>
    public int MissingGlyph { get; private set; }

    /// <summary>Whether the atlas was made from its file (false: the built-in font stands in).</summary>
    public bool IsLoaded => _ownsFont;

    /// <summary>
    /// Loads the font file for glyphs <paramref name="glyphs"/>, with <paramref name="questionMark"/> the glyph of '?';
    /// a missing or broken file logs an error and gives the built-in font.
    /// </summary>
    public static FontAtlas Load(string path, IEnumerable<int> glyphs, int questionMark)
    {
        ArgumentNullException.ThrowIfNull(glyphs);
        return new FontAtlas(path, [.. glyphs], questionMark);
    }

    /// <summary>Starts drawing the font's glyphs on a worker, before any window exists; <see cref="Load(Prepared)"/> finishes it.</summary>
    public static Prepared Prepare(string path, IEnumerable<int> glyphs, int questionMark)
    {
        ArgumentNullException.ThrowIfNull(glyphs);
        List<int> set = [.. glyphs];
        var raster = Task.Run(() =>
        {
            var started = Stopwatch.GetTimestamp();
            var made = FontRasteriser.Rasterise(path, RasterSize, [.. set]);
            return (made, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        });
        return new Prepared(path, set, questionMark, raster);
    }

    /// <summary>Puts a prepared font on the GPU: on the window's thread, once the window is open.</summary>
    public static FontAtlas Load(Prepared prepared)
    {
        ArgumentNullException.ThrowIfNull(prepared);
        var (raster, ms) = prepared.Raster.GetAwaiter().GetResult();
        return new FontAtlas(prepared.Path, prepared.Glyphs, prepared.QuestionMark, raster, ms);
    }

    /// <summary>A font whose glyphs are being drawn on a worker.</summary>
    public sealed class Prepared(string path, List<int> glyphs, int questionMark, Task<(FontRasteriser.Raster Raster, double Ms)> raster)
    {
        public string Path { get; } = path;
        internal List<int> Glyphs { get; } = glyphs;
        internal int QuestionMark { get; } = questionMark;
        internal Task<(FontRasteriser.Raster Raster, double Ms)> Raster { get; } = raster;

        /// <summary>Frees the glyphs when no window came to show them.</summary>
        public void Discard() => Raster.GetAwaiter().GetResult().Raster.Discard();
    }

    /// <summary>The atlas index of the font's glyph <paramref name="glyph"/>, or -1 when the atlas does not hold it.</summary>
    public int IndexOf(int glyph) => (uint)glyph < (uint)_index.Length ? _index[glyph] : -1;

    /// <summary>
    /// Rasterises the atlas again with glyphs <paramref name="added"/> in its set. Costly (the whole set is
    /// drawn anew), so callers gather every new glyph of a frame into one call.
    /// </summary>
    public void Grow(List<int> added)
    {
        ArgumentNullException.ThrowIfNull(added);
        if (added.Count == 0 || !_ownsFont)
        {
            return;
        }
        _glyphs.AddRange(added);
        // Draws still batched may use the old texture.
        Rlgl.DrawRenderBatchActive();
        var lent = IsLentToShapes;
        Rl.UnloadFont(_font);
        Rasterise();
        if (lent && !LendToShapes())
        {
            ReturnShapes();
        }
    }

    /// <summary>
    /// Makes raylib's shapes read this atlas's solid texel, so shapes drawn between this font's glyphs share their
    /// texture: the software renderer stores a whole copy of the texture state for every change of texture in a
    /// frame. False (nothing changed) for the built-in stand-in, which has no such texel.
    /// </summary>
    public bool LendToShapes()
    {
        if (!_ownsFont)
        {
            return false;
        }
        Rl.SetShapesTexture(_font.Texture, _solid);
        return true;
    }

    private bool IsLentToShapes => _ownsFont && Rl.GetShapesTexture().Id == _font.Texture.Id;

    /// <summary>Gives raylib's shapes back their own texture (raylib takes an empty one for that).</summary>
    internal static void ReturnShapes() => Rl.SetShapesTexture(default, default);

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
        // The built-in font's values are characters; a file's are its glyph indexes above the base.
        var offset = _ownsFont ? FontRasteriser.GlyphBase : 0;
        var highest = -1;
        for (var i = 0; i < _font.GlyphCount; i++)
        {
            highest = Math.Max(highest, _font.Glyphs[i].Value - offset);
        }
        _index = new int[highest + 1];
        Array.Fill(_index, -1);
        for (var i = 0; i < _font.GlyphCount; i++)
        {
            var glyph = _font.Glyphs[i].Value - offset;
            if (glyph >= 0)
            {
                _index[glyph] = i;
            }
        }
        var question = IndexOf(_ownsFont ? _questionMark : '?');
        MissingGlyph = question >= 0 ? question : 0;
        var ms = readyMs + Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        Log.Debug("render", string.Create(CultureInfo.InvariantCulture, $"Font {Path.GetFileName(_path)} rasterised with {_glyphs.Count} glyphs in {ms:F1} ms."));
    }

    private Font Open(FontRasteriser.Raster? ready)
    {
        if (ready is not null || File.Exists(_path))
        {
            var raster = ready ?? FontRasteriser.Rasterise(_path, RasterSize, [.. _glyphs]);
            _solid = raster.Solid;
            var font = FontRasteriser.Upload(raster);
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
            if (IsLentToShapes)
            {
                ReturnShapes();
            }
            Rl.UnloadFont(_font);
            _ownsFont = false;
        }
    }
}
