using System.Buffers.Binary;
using System.IO.Compression;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Foundation;

public sealed class TextCompressionTests
{
    public static TheoryData<string> Texts => new()
    {
        "",
        "{\"gold\":1200,\"name\":\"Hero\"}",
        "Đường kiếm – 剣の道 – ✓",
        new string('a', 200_000),
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void BothFormsRoundTrip(string text)
    {
        Assert.Equal(text, StringCompressor.DecompressString(StringCompressor.CompressString(text)));
        Assert.Equal(text, UtilityGame.DecompressString(UtilityGame.CompressString(text)));
    }

    [Fact]
    public void PrefixedFormStartsWithTheByteCountThenGzip()
    {
        const string text = "Đ剣";
        var bytes = Convert.FromBase64String(StringCompressor.CompressString(text));

        Assert.Equal(5, BinaryPrimitives.ReadInt32LittleEndian(bytes));
        Assert.Equal(0x1F, bytes[4]);
        Assert.Equal(0x8B, bytes[5]);
        Assert.Equal(0, BinaryPrimitives.ReadInt32LittleEndian(Convert.FromBase64String(StringCompressor.CompressString(""))));
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public void EachReaderRejectsTheOtherForm(string text)
    {
        Assert.ThrowsAny<InvalidDataException>(() => StringCompressor.DecompressString(UtilityGame.CompressString(text)));
        Assert.ThrowsAny<InvalidDataException>(() => UtilityGame.DecompressString(StringCompressor.CompressString(text)));
    }

    public static TheoryData<string, byte[]> BadPrefixed => new()
    {
        { "shorter than the prefix", [1, 2, 3] },
        { "negative length", Prefixed(-1, Gzip("abc")) },
        { "length past the cap", Prefixed(int.MaxValue, Gzip("abc")) },
        { "length above what it holds", Prefixed(10, Gzip("abc")) },
        { "length below what it holds", Prefixed(2, Gzip("abc")) },
        { "cut-off gzip", Prefixed(3, Gzip("abc")[..8]) },
    };

    [Theory]
    [MemberData(nameof(BadPrefixed))]
    public void PrefixedReaderRefusesABrokenText(string what, byte[] bytes)
    {
        var error = Record.Exception(() => StringCompressor.DecompressString(Convert.ToBase64String(bytes)));
        Assert.True(error is InvalidDataException or EndOfStreamException, $"{what}: {error}");
    }

    [Fact]
    public void BothReadersStopAtTheSizeCap()
    {
        // 65 MiB of zeros packs into a few dozen kilobytes: the reader must refuse it, not inflate it.
        var bomb = Gzip(new byte[65 * 1024 * 1024]);
        Assert.Throws<InvalidDataException>(() => UtilityGame.DecompressString(Convert.ToBase64String(bomb)));
        Assert.Throws<InvalidDataException>(() => StringCompressor.DecompressString(Convert.ToBase64String(Prefixed(64 * 1024 * 1024, bomb))));
    }

    [Fact]
    public void NotBase64IsAFormatError()
    {
        Assert.Throws<FormatException>(() => StringCompressor.DecompressString("not base64!"));
        Assert.Throws<FormatException>(() => UtilityGame.DecompressString("not base64!"));
    }

    [Fact]
    public void PlainReaderDropsAByteOrderMark()
    {
        byte[] withBom = [0xEF, 0xBB, 0xBF, (byte)'h', (byte)'i'];
        Assert.Equal("hi", UtilityGame.DecompressString(Convert.ToBase64String(Gzip(withBom))));
    }

    private static byte[] Gzip(string text) => Gzip(System.Text.Encoding.UTF8.GetBytes(text));

    private static byte[] Gzip(byte[] raw)
    {
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionLevel.Fastest))
        {
            gzip.Write(raw);
        }
        return output.ToArray();
    }

    private static byte[] Prefixed(int length, byte[] gzip)
    {
        var buffer = new byte[gzip.Length + 4];
        BinaryPrimitives.WriteInt32LittleEndian(buffer, length);
        gzip.CopyTo(buffer, 4);
        return buffer;
    }
}
