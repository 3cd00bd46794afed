using System.Drawing;
using System.Numerics;

namespace Engine.Raylib;

/// <summary>
/// Places glyph bitmaps in rows on one atlas, sized from the bitmaps themselves so that every one
/// fits. raylib's own atlas guesses its size from the glyphs' total width and can come out a row
/// short, dropping the last glyphs of a small set of large ones.
/// </summary>
internal static class AtlasPacking
{
    private const int MinimumSide = 64;

    /// <summary>
    /// Writes into <paramref name="at"/> the top-left corner of each bitmap, which keeps
    /// <paramref name="padding"/> clear pixels on every side; gives the atlas size: the width a power of two, the height a multiple of four.
    /// Only the first <paramref name="sizedBy"/> bitmaps (all by default) choose the width, so those after them are
    /// placed after them without moving any (unless one is wider than the atlas those make).
    /// </summary>
    public static Size Pack(ReadOnlySpan<Size> bitmaps, int padding, Span<Point> at, int sizedBy = int.MaxValue)
    {
        if (at.Length < bitmaps.Length)
        {
            throw new ArgumentException("There must be a place for every bitmap.", nameof(at));
        }
        ArgumentOutOfRangeException.ThrowIfNegative(padding);
        long area = 0;
        var widest = 0;
        ArgumentOutOfRangeException.ThrowIfNegative(sizedBy);
        foreach (var bitmap in bitmaps[..Math.Min(sizedBy, bitmaps.Length)])
        {
            area += (long)(bitmap.Width + 2 * padding) * (bitmap.Height + 2 * padding);
            widest = Math.Max(widest, bitmap.Width + 2 * padding);
        }
        foreach (var bitmap in bitmaps[Math.Min(sizedBy, bitmaps.Length)..])
        {
            // A later bitmap wider than the glyphs' atlas still needs a row it fits in.
            widest = Math.Max(widest, bitmap.Width + 2 * padding);
        }
        var width = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(MinimumSide, Math.Max(widest, (int)Math.Ceiling(Math.Sqrt(area)))));
        int x = 0, y = 0, rowHeight = 0;
        for (var i = 0; i < bitmaps.Length; i++)
        {
            var cell = new Size(bitmaps[i].Width + 2 * padding, bitmaps[i].Height + 2 * padding);
            if (x + cell.Width > width)
            {
                x = 0;
                y += rowHeight;
                rowHeight = 0;
            }
            at[i] = new Point(x + padding, y + padding);
            x += cell.Width;
            rowHeight = Math.Max(rowHeight, cell.Height);
        }
        // Only the width is a power of two: rounding the height up too left as much as half of a large atlas
        // blank, and the driver keeps every texel of it. A multiple of four keeps the first two mipmap
        // levels exact 2x2 averages.
        var height = (Math.Max(MinimumSide, y + rowHeight) + 3) & ~3;
        return new Size(width, height);
    }
}
