/*
 * Passes bodies to DynamicDataFile.Read and checks that bad ones end in an InvalidDataException. A
 * body is Base64 text around a gzip member around JSON, and the helpers let a test break one layer
 * while the others stay whole: Json compresses chosen text, Gzip wraps raw bytes, and Header
 * rewrites the gzip header of the shipped file. The fixed cases also check the reason in the
 * message, while the fuzz runs check only the kind of exception.
 */
using System.IO.Compression;
using System.Text;
using DataBuild;
using Game.Data;
using Game.Foundation;
using Game.Tests.Foundation;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The event data file from outside: a damaged, crafted, unversioned or oversized body is refused naming why.</summary>
public sealed class DynamicDataFileTests
{
    private static readonly string _shipped = File.ReadAllText(Path.Combine(ContentFolder.Find(), EventDataWriter.FilePath));

    private static string Json(string json) => PlainTextCompression.CompressString(json);

    /// <summary>
    /// A gzip header has ten fixed bytes, and byte 3 holds flags for the optional fields that
    /// follow: 4 for an extra field, 8 for a name, 16 for a comment. So 0x0C means extra and name,
    /// 0x14 extra and comment, 0x1C all three. The fields go in right after byte 9; rest, when
    /// given, replaces the compressed data and the trailer.
    /// </summary>
    private static string Header(byte flags, byte[] fields, byte[]? rest = null)
    {
        var bytes = Convert.FromBase64String(_shipped);
        bytes[3] = flags;
        return Convert.ToBase64String([.. bytes[..10], .. fields, .. rest ?? bytes[10..]]);
    }

    private static string Gzip(byte[] raw)
    {
        using var output = new MemoryStream();
        // The gzip stream must be closed before ToArray, because closing it writes the last block
        // and the trailer.
        using (var gzip = new GZipStream(output, CompressionLevel.SmallestSize))
        {
            gzip.Write(raw);
        }
        return Convert.ToBase64String(output.ToArray());
    }

    /// <summary>
    /// An extra field starts with its length, low byte first: FF FF claims 65535 bytes and 00 F0
    /// claims 61440. The run of 30 "n" has no zero byte to end the name. The row past the cap is
    /// valid JSON followed by spaces, so its size alone is at fault.
    /// </summary>
    public static TheoryData<string, string, string> Refusals => new()
    {
        // what is wrong, the body, part of the reason
        { "empty", "", "empty" },
        { "not Base64", "{\"formatVersion\":2}", "not Base64" },
        { "an extra field longer than the body, then a name", Header(0x0C, [0xFF, 0xFF]), "extra field" },
        { "an extra field longer than the body, then a comment", Header(0x14, [0x00, 0xF0]), "extra field" },
        { "a name running into the trailer", Header(0x08, [], [.. Enumerable.Repeat((byte)'n', 30)]), "cut short" },
        { "no format version", Json("""{"limitedEventData":{},"remoteConfig":{}}"""), "formatVersion" },
        { "the unversioned file of before", Json("""{"formatVersion":1,"limitedEventData":{},"remoteConfig":{}}"""), "format version 1" },
        { "a version this game does not know", Json("""{"formatVersion":3,"limitedEventData":{},"remoteConfig":{}}"""), "format version 3" },
        { "a version that is no number", Json("""{"formatVersion":"2","limitedEventData":{},"remoteConfig":{}}"""), "does not read" },
        { "no event rows", Json("""{"formatVersion":2,"remoteConfig":{}}"""), "limitedEventData" },
        { "no remote values", Json("""{"formatVersion":2,"limitedEventData":{}}"""), "remoteConfig" },
        { "an empty root", Json("{}"), "missing required" },
        { "a list at the root", Json("[]"), "does not read" },
        { "JSON past the cap", Json("""{"formatVersion":2,"limitedEventData":{},"remoteConfig":{}}""" + new string(' ', DynamicDataFile.MaxJsonBytes)), "inflates past" },
        // Some 40 kB of body that would inflate to 40 MB, then be decoded and parsed whole.
        { "a small body of zeros", Gzip(new byte[40 * 1024 * 1024]), "inflates past" },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void ABadBodyIsRefusedNamingWhy(string what, string body, string reason)
    {
        // Catching whatever is thrown, or nothing, lets the assertion below name the failing case.
        var error = Record.Exception(() => DynamicDataFile.Read(body));

        Assert.True(error is InvalidDataException, $"{what}: {error}");
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheShippedFileCarriesTheFormatVersion()
    {
        Assert.Equal(DynamicDataFile.FormatVersion, DynamicDataFile.Read(_shipped).formatVersion);
        // The literal 2 pins the stored number apart from the constant, and the prefix requires
        // the version to be the first member.
        Assert.StartsWith("{\"formatVersion\":2,", PlainTextCompression.DecompressString(_shipped), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void DamagedBodiesAreRefusedAsBadData(int seed)
    {
        var bytes = Convert.FromBase64String(_shipped);
        // All three optional fields, well formed: a two-byte extra field "xy", then a name and a
        // comment that each end in a zero byte. Damage can then reach the code that skips them.
        var withHeaderFields = Convert.FromBase64String(Header(0x1C, [2, 0, (byte)'x', (byte)'y', .. "name\0note\0"u8]));
        ByteFuzz.Run(seed, 10_000, [bytes, withHeaderFields], static body => DynamicDataFile.Read(Convert.ToBase64String(body)),
            static e => e is InvalidDataException);
    }

    [Fact]
    public void DamagedJsonInAWholeMemberIsRefusedAsBadData()
    {
        // The JSON is damaged before it is compressed, so the gzip checksum is right and the
        // damage gets through to the parser. Damage done to the compressed bytes would mostly stop
        // at the checksum.
        var json = Encoding.UTF8.GetBytes(PlainTextCompression.DecompressString(_shipped));
        ByteFuzz.Run(3, 4_000, [json], static text => DynamicDataFile.Read(Gzip(text)), static e => e is InvalidDataException);
    }
}
