/*
 * Decodes a PNG into one brightness byte per pixel, so window tests can check a picture by
 * coordinates. Read walks the chunks, takes the size and channel count from IHDR, gathers the IDAT
 * data and inflates it. Unfilter then restores each row from its filter and keeps the largest
 * colour channel; alpha is not considered.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Engine.Tests.Rendering;

/// <summary>How bright each pixel of a window screenshot is (an 8-bit RGB or RGBA PNG, not interlaced).</summary>
internal sealed class ScreenshotPixels
{
    private readonly byte[] _brightness;

    private ScreenshotPixels(int width, byte[] brightness)
    {
        Width = width;
        _brightness = brightness;
    }

    public int Width { get; }

    /// <summary>0 to 255: the largest of the pixel's red, green and blue.</summary>
    public int Brightness(int x, int y) => _brightness[y * Width + x];

    public static ScreenshotPixels Read(string path)
    {
        var file = File.ReadAllBytes(path);
        // The length is tested first because reading the signature needs eight bytes.
        if (file.Length < 8 || BinaryPrimitives.ReadUInt64BigEndian(file) != 0x89504E470D0A1A0A)
        {
            throw new InvalidDataException($"{path} is not a PNG.");
        }
        int width = 0, height = 0, channels = 0;
        // The IDAT chunks are pieces of one zlib stream, cut at arbitrary places, so they are
        // joined here and inflated after the loop.
        using var compressed = new MemoryStream();
        for (var at = 8; at + 8 <= file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            var kind = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            var data = file.AsSpan(at + 8, length);
            if (kind == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Colour type 2 is RGB and 6 is RGBA; 0 marks the rest for the refusal below.
                channels = data[9] switch { 2 => 3, 6 => 4, _ => 0 };
                if (data[8] != 8 || channels == 0 || data[12] != 0)
                {
                    throw new InvalidDataException($"{path}: only 8-bit RGB or RGBA without interlacing is read here.");
                }
            }
            else if (kind == "IDAT")
            {
                compressed.Write(data);
            }
            // 12 covers the four bytes each of length, type and checksum around the data.
            at += 12 + length;
        }
        // Writing left the position at the end, where the inflater would find nothing to read.
        compressed.Position = 0;
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        var stride = width * channels;
        // A filter byte precedes each row: an RGBA row of 1280 pixels takes 5121 bytes.
        var rows = new byte[height * (stride + 1)];
        inflate.ReadExactly(rows);
        return new ScreenshotPixels(width, Unfilter(rows, width, height, channels));
    }

    private static byte[] Unfilter(byte[] rows, int width, int height, int channels)
    {
        var stride = width * channels;
        var brightness = new byte[width * height];
        // Starts as zeros, which is what PNG filters expect above the first row.
        var previous = new byte[stride];
        var line = new byte[stride];
        for (var y = 0; y < height; y++)
        {
            var filter = rows[y * (stride + 1)];
            rows.AsSpan(y * (stride + 1) + 1, stride).CopyTo(line);
            for (var i = 0; i < stride; i++)
            {
                int left = i >= channels ? line[i - channels] : 0, up = previous[i], corner = i >= channels ? previous[i - channels] : 0;
                // The sum wraps at 256, as PNG requires. Bytes to the left are already restored,
                // so the order within the row matters. The average is taken in int: 200 and 100
                // give 150.
                line[i] += filter switch
                {
                    0 => 0,
                    1 => (byte)left,
                    2 => (byte)up,
                    3 => (byte)((left + up) / 2),
                    4 => Paeth(left, up, corner),
                    _ => throw new InvalidDataException($"Unknown PNG row filter {filter}."),
                };
            }
            for (var x = 0; x < width; x++)
            {
                var at = x * channels;
                brightness[y * width + x] = Math.Max(line[at], Math.Max(line[at + 1], line[at + 2]));
            }
            (previous, line) = (line, previous);
        }
        return brightness;
    }

    private static byte Paeth(int left, int up, int corner)
    {
        // Picks the neighbour nearest to the estimate, ties going to left, then up. Left 100, up
        // 50 and corner 60 give 90, at distances 10, 40 and 30, so left is returned.
        var p = left + up - corner;
        int toLeft = Math.Abs(p - left), toUp = Math.Abs(p - up), toCorner = Math.Abs(p - corner);
        return (byte)(toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner);
    }
}
