using System.Buffers.Binary;
using Raylib_cs;
using Point = System.Drawing.Point;
using Rl = Raylib_cs.Raylib;
using Size = System.Drawing.Size;

namespace Engine.Raylib;

/// <summary>
/// Makes a raylib font from a TTF file as raylib's LoadFontEx does, but on an atlas that
/// <see cref="AtlasPacking"/> sizes, so no glyph is left out, and by glyph index rather than by character:
/// shaped text draws glyphs no character maps to (a tone mark set low, a letter without its tail). The
/// result is freed with UnloadFont; each glyph's value is <see cref="GlyphBase"/> plus its index.
/// </summary>
internal static unsafe class FontRasteriser
{
    /// <summary>Where the glyph indexes sit as characters, in a private-use plane no text reaches.</summary>
    public const int GlyphBase = 0x100000;

    // raylib's own padding around each glyph of a TTF atlas.
    private const int Padding = 4;

    // The character map added to every font: its header, one encoding record and a format 12 table of one group.
    private const int MapLength = 4 + 8 + 16 + 12;

    // Every atlas ends with a cell of this side, clear but for a small solid square at its middle, which the
    // shapes drawn after the font's text sample (see Raster.Solid); the cell's clear margin keeps the square out
    // of the neighbouring glyphs at the mipmap levels text is drawn from. Packed after the glyphs, it moves none.
    private const int SolidCell = 32;
    private const int SolidSide = 4;

    // The atlas holds only the glyphs' coverage where the GL can draw it as alpha over white; else grey and alpha.
    private static readonly int _bytesPerPixel = AlphaTextures.Supported ? 1 : 2;

    /// <summary>Glyph bitmaps packed into one atlas image, not yet on the GPU: made on any thread.</summary>
    public readonly struct Raster
    {
        internal Raster(int size, int count, GlyphInfo* glyphs, Rectangle* recs, Image atlas, Rectangle solid)
        {
            Size = size;
            Count = count;
            Glyphs = glyphs;
            Recs = recs;
            Atlas = atlas;
            Solid = solid;
        }

        public int Size { get; }
        public int Count { get; }
        internal GlyphInfo* Glyphs { get; }
        internal Rectangle* Recs { get; }
        internal Image Atlas { get; }

        /// <summary>
        /// Where raylib's shapes read the atlas: a fraction of a texel at the corner of four solid ones, so a shape
        /// has one texture coordinate, is never minified and samples only solid texels at any size or slant.
        /// </summary>
        public Rectangle Solid { get; }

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

    /// <summary>
    /// Draws the glyphs (by index) on the CPU (no graphics context needed, so it can run while the window opens);
    /// a file that cannot be read as a font gives a raster without glyphs.
    /// </summary>
    public static Raster Rasterise(string path, int size, int[] glyphIndexes)
    {
        ArgumentNullException.ThrowIfNull(glyphIndexes);
        // Read again for every rasterisation (a few a run) rather than kept: the fonts are megabytes the collector
        // would hold for the whole run.
        var file = ReadByGlyph(path);
        if (file is null)
        {
            return default;
        }
        var codepoints = new int[glyphIndexes.Length];
        for (var i = 0; i < codepoints.Length; i++)
        {
            codepoints[i] = GlyphBase + glyphIndexes[i];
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
        var sizes = new Size[count + 1];
        for (var i = 0; i < count; i++)
        {
            sizes[i] = new Size(glyphs[i].Image.Width, glyphs[i].Image.Height);
        }
        sizes[count] = new Size(SolidCell - 2 * Padding, SolidCell - 2 * Padding);
        var at = new Point[count + 1];
        var atlasSize = AtlasPacking.Pack(sizes, Padding, at, sizedBy: count);
        var recs = (Rectangle*)Rl.MemAlloc((uint)(count * sizeof(Rectangle)));
        var chainSize = AtlasMipmaps.ChainSize(atlasSize.Width, atlasSize.Height, _bytesPerPixel);
        var atlas = new Image
        {
            Data = Rl.MemAlloc((uint)chainSize),
            Width = atlasSize.Width,
            Height = atlasSize.Height,
            Mipmaps = AtlasMipmaps.LevelCount(atlasSize.Width, atlasSize.Height),
            Format = _bytesPerPixel == 1 ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedGrayAlpha,
        };
        if (_bytesPerPixel == 1)
        {
            new Span<byte>(atlas.Data, atlasSize.Width * atlasSize.Height).Clear();
        }
        else
        {
            // White and clear everywhere (grey 255, alpha 0, little-endian), as raylib's atlases are:
            // filtering at glyph edges then blends no black in.
            new Span<ushort>(atlas.Data, atlasSize.Width * atlasSize.Height).Fill(0x00FF);
        }
        var solid = FillSolid(atlas, at[count]);
        for (var i = 0; i < count; i++)
        {
            recs[i] = new Rectangle(at[i].X, at[i].Y, sizes[i].Width, sizes[i].Height);
            Copy(glyphs[i].Image, atlas, at[i]);
            // Drawing needs only the atlas; raylib keeps a copy of every bitmap, which is not needed here.
            Rl.UnloadImage(glyphs[i].Image);
            glyphs[i].Image = default;
        }
        AtlasMipmaps.Fill(new Span<byte>(atlas.Data, chainSize), atlasSize.Width, atlasSize.Height, _bytesPerPixel);
        return new Raster(size, count, glyphs, recs, atlas, solid);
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
        if (raster.Atlas.Format == PixelFormat.UncompressedGrayscale)
        {
            AlphaTextures.ReadAsAlpha(font.Texture.Id);
        }
        Rl.UnloadImage(raster.Atlas);
        return font;
    }

    private static byte[]? ReadByGlyph(string path)
    {
        try
        {
            // Read straight into the array that takes the new map too: a font of megabytes read whole and then copied
            // would leave the first read as garbage as large on the collector's large-object heap.
            using var file = File.OpenHandle(path);
            var length = RandomAccess.GetLength(file);
            if (length > Array.MaxLength - MapLength - 3)
            {
                throw new InvalidDataException("Font file too large.");
            }
            var result = new byte[MapAt((int)length) + MapLength];
            for (var read = 0; read < length;)
            {
                var got = RandomAccess.Read(file, result.AsSpan(read, (int)length - read), read);
                if (got <= 0)
                {
                    throw new InvalidDataException("The font file ended while it was read.");
                }
                read += got;
            }
            AddGlyphMap(result, (int)length);
            return result;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    // The new map starts at the first four-byte boundary after the font.
    private static int MapAt(int fontLength) => (fontLength + 3) & ~3;

    /// <summary>
    /// Gives the font file (its first <paramref name="fontLength"/> bytes) a character map (format 12, one group) that
    /// sends <see cref="GlyphBase"/> + i to glyph i for every glyph, so raylib draws glyphs by index. The new map is put
    /// at the end, in the room left after the font, and the table record points there.
    /// </summary>
    private static void AddGlyphMap(byte[] result, int fontLength)
    {
        var font = result.AsSpan(0, fontLength);
        var cmapRecord = FindRecord(font, "cmap");
        var maxp = FindRecord(font, "maxp");
        if (cmapRecord < 0 || maxp < 0)
        {
            throw new InvalidDataException("Not a TrueType file with a character map.");
        }
        var maxpAt = (int)BinaryPrimitives.ReadUInt32BigEndian(font[(maxp + 8)..]);
        var glyphCount = BinaryPrimitives.ReadUInt16BigEndian(font[(maxpAt + 4)..]);
        var at = MapAt(fontLength);
        var map = result.AsSpan(at);
        BinaryPrimitives.WriteUInt16BigEndian(map, 0); // version
        BinaryPrimitives.WriteUInt16BigEndian(map[2..], 1); // one encoding record
        BinaryPrimitives.WriteUInt16BigEndian(map[4..], 3); // Windows
        BinaryPrimitives.WriteUInt16BigEndian(map[6..], 10); // full Unicode
        BinaryPrimitives.WriteUInt32BigEndian(map[8..], 12);
        var table = map[12..];
        BinaryPrimitives.WriteUInt16BigEndian(table, 12); // format
        BinaryPrimitives.WriteUInt32BigEndian(table[4..], 16 + 12); // length
        BinaryPrimitives.WriteUInt32BigEndian(table[12..], 1); // one group
        BinaryPrimitives.WriteUInt32BigEndian(table[16..], GlyphBase);
        BinaryPrimitives.WriteUInt32BigEndian(table[20..], (uint)(GlyphBase + Math.Max(0, glyphCount - 1)));
        BinaryPrimitives.WriteUInt32BigEndian(table[24..], 0); // from glyph 0 on
        BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(cmapRecord + 8), (uint)at);
        BinaryPrimitives.WriteUInt32BigEndian(result.AsSpan(cmapRecord + 12), MapLength);
    }

    private static int FindRecord(ReadOnlySpan<byte> font, string tag)
    {
        if (font.Length < 12)
        {
            return -1;
        }
        var count = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        for (var i = 0; i < count; i++)
        {
            var record = 12 + i * 16;
            if (record + 16 > font.Length)
            {
                break;
            }
            if (font[record] == tag[0] && font[record + 1] == tag[1] && font[record + 2] == tag[2] && font[record + 3] == tag[3])
            {
                return record;
            }
        }
        return -1;
    }

    // Fills the square at the middle of the solid cell whose padded corner is at (at - Padding); gives its centre.
    private static Rectangle FillSolid(Image atlas, Point at)
    {
        var to = (byte*)atlas.Data;
        var left = at.X - Padding + (SolidCell - SolidSide) / 2;
        var top = at.Y - Padding + (SolidCell - SolidSide) / 2;
        for (var y = top; y < top + SolidSide; y++)
        {
            new Span<byte>(to + (y * atlas.Width + left) * _bytesPerPixel, SolidSide * _bytesPerPixel).Fill(0xFF);
        }
        return new Rectangle(left + SolidSide / 2, top + SolidSide / 2, 1f / 64f, 1f / 64f);
    }

    // A glyph bitmap is coverage, one byte a pixel; it becomes the atlas's last channel, its alpha.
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
        var size = _bytesPerPixel;
        for (var y = 0; y < glyph.Height; y++)
        {
            var row = to + ((at.Y + y) * atlas.Width + at.X) * size + size - 1;
            for (var x = 0; x < glyph.Width; x++)
            {
                row[size * x] = from[y * glyph.Width + x];
            }
        }
    }
}
