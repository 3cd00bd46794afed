using System.IO.Compression;
using System.Text;

namespace Game.Foundation;

/// <summary>
/// What the two compressed text forms share: the writer, a cap no text inflates past (so a hostile or
/// broken payload gives a clear error instead of a huge allocation), and strict decoding of the text.
/// </summary>
internal static class TextCompressionLimits
{
    /// <summary>
    /// The most any compressed text inflates to: the largest record the game saves is of this size, and a reader asked
    /// for less stops there. Each reader measures against its bound before it allocates, and stops one byte past it.
    /// </summary>
    public const int MaxTextBytes = 8 * 1024 * 1024;

    private static readonly UTF8Encoding _strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // Header, one empty fixed-code block, checksum and length of nothing.
    private static readonly byte[] _emptyMember = [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 3, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static byte[] Gzip(byte[] raw)
    {
        // The compressor writes nothing at all for no bytes, but the empty text is one whole member too.
        if (raw.Length == 0)
        {
            return (byte[])_emptyMember.Clone();
        }
        using var output = new MemoryStream();
        // The compressor is closed before the bytes are read, so the member is complete.
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
        {
            gzip.Write(raw);
        }
        return output.ToArray();
    }

    /// <summary>UTF-8 read strictly: a byte sequence that is no character is bad data, not a replacement mark.</summary>
    public static string DecodeUtf8(byte[] bytes)
    {
        try
        {
            return _strictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException e)
        {
            throw new InvalidDataException("Compressed text is not valid UTF-8: " + e.Message, e);
        }
    }

    /// <summary>The same, except that a leading byte-order mark picks the encoding and is dropped.</summary>
    public static string DecodeAfterByteOrderMark(byte[] bytes)
    {
        // The reader would swap in a lenient UTF-8 on seeing its mark, so that mark is dropped here.
        var skip = bytes.AsSpan().StartsWith(_strictUtf8.Preamble) ? _strictUtf8.Preamble.Length : 0;
        using var reader = new StreamReader(new MemoryStream(bytes, skip, bytes.Length - skip, writable: false), _strictUtf8,
            detectEncodingFromByteOrderMarks: skip == 0);
        try
        {
            return reader.ReadToEnd();
        }
        catch (DecoderFallbackException e)
        {
            throw new InvalidDataException("Compressed text is not valid UTF-8: " + e.Message, e);
        }
    }
}
