/*
 * Runs 40,000 damaged copies of valid preference files through PreferenceFileFormat. Each round
 * picks a seed text, has Damage change it one to three times and hands the bytes to TryRead; a
 * refusal must give a reason, while an accepted file goes on to AssertSavesAsRead. The random
 * generator has a fixed seed, so a case number stands for the same bytes on each run until the
 * seeds, the pieces or the order of the draws change.
 */
using System.Text;
using Engine.Storage;
using Xunit;

namespace Engine.Tests.Storage;

/// <summary>
/// Seeded damage to files the store writes: the reader answers each with the file or its refusal, never
/// anything else, and a file it accepts saves and reads back as the same values.
/// </summary>
public sealed class PreferenceReaderFuzzTests
{
    private const int Cases = 40_000;

    /// <summary>
    /// Between them the seeds hold escaped and raw characters, floats stored as names, a byte-order
    /// mark, another order of the maps, and empty maps.
    /// </summary>
    private static readonly byte[][] _seeds =
    [
        Encoding.UTF8.GetBytes("{\"ints\":{\"a\":1,\"low\":-2147483648},\"floats\":{\"f\":0.1,\"nan\":\"NaN\",\"inf\":\"-Infinity\"},"
            + "\"strings\":{\"s\":\"say \\u0022hi\\u0022 \\uD83D\\uDE00 \u00e9\u4e2d\",\"\\u00E9\":\"\"}}"),
        Encoding.UTF8.GetBytes("\ufeff {\n \"strings\" : {\"\U0001F600\":\"\\\\n\"} ,\r\n\t\"floats\":{\"b\":1e-3},\"ints\":{}\n}\n"),
        Encoding.UTF8.GetBytes("{\"ints\":{},\"floats\":{},\"strings\":{}}"),
    ];

    // Bytes and pieces that meet the reader's edges: JSON's own signs, escapes, halves of pairs, bytes that are no UTF-8.
    private static readonly byte[][] _pieces =
    [
        "\""u8.ToArray(), "\\"u8.ToArray(), "{"u8.ToArray(), "}"u8.ToArray(), "["u8.ToArray(), ","u8.ToArray(), ":"u8.ToArray(),
        "\\uD800"u8.ToArray(), "\\uDFFF"u8.ToArray(), "\\u00"u8.ToArray(), "\\uD83D\\uDE00"u8.ToArray(), "NaN"u8.ToArray(),
        "null"u8.ToArray(), "1e999"u8.ToArray(), "-0"u8.ToArray(), "2147483648"u8.ToArray(), "\"ints\":{}"u8.ToArray(),
        [0x00], [0x1F], [0x7F], [0x80], [0xBF], [0xC0], [0xC3], [0xED, 0xA0, 0x80], [0xEF, 0xBB, 0xBF], [0xF4, 0x90, 0x80, 0x80], [0xFF],
    ];

    [Fact]
    public void DamagedFilesAreReadOrRefusedAndAnAcceptedOneSavesAsItRead()
    {
        var random = new Random(94);
        // Counted for the range check after the loop: of 40,000 cases, 10,000 to 39,600 must be
        // refused, which leaves at least 400 to go through the save check.
        var refused = 0;
        for (var i = 0; i < Cases; i++)
        {
            var bytes = Damage(random, _seeds[random.Next(_seeds.Length)]);
            bool read;
            PreferenceFile? file;
            string error;
            try
            {
                read = PreferenceFileFormat.TryRead(new MemoryStream(bytes), out file, out error);
            }
            catch (Exception e)
            {
                throw new Xunit.Sdk.XunitException($"Case {i} threw {e.GetType().Name} for {Convert.ToHexString(bytes)}: {e}");
            }
            if (!read)
            {
                Assert.True(error.Length > 0, $"case {i} was refused without a reason");
                refused++;
                continue;
            }
            AssertSavesAsRead(i, file!);
        }
        // The damage must reach the reader's refusals and its acceptance both, or the run tests nothing.
        Assert.InRange(refused, Cases / 4, Cases - Cases / 100);
    }

    private static void AssertSavesAsRead(int i, PreferenceFile file)
    {
        var saved = new MemoryStream();
        PreferenceFileFormat.Write(saved, file);
        // Writing leaves the position at the end, where TryRead would find nothing to read.
        saved.Position = 0;
        Assert.True(PreferenceFileFormat.TryRead(saved, out var again, out var error), $"case {i} read but its save did not: {error}");
        Assert.Equal(file.ints, again!.ints);
        Assert.Equal(file.strings, again.strings);
        Assert.Equal(file.floats.Keys, again.floats.Keys);
        foreach (var (key, value) in file.floats)
        {
            // Compares bits because -0 and 0 are equal as floats, so a save that lost the sign
            // would otherwise pass.
            Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(again.floats[key]));
        }
    }

    private static byte[] Damage(Random random, byte[] seed)
    {
        var bytes = new List<byte>(seed);
        for (var cuts = random.Next(1, 4); cuts > 0; cuts--)
        {
            // The position may be one past the last byte. Inserting works there, but overwriting,
            // removing and copying need a byte, so their guards send that case to the default
            // branch, which then removes nothing.
            var at = random.Next(bytes.Count + 1);
            switch (random.Next(5))
            {
                case 0 when at < bytes.Count:
                    bytes[at] = (byte)random.Next(256);
                    break;
                case 1:
                    bytes.InsertRange(at, _pieces[random.Next(_pieces.Length)]);
                    break;
                case 2 when at < bytes.Count:
                    // Removes one to seven bytes, cut to what is left: with three bytes after the
                    // position and a draw of five, three go.
                    bytes.RemoveRange(at, Math.Min(bytes.Count - at, random.Next(1, 8)));
                    break;
                case 3 when at < bytes.Count:
                    var length = Math.Min(bytes.Count - at, random.Next(1, 16));
                    // Copies a run of up to 15 bytes to a random place, which can repeat keys or
                    // brackets.
                    bytes.InsertRange(random.Next(bytes.Count + 1), bytes.GetRange(at, length));
                    break;
                default:
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
            }
        }
        return [.. bytes];
    }
}
