using System.IO.Compression;

namespace Game.Foundation;

/// <summary>
/// Shared guard of the two compressed text forms: a text never inflates past a fixed cap, so a hostile
/// or broken payload gives a clear error instead of a huge allocation.
/// </summary>
internal static class TextCompressionLimits
{
    public const int MaxTextBytes = 64 * 1024 * 1024;

    public static byte[] Gzip(byte[] raw)
    {
        using var output = new MemoryStream();
        // The compressor is closed before the bytes are read, so the member is complete.
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
        {
            gzip.Write(raw);
        }
        return output.ToArray();
    }

    /// <summary>Inflates one gzip member to its end, refusing more than <see cref="MaxTextBytes"/>.</summary>
    public static byte[] Gunzip(byte[] data, int offset)
    {
        using var input = new MemoryStream(data, offset, data.Length - offset, writable: false);
        using var gzip = new GZipStream(input, CompressionMode.Decompress);
        using var output = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = gzip.Read(buffer)) > 0)
        {
            if (output.Length + read > MaxTextBytes)
            {
                throw new InvalidDataException($"Compressed text inflates past {MaxTextBytes} bytes.");
            }
            output.Write(buffer, 0, read);
        }
        return output.ToArray();
    }
}
