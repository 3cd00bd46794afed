/*
 * Checks two string compressors that share gzip but not a layout. StringCompressor's Base64 holds
 * a four-byte little-endian byte count and then one gzip member, while UtilityGame's holds the
 * member alone. The helpers at the end build members that are whole, cut, padded or carry false
 * lengths, and the theories expect both readers to answer those with InvalidDataException. The
 * size tests work at the shared bound and with a lazily built bomb, measuring what a refusal
 * allocates.
 */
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
        // The first character takes two bytes in UTF-8 and the second three, so the prefix must
        // read 5; a count of characters would give 2.
        const string text = "Đ剣";
        var bytes = Convert.FromBase64String(StringCompressor.CompressString(text));

        Assert.Equal(5, BinaryPrimitives.ReadInt32LittleEndian(bytes));
        // Bytes 0 to 3 are the prefix, so the two gzip magic bytes stand at 4 and 5.
        Assert.Equal(0x1F, bytes[4]);
        Assert.Equal(0x8B, bytes[5]);
        // Empty text is no special case in the layout: a zero prefix is still followed by a gzip
        // member.
        var empty = Convert.FromBase64String(StringCompressor.CompressString(""));
        Assert.Equal(0, BinaryPrimitives.ReadInt32LittleEndian(empty));
        Assert.Equal([0x1F, 0x8B], empty[4..6]);
    }

    [Theory]
    [MemberData(nameof(Texts))]
    public void EachReaderRejectsTheOtherForm(string text)
    {
        // Read as a prefix, the plain form's opening bytes 1F 8B 08 00 make a length of 559,903,
        // and no gzip magic follows them. The other way round, the byte count stands where the
        // magic should be.
        Assert.ThrowsAny<InvalidDataException>(() => StringCompressor.DecompressString(UtilityGame.CompressString(text)));
        Assert.ThrowsAny<InvalidDataException>(() => UtilityGame.DecompressString(StringCompressor.CompressString(text)));
    }

    // Numbers rather than one repeated letter, so the deflate data span several reads of the inflater.
    private static readonly byte[] _long = System.Text.Encoding.UTF8.GetBytes(string.Join(",", Enumerable.Range(0, 40_000)));

    /// <summary>
    /// A member ends in eight bytes, the CRC-32 and then the text's length, four bytes each. Hence
    /// ^8 cuts off the whole trailer, ^6 lies in the checksum and ^2 in the length: the long text
    /// has 228,889 bytes, and flipping bit 0 of that byte makes the trailer claim 163,353.
    /// </summary>
    public static TheoryData<string, byte[]> BadMembers => new()
    {
        { "cut inside the deflate data", Gzip(_long)[..^200] },
        { "no trailer", Gzip(_long)[..^8] },
        { "half a trailer", Gzip(_long)[..^4] },
        { "cut inside the header", Gzip(_long)[..12] },
        { "trailing garbage", [.. Gzip(_long), 1, 2, 3] },
        { "its trailer twice", [.. Gzip(_long), .. Gzip(_long)[^8..]] },
        { "a second member", [.. Gzip("abc"), .. Gzip("abc")] },
        { "a wrong checksum", Flip(Gzip(_long), ^6) },
        { "a wrong length in the trailer", Flip(Gzip(_long), ^2) },
        { "a header name that never ends", [.. Flip(Gzip("abc")[..10], 3, 0x08), (byte)'n', (byte)'a'] },
        // Crafted headers: each length runs past what is left, so it must be refused before it is read.
        { "an extra field longer than the member, then a name", Header(0x04 | 0x08, [0xFF, 0xFF]) },
        { "an extra field longer than the member, then a comment", Header(0x04 | 0x10, [0xF0, 0x00, (byte)'x']) },
        { "an extra field longer than the member, then a header checksum", Header(0x04 | 0x02, [0x40, 0x00]) },
        { "an extra field running into the trailer", Header(0x04, [0x0A, 0x00]) },
        { "an extra field whose length is cut in half", [.. Flip(Gzip("abc")[..10], 3, 0x04), 0x01, 0, 0, 0, 0, 0, 0, 0, 0] },
        { "a name running into the trailer", Header(0x08, [(byte)'n', (byte)'a', (byte)'m', (byte)'e']) },
        { "a comment that never ends after a name", Header(0x08 | 0x10, [(byte)'n', 0, (byte)'c']) },
        { "a header checksum that does not match", Header(0x02, [0x12, 0x34]) },
        { "bytes that are no UTF-8", Gzip([0x61, 0xC3, 0x28]) },
    };

    [Theory]
    [MemberData(nameof(BadMembers))]
    public void BothReadersRefuseAMemberThatIsNotExactlyOneWholeText(string what, byte[] member)
    {
        // The prefixed form announces the length the member would have if it were whole.
        var announced = what == "a second member" ? 6 : what == "bytes that are no UTF-8" ? 3 : _long.Length;
        // The announced length must agree with the member, or the prefix alone could cause the
        // refusal. Two "abc" members inflate to 3 + 3 = 6 bytes, so with 6 announced only the
        // second member is left to object to. Record.Exception gives null when nothing is thrown,
        // which fails the type check below as well.
        var prefixed = Record.Exception(() => StringCompressor.DecompressString(Convert.ToBase64String(Prefixed(announced, member))));
        var plain = Record.Exception(() => UtilityGame.DecompressString(Convert.ToBase64String(member)));
        Assert.True(prefixed is InvalidDataException, $"prefixed, {what}: {prefixed}");
        Assert.True(plain is InvalidDataException, $"plain, {what}: {plain}");
    }

    /// <summary>
    /// Apart from the three-byte input, the members here are whole and only the prefix is false.
    /// "abc" holds 3 bytes, so 10 is too many and 2 too few; 1,000,000 is more than deflate, at
    /// roughly 1032 to 1, could pack into so few bytes.
    /// </summary>
    public static TheoryData<string, byte[]> BadPrefixed => new()
    {
        { "shorter than the prefix", [1, 2, 3] },
        { "negative length", Prefixed(-1, Gzip("abc")) },
        { "length past the cap", Prefixed(int.MaxValue, Gzip("abc")) },
        { "length above what it holds", Prefixed(10, Gzip("abc")) },
        { "length below what it holds", Prefixed(2, Gzip("abc")) },
        { "length below what a long text holds", Prefixed(10, Gzip(_long)) },
        { "length more than its data can hold", Prefixed(1_000_000, Gzip("abc")) },
    };

    [Theory]
    [MemberData(nameof(BadPrefixed))]
    public void PrefixedReaderRefusesAWrongLength(string what, byte[] bytes)
    {
        var error = Record.Exception(() => StringCompressor.DecompressString(Convert.ToBase64String(bytes)));
        Assert.True(error is InvalidDataException, $"{what}: {error}");
    }

    [Fact]
    public void ReadersTakeAMemberWithANameAndACommentInItsHeader()
    {
        var plain = Gzip(_long);
        plain[3] = 0x18; // a file name and a comment follow the fixed header
        // Optional fields go between the ten fixed header bytes and the deflate data, the name
        // before the comment. Each ends in a zero byte, written out here because a u8 literal's
        // span leaves its terminator out.
        byte[] member = [.. plain[..10], .. "name\0"u8, .. "comment\0"u8, .. plain[10..]];
        var text = System.Text.Encoding.UTF8.GetString(_long);

        Assert.Equal(text, UtilityGame.DecompressString(Convert.ToBase64String(member)));
        Assert.Equal(text, StringCompressor.DecompressString(Convert.ToBase64String(Prefixed(_long.Length, member))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BothReadersTakeATextOfExactlyTheirBoundAndNoMore(bool prefixed)
    {
        // The letter is one byte in UTF-8, so the character count equals the byte count and the
        // text fills the bound exactly. The bound is inclusive: one more letter is refused, even
        // though its length is announced truthfully.
        var text = new string('a', TextCompressionLimits.MaxTextBytes);
        Assert.Equal(text.Length, Read(prefixed, Pack(prefixed, text.Length, Gzip(text))).Length);
        Assert.Throws<InvalidDataException>(() => Read(prefixed, Pack(prefixed, text.Length + 1, Gzip(text + "a"))));
    }

    public static TheoryData<string, bool, int> Bombs => new()
    {
        // what, prefixed, the length the text claims (the plain form's trailer, the prefixed form's prefix)
        { "a trailer over the bound", false, BombBytes },
        { "a trailer that understates it", false, 100 },
        { "a prefix over the bound", true, BombBytes },
        { "a prefix that understates it", true, 100 },
    };

    // 60 MiB of zeros packs into some 60 kilobytes: a reader must refuse it without ever holding what it inflates to.
    [Theory]
    [MemberData(nameof(Bombs))]
    public void BothReadersRefuseABombWithoutInflatingIt(string what, bool prefixed, int claimed)
    {
        // A false claim sits in one place at a time. The plain form carries it in the trailer; the
        // prefixed form carries it in the prefix and keeps the true size in its trailer.
        // Bomb.Value is also forced here, so building the 60 MiB array stays out of the
        // measurement.
        var packed = Pack(prefixed, claimed, ClaimInTrailer(Bomb.Value, prefixed ? BombBytes : claimed));
        // The counter covers this thread only, so work on other threads does not blur the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var refused = Record.Exception(() => Read(prefixed, packed));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(refused is InvalidDataException, $"{what}: {refused}");
        Assert.True(allocated < 1024 * 1024, $"{what}: {allocated} bytes allocated to refuse it");
    }

    /// <summary>
    /// The cases named "over the bound" need this to stay above TextCompressionLimits.MaxTextBytes.
    /// </summary>
    internal const int BombBytes = 60 * 1024 * 1024;

    /// <summary>
    /// Built once on first use and then shared, so users must copy the array before changing it.
    /// </summary>
    internal static readonly Lazy<byte[]> Bomb = new(() => Gzip(new byte[BombBytes]));

    private static string Read(bool prefixed, string packed) =>
        prefixed ? StringCompressor.DecompressString(packed) : UtilityGame.DecompressString(packed);

    /// <summary>
    /// The plain form has no room for a length, so the argument is dropped there.
    /// </summary>
    private static string Pack(bool prefixed, int length, byte[] member) => Convert.ToBase64String(prefixed ? Prefixed(length, member) : member);

    // The member with its trailer's length replaced.
    private static byte[] ClaimInTrailer(byte[] member, int length)
    {
        // The member passed in may be the shared bomb, so the change goes into a copy.
        var copy = (byte[])member.Clone();
        // The trailer's last four bytes are the text's length, little-endian.
        BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(copy.Length - 4), length);
        return copy;
    }

    [Fact]
    public void NotBase64IsAFormatError()
    {
        // Bad Base64 surfaces as FormatException, not InvalidDataException, so a caller that
        // handles damaged input has to expect both types.
        Assert.Throws<FormatException>(() => StringCompressor.DecompressString("not base64!"));
        Assert.Throws<FormatException>(() => UtilityGame.DecompressString("not base64!"));
    }

    [Fact]
    public void PlainReaderDropsAByteOrderMark()
    {
        // The first three bytes are the UTF-8 byte order mark; were it kept, the text would have
        // three characters instead of two.
        byte[] withBom = [0xEF, 0xBB, 0xBF, (byte)'h', (byte)'i'];
        Assert.Equal("hi", UtilityGame.DecompressString(Convert.ToBase64String(Gzip(withBom))));
    }

    private static byte[] Gzip(string text) => Gzip(System.Text.Encoding.UTF8.GetBytes(text));

    internal static byte[] Gzip(byte[] raw)
    {
        using var output = new MemoryStream();
        // Disposing the stream is what writes the last deflate block and the trailer, so the inner
        // block must close before the output is read.
        using (var gzip = new GZipStream(output, CompressionLevel.Fastest))
        {
            gzip.Write(raw);
        }
        return output.ToArray();
    }

    // A fixed header with the given flags and header bytes, then a trailer and nothing else.
    private static byte[] Header(byte flags, byte[] fields) => [0x1F, 0x8B, 8, flags, 0, 0, 0, 0, 0, 3, .. fields, 0, 0, 0, 0, 0, 0, 0, 0];

    /// <summary>
    /// Changes the array it is given and returns that same array, so callers hand it a fresh one.
    /// On a zero flags byte, at index 3, the XOR simply sets the given bits.
    /// </summary>
    private static byte[] Flip(byte[] bytes, Index at, byte bits = 1)
    {
        bytes[at] ^= bits;
        return bytes;
    }

    /// <summary>
    /// Writes the length without comparing it with the member, which lets the tests announce
    /// negative, short or huge ones.
    /// </summary>
    internal static byte[] Prefixed(int length, byte[] gzip)
    {
        var buffer = new byte[gzip.Length + 4];
        BinaryPrimitives.WriteInt32LittleEndian(buffer, length);
        gzip.CopyTo(buffer, 4);
        return buffer;
    }
}
