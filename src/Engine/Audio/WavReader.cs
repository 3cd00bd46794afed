/*
 * Walks the RIFF chunks from byte 12, taking the sample layout from the format chunk and building
 * the clip from the first data chunk it reaches. Chunks of other kinds are skipped by their size.
 * A rejected file gives false, a null clip and a reason in the error text.
 */
using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>Reads 16-bit PCM WAV files (mono or stereo, stereo mixed down) into clips.</summary>
public static class WavReader
{
    public static bool TryRead(string name, ReadOnlySpan<byte> bytes, out AudioClip? clip, out string error)
    {
        clip = null;
        error = "";
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            error = "not a RIFF/WAVE file";
            return false;
        }
        int channels = 0, rate = 0, bits = 0;
        var offset = 12;
        while (offset + 8 <= bytes.Length)
        {
            var id = bytes.Slice(offset, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.Slice(offset + 4, 4));
            var body = offset + 8;
            // Sizes are unsigned in the file, so one above int.MaxValue reads as negative here.
            if (size < 0 || body + size > bytes.Length)
            {
                error = "a chunk runs past the end of the file";
                return false;
            }
            // The fields read below end at byte 16; a shorter format chunk is skipped, leaving
            // channels at 0.
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                var format = BinaryPrimitives.ReadInt16LittleEndian(bytes.Slice(body, 2));
                channels = BinaryPrimitives.ReadInt16LittleEndian(bytes.Slice(body + 2, 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.Slice(body + 4, 4));
                bits = BinaryPrimitives.ReadInt16LittleEndian(bytes.Slice(body + 14, 2));
                if (format != 1 || bits != 16 || channels is < 1 or > 2 || rate <= 0)
                {
                    error = $"only 16-bit PCM mono or stereo is read (format {format}, {bits} bits, {channels} channels)";
                    return false;
                }
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels == 0)
                {
                    error = "the data chunk comes before the format chunk";
                    return false;
                }
                // A trailing partial frame is dropped: 10 bytes of stereo give 2 frames.
                var frames = size / (2 * channels);
                var samples = new short[frames];
                for (var i = 0; i < frames; i++)
                {
                    var sum = 0;
                    for (var c = 0; c < channels; c++)
                    {
                        sum += BinaryPrimitives.ReadInt16LittleEndian(bytes.Slice(body + (i * channels + c) * 2, 2));
                    }
                    // Summing in an int avoids overflow, and the average fits a short again: 30000
                    // and 20000 give 25000.
                    samples[i] = (short)(sum / channels);
                }
                clip = new AudioClip(name, samples, rate);
                return true;
            }
            // Chunks start on even offsets, so an odd size is followed by a pad byte: body 20 with
            // size 5 continues at 26.
            offset = body + size + (size & 1);
        }
        error = "no data chunk";
        return false;
    }
}
