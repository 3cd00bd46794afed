using System.Buffers.Binary;
using System.IO.Compression;

namespace Game.Foundation;

/// <summary>
/// Reads exactly one gzip member that fills the bytes from an offset to the end: its header, its
/// deflate data to their last byte, and the checksum and length trailer. Anything cut short, anything
/// after the member, and any mismatch is an <see cref="InvalidDataException"/>.
/// </summary>
internal static class GzipMember
{
    private const int HeaderBytes = 10;
    private const int TrailerBytes = 8;

    // Deflate packs at most 258 bytes into a 2-bit code, so no member of n bytes holds more than 1032 n.
    private const long MostBytesPerDeflateByte = 1032;

    private const byte HeaderCrcFlag = 0x02;
    private const byte ExtraFlag = 0x04;
    private const byte NameFlag = 0x08;
    private const byte CommentFlag = 0x10;
    private const byte ReservedFlags = 0xE0;

    /// <summary>Content of exactly <paramref name="length"/> bytes; refuses as soon as the member holds more.</summary>
    public static byte[] InflateExactly(byte[] data, int offset, int length)
    {
        var (start, trailer) = Frame(data, offset);
        return Inflate(data, start, trailer, length);
    }

    /// <summary>
    /// The whole content, of the length its trailer gives: a trailer giving more than <paramref name="maxBytes"/> is
    /// refused before anything is inflated, and a member holding more than its trailer gives is refused one byte past it.
    /// </summary>
    public static byte[] InflateAll(byte[] data, int offset, int maxBytes)
    {
        var (start, trailer) = Frame(data, offset);
        var length = BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(trailer + 4));
        if (length > maxBytes)
        {
            throw new InvalidDataException($"Compressed text inflates past {maxBytes} bytes.");
        }
        return Inflate(data, start, trailer, (int)length);
    }

    // The buffer is the announced length, so nothing the member holds beyond it is ever kept.
    private static byte[] Inflate(byte[] data, int start, int trailer, int length)
    {
        if (length > (trailer - start) * MostBytesPerDeflateByte)
        {
            throw new InvalidDataException($"Compressed text announces {length} bytes, more than its data can hold.");
        }
        var content = new byte[length];
        using var input = new DeflateInput(data, start, trailer - start);
        using var inflater = new DeflateStream(input, CompressionMode.Decompress);
        var filled = 0;
        int read;
        while (filled < length && (read = inflater.Read(content, filled, length - filled)) > 0)
        {
            filled += read;
        }
        Span<byte> probe = stackalloc byte[1];
        if (filled == length && inflater.Read(probe) > 0)
        {
            throw new InvalidDataException($"Compressed text announces {length} bytes but holds more.");
        }
        CheckEnd(input, data, trailer, content.AsSpan(0, filled));
        if (filled != length)
        {
            throw new InvalidDataException($"Compressed text announces {length} bytes but holds {filled}.");
        }
        return content;
    }

    /// <summary>Where the deflate data start, and where the trailer starts (the last 8 bytes).</summary>
    private static (int Start, int Trailer) Frame(byte[] data, int offset)
    {
        var trailer = data.Length - TrailerBytes;
        if (trailer - offset < HeaderBytes)
        {
            throw new InvalidDataException("Compressed text is too short to be a gzip member.");
        }
        if (data[offset] != 0x1F || data[offset + 1] != 0x8B || data[offset + 2] != 8)
        {
            throw new InvalidDataException("Compressed text is not a gzip member of deflate data.");
        }
        var flags = data[offset + 3];
        if ((flags & ReservedFlags) != 0)
        {
            throw new InvalidDataException("Compressed text has a gzip header with reserved flags set.");
        }
        var position = offset + HeaderBytes;
        // Each length in the header is checked against what is left before it is read or skipped,
        // so a crafted header is a bad member, never a read past the end.
        if ((flags & ExtraFlag) != 0)
        {
            Need(position + 2, trailer);
            var extra = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(position));
            position += 2;
            if (extra > trailer - position)
            {
                throw new InvalidDataException($"Compressed text has a gzip extra field of {extra} bytes, more than is left.");
            }
            position += extra;
        }
        if ((flags & NameFlag) != 0)
        {
            position = AfterZero(data, position, trailer);
        }
        if ((flags & CommentFlag) != 0)
        {
            position = AfterZero(data, position, trailer);
        }
        if ((flags & HeaderCrcFlag) != 0)
        {
            Need(position + 2, trailer);
            var expected = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(position));
            if ((ushort)Crc32.Of(data.AsSpan(offset, position - offset)) != expected)
            {
                throw new InvalidDataException("Compressed text has a gzip header whose checksum does not match.");
            }
            position += 2;
        }
        Need(position, trailer);
        return (position, trailer);
    }

    private static void CheckEnd(DeflateInput input, byte[] data, int trailer, ReadOnlySpan<byte> content)
    {
        if (input.WantedMore)
        {
            throw new InvalidDataException("Compressed text is cut short: its gzip member does not end.");
        }
        if (!input.AllTaken)
        {
            throw new InvalidDataException("Compressed text has bytes after its gzip member.");
        }
        if (Crc32.Of(content) != BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(trailer))
            || (uint)content.Length != BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(trailer + 4)))
        {
            throw new InvalidDataException("Compressed text does not match the checksum or length in its gzip trailer.");
        }
    }

    private static int AfterZero(byte[] data, int position, int trailer)
    {
        Need(position, trailer);
        var zero = Array.IndexOf(data, (byte)0, position, trailer - position);
        if (zero < 0)
        {
            throw new InvalidDataException("Compressed text is cut short inside its gzip header.");
        }
        return zero + 1;
    }

    private static void Need(int position, int trailer)
    {
        if (position > trailer)
        {
            throw new InvalidDataException("Compressed text is cut short inside its gzip header.");
        }
    }
}
