/*
 * Computes a checksum one byte at a time from a 256-entry table that is built once, when the class
 * is initialised.
 */
namespace Game.Foundation;

/// <summary>The CRC-32 of a gzip trailer (the reflected IEEE polynomial).</summary>
internal static class Crc32
{
    private static readonly uint[] _table = BuildTable();

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            // The low byte picks the entry because this reflected form shifts right, towards the
            // low bit.
            crc = _table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return ~crc;
    }

    private static uint[] BuildTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // Eight rounds, one for each bit of the index.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
