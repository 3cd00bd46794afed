/*
 * Checks how WavReader.TryRead turns wave bytes into samples, and what it hands back when it
 * refuses them. The Wav helper builds a small 16-bit PCM file in memory, so no test needs a file
 * on disk. The reading test uses that file unchanged, while the chunk test first damages one field
 * of it.
 */
using System.Buffers.Binary;
using Engine.Audio;
using Xunit;

namespace Engine.Tests.Audio;

public sealed class WavReaderTests
{
    [Fact]
    public void ReadsMonoAndMixesStereoDown()
    {
        Assert.True(WavReader.TryRead("m", Wav(1, [100, -100, 300]), out var mono, out _));
        Assert.Equal([100, -100, 300], mono!.Samples);
        // Stereo comes as left, right pairs, and each pair becomes its average: (100 + 300) / 2 =
        // 200 and (-50 - 150) / 2 = -100.
        Assert.True(WavReader.TryRead("s", Wav(2, [100, 300, -50, -150]), out var stereo, out _));
        Assert.Equal([200, -100], stereo!.Samples);
        Assert.Equal(22050, stereo.SampleRate);
    }

    /// <summary>
    /// The second case starts with a proper RIFF tag but names another form, so the first four
    /// letters alone must not be enough.
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F', 0, 0, 0, 0, (byte)'A', (byte)'V', (byte)'I', (byte)' ' })]
    public void RefusesWhatIsNotAWave(byte[] bytes)
    {
        Assert.False(WavReader.TryRead("x", bytes, out var clip, out var error));
        Assert.Null(clip);
        Assert.NotEmpty(error);
    }

    [Fact]
    public void RefusesAChunkThatRunsPastTheEnd()
    {
        var bytes = Wav(1, [1, 2, 3]);
        // Byte 40 holds the data chunk's length, here 6; claiming 9999 runs far beyond the 50-byte
        // array.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40, 4), 9999);
        Assert.False(WavReader.TryRead("x", bytes, out _, out var error));
        Assert.Contains("past the end", error, StringComparison.Ordinal);
    }

    private static byte[] Wav(short channels, short[] samples)
    {
        var data = samples.Length * 2;
        var bytes = new byte[44 + data];
        "RIFF"u8.CopyTo(bytes);
        // The RIFF size leaves out the first 8 bytes of the file: 44 + data - 8 = 36 + data.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), 36 + data);
        "WAVEfmt "u8.CopyTo(bytes.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), channels);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), 22050);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28), 22050 * 2 * channels);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(32), (short)(2 * channels));
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), 16);
        "data"u8.CopyTo(bytes.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), data);
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(44 + i * 2), samples[i]);
        }
        return bytes;
    }
}
