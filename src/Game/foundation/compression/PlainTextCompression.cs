using System.Text;

namespace Game.Foundation;

/// <summary>The plain compressed form of the downloaded dynamic data: Base64 of one gzip member, no length prefix.</summary>
public static class PlainTextCompression
{
    /// <summary>The plain compressed form of the downloaded dynamic data: Base64 of one gzip member, no prefix.</summary>
    public static string CompressString(string input)
    {
        ArgumentNullException.ThrowIfNull(input);
        return Convert.ToBase64String(TextCompressionLimits.Gzip(Encoding.UTF8.GetBytes(input)));
    }

    /// <summary>The text of the plain form; a leading byte-order mark picks the encoding and is dropped.</summary>
    public static string DecompressString(string input) => DecompressString(input, TextCompressionLimits.MaxTextBytes);

    /// <summary>As above, refusing a text that inflates past <paramref name="maxBytes"/> before it has all been inflated.</summary>
    public static string DecompressString(string input, int maxBytes)
    {
        ArgumentNullException.ThrowIfNull(input);
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        var raw = GzipMember.InflateAll(Convert.FromBase64String(input), 0, Math.Min(maxBytes, TextCompressionLimits.MaxTextBytes));
        return TextCompressionLimits.DecodeAfterByteOrderMark(raw);
    }
}
