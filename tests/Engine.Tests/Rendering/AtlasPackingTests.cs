/*
 * Checks how glyph bitmaps are laid out in one atlas. Pack takes the sizes and a padding, writes
 * each glyph's position into the array it is given, and returns the atlas size. The tests rebuild
 * the padded cells from those positions and look for overlaps, overflow, wasted height, and
 * movement when more bitmaps are added.
 */
using System.Drawing;
using Engine.Raylib;
using Xunit;

namespace Engine.Tests.Rendering;

public sealed class AtlasPackingTests
{
    /// <summary>
    /// Counted on each side, so a cell is 8 pixels wider and higher than its glyph.
    /// </summary>
    private const int Padding = 4;

    public static TheoryData<string, Size[]> Sets => new()
    {
        { "three kanji at the raster size", [new(62, 77), new(86, 86), new(87, 83)] },
        { "five kanji", [.. Enumerable.Repeat(new Size(90, 90), 5)] },
        { "twenty-one kanji", [.. Enumerable.Repeat(new Size(92, 92), 21)] },
        { "the Latin set with empty glyphs", [.. Enumerable.Range(0, 220).Select(i => i % 37 == 0 ? Size.Empty : new Size(20 + i % 40, 40 + i % 50))] },
        { "one glyph wider than a small atlas", [new(300, 20), new(10, 10)] },
    };

    [Theory, MemberData(nameof(Sets))]
    public void EveryGlyphGetsItsOwnPaddedCellInsideTheAtlas(string set, Size[] glyphs)
    {
        var at = new Point[glyphs.Length];

        var atlas = AtlasPacking.Pack(glyphs, Padding, at);

        var cells = new Rectangle[glyphs.Length];
        for (var i = 0; i < glyphs.Length; i++)
        {
            // The position is that of the bitmap itself, inside its padding. An empty glyph still
            // gets a cell of 8 by 8.
            cells[i] = new Rectangle(at[i].X - Padding, at[i].Y - Padding, glyphs[i].Width + 2 * Padding, glyphs[i].Height + 2 * Padding);
            Assert.True(new Rectangle(Point.Empty, atlas).Contains(cells[i]), $"{set}: glyph {i} at {cells[i]} is outside the {atlas} atlas");
            for (var j = 0; j < i; j++)
            {
                // Cells may share an edge, since IntersectsWith is false for rectangles that only
                // touch.
                Assert.False(cells[i].IntersectsWith(cells[j]), $"{set}: glyphs {j} and {i} overlap");
            }
        }
    }

    [Theory, MemberData(nameof(Sets))]
    public void TheAtlasIsNoTallerThanItsLowestRowNeeds(string set, Size[] glyphs)
    {
        var at = new Point[glyphs.Length];

        var atlas = AtlasPacking.Pack(glyphs, Padding, at);

        var bottom = 0;
        for (var i = 0; i < glyphs.Length; i++)
        {
            bottom = Math.Max(bottom, at[i].Y + glyphs[i].Height + Padding);
        }
        Assert.True(System.Numerics.BitOperations.IsPow2(atlas.Width), $"{set}: width {atlas.Width} is not a power of two");
        Assert.Equal(0, atlas.Height % 4);
        // Rounding up to a multiple of 4 adds 3 rows at most: a bottom of 97 gives 100. Low sets
        // may still have a height of up to 64.
        Assert.InRange(atlas.Height, bottom, Math.Max(64, bottom + 3));
    }

    [Theory, MemberData(nameof(Sets))]
    public void BitmapsPackedAfterTheSizingOnesMoveNoneOfThem(string set, Size[] glyphs)
    {
        var alone = new Point[glyphs.Length];
        var before = AtlasPacking.Pack(glyphs, Padding, alone);
        // The two extra bitmaps come last, because sizedBy counts the leading entries that decide
        // the width.
        Size[] more = [.. glyphs, new(24, 24), new(24, 24)];
        var at = new Point[more.Length];

        var atlas = AtlasPacking.Pack(more, Padding, at, sizedBy: glyphs.Length);

        // Only the width must match; the height may grow to hold the additions.
        Assert.Equal(before.Width, atlas.Width);
        Assert.Equal(alone, at[..glyphs.Length]);
        var cells = more.Select((size, i) => new Rectangle(at[i].X - Padding, at[i].Y - Padding, size.Width + 2 * Padding, size.Height + 2 * Padding)).ToArray();
        for (var i = glyphs.Length; i < more.Length; i++)
        {
            Assert.True(new Rectangle(Point.Empty, atlas).Contains(cells[i]), $"{set}: the added cell {cells[i]} is outside the {atlas} atlas");
            // Compares with all earlier cells, so the two additions are checked against each other
            // too.
            Assert.DoesNotContain(cells[..i], cell => cell.IntersectsWith(cells[i]));
        }
    }
}
