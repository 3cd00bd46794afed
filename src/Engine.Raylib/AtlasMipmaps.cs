namespace Engine.Raylib;

/// <summary>
/// The mipmap chain of an atlas of one or two bytes a pixel (coverage, or grey and alpha), each level the 2x2
/// average of the one above, down to 1x1. Built on the worker that rasterises the glyphs: asking the graphics driver for
/// mipmaps instead costs a shader compile on the window's thread the first time (a fifth of a second
/// under a software renderer), and the box filter is what drivers use for power-of-two textures.
/// </summary>
internal static class AtlasMipmaps
{
    /// <summary>How many levels a <paramref name="width"/> x <paramref name="height"/> texture has, itself included.</summary>
    public static int LevelCount(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        var levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }
        return levels;
    }

    /// <summary>Bytes of every level together, as the levels lie one after another.</summary>
    public static int ChainSize(int width, int height, int bytesPerPixel)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(bytesPerPixel);
        var size = 0;
        var levels = LevelCount(width, height);
        for (var level = 0; level < levels; level++)
        {
            size += width * height * bytesPerPixel;
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
        }
        return size;
    }

    /// <summary>
    /// Fills the levels after the first: <paramref name="chain"/> starts with the full-size level and has
    /// room for the rest (<see cref="ChainSize"/>). A side already one pixel long averages that pixel with itself.
    /// </summary>
    public static void Fill(Span<byte> chain, int width, int height, int bytesPerPixel)
    {
        if (chain.Length < ChainSize(width, height, bytesPerPixel))
        {
            throw new ArgumentException($"{chain.Length} bytes hold no {width}x{height} mipmap chain.", nameof(chain));
        }
        var above = 0;
        while (width > 1 || height > 1)
        {
            var below = above + width * height * bytesPerPixel;
            var (w, h) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            for (var y = 0; y < h; y++)
            {
                var y0 = Math.Min(2 * y, height - 1);
                var y1 = Math.Min(2 * y + 1, height - 1);
                for (var x = 0; x < w; x++)
                {
                    var x0 = Math.Min(2 * x, width - 1);
                    var x1 = Math.Min(2 * x + 1, width - 1);
                    for (var channel = 0; channel < bytesPerPixel; channel++)
                    {
                        var sum = chain[above + (y0 * width + x0) * bytesPerPixel + channel]
                            + chain[above + (y0 * width + x1) * bytesPerPixel + channel]
                            + chain[above + (y1 * width + x0) * bytesPerPixel + channel]
                            + chain[above + (y1 * width + x1) * bytesPerPixel + channel];
                        chain[below + (y * w + x) * bytesPerPixel + channel] = (byte)((sum + 2) / 4);
                    }
                }
            }
            above = below;
            (width, height) = (w, h);
        }
    }
}
