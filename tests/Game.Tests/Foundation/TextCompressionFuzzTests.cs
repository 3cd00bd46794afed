using System.Text;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Foundation;

/// <summary>Damaged compressed texts of both forms: each is refused as bad data, never anything else.</summary>
public sealed class TextCompressionFuzzTests
{
    private const int Cases = 20_000;

    private static readonly string[] _texts = ["", "{\"gold\":1200}", "Đường kiếm – 剣の道", string.Join(",", Enumerable.Range(0, 3_000))];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void DamagedPlainTextsAreRefusedAsBadData(int seed) =>
        ByteFuzz.Run(seed, Cases, Goods(text => Convert.FromBase64String(UtilityGame.CompressString(text)), 0),
            bytes => UtilityGame.DecompressString(Convert.ToBase64String(bytes)), static e => e is InvalidDataException);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void DamagedPrefixedTextsAreRefusedAsBadData(int seed) =>
        ByteFuzz.Run(seed, Cases, Goods(text => Convert.FromBase64String(StringCompressor.CompressString(text)), 4),
            bytes => StringCompressor.DecompressString(Convert.ToBase64String(bytes)), static e => e is InvalidDataException);

    // Each text as written, and again with every optional header field filled, so damage reaches their lengths.
    private static List<byte[]> Goods(Func<string, byte[]> compress, int offset)
    {
        var goods = new List<byte[]>();
        foreach (var text in _texts)
        {
            var plain = compress(text);
            goods.Add(plain);
            var full = (byte[])plain.Clone();
            full[offset + 3] = 0x1C; // extra field, name and comment
            byte[] fields = [3, 0, (byte)'a', (byte)'b', (byte)'c', .. Encoding.ASCII.GetBytes("name\0comment\0")];
            goods.Add([.. full[..(offset + 10)], .. fields, .. full[(offset + 10)..]]);
        }
        return goods;
    }
}
