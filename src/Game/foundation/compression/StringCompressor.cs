using System.Buffers.Binary;
using System.Text;

namespace Game.Foundation;

/// <summary>
/// The length-prefixed compressed text form of server payloads, snapshots and backups: Base64 of the
/// text's UTF-8 byte count (4 bytes, little-endian) followed by one gzip member of those bytes.
/// </summary>
public static class StringCompressor
{
    private static readonly UTF8Encoding _utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string CompressString(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var raw = _utf8.GetBytes(text);
        var gzip = TextCompressionLimits.Gzip(raw);
        var buffer = new byte[gzip.Length + 4];
        BinaryPrimitives.WriteInt32LittleEndian(buffer, raw.Length);
        gzip.CopyTo(buffer, 4);
        return Convert.ToBase64String(buffer);
    }

    /// <summary>
    /// The text back. The announced length must be sane and must match what the one complete gzip member
    /// holds, and the bytes must be UTF-8; anything else is an <see cref="InvalidDataException"/> (bad
    /// Base64 a <see cref="FormatException"/>).
    /// </summary>
    public static string DecompressString(string compressedText) => DecompressString(compressedText, TextCompressionLimits.MaxTextBytes);

    /// <summary>As above, refusing a text that announces more than <paramref name="maxBytes"/> before anything is inflated.</summary>
    public static string DecompressString(string compressedText, int maxBytes)
    {
        ArgumentNullException.ThrowIfNull(compressedText);
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        maxBytes = Math.Min(maxBytes, TextCompressionLimits.MaxTextBytes);
        var data = Convert.FromBase64String(compressedText);
        if (data.Length < 4)
        {
            throw new InvalidDataException("Compressed text is shorter than its length prefix.");
        }
        var announced = BinaryPrimitives.ReadInt32LittleEndian(data);
        if (announced < 0)
        {
            throw new InvalidDataException($"Compressed text announces an impossible length of {announced} bytes.");
        }
        if (announced > maxBytes)
        {
            throw new InvalidDataException($"Compressed text announces {announced} bytes, over the limit of {maxBytes}.");
        }
        return TextCompressionLimits.DecodeUtf8(GzipMember.InflateExactly(data, 4, announced));
    }
}
