using Raylib_cs;
using Point = System.Drawing.Point;
using Rl = Raylib_cs.Raylib;
using Size = System.Drawing.Size;

namespace Engine.Raylib;

/// <summary>
/// Makes a raylib font from a TTF file as raylib's LoadFontEx does, but on an atlas that
/// <see cref="AtlasPacking"/> sizes, so no glyph is left out. The result is freed with UnloadFont.
/// </summary>
internal static unsafe class FontRasteriser
{
    // raylib's own padding around each glyph of a TTF atlas.
    private const int Padding = 4;

    /// <summary>Glyph bitmaps packed into one atlas image, not yet on the GPU: made on any thread.</summary>
    public readonly struct Raster
    {
        internal Raster(int size, int count, GlyphInfo* glyphs, Rectangle* recs, Image atlas)
        {
            Size = size;
            Count = count;
            Glyphs = glyphs;
            Recs = recs;
            Atlas = atlas;
        }

        public int Size { get; }
        public int Count { get; }
        internal GlyphInfo* Glyphs { get; }
        internal Rectangle* Recs { get; }
        internal Image Atlas { get; }

        /// <summary>False when the file could not be read as a font.</summary>
        public bool HasGlyphs => Glyphs != null && Count > 0;

        /// <summary>Frees a raster that will never be uploaded.</summary>
        public void Discard()
        {
            if (!HasGlyphs)
            {
                return;
            }
            Rl.UnloadImage(Atlas);
            Rl.UnloadFontData(Glyphs, Count);
            Rl.MemFree(Recs);
        }
    }

    /// <summary>The font, or one with no glyphs when the file cannot be read as a font.</summary>
    public static Font Load(string path, int size, int[] codepoints) => Upload(Rasterise(path, size, codepoints));

    /// <summary>
    /// Draws the glyphs on the CPU (no graphics context needed, so it can run while the window opens);
    /// a file that cannot be read as a font gives a raster without glyphs.
    /// </summary>
    public static Raster Rasterise(string path, int size, int[] codepoints)
    {
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
        }
        catch (IOException)
        {
            return default;
        }
        catch (UnauthorizedAccessException)
        {
            return default;
        }
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* wanted = codepoints)
        {
            glyphs = Rl.LoadFontData(data, file.Length, size, wanted, codepoints.Length, FontType.Default);
        }
        if (glyphs == null)
        {
            return default;
        }
        var count = codepoints.Length;
        var sizes = new Size[count];
        for (var i = 0; i < count; i++)
        {
            sizes[i] = new Size(glyphs[i].Image.Width, glyphs[i].Image.Height);
        }
        var at = new Point[count];
        var atlasSize = AtlasPacking.Pack(sizes, Padding, at);
        var recs = (Rectangle*)Rl.MemAlloc((uint)(count * sizeof(Rectangle)));
        var chainSize = AtlasMipmaps.ChainSize(atlasSize.Width, atlasSize.Height);
        var atlas = new Image
        {
            Data = Rl.MemAlloc((uint)chainSize),
            Width = atlasSize.Width,
            Height = atlasSize.Height,
            Mipmaps = AtlasMipmaps.LevelCount(atlasSize.Width, atlasSize.Height),
            Format = PixelFormat.UncompressedGrayAlpha,
        };
        // White and clear everywhere (grey 255, alpha 0, little-endian), as raylib's atlases are:
        // filtering at glyph edges then blends no black in.
        new Span<ushort>(atlas.Data, atlasSize.Width * atlasSize.Height).Fill(0x00FF);
        for (var i = 0; i < count; i++)
        {
            recs[i] = new Rectangle(at[i].X, at[i].Y, sizes[i].Width, sizes[i].Height);
            Copy(glyphs[i].Image, atlas, at[i]);
            // Drawing needs only the atlas; raylib keeps a copy of every bitmap, which is not needed here.
            Rl.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        AtlasMipmaps.Fill(new Span<byte>(atlas.Data, chainSize), atlasSize.Width, atlasSize.Height);
        return new Raster(size, count, glyphs, recs, atlas);
    }

    /// <summary>Puts the raster's atlas on the GPU (the window's thread, after it opened); the result is freed with UnloadFont.</summary>
    public static Font Upload(Raster raster)
    {
        if (!raster.HasGlyphs)
        {
            return default;
        }
        var font = new Font
        {
            BaseSize = raster.Size,
            GlyphCount = raster.Count,
            GlyphPadding = Padding,
            Texture = Rl.LoadTextureFromImage(raster.Atlas),
            Recs = raster.Recs,
            Glyphs = raster.Glyphs,
        };
        Rl.UnloadImage(raster.Atlas);
        return font;
    }

    // A glyph bitmap is coverage, one byte a pixel; it becomes the alpha of the atlas.
    private static void Copy(Image glyph, Image atlas, Point at)
    {
        if (glyph.Data == null)
        {
            return; // an empty glyph, such as a space
        }
        if (glyph.Format != PixelFormat.UncompressedGrayscale)
        {
            throw new InvalidOperationException($"raylib gave a glyph bitmap as {glyph.Format}, not {nameof(PixelFormat.UncompressedGrayscale)}.");
        }
        var from = (byte*)glyph.Data;
        var to = (byte*)atlas.Data;
        for (var y = 0; y < glyph.Height; y++)
        {
            var row = to + ((at.Y + y) * atlas.Width + at.X) * 2;
            for (var x = 0; x < glyph.Width; x++)
            {
                row[2 * x + 1] = from[y * glyph.Width + x];
            }
        }
    }
}
