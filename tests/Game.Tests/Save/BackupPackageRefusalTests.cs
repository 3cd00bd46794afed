/*
 * Feeds BackupPackage.TryUnpack texts that are damaged at one layer of the package at a time: the
 * Base64, the gzip header, the compressed data, the JSON, the records. The layout relied on is a
 * four-byte length followed by a gzip member, so offsets into the decoded bytes count from 4.
 * Hand-made cases start from one good backup and check the reason given, while the ByteFuzz runs
 * spoil either the packed bytes or the JSON inside them. The bomb test also measures what the
 * refusal allocates.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Game.Foundation;
using Game.Save;
using Game.Tests.Foundation;
using Xunit;

namespace Game.Tests.Save;

/// <summary>A backup text from outside that is damaged or crafted: the unpacker answers false with a reason, never throws.</summary>
public sealed class BackupPackageRefusalTests
{
    private static readonly string _good = BackupPackage.Pack(new BackupContent(new ShortDataCreatePlayer(FilledRecords.Profile()),
        new ShortDataAccount(FilledRecords.Account()), new Dictionary<int, ShortDataPlayer> { [0] = new(FilledRecords.Hero(0)) }, new ShortDataOthers()));

    /// <summary>
    /// Decodes afresh on each read, so a caller may change the array it gets without spoiling the
    /// next case.
    /// </summary>
    private static byte[] Bytes => Convert.FromBase64String(_good);

    private static string Packed(string json) => StringCompressor.CompressString(json);

    /// <summary>
    /// Rewrites the gzip header: byte 7 is its flags (four length bytes, then offset 3), and the
    /// fixed header ends at 14, where the optional fields go in. Flags 0x0C announce an extra field
    /// and a name, 0x14 an extra field and a comment. The field's length is little-endian, so 0xFF,
    /// 0xFF claims 65,535 bytes and 0x00, 0x80 claims 32,768.
    /// </summary>
    private static string Crafted(byte flags, params byte[] fields)
    {
        var bytes = Bytes;
        bytes[4 + 3] = flags;
        return Convert.ToBase64String([.. bytes[..14], .. fields, .. bytes[14..]]);
    }

    public static TheoryData<string, string?, string> Refusals => new()
    {
        // what is wrong, the packed text, part of the reason
        { "no text", null, "does not unpack" },
        { "not Base64", "a backup!", "does not unpack" },
        { "an extra field longer than the text, then a name", Crafted(0x0C, 0xFF, 0xFF, (byte)'n'), "extra field" },
        { "an extra field longer than the text, then a comment", Crafted(0x14, 0x00, 0x80), "extra field" },
        { "a name that never ends", Convert.ToBase64String([.. Bytes[..7], 0x08, .. Bytes[8..14], .. Enumerable.Repeat((byte)'n', 40)]), "cut short" },
        { "cut inside the compressed data", Convert.ToBase64String(Bytes[..^20]), "does not unpack" },
        { "entries that are no list", Packed("""{"PROFILE":"{}"}"""), "JSON" },
        { "a null entry", Packed("[null]"), "empty backup entry" },
        { "no profile", Packed("""[{"key":"SESSION","value":"{}"}]"""), "lacks the profile" },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void ADamagedOrCraftedBackupIsRefusedWithItsReason(string what, string? packed, string reason)
    {
        var unpacked = BackupPackage.TryUnpack(packed, out var content, out var error);

        Assert.False(unpacked, what);
        Assert.Null(content);
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }

    // A package of 60 MiB of zeros, honest about its length or not: refused before the reader holds what it inflates to.
    [Theory]
    [InlineData(TextCompressionTests.BombBytes)]
    [InlineData(100)]
    public void ABombIsRefusedWithoutBeingInflated(int announced)
    {
        var packed = Convert.ToBase64String(TextCompressionTests.Prefixed(announced, TextCompressionTests.Bomb.Value));
        // Read after the packed text is built, so only the allocations of TryUnpack count against
        // the limit of 1 MiB.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var unpacked = BackupPackage.TryUnpack(packed, out _, out var error);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.False(unpacked);
        Assert.Contains("does not unpack", error, StringComparison.Ordinal);
        Assert.True(allocated < 1024 * 1024, $"{allocated} bytes allocated to refuse it");
    }

    /// <summary>
    /// The damage is done to the decoded bytes, which are then encoded again: the text stays valid
    /// Base64 and the cases get past that first step.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void DamagedPackedBytesAreAnsweredFalseNeverThrown(int seed) =>
        ByteFuzz.Run(seed, 5_000, [Bytes], static bytes => BackupPackage.TryUnpack(Convert.ToBase64String(bytes), out _, out _), static _ => false);

    [Fact]
    public void DamagedEntriesInAWholeMemberAreAnsweredFalseNeverThrown()
    {
        // Fresh records keep the text short, so many cases fit in a short run.
        var json = StringCompressor.DecompressString(BackupPackage.Pack(new BackupContent(new ShortDataCreatePlayer(new DataCreatePlayer()),
            new ShortDataAccount(new DataAccount()), new Dictionary<int, ShortDataPlayer> { [0] = new(new DataPlayer()) }, new ShortDataOthers())));
        ByteFuzz.Run(3, 4_000, [Encoding.UTF8.GetBytes(json)], static bytes =>
            BackupPackage.TryUnpack(Convert.ToBase64String(Prefixed(bytes)), out _, out _), static _ => false);
    }

    // The damaged text packed as a whole member with its true length, so the damage reaches the JSON readers.
    private static byte[] Prefixed(byte[] raw)
    {
        using var output = new MemoryStream();
        // The gzip stream must be closed before the output is read, since closing it writes the
        // last block and the trailer.
        using (var gzip = new GZipStream(output, CompressionLevel.Fastest))
        {
            gzip.Write(raw);
        }
        var length = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(length, raw.Length);
        return [.. length, .. output.ToArray()];
    }
}
