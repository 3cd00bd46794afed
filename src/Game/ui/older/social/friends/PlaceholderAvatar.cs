/*
 * Paints a 64 by 64 avatar in code on the first read of Texture and keeps it, so later readers
 * share one texture and a change to it shows everywhere.
 */
using Engine.Rendering;

namespace Game.Ui.Older.Social.Friends;

/// <summary>The picture shown while a player has none: a grey head and shoulders on a dark disc, drawn once.</summary>
public static class PlaceholderAvatar
{
    public const int Size = 64;

    private static Texture? _texture;

    public static Texture Texture => _texture ??= Texture.FromPixels(Size, Size, Paint());

    private static byte[] Paint()
    {
        var pixels = new byte[Size * Size * 4];
        // Pixel indices run from 0 to 63, so the middle is 31.5 and the disc reaches all four
        // edges evenly.
        const float c = (Size - 1) / 2f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var (dx, dy) = (x - c, y - c);
                var inDisc = (dx * dx) + (dy * dy) <= c * c;
                var head = (dx * dx) + ((y - 24f) * (y - 24f)) <= 12f * 12f;
                var body = y >= 40 && ((dx * dx) / (22f * 22f)) + (((y - 62f) * (y - 62f)) / (22f * 22f)) <= 1f;
                // The disc is tested first, so it clips the shoulders, and pixels outside it stay
                // fully transparent.
                var (r, g, b, a) = !inDisc ? (0, 0, 0, 0) : head || body ? (168, 174, 188, 255) : (52, 58, 74, 255);
                var i = ((y * Size) + x) * 4;
                pixels[i] = (byte)r;
                pixels[i + 1] = (byte)g;
                pixels[i + 2] = (byte)b;
                pixels[i + 3] = (byte)a;
            }
        }
        return pixels;
    }
}
