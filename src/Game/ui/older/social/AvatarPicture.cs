using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Engine.Hosting;
using Engine.Rendering;

namespace Game.Ui.Older.Social;

/// <summary>
/// The player's avatar: taken only from an https address (or plain http to this machine, for the local server) and
/// only when the body is a PNG picture, which is kept in the user folder for the renderer to read. Anything else is black.
/// </summary>
public static class AvatarPicture
{
    public const string Folder = "avatars";

    private static readonly byte[] _pngSignature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];
    private static Texture? _black;

    public static Texture Black => _black ??= Texture.FromPixels(1, 1, [0, 0, 0, 255]);

    public static bool IsAllowedAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.Host == "127.0.0.1"));

    /// <summary>The picture in <paramref name="body"/>, or null when it is not a PNG of a sane size.</summary>
    public static Texture? FromBody(string url, ReadOnlySpan<byte> body)
    {
        if (!TrySize(body, out var width, out var height))
        {
            return null;
        }
        var folder = Path.Combine(GameHost.Require().Options.UserDataFolder, Folder);
        Directory.CreateDirectory(folder);
        // The file is named by the address's hash, so no part of the address reaches the path.
        var path = Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url)))[..32] + ".png");
        File.WriteAllBytes(path, body.ToArray());
        return Texture.FromFile(path, width, height);
    }

    public static bool TrySize(ReadOnlySpan<byte> body, out int width, out int height)
    {
        width = height = 0;
        if (body.Length < 24 || !body[..8].SequenceEqual(_pngSignature) || !body.Slice(12, 4).SequenceEqual("IHDR"u8))
        {
            return false;
        }
        width = BinaryPrimitives.ReadInt32BigEndian(body.Slice(16, 4));
        height = BinaryPrimitives.ReadInt32BigEndian(body.Slice(20, 4));
        return width is > 0 and <= 1024 && height is > 0 and <= 1024;
    }
}
