using System.Buffers.Binary;

namespace Engine.Rendering;

/// <summary>
/// Advance widths read from a TrueType file ('head', 'hhea', 'hmtx' and a format 4 'cmap'), so text
/// measures the same with and without a window. Sizes follow the desktop rasteriser: a font size is
/// the height from the lowest descender to the highest ascender, not the em square.
/// </summary>
public sealed class TrueTypeMetrics
{
    private const int PageBits = 8;
    private const int PageSize = 1 << PageBits;
    private readonly ushort[] _advances;
    // What was looked up, by block of 256 characters, a block made on its first look-up: text touches a few blocks
    // of a font, and tables for every character would hold some 450 KB a font for the whole run.
    private readonly Slot[]?[] _pages = new Slot[]?[(char.MaxValue + 1) >> PageBits];
    private readonly byte[] _cmap;
    private readonly int _segCount;

    private TrueTypeMetrics(ushort unitsPerEm, short ascender, short descender, ushort[] advances, byte[] cmap, int segCount)
    {
        UnitsPerEm = unitsPerEm;
        Ascender = ascender;
        Descender = descender;
        _advances = advances;
        _cmap = cmap;
        _segCount = segCount;
    }

    public int UnitsPerEm { get; }
    public int Ascender { get; }
    /// <summary>Negative: below the baseline.</summary>
    public int Descender { get; }

    /// <summary>Font units per font-size pixel.</summary>
    public float UnitsPerPixel => Ascender - Descender;

    /// <summary>The em square at font size 1: fonts with tall ascenders or deep descenders have a smaller one.</summary>
    public float EmSize => UnitsPerEm / UnitsPerPixel;

    /// <summary>Distance from the top of the line box to the baseline at font size 1.</summary>
    public float Baseline => Ascender / UnitsPerPixel;

    /// <summary>Advance of <paramref name="c"/> at font size 1; characters the font lacks take the missing glyph's advance.</summary>
    public float Advance(char c)
    {
        ref var slot = ref SlotOf(c);
        var cached = slot.Advance;
        if (!float.IsNaN(cached))
        {
            return cached;
        }
        var glyph = FindGlyph(c);
        var advance = _advances[Math.Min(glyph, _advances.Length - 1)] / UnitsPerPixel;
        slot.Advance = advance;
        return advance;
    }

    /// <summary>Whether the font maps <paramref name="c"/> to a glyph of its own (not the missing glyph).</summary>
    public bool HasGlyph(char c) => GlyphIndex(c) != 0;

    /// <summary>The font's glyph index for <paramref name="c"/>; 0 (the missing glyph) when it has none.</summary>
    public int GlyphIndex(char c)
    {
        ref var slot = ref SlotOf(c);
        var known = slot.Glyph;
        if (known == 0)
        {
            known = FindGlyph(c) + 1;
            slot.Glyph = known;
        }
        return known - 1;
    }

    private ref Slot SlotOf(char c)
    {
        ref var page = ref _pages[c >> PageBits];
        var slots = Volatile.Read(ref page);
        if (slots is null)
        {
            // Two threads may make the block at once: one of them is kept, and both go on with it.
            var made = new Slot[PageSize];
            foreach (ref var fresh in made.AsSpan())
            {
                fresh.Advance = float.NaN;
            }
            slots = Interlocked.CompareExchange(ref page, made, null) ?? made;
        }
        return ref slots[c & (PageSize - 1)];
    }

    // One character's look-ups: its advance (NaN until looked up) and its glyph index plus one (0 until looked up).
    private struct Slot
    {
        public float Advance;
        public int Glyph;
    }

    private int FindGlyph(char c)
    {
        var span = _cmap.AsSpan();
        var endCodes = 14;
        var startCodes = endCodes + _segCount * 2 + 2;
        var deltas = startCodes + _segCount * 2;
        var rangeOffsets = deltas + _segCount * 2;
        int lo = 0, hi = _segCount - 1;
        while (lo < hi)
        {
            var mid = (lo + hi) / 2;
            if (U16(span, endCodes + mid * 2) < c)
            {
                lo = mid + 1;
            }
            else
            {
                hi = mid;
            }
        }
        var start = U16(span, startCodes + lo * 2);
        if (c < start || c > U16(span, endCodes + lo * 2))
        {
            return 0;
        }
        var delta = (short)U16(span, deltas + lo * 2);
        var rangeOffsetAt = rangeOffsets + lo * 2;
        var rangeOffset = U16(span, rangeOffsetAt);
        if (rangeOffset == 0)
        {
            return (c + delta) & 0xFFFF;
        }
        var glyphAt = rangeOffsetAt + rangeOffset + (c - start) * 2;
        if (glyphAt + 2 > span.Length)
        {
            return 0;
        }
        var glyph = U16(span, glyphAt);
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    /// <summary>
    /// Reads from the file only the tables it needs: a fallback font for a whole script runs to megabytes, which read
    /// whole only to be dropped again would sit in the collector's large-object heap for the rest of the run.
    /// </summary>
    public static TrueTypeMetrics Load(string path)
    {
        using var file = File.OpenHandle(path);
        var length = RandomAccess.GetLength(file);
        var header = Read(file, 0, 12, length);
        var directory = Read(file, 0, 12 + U16(header, 4) * 16, length);
        byte[] Table(string tag)
        {
            var record = FindRecord(directory, tag);
            var offset = BinaryPrimitives.ReadUInt32BigEndian(directory.AsSpan(record + 8));
            var size = BinaryPrimitives.ReadUInt32BigEndian(directory.AsSpan(record + 12));
            return offset > 0 ? Read(file, offset, size, length) : throw new InvalidDataException($"Font has no '{tag}' table.");
        }
        return Parse(Table("head"), Table("hhea"), Table("hmtx"), Table("cmap"));
    }

    /// <summary>Reads the tables it needs; throws <see cref="InvalidDataException"/> on a file it cannot use.</summary>
    public static TrueTypeMetrics Parse(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        ReadOnlySpan<byte> span = data;
        return Parse(span[FindTable(span, "head")..], span[FindTable(span, "hhea")..], span[FindTable(span, "hmtx")..], span[FindTable(span, "cmap")..]);
    }

    private static TrueTypeMetrics Parse(ReadOnlySpan<byte> head, ReadOnlySpan<byte> hhea, ReadOnlySpan<byte> hmtx, ReadOnlySpan<byte> cmap)
    {
        var unitsPerEm = U16(head, 18);
        var ascender = (short)U16(hhea, 4);
        var descender = (short)U16(hhea, 6);
        var metricCount = U16(hhea, 34);
        if (unitsPerEm == 0 || metricCount == 0 || ascender - descender <= 0)
        {
            throw new InvalidDataException("Font has no usable metrics.");
        }
        var advances = new ushort[metricCount];
        for (var i = 0; i < metricCount; i++)
        {
            advances[i] = U16(hmtx, i * 4);
        }
        var subtable = FindUnicodeFormat4(cmap, 0);
        var length = U16(cmap, subtable + 2);
        var segCount = U16(cmap, subtable + 6) / 2;
        var bytes = cmap.Slice(subtable, Math.Min(length, cmap.Length - subtable)).ToArray();
        return new TrueTypeMetrics(unitsPerEm, ascender, descender, advances, bytes, segCount);
    }

    private static byte[] Read(Microsoft.Win32.SafeHandles.SafeFileHandle file, long offset, long size, long fileLength)
    {
        if (offset < 0 || size < 0 || offset + size > fileLength)
        {
            throw new InvalidDataException("Not a TrueType file: a table lies outside it.");
        }
        var bytes = new byte[size];
        for (var read = 0; read < bytes.Length;)
        {
            var got = RandomAccess.Read(file, bytes.AsSpan(read), offset + read);
            if (got <= 0)
            {
                throw new InvalidDataException("Not a TrueType file: it ends inside a table.");
            }
            read += got;
        }
        return bytes;
    }

    private static int FindUnicodeFormat4(ReadOnlySpan<byte> span, int cmap)
    {
        var count = U16(span, cmap + 2);
        var found = -1;
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + i * 8;
            var platform = U16(span, record);
            var encoding = U16(span, record + 2);
            var offset = cmap + (int)BinaryPrimitives.ReadUInt32BigEndian(span[(record + 4)..]);
            var unicode = platform == 0 || platform == 3 && encoding == 1;
            if (unicode && offset + 14 <= span.Length && U16(span, offset) == 4)
            {
                found = offset;
                if (platform == 3)
                {
                    break; // the Windows table is the one every font tool writes fully
                }
            }
        }
        return found >= 0 ? found : throw new InvalidDataException("Font has no Unicode format 4 character map.");
    }

    private static int FindTable(ReadOnlySpan<byte> span, string tag)
    {
        var record = FindRecord(span, tag);
        var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(span[(record + 8)..]);
        return offset > 0 && offset < span.Length ? offset : throw new InvalidDataException($"Font has no '{tag}' table.");
    }

    // The table record of the tag in the file's table directory.
    private static int FindRecord(ReadOnlySpan<byte> span, string tag)
    {
        if (span.Length < 12)
        {
            throw new InvalidDataException("Not a TrueType file.");
        }
        var count = U16(span, 4);
        for (var i = 0; i < count; i++)
        {
            var record = 12 + i * 16;
            if (record + 16 > span.Length)
            {
                break;
            }
            if (span[record] == tag[0] && span[record + 1] == tag[1] && span[record + 2] == tag[2] && span[record + 3] == tag[3])
            {
                return record;
            }
        }
        throw new InvalidDataException($"Font has no '{tag}' table.");
    }

    private static ushort U16(ReadOnlySpan<byte> span, int at) => BinaryPrimitives.ReadUInt16BigEndian(span[at..]);
}
